namespace Xivo.Engine.Text;

/// <summary>The glyphs of a text in one face, positioned at the shaper's reference size.</summary>
public sealed class ShapedRun
{
    internal ShapedRun(FontFace face, ushort[] glyphs, float[] x, float[] y, float width)
    {
        Face = face;
        Glyphs = glyphs;
        X = x;
        Y = y;
        Width = width;
    }

    public FontFace Face { get; }

    public ushort[] Glyphs { get; }

    /// <summary>Pen position of each glyph at <see cref="TextShaper.ReferenceSize"/>.</summary>
    public float[] X { get; }

    /// <summary>Vertical offset of each glyph (marks placed above or below their base) at the reference size.</summary>
    public float[] Y { get; }

    /// <summary>The advance of the whole run at the reference size.</summary>
    public float Width { get; }

    public int GlyphCount => Glyphs.Length;

    /// <summary>Whether the face lacked a glyph somewhere in the run.</summary>
    public bool HasMissingGlyph => Array.IndexOf(Glyphs, (ushort)0) >= 0;
}
