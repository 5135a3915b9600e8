/*
 * Turns styled spans into positioned pieces of text. Build runs three passes in a fixed order:
 * Tokenise cuts the spans into measured words, spaces and newlines, BreakLines copies them into
 * Pieces line by line, and PlaceLines turns the lines' metrics into baselines and the block's
 * size. A piece carries its x and a line index while y lives in Lines, so a reader needs both
 * lists. The lists and the segment buffer are reused, so an instance serves one build at a time
 * and the next Build overwrites its results.
 */
using System.Globalization;
using System.Text;

namespace Xivo.Engine.Text;

/// <summary>What a layout needs besides the spans: the box width, wrapping and the label's defaults.</summary>
internal readonly record struct TextLayoutSettings(
    string? Family,
    float MaxWidth,
    bool Wrap,
    bool CardFace,
    float LineSpacing,
    float Scale,
    float BaseSize,
    HorizontalAlignment Align);

/// <summary>A shaped run or a suit sign placed on a line, x from the line's start.</summary>
internal struct TextPiece
{
    public ShapedRun? Run;
    public string? Text;
    public int Suit;
    public FontChoice Font;
    public float Size;
    public Color? Color;
    public HorizontalAlignment? Align;
    public float X;
    public float Width;
    public int Line;
}

/// <summary>One line of a layout: its width, vertical metrics and alignment, y down from the block's top.</summary>
internal struct TextLine
{
    /// <summary>
    /// The end of the last placed piece; spaces still pending at the line's end are not counted.
    /// </summary>
    public float Width;
    public float Ascent;
    public float Descent;
    public float Baseline;
    public HorizontalAlignment Align;
}

