using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Xivo.Practice;

/// <summary>A REST answer: HTTP 200 with a body the client can classify, and cookies to set or clear.</summary>
internal sealed class RestAnswer
{
    /// <summary>The refusal text that clients recognise as a request made without a session.</summary>
    public const string AuthorizationDenied = "Authorization has been denied for this request.";

    private static readonly JsonSerializerSettings Settings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        Formatting = Formatting.None,
    };

    private RestAnswer(string body)
    {
        Body = body;
    }

    public string Body { get; }

    public string? SetSession { get; private init; }

    public bool ClearSession { get; private init; }

    /// <summary>The refusal of a call that needs a signed-in player.</summary>
    public static RestAnswer Refused { get; } =
        new(new JObject { ["Message"] = AuthorizationDenied }.ToString(Formatting.None));

    /// <summary>An empty list where the screen should say there is nothing: the body null.</summary>
    public static RestAnswer NothingToList { get; } = new("null");

    /// <summary>A record or list; a body the client would take for a server message is a fault of the portal.</summary>
    public static RestAnswer Of(object record)
    {
        var token = JToken.FromObject(record, JsonSerializer.Create(Settings));
        if (token is JObject { First: JProperty { Name: "Message" } })
            throw new InvalidOperationException("A successful answer must not begin with the key Message.");
        var body = token.ToString(Formatting.None);
        if (string.IsNullOrEmpty(body))
            throw new InvalidOperationException("A successful answer must not be empty.");
        return new RestAnswer(body);
    }

    public RestAnswer WithSession(string session) => new(Body) { SetSession = session };

    public RestAnswer WithoutSession() => new(Body) { ClearSession = true };
}
