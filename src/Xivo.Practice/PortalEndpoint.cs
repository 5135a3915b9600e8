using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace Xivo.Practice;

/// <summary>The portal's loopback port and the certificates it answers with, made before its host starts: the address
/// and the root to trust are known at once, and connections made meanwhile wait in the port's queue until the host
/// takes them instead of being refused. A portal given an endpoint owns it from then on.</summary>
public sealed class PortalEndpoint : IDisposable
{
    private const int Backlog = 512;
    private readonly Socket socket;
    private bool handedOver;

    private PortalEndpoint(Socket socket, PortalCertificates certificates)
    {
        this.socket = socket;
        Certificates = certificates;
        var port = ((IPEndPoint)socket.LocalEndPoint!).Port;
        Address = new Uri($"https://127.0.0.1:{port}/");
    }

    /// <summary>"https://127.0.0.1:port/".</summary>
    public Uri Address { get; }

    /// <summary>The root that signed the server certificate, for the client to trust.</summary>
    public X509Certificate2 RootCertificate => Certificates.Root;

    internal PortalCertificates Certificates { get; }

    /// <summary>Takes a free port on 127.0.0.1 and makes the certificates for it.</summary>
    public static PortalEndpoint OnLoopback(TimeProvider clock)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            socket.Listen(Backlog);
            return new PortalEndpoint(socket, PortalCertificates.Create(clock.GetUtcNow()));
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>The listening socket's handle for the host, which closes it when it stops.</summary>
    internal ulong HandOver()
    {
        var handle = (ulong)socket.Handle;
        // The socket object must never close what the host now owns, nor be disposed: closing a handle marked
        // invalid would wait forever for its release.
        socket.SafeHandle.SetHandleAsInvalid();
        GC.SuppressFinalize(socket);
        handedOver = true;
        return handle;
    }

    public void Dispose()
    {
        if (!handedOver)
        {
            socket.Dispose();
        }

        Certificates.Dispose();
    }
}
