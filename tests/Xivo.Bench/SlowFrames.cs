/*
 * Brackets frames with a pair of readings and keeps a text report for those that ran over the
 * budget. The constructor hooks into the client's world and renderer; after that the caller runs
 * Before, the frame and After, in that order and on one thread, because some counters are per
 * thread. Before stores the running totals and After subtracts them, so a skipped Before would
 * charge a frame with earlier work. Print writes the totals and the stored lines at the end.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Bench;

/// <summary>Each frame over the budget, with the time of its phases, the collections and compiling that fell in it,
/// and what the renderer made again, to tell what the slow frames are.</summary>
public sealed class SlowFrames
{
    private readonly FramePhases phases = new();
    private readonly SceneRenderer renderer;
    private readonly double budgetMs;
    private const double SlowGraphicMs = 2;
    private readonly List<string> lines = [];
    /// <summary>
    /// Holds the current frame's slow graphics in the order they were timed, unsorted; Before
    /// empties it.
    /// </summary>
    private readonly List<(double Ms, Graphic Graphic)> slowest = [];
    private readonly int[] collections = new int[3];
    private TimeSpan compiling;
    private long compiled;
    private long compiledHere;
    /// <summary>
    /// Counts over all frames passed to After, not just the slow ones. A collection of generation 1
    /// or 2 also raises the count of generation 0, so those frames are included.
    /// </summary>
    private int gen0Frames;
    private long allocatedBefore;
    private long allocated;
    private int frames;

    public SlowFrames(BenchClient client, double budgetMs)
    {
        renderer = client.Renderer;
        this.budgetMs = budgetMs;
        client.World.Phases = phases;
        renderer.Phases = phases;
        // An earlier timer is kept and called first, so attaching this one does not silence
        // another listener.
        var before = renderer.DrawTimer;
        renderer.DrawTimer = (graphic, ticks) =>
        {
            before?.Invoke(graphic, ticks);
            // Stopwatch ticks depend on the machine: at 1,000,000,000 ticks a second, 2,500,000
            // ticks make 2.5 ms, which is over the limit of 2 and gets listed.
            var ms = ticks * 1000.0 / Stopwatch.Frequency;
            if (ms >= SlowGraphicMs)
            {
                slowest.Add((ms, graphic));
            }
        };
    }

    /// <summary>Frames in which the first generation was collected.</summary>
    public int CollectingFrames => gen0Frames;

    /// <summary>Called right before a frame, to take the counters it is compared with.</summary>
    public void Before()
    {
        for (var g = 0; g < collections.Length; g++)
        {
            collections[g] = GC.CollectionCount(g);
        }

        // Process-wide figures include compiling on background threads; the count for the current
        // thread tells how much of it held up the frame itself.
        compiling = JitInfo.GetCompilationTime(currentThread: false);
        compiled = JitInfo.GetCompiledMethodCount(currentThread: false);
        compiledHere = JitInfo.GetCompiledMethodCount(currentThread: true);
        slowest.Clear();
        // Read last, so that the bookkeeping above is not charged to the frame.
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Called right after the frame with its time.</summary>
    public void After(int index, double milliseconds)
    {
        // Read before the report text is built, whose own allocations would otherwise count.
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        allocated += bytes;
        frames++;
        var gen0 = GC.CollectionCount(0) - collections[0];
        gen0Frames += gen0 > 0 ? 1 : 0;
        // The totals above are already updated, so fast frames still enter the averages. A frame
        // exactly on the budget is not slow.
        if (milliseconds <= budgetMs)
        {
            return;
        }

        var culture = CultureInfo.InvariantCulture;
        var line = new StringBuilder();
        line.Append(culture, $"  frame {index,3}: {milliseconds,5:0.0} ms =");
        for (var p = 0; p < FramePhases.Count; p++)
        {
            var phase = (FramePhase)p;
            line.Append(culture, $" {phase.ToString().ToLowerInvariant()} {phases.Milliseconds(phase):0.0}");
        }

        // Whole kilobytes, rounded down: 1023 bytes show as 0. The three collection figures
        // overlap, so one generation 1 collection reads 1/1/0.
        line.Append(culture, $"; allocated {bytes / 1024} KB, gc {gen0}/{GC.CollectionCount(1) - collections[1]}/{GC.CollectionCount(2) - collections[2]}");
        var jit = JitInfo.GetCompilationTime(currentThread: false) - compiling;
        line.Append(culture, $", jit {JitInfo.GetCompiledMethodCount(currentThread: false) - compiled} methods {jit.TotalMilliseconds:0.0} ms");
        line.Append(culture, $" ({JitInfo.GetCompiledMethodCount(currentThread: true) - compiledHere} on the frame's thread)");
        line.Append(culture, $"; rows made {renderer.RowsMade}, mended {renderer.RowsMended} ({renderer.PixelsMended / 1000} k pixels), broken {renderer.RowsBroken}, drawn {renderer.StillRowsDrawn}");
        line.Append(culture, $"; graphics changed {renderer.GraphicsChanged}");
        foreach (var (ms, graphic) in slowest)
        {
            line.Append(culture, $"\n      {ms:0.0} ms {DrawProfile.Describe(graphic)}");
        }

        // Kept until Print, so no console writing falls between measured frames.
        lines.Add(line.ToString());
    }

    /// <summary>
    /// The average divides by at least 1, so a run without frames prints 0 KB rather than NaN.
    /// </summary>
    public void Print()
    {
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"frames over {budgetMs} ms: {lines.Count}; frames with a collection: {gen0Frames}; the frame thread " +
            $"allocated {allocated / 1024.0 / Math.Max(1, frames):0} KB a frame"));
        foreach (var line in lines)
        {
            Console.WriteLine(line);
        }
    }
}
