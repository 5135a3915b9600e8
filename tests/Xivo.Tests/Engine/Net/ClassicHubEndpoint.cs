/*
 * Answers a hub client's requests from inside a test web application and keeps a record of what
 * arrived. Negotiation hands out a token, and that token then keys either a WebSocket or, for long
 * polling, a queue of outgoing frames. Incoming calls from both transports meet in OnCallAsync,
 * which answers through a delegate and so need not know which transport it serves. Tests set
 * RefuseWebSockets before connecting, cut connections with DropAll, and read the recorded
 * requests, calls and reconnects.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Xivo.Tests.Engine.Net;

/// <summary>
/// The part of the classic hub protocol the client uses, over WebSockets: negotiate, connect, start, reconnect,
/// abort and ping, plus a test hub whose methods echo, fail, report progress and push.
/// </summary>
internal sealed class ClassicHubEndpoint
{
    public const string Prefix = "/signalr";

    /// <summary>
    /// Without this, Json.NET would turn date-like strings into dates while parsing, and an echoed
    /// value could come back in another format.
    /// </summary>
    private static readonly JsonSerializerSettings Plain = new() { DateParseHandling = DateParseHandling.None };
    /// <summary>
    /// Longest time a poll is held open before it is answered with an empty frame.
    /// </summary>
    private static readonly TimeSpan PollWait = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan AbortDelay = TimeSpan.FromMilliseconds(300);
    /// <summary>
    /// Open sockets by connection token; Serve adds them, and both Serve and the abort handler take
    /// them out.
    /// </summary>
    private readonly ConcurrentDictionary<string, WebSocket> sockets = new();
    /// <summary>
    /// Frames waiting for the next poll, by connection token. A missing entry makes a poll answer
    /// 404.
    /// </summary>
    private readonly ConcurrentDictionary<string, Channel<string>> polled = new();
    /// <summary>
    /// A WebSocket allows only one send at a time, so sends take turns here. The one gate covers
    /// all sockets.
    /// </summary>
    private readonly SemaphoreSlim sendGate = new(1, 1);
    private int connections;
    private int messageId;

    /// <summary>The path and the "X-Test" header of each hub request, in arrival order.</summary>
    public ConcurrentQueue<(string Path, string Header)> Requests { get; } = new();

    /// <summary>
    /// Counts only reconnects over WebSockets, after the socket is accepted.
    /// </summary>
    public int Reconnects { get; private set; }

    /// <summary>Makes the negotiation refuse WebSockets, so the client falls back to long polling.</summary>
    public bool RefuseWebSockets { get; set; }

    /// <summary>The method of every call received, in arrival order.</summary>
    public ConcurrentQueue<string> Calls { get; } = new();

    /// <summary>Drops every socket without a close, as a failing network would.</summary>
    public void DropAll()
    {
        // The entries stay in the dictionary; each Serve loop removes its own once its pending
        // receive fails.
        foreach (var socket in sockets.Values)
        {
            socket.Abort();
        }
    }

    public void Map(WebApplication app)
    {
        app.Use(async (context, next) =>
        {
            if (context.Request.Path.StartsWithSegments(Prefix))
            {
                // Recorded before the handler runs, so a request is listed even if its handler
                // fails or, like a socket, stays open for long.
                Requests.Enqueue((context.Request.Path.Value!, context.Request.Headers["X-Test"].ToString()));
            }

            await next(context);
        });
        app.MapGet(Prefix + "/negotiate", (HttpContext context) =>
        {
            // Requests can run at the same time, so the number is taken atomically. The first
            // negotiation gets token-1 and id-1.
            var number = Interlocked.Increment(ref connections);
            // The protocol version is echoed from the query, and TryWebSockets is the inverse of
            // RefuseWebSockets, read anew at each negotiation.
            return Results.Text(new JObject
            {
                ["Url"] = Prefix,
                ["ConnectionToken"] = $"token-{number}",
                ["ConnectionId"] = $"id-{number}",
                ["KeepAliveTimeout"] = 20.0,
                ["DisconnectTimeout"] = 30.0,
                ["ConnectionTimeout"] = 110.0,
                ["TryWebSockets"] = !RefuseWebSockets,
                ["ProtocolVersion"] = context.Request.Query["clientProtocol"].ToString(),
                ["TransportConnectTimeout"] = 5.0,
                ["LongPollDelay"] = 0.0,
            }.ToString(), "application/json");
        });
        app.Map(Prefix + "/connect", context => Serve(context, reconnect: false));
        app.Map(Prefix + "/reconnect", context => Serve(context, reconnect: true));
        app.MapPost(Prefix + "/poll", PollAsync);
        app.MapPost(Prefix + "/send", async (HttpContext context) =>
        {
            // The token must have connected by long polling first; an unknown one makes the
            // indexer throw.
            var queue = polled[context.Request.Query["connectionToken"].ToString()];
            var call = (await context.Request.ReadFormAsync())["data"].ToString();
            // Answers go into the queue and reach the client through a later poll; the response to
            // the send itself stays empty.
            await OnCallAsync(frame => queue.Writer.WriteAsync(frame).AsTask(), Parse(call));
            return Results.Text("");
        });
        app.MapGet(Prefix + "/start", () => Results.Text("{\"Response\":\"started\"}", "application/json"));
        app.MapGet(Prefix + "/ping", () => Results.Text("{\"Response\":\"pong\"}", "application/json"));
        app.MapPost(Prefix + "/abort", async (HttpContext context) =>
        {
            // A slow abort shows whether closing holds up its caller.
            await Task.Delay(AbortDelay);
            // Once the queue is gone, further polls for this token get a 404.
            polled.TryRemove(context.Request.Query["connectionToken"].ToString(), out _);
            if (sockets.TryRemove(context.Request.Query["connectionToken"].ToString(), out var socket))
            {
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
            }

            return Results.Text("");
        });
    }

    /// <summary>
    /// Handles connect and reconnect for both transports. A long-polling request is answered at
    /// once, while a WebSocket request lasts as long as its socket, because the receive loop runs
    /// inside it.
    /// </summary>
    private async Task Serve(HttpContext context, bool reconnect)
    {
        var token = context.Request.Query["connectionToken"].ToString();
        if (context.Request.Query["transport"] == "longPolling")
        {
            // Each connect starts with a new, empty queue, replacing an older one under the same
            // token.
            polled[token] = Channel.CreateUnbounded<string>();
            await context.Response.WriteAsync("{\"C\":\"s-0,0\",\"S\":1,\"M\":[]}");
            return;
        }

        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        // Registered before the opening frame goes out, so DropAll and abort can find the socket
        // as soon as the client counts as connected.
        sockets[token] = socket;
        if (reconnect)
        {
            Reconnects++;
        }
        else
        {
            // Only a new connection gets the opening frame; a reconnecting client receives nothing
            // until there is something to say.
            await SendAsync(socket, "{\"C\":\"s-0,0\",\"S\":1,\"M\":[]}");
        }

        var buffer = new byte[64 * 1024];
        try
        {
            while (socket.State == WebSocketState.Open)
            {
                // Each receive is parsed as one whole call, so a call has to arrive in one piece
                // of at most 64 KB.
                var part = await socket.ReceiveAsync(buffer, CancellationToken.None);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    // The client has already sent its close, so only the answering half is sent,
                    // without waiting for more.
                    await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
                    break;
                }

                var text = Encoding.UTF8.GetString(buffer, 0, part.Count);
                await OnCallAsync(frame => SendAsync(socket, frame), Parse(text));
            }
        }
        catch (WebSocketException)
        {
            // Dropped on purpose by a test.
        }

        // Removes the entry only if it still holds this socket. A reconnect reuses the token, and
        // its newer socket must not be removed by the old loop ending late.
        sockets.TryRemove(new KeyValuePair<string, WebSocket>(token, socket));
    }

    private static JObject Parse(string text) => JsonConvert.DeserializeObject<JObject>(text, Plain)!;

    /// <summary>One queued frame per poll, or an empty one when nothing comes in time.</summary>
    private async Task PollAsync(HttpContext context)
    {
        if (!polled.TryGetValue(context.Request.Query["connectionToken"].ToString(), out var queue))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        using var wait = new CancellationTokenSource(PollWait);
        try
        {
            // Reading takes the frame out of the queue, so each is delivered to one poll only and
            // in the order written.
            await context.Response.WriteAsync(await queue.Reader.ReadAsync(wait.Token));
        }
        catch (OperationCanceledException)
        {
            await context.Response.WriteAsync("{}");
        }
    }

    private async Task OnCallAsync(Func<string, Task> reply, JObject call)
    {
        var id = (string)call["I"]!;
        Calls.Enqueue((string)call["M"]!);
        var args = (JArray)call["A"]!;
        switch ((string)call["M"]!)
        {
            case "Echo":
                // The push goes out before the result, so a client that has the result has already
                // been sent the push.
                await PushAsync(reply, "Echoed", args[0]);
                await SendAsync(reply, new JObject { ["I"] = id, ["R"] = args[0] });
                break;
            case "Fail":
                await SendAsync(reply, new JObject { ["I"] = id, ["E"] = "No such table.", ["H"] = true });
                break;
            case "Count":
                // A count of 3 sends progress values 1, 2 and 3, each naming the call's id inside
                // P, and then the result; zero sends only the result.
                for (var step = 1; step <= (int)args[0]; step++)
                {
                    await SendAsync(reply, new JObject
                    {
                        ["I"] = "P|" + id,
                        ["P"] = new JObject { ["I"] = id, ["D"] = step },
                    });
                }

                await SendAsync(reply, new JObject { ["I"] = id, ["R"] = "counted" });
                break;
            case "Burst":
                // Pushes whose names differ only by case, then the result: the client must keep this order.
                for (var step = 0; step < (int)args[0]; step++)
                {
                    await PushAsync(reply, step % 2 == 0 ? "UpdateJackpot" : "UpdateJackPot", step);
                }

                await SendAsync(reply, new JObject { ["I"] = id, ["R"] = "burst" });
                break;
            case "Raw":
                // The text goes out exactly as given, even if it is not valid JSON. The normal
                // result after it tells the test that the frame has been passed.
                await SendAsync(reply, (string)args[0]!);
                await SendAsync(reply, new JObject { ["I"] = id, ["R"] = "raw" });
                break;
        }
    }

    /// <summary>
    /// Wraps one hub call in a message frame. Arguments 0 for UpdateJackpot give M as
    /// [{"H":"TestHub","M":"UpdateJackpot","A":[0]}], with C taken from a counter shared by all
    /// connections.
    /// </summary>
    private Task PushAsync(Func<string, Task> reply, string method, params object[] args)
    {
        var number = Interlocked.Increment(ref messageId).ToString(CultureInfo.InvariantCulture);
        return SendAsync(reply, new JObject
        {
            ["C"] = "d-" + number,
            ["M"] = new JArray(new JObject { ["H"] = "TestHub", ["M"] = method, ["A"] = JArray.FromObject(args) }),
        });
    }

    private static Task SendAsync(Func<string, Task> reply, JObject frame) =>
        reply(JsonConvert.SerializeObject(frame, Plain));

    private static Task SendAsync(Func<string, Task> reply, string frame) => reply(frame);

    private async Task SendAsync(WebSocket socket, string text)
    {
        await sendGate.WaitAsync();
        try
        {
            await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true,
                CancellationToken.None);
        }
        finally
        {
            // Released even when the send throws, as it can after DropAll; otherwise all later
            // sends would wait forever.
            sendGate.Release();
        }
    }
}
