/*
 * Answers two signed-in GET routes from the hub's recorded spins. The history is tied to the
 * signed-in player, while the biggest wins cover all players, and an empty list gets its own
 * answer.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The Vua Bão lists: the player's spins (code 78) and the biggest wins (code 77), a money type each.</summary>
internal static class VuaBaoRoutes
{
    private const int LongestList = 100;

    public static void Map(RestRouter router, VuaBaoHub hub)
    {
        router.Map("GET", "/api/Game/GetHistory", signedIn: true,
            request => List(hub.History(request.RequirePlayer(), Type(request), Count(request))));
        router.Map("GET", "/api/Game/GetNotification", signedIn: true,
            request => List(hub.TopWins(Type(request), Count(request))));
    }

    private static RestAnswer List(IReadOnlyList<VuaBaoSpinRecord> records) =>
        records.Count == 0 ? RestAnswer.NothingToList : RestAnswer.Of(records);

    private static MoneyType Type(RestRequest request) =>
        request.Value("betType") == "2" ? MoneyType.Coin : MoneyType.Gold;

    /// <summary>
    /// A missing, signed or overflowing count falls back to 100, and a parsed one is clamped: "0"
    /// gives 1 and "500" gives 100.
    /// </summary>
    private static int Count(RestRequest request) =>
        int.TryParse(request.Value("topCount"), NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            ? Math.Clamp(count, 1, LongestList)
            : LongestList;
}
