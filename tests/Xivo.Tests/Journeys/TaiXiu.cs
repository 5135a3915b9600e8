using System.Diagnostics;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Engine;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>Tài Xỉu played through its window against the practice table.</summary>
public sealed partial class TaiXiu
{
    private const string Username = "taixiuplayer";
    private const string MenuButton = "ButtonMenu";

    /// <summary>Real time a hub push may take to arrive.</summary>
    // Real time for a push to come through; generous, since a loaded machine can starve the portal's threads.
    private static readonly TimeSpan PushPatience = TimeSpan.FromSeconds(60);

    [Fact]
    public void Open_from_the_menu_bet_on_tai_with_the_pad_chat_watch_the_roll_the_refund_and_the_win()
    {
        using var player = StartAlone();
        var table = player.Portal.TaiXiu.Table;
        var window = Open(player);
        player.Shot("taixiu-open");

        // Chat: our line and a name that looks like markup, both shown as typed.
        player.Click("Chat").Click("Nhập nội dung chat");
        player.Driver.Type("Đặt cược Xỉu");
        player.Click("GỬI");
        OverTheWire(player, () => window.chatData.Contains("Đặt cược Xỉu", StringComparison.Ordinal), "the chat line");
        player.Shot("taixiu-chat");
        player.Click("Chat");

        // 10.000 on TÀI with the keys; a computer player puts 4.000 on XỈU, so 6.000 comes back.
        RunTo(player, window, TaiXiuState.Betting, atLeast: 25);
        player.Portal.Controls.Outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(5, 3, 3));
        // The amount box under a side picks that side as its picture does.
        player.Click("Bet Xiu");
        Assert.Equal(TaiXiuSides.GateXiu, window.currentGate);
        player.Click("Cửa TÀI").Shot("taixiu-drawer");
        player.Click("Số khác").Click("1").Click("0").Click("000");
        Assert.Equal("10.000", window.txtTaiInput.Text);
        player.Click("ĐỒNG Ý");
        OverTheWire(player, () => window._taixiu.TotalMeBetTai == 10_000, "the bet's success");
        Assert.True(table.PlaceComputerBet("<b>Trùm</b>", 1, TaiXiuSettlement.WireXiu, 4_000));
        player.Shot("taixiu-bet-placed");
        Assert.Equal(Ledger.WelcomeGold - 10_000, Database.Instance.Account()!.Gold);

        // 5-3-3: TÀI. The matched 4.000 wins 3.920 on top; the excess is refunded.
        Assert.Equal(TaiXiuState.Betting, table.Now.State);
        RunTo(player, window, TaiXiuState.ShowResult);
        OverTheWire(player, () => window._taixiu.WinResult != null, "the settlement");
        player.Wait(0.3f).Shot("taixiu-refund");
        Assert.Equal("+6.000", window.txtRefundTai!.Text);
        Assert.True(window.txtRefundTai.Node.ActiveInHierarchy);
        Assert.Equal("4.000", window.txtTaiMoneyMe.Text);
        player.Wait(2.4f).Shot("taixiu-rolling");
        Assert.True(window._dice.gAnim!.ActiveInHierarchy);
        Assert.Equal(11, window._taixiu.GetPoint());
        player.WaitFor(() => window.txtResult!.Node.ActiveInHierarchy, "the win text", 20);
        Assert.Equal("+7.920", window.txtResult!.Text);

