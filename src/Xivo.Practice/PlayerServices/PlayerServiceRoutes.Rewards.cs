/*
 * Serves two reward schemes, the VIP levels and the X2 card promotion, and the ranking by VIP
 * points. Content and Progress only compute a view of the account's record; the two claim methods
 * change it. Both claims go the same way: test and mark the reward as taken in one book Change,
 * then credit the Gold through the ledger, whose balance event lets AccountJournal list it by the
 * request's path. Marking comes before paying, so requests arriving together cannot collect a
 * reward twice.
 */
using System.Globalization;

namespace Xivo.Practice;

internal sealed partial class PlayerServiceRoutes
{
    /// <summary>
    /// The two kinds of answer count differently: the VIP overview reports success as 0, while a
    /// claim reports success as 1 and refusal as 0.
    /// </summary>
    public const int VipDone = 0;
    public const int ClaimDone = 1;
    public const int ClaimRefused = 0;
    public const string VipRefused = "Phần quà này chưa mở hoặc đã được nhận.";
    public const string X2Refused = "Chưa đủ điều kiện nhận thưởng X2.";

    /// <summary>Card top-ups that open the X2 bonus, the most it pays, and how long the promotion runs.</summary>
    public const long X2Target = 100_000;

    /// <summary>
    /// The bonus equals the card sum up to this cap: 100,000 topped up pays 100,000, and 800,000
    /// pays 500,000.
    /// </summary>
    public const long X2Cap = 500_000;
    public static readonly TimeSpan X2Period = TimeSpan.FromDays(7);

    /// <summary>The ranking lists this many players.</summary>
    public const int RankingLength = 100;

    private const string DayFormat = "dd/MM/yyyy";
    private const int X2RewardId = 1;
    private const int StatusInProgress = 0;
    private const int StatusClaimable = 1;
    private const int StatusReceived = 2;
    /// <summary>
    /// For VIP levels, 0 is open to claim, 1 claimed and 2 locked, which differs from the X2
    /// statuses above, where 1 is claimable and 2 received.
    /// </summary>
    private const int LevelLocked = 2;

    private void MapRewards(RestRouter router)
    {
        router.Map("GET", "/VipPoint/GetVipPoint", signedIn: true,
            request => RestAnswer.Of(book.Read(request.RequirePlayer(), Content)));
        router.Map("GET", "/VipPoint/ReceiveVipPoint", signedIn: true, ClaimVip);
        router.Map("GET", "/VipPoint/GetVipPointHistory", signedIn: true,
            request => RestAnswer.Of(book.Read(request.RequirePlayer(), a => a.VipHistory.ToList())));
        router.Map("GET", "/Account/GetTopRankVP", signedIn: true, _ => RestAnswer.Of(Ranking()));
        router.Map("GET", "/Account/GetTopupEvent", signedIn: true,
            request => RestAnswer.Of(book.Read(request.RequirePlayer(), Progress)));
        router.Map("GET", "/Account/GetRewardTopupEvent", signedIn: true, ClaimX2);
    }

    /// <summary>
    /// Runs under the book's lock as the function passed to Read.
    /// </summary>
    private static VipPoint Content(ServiceAccount account)
    {
        var points = account.VipPoints;
        var level = VipLevels.LevelOf(points);
        var text = points.ToString(CultureInfo.InvariantCulture);
        // Vippoint carries the level reached, not the points. The points stand in LevelPoint as
        // points/next threshold/points: 40 points before a threshold of 100 read "40/100/40". In
        // the level list the claimed test comes first, since a claimed level is also a reached
        // one.
        return new VipPoint
        {
            Code = VipDone,
            Vippoint = level,
            LevelPoint = text + "/" + VipLevels.NextPoints(level).ToString(CultureInfo.InvariantCulture) + "/" + text,
            ListVippoint = [.. VipLevels.Points.Select((needed, i) => new ListVippoint
            {
                RewardID = VipLevels.RewardIdBase + i + 1,
                Level = i + 1,
                LevelPoint = (int)needed,
                Status = account.ClaimedLevels.Contains(i + 1) ? 1 : i + 1 <= level ? 0 : LevelLocked,
            })],
        };
    }

