/*
 * Turns the label's text and settings into positioned draw items and keeps them until an input
 * changes. Refresh takes parsed spans from Spans, builds the layout, lets FitScale search for a
 * smaller scale when best fit needs one, and has BuildItems create the blobs. Measure uses a
 * second TextLayout, so asking for a preferred size leaves the drawn layout alone. The caches
 * compare contentVersion, which the property setters raise through Set, and FontLibrary.Version.
 */
using SkiaSharp;

namespace Xivo.Engine.Text;

/// <summary>Layout of a label: parsed spans, shaped lines and text blobs, rebuilt only when something changed.</summary>
public sealed partial class Label
{
    /// <summary>
    /// The y axis points down, so a negative skew leans the tops of the glyphs to the right.
    /// </summary>
    private const float ItalicSkew = -0.2f;
    private const float FitStep = 0.5f;

    private readonly TextLayout layout = new();
    /// <summary>
    /// Shared by Measure and the trial layouts of FitScale, which must therefore mark the
    /// measurement as stale.
    /// </summary>
    private readonly TextLayout measureLayout = new();
    private readonly List<DrawItem> items = [];
    private List<TextSpan> spans = [];
    /// <summary>
    /// Starts above the zero of the cached versions, so the first use of each cache finds it out of
    /// date.
    /// </summary>
    private int contentVersion = 1;
    private int spansVersion;
    private int laidOutVersion;
    private int laidOutFonts = -1;
    private float laidOutWidth = -1;
    private float laidOutHeight = -1;
    private int measuredVersion;
    private int measuredFonts = -1;
    private float measuredWidth = float.NaN;

    /// <summary>Lays the text out for a rectangle now; drawing does this itself when anything changed.</summary>
    public void Refresh(float width, float height)
    {
        if (laidOutVersion == contentVersion && laidOutFonts == FontLibrary.Version && laidOutWidth == width
            && laidOutHeight == height)
        {
            return;
        }

        var parsed = Spans();
        var scale = 1f;
        layout.Build(parsed, Settings(width, scale));
        if (BestFit && !Fits(layout, width, height))
        {
            scale = FitScale(parsed, width, height);
            // FitScale tries sizes on measureLayout only, so the drawn layout has to be built
            // again at the scale it chose.
            layout.Build(parsed, Settings(width, scale));
        }

        FittedFontSize = FontSize * scale;
        BuildItems(width, height);
        (laidOutVersion, laidOutFonts, laidOutWidth, laidOutHeight) = (contentVersion, FontLibrary.Version, width, height);
    }

    /// <summary>Number of glyphs and suit signs drawn, after the last layout.</summary>
    public int DrawnGlyphCount
    {
        get
        {
            var count = 0;
            foreach (var item in items)
            {
                count += item.Suit >= 0 ? 1 : item.GlyphCount;
            }

            return count;
        }
    }

    /// <summary>Lines drawn after the last layout.</summary>
    public int LineCount => layout.Lines.Count;

    /// <summary>
    /// Keeps one result, for the last width asked. The scale is fixed at 1, so best fit has no
    /// influence on preferred sizes.
    /// </summary>
    private (float Width, float Height) Measure(float maxWidth)
    {
        if (measuredVersion != contentVersion || measuredFonts != FontLibrary.Version || measuredWidth != maxWidth)
        {
            measureLayout.Build(Spans(), Settings(maxWidth, 1f));
            (measuredVersion, measuredFonts, measuredWidth) = (contentVersion, FontLibrary.Version, maxWidth);
        }

        return (measureLayout.Width, measureLayout.Height);
    }

    private List<TextSpan> Spans()
    {
        if (spansVersion == contentVersion)
        {
            return spans;
        }

        var style = new TextStyle(FontSize, null, Bold, Italic, null);
        // Literal wins over RichText: the whole text then becomes a single span and no tag is
        // read.
        spans = RichText && !Literal ? Markup.Parse(text, style) : [new TextSpan(text, style)];
        spansVersion = contentVersion;
        return spans;
    }

