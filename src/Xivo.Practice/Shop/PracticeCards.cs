using System.Globalization;
using System.Security.Cryptography;

namespace Xivo.Practice;

/// <summary>Practice scratch cards: a 13-digit PIN whose last digit is its check digit and a serial of 11 digits
/// starting "99". They are play money only, and each works once.</summary>
public static class PracticeCards
{
    public const int PinLength = 13;
    public const int SerialLength = 11;
    public const string SerialPrefix = "99";

    /// <summary>A fresh practice card, such as the welcome mail lists.</summary>
    public static (string Pin, string Serial) New()
    {
        var body = RandomNumberGenerator.GetString("0123456789", PinLength - 1);
        var serial = SerialPrefix + RandomNumberGenerator.GetString("0123456789", SerialLength - SerialPrefix.Length);
        return (body + CheckDigit(body).ToString(CultureInfo.InvariantCulture), serial);
    }

    /// <summary>Whether a PIN and serial have the practice form.</summary>
    public static bool IsPractice(string? pin, string? serial) =>
        pin is { Length: PinLength } && serial is { Length: SerialLength } && pin.All(char.IsAsciiDigit)
        && serial.All(char.IsAsciiDigit) && serial.StartsWith(SerialPrefix, StringComparison.Ordinal)
        && CheckDigit(pin[..^1]) == pin[^1] - '0';

    /// <summary>The Luhn check digit of a digit text.</summary>
    private static int CheckDigit(string digits)
    {
        var sum = 0;
        for (var i = 0; i < digits.Length; i++)
        {
            var d = digits[digits.Length - 1 - i] - '0';
            if (i % 2 == 0)
            {
                d *= 2;
                if (d > 9)
                    d -= 9;
            }
            sum += d;
        }
        return (10 - (sum % 10)) % 10;
    }
}
