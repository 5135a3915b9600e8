/*
 * Sends real requests to a loopback server and checks what the HTTP service reports about them:
 * form encoding, cookies, failure kinds, progress and certificate trust. Run, inherited from the
 * base class, carries a request to its answer and can call back on each frame, which the tests use
 * to abort or to sample progress. Most tests use the inherited service, while the certificate test
 * builds its own server and service.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using Xivo.Engine.Net;

namespace Xivo.Tests.Engine.Net;

public sealed class HttpServiceTests : LoopbackTestBase
{
    [Fact]
    public void FormsReplaceTheContentTypeAndCookiesFollowTheSwitch()
    {
        // The query asks the server to set a cookie. The echo then answers with method, content
        // type, cookies and decoded body, separated by bars.
        var signIn = HttpRequest.Post(Server.Url("/echo?set=session=abc123"))
            .AddField("user", "Trần An")
            .AddField("note", "a+b c");
        // Set on purpose to the wrong type: a request with fields must go out as a form whatever
        // this header says.
        signIn.Headers["Content-Type"] = "application/json";
        var answer = Run(signIn);
        Assert.Equal(200, answer.StatusCode);
        Assert.Equal("POST|application/x-www-form-urlencoded||user=Trần An&note=a+b c", answer.Text);
        Assert.Equal("abc123", answer.Cookies["session"]?.Value);

        // Without fields the given content type is kept, and the session cookie from the first
        // answer goes along by itself.
        var next = HttpRequest.Get(Server.Url("/echo"));
        next.Headers["Content-Type"] = "application/json";
        Assert.Equal("GET|application/json|session=abc123|", Run(next).Text);

        // Switched off: nothing from the store goes out and nothing the answer sets is kept.
        var plain = new HttpRequest(HttpMethod.Get, Server.Url("/echo?set=tracker=1")) { UseCookies = false };
        var plainAnswer = Run(plain);
        Assert.Equal("GET|||", plainAnswer.Text);
        // The cookie can still be read from the answer itself; only the shared store must not have
        // it.
        Assert.Equal("1", plainAnswer.Cookies["tracker"]?.Value);
        Assert.Null(Http.Cookies.GetCookies(new Uri(Server.BaseAddress))["tracker"]);

        // Cookies given with a request win over stored ones of the same name.
        var kept = new HttpRequest(HttpMethod.Get, Server.Url("/echo")) { Cookies = [new Cookie("session", "kept")] };
        Assert.Equal("GET||session=kept|", Run(kept).Text);
    }

    [Theory]
    [InlineData("/status/500", HttpOutcome.Answered, 500)]
    [InlineData("/status/404", HttpOutcome.Answered, 404)]
    [InlineData("/slow", HttpOutcome.TimedOut, 0)]
    [InlineData("/slow#abort", HttpOutcome.Aborted, 0)]
    [InlineData("/drop", HttpOutcome.NetworkError, 0)]
    [InlineData("closed port", HttpOutcome.NetworkError, 0)]
    [InlineData("not an address", HttpOutcome.NetworkError, 0)]
    public void EachEndingHasItsOwnOutcome(string path, HttpOutcome outcome, int status)
    {
        var address = path switch
        {
            "closed port" => $"https://127.0.0.1:{FreePort()}/echo",
            "not an address" => "ftp://127.0.0.1/file",
            _ => Server.Url(path),
        };
        // Short enough for /slow to run out of time without holding up the test run.
        var request = new HttpRequest(HttpMethod.Get, address) { Timeout = TimeSpan.FromSeconds(0.3) };
        if (path.EndsWith("#abort", StringComparison.Ordinal))
        {
            // With the longer limit, only the abort can end this case early. The part after # is a
            // fragment, which HTTP does not send, so the server sees plain /slow.
            request.Timeout = TimeSpan.FromSeconds(10);
        }

        var clock = Stopwatch.StartNew();
        var frames = 0;
        var answer = Run(request, eachFrame: operation =>
        {
            // Aborts on the fifth frame, when the request is already under way.
            if (++frames == 5 && path.EndsWith("#abort", StringComparison.Ordinal))
            {
                operation.Abort();
            }
        });

        Assert.Equal(outcome, answer.Outcome);
        Assert.Equal(status, answer.StatusCode);
        // A 404 or 500 still counts as answered: its page is kept and Error is empty. Every other
        // ending has no text but does have an error message.
        Assert.Equal(status != 0 ? "the server's own failure page" : "", answer.Text);
        Assert.Equal(status == 0, answer.Error.Length > 0);
        // The bound lies below the 10 s limit of the abort case, so an ignored abort would be
        // noticed.
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"took {clock.Elapsed}");
    }

    [Fact]
    public void ProgressRisesWhileTheBodyArrives()
    {
        var seen = new List<float>();
        var answer = Run(HttpRequest.Get(Server.Url("/big")), eachFrame: operation => seen.Add(operation.Progress));

        Assert.Equal(LoopbackServer.BigBodyLength, answer.Bytes.Length);
        // The last byte shows that the end of the body arrived, not just the right length.
        Assert.Equal((byte)'h', answer.Bytes[^1]);
        Assert.Contains(seen, progress => progress is > 0 and < 1);
        // Equal to its own sorted copy means that progress never went backwards; repeated values
        // are allowed.
        Assert.Equal(seen.Order(), seen);
    }

    [Theory]
    [InlineData("signed by the extra root", "root", true)]
    [InlineData("no extra root", "none", false)]
    [InlineData("another root", "other", false)]
    [InlineData("wrong host name", "root", false)]
    public async Task CertificatesPassOnlyThroughTheirOwnRoot(string serverCertificate, string extraRoot, bool passes)
    {
        var certificate = serverCertificate == "wrong host name" ? Certificates.WrongName : Certificates.Server;
        await using var server = await LoopbackServer.StartAsync(certificate);
        // The client gets only the public part of a root, and null when no extra root is to be
        // accepted.
        X509Certificate2? root = extraRoot switch
        {
            "root" => TestCertificates.PublicPart(Certificates.Root),
            "other" => TestCertificates.PublicPart(Certificates.OtherRoot),
            _ => null,
        };
        // The root is given at construction, so each case needs its own service, passed to Run in
        // place of the inherited one.
        using var service = new HttpService(World, root);

        var answer = Run(HttpRequest.Get(server.Url("/echo")), service);

        Assert.Equal(passes ? HttpOutcome.Answered : HttpOutcome.NetworkError, answer.Outcome);
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The listener closes on return, which leaves
        // the port with nobody listening.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
