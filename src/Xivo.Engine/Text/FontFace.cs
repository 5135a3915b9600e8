using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Xivo.Engine.Text;

/// <summary>One registered typeface with its shaper; shared by every label that draws with it.</summary>
public sealed class FontFace
{
    private readonly SKFont probe;
    private SKShaper? shaper;

    internal FontFace(SKTypeface typeface, bool isFallback = false)
    {
        Typeface = typeface;
        IsFallback = isFallback;
        probe = new SKFont(typeface);
    }

    public SKTypeface Typeface { get; }

    public string Family => Typeface.FamilyName;

    /// <summary>100 (thin) to 900 (black); 400 is regular and 700 bold.</summary>
    public int Weight => Typeface.FontWeight;

    public bool IsItalic => Typeface.FontSlant != SKFontStyleSlant.Upright;

    /// <summary>A system face picked for glyphs that the registered faces lack.</summary>
    public bool IsFallback { get; }

    internal SKShaper Shaper => shaper ??= new SKShaper(Typeface);

    public bool Covers(int codepoint)
    {
        lock (probe)
        {
            return probe.GetGlyph(codepoint) != 0;
        }
    }

    public override string ToString() => $"{Family} {Weight}{(IsItalic ? " italic" : "")}";
}
