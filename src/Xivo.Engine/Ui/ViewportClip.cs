using Xivo.Engine.Drawing;

namespace Xivo.Engine.Ui;

/// <summary>Clips its node's subtree to the node's rectangle, for drawing and for touches: a scroll view's viewport.</summary>
public sealed class ViewportClip : Component, IClipper
{
    public bool ClipsChildren => IsActiveAndEnabled;
}
