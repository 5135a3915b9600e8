using System.Globalization;
using System.Net.WebSockets;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Xivo.Practice;

/// <summary>A client's hub connection: it outlives its sockets, so a reconnect finds its player and pushes.</summary>
public sealed class SignalRConnection
{
    private const int LargestFrame = 256 * 1024;
    private const int LargestBacklog = 1000;

    private readonly SemaphoreSlim sending = new(1, 1);
    private readonly Queue<string> backlog = new();
    private readonly object gate = new();
    private WebSocket? socket;
    private SocketTraffic? traffic;
    private int writing;
    private HttpContext? socketContext;
    private CancellationTokenSource? socketStop;
    private long cursor;
    private int generation;

    internal SignalRConnection(PortalService service, IReadOnlyList<string> hubNames, string? session, string? player)
    {
        Service = service;
        HubNames = hubNames;
        Session = session;
        Player = player;
    }

    public string Id { get; } = Guid.NewGuid().ToString("D", CultureInfo.InvariantCulture);

    public PortalService Service { get; }

    /// <summary>The account name of the session cookie that came with the connection's requests.</summary>
    public string? Player { get; internal set; }

    internal string? Session { get; set; }

    internal string Token { get; } = Tokens.New();

    /// <summary>The hub names as the client spelled them when it negotiated.</summary>
    internal IReadOnlyList<string> HubNames { get; }

    internal bool Started { get; set; }

    internal bool Ended { get; private set; }

    internal bool HasSocket
    {
        get
        {
            lock (gate)
                return socket is not null;
        }
    }

    internal int Generation
    {
        get
        {
            lock (gate)
                return generation;
        }
    }

    /// <summary>What went over the current socket so far, for a test driver that waits until both ends are quiet.</summary>
    internal HubTraffic Traffic
    {
        get
        {
            lock (gate)
                return new HubTraffic(socket is not null, traffic?.Written ?? 0, Volatile.Read(ref writing),
                    traffic?.Settled ?? 0);
        }
    }

    /// <summary>The client's spelling of a hub name, so that pushes name the hub as it asked for it.</summary>
    internal string? SpellingOf(string hubName) =>
        HubNames.FirstOrDefault(name => string.Equals(name, hubName, StringComparison.OrdinalIgnoreCase));

    internal string NextCursor() =>
        "d-" + Interlocked.Increment(ref cursor).ToString(CultureInfo.InvariantCulture);

