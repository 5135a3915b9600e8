using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Xivo.Practice;

/// <summary>One-time passwords for sign-in and the account, the password change and the forgotten password. Codes go
/// out as text messages; the recovery routes answer a text for the player, the others a bare result code.</summary>
internal static partial class SecurityRoutes
{
    private const string NewPasswordAlphabet = "abcdefghjkmnpqrstuvwxyz23456789";
    private const int NewPasswordLength = 8;

    /// <summary>What each code texted to the account costs; a balance below it is taken to zero.</summary>
    public const long OtpFee = 1000;

    /// <summary>How long after a charged code the lobby hears the balance: the answer has long been taken by then,
    /// so a screen that took the fee off at once and one that didn't both end on the ledger's figure.</summary>
    public static readonly TimeSpan OtpFeeNotice = TimeSpan.FromSeconds(2);

    public static void Map(RestRouter router, AccountDesk desk, LobbyHub lobby)
    {
        router.Map("GET", "/Security/ReceiveLoginOTP", signedIn: false, request => SignInCode(request, desk));
        router.Map("GET", "/Security/ReceiveOTP", signedIn: true, request => AccountCode(request, desk, lobby));
        router.Map("GET", "/Security/ChangePass", signedIn: true, request => ChangePassword(request, desk));
        router.Map("GET", "/Security/ReceiveOTP_ForgotPass", signedIn: false, request => RecoveryCode(request, desk));
        router.Map("GET", "/Security/ReceiveForgotPassOTP", signedIn: false, request => Recover(request, desk));
    }

    public static string SignInPurpose(string token) => "sign-in " + token;

    /// <summary>The code that confirms changes of the signed-in account, such as its password.</summary>
    public static string AccountPurpose(string username) => "account " + username.ToLowerInvariant();

    private static string RecoveryPurpose(string username, string phone) =>
        "recovery " + username.ToLowerInvariant() + " " + phone;

    private static RestAnswer SignInCode(RestRequest request, AccountDesk desk)
    {
        var token = request.Value("tokenOTP");
        var waiting = desk.WaitingFor(token);
        if (waiting is null)
            return RestAnswer.Of(AccountCodes.CaptchaExpired);
        desk.OneTimePasswords.Issue(SignInPurpose(token!), AccountDesk.PhoneOf(waiting.Username));
        return RestAnswer.Of(AccountCodes.Done);
    }

    private static RestAnswer AccountCode(RestRequest request, AccountDesk desk, LobbyHub lobby)
    {
        var player = request.RequirePlayer();

        // With a number the code confirms that number as the account's first phone, and goes to it.
        if (request.Value("phoneNumber") is { } phone)
        {
            if (!PhoneRoutes.IsPhone(phone.Trim()))
                return RestAnswer.Of(AccountCodes.BadPhone);
            desk.OneTimePasswords.Issue(PhoneRoutes.FirstPhonePurpose(player, phone.Trim()), phone.Trim());
        }
        else
        {
            desk.OneTimePasswords.Issue(AccountPurpose(player), AccountDesk.PhoneOf(player));
        }

        ChargeOtp(desk, lobby, player);
        return RestAnswer.Of(AccountCodes.Done);
    }

    /// <summary>The text message is paid from the balance, down to zero, and listed among the spending.</summary>
    private static void ChargeOtp(AccountDesk desk, LobbyHub lobby, string player)
    {
        var gold = desk.Ledger.Find(player)?.Gold ?? 0;
        var fee = Math.Min(OtpFee, gold);
        if (fee <= 0 || !desk.Ledger.TryApply(player, MoneyType.Gold, -fee, notice: null, out _))
            return;
        _ = lobby.BalanceLaterAsync(player, OtpFeeNotice, desk.Clock);
    }

    private static RestAnswer ChangePassword(RestRequest request, AccountDesk desk)
    {
        var player = request.RequirePlayer();
        var newPassword = request.Value("pass") ?? "";
        if (desk.Ledger.Verify(player, request.Value("old") ?? "") is null)
            return RestAnswer.Of(AccountCodes.WrongOldPassword);
        if (!AccountRoutes.IsAcceptablePassword(newPassword, player))
            return RestAnswer.Of(AccountCodes.BadPassword);
        if (!desk.OneTimePasswords.TryUse(AccountPurpose(player), request.Value("otp")))
            return RestAnswer.Of(AccountCodes.WrongOtp);
        return RestAnswer.Of(desk.Ledger.TrySetPassword(player, newPassword) ? AccountCodes.Done : AccountCodes.Busy);
    }

    private static RestAnswer RecoveryCode(RestRequest request, AccountDesk desk)
    {
        var phone = (request.Value("phoneNumber") ?? "").Trim();
        var account = desk.Ledger.Find(request.Value("username") ?? "");
        if (account is null)
            return Text(AccountCodes.UnknownUsername);
        if (!PhonePattern().IsMatch(phone))
            return Text(AccountCodes.BadPhone);
        // Only the account's own registered phone may receive the code that replaces its password.
        if (account.PhoneState != Ledger.PhoneRegistered || account.Phone != phone)
            return Text(AccountCodes.PhoneNotOfAccount);
        desk.OneTimePasswords.Issue(RecoveryPurpose(account.Username, phone), phone);
        return RestAnswer.Of("Mã OTP đã được gửi tới số điện thoại " + phone);
    }

    /// <summary>A right code gives the account a new password, texted to the phone; the old one stops working.</summary>
    private static RestAnswer Recover(RestRequest request, AccountDesk desk)
    {
        var phone = (request.Value("phoneNumber") ?? "").Trim();
        var account = desk.Ledger.Find(request.Value("username") ?? "");
        if (account is null)
            return Text(AccountCodes.UnknownUsername);
        if (!desk.OneTimePasswords.TryUse(RecoveryPurpose(account.Username, phone), request.Value("otp")))
            return Text(AccountCodes.WrongOtp);
        var password = RandomNumberGenerator.GetString(NewPasswordAlphabet, NewPasswordLength);
        if (!desk.Ledger.TrySetPassword(account.Username, password))
            return Text(AccountCodes.Busy);
        desk.OneTimePasswords.Texts.Send(phone, $"Mật khẩu mới của tài khoản {account.Username} là {password}");
        return RestAnswer.Of("Mật khẩu mới đã được gửi tới số điện thoại " + phone);
    }

    private static RestAnswer Text(int code) => RestAnswer.Of(ErrorTexts.Of(code));

    /// <summary>A mobile number: 0 or 84 and nine digits.</summary>
    [GeneratedRegex(@"^(0|\+?84)[0-9]{9}$")]
    private static partial Regex PhonePattern();
}
