using System.Collections.Concurrent;
using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Transports;

namespace Xivo.Engine.Net;

/// <summary>
/// A classic hub connection with named hubs. Every event, push, result and progress report runs on the main
/// thread in the order it arrived; the connection's requests go through the shared handler and cookie store.
/// </summary>
public sealed partial class HubClient : IDisposable
{
    private static readonly TimeSpan StopTimeout = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan SendDrainLimit = TimeSpan.FromSeconds(5);
    private const string NegotiateSegment = "/negotiate";

    private readonly World world;
    private readonly HttpService http;
    private readonly Dictionary<string, HubProxy> proxies = new(StringComparer.OrdinalIgnoreCase);
    private readonly ConcurrentDictionary<string, HubCallbacks> pending = new(StringComparer.Ordinal);
    private readonly List<Task> outgoing = [];
    private RawHubConnection? connection;
    private SharedSocketTransport? socketTransport;
    private volatile bool stopping;
    private readonly object startGate = new();
    private bool reportedError;
    private bool starting = true;
    private bool closedWhileStarting;
    private int nextCallId;

    public HubClient(World world, HttpService http, string address)
    {
        this.world = world;
        this.http = http;
        Address = address;
    }

    /// <summary>The hub address as given; a trailing "negotiate" segment names the hub path's negotiation.</summary>
    public string Address { get; }

    /// <summary>The state as last reported on the main thread.</summary>
    public HubState State { get; private set; } = HubState.Disconnected;

    public bool IsConnected => State == HubState.Connected;

    /// <summary>Calls with callbacks whose result or error has not arrived yet.</summary>
    public int PendingCalls => pending.Count;

    /// <summary>Runs on the connection's own thread for each HTTP request and WebSocket before it leaves.</summary>
    public Action<HubRequest>? PrepareRequest { get; set; }

    public event Action? Connected;

    public event Action? Closed;

    /// <summary>A failure to connect or of the running connection, with a text fit to show.</summary>
    public event Action<string>? Error;

    public event Action? Reconnecting;

    public event Action? Reconnected;

    /// <summary>The old and the new state.</summary>
    public event Action<HubState, HubState>? StateChanged;

    /// <summary>A message of the connection that is no hub's call, decoded like call arguments.</summary>
    public event Action<object?>? NonHubMessage;

    /// <summary>The proxy of a hub; all proxies are made before <see cref="Start"/>.</summary>
    public HubProxy CreateProxy(string hubName)
    {
        if (connection != null)
        {
            throw new InvalidOperationException("Hubs are named before the connection starts.");
        }

        if (!proxies.TryGetValue(hubName, out var proxy))
        {
            proxy = new HubProxy(this, hubName);
            proxies.Add(hubName, proxy);
        }

        return proxy;
    }

    /// <summary>Opens the connection; success arrives as <see cref="Connected"/>, failure as an error and a close.</summary>
    public void Start()
    {
        if (connection != null || stopping)
        {
            Log.Warn("Hub: a connection starts only once");
            return;
        }

        if (!TrySplitAddress(Address, out var url, out var query))
        {
            Log.Warn($"Hub: {LogAddress.Of(Address)} is not an http or https address");
            Post(() => Error?.Invoke("Invalid hub address."));
            Post(() => Closed?.Invoke());
            return;
        }

        var started = new RawHubConnection(url, query, Receive) { CookieContainer = http.Cookies };
        foreach (var name in proxies.Keys)
        {
            started.CreateHubProxy(name);
        }

        Listen(started);
        connection = started;
        var client = new HubHttpClient(http, Prepare);
        socketTransport = new SharedSocketTransport(http, client, Prepare);
        var transport = new AutoTransport(client, [socketTransport, new LongPollingTransport(client)]);
        Task opening;
        try
        {
            opening = started.Start(transport);
        }
        catch (Exception error)
        {
            opening = Task.FromException(error);
        }

        // The start counts as traveling until its outcome is posted.
        var traveling = http.HubExchange(Address);
        opening.ContinueWith(task =>
        {
            try
            {
                OnOpened(task);
            }
            finally
            {
                traveling.Dispose();
            }
        }, TaskScheduler.Default);
    }

