/*
 * Opens table games and slots at a range of window sizes and checks that the background reaches
 * the corners, that the exit stays near the left edge, and that the floating menu button leaves
 * exits and controls free. The tests bring up a screen, then hand its layer key and the name of
 * its exit to the shared checks, which look both up afresh. Positions are compared in canvas
 * coordinates, whose origin is the centre of the window with Y growing upwards. The shape check
 * changes the host's window size and puts it back to 1280×720 at the end.
 */
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.HighLow;
using Xivo.Client.Shell.Lobby;
using Xivo.Client.Tables.BaCay;
using Xivo.Client.Tables.Sam;
using Xivo.Client.Tables.XocDia;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Practice;
using static Xivo.Tests.Journeys.SlotPlay;

namespace Xivo.Tests.Journeys;

/// <summary>The full-screen screens at the window shapes players use, from 4:3 to 32:9: each covers the whole window,
/// and its exit sits at the window's left edge however wide the window is.</summary>
public sealed class WindowShapes
{
    /// <summary>How far from the window's left edge an exit may sit, in canvas pixels.</summary>
    private const float EdgeReach = 160f;

    /// <summary>
    /// Each row holds the lobby tile, the game lobby's layer key, its exit, the control that leads
    /// to a table, the table's layer key and the table's exit. Controls are given by node name or
    /// by label text, as Find accepts either.
    /// </summary>
    public static readonly TheoryData<string, string, string, string, string, string> Tables = new()
    {
        { "Sâm Lốc", UILayerKey.LGameSamLobby, "THOÁT", "1000", UILayerKey.LGameSam, "Button RỜI BÀN" },
        { "Ba Cây", LGameBaCayLobby.LayerName, "THOÁT", "1000", LGameBaCay.LayerName, "Back" },
        { "Xóc Đĩa", UILayerKey.LGameXocXocLobby, "THOÁT", "CHƠI NHANH", UILayerKey.LGameXocXoc, "THOÁT" },
    };

    /// <summary>
    /// Width over height runs from 4:3 (1024×768) to 32:9 (3840×1080).
    /// </summary>
    private static readonly (int Width, int Height)[] Shapes =
        [(1280, 720), (960, 540), (1024, 768), (1920, 1080), (1920, 640), (2560, 1080), (3840, 1080)];

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_table_game_covers_the_window_in_its_lobby_and_at_its_table(string tile, string lobbyKey,
        string lobbyExit, string enter, string tableKey, string tableExit)
    {
        using var player = Journey.Start();
        SignInAtLobby(player, "hoanglong");
        HubRegistry(player);
        // The row of tiles is pulled 1200 to the left first, to bring the table games' tiles
        // within reach of the click.
        player.Driver.Drag("Tile Tài Xỉu", new Vector2(-1200, 0));
        player.Settle().Click("Tile " + tile);
        // The layer can be up before its rows are, so the wait also asks for the control that is
        // clicked later.
        Live(player, () => Shown(lobbyKey) != null && Find(Shown(lobbyKey)!, enter) != null, "the lobby's rows");
        Pass(player, 0.5f);
        var slug = Slug(tile);
        AtEveryShape(player, lobbyKey, lobbyExit, slug + "-lobby", clearOfMenu: true);

        // This click relies on the shape check having put the window back to 1280×720.
        player.Click(enter);
        Live(player, () => Shown(tableKey) != null, "the table");
        Pass(player, 1.5f);
        AtEveryShape(player, tableKey, tableExit, slug + "-table", clearOfMenu: true);
    }

