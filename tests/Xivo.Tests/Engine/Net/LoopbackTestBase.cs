/*
 * Gives network tests a world whose frames they drive by hand, next to a live local server.
 * InitializeAsync starts the server and then the HTTP service that trusts its root; Server and
 * Http are null before that. Run sends a request and lets Pump turn frames until the completion
 * callback has fired. DisposeAsync closes the client before the server it talks to.
 */
using System.Diagnostics;
using Xivo.Engine;
using Xivo.Engine.Hosting;
using Xivo.Engine.Net;

namespace Xivo.Tests.Engine.Net;

/// <summary>A world, the loopback server and an HTTP service that trusts the server's private root.</summary>
public abstract class LoopbackTestBase : IAsyncLifetime
{
    private static readonly TimeSpan PumpLimit = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / 60);

    private readonly HeadlessHost host =
        new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));

    private LoopbackServer? server;
    private HttpService? http;

    protected LoopbackTestBase()
    {
        World = new World(host) { ThrowOnError = true };
    }

    internal TestCertificates Certificates { get; } = new();

    internal LoopbackServer Server => server!;

    protected World World { get; }

    protected HttpService Http => http!;

    public virtual async Task InitializeAsync()
    {
        server = await LoopbackServer.StartAsync(Certificates.Server);
        http = new HttpService(World, TestCertificates.PublicPart(Certificates.Root));
    }

    public virtual async Task DisposeAsync()
    {
        // The null checks cover a start that failed part way.
        http?.Dispose();
        if (server != null)
        {
            await server.DisposeAsync();
        }

        World.Dispose();
        Certificates.Dispose();
    }

    /// <summary>Runs frames, in real time, until the condition holds; fails after a bounded wait.</summary>
    protected void Pump(Func<bool> until, string what)
    {
        var clock = Stopwatch.StartNew();
        // The condition is checked before the first frame, so one that already holds runs none.
        // Sleeping gives the sockets real time, while the manual clock moves the world on by the
        // same sixtieth of a second. The limit counts real time.
        while (!until())
        {
            Assert.True(clock.Elapsed < PumpLimit, $"timed out waiting for {what}");
            Thread.Sleep(FrameLength);
            host.ManualClock.Advance(FrameLength.TotalSeconds);
            World.Frame();
        }
    }

    /// <summary>Sends a request and runs frames until its completion has run, checking it ran on the main thread.</summary>
    protected HttpResponse Run(HttpRequest request, HttpService? service = null, Action<HttpOperation>? eachFrame = null)
    {
        HttpResponse? delivered = null;
        var operation = (service ?? Http).Send(request, response =>
        {
            AssertMainThread();
            delivered = response;
        });
        Pump(() =>
        {
            // Called before each check, the first time before Pump has run a frame, so a test can
            // act on an operation still in flight.
            eachFrame?.Invoke(operation);
            return delivered != null;
        }, request.Address);
        Assert.Same(delivered, operation.Response);
        return delivered!;
    }

    protected void AssertMainThread() => Assert.Equal(World.MainThreadId, Environment.CurrentManagedThreadId);
}
