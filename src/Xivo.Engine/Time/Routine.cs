using System.Collections;

namespace Xivo.Engine;

/// <summary>A step-wise job owned by a component: an iterator resumed by the world after each wait.</summary>
public sealed class Routine : Wait
{
    private readonly Stack<IEnumerator> stack = new();
    private Wait? waiting;
    private double deadline;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        stack.Push(steps);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine; a routine that stops itself finishes its current step first.</summary>
    public void Stop()
    {
        IsRunning = false;
        waiting = null;
    }

    internal bool WaitsForEndOfFrame => waiting is EndOfFrameWait;

    internal override bool KeepWaiting(Clock clock) => IsRunning;

    /// <summary>Advances the routine if its wait is over; false once it has ended.</summary>
    internal bool Advance(Clock clock, bool endOfFrame)
    {
        if (!IsRunning)
        {
            return false;
        }

        if (waiting != null)
        {
            if (waiting is EndOfFrameWait != endOfFrame)
            {
                return true;
            }

            if (waiting is not EndOfFrameWait && waiting.KeepWaiting(clock, deadline))
            {
                return true;
            }

            waiting = null;
        }

        return Step(clock);
    }

    private bool Step(Clock clock)
    {
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception error)
            {
                Log.Exception(error, $"routine of {Owner.GetType().Name}");
                Stop();
                return false;
            }

            if (!IsRunning)
            {
                return false;
            }

            if (!moved)
            {
                stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    waiting = Frame;
                    return true;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Wait wait:
                    // Like a frame, every wait resumes in a later update at the earliest.
                    wait.Begin(clock);
                    deadline = wait.DeadlineFrom(clock) ?? 0;
                    waiting = wait;
                    return true;
                default:
                    waiting = Frame;
                    return true;
            }
        }

        IsRunning = false;
        return false;
    }
}
