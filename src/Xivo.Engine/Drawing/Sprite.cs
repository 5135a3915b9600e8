using SkiaSharp;
using Xivo.Engine.Assets;

namespace Xivo.Engine.Drawing;

/// <summary>A decoded picture ready to draw, with optional nine-slice borders and its own pixel density.</summary>
public sealed class Sprite : Asset, IDisposable
{
    /// <summary>Source pixels per world unit at which the picture shows at its native size on the canvas.</summary>
    public const float DefaultPixelsPerUnit = 100f;

    public Sprite(SKImage image, SpriteBorder border = default, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        ArgumentNullException.ThrowIfNull(image);
        Image = image;
        Border = border;
        PixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : DefaultPixelsPerUnit;
    }

    public SKImage Image { get; }

    public int Width => Image.Width;

    public int Height => Image.Height;

    /// <summary>Nine-slice insets in source pixels; empty for a picture that only stretches.</summary>
    public SpriteBorder Border { get; set; }

    public float PixelsPerUnit { get; set; }

    /// <summary>Canvas pixels per source pixel: a sprite made for a denser screen draws smaller.</summary>
    public float CanvasScale => DefaultPixelsPerUnit / PixelsPerUnit;

    /// <summary>The size in canvas pixels at which the picture shows one-to-one.</summary>
    public Vector2 NativeSize => new(Width * CanvasScale, Height * CanvasScale);

    /// <summary>Whether every pixel is fully opaque, so that whatever lies under the picture cannot show through;
    /// read from the pixels once.</summary>
    public bool IsOpaque => isOpaque ??= ReadOpaque(Image);

    public void Dispose() => Image.Dispose();

    private bool? isOpaque;

    private static bool ReadOpaque(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
        {
            return true;
        }

        using var pixels = image.PeekPixels();
        if (pixels == null || pixels.BytesPerPixel != 4
            || (pixels.ColorType != SKColorType.Bgra8888 && pixels.ColorType != SKColorType.Rgba8888))
        {
            return false;
        }

        var bytes = pixels.GetPixelSpan();
        for (var row = 0; row < pixels.Height; row++)
        {
            var line = bytes.Slice(row * pixels.RowBytes, pixels.Width * 4);
            for (var alpha = 3; alpha < line.Length; alpha += 4)
            {
                if (line[alpha] != 255)
                {
                    return false;
                }
            }
        }

        return true;
    }
}
