/*
 * Drives the VuaBao slot window against the practice portal, with the reels of each spin fixed
 * beforehand so that its outcome is known. A spin goes through three stages that the tests wait on
 * in turn: the click, the result's arrival, which sets isSpinning, and the end of its display,
 * which clears it. One test runs through the win sizes, a loss, a money switch, a refusal and the
 * side panels; the other checks when the window may close. After the outcomes the balances on
 * screen are compared with the portal's ledger.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.VuaBao;
using Xivo.Client.Net.Hubs;
using Xivo.Content.VuaBao;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGamePlayer;
using MoneyType = Xivo.Practice.MoneyType;

namespace Xivo.Tests.Journeys;

public sealed class VuaBao
{

    /// <summary>Every column one symbol, so that no line ever matches: a spin that loses.</summary>
    private static readonly VuaBaoReels Losing = new(3, 4, 2, 3, 4, 2, 3, 4, 2);

    /// <summary>Three fish across the middle and a few pairs: a small win.</summary>
    private static readonly VuaBaoReels SmallWin = new(3, 4, 3, 6, 6, 6, 4, 3, 4);

    /// <summary>
    /// The nine symbols are read row by row. All of them are 4 here, so each line matches, and the
    /// window shows its big win.
    /// </summary>
    private static readonly VuaBaoReels Turtles = new(4, 4, 4, 4, 4, 4, 4, 4, 4);
    /// <summary>
    /// All nine are 3, which the window shows as its perfect win, a different display from the one
    /// for nine 4s.
    /// </summary>
    private static readonly VuaBaoReels Pearls = new(3, 3, 3, 3, 3, 3, 3, 3, 3);
    /// <summary>
    /// Only the bottom row, 2-2-2, is three alike across, and it brings the jackpot.
    /// </summary>
    private static readonly VuaBaoReels Chests = new(3, 4, 3, 6, 4, 6, 2, 2, 2);

    [Fact]
    public void Wins_of_every_size_a_loss_a_money_switch_mid_spin_a_refusal_and_the_panels()
    {
        using var player = SignedIn(300_000, 50_000);
        var window = Open<LGameVuaBao>(player, VuaBaoBundle.GameId, UILayerKey.LGameVuaBao);
        // The jackpot figure stays at zero until the room's data has come, so a positive target
        // means the window is connected and ready.
        Until(player, () => window.ztTxtJackpot.targetNumber > 0, "the room's jackpot");
        var badges = window._uiEvent!;
        Until(player, () => badges.gEvent.ActiveSelf, "the event banner");
        Assert.Equal([true, true, true, false], badges.imgBetMulti.Select(badge => badge.Node.ActiveSelf));
        Assert.Equal("Còn 3 hũ nữa sẽ đến hũ sự kiện! Còn lại 5 hũ sự kiện.", badges.ztEventNotice.txtNotice.Text);
        During(player, 3f);
        player.Shot("vuabao-open");
        Assert.True(Xivo.Client.Framework.Audio.AudioAssistant.Instance!.GetSettingSound(6, false).isMuteSound);
        player.Click("Sound");
        Assert.False(Xivo.Client.Framework.Audio.AudioAssistant.Instance!.GetSettingSound(6, false).isMuteSound);

        player.Click("DÒNG");
        Until(player, () => player.IsVisible("DÒNG LẺ"), "the line picker");
        player.Shot("vuabao-lines");
        // The odd lines make ten, and at 1.000 a line each later spin costs 10.000. The balances
        // further down depend on this choice.
        player.Click("DÒNG LẺ").Click("XONG");
        Assert.False(window.uiSelect.Node.ActiveSelf);
        Assert.Equal("1,3,5,7,9,11,13,15,17,19", window.strLinesSelected);
        Assert.Equal(1_000, window.roomBetValue);

        Spin(player, window, SmallWin);
        Until(player, () => window.txtMoneyAdd.Node.ActiveSelf, "the win amount");
        player.Shot("vuabao-small-win");
        Until(player, () => !window.isSpinning, "the end of the result");
        // The replay of the winning lines starts after isSpinning has cleared, so the amount is
        // awaited a second time.
        Until(player, () => window.txtMoneyAdd.Node.ActiveSelf, "the replay's amount");
        player.Shot("vuabao-replay");
        AssertBalances(player);

        Spin(player, window, Turtles);
        Until(player, () => window.uiWin.gObjBigWin.ActiveInHierarchy, "the big win");
        During(player, 2f);
        player.Shot("vuabao-big-win");
        // While the big win is still showing, the close button only puts up a notice; the spins
        // that follow need the window to stay open.
        player.Click("Close");
        Assert.Equal(LGameVuaBao.NoticeClosing, window.txtNoti.Text);
        player.Shot("vuabao-close-refused");
        Until(player, () => !window.isSpinning, "the end of the big win");

        Spin(player, window, Pearls);
        Until(player, () => window.uiWin.gObjPerfect.ActiveInHierarchy, "the perfect win");
        During(player, 2f);
        player.Shot("vuabao-perfect-win");
        Until(player, () => !window.isSpinning, "the end of the perfect win");

        // Read before the spin, because the win itself changes the pot. The prize is compared with
        // the pot as it stood then.
        var jackpot = player.Portal.VuaBao.JackpotOf(1, MoneyType.Gold);
        Spin(player, window, Chests);
        Until(player, () => window.uiWin.gObjJackpot.ActiveInHierarchy, "the jackpot");
        During(player, 2.5f);
        player.Shot("vuabao-jackpot");
        Until(player, () => !window.isSpinning, "the end of the jackpot");
        Assert.True(window.lastResult!._TotalPrizeValue >= jackpot);

        Spin(player, window, Losing);
        Until(player, () => !window.isSpinning, "the loss");
        player.Shot("vuabao-loss");
        AssertBalances(player);

        // A switch of money type while a spin is on its way leaves its result on Gold.
        player.Portal.Controls.Outcomes.Next(VuaBaoHub.OutcomeKey, SmallWin);
        // While the stall is held the answer to the spin cannot come, so the switch to Coin is
        // sure to fall between the request and its result. The helper Spin would not do here, as
        // it waits for that result.
        using (player.Portal.Controls.Faults.Stall(PortalService.VuaBao, "UserSpin"))
        {
            player.Click("QUAY");
            player.Click("Money Type");
            Assert.Equal(2, window.moneyType);
        }

        Until(player, () => window.isSpinning, "the Gold result");
        Until(player, () => !window.isSpinning, "the end of the result");
        AssertBalances(player);
        // The spin was placed on Gold, so the Coin balance must not have moved although Coin is
        // now the selected type.
        Assert.Equal(50_000, Balances(player, MoneyType.Coin).Shown);

        player.Click("1K");
        Assert.StartsWith("Hũ hiện tại đang là hũ sự kiện", badges.ztEventNotice.txtNotice.Text);
        Spin(player, window, Losing);
        Until(player, () => !window.isSpinning, "the Coin loss");
        // Ten lines at 1.000 each: 50.000 less 10.000 leaves 40.000 Coin.
        Assert.Equal(50_000 - 10_000, Balances(player, MoneyType.Coin).Ledger);
        AssertBalances(player);

        // The ledger holds less than the window believes: the server refuses, and its balance is shown.
        player.Portal.Ledger.TryApply(Username, MoneyType.Coin, -35_000, null, out _);
        // The window still shows 40.000 and lets the stake of 10.000 through, while the ledger
        // holds 40.000 - 35.000 = 5.000, too little for it.
        player.Click("QUAY");
        Until(player, () => window.btSpin.Interactable && Balances(player, MoneyType.Coin).Shown == 5_000,
            "the refusal");
        AssertBalances(player);

        foreach (var (button, key, shot) in new[]
        {
            ("History", UILayerKey.LGameVuaBaoHistory, "vuabao-history"),
            ("Rank", UILayerKey.LGameVuaBaoRank, "vuabao-rank"),
            ("Help", UILayerKey.LGameVuaBaoHelp, "vuabao-help"),
        })
        {
            player.Click(button);
            // The panel must have finished opening before it is shot and closed.
            Until(player, () => UILayerController.Instance!.GetLayer(key)?.isLayerAnimOpenDone == true, key);
            During(player, 0.5f);
            player.Shot(shot);
            // The button is looked up inside the panel, since the slot window behind it has a node
            // named Close as well.
            player.Driver.Click(UILayerController.Instance!.GetLayer(key)!.Node.FindDeep("Close")!);
            During(player, 0.6f);
            Assert.Null(UILayerController.Instance!.GetLayer(key));
        }
    }

    [Fact]
    public void A_spin_on_its_way_keeps_the_window_open_until_its_win_is_shown_and_a_refused_one_lets_it_close()
    {
        using var player = SignedIn(300_000, 50_000);
        var window = Open<LGameVuaBao>(player, VuaBaoBundle.GameId, UILayerKey.LGameVuaBao);
        Until(player, () => window.ztTxtJackpot.targetNumber > 0, "the room's jackpot");

        // Hiding closes the hub client: a window let go now would never hear of the win the server pays.
        player.Portal.Controls.Outcomes.Next(VuaBaoHub.OutcomeKey, SmallWin);
        using (player.Portal.Controls.Faults.Stall(PortalService.VuaBao, "UserSpin"))
        {
            player.Click("QUAY");
            player.Click("Close");
            Assert.Equal(LGameVuaBao.NoticeClosing, window.txtNoti.Text);
        }

        Until(player, () => window.isSpinning, "the result");
        Until(player, () => !window.isSpinning, "the end of the result");
        Assert.True(window.lastResult!._TotalPrizeValue > 0);
        AssertBalances(player);

        // A spin the server refuses has no result to wait for: the stake comes back and the window closes.
        using (player.Portal.Controls.Faults.Refuse(PortalService.VuaBao, "UserSpin"))
        {
            player.Click("QUAY");
            // A refused spin never sets isSpinning, so the spin button coming back to life is the
            // sign that the answer has arrived.
            Until(player, () => window.btSpin.Interactable, "the spin button after the refusal");
            Assert.True(player.IsVisible(CallbackSignalRServer.SpinRefusedText));
        }

        AssertBalances(player);

        player.Click("Close");
        During(player, 0.6f);
        Assert.Null(UILayerController.Instance!.GetLayer(UILayerKey.LGameVuaBao));
    }

    /// <summary>
    /// Fixes the reels before the click, since the server takes the outcome when the request
    /// reaches it. Returns once the result has arrived, with its display still running: callers
    /// wait for isSpinning to clear before they spin again or compare balances.
    /// </summary>
    internal static void Spin(Journey player, LGameVuaBao window, VuaBaoReels reels)
    {
        player.Portal.Controls.Outcomes.Next(VuaBaoHub.OutcomeKey, reels);
        player.Click("QUAY");
        Until(player, () => window.isSpinning, "the result");
    }

    /// <summary>
    /// Compares both money types at once, so a win credited to the wrong one fails too. It holds
    /// only when no spin is pending, as the ledger moves before the window shows the result.
    /// </summary>
    internal static void AssertBalances(Journey player)
    {
        var (gold, goldLedger) = Balances(player, MoneyType.Gold);
        var (coin, coinLedger) = Balances(player, MoneyType.Coin);
        Assert.Equal((goldLedger, coinLedger), (gold, coin));
    }
}
