/*
 * Checks pure rules without starting a portal: hand classification, agreement between the pay
 * table and the tutorial, and the rates for guessing up or down.
 */
using Xivo.Content.MiniPoker;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

/// <summary>The portal's Mini Poker hand classes and High-Low rates, and the help that states them.</summary>
public sealed class CardGameRuleTests
{
    /// <summary>
    /// Card numbers encode rank as card % 13, from 0 for a two to 12 for an ace, and suit as card /
    /// 13. So 9 and 22 are a pair of jacks, 8 and 21 only tens, and 12, 0, 1, 2, 3 a straight with
    /// the ace low.
    /// </summary>
    [Theory]
    [InlineData(new[] { 8, 9, 10, 11, 12 }, PokerHand.RoyalFlush)]
    [InlineData(new[] { 33, 34, 35, 36, 37 }, PokerHand.BigStraightFlush)]
    [InlineData(new[] { 12, 0, 1, 2, 3 }, PokerHand.StraightFlush)]
    [InlineData(new[] { 5, 18, 31, 44, 0 }, PokerHand.FourOfAKind)]
    [InlineData(new[] { 5, 18, 31, 0, 13 }, PokerHand.FullHouse)]
    [InlineData(new[] { 0, 2, 4, 6, 9 }, PokerHand.Flush)]
    [InlineData(new[] { 25, 0, 14, 28, 3 }, PokerHand.Straight)]
    [InlineData(new[] { 5, 18, 31, 0, 14 }, PokerHand.ThreeOfAKind)]
    [InlineData(new[] { 0, 13, 1, 14, 30 }, PokerHand.TwoPair)]
    [InlineData(new[] { 9, 22, 0, 14, 30 }, PokerHand.JacksOrBetter)]
    [InlineData(new[] { 8, 21, 0, 14, 30 }, PokerHand.LowPair)]
    [InlineData(new[] { 0, 15, 30, 45, 11 }, PokerHand.HighCard)]
    public void Hands_fall_in_their_classes(int[] cards, int expected) => Assert.Equal(expected, PokerHand.Classify(cards));

    [Fact]
    public void A_hand_of_repeated_cards_is_refused() =>
        Assert.Throws<ArgumentException>(() => PokerHand.Classify([1, 1, 2, 3, 4]));

    /// <summary>
    /// Hands that pay nothing must be left out of the tutorial. Both sides are sorted, so listing
    /// order does not matter.
    /// </summary>
    [Fact]
    public void The_tutorial_states_the_pay_table_the_portal_pays() =>
        Assert.Equal(PokerHand.Pays.Where(p => p.Value > 0).Select(p => (p.Key, p.Value)).OrderBy(p => p.Key),
            MiniPokerTutorial.PayLines.OrderBy(p => p.Hand));

    /// <summary>
    /// The rates fit 12.24 divided by the number of winning ranks, cut to two decimals: card 5 has
    /// seven ranks above it, giving 1.74, and five below, giving 2.44. With no winning rank the
    /// rate is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1.02, 0)]
    [InlineData(5, 1.74, 2.44)]
    [InlineData(11, 12.24, 1.11)]
    [InlineData(12, 0, 1.02)]
    public void Rates_are_the_stated_share_of_a_fair_price(int card, double up, double down)
    {
        // Attributes cannot hold decimals, so the expected values come in as doubles and are
        // converted here.
        Assert.Equal((decimal)up, HighLowTurn.RateUp(card));
        Assert.Equal((decimal)down, HighLowTurn.RateDown(card));
    }
}
