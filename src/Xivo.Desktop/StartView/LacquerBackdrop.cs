using SkiaSharp;
using Xivo.Engine.Drawing;

namespace Xivo.Desktop.StartView;

/// <summary>Night lacquer: deep plum fading to near black at the edges, with a soft warm glow at the centre.</summary>
public sealed class LacquerBackdrop : Graphic
{
    private static readonly SKColor Edge = new(0x12, 0x08, 0x1F);
    private static readonly SKColor Heart = new(0x2B, 0x0F, 0x3A);
    private static readonly SKColor Glow = new(0xC8, 0x91, 0x2B, 0x38);

    private readonly SKPaint paint = new() { IsAntialias = true };
    private SKShader? lacquer;
    private SKShader? glow;
    private SKSize shadedFor;

    public override void Draw(DrawContext context, float width, float height)
    {
        if (shadedFor.Width != width || shadedFor.Height != height)
        {
            Shade(width, height);
        }

        paint.Color = SKColors.White.WithAlpha((byte)(Math.Clamp(context.Opacity, 0, 1) * 255));
        paint.Shader = lacquer;
        context.Canvas.DrawRect(0, 0, width, height, paint);
        paint.Shader = glow;
        context.Canvas.DrawRect(0, 0, width, height, paint);
    }

    protected override void OnDestroy()
    {
        lacquer?.Dispose();
        glow?.Dispose();
        paint.Dispose();
    }

    private void Shade(float width, float height)
    {
        lacquer?.Dispose();
        glow?.Dispose();
        var centre = new SKPoint(width / 2, height * 0.42f);
        var reach = MathF.Max(width, height) * 0.75f;
        lacquer = SKShader.CreateRadialGradient(centre, reach, [Heart, Edge], [0f, 1f], SKShaderTileMode.Clamp);
        glow = SKShader.CreateRadialGradient(centre, reach * 0.45f, [Glow, Glow.WithAlpha(0)], [0f, 1f],
            SKShaderTileMode.Clamp);
        shadedFor = new SKSize(width, height);
    }
}
