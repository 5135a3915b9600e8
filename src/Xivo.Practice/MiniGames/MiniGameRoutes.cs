using System.Globalization;

namespace Xivo.Practice;

/// <summary>The history and top-winner routes that Mini Poker and High-Low share: the money type as "betType",
/// the row count as "topCount", a bare list of rows; with no rows, the body null where the game's screen reports
/// it (Mini Poker) and an empty list where the screen shows an empty page (High-Low).</summary>
internal static class MiniGameRoutes
{
    private const int DefaultCount = 50;
    private const int MostRows = 200;

    public static void Map<T>(RestRouter router, string history, string top, MiniGameBook<T> book, bool nullWhenEmpty)
    {
        router.Map("GET", history, signedIn: true, request =>
            List(book.History(request.RequirePlayer(), TypeOf(request), CountOf(request)), nullWhenEmpty));
        router.Map("GET", top, signedIn: true, request =>
            List(book.Top(TypeOf(request), CountOf(request)), nullWhenEmpty));
    }

    /// <summary>The time of a row as the portal's servers write it: their local time, no offset.</summary>
    public static string TimeText(TimeProvider clock) => clock.GetUtcNow().ToOffset(TimeSpan.FromHours(7))
        .ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);

    private static RestAnswer List<T>(List<T> rows, bool nullWhenEmpty) =>
        rows.Count == 0 && nullWhenEmpty ? RestAnswer.NothingToList : RestAnswer.Of(rows);

    private static MoneyType TypeOf(RestRequest request) =>
        request.Value("betType") == "2" ? MoneyType.Coin : MoneyType.Gold;

    private static int CountOf(RestRequest request) =>
        int.TryParse(request.Value("topCount"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
            ? Math.Clamp(count, 1, MostRows)
            : DefaultCount;
}
