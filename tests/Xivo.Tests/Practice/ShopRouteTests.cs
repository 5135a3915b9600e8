/*
 * Checks the shop through its HTTP routes: card top-ups, cash-outs, transfers and exchanges, along
 * with the fee arithmetic behind transfers. Tests compare the answers with the balances in the
 * portal's ledger, starting from the welcome amounts a new account receives. Refusals come as
 * negative codes, and the tests go on afterwards to show that a refused request cost nothing.
 */
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class ShopRouteTests
{
    /// <summary>
    /// The client adds 2 percent and drops the fraction: 123,457 becomes 125,926.14 and is sent as
    /// 125,926. Dividing gives 123,456.86, so simply cutting the fraction would lose one. The last
    /// case lies beyond the range of an int.
    /// </summary>
    [Theory]
    [InlineData(11_000, 11_220)]
    [InlineData(10_000, 10_200)]
    [InlineData(123_457, 125_926)]
    [InlineData(5_000_000_000, 5_100_000_000)]
    public void The_amount_before_the_fee_is_recovered_from_what_the_client_sent(long amount, long sent) =>
        Assert.Equal(amount, ShopRoutes.BeforeFee(sent));

    [Fact]
    public async Task A_practice_card_tops_up_once_a_cash_out_pays_a_practice_card_and_both_show_in_the_histories()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "khach01", "matkhau1");
        var (pin, serial) = PracticeCards.New();

        var first = await TopUpAsync(portal, pin, serial);
        Assert.Equal(1, (int)first["ErrorCode"]!);
        Assert.Equal(Ledger.WelcomeGold + 20_000, (long)first["Balance"]!);
        var again = await TopUpAsync(portal, pin, serial);
        Assert.Equal(-13, (int)again["ErrorCode"]!);
        // Raises the last digit by one, with 9 turning to 0, so the PIN has the right form but
        // does not belong to the serial.
        var forged = await TopUpAsync(portal, pin[..^1] + ((pin[^1] - '0' + 1) % 10), serial);
        Assert.Equal(-13, (int)forged["ErrorCode"]!);

        var cashout = await GetAsync(portal, "/Transaction/Cashout?cardType=1&prize=50000");
        Assert.Equal(1, (int)cashout["Status"]!);
        Assert.StartsWith("LUYENTAP-", (string)cashout["CashoutCard"]!["CardCode"]!, StringComparison.Ordinal);
        // A card of 50,000 costs 55,000, and neither refused top-up has moved the balance.
        Assert.Equal(Ledger.WelcomeGold + 20_000 - 55_000, portal.Portal.Ledger.Find("khach01")!.Gold);

        var topups = await ListAsync(portal, "/Transaction/TopupHistories");
        // Newest first, so the success stands last; refused attempts are recorded too.
        Assert.Equal([-1, -1, 1], topups.Select(t => (int)t["Status"]!));
        var cashouts = await ListAsync(portal, "/Transaction/CashoutHistories");
        Assert.Equal((string)cashout["CashoutCard"]!["CardCode"]!, (string)cashouts.Single()["CardCode"]!);
    }

    /// <summary>
    /// The refusals come before the valid transfer because success uses the password up, while a
    /// refusal leaves it usable.
    /// </summary>
    [Fact]
    public async Task A_transfer_needs_the_texted_password_takes_the_fee_from_the_sender_and_refuses_unknown_or_short_amounts()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "khach02", "matkhau2");
        portal.Portal.Ledger.Create("khach03", "matkhau3");
        Assert.Equal("1", await portal.Http.GetStringAsync(portal.Url(PortalService.Portal, "/Security/ReceiveOTP")));
        var otp = portal.Portal.Controls.LastOneTimePassword!.Code;

        // Picks a wrong password that cannot happen to equal the real one.
        Assert.Equal("-60", await Transfer(portal, "khach03", 11_220, otp == "000000" ? "111111" : "000000"));
        Assert.Equal("-58", await Transfer(portal, "nobody99", 11_220, otp));
        // 10,098 is 9,900 before the fee, which is too little to send.
        Assert.Equal("-80", await Transfer(portal, "khach03", 10_098, otp));
        // The answer is the sender's new balance: the password's fee and the full 11,220 are gone,
        // while the receiver gets 11,000.
        Assert.Equal((Ledger.WelcomeGold - SecurityRoutes.OtpFee - 11_220).ToString(
                System.Globalization.CultureInfo.InvariantCulture),
            await Transfer(portal, "khach03", 11_220, otp));
        Assert.Equal(Ledger.WelcomeGold + 11_000, portal.Portal.Ledger.Find("khach03")!.Gold);
        // The password worked once and is now refused like a wrong one.
        Assert.Equal("-60", await Transfer(portal, "khach03", 11_220, otp));
    }

    [Fact]
    public async Task An_exchange_beyond_the_balance_changes_nothing_and_answers_both_balances()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "khach04", "matkhau4");
        // One more than the account holds, the smallest amount that must be refused.
        var refused = await GetAsync(portal, "/Exchange/Convert?amount=" + (Ledger.WelcomeGold + 1));
        Assert.Equal(Ledger.WelcomeGold, (long)refused["Gold"]!);
        Assert.Equal(Ledger.WelcomeCoin, (long)refused["Coin"]!);
        var done = await GetAsync(portal, "/Exchange/Convert?amount=250");
        // One gold buys 100 coins, so 250 gives 25,000. The sum starts from the untouched welcome
        // coins, which confirms that the refusal changed nothing.
        Assert.Equal(Ledger.WelcomeCoin + 25_000, (long)done["Coin"]!);
    }

    private static async Task<JObject> TopUpAsync(TestPortal portal, string pin, string serial)
    {
        // A new captcha for each attempt, so a refusal is about the card and not about a captcha
        // already used.
        var captcha = portal.Portal.Captchas.Issue();
        return await GetAsync(portal, $"/Transaction/TopupCard?serial={serial}&pin={pin}&cardType=1&prize=20000"
            + $"&captcha={captcha.Answer}&token={Uri.EscapeDataString(captcha.Token)}");
    }

    /// <summary>
    /// Returns plain text, as the route answers with a bare number: a balance or a negative code.
    /// </summary>
    private static Task<string> Transfer(TestPortal portal, string to, long amount, string otp) =>
        portal.Http.GetStringAsync(portal.Url(PortalService.Portal,
            $"/Transaction/Transfer_v2?accountName={to}&amount={amount}&reason=qua&otp={otp}"));

    private static async Task<JArray> ListAsync(TestPortal portal, string path) =>
        JArray.Parse(await portal.Http.GetStringAsync(portal.Url(PortalService.Portal, path)));

    /// <summary>
    /// Parsing throws unless the answer is a JSON object, so a bare error code fails the test here.
    /// </summary>
    private static async Task<JObject> GetAsync(TestPortal portal, string path) =>
        JObject.Parse(await portal.Http.GetStringAsync(portal.Url(PortalService.Portal, path)));
}
