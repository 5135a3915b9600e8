using System.Globalization;

namespace Xivo.Client.Shell.Jackpots;

/// <summary>An event-jackpot win, as the events window's jackpot history lists it.</summary>
public sealed class EventJackpot
{
    public const string TimeFormat = "HH:mm dd/MM/yyyy";

    public string AccountName = "";

    public long PrizeValue;

    public long BetValue;

    /// <summary>A date-time text as the server writes it.</summary>
    public string CreatedDate = "";

    /// <summary>The win's time as rows show it; "" when the server's text is not a date-time.</summary>
    public string Time =>
        DateTime.TryParse(CreatedDate, CultureInfo.InvariantCulture, DateTimeStyles.None, out var moment)
            ? moment.ToString(TimeFormat, CultureInfo.InvariantCulture)
            : "";
}
