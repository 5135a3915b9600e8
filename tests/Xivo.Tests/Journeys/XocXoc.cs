/*
 * Drives the client's screens by clicks while steering the practice portal behind them, then
 * compares what the client shows with the portal's ledger. Each test funds and signs in an account
 * with AtLobby, opens the rooms with OpenLobby and gets its table from WaitForTable. That order
 * matters: WaitForState compares the table's state with the phase the portal reports for the same
 * user, so the room must already be speaking to the table. WaitForState ends phases instead of
 * sitting through them, which is why outcomes and sales are set before the round is moved on.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Client.Tables.Common;
using Xivo.Client.Tables.XocDia;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGamePlayer;
using MoneyType = Xivo.Practice.MoneyType;

namespace Xivo.Tests.Journeys;

/// <summary>Xóc Đĩa from the lobby's tile: the room lobby, a house room with bets, a refund and the history, and
/// twelve-seat rooms with the banker's sale of a gate.</summary>
public sealed class XocXoc
{
    [Fact]
    public void Quick_play_sits_bets_with_chips_and_is_refunded_what_the_house_did_not_cover()
    {
        using var player = AtLobby(2_000_000, 100_000);
        var lobby = OpenLobby(player);
        player.Shot("xocdia-lobby");

        player.Click("CHƠI NHANH");
        var table = WaitForTable(player);
        Assert.Equal(XocXocRoom.Fifty, table._xocxoc.session.RoomType);
        Assert.Equal("Chung", lobby.uiRoomItems[0].txtId.Text);
        player.Shot("xocdia-table");

        // Takes a seat that is drawn but has no player. Success is read from the session's Sitting
        // map, while no drawn seat, the banker's included, may show this account.
        var seat = table.uiPlayers.First(p => p.Node.ActiveSelf && p._player == null);
        player.Driver.Click(seat.Node);
        Until(player, () => table.uiPlayers.Concat([table.uiPlayerMaster]).All(p => !p.IsPlayer(Me(table)))
            && table._xocxoc.session.Sitting.Values.Any(p => p?.AccountId == Me(table)), "my seat");

        WaitForState(player, table, XocXocGameState.BETTING);
        var even = Gate(table, XocXocGate.Even);
        var odd = Gate(table, XocXocGate.Odd);
        // Two clicks with the 10,000 chip stake 20,000, and doubling makes it 40,000. Nothing has
        // been sent yet, so HỦY below can bring the total back to 0 and clear the chips.
        player.Click("Chip 10000").Click("Gate CHẴN").Click("Gate CHẴN").Click("GẤP ĐÔI");
        Assert.Equal(40_000, even.meBetValue);
        player.Click("Chip 5000").Click("Gate 4 ĐỎ");
        player.Shot("xocdia-chips");
        player.Click("HỦY");
        During(player, 0.5f);
        Assert.Equal(0, table.GetTotalBetValue());
        Assert.All(table.uiGates, g => Assert.Empty(g.xMeChips));

        player.Click("Chip 100000");
        // Three clicks of 100,000 put 300,000 on CHẴN, the figure expected in meBetOld once the
        // portal has answered.
        for (var i = 0; i < 3; i++)
        {
            player.Click("Gate CHẴN");
        }

        // One submit carries both gates, and each gets its own answer: CHẴN keeps its 300,000,
        // while LẺ shows a refusal and its accepted stake stays 0. The wait covers both, since
        // either could arrive first.
        player.Click("Chip 10000").Click("Gate LẺ").Click("ĐẶT CƯỢC");
        Until(player, () => even.meBetOld == 300_000 && odd.gNotify.ActiveSelf, "the bets' answer");
        Assert.Equal(SRSXocXocConfig.GetErrorMessage(XocDiaHub.ErrorGate), odd.txtNotify.Text);
        Assert.Equal(0, odd.meBetOld);
        player.Shot("xocdia-bet-refused");

        // Counted before the round ends, as the check after the result needs the old length.
        var rounds = table._xocxoc.session.History.Count;
        // The outcome has to be queued before WaitForState pushes the round to its result, or the
        // last history entry could not be relied on to be 2.
        player.Portal.Controls.Outcomes.Next(XocDiaHub.OutcomeKey, 2);
        WaitForState(player, table, XocXocGameState.SHOW_RESULT);
        Until(player, () => even.gNotify.ActiveSelf && even.txtNotify.Text.StartsWith(LGameXocXoc.RefundText,
            StringComparison.Ordinal), "the refund");
        player.Shot("xocdia-refund");
        Until(player, () => table.gWinLose.ActiveSelf, "my win");
        player.Shot("xocdia-result");
        // History grows by one a round until it fills the picture slots, then keeps that length.
        // With 5 rounds and more than 5 slots it becomes 6; with the slots full the count stays
        // put, so the last entry is checked as well.
        Assert.Equal(Math.Min(rounds + 1, table.imgHistories.Count), table._xocxoc.session.History.Count);
        Assert.Equal(2, table._xocxoc.session.History[^1]);
        AssertBalances(player, table);

        player.Click("THOÁT");
        Until(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameXocXoc) == null, "the table to close");
        Until(player, () => lobby.uiRoomItems.Any(r => r.Node.ActiveSelf), "the rooms again");

        // A lost connection is told in the game's words, not the transport's.
        using (player.Portal.Controls.Faults.Refuse(PortalService.XocDia))
        {
            // Reconnecting is refused until the using block ends, so the drop lasts long enough
            // for its message to appear. The count must be above 0, or no connection was cut and
            // the message would prove nothing.
            Assert.True(player.Portal.Controls.DropHubConnections(PortalService.XocDia) > 0);
            player.WaitFor(TableGameCalls.LostConnectionText);
            player.Wait(0.6f).Shot("xocdia-connection-lost");
        }
    }

    [Fact]
    public void A_banker_sells_Chan_then_a_player_buys_Le_elsewhere_and_a_pause_leaves_no_table_behind()
    {
        using var player = AtLobby(2_000_000, 100_000);
        var lobby = OpenLobby(player);

        player.Click("TẠO BÀN");
        var table = WaitForTable(player);
        Assert.True(table._xocxoc.IsDealer());
        WaitForState(player, table, XocXocGameState.SELL);
        Until(player, () => table.btBanChan.Interactable, "the banker's buttons");
        player.Shot("xocdia-banker-sell");
        player.Click("BÁN CHẴN");
        Until(player, () => Gate(table, XocXocGate.Even).accountIdBuyGate != null, "a buyer of Chẵn");
        Assert.Contains(LGameXocXoc.NoticePlayerBought, table.txtNotify.Text, StringComparison.Ordinal);
        player.Shot("xocdia-banker-sold");
        WaitForState(player, table, XocXocGameState.WAITING);
        AssertBalances(player, table);
        player.Click("THOÁT");
        Until(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameXocXoc) == null, "the table to close");

        // Set before joining, so that the next sale in the room offers the Odd gate, the one this
        // test buys.
        player.Portal.XocDia.NextSale(XocDiaGate.Odd);
        Until(player, () => lobby.uiRoomItems.Any(r => r.data is { MaxPlayer: 12, TotalPlayer: < 12, Bet: 1_000 }),
            "a twelve-seat room");
        // Here table is still the closed one from the first half; its session Id keeps the player
        // from walking back into the room they created. It is replaced only after the click.
        var row = lobby.uiRoomItems.First(r => r.data is { MaxPlayer: 12, TotalPlayer: < 12, Bet: 1_000 }
            && r.data.RoomID != table._xocxoc.session.Id);
        player.Driver.Click(row.Node);
        table = WaitForTable(player);
        Assert.False(table._xocxoc.IsDealer());
        WaitForState(player, table, XocXocGameState.SELL);
        Until(player, () => table.btMuaLe.Node.ActiveSelf, "the Lẻ gate for sale");
        player.Click("MUA LẺ");
        // Comparing with the player's own account id matters: a non-null buyer, enough for the
        // banker's sale above, could be somebody else here.
        Until(player, () => Gate(table, XocXocGate.Odd).accountIdBuyGate == Me(table), "my purchase");
        Assert.StartsWith(LGameXocXoc.NoticeIBought, table.txtNotify.Text, StringComparison.Ordinal);
        player.Shot("xocdia-bought");
        WaitForState(player, table, XocXocGameState.WAITING);
        AssertBalances(player, table);

        // Minimising comes before the pause and is undone before the resume, with Settle between
        // them so the client handles the pause first. Afterwards the table layer must be gone and
        // the lobby connected again with visible rooms.
        player.Host.IsMinimised = true;
        player.World.SetPaused(true);
        player.Settle();
        player.Host.IsMinimised = false;
        player.World.SetPaused(false);
        Until(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameXocXoc) == null, "no table");
        Until(player, () => lobby.server?.isConnected == true && lobby.uiRoomItems.Any(r => r.Node.ActiveSelf),
            "the lobby connected again");
        // The full name is needed because MoneyType alone is aliased to the practice portal's
        // enum. The lobby must still be on Gold after the pause, or ĐỔI TIỀN below would not
        // switch to Coin.
        Assert.Equal(Xivo.Client.Net.Session.MoneyType.Gold, lobby.moneyType);
        player.Shot("xocdia-lobby-resumed");

        player.Click("ĐỔI TIỀN");
        Until(player, () => lobby.uiRoomItems.Count(r => r.Node.ActiveSelf) == 3, "the Coin rooms");
        // The Coin balance is still the amount AtLobby gave, since the play above was in Gold.
        Assert.Equal(100_000, lobby.txtMoney.number);
        player.Click("MENU").Shot("xocdia-lobby-coin-menu").Click("ĐÓNG");
        Assert.False(lobby.gMenuContent.ActiveSelf);
        var (shown, ledger) = Balances(player, MoneyType.Gold);
        Assert.Equal(ledger, shown);
    }

    /// <summary>The client on the lobby, signed in through its own form with an account holding these balances.</summary>
    private static Journey AtLobby(long gold, long coin)
    {
        var player = Journey.Start();
        // The caller's using takes over only once the journey is returned, so a failure during
        // setup has to dispose of it here before the exception goes on.
        try
        {
            player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
            player.WaitFor("toggleOpen").Wait(1).Click("toggleOpen").Click("Close").Settle();
            player.WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LThongBao) == null, "the greeting");
            var ledger = player.Portal.Ledger;
            Assert.NotNull(ledger.Create(Username, Password));
            Assert.True(ledger.TrySetDisplayName(Username, "Lan Vương"));
            // Applies the difference, because a new account already holds the welcome amount:
            // asking for 2,000,000 adds 2,000,000 less WelcomeGold. A target below the welcome
            // amount gives a negative change.
            ledger.TryApply(Username, MoneyType.Gold, gold - Ledger.WelcomeGold, null, out _);
            ledger.TryApply(Username, MoneyType.Coin, coin - Ledger.WelcomeCoin, null, out _);
            player.Click("UserName");
            player.Driver.Type(Username);
            player.Click("Password");
            player.Driver.Type(Password);
            player.Click("btLogin").WaitFor("btSignOut").Settle().Wait(1);
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    private static LGameXocXocLobby OpenLobby(Journey player)
    {
        // The tile lies beyond the first screenful of games.
        player.Driver.Drag("Tile Tài Xỉu", new Xivo.Engine.Vector2(-1200, 0));
        player.Settle().Click("Tile Xóc Đĩa");
        // Waits for a live connection and at least one visible row, as the layer can exist before
        // either. The cast below relies on this pattern having matched.
        Until(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameXocXocLobby) is LGameXocXocLobby
        { server.isConnected: true } lobby && lobby.uiRoomItems.Any(r => r.Node.ActiveSelf), "the room list");
        return (LGameXocXocLobby)UILayerController.Instance!.GetLayer(UILayerKey.LGameXocXocLobby)!;
    }

    private static LGameXocXoc WaitForTable(Journey player)
    {
        Until(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameXocXoc) is LGameXocXoc
        { _server: not null }, "the table");
        var table = (LGameXocXoc)UILayerController.Instance!.GetLayer(UILayerKey.LGameXocXoc)!;
        // The room speaks to the new table only after a moment: its first word is the round's state.
        Until(player, () => player.Portal.XocDia.Hears(Username), "the room to speak to the table");
        return table;
    }

    /// <summary>
    /// Returns at once if the table is already in the wanted state, so it does not wait for a fresh
    /// round. Otherwise each poll may end one phase.
    /// </summary>
    private static void WaitForState(Journey player, LGameXocXoc table, XocXocGameState state)
    {
        Until(player, () =>
        {
            if (table._xocxoc.session.CurrentState == state)
            {
                return true;
            }

            // Only once the table has heard the room's state, so that no state passes unseen.
            if (player.Portal.XocDia.PhaseOf(Username) is { } phase && (int)phase == (int)table._xocxoc.session.CurrentState)
            {
                player.Portal.XocDia.EndPhase();
            }

            Thread.Sleep(20);
            return false;
        }, state.ToString());
    }

    private static UIXocXocGate Gate(LGameXocXoc table, XocXocGate gate) => table.uiGates.First(g => g.gateType == gate);

    private static string? Me(LGameXocXoc table) => table._xocxoc.myData.AccountId;

    /// <summary>
    /// Checks Gold in three places against the ledger: the balance Balances reads, the table's own
    /// label and the client's stored account. The ledger figure is read once at the start, so call
    /// this when no payment is still due. The label is polled, and may differ by a fraction below
    /// 1.
    /// </summary>
    private static void AssertBalances(Journey player, LGameXocXoc table)
    {
        var (shown, ledger) = Balances(player, MoneyType.Gold);
        Assert.Equal(ledger, shown);
        Until(player, () => Math.Abs(table.txtMyMoney.number - ledger) < 1, "the table's balance");
        Assert.Equal(ledger, (long)Database.Instance.Account()!.Gold);
    }
}
