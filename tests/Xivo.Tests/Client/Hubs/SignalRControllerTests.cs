/*
 * Checks the hub client base and its registry against a live practice portal: how clients are
 * created, replaced and cleared under a key, and which events an owner hears through connect,
 * loss, recovery and failure. The tests create a client through the registry, set its callbacks,
 * and only then call SRSInit, so the first event is not missed. They pump frames until an expected
 * event arrives and compare the complete event list, which also catches events that should not
 * have been sent.
 */
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Practice;
using Xivo.Tests.Practice;

namespace Xivo.Tests.Client.Hubs;

public sealed class SignalRControllerTests : IAsyncLifetime
{
    private HubStage stage = null!;

    public async Task InitializeAsync() => stage = await HubStage.StartAsync();

    public async Task DisposeAsync() => await stage.DisposeAsync();

    [Fact]
    public void A_new_client_under_a_key_closes_and_destroys_the_older_one_first()
    {
        // The probe hub shows the connections from the server's side, so the test can tell that a
        // client has really left and not just changed its own flags.
        var probe = stage.Portal.Portal.HubsOf(PortalService.BauCua).Add(new ProbeHub());
        var address = stage.Portal.Portal.AddressOf(PortalService.BauCua) + "/signalr/negotiate/";
        // Closing a key that holds no client must pass quietly.
        stage.Registry.CloseServer(5);
        Assert.False(stage.Registry.IsServerConnecting(5));

        var first = stage.Registry.CreateServer<SignalRServer>(5);
        // The registry answers true as soon as a client exists under the key, before SRSInit has
        // opened anything.
        Assert.True(stage.Registry.IsServerConnecting(5));
        first.SRSInit(address, ProbeHub.HubName);
        stage.Pump(() => first.isConnected && probe.Connections.Count == 1, "the first client");

        var second = stage.Registry.CreateServer<SignalRServer>(5);
        // No frame is pumped between the creation and these checks, so the older client must be
        // closed and destroyed inside CreateServer. The server learns of it later, hence the wait
        // further down.
        Assert.True(first.IsDestroyed);
        Assert.True(first.Node.IsDestroyed);
        Assert.False(first.isConnected);
        Assert.Same(second, stage.Registry.dictSRSs[5]);
        Assert.Same(stage.Registry.Node, second.Node.Parent);
        stage.Pump(() => probe.Connections.Count == 0, "the server to see the first client leave");

        stage.Registry.Clear();
        Assert.Empty(stage.Registry.dictSRSs);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void Connection_events_reach_the_owner_and_a_reconnect_sends_no_second_connect()
    {
        var server = stage.Registry.CreateServer<TopJackpotSignalr>(-2);
        var events = new List<(string Name, bool Connected)>();
        // The flag is recorded at the moment of the event, because owners act on it inside the
        // callback: it must already be true on connect and already false when reconnecting starts.
        server.OnSRSEvent = (name, _) => events.Add((name, server.isConnected));
        server.SRSInit(API.TopJackpot, "eventgame");
        stage.Pump(() => events.Count == 1, "the connect");

        Assert.Equal(1, stage.Portal.Portal.Controls.DropHubConnections(PortalService.Event));
        stage.Pump(() => events.Count == 3, "the reconnect");

        Assert.Equal([("OnConnected", true), ("OnReconnecting", false), ("OnReconnected", true)], events);
    }

    [Fact]
    public void A_lost_connection_is_reported_once_however_often_getting_it_back_fails_and_again_after_it_came_back()
    {
        var server = stage.Registry.CreateServer<TopJackpotSignalr>(-2);
        var events = new List<string>();
        server.OnSRSEvent = (name, _) => events.Add(name);
        server.SRSInit(API.TopJackpot, "eventgame");
        stage.Pump(() => events.Count == 1, "the connect");
        var failures = 0;
        // Counts the raw errors of the underlying client, apart from the events passed to the
        // owner, so the two numbers can be compared.
        server._srs!.Error += _ => failures++;

        // The refusal lasts until the block ends, so the attempts to reconnect keep failing. Three
        // or more raw failures must give the owner a single OnError.
        using (stage.Portal.Portal.Controls.Faults.Refuse(PortalService.Event))
        {
            Assert.Equal(1, stage.Portal.Portal.Controls.DropHubConnections(PortalService.Event));
            stage.Pump(() => failures >= 3, "attempts to get the connection back");
        }

        stage.Pump(() => events.Contains("OnReconnected"), "the connection back");
        // The second loss shows that a recovery rearms the report: the owner hears OnReconnecting
        // and OnError again, once each.
        using (stage.Portal.Portal.Controls.Faults.Refuse(PortalService.Event))
        {
            Assert.Equal(1, stage.Portal.Portal.Controls.DropHubConnections(PortalService.Event));
            stage.Pump(() => failures >= 4, "the second loss");
        }

        Assert.Equal(["OnConnected", "OnReconnecting", "OnError", "OnReconnected", "OnReconnecting", "OnError"],
            events);
    }

    [Fact]
    public void A_client_started_on_its_owners_hub_registers_on_it_and_connects()
    {
        var server = stage.Registry.CreateServer<TopJackpotSignalr>(-2);
        // Here the owner makes the hub proxy itself and passes it in place of a name. The client
        // must then adopt that proxy and its connection, leaving hubName empty, and pushes must
        // arrive through it.
        var hub = new Xivo.Engine.Net.HubClient(stage.World, stage.Http, API.TopJackpot).CreateProxy("eventgame");
        var pushes = new List<string>();
        server.OnSRSEvent = (name, _) =>
        {
            if (name == SRSConst.ON_CONNECTED)
            {
                server.HubCallCheckWeekend(-2);
            }
        };
        server.OnSRSHubEvent = (name, _) => pushes.Add(name);

        server.SRSInit(API.TopJackpot, hub);
        stage.Pump(() => pushes.Count > 0, "the answer on the owner's hub");

        Assert.Same(hub, server._hub);
        Assert.Same(hub.Client, server._srs);
        Assert.Equal("", server.hubName);
        Assert.Equal([SRSConst.CHECK_WEEKEND_JACKPOT], pushes);
    }

    /// <summary>
    /// An empty address, text that is no address and a scheme other than HTTP must all end the same
    /// way: one OnError with a message, then one OnClosed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("ftp://127.0.0.1/signalr/negotiate/")]
    public void An_address_that_cannot_be_used_is_an_error_and_a_close_not_an_exception(string address)
    {
        var server = stage.Registry.CreateServer<LobbySignalRServer>(0);
        var events = new List<string>();
        // An event with a single text argument is stored with that text, so the test can check
        // that the error says something.
        server.OnSRSEvent = (name, args) => events.Add(args is [string text] ? $"{name}: {text}" : name);

        server.SRSInit(address, "lobbyhub");
        stage.Pump(() => events.Contains("OnClosed"), "the close");

        Assert.Equal(2, events.Count);
        Assert.StartsWith("OnError: ", events[0], StringComparison.Ordinal);
        Assert.True(events[0].Length > "OnError: ".Length);
        Assert.False(server.isConnected);
    }
}
