using Xivo.Engine.Net;

namespace Xivo.Client.Net.Hubs;

/// <summary>The generic hub client: the owner registers handlers by method name and listens to the connection itself.</summary>
public sealed class SignalRServer : ISignalRServer
{
    /// <summary>The hub connection, for the owner's own subscriptions; absent until started.</summary>
    public HubClient? Connection => _srs;

    public void HubCall(string method, params object?[] args) => _hub?.Call(method, args);

    public void HubCall(string method, Action<object?> result, params object?[] args) =>
        _hub?.Call(method, args, result);

    public void AddListener(string method, Action<object?[]> handler) => _hub?.On(method, handler);

    public void RemoveListener(string method) => _hub?.Off(method);
}
