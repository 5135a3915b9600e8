/*
 * Answers the table's lists from the hub's shared state and maps them to signed-in GET routes.
 * Each list method copies its slice while holding the gate, so callers get a finished list that
 * play can no longer change. The routes read the money type from the request and give an empty
 * list an answer of its own.
 */
namespace Xivo.Practice;

/// <summary>The lists of the table, as its REST routes answer them.</summary>
public sealed partial class BauCuaHub
{
    private const int ListLength = 20;

    internal IReadOnlyList<BauCuaHistoryRecord> Rounds()
    {
        // ToList has to run inside the lock: a lazy query would walk the list only after the gate
        // is released.
        lock (gate)
            return history.Take(ListLength).ToList();
    }

    internal IReadOnlyList<BauCuaRankRecord> Winners(MoneyType type)
    {
        lock (gate)
        {
            return winners.Where(w => w.Key.Type == type).OrderByDescending(w => w.Value).Take(ListLength)
                .Select(w => new BauCuaRankRecord(DisplayName(w.Key.Name), w.Value)).ToList();
        }
    }

    internal IReadOnlyList<BauCuaLogRecord> RoundsOf(string player, MoneyType type)
    {
        lock (gate)
        {
            // Reads the log from its end backwards and stops at 20 × 5 = 100 entries.
            return logs.Where(l => l.Type == type && l.Player.Equals(player, StringComparison.OrdinalIgnoreCase))
                .Reverse().Take(ListLength * 5).ToList();
        }
    }

    /// <summary>Ledger players by their display name, computer players by theirs.</summary>
    private string DisplayName(string name) => ledger.Find(name)?.DisplayName is { Length: > 0 } shown
        ? shown
        : ComputerPlayers.FirstOrDefault(c => c.Equals(name, StringComparison.OrdinalIgnoreCase)) ?? name;
}

/// <summary>The Bầu Cua REST lists: winners (79), past rounds (80) and the player's rounds (81).</summary>
internal static class BauCuaRoutes
{
    public static void Map(RestRouter router, BauCuaHub hub)
    {
        router.Map("GET", "/api/HooHeyHow/GetRank", signedIn: true, request => List(hub.Winners(Type(request))));
        router.Map("GET", "/api/HooHeyHow/GetHistory", signedIn: true, _ => List(hub.Rounds()));
        router.Map("GET", "/api/HooHeyHow/GetTransactionHistory", signedIn: true,
            request => List(hub.RoundsOf(request.RequirePlayer(), Type(request))));
    }

    private static RestAnswer List<T>(IReadOnlyList<T> records) =>
        records.Count == 0 ? RestAnswer.NothingToList : RestAnswer.Of(records);

    /// <summary>
    /// Only the text "2" selects coins; any other value falls back to gold rather than being
    /// refused.
    /// </summary>
    private static MoneyType Type(RestRequest request) =>
        request.Value("moneyType") == "2" ? MoneyType.Coin : MoneyType.Gold;
}
