/*
 * Exercises the lobby's jackpot panel inside a running client world connected to a practice
 * portal. xUnit creates a new instance of the class for each test, so each one starts and disposes
 * its own stage, with its own portal and client. Some tests wait for data that really travels over
 * the hub; others close the jackpot connection first and hand answers straight to the panel's hub
 * handler, so that nothing but the given records decides the result. Push builds such answers,
 * while ShownRows and Names read back what a page displays.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Shell.Jackpots;
using Xivo.Content.Lobby;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Practice;
using MEventGetAllJackpot = Xivo.Client.Net.Rest.MEventGetAllJackpot;

namespace Xivo.Tests.Client.Jackpots;

public sealed class JackpotPanelTests : IAsyncLifetime
{
    /// <summary>Hub traffic is not counted as in flight, so its waits are bounded by real time alone.</summary>
    private const float HubWait = 100_000;

    private LobbyPartsStage stage = null!;

    public async Task InitializeAsync() => stage = await LobbyPartsStage.StartAsync();

    public async Task DisposeAsync() => await stage.DisposeAsync();

    [Fact]
    public void The_hub_fills_the_folded_panel_and_unfolding_shows_each_room_largest_first_then_pushes_count_on()
    {
        var panel = stage.Place(JackpotPanelTemplate.Name, -440, 150).GetComponent<TopJackpotController>()!;
        // Both answers have to be in the store before the fold is checked, which proves that a
        // filled panel still stays folded until it is clicked.
        stage.RunUntil(() => stage.Store.listDataAllJackpot.Count > 0 && stage.Store.dictEventJackpot.Count > 0,
            "the jackpot list and event states", HubWait);
        Assert.Equal(0, panel.rectTransContentAll.LocalScale.Y);
        stage.Shot("jackpots-folded");

        panel.ClickBtShowTopJackpot();
        // The half second beyond the animation's length lets the scale settle, so the next check
        // can ask for exactly 1.
        stage.RunFor(TopJackpotController.DefaultTimeRunJackpot + 0.5f);
        Assert.Equal(1, panel.rectTransContentAll.LocalScale.Y);
        var board = stage.Portal.Portal.JackpotBoard;
        var rows = ShownRows(panel, 0);
        Assert.Equal(JackpotBoard.FundGames.Length, rows.Count);
        var funds = rows.Select(r => r.bet).ToList();
        // Comparing with a sorted copy allows equal neighbours, which a strictly falling check
        // would reject.
        Assert.Equal(funds.OrderDescending(), funds);
        Assert.All(rows, row => Assert.Equal(ZTCommon.ConvertStringMoney(row.bet), row.txtQuantity.txtNumber!.Text));
        Assert.Contains(rows, row => row.txtGame.Text == "Dino" && row.iconGame.Sprite != null);
        Assert.False(panel.btPre.Node.ActiveSelf);
        stage.Shot("jackpots-unfolded");

        panel.ClickBtNext();
        stage.RunUntil(() => panel.scrollViewController.indexCurrentScroll == 1 && panel.btPre.Node.ActiveSelf,
            "the second room");
        // Game id 8 is Mini Poker and the second argument is the room, so page index 1 is expected
        // to show room 2 of the portal's board.
        Assert.Equal(board.Fund(8, 2), ShownRows(panel, 1).Single(r => r.txtGame.Text == "MiniPoker").bet);
        stage.Shot("jackpots-room2");

        // The hub's Mini Poker event is kept under the lobby's Mini Poker id; Tuesday is no weekend.
        Assert.True(stage.Store.GetEventJackpotByKey(TopJackpotController.MiniPokerKey).IsEvent);
        Assert.False(panel.isWeekend);

        // The sum over all records catches a rise in any one fund, whichever game or room the next
        // push touches.
        var before = stage.Store.listDataAllJackpot.Sum(f => f.JackpotFund);
        stage.RunUntil(() => stage.Store.listDataAllJackpot.Sum(f => f.JackpotFund) > before, "a pushed rise", HubWait);
    }

    [Fact]
    public void A_winner_the_jackpot_hub_announces_reaches_the_lobby_hub_owners_banner()
    {
        var lobbyNode = stage.World.ActiveScene.Add(new Node("LobbyHub"));
        // The banner starts inactive, so its activation later in the test can serve as the sign
        // that the winner arrived.
        var banner = new Node("NoHu");
        banner.SetParent(lobbyNode, keepWorldPlace: false);
        var lobby = new LobbySignalr { noHu = banner, TxtNoHu = banner.AddComponent<Label>() };
        banner.SetActive(false);
        lobbyNode.AddComponent(lobby);
        var panel = stage.Place(JackpotPanelTemplate.Name).GetComponent<TopJackpotController>()!;
        // The connection must be up before the announcement goes out, since the panel's own hub
        // link is the path by which the winner reaches the lobby owner.
        stage.RunUntil(() => panel._server?.isConnected == true && stage.Store.listDataAllJackpot.Count > 0,
            "the jackpot hub", HubWait);

        // The task is discarded because the synchronous RunUntil below has to keep producing
        // frames while the message travels.
        _ = stage.Portal.Portal.Jackpots.AnnounceWinnerAsync("Hoàng <b>Lan</b>", "Vua Bão", 25_000_000, 10_000);
        stage.RunUntil(() => banner.ActiveSelf, "the winner banner", HubWait);
        // The player's name contains markup on purpose: it must appear in its escaped form, so
        // that the tags show as text and do not style the banner.
        Assert.Contains(Label.Escape("Hoàng <b>Lan</b>"), lobby.TxtNoHu!.Text, StringComparison.Ordinal);
        Assert.Contains("25.000.000", lobby.TxtNoHu.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void Rows_follow_the_servers_rooms_and_order_and_a_game_without_a_picture_is_left_out()
    {
        var panel = stage.Place(JackpotPanelTemplate.Name).GetComponent<TopJackpotController>()!;
        stage.RunFor(0.1f);
        // With the connection closed, the portal can no longer replace the lists pushed below. The
        // short run before it gives the panel frames in which to start.
        SignalRController.Instance!.CloseServer(TopJackpotController.JackpotKey);

        // Room 3 first: page 0 shows room 3. Equal funds: the later record is shown higher.
        Push(panel, (3, 1, 500), (3, 8, 700), (3, 2, 700), (1, 6, 900), (3, 5, 100), (3, 17, 300));
        // Room 3's records sort as 700 (game 2), 700 (game 8), 500 (game 1), 300 (game 17) and 100
        // (game 5). Room 1 has a single record and comes second in the list, so it fills page 1,
        // and page 2 has no room left to show.
        Assert.Equal(["Bóng Đá", "MiniPoker", "Rarudi Vered", "Dino", "Jungle"], Names(panel, 0));
        Assert.Equal(["Jungle"], Names(panel, 1));
        Assert.Empty(Names(panel, 2));

        // Three records on a page of five rows hide two; a game id the panel can't picture never takes a row,
        // so a reused row never keeps another game's name.
        Push(panel, (3, 7, 9_000), (3, 8, 10), (3, 1, 20), (3, 99, 5));
        // Game 7 has by far the largest fund, 9,000, yet gets no row, and neither does game 99.
        // That leaves 20 for game 1 above 10 for game 8.
        Assert.Equal(["Rarudi Vered", "MiniPoker"], Names(panel, 0));
        // Surplus rows are hidden and stay in the list, ready for a longer answer.
        Assert.Equal(5, panel.listTypeJackpot[0].listElementJackpot.Count);

        // Six records for room 2, with funds from 0 to 500, need one row more than the five the
        // page has, so the page must grow.
        Push(panel, [.. Enumerable.Range(0, 6).Select(i => (2, new[] { 1, 2, 3, 5, 6, 8 }[i], 100.0 * i))]);
        Assert.Equal(6, panel.listTypeJackpot[0].quantityElementReal);

        // An unreadable list empties the stored one and leaves the pages alone; unfolding redraws from the store.
        panel.OnSRSHubEvent(SRSConst.GET_ALL_JACKPOT, ["[{\"RoomID\":"]);
        // The JSON breaks off after the first property name, so parsing fails. The six names still
        // on the page show that the failure itself triggers no redraw.
        Assert.Empty(stage.Store.listDataAllJackpot);
        Assert.Equal(6, Names(panel, 0).Count);
        panel.ClickBtShowTopJackpot();
        Assert.Empty(Names(panel, 0));
    }

    [Fact]
    public void Folding_reverses_from_where_it_stands_and_the_arrows_stop_at_the_ends()
    {
        var panel = stage.Place(JackpotPanelTemplate.Name).GetComponent<TopJackpotController>()!;
        stage.RunFor(0.1f);
        panel.ClickBtShowTopJackpot();
        stage.RunFor(0.1f);
        var half = panel.rectTransContentAll.LocalScale.Y;
        // A range is used because the exact height depends on how many whole frames fit into the
        // 0.1 seconds.
        Assert.InRange(half, 0.2f, 0.9f);
        panel.ClickBtShowTopJackpot();
        stage.RunFor(0.05f);
        // A height below the one just measured, after only 0.05 seconds, shows that folding starts
        // from the current scale and does not jump to fully open first.
        Assert.True(panel.rectTransContentAll.LocalScale.Y < half);
        stage.RunFor(1);
        Assert.Equal(panel.posHide, panel.rectTransContentAll.LocalScale.Y);
        Assert.False(panel.isHiding);
        Assert.False(panel.rectTransContentAll.ActiveSelf);

        panel.ClickBtShowTopJackpot();
        stage.RunFor(1);
        // Page 0 is already showing, so this click must leave the index at 0 and not make it
        // negative.
        panel.ClickBtPre();
        stage.RunFor(0.5f);
        Assert.Equal(0, panel.scrollViewController.indexCurrentScroll);
        // Four clicks from page 0 reach index 4 at most, so the check after the loop needs a panel
        // of five pages or fewer. Each half second lets one scroll finish before the next click.
        for (var i = 0; i < 4; i++)
        {
            panel.ClickBtNext();
            stage.RunFor(0.5f);
        }

        Assert.Equal(panel.listTypeJackpot.Count - 1, panel.scrollViewController.indexCurrentScroll);
        Assert.False(panel.btNext.Node.ActiveSelf);
        Assert.True(panel.btPre.Node.ActiveSelf);
    }

    [Fact]
    public void Hub_answers_fill_the_event_cache_and_weekend_flag_and_skip_what_cannot_be_read()
    {
        var panel = stage.Place(JackpotPanelTemplate.Name).GetComponent<TopJackpotController>()!;
        stage.RunFor(0.1f);
        SignalRController.Instance!.CloseServer(TopJackpotController.JackpotKey);
        // Whatever the real hub delivered before it was closed is dropped, so the keys checked
        // below can come only from the answer given here.
        stage.Store.dictEventJackpot.Clear();

        panel.OnSRSHubEvent(SRSConst.GET_EVENT_JACKPOT,
            ["[{\"gameId\":4,\"IsEvent\":true,\"list\":[{\"RoomId\":1,\"Multi\":3}]},null,{\"gameId\":6}]"]);
        // The hub's game id 4 is stored under key 8, id 6 keeps its own number, and the null entry
        // between them is skipped without losing the one after it.
        Assert.Equal([6, 8], stage.Store.dictEventJackpot.Keys.Order());
        Assert.Equal(3, stage.Store.GetEventJackpotByKey(8).GetInfoByRoom(1)!.Multi);

        panel.OnSRSHubEvent(SRSConst.CHECK_WEEKEND_JACKPOT, ["True"]);
        // This text is no boolean, so the flag must keep the true that the previous answer set.
        panel.OnSRSHubEvent(SRSConst.CHECK_WEEKEND_JACKPOT, ["maybe"]);
        Assert.True(panel.isWeekend);
    }

    /// <summary>
    /// Serializes the records and passes them through the panel's own hub handler, so parsing,
    /// sorting and drawing all run as for a real answer. The handler finishes before returning,
    /// which is why callers check the rows without running a frame.
    /// </summary>
    private static void Push(TopJackpotController panel, params (int Room, int Game, double Fund)[] funds)
    {
        var list = funds.Select(f => new MEventGetAllJackpot { RoomID = f.Room, GameID = f.Game, JackpotFund = f.Fund });
        panel.OnSRSHubEvent(SRSConst.GET_ALL_JACKPOT, [Newtonsoft.Json.JsonConvert.SerializeObject(list)]);
    }

    /// <summary>
    /// Reused rows remain in the list while inactive, so only the active ones count as shown. List
    /// order is kept, and the tests read it as the order from top to bottom.
    /// </summary>
    private static List<ElementTopJackPot> ShownRows(TopJackpotController panel, int page) =>
        panel.listTypeJackpot[page].listElementJackpot.Where(r => r.Node.ActiveSelf).ToList();

    private static List<string> Names(TopJackpotController panel, int page) =>
        ShownRows(panel, page).Select(r => r.txtGame.Text).ToList();
}
