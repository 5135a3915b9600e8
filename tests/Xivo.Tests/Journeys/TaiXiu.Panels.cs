using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The lists the window opens: a session from the strip and its neighbours, the bet history, the ranking.</summary>
public sealed partial class TaiXiu
{
    private const int PlayedRounds = 4;

    [Fact]
    public void A_strip_dot_opens_its_session_steps_to_the_older_and_back_and_the_history_and_ranking_list_real_play()
    {
        using var player = Journey.Start(clock: new PortalClock());
        SignUp(player);
        var window = Open(player);

        // Four rounds with 1.000 on each side: eight settled bets, more than one page of history.
        for (var round = 0; round < PlayedRounds; round++)
        {
            RunTo(player, window, TaiXiuState.Betting, atLeast: 20);
            player.Click("Cửa TÀI").Click("1K").Click("ĐỒNG Ý");
            OverTheWire(player, () => window._taixiu.TotalMeBetTai >= 1_000, "the TÀI bet");
            player.Click("Cửa XỈU").Click("1K").Click("ĐỒNG Ý");
            OverTheWire(player, () => window._taixiu.TotalMeBetXiu >= 1_000, "the XỈU bet");
            RunTo(player, window, TaiXiuState.PrepareNewRound);
        }

        AssertBalances(player);

        // The rightmost dot is the newest session: nothing newer, older ones to step to.
        var newest = window._taixiu.Histories[0];
        player.Click("Phiên 1");
        var session = WaitForLayer<LGameTaiXiuGameInfo>(player, UILayerKey.LGameTaiXiuGameInfo);
        player.WaitFor(() => session.txtPhien.Text.Contains("#" + newest.Id, StringComparison.Ordinal), "the session");
        player.Wait(0.6f).Shot("taixiu-session");
        Assert.False(session.btNext.Interactable);
        Assert.True(session.btBack.Interactable);
        Assert.Contains(session.uiItemTais, row => row.Node.ActiveSelf && row.txtName.Text.Contains(Username,
            StringComparison.Ordinal));
        player.Click("‹ Trước");
        var older = window._taixiu.Histories[1];
        player.WaitFor(() => session.txtPhien.Text.Contains("#" + older.Id, StringComparison.Ordinal), "the older session");
        Assert.True(session.btNext.Interactable);
        player.Shot("taixiu-session-older");
        player.Click("Sau ›");
        player.WaitFor(() => session.txtPhien.Text.Contains("#" + newest.Id, StringComparison.Ordinal), "the newer session");
        CloseLayer(player, session);

        // The bet history: eight bets on two pages, newest first.
        player.Click("Lịch sử");
        var history = WaitForLayer<LGameTaiXiuBetInfo>(player, UILayerKey.LGameTaiXiuBetInfo);
        player.Wait(0.6f).Shot("taixiu-history");
        Assert.Equal(2 * PlayedRounds, history.histories.Count);
        Assert.All(history.uiItems, row => Assert.True(row.Node.ActiveSelf));
        Assert.Equal("#" + newest.Id, history.uiItems[0].txtId.Text);
        player.Driver.Click(history.ztPageController.txtPages[1].Node.Parent!);
        player.Settle();
        Assert.Equal(2 * PlayedRounds - history.uiItems.Count, history.uiItems.Count(row => row.Node.ActiveSelf));
        player.Shot("taixiu-history-page2");
        CloseLayer(player, history);

        // The ranking lists the table's winners of real play, at most seven.
        player.Click("Xếp hạng");
        var rank = WaitForLayer<LGameTaiXiuRank>(player, UILayerKey.LGameTaiXiuRank);
        player.Wait(0.6f).Shot("taixiu-rank");
        Assert.InRange(rank.uiRankItems.Count(row => row.Node.ActiveSelf), 1, LGameTaiXiuRank.Shown);
        Assert.Equal("1", rank.uiRankItems[0].txtRank.Text);

        // The window goes while its ranking stays open: the ranking still gets its answers.
        window.Close();
        player.WaitFor(() => !window.Node.ActiveInHierarchy, "the window to close", 5);
        player.Click("Money Type");
        Assert.Equal("COIN", rank.txtMoneyType!.Text);
        player.WaitFor(() => !UILayerController.Instance!.IsLayerLoadingActive(), "the Coin ranking's answer", 5);
        CloseLayer(player, rank);
        AssertBalances(player);
    }

    private static void CloseLayer(Journey player, UILayer layer)
    {
        player.Driver.Click(layer.Node.FindDeep("Close")!);
        player.WaitFor(() => !layer.Node.ActiveInHierarchy, "the panel to close", 5).Wait(0.3f);
    }
}
