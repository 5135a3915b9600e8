/*
 * Checks the rules of Sam and the computer player built on them. Classify turns ordinals into a
 * play, or null when they make none; Beats compares two plays; Choose picks cards from a hand
 * against the last play, where null means that the player leads.
 */
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class SamRulesTests
{
    // Ordinals: rank = ordinal / 4 from the 3 (0) up to the ace (11), then the 2 (12); suits never count.
    [Theory]
    [InlineData(new[] { 20 }, SamPlayKind.Single)]
    [InlineData(new[] { 49 }, SamPlayKind.SingleTwo)]
    [InlineData(new[] { 20, 23 }, SamPlayKind.Pair)]
    [InlineData(new[] { 48, 50, 51 }, SamPlayKind.TripleTwo)]
    [InlineData(new[] { 16, 17, 18, 19 }, SamPlayKind.Four)]
    [InlineData(new[] { 0, 5, 10 }, SamPlayKind.Straight)]
    [InlineData(new[] { 36, 40, 44 }, SamPlayKind.Straight)]
    public void Cards_make_their_play(int[] cards, SamPlayKind kind) => Assert.Equal(kind, SamRules.Classify(cards)!.Kind);

    /// <summary>
    /// In turn: no cards; ranks 0, 1, 3 with a gap; a run that reaches the 2; two neighbouring
    /// ranks, too short for a run; the same card twice; an ordinal past 51.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 0, 4, 12 })]
    [InlineData(new[] { 40, 44, 48 })]
    [InlineData(new[] { 0, 4 })]
    [InlineData(new[] { 7, 7 })]
    [InlineData(new[] { 52 })]
    public void Anything_else_is_no_play(int[] cards) => Assert.Null(SamRules.Classify(cards));

    /// <summary>
    /// Equal rank does not beat: 23 and 20 are both rank 5, and 49 and 48 are both 2s. Runs must
    /// match in length, and a four chops one 2 but not a pair of them.
    /// </summary>
    [Theory]
    [InlineData(new[] { 24 }, new[] { 20 }, true)]
    [InlineData(new[] { 23 }, new[] { 20 }, false)]
    [InlineData(new[] { 24, 25 }, new[] { 20 }, false)]
    [InlineData(new[] { 4, 8, 12 }, new[] { 0, 5, 10 }, true)]
    [InlineData(new[] { 4, 8, 12, 16 }, new[] { 0, 5, 10 }, false)]
    [InlineData(new[] { 16, 17, 18, 19 }, new[] { 48 }, true)]
    [InlineData(new[] { 16, 17, 18, 19 }, new[] { 48, 49 }, false)]
    [InlineData(new[] { 20, 21, 22, 23 }, new[] { 16, 17, 18, 19 }, true)]
    [InlineData(new[] { 49 }, new[] { 48 }, false)]
    public void A_play_beats_the_same_shape_higher_and_a_four_chops_a_single_2(int[] play, int[] last, bool beats) =>
        Assert.Equal(beats, SamRules.Beats(SamRules.Classify(play)!, SamRules.Classify(last)));

    [Fact]
    public void A_computer_player_leads_low_keeps_its_2s_follows_cheaply_chops_and_passes()
    {
        // 3, 4, 5 of a run, a pair of 9s, a four of jacks and the 2 of spades.
        int[] hand = [0, 5, 10, 24, 25, 32, 33, 34, 35, 48];
        Assert.Equal([0, 5, 10], SamBot.Choose(hand, null));
        // Rank 5 is beaten by rank 6, so the bot splits its pair of 9s rather than spend a jack or
        // the 2.
        Assert.Equal([24], SamBot.Choose(hand, SamRules.Classify([20])));
        // Its own 2 only equals 49, which leaves the four as the answer.
        Assert.Equal([32, 33, 34, 35], SamBot.Choose(hand, SamRules.Classify([49])));
        // Nothing beats a pair of aces here: the 9s are lower, there is a single 2, and a four
        // does not chop a pair.
        Assert.Null(SamBot.Choose(hand, SamRules.Classify([44, 45])));
        // A 2 is led when nothing else is left.
        Assert.Equal([48], SamBot.Choose([48], null));
    }
}
