/*
 * Checks how labels measure, wrap, shrink and draw text, partly through their measured values and
 * partly by counting inked pixels in a capture. Tests create labels through AddLabel, which gives
 * them all the same size and colour, and then vary one property. Refresh lays a label out at a
 * given size without drawing, so the tests of numbers alone need no capture. Drawing tests compare
 * the ink of two labels placed apart, or look at particular pixels.
 */
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Tests.Engine;

public sealed class LabelTests : IDisposable
{
    private readonly Screen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void PreferredSizeGrowsWithTheText()
    {
        var label = AddLabel(0, 0, 200, 100, "Xỉu");
        var shortWidth = label.PreferredWidth;
        var lineHeight = label.PreferredHeight;

        label.Text = "Xỉu Xỉu Xỉu Xỉu Xỉu Xỉu";
        // Six words and five spaces must be wider than five words; the preferred width ignores
        // wrapping, while the height below takes it into account.
        Assert.True(label.PreferredWidth > 5 * shortWidth, $"{label.PreferredWidth} vs {shortWidth}");
        Assert.True(label.PreferredHeight > 1.9f * lineHeight, "wrapped to the 200 px width");

        label.Wrap = false;
        Assert.Equal(lineHeight, label.PreferredHeight, 2);

        label.Text = "Xỉu\nXỉu";
        // With a line break in the text, the preferred width is that of the widest line, here a
        // single word.
        Assert.Equal(shortWidth, label.PreferredWidth, 2);
    }

    [Fact]
    public void WrapBreaksAtSpacesToFitTheWidth()
    {
        var label = AddLabel(0, 0, 160, 300, "Đặt cược Xỉu thắng lớn hôm nay");

        label.Refresh(160, 300);
        Assert.True(label.LineCount >= 3, $"{label.LineCount} lines");
        // Confirms that each word fits in 160 by itself, so breaking at spaces is enough and no
        // word needs splitting.
        Assert.All(label.Text.Split(' '), word => Assert.True(AddLabel(0, 0, 1, 1, word).PreferredWidth <= 160));

        label.Wrap = false;
        label.Refresh(160, 300);
        Assert.Equal(1, label.LineCount);
    }

    [Fact]
    public void AWordWiderThanTheBoxBreaksBetweenLetters()
    {
        var label = AddLabel(0, 0, 100, 300, "Xỉuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuuũ ngắn");

        using var shot = screen.Capture();

        Assert.InRange(label.LineCount, 4, 8);
        Assert.True(Screen.Ink(shot, 0, 0, 100, 300) > 500);
        // Starts at x = 101, leaving one column for soft glyph edges at the box's border.
        Assert.Equal(0, Screen.Ink(shot, 101, 0, 200, 300));
    }

    [Fact]
    public void BestFitShrinksANineDigitAmountIntoItsBox()
    {
        var label = AddLabel(0, 0, 120, 40, "999.999.999");
        label.FontSize = 36;
        label.Wrap = false;
        label.BestFit = true;
        label.MinFontSize = 10;

        label.Refresh(120, 40);

        // The upper bound of 35 proves that the text was shrunk from 36.
        Assert.InRange(label.FittedFontSize, 10, 35);
        var fitted = AddLabel(0, 0, 1, 1, "999.999.999");
        (fitted.FontSize, fitted.Wrap) = (label.FittedFontSize, false);
        // Measured in a fresh label at the fitted size, the text must fill most of the 120 width;
        // a fit that simply fell to the minimum would come out too narrow.
        Assert.InRange(fitted.PreferredWidth, 100, 120);
    }

    [Fact]
    public void LiteralTextIgnoresTags()
    {
        var rich = AddLabel(0, 0, 300, 50, "<b>x</b>");
        var literal = AddLabel(0, 0, 300, 50, "<b>x</b>");
        literal.Literal = true;

        // The rich label shows only "x", the literal one all eight characters.
        Assert.True(literal.PreferredWidth > 3 * rich.PreferredWidth);
        Assert.Equal(literal.PreferredWidth, AddLabel(0, 0, 300, 50, Label.Escape("<b>x</b>")).PreferredWidth, 1);
    }

