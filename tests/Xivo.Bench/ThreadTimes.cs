using System.Globalization;
using System.Runtime.InteropServices;

namespace Xivo.Bench;

/// <summary>A kind of thread and its share of one core over a stretch.</summary>
public readonly record struct ThreadShare(string Name, double Percent);

/// <summary>Processor time by thread, read from the operating system (Linux only; elsewhere nothing), so that a
/// figure can say where its time went: the calling thread is named "frame loop", the others by the names the
/// runtime gives them (its compiler, thread pool, timers, sockets, collector).</summary>
public static class ThreadTimes
{
    private const string FrameLoop = "frame loop";
    private const double TicksPerSecond = 100;

    /// <summary>Each live thread's processor time so far, in the system's clock ticks, by thread id.</summary>
    public static IReadOnlyDictionary<int, (string Name, long Ticks)> Read()
    {
        var threads = new Dictionary<int, (string, long)>();
        if (!OperatingSystem.IsLinux())
        {
            return threads;
        }

        var self = LinuxThreadId();
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(folder, "stat"));
            }
            catch (IOException)
            {
                continue; // the thread ended meanwhile
            }

            // "id (name) state ..." where the name may hold spaces and brackets; user and system time are the 14th and
            // 15th fields of the whole line.
            var open = stat.IndexOf('(', StringComparison.Ordinal);
            var close = stat.LastIndexOf(')');
            var id = int.Parse(stat.AsSpan(0, open).Trim(), CultureInfo.InvariantCulture);
            var fields = stat[(close + 2)..].Split(' ');
            var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) +
                long.Parse(fields[12], CultureInfo.InvariantCulture);
            threads[id] = (id == self ? FrameLoop : stat[(open + 1)..close], ticks);
        }

        return threads;
    }

    /// <summary>Each kind of thread's share of one core since the earlier reading, the busiest first; threads
    /// started meanwhile count from nothing.</summary>
    public static IReadOnlyList<ThreadShare> Since(IReadOnlyDictionary<int, (string Name, long Ticks)> before,
        double seconds)
    {
        return [.. Read()
            .Select(thread => (thread.Value.Name,
                Ticks: thread.Value.Ticks - (before.TryGetValue(thread.Key, out var was) ? was.Ticks : 0)))
            .GroupBy(thread => thread.Name)
            .Select(kind => new ThreadShare(kind.Key, kind.Sum(thread => thread.Ticks) / TicksPerSecond / seconds * 100))
            .OrderByDescending(share => share.Percent)];
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int LinuxThreadId();
}
