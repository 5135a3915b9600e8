using System.Globalization;
using Xivo.Engine;

namespace Xivo.Client.Framework.Common;

public static partial class ZTCommon
{
    /// <summary>The text shown for a date that can't be read.</summary>
    public const string UnknownDate = "Ngày không xác định";

    /// <summary>Time and date on history rows: "HH:mm dd/MM/yyyy".</summary>
    public const string DateTimePattern = "HH:mm dd/MM/yyyy";

    public static readonly DateTime dtStart = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private const int SecondsPerMinute = 60;
    private const int TenMinutes = 600;

    /// <summary>Seconds as minutes and seconds: 65 is "01:05", 7500 is "125:00".</summary>
    public static string ConvertIntegerToTime(int time)
    {
        var minutes = (time / SecondsPerMinute).ToString(CultureInfo.InvariantCulture);
        var seconds = time % SecondsPerMinute;
        var minuteText = time < TenMinutes ? "0" + minutes : minutes;
        var secondText = (seconds < 10 ? "0" : "") + seconds.ToString(CultureInfo.InvariantCulture);
        return minuteText + ":" + secondText;
    }

    /// <summary>A server date-time text as "HH:mm dd/MM/yyyy"; <see cref="UnknownDate"/> when it can't be read.</summary>
    public static string ConvertCreatedTimeToTime(string? CreatedTime) => FormatDate(CreatedTime, DateTimePattern);

    /// <summary>A server date-time text in the given pattern; <see cref="UnknownDate"/> when it can't be read.</summary>
    public static string FormatDate(string? text, string pattern) =>
        TryParseDate(text, out var value) ? value.ToString(pattern, CultureInfo.InvariantCulture) : UnknownDate;

    /// <summary>Reads a server date-time text; the servers write them in the invariant form.</summary>
    public static bool TryParseDate(string? text, out DateTime value)
    {
        value = default;
        return !string.IsNullOrWhiteSpace(text)
            && DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out value);
    }

    /// <summary>Milliseconds since 1970 (UTC) as a local date-time.</summary>
    public static DateTime ConvertLongToDateTime(long ticks) => dtStart.AddMilliseconds(ticks).ToLocalTime();

    /// <summary>Whole seconds from 1970 to now (UTC), by the host's clock when a world runs.</summary>
    public static long UnixTimeNow()
    {
        var now = World.HasCurrent ? World.Current.Time.UtcNow : DateTime.UtcNow;
        return (long)(now - dtStart).TotalSeconds;
    }
}
