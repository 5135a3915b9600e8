/*
 * Checks how a game tile in the lobby reacts to a tap and to its data. Each test builds a
 * TileStage from pairs of game id and type, registers probe templates under the layer keys it
 * expects, and calls the tile's methods directly. Opening a layer takes frames, so tests step the
 * layer stage before they look for the result, then read the recorded bundle loads, the session
 * store's currentGame or the top pop-up. Templates have to be registered before the tap that opens
 * them.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Tests.Client.Layers;

namespace Xivo.Tests.Client.Shell;

public sealed class ViewElementGameTests
{
    /// <summary>
    /// Type given to entries that can be opened. It is also no index into the picture list, so such
    /// a tile shows no type icon.
    /// </summary>
    private const int Ready = -1;

    /// <summary>
    /// Each row is game id, the layer name set on the tile, and the layer key expected to load.
    /// Several ids share a lobby, such as 1 and 16 for the 20-line slots. Rows 103 and 7 expect the
    /// very name the tile carries, so for them the key comes from the tile and not from the id.
    /// </summary>
    public static readonly TheoryData<int, string, string> Routes = new()
    {
        { 1, "", UILayerKey.LGameSlot20LineLobby },
        { 16, "", UILayerKey.LGameSlot20LineLobby },
        { 2, "", UILayerKey.LGameSlot25LineLobby },
        { 3, "", UILayerKey.LGameSlot25LineLobby },
        { 17, "", UILayerKey.LGameSlot25LineLobby },
        { 4, "", UILayerKey.LGameTaiXiu },
        { 5, "", UILayerKey.LGameHighLow },
        { 6, "", UILayerKey.LGameVuaBao },
        { 8, "", UILayerKey.LGameMiniPoker },
        { 9, "", UILayerKey.LGameBauCua },
        { 101, "", UILayerKey.LGameLuckySpin },
        { 102, "", UILayerKey.LGameXocXocLobby },
        { 104, "", UILayerKey.LGameSamLobby },
        { 103, "LGameBaCayLobby", "LGameBaCayLobby" },
        { 7, "LGameBaCayLobby", "LGameBaCayLobby" },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void A_loaded_game_opens_the_layer_its_id_routes_to_from_its_bundle(int gameId, string layerName, string key)
    {
        using var stage = new TileStage((gameId, Ready));
        stage.Layers.Template<WindowProbe>(key);

        stage.Tile(gameId, layerName).openGame(false);
        stage.Layers.Step(2);

        // The whole list is compared, so a second load or a load from another bundle fails the
        // test too.
        Assert.Equal([(TileStage.GamesBundle, key)], stage.Loaded);
        Assert.NotNull(stage.Layers.Controller.GetLayer(key));
    }

    [Fact]
    public void Slots_are_exclusive_and_only_a_slot_takes_the_current_game()
    {
        using var stage = new TileStage((1, Ready), (2, Ready), (9, Ready));
        stage.Layers.Template<GameLobbyProbe>(UILayerKey.LGameSlot20LineLobby);
        stage.Layers.Template<WindowProbe>(UILayerKey.LGameBauCua, UILayer.Position.Middle);

        // Game 9 is not a slot: it opens and leaves currentGame at NoGame, so it would not block a
        // slot opened afterwards.
        stage.Tile(9).openGame(false);
        Assert.Equal(Database.NoGame, stage.Store.currentGame);
        // Pretends slot 2 is being played. The tap on slot 1 must then be refused, which shows as
        // no load of its lobby key.
        stage.Store.currentGame = 2;
        stage.Tile(1).openGame(false);
        Assert.DoesNotContain(stage.Loaded, l => l.Key == UILayerKey.LGameSlot20LineLobby);

        // Clearing currentGame lifts the block, so the same tap now loads the lobby and records
        // game 1 as current.
        stage.Store.currentGame = Database.NoGame;
        stage.Tile(1).openGame(false);
        stage.Layers.Step(2);
        Assert.Equal(1, stage.Store.currentGame);
        Assert.Contains((TileStage.GamesBundle, UILayerKey.LGameSlot20LineLobby), stage.Loaded);
    }

    [Fact]
    public void An_open_window_comes_to_the_front_instead_of_a_second_one()
    {
        using var stage = new TileStage((5, Ready));
        stage.Layers.Template<WindowProbe>(UILayerKey.LGameHighLow, UILayer.Position.Middle);
        var tile = stage.Tile(5);

        // The steps between the two taps let the first window finish loading, so the second tap
        // meets an open window and not a pending one.
        tile.openGame(false);
        stage.Layers.Step(2);
        tile.openGame(false);
        stage.Layers.Step(2);

        Assert.Single(stage.Loaded);
        // Counting active nodes alone keeps an inactive probe in the world from being taken for a
        // second window.
        Assert.Single(stage.World.FindAll<WindowProbe>(), w => w.Node.ActiveSelf);
    }

    [Fact]
    public void A_coming_soon_game_says_so_and_nothing_opens_when_signed_out_or_away_from_the_lobby()
    {
        using var stage = new TileStage((9, ViewElementGame.ComingSoonType), (5, Ready));
        stage.Layers.Template<WindowProbe>(UILayerKey.LGameHighLow);
        stage.Layers.Template<GameLobbyProbe>("LOther");

        stage.Tile(9).openGame(false);
        stage.Layers.Step(2);
        Assert.Equal(ViewElementGame.ComingSoonText, stage.TopPopupText);

        // Two refusals are set up in turn: first signed out, then signed in again but with another
        // layer shown over the lobby. Both use game 5, which is ready and has a template, so
        // neither can fail for lack of something to open.
        stage.Store.islogin = false;
        stage.Tile(5).openGame(false);
        stage.Store.islogin = true;
        stage.Layers.Controller.ShowLayer("LOther");
        stage.Tile(5).openGame(false);
        stage.Layers.Step(2);

        // One check covers all three taps, the coming-soon one included, because Loaded gathers
        // loads over the whole test.
        Assert.Empty(stage.Loaded);
    }

    [Fact]
    public void The_type_icon_shows_only_for_an_entry_whose_type_has_a_picture()
    {
        // With two pictures, type 1 selects index 1, while 5 lies past the end and -1 before the
        // start. Both of those must hide the icon instead of throwing.
        using var stage = new TileStage((1, 1), (2, 5), (3, Ready));
        var pictures = new List<Sprite> { Picture("hot"), Picture("new") };

        // Wires the icon fields by hand before setupIconGame, which reads them to pick the sprite
        // and to switch the icon's node on or off.
        ViewElementGame Tile(int id)
        {
            var tile = stage.Tile(id);
            tile.objIconEvent = stage.World.ActiveScene.Add(new Node("Type " + id));
            tile.iconGame = tile.objIconEvent.AddComponent<Image>();
            tile.iconPreGames = pictures;
            tile.setupIconGame();
            return tile;
        }

        var typed = Tile(1);
        Assert.True(typed.objIconEvent!.ActiveSelf);
        Assert.Same(pictures[1], typed.iconGame!.Sprite);
        Assert.False(Tile(2).objIconEvent!.ActiveSelf);
        Assert.False(Tile(3).objIconEvent!.ActiveSelf);
        // Id 42 was not given to the stage, so this covers a tile without any entry.
        Assert.False(Tile(42).objIconEvent!.ActiveSelf);
    }

    /// <summary>
    /// A tiny blank image is enough, since the test compares sprites by reference and not by
    /// pixels.
    /// </summary>
    private static Sprite Picture(string name) =>
        new(SkiaSharp.SKImage.Create(new SkiaSharp.SKImageInfo(2, 2))) { Name = name };

    [Fact]
    public void Amounts_count_on_their_own_text_and_an_index_without_one_changes_nothing()
    {
        using var stage = new TileStage((2, Ready));
        var tile = stage.Tile(2);
        for (var i = 0; i < 3; i++)
        {
            var text = stage.World.ActiveScene.Add(new Node("Amount " + i)).AddComponent<Label>();
            tile.txtQuanityBet.Add(text.Node.AddComponent<ZTTextValueChange>());
        }

        // The target is readable from number at once, before a frame has run; the visible text is
        // checked after time has passed.
        tile.SetQuantityBet(5_000_000, 2, 1);
        Assert.Equal(5_000_000, tile.txtQuanityBet[2].number);
        tile.SetQuantityBet(250_000, 0, 1);
        // Index 7 is beyond the three texts added above and must be ignored without an exception.
        tile.SetQuantityBet(9, 7, 1);
        stage.Layers.Seconds(1.5);

        // 250000 is written with a dot between thousands. Text 1 was not addressed and stays
        // empty, which shows that amounts do not spill over to a neighbour.
        Assert.Equal("250.000", tile.txtQuanityBet[0].txtNumber!.Text);
        Assert.Equal("", tile.txtQuanityBet[1].txtNumber!.Text);
    }
}
