/*
 * Plays the 25-line slots from their lobby tiles and checks that the client's money follows the
 * portal's ledger, also when calls are held back, refused or cut off. OpenByTile brings a test to
 * a table in room 1; boards are then queued under the slot's own key ahead of the spins that use
 * them. Waits watch the table's own state: isWaitingSpin for a request under way,
 * waitMachineFinish for a result being played, btSpin for a table that is free again. Faults last
 * as long as their using block, so leaving the block is what lets the held or refused call work
 * again.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Client.Slots;
using Xivo.Client.Slots.Slot25;
using Xivo.Practice;
using static Xivo.Tests.Journeys.SlotPlay;
using MoneyType = Xivo.Practice.MoneyType;

namespace Xivo.Tests.Journeys;

/// <summary>The 25-line slots, opened from their lobby tiles and played against the practice portal's hubs.</summary>
public sealed class Slot25
{
    private const string Player = "minhbongda";

    // Row by row, symbol ids (1 wild, 3 bonus, 5 the best plain symbol). A wild on the third reel covers it: of the
    // odd lines, 1 and 17 read 5 5 W 5 (four fives, 8,000 each in room 1), 21 and 25 read 10 10 W (three tens, 200).
    private static readonly int[] WildWin = Cells("9 10 1 7 6  5 5 8 5 9  10 9 7 6 8");
    /// <summary>
    /// Worth 2,000 in room 1, the amount the gamble test starts from; it also makes the gamble
    /// offer appear.
    /// </summary>
    private static readonly int[] ThreeFives = Cells("9 10 8 7 6  5 5 5 8 9  10 9 7 6 8");
    /// <summary>
    /// Opens the bonus game. The bonus tests add the game's own prize and nothing else, so this
    /// board must not win on a line.
    /// </summary>
    private static readonly int[] ThreeBonus = Cells("9 10 8 7 6  3 3 3 8 9  10 9 7 6 8");
    /// <summary>
    /// Keeps queued auto-play spins free of prizes, so the sums depend on the number of spins.
    /// </summary>
    private static readonly int[] Nothing = Cells("9 10 8 7 6  6 7 9 10 8  10 9 7 6 8");

    /// <summary>
    /// Wins on the odd lines of one slot, changes room, then leaves and opens a second slot. It
    /// shows that line choice, the gamble offer and the balance are each handled when the room or
    /// the slot changes.
    /// </summary>
    [Fact]
    public void A_tile_opens_room_1_odd_lines_win_with_a_wild_replay_change_room_close_and_open_another_slot()
    {
        using var player = Journey.Start();
        SignInAtLobby(player, Player);
        var table = OpenByTile(player, "Bóng Đá");
        Pass(player, 1.5f);
        player.Shot("slot25-bongda-table");
        // All lines are chosen on arrival, so a spin in room 1 costs 25 × 100 = 2,500 unless a
        // test picks fewer.
        Assert.Equal(25, table._machine.idLineSelecteds.Count);

        player.Click("Button Lines").WaitFor("Button DÒNG LẺ");
        Pass(player, 0.6f);
        player.Click("Button DÒNG LẺ");
        Pass(player, 0.4f);
        player.Shot("slot25-lines-odd");
        Assert.Equal("1,3,5,7,9,11,13,15,17,19,21,23,25", table.lineSelected);
        player.Click("Close");
        Pass(player, 0.5f);
        // The thirteen odd lines at 100 each.
        Assert.Equal(1_300, table.ztTxtTotalBet.targetNumber);

        player.Portal.Controls.Outcomes.Next("slot-bongda", WildWin);
        player.Click("Button QUAY");
        Live(player, () => table.waitMachineFinish != null, "the result");
        // Has to be watched while the result is still playing, hence before the wait for its end.
        Live(player, () => table._machine.gWillCards!.Any(w => w.ActiveSelf), "the wild to cover its reel");
        player.Shot("slot25-wild");
        Live(player, () => table.waitMachineFinish == null, "the end of the result");
        Assert.True(table.btLieu.Node.ActiveInHierarchy);
        Assert.Equal(16_400, table.lastResult!.TotalPrizeValue);
        Assert.Equal(Ledger.WelcomeGold - 1_300 + 16_400, LedgerGold(player, Player));
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
        player.Shot("slot25-bongda-win");
        // After the result the table goes through its winning lines one at a time; 200 is the
        // prize of one line of tens, not the total.
        Live(player, () => table.txtNotifyMoneyWin.Text == Money(200), "the replay to walk to a line of tens");
        player.Shot("slot25-replay");

        player.Click("Button Room");
        Live(player, () => table.roomBetId == 2, "room 2");
        // Room 2 has no lines of its own yet: the account's lines there are all twenty-five.
        Assert.Equal(25_000, table.ztTxtTotalBet.targetNumber);
        // The offer belonged to the win in room 1 and must not follow the player into room 2.
        Assert.False(table.btLieu.Node.ActiveInHierarchy);
        player.Click("Button THOÁT");
        Live(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25LineLobby) == null, "the lobby to close");
        Assert.Equal(Database.NoGame, Database.Instance.currentGame);

        var dino = OpenByTile(player, "Khủng Long");
        Pass(player, 1.5f);
        player.Shot("slot25-dino-table");
        // This slot's table has no second menu panel, so its sound and music buttons have to be in
        // view without one.
        Assert.Null(dino.gMenuContent2);
        Assert.True(dino.btSound.Node.ActiveInHierarchy && dino.btMusic.Node.ActiveInHierarchy);
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
        player.Click("Button THOÁT");
        Live(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25LineLobby) == null, "the lobby to close");
    }

    /// <summary>
    /// Holds the Spin call back, so that the player tries to leave between the request and its
    /// answer. The table must stay until the result has been shown, and then let the player go.
    /// </summary>
    [Fact]
    public void Leaving_is_refused_while_a_spin_waits_for_its_result_which_then_shows_in_the_balance()
    {
        using var player = Journey.Start();
        SignInAtLobby(player, Player);
        var table = OpenByTile(player, "Bóng Đá");
        Pass(player, 1.5f);
        player.Portal.Controls.Outcomes.Next("slot-bongda", WildWin);
        using (player.Portal.Controls.Faults.Stall(PortalService.Slot25BongDa, "Spin"))
        {
            player.Click("Button QUAY");
            Live(player, () => table.isWaitingSpin, "the spin to be sent");
            player.Click("Button THOÁT");
            Pass(player, 1f);
            // Checked a second after the click, time enough for a wrongly accepted exit to remove
            // the table.
            Assert.NotNull(UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25Line));
        }

        // The first two conditions could also hold with no result at all; lastResult proves that
        // one arrived after the hold was lifted.
        Live(player, () => table.waitMachineFinish == null && !table.isWaitingSpin && table.lastResult != null,
            "the result");
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
        player.Click("Button THOÁT");
        Live(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25LineLobby) == null, "the lobby to close");
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
    }

    /// <summary>
    /// Covers a spin that will never get an answer. The table has to notice the failed call, give
    /// back the stake it had shown as spent and switch auto play off, or it would stay locked or
    /// keep on sending.
    /// </summary>
    [Fact]
    public void A_spin_call_the_server_refuses_during_auto_play_gives_the_stake_back_stops_auto_play_and_lets_the_player_leave()
    {
        using var player = Journey.Start();
        SignInAtLobby(player, Player);
        var table = OpenByTile(player, "Bóng Đá");
        Pass(player, 1.5f);
        var before = LedgerGold(player, Player);

        // The call itself fails, so no result and no "message" will ever answer the spin.
        using (player.Portal.Controls.Faults.Refuse(PortalService.Slot25BongDa, "Spin"))
        {
            player.Click("Button TỰ QUAY");
            player.WaitFor(SlotTable.SpinFailedText);
            Live(player, () => !table.isWaitingSpin && table.btSpin.Interactable, "the table to unlock");
        }

        Pass(player, 1f);
        player.Shot("slot25-spin-call-refused");
        Assert.False(table.isAutoSpin);
        Assert.True(table.btAutoSpin.Enabled);
        // The ledger never took a stake, so the shown balance has to return to the same figure,
        // and must still show it back in the lobby.
        Assert.Equal(before, LedgerGold(player, Player));
        Assert.Equal(before, player.ShownGold);
        player.Click("Button THOÁT");
        Live(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25LineLobby) == null, "the lobby to close");
        Pass(player, 1f);
        Assert.Equal(before, player.ShownGold);
    }

    /// <summary>
    /// Refuses PlayNow, the call behind a room change, and then repeats the change without the
    /// fault. The second try shows that the failure left no half-made move behind.
    /// </summary>
    [Fact]
    public void A_room_change_the_server_refuses_keeps_the_table_in_its_room_and_tells_the_player()
    {
        using var player = Journey.Start();
        SignInAtLobby(player, Player);
        var table = OpenByTile(player, "Bóng Đá");
        Pass(player, 1.5f);
        var room = table.roomBetId;

        // The call itself fails, so no join will answer it.
        using (player.Portal.Controls.Faults.Refuse(PortalService.Slot25BongDa, "PlayNow"))
        {
            player.Click("Button Room");
            player.WaitFor(SlotTable.RoomFailedText);
        }

        Pass(player, 1f);
        player.Shot("slot25-room-change-refused");
        Assert.False(UILayerController.Instance!.IsLayerLoadingActive());
        // Both the present room and the requested one must be back at the old value, so that no
        // change is left pending.
        Assert.Equal((room, room), (table.roomBetId, table.roomBetIdNew));

        player.Click("Button Room");
        // One step from the old room: the refused attempt must not count as a step.
        Live(player, () => table.roomBetId == SlotRoom.Next(room), "the next room");
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
    }

    /// <summary>
    /// Plays one bonus game to its end by hand and cuts a second one short by minimising. Both have
    /// to pay the prize the server had set, once, whatever the player did or didn't click.
    /// </summary>
    [Fact]
    public void The_bonus_walk_pays_its_chest_once_and_a_second_bonus_ends_when_the_window_is_minimised()
    {
        using var player = Journey.Start();
        SignInAtLobby(player, Player);
        var table = OpenByTile(player, "Đêm Vũ Hội");
        Pass(player, 1f);
        Assert.True(table.girlSexyGraphicIdle!.ActiveInHierarchy);

        player.Portal.Controls.Outcomes.Next("slot-sexy", ThreeFives);
        player.Click("Button QUAY");
        Live(player, () => table.waitMachineFinish != null, "the result");
        Live(player, () => table.waitMachineFinish == null, "the end of the result");
        // The win figure takes the idle one's place, so the two are checked as a pair.
        Assert.True(table.girlSexyGraphicWin!.ActiveInHierarchy);
        Assert.False(table.girlSexyGraphicIdle.ActiveInHierarchy);
        player.Shot("slot25-sexy-win");

        player.Portal.Controls.Outcomes.Next("slot-sexy", ThreeBonus);
        var beforeBonus = LedgerGold(player, Player);
        player.Click("Button QUAY");
        Live(player, () => IsShown(player, "gObjBonus"), "the bonus celebration");
        Pass(player, 0.6f);
        player.Shot("slot25-bonus-celebration");
        // The layer may exist before it is ready; the test waits until it is on screen and its
        // ResultAction is set.
        Live(player, () => BonusOrNull() is { } layer && layer.Node.ActiveInHierarchy && layer.ResultAction != null,
            "the bonus walk");
        var bonus = Bonus(player);
        // Taken before the first tile, because the whole prize comes with the game and the clicks
        // merely uncover it.
        var prize = (long)bonus.bonusGame.TotalPrizeValue;
        Pass(player, 0.5f);
        player.Shot("slot25-bonus-walk");
        // Stops when the items run out, so the number of tiles turned can be anything up to
        // twelve.
        for (var tile = 1; tile <= 12 && bonus.bonusItems.Count > 0; tile++)
        {
            player.Click("Tile " + tile);
            Pass(player, 0.2f);
        }

        Live(player, () => bonus.gChets.ActiveInHierarchy, "the chest panel");
        Pass(player, 0.5f);
        player.Shot("slot25-bonus-chests");
        player.Click("Chest 2");
        // Choosing one chest uncovers all of them, so the others open without further clicks.
        Live(player, () => bonus.uiChests.All(c => c.isOpen), "every chest open");
        Pass(player, 0.8f);
        player.Shot("slot25-bonus-multipliers");
        // Chest names count from 1, so "Chest 2" is item 1 of the list. The chosen chest has to
        // show the multiplier the game came with.
        Assert.Equal(bonus.bonusGame.Mutiplier, Multiplier(bonus.uiChests[1]));
        Live(player, () => IsShown(player, "gObjBonusFinish"), "the bonus prize");
        Pass(player, 1.2f);
        player.Shot("slot25-bonus-prize");
        Live(player, () => table.waitMachineFinish == null, "the end of the bonus result");
        Pass(player, 0.6f);
        // The stake of 2,500 came off when the spin was made; the prize is added once.
        Assert.Equal(beforeBonus - 2_500 + prize, LedgerGold(player, Player));
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);

        // Minimised during a second walk: the game ends at once, is finished with the server and paid once.
        player.Portal.Controls.Outcomes.Next("slot-sexy", ThreeBonus);
        var beforeSecond = LedgerGold(player, Player);
        player.Click("Button QUAY");
        Live(player, () => BonusOrNull() is { } layer && layer.Node.ActiveInHierarchy && layer.ResultAction != null,
            "the second walk");
        var second = (long)Bonus(player).bonusGame.TotalPrizeValue;
        // The host's flag and the world's pause are set together and undone together half a second
        // later, as a minimised and restored window would have it.
        player.Host.IsMinimised = true;
        player.World.SetPaused(true);
        Pass(player, 0.5f);
        player.Host.IsMinimised = false;
        player.World.SetPaused(false);
        Live(player, () => table.waitMachineFinish == null, "the end of the second bonus");
        Pass(player, 1f);
        Assert.Equal(beforeSecond - 2_500 + second, LedgerGold(player, Player));
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
        // Zero means that the server no longer holds an unpaid game, so a later join can't pay
        // this one again.
        Assert.Equal(0, player.Portal.Sexy.Game.UnpaidBonusOf(Player));
    }

    /// <summary>
    /// The server's real answer to FinishBonusGame is held back while the test feeds the client
    /// malformed ones of its own. They may end the bonus, but the balance must wait for a complete
    /// answer.
    /// </summary>
    [Fact]
    public void A_bonus_end_that_arrives_short_ends_the_bonus_without_touching_the_balance()
    {
        using var player = Journey.Start();
        SignInAtLobby(player, Player);
        var table = OpenByTile(player, "Bóng Đá");

        player.Portal.Controls.Outcomes.Next("slot-bongda", ThreeBonus);
        using (player.Portal.Controls.Faults.Stall(PortalService.Slot25BongDa, "FinishBonusGame"))
        {
            player.Click("Button QUAY");
            Live(player, () => BonusOrNull() is { } layer && layer.Node.ActiveInHierarchy && layer.ResultAction != null,
                "the bonus walk");

            // Minimising ends the walk at once; its end goes to the server, which holds its answer back.
            player.Host.IsMinimised = true;
            player.World.SetPaused(true);
            Pass(player, 0.5f);
            player.Host.IsMinimised = false;
            player.World.SetPaused(false);
            // True for a missing layer as well as for a hidden one, so it doesn't matter which way
            // the walk is closed.
            Live(player, () => BonusOrNull() is not { Node.ActiveInHierarchy: true }, "the walk to close");
            var shown = table.ztTxtMyMoney.targetNumber;
            // Makes the comparisons below mean something: a balance of 0 could stay unchanged
            // merely because it had never been filled in.
            Assert.True(shown > 0);
            // Two values where a whole answer has more. The prize may be shown, but 40,000 must
            // not find its way into the balance.
            table._server!._hub!.Dispatch(SlotSignalRServer.BONUS_GAME_RESULT, [1.0, 40_000.0]);
            Live(player, () => IsShown(player, "gObjBonusFinish"), "the bonus prize");
            Live(player, () => table.waitMachineFinish == null && table.btSpin.Interactable, "the table to unlock");
            Assert.Equal(shown, table.ztTxtMyMoney.targetNumber);
            // This time the third value is there but is a word and not a number; the balance has
            // to stay as it was.
            table._server!._hub!.Dispatch(SlotSignalRServer.BONUS_GAME_RESULT, [1.0, 40_000.0, "nhiều"]);
            Pass(player, 0.5f);
            Assert.Equal(shown, table.ztTxtMyMoney.targetNumber);
        }

        // The server's own answer goes out once the hold is lifted, and its balance is the ledger's.
        Live(player, () => table.ztTxtMyMoney.targetNumber == LedgerGold(player, Player), "the server's bonus end");
        // Waits for the prize display to close, so the balance is read from a table that has
        // finished with the bonus.
        Live(player, () => !IsShown(player, "gObjBonusFinish"), "the last bonus prize to close");
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
        Assert.Equal(0, player.Portal.BongDa.Game.UnpaidBonusOf(Player));
    }

    /// <summary>
    /// Follows an unpaid bonus across two visits. The first ends with the stake gone and the prize
    /// still owed; joining the room again must pay it without another spin or a click in the bonus
    /// game.
    /// </summary>
    [Fact]
    public void A_bonus_end_the_server_refuses_frees_the_table_and_the_game_is_paid_when_the_room_is_joined_again()
    {
        using var player = Journey.Start();
        SignInAtLobby(player, Player);
        var table = OpenByTile(player, "Bóng Đá");
        var before = LedgerGold(player, Player);

        player.Portal.Controls.Outcomes.Next("slot-bongda", ThreeBonus);
        long prize;
        using (player.Portal.Controls.Faults.Refuse(PortalService.Slot25BongDa, "FinishBonusGame"))
        {
            player.Click("Button QUAY");
            Live(player, () => BonusOrNull() is { } layer && layer.Node.ActiveInHierarchy && layer.ResultAction != null,
                "the bonus walk");
            // Must be read while the walk is open, and is declared outside the block because the
            // last sum needs it after the second visit.
            prize = (long)Bonus(player).bonusGame.TotalPrizeValue;

            // Minimising ends the walk at once and sends its end, which the server refuses.
            player.Host.IsMinimised = true;
            player.World.SetPaused(true);
            Pass(player, 0.5f);
            player.Host.IsMinimised = false;
            player.World.SetPaused(false);
            player.WaitFor(SlotTable.BonusUnpaidText);
            Live(player, () => table.waitMachineFinish == null && table.btSpin.Interactable, "the table to unlock");
        }

        Pass(player, 1f);
        player.Shot("slot25-bonus-end-refused");
        // The stake alone is missing: the refused end must not pay the prize, neither on the
        // ledger nor on the screen.
        Assert.Equal(before - 2_500, LedgerGold(player, Player));
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
        player.Click("Button THOÁT");
        Live(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25LineLobby) == null, "the lobby to close");

        OpenByTile(player, "Bóng Đá");
        // The unpaid game is settled by joining, so the ledger may change before the prize is
        // seen; each is waited for in turn.
        Live(player, () => player.Portal.BongDa.Game.UnpaidBonusOf(Player) == 0, "the bonus to be paid");
        Live(player, () => IsShown(player, "gObjBonusFinish"), "the bonus prize");
        player.Shot("slot25-bonus-paid-on-return");
        Live(player, () => !IsShown(player, "gObjBonusFinish"), "the bonus prize to close");
        Pass(player, 1f);
        // The same sum as for a bonus that ended normally: one stake off, one prize on.
        Assert.Equal(before - 2_500 + prize, LedgerGold(player, Player));
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
    }

    /// <summary>
    /// Three gambles on a win of 2,000: one won twice and stopped by the player, one lost, and one
    /// whose stake can't be taken. After each the table must be free again and the balance equal to
    /// the ledger's.
    /// </summary>
    [Fact]
    public void Gambling_during_auto_play_wins_goes_on_stops_and_resumes_then_a_loss_and_a_refusal()
    {
        using var player = Journey.Start();
        SignInAtLobby(player, Player);
        var table = OpenByTile(player, "Khủng Long");
        var outcomes = player.Portal.Controls.Outcomes;

        outcomes.Next("slot-dino", ThreeFives);
        // Spare boards without a win, so the spins that auto play makes before it is stopped add
        // nothing to the sum.
        for (var i = 0; i < 12; i++)
        {
            outcomes.Next("slot-dino", Nothing);
        }

        player.Click("Button TỰ QUAY");
        Live(player, () => table.btLieu.Node.ActiveInHierarchy, "the gamble offer");
        player.Click("Button LIỀU X2");
        Live(player, () => table._minigame.Node.ActiveInHierarchy, "the gamble panel");
        // Auto play rests during the gamble; otherwise a new spin could start under the open
        // panel.
        Assert.False(table.isAutoSpin);
        // There is nothing to carry on with until a round has been won.
        Assert.False(table._minigame.btTiepTuc.Interactable);
        Pass(player, 0.6f);
        player.Shot("slot25-gamble-start");

        outcomes.Next("slot-dino-gamble", true);
        player.Click("Box 2");
        Live(player, () => table._minigame.result.RemainTurn == 2, "the first round");
        // One win doubles the 2,000 to 4,000; the second round below brings it to 8,000.
        Assert.Equal(4_000, table._minigame.result.PrizeValue);
        Assert.True(table._minigame.btTiepTuc.Interactable);
        Pass(player, 0.8f);
        player.Shot("slot25-gamble-won");
        player.Click("Button TIẾP TỤC");
        outcomes.Next("slot-dino-gamble", true);
        player.Click("Box 1");
        Live(player, () => table._minigame.result.RemainTurn == 1, "the second round");
        // Counted before the stop button, so a higher count proves that auto play went on by
        // itself afterwards.
        var spinsBefore = player.Portal.Dino.Game.Book.SpinsOf(Player).Count;
        player.Click("Button DỪNG");
        Live(player, () => player.Portal.Dino.Game.Book.SpinsOf(Player).Count > spinsBefore, "auto play to resume");
        Assert.True(table.isAutoSpin);
        StopAuto(player, table);
        Pass(player, 1f);
        // Drops the boards that auto play didn't reach; they would otherwise be dealt before the
        // next one queued.
        outcomes.Clear();

        // The win of 2,000 was staked and doubled twice; the spin that resumed auto play took the 8,000 home.
        var spins = player.Portal.Dino.Game.Book.SpinsOf(Player).Count;
        // The first 2,000 isn't added separately, because it went into the gamble. With 3 spins,
        // for example, the account would end 8,000 - 7,500 = 500 up.
        Assert.Equal(Ledger.WelcomeGold - (2_500L * spins) + 8_000, LedgerGold(player, Player));
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);

        // A lost round: the panel ends by itself and the table unlocks.
        outcomes.Next("slot-dino", ThreeFives);
        player.Click("Button QUAY");
        Live(player, () => table.btLieu.Node.ActiveInHierarchy && table.btSpin.Interactable, "the gamble offer");
        player.Click("Button LIỀU X2");
        Live(player, () => table._minigame.Node.ActiveInHierarchy, "the gamble panel");
        outcomes.Next("slot-dino-gamble", false);
        player.Click("Box 3");
        // A won first round leaves two turns as well, so the zero prize is what marks this one as
        // lost.
        Live(player, () => table._minigame.result.RemainTurn == 2 && table._minigame.result.PrizeValue == 0, "the loss");
        Pass(player, 0.6f);
        player.Shot("slot25-gamble-lost");
        Live(player, () => !table._minigame.isPlaying && table.btSpin.Interactable, "the table to come back");
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);

        // The stake can't be taken (the Gold went elsewhere meanwhile): the gamble is refused, the table unlocked.
        outcomes.Next("slot-dino", ThreeFives);
        player.Click("Button QUAY");
        Live(player, () => table.btLieu.Node.ActiveInHierarchy && table.btSpin.Interactable, "the gamble offer");
        // Taken after the win has been paid, so the account can be emptied here and later given
        // back exactly the same amount.
        var gold = LedgerGold(player, Player);
        Assert.True(player.Portal.Ledger.TryApply(Player, MoneyType.Gold, -gold, null, out _));
        player.Click("Button LIỀU X2");
        player.WaitFor(LGameSlot25Line.GambleRefusedText);
        Live(player, () => table.btSpin.Interactable && !table._minigame.isPlaying, "the table to unlock");
        player.Shot("slot25-gamble-refused");
        Assert.True(player.Portal.Ledger.TryApply(Player, MoneyType.Gold, gold, null, out _));
        // The refused gamble must not have changed the shown balance, which therefore matches
        // again once the Gold is back.
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
    }

    /// <summary>
    /// Visits the table's side panels and then a spin the account can't pay. The empty history has
    /// to be checked before any spin is made, and the winners are added directly to the portal's
    /// book, since jackpots can't be waited for.
    /// </summary>
    [Fact]
    public void Help_pages_sound_switches_lists_and_a_refused_spin_leave_nothing_locked()
    {
        using var player = Journey.Start();
        SignInAtLobby(player, Player);
        var table = OpenByTile(player, "Bóng Đá");

        player.Click("Button MENU").Click("Button HƯỚNG DẪN").WaitFor("Trang 0");
        Pass(player, 0.5f);
        player.Shot("slot25-help-pays");
        for (var page = 1; page <= 4; page++)
        {
            player.Click("Button TIẾP").WaitFor("Trang " + page);
            player.Shot("slot25-help-" + page);
        }

        // A further click on the last page stays there and doesn't start again from page 0.
        player.Click("Button TIẾP").WaitFor("Trang 4");
        player.Click("Close");
        Pass(player, 0.5f);

        player.Click("Button MENU").Click("Button ÂM THANH");
        Assert.True(Xivo.Client.Framework.Audio.AudioAssistant.Instance!.GetSettingSound(2, false).isMuteSound);
        player.Click("Button ÂM THANH");
        Assert.False(Xivo.Client.Framework.Audio.AudioAssistant.Instance!.GetSettingSound(2, false).isMuteSound);
        player.Shot("slot25-menu");
        player.Click("Button MENU");

        player.Click("Button MENU").Click("Button LỊCH SỬ");
        player.WaitFor(SlotTableNoHistory);
        player.Click("Button MENU").Click("Button VINH DANH");
        player.WaitFor("Không có lịch sử trúng hũ");

        // 23 boards without a win, enough spins to give the history the third page that is opened
        // below.
        for (var i = 0; i < 23; i++)
        {
            player.Portal.Controls.Outcomes.Next("slot-bongda", Nothing);
        }

        player.Click("Button SIÊU TỐC").Click("Button TỰ QUAY");
        // At least 23, not exactly: auto play may have made another spin before StopAuto gets its
        // click in.
        Live(player, () => player.Portal.BongDa.Game.Book.SpinsOf(Player).Count >= 23, "23 automatic spins");
        StopAuto(player, table);
        player.Portal.Controls.Outcomes.Clear();
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);

        player.Click("Button MENU").Click("Button LỊCH SỬ");
        Live(player, () => IsShown(player, "gHistoryContent"), "the history");
        Pass(player, 0.6f);
        player.Shot("slot25-history");
        player.Click("3");
        Pass(player, 0.3f);
        player.Shot("slot25-history-page3");
        player.Click("Close");
        Pass(player, 0.5f);

        // Twelve winners of earlier days: the server sends them ten to a page, and a page turn asks for the next.
        var book = player.Portal.BongDa.Game.Book;
        for (var i = 1; i <= 12; i++)
        {
            // The two-digit number keeps the names apart in text searches: without it "thanhhu1"
            // would also be the start of "thanhhu12". The larger the number, the larger the pot
            // and the older the date.
            book.Add(new SlotSpinRow(9_000 + i, 700 + i, $"thanhhu{i:D2}", 1 + (i % 4), 100, 2_500, "1", "1", false,
                500_000 + i, 0, DateTimeOffset.UtcNow.AddDays(-i)), 500_000 + i);
        }

        player.Click("Button MENU").Click("Button VINH DANH");
        player.WaitFor("thanhhu12");
        Pass(player, 0.6f);
        player.Shot("slot25-winners");
        var winners = (LGameSlot25LineStatistic)UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25LineStatistic)!;
        // Twelve winners fill the first page with ten, thanhhu12 down to thanhhu03.
        Assert.Equal(10, winners.uiJackpotItems.Count(row => row.Node.ActiveSelf));
        player.Click("2");
        player.WaitFor("thanhhu01");
        Pass(player, 0.3f);
        player.Shot("slot25-winners-page2");
        // The two left over, still in falling order, though thanhhu01 has the most recent date.
        Assert.Equal(["thanhhu02", "thanhhu01"], winners.jackpot.JackpotsHistory.Select(w => w.Username));
        // The rows are reused from page to page, so the eight without a winner must be hidden and
        // not keep their old names.
        Assert.Equal(2, winners.uiJackpotItems.Count(row => row.Node.ActiveSelf));
        Assert.False(player.IsVisible("thanhhu12"));
        player.Click("Close");
        Pass(player, 0.5f);

        // The portal's Gold is spent elsewhere: the hub refuses, the table unlocks and shows the ledger's figure.
        Assert.True(player.Portal.Ledger.TryApply(Player, MoneyType.Gold, -LedgerGold(player, Player) + 500, null, out _));
        // 500 is less than the 2,500 that the 25 lines cost in room 1, so the hub refuses.
        player.Click("Button QUAY");
        Live(player, () => table.btSpin.Interactable && !table.isWaitingSpin, "the refusal");
        Pass(player, 0.5f);
        Assert.Equal(500, player.ShownGold);
        player.Shot("slot25-refused");
        player.Click("Button THOÁT");
        Live(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25LineLobby) == null, "the lobby to close");
    }

    /// <summary>
    /// The gamble's call is held back, then the connection is cut and the whole service refused, so
    /// neither an answer nor a new connection can come. The table has to free itself, and the
    /// balance must still agree with the ledger after both faults are lifted.
    /// </summary>
    [Fact]
    public void A_connection_lost_for_good_during_a_gamble_frees_the_table_and_loses_no_money()
    {
        using var player = Journey.Start();
        SignInAtLobby(player, Player);
        var table = OpenByTile(player, "Khủng Long");
        var faults = player.Portal.Controls.Faults;

        player.Portal.Controls.Outcomes.Next("slot-dino", ThreeFives);
        player.Click("Button QUAY");
        Live(player, () => table.btLieu.Node.ActiveInHierarchy && table.btSpin.Interactable, "the gamble offer");
        using (faults.Stall(PortalService.Slot25Dino, "PlayLuckyGame"))
        {
            player.Click("Button LIỀU X2");
            Pass(player, 0.3f);
            Assert.True(table._minigame.isPlaying);
            // Given without a method name, unlike the hold above, to refuse the service as a
            // whole. It has to be in place before the drop, or the client could connect again at
            // once.
            using (faults.Refuse(PortalService.Slot25Dino))
            {
                // Expecting exactly 1 also proves that the table kept a single connection open.
                Assert.Equal(1, player.Portal.Controls.DropHubConnections(PortalService.Slot25Dino));
                Live(player, () => table._server is { isConnected: false } && !table._minigame.isPlaying
                    && table.btSpin.Interactable, "the table to come free");
                CloseErrors(player);
                player.Shot("slot25-connection-lost");

                // Nothing can reach the server now: a spin is refused at once and takes no stake.
                player.Click("Button QUAY");
                player.WaitFor(SlotTable.LostConnectionText);
                Pass(player, 0.5f);
                Assert.True(table.btSpin.Interactable);
                // The spin never left the client, so the stake must not be missing from the shown
                // balance either.
                Assert.Equal(LedgerGold(player, Player), player.ShownGold);
                player.Click("Button THOÁT");
                Live(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25LineLobby) == null,
                    "the lobby to close");
            }
        }

        // Checked once more after the held call has been let go, in case it still changes the
        // ledger.
        Assert.Equal(LedgerGold(player, Player), player.ShownGold);
    }

    /// <summary>Closes the pop-ups that tell of the connection's failure.</summary>
    private static void CloseErrors(Journey player)
    {
        // Stops as soon as no close button is in view; the limit of six keeps a pop-up that comes
        // back again and again from holding the test for ever.
        for (var i = 0; i < 6 && player.IsVisible("Close"); i++)
        {
            player.Click("Close");
            Pass(player, 0.4f);
        }
    }

    private const string SlotTableNoHistory = "Không có lịch sử";

    /// <summary>
    /// Starts from the lobby and returns when the table is visible in room 1. The returned object
    /// stays good through room changes, but after leaving, the slot must be opened again for a new
    /// one.
    /// </summary>
    private static LGameSlot25Line OpenByTile(Journey player, string tile)
    {
        HubRegistry(player);
        player.Click("Tile " + tile);
        Pass(player, 1f);
        player.Shot("slot25-opening-" + tile);
        Live(player, () => Table() is { roomBetId: 1 } table && table.Node.ActiveInHierarchy, "the table of room 1");
        return Table()!;
    }

    /// <summary>
    /// The multiplier is the place of the chest's picture in its list of pictures. A picture that
    /// isn't in the list gives -1, which makes the comparison fail.
    /// </summary>
    private static int Multiplier(UILGameSlot25LineBonusItem chest) =>
        chest.sprMultis.IndexOf(chest.imgMulti!.Sprite!);

    /// <summary>
    /// For use after a wait has seen the layer; without one it returns null and the caller's next
    /// access throws.
    /// </summary>
    private static LGameSlot25LineBonus Bonus(Journey player) => BonusOrNull()!;

    private static LGameSlot25LineBonus? BonusOrNull() =>
        UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25LineBonus) as LGameSlot25LineBonus;

    /// <summary>Switches auto play off once the switch takes clicks again: from a spin request until its result it
    /// doesn't.</summary>
    private static void StopAuto(Journey player, LGameSlot25Line table)
    {
        // The button is a toggle, so call this while auto play is on. Switching it off doesn't
        // stop the spin already under way, which is why the last wait lets its result finish.
        Live(player, () => table.btAutoSpin.Enabled, "the auto switch to take clicks");
        player.Click("Button TỰ QUAY");
        Assert.False(table.isAutoSpin);
        Live(player, () => table.waitMachineFinish == null && table.btSpin.Interactable, "auto play to stop");
    }

    /// <summary>
    /// Null while no table is open, so a wait can poll it during opening and closing.
    /// </summary>
    private static LGameSlot25Line? Table() =>
        UILayerController.Instance!.GetLayer(UILayerKey.LGameSlot25Line) as LGameSlot25Line;
}
