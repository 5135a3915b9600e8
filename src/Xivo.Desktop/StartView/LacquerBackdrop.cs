/*
 * Fills its rectangle twice with radial gradients around one centre: an opaque plum one, then a
 * faint gold glow blended over it. Both radii follow the longer side, so the look scales with the
 * size.
 */
using SkiaSharp;

namespace Xivo.Desktop.StartView;

/// <summary>Night lacquer: deep plum fading to near black at the edges, with a soft warm glow at the centre.</summary>
public sealed class LacquerBackdrop : BakedGraphic
{
    private static readonly SKColor Edge = new(0x12, 0x08, 0x1F);
    private static readonly SKColor Heart = new(0x2B, 0x0F, 0x3A);
    private static readonly SKColor Glow = new(0xE0, 0xA8, 0x48, 0x2A);

    protected override void Paint(SKCanvas canvas, float width, float height)
    {
        var centre = new SKPoint(width / 2, height * 0.42f);
        // For 1600 by 900 the centre is (800, 378), the reach 1200 and the glow's radius 540.
        var reach = MathF.Max(width, height) * 0.75f;
        using var lacquer = SKShader.CreateRadialGradient(centre, reach, [Heart, Edge], [0f, 1f],
            SKShaderTileMode.Clamp);
        // Fades to the same gold at zero alpha, so only the opacity changes towards the rim.
        using var glow = SKShader.CreateRadialGradient(centre, reach * 0.45f, [Glow, Glow.WithAlpha(0)], [0f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = lacquer };
        canvas.DrawRect(0, 0, width, height, paint);
        paint.Shader = glow;
        canvas.DrawRect(0, 0, width, height, paint);
    }
}
