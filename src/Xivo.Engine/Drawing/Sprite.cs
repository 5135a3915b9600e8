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

    public void Dispose() => Image.Dispose();
}
