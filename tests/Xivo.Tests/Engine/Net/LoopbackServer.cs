/*
 * Runs a real HTTPS server inside the test process, so client code is exercised over actual
 * sockets without leaving the machine. StartAsync puts the cookie recorder in front of the
 * endpoints, maps the probes and the hub, and returns once the server listens; the address can be
 * read only from then on. Tests form addresses with Url, reach the hub through Hub and look in
 * CookiesSeen for what arrived. DisposeAsync ends the hub's connections before it stops the
 * server.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Xivo.Tests.Engine.Net;

/// <summary>An HTTPS server on a free loopback port: a few REST probes and a small classic hub endpoint.</summary>
internal sealed class LoopbackServer : IAsyncDisposable
{
    public const int BigBodyLength = 256 * 1024;
    /// <summary>
    /// BigBodyLength must divide evenly by this, because /big declares the full length up front:
    /// 262144 / 8 gives chunks of 32768 bytes.
    /// </summary>
    private const int BigBodyChunks = 8;

    private readonly WebApplication app;

    private LoopbackServer(WebApplication app, ClassicHubEndpoint hub)
    {
        this.app = app;
        Hub = hub;
    }

    /// <summary>Known once started: the port is chosen by the system.</summary>
    public string BaseAddress => app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!
        .Addresses.First().TrimEnd('/');

    public ClassicHubEndpoint Hub { get; }

    /// <summary>The Cookie header of every request, by path, in arrival order.</summary>
    public ConcurrentQueue<(string Path, string Cookie)> CookiesSeen { get; } = new();

    public static async Task<LoopbackServer> StartAsync(X509Certificate2 certificate)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel =>
            kestrel.Listen(IPAddress.Loopback, 0, listen => listen.UseHttps(certificate)));
        var app = builder.Build();
        var hub = new ClassicHubEndpoint();
        var server = new LoopbackServer(app, hub);
        app.UseWebSockets();
        // Records before the endpoint runs, so the entry is already queued when the client gets
        // its answer. A request without cookies is recorded with an empty string.
        app.Use(async (context, next) =>
        {
            server.CookiesSeen.Enqueue((context.Request.Path.Value ?? "", context.Request.Headers.Cookie.ToString()));
            await next(context);
        });
        server.MapProbes(app);
        hub.Map(app);
        await app.StartAsync();
        return server;
    }

    public string Url(string path) => BaseAddress + path;

    public async ValueTask DisposeAsync()
    {
        // A graceful stop waits for open requests, so long-lived hub connections have to end
        // first.
        Hub.DropAll();
        await app.StopAsync();
        await app.DisposeAsync();
    }

    private void MapProbes(WebApplication app)
    {
        // Method, content type, cookies and form, so one answer shows what arrived.
        app.MapMethods("/echo", ["GET", "POST"], async context =>
        {
            var request = context.Request;
            var form = request.HasFormContentType
                ? string.Join("&", (await request.ReadFormAsync()).Select(field => $"{field.Key}={field.Value}"))
                : "";
            // Has to happen before the body is written, since the headers are sent with it. The
            // query set=a=1 yields the cookie a=1.
            if (request.Query.TryGetValue("set", out var cookie))
            {
                context.Response.Headers.Append("Set-Cookie", $"{cookie}; Path=/");
            }

            await context.Response.WriteAsync(
                $"{request.Method}|{request.ContentType}|{request.Headers.Cookie}|{form}");
        });
        app.MapGet("/status/{code:int}", (int code) => Results.Text("the server's own failure page", statusCode: code));
        // Outlasts the 15 seconds LoopbackTestBase pumps for, so a test has to give up on the
        // request itself; RequestAborted then ends the delay early.
        app.MapGet("/slow", async context => await Task.Delay(TimeSpan.FromSeconds(30), context.RequestAborted));
        app.MapGet("/drop", context =>
        {
            context.Abort();
            return Task.CompletedTask;
        });
        app.MapGet("/big", async context =>
        {
            context.Response.ContentLength = BigBodyLength;
            var chunk = new byte[BigBodyLength / BigBodyChunks];
            for (var i = 0; i < BigBodyChunks; i++)
            {
                // Each chunk repeats its own letter, 'a' to 'h', which makes order and gaps
                // visible. The flush and the pause spread the body over about a third of a second.
                Array.Fill(chunk, (byte)('a' + i));
                await context.Response.Body.WriteAsync(chunk);
                await context.Response.Body.FlushAsync();
                await Task.Delay(40);
            }
        });
    }
}
