using Xivo.Engine.Text;

namespace Xivo.Engine.Ui;

/// <summary>How the input field shows itself: labels for the text and the placeholder, scrolled to keep the caret in view.</summary>
public partial class InputField
{
    /// <summary>Width of the caret, in canvas pixels; the text scrolls so that it always fits.</summary>
    internal const float CaretWidth = 2f;

    private const string MeasureEnd = "|";

    private readonly List<float> offsets = [0f];
    // One measuring label for every field of the thread: it never draws, so it needs no node.
    [ThreadStatic]
    private static Label? sharedMeasurer;

    private int viewVersion = 1;
    private int shownVersion;
    private float scroll;
    private float measuredSize;

    /// <summary>The label that shows the text; it sits in a clipped text area and moves as the text scrolls.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>The label shown while the field is empty.</summary>
    public Label? PlaceholderLabel { get; set; }

    /// <summary>Shown text: the text, or dots for a password, with the composition spliced in at the caret.</summary>
    internal string ShownText { get; private set; } = "";

    /// <summary>Left edge of each character boundary of the shown text, in the text label's pixels.</summary>
    internal IReadOnlyList<float> Offsets => offsets;

    internal int ShownCaret { get; private set; }

    /// <summary>Start of the composition in the shown text, or -1.</summary>
    internal int ShownCompositionStart { get; private set; } = -1;

    /// <summary>The index of the text nearest to a canvas-pixel point.</summary>
    public int IndexAt(Vector2 canvasPoint)
    {
        if (TextLabel == null)
        {
            return buffer.Caret;
        }

        RefreshView();
        var node = TextLabel.Node;
        var x = node.WorldToLocal(canvasPoint).X - node.Rect.X;
        var best = 0;
        for (var i = 1; i < offsets.Count; i++)
        {
            if (Math.Abs(offsets[i] - x) < Math.Abs(offsets[best] - x))
            {
                best = i;
            }
        }

        return TextIndex(best);
    }

    protected override void LateUpdate() => RefreshView();

    /// <summary>Puts the text, the placeholder and the scroll in line with the field's state, when it changed.</summary>
    private void RefreshView()
    {
        if (TextLabel == null || (shownVersion == viewVersion && measuredSize.Equals(TextLabel.FontSize)))
        {
            return;
        }

        shownVersion = viewVersion;
        var caret = ShownIndex(buffer.Caret);
        var shown = Shown(buffer.Text);
        ShownCompositionStart = -1;
        if (IsFocused && CompositionText.Length > 0)
        {
            ShownCompositionStart = caret;
            shown = shown[..caret] + CompositionText + shown[caret..];
            caret += CompositionText.Length;
        }

        ShownText = shown;
        ShownCaret = caret;
        TextLabel.Literal = true;
        TextLabel.Wrap = false;
        TextLabel.Text = shown;
        Measure(shown);
        if (PlaceholderLabel != null)
        {
            PlaceholderLabel.Text = Placeholder;
            PlaceholderLabel.Enabled = shown.Length == 0;
        }

        Scroll();
    }

    private void Measure(string shown)
    {
        var measurer = sharedMeasurer ??= new Label { Wrap = false, Literal = true, RichText = false };
        measuredSize = TextLabel!.FontSize;
        measurer.FontSize = measuredSize;
        measurer.Family = TextLabel.Family;
        measurer.Bold = TextLabel.Bold;
        measurer.Italic = TextLabel.Italic;
        measurer.Text = MeasureEnd;
        var endWidth = measurer.PreferredWidth;
        offsets.Clear();
        offsets.Add(0);
        for (var i = 1; i <= shown.Length; i++)
        {
            // A letter's combining marks share its boundary, so the caret never stops between them.
            if (i < shown.Length && (char.IsLowSurrogate(shown[i])
                || char.GetUnicodeCategory(shown[i]) == System.Globalization.UnicodeCategory.NonSpacingMark))
            {
                offsets.Add(float.NaN);
                continue;
            }

            // Lines drop their trailing spaces when measured; a bar after the prefix keeps them in.
            measurer.Text = string.Concat(shown.AsSpan(0, i), MeasureEnd);
            offsets.Add(measurer.PreferredWidth - endWidth);
        }

        for (var i = shown.Length - 1; i > 0; i--)
        {
            if (float.IsNaN(offsets[i]))
            {
                offsets[i] = offsets[i + 1];
            }
        }
    }

    /// <summary>Moves the text label so that the caret stays inside the text area.</summary>
    private void Scroll()
    {
        var node = TextLabel!.Node;
        var area = node.Parent?.Size.X ?? node.Size.X;
        var caretX = offsets[Math.Min(ShownCaret, offsets.Count - 1)];
        var full = offsets[^1] + CaretWidth;
        scroll = Math.Clamp(scroll, caretX + CaretWidth - area, caretX);
        scroll = Math.Clamp(scroll, 0, Math.Max(0, full - area));
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = new Vector2(0, 1);
        node.Pivot = new Vector2(0, 0.5f);
        node.SizeDelta = new Vector2(Math.Max(area, full), 0);
        node.AnchoredPosition = new Vector2(-scroll, 0);
    }
}
