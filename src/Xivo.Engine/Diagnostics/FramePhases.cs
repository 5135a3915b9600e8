using System.Diagnostics;

namespace Xivo.Engine;

/// <summary>The parts of a frame whose time <see cref="FramePhases"/> keeps apart.</summary>
public enum FramePhase
{
    /// <summary>Work posted from other threads, such as hub pushes and REST answers.</summary>
    Posted,

    /// <summary>Starts, updates, routines and late updates: the games' own code and their scripts.</summary>
    Update,

    /// <summary>Layout groups and fitters.</summary>
    Layout,

    /// <summary>Frame listeners, end-of-frame routines and destruction.</summary>
    FrameEnd,

    /// <summary>The renderer walking the scene and listing what to draw.</summary>
    List,

    /// <summary>Rows of still graphics drawn into their pictures.</summary>
    Rows,

    /// <summary>Finding what lies under opaque pixels.</summary>
    Cull,

    /// <summary>Drawing what was listed.</summary>
    Draw,
}

/// <summary>Stopwatch time of each phase of the frames it is given to, for a benchmark to tell what a slow frame
/// spent its time on. Each mark gives the time since the last mark to the phase named.</summary>
public sealed class FramePhases
{
    public static readonly int Count = Enum.GetValues<FramePhase>().Length;

    private readonly long[] ticks = new long[Count];
    private long last;

    /// <summary>Clears the phases and starts the clock of a new frame.</summary>
    public void Begin()
    {
        Array.Clear(ticks);
        last = Stopwatch.GetTimestamp();
    }

    /// <summary>Restarts the clock without giving the time since the last mark to any phase.</summary>
    public void Resume() => last = Stopwatch.GetTimestamp();

    public void Mark(FramePhase phase)
    {
        var now = Stopwatch.GetTimestamp();
        ticks[(int)phase] += now - last;
        last = now;
    }

    public double Milliseconds(FramePhase phase) => ticks[(int)phase] * 1000.0 / Stopwatch.Frequency;
}
