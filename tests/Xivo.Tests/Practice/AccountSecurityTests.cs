/*
 * Covers the portal's captcha picture, one-time passwords, password change and recovery, profile
 * changes and guest sign-in. The tests call the routes over HTTP, then read the captcha, code or
 * text message just issued from the portal's Controls, standing in for a player who reads a
 * picture or a phone. Those values are the latest ones, so they must be read after the request
 * that creates them. Refused tries are made before the successful one, which also shows that they
 * leave the code usable. The private helpers at the end build the requests and the wrong codes.
 */
using System.Net.Http;
using Newtonsoft.Json.Linq;
using SkiaSharp;
using Xivo.Practice;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Practice;

public sealed class AccountSecurityTests
{
    [Fact]
    public async Task The_captcha_is_a_png_of_its_digits_that_signs_up_once()
    {
        await using var portal = await TestPortal.StartAsync();
        var answer = JObject.Parse(await portal.Http.GetStringAsync(portal.Url(PortalService.Portal, "/Captcha/Gen")));
        // Read after the request above, which issued it; the token comparison confirms that both
        // are the same captcha.
        var captcha = portal.Portal.Controls.LastCaptcha!;
        Assert.Equal(captcha.Token, (string)answer["Token"]!);
        Assert.Matches("^[0-9]{4}$", captcha.Answer);

        var png = Convert.FromBase64String((string)answer["Data"]!);
        // The folder must exist before the picture is written. The answer is part of the name, so
        // a person can compare it with the digits drawn.
        Directory.CreateDirectory(Path.GetDirectoryName(Shots.PathFor("captcha"))!);
        File.WriteAllBytes(Shots.PathFor("captcha-" + captcha.Answer), png);
        using var picture = SKBitmap.Decode(png);
        // A width of 200 gives four slots of 50 columns, which the loop below checks as 0-50,
        // 50-100, 100-150 and 150-200. Each slot has 50 x 72 = 3,600 pixels, of which more than
        // 150 must be dark.
        Assert.Equal((200, 72), (picture.Width, picture.Height));
        // Every digit's slot holds ink, so turning and slanting never pushed a digit out of the picture.
        for (var slot = 0; slot < 4; slot++)
            Assert.True(InkIn(picture, slot * 50, (slot + 1) * 50) > 150, $"slot {slot} is nearly empty");

        var url = portal.Url(PortalService.Portal, "/Account/RegisterNormal");
        Dictionary<string, string> Form() => new()
        {
            ["username"] = "player01",
            ["password"] = "secret12",
            ["captcha"] = captcha.Answer,
            ["token"] = captcha.Token,
            ["device"] = "1",
            ["deviceID"] = PortalAccounts.Device,
        };
        Assert.Equal(1, (int)(await PortalAccounts.PostAsync(portal.Http, url, Form()))["Code"]!);
        // The name is now taken as well, yet the answer is -1 for the spent captcha, so the
        // captcha is judged before the name.
        Assert.Equal(-1, (int)(await PortalAccounts.PostAsync(portal.Http, url, Form()))["Code"]!);
    }

    [Fact]
    public async Task A_sign_in_with_a_one_time_password_sets_its_cookie_first_and_signs_in_with_the_code()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        // Ends the session that sign-up opened; otherwise the checks below could pass or fail
        // because of the old sign-in.
        await portal.Http.GetStringAsync(portal.Url(PortalService.Portal, "/Account/Signout"));
        Assert.True(portal.Portal.Ledger.TrySetSignInOtp("player01", true));

        var first = await PortalAccounts.SignInAsync(portal, "player01", "secret12");
        // Code 1 without an Account means the password was accepted but the code is still owed.
        // The cookie is already set, though it maps to no player, and routes that need a session
        // refuse it.
        Assert.Equal(1, (int)first["Code"]!);
        Assert.Null(first["Account"]);
        var token = (string)first["OTPToken"]!;
        var cookie = portal.Cookies.GetCookies(portal.Portal.Address)[SessionBook.CookieName]!;
        Assert.Null(portal.Portal.Sessions.Player(cookie.Value));
        Assert.Equal(Denied, await Get(portal, "/Security/ReceiveOTP"));

        Assert.Equal("-1", await Get(portal, "/Security/ReceiveLoginOTP?tokenOTP=nosuchtoken"));
        // The token is escaped because it may contain characters that have a meaning of their own
        // in a query string.
        Assert.Equal("1", await Get(portal, "/Security/ReceiveLoginOTP?tokenOTP=" + Uri.EscapeDataString(token)));
        var code = portal.Portal.Controls.LastOneTimePassword!.Code;
        Assert.Contains(code, portal.Portal.Controls.LastTextMessage!.Text);

