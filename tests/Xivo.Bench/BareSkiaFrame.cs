/*
 * Draws the benchmark's backdrop, circling sprites and labels straight onto a canvas, giving a
 * time to compare the engine's frames with. Pictures, text runs and positions come from a BenchArt
 * that the caller owns and must keep alive while drawing.
 */
using SkiaSharp;

namespace Xivo.Bench;

/// <summary>The same picture drawn with plain Skia calls: the floor the engine is measured against.</summary>
public sealed class BareSkiaFrame(BenchArt art) : IDisposable
{
    private readonly SKPaint backdrop = new();
    private readonly SKPaint sprite = new() { IsAntialias = true };
    private readonly SKPaint text = new() { IsAntialias = true, Color = new SKColor(0xFF, 0xF6, 0xE0) };

    public void Draw(SKCanvas canvas, double seconds)
    {
        canvas.Clear(new SKColor(0x12, 0x08, 0x1F));
        canvas.DrawImage(art.Backdrop, new SKRect(0, 0, BenchArt.Width, BenchArt.Height), art.Sampling, backdrop);
        const float half = BenchArt.SpriteSize / 2f;
        for (var i = 0; i < BenchArt.SpriteCount; i++)
        {
            var (x, y) = BenchArt.SpriteAt(i, seconds);
            // Replaces the matrix, so offsets don't add up from sprite to sprite. SpriteAt gives a
            // centre: sprite 0 at time 0 is at (84, 60), so its corner goes to (48, 24).
            canvas.SetMatrix(SKMatrix.CreateTranslation(x - half, y - half));
            canvas.DrawImage(art.Sprite, new SKRect(0, 0, BenchArt.SpriteSize, BenchArt.SpriteSize), art.Sampling,
                sprite);
        }

        for (var i = 0; i < BenchArt.LabelCount; i++)
        {
            var (x, y) = BenchArt.LabelAt(i);
            canvas.SetMatrix(SKMatrix.CreateTranslation(x, y));
            canvas.DrawText(art.Labels[i], 0, BenchArt.LabelSize, text);
        }

        // Otherwise the next frame's backdrop would be shifted by the last label's offset.
        canvas.ResetMatrix();
    }

    public void Dispose()
    {
        backdrop.Dispose();
        sprite.Dispose();
        text.Dispose();
    }
}
