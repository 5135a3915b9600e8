using System.Globalization;

namespace Xivo.Client.MiniGames.Common;

/// <summary>The time of a statistics row as the servers send it, written "HH:mm dd/MM/yyyy".</summary>
public static class StatisticTime
{
    public const string RowFormat = "HH:mm dd/MM/yyyy";

    /// <summary>The row form of a date and time text; "" when the text is no date.</summary>
    public static string Format(string? created)
    {
        if (!DateTime.TryParse(created, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            return "";
        }

        return time.ToString(RowFormat, CultureInfo.InvariantCulture);
    }
}
