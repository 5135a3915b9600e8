namespace Xivo.Engine;

/// <summary>What a routine yields to be resumed later.</summary>
public abstract class Wait
{
    /// <summary>Resume in the next frame's update (the same as yielding null).</summary>
    public static readonly Wait Frame = new FrameWait();

    /// <summary>Resume at the end of this frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    public static Wait Seconds(float seconds) => new SecondsWait(seconds, scaled: true);

    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, scaled: false);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    /// <summary>Called once when the routine yields this; returns false to resume at once.</summary>
    internal virtual void Begin(Clock clock)
    {
    }

    /// <summary>Whether the routine is still to wait, checked once a frame in update.</summary>
    internal abstract bool KeepWaiting(Clock clock);

    private sealed class FrameWait : Wait
    {
        internal override bool KeepWaiting(Clock clock) => false;
    }

    internal sealed class EndOfFrameWait : Wait
    {
        internal override bool KeepWaiting(Clock clock) => false;
    }

    private sealed class SecondsWait(float seconds, bool scaled) : Wait
    {
        private double until;

        internal override void Begin(Clock clock) => until = (scaled ? clock.Time : clock.UnscaledTime) + seconds;

        internal override bool KeepWaiting(Clock clock) => (scaled ? clock.Time : clock.UnscaledTime) < until;
    }

    private sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
    {
        internal override bool KeepWaiting(Clock clock) => condition() != expected;
    }
}

/// <summary>A wait that a component or operation ends itself, such as a download.</summary>
public abstract class CustomWait : Wait
{
    public abstract bool IsWaiting { get; }

    internal sealed override bool KeepWaiting(Clock clock) => IsWaiting;
}
