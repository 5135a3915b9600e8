/*
 * Plays the twenty-line slot from the client through to the practice portal and checks the
 * returned records against the gold in the ledger. Connect opens a game connection, joins room 1
 * once it is up and appends hub events to a list in order of arrival. The tests send calls, let
 * Pump wait until the list holds the expected event, then read its arguments as a record. A chosen
 * outcome has to be queued before the spin it is meant to decide.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Slots;
using Xivo.Client.Slots.Slot20;
using Xivo.Practice;
using Xivo.Tests.Client.Hubs;

namespace Xivo.Tests.Client.Slots;

public sealed class Slot20HubTests : IAsyncLifetime
{
    /// <summary>
    /// Fifteen cells, five to a row. The middle row opens with symbol 3 at indexes 5, 6 and 7,
    /// which gives the StartBonus of 3 and the line items [5, 6, 7] expected below.
    /// </summary>
    private static readonly int[] MiddleChests =
        [9, 10, 8, 7, 6, 3, 3, 3, 8, 9, 10, 9, 7, 6, 8];

    /// <summary>
    /// xUnit builds a new instance for each test and awaits InitializeAsync first, so the null is
    /// replaced before a test body runs.
    /// </summary>
    private HubStage stage = null!;

    public async Task InitializeAsync() => stage = await HubStage.StartAsync();

    public async Task DisposeAsync() => await stage.DisposeAsync();

    [Fact]
    public async Task Pushes_arrive_as_records_the_jackpots_are_kept_and_a_bonus_is_paid_once_also_after_rejoining()
    {
        var player = await stage.SignInAsync("pandahub");
        var heard = new List<(string Name, object?[] Args)>();
        var server = Connect(heard);
        stage.Pump(() => heard.Any(h => h.Name == SRSConst.UPDATE_JACKPOT), "the join and the jackpots");
        Assert.Equal(SRSConst.JOIN_GAME, heard[0].Name);
        Assert.True(server.TryGetJackpot(1, out var fund));
        Assert.Equal(500_000, fund);

        stage.Portal.Portal.Controls.Outcomes.Next("slot-panda", MiddleChests);
        server.HubCallSpin(1, 1, "1,2,3");
        stage.Pump(() => heard.Any(h => h.Name == SRSConst.RESULT_SPIN), "the result");
        var result = SlotHubRecord.Read<SRSSlot20LineResultSpin>(heard.First(h => h.Name == SRSConst.RESULT_SPIN).Args);
        Assert.Equal(1, result.ResponseStatus);
        Assert.Equal(3, result.BonusGame.StartBonus);
        var line = Assert.Single(result.PrizesData);
        Assert.Equal([5, 6, 7], line.Items);
        var prize = (long)result.BonusGame.PrizeValue;
        Assert.Equal(prize, result.BonusGame.GetItems().Sum(p => (long)p.money));
        var beforeBonus = stage.Portal.Portal.Ledger.Find(player)!.Gold;
        // Three lines at 100 each cost 300. The bonus prize is already known here but not yet
        // credited, so the balance shows the stake alone.
        Assert.Equal(Ledger.WelcomeGold - 300, beforeBonus);

        // The connection goes before the bonus is finished; the new one is told of it when it joins.
        heard.Clear();
        server = Connect(heard);
        stage.Pump(() => heard.Any(h => h.Name == SRSConst.JOIN_GAME), "the new join");
        var account = SlotHubRecord.Read<SRSSlot20LineAccount>(heard.First(h => h.Name == SRSConst.JOIN_GAME).Args);
        Assert.Equal(result.SpinID, account.BonusId);
        Assert.Equal("1,2,3", account.LastLineData);

        server.HubCallFinishBonusGame(1, account.BonusId);
        server.HubCallFinishBonusGame(1, account.BonusId);
        // This join serves as a marker: with calls answered in order, its answer, the second
        // JOIN_GAME since the list was cleared, shows that both finish calls have been dealt with.
        server.HubCallPlayNow(1, 1);
        stage.Pump(() => heard.Count(h => h.Name == SRSConst.JOIN_GAME) == 2, "the calls to be answered");
        var finish = new SRSSlot20LineFinishBonusGame(Assert.Single(heard, h => h.Name == SRSConst.FINISH_BONUS_GAME).Args);
        Assert.Equal((prize, beforeBonus + prize), ((long)finish.bonusValue, (long)finish.balance));
        Assert.Equal(beforeBonus + prize, stage.Portal.Portal.Ledger.Find(player)!.Gold);
    }

    [Fact]
    public async Task A_spin_the_balance_does_not_cover_is_refused_and_a_bad_room_is_answered_by_a_message()
    {
        var player = await stage.SignInAsync("pandapoor");
        // Leaves exactly 50 gold, less than the 200 that two lines cost in room 1.
        Assert.True(stage.Portal.Portal.Ledger.TryApply(player, MoneyType.Gold, -Ledger.WelcomeGold + 50, null, out _));
        var heard = new List<(string Name, object?[] Args)>();
        var server = Connect(heard);
        stage.Pump(() => heard.Any(h => h.Name == SRSConst.JOIN_GAME), "the join");
        server.HubCallSpin(1, 1, "1,2");
        server.HubCallPlayNow(1, 7);
        // The spin was sent before the bad room, so once the message is in, the refused result is
        // already in the list for First to find.
        stage.Pump(() => heard.Any(h => h.Name == SRSConst.MESSAGE), "the message");
        var refused = SlotHubRecord.Read<SRSSlot20LineResultSpin>(heard.First(h => h.Name == SRSConst.RESULT_SPIN).Args);
        Assert.NotEqual(1, refused.ResponseStatus);
        Assert.Equal(50, refused.Balance);
        Assert.Equal(50, stage.Portal.Portal.Ledger.Find(player)!.Gold);
        stage.Pump(() => stage.Shown("LPopup") != null, "the message pop-up");
    }

    private Slot20lineSignalRServer Connect(List<(string Name, object?[] Args)> heard)
    {
        var server = stage.Registry.CreateServer<Slot20lineSignalRServer>(1);
        // The handlers are set before SRSInit so that no early event is missed; joining has to
        // wait for ON_CONNECTED.
        server.OnSRSEvent = (name, _) =>
        {
            if (name == SRSConst.ON_CONNECTED)
            {
                server.HubCallPlayNow(1, 1);
            }
        };
        server.OnSRSHubEvent = (name, args) => heard.Add((name, args));
        server.SRSInit(stage.Portal.Portal.AddressOf(PortalService.Slot20Panda) + "/signalr/negotiate/",
            Slot20Hub.PandaHubName);
        return server;
    }
}
