/*
 * Drives a WebServiceController over real HTTPS against a small server on the loopback address,
 * and checks how replies are classified, what requests carry and how repeated time-outs are
 * judged. InitializeAsync starts the server, then the world, then the controller, whose answers
 * are gathered in a list. A test sets Reply, sends a call and pumps frames through WaitFor until
 * the answer arrives. Meanwhile Answer, on the server's threads, records the request in the seen
 * list under a lock and builds its response from Reply.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Hosting;
using Xivo.Engine.Net;
using Xivo.Tests.Engine.Net;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Tests.Client.Rest;

public sealed class TransportTests : IAsyncLifetime
{
    private readonly TestCertificates certificates = new();
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly List<(Code Code, Status Status, string Data)> answers = [];
    private readonly List<string> seen = [];
    private WebApplication app = null!;
    private World world = null!;
    private WebServiceController transport = null!;

    public async Task InitializeAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port, so the address is known only after StartAsync
        // and is read from the server's features below.
        builder.WebHost.ConfigureKestrel(k => k.Listen(IPAddress.Loopback, 0, l => l.UseHttps(certificates.Server)));
        app = builder.Build();
        app.Run(Answer);
        await app.StartAsync();
        world = new World(host) { ThrowOnError = true };
        world.SetService(new HttpService(world, TestCertificates.PublicPart(certificates.Root)));
        var portal = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First();
        transport = new WebServiceController { urlApiPortal = portal.TrimEnd('/') + "/portal", urlEvent = portal };
        world.ActiveScene.Add(new Node("transport")).AddComponent(transport);
        transport.OnWebServiceResponse += (code, status, data) => answers.Add((code, status, data));
    }

    public async Task DisposeAsync()
    {
        // The client side goes first, while the server still runs; the certificates go last
        // because Kestrel serves with them until it stops.
        world.RequireService<HttpService>().Dispose();
        world.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
        certificates.Dispose();
    }

    /// <summary>
    /// An empty body, HTML and an object with nothing but a Message count as server exceptions,
    /// except for the authorization denial text, which has its own status. The 404 and 500 rows
    /// expect empty data although Answer sends a JSON body with them, so an HTTP failure must not
    /// pass its body on.
    /// </summary>
    [Theory]
    [InlineData("", Status.SERVER_EXCEPTION, "")]
    [InlineData("<!doctype html><p>down</p>", Status.SERVER_EXCEPTION, "<!doctype html><p>down</p>")]
    [InlineData("{\"Message\":\"Authorization has been denied for this request.\"}", Status.AUTHORIZATION_EXCEPTION,
        "{\"Message\":\"Authorization has been denied for this request.\"}")]
    [InlineData("{\"Message\":\"Lỗi\"}", Status.SERVER_EXCEPTION, "{\"Message\":\"Lỗi\"}")]
    [InlineData("{\"Code\":1,\"Message\":\"ok\",\"Name\":\"a\"}", Status.OK, "{\"Code\":1,\"Message\":\"ok\",\"Name\":\"a\"}")]
    [InlineData("status:404", Status.ERROR, "")]
    [InlineData("status:500", Status.ERROR, "")]
    public void AnswersAreClassifiedAndBroadcast(string reply, Status status, string data)
    {
        Reply = reply;
        SendRequest(Code.GenCaptcha, null, RestMethod.GET);
        Assert.Equal((Code.GenCaptcha, status, data), WaitForAnswer());
    }

    [Fact]
    public void RequestsCarryTheirRecordTheHeaderAndTheSessionCookies()
    {
        Reply = "cookie:session=abc";
        transport.Send(new RestCall(Code.SignIn, RestMethod.POST,
            new SSignInRequest { username = "mai", password = "p&ss", device = 1, deviceID = "d", signature = "s" }));
        WaitForAnswer();
        // The server has decoded the form here. Had the ampersand in p&ss gone out unescaped, the
        // password would read p and a separate ss field would follow.
        Assert.Equal("POST /portal/Account/Login application/x-www-form-urlencoded cookie= "
            + "form=username=mai&password=p&ss&device=1&deviceID=d&signature=s", Last(seen));

        Reply = "{\"Gold\":1,\"Coin\":2}";
        transport.Send(new RestCall(Code.GenCaptcha, RestMethod.GET, null));
        WaitForAnswer();
        Assert.Contains("cookie=session=abc", Last(seen), StringComparison.Ordinal);
        Assert.StartsWith("GET /portal", Last(seen), StringComparison.Ordinal);
        Assert.Contains("application/json", Last(seen), StringComparison.Ordinal);

        transport.Clear();
        transport.Send(new RestCall(Code.GenCaptcha, RestMethod.GET, null));
        WaitForAnswer();
        // The space after the equals sign matters: it matches an empty cookie field, while
        // cookie=session=abc would fail.
        Assert.Contains("cookie= ", Last(seen), StringComparison.Ordinal);
    }

    [Fact]
    public void AGameCallGoesToItsOwnBaseEvenWhenTheNextOneChangesIt()
    {
        Reply = "{\"a\":\"b\",\"c\":\"d\"}";
        var baseAddress = transport.urlEvent.TrimEnd('/');
        // Both calls are sent before the test runs another frame, with the same code, so only the
        // base address and moneyType tell them apart. Each must keep the base it was given.
        transport.Send(new RestCall(Code.GetHistoryMiniHightlow, RestMethod.GET, new SSlot20LineGetHistory { moneyType = 2 },
            baseAddress + "/one"));
        transport.Send(new RestCall(Code.GetHistoryMiniHightlow, RestMethod.GET, new SSlot20LineGetHistory { moneyType = 1 },
            baseAddress + "/two"));
        WaitFor(() => answers.Count == 2);
        Assert.Contains(seen, s => s.StartsWith("GET /one/api/Hilo/GetAccountHistory", StringComparison.Ordinal) && s.Contains("moneyType=2"));
        Assert.Contains(seen, s => s.StartsWith("GET /two/api/Hilo/GetAccountHistory", StringComparison.Ordinal) && s.Contains("moneyType=1"));
    }

    [Fact]
    public void ATimeOutLaterThanFiveMinutesAfterTheFirstSendsThePlayerBack()
    {
        // The first call starts the window. At 299 s the answer is still true, at 301 s it is
        // false, which shows that the second call did not restart the window. The false answer
        // does restart it, so the next call gives true.
        Assert.True(transport.CheckLostInternetSoFar());
        host.ManualClock.Advance(299);
        world.Frame();
        Assert.True(transport.CheckLostInternetSoFar());
        host.ManualClock.Advance(2);
        world.Frame();
        Assert.False(transport.CheckLostInternetSoFar());
        Assert.True(transport.CheckLostInternetSoFar());

        transport.CheckError("{\"a\":1}");
        Assert.Equal(DateTime.MinValue, transport.lastTimeInternetError);
    }

    private string Reply { get; set; } = "";

    private void SendRequest(Code code, BaseRequest? record, RestMethod method) =>
        transport.SendRequest(code, record, method);

    /// <summary>
    /// Counts first and waits for growth, so call it after the send and before another frame runs;
    /// an answer already in the list would not end the wait.
    /// </summary>
    private (Code, Status, string) WaitForAnswer()
    {
        var count = answers.Count;
        WaitFor(() => answers.Count > count);
        return answers[^1];
    }

    private void WaitFor(Func<bool> done)
    {
        // The limit is ten seconds of real time, while the host's manual clock moves a sixtieth of
        // a second per pass. The short sleep leaves the server time to work between frames.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!done())
        {
            Assert.True(DateTime.UtcNow < deadline, "the transport never answered");
            Thread.Sleep(2);
            host.ManualClock.Advance(1.0 / 60);
            world.Frame();
        }
    }

    private static string Last(List<string> list)
    {
        lock (list)
        {
            return list[^1];
        }
    }

    private async Task Answer(HttpContext context)
    {
        var request = context.Request;
        var form = request.HasFormContentType
            ? string.Join("&", (await request.ReadFormAsync()).Select(f => $"{f.Key}={f.Value}"))
            : "";
        lock (seen)
        {
            // Recorded before the response is written, so a test that has its answer can also find
            // the request here.
            seen.Add($"{request.Method} {request.Path}{request.QueryString} {request.ContentType} "
                + $"cookie={request.Headers.Cookie} form={form}");
        }

        var reply = Reply;
        if (reply.StartsWith("status:", StringComparison.Ordinal))
        {
            context.Response.StatusCode = int.Parse(reply[7..], System.Globalization.CultureInfo.InvariantCulture);
            await context.Response.WriteAsync("{\"a\":\"b\",\"c\":\"d\"}");
            return;
        }

        if (reply.StartsWith("cookie:", StringComparison.Ordinal))
        {
            // Path=/ makes the cookie valid for the whole host; without it the client would tie it
            // to the login's folder, /portal/Account.
            context.Response.Headers.Append("Set-Cookie", reply[7..] + "; Path=/");
            await context.Response.WriteAsync("{\"Message\":\"Sai\"}");
            return;
        }

        await context.Response.WriteAsync(reply);
    }
}
