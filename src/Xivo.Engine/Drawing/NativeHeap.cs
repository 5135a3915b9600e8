using System.Runtime.InteropServices;

namespace Xivo.Engine.Drawing;

/// <summary>The C heap that decoded pictures live in. Freed blocks in the middle of it stay with the process until the
/// allocator is asked to hand their pages back, so pictures given back would not shrink what the process holds.</summary>
internal static class NativeHeap
{
    /// <summary>Blocks this large or larger get pages of their own, handed back whole when freed: a picture's pixels,
    /// an on-screen copy, a row of still graphics. Smaller ones share the heap.</summary>
    public const int OwnPagesFrom = 256 * 1024;

    // The allocator's settings, as its header numbers them.
    private const int MmapThreshold = -3;

    private const int Idle = 0;
    private const int Trimming = 1;
    private const int TrimAgain = 2;
    private static readonly TrimWork Work = new();
    private static bool unavailable = !OperatingSystem.IsLinux();
    private static int state;
    private static int configured;

    /// <summary>Gives large blocks pages of their own from now on. By default the allocator raises that bar each time
    /// such a block is freed, up to 32 MB, so once a picture had been given back every later one was carved out of
    /// the shared heap, where the holes pictures leave between blocks still in use could not be handed back. Called
    /// once, before the first pictures are decoded; nothing where the C library has no such setting.</summary>
    public static void KeepLargeBlocksApart()
    {
        if (unavailable || Interlocked.Exchange(ref configured, 1) != 0)
        {
            return;
        }

        try
        {
            _ = MallocOption(MmapThreshold, OwnPagesFrom);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }
    }

    /// <summary>Hands the free pages of every arena back to the system, off the calling thread, which may be drawing
    /// a frame; a call while a trim runs makes it run once more. Nothing where the C library has no such call.</summary>
    public static void Trim()
    {
        if (unavailable || Interlocked.Exchange(ref state, TrimAgain) != Idle)
        {
            return;
        }

        ThreadPool.UnsafeQueueUserWorkItem(Work, preferLocal: false);
    }

    private static void TrimWhileAsked()
    {
        try
        {
            // Memory freed while a trim ran is handed back by one more.
            while (Interlocked.Exchange(ref state, Trimming) == TrimAgain && !unavailable)
            {
                _ = MallocTrim(0);
                if (Interlocked.CompareExchange(ref state, Idle, Trimming) == Trimming)
                {
                    return;
                }
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
        }

        Volatile.Write(ref state, Idle);
    }

    /// <summary>One work item for every trim: asking for one allocates nothing.</summary>
    private sealed class TrimWork : IThreadPoolWorkItem
    {
        public void Execute() => TrimWhileAsked();
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int MallocOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
