using Xivo.Engine.Ui;

namespace Xivo.Engine.Text;

/// <summary>A label tells layouts and fitters the size its text needs.</summary>
public sealed partial class Label : ILayoutElement;
