/*
 * Turns an input field's state into one drawn line that scrolls sideways, and maps pointer
 * positions back to text indices. Draw and IndexAt both start with Layout, which builds the shown
 * string and has Measure refresh offsets, the x position of each boundary between characters.
 * Those offsets place the selection, the composition underline and the caret, and IndexAt searches
 * them for the nearest boundary. Draw also updates scroll, which IndexAt reuses, so a hit is
 * resolved against the scroll of the last draw.
 */
using SkiaSharp;
using Xivo.Engine.Drawing;

namespace Xivo.Engine.Ui;

/// <summary>Draws an input field's text or placeholder, its selection, its blinking caret and IME composition.</summary>
public sealed class InputFieldText : Graphic, IDisposable
{
    /// <summary>Seconds the caret is shown, then hidden, while the field has the keyboard.</summary>
    public const float CaretBlinkSeconds = 0.53f;

    private const float CaretWidth = 2f;

    private readonly SKPaint paint = new() { IsAntialias = true };
    private readonly List<float> offsets = [];
    private SKFont font = new(SKTypeface.Default, 20);
    /// <summary>
    /// The string that offsets was measured for. It starts different from the empty string, so that
    /// even an empty field gets offsets[0] = 0, which Draw and MaxScroll read.
    /// </summary>
    private string measured = "\0";
    private float scroll;

    public InputFieldText()
    {
        Color = Color.Hex("#FFF6E0");
    }

    /// <summary>The field this view shows; set by the field when it wakes.</summary>
    public InputField? Field { get; set; }

    public float FontSize
    {
        get => font.Size;
        set => font.Size = value;
    }

    public SKTypeface Typeface
    {
        get => font.Typeface;
        set
        {
            font.Dispose();
            font = new SKFont(value, FontSize);
            // The widths belong to the old typeface, so this makes the next Measure run even if
            // the text is unchanged.
            measured = "\0";
        }
    }

    public Color PlaceholderColor { get; set; } = new(1f, 0.96f, 0.88f, 0.45f);

    public Color SelectionColor { get; set; } = new(1f, 0.84f, 0.4f, 0.38f);

    public Color CaretColor { get; set; } = Color.Hex("#FFE9A8");

    public override void Draw(DrawContext context, float width, float height)
    {
        if (Field == null)
        {
            return;
        }

        var canvas = context.Canvas;
        var (shown, caret, compositionStart) = Layout();
        var metrics = font.Metrics;
        // Ascent is negative in Skia: with height 40, ascent -16 and descent 4 the baseline is 10
        // + 16 = 26, which centres the line.
        var baseline = ((height - (metrics.Descent - metrics.Ascent)) / 2f) - metrics.Ascent;
        var caretX = offsets[caret];
        // Moves the scroll only as far as the caret needs to stay in view. With width 100, caret
        // at 150 and text 180 wide the bounds are 52 and 82, so a scroll of 0 becomes 52.
        scroll = Math.Clamp(scroll, Math.Max(0, caretX - width + CaretWidth), Math.Min(caretX, MaxScroll(width)));

        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Translate(-scroll, 0);
        if (shown.Length == 0 && Field.Placeholder.Length > 0)
        {
            paint.Color = ToSk(PlaceholderColor, context.Opacity);
            canvas.DrawText(Field.Placeholder, 0, baseline, SKTextAlign.Left, font, paint);
        }

        // With no composition spliced into the shown string, ShownIndex results can index offsets
        // directly.
        if (Field.IsFocused && Field.CompositionText.Length == 0 && Field.SelectionAnchor != Field.CaretPosition)
        {
            var from = offsets[Field.ShownIndex(Math.Min(Field.SelectionAnchor, Field.CaretPosition))];
            var to = offsets[Field.ShownIndex(Math.Max(Field.SelectionAnchor, Field.CaretPosition))];
            paint.Color = ToSk(SelectionColor, context.Opacity);
            canvas.DrawRect(from, baseline + metrics.Ascent, to - from, metrics.Descent - metrics.Ascent, paint);
        }

        paint.Color = ToSk(Color, context.Opacity);
        canvas.DrawText(shown, 0, baseline, SKTextAlign.Left, font, paint);
        if (compositionStart >= 0)
        {
            var from = offsets[compositionStart];
            canvas.DrawRect(from, baseline + 3, offsets[caret] - from, 1.5f, paint);
        }

        if (Field.IsFocused && CaretVisible())
        {
            paint.Color = ToSk(CaretColor, context.Opacity);
            canvas.DrawRect(caretX - (CaretWidth / 2f), baseline + metrics.Ascent, CaretWidth,
                metrics.Descent - metrics.Ascent, paint);
        }

        canvas.Restore();
    }

    /// <summary>The index of the text nearest to a canvas-pixel point.</summary>
    public int IndexAt(Vector2 canvasPoint)
    {
        if (Field == null)
        {
            return 0;
        }

        var (shown, _, _) = Layout();
        var local = Node.WorldToLocal(canvasPoint);
        // Adding scroll undoes Draw's translation, so x is in the same space as offsets.
        var x = local.X - Node.Rect.X + scroll;
        var best = 0;
        for (var i = 1; i <= shown.Length; i++)
        {
            // The strict comparison keeps the earlier index when two boundaries are equally near.
            if (Math.Abs(offsets[i] - x) < Math.Abs(offsets[best] - x))
            {
                best = i;
            }
        }

        return Field.TextIndex(best);
    }

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
    }

    protected override void OnDestroy() => Dispose();

    /// <summary>The shown line with the composition spliced in at the caret, and where the caret and the composition are.</summary>
    private (string Shown, int Caret, int CompositionStart) Layout()
    {
        var field = Field!;
        var text = field.Text;
        var caret = field.ShownIndex(field.CaretPosition);
        var shown = field.Shown(text);
        var compositionStart = -1;
        if (field.IsFocused && field.CompositionText.Length > 0)
        {
            compositionStart = caret;
            // With shown "abcd", caret 2 and composition "xy" this gives "abxycd", start 2 and
            // caret 4, the end of the composition.
            shown = shown[..caret] + field.CompositionText + shown[caret..];
            caret += field.CompositionText.Length;
        }

        Measure(shown);
        return (shown, caret, compositionStart);
    }

    private void Measure(string shown)
    {
        if (shown == measured)
        {
            return;
        }

        measured = shown;
        offsets.Clear();
        for (var i = 0; i <= shown.Length; i++)
        {
            // Entry i is the width of the first i chars, so there is one entry more than chars and
            // the last is the full width.
            offsets.Add(i == 0 ? 0 : font.MeasureText(shown.AsSpan(0, i)));
        }
    }

    private float MaxScroll(float width) => Math.Max(0, offsets[^1] - width + CaretWidth);

    private bool CaretVisible()
    {
        // The subtraction binds before ??, so without a world the result is 0 and the caret shows.
        // A caret move restarts the cycle: 1.2 seconds later, 1.2 % 1.06 = 0.14 falls in the shown
        // half.
        var since = Field!.Node.World?.Time.UnscaledTime - Field.LastCaretMove ?? 0;
        return since % (2 * CaretBlinkSeconds) < CaretBlinkSeconds;
    }
}
