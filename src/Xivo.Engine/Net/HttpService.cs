using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Xivo.Engine.Net;

/// <summary>
/// The one HTTP handler and cookie store of the client, shared by REST, downloads and hubs. Exchanges run
/// asynchronously; their completions run on the main thread.
/// </summary>
public sealed class HttpService : IDisposable
{
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan PooledConnectionLifetime = TimeSpan.FromMinutes(2);
    private const int ReadBufferSize = 81920;

    private readonly World world;
    private readonly List<SharedSocketTransport> hubSockets = [];
    private readonly SocketsHttpHandler handler;
    private readonly List<(HttpOperation Operation, double Deadline)> deadlines = [];
    private readonly System.Collections.Concurrent.ConcurrentDictionary<HttpOperation, byte> ending = new();
    private readonly System.Collections.Concurrent.ConcurrentDictionary<HttpOperation, byte> traveling = new();
    private readonly System.Collections.Concurrent.ConcurrentDictionary<object, string> hubExchanges = new();
    private int inFlight;

    public HttpService(World world, X509Certificate2? extraTrustedRoot = null)
    {
        this.world = world;
        Trust = new CertificateTrust(extraTrustedRoot);
        handler = new SocketsHttpHandler
        {
            // Cookies are attached and kept by hand so that each request can switch them off.
            UseCookies = false,
            AutomaticDecompression = DecompressionMethods.All,
            ConnectTimeout = ConnectTimeout,
            PooledConnectionLifetime = PooledConnectionLifetime,
        };
        handler.SslOptions.RemoteCertificateValidationCallback = Trust.Validate;
        Invoker = new HttpMessageInvoker(handler, disposeHandler: false);
        world.OnFrame(ExpireLate);
    }

    /// <summary>The store that REST answers fill and hub connections read.</summary>
    public CookieContainer Cookies { get; } = new();

    public CertificateTrust Trust { get; }

    /// <summary>The shared handler, for the hub client's HTTP requests and WebSockets.</summary>
    internal HttpMessageInvoker Invoker { get; }

    /// <summary>Exchanges sent whose completion has not run yet; a test driver holds simulated time while any are.</summary>
    public int InFlight => Volatile.Read(ref inFlight);

    /// <summary>Exchanges, hub requests and hub starts whose answer has not come back from the network yet, among
    /// those to addresses the filter counts; exchanges whose time limit ran out always count, since only this
    /// client ends them. Unlike <see cref="InFlight"/>, an answer waiting for the main thread no longer counts.</summary>
    public int Traveling(Func<string, bool> counted) =>
        traveling.Keys.Count(operation => ending.ContainsKey(operation) || counted(operation.Request.Address))
        + hubExchanges.Values.Count(counted);

    /// <summary>Counts a hub request or start as traveling until the returned handle is disposed.</summary>
    internal IDisposable HubExchange(string address)
    {
        var key = new object();
        hubExchanges[key] = address;
        return new Finished(() => hubExchanges.TryRemove(key, out _));
    }

    /// <summary>What goes over each hub socket open or opening, for a test driver that holds simulated time until
    /// both ends are quiet.</summary>
    public IReadOnlyList<HubSocketTraffic> HubTraffic()
    {
        lock (hubSockets)
            return [.. hubSockets.Select(socket => socket.Traffic)];
    }

    internal void Track(SharedSocketTransport socket)
    {
        lock (hubSockets)
            hubSockets.Add(socket);
    }

    internal void Untrack(SharedSocketTransport socket)
    {
        lock (hubSockets)
            hubSockets.Remove(socket);
    }

    /// <summary>The host's clock, read off the main thread by waits that follow simulated time.</summary>
    internal double ClockSeconds => world.Host.Clock.Seconds;

    /// <summary>Exchanges whose time limit ran out and whose ending has not run yet. Only this client decides when
    /// they end, so a test driver holds simulated time for them even while a server stalls on purpose.</summary>
    public int Ending => ending.Count;

    /// <summary>Starts an exchange; <paramref name="onDone"/> runs on the main thread whatever the outcome.</summary>
    public HttpOperation Send(HttpRequest request, Action<HttpResponse>? onDone = null)
    {
        var operation = new HttpOperation(request, onDone);
        if (request.Timeout is { } limit)
        {
            // Time limits follow the host's clock, so that simulated time in tests runs them out too.
            deadlines.Add((operation, world.Host.Clock.Seconds + limit.TotalSeconds));
        }

        Interlocked.Increment(ref inFlight);
        traveling[operation] = 0;
        _ = RunAsync(operation);
        return operation;
    }

    public void Dispose()
    {
        Invoker.Dispose();
        handler.Dispose();
    }

