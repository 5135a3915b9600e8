using System.Runtime.InteropServices;

namespace Xivo.Engine.Drawing;

/// <summary>The C heap that decoded pictures live in. Freed blocks in the middle of it stay with the process until the
/// allocator is asked to hand their pages back, so pictures given back would not shrink what the process holds.</summary>
internal static class NativeHeap
{
    private const int Idle = 0;
    private const int Trimming = 1;
    private const int TrimAgain = 2;
    private static readonly TrimWork Work = new();
    private static bool unavailable = !OperatingSystem.IsLinux();
    private static int state;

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

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);
}
