/*
 * Lets tests use the SignalR client library against a portal whose certificate comes from its own
 * root. Create builds the connection and its hub proxy, StartAsync opens it, and Dispose stops it.
 * The certificate check is needed in two places: TrustingHttpClient covers the HTTP requests and
 * TrustingConnection covers the socket, both through TrustedRoot.Validate.
 */
using System.Net;
using System.Net.Http;
using System.Net.WebSockets;
using System.Reflection;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNet.SignalR.Client;
using Microsoft.AspNet.SignalR.Client.Http;
using Microsoft.AspNet.SignalR.Client.Transports;

namespace Xivo.Tests.Practice;

/// <summary>The official classic hub client on its own WebSocket transport, trusting the portal's root only.</summary>
internal sealed class OfficialHubClient : IDisposable
{
    private OfficialHubClient(TrustingConnection connection, IHubProxy proxy)
    {
        Connection = connection;
        Proxy = proxy;
    }

    public HubConnection Connection { get; }

    public IHubProxy Proxy { get; }

    public static OfficialHubClient Create(string serviceAddress, string hub, CookieContainer cookies,
        X509Certificate2 root)
    {
        var connection = new TrustingConnection(serviceAddress + "/", root) { CookieContainer = cookies };
        // The library accepts new hub proxies only before the connection starts, so the proxy is
        // made here and not in StartAsync.
        return new OfficialHubClient(connection, connection.CreateHubProxy(hub));
    }

    public async Task StartAsync(X509Certificate2 root)
    {
        // HTTP requests share the connection's cookie container, so the session cookie accompanies
        // them too.
        var http = new TrustingHttpClient(root, Connection.CookieContainer);
        // Naming the transport leaves the library no fallback such as long polling, and the
        // assertion confirms it.
        await Connection.Start(new WebSocketTransport(http)).WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal("webSockets", Connection.Transport.Name);
    }

    public void Dispose()
    {
        // Stopping tells the server that the client is leaving; the limit keeps an unresponsive
        // portal from holding up the test's end.
        Connection.Stop(TimeSpan.FromSeconds(2));
        Connection.Dispose();
    }

    /// <summary>The client's HTTP requests (negotiate, start, abort) trust the one root.</summary>
    private sealed class TrustingHttpClient(X509Certificate2 root, CookieContainer cookies) : DefaultHttpClient
    {
        protected override HttpMessageHandler CreateHandler() => new HttpClientHandler
        {
            CookieContainer = cookies,
            ServerCertificateCustomValidationCallback = (_, certificate, _, errors) =>
                TrustedRoot.Validate(root, certificate, errors),
        };
    }

    /// <summary>
    /// The library's WebSocket transport offers no certificate check of its own; its request-preparation step is
    /// the one moment its socket can be reached, through the library's private field.
    /// </summary>
    private sealed class TrustingConnection(string url, X509Certificate2 root)
        : HubConnection(url, useDefaultUrl: true), IConnection
    {
        private static readonly MethodInfo LibraryPrepare = LibraryPrepareRequest();

        /// <summary>
        /// Implementing IConnection again makes the library's interface calls land here. Its own
        /// preparation must run first, because that creates the socket whose options are set next,
        /// before it connects.
        /// </summary>
        void IConnection.PrepareRequest(IRequest request)
        {
            LibraryPrepare.Invoke(this, [request]);
            var socket = request.GetType().GetField("_clientWebSocket", BindingFlags.Instance | BindingFlags.NonPublic);
            // A request type without that field gives null and is left alone.
            if (socket?.GetValue(request) is ClientWebSocket webSocket)
                webSocket.Options.RemoteCertificateValidationCallback = (_, certificate, _, errors) =>
                    TrustedRoot.Validate(root, certificate, errors);
        }

        private static MethodInfo LibraryPrepareRequest()
        {
            // The two arrays of the map run in parallel, so the index of the interface method
            // finds its implementation. Asking for Connection's map yields the library's method;
            // this class's own map would lead back to PrepareRequest and recurse without end.
            var map = typeof(Connection).GetInterfaceMap(typeof(IConnection));
            var index = Array.FindIndex(map.InterfaceMethods, m => m.Name == nameof(IConnection.PrepareRequest));
            return map.TargetMethods[index];
        }
    }
}
