/*
 * Plays Bầu Cua through its window against the practice portal, with the dice fixed where a payout
 * matters. Tests sign in, open the window, wait for a round id and for betting, then click chips
 * and faces; the portal's EndPhase moves the round on without waiting out its timer. The portal
 * and the window learn of a change at different moments, so the tests wait on the window's own
 * state before they assert. Three of the tests close or minimise the window or join late, to check
 * when it keeps or drops its connection and that balances still agree with the ledger.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.BauCua;
using Xivo.Content.BauCua;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGamePlayer;
using MoneyType = Xivo.Practice.MoneyType;

namespace Xivo.Tests.Journeys;

public sealed class BauCua
{

    [Fact]
    public void A_player_bets_with_chips_sees_the_dice_is_paid_rebets_and_a_late_bet_is_refused()
    {
        using var player = SignedIn(500_000, 100_000);
        var window = Open<LGameBauCua>(player, BauCuaBundle.GameId, UILayerKey.LGameBauCua);
        // More than one character in the text is taken as a round id having arrived from the
        // table.
        Until(player, () => window.txtId.Text.Length > 1, "the round");
        WaitForBetting(player, window);
        player.Shot("baucua-open");

        // Gate values count from 1 and the list from 0. The button Face 5 belongs to this gate.
        var crab = window.uiGates[(int)BauCuaGate.CRAB - 1];
        player.Click("Chip 10000").Click("Face 5").Click("Face 5").Click("X2");
        // Two chips of 10,000 make 20,000, and X2 doubles that to 40,000. Nothing has been sent to
        // the table yet.
        Assert.Equal(40_000, crab.meBetValue);
        // A chip on a second face makes the cancel below clear more than one gate.
        player.Click("Chip 5000").Click("Face 2");
        player.Shot("baucua-chips");
        player.Click("HỦY");
        During(player, 0.5f);
        Assert.Equal(0, window.GetTotalBetValue());
        Assert.All(window.uiGates, g => Assert.Empty(g.bcChips));

        // The bet button is pressed twice on purpose of the check below: the stake must be
        // confirmed and charged once, leaving 480,000 and not 460,000.
        player.Click("Chip 10000").Click("Face 5").Click("Face 5").Click("ĐẶT CƯỢC").Click("ĐẶT CƯỢC");
        Until(player, () => crab.meBetOld == 20_000, "the bet's confirmation");
        Assert.Equal(500_000 - 20_000, player.Portal.Ledger.Find(Username)!.Gold);
        player.Shot("baucua-bet-confirmed");

        // Two dice show the crab, so a stake of 20,000 brings back 60,000: the stake itself and
        // twice its value. The gate's label shows that whole sum, not the net 40,000.
        player.Portal.Controls.Outcomes.Next(BauCuaHub.OutcomeKey, new BauCuaDice(5, 5, 2));
        player.Portal.BauCua.EndPhase();
        Until(player, () => window._baucua.session.CurrentState == BauCuaState.SHAKING, "the result");
        During(player, 1.5f);
        player.Shot("baucua-reveal");
        // The window is past betting here, so the click must bring the refusal notice.
        player.Click("Face 3");
        Assert.Equal(LGameBauCua.RefuseClosed, window.txtNoti.Text);
        // Balances are compared only after cacheGold is cleared, which the test takes as the sign
        // that the payout has reached the client.
        Until(player, () => window.cacheGold == null, "the payout");
        player.Shot("baucua-payout");
        Assert.Equal("+60.000", crab.txtWinLose.Text);
        AssertBalances(player);

        player.Portal.BauCua.EndPhase();
        // Waiting for the window to reach preparation before ending the next phase keeps the two
        // changes from running together.
        Until(player, () => window._baucua.session.CurrentState == BauCuaState.PREPAIRING, "the preparation");
        player.Portal.BauCua.EndPhase();
        WaitForBetting(player, window);
        player.Click("ĐẶT LẠI");
        // The repeat button only lays out the last stake again; it still has to be placed and
        // confirmed.
        Assert.Equal(20_000, crab.meBetValue);
        player.Click("ĐẶT CƯỢC");
        Until(player, () => crab.meBetOld == 20_000, "the repeated bet");
        AssertBalances(player);
    }

    [Fact]
    public void A_window_closed_with_bets_in_the_round_still_brings_their_payout_to_the_balance()
    {
        using var player = SignedIn(500_000, 100_000);
        var window = OpenAndBetTwiceOnTheCrab(player);

        player.Click("Close");
        // The pattern accepts both a layer that is gone and one that is merely inactive.
        Until(player, () => UILayerController.Instance!.GetLayer(UILayerKey.LGameBauCua) is not { Node.ActiveSelf: true },
            "the closing");
        player.Portal.Controls.Outcomes.Next(BauCuaHub.OutcomeKey, new BauCuaDice(5, 5, 2));
        player.Portal.BauCua.EndPhase();
        // With a bet in the round, the closed window keeps its connection until the result
        // arrives, and _server becomes null after that. The ledger then holds 500,000 - 20,000 +
        // 60,000 = 540,000.
        Until(player, () => window._server == null, "the round's result to let the connection go");
        Assert.Equal(500_000 - 20_000 + 60_000, player.Portal.Ledger.Find(Username)!.Gold);
        AssertBalances(player);
    }

    [Fact]
    public void A_window_minimised_with_bets_in_the_round_still_brings_their_payout_to_the_balance()
    {
        using var player = SignedInThroughTheForm();
        var window = OpenAndBetTwiceOnTheCrab(player);

        // Minimised, the table plays the round on and pays the crab twice: 20.000 staked, 60.000 back.
        player.Host.IsMinimised = true;
        player.World.SetPaused(true);
        player.Portal.Controls.Outcomes.Next(BauCuaHub.OutcomeKey, new BauCuaDice(5, 5, 2));
        player.Portal.BauCua.EndPhase();
        var paid = Ledger.WelcomeGold - 20_000 + 60_000;
        Until(player, () => player.Portal.Ledger.Find(Username)!.Gold == paid, "the payout on the ledger");
        // The ledger can be paid before the client hears of it, so the test also waits for the
        // connection to be let go before it compares balances.
        Until(player, () => window._server == null, "the round's result to let the connection go");
        AssertBalances(player);

        // Restored, the window joins the table again; closed, it shows the header's balance.
        player.Host.IsMinimised = false;
        player.World.SetPaused(false);
        Until(player, () => window._server?.isConnected == true && window.txtId.Text.Length > 1, "the reconnection");
        // Another second of frames after rejoining gives a payout applied twice, or an outdated
        // balance, time to show.
        During(player, 1f);
        AssertBalances(player);
        player.Click("Close");
        Until(player, () => !window.Node.ActiveSelf, "the closing");
        player.WaitFor(() => player.ShownGold == paid, "the header's balance");
    }

    [Fact]
    public void A_player_who_joins_during_a_result_waits_for_the_next_round()
    {
        using var player = SignedIn(500_000, 100_000);
        var window = Open<LGameBauCua>(player, BauCuaBundle.GameId, UILayerKey.LGameBauCua);
        Until(player, () => window.txtId.Text.Length > 1, "the round");

        // Minimised while the table moves on to its result: the window lets go of its connection.
        player.Host.IsMinimised = true;
        player.World.SetPaused(true);
        // No bet is in the round, so the connection goes at once and no wait is needed, unlike a
        // window minimised with a stake.
        Assert.Null(window._server);
        // The phase is ended only if the table is still betting; if it has already moved on,
        // another push could carry it past the result.
        if (player.Portal.BauCua.Phase == BauCuaPhase.Betting)
        {
            player.Portal.BauCua.EndPhase();
        }

        Until(player, () => player.Portal.BauCua.Phase != BauCuaPhase.Betting, "the table's result");

        // Restored, it joins again in the middle of the result and waits for the next round.
        player.Host.IsMinimised = false;
        player.World.SetPaused(false);
        Until(player, () => window._server?.isConnected == true && window.txtId.Text.Length > 1, "the reconnection");
        if (UILayerController.Instance!.GetLayer(UILayerKey.LCreateNewName) is { } askName)
        {
            // The lobby asked this player, who has no display name yet, for one at sign-in; that screen has waited
            // under the window all along (restoring shows nothing again). Not now.
            UILayerController.Instance.HideLayer(askName);
            During(player, 0.6f);
        }

        Assert.Equal(LGameBauCua.NoticeWaitNextRound, window.txtNoti.Text);
        Assert.True(window.gNoti.ActiveSelf);
        // The countdown to the next round must still be running for a player who joined late.
        Assert.False(window.ztCountDown.isCountDone);
        player.Shot("baucua-join-during-result");

        WaitForBetting(player, window);
        Assert.Equal(LGameBauCua.NoticeNewRound, window.txtNoti.Text);
        AssertBalances(player);
    }

    [Fact]
    public void The_four_panels_open_over_the_window()
    {
        using var player = SignedIn(500_000, 100_000);
        var window = Open<LGameBauCua>(player, BauCuaBundle.GameId, UILayerKey.LGameBauCua);
        Until(player, () => window.txtId.Text.Length > 1, "the round");
        Until(player, () => window.uiHistories[0].Node.ActiveSelf, "the strip of past rounds");
        foreach (var (button, key, shot) in new[]
        {
            ("History", UILayerKey.LGameBauCuaLog, "baucua-log"),
            ("Statistic", UILayerKey.LGameBauCuaStatistic, "baucua-statistic"),
            ("Rank", UILayerKey.LGameBauCuaRank, "baucua-rank"),
            ("Help", UILayerKey.LGameBauCuaHelp, "baucua-help"),
        })
        {
            player.Click(button);
            // The shot and the close click wait until the panel's opening animation is done.
            Until(player, () => UILayerController.Instance!.GetLayer(key)?.isLayerAnimOpenDone == true, key);
            player.Shot(shot);
            // The window beneath has a Close button too, so the click goes to the node found
            // inside this panel instead of to a name.
            player.Driver.Click(UILayerController.Instance!.GetLayer(key)!.Node.FindDeep("Close")!);
            During(player, 0.6f);
            Assert.Null(UILayerController.Instance!.GetLayer(key));
        }
    }

    private static void WaitForBetting(Journey player, LGameBauCua window)
    {
        // Goes by the window's state, not the portal's, and ends at most one phase; a window
        // already in betting is left alone, so its round is not cut short.
        if (window._baucua.session.CurrentState != BauCuaState.BETTING)
        {
            player.Portal.BauCua.EndPhase();
        }

        Until(player, () => window._baucua.session.CurrentState == BauCuaState.BETTING, "the betting");
    }

    private static void AssertBalances(Journey player)
    {
        var (gold, goldLedger) = Balances(player, MoneyType.Gold);
        var (coin, coinLedger) = Balances(player, MoneyType.Coin);
        // Coin is compared as well as Gold, so a payout credited to the wrong currency would fail
        // here.
        Assert.Equal((goldLedger, coinLedger), (gold, coin));
    }

    /// <summary>Opens the window and puts 10.000 on the crab twice, once the round takes bets; the table confirms
    /// 20.000.</summary>
    private static LGameBauCua OpenAndBetTwiceOnTheCrab(Journey player)
    {
        var window = Open<LGameBauCua>(player, BauCuaBundle.GameId, UILayerKey.LGameBauCua);
        Until(player, () => window.txtId.Text.Length > 1, "the round");
        WaitForBetting(player, window);
        var crab = window.uiGates[(int)BauCuaGate.CRAB - 1];
        player.Click("Chip 10000").Click("Face 5").Click("Face 5").Click("ĐẶT CƯỢC");
        Until(player, () => crab.meBetOld == 20_000, "the bet's confirmation");
        return window;
    }
}
