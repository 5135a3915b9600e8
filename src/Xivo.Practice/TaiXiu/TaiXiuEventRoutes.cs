/*
 * Registers the streak event's GET routes, which read a shared TaiXiuStreaks and shape its figures
 * for the wire. Only the player's own counters need a signed-in caller. Days travel as text in
 * DayPattern, both in the period sent out and in the day that Top reads back. Lists with no rows
 * answer RestAnswer.NothingToList.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The streak event's REST codes 54 to 58 under the event service: whether it runs, the player's counters,
/// a day's leader board, the period and the rewarded players.</summary>
internal static class TaiXiuEventRoutes
{
    public const string Prefix = "/api/Luckydice/";
    /// <summary>
    /// Used for writing and for parsing, so a change here alters what getTop accepts as well as
    /// what getTimeEvent sends.
    /// </summary>
    public const string DayPattern = "yyyyMMdd";
    public const int TopLength = 30;

    public static void Map(RestRouter router, TaiXiuStreaks streaks)
    {
        // A constant answer: the event counts as running whatever the streaks hold.
        router.Map("GET", Prefix + "checkEvent", signedIn: false, _ => RestAnswer.Of(true));
        router.Map("GET", Prefix + "getAccountEvent", signedIn: true, r =>
        {
            var (wins, losses, reward) = streaks.Report(r.RequirePlayer());
            return RestAnswer.Of(new { TotalWin = wins, TotalLose = losses, MaxWin = wins, MaxLose = losses, Reward = reward });
        });
        router.Map("GET", Prefix + "getTop", signedIn: false, r => Top(streaks, r));
        // The period is centred on today and Day counts both end days: a half period of 3 would
        // give 2 * 3 + 1 = 7.
        router.Map("GET", Prefix + "getTimeEvent", signedIn: false, _ => RestAnswer.Of(new
        {
            Start = streaks.Today.AddDays(-TaiXiuStreaks.HalfPeriodDays).ToString(DayPattern, CultureInfo.InvariantCulture),
            End = streaks.Today.AddDays(TaiXiuStreaks.HalfPeriodDays).ToString(DayPattern, CultureInfo.InvariantCulture),
            Day = (2 * TaiXiuStreaks.HalfPeriodDays) + 1,
        }));
        // Type looks at wins first, so a player whose wins and losses both reach RewardRun is
        // listed as "Win".
        router.Map("GET", Prefix + "getTopRank", signedIn: false, _ =>
        {
            var all = streaks.RewardedPlayers();
            return all.Count == 0 ? RestAnswer.NothingToList : RestAnswer.Of(all.Select(p => new
            {
                AccountName = p.Name,
                CreateTime = p.Time.ToString("dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture),
                p.Reward,
                TotalWin = (long)p.Wins,
                TotalLose = (long)p.Losses,
                p.TotalBet,
                Type = p.Wins >= TaiXiuStreaks.RewardRun ? "Win" : "Lose",
            }).ToList());
        });
    }

    private static RestAnswer Top(TaiXiuStreaks streaks, RestRequest request)
    {
        // Anything but "2", a missing value included, selects type 1.
        var type = request.Value("type") == "2" ? 2 : 1;
        // The day must match the pattern exactly; a missing, misshapen or impossible day, such as
        // 30 February, lists nothing instead of raising an error.
        if (!DateOnly.TryParseExact(request.Value("day"), DayPattern, CultureInfo.InvariantCulture,
            DateTimeStyles.None, out var day))
        {
            return RestAnswer.NothingToList;
        }

        var top = streaks.Top(type, day, TopLength);
        // ID is the rank counted from 1 in the order Top returned, so reordering the rows before
        // this Select would change the ranks.
        return top.Count == 0
            ? RestAnswer.NothingToList
            : RestAnswer.Of(top.Select((t, i) => new { ID = i + 1, AccountName = t.Name, t.Total }).ToList());
    }
}
