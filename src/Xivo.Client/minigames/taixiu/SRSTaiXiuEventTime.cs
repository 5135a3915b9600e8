using System.Globalization;
using Newtonsoft.Json;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The streak event's period: first and last day, written "yyyyMMdd".</summary>
public sealed class SRSTaiXiuEventTime
{
    public const string DayPattern = "yyyyMMdd";
    public const string ShownPattern = "dd/MM/yyyy";

    public string Start = "";
    public string End = "";
    public int Day;

    [JsonIgnore]
    public DateTime? TimeStart => ReadDay(Start);

    [JsonIgnore]
    public DateTime? TimeEnd => ReadDay(End);

    /// <summary>"dd/MM/yyyy - dd/MM/yyyy"; empty while either day can't be read.</summary>
    [JsonIgnore]
    public string Time => TimeStart is { } start && TimeEnd is { } end
        ? Show(start) + " - " + Show(end)
        : "";

    /// <summary>A day text in the exact event form; null when it isn't one.</summary>
    public static DateTime? ReadDay(string? text) =>
        DateTime.TryParseExact(text, DayPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : null;

    public static string Show(DateTime day) => day.ToString(ShownPattern, CultureInfo.InvariantCulture);
}
