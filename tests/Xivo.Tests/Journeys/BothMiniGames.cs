/*
 * Plays one signed-in player through two mini-game windows open at once and compares the balances
 * after each disturbance. The test is one chain in which each stage starts from the state the last
 * one left: hubs dropped under two running results, then a pause of the world, then the slot
 * hidden mid-spin and reopened. Outcomes are queued on the portal before the action that draws
 * them, and waits on the windows' own state keep the stages in order.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.BauCua;
using Xivo.Client.MiniGames.VuaBao;
using Xivo.Content.BauCua;
using Xivo.Content.VuaBao;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGamePlayer;

namespace Xivo.Tests.Journeys;

public sealed class BothMiniGames
{

    [Fact]
    public void Both_windows_share_one_wallet_and_nothing_sticks_after_dropped_hubs_a_pause_and_a_reopening()
    {
        using var player = SignedIn(400_000, 60_000);
        var slot = Open<LGameVuaBao>(player, VuaBaoBundle.GameId, UILayerKey.LGameVuaBao);
        Until(player, () => slot.ztTxtJackpot.targetNumber > 0, "the room's jackpot");
        var dice = Open<LGameBauCua>(player, BauCuaBundle.GameId, UILayerKey.LGameBauCua);
        Until(player, () => dice.txtId.Text.Length > 1, "the round");
        // The window can open in any phase of a running round, so another phase is ended first;
        // the bet below needs betting to be open.
        if (dice._baucua.session.CurrentState != BauCuaState.BETTING)
        {
            player.Portal.BauCua.EndPhase();
            Until(player, () => dice._baucua.session.CurrentState == BauCuaState.BETTING, "the betting");
        }

        player.Shot("both-open");
        // The array index is one below the gate's enum value.
        var fish = dice.uiGates[(int)BauCuaGate.FISH - 1];
        fish.OnClickGate();
        dice.ButtonBetClickListener();
        // The bet has to register before EndPhase closes the betting, or the round would have no
        // stake to settle.
        Until(player, () => fish.meBetOld > 0, "the bet");

        // Both results arrive together; the hubs drop while both are being shown.
        player.Portal.Controls.Outcomes.Next(BauCuaHub.OutcomeKey, new BauCuaDice(4, 1, 2));
        player.Portal.Controls.Outcomes.Next(VuaBaoHub.OutcomeKey, new VuaBaoReels(4, 4, 4, 4, 4, 4, 4, 4, 4));
        player.Portal.BauCua.EndPhase();
        Until(player, () => dice._baucua.session.CurrentState == BauCuaState.SHAKING, "the dice");
        slot.ButtonSpinClickListener();
        Until(player, () => slot.isSpinning, "the reels");
        player.Shot("both-results");
        player.Portal.Controls.DropHubConnections(PortalService.VuaBao);
        player.Portal.Controls.DropHubConnections(PortalService.BauCua);
        Until(player, () => !slot.isSpinning, "the slot to come to rest");
        // Balances are compared only once both games have finished showing their results, since a
        // payout still pending could make them differ.
        Until(player, () => dice.cacheGold == null, "the dice payout");
        VuaBao.AssertBalances(player);

        // Minimised and restored: the Bầu Cua window connects again and starts over in Gold.
        player.Host.IsMinimised = true;
        player.World.SetPaused(true);
        // The server must be gone right after the pause; that makes the later wait for isConnected
        // prove a new connection.
        Assert.Null(dice._server);
        player.Host.IsMinimised = false;
        player.World.SetPaused(false);
        Until(player, () => dice._server?.isConnected == true && dice.txtId.Text.Length > 1, "the reconnection");
        Assert.Equal(1, dice._baucua.moneyType);

        // A window hidden mid-result and shown again is not stuck.
        player.Portal.Controls.Outcomes.Next(VuaBaoHub.OutcomeKey, new VuaBaoReels(3, 4, 3, 6, 6, 6, 4, 3, 4));
        slot.ButtonSpinClickListener();
        Until(player, () => slot.isSpinning, "the second result");
        UILayerController.Instance!.HideLayer(slot);
        During(player, 1f);
        VuaBao.AssertBalances(player);
        // Later waits and the next spin must use the window this call returns, so the variable is
        // assigned again.
        slot = Open<LGameVuaBao>(player, VuaBaoBundle.GameId, UILayerKey.LGameVuaBao);
        Until(player, () => slot.btSpin.Interactable && !slot.isSpinning, "a usable window");
        VuaBao.Spin(player, slot, new VuaBaoReels(3, 4, 2, 3, 4, 2, 3, 4, 2));
        Until(player, () => !slot.isSpinning, "the spin after reopening");
        player.Shot("both-after-reopening");
        VuaBao.AssertBalances(player);
    }
}
