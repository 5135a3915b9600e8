using System.Globalization;

namespace Xivo.Client.Framework.Common;

/// <summary>Money, time, colour and card texts and the small utilities that every game uses.</summary>
public static partial class ZTCommon
{
    private const decimal Thousand = 1_000m;
    private const decimal Million = 1_000_000m;
    private const decimal Billion = 1_000_000_000m;
    private const double DecimalLimit = 1e27;

    /// <summary>The money culture: thousands grouped with ".", decimals after ",".</summary>
    public static readonly NumberFormatInfo MoneyFormat = CreateMoneyFormat();

    /// <summary>The full money form: whole amounts, thousands grouped with "." (1234567.8 is "1.234.567").</summary>
    public static string ConvertStringMoney(double money)
    {
        if (!double.IsFinite(money))
        {
            return "0";
        }

        var whole = Math.Truncate(money);
        if (whole == 0)
        {
            return "0";
        }

        var prefix = whole < 0 ? "-" : "";
        var size = Math.Abs(whole);
        if (size < 1000)
        {
            return prefix + size.ToString("F0", CultureInfo.InvariantCulture);
        }

        return prefix + size.ToString("0,0", MoneyFormat);
    }

    /// <summary>The full money form of a number text; a text that is no number gives "0".</summary>
    public static string ConvertStringMoney(string? money) =>
        double.TryParse(money, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? ConvertStringMoney(value)
            : "0";

    /// <summary>The short form for chips and tight labels: 2300 is "2.3K", 1234567 is "1.23M".</summary>
    public static string ConvertSubMoneyString(double money, int maxLength, bool space)
    {
        if (!double.IsFinite(money))
        {
            return "0";
        }

        var (text, suffix) = Math.Abs(money) < DecimalLimit
            ? ShortDecimal((decimal)money, maxLength)
            : ShortHuge(money);
        return text + (space ? " " : "") + suffix;
    }

    /// <summary>The full form below <paramref name="maxSub"/>, the short form from there on.</summary>
    public static string ConvertSubMoneyString(double money, double maxSub, int maxLength, bool space) =>
        money < maxSub ? ConvertStringMoney(money) : ConvertSubMoneyString(money, maxLength, space);

    /// <summary>Only the decimal digits of the text (signs and group points go too).</summary>
    public static string ConvertStringMoneyToNormalString(string? money) =>
        new([.. (money ?? "").Where(char.IsAsciiDigit)]);

    public static int ConvertStringMoneyToInteger(string? money) =>
        int.TryParse(ConvertStringMoneyToNormalString(money), NumberStyles.None, CultureInfo.InvariantCulture, out var v)
            ? v
            : 0;

    public static double ConvertStringMoneyToDouble(string? money) =>
        double.TryParse(ConvertStringMoneyToNormalString(money), NumberStyles.None, CultureInfo.InvariantCulture, out var v)
            ? v
            : 0;

    private static (string Text, string Suffix) ShortDecimal(decimal value, int maxLength)
    {
        // Decimal arithmetic: in binary floating point 2300 / 1000 * 100 truncates to 229.
        var (scaled, suffix) = value switch
        {
            < Thousand => (value, ""),
            < Million => (value / Thousand, "K"),
            < Billion => (value / Million, "M"),
            _ => (value / Billion, "B"),
        };

        var text = Cut(scaled, 100m, "0.##");
        if (DigitCount(text) > maxLength)
        {
            text = Cut(scaled, 10m, "0.#");
        }

        if (DigitCount(text) > maxLength)
        {
            text = Cut(scaled, 1m, "0");
        }

        return (text, suffix);
    }

    private static (string Text, string Suffix) ShortHuge(double value) =>
        (Math.Truncate(value / 1e9).ToString("F0", CultureInfo.InvariantCulture), "B");

    private static string Cut(decimal value, decimal steps, string format) =>
        (decimal.Truncate(value * steps) / steps).ToString(format, CultureInfo.InvariantCulture);

    private static int DigitCount(string text) => text.Replace(".", "", StringComparison.Ordinal).Length;

    private static NumberFormatInfo CreateMoneyFormat()
    {
        var format = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        format.NumberGroupSeparator = ".";
        format.NumberDecimalSeparator = ",";
        format.NumberGroupSizes = [3];
        return NumberFormatInfo.ReadOnly(format);
    }
}
