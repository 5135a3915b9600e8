/*
 * Drives the practice portal's SignalR endpoints with plain HTTP requests and a bare
 * ClientWebSocket, and compares the raw JSON with fixed expectations. A test starts a portal with
 * StartAsync, gets a connection token from NegotiateAsync and hands it to Transport, which builds
 * the address for an action such as connect, start or abort. ConnectAsync opens the socket on such
 * an address, and SendAsync and ReceiveAsync then exchange whole text messages. The token ties the
 * socket and the HTTP calls to one connection, so negotiation has to come first.
 */
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Newtonsoft.Json.Linq;
using Xivo.Practice;

namespace Xivo.Tests.Practice;

/// <summary>The hub transport byte for byte, as a client without the library would see it.</summary>
public sealed class HubWireTests
{
    /// <summary>
    /// Caps each socket connect, each receive and the wait for a disconnect. The socket calls get
    /// CancellationToken.None, so without this cap a frame that never comes would hang the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    /// <summary>
    /// Short spans let the keep-alive and the disconnect time-out happen within a test. The
    /// negotiation test expects 0.4 seconds for both time-outs, so its numbers depend on these.
    /// </summary>
    private static readonly HubTimings Quick = new(TimeSpan.FromMilliseconds(200), TimeSpan.FromMilliseconds(400));
    private const string Data = """[{"name":"probehub"}]""";
    private static readonly string Escaped = Uri.EscapeDataString(Data);

    /// <summary>
    /// The plain path, the repeated path and the one with a doubled slash must all give the same
    /// answer.
    /// </summary>
    [Theory]
    [InlineData("/signalr/negotiate")]
    [InlineData("/signalr/negotiate/signalr/negotiate")]
    [InlineData("//signalr/negotiate")]
    public async Task Negotiation_answers_every_key_in_order_and_keeps_the_asked_protocol(string path)
    {
        await using var portal = await StartAsync();
        var answer = JObject.Parse(await portal.Http.GetStringAsync(
            portal.Url(PortalService.BauCua, path + "?clientProtocol=1.5&connectionData=" + Escaped)));

        // Properties() yields the keys in the order of the JSON text, so a moved key fails here
        // just like a missing or extra one.
        Assert.Equal(["Url", "ConnectionToken", "ConnectionId", "KeepAliveTimeout", "DisconnectTimeout",
            "ConnectionTimeout", "TryWebSockets", "ProtocolVersion", "TransportConnectTimeout", "LongPollDelay"],
            answer.Properties().Select(p => p.Name));
        Assert.Equal("1.5", (string)answer["ProtocolVersion"]!);
        Assert.True((bool)answer["TryWebSockets"]!);
        Assert.Equal((0.4, 0.4, 110.0, 5.0), ((double)answer["KeepAliveTimeout"]!, (double)answer["DisconnectTimeout"]!,
            (double)answer["ConnectionTimeout"]!, (double)answer["TransportConnectTimeout"]!));
    }

    [Fact]
    public async Task A_socket_gets_the_init_frame_results_and_keep_alives_and_abort_ends_the_connection()
    {
        await using var portal = await StartAsync();
        var token = await NegotiateAsync(portal);
        using var socket = await ConnectAsync(portal, "connect", token);

        // The init frame has to be read first: frames arrive in order, and each exact comparison
        // below would otherwise see the frame before its own.
        var init = JObject.Parse((await ReceiveAsync(socket))!);
        Assert.Equal(1, (int)init["S"]!);
        Assert.Empty((JArray)init["M"]!);
        Assert.Equal("""{"Response":"started"}""", await portal.Http.GetStringAsync(Transport(portal, "start", token)));
        Assert.Equal("""{"Response":"pong"}""", await portal.Http.GetStringAsync(Transport(portal, "ping", token)));

        // The call id goes out as the number 0 and comes back as the string "0"; the next call
        // sends its id as a string already.
        await SendAsync(socket, """{"H":"probehub","M":"Echo","A":["x"],"I":0}""");
        Assert.Equal("""{"I":"0","R":"Echo:x"}""", await ReceiveAsync(socket));
        await SendAsync(socket, """{"H":"probehub","M":"Count","A":[1],"I":"7"}""");
        // Count reports progress before it returns: the progress frame has the id "P|7" with 1 as
        // its data, and the result follows under the plain id "7".
        Assert.Equal("""{"I":"P|7","P":{"I":"7","D":1}}""", await ReceiveAsync(socket));
        Assert.Equal("""{"I":"7","R":1}""", await ReceiveAsync(socket));
        Assert.Equal("{}", await ReceiveAsync(socket));

        using var abort = await portal.Http.PostAsync(Transport(portal, "abort", token), null);
        Assert.Equal(HttpStatusCode.OK, abort.StatusCode);
        // ReceiveAsync gives null only for a close frame, so the abort request must have made the
        // server close the socket.
        Assert.Null(await ReceiveAsync(socket));
        // The aborted connection's token no longer opens a socket; ClientWebSocket reports the
        // refused handshake as a WebSocketException.
        await Assert.ThrowsAsync<WebSocketException>(() => ConnectAsync(portal, "reconnect", token));
    }

