namespace Xivo.Engine.Net;

/// <summary>One named hub on a connection: handlers for the server's calls by exact name, and calls to it.</summary>
public sealed class HubProxy
{
    private readonly HubClient client;
    private readonly Dictionary<string, Action<object?[]>> handlers = new(StringComparer.Ordinal);

    internal HubProxy(HubClient client, string name)
    {
        this.client = client;
        Name = name;
    }

    public string Name { get; }

    /// <summary>The connection the hub was made on.</summary>
    public HubClient Client => client;

    /// <summary>Runs for every call of the server on this hub, after the method's own handler.</summary>
    public event Action<string, object?[]>? AnyCall;

    /// <summary>Sets the handler of a server-to-client method; names differing only by case are different.</summary>
    public void On(string method, Action<object?[]> handler) => handlers[method] = handler;

    public void Off(string method) => handlers.Remove(method);

    /// <summary>Calls a server method without waiting for its result.</summary>
    public void Call(string method, params object?[] args) => client.Call(Name, method, args, null);

    /// <summary>Calls a server method; each callback runs on the main thread.</summary>
    public void Call(string method, object?[] args, Action<object?>? onResult, Action<string>? onError = null,
        Action<object?>? onProgress = null) =>
        client.Call(Name, method, args, new HubCallbacks(onResult, onError, onProgress));

    internal void Dispatch(string method, object?[] args)
    {
        if (handlers.TryGetValue(method, out var handler))
        {
            handler(args);
        }

        AnyCall?.Invoke(method, args);
    }
}

/// <summary>The callbacks of one client-to-server call.</summary>
internal sealed record HubCallbacks(Action<object?>? OnResult, Action<string>? OnError, Action<object?>? OnProgress);
