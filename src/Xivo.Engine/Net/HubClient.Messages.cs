/*
 * Sends hub calls as JSON frames and routes each received frame to the callbacks or proxy it is
 * meant for. Call stores the callbacks in pending under a fresh id, which the server's answer
 * carries back. Receive hands frames to Route, which tells progress, results, pushes and other
 * messages apart by their keys. An entry leaves pending through a result, a failed send or
 * FailPending, and whichever removes it reports the call's end. Callbacks, proxies and
 * NonHubMessage are reached through Post, not called directly.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Xivo.Engine.Net;

/// <summary>Calls to the server and the routing of what it sends: pushes, results and progress.</summary>
public sealed partial class HubClient
{
    internal void Call(string hub, string method, object?[] args, HubCallbacks? callbacks)
    {
        var open = connection;
        if (open == null || stopping)
        {
            Post(() => callbacks?.OnError?.Invoke("The hub connection is not started."));
            return;
        }

        var id = nextCallId.ToString(CultureInfo.InvariantCulture);
        nextCallId++;
        if (callbacks != null)
        {
            // Stored before the send, because the answer may arrive on the receive thread before
            // Send returns. Without callbacks there is no entry, so the answer is dropped and a
            // failed send is just logged.
            pending[id] = callbacks;
        }

        Task sending;
        try
        {
            var frame = new JObject
            {
                ["H"] = hub,
                ["M"] = method,
                ["A"] = JArray.FromObject(args, open.JsonSerializer),
                ["I"] = id,
            };
            sending = open.Send(frame.ToString(Formatting.None));
        }
        catch (Exception error)
        {
            // Arguments that cannot be serialised become a failed task, so they take the same path
            // as a send that fails later.
            sending = Task.FromException(error);
        }

        outgoing.RemoveAll(task => task.IsCompleted);
        outgoing.Add(sending);
        sending.ContinueWith(task =>
        {
            if (task.IsCompletedSuccessfully)
            {
                return;
            }

            var reason = task.Exception != null ? Reason(task.Exception) : "The call was cancelled.";
            if (pending.TryRemove(id, out var failed))
            {
                Post(() => failed.OnError?.Invoke(reason));
            }
            else
            {
                Log.Info($"Hub: {hub}.{method} did not leave: {reason}");
            }
        }, TaskScheduler.Default);
    }

    /// <summary>Runs on the connection's receive thread, one frame at a time in arrival order.</summary>
    private void Receive(JToken frame)
    {
        try
        {
            Route(frame);
        }
        catch (Exception error) when (error is JsonException or InvalidCastException or FormatException
            or ArgumentException or InvalidOperationException)
        {
            Log.Warn($"Hub: dropped a malformed message: {error.Message}");
        }
        finally
        {
            socketTransport?.Dispatched();
        }
    }

    private void Route(JToken frame)
    {
        if (frame is not JObject message)
        {
            var plain = HubJson.ToPlain(frame);
            Post(() => NonHubMessage?.Invoke(plain));
            return;
        }

        if (message["P"] is JObject progress)
        {
            var id = (string?)progress["I"];
            // Progress looks the entry up without removing it, since the result still needs it.
            if (id != null && pending.TryGetValue(id, out var running))
            {
                var data = HubJson.ToPlain(progress["D"]);
                Post(() => running.OnProgress?.Invoke(data));
            }

            return;
        }

        // A frame with an id counts as a result even when no call waits for it, so a late answer
        // is dropped and doesn't reach NonHubMessage.
        if (message["I"] != null)
        {
            RouteResult(message);
            return;
        }

        if (message["H"]?.Type == JTokenType.String && message["M"]?.Type == JTokenType.String)
        {
            RoutePush(message);
            return;
        }

        var other = HubJson.ToPlain(message);
        Post(() => NonHubMessage?.Invoke(other));
    }

    private void RouteResult(JObject message)
    {
        var id = (string?)message["I"];
        if (id == null || !pending.TryRemove(id, out var callbacks))
        {
            return;
        }

        // A JSON null under "E" counts as success. An error object such as {"code":5} is passed on
        // as that compact text.
        if (message["E"] is { Type: not JTokenType.Null } error)
        {
            var text = error.Type == JTokenType.String ? (string)error! : error.ToString(Formatting.None);
            Post(() => callbacks.OnError?.Invoke(text));
            return;
        }

        var result = HubJson.ToPlain(message["R"]);
        Post(() => callbacks.OnResult?.Invoke(result));
    }

    private void RoutePush(JObject message)
    {
        var hub = (string)message["H"]!;
        var method = (string)message["M"]!;
        // A push without arguments gets an empty array; anything else but a list throws, and
        // Receive logs it and drops the frame.
        var args = message["A"] switch
        {
            null or { Type: JTokenType.Null } => [],
            JArray list => list.Select(HubJson.ToPlain).ToArray(),
            _ => throw new FormatException($"the arguments of {method} are not a list"),
        };
        Post(() =>
        {
            // Checked when the posted action runs, so a push queued before a stop isn't dispatched
            // after it.
            if (!stopping && proxies.TryGetValue(hub, out var proxy))
            {
                proxy.Dispatch(method, args);
            }
        });
    }

    private void FailPending(string reason)
    {
        foreach (var id in pending.Keys)
        {
            // A result or a failed send may have taken the entry since the keys were read; that
            // call is skipped, so it isn't reported twice.
            if (pending.TryRemove(id, out var callbacks))
            {
                Post(() => callbacks.OnError?.Invoke(reason));
            }
        }
    }
}
