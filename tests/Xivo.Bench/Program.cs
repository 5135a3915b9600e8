/*
 * Starts the benchmark named by the arguments, or compares the engine with bare Skia when no known
 * switch is given. The comparison draws the same art through EngineFrame and BareSkiaFrame onto
 * one canvas, first untimed to warm up, then in timed rounds. The engine goes first in each pair
 * because its Draw moves the clock that the bare frame reads through Seconds. Allocation is
 * measured after the timing, and the figures and two pictures come last.
 */
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Xivo.Bench;

/// <summary>Frame times of the engine against bare drawing calls, into an off-screen software surface.</summary>
public static class Program
{
    private const int WarmUpFrames = 120;
    private const int Rounds = 10;
    /// <summary>
    /// With ten rounds this gives 600 timed frames for each contestant.
    /// </summary>
    private const int FramesPerRound = 60;
    private const int StillFrames = 100;
    /// <summary>
    /// Only printed beside the ratio; the comparison returns 0 whether or not it is met.
    /// </summary>
    private const double GoalRatio = 1.25;

    public static int Main(string[] args)
    {
        // "dotnet Xivo.Bench.dll -- --startup" hands the separator on to the program.
        if (args.Length > 0 && args[0] == "--")
        {
            args = args[1..];
        }

        // The switches are tried in this order and the first match wins. These are found anywhere
        // among the arguments, while the startup one must come first and is matched by its prefix.
        if (args.Contains("--slot"))
        {
            return SlotFrame.Run(args);
        }

        if (args.Contains("--busy"))
        {
            return BusyScene.Run(args);
        }

        if (args.Contains("--tile"))
        {
            return TileClick.Run();
        }

        if (args.Contains("--open-close"))
        {
            return OpenClose.Run();
        }

        if (args.Contains("--minimised"))
        {
            return Minimised.Run();
        }

        if (args.Length > 0 && args[0].StartsWith("--startup", StringComparison.Ordinal))
        {
            return StartupTime.Run(args);
        }

        // Disposal runs in reverse order of declaration, so the art outlives both frames that draw
        // with its pictures.
        using var art = new BenchArt();
        using var engine = new EngineFrame(art);
        using var bare = new BareSkiaFrame(art);
        using var surface = SKSurface.Create(new SKImageInfo(BenchArt.Width, BenchArt.Height, SKColorType.Bgra8888,
            SKAlphaType.Premul));
        var canvas = surface.Canvas;

        var engineTimes = new FrameTimes();
        var bareTimes = new FrameTimes();
        // Null in place of the time lists throws these timings away, so first-use costs such as
        // compilation stay out of the statistics.
        Measure(() => engine.Draw(canvas), () => bare.Draw(canvas, engine.Seconds), WarmUpFrames, null, null);

        // Rounds alternate so that the machine's drift falls on both contestants alike.
        for (var round = 0; round < Rounds; round++)
        {
            Measure(() => engine.Draw(canvas), () => bare.Draw(canvas, engine.Seconds), FramesPerRound, engineTimes,
                bareTimes);
        }

        // Comes after the timed rounds because it stops the orbits, which would make the engine's
        // frames cheaper than the bare ones.
        var stillBytes = AllocatedPerStillFrame(engine, canvas);
        Print(art, engineTimes, bareTimes, stillBytes);
        SaveShots(surface, engine, bare);
        return 0;
    }

    /// <summary>Both pictures of the same instant, for people to see that the contestants draw alike.</summary>
    private static void SaveShots(SKSurface surface, EngineFrame engine, BareSkiaFrame bare)
    {
        // The folder is relative to the current directory, and is created if it doesn't exist.
        var folder = Directory.CreateDirectory(Path.Combine("artifacts", "shots")).FullName;
        engine.Draw(surface.Canvas);
        Save(surface, Path.Combine(folder, "bench-engine.png"));
        // Seconds still holds the instant of the engine's draw just above, so the two pictures
        // show the same positions.
        bare.Draw(surface.Canvas, engine.Seconds);
        Save(surface, Path.Combine(folder, "bench-bare.png"));
        Console.WriteLine($"pictures: {Path.Combine(folder, "bench-engine.png")} and bench-bare.png");
    }

    private static void Save(SKSurface surface, string path)
    {
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// The middle stamp ends one contestant's time and starts the other's: stamps of 100, 350 and
    /// 450 give the engine 250 ticks and the bare frame 100.
    /// </summary>
    private static void Measure(Action engine, Action bare, int frames, FrameTimes? engineTimes,
        FrameTimes? bareTimes)
    {
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            engine();
            var middle = Stopwatch.GetTimestamp();
            bare();
            var end = Stopwatch.GetTimestamp();
            engineTimes?.Add(start, middle);
            bareTimes?.Add(middle, end);
        }
    }

    private static double AllocatedPerStillFrame(EngineFrame engine, SKCanvas canvas)
    {
        // The flag is static and stops the orbits of every scene in the process. The clock runs
        // on, but the sprites keep their places.
        Orbit.Frozen = true;
        // Warms up again while frozen, so that work left over from the last movement isn't counted
        // as a still frame's.
        for (var i = 0; i < WarmUpFrames; i++)
        {
            engine.Draw(canvas);
        }

        // Counts this thread's allocations only, and counts them even if a collection runs in
        // between.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < StillFrames; i++)
        {
            engine.Draw(canvas);
        }

        var after = GC.GetAllocatedBytesForCurrentThread();
        // Must be lifted before the pictures are saved, or the engine's sprites would stand at an
        // older instant than the bare ones.
        Orbit.Frozen = false;
        // The cast keeps the fraction: one 40-byte object over 100 frames gives 0.4, which the
        // report rounds to 0.
        return (after - before) / (double)StillFrames;
    }

    private static void Print(BenchArt art, FrameTimes engine, FrameTimes bare, double stillBytes)
    {
        var culture = CultureInfo.InvariantCulture;
        Console.WriteLine(string.Create(culture,
            $"{BenchArt.SpriteCount} moving {BenchArt.SpriteSize}-pixel sprites, {BenchArt.LabelCount} labels " +
            $"and a backdrop at {BenchArt.Width}x{BenchArt.Height}, software surface, {engine.Count} frames each"));
        var missing = art.HasInter ? "" : " (Inter not found)";
        Console.WriteLine($"labels drawn with {art.Font.Typeface.FamilyName}{missing}");
        Console.WriteLine(string.Create(culture,
            $"engine     median {engine.Median,6:0.000} ms   p95 {engine.P95,6:0.000} ms"));
        Console.WriteLine(string.Create(culture,
            $"bare Skia  median {bare.Median,6:0.000} ms   p95 {bare.P95,6:0.000} ms"));
        // Medians are compared, so a few slow frames hardly move the ratio: 1.5 ms against 1.2 ms
        // gives 1.250. A bare median of zero yields 0 instead of a division by zero.
        var ratio = bare.Median > 0 ? engine.Median / bare.Median : 0;
        Console.WriteLine(string.Create(culture, $"ratio      {ratio:0.000} (goal {GoalRatio:0.00} or less)"));
        Console.WriteLine(string.Create(culture,
            $"allocated in a frame where nothing changes: {stillBytes:0} bytes (goal 0)"));
    }
}
