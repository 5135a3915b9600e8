/*
 * Paints the editing marks of the nearest InputField above its node, and nothing unless that field
 * is focused and has a text label. Draw measures nothing itself: it reads the offsets and shown
 * indexes that the field's RefreshView prepared. Selection comes first, then the composition
 * underline, then the caret.
 */
using SkiaSharp;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Engine.Ui;

/// <summary>Draws an input field's selection, IME underline and blinking caret over its text label.</summary>
public sealed class InputFieldCaret : Graphic
{
    /// <summary>Seconds the caret is shown, then hidden, while the field has the keyboard.</summary>
    public const float BlinkSeconds = 0.53f;

    /// <summary>The caret's height as a share of the font size.</summary>
    private const float CaretHeight = 1.25f;

    /// <summary>
    /// Shared by all three marks, so its colour must be set before drawing; released in OnDestroy.
    /// </summary>
    private readonly SKPaint paint = new() { IsAntialias = true };

    public InputFieldCaret()
    {
        Color = Color.Hex("#FFE9A8");
        RaycastTarget = false;
    }

    public Color SelectionColor { get; set; } = new(1f, 0.84f, 0.4f, 0.38f);

    public override void Draw(DrawContext context, float width, float height)
    {
        var field = Node.GetComponentInParent<InputField>();
        if (field is not { IsFocused: true } || field.TextLabel == null)
        {
            return;
        }

        var offsets = field.Offsets;
        var lineHeight = field.TextLabel.FontSize * CaretHeight;
        // Centres the line: height 40 and font size 20 give a line of 25 and a top of 7.5.
        var top = (height - lineHeight) / 2f;
        var canvas = context.Canvas;
        // ShownIndex ignores the spliced-in composition, so selection edges would be misplaced
        // while composing.
        if (field.CompositionText.Length == 0 && field.SelectionAnchor != field.CaretPosition)
        {
            var from = offsets[field.ShownIndex(Math.Min(field.SelectionAnchor, field.CaretPosition))];
            var to = offsets[field.ShownIndex(Math.Max(field.SelectionAnchor, field.CaretPosition))];
            paint.Color = ToSk(SelectionColor, context.Opacity);
            canvas.DrawRect(from, top, to - from, lineHeight, paint);
        }

        paint.Color = ToSk(Color, context.Opacity);
        if (field.ShownCompositionStart >= 0)
        {
            var from = offsets[field.ShownCompositionStart];
            // ShownCaret already lies past the composition, so it marks the underline's right end.
            canvas.DrawRect(from, top + lineHeight - 2, offsets[field.ShownCaret] - from, 1.5f, paint);
        }

        var since = (Node.World?.Time.UnscaledTime ?? 0) - field.LastCaretMove;
        // One cycle lasts 1.06 seconds: 0.3 after a move the caret shows, at 0.7 it is hidden.
        // Each move or edit restarts the cycle in its visible half.
        if (since % (2 * BlinkSeconds) < BlinkSeconds)
        {
            var x = offsets[Math.Min(field.ShownCaret, offsets.Count - 1)];
            canvas.DrawRect(x, top, InputField.CaretWidth, lineHeight, paint);
        }
    }

    protected override void OnDestroy() => paint.Dispose();
}
