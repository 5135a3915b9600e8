using Xivo.Engine;

namespace Xivo.Client.Framework.Widgets;

/// <summary>Marks a key of an on-screen number pad; the pad's behaviour lives in the window that owns it.</summary>
public sealed class ZTButtonKeyboard : Component;

/// <summary>Marks an on-screen number pad; the pad's behaviour lives in the window that owns it.</summary>
public sealed class ZTButtonKeyboardController : Component;
