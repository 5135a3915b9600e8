using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The window closed by its button: while its table is still connecting, and with a bet in the round.</summary>
public sealed partial class TaiXiu
{
    [Fact]
    public void Reopened_and_closed_before_its_table_answers_the_window_goes_for_good_and_opens_again()
    {
        using var player = Journey.Start(clock: new PortalClock());
        player.Portal.TaiXiu.Table.ComputerPlayers = false;
        SignUp(player);
        var window = Open(player);
        player.Driver.Click(window.Node.FindDeep("Close")!);
        player.WaitFor(() => !window.Node.ActiveInHierarchy, "the window to close").Wait(0.3f);

        // Back from the cache the window takes touches at once; the table is slow to answer.
        var stall = player.Portal.Controls.Faults.Stall(PortalService.TaiXiu);
        player.Click(MenuButton).Wait(0.4f).Click("Game Tài Xỉu");
        player.WaitFor(() => window.Node.ActiveInHierarchy, "the window again").Wait(0.5f);
        Assert.False(window._server!.isConnected);
        player.Driver.Click(window.Node.FindDeep("Close")!);

        // The connection comes up while the window eases out; time holds until the window has heard of it.
        stall.Dispose();
        OverTheWire(player, () => window._server is not { isConnected: false }, "the connection");
        player.Wait(1f);
        Assert.False(window.Node.ActiveInHierarchy, "the closed window is still drawn and touchable");
        Assert.Null(UILayerController.Instance!.GetLayer(UILayerKey.LGameTaiXiu));
        Assert.False(SignalRController.Instance!.IsServerConnecting(window._GAMEID), "the closed window kept its hub");

        // Opened again: one window, with its table.
        window = Open(player);
        Assert.Single(player.World.FindAll<LGameTaiXiu>(), w => w.Node.ActiveInHierarchy);
        AssertBalances(player);
    }

    [Fact]
    public void Closed_with_a_bet_in_the_round_its_settlement_still_reaches_the_balance_and_is_not_paid_again_on_reopening()
    {
        using var player = Journey.Start(clock: new PortalClock());
        var table = player.Portal.TaiXiu.Table;
        table.ComputerPlayers = false;
        MiniGameTable.SignInThroughTheForm(player, Username);
        var window = Open(player);
        RunTo(player, window, TaiXiuState.Betting, atLeast: 20);
        player.Portal.Controls.Outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(5, 3, 3));
        BetTenThousandOnTai(player, window);
        Assert.True(table.PlaceComputerBet("Trùm", 1, TaiXiuSettlement.WireXiu, 4_000));

        // Closed before the result: the table settles the bet all the same, 6.000 back and 3.920 won on 4.000.
        player.Driver.Click(window.Node.FindDeep("Close")!);
        player.WaitFor(() => !window.Node.ActiveInHierarchy, "the window to close");
        var paid = Ledger.WelcomeGold - 10_000 + 6_000 + 4_000 + 3_920;
        player.WaitFor(() => player.Portal.Ledger.Find(Username)!.Gold == paid, "the settlement while closed", 90);
        OverTheWire(player, () => Database.Instance.Account()!.Gold == paid, "the settlement to reach the balance");
        player.Wait(1);
        Assert.Equal(paid, player.ShownGold);
        AssertBalances(player);

        // Opened again, the window shows the next round and pays nothing twice.
        window = Open(player);
        RunTo(player, window, TaiXiuState.Betting);
        player.Wait(1);
        Assert.Equal(paid, player.ShownGold);
        AssertBalances(player);
    }
}
