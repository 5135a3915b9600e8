/*
 * Lets players in and out: a captcha guards sign-up, a request signature guards sign-in, and
 * success is answered with a session to set. SignIn admits an account without sign-in one-time
 * passwords at once. For other accounts it opens a waiting session and files it in desk.Waiting
 * under a new token; SignInWithOtp must then be called with that token to confirm the same
 * session. Signed and Code build answers here and for GuestSignIn.
 */
using System.Text.RegularExpressions;

namespace Xivo.Practice;

/// <summary>Captcha, sign-up, sign-in with its one-time-password step, guest sign-in and sign-out.</summary>
internal static partial class AccountRoutes
{
    /// <summary>
    /// Both limits are inclusive: 6 and 20 characters pass, 5 and 21 do not.
    /// </summary>
    internal const int ShortestPassword = 6;
    internal const int LongestPassword = 20;

    public static void Map(RestRouter router, AccountDesk desk)
    {
        router.Map("GET", "/Captcha/Gen", signedIn: false, _ => NewCaptcha(desk.Captchas));
        router.Map("POST", "/Account/RegisterNormal", signedIn: false, request => SignUp(request, desk));
        router.Map("POST", "/Account/Login", signedIn: false, request => SignIn(request, desk));
        router.Map("POST", "/Account/LoginOTP", signedIn: false, request => SignInWithOtp(request, desk));
        router.Map("POST", "/Account/LoginFacebook", signedIn: false, request => GuestSignIn.SignIn(request, desk));
        router.Map("GET", "/Account/Signout", signedIn: true, request => SignOut(request, desk.Sessions));
    }

    /// <summary>Whether a new password is acceptable for an account of that name.</summary>
    internal static bool IsAcceptablePassword(string password, string username) =>
        password.Length is >= ShortestPassword and <= LongestPassword && password != username;

    /// <summary>
    /// Opens a full session at once, so call it only when the player has nothing left to prove.
    /// WithSession returns a new answer rather than changing the old one, so its result is what
    /// must be returned.
    /// </summary>
    internal static RestAnswer Signed(PortalAccount account, AccountDesk desk, string device)
    {
        var session = desk.Sessions.Open(account.Username, device);
        var answer = new MSignUpResponse { Code = AccountCodes.Done, Account = MAccountInfo.From(account) };
        return RestAnswer.Of(answer).WithSession(session);
    }

    /// <summary>
    /// Account stays null and the serialiser drops nulls, so the client gets the code and an empty
    /// OTPToken but no Account key.
    /// </summary>
    internal static RestAnswer Code(int code) => RestAnswer.Of(new MSignUpResponse { Code = code });

    private static RestAnswer NewCaptcha(CaptchaBook captchas)
    {
        var captcha = captchas.Issue();
        // The digits leave the server only as a picture; the token is what lets Check find the
        // right answer when the typed one comes back.
        var picture = CaptchaPicture.Draw(captcha.Answer);
        return RestAnswer.Of(new MCaptchaResponse { Data = Convert.ToBase64String(picture), Token = captcha.Token });
    }

    private static RestAnswer SignUp(RestRequest request, AccountDesk desk)
    {
        // Missing fields become empty text, which the username pattern and the password length
        // then refuse with their ordinary codes.
        var username = request.Value("username") ?? "";
        var password = request.Value("password") ?? "";
        var captcha = desk.Captchas.Check(request.Value("token"), request.Value("captcha"));
        if (captcha != CaptchaCheck.Passed)
            return Code(captcha == CaptchaCheck.Wrong ? AccountCodes.CaptchaWrong : AccountCodes.CaptchaExpired);
        if (!UsernamePattern().IsMatch(username))
            return Code(AccountCodes.BadUsername);
        if (!IsAcceptablePassword(password, username))
            return Code(AccountCodes.BadPassword);
        // The ledger decides whether the name is free as part of creating the account; null is
        // reported as a taken name, so no separate look-up comes before it.
        var account = desk.Ledger.Create(username, password);
        if (account is null)
            return Code(AccountCodes.UsernameTaken);
        return Signed(account, desk, request.Value("deviceID") ?? "");
    }

    /// <summary>A right password of an account with sign-in one-time passwords is answered with code 1 and the
    /// token that the one-time-password step names, but no account; its session cookie signs nobody in yet.</summary>
    private static RestAnswer SignIn(RestRequest request, AccountDesk desk)
    {
        var username = request.Value("username") ?? "";
        var password = request.Value("password") ?? "";
        var device = request.Value("deviceID") ?? "";
        // The signed values go in the order username, password, device. A mismatch gives the same
        // code as a wrong password, so the answer does not tell the two apart.
        if (!SignInSignature.Matches(desk.Signature, request.Value("signature"), username, password, device))
            return Code(AccountCodes.WrongSignIn);
        var account = desk.Ledger.Verify(username, password);
        if (account is null)
            return Code(AccountCodes.WrongSignIn);
        if (!account.SignInOtp)
            return Signed(account, desk, device);

        // The session cookie goes out now but is only waiting; the entry under the token links it
        // to the account until SignInWithOtp confirms it.
        var session = desk.Sessions.OpenWaiting(account.Username, device);
        var token = Tokens.New();
        // Since must come from desk.Clock, which WaitingFor compares with: an entry made at 12:00
        // is still accepted at 12:10 exactly and dropped after that.
        desk.Waiting[token] = new WaitingSignIn(session, account.Username, desk.Clock.GetUtcNow());
        var answer = new MSignUpResponse { Code = AccountCodes.Done, OTPToken = token };
        return RestAnswer.Of(answer).WithSession(session);
    }

    private static RestAnswer SignInWithOtp(RestRequest request, AccountDesk desk)
    {
        var otp = request.Value("otp") ?? "";
        var token = request.Value("tokenOTP");
        var device = request.Value("deviceID") ?? "";
        if (!SignInSignature.Matches(desk.Signature, request.Value("signature"), otp, device))
            return Code(AccountCodes.WrongSignIn);
        // Null covers a missing, unknown or outdated token, so past the check below token is not
        // null, as the later uses of token! require.
        var waiting = desk.WaitingFor(token);
        if (waiting is null)
            return Code(AccountCodes.CaptchaExpired);
        // The purpose is built from the token, which ties the code to this one waiting sign-in. A
        // wrong code returns before the entry is removed, so the same token can be sent again
        // while it is in time.
        if (!desk.OneTimePasswords.TryUse(SecurityRoutes.SignInPurpose(token!), otp))
            return Code(AccountCodes.WrongOtp);
        desk.Waiting.TryRemove(token!, out _);
        var account = desk.Ledger.Find(waiting.Username);
        // Confirm works on the session opened with the password, so the client keeps the same one.
        // An account gone meanwhile or a refused confirmation is answered like an outdated token.
        if (account is null || !desk.Sessions.Confirm(waiting.Session, waiting.Username))
            return Code(AccountCodes.CaptchaExpired);
        var answer = new MSignUpResponse { Code = AccountCodes.Done, Account = MAccountInfo.From(account) };
        return RestAnswer.Of(answer).WithSession(waiting.Session);
    }

    private static RestAnswer SignOut(RestRequest request, SessionBook sessions)
    {
        // Session! relies on the route being mapped with signedIn: true.
        sessions.Close(request.Session!);
        return RestAnswer.Of(new MCodeResponse { Code = AccountCodes.Done }).WithoutSession();
    }

    /// <summary>Six to sixteen plain letters and digits, starting with a letter.</summary>
    [GeneratedRegex("^[A-Za-z][A-Za-z0-9]{5,15}$")]
    private static partial Regex UsernamePattern();
}
