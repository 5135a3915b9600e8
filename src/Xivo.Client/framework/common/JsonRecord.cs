using System.Globalization;
using Newtonsoft.Json;

namespace Xivo.Client.Framework.Common;

/// <summary>Reads and writes wire records; a body that doesn't fit is a failure, never half a record.</summary>
public static class JsonRecord
{
    private static readonly JsonSerializerSettings Settings = new()
    {
        // The servers' date-like texts must reach the records as they were sent.
        DateParseHandling = DateParseHandling.None,
        Culture = CultureInfo.InvariantCulture,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        // A JSON null leaves the record's default, so texts stay "" rather than absent.
        NullValueHandling = NullValueHandling.Ignore,
        FloatParseHandling = FloatParseHandling.Double,
        Converters = [new WholeNumberConverter()],
    };

    private static readonly JsonSerializer Serializer = CreateSerializer();

    /// <summary>Reads a JSON text into a record; false for an absent, empty, null, malformed or ill-typed text.</summary>
    public static bool TryRead<T>(string? json, out T value)
        where T : class
    {
        value = null!;
        if (string.IsNullOrWhiteSpace(json))
        {
            return false;
        }

        try
        {
            using var text = new StringReader(json);
            using var reader = new JsonTextReader(text)
            {
                DateParseHandling = DateParseHandling.None,
                Culture = CultureInfo.InvariantCulture,
            };
            var read = Serializer.Deserialize<T>(reader);
            if (read == null)
            {
                return false;
            }

            value = read;
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
        catch (FormatException)
        {
            return false;
        }
        catch (OverflowException)
        {
            return false;
        }
        catch (InvalidCastException)
        {
            return false;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Writes a record as JSON without indentation.</summary>
    public static string Write(object? value) => JsonConvert.SerializeObject(value, Formatting.None, Settings);

    private static JsonSerializer CreateSerializer()
    {
        var serializer = JsonSerializer.Create(Settings);
        serializer.CheckAdditionalContent = true;
        return serializer;
    }
}
