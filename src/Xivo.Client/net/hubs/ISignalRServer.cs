using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Net.Hubs;

/// <summary>
/// Base of every hub client: owns one hub connection with one hub, routes its events to overridable operations and
/// keeps the connected flag. Everything runs on the main thread; the connection closes off it.
/// </summary>
public abstract class ISignalRServer : Component
{
    public string url = "";

    public string hubName = "";

    [NotStored]
    public Action<string, object?[]?>? OnSRSEvent;

    [NotStored]
    public Action<string, object?[]>? OnSRSHubEvent;

    /// <summary>The method, its arguments and its result; only clients whose owner reads results use it.</summary>
    [NotStored]
    public Action<string, object?[], object?>? OnSRSHubCallEvent;

    [NotStored]
    public bool isConnected;

    private Action? connected;
    private Action? closed;
    private Action<string>? failed;
    private Action? reconnecting;
    private Action? reconnected;
    private Action<HubState, HubState>? stateChanged;
    private Action<object?>? nonHubMessage;

    /// <summary>The connection; absent until <see cref="SRSInit"/>.</summary>
    public HubClient? _srs { get; private set; }

    /// <summary>The hub named <see cref="hubName"/>; absent until <see cref="SRSInit"/>.</summary>
    public HubProxy? _hub { get; private set; }

    /// <summary>
    /// Starts the client. Handlers are registered before the connection opens; an address that cannot be used is
    /// reported as "OnError" and "OnClosed", like any failure to connect.
    /// </summary>
    public void SRSInit(string url, string hubName)
    {
        if (_srs != null)
        {
            SRSDisconnect();
        }

        this.url = url ?? "";
        this.hubName = hubName ?? "";
        var connection = new HubClient(World, World.RequireService<HttpService>(), this.url);
        Open(connection, connection.CreateProxy(this.hubName));
    }

    /// <summary>
    /// Starts the client on a hub that the caller made, on a connection not yet started; <see cref="hubName"/> is
    /// left as it is. The hub's own connection is used, so its address should be <paramref name="url"/>.
    /// </summary>
    public void SRSInit(string url, HubProxy hub)
    {
        ArgumentNullException.ThrowIfNull(hub);
        if (_srs != null)
        {
            SRSDisconnect();
        }

        this.url = url ?? "";
        if (!string.Equals(hub.Client.Address, this.url, StringComparison.Ordinal))
        {
            Log.Warn($"Hub '{hub.Name}' was made on another address than the one given; its own is used.");
        }

        Open(hub.Client, hub);
    }

    private void Open(HubClient connection, HubProxy hub)
    {
        _srs = connection;
        _hub = hub;
        RegisterHubFunction();
        AddListener();
        _srs.Start();
    }

    /// <summary>Stops this component's timed waits and closes the connection when there is one.</summary>
    public void SRSDisconnect()
    {
        StopAllRoutines();
        var open = _srs;
        if (open == null)
        {
            return;
        }

        isConnected = false;
        open.Stop();
    }

    public void ApplicationQuit()
    {
        if (isConnected)
        {
            SRSDisconnect();
        }
    }

    public virtual void RegisterHubFunction()
    {
    }

    /// <summary>Routes the connection's seven events through the virtual operations and sets the request hook.</summary>
    public virtual void AddListener()
    {
        var connection = _srs;
        if (connection == null)
        {
            return;
        }

        RemoveListener();
        connected = () => OnConnected(connection);
        closed = () => OnClosed(connection);
        failed = error => OnError(connection, error);
        reconnecting = () => OnReconnecting(connection);
        reconnected = () => OnReconnected(connection);
        stateChanged = (old, next) => OnStateChanged(connection, old, next);
        nonHubMessage = data => OnNonHubMessage(connection, data);
        connection.Connected += connected;
        connection.Closed += closed;
        connection.Error += failed;
        connection.Reconnecting += reconnecting;
        connection.Reconnected += reconnected;
        connection.StateChanged += stateChanged;
        connection.NonHubMessage += nonHubMessage;
        connection.PrepareRequest = request => RequestPreparator(connection, request, request.Kind);
    }

    public virtual void RemoveListener()
    {
        var connection = _srs;
        if (connection == null)
        {
            return;
        }

        connection.Connected -= connected;
        connection.Closed -= closed;
        connection.Error -= failed;
        connection.Reconnecting -= reconnecting;
        connection.Reconnected -= reconnected;
        connection.StateChanged -= stateChanged;
        connection.NonHubMessage -= nonHubMessage;
        connection.PrepareRequest = null;
    }

    public virtual void OnConnected(HubClient connection) => isConnected = true;

    public virtual void OnClosed(HubClient connection) => isConnected = false;

    public virtual void OnError(HubClient connection, string error) => isConnected = false;

    public virtual void OnReconnecting(HubClient connection) => isConnected = false;

    public virtual void OnReconnected(HubClient connection) => isConnected = true;

    public virtual void OnStateChanged(HubClient connection, HubState oldState, HubState newState)
    {
    }

    public virtual void OnNonHubMessage(HubClient connection, object? data)
    {
    }

    /// <summary>Runs on the connection's own thread; the requests leave unchanged, the shared cookies say who plays.</summary>
    public virtual void RequestPreparator(HubClient connection, HubRequest request, HubRequestKind kind)
    {
    }

    /// <summary>A destroyed client reports nothing more: a late close must not reach an owner that has moved on.</summary>
    protected override void OnDestroy()
    {
        RemoveListener();
        SRSDisconnect();
    }
}
