using System.Globalization;
using Xivo.Client.Framework.Common;

namespace Xivo.Client.Tables.BaCay;

/// <summary>Reads the Ba Cây hub's arguments as the hub client decoded them; what is missing or unreadable gives
/// defaults rather than a fault.</summary>
public static class BaCayPayload
{
    /// <summary>A record argument, written back to JSON and read by key; absent when missing or unreadable.</summary>
    public static T? Record<T>(object?[]? args, int index)
        where T : class, new()
    {
        if (args == null || index >= args.Length || args[index] is not { } value)
        {
            return null;
        }

        var json = value is string text ? text : JsonRecord.Write(value);
        return JsonRecord.TryRead<T>(json, out var record) ? record : null;
    }

    /// <summary>A number argument as a 64-bit integer; 0 when it is missing or not a number.</summary>
    public static long Integer(object?[]? args, int index) =>
        args != null && index < args.Length ? Integer(args[index]) : 0;

    public static long Integer(object? value)
    {
        switch (value)
        {
            case double number when !double.IsNaN(number) && number is >= long.MinValue and <= long.MaxValue:
                return (long)number;
            case long whole:
                return whole;
            case int small:
                return small;
            case string text when long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var read):
                return read;
            default:
                return 0;
        }
    }

    /// <summary>A 32-bit id; a number outside its range reads as 0, which names no account.</summary>
    public static int Id(object?[]? args, int index)
    {
        var value = Integer(args, index);
        return value is >= int.MinValue and <= int.MaxValue ? (int)value : 0;
    }
}
