using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Http;
using Microsoft.AspNet.SignalR.Client.Infrastructure;
using Microsoft.AspNet.SignalR.Client.Transports;
using Newtonsoft.Json.Linq;

namespace Xivo.Engine.Net;

/// <summary>
/// The hub library's WebSocket transport, rebuilt over the shared handler so that it trusts the same certificates
/// and sends the same cookies as every other request. Sends leave one at a time in the order made.
/// </summary>
internal sealed class SharedSocketTransport : ClientTransportBase
{
    private const string TransportName = "webSockets";
    private const int ReceiveBufferSize = 16 * 1024;
    private static readonly TimeSpan ReconnectDelay = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan FallbackConnectLimit = TimeSpan.FromSeconds(15);

    /// <summary>How often a wait by the host's clock looks at it.</summary>
    private static readonly TimeSpan ClockPoll = TimeSpan.FromMilliseconds(5);

    private readonly HttpService http;
    private readonly Action<HubRequest>? prepare;
    private readonly SemaphoreSlim sendGate = new(1, 1);
    private string connectionData = "";
    private CancellationToken disconnectToken;
    private ClientWebSocket? socket;
    private SocketCounts counts = new();
    private string address = "";
    private string token = "";
    private int connecting;
    private long handedOn;
    private long dispatched;
    private double reconnectDue = double.NaN;
    private int disposed;

    public SharedSocketTransport(HttpService http, IHttpClient httpClient, Action<HubRequest>? prepare)
        : base(httpClient, TransportName)
    {
        this.http = http;
        this.prepare = prepare;
        http.Track(this);
    }

    /// <summary>What went over the current socket, and whether a connect is under way or due.</summary>
    internal HubSocketTraffic Traffic
    {
        get
        {
            var current = counts;
            var due = Volatile.Read(ref reconnectDue);
            return new HubSocketTraffic(address, token, socket?.State == WebSocketState.Open,
                Interlocked.Read(ref current.Received), Interlocked.Read(ref current.Sent), Volatile.Read(ref current.Sending),
                Interlocked.Read(ref handedOn) - Interlocked.Read(ref dispatched),
                Volatile.Read(ref connecting) > 0 || (!double.IsNaN(due) && http.ClockSeconds >= due));
        }
    }

    public override bool SupportsKeepAlive => true;

    public override Task Send(IConnection connection, string data, string connectionData)
    {
        var open = socket;
        if (open == null || open.State != WebSocketState.Open)
        {
            throw new InvalidOperationException("The hub connection is not open.");
        }

        return SendAsync(open, counts, data);
    }

    public override void LostConnection(IConnection connection)
    {
        // The receive loop ends and the usual reconnect follows.
        socket?.Abort();
    }

    protected override void OnStart(IConnection connection, string connectionData, CancellationToken disconnectToken)
    {
        this.connectionData = connectionData;
        this.disconnectToken = disconnectToken;
        address = connection.Url;
        token = connection.ConnectionToken ?? "";
        _ = StartAsync(connection);
    }

    protected override void OnStartFailed() => socket?.Abort();

    protected override void Dispose(bool disposing)
    {
        if (disposing && Interlocked.Exchange(ref disposed, 1) == 0)
        {
            http.Untrack(this);
            socket?.Abort();
            socket?.Dispose();
        }

        base.Dispose(disposing);
    }

    private async Task StartAsync(IConnection connection)
    {
        try
        {
            var (open, counted) = await ConnectAsync(connection,
                UrlBuilder.BuildConnect(connection, Name, connectionData)).ConfigureAwait(false);
            _ = ReceiveAsync(connection, open, counted);
        }
        catch (Exception error)
        {
            TryFailStart(error);
        }
    }

