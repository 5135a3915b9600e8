using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Shell.App;
using Xivo.Desktop;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;

namespace Xivo.Bench;

/// <summary>Process start to a drawn, usable lobby with the practice portal in the process: once with an empty data
/// folder, once more with the cache the first start left. Each start is a process of its own.</summary>
public static class StartupTime
{
    private const double ColdGoalMs = 3000;
    private const double WarmGoalMs = 1500;
    private const double GiveUpSeconds = 60;
    private const string Once = "--startup-once";

    public static int Run(string[] args)
    {
        if (args.Length >= 3 && args[0] == Once)
        {
            return Measure(args[1], args[2]);
        }

        var root = Path.Combine(Path.GetTempPath(), "xivo-bench-startup-" + Guid.NewGuid().ToString("N"));
        var bundles = Path.Combine(root, "bundles");
        PackedBundles.PackInto(bundles);
        var data = Path.Combine(root, "data");
        try
        {
            var cold = Child(data, bundles);
            var warm = Child(data, bundles);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"start to a usable lobby: empty cache {cold:0} ms (goal {ColdGoalMs:0}), warm cache {warm:0} ms " +
                $"(goal {WarmGoalMs:0})"));
            return cold <= ColdGoalMs && warm <= WarmGoalMs ? 0 : 1;
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    private static double Child(string data, string bundles)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Started as "dotnet Xivo.Bench.dll", the host needs the assembly again; the app host knows its own.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
        {
            start.ArgumentList.Add(typeof(StartupTime).Assembly.Location);
        }

        foreach (var arg in new[] { Once, data, bundles })
        {
            start.ArgumentList.Add(arg);
        }

        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        // The client logs to the same output; the figure is the last line.
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .LastOrDefault() ?? "";
        if (child.ExitCode != 0 || !double.TryParse(last, CultureInfo.InvariantCulture, out var ms))
        {
            throw new InvalidOperationException($"the start failed (exit {child.ExitCode}): {output}");
        }

        return ms;
    }

    /// <summary>Runs frames in real time until the lobby is the current layer and has been drawn; prints the
    /// milliseconds since this process started.</summary>
    private static int Measure(string data, string bundles)
    {
        // As the desktop program does first.
        ClientApp.WarmUp();
        using var practice = PracticeRun.Begin(data, bundles);
        var host = new HeadlessHost(data, 1280, 720);
        using var world = new World(host);
        using var client = new ClientApp(world, practice.Deployment, bundles);
        var renderer = new SceneRenderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Bgra8888, SKAlphaType.Premul));
        client.Start();
        var clock = Stopwatch.StartNew();
        var last = 0.0;
        while (clock.Elapsed.TotalSeconds < GiveUpSeconds)
        {
            var now = clock.Elapsed.TotalSeconds;
            host.ManualClock.Advance(now - last);
            last = now;
            world.Frame();
            renderer.Render(world, surface.Canvas);
            if (UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true)
            {
                var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
                Console.WriteLine(since.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture));
                world.NotifyQuit();
                return 0;
            }

            Thread.Sleep(1);
        }

        return 1;
    }
}
