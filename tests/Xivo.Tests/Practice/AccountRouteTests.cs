/*
 * Exercises the portal's account routes over HTTP: sign-up, sign-in, sign-out, captcha checks and
 * routing. Each test starts its own TestPortal, so accounts and the clock are not shared between
 * tests. Answers are judged by their numeric Code, then by the state left in the cookie jar, the
 * session book or the ledger. Where a test needs an existing account without being signed in, it
 * creates it through a second HttpClient, which keeps the portal's own cookie jar empty.
 */
using System.Net;
using System.Net.Http;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class AccountRouteTests
{
    /// <summary>
    /// Compared as the exact body. GetStringAsync throws on an unsuccessful status, so this refusal
    /// has to arrive with a successful one.
    /// </summary>
    private const string Denied = """{"Message":"Authorization has been denied for this request."}""";

    [Fact]
    public async Task Sign_up_sign_out_and_sign_in_keep_the_session_in_a_cookie()
    {
        await using var portal = await TestPortal.StartAsync();
        var signOut = portal.Url(PortalService.Portal, "/Account/Signout");
        Assert.Equal(Denied, await portal.Http.GetStringAsync(signOut));

        var signedUp = await PortalAccounts.SignUpAsync(portal, "player01", "secret12");
        Assert.Equal(1, (int)signedUp["Code"]!);
        // Property order is part of the check: Code must be the first property in the JSON.
        Assert.Equal("Code", signedUp.Properties().First().Name);
        var account = (JObject)signedUp["Account"]!;
        Assert.Equal("player01", (string)account["Username"]!);
        Assert.Equal(Ledger.WelcomeGold, (long)account["Gold"]!);
        Assert.Equal(Ledger.WelcomeCoin, (long)account["Coin"]!);
        Assert.False((bool)account["IsUpdateAccountName"]!);
        var cookie = portal.Cookies.GetCookies(portal.Portal.Address)[SessionBook.CookieName];
        Assert.NotNull(cookie);
        Assert.True(cookie.Secure && cookie.HttpOnly);

        // The first sign-out succeeds and the second is denied. Looking up the old cookie value
        // then shows that the session itself has ended on the portal, whatever the client still
        // holds.
        Assert.Equal("""{"Code":1}""", await portal.Http.GetStringAsync(signOut));
        Assert.Equal(Denied, await portal.Http.GetStringAsync(signOut));
        Assert.Null(portal.Portal.Sessions.Player(cookie.Value));

        // The name is matched without regard to case, and the answer carries the spelling used at
        // sign-up.
        var signedIn = await PortalAccounts.SignInAsync(portal, "PLAYER01", "secret12");
        Assert.Equal(1, (int)signedIn["Code"]!);
        Assert.Equal("player01", (string)signedIn["Account"]!["Username"]!);
        Assert.Equal("""{"Code":1}""", await portal.Http.GetStringAsync(signOut));
    }

    [Theory]
    [InlineData("player01", "wrongpass", null)]
    [InlineData("nobody99", "secret12", null)]
    [InlineData("player01", "secret12", "0123456789abcdef0123456789abcdef")]
    public async Task A_wrong_password_or_signature_signs_nobody_in(string username, string password, string? signature)
    {
        await using var portal = await TestPortal.StartAsync();
        using var other = new HttpClient(TrustedRoot.Handler(portal.Portal.RootCertificate));
        // Signing up also signs in, so it goes through the other client; otherwise the jar would
        // hold a cookie and the last assertion would fail.
        await PortalAccounts.SignUpAsync(portal, "player01", "secret12", other);

        var answer = await PortalAccounts.SignInAsync(portal, username, password, signature: signature);
        Assert.Equal(-51, (int)answer["Code"]!);
        Assert.Null(answer["Account"]);
        Assert.Empty(portal.Cookies.GetCookies(portal.Portal.Address));
    }

    /// <summary>
    /// Code -20 covers names (two characters, or a space inside), -30 covers passwords (5
    /// characters, equal to the name, or 21 characters), and -57 a name already in use.
    /// </summary>
    [Theory]
    [InlineData("ab", "secret12", -20)]
    [InlineData("player 1", "secret12", -20)]
    [InlineData("player01", "12345", -30)]
    [InlineData("player01", "player01", -30)]
    [InlineData("player01", "123456789012345678901", -30)]
    [InlineData("taken001", "secret12", -57)]
    public async Task Sign_up_refuses_bad_names_passwords_and_taken_names(string username, string password, int code)
    {
        await using var portal = await TestPortal.StartAsync();
        using var other = new HttpClient(TrustedRoot.Handler(portal.Portal.RootCertificate));
        await PortalAccounts.SignUpAsync(portal, "taken001", "secret12", other);

        var answer = await PortalAccounts.SignUpAsync(portal, username, password);
        Assert.Equal(code, (int)answer["Code"]!);
        Assert.Null(answer["Account"]);
    }

    [Fact]
    public async Task Sign_up_checks_the_captcha_once()
    {
        await using var portal = await TestPortal.StartAsync();
        var url = portal.Url(PortalService.Portal, "/Account/RegisterNormal");
        var captcha = portal.Portal.Captchas.Issue();
        // Reads the captcha variable when called, so after the reassignment below the same
        // function sends the new token.
        Dictionary<string, string> Form(string typed) => new()
        {
            ["username"] = "player01",
            ["password"] = "secret12",
            ["captcha"] = typed,
            ["token"] = captcha.Token,
            ["device"] = "1",
            ["deviceID"] = PortalAccounts.Device,
        };

        // Picks a text certain to differ from the real answer.
        var wrong = captcha.Answer == "AAAA" ? "BBBB" : "AAAA";
        Assert.Equal(-2, (int)(await PortalAccounts.PostAsync(portal.Http, url, Form(wrong)))["Code"]!);
        // The wrong try used up the captcha, so even its right answer now gets -1 instead of -2.
        // No account was created, and neither refusal issued a new captcha.
        Assert.Equal(-1, (int)(await PortalAccounts.PostAsync(portal.Http, url, Form(captcha.Answer)))["Code"]!);
        Assert.Null(portal.Portal.Ledger.Find("player01"));
        Assert.Same(captcha, portal.Portal.Controls.LastCaptcha);

        captcha = portal.Portal.Captchas.Issue();
        // Moves the portal's clock 5 minutes and 1 second on. The unused captcha has then expired
        // and gets -1, the same code as a spent one.
        portal.Clock.Advance(TimeSpan.FromMinutes(5) + TimeSpan.FromSeconds(1));
        Assert.Equal(-1, (int)(await PortalAccounts.PostAsync(portal.Http, url, Form(captcha.Answer)))["Code"]!);
    }

    [Fact]
    public async Task Unknown_paths_methods_and_paths_of_another_service_are_not_found()
    {
        await using var portal = await TestPortal.StartAsync();
        // GetAsync is used because GetStringAsync would throw on a 404. The four cases are a GET
        // to the sign-in path, an unknown path, an unknown service prefix, and a path that exists
        // on the Portal service but is asked of Event.
        using var get = await portal.Http.GetAsync(portal.Url(PortalService.Portal, "/Account/Login"));
        using var missing = await portal.Http.GetAsync(portal.Url(PortalService.Portal, "/Account/Nothing"));
        using var noService = await portal.Http.GetAsync(portal.Portal.Address + "nowhere/Account/Signout");
        using var otherService = await portal.Http.GetAsync(portal.Url(PortalService.Event, "/Account/Signout"));
        Assert.All([get, missing, noService, otherService],
            answer => Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode));
    }
}