    /// <summary>
    /// Closes the connection off the main thread once the calls already made have left. Pushes stop at once;
    /// the close itself is still reported.
    /// </summary>
    public void Stop()
    {
        if (stopping)
        {
            return;
        }

        stopping = true;
        var closing = connection;
        if (closing == null)
        {
            return;
        }

        var sends = outgoing.ToArray();
        outgoing.Clear();
        // The close counts as traveling until the server has been told.
        var traveling = http.HubExchange(Address);
        _ = Task.Run(async () =>
        {
            using var told = traveling;
            try
            {
                await Task.WhenAll(sends).WaitAsync(SendDrainLimit).ConfigureAwait(false);
            }
            catch (Exception)
            {
                // A failed send has already reported to its caller.
            }

            try
            {
                closing.Stop(StopTimeout);
                closing.Dispose();
            }
            catch (Exception error)
            {
                Log.Warn($"Hub: closing failed: {LogAddress.Scrub(error.Message)}");
            }
        });
    }

    public void Dispose() => Stop();

    internal static bool TrySplitAddress(string address, out string url, out string query)
    {
        url = "";
        query = "";
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed)
            || (parsed.Scheme != Uri.UriSchemeHttps && parsed.Scheme != Uri.UriSchemeHttp))
        {
            return false;
        }

        var path = parsed.AbsolutePath.TrimEnd('/');
        if (path.EndsWith(NegotiateSegment, StringComparison.OrdinalIgnoreCase))
        {
            path = path[..^NegotiateSegment.Length];
        }

        url = parsed.GetLeftPart(UriPartial.Authority) + path + "/";
        query = parsed.Query.TrimStart('?');
        return true;
    }

    private void Listen(RawHubConnection started)
    {
        started.StateChanged += change => Post(() => ChangeState(Map(change.NewState)));
        started.Error += error =>
        {
            lock (startGate)
            {
                reportedError = true;
            }

            Post(() => Error?.Invoke(Reason(error)));
        };
        started.Reconnecting += () =>
        {
            FailPending("The connection was lost before the result arrived.");
            Post(() => Reconnecting?.Invoke());
        };
        started.Reconnected += () => Post(() => Reconnected?.Invoke());
        started.Closed += () =>
        {
            FailPending("The connection closed before the result arrived.");
            lock (startGate)
            {
                // A failed start closes before its error is known; the owner hears the error first.
                if (starting)
                {
                    closedWhileStarting = true;
                    return;
                }
            }

            Post(() => Closed?.Invoke());
        };
    }

    private void OnOpened(Task opening)
    {
        bool alreadyReported;
        bool closed;
        lock (startGate)
        {
            starting = false;
            alreadyReported = reportedError;
            closed = closedWhileStarting;
        }

        if (opening.IsCompletedSuccessfully)
        {
            Post(() => Connected?.Invoke());
            return;
        }

        if (!alreadyReported)
        {
            var error = opening.Exception?.GetBaseException() ?? new OperationCanceledException();
            Post(() => Error?.Invoke(Reason(error)));
        }

        if (closed)
        {
            Post(() => Closed?.Invoke());
        }
    }

    private void ChangeState(HubState next)
    {
        var old = State;
        State = next;
        StateChanged?.Invoke(old, next);
    }

    private void Prepare(HubRequest request) => PrepareRequest?.Invoke(request);

    private void Post(Action action) => world.Post(action);

    private static HubState Map(ConnectionState state) => state switch
    {
        ConnectionState.Connecting => HubState.Connecting,
        ConnectionState.Connected => HubState.Connected,
        ConnectionState.Reconnecting => HubState.Reconnecting,
        _ => HubState.Disconnected,
    };

    private static string Reason(Exception error)
    {
        var cause = error.GetBaseException();
        return cause is HttpClientException { Response: { } answer }
            ? $"The hub server answered {(int)answer.StatusCode} {answer.ReasonPhrase}."
            : LogAddress.Scrub(cause.Message);
    }
}
