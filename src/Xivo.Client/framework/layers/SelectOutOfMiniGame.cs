using Xivo.Engine;
using Xivo.Engine.Input;

namespace Xivo.Client.Framework.Layers;

/// <summary>The surface behind the floating windows: touching it leaves no floating window in focus.</summary>
public sealed class SelectOutOfMiniGame : Component, IPointerDownHandler
{
    /// <summary>The key that names no window.</summary>
    public const string NoWindow = "";

    public void OnPointerDown(PointerEvent pointer) => UILayerController.Instance?.FocusMiniGame(NoWindow);
}
