using System.Diagnostics;
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Shell.Lobby;

namespace Xivo.Bench;

/// <summary>From a click on a lobby tile to the first frame that shows the game, its bundle already cached by an
/// earlier opening; also to the frame where the window takes touches: its open clip has ended and no loading overlay
/// covers it, so its close button answers. The window is then closed with that button, as a player closes it.</summary>
public static class TileClick
{
    private const double GoalMs = 250;
    private const int Tries = 5;

    private static readonly (string Name, int GameId, string Key)[] Games =
    [
        ("Tài Xỉu", GameIds.TaiXiu, UILayerKey.LGameTaiXiu),
        ("Mini Poker", GameIds.MiniPoker, UILayerKey.LGameMiniPoker),
        ("Cao Thấp", GameIds.HighLow, UILayerKey.LGameHighLow),
        ("Vua Bão", GameIds.VuaBao, UILayerKey.LGameVuaBao),
        ("Bầu Cua", GameIds.BauCua, UILayerKey.LGameBauCua),
    ];

    public static int Run()
    {
        using var client = new BenchClient().SignIn();
        client.During(1, draw: true);
        // The lobby greets a player on arrival; the greeting covers the tiles until it is closed.
        var controller = UILayerController.Instance!;
        if (controller.GetLayer(UILayerKey.LThongBao) is { } greeting)
        {
            controller.HideLayer(greeting);
            client.During(1, draw: true);
        }

        var culture = CultureInfo.InvariantCulture;
        var worst = 0.0;
        foreach (var (name, gameId, key) in Games)
        {
            try
            {
                Click(client, gameId, key);
            }
            catch (TimeoutException)
            {
                Console.WriteLine($"tile click to {name}: the tile's press showed no window");
                worst = double.PositiveInfinity;
                continue;
            }

            var drawn = new List<double>();
            var usable = new List<double>();
            for (var i = 0; i < Tries; i++)
            {
                var (shown, ready) = Click(client, gameId, key);
                drawn.Add(shown);
                usable.Add(ready);
            }

            var median = Median(drawn);
            worst = Math.Max(worst, median);
            Console.WriteLine(string.Create(culture,
                $"tile click to a drawn {name}: median {median:0} ms of {Tries} (goal {GoalMs:0} ms); " +
                $"taking touches after {Median(usable):0} ms"));
        }

        Report.Errors(client);
        return worst <= GoalMs ? 0 : 1;
    }

    /// <summary>Clicks the tile, runs drawn frames until the window shows and then until it takes touches, closes
    /// it again; returns both times in milliseconds.</summary>
    private static (double Drawn, double Usable) Click(BenchClient client, int gameId, string key)
    {
        var tile = client.World.FindAll<ViewElementGame>().First(t => t.gameId == gameId && t.Node.ActiveInHierarchy);
        var controller = UILayerController.Instance!;
        var clock = Stopwatch.StartNew();
        if (!client.Driver.Touchable(tile.btJoinGame.Node))
        {
            var (x, y) = client.Driver.WindowCentre(tile.btJoinGame.Node);
            var path = new List<string>();
            for (var n = client.World.Events.HitTest(x, y)?.Node; n != null; n = n.Parent)
            {
                path.Add(n.Name);
            }

            client.SaveShot("tile-covered");
            throw new InvalidOperationException(
                $"the tile of game {gameId} at {x:0},{y:0} is covered by '{string.Join("/", path)}' or off the screen");
        }

        client.Driver.Click(tile.btJoinGame.Node);
        client.Until(() => controller.GetLayer(key) is { Node.ActiveInHierarchy: true }, "the window", draw: true);
        client.Frame();
        var drawn = clock.Elapsed.TotalMilliseconds;
        var window = controller.GetLayer(key)!;
        var close = window.Node.FindDeep("Close")
            ?? throw new InvalidOperationException($"the window {key} has no close button");
        client.Until(() => client.Driver.Touchable(close), "touches", draw: true);
        var usable = clock.Elapsed.TotalMilliseconds;
        client.Driver.Click(close);
        client.Until(() => !window.Node.ActiveInHierarchy, "the window to close");
        client.During(0.5, draw: true);
        return (drawn, usable);
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
