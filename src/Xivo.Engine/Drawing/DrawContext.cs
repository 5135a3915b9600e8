using System.Numerics;
using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>The Skia canvas with the window transform and the opacity of the groups above the node drawn.</summary>
public sealed class DrawContext
{
    internal DrawContext(SKCanvas canvas, Matrix3x2 root)
    {
        Canvas = canvas;
        Root = root;
    }

    public SKCanvas Canvas { get; private set; }

    /// <summary>Canvas pixels (y up, origin at the centre) to window pixels.</summary>
    public Matrix3x2 Root { get; private set; }

    /// <summary>Points a reused context at this frame's canvas, so that drawing a frame allocates nothing.</summary>
    internal void Reset(SKCanvas canvas, Matrix3x2 root)
    {
        Canvas = canvas;
        Root = root;
        Opacity = 1f;
        PixelScale = 1f;
        DrawsOnce = false;
    }

    /// <summary>Set while drawing into a picture made once, such as a row of still graphics: images draw from
    /// their pictures directly rather than through copies kept for later frames.</summary>
    internal bool DrawsOnce { get; set; }

    /// <summary>The product of the opacities of the canvas groups above the node being drawn.</summary>
    public float Opacity { get; internal set; } = 1f;

    /// <summary>Window pixels per own pixel of the node being drawn, for crisp text and pictures.</summary>
    public float PixelScale { get; internal set; } = 1f;

    /// <summary>Sets the transform so that (0, 0) is the node's top-left corner, y down, in own pixels.</summary>
    internal void Enter(Node node)
    {
        var m = MatrixOf(node, Root);
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        PixelScale = MathF.Sqrt(MathF.Abs((m.M11 * m.M22) - (m.M12 * m.M21)));
    }

    /// <summary>Own pixels of a node (top-left origin, y down) to window pixels.</summary>
    internal static Matrix3x2 MatrixOf(Node node, Matrix3x2 root)
    {
        var rect = node.Rect;
        var local = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(rect.X, rect.Y + rect.Height);
        return local * node.WorldMatrix * root;
    }
}
