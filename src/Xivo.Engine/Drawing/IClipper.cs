namespace Xivo.Engine.Drawing;

/// <summary>A component that clips its subtree to its rectangle (a scroll view's viewport, a mask).</summary>
public interface IClipper
{
    bool ClipsChildren { get; }
}
