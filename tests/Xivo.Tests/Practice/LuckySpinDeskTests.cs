/*
 * Exercises the lucky spin desk directly, without a portal or HTTP. The constructor wires one
 * ledger, clock, captcha book and outcome book into the desk, and the tests steer it through those
 * shared objects: they queue a draw in outcomes, then call Turn, which spends it. The ledger lives
 * in a temporary folder that Dispose deletes.
 */
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class LuckySpinDeskTests : IDisposable
{
    private const string Player = "lanquay";
    private readonly string folder = Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Starts at 16:00 UTC on 29 December, so the nine hours added later reach 01:00 on the 30th
    /// and bring a new day's turns.
    /// </summary>
    private readonly PortalClock clock = new(new DateTimeOffset(2026, 12, 29, 16, 0, 0, TimeSpan.Zero));
    private readonly Ledger ledger;
    private readonly CaptchaBook captchas;
    private readonly OutcomeBook outcomes = new();
    private readonly LuckySpinDesk desk;

    public LuckySpinDeskTests()
    {
        ledger = new Ledger(folder, clock);
        Assert.NotNull(ledger.Create(Player, "matkhau9"));
        captchas = new CaptchaBook(clock);
        desk = new LuckySpinDesk(ledger, captchas, outcomes, clock, new PortalDice().For(LuckySpinDesk.OutcomeKey));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_turn_needs_its_own_captcha_once_and_a_turn_of_the_day()
    {
        var captcha = captchas.Issue();
        // A wrong answer uses the captcha up, so the right one then counts as expired. Neither
        // attempt costs a turn.
        Assert.Equal(LuckySpinDesk.CaptchaWrong, desk.Spin(Player, captcha.Token, "x" + captcha.Answer).Code);
        Assert.Equal(LuckySpinDesk.CaptchaExpired, desk.Spin(Player, captcha.Token, captcha.Answer).Code);
        Assert.Equal(LuckySpinRules.DailyTurns, desk.TurnsOf(Player));

        desk.SetTurns(Player, 1);
        // The spin spends the only turn and wins one back, so SpinChance stays at 1 and the gold
        // does not move.
        outcomes.Next(LuckySpinDesk.OutcomeKey, new LuckySpinDraw(LuckySpinRules.ExtraTurn, 0));
        var extra = Turn();
        Assert.Equal((1, 1, Ledger.WelcomeGold), (extra.Code, extra.SpinChance, (long)extra.Gold));
        outcomes.Next(LuckySpinDesk.OutcomeKey, new LuckySpinDraw(6, 4));
        // This draw pays 50,000 × 5 = 250,000 gold and spends the last turn, so the next spin is
        // refused.
        Assert.Equal(Ledger.WelcomeGold + (50_000 * 5), (long)Turn().Gold);
        Assert.Equal(LuckySpinDesk.NoTurnsLeft, Turn().Code);

        clock.Advance(TimeSpan.FromHours(9));
        Assert.Equal(LuckySpinRules.DailyTurns, desk.TurnsOf(Player));
    }

    [Fact]
    public void Misses_give_points_that_only_a_price_row_exchanges_and_never_below_zero()
    {
        // Each round resets the turns to 1, so twelve misses fit in one day; each adds one point
        // and no gold.
        for (var i = 0; i < 12; i++)
        {
            outcomes.Next(LuckySpinDesk.OutcomeKey, new LuckySpinDraw(0, 3));
            desk.SetTurns(Player, 1);
            Assert.Equal(Ledger.WelcomeGold, (long)Turn().Gold);
        }

        Assert.Equal(12, ledger.Find(Player)!.LuckyPoint);
        // With 12 points held, 12 is affordable but not a price, 50 is more than held and -10 is
        // negative. Each refusal leaves points and gold unchanged.
        foreach (var point in new long[] { 12, 50, -10 })
        {
            var refused = desk.Exchange(Player, point);
            Assert.Equal((0, 12L, Ledger.WelcomeGold), (refused.status, refused.point, refused.balance));
            Assert.NotEmpty(refused.msg);
        }

        // Ten points buy 10,000 gold, and 12 - 10 leaves 2.
        var done = desk.Exchange(Player, 10);
        Assert.Equal((1, 2L, Ledger.WelcomeGold + 10_000), (done.status, done.point, done.balance));
        Assert.Equal(Ledger.WelcomeGold + 10_000, ledger.Find(Player)!.Gold);
        Assert.Equal([0, 0], desk.History(Player, 2).Select(turn => turn.BigResult));
    }

    /// <summary>
    /// Issues a fresh captcha for every spin, since one serves a single attempt.
    /// </summary>
    private MLuckySpinData Turn()
    {
        var captcha = captchas.Issue();
        return desk.Spin(Player, captcha.Token, captcha.Answer);
    }
}
