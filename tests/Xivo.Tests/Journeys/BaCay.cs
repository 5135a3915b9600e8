/*
 * Plays two full visits to the Ba Cây tables through the client's own buttons and checks the
 * outcome against the practice portal's ledger. One visit joins mid-round, bets and wins with a
 * fixed hand; the other buys the bank, gives it up, and then loses its connection. Both go from
 * SignedIn to OpenLobby to Sit, and end in BackToPortal. RunTo moves the round on to a state,
 * given as an index into LGameBaCay.lang, and leaves the table held there, so that clicks are not
 * overtaken by the next phase.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Tables.BaCay;
using Xivo.Client.Tables.Common;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGamePlayer;

namespace Xivo.Tests.Journeys;

/// <summary>Ba Cây played from its lobby tile against the practice tables.</summary>
public sealed partial class BaCay
{
    private static readonly BaCayCard[] ThreeFaces =
        [new(13, BaCaySuit.Heart), new(12, BaCaySuit.Diamond), new(11, BaCaySuit.Spade)];

    /// <summary>
    /// 2 + 3 + 4 makes 9 points, one below the 10 that the three face cards score.
    /// </summary>
    private static readonly BaCayCard[] Nine =
        [new(2, BaCaySuit.Club), new(3, BaCaySuit.Club), new(4, BaCaySuit.Club)];

    [Fact]
    public void Join_mid_round_bet_feed_the_pot_open_one_card_then_all_win_and_leave()
    {
        using var player = SignedIn();
        var lobby = OpenLobby(player);
        player.Shot("bacay-lobby");
        player.Click("Change Money");
        // Rows are counted by ActiveSelf because the list can hold hidden ones: three levels show
        // for Coin, four for Gold.
        Assert.Equal(3, lobby.uiRoomItems.Count(r => r.Node.ActiveSelf));
        player.Shot("bacay-lobby-coin");
        player.Click("Change Money");
        Assert.Equal(4, lobby.uiRoomItems.Count(r => r.Node.ActiveSelf));

        // Sitting down only once betting has begun makes this a join in the middle of a round,
        // which the table reports with state 8.
        Until(player, () => player.Portal.BaCay.PhaseAt(Level, MoneyType.Gold) == BaCayPhase.Betting, "a round");
        var table = Sit(player);
        Assert.Equal(LGameBaCay.lang[8], table.roomState.Text);
        player.Shot("bacay-joined");

        // The hand is queued before the round is moved on, the player's cards first and the
        // opposing ones second.
        player.Portal.Controls.Outcomes.Next(BaCayHub.OutcomeKey, new BaCayDeal(ThreeFaces, Nine));
        RunTo(player, table, 2);
        // Read while the table is held and before any stake is taken; the later amounts are
        // differences from this figure.
        var before = Gold(player);
        player.Shot("bacay-bet-options");
        player.Click("Bet 3").Click("ĐẶT CƯỢC");
        // The label cuts the amount off rather than rounding it: 3,666 shows as 3.66K, not 3.67K.
        Until(player, () => Mine(table).betAmount.Text == "Cược: 3.66K", "the bet's report");
        Assert.Equal(before - 3_666, Gold(player));
        player.Click("GÓP GÀ");
        Until(player, () => Mine(table).feedChecken.ActiveInHierarchy, "the chicken pot's report");
        // Feeding the pot costs one bet level, so 3,666 + 1,000 = 4,666 has left the balance by
        // now.
        Assert.Equal(before - 3_666 - Level, Gold(player));
        player.Shot("bacay-betting");

        RunTo(player, table, 3);
        During(player, 0.6f);
        player.Shot("bacay-dealt");
        player.Click("LẬT 1 LÁ");
        During(player, 0.6f);
        // One card is open and the next still shows its back, so the button turned a single card.
        Assert.Equal(table.cards[39], Mine(table).cards[0].Sprite);
        Assert.Equal(table.cards[PlayerBaCayController.BackIndex], Mine(table).cards[1].Sprite);
        player.Shot("bacay-one-open");
        player.Click("LẬT HẾT");
        During(player, 0.3f);
        // The indices fit blocks of 13 sprites in falling rank: king 39 = 3 × 13 + 0, queen 27 = 2
        // × 13 + 1, jack 2 = 0 × 13 + 2.
        Assert.Equal([table.cards[39], table.cards[27], table.cards[2]], Mine(table).cards.Select(c => c.Sprite));
        Assert.False(player.IsVisible("LẬT 1 LÁ"));

        RunTo(player, table, 4);
        player.Shot("bacay-all-open");
        RunTo(player, table, 5);
        During(player, 0.4f);
        // This is the net gain, as the stake and the pot money were taken after the first reading;
        // the table's label must show the same figure.
        var won = Gold(player) - before;
        Assert.True(won >= 3_666, $"the hand won {won}");
        Assert.Equal("+" + ZTCommon.ConvertStringMoney(won), Mine(table).change.Text);
        Assert.Equal("10 Điểm", Mine(table).sum.Text);
        Assert.True(Mine(table).checkenKiler.ActiveSelf);
        player.Shot("bacay-prize");

        Leave(player, table, lobby, "bacay-leaving");
        player.Shot("bacay-back-in-lobby");
        BackToPortal(player);
    }

    [Fact]
    public void Buy_the_bank_play_a_round_as_banker_and_give_it_up()
    {
        using var player = SignedIn();
        var lobby = OpenLobby(player);
        var table = Sit(player);

        RunTo(player, table, 7);
        player.Click("NHẬN CHƯƠNG");
        Until(player, () => table.notify.Text == LGameBaCay.BuyRegistered, "the bid's answer");
        player.Shot("bacay-bid");
        RunTo(player, table, 1);
        Assert.True(player.Portal.BaCay.IsBanker(Username));
        Assert.True(Mine(table).owner.ActiveSelf);

        RunTo(player, table, 2);
        // The banker may feed the pot but places no bet, so the bet controls stay hidden.
        Assert.True(player.IsVisible("GÓP GÀ"));
        Assert.False(table.betOptionContainer.ActiveSelf);
        Assert.False(player.IsVisible("ĐẶT CƯỢC"));
        // RunTo left the table held; releasing it lets the phase run on simulated time for the
        // next eight seconds.
        player.Portal.BaCay.Held = false;
        During(player, 8f);
        player.Shot("bacay-banker-betting");

        RunTo(player, table, 5);
        player.Shot("bacay-banker-prize");
        RunTo(player, table, 6);
        player.Click("BỎ CHƯƠNG");
        Assert.Equal(LGameBaCay.SaleRefused, table.notify.Text);
        player.Shot("bacay-sell");
        RunTo(player, table, 1);
        // Losing the bank is checked at state 1, the same point of the round at which gaining it
        // was checked.
        Assert.False(player.Portal.BaCay.IsBanker(Username));
        Assert.False(Mine(table).owner.ActiveSelf);

        Leave(player, table, lobby, "bacay-banker-leaving");

        // The connection drops at the table and every attempt to get it back fails: the player is told once, in
        // the game's words; the play controls go and the back button closes the table at once.
        table = Sit(player);
        RunTo(player, table, 2);
        using (player.Portal.Controls.Faults.Refuse(PortalService.BaCay))
        {
            // Reconnecting is already being refused when the connections drop, so no attempt can
            // slip through; a count above zero proves that there was one to drop.
            Assert.True(player.Portal.Controls.DropHubConnections(PortalService.BaCay) > 0);
            Until(player, () => !lobby.server!.isConnected, "the drop");
            Until(player, () => player.IsVisible(TableGameCalls.LostConnectionText), "the lost-connection message");
            During(player, 0.5f);
            player.Shot("bacay-connection-lost");
            Assert.False(player.IsVisible("ĐẶT CƯỢC") || player.IsVisible("GÓP GÀ"));
            player.Click("Close");
            // Real time passes here so that further retries can fail; none of them may bring the
            // closed message back.
            InRealTime(player, 2.5f);
            Assert.False(player.IsVisible(TableGameCalls.LostConnectionText));

            player.Click("Back");
            Until(player, () => !table.Node.ActiveInHierarchy, "the table to close");
            During(player, 0.5f);
            Assert.False(player.IsVisible(TableGameCalls.LostConnectionText));
            player.Shot("bacay-dropped-lobby");

            // A join over the dead connection is refused at once rather than left waiting under the overlay.
            player.Click(Level.ToString(CultureInfo.InvariantCulture));
            Until(player, () => player.IsVisible(TableGameCalls.LostConnectionText), "the refusal");
            Assert.False(UILayerController.Instance!.IsLayerLoadingActive());
            Assert.False(table.Node.ActiveInHierarchy);
            During(player, 0.6f);
            player.Shot("bacay-dropped-join");
            player.Click("Close");
            AssertBalances(player, lobby);
        }

        BackToPortal(player);
    }
}
