using SkiaSharp;

namespace Xivo.Engine.Text;

/// <summary>Shapes text into glyphs once per face and text, so combining marks sit right and layout costs little.</summary>
public static class TextShaper
{
    /// <summary>Runs are shaped at this size and scaled: shaping is linear in the size without hinting.</summary>
    public const float ReferenceSize = 64f;

    /// <summary>Bounds the cache; a chat or a ticker otherwise grows it without end.</summary>
    private const int MaxCachedRuns = 8192;

    private static readonly Dictionary<(FontFace Face, string Text), ShapedRun> Cache = [];
    private static readonly Dictionary<FontFace, SKFont> Fonts = [];
    private static readonly object Gate = new();

    public static ShapedRun Shape(FontFace face, string text)
    {
        ArgumentNullException.ThrowIfNull(face);
        ArgumentNullException.ThrowIfNull(text);
        lock (Gate)
        {
            if (Cache.TryGetValue((face, text), out var cached))
            {
                return cached;
            }

            if (Cache.Count >= MaxCachedRuns)
            {
                Cache.Clear();
            }

            var run = ShapeUncached(face, text);
            Cache[(face, text)] = run;
            return run;
        }
    }

    /// <summary>Ascent (positive, above the baseline) and descent of a face, per pixel of font size.</summary>
    public static (float Ascent, float Descent) Metrics(FontFace face)
    {
        lock (Gate)
        {
            var metrics = FontAt(face).Metrics;
            return (-metrics.Ascent / ReferenceSize, metrics.Descent / ReferenceSize);
        }
    }

    private static ShapedRun ShapeUncached(FontFace face, string text)
    {
        if (text.Length == 0)
        {
            return new ShapedRun(face, [], [], [], 0);
        }

        var result = face.Shaper.Shape(text, FontAt(face));
        var count = result.Codepoints.Length;
        var glyphs = new ushort[count];
        var x = new float[count];
        var y = new float[count];
        for (var i = 0; i < count; i++)
        {
            glyphs[i] = (ushort)result.Codepoints[i];
            x[i] = result.Points[i].X;
            y[i] = result.Points[i].Y;
        }

        return new ShapedRun(face, glyphs, x, y, result.Width);
    }

    private static SKFont FontAt(FontFace face)
    {
        if (!Fonts.TryGetValue(face, out var font))
        {
            font = new SKFont(face.Typeface, ReferenceSize) { Subpixel = true, LinearMetrics = true };
            Fonts[face] = font;
        }

        return font;
    }
}
