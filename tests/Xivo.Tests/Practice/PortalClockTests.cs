/*
 * Checks both ways the portal's clock can run its timers. With TimersFollow set, time passes only
 * through Advance, and due timers and waits run inside that call; without it, a wait ends by real
 * time. The first test notes the clock's own reading in callbacks, so the list shows when and in
 * what order they ran.
 */
using Xivo.Practice;

namespace Xivo.Tests.Practice;

/// <summary>The portal's hand-moved clock whose timers follow it.</summary>
public sealed class PortalClockTests
{
    [Fact]
    public void Moving_the_clock_fires_timers_and_wakes_waits_at_their_own_moments_in_order_before_it_returns()
    {
        var clock = new PortalClock { TimersFollow = true };
        var start = clock.GetUtcNow();
        var seen = new List<string>();
        // Reads the clock inside the callback, so a callback that ran only after the whole advance
        // would be noted at 100.
        void Note(string what) => seen.Add($"{what}@{(clock.GetUtcNow() - start).TotalMilliseconds:0}");

        using var periodic = clock.CreateTimer(_ => Note("tick"), null, TimeSpan.FromMilliseconds(40),
            TimeSpan.FromMilliseconds(40));
        using var once = clock.CreateTimer(_ => Note("once"), null, TimeSpan.FromMilliseconds(50),
            Timeout.InfiniteTimeSpan);
        using var stopped = clock.CreateTimer(_ => Note("stopped"), null, TimeSpan.FromMilliseconds(10),
            Timeout.InfiniteTimeSpan);
        // Turned off before its 10 ms are up, so no "stopped" may appear in the list.
        stopped.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        using var cancel = new CancellationTokenSource();
        var cancelled = clock.Delay(TimeSpan.FromMilliseconds(30), cancel.Token);
        cancel.Cancel();
        // Runs at once up to its first await, so the first wait is set at 0 and falls due at 25.
        var loop = Loop();

        clock.Advance(TimeSpan.FromMilliseconds(100));

        // The loop woke at 25, 50, 75 and 100 ms and ran on each time before the clock moved further; at 50 ms the timer
        // set first fires first.
        Assert.Equal(["wait@25", "tick@40", "once@50", "wait@50", "wait@75", "tick@80", "wait@100"], seen);
        Assert.Equal(TimeSpan.FromMilliseconds(100), clock.GetUtcNow() - start);
        Assert.True(cancelled.IsCanceled);
        // Still waiting for 125 ms; a completed task would mean that the loop had thrown.
        Assert.False(loop.IsCompleted);

        async Task Loop()
        {
            while (true)
            {
                // Without ConfigureAwait(false) the rest could be posted to the test's context and
                // run only after the clock had moved on.
                await clock.Delay(TimeSpan.FromMilliseconds(25)).ConfigureAwait(false);
                Note("wait");
            }
        }
    }

    [Fact]
    public async Task Without_following_timers_waits_run_by_the_machine_s_time()
    {
        var clock = new PortalClock();
        // Nobody advances this clock, so only real time can end the wait; the ten seconds keep a
        // failure from hanging the run.
        await clock.Delay(TimeSpan.FromMilliseconds(20)).WaitAsync(TimeSpan.FromSeconds(10));
        Assert.Equal(0, clock.Pending);
    }
}
