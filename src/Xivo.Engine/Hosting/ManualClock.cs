namespace Xivo.Engine.Hosting;

/// <summary>A clock that moves only when told to: simulated time for tests.</summary>
public sealed class ManualClock(DateTime start) : IHostClock
{
    public ManualClock()
        : this(new DateTime(2026, 12, 29, 20, 0, 0, DateTimeKind.Local))
    {
    }

    public double Seconds { get; private set; }

    public DateTime Now => start.AddSeconds(Seconds);

    public void Advance(double seconds) => Seconds += Math.Max(0, seconds);
}

/// <summary>The machine's monotonic clock and wall clock.</summary>
public sealed class SystemClock : IHostClock
{
    private readonly System.Diagnostics.Stopwatch watch = System.Diagnostics.Stopwatch.StartNew();

    public double Seconds => watch.Elapsed.TotalSeconds;

    public DateTime Now => DateTime.Now;
}