    /// <summary>Sends a frame now, or keeps it for the next socket while the client is between sockets.</summary>
    internal async Task SendAsync(string frame)
    {
        Interlocked.Increment(ref writing);
        await sending.WaitAsync().ConfigureAwait(false);
        try
        {
            WebSocket? current;
            SocketTraffic? counted;
            lock (gate)
                (current, counted) = (socket, traffic);
            if (current is null || current.State != WebSocketState.Open)
            {
                Keep(frame);
                return;
            }
            try
            {
                await current.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true,
                    CancellationToken.None).ConfigureAwait(false);
                counted?.Wrote();
            }
            catch (Exception e) when (e is WebSocketException or ObjectDisposedException or OperationCanceledException)
            {
                Keep(frame);
            }
        }
        finally
        {
            sending.Release();
            Interlocked.Decrement(ref writing);
        }
    }

    /// <summary>Runs one WebSocket of the connection until it closes or breaks.</summary>
    internal async Task RunAsync(WebSocket webSocket, HttpContext context, bool isReconnect, TimeSpan keepAlive,
        Func<SignalRConnection, string, CancellationToken, Task> received)
    {
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        var keepingAlive = Task.CompletedTask;
        try
        {
            // Attaching sends the backlog, which may already fail on a socket the client has given up.
            var counted = await Attach(webSocket, context, stop, isReconnect).ConfigureAwait(false);
            keepingAlive = KeepAliveAsync(webSocket, keepAlive, stop.Token);
            var buffer = new byte[16 * 1024];
            using var message = new MemoryStream();
            while (!stop.IsCancellationRequested)
            {
                var result = await webSocket.ReceiveAsync(buffer, stop.Token).ConfigureAwait(false);
                if (result.MessageType == WebSocketMessageType.Close)
                    break;
                message.Write(buffer, 0, result.Count);
                if (message.Length > LargestFrame)
                    break;
                if (!result.EndOfMessage)
                    continue;
                var text = Encoding.UTF8.GetString(message.GetBuffer(), 0, (int)message.Length);
                message.SetLength(0);
                await received(this, text, stop.Token).ConfigureAwait(false);
                counted.Settle();
            }
            await CloseQuietly(webSocket).ConfigureAwait(false);
        }
        catch (Exception e) when (e is WebSocketException or IOException or OperationCanceledException
            or ObjectDisposedException)
        {
            // The socket broke: the client reconnects within the disconnect time-out or is forgotten.
        }
        finally
        {
            await stop.CancelAsync().ConfigureAwait(false);
            await keepingAlive.ConfigureAwait(false);
            Detach(webSocket);
        }
    }

    /// <summary>Breaks the current socket without a closing handshake, as a lost network would.</summary>
    internal void Drop()
    {
        HttpContext? context;
        CancellationTokenSource? stop;
        lock (gate)
        {
            context = socketContext;
            stop = socketStop;
        }
        try
        {
            context?.Abort();
            stop?.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The socket ended on its own meanwhile.
        }
    }

    /// <summary>Ends the connection for good with a closing handshake; a later reconnect is refused.</summary>
    internal async Task EndAsync()
    {
        WebSocket? current;
        lock (gate)
        {
            Ended = true;
            current = socket;
        }
        if (current is null)
            return;
        await sending.WaitAsync().ConfigureAwait(false);
        try
        {
            await CloseQuietly(current).ConfigureAwait(false);
        }
        finally
        {
            sending.Release();
        }
    }

    private async Task<SocketTraffic> Attach(WebSocket webSocket, HttpContext context, CancellationTokenSource stop,
        bool isReconnect)
    {
        var counted = new SocketTraffic();
        await sending.WaitAsync().ConfigureAwait(false);
        try
        {
            lock (gate)
            {
                socket = webSocket;
                traffic = counted;
                socketContext = context;
                socketStop = stop;
                generation++;
            }
            if (!isReconnect)
                await webSocket.SendAsync(Encoding.UTF8.GetBytes(SignalRFrames.Init(NextCursor())),
                    WebSocketMessageType.Text, true, stop.Token).ConfigureAwait(false);
            if (!isReconnect)
                counted.Wrote();
            while (backlog.TryPeek(out var frame))
            {
                await webSocket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, true,
                    stop.Token).ConfigureAwait(false);
                counted.Wrote();
                backlog.Dequeue();
            }
            return counted;
        }
        finally
        {
            sending.Release();
        }
    }

    private void Detach(WebSocket webSocket)
    {
        lock (gate)
        {
            if (!ReferenceEquals(socket, webSocket))
                return;
            socket = null;
            traffic = null;
            socketContext = null;
            socketStop = null;
        }
    }

    private void Keep(string frame)
    {
        if (frame == SignalRFrames.KeepAlive)
            return;
        if (backlog.Count >= LargestBacklog)
            backlog.Dequeue();
        backlog.Enqueue(frame);
    }

    private async Task KeepAliveAsync(WebSocket webSocket, TimeSpan interval, CancellationToken stop)
    {
        using var timer = new PeriodicTimer(interval);
        try
        {
            while (await timer.WaitForNextTickAsync(stop).ConfigureAwait(false))
            {
                if (webSocket.State != WebSocketState.Open)
                    return;
                await SendAsync(SignalRFrames.KeepAlive).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }

    private static async Task CloseQuietly(WebSocket webSocket)
    {
        try
        {
            if (webSocket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                await webSocket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None)
                    .ConfigureAwait(false);
        }
        // A socket aborted meanwhile reports its disposal as a cancelled close.
        catch (Exception e) when (e is WebSocketException or ObjectDisposedException or OperationCanceledException)
        {
        }
    }

    /// <summary>Frames written to one socket, and frames read from it whose handling has ended.</summary>
    private sealed class SocketTraffic
    {
        private long written;
        private long settled;

        public long Written => Interlocked.Read(ref written);

        public long Settled => Interlocked.Read(ref settled);

        public void Wrote() => Interlocked.Increment(ref written);

        public void Settle() => Interlocked.Increment(ref settled);
    }
}
