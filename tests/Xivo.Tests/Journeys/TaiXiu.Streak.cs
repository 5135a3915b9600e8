using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Events;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The streak event: a reward that a run earns, and its leader boards before and after reopening.</summary>
public sealed partial class TaiXiu
{
    [Fact]
    public void A_fifteenth_win_brings_the_dragon_and_its_reward_and_the_leader_board_works_again_after_reopening()
    {
        using var player = Journey.Start(clock: new PortalClock());
        var table = player.Portal.TaiXiu.Table;
        SignUp(player);
        var window = Open(player);
        OverTheWire(player, () => window._event!.Node.ActiveSelf, "the streak counters");

        // Fourteen wins in a row already; the fifteenth, against a matched bet, earns the win reward.
        table.Streaks.Set(Username, TaiXiuStreaks.RewardRun - 1, 0);
        RunTo(player, window, TaiXiuState.Betting, atLeast: 20);
        player.Portal.Controls.Outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(6, 6, 1));
        BetTenThousandOnTai(player, window);
        // A name the table's computer players never take: it bets XỈU alone, so the day has a losing run for certain.
        Assert.True(table.PlaceComputerBet(LoneLoser, 1, TaiXiuSettlement.WireXiu, 10_000));
        RunTo(player, window, TaiXiuState.PrepareNewRound);
        var dragon = window._event!.rewardDragon;
        OverTheWire(player, () => dragon.Node.ActiveSelf, "the reward's dragon");
        Assert.True(dragon.nameEvents[0].ActiveSelf);
        Assert.Equal(TaiXiuStreaks.WinReward, dragon.Reward);
        Assert.Equal("15", window._event.txtMaxWin.Text);
        player.Wait(1.5f).Shot("taixiu-streak-reward");
        Assert.InRange(dragon.txtMoneyBonusFinish.number, 1, TaiXiuStreaks.WinReward - 1);
        player.Wait(THQuenro.CountSeconds);
        AssertBalances(player);
        player.WaitFor(() => !dragon.Node.ActiveSelf, "the dragon to go", THQuenro.ShowSeconds);

        // The events window opens on the streak tab, where the reward now heads the rewarded players.
        player.Click("Sự kiện");
        var events = WaitForLayer<LEvent>(player, UILayerKey.LEvent);
        var rewarded = (LGameTaiXiuHelpQL)events.listViewEvent[2]!;
        player.WaitFor(() => rewarded.winnerRows[0].Node.ActiveSelf, "the rewarded players").Wait(0.6f);
        Assert.Equal(Username, rewarded.winnerRows[0].txtName.Text);
        Assert.Equal(ZTCommon.ConvertStringMoney(TaiXiuStreaks.WinReward), rewarded.winnerRows[0].txtMoneyWin.Text);
        Assert.False(rewarded.winnerRows[1].Node.ActiveSelf);
        player.Shot("taixiu-streak-rewarded");
        CloseLayer(player, events);

        // The leader boards of today: wins, losses, and a day with nobody on it, which leaves the board as it was.
        var board = OpenLeaderBoard(player);
        Assert.Contains(board.uiItems, row => row.Node.ActiveSelf && row.txtUsername.Text.Contains(Username, StringComparison.Ordinal)
            && row.txtNumber.Text == "15");
        Assert.False(board.btTabWin.ZTInteractable);
        player.Shot("taixiu-streak-wins");
        // The tab asks on a later frame: let the request leave, then wait for its answer.
        var answers = new List<string>();
        WebServiceController.Instance!.OnWebServiceResponse += (code, status, data) =>
        {
            if (code == WebServiceCode.Code.GetTaiXiuEventTop)
            {
                answers.Add($"{status} ({data.Length} characters)");
            }
        };
        player.Click("Chuỗi thua").Wait(0.2f).Settle();
        // The answer has come when the winning runs, ours among them, have made way for the losing ones.
        try
        {
            player.WaitFor(() => board.currentType == TaiXiuEventType.Lose && !UILayerController.Instance!.IsLayerLoadingActive()
                && !board.uiItems.Any(row => row.Node.ActiveSelf && row.txtUsername.Text.Contains(Username, StringComparison.Ordinal)),
                "the losing runs");
        }
        catch (TimeoutException timeout)
        {
            var rows = board.uiItems.Where(row => row.Node.ActiveSelf).Select(row => $"{row.txtUsername.Text} {row.txtNumber.Text}");
            var losing = table.Streaks.Top(2, table.Streaks.Today, TaiXiuEventRoutes.TopLength).Select(run => $"{run.Name} {run.Total}");
            throw new TimeoutException($"{timeout.Message} The tab: {board.currentType}; the overlay shown: "
                + $"{UILayerController.Instance!.IsLayerLoadingActive()}; rows: {string.Join(", ", rows)}; the portal's losing runs "
                + $"today: {string.Join(", ", losing)}; leader-board answers: {string.Join(", ", answers)}.", timeout);
        }
        Assert.False(board.btTabLose.ZTInteractable);
        player.Shot("taixiu-streak-losses");
        var today = board.currentDayIndex;
        var yesterday = window._taixiu.eventTimeShows[today + 1];
        player.Click("dropDay").Wait(0.3f).Shot("taixiu-streak-days");
        player.Click(yesterday).Settle();
        Assert.Equal(today + 1, board.currentDayIndex);
        Assert.Equal(yesterday, board.dropDay.CaptionText);
        player.WaitFor(LGameTaiXiu.NoHistoryText).Shot("taixiu-streak-empty-day");
        CloseLayer(player, board);

        // Closed and opened again: a new table model, which asks for the event's days again.
        CloseLayer(player, window);
        window = Open(player);
        Assert.Same(window.sprNans[1], window.imgNan!.Sprite);
        OverTheWire(player, () => window._taixiu.eventTimeRequests.Count > 0, "the event's days");
        board = OpenLeaderBoard(player);
        Assert.Equal(window._taixiu.eventTimeShows.Count, board.dropDay.Options.Count);
        Assert.Contains(board.uiItems, row => row.Node.ActiveSelf && row.txtUsername.Text.Contains(Username, StringComparison.Ordinal));
        player.Shot("taixiu-streak-reopened");
        CloseLayer(player, board);
        AssertBalances(player);
    }

    /// <summary>A bettor who is nobody else: the computer players' names may bet both sides, which counts as a win.</summary>
    private const string LoneLoser = "Khách lẻ Xỉu";

    private static LGameTaiXiuEventTop OpenLeaderBoard(Journey player)
    {
        player.Click("Top chuỗi");
        var board = WaitForLayer<LGameTaiXiuEventTop>(player, UILayerKey.LGameTaiXiuEventTop);
        // A board shown before keeps its rows while it eases in again: let it arrive before touching it.
        player.WaitFor(() => board.uiItems[0].Node.ActiveSelf, "the leader board's rows").Wait(0.6f);
        return board;
    }
}
