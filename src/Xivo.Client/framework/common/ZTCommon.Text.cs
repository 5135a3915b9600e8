using System.Globalization;
using System.Text.RegularExpressions;
using Xivo.Engine;

namespace Xivo.Client.Framework.Common;

public static partial class ZTCommon
{
    public const string HEX_WHITE = "#FFFFFF";
    public const string HEX_BLACK = "#181818";
    public const string HEX_RED = "#FF090D";
    public const string HEX_GREEN = "#0F922B";
    public const string HEX_BLUE = "#3A3BF7";
    public const string HEX_VIOLET = "#9B15EF";
    public const string HEX_YELLOW = "#F1DE50";
    public const string HEX_ORANGE = "#D65C2C";
    public const string HEX_GRAY = "#7C7C7C";

    private static readonly string[] Alignments = ["left", "center", "right"];

    public static string FillColorString(string text, string codeColor) => "<color=" + codeColor + ">" + text + "</color>";

    public static string SetSizeString(string text, float size) =>
        "<size=" + size.ToString(CultureInfo.InvariantCulture) + ">" + text + "</size>";

    public static string SetItalicsString(string text) => "<i>" + text + "</i>";

    public static string SetBoldString(string text) => "<b>" + text + "</b>";

    /// <summary>Wraps the text in an align tag for 0 (left), 1 (center) or 2 (right); other values leave it.</summary>
    public static string SetAlign(string text, int alignment) =>
        alignment is >= 0 and < 3 ? "<align=\"" + Alignments[alignment] + "\">" + text + "</align>" : text;

    /// <summary>A colour from "#RRGGBB", "#RRGGBBAA" or the same after "0x".</summary>
    public static Color ParseColor(string hexstring)
    {
        var text = hexstring.StartsWith('#') ? hexstring[1..] : hexstring;
        text = text.StartsWith("0x", StringComparison.Ordinal) ? text[2..] : text;
        if (text.Length != 6 && text.Length != 8)
        {
            throw new FormatException($"{text} is not a valid color string.");
        }

        var r = Channel(text, 0);
        var g = Channel(text, 2);
        var b = Channel(text, 4);
        var a = text.Length == 8 ? Channel(text, 6) : 1f;
        return new Color(r, g, b, a);
    }

    /// <summary>The text without anything that looks like a markup tag.</summary>
    public static string ConvertStringHTML(string HTMLText) =>
        Regex.Replace(HTMLText, "<[^>]+>", "", RegexOptions.IgnoreCase, TimeSpan.FromSeconds(1));

    public static bool StringIsNull(string? data) =>
        string.IsNullOrEmpty(data) || string.Equals(data, "null", StringComparison.OrdinalIgnoreCase);

    /// <summary>False for an absent or empty text or "false" in any case; anything else ("0", "no") is true.</summary>
    public static bool StringBoolIsTrue(string? data) =>
        !string.IsNullOrEmpty(data) && !string.Equals(data, "false", StringComparison.OrdinalIgnoreCase);

    public static bool CheckResponseSuccess(string? response) =>
        string.Equals(response, "true", StringComparison.OrdinalIgnoreCase);

    public static bool isEmail(string? inputEmail) =>
        Regex.IsMatch(
            inputEmail ?? "",
            @"^([a-zA-Z0-9_\-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([a-zA-Z0-9\-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$",
            RegexOptions.None,
            TimeSpan.FromSeconds(1));

    public static string ConvertEllipseText(string txtInfo, int contentLength) =>
        txtInfo.Length <= contentLength ? txtInfo : txtInfo[..contentLength] + "...";

    /// <summary>Hides the part (idxStart, count) wherever it occurs behind "xxxx".</summary>
    public static string ConvertStringXXX(string? str, int idxStart, int count)
    {
        if (string.IsNullOrEmpty(str))
        {
            return "";
        }

        if (idxStart < 0 || count <= 0 || str.Length < idxStart + count)
        {
            return str;
        }

        return str.Replace(str.Substring(idxStart, count), "xxxx", StringComparison.Ordinal);
    }

    /// <summary>Wraps a bare JSON value as the one member of an object, so it reads as a record: {"name":json}.</summary>
    public static string ConvertJsonDatas(string name, string json) => "{\"" + name + "\":" + json + "}";

    /// <summary>Decodes Base64 text; false, with no bytes, for text that isn't Base64.</summary>
    public static bool TryDecodeBase64(string? base64, out byte[] bytes)
    {
        bytes = [];
        if (string.IsNullOrWhiteSpace(base64))
        {
            return false;
        }

        var buffer = new byte[base64.Length * 3 / 4 + 3];
        if (!Convert.TryFromBase64String(base64.Trim(), buffer, out var written))
        {
            return false;
        }

        bytes = buffer[..written];
        return true;
    }

    /// <summary>Reorders the ids in place, drawing each next one uniformly from those left.</summary>
    public static void Shuffle(List<int> ids)
    {
        var random = World.HasCurrent ? World.Current.Random : Random.Shared;
        var drawn = new List<int>(ids.Count);
        while (ids.Count > 0)
        {
            var index = random.Next(ids.Count);
            drawn.Add(ids[index]);
            ids.RemoveAt(index);
        }

        ids.AddRange(drawn);
    }

    private static float Channel(string text, int start) =>
        byte.Parse(text.AsSpan(start, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture) / 255f;
}
