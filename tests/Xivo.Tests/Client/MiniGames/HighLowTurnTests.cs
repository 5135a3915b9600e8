/*
 * Drives the High-Low window's turn logic without its packed layout. The constructor gives a bare
 * window a timer and stakes and then starts it; tests push hub events or call the timer's
 * completion handler directly, and read the window's step and auto flag.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.HighLow;
using Xivo.Client.Net.Hubs;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.MiniGames;

/// <summary>The High-Low window's turn outside the happy path: resuming only an open turn, and a timer that waits
/// for the step under way.</summary>
public sealed class HighLowTurnTests : IDisposable
{
    private readonly UiWorld stage = new();
    private readonly LGameHighLow window;
    private readonly ZTCountDown timer;

    public HighLowTurnTests()
    {
        window = stage.Canvas.AddComponent<LGameHighLow>();
        timer = stage.Canvas.AddComponent<ZTCountDown>();
        window.ztCountDown = timer;
        window.roomBetValues = [1_000, 10_000];
        // StartLayer comes last, once the timer and stakes are assigned. The tests rely on the
        // timer having a completion handler afterwards, and nothing else here sets one.
        window.StartLayer();
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Only the first row passes every condition: status 1, a step above zero and cards that are
    /// all numbers. Each other row breaks one of them, and the step stays 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2, "5,10", 2)]
    [InlineData(1, 0, "", 0)]
    [InlineData(-1, 2, "5,10", 0)]
    [InlineData(1, 2, "5,x", 0)]
    public void Only_an_open_readable_turn_is_resumed(int status, int step, string cards, int resumed)
    {
        Push(SRSConst.RESULT_ACCOUNT_INFO_HILO, new SRSAccountInfoHilo
        {
            responseStatus = status,
            currentStep = step,
            currentCardData = cards,
            currentRoomId = 2,
            currentBetType = 1,
            currentBetValue = 1_740,
        });
        Push(SRSConst.RESULT_ACCOUNT_INFO_HILO_DONE);

        Assert.Equal(resumed, window.step);
        Assert.Null(window._highlow);
    }

    [Fact]
    public void The_timer_plays_nothing_while_a_step_is_unanswered()
    {
        window.step = 1;
        // The bet is sent but no reply is pushed, so the step is still under way when the timer
        // ends.
        window.ButtonBetGameClickListener(1);

        timer.OnCountDownComplete!();

        Assert.False(window.isAuto);
    }

    [Fact]
    public void The_timer_guesses_for_the_player_at_the_first_card()
    {
        window.step = 1;

        timer.OnCountDownComplete!();

        Assert.True(window.isAuto);
    }

    /// <summary>
    /// Without a record the event carries an empty argument list, not a list holding null.
    /// </summary>
    private void Push(string method, object? record = null) =>
        window.OnSRSHubEvent(method, record == null ? [] : [record]);
}