/// <summary>Breaks styled spans into shaped pieces on lines; word wrap breaks at spaces, newlines always break.</summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Absorbs float rounding in summed widths: in a box of 100, a line of 100.005 still fits.
    /// </summary>
    private const float FitTolerance = 0.01f;

    /// <summary>
    /// Runs in step with kinds: entry t of both describes one token, so add only through AddToken.
    /// </summary>
    private readonly List<TextPiece> tokens = [];
    private readonly List<TokenKind> kinds = [];
    private readonly StringBuilder segment = new();

    private enum TokenKind
    {
        Word,
        Space,
        Newline,
    }

    public List<TextPiece> Pieces { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    public float Height { get; private set; }

    public void Build(List<TextSpan> spans, in TextLayoutSettings settings)
    {
        tokens.Clear();
        kinds.Clear();
        Pieces.Clear();
        Lines.Clear();
        foreach (var span in spans)
        {
            Tokenise(span, settings);
        }

        BreakLines(settings);
        PlaceLines(settings);
    }

    private void Tokenise(TextSpan span, in TextLayoutSettings settings)
    {
        var text = span.Text;
        var style = span.Style;
        var size = style.Size * settings.Scale;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\r')
            {
                i++;
                continue;
            }

            if (c == '\n')
            {
                var font = FontLibrary.Resolve(settings.Family, style.Bold, style.Italic);
                // The newline keeps its span's font, size and alignment, because a line without
                // pieces takes its height and alignment from it.
                AddToken(TokenKind.Newline, new TextPiece { Font = font, Size = size, Suit = -1, Color = style.Color, Align = style.Align });
                i++;
                continue;
            }

            // With CardFace on, a suit character becomes a token of its own with a fixed advance
            // and no run. It counts as a word, so it sticks to the letters beside it.
            var suit = settings.CardFace ? SuitShapes.IndexOf(c) : -1;
            if (suit >= 0)
            {
                var font = FontLibrary.Resolve(settings.Family, style.Bold, style.Italic);
                AddToken(TokenKind.Word, new TextPiece
                {
                    Suit = suit,
                    Font = font,
                    Size = size,
                    Color = style.Color,
                    Align = style.Align,
                    Width = SuitShapes.Advance * size,
                });
                i++;
                continue;
            }

            var isSpace = IsBreakingSpace(c);
            var end = i + 1;
            while (end < text.Length && text[end] != '\n' && text[end] != '\r' && IsBreakingSpace(text[end]) == isSpace
                && (!settings.CardFace || SuitShapes.IndexOf(text[end]) < 0))
            {
                end++;
            }

            AddSegmented(text.AsSpan(i, end - i), style, size, isSpace ? TokenKind.Space : TokenKind.Word, settings);
            i = end;
        }
    }

    /// <summary>Splits a word by the face that has its glyphs; marks stay with the character they sit on.</summary>
    private void AddSegmented(ReadOnlySpan<char> text, TextStyle style, float size, TokenKind kind,
        in TextLayoutSettings settings)
    {
        var primary = FontLibrary.Resolve(settings.Family, style.Bold, style.Italic);
        var current = primary;
        segment.Clear();
        var index = 0;
        while (index < text.Length)
        {
            Rune.DecodeFromUtf16(text[index..], out var rune, out var used);
            // A mark after another character keeps that character's face, since shaping can set it
            // on its base only within one run. The first character picks its own face, having
            // nothing to cling to.
            var choice = segment.Length == 0 || !Clings(rune) ? ChooseFace(primary, rune.Value, style) : current;
            if (segment.Length > 0 && choice.Face != current.Face)
            {
                AddRun(kind, current, segment.ToString(), size, style);
                segment.Clear();
            }

            current = choice;
            segment.Append(text.Slice(index, used));
            index += used;
        }

        if (segment.Length > 0)
        {
            AddRun(kind, current, segment.ToString(), size, style);
        }
    }

    private void AddRun(TokenKind kind, FontChoice font, string text, float size, TextStyle style)
    {
        // Runs are shaped at the reference size and scaled: one that is 128 wide at 64 is 32 wide
        // at size 16.
        var run = TextShaper.Shape(font.Face, text);
        AddToken(kind, new TextPiece
        {
            Run = run,
            Text = text,
            Suit = -1,
            Font = font,
            Size = size,
            Color = style.Color,
            Align = style.Align,
            Width = run.Width * size / TextShaper.ReferenceSize,
        });
    }

    private void AddToken(TokenKind kind, TextPiece piece)
    {
        tokens.Add(piece);
        kinds.Add(kind);
    }

    /// <summary>
    /// Takes one group of words at a time and starts a new line when it no longer fits. x is the
    /// width placed so far, lineStart the line's first index in Pieces, and pendingStart the first
    /// space not yet placed, or -1. Spaces wait until a word follows, so those before a newline or
    /// the end of the text are never placed.
    /// </summary>
    private void BreakLines(in TextLayoutSettings settings)
    {
        var x = 0f;
        var lineStart = 0;
        var pendingStart = -1;
        var hasContent = false;
        var afterWrap = false;
        TextPiece? lastNewline = null;
        for (var t = 0; t < tokens.Count; t++)
        {
            switch (kinds[t])
            {
                case TokenKind.Newline:
                    CommitLine(lineStart, x, tokens[t], settings);
                    (x, lineStart, pendingStart, hasContent, afterWrap) = (0, Pieces.Count, -1, false, false);
                    lastNewline = tokens[t];
                    continue;
                case TokenKind.Space:
                    pendingStart = pendingStart < 0 ? t : pendingStart;
                    continue;
            }

            var end = t;
            var groupWidth = 0f;
            // Neighbouring word tokens form one group: a word that is half bold or holds a
            // fallback glyph must not wrap where its tokens meet.
            while (end < tokens.Count && kinds[end] == TokenKind.Word)
            {
                groupWidth += tokens[end].Width;
                end++;
            }

            var pendingWidth = 0f;
            for (var s = pendingStart; s >= 0 && s < t; s++)
            {
                pendingWidth += tokens[s].Width;
            }

            // hasContent keeps a line's first word from wrapping, which would commit an empty
            // line. With a box of 100, x at 60, a space of 5 and a word of 40, the sum of 105 is
            // too wide and the word moves down.
            if (settings.Wrap && hasContent && x + pendingWidth + groupWidth > settings.MaxWidth + FitTolerance)
            {
                CommitLine(lineStart, x, tokens[t], settings);
                (x, lineStart, hasContent, afterWrap) = (0, Pieces.Count, false, true);
                pendingStart = -1;
            }

            // Spaces where a line was wrapped vanish; spaces the writer put after a newline stay.
            for (var s = afterWrap && !hasContent ? -1 : pendingStart; s >= 0 && s < t; s++)
            {
                x = Place(tokens[s], x);
            }

            for (var w = t; w < end; w++)
            {
                x = settings.Wrap && groupWidth > settings.MaxWidth
                    ? PlaceBroken(tokens[w], x, ref lineStart, tokens[t], settings)
                    : Place(tokens[w], x);
            }

            pendingStart = -1;
            hasContent = true;
            t = end - 1;
        }

        // A text ending in a newline gets a last empty line, and an empty text or one of spaces
        // gets one line too, so the block still has a line's height.
        if (hasContent || Lines.Count == 0 || lastNewline != null)
        {
            var style = lastNewline ?? (tokens.Count > 0 ? tokens[^1] : DefaultPiece(settings));
            CommitLine(lineStart, x, style, settings);
        }
    }

    /// <summary>Places a piece of a word too wide for any line, breaking it between characters where lines end.</summary>
    private float PlaceBroken(TextPiece piece, float x, ref int lineStart, TextPiece lineStyle,
        in TextLayoutSettings settings)
    {
        // Each round fills the line with what fits. If not even one character fits beside earlier
        // pieces, head is null and the whole piece tries again on a new line.
        while (x + piece.Width > settings.MaxWidth + FitTolerance)
        {
            var head = piece.Run != null && piece.Text != null ? Head(piece, settings.MaxWidth - x, x == 0) : null;
            if (head != null)
            {
                x = Place(head.Value, x);
                piece = Tail(piece, head.Value.Text!.Length);
            }

            // At a line's start with nothing left to cut, another line would offer no more room,
            // so a suit sign or single character is placed too wide. Without this exit the loop
            // would not end.
            if (x == 0)
            {
                break;
            }

            CommitLine(lineStart, x, lineStyle, settings);
            (x, lineStart) = (0, Pieces.Count);
        }

        return Place(piece, x);
    }

    /// <summary>The longest start of a piece, in whole characters, that fits the room; null when none does.</summary>
    /// <remarks>At a line's start one character is taken even when it is too wide, so every line holds something.</remarks>
    private static TextPiece? Head(TextPiece piece, float room, bool atLineStart)
    {
        var text = piece.Text!;
        // Holds the inner boundaries only, as the whole piece is known not to fit. Text elements
        // keep a letter with its marks, and a surrogate pair, together.
        var ends = new List<int>();
        for (var at = 0; at < text.Length;)
        {
            at += StringInfo.GetNextTextElementLength(text, at);
            if (at < text.Length)
            {
                ends.Add(at);
            }
        }

        // Searched by halves: shaping every prefix of a long word in turn would cost the square of its length.
        var (low, high) = (-1, ends.Count - 1);
        while (low < high)
        {
            // low is the last boundary found to fit, or -1, and those above high are too wide.
            // Rounding up puts middle above low, so the range shrinks each round: -1 and 4 try 2.
            var middle = (low + high + 1) / 2;
            if (WithText(piece, text[..ends[middle]]).Width <= room)
            {
                low = middle;
            }
            else
            {
                high = middle - 1;
            }
        }

        if (low < 0)
        {
            return atLineStart && ends.Count > 0 ? WithText(piece, text[..ends[0]]) : null;
        }

        return WithText(piece, text[..ends[low]]);
    }

    private static TextPiece Tail(TextPiece piece, int used) => WithText(piece, piece.Text![used..]);

    /// <summary>
    /// Shapes anew because kerning and ligatures can change where the text is cut. The piece is a
    /// struct passed by value, so the caller's copy keeps its text.
    /// </summary>
    private static TextPiece WithText(TextPiece piece, string text)
    {
        var run = TextShaper.Shape(piece.Font.Face, text);
        piece.Run = run;
        piece.Text = text;
        piece.Width = run.Width * piece.Size / TextShaper.ReferenceSize;
        return piece;
    }

    /// <summary>
    /// Lines.Count is the index the open line will get, so pieces must be placed before their line
    /// is committed.
    /// </summary>
    private float Place(TextPiece piece, float x)
    {
        piece.X = x;
        piece.Line = Lines.Count;
        Pieces.Add(piece);
        return x + piece.Width;
    }

    private void CommitLine(int firstPiece, float width, TextPiece styleIfEmpty, in TextLayoutSettings settings)
    {
        // The first piece decides the alignment of the whole line; styleIfEmpty counts only when
        // the line has no pieces.
        var first = firstPiece < Pieces.Count ? Pieces[firstPiece] : styleIfEmpty;
        var line = new TextLine { Width = width, Align = first.Align ?? settings.Align };
        if (firstPiece >= Pieces.Count)
        {
            (line.Ascent, line.Descent) = MetricsOf(styleIfEmpty);
        }

        for (var p = firstPiece; p < Pieces.Count; p++)
        {
            var (ascent, descent) = MetricsOf(Pieces[p]);
            line.Ascent = Math.Max(line.Ascent, ascent);
            line.Descent = Math.Max(line.Descent, descent);
        }

        Lines.Add(line);
    }

    private void PlaceLines(in TextLayoutSettings settings)
    {
        var y = 0f;
        var width = 0f;
        for (var i = 0; i < Lines.Count; i++)
        {
            var line = Lines[i];
            line.Baseline = y + line.Ascent;
            var height = line.Ascent + line.Descent;
            // Spacing stretches each line but the last. Two lines of ascent 15 and descent 5 at
            // spacing 1.5 get baselines 15 and 45 and a height of 50.
            y += i < Lines.Count - 1 ? height * settings.LineSpacing : height;
            width = Math.Max(width, line.Width);
            Lines[i] = line;
        }

        Width = width;
        Height = y;
    }

    private static (float Ascent, float Descent) MetricsOf(TextPiece piece)
    {
        var (ascent, descent) = TextShaper.Metrics(piece.Font.Face);
        return (ascent * piece.Size, descent * piece.Size);
    }

    /// <summary>
    /// Lends an empty text its metrics and is never placed, so its Suit of 0 is not taken for a
    /// sign.
    /// </summary>
    private static TextPiece DefaultPiece(in TextLayoutSettings settings) =>
        new() { Font = FontLibrary.Resolve(settings.Family, false, false), Size = settings.BaseSize * settings.Scale };

    private static FontChoice ChooseFace(FontChoice primary, int codepoint, TextStyle style)
    {
        if (primary.Face.Covers(codepoint) || Rune.IsWhiteSpace(new Rune(codepoint)))
        {
            return primary;
        }

        var fallback = FontLibrary.FallbackFor(codepoint, style.Bold, style.Italic);
        // The flags stay set only for what the fallback lacks: for bold text a face of weight 400
        // gives true, one of 700 false. Without a fallback the primary face stays, so the
        // character still has one.
        return fallback == null ? primary : new FontChoice(fallback, style.Bold && fallback.Weight < 600, style.Italic && !fallback.IsItalic);
    }

    /// <summary>Marks, joiners and variation selectors are drawn by the face of the character before them.</summary>
    private static bool Clings(Rune rune)
    {
        var category = Rune.GetUnicodeCategory(rune);
        return category is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark or UnicodeCategory.Format
            || rune.Value is >= 0xFE00 and <= 0xFE0F;
    }

    /// <summary>
    /// A no-break space isn't listed, so it stays inside its word.
    /// </summary>
    private static bool IsBreakingSpace(char c) => c is ' ' or '\t' or '\u3000';
}
