namespace Xivo.Practice;

/// <summary>A time source that stands still until a test moves it.</summary>
public sealed class PortalClock(DateTimeOffset start) : TimeProvider
{
    private readonly object gate = new();
    private DateTimeOffset now = start;

    public PortalClock() : this(new DateTimeOffset(2026, 12, 29, 9, 0, 0, TimeSpan.FromHours(7)))
    {
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow()
    {
        lock (gate)
            return now.ToUniversalTime();
    }

    /// <summary>Moves the clock forward.</summary>
    public void Advance(TimeSpan by)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(by, TimeSpan.Zero);
        lock (gate)
            now += by;
    }

    /// <summary>Puts the clock at a moment.</summary>
    public void Set(DateTimeOffset moment)
    {
        lock (gate)
            now = moment;
    }
}
