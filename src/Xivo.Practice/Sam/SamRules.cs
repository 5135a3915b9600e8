namespace Xivo.Practice;

/// <summary>The shape of a play, numbered as the Sâm hub sends it.</summary>
public enum SamPlayKind
{
    Single = 0,
    SingleTwo = 1,
    Pair = 2,
    PairTwo = 3,
    Triple = 4,
    TripleTwo = 5,
    Four = 6,
    FourTwo = 7,
    Straight = 8,
}

/// <summary>A play that the rules accept: its shape, its length and its highest rank.</summary>
public sealed record SamPlay(SamPlayKind Kind, int Count, int TopRank);

/// <summary>The customary rules of Sâm: ranks 3 to A then 2, suits never count; singles, pairs, triples and fours
/// of one rank, and straights of three or more ranks without a 2. A play beats the last one of the same shape and
/// length with a higher top rank, and a four chops a single 2 or a lower four.</summary>
public static class SamRules
{
    public const int Deck = 52;
    public const int HandSize = 10;
    public const int TwoRank = 12;
    public const int RankCount = 13;

    /// <summary>Rank 0 is the 3 and rank 12 the 2; the four cards of a rank have consecutive ordinals.</summary>
    public static int Rank(int ordinal) => ordinal / 4;

    /// <summary>The suit as the hub codes it: spades 0, clubs 9, diamonds 26, hearts 39.</summary>
    public static int SuitCode(int ordinal) => (ordinal % 4) switch
    {
        0 => 0,
        1 => 9,
        2 => 26,
        _ => 39,
    };

    public static bool IsTwo(int ordinal) => Rank(ordinal) == TwoRank;

    /// <summary>The play these cards make, or none when they make no play.</summary>
    public static SamPlay? Classify(IReadOnlyList<int> cards)
    {
        if (cards.Count == 0 || cards.Any(c => c is < 0 or >= Deck) || cards.Distinct().Count() != cards.Count)
            return null;
        var ranks = cards.Select(Rank).Order().ToArray();
        var top = ranks[^1];
        var two = top == TwoRank;
        if (ranks.All(r => r == ranks[0]))
        {
            return cards.Count switch
            {
                1 => new SamPlay(two ? SamPlayKind.SingleTwo : SamPlayKind.Single, 1, top),
                2 => new SamPlay(two ? SamPlayKind.PairTwo : SamPlayKind.Pair, 2, top),
                3 => new SamPlay(two ? SamPlayKind.TripleTwo : SamPlayKind.Triple, 3, top),
                4 => new SamPlay(two ? SamPlayKind.FourTwo : SamPlayKind.Four, 4, top),
                _ => null,
            };
        }

        if (cards.Count < 3 || two)
            return null;
        for (var i = 1; i < ranks.Length; i++)
        {
            if (ranks[i] != ranks[i - 1] + 1)
                return null;
        }

        return new SamPlay(SamPlayKind.Straight, cards.Count, top);
    }

    /// <summary>Whether a play may follow the last play of the round (none when it leads).</summary>
    public static bool Beats(SamPlay play, SamPlay? last)
    {
        if (last is null)
            return true;
        if (IsFour(play) && (last.Kind == SamPlayKind.SingleTwo || (IsFour(last) && play.TopRank > last.TopRank)))
            return true;
        return SameShape(play, last) && play.Count == last.Count && play.TopRank > last.TopRank;
    }

    /// <summary>Whether a four was laid on a 2 or on another four.</summary>
    public static bool IsChop(SamPlay play, SamPlay? last) =>
        last is not null && IsFour(play) && (last.Kind == SamPlayKind.SingleTwo || IsFour(last));

    public static bool IsFour(SamPlay play) => play.Kind is SamPlayKind.Four or SamPlayKind.FourTwo;

    /// <summary>A dealt hand that wins at once: all four 2s.</summary>
    public static bool IsInstantWin(IReadOnlyCollection<int> hand) => hand.Count(IsTwo) == 4;

    private static bool SameShape(SamPlay a, SamPlay b) => Group(a.Kind) == Group(b.Kind);

    private static int Group(SamPlayKind kind) => kind switch
    {
        SamPlayKind.Single or SamPlayKind.SingleTwo => 0,
        SamPlayKind.Pair or SamPlayKind.PairTwo => 1,
        SamPlayKind.Triple or SamPlayKind.TripleTwo => 2,
        SamPlayKind.Four or SamPlayKind.FourTwo => 3,
        _ => 4,
    };
}
