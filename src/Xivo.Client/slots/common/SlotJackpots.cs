using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Xivo.Client.Slots;

/// <summary>Reads the slot hubs' jackpot text: a JSON object of room ids and amounts.</summary>
public static class SlotJackpots
{
    /// <summary>False for a text that isn't one object of numbers; the caller keeps what it had.</summary>
    public static bool TryParse(string? text, out Dictionary<string, double> jackpots)
    {
        jackpots = new Dictionary<string, double>(StringComparer.Ordinal);
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }

        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            if (JToken.ReadFrom(reader) is not JObject map || reader.Read())
            {
                return false;
            }

            foreach (var property in map.Properties())
            {
                if (property.Value.Type is not (JTokenType.Integer or JTokenType.Float))
                {
                    return false;
                }

                jackpots[property.Name] = property.Value.Value<double>();
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
