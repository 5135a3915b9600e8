namespace Xivo.Engine.Ui;

/// <summary>Fixed preferred sizes for a node inside a layout; negative leaves that axis to the node's own size.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    /// <summary>Set: layouts skip this node, as if it weren't there.</summary>
    public bool IgnoreLayout { get; set; }
}
