/*
 * Runs HubClient against the loopback hub endpoint and checks connecting, calls, pushes, fallback,
 * reconnecting and closing. Most tests begin with Connect, which creates the client, hooks its
 * events into one list through Listen, starts it and waits until it is connected. Replies arrive
 * while Pump runs, so a test issues calls, pumps until a condition holds and only then asserts.
 * The events list mixes state names such as "Connected" with event names such as "OnConnected", so
 * their relative order can be checked too.
 */
using System.Diagnostics;
using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Tests.Engine.Net;

public sealed class HubClientTests : LoopbackTestBase
{
    private readonly List<string> events = [];
    private HubClient? client;

    public override Task DisposeAsync()
    {
        // The client is stopped before the base class takes down what it runs on; it is null if a
        // test failed before creating one.
        client?.Stop();
        return base.DisposeAsync();
    }

    [Fact]
    public void ConnectsWithTheSharedCookiesAndPreparesEachRequest()
    {
        // Puts a cookie into the shared store through a plain request; the hub's own requests must
        // then carry it.
        Run(HttpRequest.Get(Server.Url("/echo?set=player=p1")));

        // Writes the request kind into the header the endpoint records, so the assertion can pair
        // each path with its kind.
        Connect(hubClient => hubClient.PrepareRequest = request => request.SetHeader("X-Test", request.Kind.ToString()));

        Assert.Equal(["Connecting", "Connected", "OnConnected"], events);
        Assert.True(client!.IsConnected);
        var requests = Server.Hub.Requests.ToArray();
        Assert.Equal(
            [("/signalr/negotiate", "Negotiate"), ("/signalr/connect", "Connect"), ("/signalr/start", "Start")],
            requests);
        // The filter leaves out the first echo request, which went out before the cookie existed.
        Assert.All(Server.CookiesSeen.Where(seen => seen.Path.StartsWith("/signalr", StringComparison.Ordinal)),
            seen => Assert.Equal("player=p1", seen.Cookie));
    }

    [Fact]
    public void PushesKeepTheirExactNamesAndTheirPlaceAmongResults()
    {
        var hub = Connect();
        var order = new List<string>();
        var everything = new List<string>();
        // Two handlers whose names differ only in the case of one letter; a lookup that ignores
        // case would mix them up.
        hub.On("UpdateJackpot", args => order.Add($"Jackpot {args[0]}"));
        hub.On("UpdateJackPot", args => order.Add($"JackPot {args[0]}"));
        // Sees pushes but not call results, so six entries are expected here against seven in
        // order.
        hub.AnyCall += (method, args) =>
        {
            AssertMainThread();
            everything.Add(method);
        };

        // Even steps use the first name and odd steps the second: 0 to 5 alternate, then the
        // result arrives as the seventh entry.
        hub.Call("Burst", [6], result => order.Add($"result {result}"));
        Pump(() => order.Count == 7, "the burst");

        Assert.Equal(["Jackpot 0", "JackPot 1", "Jackpot 2", "JackPot 3", "Jackpot 4", "JackPot 5", "result burst"],
            order);
        Assert.Equal(["UpdateJackpot", "UpdateJackPot", "UpdateJackpot", "UpdateJackPot", "UpdateJackpot",
            "UpdateJackPot"], everything);
    }

    [Fact]
    public void CallsReportResultsErrorsAndProgressWithPlainValues()
    {
        var hub = Connect();
        // A string that looks like a date with an offset. It must come back letter for letter, not
        // parsed and reformatted.
        const string when = "2026-12-29T08:00:00+07:00";
        object? pushed = null;
        object? echoed = null;
        string? failure = null;
        var steps = new List<object?>();
        object? counted = null;
        hub.On("Echoed", args => pushed = args[0]);

        // Three calls are in flight together, so each answer has to find its own callback by call
        // id.
        hub.Call("Echo", [new { when, amount = 10000, rate = 1.5, list = new object[] { 7, "a" } }],
            result => echoed = result);
        hub.Call("Fail", [], _ => Assert.Fail("a failed call has no result"), error => failure = error);
        hub.Call("Count", [3], result => counted = result, onProgress: step =>
        {
            AssertMainThread();
            steps.Add(step);
        });
        Pump(() => echoed != null && failure != null && counted != null, "the three calls");

        // The push and the result carry the same value by two routes and must convert alike:
        // objects to dictionaries, arrays to lists, and all numbers to double, so 10000 becomes
        // 10000.0.
        foreach (var value in new[] { pushed, echoed })
        {
            var record = Assert.IsType<Dictionary<string, object?>>(value);
            Assert.Equal(when, record["when"]);
            Assert.Equal(10000.0, Assert.IsType<double>(record["amount"]));
            Assert.Equal(1.5, record["rate"]);
            Assert.Equal([7.0, "a"], Assert.IsType<List<object?>>(record["list"]));
        }

        Assert.Equal("No such table.", failure);
        Assert.Equal([1.0, 2.0, 3.0], steps);
        Assert.Equal("counted", counted);
    }

