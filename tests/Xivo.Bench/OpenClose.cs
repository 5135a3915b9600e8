/*
 * Checks that opening and closing the games' screens over and over leaves nothing behind, and
 * gives the verdict as an exit code. Run signs in one client, counts what is alive after a first
 * round, repeats the rounds and counts again. Cycle hands each opened layer to Close, which waits
 * until it is no longer active before the next game opens.
 */
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Shell.Lobby;

namespace Xivo.Bench;

/// <summary>Opens and closes every game's first screen many times and compares what is left alive before and after.</summary>
public static class OpenClose
{
    private const int Times = 50;
    /// <summary>
    /// A fraction of the first heap figure: from 50 MB the heap may reach 55 MB. The other counts
    /// have no such allowance.
    /// </summary>
    private const double HeapGrowthGoal = 0.10;

    /// <summary>
    /// The key must name the layer that opening the game id shows, since Close finds the layer by
    /// key. The name serves only to describe the wait.
    /// </summary>
    private static readonly (string Name, int GameId, string Key)[] Games =
    [
        ("Tài Xỉu", GameIds.TaiXiu, UILayerKey.LGameTaiXiu),
        ("Mini Poker", GameIds.MiniPoker, UILayerKey.LGameMiniPoker),
        ("Cao Thấp", GameIds.HighLow, UILayerKey.LGameHighLow),
        ("Vua Bão", GameIds.VuaBao, UILayerKey.LGameVuaBao),
        ("Bầu Cua", GameIds.BauCua, UILayerKey.LGameBauCua),
        ("panda slot lobby", GameIds.Slot20Line, UILayerKey.LGameSlot20LineLobby),
        ("Xóc Đĩa lobby", GameIds.XocDia, UILayerKey.LGameXocXocLobby),
    ];

    public static int Run()
    {
        using var client = new BenchClient().SignIn();
        // Once round first: bundles, pictures and pools that stay by design are made on the first opening.
        Cycle(client, 1);
        // Counting runs a full collection first, so garbage not yet collected doesn't pass for
        // growth.
        var before = LiveCounts.Of(client);
        Cycle(client, Times);
        var after = LiveCounts.Of(client);
        var culture = CultureInfo.InvariantCulture;
        var growth = (after.HeapMegabytes - before.HeapMegabytes) / before.HeapMegabytes;
        Console.WriteLine(string.Create(culture,
            $"opening and closing {Games.Length} games {Times} times each (goal: no growth, heap within 10%)"));
        Console.WriteLine(string.Create(culture, $"  nodes {before.Nodes} -> {after.Nodes}, listeners " +
            $"{before.Listeners} -> {after.Listeners}, connections {before.Connections} -> {after.Connections}, " +
            $"pictures {before.Pictures} -> {after.Pictures}"));
        Console.WriteLine(string.Create(culture,
            $"  heap {before.HeapMegabytes:0.0} MB -> {after.HeapMegabytes:0.0} MB ({growth * 100:+0.0;-0.0}%)"));
        Report.Errors(client);
        // A fall in any figure passes too; one extra node, listener, connection or picture is
        // enough to fail.
        var met = after.Nodes <= before.Nodes && after.Listeners <= before.Listeners
            && after.Connections <= before.Connections && after.Pictures <= before.Pictures
            && growth <= HeapGrowthGoal;
        return met ? 0 : 1;
    }

    private static void Cycle(BenchClient client, int times)
    {
        for (var i = 0; i < times; i++)
        {
            foreach (var (name, gameId, key) in Games)
            {
                client.Open<UILayer>(gameId, key);
                // Lets the screen run for a moment, so that what it starts after opening is part
                // of the test.
                client.During(0.3);
                Close(client, key, name);
            }
        }
    }

    private static void Close(BenchClient client, string key, string name)
    {
        var controller = UILayerController.Instance!;
        controller.HideLayer(controller.GetLayer(key)!);
        // Satisfied both when the layer is gone from the controller and when it is still there but
        // inactive.
        client.Until(() => controller.GetLayer(key) is not { Node.ActiveInHierarchy: true }, $"{name} to close");
        // Hub clients close off the main thread; their sockets end shortly after.
        client.During(0.3);
    }
}
