/*
 * Tests the floating mini-game menu as it is loaded from the packed bundle. Snapping is checked
 * through a pure function; bounds, the bubble and the game buttons run on a LayerStage, with
 * session records pushed straight into the menu. The connection tests use a HubStage, where the
 * service address must be configured before InitTaiXiu and two clocks count: the world's for the
 * menu's delays and the portal's for the rounds. PlaceMenu gives each test its own copy of the
 * menu.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Scripting;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Content.Lobby;
using Xivo.Engine;
using Xivo.Practice;
using Xivo.Tests.Client.Hubs;
using Xivo.Tests.Client.Layers;
using Xivo.Tests.Content;

namespace Xivo.Tests.Client.Lobby;

/// <summary>The packed floating menu: where it snaps, how its bubble follows the table, and its own connection.</summary>
public sealed class MenuMiniGameTests
{
    private static readonly Vector2 Min = new(-580, -300);
    private static readonly Vector2 Max = new(580, 300);

    /// <summary>
    /// The button moves along one axis only, towards the edge with the smaller gap. From (400, 250)
    /// the gaps are 180 to the side and 50 to the top, so it goes to (400, 300); from (500, 100)
    /// they are 80 and 200, so it goes to (580, 100). At (480, 200) both are 100, and the side
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(400, 250, 400, 300)]
    [InlineData(500, 100, 580, 100)]
    [InlineData(500, -250, 500, -300)]
    [InlineData(480, 200, 580, 200)]
    [InlineData(-100, 250, -100, 300)]
    [InlineData(-500, 100, -580, 100)]
    [InlineData(-500, -250, -500, -300)]
    [InlineData(-480, -200, -580, -200)]
    [InlineData(0, -280, 0, -300)]
    public void A_released_button_goes_to_the_nearer_edge_of_its_quarter_and_ties_go_to_the_side(float x, float y,
        float toX, float toY) =>
        Assert.Equal(new Vector2(toX, toY), MenuMiniGame.SnapTarget(new Vector2(x, y), Min, Max));

    [Fact]
    public void A_window_that_narrows_keeps_the_button_inside_the_new_bounds()
    {
        using var stage = new LayerStage();
        // The width is set before the menu is placed, so its first bounds already come from 1600:
        // half of that, 800, less the menu's margin.
        stage.Host.PixelWidth = 1600;
        var menu = PlaceMenu(stage.World);
        stage.Step(2);
        Assert.Equal(800f - menu.distanceConst, menu.maxPos.X);
        // The button is parked on the right edge. At 1280 the limit drops by 160, so this place
        // would lie outside unless the menu pulls it in; the height of 100 must not change.
        menu.menuItem.LocalPosition = new Vector2(menu.maxPos.X, 100);

        stage.Host.PixelWidth = 1280;
        stage.Step(2);

        Assert.Equal(640f - menu.distanceConst, menu.maxPos.X);
        Assert.Equal(new Vector2(640f - menu.distanceConst, 100), menu.menuItem.LocalPosition);
    }

    [Fact]
    public void The_button_keeps_to_the_left_edge_of_a_wide_window_and_of_one_that_narrows_again()
    {
        using var stage = new LayerStage();
        stage.Host.PixelWidth = 2160;
        var menu = PlaceMenu(stage.World);
        // The height is read before any frame runs, so the checks below prove that only X follows
        // the window.
        var height = menu.menuItem.LocalPosition.Y;
        stage.Step(2);
        // Half of 2160 is 1080, so the left edge lies at the margin minus 1080; after narrowing to
        // 1280 it is the margin minus 640. The test never moves the button itself.
        Assert.Equal(new Vector2(menu.distanceConst - 1080f, height), menu.menuItem.LocalPosition);

        stage.Host.PixelWidth = 1280;
        stage.Step(2);

        Assert.Equal(new Vector2(menu.distanceConst - 640f, height), menu.menuItem.LocalPosition);
    }

    [Fact]
    public void The_bubble_counts_while_bets_are_taken_shows_the_side_and_is_left_alone_in_between()
    {
        using var stage = new LayerStage();
        var menu = PlaceMenu(stage.World);

        // The number pushed is the time left, not the time gone: 40 is shown at once and counts
        // down by itself to 37 after three seconds. The extra 0.02 carries the clock clear of the
        // exact tick.
        Push(menu, TaiXiuGameState.Betting, 40);
        Assert.True(menu.ztTaiXiuCountDown.Node.ActiveInHierarchy);
        Assert.Equal("40", menu.ztTaiXiuCountDown.txtCountDown!.Text);
        stage.Seconds(3.02);
        Assert.Equal("37", menu.ztTaiXiuCountDown.txtCountDown.Text);

        Push(menu, TaiXiuGameState.EndBetting, 2);
        Assert.True(menu.ztTaiXiuCountDown.Node.ActiveInHierarchy);

        // The dice add up to 10, which lights the Xiu mark; the push with 5, 3 and 3 makes 11 and
        // lights Tai. A result replaces the countdown in the bubble.
        Push(menu, TaiXiuGameState.ShowResult, 24, 4, 3, 3);
        Assert.Equal((true, false, true), Marks(menu));
        Assert.False(menu.ztTaiXiuCountDown.Node.ActiveInHierarchy);
        Assert.True(menu.animTaiXiu.Enabled);

        // The preparing state must leave the last result standing, so the marks are compared with
        // the same values as before.
        Push(menu, TaiXiuGameState.PrepareNewRound, 3, 4, 3, 3);
        Assert.Equal((true, false, true), Marks(menu));

        Push(menu, TaiXiuGameState.ShowResult, 20, 5, 3, 3);
        Assert.Equal((true, true, false), Marks(menu));

        // With all dice at zero there is no result to show, so the whole bubble goes away.
        Push(menu, TaiXiuGameState.ShowResult, 20);
        Assert.False(menu.gTaiXiuStatus.ActiveSelf);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void A_game_button_closes_the_ring_and_brings_that_games_open_window_to_the_front()
    {
        using var stage = new LayerStage();
        stage.Template<UILayer>(UILayerKey.LGameBauCua, UILayer.Position.Middle);
        stage.Template<UILayer>(UILayerKey.LGameHighLow, UILayer.Position.Middle);
        // Bầu Cua is shown first and High-Low second, so High-Low begins on top and the click has
        // an order to reverse.
        var bauCua = stage.Controller.ShowLayer(UILayerKey.LGameBauCua)!;
        var highLow = stage.Controller.ShowLayer(UILayerKey.LGameHighLow)!;
        var menu = PlaceMenu(stage.World);
        stage.Step(2);
        Assert.True(highLow.canvas!.SortingOrder > bauCua.canvas!.SortingOrder);

        menu.ButtonOpenMenu();
        // The ring needs its opening time before its button can be clicked; the extra tenth of a
        // second covers the rounding to frames. The same holds for closing.
        stage.Seconds(MenuMiniGameScreen.OpenSeconds + 0.1);
        Assert.True(menu.isOpen);
        new Xivo.Engine.Hosting.UiDriver(stage.World, stage.Host).Click("Game Bầu Cua");
        stage.Seconds(MenuMiniGameScreen.CloseSeconds + 0.1);

        Assert.False(menu.isOpen);
        Assert.False(menu.gItemContent.ActiveSelf);
        Assert.True(bauCua.canvas.SortingOrder > highLow.canvas.SortingOrder);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void While_the_lobby_is_current_its_tile_opens_the_game_and_over_a_game_screen_it_does_not()
    {
        using var stage = new LayerStage();
        // MoonSharp passes a CLR object to a script only if its type is registered, so this must
        // come before the tile is injected.
        MoonSharp.Interpreter.UserData.RegisterType<TileProbe>();
        stage.Scripts.Add("lobby", "lobby", """
            function GetElementGameById(id)
                if id == 9 then return tile end
                return nil
            end
            """);
        stage.Template<UILayer>(UILayerKey.LViewLobby, setUp: lobby =>
        {
            var tile = lobby.Node.AddComponent<TileProbe>();
            var script = new XLuaBehaviour { assetBundleName = "lobby", luaScriptName = "lobby" };
            script.injections.Add(new XLuaInjection { name = "tile", value = tile });
            lobby.Node.AddComponent(script);
        });
        stage.Template<UILayer>(UILayerKey.LGameSlot20LineLobby);
        stage.World.ActiveScene.Add(new Node("Session")).AddComponent<Database>();
        // The shown layer is kept, because its own probe, found through its node, is the one the
        // checks read.
        var lobby = stage.Controller.ShowLayer(UILayerKey.LViewLobby)!;
        var menu = PlaceMenu(stage.World);
        stage.Step(2);

        menu.ButtonGameBauCuaClick();
        // One entry holding false shows that the tile was asked once, and without the sound.
        Assert.Equal([false], lobby.Node.GetComponent<TileProbe>()!.Opened);

        // Another screen now becomes current while the lobby's node still exists, so a second
        // click could reach the tile; the list staying at one entry shows that it does not.
        stage.Controller.ShowLayer(UILayerKey.LGameSlot20LineLobby);
        stage.Step(2);
        menu.ButtonGameBauCuaClick();
        Assert.Single(lobby.Node.GetComponent<TileProbe>()!.Opened);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public async Task The_status_connection_follows_the_table_ends_on_request_and_on_pause_and_comes_back_on_resume()
    {
        await using var stage = await HubStage.StartAsync();
        await stage.SignInAsync("menuhub");
        var menu = PlaceMenu(stage.World);
        ConfigureTaiXiu(stage, stage.Portal.Portal.AddressOf(PortalService.TaiXiu));
        // The id is read only now because ConfigureTaiXiu replaces the whole settings object.
        var gameId = stage.Store.serverConfig.taixiu.gameId;

        menu.InitTaiXiu();
        // Starting does not connect at once, so the menu's delay must first pass on the world's
        // clock. The reply then takes real time, which is why the next line waits for a condition
        // instead of a number of frames.
        stage.Layers.Seconds(MenuMiniGame.ReconnectSeconds + 0.1);
        stage.Pump(() => menu._taixiu.SessionID > 0, "the entry");
        Assert.True(menu.ztTaiXiuCountDown.Node.ActiveInHierarchy);
        Assert.Equal(TaiXiuRounds.FirstSession, menu._taixiu.SessionID);

        // The roll must be queued before the portal's clock reaches the result. Its sum, 13, is
        // above 10 and so gives Tai.
        stage.Portal.Portal.Controls.Outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(6, 5, 2));
        stage.Portal.Clock.Advance(TimeSpan.FromSeconds(45));
        stage.Pump(() => menu.gTaiStatus.ActiveInHierarchy, "the TÀI result");
        Assert.Equal(13, menu._taixiu.GetPoint());

        // Ending on request must both take the client out of the registry and hide the bubble, so
        // the resume below starts from no connection.
        menu.DisconnectTaiXiu();
        Assert.False(stage.Registry.IsServerConnecting(gameId));
        Assert.False(menu.gTaiXiuStatus.ActiveSelf);

        // A pause followed by a resume schedules a new start, which again needs the reconnect
        // delay before the registry shows a client.
        stage.World.SetPaused(true);
        stage.World.SetPaused(false);
        stage.Layers.Seconds(MenuMiniGame.ReconnectSeconds + 0.1);
        Assert.True(stage.Registry.IsServerConnecting(gameId));
        stage.Pump(() => menu.gTaiXiuStatus.ActiveSelf, "the bubble after the resume");
    }

    [Fact]
    public async Task A_client_that_failed_to_connect_is_dropped_so_that_the_next_start_connects_again()
    {
        await using var stage = await HubStage.StartAsync();
        await stage.SignInAsync("menuretry");
        var menu = PlaceMenu(stage.World);
        // Nothing is expected to listen on this local port, so the attempt fails while the other
        // services keep their working hosts.
        ConfigureTaiXiu(stage, "https://127.0.0.1:1");
        var gameId = stage.Store.serverConfig.taixiu.gameId;

        menu.InitTaiXiu();
        stage.Layers.Seconds(MenuMiniGame.ReconnectSeconds + 0.1);
        // The client counts as connecting from the moment it is registered, before the outcome is
        // known. It must leave the registry after failing, or the second InitTaiXiu would find the
        // game still taken.
        Assert.True(stage.Registry.IsServerConnecting(gameId));
        stage.Pump(() => !stage.Registry.IsServerConnecting(gameId), "the failed client to go");

        ConfigureTaiXiu(stage, stage.Portal.Portal.AddressOf(PortalService.TaiXiu));
        menu.InitTaiXiu();
        stage.Layers.Seconds(MenuMiniGame.ReconnectSeconds + 0.1);
        stage.Pump(() => menu._taixiu.SessionID > 0, "the entry on the second start");
    }

    /// <summary>
    /// Instantiates the packed template without a parent and adds the copy to the active scene, so
    /// a test's changes stay off the template. A missing template or component fails the test here.
    /// </summary>
    private static MenuMiniGame PlaceMenu(World world)
    {
        var template = CoreBundleFixture.Open().LoadTemplate(MenuMiniGameScreen.Name).Value!;
        var node = world.ActiveScene.Add(Node.Instantiate(template, null));
        return node.GetComponent<MenuMiniGame>()!;
    }

    /// <summary>
    /// Applies every host together, because only the Tai Xiu one varies between tests. Both the
    /// hosts and the hub settings must be in place before InitTaiXiu.
    /// </summary>
    private static void ConfigureTaiXiu(HubStage stage, string host)
    {
        API.Apply(new ServiceHosts
        {
            Portal = stage.Portal.Portal.AddressOf(PortalService.Portal),
            Event = stage.Portal.Portal.AddressOf(PortalService.Event),
            TaiXiu = host,
        });
        stage.Store.serverConfig.taixiu = new Xivo.Client.Net.Hubs.SRSConfig { gameId = 4, hubName = TaiXiuHub.HubName };
    }

    /// <summary>A session as the hub's argument 1 arrives: numbers as doubles, the record as a map.</summary>
    private static void Push(MenuMiniGame menu, TaiXiuGameState state, int left, int d1 = 0, int d2 = 0, int d3 = 0) =>
        menu.HandleSessionInfo(new Dictionary<string, object?>
        {
            ["CurrentState"] = (double)(int)state,
            ["SessionID"] = 7.0,
            ["Ellapsed"] = (double)left,
            ["Result"] = new Dictionary<string, object?> { ["Dice1"] = (double)d1, ["Dice2"] = (double)d2, ["Dice3"] = (double)d3 },
        });

    /// <summary>
    /// Reads each node's own flag, so the two side marks are seen as set even when the bubble
    /// around them is hidden.
    /// </summary>
    private static (bool Bubble, bool Tai, bool Xiu) Marks(MenuMiniGame menu) =>
        (menu.gTaiXiuStatus.ActiveSelf, menu.gTaiStatus.ActiveSelf, menu.gXiuStatus.ActiveSelf);

    /// <summary>Stands for the lobby's tile: it writes down how it was asked to open its game.</summary>
    public sealed class TileProbe : Component
    {
        public List<bool> Opened { get; } = [];

        /// <summary>
        /// Opens nothing and only stores the argument, so the list's length is the number of calls
        /// that reached the tile.
        /// </summary>
        public void openGame(bool isPlaySound) => Opened.Add(isPlaySound);
    }
}
