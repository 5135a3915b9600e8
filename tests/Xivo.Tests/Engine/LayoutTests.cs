/*
 * Checks the row, column and grid layouts, the size fitter and when layout passes run. Each test
 * builds boxes under the canvas and adds layout components. It then steps the driver, since sizes
 * and positions are settled during a frame and not when a property is set. Edges turns the shown
 * children of a group into a short string, so a whole arrangement is compared at once.
 */
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Engine;

public sealed class LayoutTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>Left and top edges of each child, from the group's top-left corner, y down.</summary>
    private static string Edges(Node group) => string.Join(" ", group.Children.Where(c => c.ActiveSelf).Select(child =>
    {
        var rect = child.Rect;
        var parent = group.Rect;
        var left = child.LocalPosition.X + rect.X - parent.X;
        // y runs upwards in node space, so the distance from the top is the group's upper edge
        // minus the child's. With the group's edge at 50 and the child's at 45 the result is 5.
        var top = parent.Y + parent.Height - (child.LocalPosition.Y + rect.Y + rect.Height);
        // Rounds to whole units and ignores the machine's culture, so the expected strings hold
        // everywhere.
        return FormattableString.Invariant($"{left:0},{top:0}:{rect.Width:0}x{rect.Height:0}");
    }));

    /// <summary>
    /// The content is 10 + 40 + 10 + 60 + 10 = 130 wide, leaving 170 of the 300. Centred, half of
    /// that moves the first child from 10 to 95; at the right, all of it moves it to 180. With the
    /// height controlled, both children get 100 less the padding of 5 and 5, which is 90.
    /// </summary>
    [Theory]
    [InlineData(ChildAlignment.UpperLeft, false, "10,5:40x20 60,5:60x30")]
    [InlineData(ChildAlignment.MiddleCenter, false, "95,40:40x20 145,35:60x30")]
    [InlineData(ChildAlignment.LowerRight, true, "180,5:40x90 230,5:60x90")]
    public void ARowPlacesChildrenWithPaddingSpacingAndAlignment(ChildAlignment alignment, bool controlHeight,
        string expected)
    {
        var row = UiWorld.Box(ui.Canvas, "Row", 0, 0, 300, 100);
        var layout = row.AddComponent<RowLayout>();
        layout.Padding = new Padding(10, 10, 5, 5);
        layout.Spacing = 10;
        layout.ChildAlignment = alignment;
        layout.ControlChildHeight = controlHeight;
        UiWorld.Box(row, "a", 0, 0, 40, 20);
        UiWorld.Box(row, "b", 0, 0, 60, 30);
        // Far larger than the row, so the result would be plainly off if an inactive child took up
        // room or spacing.
        UiWorld.Box(row, "hidden", 0, 0, 500, 500).SetActive(false);
        ui.Driver.Step();
        Assert.Equal(expected, Edges(row));
        Assert.Equal(130, layout.PreferredWidth);
    }

    [Fact]
    public void AFittedColumnGrowsWithItsChildrenAndUsesTheirPreferredSizes()
    {
        var column = UiWorld.Box(ui.Canvas, "Column", 0, 0, 200, 10);
        var layout = column.AddComponent<ColumnLayout>();
        layout.Spacing = 4;
        layout.Padding = Padding.All(8);
        layout.ControlChildWidth = true;
        layout.ControlChildHeight = true;
        column.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        UiWorld.Box(column, "a", 0, 0, 50, 30);
        // The preferred height replaces the box's own 10, while its width of 90 still counts and
        // is the widest.
        UiWorld.Box(column, "b", 0, 0, 90, 10).AddComponent<LayoutElement>().PreferredHeight = 44;
        ui.Driver.Step();
        Assert.Equal(new Vector2(106, 8 + 30 + 4 + 44 + 8), column.Size);
        Assert.Equal("8,8:90x30 8,42:90x44", Edges(column));

        // The wider child sets a new width for all three: 120 + 16 = 136. The height grows by one
        // gap and the new box, 94 + 4 + 20 = 118.
        UiWorld.Box(column, "c", 0, 0, 120, 20);
        ui.Driver.Step();
        Assert.Equal(new Vector2(136, 118), column.Size);
        Assert.Equal("8,8:120x30 8,42:120x44 8,90:120x20", Edges(column));
    }

    [Fact]
    public void AButtonFittedToItsCaptionGrowsWithTheTextAndItsRowFollows()
    {
        var row = UiWorld.Box(ui.Canvas, "Row", 0, 0, 600, 60);
        var rowLayout = row.AddComponent<RowLayout>();
        rowLayout.Spacing = 10;
        var buttons = new[] { "OK", "ĐĂNG NHẬP" }.Select(text =>
        {
            var button = UiWorld.Button(row, text, 0, 0);
            var caption = button.Node.Find("Caption")!.GetComponent<Label>()!;
            // With best fit on, the caption would adapt to the button while the button adapts to
            // the caption.
            caption.BestFit = false;
            var inner = button.Node.AddComponent<RowLayout>();
            // Left and right padding add up to the 40 that the assertions below add to the
            // caption's width.
            inner.Padding = new Padding(20, 20, 8, 8);
            inner.ControlChildWidth = true;
            inner.ControlChildHeight = true;
            button.Node.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
            // The array matters: Select is lazy, and without it each pass over the result would
            // build the buttons again.
            return (Node: button.Node, Caption: caption);
        }).ToArray();
        ui.Driver.Step();

        var ok = buttons[0];
        var wide = buttons[1];
        Assert.Equal(ok.Caption.PreferredWidth + 40, ok.Node.Size.X, 2);
        Assert.True(wide.Node.Size.X > ok.Node.Size.X + 60);
        // One step has to settle both levels: the buttons take their fitted widths before the
        // outer row places them.
        Assert.Equal(Right(ok.Node) + 10, Left(wide.Node), 2);

        var before = ok.Node.Size.X;
        ok.Caption.Text = "OK, ĐỒNG Ý";
        ui.Driver.Step();
        Assert.True(ok.Node.Size.X > before + 50);
        Assert.Equal(ok.Caption.PreferredWidth + 40, ok.Node.Size.X, 2);
        Assert.Equal(Right(ok.Node) + 10, Left(wide.Node), 2);

        static float Left(Node node) => node.LocalPosition.X + node.Rect.X;
        static float Right(Node node) => Left(node) + node.Size.X;
    }

    /// <summary>
    /// With 0 columns the count follows from the width: two cells need 210 and a third would need
    /// 320, more than 250. Five cells then make three rows, 3 * 50 + 2 * 10 = 170. With 3 columns
    /// the count is fixed, though four would fit in 500, and two rows give 110.
    /// </summary>
    [Theory]
    [InlineData(0, 250, "0,0 110,0 0,60 110,60 0,120", 170)]
    [InlineData(3, 500, "0,0 110,0 220,0 0,60 110,60", 110)]
    public void AGridFillsRowsOfCells(int columns, float width, string expected, float preferredHeight)
    {
        var grid = UiWorld.Box(ui.Canvas, "Grid", 0, 0, width, 300);
        var layout = grid.AddComponent<GridLayout>();
        layout.CellSize = new Vector2(100, 50);
        layout.Spacing = new Vector2(10, 10);
        layout.Columns = columns;
        for (var i = 0; i < 5; i++)
        {
            UiWorld.Box(grid, $"cell {i}", 0, 0, 7, 7);
        }

        ui.Driver.Step();
        // Keeps only the part before the colon, the position; the sizes are checked separately
        // below.
        Assert.Equal(expected, string.Join(" ", Edges(grid).Split(' ').Select(e => e.Split(':')[0])));
        Assert.All(grid.Children, c => Assert.Equal(new Vector2(100, 50), c.Size));
        Assert.Equal(preferredHeight, layout.PreferredHeight);
    }

    [Fact]
    public void AFrameListenerMayAddListenersAndBuildPanelsThatAreLaidOutBeforeTheNextDraw()
    {
        Node? column = null;
        var drawnHeight = 0f;
        ui.World.OnFrame(() =>
        {
            // The first call builds the panel and adds another listener while listeners are being
            // run. Later calls only record the height, which must be 40 by then and no longer the
            // 10 it was created with.
            if (column != null)
            {
                drawnHeight = column.Size.Y;
                return;
            }

            column = UiWorld.Box(ui.Canvas, "Column", 0, 0, 100, 10);
            column.AddComponent<ColumnLayout>();
            column.AddComponent<ContentSizeFitter>();
            UiWorld.Box(column, "a", 0, 0, 100, 40);
            ui.World.OnFrame(() => drawnHeight = column.Size.Y);
        });

        ui.Driver.Step(2);
        Assert.Equal(40, drawnHeight);
    }

    [Fact]
    public void LayoutRunsOnlyWhenSomethingChanged()
    {
        var list = UiWorld.List(ui.Canvas, "List", 0, 0, 300, 300, rows: 30);
        // Two frames let the new list settle, so that passes counted afterwards can only come from
        // a later change.
        ui.Driver.Step(2);
        var passes = ui.World.Layout.PassCount;
        ui.Driver.Step(3);
        Assert.Equal(passes, ui.World.Layout.PassCount);

        list.Content!.GetChild(3).SetActive(false);
        ui.Driver.Step();
        Assert.True(ui.World.Layout.PassCount > passes);
        // Padding of 6 at both ends, 29 rows of 50 and 28 gaps of 6 make 1630; the hidden row
        // takes its gap with it.
        Assert.Equal(6 + (29 * 50) + (28 * 6) + 6, list.Content.Size.Y);
    }
}
