/*
 * Feeds markup strings to Markup.Parse and compares the resulting spans with a compact text form
 * built by Describe. Known tags must turn into style changes, while unknown, malformed or stray
 * ones must stay in the text. A second test sends typed text through Markup.Escape first and
 * checks that it comes back unchanged and unstyled.
 */
using System.Globalization;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Tests.Engine;

public sealed class MarkupTests
{
    /// <summary>
    /// Expectations list only differences from this style, so a parsed size of 20 would not show up
    /// in them.
    /// </summary>
    private static readonly TextStyle Base = new(20, null, false, false, null);

    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a <b>bold</b> c", "a |bold{b}| c")]
    [InlineData("<B><i>both</i></B>", "both{b,i}")]
    [InlineData("<size=30>big</size> <size=\"12.5\">small</size>", "big{30}| |small{12.5}")]
    [InlineData("<color=#FF0000>r</color><color=red>n</color><color='#00ff0080'>g</color>", "r{#FF0000FF}|n{#FF0000FF}|g{#00FF0080}")]
    [InlineData("<align=\"center\">mid</align>end", "mid{Center}|end")]
    [InlineData("<align=right>x", "x{Right}")]
    [InlineData("<u>under</u>", "<u>under</u>")]
    [InlineData("<color=nope>x</color>", "<color=nope>x</color>")]
    [InlineData("<size=big>x</size>", "<size=big>x</size>")]
    [InlineData("</b>x", "</b>x")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    [InlineData("<b>open", "open{b}")]
    [InlineData("a<", "a<")]
    [InlineData("Đặt <b>cược</b>", "Đặt |cược{b}")]
    public void ParsesKnownTagsAndKeepsTheRestAsText(string markup, string expected)
    {
        Assert.Equal(expected, Describe(Markup.Parse(markup, Base)));
    }

    [Theory]
    [InlineData("<b>hack</b>")]
    [InlineData("<color=red>x")]
    [InlineData("<<b>>")]
    public void EscapedTextShowsAsTyped(string typed)
    {
        // The escaped text sits inside a real tag, so it is tested where parsing is active. It may
        // come back as several spans, hence the concatenation below.
        var spans = Markup.Parse("<color=gold>" + Markup.Escape(typed) + "</color>", Base);

        Assert.Equal(typed, string.Concat(spans.Select(s => s.Text)));
        Assert.All(spans, s => Assert.False(s.Style.Bold));
    }

    /// <summary>Spans joined by bars, each with its style differences from the base in braces.</summary>
    private static string Describe(List<TextSpan> spans) => string.Join("|", spans.Select(span =>
    {
        var s = span.Style;
        var flags = new List<string>();
        if (s.Bold)
        {
            flags.Add("b");
        }

        if (s.Italic)
        {
            flags.Add("i");
        }

        if (s.Size != Base.Size)
        {
            // The invariant culture keeps the point in 12.5 whatever the machine's locale.
            flags.Add(s.Size.ToString(CultureInfo.InvariantCulture));
        }

        if (s.Color is Color c)
        {
            // The hex form includes alpha, so an input of #FF0000 is expected as #FF0000FF.
            flags.Add(c.ToHex());
        }

        if (s.Align is HorizontalAlignment a)
        {
            flags.Add(a.ToString());
        }

        // The doubled braces print literal ones: "both" in bold and italic becomes both{b,i}, and
        // a span without differences stays bare.
        return flags.Count == 0 ? span.Text : $"{span.Text}{{{string.Join(",", flags)}}}";
    }));
}
