using Xivo.Engine.Drawing;

namespace Xivo.Engine.Text;

/// <summary>Draws text in its rectangle: shaped, wrapped or overflowing, outlined, with optional markup and best fit.</summary>
public sealed partial class Label : Graphic
{
    /// <summary>The smallest size best fit shrinks to unless told otherwise; below it text stops being readable.</summary>
    public const float DefaultMinFontSize = 14f;

    public const float DefaultFontSize = 24f;

    private string text = "";
    private string? family;
    private float fontSize = DefaultFontSize;
    private TextAlignment alignment = TextAlignment.TopLeft;
    private bool wrap = true;
    private bool bold;
    private bool italic;
    private float lineSpacing = 1f;
    private bool richText = true;
    private bool literal;
    private bool bestFit;
    private float minFontSize = DefaultMinFontSize;
    private bool cardFace;

    public string Text
    {
        get => text;
        set => Set(ref text, value ?? "");
    }

    /// <summary>The registered family to draw with; null for the default.</summary>
    public string? Family
    {
        get => family;
        set => Set(ref family, value);
    }

    /// <summary>Size in canvas pixels.</summary>
    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, Math.Max(1f, value));
    }

    public TextAlignment Alignment
    {
        get => alignment;
        set => Set(ref alignment, value);
    }

    /// <summary>On: lines break at spaces to fit the width. Off: lines break only at newlines and may overflow.</summary>
    public bool Wrap
    {
        get => wrap;
        set => Set(ref wrap, value);
    }

    public bool Bold
    {
        get => bold;
        set => Set(ref bold, value);
    }

    public bool Italic
    {
        get => italic;
        set => Set(ref italic, value);
    }

    /// <summary>Distance between baselines as a multiple of the font's own line height.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Set(ref lineSpacing, value);
    }

    /// <summary>The text's outline; none while the width is zero or the colour clear.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Outline thickness outside the glyphs, in canvas pixels.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>On: the tags b, i, size, align and color are read. Other players' text needs <see cref="Literal"/>.</summary>
    public bool RichText
    {
        get => richText;
        set => Set(ref richText, value);
    }

    /// <summary>On: the text shows exactly as given, whatever brackets it holds; for text that others typed.</summary>
    public bool Literal
    {
        get => literal;
        set => Set(ref literal, value);
    }

    /// <summary>On: the size shrinks, down to <see cref="MinFontSize"/>, until the text fits the rectangle.</summary>
    public bool BestFit
    {
        get => bestFit;
        set => Set(ref bestFit, value);
    }

    public float MinFontSize
    {
        get => minFontSize;
        set => Set(ref minFontSize, Math.Max(1f, value));
    }

    /// <summary>On: the characters } ] [ { are drawn as spade, club, diamond and heart.</summary>
    public bool CardFace
    {
        get => cardFace;
        set => Set(ref cardFace, value);
    }

    /// <summary>The size best fit chose at the last layout; the font size when best fit is off.</summary>
    public float FittedFontSize { get; private set; } = DefaultFontSize;

    /// <summary>The width the text needs on one line per paragraph, at the full font size.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).Width;

    /// <summary>The height the text needs at the full font size, wrapped to the current width when wrapping.</summary>
    public float PreferredHeight => Measure(Wrap ? Node.Size.X : float.PositiveInfinity).Height;

    /// <summary>Text that shows as given inside markup, such as a player's name within a coloured message.</summary>
    public static string Escape(string? text) => Markup.Escape(text);

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return;
        }

        field = value;
        contentVersion++;
    }
}
