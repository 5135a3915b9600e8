using System.Globalization;
using Xivo.Client.Framework.Common;

namespace Xivo.Client.Tables.Sam;

/// <summary>Reads the Sâm hub's push arguments by position; a missing or unreadable one reads as absent.</summary>
public static class SamHubArgs
{
    public static string Text(object?[]? args, int index) => args != null && index < args.Length
        ? args[index] switch
        {
            null => "",
            string text => text,
            double number => number.ToString("R", CultureInfo.InvariantCulture),
            bool flag => flag ? "true" : "false",
            IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
            var other => JsonRecord.Write(other),
        }
        : "";

    /// <summary>The argument written back to JSON text.</summary>
    public static string Json(object?[]? args, int index) =>
        args == null || index >= args.Length || args[index] == null
            ? "null"
            : args[index] is string text ? text : JsonRecord.Write(args[index]);

    public static bool TryRead<T>(object?[]? args, int index, out T record)
        where T : class
    {
        record = null!;
        return args != null && index < args.Length && args[index] != null
            && JsonRecord.TryRead(Json(args, index), out record);
    }

    /// <summary>A whole number read through its text form.</summary>
    public static bool TryInt(object?[]? args, int index, out int value) =>
        int.TryParse(Text(args, index), NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryNumber(object?[]? args, int index, out double value) =>
        double.TryParse(Text(args, index), NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    /// <summary>A list of whole numbers; anything else gives an empty list.</summary>
    public static List<int> Ints(object?[]? args, int index) =>
        JsonRecord.TryRead<List<int>>(Json(args, index), out var list) ? list : [];

    /// <summary>A call's result as a boolean; anything else is false.</summary>
    public static bool IsTrue(object? result) => result is true
        || (result is string text && bool.TryParse(text, out var flag) && flag);
}
