using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Xivo.Desktop;

namespace Xivo.Bench;

/// <summary>The process's processor time over wall time while the window is minimised: the busiest scene open, the
/// world paused, ticking at the window's minimised rate and drawing nothing, the practice portal's rounds and computer
/// players running on in the same process. The runtime goes on recompiling what the busy scene made hot for a while
/// after it; the window is measured once that has died down, as it would have for a player who played a while before
/// minimising, and the compiling that still falls in it is reported.</summary>
public static class Minimised
{
    private const double GoalPercent = 3;
    private const double Seconds = 20;
    private const double SettleLookSeconds = 5;
    private const double SettledCompilingPercent = 1;
    private const double MostSettleSeconds = 120;

    public static int Run()
    {
        using var client = new BenchClient().SignIn();
        BusyScene.OpenScene(client);
        client.During(2, draw: true);
        client.Host.IsMinimised = true;
        client.World.SetPaused(true);
        client.During(1);

        var interval = TimeSpan.FromSeconds(1.0 / SdlHost.MinimisedFrameRate);
        var settled = Stopwatch.StartNew();
        while (settled.Elapsed.TotalSeconds < MostSettleSeconds)
        {
            var compiled = JitInfo.GetCompilationTime();
            RunMinimised(client, SettleLookSeconds, interval);
            var compiling = (JitInfo.GetCompilationTime() - compiled).TotalSeconds / SettleLookSeconds * 100;
            if (compiling < SettledCompilingPercent)
            {
                break;
            }
        }

        settled.Stop();
        using var process = Process.GetCurrentProcess();
        var compiledBefore = JitInfo.GetCompilationTime();
        var busyBefore = process.TotalProcessorTime;
        var mainBefore = MainThreadTime();
        var wall = Stopwatch.StartNew();
        RunMinimised(client, Seconds, interval);
        wall.Stop();

        process.Refresh();
        var used = (process.TotalProcessorTime - busyBefore).TotalSeconds / wall.Elapsed.TotalSeconds * 100;
        var main = (MainThreadTime() - mainBefore).TotalSeconds / wall.Elapsed.TotalSeconds * 100;
        var jit = (JitInfo.GetCompilationTime() - compiledBefore).TotalSeconds / wall.Elapsed.TotalSeconds * 100;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"minimised for {Seconds:0} s at {SdlHost.MinimisedFrameRate} frames a second: {used:0.00}% of one core " +
            $"for the whole process, portal included (goal under {GoalPercent}%); the frame loop's own thread " +
            $"{main:0.00}%, compiling {jit:0.00}%; measured after {settled.Elapsed.TotalSeconds:0} s minimised, once " +
            $"compiling had fallen under {SettledCompilingPercent}%"));
        Report.Errors(client);
        return used < GoalPercent ? 0 : 1;
    }

    /// <summary>Frames at the window's minimised rate, undrawn, for the given wall time.</summary>
    private static void RunMinimised(BenchClient client, double seconds, TimeSpan interval)
    {
        var wall = Stopwatch.StartNew();
        var frames = 0;
        while (wall.Elapsed.TotalSeconds < seconds)
        {
            client.Frame(draw: false);
            frames++;
            var left = (frames * interval) - wall.Elapsed;
            if (left > TimeSpan.Zero)
            {
                Thread.Sleep(left);
            }
        }
    }

    private static TimeSpan MainThreadTime()
    {
        // The frame loop runs on this thread; the operating system's thread times are read through the process.
        using var process = Process.GetCurrentProcess();
        var native = NativeThreadId();
        foreach (ProcessThread thread in process.Threads)
        {
            if (thread.Id == native)
            {
                return thread.TotalProcessorTime;
            }
        }

        return TimeSpan.Zero;
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "gettid")]
    private static extern int LinuxThreadId();

    private static int NativeThreadId() => OperatingSystem.IsLinux() ? LinuxThreadId() : 0;
}
