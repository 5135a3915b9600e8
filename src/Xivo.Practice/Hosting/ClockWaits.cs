namespace Xivo.Practice;

/// <summary>Waits by the portal's clock.</summary>
internal static class ClockWaits
{
    /// <summary>Waits for a stretch of the clock's time; a clock moved by hand wakes the waiter as it passes the
    /// moment, on the thread that moves it.</summary>
    public static Task WaitAsync(this TimeProvider clock, TimeSpan span, CancellationToken cancel = default) =>
        clock is PortalClock manual ? manual.Delay(span, cancel) : Task.Delay(span, clock, cancel);
}
