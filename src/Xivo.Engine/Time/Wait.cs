namespace Xivo.Engine;

/// <summary>What a routine yields to be resumed later.</summary>
public abstract class Wait
{
    /// <summary>Resume in the next frame's update (the same as yielding null).</summary>
    public static readonly Wait Frame = new FrameWait();

    /// <summary>Resume at the end of this frame, after drawing.</summary>
    public static readonly Wait EndOfFrame = new EndOfFrameWait();

    public static Wait Seconds(float seconds) => new SecondsWait(seconds);

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    /// <summary>Called once when the routine yields this; returns false to resume at once.</summary>
    internal virtual void Begin(Clock clock)
    {
    }

    /// <summary>Whether the routine is still to wait, checked once a frame in update.</summary>
    internal abstract bool KeepWaiting(Clock clock);

    /// <summary>A timed wait's deadline, which the waiting routine keeps, so that one wait object can serve any
    /// number of routines at once; null for the other waits.</summary>
    internal virtual double? DeadlineFrom(Clock clock) => null;

    /// <summary>Whether the routine is still to wait, given the deadline it took when it began.</summary>
    internal virtual bool KeepWaiting(Clock clock, double deadline) => KeepWaiting(clock);

    private sealed class FrameWait : Wait
    {
        internal override bool KeepWaiting(Clock clock) => false;
    }

    internal sealed class EndOfFrameWait : Wait
    {
        internal override bool KeepWaiting(Clock clock) => false;
    }

    private sealed class SecondsWait(float seconds) : Wait
    {
        internal override double? DeadlineFrom(Clock clock) => clock.Time + seconds;

        // Only ever waited on with the deadline its routine keeps.
        internal override bool KeepWaiting(Clock clock) => false;

        internal override bool KeepWaiting(Clock clock, double deadline) => clock.Time < deadline;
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
