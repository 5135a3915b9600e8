using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Http;
using Microsoft.AspNet.SignalR.Client.Infrastructure;
using Microsoft.AspNet.SignalR.Client.Transports;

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

    private readonly HttpService http;
    private readonly Action<HubRequest>? prepare;
    private readonly SemaphoreSlim sendGate = new(1, 1);
    private string connectionData = "";
    private CancellationToken disconnectToken;
    private ClientWebSocket? socket;
    private int disposed;

    public SharedSocketTransport(HttpService http, IHttpClient httpClient, Action<HubRequest>? prepare)
        : base(httpClient, TransportName)
    {
        this.http = http;
        this.prepare = prepare;
    }

    public override bool SupportsKeepAlive => true;

    public override Task Send(IConnection connection, string data, string connectionData)
    {
        var open = socket;
        if (open == null || open.State != WebSocketState.Open)
        {
            throw new InvalidOperationException("The hub connection is not open.");
        }

        return SendAsync(open, data);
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
        _ = StartAsync(connection);
    }

    protected override void OnStartFailed() => socket?.Abort();

    protected override void Dispose(bool disposing)
    {
        if (disposing && Interlocked.Exchange(ref disposed, 1) == 0)
        {
            socket?.Abort();
            socket?.Dispose();
        }

        base.Dispose(disposing);
    }

    private async Task StartAsync(IConnection connection)
    {
        try
        {
            var open = await ConnectAsync(connection, UrlBuilder.BuildConnect(connection, Name, connectionData))
                .ConfigureAwait(false);
            _ = ReceiveAsync(connection, open);
        }
        catch (Exception error)
        {
            TryFailStart(error);
        }
    }

    private async Task<ClientWebSocket> ConnectAsync(IConnection connection, string url)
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

        var old = Interlocked.Exchange(ref socket, fresh);
        old?.Dispose();
        return fresh;
    }

    private async Task ReceiveAsync(IConnection connection, ClientWebSocket open)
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

        if (ProcessResponse(connection, text))
        {
            // The server asked for a reconnect.
            socket?.Abort();
        }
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

        _ = ReconnectAsync(connection);
    }

    private async Task ReconnectAsync(IConnection connection)
    {
        while (TransportHelper.VerifyLastActive(connection) && EnsureReconnecting(connection))
        {
            try
            {
                var open = await ConnectAsync(connection, UrlBuilder.BuildReconnect(connection, Name, connectionData))
                    .ConfigureAwait(false);
                if (connection.ChangeState(ConnectionState.Reconnecting, ConnectionState.Connected))
                {
                    connection.OnReconnected();
                }

                // Receiving starts after the reconnect is reported, so no push is seen while still reconnecting.
                _ = ReceiveAsync(connection, open);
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
                await Task.Delay(ReconnectDelay, disconnectToken).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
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

    private async Task SendAsync(ClientWebSocket open, string data)
    {
        var bytes = Encoding.UTF8.GetBytes(data);
        await sendGate.WaitAsync(disconnectToken).ConfigureAwait(false);
        try
        {
            await open.SendAsync(bytes, WebSocketMessageType.Text, endOfMessage: true, disconnectToken)
                .ConfigureAwait(false);
        }
        finally
        {
            sendGate.Release();
        }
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
