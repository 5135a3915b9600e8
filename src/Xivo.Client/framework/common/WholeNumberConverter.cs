/*
 * Lets Json.NET fill int, long, short, byte and enumeration fields, nullable or not, from number
 * or text tokens. CanConvert picks the fields and ReadJson branches on the token type. Its numeric
 * branches bring the value to a decimal, through ToWhole or Parse where needed, and Fit turns that
 * into the field's type.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Xivo.Client.Framework.Common;

/// <summary>Reads integer and enumeration fields from whole numbers however they are written ("3", 3, 3.0, 3e0); a
/// fraction doesn't fit.</summary>
/// <remarks>Hub arguments arrive as doubles and are written back as "3.0" before they are read into records.</remarks>
internal sealed class WholeNumberConverter : JsonConverter
{
    private static readonly Type[] Handled = [typeof(int), typeof(long), typeof(short), typeof(byte)];

    /// <summary>
    /// False makes the serializer write these fields its usual way, so it doesn't call WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType)
    {
        var target = Nullable.GetUnderlyingType(objectType) ?? objectType;
        return Handled.Contains(target) || target.IsEnum;
    }

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var target = Nullable.GetUnderlyingType(objectType) ?? objectType;
        // A null token keeps the existing value. The enumeration branch must precede the plain
        // text one: it takes names in any case, while "3.0" fails there and goes on to Parse.
        return reader.TokenType switch
        {
            JsonToken.Null => existingValue,
            JsonToken.Integer => Fit(Convert.ToDecimal(reader.Value, CultureInfo.InvariantCulture), target),
            JsonToken.Float => Fit(ToWhole(Convert.ToDouble(reader.Value, CultureInfo.InvariantCulture)), target),
            JsonToken.String when target.IsEnum && Enum.TryParse(target, (string)reader.Value!, ignoreCase: true, out var named) => named,
            JsonToken.String => Fit(Parse((string)reader.Value!), target),
            _ => throw new JsonSerializationException($"A {reader.TokenType} is not a whole number."),
        };
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();

    private static decimal Parse(string text)
    {
        // Float style takes a sign, point and exponent but no group commas: "3e0" is 3, "1,000"
        // throws.
        if (decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            return value;
        }

        throw new JsonSerializationException("A text that is no number is not a whole number.");
    }

    private static decimal ToWhole(double value)
    {
        // NaN and infinities would make the decimal cast below throw OverflowException.
        if (!double.IsFinite(value) || Math.Abs(value) > (double)long.MaxValue)
        {
            throw new JsonSerializationException("The number is out of range.");
        }

        return (decimal)value;
    }

    private static object Fit(decimal value, Type target)
    {
        if (value != decimal.Truncate(value))
        {
            throw new JsonSerializationException("A fraction is not a whole number.");
        }

        // ChangeType can't produce an enumeration, so it is built from its number, whether or not
        // a member has that value.
        if (target.IsEnum)
        {
            return Enum.ToObject(target, (long)value);
        }

        // Convert.ChangeType throws OverflowException for a value out of the field's range.
        return Convert.ChangeType(value, target, CultureInfo.InvariantCulture);
    }
}
