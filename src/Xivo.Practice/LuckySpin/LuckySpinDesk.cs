/*
 * Runs the prize wheel per player: it checks the captcha, spends a turn of the UTC+7 day, draws,
 * pays, and trades lucky points for Gold. Spin takes the turn and records the draw under gate,
 * then settles the prize with the ledger after releasing it. Turn counts, histories and the
 * session counter are touched only under gate, and Today and Remember rely on their caller holding
 * it. They live in memory, so a new desk starts without them.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The Lucky Spin service: each player's free turns of the day, turns behind a captcha, their history and
/// the exchange of lucky points for Gold. Tests set a player's turns and line up draws.</summary>
public sealed class LuckySpinDesk
{
    public const string OutcomeKey = "luckyspin";
    public const int GameId = 101;
    internal const int Done = 1;
    internal const int CaptchaExpired = -1;
    internal const int CaptchaWrong = -2;
    internal const int NoTurnsLeft = -11;
    private const int LongestHistory = 100;
    /// <summary>
    /// Days change at midnight UTC+7: 17:30 UTC on the 1st is already 00:30 on the 2nd.
    /// </summary>
    private static readonly TimeSpan PortalOffset = TimeSpan.FromHours(7);

    private readonly object gate = new();
    private readonly Ledger ledger;
    private readonly CaptchaBook captchas;
    private readonly OutcomeBook outcomes;
    private readonly TimeProvider clock;
    private readonly GameDice dice;
    /// <summary>
    /// The day stored beside the count tells whether the count still holds, so no timed reset is
    /// needed.
    /// </summary>
    private readonly Dictionary<string, (DateOnly Day, int Turns)> turns = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, List<MSpinHistoryDataItem>> histories = new(StringComparer.OrdinalIgnoreCase);
    private long nextSession = 1;

    internal LuckySpinDesk(Ledger ledger, CaptchaBook captchas, OutcomeBook outcomes, TimeProvider clock, GameDice dice)
    {
        this.ledger = ledger;
        this.captchas = captchas;
        this.outcomes = outcomes;
        this.clock = clock;
        this.dice = dice;
    }

    /// <summary>The free turns a player has left today.</summary>
    public int TurnsOf(string username)
    {
        lock (gate)
            return Today(username);
    }

    /// <summary>
    /// The count lasts for the current day only; once the day differs, Today replaces it with
    /// DailyTurns.
    /// </summary>
    public void SetTurns(string username, int count)
    {
        lock (gate)
            turns[username] = (Day, count);
    }

    internal MGetAvailableData Available(string username) => new() { Code = Done, SpinChance = TurnsOf(username) };

    /// <summary>One turn: the captcha first, then a turn of the day; a miss gives a lucky point, result 11 a turn.
    /// </summary>
    internal MLuckySpinData Spin(string username, string? token, string? typed)
    {
        var check = captchas.Check(token, typed);
        // Refused before gate is taken, so a failed captcha costs no turn. Any result other than
        // Passed or Wrong is reported as expired.
        if (check != CaptchaCheck.Passed)
            return Refusal(username, check == CaptchaCheck.Wrong ? CaptchaWrong : CaptchaExpired);
        LuckySpinDraw draw;
        int left;
        lock (gate)
        {
            left = Today(username);
            // Refusal locks gate again through TurnsOf, which works because a lock can be
            // re-entered by the thread that holds it.
            if (left < 1)
                return Refusal(username, NoTurnsLeft);
            // A lined-up draw goes before the dice. This stands after the turn check, so a refused
            // turn uses up no lined-up draw.
            draw = outcomes.TryTake(OutcomeKey, out LuckySpinDraw lined) ? lined : LuckySpinRules.Draw(dice);
            left -= 1;
            // Gives back the turn just spent: with 3 left, 3 - 1 + 1 stays 3.
            if (draw.Star == LuckySpinRules.ExtraTurn)
                left += 1;
            turns[username] = (Day, left);
            Remember(username, draw);
        }
        // Star 2 with Coin 4 pays 2,000 * 5 = 10,000. Stars 0 and 11 both pay 0, so the branch
        // below tests the star to give the lucky point for a miss only.
        var payout = LuckySpinRules.Payout(draw);
        if (payout > 0)
            ledger.TryApply(username, MoneyType.Gold, payout, null, out _);
        else if (draw.Star < 1)
            ledger.TryApplyLuckyPoints(username, 1, out _);
        // SpinChance is the count settled under the lock, while Gold is read after the payout so
        // that it includes the prize.
        return new MLuckySpinData
        {
            Code = Done,
            StarResult = draw.Star,
            CoinResult = draw.Coin,
            SpinChance = left,
            Gold = ledger.Find(username)?.Gold ?? 0,
        };
    }

    internal IReadOnlyList<MSpinHistoryDataItem> History(string username, int count)
    {
        lock (gate)
        {
            var list = histories.GetValueOrDefault(username) ?? [];
            // A count of 0 still gives the newest row, and 500 gives at most 100. The rows are
            // copied under the lock, so a later Insert cannot disturb the caller's list.
            return [.. list.Take(Math.Clamp(count, 1, LongestHistory))];
        }
    }

    internal static IReadOnlyList<ExchangePoint> Prices() =>
        [.. LuckySpinRules.Prices.Select(price => new ExchangePoint { Point = price.Point, Gold = price.Gold })];

    /// <summary>Exchanges one price row's points for its Gold; any other amount or too few points is refused.</summary>
    internal ResponseExchangePoint Exchange(string username, long point)
    {
        var account = ledger.Find(username);
        var refused = new ResponseExchangePoint { balance = account?.Gold ?? 0, point = account?.LuckyPoint ?? 0 };
        // Refuses 0 and negative amounts too, as no price row has them, so -point below is always
        // a deduction. It also guarantees that First finds a row.
        if (!LuckySpinRules.Prices.Any(price => price.Point == point))
            return With(refused, "Mức đổi điểm không hợp lệ!");
        var price = LuckySpinRules.Prices.First(price => price.Point == point);
        // Points are taken first and Gold is added only when that succeeds: 50 points are
        // deducted, then 55,000 Gold is paid.
        if (!ledger.TryApplyLuckyPoints(username, -point, out var left))
            return With(refused, "Bạn không đủ điểm may mắn để đổi!");
        ledger.TryApply(username, MoneyType.Gold, price.Gold, null, out var after);
        return new ResponseExchangePoint
        {
            status = Done,
            msg = "Đổi thành công " + point.ToString(CultureInfo.InvariantCulture) + " điểm lấy "
                + Money(price.Gold) + " XIVO!",
            balance = after?.Gold ?? 0,
            point = left,
        };
    }

    private static ResponseExchangePoint With(ResponseExchangePoint answer, string text)
    {
        answer.msg = text;
        return answer;
    }

    private MLuckySpinData Refusal(string username, int code) => new()
    {
        Code = code,
        SpinChance = TurnsOf(username),
        Gold = ledger.Find(username)?.Gold ?? 0,
    };

    /// <summary>
    /// Needs gate held, for the list and for nextSession. Inserting at the front keeps the newest
    /// turn first, which History relies on when it takes from the start.
    /// </summary>
    private void Remember(string username, LuckySpinDraw draw)
    {
        if (!histories.TryGetValue(username, out var list))
            histories[username] = list = [];
        var time = clock.GetUtcNow().ToOffset(PortalOffset);
        list.Insert(0, new MSpinHistoryDataItem
        {
            SessionId = nextSession++,
            BigResult = draw.Star,
            SmallResult = draw.Coin,
            CreatedTime = time.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture),
        });
    }

    private DateOnly Day => DateOnly.FromDateTime(clock.GetUtcNow().ToOffset(PortalOffset).DateTime);

    /// <summary>The turns of today; a new day starts with the daily turns again.</summary>
    private int Today(string username)
    {
        // An entry of any other day counts as used up and is overwritten, as is a missing one.
        if (turns.TryGetValue(username, out var entry) && entry.Day == Day)
            return entry.Turns;
        turns[username] = (Day, LuckySpinRules.DailyTurns);
        return LuckySpinRules.DailyTurns;
    }

    /// <summary>
    /// Groups thousands with dots whatever the server's culture: 55000 becomes 55.000.
    /// </summary>
    private static string Money(long amount) =>
        amount.ToString("#,0", CultureInfo.InvariantCulture).Replace(',', '.');
}