    [Theory]
    [InlineData("Gấu Trúc", UILayerKey.LGameSlot20LineLobby, UILayerKey.LGameSlot20Line)]
    [InlineData("Bóng Đá", UILayerKey.LGameSlot25LineLobby, UILayerKey.LGameSlot25Line)]
    public void A_slot_covers_the_window_in_its_lobby_and_at_its_table(string tile, string lobbyKey, string tableKey)
    {
        using var player = Journey.Start();
        SignInAtLobby(player, "hoanglong");
        HubRegistry(player);
        player.Click("Tile " + tile);
        Live(player, () => Shown(lobbyKey) != null, "the lobby");
        // The slot's lobby must stay up through all the shapes; if it went away midway, the check
        // would throw.
        AtEveryShape(player, lobbyKey, "THOÁT", Slug(tile) + "-lobby", clearOfMenu: true);

        // Nothing is clicked here: the slot's lobby gives way to the table by itself.
        Live(player, () => Shown(tableKey) != null, "the table");
        Pass(player, 1.5f);
        AtEveryShape(player, tableKey, "Button THOÁT", Slug(tile) + "-table", clearOfMenu: true);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_menu_button_parked_in_the_top_left_corner_leaves_a_table_game_s_exits_uncovered(string tile,
        string lobbyKey, string lobbyExit, string enter, string tableKey, string tableExit)
    {
        using var player = Journey.Start();
        SignInAtLobby(player, "hoanglong");
        HubRegistry(player);
        player.Driver.Drag("Tile Tài Xỉu", new Vector2(-1200, 0));
        // Parked before the game opens, so the screen appears beneath a button that is already
        // there. Further down the button is let go on an exit already in view; both cases must end
        // with the exit free.
        ParkMenuInTheCorner(player);
        player.Settle().Click("Tile " + tile);
        Live(player, () => Shown(lobbyKey) != null && Find(Shown(lobbyKey)!, enter) != null, "the lobby's rows");
        Pass(player, 0.5f);
        AssertExitUncovered(player, lobbyKey, lobbyExit, Slug(tile) + "-lobby-opened-under-menu");

        player.Click(enter);
        Live(player, () => Shown(tableKey) != null, "the table");
        Pass(player, 1.5f);
        ParkMenuInTheCorner(player);
        AssertExitUncovered(player, tableKey, tableExit, Slug(tile) + "-table-menu-let-go-on-exit");
    }

    [Theory]
    [InlineData("Gấu Trúc", UILayerKey.LGameSlot20Line)]
    [InlineData("Bóng Đá", UILayerKey.LGameSlot25Line)]
    public void The_menu_button_parked_in_the_top_left_corner_leaves_a_slot_s_exit_uncovered(string tile, string tableKey)
    {
        using var player = Journey.Start();
        SignInAtLobby(player, "hoanglong");
        HubRegistry(player);
        ParkMenuInTheCorner(player);
        player.Click("Tile " + tile);
        // The slot's lobby is passed over, since it leads on to the table without a click.
        Live(player, () => Shown(tableKey) != null, "the table");
        Pass(player, 1.5f);
        AssertExitUncovered(player, tableKey, "Button THOÁT", Slug(tile) + "-table-opened-under-menu");
        ParkMenuInTheCorner(player);
        AssertExitUncovered(player, tableKey, "Button THOÁT", Slug(tile) + "-table-menu-let-go-on-exit");
    }

    [Fact]
    public void The_menu_button_steps_off_a_mini_game_window_s_close_while_it_shows_and_returns_when_it_closes()
    {
        using var player = Journey.Start();
        MiniGameTable.SignIn(player, "dongcuaso");
        MiniGameTable.Open(player, HighLowHub.GameId, UILayerKey.LGameHighLow);
        var window = UILayerController.Instance!.GetLayer<LGameHighLow>()!;
        MiniGameTable.Live(player, () => window.isLayerAnimOpenDone && player.IsVisible("Close"), "the window");
        Pass(player, 0.5f);

        // The close sits near the top edge, where the resting button reaches it.
        var menu = MenuMiniGame.Instance!;
        var close = window.Node.FindDeep("Close")!;
        var r = close.Rect;
        // Rect is measured from the node's own origin, which need not be its middle. With X = 0
        // and a width of 40 the centre lies at 20, with X = -20 it lies at 0.
        var centre = close.LocalToWorld(new Vector2(r.X + (r.Width / 2), r.Y + (r.Height / 2)));
        // The spot takes its X from the close button and its Y from the menu's upper limit, both
        // in the menu's own space, where the button's position is kept. Drag takes a distance, so
        // the current position is subtracted below.
        var place = new Vector2(menu.rect.WorldToLocal(centre).X, menu.maxPos.Y);
        player.Driver.Drag("ButtonMenu", place - menu.menuItem.LocalPosition, steps: 12);
        Pass(player, 0.3f);
        AssertCloseUncovered(player, window, "highlow-menu-let-go-on-close");

        // Closed, the window takes its close away and the button returns to where it was let go; reopened from the
        // ring, the window brings the close back under it and the button steps aside again, and back once more.
        void CloseAndSeeTheButtonBack()
        {
            player.Click("Close");
            MiniGameTable.Live(player, () => !window.Node.ActiveInHierarchy, "the closing");
            Pass(player, 0.3f);
            // The button must come back to the very spot where it was let go, to within one unit,
            // and not merely somewhere off the window.
            Assert.Equal(place.X, menu.menuItem.LocalPosition.X, 1f);
            Assert.Equal(place.Y, menu.menuItem.LocalPosition.Y, 1f);
        }

        CloseAndSeeTheButtonBack();
        MiniGameTable.Open(player, HighLowHub.GameId, UILayerKey.LGameHighLow);
        // The same window object is watched after reopening, so the test counts on the layer being
        // kept and reused. The ring must also have closed and come to rest, or the button would be
        // judged while still moving.
        MiniGameTable.Live(player, () => window.isLayerAnimOpenDone && !menu.isOpen && !menu.isRunning, "the window");
        Pass(player, 0.5f);
        AssertCloseUncovered(player, window, "highlow-opened-under-menu");
        CloseAndSeeTheButtonBack();
    }

    private static void AssertCloseUncovered(Journey player, UILayer window, string shot)
    {
        player.Shot("menu-" + shot);
        var close = window.Node.FindDeep("Close")!;
        // The two checks complement each other: the first asks whether a touch gets through, the
        // second compares rectangles, so a button that hides just a part of the close fails as
        // well.
        Assert.True(player.Driver.Touchable(close), $"{window.layerKey}'s close is covered");
        Assert.DoesNotContain(close.Name, UnderMenuButton(window.Node));
    }

    /// <summary>Lets the floating menu button go in the window's top-left corner, where the screens keep their exits.</summary>
    private static void ParkMenuInTheCorner(Journey player)
    {
        var menu = MenuMiniGame.Instance!;
        // The lowest X and the highest Y the menu allows make the top-left corner. The drag is the
        // distance from where the button is now, so this works from any starting place.
        player.Driver.Drag("ButtonMenu", new Vector2(menu.minPos.X, menu.maxPos.Y) - menu.menuItem.LocalPosition, steps: 12);
        Pass(player, 0.3f);
    }

    /// <summary>The screen's exit takes touches, and the closed menu button with its bubble lies nowhere on it.</summary>
    private static void AssertExitUncovered(Journey player, string key, string exit, string shot)
    {
        player.Shot("menu-" + shot);
        var screen = Shown(key) ?? throw new InvalidOperationException(key + " is not shown");
        var button = Find(screen, exit) ?? throw new InvalidOperationException($"{key} shows no {exit}");
        // A match by text yields the label's node, while touches belong to the control around it.
        // The climb stops at the nearest Selectable, so the exit must have one on itself or on an
        // ancestor.
        while (button.GetComponent<Selectable>() == null)
        {
            button = button.Parent!;
        }

        Assert.True(player.Driver.Touchable(button), $"{key}'s {exit} is covered");
        Assert.DoesNotContain(button.Name, UnderMenuButton(screen));
    }

    /// <summary>Whether some picture of the screen is drawn over every corner of the canvas.</summary>
    public static bool Covers(Node screen, Vector2 canvas)
    {
        // Half the canvas less one unit, to allow for rounding at the edge: a 1280×720 canvas is
        // tested at ±639 and ±359.
        var (x, y) = ((canvas.X / 2) - 1, (canvas.Y / 2) - 1);
        Vector2[] corners = [new(-x, -y), new(x, -y), new(-x, y), new(x, y)];
        // A single graphic has to contain all four corners, so pictures that only cover the canvas
        // together do not count. Labels and anything with an alpha of 0.95 or less are passed
        // over, because what lies behind would show through.
        return screen.SelfAndDescendants().Any(node => node.ActiveInHierarchy
            && node.GetComponent<Graphic>() is { Enabled: true } graphic && graphic is not Label
            && graphic.Color.A > 0.95f && corners.All(node.Contains));
    }

    /// <summary>Each shape is shot and checked; with <paramref name="clearOfMenu"/> the floating menu button's place
    /// must also leave every seat and control of the screen uncovered.</summary>
    private static void AtEveryShape(Journey player, string key, string exit, string shot, bool clearOfMenu = false)
    {
        // Faults are gathered over all the shapes and reported together, so one failure does not
        // hide the rest. A missing screen or exit throws at once, as nothing more could be
        // measured.
        var faults = new List<string>();
        foreach (var (width, height) in Shapes)
        {
            (player.Host.PixelWidth, player.Host.PixelHeight) = (width, height);
            // The new size reaches the layout only when frames run, so the canvas and the
            // positions are read after these steps.
            player.Driver.Step(2);
            player.Shot(string.Create(CultureInfo.InvariantCulture, $"shape-{shot}-{width}x{height}"));
            var screen = Shown(key) ?? throw new InvalidOperationException(key + " is no longer shown");
            var canvas = player.World.CanvasSize;
            if (!Covers(screen, canvas))
            {
                faults.Add($"{key} leaves part of a {width}×{height} window uncovered");
            }

            if (clearOfMenu)
            {
                faults.AddRange(UnderMenuButton(screen).Select(n => $"the menu button covers {n} of {key} at {width}×{height}"));
            }

            var button = Find(screen, exit) ?? throw new InvalidOperationException($"{key} shows no {exit}");
            // World X counts from the centre, so half the canvas width is added to count from the
            // left edge. On a canvas 1280 wide, an exit at -560 gives 80 and passes; one at -400
            // gives 240 and is a fault. The point measured is the node's origin, not its left
            // side.
            var left = button.LocalToWorld(Vector2.Zero).X + (canvas.X / 2);
            if (left > EdgeReach)
            {
                faults.Add($"{key}'s {exit} sits {left:0} px from the left of a {width}×{height} window");
            }
        }

        (player.Host.PixelWidth, player.Host.PixelHeight) = (1280, 720);
        player.Driver.Step(2);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The seats and controls of a screen that the closed floating menu button, with its bubble, lies on.</summary>
    public static IEnumerable<string> UnderMenuButton(Node screen)
    {
        var menu = MenuMiniGame.Instance!;
        Node[] pieces = [menu.menuItem, menu.gTaiXiuStatus];
        // Worked out once, when the method is called, and only for pieces in view, so a hidden
        // bubble blocks nothing. The nodes' own rectangles are read as the result is enumerated,
        // so use the result before the next frame.
        var covers = pieces.Where(p => p.ActiveInHierarchy).Select(CanvasRect).ToList();
        // Seats are sought by their player components, since a seat need not be a Selectable.
        return screen.SelfAndDescendants()
            .Where(node => node.ActiveInHierarchy && (node.GetComponent<Selectable>() != null
                || node.GetComponent<UIXocXocPlayer>() != null || node.GetComponent<PlayerBaCayController>() != null
                || node.GetComponent<UISamPlayer>() != null))
            .Where(node => covers.Any(c => Overlap(c, CanvasRect(node))))
            .Select(node => node.Name)
            .Distinct();
    }

    /// <summary>
    /// Maps two opposite corners to canvas space and sorts them, because a node with a negative
    /// scale would swap its left and right or its top and bottom.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) CanvasRect(Node node)
    {
        var r = node.Rect;
        var (a, b) = (node.LocalToWorld(new Vector2(r.X, r.Y)), node.LocalToWorld(new Vector2(r.X + r.Width, r.Y + r.Height)));
        return (new Vector2(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y)), new Vector2(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
    }

    /// <summary>
    /// Rectangles that only touch do not overlap: spans 0 to 10 and 10 to 20 are apart, 0 to 10 and
    /// 9 to 20 are not.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>
    /// Gives null both for a layer that does not exist and for one that is kept but hidden, so
    /// waits can treat the two alike.
    /// </summary>
    private static Node? Shown(string key) =>
        UILayerController.Instance!.GetLayer(key) is { Node.ActiveInHierarchy: true } layer ? layer.Node : null;

    /// <summary>
    /// Returns the first active node in tree order whose name or whole label text matches exactly,
    /// or null. The search stays within the given screen, so the same exit text may be used in a
    /// lobby and at its table.
    /// </summary>
    private static Node? Find(Node screen, string textOrName) => screen.SelfAndDescendants().FirstOrDefault(node =>
        node.ActiveInHierarchy && (node.Name == textOrName || node.GetComponent<Label>()?.Text == textOrName));

    /// <summary>
    /// Normalising splits an accented letter into a plain one and its marks, and the filter then
    /// drops marks and spaces: "Sâm Lốc" gives "samloc". Đ does not split that way and would be
    /// lost, so it is replaced first: "Xóc Đĩa" gives "xocdia".
    /// </summary>
    private static string Slug(string tile) =>
        new string([.. tile.Replace('Đ', 'D').Normalize(System.Text.NormalizationForm.FormD).Where(char.IsAsciiLetter)])
            .ToLowerInvariant();
}
