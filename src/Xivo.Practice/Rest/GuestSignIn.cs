using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Xivo.Practice;

/// <summary>The practice stand-in for social sign-in: a device's guest token names one guest account, made on first
/// use with play money and a display name, so one click leads into the game.</summary>
internal static class GuestSignIn
{
    /// <summary>How the client's practice sign-in form starts its tokens.</summary>
    public const string TokenPrefix = "guest-";

    private const int ShortestSecret = 32;
    private const int NameHexDigits = 8;
    private const string NamePrefix = "khach";
    private const string DisplayPrefix = "Khach";

    public static RestAnswer SignIn(RestRequest request, AccountDesk desk)
    {
        var token = request.Value("accessToken") ?? "";
        var device = request.Value("deviceID") ?? "";
        if (!SignInSignature.Matches(desk.Signature, request.Value("signature"), token, device))
            return AccountRoutes.Code(AccountCodes.WrongSignIn);
        if (!token.StartsWith(TokenPrefix, StringComparison.Ordinal) || token.Length < TokenPrefix.Length + ShortestSecret)
            return AccountRoutes.Code(AccountCodes.SocialAccountUnknown);

        // The token is the guest's password: the ledger keeps only its salted hash, as for any password.
        var username = UsernameOf(token);
        var account = desk.Ledger.Create(username, token);
        if (account is not null)
        {
            var displayName = DisplayPrefix + account.AccountId.ToString("D6", CultureInfo.InvariantCulture);
            if (desk.Ledger.TrySetDisplayName(username, displayName))
                account = desk.Ledger.Find(username)!;
        }
        else
        {
            account = desk.Ledger.Verify(username, token);
        }

        return account is null
            ? AccountRoutes.Code(AccountCodes.SocialAccountUnknown)
            : AccountRoutes.Signed(account, desk, device);
    }

    private static string UsernameOf(string token)
    {
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes(token));
        return NamePrefix + Convert.ToHexStringLower(digest)[..NameHexDigits];
    }
}
