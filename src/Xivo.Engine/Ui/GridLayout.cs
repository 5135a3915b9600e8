/*
 * Arranges child parts in equal cells, filling each row before starting the next. ColumnCount
 * settles the columns and RowCount derives the rows from them. Apply turns both into one Place
 * call per child, while the preferred sizes add the same cell and gap sums to the padding.
 */
namespace Xivo.Engine.Ui;

/// <summary>Lays its children out in cells of one size, row by row, left to right.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; } = Vector2.Zero;

    /// <summary>Cells in a row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    public override float PreferredWidth
    {
        get
        {
            // With Columns at 0 this depends on the node's current width, so the wish follows the
            // size already given.
            var columns = Math.Min(ColumnCount(), Math.Max(1, Parts().Count));
            return Padding.Horizontal + (columns * CellSize.X) + (Math.Max(0, columns - 1) * Spacing.X);
        }
    }

    public override float PreferredHeight
    {
        get
        {
            var rows = RowCount(Parts().Count);
            return Padding.Vertical + (rows * CellSize.Y) + (Math.Max(0, rows - 1) * Spacing.Y);
        }
    }

    public override void Apply()
    {
        var parts = Parts();
        // Capping at the child count lets alignment centre the cells really used, and the floor of
        // 1 keeps the division below valid.
        var columns = Math.Min(ColumnCount(), Math.Max(1, parts.Count));
        var rows = RowCount(parts.Count);
        var usedWidth = (columns * CellSize.X) + (Math.Max(0, columns - 1) * Spacing.X);
        var usedHeight = (rows * CellSize.Y) + (Math.Max(0, rows - 1) * Spacing.Y);
        var size = Node.Size;
        var (alignX, alignY) = AlignmentFactors();
        // A grid larger than the node has no spare space, so it starts at the padding whatever the
        // alignment.
        var left = Padding.Left + (Math.Max(0, size.X - Padding.Horizontal - usedWidth) * alignX);
        var top = Padding.Top + (Math.Max(0, size.Y - Padding.Vertical - usedHeight) * alignY);
        for (var i = 0; i < parts.Count; i++)
        {
            var column = i % columns;
            var row = i / columns;
            Place(parts[i], left + (column * (CellSize.X + Spacing.X)), top + (row * (CellSize.Y + Spacing.Y)),
                CellSize.X, CellSize.Y);
        }
    }

    private int ColumnCount()
    {
        if (Columns > 0)
        {
            return Columns;
        }

        var inner = Node.Size.X - Padding.Horizontal;
        // N cells need only N - 1 gaps, hence the extra spacing: width 320, cells 100, gaps 10
        // give 330 / 110 = 3.
        return Math.Max(1, (int)MathF.Floor((inner + Spacing.X) / (CellSize.X + Spacing.X)));
    }

    private int RowCount(int count)
    {
        var columns = ColumnCount();
        // Rounds up, so 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
        return count == 0 ? 0 : (count + columns - 1) / columns;
    }
}