    /// <summary>A reached level's reward, once: its Gold joins the balance and the history.</summary>
    private RestAnswer ClaimVip(RestRequest request)
    {
        var player = request.RequirePlayer();
        // Undoes the numbering of Content, where a reward's id is the base plus its level. A
        // missing id counts as 0 before the base is taken off.
        var level = (Small(request.Value("rewardid")) ?? 0) - VipLevels.RewardIdBase;
        var claimed = book.Change(player, account =>
        {
            // The range tests come first and guard the lookups at level - 1 below; then the level
            // must be reached and not yet claimed.
            if (level < 1 || level > VipLevels.Points.Length || level > VipLevels.LevelOf(account.VipPoints)
                || account.ClaimedLevels.Contains(level))
                return false;
            account.ClaimedLevels.Add(level);
            PlayerServiceBook.Add(account.VipHistory, new historyVP
            {
                RewardID = VipLevels.RewardIdBase + level,
                RewardName = "Quà VIP " + level.ToString(CultureInfo.InvariantCulture),
                GoldReward = (int)VipLevels.Rewards[level - 1],
                ReceiveDate = journal.ShownNow(),
                VipPoint = (int)Math.Min(account.VipPoints, int.MaxValue),
                LevelPoint = (int)VipLevels.Points[level - 1],
            });
            return true;
        });
        if (!claimed)
            return RestAnswer.Of(new RewardVP { Balance = ledger.Find(player)?.Gold ?? 0, Msg = VipRefused, Code = 0 });
        // Levels count from 1 and the array from 0, so level 1 takes Rewards[0]. The level passed
        // the range test inside Change, or the method would have returned above.
        var gold = VipLevels.Rewards[level - 1];
        ledger.TryApply(player, MoneyType.Gold, gold, null, out var paid);
        return RestAnswer.Of(new RewardVP
        {
            Balance = paid?.Gold ?? 0,
            Msg = $"Nhận quà VIP {level.ToString(CultureInfo.InvariantCulture)} thành công: +{Money(gold)} XIVO",
            Code = ClaimDone,
        });
    }

    /// <summary>The players with VIP points, most first, as their display names read.</summary>
    private List<EventTopVP> Ranking() => [.. book.VipPoints()
        .OrderByDescending(p => p.Points).ThenBy(p => p.Username, StringComparer.OrdinalIgnoreCase)
        .Take(RankingLength)
        .Select((p, i) => new EventTopVP
        {
            Rank_no = i + 1,
            Point = p.Points.ToString(CultureInfo.InvariantCulture),
            DisplayName = ledger.Find(p.Username) is { } account && account.DisplayName.Length > 0
                ? account.DisplayName
                : p.Username,
        })];

    /// <summary>The promotion's one entry once the account has topped up by card; none before.</summary>
    private List<TopupEvent> Progress(ServiceAccount account)
    {
        if (account.X2Start is not { } start)
            return [];
        // A claimed bonus stays received even after the deadline, so it is tested first. Claimable
        // needs the full target and a time strictly before start plus seven days: 99,999 is still
        // in progress, and so is a full sum left unclaimed past the deadline.
        var status = account.X2Claimed ? StatusReceived
            : account.X2Card >= X2Target && clock.GetUtcNow() < start + X2Period ? StatusClaimable
            : StatusInProgress;
        return
        [
            new TopupEvent
            {
                // The bar is a percentage to one decimal, held at 100: a sum of 45,300 gives 45.3
                // and 250,000 gives 100. Bonus shows the amount stored at the claim, or what the
                // present sum would pay. The deadline's day is taken at the portal's offset, so
                // one falling at 18:00 UTC shows the next day.
                RewardId = X2RewardId,
                Card = (int)Math.Min(account.X2Card, int.MaxValue),
                Bonus = (int)(account.X2Claimed ? account.X2Bonus : Math.Min(account.X2Card, X2Cap)),
                ProcessBar = (float)Math.Round(Math.Min(100.0, account.X2Card * 100.0 / X2Target), 1),
                Status = (byte)status,
                Expireday = (start + X2Period).ToOffset(AccountJournal.PortalOffset).ToString(DayFormat, CultureInfo.InvariantCulture),
                TopupDate = account.X2TopupDate,
                RewardDate = account.X2RewardDate,
                Type = 1,
            },
        ];
    }

    /// <summary>The X2 bonus, once, when the card top-ups reached the target before the deadline.</summary>
    private RestAnswer ClaimX2(RestRequest request)
    {
        var player = request.RequirePlayer();
        // Returns 0 for a refusal. This cannot be mistaken for a granted bonus, which is at least
        // the 100,000 target.
        var bonus = book.Change(player, account =>
        {
            // Reuses Progress as the gate, so a claim succeeds exactly when the event page would
            // show the entry as claimable. The list pattern also fails on the empty list of an
            // account without card top-ups.
            if (Small(request.Value("rewardId")) != X2RewardId || Progress(account) is not [{ Status: StatusClaimable }])
                return 0L;
            // From here on AccountJournal adds no more card top-ups to the sum, so the bonus
            // stored next is final.
            account.X2Claimed = true;
            account.X2Bonus = Math.Min(account.X2Card, X2Cap);
            account.X2RewardDate = journal.ShownNow();
            return account.X2Bonus;
        });
        if (bonus == 0)
            return RestAnswer.Of(new RewardTopup { msg = X2Refused, balance = ledger.Find(player)?.Gold ?? 0, status = ClaimRefused });
        // Credited under the claim's own path, so the journal lists it as an X2 reward and it does
        // not count as a card top-up.
        ledger.TryApply(player, MoneyType.Gold, bonus, null, out var paid);
        return RestAnswer.Of(new RewardTopup
        {
            msg = $"Nhận thưởng X2 thành công: +{Money(bonus)} XIVO",
            balance = paid?.Gold ?? 0,
            status = ClaimDone,
        });
    }
}
