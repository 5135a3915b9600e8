/*
 * Sends a signed-in player's security and transfer requests to a running portal and compares the
 * answer codes with what the ledger then holds. SignedUp prepares the portal and player, Get and
 * Json fetch answers, Move posts a transfer with a captcha, and Account reads the resulting state.
 * One-time codes are read from the portal's Controls after ReceiveOTP, so that request has to
 * precede each use of a new code.
 */
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

/// <summary>The phone, the sign-in switch, the safe box and the sibling portal on the one ledger.</summary>
public sealed class PlayerSecurityRouteTests
{
    private const string Player = "player01";
    private const string Phone = "0912345678";

    [Fact]
    public async Task A_first_phone_needs_the_code_texted_to_it_and_a_change_the_code_texted_to_the_old_one()
    {
        await using var portal = await SignedUp();
        // A second player already holds a number, so the test can try to claim one that is taken.
        portal.Portal.Ledger.Create("player02", "secret12");
        Assert.True(portal.Portal.Ledger.TrySetPhone("player02", "0900000002", Ledger.PhoneRegistered));

        Assert.Equal("-54", await Get(portal, "/Security/ReceiveOTP?phoneNumber=12345"));
        Assert.Equal("1", await Get(portal, "/Security/ReceiveOTP?phoneNumber=" + Phone));
        var code = portal.Portal.Controls.LastOneTimePassword!.Code;
        Assert.Equal(Phone, portal.Portal.Controls.LastTextMessage!.To);
        // The code belongs to the number it was texted to: another last digit gives -60. Neither
        // this refusal nor the next uses the code up, since it still works for the right number
        // afterwards.
        Assert.Equal("-60", await Get(portal, $"/Security/UpdatePhoneNumber?phoneNumber=0912345679&otp={code}"));
        // This number belongs to player02, and that is reported as -4 rather than as a wrong code.
        Assert.Equal("-4", await Get(portal, $"/Security/UpdatePhoneNumber?phoneNumber=0900000002&otp={code}"));
        Assert.Equal("1", await Get(portal, $"/Security/UpdatePhoneNumber?phoneNumber={Phone}&otp={code}"));
        Assert.Equal((Phone, Ledger.PhoneRegistered), (Account(portal).Phone, Account(portal).PhoneState));

        Assert.Equal("-3", await Get(portal, $"/Security/UpdatePhoneNumber?phoneNumber={Phone}&otp={code}"));
        // Without a number in the request the code goes to the phone on record, and that code then
        // permits the change to a different number.
        Assert.Equal("1", await Get(portal, "/Security/ReceiveOTP"));
        code = portal.Portal.Controls.LastOneTimePassword!.Code;
        Assert.Equal("1", await Get(portal, $"/Security/UpdatePhoneNumber?phoneNumber=0987654321&otp={code}"));
        Assert.Equal("0987654321", Account(portal).Phone);
    }

    [Fact]
    public async Task The_sign_in_switch_needs_a_phone_goes_on_freely_and_off_only_with_the_code_and_signs_in_so()
    {
        await using var portal = await SignedUp();
        // Without a registered phone the switch is refused with -102; once there is one, turning
        // it on needs no code.
        Assert.Equal("-102", await Get(portal, "/Security/UpdateRegisterSMSPlus?isCancel=False"));
        portal.Portal.Ledger.TrySetPhone(Player, Phone, Ledger.PhoneRegistered);
        Assert.Equal("1", await Get(portal, "/Security/UpdateRegisterSMSPlus?isCancel=False"));
        Assert.True(Account(portal).SignInOtp);
        Assert.Equal("1", await Get(portal, "/Security/ReceiveOTP"));
        var code = portal.Portal.Controls.LastOneTimePassword!.Code;
        // A wrong code leaves the switch on and the real code usable, so the next request can
        // still turn it off.
        Assert.Equal("-60", await Get(portal, "/Security/UpdateRegisterSMSPlus?isCancel=True&otp=000"));
        Assert.True(Account(portal).SignInOtp);
        Assert.Equal("1", await Get(portal, $"/Security/UpdateRegisterSMSPlus?isCancel=True&otp={code}"));
        Assert.False(Account(portal).SignInOtp);

        var account = (await PortalAccounts.SignInAsync(portal, Player, "secret12"))["Account"]!;
        Assert.Equal((Phone, 1, false), ((string)account["Tel"]!, (int)account["State"]!, (bool)account["IsOTP"]!));
    }

