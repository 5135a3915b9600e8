using Xivo.Client.Shell.Lobby;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Content.Look;

/// <summary>Full-screen screens: a body that fills the window whatever its shape, a backdrop that covers it, and
/// controls that keep to the window's edges while the play area stays in the middle.</summary>
public static partial class Kit
{
    /// <summary>The reference canvas that screens are laid out on; wider or taller windows add room at the edges.</summary>
    public static readonly Vector2 ScreenSize = Scene.ReferenceSize;

    /// <summary>The body of a full-screen screen: it fills the window, and children placed on it keep to its centre
    /// unless pinned to an edge.</summary>
    public static Node Screen(string name) => Fill(name);

    /// <summary>A picture that covers the whole window at the proportions of the reference canvas, cropping what
    /// overflows, so the screen behind never shows at the sides of a wide window. It takes the touches that land
    /// between the controls, so that none reaches the screen beneath.</summary>
    public static Node Backdrop(ArtPiece art, string name = "Backdrop")
    {
        var node = Box(name, ScreenSize.X, ScreenSize.Y);
        Paint(node, art, raycast: true);
        node.AddComponent<AspectCover>().Aspect = ScreenSize.X / ScreenSize.Y;
        return node;
    }

    /// <summary>Keeps a node placed on a full-screen body at its distance from the given edges rather than from the
    /// centre: where it sits on the reference canvas it stays, and a wider or taller window moves it outwards.</summary>
    public static Node Pin(this Node node, Edge edges)
    {
        var (anchor, position) = (node.AnchorMin, node.AnchoredPosition);
        if (edges.HasFlag(Edge.Left))
        {
            (anchor, position) = (anchor with { X = 0 }, position with { X = position.X + (ScreenSize.X / 2) });
        }
        else if (edges.HasFlag(Edge.Right))
        {
            (anchor, position) = (anchor with { X = 1 }, position with { X = position.X - (ScreenSize.X / 2) });
        }

        if (edges.HasFlag(Edge.Top))
        {
            (anchor, position) = (anchor with { Y = 1 }, position with { Y = position.Y - (ScreenSize.Y / 2) });
        }
        else if (edges.HasFlag(Edge.Bottom))
        {
            (anchor, position) = (anchor with { Y = 0 }, position with { Y = position.Y + (ScreenSize.Y / 2) });
        }

        (node.AnchorMin, node.AnchorMax) = (anchor, anchor);
        node.AnchoredPosition = position;
        return node;
    }

    /// <summary>Marks a screen's exit or a window's close, which the floating menu button, settled, never covers.</summary>
    public static Node ClearOfMenu(this Node node)
    {
        node.AddComponent<KeptClearOfMenu>();
        return node;
    }
}

/// <summary>The window edges a control keeps to.</summary>
[Flags]
public enum Edge
{
    None = 0,
    Left = 1,
    Right = 2,
    Top = 4,
    Bottom = 8,
    TopLeft = Top | Left,
    TopRight = Top | Right,
    BottomLeft = Bottom | Left,
    BottomRight = Bottom | Right,
}
