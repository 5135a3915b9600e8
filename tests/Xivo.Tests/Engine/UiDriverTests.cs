/*
 * Checks how the UI test driver waits, clicks and fails, using real buttons on a UiWorld canvas
 * and a manual clock that stands in for real time. Tests build their buttons, step the driver
 * once, then chain driver calls and compare the clock, the frame count or a click counter. Two
 * coroutine helpers change a node after a simulated delay, which gives the driver something to
 * wait for. xUnit creates the class anew per test, so no clock or canvas is shared.
 */
using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Hosting;
using Xivo.Tests.Support;

namespace Xivo.Tests.Engine;

public sealed class UiDriverTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void WaitsAdvanceSimulatedTimeUntilTheConditionAndFailClearlyWhenStuck()
    {
        var done = UiWorld.Button(ui.Canvas, "NHẬN QUÀ", 0, -100);
        done.Node.SetActive(false);
        var start = UiWorld.Button(ui.Canvas, "Start", 0, 100);
        start.OnClick.AddListener(() => start.StartRoutine(ShowAfter(done.Node, 2f)));
        ui.Driver.Step();

        var before = ui.Host.ManualClock.Seconds;
        ui.Driver.Click("Start").WaitFor("NHẬN QUÀ").Click("NHẬN QUÀ");
        // The button shows 2 simulated seconds after the press; the extra 0.1 leaves room for the
        // frames the clicks take.
        Assert.InRange(ui.Host.ManualClock.Seconds - before, 2f, 2.1f);

        var error = Assert.Throws<TimeoutException>(() => ui.Driver.WaitFor(() => false, "the gift", 1));
        Assert.Contains("1 simulated seconds for the gift", error.Message);
        error = Assert.Throws<TimeoutException>(() => ui.Driver.WaitFor("Nothing like this", 0.1f));
        Assert.Contains("'Nothing like this' to show", error.Message);
        var missing = Assert.Throws<InvalidOperationException>(() => ui.Driver.Click("Nothing like this"));
        Assert.Contains("Visible: ", missing.Message);
        Assert.Contains("NHẬN QUÀ", missing.Message);
    }

    [Fact]
    public void WhileOutsideWorkIsInFlightFramesRunButTimeStands()
    {
        var checks = 0;
        ui.Driver.IsBusy = () => checks < 5;
        var before = ui.Host.ManualClock.Seconds;
        var frames = ui.World.Time.FrameCount;
        // With a check before each frame, checks 1 to 4 leave the driver busy and the clock still;
        // after the fifth it is idle, one frame of time passes, and the sixth check succeeds.
        ui.Driver.WaitFor(() => ++checks > 5, "the answer");
        Assert.Equal(before + UiDriver.FrameSeconds, ui.Host.ManualClock.Seconds, 5);
        Assert.True(ui.World.Time.FrameCount - frames >= 5);
    }

    [Fact]
    public void A_click_soon_after_another_lands_where_the_button_is_once_the_pause_between_presses_is_over()
    {
        var first = UiWorld.Button(ui.Canvas, "Âm thanh", -300, 0);
        var moving = UiWorld.Button(ui.Canvas, "DÒNG", 0, -120);
        var clicks = 0;
        moving.OnClick.AddListener(() => clicks++);
        first.OnClick.AddListener(() => moving.StartRoutine(MoveAfter(moving.Node, 0.1f, new Vector2(0, 120))));
        ui.Driver.Step();

        // The first press starts a move from y -120 to 120 after 0.1 seconds, so a position read
        // before the pause would miss the button.
        ui.Driver.Click("Âm thanh").Click("DÒNG");
        Assert.Equal(1, clicks);
    }

    private static IEnumerator MoveAfter(Node node, float seconds, Vector2 to)
    {
        yield return Wait.Seconds(seconds);
        node.AnchoredPosition = to;
    }

    private static IEnumerator ShowAfter(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        node.SetActive(true);
    }
}
