/*
 * Checks how a Tài Xỉu round is settled once the dice are known, with bets given as short strings
 * and payouts flattened into award and refund pairs.
 */
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class TaiXiuSettlementTests
{
    private static readonly DateTimeOffset At = new(2026, 12, 29, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Bets as (name, side, amount) in the order placed; the expected (award, refund) per bet.</summary>
    [Theory]
    [InlineData(new[] { "a:0:10000" }, false, new long[] { 0, 10_000 })]
    [InlineData(new[] { "a:0:10000", "b:1:10000" }, false, new long[] { 0, 0, 19_800, 0 })]
    [InlineData(new[] { "a:0:10000", "b:0:5000", "c:1:8000" }, false, new long[] { 0, 2_000, 0, 5_000, 15_840, 0 })]
    [InlineData(new[] { "a:0:10000", "b:0:5000", "c:1:8000" }, true, new long[] { 15_840, 2_000, 0, 5_000, 0, 0 })]
    [InlineData(new[] { "a:1:3000", "b:0:1000", "a:1:2000" }, false, new long[] { 1_980, 4_000, 0, 0 })]
    public void The_larger_pot_is_cut_from_its_latest_bets_and_winners_get_their_matched_stake_and_98_percent(
        string[] bets, bool taiWins, long[] expected)
    {
        var placed = bets.Select(b => b.Split(':')).Select(p =>
            new TaiXiuBet(p[0], p[0], 1, int.Parse(p[1]), long.Parse(p[2]), At)).ToList();
        // Totals of 11 and 10, the two sums on either side of the border between the outcomes.
        var roll = taiWins ? new TaiXiuRoll(5, 3, 3) : new TaiXiuRoll(4, 3, 3);

        var payouts = TaiXiuSettlement.Settle(placed, roll);

        // With 15,000 against 8,000, the surplus of 7,000 takes all of b's 5,000 and then 2,000 of
        // a's; the matched 8,000 pays 15,840 if it wins. In the last case a's two bets come back
        // as one payout: 1,000 matched pays 1,980, and 4,000 is refunded.
        Assert.Equal(expected, payouts.SelectMany(p => new[] { p.Award, p.Refund }).ToArray());
    }
}
