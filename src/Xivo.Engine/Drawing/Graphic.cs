using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>Something drawn in its node's rectangle; the renderer calls it in tree order within its canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether touches stop at this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Draws in the rectangle (0, 0, width, height) with y down; the context has set the transform.</summary>
    public abstract void Draw(DrawContext context, float width, float height);

    /// <summary>The look of a graphic whose pixels follow only from it, its place, size and opacity; false for one
    /// that changes by itself or by time (particles, a caret), which is always drawn afresh.</summary>
    internal virtual bool TryLook(out GraphicLook look)
    {
        look = default;
        return false;
    }

    /// <summary>Where a graphic drawn in its rectangle (0, 0, width, height) can leave pixels, in own pixels.</summary>
    internal virtual SKRect InkBounds(float width, float height) => new(0, 0, width, height);

    /// <summary>Window pixels that drawing through this matrix at full opacity leaves fully opaque, whatever lay
    /// under them; empty when unsure.</summary>
    internal virtual SKRectI OpaqueBounds(System.Numerics.Matrix3x2 matrix, float width, float height) =>
        SKRectI.Empty;

    /// <summary>The whole pixels inside a rectangle drawn through an axis-aligned matrix; empty for any other.</summary>
    private protected static SKRectI InnerPixels(System.Numerics.Matrix3x2 matrix, float width, float height)
    {
        if (matrix.M12 != 0 || matrix.M21 != 0 || width <= 0 || height <= 0)
        {
            return SKRectI.Empty;
        }

        var left = MathF.Min(matrix.M31, matrix.M31 + (matrix.M11 * width));
        var right = MathF.Max(matrix.M31, matrix.M31 + (matrix.M11 * width));
        var top = MathF.Min(matrix.M32, matrix.M32 + (matrix.M22 * height));
        var bottom = MathF.Max(matrix.M32, matrix.M32 + (matrix.M22 * height));
        var inner = new SKRectI((int)MathF.Ceiling(left), (int)MathF.Ceiling(top), (int)MathF.Floor(right),
            (int)MathF.Floor(bottom));
        return inner.Width > 0 && inner.Height > 0 ? inner : SKRectI.Empty;
    }

    /// <summary>Gives back pictures kept only to draw this graphic faster while it is drawn as part of another.</summary>
    internal virtual void ReleaseCopies()
    {
    }

    /// <summary>Whether a point in own pixels (y down from the top-left) hits this graphic; the rectangle by default.</summary>
    public virtual bool HitTest(float x, float y, float width, float height) =>
        x >= 0 && y >= 0 && x <= width && y <= height;

    /// <summary>The colour with the given opacity folded in, for paints.</summary>
    protected static SKColor ToSk(Color color, float opacity) =>
        new((byte)(Math.Clamp(color.R, 0, 1) * 255), (byte)(Math.Clamp(color.G, 0, 1) * 255),
            (byte)(Math.Clamp(color.B, 0, 1) * 255), (byte)(Math.Clamp(color.A * opacity, 0, 1) * 255));
}
