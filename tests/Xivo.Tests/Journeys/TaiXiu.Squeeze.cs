/*
 * Plays two Tài Xỉu rounds with the squeeze switched on: in the first the test drags the bowl
 * away, in the second nobody touches it. The shared helpers of the class run each round to its
 * result and keep the window on the same session as the table. In the first round the result text
 * and the gold must be held back while the bowl is down, so both are checked before the drag and
 * again after it.
 */
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The squeeze: the dice revealed by dragging the bowl off them, or by the bowl moving away on its own.</summary>
public sealed partial class TaiXiu
{
    [Fact]
    public void Dragging_the_bowl_off_reveals_and_credits_at_once_and_a_squeeze_left_alone_lifts_by_itself()
    {
        using var player = StartAlone();
        var table = player.Portal.TaiXiu.Table;
        var window = Open(player);
        player.Click("Nặn");
        Assert.True(window._taixiu.IsNan);
        Assert.Same(window.sprNans[0], window.imgNan!.Sprite);

        // 10.000 on XỈU against a computer player's 10.000 on TÀI; 2-3-4 is XỈU, so 19.800 comes back.
        RunTo(player, window, TaiXiuState.Betting, atLeast: 20);
        player.Portal.Controls.Outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(2, 3, 4));
        player.Click("Cửa XỈU").Click("10K").Click("ĐỒNG Ý");
        OverTheWire(player, () => window._taixiu.TotalMeBetXiu == 10_000, "the bet's success");
        Assert.True(table.PlaceComputerBet("Hổ Vằn", 1, TaiXiuSettlement.WireTai, 10_000));
        RunTo(player, window, TaiXiuState.ShowResult);
        OverTheWire(player, () => window._taixiu.WinResult != null, "the settlement");
        player.WaitFor(() => window.gNanContent!.ActiveInHierarchy, "the bowl over the dice", 10);
        player.Wait(0.5f).Shot("taixiu-squeeze");
        Assert.False(window.txtResult!.Node.ActiveInHierarchy);
        // The settlement has already arrived, yet the shown gold is still the opening gold less
        // the stake: the credit waits for the reveal.
        Assert.Equal(Ledger.WelcomeGold - 10_000, Xivo.Client.Net.Session.Database.Instance.Account()!.Gold);

        // Read before the drag, so that the small drop since then shows the drag caused the reveal
        // and not the end of the countdown.
        var timeLeft = window.timeForNan;
        player.Driver.Drag("Bát", new Xivo.Engine.Vector2(0, window.rangeBatUp + 60));
        player.WaitFor(() => window.txtResult.Node.ActiveInHierarchy, "the reveal", 2);
        Assert.True(timeLeft - window.timeForNan < 2, "the reveal waited for the squeeze time to run out");
        Assert.Equal("+19.800", window.txtResult.Text);
        Assert.Equal("09", window.ztCountDownNan.txtCountDown!.Text);
        player.Shot("taixiu-squeeze-revealed");
        AssertBalances(player);

        // The next result with nobody touching the bowl: it moves off by itself when the squeeze time is up.
        RunTo(player, window, TaiXiuState.Betting);
        // The bowl must be gone by now, or the wait for it in the next result would pass on the
        // old one.
        Assert.False(window.gNanContent!.ActiveInHierarchy);
        RunTo(player, window, TaiXiuState.ShowResult);
        player.WaitFor(() => window.gNanContent!.ActiveInHierarchy, "the bowl over the dice", 10);
        Assert.False(window.dragBatUp!.isStop);
        player.WaitFor(() => window.dragBatUp.isStop, "the squeeze time to run out", 20).Wait(0.5f);
        Assert.Equal(window.posAutoMoveBatUp, window.gBatUp!.LocalPosition);
        // No roll is set for this round, so the expected text comes from the round's own points,
        // in two digits.
        Assert.Equal(window._taixiu.GetPoint().ToString("D2", System.Globalization.CultureInfo.InvariantCulture),
            window.ztCountDownNan.txtCountDown!.Text);
        Assert.Equal(table.Now.Session, window._taixiu.Histories[0].SessionId);
        player.Shot("taixiu-squeeze-lifted");
        AssertBalances(player);
    }
}
