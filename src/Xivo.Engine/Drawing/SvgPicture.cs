using SkiaSharp;
using Svg.Skia;

namespace Xivo.Engine.Drawing;

/// <summary>Rasterises SVG art into sprites once per text and size; drawing an SVG each frame would cost milliseconds.</summary>
public static class SvgPicture
{
    private static readonly Dictionary<(string Key, int Width, int Height), Sprite> Cache = [];
    private static readonly object Gate = new();

    /// <summary>The sprite of an SVG text scaled to fill width x height pixels; null and a warning for bad SVG.</summary>
    /// <remarks>The cache owns the sprite and hands the same one to every caller: never dispose it.</remarks>
    /// <param name="key">Names the picture in the cache and the log; the SVG text itself when not given.</param>
    public static Sprite? Rasterise(string svg, int width, int height, string? key = null)
    {
        ArgumentNullException.ThrowIfNull(svg);
        if (width <= 0 || height <= 0)
        {
            Log.Warn($"SVG '{Describe(key)}' asked for an empty size {width}x{height}");
            return null;
        }

        var cacheKey = (key ?? svg, width, height);
        lock (Gate)
        {
            if (Cache.TryGetValue(cacheKey, out var cached))
            {
                return cached;
            }
        }

        var sprite = Render(svg, width, height, key);
        if (sprite == null)
        {
            return null;
        }

        lock (Gate)
        {
            Cache[cacheKey] = sprite;
        }

        return sprite;
    }

    /// <summary>Forgets every cached raster, such as when a bundle that owned the art unloads.</summary>
    public static void ClearCache()
    {
        lock (Gate)
        {
            Cache.Clear();
        }
    }

    private static Sprite? Render(string svg, int width, int height, string? key)
    {
        SKPicture? picture;
        using var document = new SKSvg();
        try
        {
            picture = document.FromSvg(svg);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Log.Warn($"SVG '{Describe(key)}' could not be read: {error.Message}");
            return null;
        }

        var bounds = picture?.CullRect ?? SKRect.Empty;
        if (picture == null || bounds.Width <= 0 || bounds.Height <= 0)
        {
            Log.Warn($"SVG '{Describe(key)}' could not be read");
            return null;
        }

        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return PictureCodec.ReadableCopy(surface, key ?? "");
    }

    private static string Describe(string? key) => key ?? "(inline)";
}