        // A wrong code gets -60 and uses up neither the code nor the token, as the next call
        // succeeds with both.
        Assert.Equal(-60, (int)(await LoginOtp(portal, Wrong(code), token))["Code"]!);
        var signedIn = await LoginOtp(portal, code, token);
        Assert.Equal(1, (int)signedIn["Code"]!);
        Assert.Equal("player01", (string)signedIn["Account"]!["Username"]!);
        // The cookie value read before the code was sent now maps to the player: signing in
        // completes the existing session. Repeating the call gives -1, since the token is spent.
        Assert.Equal("player01", portal.Portal.Sessions.Player(cookie.Value));
        Assert.Equal(-1, (int)(await LoginOtp(portal, code, token))["Code"]!);
    }

    [Fact]
    public async Task A_password_change_needs_the_old_password_and_the_texted_code()
    {
        await using var portal = await TestPortal.StartAsync();
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        Assert.Equal("1", await Get(portal, "/Security/ReceiveOTP"));
        var code = portal.Portal.Controls.LastOneTimePassword!.Code;

        // Each refusal changes one thing: the old password (-31), the new password (-30), then the
        // code (-60). The same code still works afterwards, so failed tries do not spend it.
        Assert.Equal("-31", await Get(portal, $"/Security/ChangePass?old=wrong123&pass=better34&otp={code}"));
        Assert.Equal("-30", await Get(portal, $"/Security/ChangePass?old=secret12&pass=short&otp={code}"));
        Assert.Equal("-60", await Get(portal, $"/Security/ChangePass?old=secret12&pass=better34&otp={Wrong(code)}"));
        Assert.Equal("1", await Get(portal, $"/Security/ChangePass?old=secret12&pass=better34&otp={code}"));
        // The old password is now better34, which is right, so -60 can come only from the code
        // having been used.
        Assert.Equal("-60", await Get(portal, $"/Security/ChangePass?old=better34&pass=again567&otp={code}"));

        Assert.Equal(-51, (int)(await PortalAccounts.SignInAsync(portal, "player01", "secret12"))["Code"]!);
        Assert.Equal(1, (int)(await PortalAccounts.SignInAsync(portal, "player01", "better34"))["Code"]!);
    }

    [Fact]
    public async Task A_forgotten_password_is_replaced_by_one_texted_to_the_account_s_own_phone()
    {
        await using var portal = await TestPortal.StartAsync();
        using var other = new HttpClient(TrustedRoot.Handler(portal.Portal.RootCertificate));
        // Signed up through the other client, so the recovery requests below carry no session.
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12", other);
        const string Recovery = "/Security/ReceiveOTP_ForgotPass?username=player01&phoneNumber=";

        // These routes answer with a JSON string, so the quotation marks are part of the expected
        // body.
        Assert.Equal("\"Tên tài khoản không tồn tại\"",
            await Get(portal, "/Security/ReceiveOTP_ForgotPass?username=nobody99&phoneNumber=0912345678"));
        Assert.Equal("\"Định dạng số điện thoại di động chưa đúng\"", await Get(portal, Recovery + "12ab"));
        // Without a registered phone, and to any other number than the registered one, no code is sent.
        Assert.Equal("\"Số điện thoại không phù hợp với tài khoản\"", await Get(portal, Recovery + "0912345678"));
        Assert.True(portal.Portal.Ledger.TrySetPhone("player01", "0912345678", Ledger.PhoneRegistered));
        Assert.Equal("\"Số điện thoại không phù hợp với tài khoản\"", await Get(portal, Recovery + "0987654321"));
        // Confirms that none of the four refusals above created a code. It has to come before the
        // successful request, which does.
        Assert.Null(portal.Portal.Controls.LastOneTimePassword);
        Assert.Equal("\"Mã OTP đã được gửi tới số điện thoại 0912345678\"", await Get(portal, Recovery + "0912345678"));
        var code = portal.Portal.Controls.LastOneTimePassword!.Code;

        const string Recover = "/Security/ReceiveForgotPassOTP?username=player01&phoneNumber=";
        // The code is right but the phone is not, and the answer speaks of a wrong code. The code
        // survives this, as the next call uses it with the right phone.
        Assert.Equal("\"Mã OTP không chính xác, vui lòng kiểm tra lại!\"",
            await Get(portal, Recover + "0987654321&otp=" + code));
        Assert.Equal("\"Mật khẩu mới đã được gửi tới số điện thoại 0912345678\"",
            await Get(portal, Recover + "0912345678&otp=" + code));
        var text = portal.Portal.Controls.LastTextMessage!;
        Assert.Equal("0912345678", text.To);
        // Takes what follows the last space of the message as the new password: from "abc xyz" it
        // would take "xyz". Wording added after the password would break this.
        var password = text.Text[(text.Text.LastIndexOf(' ') + 1)..];

        Assert.Equal(-51, (int)(await PortalAccounts.SignInAsync(portal, "player01", "secret12"))["Code"]!);
        Assert.Equal(1, (int)(await PortalAccounts.SignInAsync(portal, "player01", password))["Code"]!);
    }

    [Fact]
    public async Task Display_name_and_avatar_change_the_account_and_keep_the_session()
    {
        await using var portal = await TestPortal.StartAsync();
        using var other = new HttpClient(TrustedRoot.Handler(portal.Portal.RootCertificate));
        await PortalAccounts.SignUpAsync(portal, "taken001", "secret12", other);
        // Takes the display name that the -40 check below needs. It runs on the other client, so
        // the name belongs to a different account.
        await other.GetStringAsync(portal.Url(PortalService.Portal, "/Account/UpdateName?name=Rongvang"));
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12");

        // The escaped bytes are the letter ô, so the name is rông123 and is refused for its
        // accented letter. RONGVANG is then refused as taken, because case is ignored.
        Assert.Equal("-20", await Get(portal, "/Account/UpdateName?name=r%C3%B4ng123"));
        Assert.Equal("-40", await Get(portal, "/Account/UpdateName?name=RONGVANG"));
        Assert.Equal("1", await Get(portal, "/Account/UpdateName?name=Phuongvy99"));
        // Avatar 12 is refused and 11 accepted, so the edge lies between them.
        Assert.Equal("-99", await Get(portal, "/Account/UpdateAvatar?id=12"));
        Assert.Equal("1", await Get(portal, "/Account/UpdateAvatar?id=11"));

        var account = portal.Portal.Ledger.Find("player01")!;
        Assert.Equal(("Phuongvy99", 11), (account.DisplayName, account.AvatarId));
        var cookie = portal.Cookies.GetCookies(portal.Portal.Address)[SessionBook.CookieName]!;
        Assert.Equal("player01", portal.Portal.Sessions.Player(cookie.Value));
    }

    [Fact]
    public async Task A_guest_token_signs_in_the_same_guest_with_a_display_name()
    {
        await using var portal = await TestPortal.StartAsync();
        var token = "guest-" + new string('x', 40);

        var first = await GuestSignIn(portal, token);
        var again = await GuestSignIn(portal, token);
        Assert.Equal(1, (int)first["Code"]!);
        // The same token must lead to the same account, not a second guest.
        Assert.Equal((string)first["Account"]!["Username"]!, (string)again["Account"]!["Username"]!);
        Assert.Matches("^Khach[0-9]{6}$", (string)again["Account"]!["DisplayName"]!);
        Assert.True((bool)again["Account"]!["IsUpdateAccountName"]!);
        // Still exactly the welcome amount after two sign-ins, so it is granted once.
        Assert.Equal(Ledger.WelcomeGold, (long)again["Account"]!["Gold"]!);

        // Two refusals with one code: a guest token with too short a tail, and a long enough tail
        // behind another prefix.
        Assert.Equal(-50, (int)(await GuestSignIn(portal, "guest-short"))["Code"]!);
        Assert.Equal(-50, (int)(await GuestSignIn(portal, "facebook-" + new string('x', 40)))["Code"]!);
    }

    private const string Denied = """{"Message":"Authorization has been denied for this request."}""";

    /// <summary>
    /// The path may carry its own query. An unsuccessful HTTP status would throw here, so the
    /// refusals tested above arrive as ordinary bodies.
    /// </summary>
    private static Task<string> Get(TestPortal portal, string path) =>
        portal.Http.GetStringAsync(portal.Url(PortalService.Portal, path));

    /// <summary>
    /// Signs whatever code it is given, so a wrong code still comes with a matching signature and
    /// the refusal concerns the code itself.
    /// </summary>
    private static Task<JObject> LoginOtp(TestPortal portal, string otp, string token) =>
        PortalAccounts.PostAsync(portal.Http, portal.Url(PortalService.Portal, "/Account/LoginOTP"), new()
        {
            ["otp"] = otp,
            ["tokenOTP"] = token,
            ["deviceID"] = PortalAccounts.Device,
            ["signature"] = PortalAccounts.Signature(otp, PortalAccounts.Device),
        });

    /// <summary>
    /// Guests use the LoginFacebook route, with the guest token sent as the access token and
    /// covered by the signature.
    /// </summary>
    private static Task<JObject> GuestSignIn(TestPortal portal, string token) =>
        PortalAccounts.PostAsync(portal.Http, portal.Url(PortalService.Portal, "/Account/LoginFacebook"), new()
        {
            ["accessToken"] = token,
            ["device"] = "1",
            ["deviceID"] = PortalAccounts.Device,
            ["signature"] = PortalAccounts.Signature(token, PortalAccounts.Device),
        });

    /// <summary>
    /// Returns a six-digit code sure to differ from the real one, even when that happens to be
    /// 000000.
    /// </summary>
    private static string Wrong(string code) => code == "000000" ? "111111" : "000000";

    /// <summary>
    /// Counts dark pixels over the full height, from column left up to but not including right, so
    /// neighbouring slots share no column.
    /// </summary>
    private static int InkIn(SKBitmap picture, int left, int right)
    {
        var ink = 0;
        for (var x = left; x < right; x++)
        {
            for (var y = 0; y < picture.Height; y++)
            {
                var pixel = picture.GetPixel(x, y);
                // The three channels add up to at most 765. A grey of 100 each gives 300 and
                // counts as ink; 110 each gives 330 and does not.
                if (pixel.Red + pixel.Green + pixel.Blue < 330)
                    ink++;
            }
        }

        return ink;
    }
}
