/*
 * Plays the 20-line slot from its lobby and checks that the client's balance follows the portal's
 * ledger. Boards are queued under "slot-panda" before the spin that is to use them, which makes
 * every checked prize predictable. A spin is followed through the table's waitMachineFinish, which
 * is set while a result plays and null otherwise, and through the state of its spin button. Table
 * and BonusLayer look their layers up at each call, so they can be polled while layers open and
 * close.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Slots.Slot20;
using Xivo.Practice;
using static Xivo.Tests.Journeys.SlotPlay;

namespace Xivo.Tests.Journeys;

/// <summary>The 20-line panda slot played through its lobby and table against the practice portal's hub.</summary>
public sealed class Slot20
{
    private const string Player = "lanpanda";
    private const int Game = 1;

    // Row by row, symbol ids: three pandas (id 5) across the middle row pay 20 × 100 on line 1.
    private static readonly int[] MiddlePandas = Cells("9 10 8 7 6  5 5 5 8 9  10 9 7 6 8");
    /// <summary>
    /// Shares its top and bottom rows with MiddlePandas; the changed middle row leaves no winning
    /// line, and the ledger sums below count on that.
    /// </summary>
    private static readonly int[] Nothing = Cells("9 10 8 7 6  6 7 9 10 8  10 9 7 6 8");

    /// <summary>
    /// Both spins are made in room 2, where a line costs 1,000: twice 20,000 is staked and the
    /// three pandas pay 20 × 1,000 back. The walk ends in room 1 and then in the closed lobby.
    /// </summary>
    [Fact]
    public void Lobby_room_spins_auto_play_and_close_leave_the_shown_balance_equal_to_the_ledger()
    {
        using var player = Journey.Start();
        SignIn(player, Player);
        OpenLobby(player, Game, UILayerKey.LGameSlot20LineLobby);
        // Real time, not simulated: on a busy machine the lobby's template can take longer to come than the
        // simulated minute a wait allows.
        Live(player, () => IsShown(player, "Room 2"), "the lobby's rooms");
        player.Shot("slot20-lobby");
        Live(player, () => Table(player)?.roomBetId == 1, "the table of room 1, without a touch");
        Pass(player, 1.5f);
        player.Shot("slot20-table");
        player.Click("Button Room").Click("Button 1.000");
        Live(player, () => Table(player)?.roomBetId == 2, "the table of room 2");
        var table = Table(player)!;
        // Changing rooms must cost nothing, so the welcome Gold is still whole before the first
        // spin.
        Assert.Equal(Ledger.WelcomeGold, player.ShownGold);

        player.Portal.Controls.Outcomes.Next("slot-panda", MiddlePandas);
        player.Click("Button QUAY");
        // The field is also null before the result arrives, so waiting straight for null would
        // pass too early. Wait for it to be set, then for it to clear.
        Live(player, () => table.waitMachineFinish != null, "the result");
        Pass(player, 0.9f);
        player.Shot("slot20-spinning");
        Live(player, () => table.waitMachineFinish == null, "the end of the result");
        player.Shot("slot20-win");
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);

        player.Portal.Controls.Outcomes.Next("slot-panda", Nothing);
        player.Click("Button QUAY");
        Live(player, () => table.waitMachineFinish != null, "the result");
        Live(player, () => table.waitMachineFinish == null, "the end of the result");
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
        player.Shot("slot20-loss");

        player.Click("Button MENU").Click("Button VINH DANH");
        player.WaitFor("Không có lịch sử trúng hũ");
        player.Click("Button MENU").Click("Button LỊCH SỬ");
        Live(player, () => IsShown(player, "gHistoryContent"), "the history");
        Pass(player, 0.6f);
        player.WaitFor("Thắng").Shot("slot20-history");
        player.Click("Close");
        Pass(player, 0.6f);

        Pass(player, 0.5f);
        player.Click("Button Room").Shot("slot20-rooms");
        player.Click("Button 100");
        Live(player, () => table.roomBetId == 1, "room 1");
        // Two stakes of 20 × 1,000 make 40,000, and the win returned 20,000; the return to room 1
        // adds no charge.
        Assert.Equal(Ledger.WelcomeGold - 40_000 + 20_000, LedgerGold(player, Player));
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
        player.Click("Button THOÁT");
        Live(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot20LineLobby) == null,
            "the lobby to close");
        // Leaving has to reset the session's current game as well as close the layer.
        Assert.Equal(-1, Xivo.Client.Net.Session.Database.Instance.currentGame);
    }

    // Three lanterns from the left on the middle row: five free spins; three chests: the bonus game.
    private static readonly int[] MiddleLanterns = Cells("9 10 8 7 6  4 4 4 8 9  10 9 7 6 8");
    private static readonly int[] MiddleChests = Cells("9 10 8 7 6  3 3 3 8 9  10 9 7 6 8");

    /// <summary>
    /// Played in room 1, where 20 lines at 100 cost 2,000. One paid spin earns five free ones; two
    /// of those bring bonus games and auto play uses the remaining three, so from then on the Gold
    /// changes by prizes and by a possible extra paid spin.
    /// </summary>
    [Fact]
    public void Free_spins_the_bonus_game_and_auto_play_pay_what_the_ledger_pays()
    {
        using var player = Journey.Start();
        SignIn(player, Player);
        OpenLobby(player, Game, UILayerKey.LGameSlot20LineLobby);
        Live(player, () => Table(player)?.roomBetId == 1, "the table of room 1");
        var table = Table(player)!;

        player.Portal.Controls.Outcomes.Next("slot-panda", MiddleLanterns);
        player.Click("Button QUAY");
        Live(player, () => IsShown(player, "gObjFree"), "the free-spin celebration");
        Pass(player, 0.6f);
        player.Shot("slot20-free-celebration");
        Live(player, () => table.waitMachineFinish == null, "the end of the result");
        player.WaitFor("Còn 5 lượt quay miễn phí");
        Assert.Equal(5, table.accountSpin.FreeSpin);
        var afterStake = LedgerGold(player, Player);
        // Measured after the paid spin and used as the base for all later sums; the lanterns give
        // spins but no Gold.
        Assert.Equal(Ledger.WelcomeGold - 2_000, afterStake);

        player.Portal.Controls.Outcomes.Next("slot-panda", MiddleChests);
        player.Click("Button QUAY");
        Live(player, () => IsShown(player, "gObjBonus"), "the bonus celebration");
        player.Shot("slot20-bonus-celebration");
        Live(player, () => BonusLayer(player) is { } layer && layer.bonusItems.Count > 0, "the bonus game");
        Pass(player, 0.5f);
        player.Shot("slot20-bonus");
        var bonus = BonusLayer(player)!;
        // Read while the game is open, since the server's prize is already known before a tile is
        // touched.
        var prize = (long)bonus.bonusGame.PrizeValue;
        // Turns tiles 1 to 12 and stops early once no bonus items are left to uncover.
        for (var tile = 1; tile <= 12 && bonus.bonusItems.Count > 0; tile++)
        {
            // Checked before the next tile, because the tile turned last may have opened the chest
            // panel, which wants a choice first.
            if (bonus.gChets.ActiveInHierarchy)
            {
                player.Click("Chest 2");
                Pass(player, 1.2f);
                player.Shot("slot20-bonus-chest");
            }

            // Tile names count from 1 and the list from 0. A tile that is already open is skipped.
            if (!bonus.uiItems[tile - 1].isOpen)
            {
                player.Click("Tile " + tile);
                Pass(player, 0.3f);
            }
        }

        Live(player, () => IsShown(player, "gObjBonusFinish"), "the bonus prize");
        Pass(player, 1.2f);
        player.Shot("slot20-bonus-prize");
        Live(player, () => table.waitMachineFinish == null, "the end of the bonus result");
        Pass(player, 1f);
        Assert.Equal(afterStake + prize, LedgerGold(player, Player));
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
        // The bonus spin used one of the five free spins, which is why no stake appears in the sum
        // above.
        Assert.Equal(4, table.accountSpin.FreeSpin);
        Assert.Equal(afterStake + prize, LedgerGold(player, Player));

        // A second bonus nobody plays: the count-down uncovers it and the server's prize is paid.
        player.Portal.Controls.Outcomes.Next("slot-panda", MiddleChests);
        player.Click("Button QUAY");
        Live(player, () => BonusLayer(player) is { } layer && layer.bonusItems.Count > 0 && layer.Node.ActiveInHierarchy,
            "the second bonus game");
        var second = (long)BonusLayer(player)!.bonusGame.PrizeValue;
        // Lets 21 seconds go by without a click, long enough for the count-down to end the game.
        Pass(player, 21f);
        player.Shot("slot20-bonus-timeout");
        Live(player, () => table.waitMachineFinish == null, "the end of the second bonus");
        Pass(player, 1f);
        Assert.Equal(afterStake + prize + second, LedgerGold(player, Player));
        // From here prize holds both bonus games, so the final sum can use the one variable.
        prize += second;

        // Six boards without a win: three for the free spins left and some over, so that a spin
        // begun before auto play stops can't bring a chance prize.
        for (var i = 0; i < 6; i++)
        {
            player.Portal.Controls.Outcomes.Next("slot-panda", Nothing);
        }

        var spinsBefore = player.Portal.Panda.Game.Book.SpinsOf(Player).Count;

        player.Click("Button SIÊU TỐC").Click("Button TỰ QUAY");
        Live(player, () => table.accountSpin.FreeSpin == 0, "three automatic free spins");
        player.Shot("slot20-auto");
        player.Click("Button TỰ QUAY");
        Live(player, () => table.waitMachineFinish == null && table.btSpin.Interactable, "auto play to stop");
        Pass(player, 3f);
        var spun = player.Portal.Panda.Game.Book.SpinsOf(Player).Count - spinsBefore;
        // The three free spins, or four if auto play had started a paid one before the click
        // stopped it.
        Assert.InRange(spun, 3, 4);
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
        // With three spins nothing is taken off; with four, one stake of 2,000 is.
        Assert.Equal(afterStake + prize - ((spun - 3) * 2_000), LedgerGold(player, Player));
    }

    /// <summary>
    /// Goes through what could leave the table locked: closed dialogs, a refused stake and a
    /// dropped connection. After the last two the spin button must take clicks again, and at the
    /// end the table must let the player out.
    /// </summary>
    [Fact]
    public void Lines_tutorial_a_refused_spin_and_a_lost_connection_leave_nothing_locked()
    {
        using var player = Journey.Start();
        SignIn(player, Player);
        OpenLobby(player, Game, UILayerKey.LGameSlot20LineLobby);
        Live(player, () => Table(player)?.roomBetId == 1, "the table of room 1");
        var table = Table(player)!;

        player.Click("Button Lines").WaitFor("Button DÒNG LẺ");
        Pass(player, 0.6f);
        player.Click("Button DÒNG LẺ");
        Pass(player, 0.5f);
        player.Shot("slot20-lines-odd");
        Assert.Equal("1,3,5,7,9,11,13,15,17,19", table.lineSelected);
        player.Click("Line 3");
        // Clicking a chosen line takes it out, so the ten odd lines become nine and the bet 9 ×
        // 100 = 900.
        Assert.Equal(9, table._machine.idLineSelecteds.Count);
        player.Click("Close");
        Pass(player, 0.5f);
        player.Shot("slot20-after-lines");
        Assert.Equal(900, table.ztTxtTotalBet.targetNumber);

        player.Click("Button MENU").Click("Button HƯỚNG DẪN").WaitFor("Button TIẾP");
        Pass(player, 0.5f);
        player.Shot("slot20-tutorial-pays");
        player.Click("Button TIẾP");
        player.Shot("slot20-tutorial-specials");
        player.Click("Button TIẾP");
        player.Shot("slot20-tutorial-lines");
        player.Click("Close");
        Pass(player, 0.5f);

        // The portal's Gold is spent elsewhere: the hub refuses, the table unlocks and shows the ledger's figure.
        Assert.True(player.Portal.Ledger.TryApply(Player, MoneyType.Gold, -Ledger.WelcomeGold + 500, null, out _));
        player.Click("Button QUAY");
        // The ledger was left with 500, less than the bet of 900, so the hub can't take the stake.
        Live(player, () => table.btSpin.Interactable && !table.isWaitingSpin, "the refusal");
        Pass(player, 0.5f);
        Assert.Equal(500, player.ShownGold);
        player.Shot("slot20-refused");

        player.Portal.Controls.DropHubConnections(PortalService.Slot20Panda);
        Pass(player, 2f);
        Assert.True(table.btSpin.Interactable);
        // A result left pending here would mean that the table still waits for something the lost
        // connection can't bring.
        Assert.Null(table.waitMachineFinish);
        player.Click("Button MENU");
        player.Click("Button THOÁT");
        Live(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot20LineLobby) == null,
            "the lobby to close");
    }

    private static LGameSlot20LineBonus? BonusLayer(Journey player) =>
        UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot20LineBonus) as LGameSlot20LineBonus;

    /// <summary>
    /// Gives null when the table isn't there, which lets a wait start before it has opened.
    /// </summary>
    private static LGameSlot20Line? Table(Journey player) =>
        UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot20Line) as LGameSlot20Line;
}