    private async Task<(ClientWebSocket, SocketCounts)> ConnectAsync(IConnection connection, string url)
    {
        Interlocked.Increment(ref connecting);
        Volatile.Write(ref reconnectDue, double.NaN);
        try
        {
            return await OpenAsync(connection, url).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref connecting);
        }
    }

    private async Task<(ClientWebSocket, SocketCounts)> OpenAsync(IConnection connection, string url)
    {
        var address = UrlBuilder.ConvertToWebSocketUri(url);
        var fresh = new ClientWebSocket();
        foreach (var (name, value) in connection.Headers)
        {
            fresh.Options.SetRequestHeader(name, value);
        }

        var cookies = http.CookieHeader(HttpAddressOf(address), useStore: true, extra: null);
        if (cookies.Length > 0)
        {
            fresh.Options.SetRequestHeader("Cookie", cookies);
        }

        prepare?.Invoke(new HubRequest(HubRequest.KindOf(address), address, fresh.Options.SetRequestHeader));
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(disconnectToken);
        var allowed = connection.TotalTransportConnectTimeout;
        limit.CancelAfter(allowed > TimeSpan.Zero ? allowed : FallbackConnectLimit);
        try
        {
            await fresh.ConnectAsync(address, http.Invoker, limit.Token).ConfigureAwait(false);
        }
        catch
        {
            fresh.Dispose();
            throw;
        }

        var counted = new SocketCounts();
        counts = counted;
        var old = Interlocked.Exchange(ref socket, fresh);
        old?.Dispose();
        return (fresh, counted);
    }

    private async Task ReceiveAsync(IConnection connection, ClientWebSocket open, SocketCounts counted)
    {
        var buffer = new byte[ReceiveBufferSize];
        using var message = new MemoryStream();
        try
        {
            while (open.State == WebSocketState.Open)
            {
                var part = await open.ReceiveAsync(buffer, disconnectToken).ConfigureAwait(false);
                if (part.MessageType == WebSocketMessageType.Close)
                {
                    break;
                }

                message.Write(buffer, 0, part.Count);
                if (!part.EndOfMessage)
                {
                    continue;
                }

                OnMessage(connection, Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length));
                message.SetLength(0);
                Interlocked.Increment(ref counted.Received);
            }
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or IOException
            or ObjectDisposedException)
        {
            // A dropped socket ends the loop like a close.
        }

        OnSocketClosed(connection, open);
    }

    private void OnMessage(IConnection connection, string text)
    {
        if (HubJson.ParseFrame(text) is not { } frame || !HubJson.IsWellFormedFrame(frame))
        {
            Log.Warn($"Hub: dropped a malformed message of {text.Length} characters");
            return;
        }

        // The library hands messages on through a queue of its own: they count as on their way until they arrive.
        Interlocked.Add(ref handedOn, MessagesIn(frame));
        if (ProcessResponse(connection, text))
        {
            // The server asked for a reconnect.
            socket?.Abort();
        }
    }

    /// <summary>Tells the transport that one of the messages it handed on has reached the hub client.</summary>
    internal void Dispatched() => Interlocked.Increment(ref dispatched);

    /// <summary>How many messages the library hands on for a frame: none for a keep-alive or a disconnect, one
    /// for a call's result or progress, else each of its messages.</summary>
    private static int MessagesIn(JObject frame)
    {
        if (!frame.HasValues)
        {
            return 0;
        }

        if (frame["I"] != null)
        {
            return 1;
        }

        if (frame["D"] is JValue { Type: JTokenType.Integer } disconnect && (long)disconnect == 1)
        {
            return 0;
        }

        return frame["M"] is JArray messages ? messages.Count : 0;
    }

    private void OnSocketClosed(IConnection connection, ClientWebSocket closed)
    {
        if (closed != socket || disconnectToken.IsCancellationRequested || Volatile.Read(ref disposed) != 0)
        {
            return;
        }

        if (AbortHandler.TryCompleteAbort())
        {
            return;
        }

        if (connection.State == ConnectionState.Connecting)
        {
            TryFailStart(new IOException("The hub server closed the connection while it started."));
            return;
        }

        // Due at once: the try that follows counts as under way from now.
        Volatile.Write(ref reconnectDue, http.ClockSeconds);
        _ = ReconnectAsync(connection);
    }

    private async Task ReconnectAsync(IConnection connection)
    {
        while (TransportHelper.VerifyLastActive(connection) && EnsureReconnecting(connection))
        {
            try
            {
                var (open, counted) = await ConnectAsync(connection,
                    UrlBuilder.BuildReconnect(connection, Name, connectionData)).ConfigureAwait(false);
                if (connection.ChangeState(ConnectionState.Reconnecting, ConnectionState.Connected))
                {
                    connection.OnReconnected();
                }

                // Receiving starts after the reconnect is reported, so no push is seen while still reconnecting.
                _ = ReceiveAsync(connection, open, counted);
                return;
            }
            catch (OperationCanceledException) when (disconnectToken.IsCancellationRequested)
            {
                return;
            }
            catch (Exception error)
            {
                connection.OnError(error);
            }

            try
            {
                await WaitByHostClockAsync(ReconnectDelay).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }

        Volatile.Write(ref reconnectDue, double.NaN);
    }

    /// <summary>Waits for a stretch of the host's clock, so that tries again follow simulated time in tests.</summary>
    private async Task WaitByHostClockAsync(TimeSpan span)
    {
        // The moment stays set until the next connect has begun, so that no frame passes between them.
        Volatile.Write(ref reconnectDue, http.ClockSeconds + span.TotalSeconds);
        try
        {
            while (http.ClockSeconds < Volatile.Read(ref reconnectDue))
            {
                await Task.Delay(ClockPoll, disconnectToken).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException)
        {
            Volatile.Write(ref reconnectDue, double.NaN);
            throw;
        }
    }

    private static bool EnsureReconnecting(IConnection connection)
    {
        if (connection.ChangeState(ConnectionState.Connected, ConnectionState.Reconnecting))
        {
            connection.OnReconnecting();
        }

        return connection.State == ConnectionState.Reconnecting;
    }

    private async Task SendAsync(ClientWebSocket open, SocketCounts counted, string data)
    {
        var bytes = Encoding.UTF8.GetBytes(data);
        Interlocked.Increment(ref counted.Sending);
        try
        {
            await sendGate.WaitAsync(disconnectToken).ConfigureAwait(false);
            try
            {
                await open.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, disconnectToken)
                    .ConfigureAwait(false);
                Interlocked.Increment(ref counted.Sent);
            }
            finally
            {
                sendGate.Release();
            }
        }
        finally
        {
            Interlocked.Decrement(ref counted.Sending);
        }
    }

    /// <summary>Frames over one socket.</summary>
    private sealed class SocketCounts
    {
        public long Received;
        public long Sent;
        public int Sending;
    }

    private static Uri HttpAddressOf(Uri socketAddress)
    {
        var builder = new UriBuilder(socketAddress)
        {
            Scheme = socketAddress.Scheme == "ws" ? Uri.UriSchemeHttp : Uri.UriSchemeHttps,
        };
        return builder.Uri;
    }
}
