/*
 * Tests dragging and paging with a simulated pointer: ZTDragEvent on a panel inside an area, and
 * ZTScrollView on the icon row from IconRowFixture. The UI driver performs the drags and lets time
 * pass, after which the tests read node positions, the X of the row's content and the state of the
 * arrows. Content X runs from 0 at the start of the row to -650 at its end.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Widgets;

public sealed class DragTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void ADraggedPanelKeepsItsGrabPointUnderThePointerAndStaysAMarginInsideItsArea()
    {
        var area = UiWorld.Box(ui.Canvas, "Area", 0, 0, 1000, 600, UiWorld.Panel);
        var panel = UiWorld.Box(area, "Panel", 0, 0, 200, 100, UiWorld.Lacquer);
        // The limit applies to the panel's position, not its edges: half the area less the
        // distance gives 500 - 50 = 450 across and 300 - 50 = 250 up.
        panel.AddComponent(new ZTDragEvent { rectContent = area, distance = 50 });
        ui.Driver.Step();

        ui.Driver.Drag(panel, new Vector2(120, -60));
        AssertAt(120, -60, panel);

        ui.Driver.Drag(panel, new Vector2(900, 700));
        AssertAt(450, 250, panel);

        // Drags are offsets from where the panel is now, so this one aims at (-1050, -950) and is
        // held at the opposite corner.
        ui.Driver.Drag(panel, new Vector2(-1500, -1200), steps: 20);
        AssertAt(-450, -250, panel);
    }

    [Fact]
    public void TheIconRowPagesByAWindowWithoutPassingEitherEnd()
    {
        var row = IconRow();
        var moves = new List<float>();
        foreach (var next in new[] { true, true, true, false, false, false })
        {
            row.ScrollGameView(next);
            // A move takes at most 0.8 s, so one second lets it finish before the next begins.
            ui.Driver.Wait(1f);
            moves.Add(row.rectGameContent!.AnchoredPosition.X);
        }

        // A window is 350 pixels: the second move would reach -700 and stops at -650, and the
        // second move back would go from -300 to 50 and stops at 0.
        Assert.Equal([-350f, -650f, -650f, -300f, 0f, 0f], moves);
    }

    [Fact]
    public void APageMoveTakesItsShareOfEightTenthsOfASecond()
    {
        var row = IconRow();
        row.ScrollGameView(true);
        ui.Driver.Wait(0.4f);
        // Half of the time covers half of the window.
        Assert.Equal(-175, row.rectGameContent!.AnchoredPosition.X, 0);
        ui.Driver.Wait(0.4f);
        Assert.Equal(-350, row.rectGameContent.AnchoredPosition.X, 2);

        // The last step is a part of a window (300 of 350 pixels): 0.69 s.
        row.ScrollGameView(true);
        ui.Driver.Wait(0.6f);
        Assert.NotEqual(-650, row.rectGameContent.AnchoredPosition.X, 1);
        ui.Driver.Wait(0.1f);
        Assert.Equal(-650, row.rectGameContent.AnchoredPosition.X, 2);
    }

    /// <summary>
    /// The drags end near -130, -260 and -360, and the row goes on in the direction of travel to
    /// -200, -200 and -400.
    /// </summary>
    [Theory]
    [InlineData(-130, 0, -200)]
    [InlineData(40, -300, -200)]
    [InlineData(-60, -300, -400)]
    public void AReleaseSnapsTheRowToAnItemInTheDirectionOfTheDrag(float dx, float from, float snapped)
    {
        var row = IconRow();
        var content = row.rectGameContent!;
        content.AnchoredPosition = content.AnchoredPosition with { X = from };
        ui.Driver.Step();

        ui.Driver.Drag(row.Node, new Vector2(dx, 0), steps: 40);
        ui.Driver.Wait(ZTScrollView.SnapSeconds);

        Assert.Equal(snapped, content.AnchoredPosition.X, 1);
    }

    [Fact]
    public void TheArrowsShowWhereTheRowCanGo()
    {
        var row = IconRow();
        Assert.True(row.gBtNext!.ActiveSelf);
        Assert.False(row.gBtBack!.ActiveSelf);

        row.ScrollGameView(true);
        ui.Driver.Wait(1f);
        // At -350 the row lies between its ends, so both arrows show.
        Assert.True(row.gBtNext.ActiveSelf && row.gBtBack.ActiveSelf);

        row.ScrollGameView(true);
        ui.Driver.Wait(1f);
        Assert.False(row.gBtNext.ActiveSelf);
        Assert.True(row.gBtBack.ActiveSelf);
    }

    private static void AssertAt(float x, float y, Node node)
    {
        Assert.Equal(x, node.LocalPosition.X, 2);
        Assert.Equal(y, node.LocalPosition.Y, 2);
    }

    private ZTScrollView IconRow() => IconRowFixture.Build(ui, 0, 0);
}