    [Fact]
    public async Task The_safe_box_takes_whole_amounts_from_10000_gives_back_with_the_code_and_lists_its_moves()
    {
        await using var portal = await SignedUp();
        Assert.Equal(-102, Code(await Json(portal, "/Security/UpdateLockGold?amount=50000&typeLock=1")));
        portal.Portal.Ledger.TrySetPhone(Player, Phone, Ledger.PhoneRegistered);
        // 9999 is one below the minimum, and 1e5 is refused although it would mean 100,000,
        // because the amount must be written in plain digits. A withdrawal with a wrong code gives
        // -60. The check after the loop shows that no refusal moved any gold.
        foreach (var (query, refusal) in new[]
        {
            ("amount=9999&typeLock=1", -14), ("amount=1e5&typeLock=1", -14), ("amount=2000000&typeLock=1", -61),
            ("amount=10000&typeLock=2&otp=1", -60),
        })
            Assert.Equal(refusal, Code(await Json(portal, "/Security/UpdateLockGold?" + query)));
        Assert.Equal(Ledger.WelcomeGold, Account(portal).Gold);

        var deposit = await Json(portal, "/Security/UpdateLockGold?amount=50000&typeLock=1");
        Assert.Equal((1, Ledger.WelcomeGold - 50_000), (Code(deposit), (long)deposit["CurrentGold"]!));
        Assert.Equal("1", await Get(portal, "/Security/ReceiveOTP"));
        var code = portal.Portal.Controls.LastOneTimePassword!.Code;
        // The code is right but 60,000 is more than the 50,000 in the box, so the refusal is -62.
        // A new code is requested before the next withdrawal.
        Assert.Equal(-62, Code(await Json(portal, $"/Security/UpdateLockGold?amount=60000&typeLock=2&otp={code}")));
        Assert.Equal("1", await Get(portal, "/Security/ReceiveOTP"));
        code = portal.Portal.Controls.LastOneTimePassword!.Code;
        Assert.Equal(1, Code(await Json(portal, $"/Security/UpdateLockGold?amount=20000&typeLock=2&otp={code}")));

        var info = await Json(portal, "/Security/GetLockedGoldInfo");
        // The box holds 50,000 - 20,000 = 30,000, which is what the player's gold lacks. The two
        // codes requested cost OtpFee each, so that is subtracted twice as well.
        Assert.Equal((Ledger.WelcomeGold - 30_000 - (2 * SecurityRoutes.OtpFee), 30_000L),
            ((long)info["Gold"]!, (long)info["LockedGold"]!));
        var moves = JArray.Parse(await Get(portal, "/Security/GetLockGoldTransaction"));
        // The newest move comes first: the withdrawal, type 2, before the deposit, type 1.
        Assert.Equal([(2, 20_000L), (1, 50_000L)], moves.Select(m => ((int)m["Type"]!, (long)m["Amount"]!)));

        await portal.RestartAsync();
        Assert.Equal(30_000, Account(portal).LockedGold);
        Assert.Equal(2, portal.Portal.Ledger.SafeMovements(Player).Count);
    }

    [Fact]
    public async Task Gold_moves_to_the_sibling_portal_and_back_behind_a_captcha_and_never_below_zero_on_either_side()
    {
        await using var portal = await SignedUp();
        Assert.Equal(-1, (int)(await Move(portal, "/Account/TransferMoney", "1000", "wrong"))["code"]!);
        var sent = await Move(portal, "/Account/TransferMoney", "300000");
        Assert.Equal((1, Ledger.WelcomeGold - 300_000, 300_000L),
            ((int)sent["code"]!, (long)sent["currentMoney"]!, (long)sent["currentMoneyCa"]!));
        // One more than the 300,000 on the sibling side is refused, and the balance there stays as
        // it was.
        var refused = await Move(portal, "/Account/WithdrawalMoney", "300001");
        Assert.Equal((-1, 300_000L), ((int)refused["code"]!, (long)refused["currentMoneyCa"]!));
        // A negative amount must be refused, or a transfer could run backwards and draw gold from
        // the other side.
        Assert.Equal(-1, (int)(await Move(portal, "/Account/TransferMoney", "-5"))["code"]!);
        Assert.Equal(1, (int)(await Move(portal, "/Account/WithdrawalMoney", "100000"))["code"]!);

        var account = await Json(portal, "/Account/GetFishAccount");
        // 300,000 sent and 100,000 brought back leave 200,000 there, and the player's gold is
        // short by the same amount.
        Assert.Equal(200_000, (long)account["data"]!["currentBalance"]!);
        Assert.Equal(Ledger.WelcomeGold - 200_000, Account(portal).Gold);
    }

    /// <summary>
    /// The caller owns the returned portal and disposes it; its Http client is signed in as Player.
    /// </summary>
    private static async Task<TestPortal> SignedUp()
    {
        var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, Player, "secret12");
        return portal;
    }

    /// <summary>
    /// Looks the account up anew on each call, so an assertion sees the state after the latest
    /// request.
    /// </summary>
    private static PortalAccount Account(TestPortal portal) => portal.Portal.Ledger.Find(Player)!;

    /// <summary>
    /// GetStringAsync throws on an error status, so the refusal codes compared in these tests
    /// arrive in successful answers.
    /// </summary>
    private static Task<string> Get(TestPortal portal, string path) =>
        portal.Http.GetStringAsync(portal.Url(PortalService.Portal, path));

    private static async Task<JObject> Json(TestPortal portal, string path) => JObject.Parse(await Get(portal, path));

    private static int Code(JObject answer) => (int)answer["ResponseCode"]!;

    /// <summary>
    /// Takes a new captcha straight from the portal's book for each move and sends its true answer
    /// unless typed replaces it, which is how the test gets a captcha refused.
    /// </summary>
    private static Task<JObject> Move(TestPortal portal, string path, string amount, string? typed = null)
    {
        var captcha = portal.Portal.Captchas.Issue();
        return PortalAccounts.PostAsync(portal.Http, portal.Url(PortalService.Portal, path), new()
        {
            ["amount"] = amount,
            ["captcha"] = typed ?? captcha.Answer,
            ["token"] = captcha.Token,
        });
    }
}
