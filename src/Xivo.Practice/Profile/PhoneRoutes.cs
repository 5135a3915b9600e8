using System.Text.RegularExpressions;

namespace Xivo.Practice;

/// <summary>The account's phone, by a texted code or through the messaging bot, and the switch of sign-in one-time
/// passwords. Each answers a bare result code.</summary>
internal static partial class PhoneRoutes
{
    /// <summary>How long the bot takes to confirm a number it was given.</summary>
    public static readonly TimeSpan BotConfirmation = TimeSpan.FromSeconds(3);

    public const int SamePhone = -3;
    public const int PhoneTaken = -4;
    public const int PhoneNeeded = -102;

    public static void Map(RestRouter router, AccountDesk desk, LobbyHub lobby)
    {
        router.Map("GET", "/Security/UpdatePhoneNumber", signedIn: true, request => UpdatePhone(request, desk));
        router.Map("GET", "/Account/ValidatePhone", signedIn: true, request => ByBot(request, desk, lobby));
        router.Map("GET", "/Security/UpdateRegisterSMSPlus", signedIn: true, request => SignInSwitch(request, desk));
    }

    /// <summary>The code that confirms a first phone: texted to that phone, good for that phone only.</summary>
    public static string FirstPhonePurpose(string username, string phone) =>
        "first phone " + username.ToLowerInvariant() + " " + phone;

    public static bool IsPhone(string? phone) => phone is not null && PhonePattern().IsMatch(phone);

    /// <summary>A first phone is confirmed by a code texted to it; a change by the code texted to the old one.</summary>
    private static RestAnswer UpdatePhone(RestRequest request, AccountDesk desk)
    {
        var player = request.RequirePlayer();
        var phone = (request.Value("phoneNumber") ?? "").Trim();
        var account = desk.Ledger.Find(player)!;
        if (!IsPhone(phone))
            return RestAnswer.Of(AccountCodes.BadPhone);
        var changing = account.PhoneState == Ledger.PhoneRegistered;
        if (changing && account.Phone == phone)
            return RestAnswer.Of(SamePhone);
        if (desk.Ledger.IsPhoneTaken(player, phone))
            return RestAnswer.Of(PhoneTaken);
        var purpose = changing ? SecurityRoutes.AccountPurpose(player) : FirstPhonePurpose(player, phone);
        if (!desk.OneTimePasswords.TryUse(purpose, request.Value("otp")))
            return RestAnswer.Of(AccountCodes.WrongOtp);
        return RestAnswer.Of(desk.Ledger.TrySetPhone(player, phone, Ledger.PhoneRegistered)
            ? AccountCodes.Done
            : AccountCodes.Busy);
    }

    /// <summary>The number waits for the bot, which confirms it a little later and tells the player's lobby.</summary>
    private static RestAnswer ByBot(RestRequest request, AccountDesk desk, LobbyHub lobby)
    {
        var player = request.RequirePlayer();
        var phone = (request.Value("Phone") ?? "").Trim();
        if (!IsPhone(phone))
            return RestAnswer.Of(AccountCodes.BadPhone);
        if (desk.Ledger.Find(player)!.PhoneState == Ledger.PhoneRegistered || desk.Ledger.IsPhoneTaken(player, phone))
            return RestAnswer.Of(PhoneTaken);
        if (!desk.Ledger.TrySetPhone(player, phone, Ledger.PhoneWaiting))
            return RestAnswer.Of(AccountCodes.Busy);
        _ = ConfirmLaterAsync(desk, lobby, player, phone);
        return RestAnswer.Of(AccountCodes.Done);
    }

    private static async Task ConfirmLaterAsync(AccountDesk desk, LobbyHub lobby, string player, string phone)
    {
        await desk.Clock.WaitAsync(BotConfirmation).ConfigureAwait(false);

        // A number sent again meanwhile is the one the bot confirms.
        var account = desk.Ledger.Find(player);
        if (account is null || account.PhoneState != Ledger.PhoneWaiting || account.Phone != phone)
            return;
        desk.Ledger.TrySetPhone(player, phone, Ledger.PhoneRegistered);
        await lobby.PhoneRegisteredAsync(player, phone).ConfigureAwait(false);
    }

    /// <summary>On needs nothing more; off needs the code texted to the phone.</summary>
    private static RestAnswer SignInSwitch(RestRequest request, AccountDesk desk)
    {
        var player = request.RequirePlayer();
        if (desk.Ledger.Find(player)!.PhoneState != Ledger.PhoneRegistered)
            return RestAnswer.Of(PhoneNeeded);
        var off = string.Equals(request.Value("isCancel"), "True", StringComparison.OrdinalIgnoreCase);
        if (off && !desk.OneTimePasswords.TryUse(SecurityRoutes.AccountPurpose(player), request.Value("otp")))
            return RestAnswer.Of(AccountCodes.WrongOtp);
        return RestAnswer.Of(desk.Ledger.TrySetSignInOtp(player, !off) ? AccountCodes.Done : AccountCodes.Busy);
    }

    /// <summary>A mobile number: 0 or 84 and nine digits.</summary>
    [GeneratedRegex(@"^(0|\+?84)[0-9]{9}$")]
    private static partial Regex PhonePattern();
}
