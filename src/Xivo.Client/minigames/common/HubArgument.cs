using System.Globalization;
using Xivo.Client.Framework.Common;

namespace Xivo.Client.MiniGames.Common;

/// <summary>Reads the decoded arguments of a hub push: by writing a value back to JSON text and reading it into a
/// record, or a number from its text. A missing or unreadable argument is a failure, never an exception.</summary>
public static class HubArgument
{
    /// <summary>The argument at an index, or null when there is none.</summary>
    public static object? At(object?[]? args, int index) => args != null && index >= 0 && index < args.Length
        ? args[index]
        : null;

    /// <summary>A value as JSON text; texts stay as they were sent.</summary>
    public static string Text(object? value) => value switch
    {
        null => "",
        string text => text,
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => JsonRecord.Write(value),
    };

    public static bool TryNumber(object? value, out double number)
    {
        number = 0;
        return value != null
            && double.TryParse(Text(value), NumberStyles.Float, CultureInfo.InvariantCulture, out number)
            && double.IsFinite(number);
    }

    public static bool TryWhole(object? value, out int number)
    {
        number = 0;
        if (!TryNumber(value, out var read) || read != Math.Floor(read) || read is < int.MinValue or > int.MaxValue)
        {
            return false;
        }

        number = (int)read;
        return true;
    }

    /// <summary>A map or list argument read into a record.</summary>
    public static bool TryRead<T>(object? value, out T record)
        where T : class
    {
        record = null!;
        return value is not null and not string && JsonRecord.TryRead(JsonRecord.Write(value), out record);
    }

    /// <summary>A list argument read as the value of one key of a record.</summary>
    public static bool TryReadWrapped<T>(object? value, string key, out T record)
        where T : class
    {
        record = null!;
        return value is not null and not string
            && JsonRecord.TryRead(ZTCommon.ConvertJsonDatas(key, JsonRecord.Write(value)), out record);
    }
}
