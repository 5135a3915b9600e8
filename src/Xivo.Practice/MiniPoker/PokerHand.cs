namespace Xivo.Practice;

/// <summary>The class of a five-card hand as Mini Poker numbers it (card ids 0..51: rank = id mod 13 with 0 a two
/// and 12 an ace, suit = id div 13), and what each class pays in stakes.</summary>
public static class PokerHand
{
    public const int BigStraightFlush = 1;
    public const int StraightFlush = 2;
    public const int FourOfAKind = 3;
    public const int FullHouse = 4;
    public const int Flush = 5;
    public const int Straight = 6;
    public const int ThreeOfAKind = 7;
    public const int TwoPair = 8;
    public const int JacksOrBetter = 9;
    public const int LowPair = 10;
    public const int HighCard = 11;

    /// <summary>Ten to ace of one suit: the room's jackpot.</summary>
    public const int RoyalFlush = 12;

    private const int Jack = 9;
    private const int Ace = 12;

    /// <summary>Stakes paid by each class; the jackpot class is paid from the room's fund instead.</summary>
    public static IReadOnlyDictionary<int, int> Pays { get; } = new Dictionary<int, int>
    {
        [BigStraightFlush] = 500,
        [StraightFlush] = 200,
        [FourOfAKind] = 100,
        [FullHouse] = 40,
        [Flush] = 20,
        [Straight] = 15,
        [ThreeOfAKind] = 8,
        [TwoPair] = 4,
        [JacksOrBetter] = 2,
        [LowPair] = 0,
        [HighCard] = 0,
    };

    public static int Classify(IReadOnlyList<int> cards)
    {
        if (cards.Count != 5 || cards.Distinct().Count() != 5 || cards.Any(c => c is < 0 or > 51))
            throw new ArgumentException("A hand is five different cards.", nameof(cards));
        var ranks = cards.Select(c => c % 13).OrderBy(r => r).ToArray();
        var flush = cards.Select(c => c / 13).Distinct().Count() == 1;
        var top = StraightTop(ranks);
        if (flush && top == Ace)
            return RoyalFlush;
        if (flush && top >= Jack)
            return BigStraightFlush;
        if (flush && top >= 0)
            return StraightFlush;
        var counts = ranks.GroupBy(r => r).Select(g => (Rank: g.Key, Count: g.Count()))
            .OrderByDescending(g => g.Count).ThenByDescending(g => g.Rank).ToArray();
        return counts[0].Count switch
        {
            4 => FourOfAKind,
            3 when counts[1].Count == 2 => FullHouse,
            _ when flush => Flush,
            _ when top >= 0 => Straight,
            3 => ThreeOfAKind,
            2 when counts[1].Count == 2 => TwoPair,
            2 => counts[0].Rank >= Jack ? JacksOrBetter : LowPair,
            _ => HighCard,
        };
    }

    /// <summary>The top rank of a straight, the five-high wheel counting as five; -1 when the ranks are no straight.</summary>
    private static int StraightTop(int[] sorted)
    {
        if (sorted.Distinct().Count() != 5)
            return -1;
        if (sorted[4] - sorted[0] == 4)
            return sorted[4];
        // Ace, two, three, four, five.
        return sorted is [0, 1, 2, 3, Ace] ? 3 : -1;
    }
}
