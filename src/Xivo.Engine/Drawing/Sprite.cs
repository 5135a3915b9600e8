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

    public void Dispose()
    {
        Image.Dispose();
        lock (shrunk)
        {
            foreach (var (_, copy) in shrunk)
            {
                copy.Dispose();
            }

            shrunk.Clear();
        }
    }

    /// <summary>How many shrunk copies a picture keeps: the few sizes one picture is shown at.</summary>
    private const int ShrunkCopies = 4;

    private readonly List<((int Width, int Height) Size, SKImage Copy)> shrunk = [];

    /// <summary>The picture shrunk once to a size in pixels, for drawing it small without sampling mipmaps on every
    /// frame. A few sizes are kept, the least recently asked for giving way.</summary>
    internal SKImage ShrunkTo(int width, int height, SKSamplingOptions sampling)
    {
        // Cached pictures are shared by every world, and worlds may draw on several threads.
        lock (shrunk)
        {
            return FindOrShrink(width, height, sampling);
        }
    }

    private SKImage FindOrShrink(int width, int height, SKSamplingOptions sampling)
    {
        for (var i = 0; i < shrunk.Count; i++)
        {
            if (shrunk[i].Size == (width, height))
            {
                var found = shrunk[i];
                shrunk.RemoveAt(i);
                shrunk.Add(found);
                return found.Copy;
            }
        }

        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.DrawImage(Image, new SKRect(0, 0, width, height), sampling);
        var copy = surface.Snapshot();
        if (shrunk.Count >= ShrunkCopies)
        {
            shrunk[0].Copy.Dispose();
            shrunk.RemoveAt(0);
        }

        shrunk.Add(((width, height), copy));
        return copy;
    }

    private bool? isOpaque;
    private (SpriteBorder Border, bool Opaque)? centreOpaque;

    /// <summary>Whether every pixel between the nine-slice borders is opaque, so that the stretched middle of a
    /// sliced image hides what lies under it.</summary>
    public bool IsCentreOpaque
    {
        get
        {
            if (centreOpaque is not { } known || known.Border != Border)
            {
                var centre = new SKRectI(Border.Left, Border.Top, Width - Border.Right, Height - Border.Bottom);
                known = (Border, centre.Width > 0 && centre.Height > 0 && ReadOpaque(Image, centre));
                centreOpaque = known;
            }

            return known.Opaque;
        }
    }

    private static bool ReadOpaque(SKImage image) => ReadOpaque(image, new SKRectI(0, 0, image.Width, image.Height));

    private static bool ReadOpaque(SKImage image, SKRectI area)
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
        for (var row = area.Top; row < area.Bottom; row++)
        {
            var line = bytes.Slice((row * pixels.RowBytes) + (area.Left * 4), area.Width * 4);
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
