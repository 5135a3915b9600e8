using System.Globalization;
using Xivo.Client.Framework.Common;

namespace Xivo.Client.Slots;

/// <summary>Reads the slot hubs' push arguments; a missing or unreadable argument gives a record of defaults.</summary>
public static class SlotHubRecord
{
    /// <summary>Element 0 of a push, written back to JSON and read by key.</summary>
    public static T Read<T>(object?[]? args)
        where T : class, new()
    {
        if (args is not { Length: > 0 } || args[0] is null)
        {
            return new T();
        }

        var json = args[0] is string text ? text : JsonRecord.Write(args[0]);
        return JsonRecord.TryRead<T>(json, out var record) ? record : new T();
    }

    /// <summary>The text form of an argument as the hub decoded it (numbers in invariant digits).</summary>
    public static string TextOf(object? value) => value switch
    {
        null => "",
        string text => text,
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    /// <summary>A spin or turn id as the hubs take it: whole-number decimal text.</summary>
    public static string IdText(double id) => Math.Round(id).ToString("F0", CultureInfo.InvariantCulture);
}
