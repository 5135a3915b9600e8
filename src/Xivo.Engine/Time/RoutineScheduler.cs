/*
 * Runs routines in passes: Start takes a new one up to its first wait at once, and Resume later
 * advances those still held. Stopping only marks a routine; the next Resume drops it from the
 * list.
 */
namespace Xivo.Engine;

/// <summary>Keeps the running routines and resumes them in update and at the end of the frame.</summary>
public sealed class RoutineScheduler
{
    private readonly List<Routine> running = [];
    private readonly List<Routine> snapshot = [];

    public int Count => running.Count;

    internal void Start(Routine routine)
    {
        running.Add(routine);
        if (!routine.Advance(Clock(routine), endOfFrame: false))
        {
            running.Remove(routine);
        }
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    internal void Resume(Clock clock, bool endOfFrame)
    {
        // A step may start further routines, which changes running, so the loop walks a copy;
        // newcomers are first resumed in a later pass.
        snapshot.Clear();
        snapshot.AddRange(running);
        foreach (var routine in snapshot)
        {
            if (!routine.IsRunning || (endOfFrame && !routine.WaitsForEndOfFrame))
            {
                continue;
            }

            routine.Advance(clock, endOfFrame);
        }

        running.RemoveAll(r => !r.IsRunning);
    }

    private static Clock Clock(Routine routine) => (routine.Owner.Node.World ?? World.Current).Time;
}
