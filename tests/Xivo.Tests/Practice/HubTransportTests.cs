/*
 * Runs the official SignalR client against the portal's hub transport: calls, errors, progress,
 * pushes, reconnection, faults and shutdown. Each test starts a portal, adds a ProbeHub to the
 * BauCua service and only then connects, because the client cannot start on a hub the portal does
 * not know. Pushes and events arrive outside the test's own flow, so they are collected in
 * blocking queues or semaphores and awaited with a time limit.
 */
using System.Collections.Concurrent;
using Microsoft.AspNet.SignalR.Client;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class HubTransportTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task The_official_client_calls_methods_by_exact_name_and_gets_results_errors_progress_and_pushes()
    {
        await using var portal = await TestPortal.StartAsync();
        portal.Portal.HubsOf(PortalService.BauCua).Add(new ProbeHub());
        // The hub name is in lowercase here and in mixed case in the other tests. Hub names match
        // regardless of case, unlike method names.
        using var client = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.BauCua), "probehub",
            portal.Cookies, portal.Portal.RootCertificate);
        var pushes = new BlockingCollection<string>();
        client.Proxy.On<string, int>("Pushed", (text, n) => pushes.Add(text + n));
        await client.StartAsync(portal.Portal.RootCertificate);

        // Echo and echo are two separate methods, told apart by their answers, so a lookup that
        // ignores case would break one of them.
        Assert.Equal("Echo:a", await client.Proxy.Invoke<string>("Echo", "a").WaitAsync(Patience));
        Assert.Equal("echo:b", await client.Proxy.Invoke<string>("echo", "b").WaitAsync(Patience));

        // An error raised on purpose by the hub reaches the caller as HubException with its
        // message intact, accents included.
        var refused = await Assert.ThrowsAsync<Microsoft.AspNet.SignalR.Client.HubException>(
            () => client.Proxy.Invoke("Fail").WaitAsync(Patience));
        Assert.Equal("Không được phép.", refused.Message);
        // ECHO matches neither method exactly, so the call must fail instead of falling back to a
        // near name.
        await Assert.ThrowsAnyAsync<InvalidOperationException>(
            () => client.Proxy.Invoke("ECHO", "c").WaitAsync(Patience));

        // All three progress values must have arrived, in order, by the time the result completes,
        // because the queue is compared straight after.
        var progress = new ConcurrentQueue<int>();
        Assert.Equal(3, await client.Proxy.Invoke<int, int>("Count", progress.Enqueue, 3).WaitAsync(Patience));
        Assert.Equal([1, 2, 3], progress);

        await client.Proxy.Invoke("PushMe", "xin chào").WaitAsync(Patience);
        Assert.True(pushes.TryTake(out var pushed, Patience));
        // The hub pushes the text with the number 42, and the handler above joins the two.
        Assert.Equal("xin chào42", pushed);
    }

    [Fact]
    public async Task A_dropped_socket_reconnects_and_gets_what_was_pushed_meanwhile()
    {
        await using var portal = await TestPortal.StartAsync();
        var hub = portal.Portal.HubsOf(PortalService.BauCua).Add(new ProbeHub());
        using var client = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.BauCua), "ProbeHub",
            portal.Cookies, portal.Portal.RootCertificate);
        var pushes = new BlockingCollection<string>();
        client.Proxy.On<string, int>("Pushed", (text, n) => pushes.Add(text));
        // Starts at zero, so the wait below passes only once the client has really reconnected.
        using var reconnected = new SemaphoreSlim(0);
        client.Connection.Reconnected += () => reconnected.Release();
        await client.StartAsync(portal.Portal.RootCertificate);

        // The call returns how many connections it dropped. Exactly one shows that the client was
        // connected and has now lost its socket.
        Assert.Equal(1, portal.Portal.Controls.DropHubConnections(PortalService.BauCua));
        // Sent right after the drop, so the portal has to keep the message and deliver it when the
        // client returns.
        await hub.PushToAllAsync("Pushed", "trong lúc mất", 1);

        Assert.True(await reconnected.WaitAsync(Patience));
        Assert.Equal(ConnectionState.Connected, client.Connection.State);
        Assert.True(pushes.TryTake(out var kept, Patience));
        Assert.Equal("trong lúc mất", kept);
        // The renewed connection must also carry calls, not only deliver the kept push.
        Assert.Equal("Echo:sau", await client.Proxy.Invoke<string>("Echo", "sau").WaitAsync(Patience));
    }

    [Fact]
    public async Task Hub_faults_refuse_or_garble_calls_and_unknown_hubs_fail_to_negotiate()
    {
        await using var portal = await TestPortal.StartAsync();
        portal.Portal.HubsOf(PortalService.BauCua).Add(new ProbeHub());
        using var client = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.BauCua), "ProbeHub",
            portal.Cookies, portal.Portal.RootCertificate);
        var errors = new BlockingCollection<Exception>();
        client.Connection.Error += errors.Add;
        await client.StartAsync(portal.Portal.RootCertificate);

        // On a hub service a refusal names a method, matched by exact case: Echo fails while echo
        // still answers.
        using (portal.Portal.Controls.Faults.Refuse(PortalService.BauCua, "Echo"))
        {
            await Assert.ThrowsAsync<Microsoft.AspNet.SignalR.Client.HubException>(
                () => client.Proxy.Invoke<string>("Echo", "x").WaitAsync(Patience));
            Assert.Equal("echo:y", await client.Proxy.Invoke<string>("echo", "y").WaitAsync(Patience));
        }
        var stall = portal.Portal.Controls.Faults.Stall(PortalService.BauCua, "Echo");
        var stalled = client.Proxy.Invoke<string>("Echo", "w");
        // Leaves time for an unstalled answer to arrive, so the check that follows means
        // something. Disposing the stall then lets the same call finish.
        await Task.Delay(300);
        Assert.False(stalled.IsCompleted);
        stall.Dispose();
        Assert.Equal("Echo:w", await stalled.WaitAsync(Patience));

        using (portal.Portal.Controls.Faults.Garble(PortalService.BauCua, "Echo"))
        {
            // The call is not awaited, since a garbled answer cannot be counted on to complete it.
            // The evidence is the connection's Error event.
            _ = client.Proxy.Invoke<string>("Echo", "z");
            Assert.True(errors.TryTake(out _, Patience));
        }

        using var stranger = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.BauCua), "NoSuchHub",
            portal.Cookies, portal.Portal.RootCertificate);
        // The hub name is checked when the connection starts, before any call. Any exception type
        // is accepted.
        await Assert.ThrowsAnyAsync<Exception>(() => stranger.StartAsync(portal.Portal.RootCertificate));
    }

    [Fact]
    public async Task Stopping_the_portal_closes_open_hub_sockets_promptly()
    {
        // Held without "await using", because disposing the portal is the step under test and is
        // done by hand below.
        var portal = await TestPortal.StartAsync();
        portal.Portal.HubsOf(PortalService.BauCua).Add(new ProbeHub());
        using var client = OfficialHubClient.Create(portal.Portal.AddressOf(PortalService.BauCua), "ProbeHub",
            portal.Cookies, portal.Portal.RootCertificate);
        await client.StartAsync(portal.Portal.RootCertificate);
        using var left = new SemaphoreSlim(0);
        // Counts any move away from Connected, whichever state follows, so the test does not
        // depend on whether the client tries to reconnect.
        client.Connection.StateChanged += change =>
        {
            if (change.OldState == ConnectionState.Connected)
                left.Release();
        };

        var stopping = System.Diagnostics.Stopwatch.StartNew();
        await portal.DisposeAsync();
        // An open socket must not hold up the shutdown: it has five seconds, and the client must
        // then notice that the connection is gone.
        Assert.True(stopping.Elapsed < TimeSpan.FromSeconds(5), stopping.Elapsed.ToString());
        Assert.True(await left.WaitAsync(Patience));
    }
}