    [Fact]
    public async Task A_client_that_stays_away_past_the_disconnect_time_out_is_forgotten()
    {
        var hub = new ProbeHub();
        await using var portal = await StartAsync(hub);
        var token = await NegotiateAsync(portal);
        var socket = await ConnectAsync(portal, "connect", token);
        await portal.Http.GetStringAsync(Transport(portal, "start", token));
        // Abort drops the socket without a close handshake, so the server has to notice the
        // absence by itself.
        socket.Abort();
        socket.Dispose();

        // Waiting on the hub's own signal instead of a fixed delay puts the reconnect after the
        // server has given the client up.
        await hub.Disconnected.Task.WaitAsync(Patience);
        await Assert.ThrowsAsync<WebSocketException>(() => ConnectAsync(portal, "reconnect", token));
    }

    /// <summary>
    /// These are ordinary GET requests, not WebSocket handshakes: connect fails with 400 even with
    /// a valid token, while start with the unknown token "nope" gives 404.
    /// </summary>
    [Theory]
    [InlineData("connect", true, HttpStatusCode.BadRequest)]
    [InlineData("start", false, HttpStatusCode.NotFound)]
    [InlineData("poll", true, HttpStatusCode.BadRequest)]
    [InlineData("send", true, HttpStatusCode.BadRequest)]
    public async Task Requests_the_transport_cannot_serve_fail_plainly(string action, bool knownToken,
        HttpStatusCode status)
    {
        await using var portal = await StartAsync();
        var token = knownToken ? await NegotiateAsync(portal) : "nope";
        using var answer = await portal.Http.GetAsync(Transport(portal, action, token));
        Assert.Equal(status, answer.StatusCode);
    }

    private static async Task<TestPortal> StartAsync(ProbeHub? hub = null)
    {
        var portal = await TestPortal.StartAsync(timings: Quick);
        portal.Portal.HubsOf(PortalService.BauCua).Add(hub ?? new ProbeHub());
        return portal;
    }

    private static async Task<string> NegotiateAsync(TestPortal portal)
    {
        var answer = JObject.Parse(await portal.Http.GetStringAsync(portal.Url(PortalService.BauCua,
            "/signalr/negotiate?clientProtocol=1.5&connectionData=" + Uri.EscapeDataString(Data))));
        return (string)answer["ConnectionToken"]!;
    }

    /// <summary>
    /// The token and the JSON are escaped because both travel in the query string, where characters
    /// such as + or &amp; would change their meaning.
    /// </summary>
    private static string Transport(TestPortal portal, string action, string token) =>
        portal.Url(PortalService.BauCua, $"/signalr/{action}?transport=webSockets&clientProtocol=1.5" +
            $"&connectionToken={Uri.EscapeDataString(token)}&connectionData={Uri.EscapeDataString(Data)}");

    /// <summary>
    /// On success the caller owns the socket and disposes it. On failure it is disposed here and
    /// the same exception goes on, which the reconnect tests rely on.
    /// </summary>
    private static async Task<ClientWebSocket> ConnectAsync(TestPortal portal, string action, string token)
    {
        var socket = new ClientWebSocket();
        socket.Options.RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
            TrustedRoot.Validate(portal.Portal.RootCertificate, certificate, errors);
        var address = new Uri("wss" + Transport(portal, action, token)["https".Length..]);
        try
        {
            await socket.ConnectAsync(address, CancellationToken.None).WaitAsync(Patience);
            return socket;
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private static Task SendAsync(ClientWebSocket socket, string text) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None);

    /// <summary>The next text frame; none when the server closed the socket.</summary>
    private static async Task<string?> ReceiveAsync(ClientWebSocket socket)
    {
        // The buffer size limits one read, not the message. Pieces are gathered until EndOfMessage
        // and decoded together, since a multi-byte UTF-8 character may be split between two reads.
        var buffer = new byte[8192];
        using var text = new MemoryStream();
        while (true)
        {
            var result = await socket.ReceiveAsync(buffer, CancellationToken.None).WaitAsync(Patience);
            if (result.MessageType == WebSocketMessageType.Close)
                return null;
            text.Write(buffer, 0, result.Count);
            if (result.EndOfMessage)
                return Encoding.UTF8.GetString(text.ToArray());
        }
    }
}
