namespace Xivo.Engine.Drawing;

/// <summary>Clips the node's children to its rectangle, for drawing and for touches alike.</summary>
public sealed class Mask : Component, IClipper
{
    /// <summary>Off: the node's own graphics only define the clip and are not drawn.</summary>
    public bool ShowMaskGraphic { get; set; } = true;

    public bool ClipsChildren => true;
}
