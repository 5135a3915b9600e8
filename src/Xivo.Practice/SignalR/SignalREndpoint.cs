using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;

namespace Xivo.Practice;

/// <summary>The classic hub transport of a service: negotiate, connect, reconnect, start, abort and ping.</summary>
internal sealed class SignalREndpoint(
    IReadOnlyDictionary<PortalService, HubHost> hosts,
    ConnectionBook connections,
    SessionBook sessions,
    HubDispatcher dispatcher,
    HubTimings timings)
{
    private const string WebSockets = "webSockets";
    private const string DefaultProtocol = "1.5";
    private static readonly string[] SpokenProtocols = ["1.3", "1.4", "1.5", "2.0", "2.1"];
    private static readonly HashSet<string> Actions =
        ["negotiate", "connect", "reconnect", "start", "abort", "ping", "send", "poll"];

    /// <summary>The transport action of a path ending in "signalr/" and an action; none otherwise.</summary>
    public static string? ActionOf(string path)
    {
        var parts = path.TrimEnd('/').Split('/');
        if (parts.Length < 2 || !parts[^2].Equals("signalr", StringComparison.OrdinalIgnoreCase))
            return null;
        var action = parts[^1].ToLowerInvariant();
        return Actions.Contains(action) ? action : null;
    }

    public Task HandleAsync(HttpContext context, PortalService service, string action) => action switch
    {
        "negotiate" => NegotiateAsync(context, service),
        "connect" => ConnectAsync(context, service, isReconnect: false),
        "reconnect" => ConnectAsync(context, service, isReconnect: true),
        "start" => StartAsync(context, service),
        "abort" => AbortAsync(context, service),
        "ping" => WriteAsync(context, StatusCodes.Status200OK, SignalRFrames.Pong),
        _ => WriteAsync(context, StatusCodes.Status400BadRequest, "This portal speaks WebSockets only."),
    };

    private Task NegotiateAsync(HttpContext context, PortalService service)
    {
        var host = hosts.GetValueOrDefault(service);
        var hubNames = HubNamesOf(context.Request.Query["connectionData"]);
        if (host is null || hubNames is null || hubNames.Any(name => host.Find(name) is null))
            return WriteAsync(context, StatusCodes.Status400BadRequest, "Unknown hub.");
        var session = context.Request.Cookies[SessionBook.CookieName];
        var connection = connections.Add(new SignalRConnection(service, hubNames, session, sessions.Player(session)));
        _ = ForgetIfAbsentAsync(connection, connection.Generation);

        var requested = context.Request.Query["clientProtocol"].ToString();
        var protocol = SpokenProtocols.Contains(requested) ? requested : DefaultProtocol;
        var answer = new JObject
        {
            ["Url"] = "/" + service.Prefix + "/signalr",
            ["ConnectionToken"] = connection.Token,
            ["ConnectionId"] = connection.Id,
            ["KeepAliveTimeout"] = timings.KeepAliveTimeout.TotalSeconds,
            ["DisconnectTimeout"] = timings.DisconnectTimeout.TotalSeconds,
            ["ConnectionTimeout"] = timings.ConnectionTimeout.TotalSeconds,
            ["TryWebSockets"] = true,
            ["ProtocolVersion"] = protocol,
            ["TransportConnectTimeout"] = timings.TransportConnectTimeout.TotalSeconds,
            ["LongPollDelay"] = timings.LongPollDelaySeconds,
        };
        return WriteAsync(context, StatusCodes.Status200OK, answer.ToString(Newtonsoft.Json.Formatting.None));
    }

    private async Task ConnectAsync(HttpContext context, PortalService service, bool isReconnect)
    {
        var connection = Find(context, service);
        if (connection is null)
        {
            await WriteAsync(context, StatusCodes.Status404NotFound, "Unknown connection.").ConfigureAwait(false);
            return;
        }
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["transport"] != WebSockets)
        {
            await WriteAsync(context, StatusCodes.Status400BadRequest, "Not a WebSocket request.")
                .ConfigureAwait(false);
            return;
        }
        RefreshPlayer(context, connection);
        using var webSocket = await context.WebSockets.AcceptWebSocketAsync().ConfigureAwait(false);
        if (isReconnect && connection.Started)
            _ = dispatcher.RaiseAsync(connection, (hub, c) => hub.RaiseReconnectedAsync(c));
        try
        {
            await connection.RunAsync(webSocket, context, isReconnect, timings.KeepAliveInterval,
                dispatcher.ReceiveAsync).ConfigureAwait(false);
        }
        finally
        {
            if (!connection.Ended)
                _ = ForgetIfAbsentAsync(connection, connection.Generation);
        }
    }

    private async Task StartAsync(HttpContext context, PortalService service)
    {
        var connection = Find(context, service);
        if (connection is null)
        {
            await WriteAsync(context, StatusCodes.Status404NotFound, "Unknown connection.").ConfigureAwait(false);
            return;
        }
        await WriteAsync(context, StatusCodes.Status200OK, SignalRFrames.Started).ConfigureAwait(false);
        if (connection.Started)
            return;
        connection.Started = true;
        await dispatcher.RaiseAsync(connection, (hub, c) => hub.RaiseConnectedAsync(c)).ConfigureAwait(false);
    }

    private async Task AbortAsync(HttpContext context, PortalService service)
    {
        var connection = Find(context, service);
        await WriteAsync(context, StatusCodes.Status200OK, "").ConfigureAwait(false);
        if (connection is not null)
            await EndAsync(connection).ConfigureAwait(false);
    }

    /// <summary>Ends a connection whose client stayed away for the disconnect time-out.</summary>
    private async Task ForgetIfAbsentAsync(SignalRConnection connection, int generation)
    {
        await Task.Delay(timings.DisconnectTimeout).ConfigureAwait(false);
        if (!connection.Ended && !connection.HasSocket && connection.Generation == generation)
            await EndAsync(connection).ConfigureAwait(false);
    }

    internal async Task EndAsync(SignalRConnection connection)
    {
        if (!connections.Remove(connection))
            return;
        await connection.EndAsync().ConfigureAwait(false);
        if (connection.Started)
            await dispatcher.RaiseAsync(connection, (hub, c) => hub.RaiseDisconnectedAsync(c)).ConfigureAwait(false);
    }

    private SignalRConnection? Find(HttpContext context, PortalService service)
    {
        var connection = connections.Find(context.Request.Query["connectionToken"]);
        return connection?.Service == service ? connection : null;
    }

    private void RefreshPlayer(HttpContext context, SignalRConnection connection)
    {
        var session = context.Request.Cookies[SessionBook.CookieName];
        if (session is null)
            return;
        connection.Session = session;
        connection.Player = sessions.Player(session) ?? connection.Player;
    }

    /// <summary>Reads connectionData, a JSON list of {"name": hub}; none when it is unreadable or empty.</summary>
    internal static IReadOnlyList<string>? HubNamesOf(string? connectionData)
    {
        if (string.IsNullOrEmpty(connectionData))
            return null;
        try
        {
            var names = JArray.Parse(connectionData)
                .OfType<JObject>()
                .Select(o => o.GetValue("name", StringComparison.OrdinalIgnoreCase)?.Value<string>())
                .OfType<string>()
                .ToList();
            return names.Count == 0 ? null : names;
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return null;
        }
    }

    private static Task WriteAsync(HttpContext context, int status, string body)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = status == StatusCodes.Status200OK
            ? "application/json; charset=UTF-8"
            : "text/plain; charset=UTF-8";
        context.Response.ContentLength = System.Text.Encoding.UTF8.GetByteCount(body);
        return context.Response.WriteAsync(body);
    }
}
