using SkiaSharp;
using Xivo.Engine.Drawing;

namespace Xivo.Desktop.StartView;

/// <summary>
/// A graphic painted once into a picture at the window's pixel scale and then drawn from it: gradients, blurs and
/// shadows cost milliseconds a frame when painted afresh in software.
/// </summary>
public abstract class BakedGraphic : Graphic
{
    private readonly SKPaint paint = new();
    private readonly SKSamplingOptions sampling = new(SKFilterMode.Linear, SKMipmapMode.None);
    private SKImage? baked;
    private (float Width, float Height, float Scale) bakedFor;

    /// <summary>How far the painting reaches past the node's rectangle on each side, for shadows and glows.</summary>
    protected virtual float Bleed => 0;

    public override void Draw(DrawContext context, float width, float height)
    {
        var scale = Math.Max(context.PixelScale, 0.01f);
        if (baked == null || bakedFor != (width, height, scale))
        {
            Bake(width, height, scale);
        }

        if (baked == null)
        {
            return;
        }

        paint.Color = ToSk(Color, context.Opacity);
        var bleed = Bleed;
        context.Canvas.DrawImage(baked, new SKRect(-bleed, -bleed, width + bleed, height + bleed), sampling, paint);
    }

    /// <summary>Paints the picture in own pixels (0, 0, width, height), y down; the bleed lies outside.</summary>
    protected abstract void Paint(SKCanvas canvas, float width, float height);

    protected override void OnDestroy()
    {
        baked?.Dispose();
        paint.Dispose();
    }

    private void Bake(float width, float height, float scale)
    {
        baked?.Dispose();
        baked = null;
        bakedFor = (width, height, scale);
        var bleed = Bleed;
        var pixelWidth = (int)MathF.Ceiling((width + (2 * bleed)) * scale);
        var pixelHeight = (int)MathF.Ceiling((height + (2 * bleed)) * scale);
        if (pixelWidth <= 0 || pixelHeight <= 0)
        {
            return;
        }

        var info = new SKImageInfo(pixelWidth, pixelHeight, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(scale);
        surface.Canvas.Translate(bleed, bleed);
        Paint(surface.Canvas, width, height);
        baked = surface.Snapshot();
    }
}
