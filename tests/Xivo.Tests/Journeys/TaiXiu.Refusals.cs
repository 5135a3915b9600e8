using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Session;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>Bets that can't be taken, and a connection lost while a result is shown.</summary>
public sealed partial class TaiXiu
{
    [Fact]
    public void A_late_bet_and_a_short_balance_are_refused_and_a_dropped_connection_loses_no_settlement()
    {
        using var player = StartAlone();
        var table = player.Portal.TaiXiu.Table;
        var window = Open(player);

        // A side and an amount chosen in time, confirmed once bets have closed.
        RunTo(player, window, TaiXiuState.Betting, atLeast: 20);
        player.Click("Cửa TÀI").Click("10K");
        RunTo(player, window, TaiXiuState.EndBetting);
        player.Click("ĐỒNG Ý");
        Assert.Equal(LGameTaiXiu.LateText, window.txtNotify.Text);
        player.Shot("taixiu-late-bet");
        Assert.Equal(0, table.OwnBet(table.Now.Session, Username, 1, TaiXiuSettlement.WireTai));

        // The Gold went elsewhere: the table refuses what the window still believes in; what is left is bet.
        RunTo(player, window, TaiXiuState.Betting, atLeast: 25);
        var spent = player.Portal.Ledger.Find(Username)!.Gold - 5_000;
        Assert.True(player.Portal.Ledger.TryApply(Username, Xivo.Practice.MoneyType.Gold, -spent, null, out _));
        player.Click("Cửa TÀI").Click("10K").Click("ĐỒNG Ý");
        OverTheWire(player, () => window.txtNotify.Text == TaiXiuTable.ShortBalanceText, "the table's refusal");
        player.Shot("taixiu-short-balance");
        Assert.Equal(0, window._taixiu.TotalMeBetTai);
        player.Click("1K").Click("1K").Click("1K").Click("1K").Click("1K").Click("ĐỒNG Ý");
        OverTheWire(player, () => window._taixiu.TotalMeBetTai == 5_000, "the bet of what was left");
        AssertBalances(player);
        player.Click("1K");
        Assert.Equal(TaiXiuKeyboard.NotEnoughText, window.txtNotify.Text);
        // An amount of 0 still goes to the table, which answers for it.
        player.Click("ĐỒNG Ý");
        OverTheWire(player, () => window.txtNotify.Text == TaiXiuTable.InvalidBetText, "the table's answer to 0");
        Assert.Equal(0, Database.Instance.Account()!.Gold);
        Assert.True(table.PlaceComputerBet("Mèo Mun", 1, TaiXiuSettlement.WireXiu, 5_000));

        // The connection drops as bets close; the 5.000 on TÀI wins 4.900 on top, 9.900 back in all, and is credited once.
        player.Portal.Controls.Outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(6, 5, 2));
        RunTo(player, window, TaiXiuState.EndBetting);
        Assert.Equal(1, player.Portal.Controls.DropHubConnections(PortalService.TaiXiu));
        player.WaitFor(() => table.Now.State == TaiXiuState.ShowResult, "the result", 10);
        OverTheWire(player, () => window._taixiu.WinResult != null, "the settlement after the drop");
        player.WaitFor(() => window.txtResult!.Node.ActiveInHierarchy, "the win text", 30);
        Assert.Equal("+9.900", window.txtResult!.Text);
        player.Shot("taixiu-after-drop");
        AssertBalances(player);
        RunTo(player, window, TaiXiuState.Betting);
        AssertBalances(player);
        Assert.Equal(9_900, player.Portal.Ledger.Find(Username)!.Gold);
    }
}
