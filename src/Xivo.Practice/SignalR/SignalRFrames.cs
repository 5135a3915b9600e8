using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Xivo.Practice;

/// <summary>The texts of the classic hub protocol, spelled here with their one-letter keys.</summary>
internal static class SignalRFrames
{
    public const string KeepAlive = "{}";
    public const string Started = """{"Response":"started"}""";
    public const string Pong = """{"Response":"pong"}""";

    private static readonly JsonSerializerSettings Settings = new()
    {
        DateParseHandling = DateParseHandling.None,
        Formatting = Formatting.None,
    };

    public static JsonSerializer Serializer { get; } = JsonSerializer.Create(Settings);

    /// <summary>The first frame of a new connection: "S":1 tells the client that the transport is ready.</summary>
    public static string Init(string cursor) => Write(new JObject { ["C"] = cursor, ["S"] = 1, ["M"] = new JArray() });

    public static string Push(string cursor, string hub, string method, object?[] args) => Write(new JObject
    {
        ["C"] = cursor,
        ["M"] = new JArray(new JObject { ["H"] = hub, ["M"] = method, ["A"] = ToArray(args) }),
    });

    public static string Result(string id, object? result)
    {
        var frame = new JObject { ["I"] = id };
        if (result is not null)
            frame["R"] = JToken.FromObject(result, Serializer);
        return Write(frame);
    }

    public static string Error(string id, string message, bool fromHub) =>
        Write(new JObject { ["I"] = id, ["E"] = message, ["H"] = fromHub });

    public static string Progress(string id, object? value) => Write(new JObject
    {
        ["I"] = "P|" + id,
        ["P"] = new JObject { ["I"] = id, ["D"] = ToToken(value) },
    });

    public static JArray ToArray(object?[] args)
    {
        var array = new JArray();
        foreach (var arg in args)
            array.Add(ToToken(arg));
        return array;
    }

    /// <summary>Reads a client frame; none when it is no JSON object.</summary>
    public static JObject? Read(string text)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text));
            reader.DateParseHandling = DateParseHandling.None;
            return JToken.ReadFrom(reader) as JObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JToken ToToken(object? value) =>
        value is null ? JValue.CreateNull() : JToken.FromObject(value, Serializer);

    private static string Write(JObject frame) => frame.ToString(Formatting.None);
}
