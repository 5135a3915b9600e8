namespace Xivo.Practice;

/// <summary>The customary three-card rules: a hand scores the last digit of its cards' sum, three faces (ba tây)
/// beat every score, and a player beats the banker only with a higher score; ties go to the banker.</summary>
public static class BaCayRules
{
    public const int HandSize = 3;

    /// <summary>The score of three faces, above the best sum of 9.</summary>
    public const int ThreeFaces = 10;

    private static readonly BaCaySuit[] Suits = [BaCaySuit.Spade, BaCaySuit.Club, BaCaySuit.Diamond, BaCaySuit.Heart];

    public static IReadOnlyList<BaCayCard> Deck { get; } =
        [.. Suits.SelectMany(suit => Enumerable.Range(1, 13).Select(rank => new BaCayCard(rank, suit)))];

    public static int Score(IReadOnlyList<BaCayCard> hand)
    {
        if (hand.Count == HandSize && hand.All(c => c.IsFace))
            return ThreeFaces;
        return hand.Sum(c => c.Value) % 10;
    }

    /// <summary>Whether a player's hand takes the banker's.</summary>
    public static bool Beats(IReadOnlyList<BaCayCard> player, IReadOnlyList<BaCayCard> banker) =>
        Score(player) > Score(banker);

    /// <summary>A shuffled deck without the given cards.</summary>
    public static List<BaCayCard> Shuffled(IEnumerable<BaCayCard> without, GameDice dice)
    {
        var taken = without.ToHashSet();
        var deck = Deck.Where(c => !taken.Contains(c)).ToArray();
        dice.Shuffle(deck.AsSpan());
        return [.. deck];
    }
}
