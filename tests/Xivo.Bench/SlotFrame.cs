/*
 * Run builds one slot table and its win layer in a headless world, steps them through 1320 frames
 * and judges the 99th percentile of the last 1200 against a budget. Wall time is read only around
 * the clock advance, the world frame and the render pass, so restarting the reels and Celebrate
 * stay outside the figure. The outcome leaves as a console line, a picture of the last frame and
 * the exit code. The options in args choose the table, leave out the win layer and are handed to
 * the draw profile, which may be absent.
 */
using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Slots;
using Xivo.Client.Slots.Slot20;
using Xivo.Client.Slots.Slot25;
using Xivo.Content.Slots;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Text;

namespace Xivo.Bench;

/// <summary>The panda table as its template builds it, its reels spinning without pause and its big-win panel
/// counting up over them; the frame time of each world frame and render pass at 1280×720 in software.</summary>
public static class SlotFrame
{
    private const double FrameSeconds = 1.0 / 60;
    private const int WarmUpFrames = 120;
    private const int Frames = 1200;
    private const double Budget = 16.7;

    public static int Run(string[] args)
    {
        InterFontExtractor.TryRegisterFromPackage();
        var folder = Path.Combine(Path.GetTempPath(), "xivo-bench-slot-" + Guid.NewGuid().ToString("N"));
        var host = new HeadlessHost(folder, 1280, 720);
        using var world = new World(host) { ThrowOnError = true };
        var renderer = new SceneRenderer();
        var profile = DrawProfile.Attach(renderer, args);
        // "--25" measures the 25-line table (football theme, with its wild overlays) in place of the panda table.
        var family25 = args.Contains("--25");
        var game = Slot25Bundles.BongDa;
        var tableRoot = world.ActiveScene.Add(family25
            ? Slot25Table.Build(game.Theme, game.FoldingMenu)
            : Slot20Table.Build(PandaBundle.Theme));
        var winRoot = world.ActiveScene.Add(family25
            ? SlotScreens.Win<LGameSlot25LineWin>(UILayerKey.LGameSlot25LineWin, game.Theme)
            : SlotScreens.Win<LGameSlot20LineWin>(UILayerKey.LGameSlot20LineWin, PandaBundle.Theme));
        winRoot.SetActive(!args.Contains("--no-win"));
        var table = tableRoot.GetComponent<SlotTable>()!;
        var win = winRoot.GetComponent<SlotWinLayer>()!;
        win.layerAnimType = UILayer.AnimType.None;
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Bgra8888, SKAlphaType.Premul));
        var times = new FrameTimes();
        // The first 120 frames do the same work unrecorded, so that first-use costs such as JIT
        // compiling weigh less on the percentiles.
        for (var i = 0; i < WarmUpFrames + Frames; i++)
        {
            // Started again whenever it has stopped; otherwise later frames would measure standing
            // reels.
            if (!table._machine.isRunning)
            {
                table._machine.StartTest();
            }

            // Restarts the count-up at frames 0, 240, 480 and so on to 1200, which is every 4
            // simulated seconds. The one at frame 0 falls in the warm-up, the other five among the
            // recorded frames.
            if (i % 240 == 0 && !args.Contains("--no-win"))
            {
                Celebrate(win, 1_234_567_890);
            }

            // Follows the same limit as the times below, so the profile can be printed against
            // times.Count.
            if (profile != null)
            {
                profile.Recording = i >= WarmUpFrames;
            }

            var start = Stopwatch.GetTimestamp();
            // Simulated time moves by 1/60 s however long the frame really took, so a slow machine
            // still plays the same animation steps.
            host.ManualClock.Advance(FrameSeconds);
            world.Frame();
            renderer.Render(world, surface.Canvas);
            if (i >= WarmUpFrames)
            {
                times.Add(start, Stopwatch.GetTimestamp());
            }
        }

        var within = times.Percentile(0.99);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{(family25 ? "25" : "20")}-line slot table spinning with its celebration, {times.Count} frames: median {times.Median:0.000} ms, " +
            $"p95 {times.P95:0.000} ms, p99 {within:0.000} ms (goal {Budget} ms or less)"));
        profile?.Print(times.Count);

        var shots = Directory.CreateDirectory(Path.Combine("artifacts", "shots")).FullName;
        using (var image = surface.Snapshot())
        using (var data = image.Encode(SKEncodedImageFormat.Png, 100))
        {
            File.WriteAllBytes(Path.Combine(shots, family25 ? "bench-slot25.png" : "bench-slot.png"), data.ToArray());
        }

        Directory.Delete(folder, recursive: true);
        // Only the 99th percentile decides: exactly 16.7 ms still passes, and the median and p95
        // are just reported.
        return within <= Budget ? 0 : 1;
    }

    private static void Celebrate(SlotWinLayer win, double money)
    {
        // The two layers share no Init, since their win types and configurations differ, so the
        // concrete type picks the call; another kind of layer is left untouched.
        switch (win)
        {
            case LGameSlot20LineWin panda:
                panda.Init(Slot20LineWinType.BIGWIN, PandaBundle.Config(), null, money);
                break;
            case LGameSlot25LineWin other:
                other.Init(Slot25LineWinType.BIGWIN, Slot25Bundles.BongDa.Config(), null, money);
                break;
        }
    }
}
