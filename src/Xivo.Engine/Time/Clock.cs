namespace Xivo.Engine;

/// <summary>Game and wall time, advanced once a frame from the host's clock.</summary>
public sealed class Clock
{
    /// <summary>A frame longer than this counts as this long, so a stall doesn't fling everything forward.</summary>
    public const double MaximumDeltaTime = 1.0 / 3.0;

    private readonly IHostClock source;
    private double lastReal;

    public Clock(IHostClock source)
    {
        this.source = source;
        lastReal = source.Seconds;
    }

    /// <summary>Scaled seconds since the start.</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    public long FrameCount { get; private set; }

    /// <summary>The wall clock in local time.</summary>
    public DateTime Now => source.Now;

    public DateTime UtcNow => source.Now.ToUniversalTime();

    internal void Advance()
    {
        var now = source.Seconds;
        var delta = Math.Clamp(now - lastReal, 0, MaximumDeltaTime);
        lastReal = now;
        UnscaledDeltaTime = (float)delta;
        DeltaTime = (float)(delta * TimeScale);
        UnscaledTime += delta;
        Time += DeltaTime;
        FrameCount++;
    }
}
