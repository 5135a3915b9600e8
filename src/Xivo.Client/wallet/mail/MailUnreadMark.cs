using System.Globalization;

namespace Xivo.Client.Wallet.Mail;

/// <summary>Reads the unread-mail answer, a bare count, for the lobby's mark on its mail button.</summary>
public static class MailUnreadMark
{
    /// <summary>True when the count is above 0; an unreadable body shows no mark.</summary>
    public static bool HasUnread(string? data) =>
        int.TryParse(data?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var count)
        && count > 0;
}