    private void ExpireLate()
    {
        if (deadlines.Count == 0)
        {
            return;
        }

        var now = world.Host.Clock.Seconds;
        for (var i = deadlines.Count - 1; i >= 0; i--)
        {
            var (operation, deadline) = deadlines[i];
            if (operation.IsDone)
            {
                deadlines.RemoveAt(i);
            }
            else if (now >= deadline)
            {
                ending[operation] = 0;
                operation.Expire();
                deadlines.RemoveAt(i);
            }
        }
    }

    /// <summary>The Cookie header for an address: stored cookies when wanted, then the given ones by name.</summary>
    internal string CookieHeader(Uri address, bool useStore, CookieCollection? extra)
    {
        var merged = new Dictionary<string, string>(StringComparer.Ordinal);
        if (useStore)
        {
            foreach (Cookie cookie in Cookies.GetCookies(address))
            {
                merged[cookie.Name] = cookie.Value;
            }
        }

        foreach (Cookie cookie in extra ?? [])
        {
            merged[cookie.Name] = cookie.Value;
        }

        return string.Join("; ", merged.Select(pair => $"{pair.Key}={pair.Value}"));
    }

    /// <summary>The cookies an answer set; kept in the shared store too when <paramref name="keep"/>.</summary>
    internal CookieCollection TakeCookies(Uri address, HttpResponseMessage answer, bool keep)
    {
        var own = new CookieContainer();
        if (!answer.Headers.TryGetValues("Set-Cookie", out var values))
        {
            return [];
        }

        foreach (var value in values)
        {
            try
            {
                own.SetCookies(address, value);
                if (keep)
                {
                    Cookies.SetCookies(address, value);
                }
            }
            catch (CookieException)
            {
                Log.Warn($"HTTP {LogAddress.Of(address)}: ignored a malformed cookie");
            }
        }

        return own.GetCookies(address);
    }

    private async Task RunAsync(HttpOperation operation)
    {
        HttpResponse response;
        try
        {
            response = await ExchangeAsync(operation).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            response = HttpResponse.Failed(HttpOutcome.NetworkError, LogAddress.Scrub(error.Message));
        }

        if (!response.IsAnswer)
        {
            Log.Info($"HTTP {operation.Request.Method} {LogAddress.Of(operation.Request.Address)}: "
                + $"{response.Outcome} {response.Error}");
        }

        world.Post(() =>
        {
            Interlocked.Decrement(ref inFlight);
            ending.TryRemove(operation, out _);
            operation.Finish(response);
        });
        traveling.TryRemove(operation, out _);
    }

    private async Task<HttpResponse> ExchangeAsync(HttpOperation operation)
    {
        var request = operation.Request;
        if (!Uri.TryCreate(request.Address, UriKind.Absolute, out var address)
            || (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp))
        {
            return HttpResponse.Failed(HttpOutcome.NetworkError, "not an http or https address");
        }

        using var linked = CancellationTokenSource.CreateLinkedTokenSource(operation.AbortToken,
            operation.TimeoutToken);
        using var message = HttpMessages.Build(request, address, CookieHeader(address, request.UseCookies,
            request.Cookies));
        try
        {
            using var answer = await Invoker.SendAsync(message, linked.Token).ConfigureAwait(false);
            var cookies = TakeCookies(address, answer, request.UseCookies);
            var bytes = await ReadBodyAsync(answer, operation, linked.Token).ConfigureAwait(false);
            return HttpResponse.Answered((int)answer.StatusCode, bytes, HttpMessages.EncodingOf(answer), cookies,
                HttpMessages.HeadersOf(answer));
        }
        catch (OperationCanceledException) when (operation.IsAbortRequested)
        {
            return HttpResponse.Failed(HttpOutcome.Aborted, "aborted");
        }
        catch (OperationCanceledException) when (operation.IsTimedOut)
        {
            return HttpResponse.Failed(HttpOutcome.TimedOut, "timed out");
        }
        catch (Exception error) when (HttpMessages.IsConnectTimeout(error))
        {
            return HttpResponse.Failed(HttpOutcome.TimedOut, "connection timed out");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or OperationCanceledException)
        {
            return HttpResponse.Failed(HttpOutcome.NetworkError, LogAddress.Scrub(HttpMessages.Reason(error)));
        }
    }

    private static async Task<byte[]> ReadBodyAsync(HttpResponseMessage answer, HttpOperation operation,
        CancellationToken token)
    {
        operation.SetTotal(answer.Content.Headers.ContentLength);
        await using var body = await answer.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var collected = new MemoryStream();
        var buffer = new byte[ReadBufferSize];
        while (true)
        {
            var count = await body.ReadAsync(buffer, token).ConfigureAwait(false);
            if (count == 0)
            {
                return collected.ToArray();
            }

            collected.Write(buffer, 0, count);
            operation.AddReceived(count);
        }
    }

    private sealed class Finished(Action finish) : IDisposable
    {
        private int done;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref done, 1) == 0)
            {
                finish();
            }
        }
    }
}
