/*
 * Gives callers debug calls that produce no output. FunctionHelper turns values into text and
 * hands it to ZTDebug.Log, whose body is empty like those of its sibling methods. Callers still
 * evaluate their arguments, so building a message costs time even here.
 */
namespace Xivo.Client.Framework.Common;

/// <summary>The client's debug log, switched off: nothing passed to it is shown or stored.</summary>
public static class ZTDebug
{
    public static void Log(string message)
    {
    }

    public static void Log(string message, string codeColor)
    {
    }

    public static void LogWarning(string message)
    {
    }

    public static void LogWarning(string message, string codeColor)
    {
    }

    public static void LogError(string message)
    {
    }

    public static void LogError(string message, string codeColor)
    {
    }

    /// <summary>
    /// Takes the value as it is and never calls its ToString, unlike the FunctionHelper methods.
    /// </summary>
    public static void LogColorRed(object? value)
    {
    }

    public static void LogColorRed(object? first, object? second)
    {
    }
}

/// <summary>Debug output of values, through <see cref="ZTDebug"/> and so switched off as well.</summary>
public static class FunctionHelper
{
    /// <summary>
    /// Text runs before the empty Log, so an exception from the value's ToString still reaches the
    /// caller.
    /// </summary>
    public static void ShowDebug(object? value) => ZTDebug.Log(Text(value));

    public static void ShowDebug(object? first, object? second) => ZTDebug.Log(Text(first) + " " + Text(second));

    public static void ShowDebugColor(object? value) => ShowDebug(value);

    public static void ShowDebugColor(object? first, object? second) => ShowDebug(first, second);

    public static void ShowDebugColorRed(object? value) => ShowDebug(value);

    public static void ShowDebugColorRed(object? first, object? second) => ShowDebug(first, second);

    /// <summary>
    /// Null becomes "", and the invariant culture writes 1.5 as "1.5" on every device.
    /// </summary>
    private static string Text(object? value) =>
        Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
}
