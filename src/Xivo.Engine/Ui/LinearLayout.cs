/*
 * Arranges children in a single line, with one flag choosing whether the main axis is x (row) or y
 * (column). Apply measures the children through Preferred, turns the free space into a starting
 * offset by the alignment, then places each child and advances a cursor. The preferred sizes use
 * the same measuring plus padding, so a parent layout or a fitter sees what Apply will need.
 */
namespace Xivo.Engine.Ui;

/// <summary>Shared work of rows and columns: children one after another along the main axis with spacing.</summary>
public abstract class LinearLayout : LayoutGroup
{
    private readonly bool horizontal;

    protected LinearLayout(bool horizontal)
    {
        this.horizontal = horizontal;
    }

    public float Spacing { get; set; }

    public override float PreferredWidth => Preferred(alongMain: horizontal) + Padding.Horizontal;

    public override float PreferredHeight => Preferred(alongMain: !horizontal) + Padding.Vertical;

    public override void Apply()
    {
        ForgetGoneChildren();
        var parts = Parts();
        var size = Node.Size;
        var innerWidth = size.X - Padding.Horizontal;
        var innerHeight = size.Y - Padding.Vertical;
        var (alignX, alignY) = AlignmentFactors();
        // Preferred refills the same reused list that parts refers to, so it has to run before the
        // loop below, not inside it.
        var used = Preferred(alongMain: true);
        var free = (horizontal ? innerWidth : innerHeight) - used;
        // When the children overflow, free is negative and the cursor starts at 0, so the excess
        // runs past the far edge.
        var cursor = Math.Max(0, free) * (horizontal ? alignX : alignY);
        foreach (var child in parts)
        {
            var width = ChildSize(child, horizontal: true);
            var height = ChildSize(child, horizontal: false);
            if (horizontal && ControlChildHeight)
            {
                height = innerHeight;
            }
            else if (!horizontal && ControlChildWidth)
            {
                width = innerWidth;
            }

            var x = horizontal ? cursor : (innerWidth - width) * alignX;
            var y = horizontal ? (innerHeight - height) * alignY : cursor;
            Place(child, Padding.Left + x, Padding.Top + y, width, height);
            cursor += (horizontal ? width : height) + Spacing;
        }
    }

    /// <summary>Sum of the children along the main axis with spacing, or the largest across it.</summary>
    private float Preferred(bool alongMain)
    {
        var parts = Parts();
        // True when the measured axis is x: a row's main axis or a column's cross axis.
        var axisIsX = alongMain == horizontal;
        var total = 0f;
        foreach (var child in parts)
        {
            var size = ChildSize(child, horizontal: axisIsX);
            // Children of 30 and 50 with spacing 10 give 90 along the main axis and 50 across it.
            total = alongMain ? total + size : Math.Max(total, size);
        }

        if (alongMain && parts.Count > 1)
        {
            total += Spacing * (parts.Count - 1);
        }

        return total;
    }
}

/// <summary>Lays its children out left to right.</summary>
public sealed class RowLayout : LinearLayout
{
    public RowLayout()
        : base(horizontal: true)
    {
    }
}

/// <summary>Lays its children out top to bottom.</summary>
public sealed class ColumnLayout : LinearLayout
{
    public ColumnLayout()
        : base(horizontal: false)
    {
    }
}
