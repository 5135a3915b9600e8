using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.BauCua;
using Xivo.Client.MiniGames.MiniPoker;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.MiniGames.VuaBao;
using Xivo.Client.Shell.Lobby;
using Xivo.Client.Slots.Slot20;
using Xivo.Engine.Drawing;

namespace Xivo.Bench;

/// <summary>The busiest screen a player makes: the panda table on auto spin under the Tài Xỉu, Mini Poker, Vua Bão
/// and Bầu Cua windows, each playing against the practice portal. Frames are paced at 60 a second in real time,
/// each followed by a bare-Skia frame of the default benchmark so both meet the same machine load. Then the scene
/// plays on long enough for art not drawn since it opened to give its pixels back, and the memory of the whole
/// process, practice portal included, is read; the peak includes the opening.</summary>
public static class BusyScene
{
    private const double FrameBudgetMs = 16.7;
    private const double GoalRatio = 1.5;
    private const double MemoryGoalMegabytes = 350;
    private const int WarmUpSeconds = 3;
    private const int Frames = 300;
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>Beyond the time art and on-screen copies not drawn keep their pixels, with time for the sweep.</summary>
    private static readonly double SettleSeconds = Sprite.IdleRelease.TotalSeconds + 2;

    public static int Run(string[] args)
    {
        using var client = new BenchClient().SignIn();
        var table = OpenScene(client);
        client.During(WarmUpSeconds, draw: true);
        var profile = DrawProfile.Attach(client.Renderer, args);
        if (profile != null)
        {
            profile.Recording = true;
        }

        using var art = new BenchArt();
        using var bare = new BareSkiaFrame(art);
        using var bareSurface = SKSurface.Create(new SKImageInfo(BenchArt.Width, BenchArt.Height,
            SKColorType.Bgra8888, SKAlphaType.Premul));
        var busy = new FrameTimes();
        var floor = new FrameTimes();
        var spinningFrames = 0;
        var pace = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            client.Frame();
            var middle = Stopwatch.GetTimestamp();
            bare.Draw(bareSurface.Canvas, i * FrameSeconds);
            var end = Stopwatch.GetTimestamp();
            busy.Add(start, middle);
            floor.Add(middle, end);
            spinningFrames += table._machine.isRunning ? 1 : 0;
            var due = (i + 1) * FrameSeconds;
            var left = due - pace.Elapsed.TotalSeconds;
            if (left > 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(left));
            }
        }

        profile?.Print(busy.Count);
        client.SaveShot("bench-busy");
        var culture = CultureInfo.InvariantCulture;
        var within = busy.Within(FrameBudgetMs);
        var ratio = busy.Median / floor.Median;
        Console.WriteLine(string.Create(culture,
            $"busiest scene, {busy.Count} frames, reels turning in {spinningFrames * 100.0 / Frames:0}% of them"));
        Console.WriteLine(string.Create(culture,
            $"  frames within {FrameBudgetMs} ms: {within:0.0}% (goal 99%); median {busy.Median:0.00} ms, " +
            $"p99 {busy.Percentile(0.99):0.00} ms, worst {busy.Percentile(1):0.00} ms"));
        Console.WriteLine(string.Create(culture,
            $"  bare Skia median {floor.Median:0.00} ms: ratio {ratio:0.00} (goal {GoalRatio} or less)"));

        client.During(SettleSeconds);
        client.SaveShot("bench-busy-later");
        var memory = Memory.Measure();
        Console.WriteLine(string.Create(culture,
            $"memory with that scene after {SettleSeconds:0} s more, portal included: {memory.ResidentMegabytes:0} MB resident, peak " +
            $"{memory.PeakMegabytes:0} MB, managed heap {memory.HeapMegabytes:0} MB (goal {MemoryGoalMegabytes} MB)"));
        if (args.Contains("--memory-map"))
        {
            MemoryMap.Print();
        }

        Report.Errors(client);
        var met = within >= 99 && ratio <= GoalRatio && memory.PeakMegabytes <= MemoryGoalMegabytes;
        return met ? 0 : 1;
    }

    /// <summary>Opens the table and the four windows and sets each playing; returns the table.</summary>
    public static LGameSlot20Line OpenScene(BenchClient client)
    {
        client.Show(GameIds.Slot20Line, UILayerKey.LGameSlot20LineLobby);
        client.Until(() => Table(client)?.roomBetId == 1, "the panda table");
        var table = Table(client)!;
        client.During(1.5);
        table.ButtonAutoClickListener();
        client.Open<LGameTaiXiu>(GameIds.TaiXiu, UILayerKey.LGameTaiXiu);
        var poker = client.Open<LGameMiniPoker>(GameIds.MiniPoker, UILayerKey.LGameMiniPoker);
        poker.ButtonAutoClickListener();
        var vuaBao = client.Open<LGameVuaBao>(GameIds.VuaBao, UILayerKey.LGameVuaBao);
        vuaBao.ButtonAutoClickListener();
        client.Open<LGameBauCua>(GameIds.BauCua, UILayerKey.LGameBauCua);
        return table;
    }

    private static LGameSlot20Line? Table(BenchClient client) =>
        client.World.FindAll<LGameSlot20Line>().LastOrDefault(t => t.Node.ActiveInHierarchy);
}
