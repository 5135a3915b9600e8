/*
 * Tests the controls that make a running portal misbehave on purpose, and the queue of prepared
 * game outcomes. A fault takes effect once it is set through Controls.Faults, and disposing the
 * handle returned by Refuse or Stall lifts it. The tests therefore compare requests made before,
 * during and after a fault on the same portal.
 */
using System.Net;
using System.Net.Http;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class FaultTests
{
    private const string ServerFile = "/bundlegame/pub/Android-IAP/server.txt";

    [Fact]
    public async Task Refusing_a_path_answers_500_there_only_until_lifted()
    {
        await using var portal = await TestPortal.StartAsync();
        var faulted = portal.Url(PortalService.Content, ServerFile);
        // The path is given with a doubled slash and other letter case than the request, so
        // matching must ignore both.
        using (portal.Portal.Controls.Faults.Refuse(PortalService.Content, "//bundlegame/pub/Android-IAP/SERVER.txt"))
        {
            using var refused = await portal.Http.GetAsync(faulted);
            Assert.Equal(HttpStatusCode.InternalServerError, refused.StatusCode);
            Assert.Empty(await refused.Content.ReadAsByteArrayAsync());
            // Another path of the same service still answers, which shows that the refusal is
            // limited to its path.
            using var other = await portal.Http.GetAsync(portal.Url(PortalService.Content, "/update"));
            Assert.Equal(HttpStatusCode.OK, other.StatusCode);
        }
        using var lifted = await portal.Http.GetAsync(faulted);
        Assert.Equal(HttpStatusCode.OK, lifted.StatusCode);
    }

    [Fact]
    public async Task Garbling_a_service_cuts_every_body_in_half()
    {
        // An odd length shows the rounding: 10,001 / 2 is cut to 5,000.
        var bundle = new byte[10_001];
        await using var portal = await TestPortal.StartAsync(
            folder => File.WriteAllBytes(Path.Combine(folder, "a.bundle"), bundle));
        // The intact text has to be fetched before garbling starts, as no path is given and the
        // fault covers the whole service.
        var whole = await portal.Http.GetStringAsync(portal.Url(PortalService.Content, ServerFile));
        portal.Portal.Controls.Faults.Garble(PortalService.Content);

        var garbled = await portal.Http.GetStringAsync(portal.Url(PortalService.Content, ServerFile));
        Assert.Equal(whole[..(whole.Length / 2)], garbled);
        var address = portal.Url(PortalService.Content, "/bundlegame/Android-IAP/a.bundle");
        using var file = await portal.Http.GetAsync(address);
        // The declared length shrinks with the body. If it still said 10,001, the client would
        // fail on a short read instead of receiving garbled content.
        Assert.Equal(5_000, file.Content.Headers.ContentLength);
        Assert.Equal(5_000, (await file.Content.ReadAsByteArrayAsync()).Length);
    }

    [Fact]
    public async Task A_stall_outlasts_the_callers_patience_and_lifting_it_lets_the_request_finish()
    {
        await using var portal = await TestPortal.StartAsync();
        var url = portal.Url(PortalService.Content, ServerFile);
        var stall = portal.Portal.Controls.Faults.Stall(PortalService.Content, ServerFile);
        // This client needs its own short timeout, which HttpClient reports as
        // TaskCanceledException. Its leaving does not lift the stall, so the next request is held
        // too.
        using (var impatient = new HttpClient(TrustedRoot.Handler(portal.Portal.RootCertificate))
        { Timeout = TimeSpan.FromMilliseconds(300) })
        {
            await Assert.ThrowsAsync<TaskCanceledException>(() => impatient.GetAsync(url));
        }

        var waiting = portal.Http.GetStringAsync(url);
        // Gives the request time to finish if the stall were not holding it, since checking at
        // once would prove nothing.
        await Task.Delay(200);
        Assert.False(waiting.IsCompleted);
        // Lifting the stall releases the request already waiting; it is not sent again.
        stall.Dispose();
        Assert.Contains("versionMax", await waiting.WaitAsync(TimeSpan.FromSeconds(10)), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Outcomes_are_taken_in_order_and_only_by_their_type()
    {
        await using var portal = await TestPortal.StartAsync();
        var outcomes = portal.Portal.Controls.Outcomes;
        outcomes.Next("baucua", new[] { 1, 1, 3 });
        outcomes.Next("baucua", new[] { 2, 2, 2 });

        // Asking with the wrong type or key returns false and consumes nothing, so 1, 1, 3 is
        // still first in line below.
        Assert.False(outcomes.TryTake<string>("baucua", out _));
        Assert.False(outcomes.TryTake<int[]>("taixiu", out _));
        Assert.True(outcomes.TryTake<int[]>("baucua", out var first));
        Assert.True(outcomes.TryTake<int[]>("baucua", out var second));
        Assert.Equal([1, 1, 3], first);
        Assert.Equal([2, 2, 2], second);
        Assert.False(outcomes.TryTake<int[]>("baucua", out _));
    }
}
