/*
 * Keeps play rows in memory, by player and money type, along with a ranking of winning rows for
 * each money type. Add files a row under both where it qualifies, and History and Top hand out
 * copied lists. One lock covers all three, so no reader sees a list half changed.
 */
namespace Xivo.Practice;

/// <summary>What a mini-game remembers of its plays: each player's newest rows first, and the biggest wins.</summary>
public sealed class MiniGameBook<T>(Func<T, double> prizeOf)
{
    private const int KeptPerPlayer = 200;
    private const int KeptWins = 100;

    private readonly object gate = new();
    private readonly Dictionary<(string Player, MoneyType Type), List<T>> plays = [];
    private readonly Dictionary<MoneyType, List<T>> wins = [];

    public void Add(string player, MoneyType type, T row)
    {
        lock (gate)
        {
            // Upper-casing makes "Ann" and "ann" one player; History must build its key the same
            // way.
            var key = (player.ToUpperInvariant(), type);
            if (!plays.TryGetValue(key, out var list))
                plays[key] = list = [];
            list.Insert(0, row);
            if (list.Count > KeptPerPlayer)
                list.RemoveAt(list.Count - 1);
            // A row without a prize stays in the player's history but never enters the ranking.
            if (prizeOf(row) <= 0)
                return;
            if (!wins.TryGetValue(type, out var top))
                wins[type] = top = [];
            top.Add(row);
            // Sorts largest first before trimming, so the row dropped at 101 is a smallest prize.
            top.Sort((a, b) => prizeOf(b).CompareTo(prizeOf(a)));
            if (top.Count > KeptWins)
                top.RemoveAt(top.Count - 1);
        }
    }

    public List<T> History(string player, MoneyType type, int count)
    {
        lock (gate)
            return plays.TryGetValue((player.ToUpperInvariant(), type), out var list) ? list.Take(count).ToList() : [];
    }

    public List<T> Top(MoneyType type, int count)
    {
        lock (gate)
            return wins.TryGetValue(type, out var top) ? top.Take(count).ToList() : [];
    }
}
