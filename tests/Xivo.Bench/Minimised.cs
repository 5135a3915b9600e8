using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using Xivo.Desktop;

namespace Xivo.Bench;

/// <summary>The process's processor time over wall time while the window is minimised: the busiest scene played a
/// while and then minimised, the world paused, ticking at the window's minimised rate and drawing nothing, the
/// practice portal's rounds and computer players running on in the same process. Two stretches are measured: the
/// first minute after minimising, while the runtime still recompiles some of what the scene made hot, and a later
/// one, once it has settled; the goal is judged on both.</summary>
public static class Minimised
{
    private const double GoalPercent = 3;
    private const double PlayedSeconds = 30;
    private const double FirstStretchSeconds = 60;
    private const double SettledAfterSeconds = 180;
    private const double SettledStretchSeconds = 120;

    public static int Run()
    {
        using var client = new BenchClient().SignIn();
        BusyScene.OpenScene(client);
        client.During(PlayedSeconds, draw: true);
        client.Host.IsMinimised = true;
        client.World.SetPaused(true);

        var interval = TimeSpan.FromSeconds(1.0 / SdlHost.MinimisedFrameRate);
        var minimised = Stopwatch.StartNew();
        var first = Measure(() => RunMinimised(client, FirstStretchSeconds, interval));
        RunMinimised(client, SettledAfterSeconds - minimised.Elapsed.TotalSeconds, interval);
        var settled = Measure(() => RunMinimised(client, SettledStretchSeconds, interval));

        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"minimised at {SdlHost.MinimisedFrameRate} frames a second after {PlayedSeconds:0} s of the busiest " +
            $"scene, whole process with the portal (goal under {GoalPercent}% of one core):"));
        Print($"first {FirstStretchSeconds:0} s", first);
        Print($"{SettledAfterSeconds:0}–{SettledAfterSeconds + SettledStretchSeconds:0} s", settled);
        Report.Errors(client);
        return first.Whole < GoalPercent && settled.Whole < GoalPercent ? 0 : 1;
    }

    private static void Print(string stretch, Stretch figures)
    {
        // Threads that ended within the stretch (the compiler's and the pool's idle ones retire) are not listed.
        var ended = figures.Whole - figures.Threads.Sum(thread => thread.Percent);
        var threads = string.Join(", ", figures.Threads
            .Where(thread => thread.Percent >= 0.05)
            .Select(thread => string.Create(CultureInfo.InvariantCulture, $"{thread.Name} {thread.Percent:0.00}%"))
            .Append(string.Create(CultureInfo.InvariantCulture, $"threads ended meanwhile {Math.Max(0, ended):0.00}%")));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"  {stretch}: {figures.Whole:0.00}%, of which compiling {figures.Compiling:0.00}%; by thread: {threads}"));
    }

    private static Stretch Measure(Action run)
    {
        using var process = Process.GetCurrentProcess();
        var compiled = JitInfo.GetCompilationTime();
        var busy = process.TotalProcessorTime;
        var threads = ThreadTimes.Read();
        var wall = Stopwatch.StartNew();
        run();
        wall.Stop();
        process.Refresh();
        var seconds = wall.Elapsed.TotalSeconds;
        return new Stretch(
            (process.TotalProcessorTime - busy).TotalSeconds / seconds * 100,
            (JitInfo.GetCompilationTime() - compiled).TotalSeconds / seconds * 100,
            ThreadTimes.Since(threads, seconds));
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

    private readonly record struct Stretch(double Whole, double Compiling, IReadOnlyList<ThreadShare> Threads);
}
