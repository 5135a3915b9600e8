/*
 * Checks the Tài Xỉu round arithmetic, the table that takes and settles bets, and the hub that
 * announces state changes. Apart from the hub test, which runs a whole portal, the tests build a
 * table over a hand-driven clock, a ledger and an outcome book. Time moves only when a test
 * advances that clock, so each one places bets or lines up a roll first, steps into the wanted
 * state and then reads or settles the session.
 */
using Xivo.Practice;

namespace Xivo.Tests.Practice;

/// <summary>The practice Tài Xỉu round clock and the session records its pushes carry.</summary>
public sealed class TaiXiuTableTests
{
    /// <summary>
    /// Second 0 of the first session for a clock started here, so the total advanced is also the
    /// number of seconds into the round.
    /// </summary>
    private static readonly DateTimeOffset Origin = new(2026, 12, 29, 9, 0, 0, TimeSpan.FromHours(7));

    /// <summary>
    /// A round lasts 40 + 2 + 24 + 3 = 69 seconds, so second 69 is already session 1. The seconds
    /// left are rounded up: at 65.2 the result ends at 66, and the remaining 0.8 is reported as 1.
    /// A moment before the origin counts as the start of the first round, with the full 40 left.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0, TaiXiuState.Betting, 40)]
    [InlineData(39.5, 0, TaiXiuState.Betting, 1)]
    [InlineData(40.0, 0, TaiXiuState.EndBetting, 2)]
    [InlineData(42.0, 0, TaiXiuState.ShowResult, 24)]
    [InlineData(65.2, 0, TaiXiuState.ShowResult, 1)]
    [InlineData(66.0, 0, TaiXiuState.PrepareNewRound, 3)]
    [InlineData(69.0, 1, TaiXiuState.Betting, 40)]
    [InlineData(-5.0, 0, TaiXiuState.Betting, 40)]
    public void Rounds_bet_for_40_close_for_2_show_for_24_and_prepare_for_3_seconds(double seconds, int round,
        TaiXiuState state, int left)
    {
        var moment = TaiXiuRounds.At(Origin, Origin.AddSeconds(seconds));
        Assert.Equal(new TaiXiuMoment(TaiXiuRounds.FirstSession + round, state, left), moment);
    }

    [Fact]
    public void The_dice_are_unknown_until_the_result_shows_then_stay_the_lined_up_roll_for_the_session()
    {
        var clock = new PortalClock(Origin);
        var outcomes = new OutcomeBook();
        var table = new TaiXiuTable(clock, outcomes, LedgerIn(clock), new PortalDice().For(TaiXiuTable.OutcomeKey));
        outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(6, 5, 2));

        // The roll is already lined up here, yet the dice must read 0 while bets are open, or
        // players could see the result early.
        var betting = table.Info(table.Now, 1);
        Assert.Equal((0, 0, 0), (betting.Result.Dice1, betting.Result.Dice2, betting.Result.Dice3));
        Assert.Equal((0, 1, 40), (betting.CurrentState, betting.MoneyType, betting.Ellapsed));

        // Second 50 lies in the result state, which ends at 66, hence 16 left. The next 17 seconds
        // reach 67, in the prepare state, where the same session must still show the same dice.
        clock.Advance(TimeSpan.FromSeconds(50));
        var shown = table.Info(table.Now, 2);
        clock.Advance(TimeSpan.FromSeconds(17));
        var again = table.Info(table.Now, 2);