    private TextLayoutSettings Settings(float width, float scale) =>
        new(Family, width, Wrap, CardFace, LineSpacing, scale, FontSize, Alignment.Horizontal());

    /// <summary>
    /// Half a pixel of tolerance keeps rounding from forcing a smaller size: a width of 100.4 still
    /// fits in 100.
    /// </summary>
    private static bool Fits(TextLayout candidate, float width, float height) =>
        candidate.Width <= width + 0.5f && candidate.Height <= height + 0.5f;

    /// <summary>The largest scale, in half-pixel steps of the font size, at which the text fits; the minimum otherwise.</summary>
    private float FitScale(List<TextSpan> parsed, float width, float height)
    {
        // With a minimum at or above the font size the loop does not run and the scale stays 1.
        var low = MathF.Min(MinFontSize, FontSize);
        var high = FontSize;
        while (high - low > FitStep)
        {
            // Bisection: high is a size that failed, low one that fits or the minimum. From 14 and
            // 24 the first try is 19; if it fits, the next is 21.5. While the gap exceeds one
            // step, the rounded middle lies strictly between the two, so the loop ends.
            var middle = MathF.Round((low + high) / 2 / FitStep) * FitStep;
            measureLayout.Build(parsed, Settings(width, middle / FontSize));
            if (Fits(measureLayout, width, height))
            {
                low = middle;
            }
            else
            {
                high = middle;
            }
        }

        // The trials overwrote measureLayout at other scales, so the next Measure must rebuild it.
        measuredVersion = 0;
        return low / FontSize;
    }

    private void BuildItems(float width, float height)
    {
        ClearItems();
        // The spare height is negative when the text is too tall: at a fraction of 0.5, text 60
        // high in a rectangle of 40 starts at -10.
        var top = (height - layout.Height) * Alignment.VerticalFraction();
        foreach (var piece in layout.Pieces)
        {
            var line = layout.Lines[piece.Line];
            // Alignment is taken from the line, not the label, so lines of one text can differ.
            var left = line.Align switch
            {
                HorizontalAlignment.Center => (width - line.Width) / 2,
                HorizontalAlignment.Right => width - line.Width,
                _ => 0f,
            };
            var x = left + piece.X;
            var baseline = top + line.Baseline;
            if (piece.Suit >= 0)
            {
                items.Add(new DrawItem(null, piece.Suit, x, baseline, piece.Size, piece.Color, 1));
                continue;
            }

            if (piece.Run is not { GlyphCount: > 0 } run)
            {
                continue;
            }

            items.Add(new DrawItem(BuildBlob(run, piece), -1, x, baseline, piece.Size, piece.Color, run.GlyphCount));
        }
    }

    private static SKTextBlob? BuildBlob(ShapedRun run, TextPiece piece)
    {
        using var font = new SKFont(run.Face.Typeface, piece.Size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Embolden = piece.Font.SyntheticBold,
            SkewX = piece.Font.SyntheticItalic ? ItalicSkew : 0f,
        };
        // Runs are shaped at one reference size, so positions scale linearly; a piece at half that
        // size halves them.
        var k = piece.Size / TextShaper.ReferenceSize;
        var points = new SKPoint[run.GlyphCount];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new SKPoint(run.X[i] * k, run.Y[i] * k);
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, font, points);
        return builder.Build();
    }

    private void ClearItems()
    {
        // Blobs hold native memory and belong to the items, so they are disposed before the list
        // lets go of them.
        foreach (var item in items)
        {
            item.Blob?.Dispose();
        }

        items.Clear();
    }

    /// <summary>A blob or a suit sign at its baseline position in own pixels.</summary>
    private readonly record struct DrawItem(
        SKTextBlob? Blob, int Suit, float X, float Baseline, float Size, Color? Color, int GlyphCount);
}
