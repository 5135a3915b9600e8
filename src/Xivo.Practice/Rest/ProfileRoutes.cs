using System.Text.RegularExpressions;

namespace Xivo.Practice;

/// <summary>Display name and avatar of the signed-in account; both answer a bare result code.</summary>
internal static partial class ProfileRoutes
{
    /// <summary>The lobby's avatar pictures are numbered from 0.</summary>
    public const int AvatarCount = 12;

    public static void Map(RestRouter router, AccountDesk desk)
    {
        router.Map("GET", "/Account/UpdateName", signedIn: true, request => UpdateName(request, desk));
        router.Map("GET", "/Account/UpdateAvatar", signedIn: true, request => UpdateAvatar(request, desk));
    }

    /// <summary>The client keeps the cookies of this answer as the session's, so the answer sets the same session
    /// again; without it every later request would go out signed out.</summary>
    private static RestAnswer UpdateName(RestRequest request, AccountDesk desk)
    {
        var name = request.Value("name") ?? "";
        var code = !NamePattern().IsMatch(name) ? AccountCodes.BadUsername
            : desk.Ledger.TrySetDisplayName(request.RequirePlayer(), name) ? AccountCodes.Done
            : AccountCodes.DisplayNameTaken;
        return RestAnswer.Of(code).WithSession(request.Session!);
    }

    private static RestAnswer UpdateAvatar(RestRequest request, AccountDesk desk)
    {
        if (!int.TryParse(request.Value("id"), System.Globalization.CultureInfo.InvariantCulture, out var id)
            || id is < 0 or >= AvatarCount)
            return RestAnswer.Of(AccountCodes.Busy);
        return RestAnswer.Of(desk.Ledger.TrySetAvatar(request.RequirePlayer(), id) ? AccountCodes.Done : AccountCodes.Busy);
    }

    /// <summary>Six to fifteen plain letters and digits, as the display-name screen checks too.</summary>
    [GeneratedRegex("^[A-Za-z0-9]{6,15}$")]
    private static partial Regex NamePattern();
}