        Assert.Equal((1, 16), (shown.CurrentState, shown.Ellapsed));
        Assert.Equal((6, 5, 2), (shown.Result.Dice1, shown.Result.Dice2, shown.Result.Dice3));
        Assert.Equal((2, 6, 5, 2), (again.CurrentState, again.Result.Dice1, again.Result.Dice2, again.Result.Dice3));
        Assert.Equal(TaiXiuRounds.FirstSession, again.Result.SessionId);
    }

    [Fact]
    public void A_lined_up_roll_that_is_no_dice_is_passed_over_for_a_fair_one()
    {
        var clock = new PortalClock(Origin);
        var outcomes = new OutcomeBook();
        var table = new TaiXiuTable(clock, outcomes, LedgerIn(clock), new PortalDice().For(TaiXiuTable.OutcomeKey));
        // 0 and 7 are not die faces, and one bad die is enough to drop the whole lined-up roll.
        outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(0, 7, 3));
        clock.Advance(TimeSpan.FromSeconds(45));

        var result = table.Info(table.Now, 1).Result;

        Assert.All(new[] { result.Dice1, result.Dice2, result.Dice3 }, die => Assert.InRange(die, 1, 6));
    }

    [Fact]
    public async Task The_hub_tells_a_state_only_once()
    {
        await using var portal = await TestPortal.StartAsync();
        var hub = portal.Portal.TaiXiu;

        Assert.True(await hub.TellChangeAsync());
        Assert.False(await hub.TellChangeAsync());
        // 41 seconds outlasts the longest state, the 40 of betting, so the clock has left the
        // state that was last told.
        portal.Clock.Advance(TimeSpan.FromSeconds(41));
        Assert.True(await hub.TellChangeAsync());
        Assert.False(await hub.TellChangeAsync());
    }

    [Fact]
    public void A_bet_is_taken_only_while_bets_are_open_and_its_session_is_settled_once_on_the_ledger()
    {
        var clock = new PortalClock(Origin);
        var ledger = LedgerIn(clock);
        ledger.Create("an", "matkhau123");
        var table = new TaiXiuTable(clock, new OutcomeBook(), ledger, new PortalDice().For(TaiXiuTable.OutcomeKey));
        // This bet on the other side is the only cover for the 10,000 placed below, and it decides
        // the refund at settlement.
        table.PlaceComputerBet("Hổ Vằn", 1, TaiXiuSettlement.WireXiu, 4_000);

        Assert.Equal(TaiXiuTable.InvalidBetText, table.TryBet("an", "An", 1, 0, TaiXiuSettlement.WireTai, out _));
        // One more than the opening balance is the smallest stake that must fail for lack of gold.
        Assert.Equal(TaiXiuTable.ShortBalanceText,
            table.TryBet("an", "An", 1, Ledger.WelcomeGold + 1, TaiXiuSettlement.WireTai, out _));
        Assert.Null(table.TryBet("an", "An", 1, 10_000, TaiXiuSettlement.WireTai, out var session));
        clock.Advance(TimeSpan.FromSeconds(41));
        Assert.Equal(TaiXiuTable.ClosedText, table.TryBet("an", "An", 1, 1_000, TaiXiuSettlement.WireTai, out _));

        // Second 43 is past the start of the result at 42, so the session can be settled.
        clock.Advance(TimeSpan.FromSeconds(2));
        var payouts = table.Settle(session)!;
        var own = Assert.Single(payouts, p => p.Account == "an");
        // Only 4,000 stands against the stake of 10,000, so 6,000 comes back whichever side wins.
        Assert.Equal(6_000, own.Refund);
        // The roll is left to chance, so the award is read from the payout instead of being fixed.
        // The refused bets do not appear in the sum, which proves that they took nothing.
        var expected = Ledger.WelcomeGold - 10_000 + own.Refund + own.Award;
        Assert.Equal(expected, ledger.Find("an")!.Gold);
        // A second settlement gives null and must leave the gold alone, otherwise the session
        // would be paid twice.
        Assert.Null(table.Settle(session));
        Assert.Equal(expected, ledger.Find("an")!.Gold);
        Assert.Equal(TaiXiuTable.OpeningHistory + 1, table.History(200).Count);
    }

    [Fact]
    public void A_computer_player_s_run_reaches_the_leader_board_but_only_an_account_is_rewarded()
    {
        var clock = new PortalClock(Origin);
        var ledger = LedgerIn(clock);
        ledger.Create("an", "matkhau123");
        var outcomes = new OutcomeBook();
        var table = new TaiXiuTable(clock, outcomes, ledger, new PortalDice().For(TaiXiuTable.OutcomeKey));
        // Both runs start one short of the reward, so this single session completes a winning run
        // for the account and a losing run for the computer player. The computer player's key
        // carries a "~", which the leader board leaves off.
        table.Streaks.Set("an", TaiXiuStreaks.RewardRun - 1, 0);
        table.Streaks.Set("~Hổ Vằn", 0, TaiXiuStreaks.RewardRun - 1);
        // The dice add up to 18, which wins for Tai and loses for Xiu.
        outcomes.Next(TaiXiuTable.OutcomeKey, new TaiXiuRoll(6, 6, 6));
        Assert.Null(table.TryBet("an", "An", 1, 10_000, TaiXiuSettlement.WireTai, out var session));
        table.PlaceComputerBet("Hổ Vằn", 1, TaiXiuSettlement.WireXiu, 10_000);
        clock.Advance(TimeSpan.FromSeconds(43));

        table.Settle(session);

        Assert.Equal([("Hổ Vằn", TaiXiuStreaks.RewardRun)], table.Streaks.Top(2, table.Streaks.Today, 10));
        Assert.Equal([("An", TaiXiuStreaks.RewardRun)], table.Streaks.Top(1, table.Streaks.Today, 10));
        var rewarded = Assert.Single(table.Streaks.RewardedPlayers());
        Assert.Equal(("An", TaiXiuStreaks.WinReward), (rewarded.Name, rewarded.Reward));
        // Equal stakes leave nothing to refund. The win brings 9,800 on 10,000, which is 2 percent
        // less than even money, and the run's reward comes on top.
        Assert.Equal(Ledger.WelcomeGold + 9_800 + TaiXiuStreaks.WinReward, ledger.Find("an")!.Gold);
    }

    /// <summary>
    /// The random folder name gives each call a ledger of its own, so accounts and balances cannot
    /// leak between tests.
    /// </summary>
    private static Ledger LedgerIn(TimeProvider clock) =>
        new(Path.Combine(Path.GetTempPath(), "xivo-tests", "taixiu-" + Guid.NewGuid().ToString("N")), clock);
}
