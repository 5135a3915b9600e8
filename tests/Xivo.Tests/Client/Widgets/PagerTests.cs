/*
 * Checks how the pager turns pages by swipe and by request, and how it shares drags with the list
 * on its second page. Each test gets a fresh PagerStage, acts through its driver or through the
 * static EventMoveScrollView delegates, and compares the page index with the strip's position. The
 * delegates are static, so disposing the stage matters: a pager that stayed subscribed would also
 * hear later tests.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;

namespace Xivo.Tests.Client.Widgets;

public sealed class PagerTests : IDisposable
{
    private readonly PagerStage pager = new();

    public void Dispose() => pager.Dispose();

    /// <summary>
    /// Slow swipes turn the page by distance: 0.4 of 720 is 288 and snaps back, 0.6 is 432 and
    /// turns. The short one covers only 72, but in three frames, so its speed turns the page. The
    /// last pulls right on the first page, where there is nothing before it.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, 200, 0)]
    [InlineData(-0.6f, 200, 1)]
    [InlineData(-0.1f, 3, 1)]
    [InlineData(0.6f, 200, 0)]
    public void ASwipeTurnsThePageByDistanceOrSpeedAndOtherwiseSnapsBack(float fraction, int frames, int page)
    {
        pager.Swipe(fraction * PagerStage.Width, frames);
        pager.Settle();

        Assert.Equal(page, pager.Controller.indexCurrentScroll);
        Assert.Equal(-PagerStage.Width * page, pager.StripX, 2);
        Assert.False(pager.Overlay.ActiveSelf);
    }

    [Fact]
    public void AWheelOverThePagerLeavesItOnItsPage()
    {
        pager.Ui.Driver.Scroll("Pager Page 1", -3);

        Assert.Equal(0, pager.StripX, 2);
    }

    [Fact]
    public void TheLastPageTakesNoSwipeFurtherLeft()
    {
        pager.Controller.SetElementMain(2);
        // Read after the jump to the last page, so a refresh caused by the jump itself is not
        // counted.
        var refreshes = pager.Refreshes;
        pager.Swipe(-0.8f * PagerStage.Width, 200);

        // There is no Settle before this: the pager must be idle as soon as the drag ends, not
        // merely return to rest later.
        Assert.IsType<IdleState>(pager.Controller.scrollViewStateController!.currentState);
        Assert.Equal(2, pager.Controller.indexCurrentScroll);
        Assert.Equal(-2 * PagerStage.Width, pager.StripX, 2);
        Assert.Equal(refreshes, pager.Refreshes);
    }

    [Fact]
    public void APageMoveTakesEightFramesThenTellsTheClient_RepeatsAndRequestsDuringItAreIgnored()
    {
        var refreshes = pager.Refreshes;
        // A request for the page already shown starts no move and so brings no refresh.
        EventMoveScrollView.RequestGoToLayout!(0);
        pager.Ui.Driver.Step();
        Assert.Equal(refreshes, pager.Refreshes);

        EventMoveScrollView.RequestGoToLayout(1);
        Assert.True(pager.Overlay.ActiveSelf);
        // The index changes when the move starts, not when it arrives, while the overlay stays up
        // for as long as the strip moves.
        Assert.Equal(1, pager.Controller.indexCurrentScroll);
        EventMoveScrollView.RequestGoToLayout(2);
        pager.Ui.Driver.Step(7);
        // Seven frames leave the strip 20 short of the page, and the client must not have been
        // told yet.
        Assert.Equal(-700, pager.StripX, 2);
        Assert.Equal(refreshes, pager.Refreshes);

        pager.Ui.Driver.Step();
        Assert.Equal(-720, pager.StripX, 2);
        Assert.Equal(refreshes + 1, pager.Refreshes);
        Assert.False(pager.Overlay.ActiveSelf);
        Assert.Equal(1, pager.Controller.indexNextLayout);
    }

    [Fact]
    public void OnTheListPageAHorizontalDragTurnsThePageAndAVerticalOneScrollsTheListOnly()
    {
        EventMoveScrollView.RequestGoToLayout!(1);
        pager.Settle();
        var list = pager.List;

        // Dragging up by 120 moves the list's content by the same amount and must not shift the
        // strip.
        pager.Ui.Driver.Drag(list.Node, new Vector2(0, 120), 20);
        pager.Ui.Driver.Step(3);
        Assert.Equal(120, list.Content!.AnchoredPosition.Y, 1);
        Assert.Equal(-PagerStage.Width, pager.StripX, 2);
        Assert.Equal(1, pager.Controller.indexCurrentScroll);

        pager.Ui.Driver.Drag(list.Node, new Vector2(-0.6f * PagerStage.Width, 0), 200);
        // The list is switched off while the pager takes the horizontal drag, and comes back once
        // the page has settled with its offset of 120 intact.
        Assert.False(list.Enabled);
        pager.Settle();
        Assert.True(list.Enabled);
        Assert.Equal(2, pager.Controller.indexCurrentScroll);
        Assert.Equal(-2 * PagerStage.Width, pager.StripX, 2);
        Assert.Equal(120, list.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void AVerticalDragOnTheListPageOutsideTheListLeavesThePagerStill()
    {
        EventMoveScrollView.RequestGoToLayout!(1);
        pager.Settle();

        // The sideways part of 40 is small beside the 200 of vertical travel, so it must not count
        // as a swipe.
        pager.Ui.Driver.Drag(pager.View, new Vector2(-40, 200), 10);
        pager.Settle();

        Assert.Equal(1, pager.Controller.indexCurrentScroll);
        Assert.Equal(-PagerStage.Width, pager.StripX, 2);
    }

    [Fact]
    public void APagerThatIsGoneHearsNoMoreDragsOrRequests()
    {
        pager.Ui.World.DestroyNow(pager.Controller.Node);

        Assert.Null(EventMoveScrollView.RequestGoToLayout);
        Assert.Null(EventMoveScrollView.SendEndDrag);
        // Nothing is asserted after this; the test passes if a drag where the pager was does not
        // throw.
        pager.Swipe(-0.8f * PagerStage.Width, 10);
    }
}
