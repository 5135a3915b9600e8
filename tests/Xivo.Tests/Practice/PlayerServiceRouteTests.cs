/*
 * Drives the portal over HTTP as a signed-in player and checks that what one route does shows up
 * in the answers of others: histories, mails, gift codes, VIP points and the ranking. A test
 * starts its own portal, signs an account up and then sends requests through the same client, so
 * they act for the account signed up last. Where a route has no part to play, the test reaches
 * into the running portal instead, to issue a captcha, read the one-time password, create a second
 * account or make a game's stake. Text fetches an answer, and List and Redeem build on it.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class PlayerServiceRouteTests
{
    /// <summary>
    /// Request order matters twice: the one-time password exists only after ReceiveOTP, and the
    /// cash-out comes last so that its charge heads the newest-first list with the final balance.
    /// </summary>
    [Fact]
    public async Task Card_top_ups_exchanges_and_transfers_made_by_requests_land_in_their_histories_and_the_X2_progress()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "khach11", "matkhau1");
        // Created in the ledger rather than signed up, so the client stays signed in as khach11.
        portal.Portal.Ledger.Create("khach12", "matkhau2");
        var (pin, serial) = PracticeCards.New();
        var captcha = portal.Portal.Captchas.Issue();
        await Text(portal, $"/Transaction/TopupCard?serial={serial}&pin={pin}&cardType=1&prize=20000"
            + $"&captcha={captcha.Answer}&token={Uri.EscapeDataString(captcha.Token)}");
        await Text(portal, "/Exchange/Convert?amount=1000");
        await Text(portal, "/Security/ReceiveOTP");
        var otp = portal.Portal.Controls.LastOneTimePassword!.Code;
        await Text(portal, $"/Transaction/Transfer_v2?accountName=khach12&amount=11220&reason=qua&otp={otp}");
        await Text(portal, "/Transaction/Cashout?cardType=1&prize=10000");
        var cardCost = ShopOffers.CostOf(ShopOffers.Price(ShopOffers.Cashout(), 1, 10_000)!);

        var topups = await List(portal, "/TransactionHistory/GetTopupLog");
        // Single also proves that the welcome gold is not listed as a top-up.
        Assert.Equal((20_000L, AccountJournal.CardTopUp), ((long)topups.Single()["Amount"]!, (int)topups[0]["Type"]!));
        var charges = await List(portal, "/TransactionHistory/GetDeductLog");
        // Newest first: cash-out, transfer, password fee, exchange. The transfer is charged as
        // sent, fee included, and the cash-out carries the same type as the exchange.
        Assert.Equal(
            [
                (cardCost, AccountJournal.ExchangeCharge), (11_220L, AccountJournal.PlayerTransferCharge),
                (SecurityRoutes.OtpFee, AccountJournal.OtpCharge), (1_000L, AccountJournal.ExchangeCharge),
            ],
            charges.Select(c => ((long)c["Amount"]!, (int)c["Type"]!)));
        // No gold moves after the cash-out, so the balance noted with it must equal the ledger's
        // present one.
        Assert.Equal(portal.Portal.Ledger.Find("khach11")!.Gold, (long)charges[0]["Balance"]!);
        var transfer = (await List(portal, "/TransactionHistory/GetTransferLog")).Single();
        Assert.Equal(("khach12", AccountJournal.Sent), ((string)transfer["AccountName"]!, (int)transfer["Type"]!));
        Assert.Empty(await List(portal, "/TransactionHistory/GetPlayLog"));

        var progress = (await List(portal, "/Account/GetTopupEvent")).Single();
        Assert.Equal((20_000, 20f, 0), ((int)progress["Card"]!, (float)progress["ProcessBar"]!, (int)progress["Status"]!));
        var early = JObject.Parse(await Text(portal, "/Account/GetRewardTopupEvent?rewardId=1"));
        Assert.Equal(0, (int)early["status"]!);
    }

    /// <summary>
    /// Covers a gift code's refusals around one successful use, then shows that deleting the mail
    /// leaves the code itself unchanged.
    /// </summary>
    [Fact]
    public async Task The_welcome_mail_brings_a_gift_code_for_its_account_only_that_pays_once()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "khach13", "matkhau1");
        Assert.Equal("2", await Text(portal, "/Mail/GetUnread"));
        var mails = await List(portal, "/Mail/GetAll");
        var code = portal.Portal.ServiceDesk.WelcomeGiftCode("khach13");
        Assert.Contains(code, (string)mails[0]["Content"]!, StringComparison.Ordinal);
        Assert.Equal("true", await Text(portal, "/Mail/Read?id=" + Id(mails[0])));
        Assert.Equal("1", await Text(portal, "/Mail/GetUnread"));

        // A wrong captcha must not use the code up, since the next call redeems the same one.
        Assert.Equal("-2", await Redeem(portal, code, wrongCaptcha: true));
        // Success answers the new balance, not a status, and the lower-case code shows that case
        // is ignored.
        Assert.Equal((Ledger.WelcomeGold + PlayerServiceRoutes.WelcomeGift).ToString(CultureInfo.InvariantCulture),
            await Redeem(portal, code.ToLowerInvariant()));
        // -56 is a code this account has already used, -55 one that is unknown to it.
        Assert.Equal("-56", await Redeem(portal, code));
        Assert.Equal("-55", await Redeem(portal, "XIVO000000"));
        Assert.Single(await List(portal, "/TransactionHistory/GetTopupLog"));

        Assert.Equal("true", await Text(portal, "/Mail/Delete?id=" + Id(mails[1])));
        Assert.Equal("false", await Text(portal, "/Mail/Delete?id=" + Id(mails[1])));
        Assert.Equal("true", await Text(portal, "/Mail/DeleteAll"));
        Assert.Empty(await List(portal, "/Mail/GetAll"));
        Assert.Equal(code, portal.Portal.ServiceDesk.WelcomeGiftCode("khach13"));

        await PortalAccounts.SignUpAsync(portal, "khach14", "matkhau1");
        // The client now acts for khach14, to whom khach13's code is as unknown as an invented
        // one: -55, not -56.
        Assert.Equal("-55", await Redeem(portal, code));
    }

    /// <summary>
    /// A point takes 1,000 staked, with the rest dropped: 9,000 gives 9 points, one short of level
    /// 1 at 10, and 10,500 gives 10. The next level stands at 50.
    /// </summary>
    [Fact]
    public async Task Stakes_in_a_game_earn_VIP_points_whose_reward_is_claimed_once_the_level_is_reached()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "khach15", "matkhau1");
        Play(portal, "khach15", -9_000);
        var before = JObject.Parse(await Text(portal, "/VipPoint/GetVipPoint"));
        Assert.Equal((0, "9/10/9"), ((int)before["Vippoint"]!, (string)before["LevelPoint"]!));
        // A claim made too early is refused without being spent, as the same reward is paid
        // further down.
        Assert.Equal(0, (int)JObject.Parse(await Text(portal, "/VipPoint/ReceiveVipPoint?rewardid=101"))["Code"]!);

        Play(portal, "khach15", -1_500);
        // A win leaves the points alone: counted in, 4,000 would have moved them away from 10.
        Play(portal, "khach15", 4_000);
        var reached = JObject.Parse(await Text(portal, "/VipPoint/GetVipPoint"));
        Assert.Equal((1, "10/50/10"), ((int)reached["Vippoint"]!, (string)reached["LevelPoint"]!));
        // After level 1 is reached, status 0 marks the reward that can be claimed and 2 the one
        // still out of reach.
        Assert.Equal([0, 2], reached["ListVippoint"]!.Take(2).Select(r => (int)r["Status"]!));
        var claim = JObject.Parse(await Text(portal, "/VipPoint/ReceiveVipPoint?rewardid=101"));
        Assert.Equal((1, portal.Portal.Ledger.Find("khach15")!.Gold), ((int)claim["Code"]!, (long)claim["Balance"]!));
        Assert.Equal(0, (int)JObject.Parse(await Text(portal, "/VipPoint/ReceiveVipPoint?rewardid=101"))["Code"]!);
        Assert.Equal(20_000, (int)(await List(portal, "/VipPoint/GetVipPointHistory")).Single()["GoldReward"]!);
        // Reversed to read oldest first: two stakes (type 2), then the win (type 1). The claimed
        // reward is not among them.
        Assert.Equal([("Bầu Cua", 2), ("Bầu Cua", 2), ("Bầu Cua", 1)], (await List(portal,
            "/TransactionHistory/GetPlayLog")).Reverse().Select(p => ((string)p["GameName"]!, (int)p["Type"]!)));

        portal.Portal.Ledger.Create("khach16", "matkhau2");
        Play(portal, "khach16", -50_000);
        var ranking = await List(portal, "/Account/GetTopRankVP");
        Assert.Equal([("khach16", 1, "50"), ("khach15", 2, "10")],
            ranking.Select(r => ((string)r["DisplayName"]!, (int)r["Rank_no"]!, (string)r["Point"]!)));
    }

    /// <summary>A stake (below 0) or a win, made as the game's service makes it while playing.</summary>
    private static void Play(TestPortal portal, string player, long amount)
    {
        // The ledger call has no game argument; the current activity tells the journal which
        // service moved the gold, which is how the play log can name the game.
        PortalActivity.Current = new PortalActivity(PortalService.BauCua, "/signalr/send", new Dictionary<string, string>());
        try
        {
            Assert.True(portal.Portal.Ledger.TryApply(player, MoneyType.Gold, amount, null, out _));
        }
        finally
        {
            // Cleared even when the assertion fails, so that later ledger changes are not booked
            // to this game.
            PortalActivity.Current = null;
        }
    }

    /// <summary>
    /// Issues a fresh captcha per call, so a refusal comes from the code under test or from the
    /// deliberate "x" prefix. The answer is left as text because it may be a balance or a negative
    /// code.
    /// </summary>
    private static Task<string> Redeem(TestPortal portal, string code, bool wrongCaptcha = false)
    {
        var captcha = portal.Portal.Captchas.Issue();
        var typed = wrongCaptcha ? "x" + captcha.Answer : captcha.Answer;
        return Text(portal, $"/Giftcode/InputCode?code={code}&captcha={typed}&token={Uri.EscapeDataString(captcha.Token)}");
    }

    /// <summary>
    /// The id is read as a double and written in the invariant culture, so the query gets no
    /// decimal comma on some machines.
    /// </summary>
    private static string Id(JToken mail) => ((double)mail["Id"]!).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// GetStringAsync throws on a failure status, so a broken route fails the test here, before its
    /// text is compared.
    /// </summary>
    private static Task<string> Text(TestPortal portal, string path) =>
        portal.Http.GetStringAsync(portal.Url(PortalService.Portal, path));

    private static async Task<JArray> List(TestPortal portal, string path) => JArray.Parse(await Text(portal, path));
}
