using SkiaSharp;
using Xivo.Engine.Text;

namespace Xivo.Content.Look;

/// <summary>Text baked into art as SVG outlines in the theme's font, for pictures that carry their own words.</summary>
internal static class SvgText
{
    private static readonly object Gate = new();
    private static bool registered;

    /// <summary>An outline of the text centred on x with its baseline at y.</summary>
    public static string Centred(string text, float size, float x, float baseline, string fill, bool bold = true,
        string extra = "")
    {
        using var font = new SKFont(Face(bold), size) { Embolden = bold && !HasBold() };
        var width = font.MeasureText(text);
        using var path = font.GetTextPath(text, new SKPoint(x - (width / 2), baseline));
        return $"<path d='{path.ToSvgPathData()}' fill='{fill}' {extra}/>";
    }

    /// <summary>The width the text takes at a size.</summary>
    public static float Width(string text, float size, bool bold = true)
    {
        using var font = new SKFont(Face(bold), size);
        return font.MeasureText(text);
    }

    private static SKTypeface Face(bool bold)
    {
        lock (Gate)
        {
            if (!registered)
            {
                InterFontExtractor.TryRegisterFromPackage();
                registered = true;
            }
        }

        return FontLibrary.Resolve(FontLibrary.DefaultFamily, bold, italic: false).Face.Typeface;
    }

    private static bool HasBold() => !FontLibrary.Resolve(FontLibrary.DefaultFamily, true, false).SyntheticBold;
}
