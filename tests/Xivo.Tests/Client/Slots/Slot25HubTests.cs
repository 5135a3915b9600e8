/*
 * Runs the twenty-five-line slot against the practice portal in its two themes, one for the gamble
 * and one for the bonus walk. Connect joins room 1 once the connection is up and records hub
 * events; Await waits for the nth event of a name and reads it as a record. Both tests queue the
 * outcome before the call that uses it, repeat the paying call, and compare the final gold in the
 * ledger with a sum worked out from the stake and the prize.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Slots;
using Xivo.Client.Slots.Slot25;
using Xivo.Practice;
using Xivo.Tests.Client.Hubs;

namespace Xivo.Tests.Client.Slots;

public sealed class Slot25HubTests : IAsyncLifetime
{
    // Four pandas from the left on the middle row: line 1 pays 80 × the bet per line.
    private static readonly int[] MiddleWin = [9, 10, 8, 7, 6, 5, 5, 5, 5, 9, 10, 9, 7, 6, 8];
    /// <summary>
    /// Five of symbol 3 fill the middle row, indexes 5 to 9. With five of them the multiplier must
    /// lie between 3 and 5.
    /// </summary>
    private static readonly int[] MiddleChests = [9, 10, 8, 7, 6, 3, 3, 3, 3, 3, 10, 9, 7, 6, 8];

    private HubStage stage = null!;

    public async Task InitializeAsync() => stage = await HubStage.StartAsync();

    public async Task DisposeAsync() => await stage.DisposeAsync();

    [Fact]
    public async Task A_gamble_doubles_the_win_pays_once_on_stop_and_a_late_stop_pays_nothing()
    {
        var player = await stage.SignInAsync("bongdagamble");
        var heard = new List<(string Name, object?[] Args)>();
        var server = Connect(heard);
        stage.Pump(() => heard.Any(h => h.Name == Slot25lineSignalRServer.JOIN_ROOM), "the join");
        // The join answer has to be the very first hub event, hence the fixed index.
        Assert.Equal(1, SlotHubRecord.Read<SRSSlot25LineAccount>(heard[0].Args).RoomId);

        var outcomes = stage.Portal.Portal.Controls.Outcomes;
        outcomes.Next("slot-bongda", MiddleWin);
        server.HubCallSpin(1, 1, "1,2,3");
        var result = Await<SRSSlot25LineResultSpin>(heard, Slot25lineSignalRServer.SPIN_RESULT, 1);
        Assert.Equal(8_000, result.TotalPrizeValue);
        Assert.Equal([5, 6, 7, 8], Assert.Single(result.PrizeLines).Position);
        var afterSpin = Ledger.WelcomeGold - 300 + 8_000;

        outcomes.Next("slot-bongda-gamble", true);
        // The second argument selects the action: 1 starts the gamble, 2 plays a turn and 0 stops
        // it.
        server.HubCallPlayLuckyGame(1, 1, 1, result.SpinId);
        var started = Await<SRSSlot25LineLuckyGameResult>(heard, Slot25lineSignalRServer.LUCKY_GAME_RESULT, 1);
        Assert.Equal((3, 8_000d), (started.RemainTurn, started.PrizeValue));
        // Starting moves the 8,000 win out of the balance and into the gamble, so it cannot be
        // spent twice.
        Assert.Equal(afterSpin - 8_000, started.Balance);
        server.HubCallPlayLuckyGame(1, 2, 1, result.SpinId);
        var won = Await<SRSSlot25LineLuckyGameResult>(heard, Slot25lineSignalRServer.LUCKY_GAME_RESULT, 2);
        Assert.Equal((2, 16_000d), (won.RemainTurn, won.PrizeValue));
        server.HubCallPlayLuckyGame(1, 0, 1, result.SpinId);
        var stopped = Await<SRSSlot25LineLuckyGameResult>(heard, Slot25lineSignalRServer.LUCKY_GAME_RESULT, 3);
        // The stop pays out 16,000. With the 8,000 staked at the start, that leaves the balance
        // 8,000 above its level after the spin.
        Assert.Equal(afterSpin + 8_000, stopped.Balance);

        // A second stop of the same gamble, and a start on a spin already gambled, pay nothing.
        server.HubCallPlayLuckyGame(1, 0, 1, result.SpinId);
        server.HubCallPlayLuckyGame(1, 1, 1, result.SpinId);
        // The fourth gamble result answers the second stop; a status of zero or below marks a
        // refusal.
        var refused = Await<SRSSlot25LineLuckyGameResult>(heard, Slot25lineSignalRServer.LUCKY_GAME_RESULT, 4);
        Assert.True(refused.ResponseStatus <= 0);
        Assert.Equal(afterSpin + 8_000, stage.Portal.Portal.Ledger.Find(player)!.Gold);
    }

    [Fact]
    public async Task A_bonus_walk_pays_its_steps_times_the_chest_once()
    {
        var player = await stage.SignInAsync("dinobonus");
        var heard = new List<(string Name, object?[] Args)>();
        var server = Connect(heard, PortalService.Slot25Dino, Slot25Hub.DinoHubName, 17);
        stage.Pump(() => heard.Any(h => h.Name == Slot25lineSignalRServer.JOIN_ROOM), "the join");
        stage.Portal.Portal.Controls.Outcomes.Next("slot-dino", MiddleChests);
        server.HubCallSpin(1, 1, "1");
        var result = Await<SRSSlot25LineResultSpin>(heard, Slot25lineSignalRServer.SPIN_RESULT, 1);
        Assert.True(result.IsBonusGame());
        var steps = result.BonusGame.GetItems();
        Assert.Equal(result.BonusGame.CurrentStep, steps[^1].step);
        Assert.InRange(result.BonusGame.Mutiplier, 3, 5);
        // The money of all steps is added up first and then multiplied once: steps of 100 and 300
        // with a multiplier of 4 would make 1,600.
        Assert.Equal(steps.Sum(s => s.money) * result.BonusGame.Mutiplier, result.BonusGame.TotalPrizeValue);

        server.HubCallFinishBonusGame(1, result.SpinId);
        server.HubCallFinishBonusGame(1, result.SpinId);
        // Joining room 2 marks the end of the queue: its answer is the second JOIN_ROOM, and by
        // then exactly one bonus result may have arrived for the two finish calls.
        server.HubCallPlayNow(1, 2);
        stage.Pump(() => heard.Count(h => h.Name == Slot25lineSignalRServer.JOIN_ROOM) == 2, "the answers");
        var finish = new SRSSlot25LineFinishBonusGame(
            Assert.Single(heard, h => h.Name == SlotSignalRServer.BONUS_GAME_RESULT).Args);
        Assert.Equal(result.BonusGame.TotalPrizeValue, finish.prizeValue);
        Assert.Equal(Ledger.WelcomeGold - 100 + (long)finish.prizeValue, stage.Portal.Portal.Ledger.Find(player)!.Gold);
    }

    /// <summary>
    /// Counts from one over everything heard since the list was made, so a repeated event needs the
    /// next higher number. Asking again for an earlier number returns the old record at once.
    /// </summary>
    private T Await<T>(List<(string Name, object?[] Args)> heard, string name, int count)
        where T : class, new()
    {
        stage.Pump(() => heard.Count(h => h.Name == name) >= count, name);
        return SlotHubRecord.Read<T>(heard.Where(h => h.Name == name).ElementAt(count - 1).Args);
    }

    /// <summary>
    /// Without a service the BongDa one is used. Service, hub name and game id belong together, so
    /// a caller that changes one passes all three, as the Dino test does with 17.
    /// </summary>
    private Slot25lineSignalRServer Connect(List<(string Name, object?[] Args)> heard, PortalService? service = null,
        string hubName = Slot25Hub.BongDaHubName, int gameId = 2)
    {
        var server = stage.Registry.CreateServer<Slot25lineSignalRServer>(gameId);
        server.OnSRSEvent = (name, _) =>
        {
            if (name == SRSConst.ON_CONNECTED)
            {
                server.HubCallPlayNow(1, 1);
            }
        };
        server.OnSRSHubEvent = (name, args) => heard.Add((name, args));
        server.SRSInit(stage.Portal.Portal.AddressOf(service ?? PortalService.Slot25BongDa) + "/signalr/negotiate/", hubName);
        return server;
    }
}
