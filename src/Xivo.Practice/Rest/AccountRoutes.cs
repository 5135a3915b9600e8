using System.Text.RegularExpressions;

namespace Xivo.Practice;

/// <summary>Sign-up, sign-in and sign-out of the portal service.</summary>
internal static partial class AccountRoutes
{
    private const int ShortestPassword = 6;
    private const int LongestPassword = 20;

    public static void Map(RestRouter router, Ledger ledger, SessionBook sessions, CaptchaBook captchas,
        SignatureSettings signature)
    {
        router.Map("POST", "/Account/RegisterNormal", signedIn: false,
            request => SignUp(request, ledger, sessions, captchas));
        router.Map("POST", "/Account/Login", signedIn: false, request => SignIn(request, ledger, sessions, signature));
        router.Map("GET", "/Account/Signout", signedIn: true, request => SignOut(request, sessions));
    }

    private static RestAnswer SignUp(RestRequest request, Ledger ledger, SessionBook sessions, CaptchaBook captchas)
    {
        var username = request.Value("username") ?? "";
        var password = request.Value("password") ?? "";
        var captcha = captchas.Check(request.Value("token"), request.Value("captcha"));
        if (captcha != CaptchaCheck.Passed)
            return Code(captcha == CaptchaCheck.Wrong ? AccountCodes.CaptchaWrong : AccountCodes.CaptchaExpired);
        if (!UsernamePattern().IsMatch(username))
            return Code(AccountCodes.BadUsername);
        if (password.Length is < ShortestPassword or > LongestPassword || password == username)
            return Code(AccountCodes.BadPassword);
        var account = ledger.Create(username, password);
        if (account is null)
            return Code(AccountCodes.UsernameTaken);
        return Signed(account, sessions, request.Value("deviceID") ?? "");
    }

    private static RestAnswer SignIn(RestRequest request, Ledger ledger, SessionBook sessions,
        SignatureSettings signature)
    {
        var username = request.Value("username") ?? "";
        var password = request.Value("password") ?? "";
        var device = request.Value("deviceID") ?? "";
        if (!SignInSignature.Matches(signature, request.Value("signature"), username, password, device))
            return Code(AccountCodes.WrongSignIn);
        var account = ledger.Verify(username, password);
        return account is null ? Code(AccountCodes.WrongSignIn) : Signed(account, sessions, device);
    }

    private static RestAnswer SignOut(RestRequest request, SessionBook sessions)
    {
        sessions.Close(request.Session!);
        return RestAnswer.Of(new MCodeResponse { Code = AccountCodes.Done }).WithoutSession();
    }

    private static RestAnswer Signed(PortalAccount account, SessionBook sessions, string device)
    {
        var session = sessions.Open(account.Username, device);
        var answer = new MSignUpResponse { Code = AccountCodes.Done, Account = MAccountInfo.From(account) };
        return RestAnswer.Of(answer).WithSession(session);
    }

    private static RestAnswer Code(int code) => RestAnswer.Of(new MSignUpResponse { Code = code });

    /// <summary>Six to sixteen plain letters and digits, starting with a letter.</summary>
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9]{5,15}$")]
    private static partial Regex UsernamePattern();
}
