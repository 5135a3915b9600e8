/*
 * Fills a box from its local origin with one colour, square or rounded. One paint is kept between
 * draws and recoloured at each, so the context's opacity never alters Color itself.
 */
using SkiaSharp;

namespace Xivo.Engine.Drawing;

/// <summary>A plain coloured rectangle with optional rounded corners.</summary>
public sealed class SolidRect : Graphic
{
    private readonly SKPaint paint = new() { IsAntialias = true };

    public float CornerRadius { get; set; }

    internal override bool TryLook(out GraphicLook look)
    {
        look = new GraphicLook(null, Color, default, CornerRadius, 0, default, 0, 0);
        return true;
    }

    /// <summary>
    /// Rounded corners leave gaps and alpha below 1 lets the background through, so either gives an
    /// empty rectangle.
    /// </summary>
    internal override SKRectI OpaqueBounds(System.Numerics.Matrix3x2 matrix, float width, float height) =>
        Color.A >= 1f && CornerRadius <= 0 ? InnerPixels(matrix, width, height) : SKRectI.Empty;

    public override void Draw(DrawContext context, float width, float height)
    {
        paint.Color = ToSk(Color, context.Opacity);
        if (CornerRadius > 0)
        {
            context.Canvas.DrawRoundRect(0, 0, width, height, CornerRadius, CornerRadius, paint);
            return;
        }

        context.Canvas.DrawRect(0, 0, width, height, paint);
    }
}
