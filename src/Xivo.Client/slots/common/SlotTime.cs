using System.Globalization;

namespace Xivo.Client.Slots;

/// <summary>The slot lists' time texts: the server's date and time written "HH:mm:ss dd/MM/yyyy".</summary>
public static class SlotTime
{
    /// <summary>What an unreadable time shows; never an exception.</summary>
    public const string Unknown = "--:--:-- --/--/----";

    public static string Format(string? createdTime) =>
        DateTime.TryParse(createdTime, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out var time)
            ? time.ToString("HH:mm:ss dd/MM/yyyy", CultureInfo.InvariantCulture)
            : Unknown;
}