    [Fact]
    public void LongPollingServesWhenWebSocketsAreRefused()
    {
        Run(HttpRequest.Get(Server.Url("/echo?set=player=p2")));
        // Has to be set before Connect, because the endpoint reads it during negotiation.
        Server.Hub.RefuseWebSockets = true;
        // A concurrent queue, so that kinds can be added from another thread while the test runs.
        var kinds = new System.Collections.Concurrent.ConcurrentQueue<HubRequestKind>();
        var hub = Connect(hubClient => hubClient.PrepareRequest = request => kinds.Enqueue(request.Kind));
        var order = new List<string>();
        hub.On("UpdateJackpot", args => order.Add($"Jackpot {args[0]}"));
        hub.On("UpdateJackPot", args => order.Add($"JackPot {args[0]}"));

        hub.Call("Burst", [2], result => order.Add($"result {result}"));
        Pump(() => order.Count == 3, "the burst over long polling");

        // Each poll brings one frame, so this also shows that order survives across separate
        // requests.
        Assert.Equal(["Jackpot 0", "JackPot 1", "result burst"], order);
        Assert.Contains(HubRequestKind.Poll, kinds);
        Assert.Contains(HubRequestKind.Send, kinds);
        Assert.All(Server.CookiesSeen.Where(seen => seen.Path.StartsWith("/signalr", StringComparison.Ordinal)),
            seen => Assert.Equal("player=p2", seen.Cookie));
    }

    [Fact]
    public void ADroppedConnectionReconnectsWithoutANewConnect()
    {
        var hub = Connect();
        string? unanswered = null;
        // The test hub has no such method and never replies, which keeps the call pending until
        // the connection drops.
        hub.Call("Hang", [], _ => Assert.Fail("an unanswered call has no result"), error => unanswered = error);
        // Waits until the server has the call; dropping earlier could cut the connection before it
        // was sent.
        Pump(() => Server.Hub.Calls.Contains("Hang"), "the unanswered call");
        events.Clear();

        Server.Hub.DropAll();
        Pump(() => events.Contains("OnReconnected"), "the reconnect");

        Assert.Equal(["Reconnecting", "OnReconnecting", "Connected", "OnReconnected"], events);
        // A pending call fails with this message instead of waiting on after the reconnect, since
        // its answer may never come.
        Assert.Equal("The connection was lost before the result arrived.", unanswered);
        Assert.Equal(0, client!.PendingCalls);
        // One reconnect and no new "Connecting" state show that the client resumed its connection
        // rather than starting over.
        Assert.Equal(1, Server.Hub.Reconnects);
        object? echoed = null;
        hub.Call("Echo", ["after"], result => echoed = result);
        Pump(() => echoed != null, "a call after the reconnect");
        Assert.Equal("after", echoed);
    }

    /// <summary>
    /// The frames break at different depths: invalid JSON, a number where the message list belongs,
    /// an object as message id, and a number in place of a push's arguments.
    /// </summary>
    [Theory]
    [InlineData("{not json")]
    [InlineData("{\"M\":5}")]
    [InlineData("{\"C\":{},\"M\":[]}")]
    [InlineData("{\"C\":\"d-9\",\"M\":[{\"H\":\"TestHub\",\"M\":\"UpdateJackpot\",\"A\":7}]}")]
    public void MalformedMessagesAreLoggedAndDropped(string frame)
    {
        var hub = Connect();
        var warnings = new List<string>();
        using var listening = Log.Listen((level, line) =>
        {
            if (level == LogLevel.Warning)
            {
                // Log lines may come from other threads, so the list is locked while adding.
                lock (warnings)
                {
                    warnings.Add(line);
                }
            }
        });
        hub.On("UpdateJackpot", _ => Assert.Fail("a malformed push is not delivered"));
        events.Clear();
        object? result = null;

        // The endpoint sends the bad frame first and the result second, so getting the result
        // proves that the connection outlived the frame.
        hub.Call("Raw", [frame], answer => result = answer);
        Pump(() => result != null, "the call after the bad frame");

        Assert.Equal("raw", result);
        // Dropping a frame must not raise an error event or change the connection state.
        Assert.Empty(events);
        Assert.Single(warnings, line => line.StartsWith("Hub: dropped a malformed message", StringComparison.Ordinal));
    }

