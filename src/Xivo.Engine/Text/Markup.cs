/*
 * Splits marked-up text into spans that each carry one complete style. Parse scans the characters
 * and collects plain text in a buffer; at each possible tag it asks State.Apply, which either
 * changes the open-tag state or refuses, and a refused tag stays in the text. Each accepted tag
 * flushes the buffer as a span in the style that held before it. Escape is the counterpart for
 * inserted text: it marks each opening bracket so that Parse reads it as a character.
 */
using System.Globalization;
using System.Text;

namespace Xivo.Engine.Text;

/// <summary>Reads the markup tags b, i, size, align and color into styled spans; anything else stays literal text.</summary>
public static class Markup
{
    /// <summary>Put after "&lt;" by <see cref="Escape"/> so the bracket never starts a tag; the parser drops it.</summary>
    public const char EscapeMark = '\u200B';

    private const float MaxTagSize = 1000f;

    /// <summary>Text that shows exactly as given when placed inside markup, such as another player's name.</summary>
    public static string Escape(string? text) =>
        string.IsNullOrEmpty(text) ? "" : text.Replace("<", "<" + EscapeMark, StringComparison.Ordinal);

    /// <summary>The spans of a marked-up text; unknown or malformed tags and unmatched closings are kept as text.</summary>
    public static List<TextSpan> Parse(string text, TextStyle baseStyle)
    {
        var spans = new List<TextSpan>();
        var state = new State(baseStyle);
        var run = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c != '<')
            {
                run.Append(c);
                i++;
                continue;
            }

            if (i + 1 < text.Length && text[i + 1] == EscapeMark)
            {
                run.Append('<');
                i += 2;
                continue;
            }

            var close = text.IndexOf('>', i + 1);
            // Taken before Apply changes the state, because the buffered text belongs to the old
            // style: in "a<b>c" the "a" must stay regular.
            var before = state.Current;
            // On refusal only the bracket is kept and scanning resumes right after it, so later
            // tags still count. In "a < b <i>x</i>" the first bracket pairs with the end of "<i>",
            // is refused, and "<i>" is then read normally.
            if (close < 0 || !state.Apply(text.AsSpan(i + 1, close - i - 1)))
            {
                run.Append(c);
                i++;
                continue;
            }

            Flush(spans, run, before);
            i = close + 1;
        }

        // Tags left open apply up to the end of the text; they are not an error.
        Flush(spans, run, state.Current);
        return spans;
    }

    private static void Flush(List<TextSpan> spans, StringBuilder run, TextStyle style)
    {
        // Adjacent tags leave no text between them, so "<b><i>x" gives one span rather than empty
        // ones.
        if (run.Length == 0)
        {
            return;
        }

        spans.Add(new TextSpan(run.ToString(), style));
        run.Clear();
    }

    /// <summary>The open tags, innermost last, and the style they make.</summary>
    private sealed class State(TextStyle baseStyle)
    {
        /// <summary>
        /// Each kind of tag has its own stack or counter, so tags need not close in order: in
        /// "&lt;b&gt;&lt;size=30&gt;x&lt;/b&gt;y" the "y" keeps size 30 and only loses bold.
        /// </summary>
        private readonly Stack<float> sizes = new();
        private readonly Stack<Color?> colors = new();
        private readonly Stack<HorizontalAlignment> aligns = new();
        private int bold;
        private int italic;

        /// <summary>
        /// Bold and italic from the base style cannot be switched off by a closing tag; they are
        /// combined with the counters.
        /// </summary>
        public TextStyle Current => new(
            sizes.Count > 0 ? sizes.Peek() : baseStyle.Size,
            colors.Count > 0 ? colors.Peek() : baseStyle.Color,
            baseStyle.Bold || bold > 0,
            baseStyle.Italic || italic > 0,
            aligns.Count > 0 ? aligns.Peek() : baseStyle.Align);

        /// <summary>Applies the tag between the brackets; false leaves the state alone and the tag is shown as text.</summary>
        public bool Apply(ReadOnlySpan<char> tag)
        {
            if (tag.Length > 0 && tag[0] == '/')
            {
                return Close(tag[1..].Trim());
            }

            var equals = tag.IndexOf('=');
            var name = (equals < 0 ? tag : tag[..equals]).Trim();
            var value = equals < 0 ? default : Unquote(tag[(equals + 1)..].Trim());
            if (equals < 0)
            {
                // Only b and i work without a value, so "<size>" stays text, as does "<b=1>",
                // which falls through the checks below.
                return Is(name, "b") ? Count(ref bold) : Is(name, "i") && Count(ref italic);
            }

            // The invariant culture makes "12.5" parse alike on every machine. The range test also
            // refuses NaN and infinity, and a refused size shows as text.
            if (Is(name, "size") && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size)
                && size is > 0 and <= MaxTagSize)
            {
                sizes.Push(size);
                return true;
            }

            if (Is(name, "color") && TryColor(value, out var color))
            {
                colors.Push(color);
                return true;
            }

            if (Is(name, "align") && TryAlign(value, out var align))
            {
                aligns.Push(align);
                return true;
            }

            return false;
        }

        private bool Close(ReadOnlySpan<char> name)
        {
            if (Is(name, "b"))
            {
                return Uncount(ref bold);
            }

            if (Is(name, "i"))
            {
                return Uncount(ref italic);
            }

            // TryPop returns false when no such tag is open, which makes Parse keep the unmatched
            // closing as text.
            return Is(name, "size") ? sizes.TryPop(out _)
                : Is(name, "color") ? colors.TryPop(out _)
                : Is(name, "align") && aligns.TryPop(out _);
        }

        private static bool Count(ref int depth)
        {
            depth++;
            return true;
        }

        private static bool Uncount(ref int depth)
        {
            if (depth == 0)
            {
                return false;
            }

            depth--;
            return true;
        }

        private static bool Is(ReadOnlySpan<char> name, string expected) =>
            name.Equals(expected, StringComparison.OrdinalIgnoreCase);

        /// <summary>
        /// Strips one pair of matching quotes. The length check matters for a lone quote, where the
        /// slice from 1 to the end minus 1 would be invalid.
        /// </summary>
        private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
            value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0] ? value[1..^1] : value;

        private static bool TryColor(ReadOnlySpan<char> value, out Color color)
        {
            // A value that starts with # and has more after it is read as hex only and never
            // looked up as a name.
            if (value.Length > 1 && value[0] == '#')
            {
                return Color.TryParseHex(value.ToString(), out color);
            }

            return NamedColors.TryGet(value.ToString(), out color);
        }

        private static bool TryAlign(ReadOnlySpan<char> value, out HorizontalAlignment align)
        {
            align = HorizontalAlignment.Left;
            if (Is(value, "left"))
            {
                return true;
            }

            // An unknown word leaves Right in the out value, but the false result makes Apply
            // ignore it.
            align = Is(value, "center") ? HorizontalAlignment.Center : HorizontalAlignment.Right;
            return Is(value, "center") || Is(value, "right");
        }
    }
}
