using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Net.Hubs;

/// <summary>
/// The common shape of a game's hub client: connection events and the registered server calls go to the owner's
/// two callbacks, and client calls are named operations.
/// </summary>
public abstract class CallbackSignalRServer : ISignalRServer
{
    /// <summary>The connection whose loss the owner has been told of, until it is up again.</summary>
    private HubClient? reportedLoss;

    public override void OnConnected(HubClient connection)
    {
        base.OnConnected(connection);
        reportedLoss = null;
        OnSRSEvent?.Invoke(SRSConst.ON_CONNECTED, null);
    }

    public override void OnClosed(HubClient connection)
    {
        base.OnClosed(connection);
        OnSRSEvent?.Invoke(SRSConst.ON_CLOSED, null);
    }

    /// <summary>A lost connection fails once for every attempt to get it back; the owner hears the first failure
    /// only, so that one message tells the player, not a new one every few seconds.</summary>
    public override void OnError(HubClient connection, string error)
    {
        base.OnError(connection, error);
        if (reportedLoss == connection)
        {
            Log.Info($"Hub: '{hubName}' is still unreachable: {error}");
            return;
        }

        reportedLoss = connection;
        OnSRSEvent?.Invoke(SRSConst.ON_ERROR, [error]);
    }

    public override void OnReconnecting(HubClient connection)
    {
        base.OnReconnecting(connection);
        OnSRSEvent?.Invoke(SRSConst.ON_RECONNECTING, null);
    }

    public override void OnReconnected(HubClient connection)
    {
        base.OnReconnected(connection);
        reportedLoss = null;
        OnSRSEvent?.Invoke(SRSConst.ON_RECONNECTED, null);
    }

    /// <summary>Hands the server's calls of a method to the owner, under the wire name or the one given.</summary>
    protected void Forward(string wireName, string? ownerName = null)
    {
        var name = ownerName ?? wireName;
        _hub?.On(wireName, args => OnSRSHubEvent?.Invoke(name, args));
    }

    /// <summary>Calls a server method without a result; dropped with a warning before the client is started.</summary>
    protected void Call(string method, params object?[] args)
    {
        if (_hub == null)
        {
            Log.Warn($"Hub: '{method}' was called before the client started");
            return;
        }

        _hub.Call(method, args);
    }

    /// <summary>What the player is told of a spin whose call the server refused: nothing was played.</summary>
    public const string SpinRefusedText = "Lượt quay không thành công, xin vui lòng thử lại!";

    /// <summary>Calls a server method whose failure the caller must hear, since it waits for what the call
    /// starts: <paramref name="failed"/> runs on the main thread with true when the server refused the call over a
    /// live connection (nothing was done), and with false when the connection went before the answer (whether it
    /// was done is unknown).</summary>
    protected void CallOrFail(string method, Action<bool>? failed, params object?[] args)
    {
        if (_hub == null || failed == null)
        {
            Call(method, args);
            failed?.Invoke(false);
            return;
        }

        var hub = _hub;
        hub.Call(method, args, null, _ => failed(hub.Client.IsConnected));
    }
}