    [Fact]
    public void MessagesOfNoHubArriveAsNonHubMessages()
    {
        var hub = Connect();
        var messages = new List<object?>();
        client!.NonHubMessage += messages.Add;
        object? result = null;

        // The entry has neither hub nor method name, so it goes to NonHubMessage, converted like
        // other values and with its date left as text.
        hub.Call("Raw", ["{\"C\":\"d-5\",\"M\":[{\"notice\":\"hello\",\"at\":\"2026-12-29\"}]}"],
            answer => result = answer);
        Pump(() => result != null, "the call after the message");

        var message = Assert.IsType<Dictionary<string, object?>>(Assert.Single(messages));
        Assert.Equal("hello", message["notice"]);
        Assert.Equal("2026-12-29", message["at"]);
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("closed port")]
    public void AnAddressThatCannotConnectGivesAnErrorAndAClose(string address)
    {
        var target = address == "closed port" ? "https://127.0.0.1:9/signalr/negotiate/" : address;
        client = new HubClient(World, Http, target);
        client.CreateProxy("TestHub");
        Listen(client);

        client.Start();
        // Waits for both events, whichever comes first; their order is checked afterwards.
        Pump(() => events.Contains("OnClosed") && events.Any(e => e.StartsWith("OnError", StringComparison.Ordinal)),
            "the error and the close");

        // Keeps only event names and leaves out states such as "Connecting". What remains must be
        // exactly one error followed by one close.
        var ends = events.Where(e => e.StartsWith("On", StringComparison.Ordinal)).ToList();
        Assert.Equal(2, ends.Count);
        Assert.StartsWith("OnError ", ends[0], StringComparison.Ordinal);
        Assert.Equal("OnClosed", ends[1]);
        Assert.False(client.IsConnected);
    }

    [Fact]
    public void QueriesOfFailingAddressesReachNeitherTheLogNorTheOwner()
    {
        var lines = new List<string>();
        using var listening = Log.Listen((_, line) =>
        {
            lock (lines)
            {
                lines.Add(line);
            }
        });
        // The same kind of query is tried through a plain request here and through the hub client
        // below, since both report failures.
        var failed = Run(HttpRequest.Get("https://127.0.0.1:9/Account/Login?password=hunter2"));
        client = new HubClient(World, Http, "https://127.0.0.1:9/signalr/negotiate/?token=hunter2");
        client.CreateProxy("TestHub");
        Listen(client);

        client.Start();
        Pump(() => events.Contains("OnClosed"), "the close");

        Assert.Equal(HttpOutcome.NetworkError, failed.Outcome);
        // The path must still be logged, so that a failed request can be recognised; only its
        // query is held back.
        Assert.Contains(lines, line => line.Contains("/Account/Login", StringComparison.Ordinal));
        // Covers log lines, hub events including error texts, and the error handed to the caller.
        Assert.DoesNotContain(lines.Concat(events).Append(failed.Error),
            text => text.Contains("hunter2", StringComparison.Ordinal));
    }

    [Fact]
    public void StopReturnsAtOnceAndLetsCallsAlreadyMadeLeave()
    {
        var hub = Connect();
        events.Clear();
        // No pumping follows, so the call may still be on its way out when Stop is called.
        hub.Call("Echo", ["last words"]);

        var clock = Stopwatch.StartNew();
        client!.Stop();
        var stopTook = clock.Elapsed;
        Pump(() => events.Contains("OnClosed"), "the close");

        // The endpoint delays its abort answer by 300 ms, so returning within 150 ms shows that
        // Stop did not wait for it.
        Assert.True(stopTook < TimeSpan.FromMilliseconds(150), $"Stop took {stopTook}");
        Assert.Contains("Echo", Server.Hub.Calls);
        Assert.Equal(HubState.Disconnected, client.State);
        // The state changes before Closed is raised, and stopping on purpose gives no error.
        Assert.Equal(["Disconnected", "OnClosed"], events);
    }

    private HubProxy Connect(Action<HubClient>? beforeStart = null)
    {
        client = new HubClient(World, Http, Server.Url("/signalr/negotiate/"));
        // The proxy's name starts in lower case while the endpoint pushes as "TestHub", so pushes
        // arrive only if hub names are matched without regard to case.
        var hub = client.CreateProxy("testHub");
        Listen(client);
        // Runs before Start, so settings such as PrepareRequest already apply to the negotiation.
        beforeStart?.Invoke(client);
        client.Start();
        Pump(() => events.Contains("OnConnected"), "the connection");
        return hub;
    }

    private void Listen(HubClient hubClient)
    {
        // Every event must arrive on the main thread; the check runs before the entry is added.
        void Record(string what)
        {
            AssertMainThread();
            events.Add(what);
        }

        hubClient.Connected += () => Record("OnConnected");
        hubClient.Closed += () => Record("OnClosed");
        hubClient.Error += error => Record($"OnError {error}");
        hubClient.Reconnecting += () => Record("OnReconnecting");
        hubClient.Reconnected += () => Record("OnReconnected");
        // Only the new state is recorded, under its plain name, which keeps it distinct from the
        // "On" entries.
        hubClient.StateChanged += (_, next) => Record(next.ToString());
        hubClient.NonHubMessage += message => Record($"OnNonHubMessage {message}");
    }
}
