/*
 * Registers the table's GET routes, which read a TaiXiuTable and change nothing in it. Ranking,
 * player bets and session bets each go through a helper that picks the money type from the query,
 * asks the table and reshapes the rows. Amounts held as long go out as double.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The table's REST lists: results (50), winners (51), the player's bets (52) and one session's bets (53).
/// An empty list answers null, which the screens report as nothing to list.</summary>
internal static class TaiXiuRoutes
{
    public const int HistoryLength = 100;
    public const int RankLength = 20;
    public const int BetHistoryLength = 50;

    public static void Map(RestRouter router, TaiXiuTable table)
    {
        router.Map("GET", "/api/LD/GetHistory", signedIn: false, r => RestAnswer.Of(table.History(HistoryLength)));
        router.Map("GET", "/api/LD/GetRank", signedIn: false, r => Rank(table, MoneyTypeOf(r)));
        router.Map("GET", "/api/LD/GetTransactionHistory", signedIn: true,
            r => Bets(table, r.RequirePlayer(), MoneyTypeOf(r)));
        router.Map("GET", "/api/LD/GetSessionInfo", signedIn: false, r => Session(table, r, MoneyTypeOf(r)));
    }

    /// <summary>
    /// Only the exact text "2" selects Coin; a missing or unknown value falls back to Gold, so a
    /// bad moneyType is not refused.
    /// </summary>
    private static int MoneyTypeOf(RestRequest request) =>
        request.Value("moneyType") == "2" ? (int)MoneyType.Coin : (int)MoneyType.Gold;

    private static RestAnswer Rank(TaiXiuTable table, int moneyType)
    {
        // The rows keep the order Ranking gives them, as no rank number is sent with them.
        var ranks = table.Ranking(moneyType, RankLength);
        return ranks.Count == 0
            ? RestAnswer.NothingToList
            : RestAnswer.Of(ranks.Select(r => new { AccountName = r.Name, Award = (double)r.Award }).ToList());
    }

    private static RestAnswer Bets(TaiXiuTable table, string player, int moneyType)
    {
        var bets = table.PlayerBets(player, moneyType, BetHistoryLength);
        if (bets.Count == 0)
            return RestAnswer.NothingToList;
        // BetTime is in the server's local time zone and carries no offset, so the text alone does
        // not tell a client which zone it is. Stake, award and refund come from the settled
        // payout, the dice from the session's roll.
        return RestAnswer.Of(bets.Select(b => new
        {
            BetTime = b.Time.ToLocalTime().ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture),
            SessionID = (double)b.Session,
            Award = (double)b.Payout.Award,
            Bet = (double)b.Payout.Bet,
            Refund = (double)b.Payout.Refund,
            BetSide = b.Payout.Side,
            b.Roll.Dice1,
            b.Roll.Dice2,
            b.Roll.Dice3,
        }).ToList());
    }

    private static RestAnswer Session(TaiXiuTable table, RestRequest request, int moneyType)
    {
        // NumberStyles.None takes digits only, so "+7", "-7" and " 7" are refused, as are missing
        // and overflowing values. The parse must come first, since Finished needs the id it sets;
        // a null from Finished gives the same empty answer.
        if (!long.TryParse(request.Value("sessionId"), NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            || table.Finished(id, moneyType) is not { } finished)
        {
            return RestAnswer.NothingToList;
        }

        // Refunds are matched to bets by position: refunds[i] belongs to finished.Bets[i].
        // Filtering or sorting the bets between this call and the Select below would put refunds
        // on the wrong bets.
        var refunds = TaiXiuSettlement.Refunds(finished.Bets);
        return RestAnswer.Of(new
        {
            Result = finished.Dice,
            BetList = finished.Bets.Select((b, i) => new
            {
                CreatedTime = b.Time.ToLocalTime().ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture),
                AccountName = b.Name,
                Bet = (double)b.Amount,
                Refund = (double)refunds[i],
                BetSide = b.Side,
            }).ToList(),
        });
    }
}