    [Theory]
    [InlineData('}')]
    [InlineData(']')]
    [InlineData('[')]
    [InlineData('{')]
    public void CardFacesDrawSuitsInPlaceOfBrackets(char suit)
    {
        var face = AddLabel(0, 0, 100, 100, suit.ToString());
        var plain = AddLabel(100, 0, 100, 100, suit.ToString());
        // Only this flag differs between the two labels, so any difference in ink comes from the
        // suit shape.
        face.CardFace = true;
        face.FontSize = plain.FontSize = 80;

        using var shot = screen.Capture();

        var suitInk = Screen.Ink(shot, 0, 0, 100, 100);
        Assert.True(suitInk > 1.2 * Screen.Ink(shot, 100, 0, 100, 100), $"suit ink {suitInk}");
        var (cx, cy) = InkCentre(shot, 0, 0, 100, 100);
        var (px, py) = InkCentre(shot, 100, 0, 100, 100);
        // Ink counts pixels, so 25 means that the whole 5 by 5 patch at the centre is covered.
        Assert.True(Screen.Ink(shot, cx - 2, cy - 2, 5, 5) == 25, "a suit is solid in the middle");
        Assert.True(Screen.Ink(shot, px - 2, py - 2, 5, 5) < 25, "a bracket is not");
        Assert.Equal(1, face.DrawnGlyphCount);
    }

    [Fact]
    public void SuitsDifferFromOneAnother()
    {
        var labels = SuitShapes.SuitCharacters.Select((c, i) => AddLabel(i * 100, 0, 100, 100, c.ToString())).ToList();
        labels.ForEach(l => (l.CardFace, l.FontSize) = (true, 80));

        using var shot = screen.Capture();

        var ink = Enumerable.Range(0, 4).Select(i => Screen.Ink(shot, i * 100, 0, 100, 100)).ToList();
        // Shapes are told apart by pixel count alone, so two different suits with equal ink would
        // fail as well.
        Assert.Equal(4, ink.Distinct().Count());
    }

    [Fact]
    public void OutlineDrawsAroundTheGlyphs()
    {
        var plain = AddLabel(0, 0, 300, 80, "Xỉu");
        var outlined = AddLabel(0, 100, 300, 80, "Xỉu");
        (outlined.OutlineColor, outlined.OutlineWidth) = (new Color(1, 0, 0), 3);

        using var shot = screen.Capture();

        Assert.True(Screen.Ink(shot, 0, 100, 300, 80) > 1.3 * Screen.Ink(shot, 0, 0, 300, 80));
        var reds = 0;
        for (var x = 0; x < 300; x++)
        {
            // Strong red with little green picks out the outline: the white letters are high in
            // green, and the background is low in red.
            reds += shot.GetPixel(x, 114) is { Red: > 200, Green: < 60 } ? 1 : 0;
        }

        Assert.True(reds > 4, $"{reds} red outline pixels on the middle row");
    }

    [Fact]
    public void RedrawingUnchangedTextAllocatesNothingAndChangesRelayout()
    {
        // Puts bold, colour, suits and an outline into one text, so that each of them has to
        // redraw without allocating.
        var label = AddLabel(0, 0, 300, 100, "<b>Đặt</b> cược }{ <color=gold>Xỉu</color>");
        (label.CardFace, label.OutlineWidth) = (true, 2);

        Assert.Equal(0, Screen.AllocatedByRedraw(label));
        var glyphs = label.DrawnGlyphCount;

        label.Text = "Tài";
        // Called only to draw the new text; the result is ignored because laying it out again may
        // allocate.
        Screen.AllocatedByRedraw(label);
        Assert.Equal(3, label.DrawnGlyphCount);
        Assert.NotEqual(glyphs, label.DrawnGlyphCount);
    }

    /// <summary>
    /// Returns the centre of the box around the ink, not its centre of mass; ink from x = 130 to
    /// 149 gives 139. The area must hold some ink, since otherwise the starting values remain and
    /// the point falls far outside the picture.
    /// </summary>
    private static (int X, int Y) InkCentre(SKBitmap shot, int x, int y, int width, int height)
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, 0, 0);
        for (var py = y; py < y + height; py++)
        {
            for (var px = x; px < x + width; px++)
            {
                if (Screen.Ink(shot, px, py, 1, 1) == 1)
                {
                    (left, top, right, bottom) = (Math.Min(left, px), Math.Min(top, py), Math.Max(right, px), Math.Max(bottom, py));
                }
            }
        }

        return ((left + right) / 2, (top + bottom) / 2);
    }

    /// <summary>
    /// Labels stay on the screen until the test ends. Those added at the same spot just to be
    /// measured would overlap in a capture, so only tests that never capture do that.
    /// </summary>
    private Label AddLabel(float x, float y, float width, float height, string text)
    {
        var label = screen.Place(x, y, width, height).AddComponent<Label>();
        label.Text = text;
        label.FontSize = 24;
        label.Color = Color.White;
        return label;
    }
}
