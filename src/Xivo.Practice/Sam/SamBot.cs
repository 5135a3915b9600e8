namespace Xivo.Practice;

/// <summary>How a computer player plays: it leads its lowest card in the longest run or set that holds it, keeps
/// its 2s and fours for later, follows with the cheapest play that beats, chops a 2 with a four, and otherwise
/// passes.</summary>
public static class SamBot
{
    /// <summary>The cards to play, or none to pass; a leader always plays.</summary>
    public static IReadOnlyList<int>? Choose(IReadOnlyList<int> hand, SamPlay? last)
    {
        var plays = Plays(hand);
        if (plays.Count == 0)
            return null;
        return last is null ? Lead(hand, plays) : Follow(plays, last);
    }

    /// <summary>Every play the hand can make, each with the lowest cards of its ranks.</summary>
    public static List<IReadOnlyList<int>> Plays(IReadOnlyList<int> hand)
    {
        var byRank = hand.GroupBy(SamRules.Rank).ToDictionary(g => g.Key, g => g.Order().ToList());
        var plays = new List<IReadOnlyList<int>>();
        foreach (var (_, cards) in byRank.OrderBy(p => p.Key))
        {
            for (var n = 1; n <= cards.Count; n++)
                plays.Add(cards.Take(n).ToList());
        }

        for (var start = 0; start < SamRules.TwoRank; start++)
        {
            var run = new List<int>();
            for (var rank = start; rank < SamRules.TwoRank && byRank.TryGetValue(rank, out var cards); rank++)
            {
                run.Add(cards[0]);
                if (run.Count >= 3)
                    plays.Add(run.ToList());
            }
        }

        return plays;
    }

    private static IReadOnlyList<int> Lead(IReadOnlyList<int> hand, List<IReadOnlyList<int>> plays)
    {
        var spare = hand.Where(c => !SamRules.IsTwo(c)).ToList();
        var lowest = (spare.Count > 0 ? spare : hand.ToList()).Min(SamRules.Rank);
        var holding = plays.Where(p => p.Any(c => SamRules.Rank(c) == lowest)).ToList();
        var wholeHand = holding.FirstOrDefault(p => p.Count == hand.Count && SamRules.Classify(p) is not null);
        if (wholeHand is not null)
            return wholeHand;
        return holding
            .Where(p => SamRules.Classify(p) is { } play && !SamRules.IsFour(play))
            .OrderByDescending(p => p.Count)
            .FirstOrDefault() ?? holding[0];
    }

    private static IReadOnlyList<int>? Follow(List<IReadOnlyList<int>> plays, SamPlay last) =>
        plays
            .Select(cards => (Cards: cards, Play: SamRules.Classify(cards)))
            .Where(p => p.Play is not null && SamRules.Beats(p.Play, last))
            .OrderBy(p => SamRules.IsFour(p.Play!) ? 1 : 0)
            .ThenBy(p => p.Play!.TopRank)
            .Select(p => p.Cards)
            .FirstOrDefault();
}
