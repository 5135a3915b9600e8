using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Xivo.Engine.Net;

/// <summary>Hub JSON: texts stay texts (no date rewriting); values decode to plain numbers, maps and lists.</summary>
public static class HubJson
{
    /// <summary>Settings for reading hub records from JSON text: dates stay texts, fractions are doubles.</summary>
    public static JsonSerializerSettings CreateSettings() => new()
    {
        DateParseHandling = DateParseHandling.None,
        FloatParseHandling = FloatParseHandling.Double,
    };

    internal static JsonSerializer CreateSerializer() => JsonSerializer.Create(CreateSettings());

    /// <summary>Numbers become double, objects Dictionary&lt;string, object?&gt;, arrays List&lt;object?&gt;.</summary>
    public static object? ToPlain(JToken? token) => token switch
    {
        null => null,
        JObject map => map.Properties().ToDictionary(p => p.Name, p => ToPlain(p.Value), StringComparer.Ordinal),
        JArray list => list.Select(ToPlain).ToList(),
        JValue value => ValueOf(value),
        _ => token.ToString(Formatting.None),
    };

    /// <summary>Parses a hub frame; null when it is not a JSON object.</summary>
    internal static JObject? ParseFrame(string text)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text));
            reader.DateParseHandling = DateParseHandling.None;
            reader.FloatParseHandling = FloatParseHandling.Double;
            var token = JToken.ReadFrom(reader);
            return reader.Read() ? null : token as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether a transport frame's envelope keys have the types the library expects.</summary>
    internal static bool IsWellFormedFrame(JObject frame) =>
        Has(frame, "C", JTokenType.String) && Has(frame, "G", JTokenType.String)
        && Has(frame, "S", JTokenType.Integer) && Has(frame, "T", JTokenType.Integer)
        && Has(frame, "M", JTokenType.Array)
        && (frame["I"] is null or { Type: JTokenType.String or JTokenType.Integer });

    private static bool Has(JObject frame, string key, JTokenType type) =>
        frame[key] is not { } value || value.Type == type || value.Type == JTokenType.Null;

    private static object? ValueOf(JValue value) => value.Type switch
    {
        JTokenType.Null or JTokenType.Undefined => null,
        JTokenType.Integer => value.Value is BigInteger big ? (double)big : Convert.ToDouble(value.Value,
            CultureInfo.InvariantCulture),
        JTokenType.Float => Convert.ToDouble(value.Value, CultureInfo.InvariantCulture),
        JTokenType.Boolean => value.Value,
        JTokenType.String => value.Value,
        _ => Convert.ToString(value.Value, CultureInfo.InvariantCulture),
    };
}
