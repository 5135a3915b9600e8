/*
 * Registers two GET routes that need a signed-in caller and turn SlotBook rows into the property
 * names used on the wire. The handlers keep no state of their own: each request reads the book
 * afresh, one for the player's spins, the other for a page of jackpot winners. Both answer
 * RestAnswer.NothingToList when the book has nothing for them.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>A slot game's history and jackpot-winner lists over REST, spelt as the game servers spell them.</summary>
internal static class SlotRoutes
{
    private const int LargestPage = 50;

    public static void Map(RestRouter router, SlotBook book)
    {
        router.Map("GET", "/api/History/GetHistory", signedIn: true, request =>
        {
            var rows = book.SpinsOf(request.RequirePlayer());
            return rows.Count == 0 ? RestAnswer.NothingToList : RestAnswer.Of(rows.Select(r => new
            {
                SpinID = r.SpinId,
                AccountID = r.AccountId,
                r.Username,
                RoomID = r.Room,
                BetValue = r.BetPerLine,
                TotalBetValue = r.Stake,
                LineData = r.Lines,
                SlotsData = r.Cells,
                r.IsFree,
                TotalPrizeValue = r.Prize,
                TotalBonusValue = r.Bonus,
                CreatedTime = r.TimeText,
            }).ToList());
        });
        router.Map("GET", "/api/History/GetHistoryJackPot", signedIn: true, request =>
        {
            // Number has already replaced zero and negatives, so in practice only the upper bound
            // of the clamp acts: a pageSize of 200 becomes 50, while 0 becomes 10, not 1.
            var page = Number(request.Value("currentPage"), 1);
            var size = Math.Clamp(Number(request.Value("pageSize"), 10), 1, LargestPage);
            var (winners, total) = book.Winners(page, size);
            // Tests the total, not this page's rows, so a page without winners still reports
            // TotalRecord.
            return total == 0 ? RestAnswer.NothingToList : RestAnswer.Of(new
            {
                JackpotsHistory = winners.Select(w => new
                {
                    SpinID = w.Row.SpinId,
                    RoomID = w.Row.Room,
                    AccountID = w.Row.AccountId,
                    w.Row.Username,
                    PrizeValue = w.Prize,
                    GameType = 1,
                    CreatedTime = w.Row.TimeText,
                    Jackpot = 1,
                }).ToList(),
                TotalRecord = total,
            });
        });
    }

    /// <summary>
    /// Missing, non-numeric, overflowing, zero or negative text yields the fallback, so callers get
    /// a positive number as long as their fallback is one.
    /// </summary>
    private static int Number(string? text, int fallback) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && value > 0 ? value : fallback;
}
