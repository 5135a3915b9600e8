namespace Xivo.Practice;

/// <summary>A loop's ticks by the portal's clock. A clock moved by hand counts the loop as awake from the tick that
/// woke it until it comes back for the next, so that a test driver can hold time while the loop's work runs on
/// elsewhere (a send that waits for another's, say) and every tick sees the moment it was due.</summary>
internal sealed class ClockTicks(TimeProvider clock, TimeSpan period) : IDisposable
{
    private readonly PortalClock? manual = clock is PortalClock { TimersFollow: true } following ? following : null;
    private bool awake;

    /// <summary>Waits for the next tick. Ticks fall on whole periods of the clock's time, so that every loop of a
    /// period ticks at the same moments however late it started.</summary>
    public Task NextAsync(CancellationToken cancel)
    {
        var span = UntilNext(clock.GetUtcNow(), period);
        if (manual is null)
            return clock.WaitAsync(span, cancel);
        Rest();
        return WakeAsync(manual, span, cancel);
    }

    /// <summary>The time from a moment to the next whole period of the clock's time after it.</summary>
    public static TimeSpan UntilNext(DateTimeOffset now, TimeSpan period) =>
        TimeSpan.FromTicks(period.Ticks - (now.UtcTicks % period.Ticks));

    public void Dispose() => Rest();

    private async Task WakeAsync(PortalClock following, TimeSpan span, CancellationToken cancel)
    {
        await following.Delay(span, cancel).ConfigureAwait(false);
        awake = true;
        following.Wake();
    }

    private void Rest()
    {
        if (!awake)
            return;
        awake = false;
        manual!.Rest();
    }
}
