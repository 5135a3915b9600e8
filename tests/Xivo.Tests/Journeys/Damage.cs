/*
 * Turns one sound message into a lazy series of damaged variants, each paired with a description
 * for failure reports. OfText adds truncated texts and OfArguments adds shortened argument lists;
 * both pass what parses as JSON to OfToken, which damages single fields first and then the whole
 * message. Edits are made on copies, so the damage of one variant does not carry over into the
 * next.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Xivo.Engine.Net;

namespace Xivo.Tests.Journeys;

/// <summary>Damaged copies of a message as a faulty server or network could send it: cut short, with fields
/// missing, with values of the wrong type, and with numbers no balance can hold.</summary>
internal static class Damage
{
    /// <summary>Top-level fields damaged one at a time, at most this many per message.</summary>
    private const int FieldsTried = 12;

    /// <summary>
    /// 1e19 lies just past the largest long, about 9.2e18; the others fit a double but no 64-bit
    /// integer. The tokens are shared, so OfToken clones them before placing them in a message.
    /// </summary>
    private static readonly JToken[] HugeNumbers = [1e300, -1e300, 1e19, double.MaxValue];

    /// <summary>Damaged copies of a JSON text, each with what was done to it.</summary>
    public static IEnumerable<(string What, string Text)> OfText(string text)
    {
        // The half rounds down: 9 characters leave 4, and a single character leaves an empty text.
        yield return ("cut in half", text[..(text.Length / 2)]);
        // Math.Min keeps the slice in range when the text is empty.
        yield return ("cut to one character", text[..Math.Min(1, text.Length)]);
        if (Parse(text) is not { } parsed)
        {
            yield break;
        }

        foreach (var (what, token) in OfToken(parsed))
        {
            yield return (what, token.ToString(Formatting.None));
        }
    }

    /// <summary>Damaged copies of a hub call's arguments as they arrive: plain values, maps, lists and JSON texts.</summary>
    public static IEnumerable<(string What, object?[] Args)> OfArguments(object?[] args)
    {
        // Three arguments give lists of 0, 1 and 2; the full count is left out because it would be
        // undamaged.
        for (var count = 0; count < args.Length; count++)
        {
            yield return ($"only {count} arguments", args[..count]);
        }

        for (var i = 0; i < args.Length; i++)
        {
            var at = i;
            if (args[i] is string text)
            {
                foreach (var (what, damaged) in OfText(text))
                {
                    yield return ($"argument {at} {what}", With(args, at, damaged));
                }

                // A string has had its damage from OfText, and swapping it for another text below
                // would not change its type.
                continue;
            }

            // FromObject throws on null, so a null argument goes in as a JSON null. A plain value
            // has no fields and gets only the whole-message damage.
            foreach (var (what, token) in OfToken(JToken.FromObject(args[i] ?? JValue.CreateNull())))
            {
                yield return ($"argument {at} {what}", With(args, at, HubJson.ToPlain(token)));
            }

            yield return ($"argument {at} as a text", With(args, at, "không phải số"));
        }
    }

    private static IEnumerable<(string What, JToken Token)> OfToken(JToken token)
    {
        var fields = Fields(token).Take(FieldsTried).ToList();
        foreach (var field in fields)
        {
            yield return ($"without '{field}'", Edit(token, field, property => property.Remove()));
            yield return ($"with '{field}' of a wrong type",
                Edit(token, field, property => property.Value = WrongType(property.Value)));
        }

        // A list keeps one empty object, so that code reading its items still meets one with
        // nothing in it.
        yield return ("with every field missing", token is JArray ? new JArray(new JObject()) : new JObject());
        yield return ("with every value of a wrong type", Everywhere(token, WrongType));
        // Values that are not numbers pass through, so a message without numbers comes out with
        // its content unchanged.
        foreach (var huge in HugeNumbers)
        {
            yield return ($"with every number {huge}", Everywhere(token, value =>
                value.Type is JTokenType.Integer or JTokenType.Float ? huge.DeepClone() : value));
        }
    }

    /// <summary>The fields of an object, or of the objects a list holds.</summary>
    private static IEnumerable<string> Fields(JToken token) => token switch
    {
        JObject map => map.Properties().Select(p => p.Name),
        JArray list => list.OfType<JObject>().SelectMany(m => m.Properties().Select(p => p.Name)).Distinct(),
        _ => [],
    };

    /// <summary>
    /// Edits the field in each top-level object that has it: for 'a', [{"a":1},{"b":2}] changes
    /// only in its first item. ToList ends the search before editing, because removing a property
    /// alters the collection being walked.
    /// </summary>
    private static JToken Edit(JToken token, string field, Action<JProperty> edit)
    {
        var copy = token.DeepClone();
        var maps = copy is JArray list ? list.OfType<JObject>() : copy is JObject map ? [map] : [];
        foreach (var property in maps.Select(m => m.Property(field)).OfType<JProperty>().ToList())
        {
            edit(property);
        }

        return copy;
    }

    /// <summary>
    /// Rebuilds the token recursively and hands only leaf values to the change, so the nesting
    /// stays: with WrongType, {"a":[1]} still holds a list, now with a text in it.
    /// </summary>
    private static JToken Everywhere(JToken token, Func<JValue, JToken> change)
    {
        switch (token)
        {
            case JValue value:
                return change(value);
            case JObject map:
                return new JObject(map.Properties().Select(p => new JProperty(p.Name, Everywhere(p.Value, change))));
            case JArray list:
                return new JArray(list.Select(item => Everywhere(item, change)));
            default:
                return token.DeepClone();
        }
    }

    /// <summary>
    /// Each arm returns a different JSON type from the one it gets; null falls to the last arm and
    /// becomes an object. The object and array arms serve Edit, which passes whole property values.
    /// </summary>
    private static JToken WrongType(JToken value) => value.Type switch
    {
        JTokenType.Integer or JTokenType.Float => "không phải số",
        JTokenType.String => 123456789,
        JTokenType.Boolean => "có",
        JTokenType.Object => new JArray(1, 2),
        JTokenType.Array => new JObject { ["x"] = 1 },
        _ => new JObject(),
    };

    /// <summary>
    /// Returns null for text that does not open an object or list, or that fails to parse, so a
    /// plain "12" gets only the two cuts.
    /// </summary>
    private static JToken? Parse(string text)
    {
        var trimmed = text.TrimStart();
        if (!trimmed.StartsWith('{') && !trimmed.StartsWith('['))
        {
            return null;
        }

        try
        {
            // Without this setting, date-like strings would become date tokens, which WrongType
            // would treat as something other than strings and ToString could write differently.
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            return JToken.ReadFrom(reader);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object?[] With(object?[] args, int at, object? value)
    {
        var copy = (object?[])args.Clone();
        copy[at] = value;
        return copy;
    }
}
