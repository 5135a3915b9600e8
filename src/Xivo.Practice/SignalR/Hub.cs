namespace Xivo.Practice;

/// <summary>Base of a hub: its methods by exact name, its pushes, and hooks for connections coming and going.</summary>
public abstract class Hub
{
    private readonly Dictionary<string, Func<HubCall, Task<object?>>> methods = new(StringComparer.Ordinal);
    private HubHost? host;

    /// <summary>A hub named as the clients name it; hub names, unlike method names, match without case.</summary>
    protected Hub(string name)
    {
        Name = name;
    }

    public string Name { get; }

    internal HubHost Host
    {
        get => host ?? throw new InvalidOperationException($"Hub {Name} is not registered.");
        set => host = value;
    }

    /// <summary>The connections of the hub's service that asked for this hub.</summary>
    public IReadOnlyList<SignalRConnection> Connections => Host.ConnectionsOf(this);

    public Task PushAsync(SignalRConnection to, string method, params object?[] args)
    {
        var spelling = to.SpellingOf(Name);
        return spelling is null
            ? Task.CompletedTask
            : to.SendAsync(SignalRFrames.Push(to.NextCursor(), spelling, method, args));
    }

    public Task PushToPlayerAsync(string username, string method, params object?[] args) =>
        Task.WhenAll(Connections
            .Where(c => string.Equals(c.Player, username, StringComparison.OrdinalIgnoreCase))
            .Select(c => PushAsync(c, method, args)));

    public Task PushToAllAsync(string method, params object?[] args) =>
        Task.WhenAll(Connections.Select(c => PushAsync(c, method, args)));

    internal Task RaiseConnectedAsync(SignalRConnection connection) => OnConnectedAsync(connection);

    internal Task RaiseReconnectedAsync(SignalRConnection connection) => OnReconnectedAsync(connection);

    internal Task RaiseDisconnectedAsync(SignalRConnection connection) => OnDisconnectedAsync(connection);

    internal bool TryGetMethod(string name, out Func<HubCall, Task<object?>> handler) =>
        methods.TryGetValue(name, out handler!);

    /// <summary>Adds a method; names that differ only in case are different methods.</summary>
    protected void Method(string name, Func<HubCall, Task<object?>> handler)
    {
        if (!methods.TryAdd(name, handler))
            throw new InvalidOperationException($"Hub {Name} already has a method {name}.");
    }

    protected void Method(string name, Func<HubCall, object?> handler) =>
        Method(name, call => Task.FromResult(handler(call)));

    /// <summary>The client's transport has started.</summary>
    protected virtual Task OnConnectedAsync(SignalRConnection connection) => Task.CompletedTask;

    /// <summary>The client came back on a new socket within the disconnect time-out.</summary>
    protected virtual Task OnReconnectedAsync(SignalRConnection connection) => Task.CompletedTask;

    /// <summary>The client stopped, or stayed away longer than the disconnect time-out.</summary>
    protected virtual Task OnDisconnectedAsync(SignalRConnection connection) => Task.CompletedTask;
}