        player.Shot("taixiu-settled");
        AssertBalances(player);
        Assert.Equal(TaiXiuSides.GateTai, window._taixiu.Histories[0].Gate);
        // The winning side is marked until the next round clears it.
        Assert.True(window.animGates[TaiXiuSides.GateTai].IsInState(LGameTaiXiu.TriggerWin));
        Assert.False(window.animGates[TaiXiuSides.GateXiu].IsInState(LGameTaiXiu.TriggerWin));
        RunTo(player, window, TaiXiuState.Betting);
        Assert.False(window.animGates[TaiXiuSides.GateTai].IsInState(LGameTaiXiu.TriggerWin));
    }

    [Fact]
    public void A_switch_to_coin_during_the_result_credits_the_gold_settlement_once_and_a_lost_connection_once_more()
    {
        using var player = StartAlone();
        var table = player.Portal.TaiXiu.Table;
        var window = Open(player);

        // Alone on TÀI, the whole bet comes back; switching tables mid-result must not credit it twice.
        RunTo(player, window, TaiXiuState.Betting, atLeast: 20);
        BetTenThousandOnTai(player, window);
        RunTo(player, window, TaiXiuState.ShowResult);
        OverTheWire(player, () => window._taixiu.WinResult != null, "the settlement");
        player.Wait(0.5f).Click("Money Type");
        OverTheWire(player, () => window._taixiu.MoneyType == 2 && window.txtMoneyType!.Text == "COIN", "the Coin table");
        player.Wait(1).Shot("taixiu-coin-table");
        Assert.Equal(0, window._taixiu.TotalMeBetTai);
        AssertBalances(player);
        player.Click("Money Type");
        RunTo(player, window, TaiXiuState.Betting, atLeast: 20);
        AssertBalances(player);

        // A bet, then the connection drops before the result: the settlement comes with the next entry, once.
        player.Click("Cửa XỈU").Click("10K").Click("ĐỒNG Ý");
        OverTheWire(player, () => window._taixiu.TotalMeBetXiu == 10_000, "the second bet");
        player.World.SetPaused(true);
        player.WaitFor(() => table.Now.State == TaiXiuState.ShowResult, "the result while away", 60);
        player.Wait(2);
        player.World.SetPaused(false);
        OverTheWire(player, () => window._taixiu.WinResult != null, "the missed settlement");
        player.Wait(1).Shot("taixiu-after-pause");
        // The reveal credits it, about eleven seconds into the result, before the next round's clearing could.
        player.Wait(12);
        Assert.Equal(TaiXiuGameState.ShowResult, window._taixiu.CurrentState);
        AssertBalances(player);
        RunTo(player, window, TaiXiuState.Betting);
        AssertBalances(player);
    }

    [Fact]
    public void Minimised_past_a_result_its_missed_settlement_and_the_next_rounds_are_both_credited()
    {
        using var player = StartAlone();
        var table = player.Portal.TaiXiu.Table;
        var window = Open(player);

        // Alone on a side, the whole bet comes back: 10.000 out, 10.000 back, each round.
        RunTo(player, window, TaiXiuState.Betting, atLeast: 20);
        BetTenThousandOnTai(player, window);
        var missed = table.Now.Session;

        // Minimised until bets are taken again: the missed settlement comes with the next entry, in a later round.
        player.Host.IsMinimised = true;
        player.World.SetPaused(true);
        player.WaitFor(() => table.Now.Session > missed && table.Now.State == TaiXiuState.Betting
            && table.Now.SecondsLeft >= 20, "the next round's bets", 120);
        player.Host.IsMinimised = false;
        player.World.SetPaused(false);
        OverTheWire(player, () => window._taixiu.SessionID == table.Now.Session, "the table again");
        OverTheWire(player, () => Database.Instance.Account()!.Gold == Ledger.WelcomeGold, "the missed settlement");
        AssertBalances(player);

        player.Click("Cửa XỈU").Click("10K").Click("ĐỒNG Ý");
        OverTheWire(player, () => window._taixiu.TotalMeBetXiu == 10_000, "the second bet");
        RunTo(player, window, TaiXiuState.PrepareNewRound);
        player.Wait(1);
        AssertBalances(player);
    }

    [Fact]
    public void The_statistics_draw_the_finished_sessions_and_take_a_new_result_while_open()
    {
        using var player = Journey.Start(clock: new PortalClock());
        var table = player.Portal.TaiXiu.Table;
        SignUp(player);
        var window = Open(player);

        // The statistics draw the hundred finished sessions and take the next result while open.
        player.Click("Thống kê");
        var statistic = WaitForLayer<LGameTaiXiuStatistic>(player, UILayerKey.LGameTaiXiuStatistic);
        player.Wait(0.6f).Shot("taixiu-statistics");
        Assert.Equal(TaiXiuTable.OpeningHistory, statistic.uiDotStt2.Count);
        Assert.NotEmpty(statistic.uiDotStt1);
        Assert.Equal(LGameTaiXiuStatistic.GraphPoints, statistic.uiDotStt3.Count);
        var newest = window._taixiu.Histories[0].Id;
        RunTo(player, window, TaiXiuState.PrepareNewRound);
        Assert.NotEqual(newest, window._taixiu.Histories[0].Id);
        Assert.Equal(window._taixiu.Histories.Count, statistic.uiDotStt2.Count);
        player.Click("Trang 2").Wait(0.4f).Shot("taixiu-statistics-dice");
        player.Driver.Click(statistic.Node.FindDeep("Close")!);
        player.WaitFor(() => UILayerController.Instance!.IsLayerExisted(UILayerKey.LGameTaiXiuStatistic) == false,
            "the statistics to close", 5);

        // The window is touchable again: the help opens from it and closes by its button.
        player.Click("Luật chơi");
        var help = WaitForLayer<LGameTaiXiuHelp>(player, UILayerKey.LGameTaiXiuHelp);
        player.Wait(0.6f).Shot("taixiu-help");
        Assert.True(help.gHelpTaiXiu.ActiveInHierarchy);
        player.Driver.Click(help.Node.FindDeep("Close")!);
        player.Wait(0.6f);
        Assert.True(player.Driver.IsVisible("Thống kê"));
        AssertBalances(player);
    }

    private static T WaitForLayer<T>(Journey player, string key)
        where T : UILayer
    {
        player.WaitFor(() => UILayerController.Instance?.GetLayer(key) is T, key);
        return (T)UILayerController.Instance!.GetLayer(key)!;
    }

    /// <summary>What the lobby's script does for a new account: sign up, keep the account, mark the store signed in.</summary>
    internal static void SignUp(Journey player)
    {
        player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
        var captcha = player.Portal.Captchas.Issue();
        SendRequest.SendSignUpRequest(Username, "matkhau123", captcha.Answer.ToLowerInvariant(), captcha.Token);
        player.WaitFor(() => player.Portal.Ledger.Find(Username) != null, "the new account").Settle();
        var account = player.Portal.Ledger.Find(Username)!;
        Database.Instance.SetAccountInfo(new Xivo.Client.Net.Session.MAccountInfo
        {
            Username = account.Username,
            DisplayName = account.DisplayName.Length > 0 ? account.DisplayName : account.Username,
            Gold = account.Gold,
            Coin = account.Coin,
        });
        Database.Instance.islogin = true;
    }

    /// <summary>A new account at a table without computer players, whose clock moves with simulated time.</summary>
    internal static Journey StartAlone()
    {
        var player = Journey.Start(clock: new PortalClock());
        try
        {
            player.Portal.TaiXiu.Table.ComputerPlayers = false;
            SignUp(player);
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    /// <summary>Puts 10.000 on TÀI and waits until the table has confirmed it.</summary>
    internal static void BetTenThousandOnTai(Journey player, LGameTaiXiu window)
    {
        player.Click("Cửa TÀI").Click("10K").Click("ĐỒNG Ý");
        OverTheWire(player, () => window._taixiu.TotalMeBetTai == 10_000, "the bet's success");
    }

    /// <summary>Opens the window from the floating menu's ring and waits for its table.</summary>
    internal static LGameTaiXiu Open(Journey player)
    {
        player.Click(MenuButton).Wait(0.4f).Click("Game Tài Xỉu");
        player.WaitFor(() => UILayerController.Instance?.GetLayer(UILayerKey.LGameTaiXiu) is LGameTaiXiu,
            "the Tài Xỉu window");
        var window = (LGameTaiXiu)UILayerController.Instance!.GetLayer(UILayerKey.LGameTaiXiu)!;
        OverTheWire(player, () => window._taixiu.SessionID > 0 && window._taixiu.Histories.Count > 0, "the table");
        player.Wait(0.6f);
        return window;
    }

    /// <summary>Moves both clocks until the table is in a state (with at least some seconds left), then holds time
    /// until the window has heard it.</summary>
    internal static void RunTo(Journey player, LGameTaiXiu window, TaiXiuState state, int atLeast = 0)
    {
        var table = player.Portal.TaiXiu.Table;
        player.WaitFor(() => table.Now.State == state && table.Now.SecondsLeft >= atLeast, $"the table's {state}", 90);
        OverTheWire(player, () => window._taixiu.CurrentState == (TaiXiuGameState)(int)state
            && window._taixiu.SessionID == table.Now.Session, $"the push of {state}");
    }

    internal static void OverTheWire(Journey player, Func<bool> condition, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < PushPatience, $"timed out waiting for {what}");
            Thread.Sleep(1);
            player.World.Frame();
        }
    }

    /// <summary>The balances the client shows are the ledger's.</summary>
    internal static void AssertBalances(Journey player)
    {
        var ledger = player.Portal.Ledger.Find(Username)!;
        var shown = Database.Instance.Account()!;
        Assert.Equal(ledger.Gold, shown.Gold);
        Assert.Equal(ledger.Coin, shown.Coin);
    }
}
