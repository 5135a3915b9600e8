/*
 * Creates a short-lived certificate authority and one TLS server certificate for the local
 * machine, both on P-256 keys. Create is the sole way to get an instance: it builds the root,
 * signs the server certificate with it, then lets the root's private key go, so nothing more can
 * be issued under that root. The caller owns the result and disposes it once the server no longer
 * needs the certificate.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Xivo.Practice;

/// <summary>A root made for one run and the loopback server certificate it signs.</summary>
internal sealed class PortalCertificates : IDisposable
{
    /// <summary>
    /// Starting a day early lets a client whose clock runs somewhat behind accept the certificates.
    /// </summary>
    private static readonly TimeSpan Backdate = TimeSpan.FromDays(1);
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    private PortalCertificates(X509Certificate2 root, X509Certificate2 server)
    {
        Root = root;
        Server = server;
    }

    /// <summary>The root, public part only, for the client to trust.</summary>
    public X509Certificate2 Root { get; }

    /// <summary>The server certificate with its private key, for 127.0.0.1 and localhost.</summary>
    public X509Certificate2 Server { get; }

    public static PortalCertificates Create(DateTimeOffset now)
    {
        // Both certificates share these dates, so the server's does not outlast its issuer's.
        var notBefore = now - Backdate;
        var notAfter = now + Lifetime;

        using var rootKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var rootRequest = new CertificateRequest("CN=XIVO Practice Root", rootKey, HashAlgorithmName.SHA256);
        // Marks a certificate authority with path length 0: it may sign server certificates but no
        // further authority.
        rootRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, true, 0, true));
        rootRequest.CertificateExtensions.Add(new X509KeyUsageExtension(
            X509KeyUsageFlags.KeyCertSign | X509KeyUsageFlags.CrlSign, true));
        rootRequest.CertificateExtensions.Add(new X509SubjectKeyIdentifierExtension(rootRequest.PublicKey, false));
        using var rootWithKey = rootRequest.CreateSelfSigned(notBefore, notAfter);

        using var serverKey = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var serverRequest = new CertificateRequest("CN=localhost", serverKey, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        // Clients match an IP address against address entries and a host name against DNS entries,
        // so each form needs its own. IPv6 loopback is not covered.
        names.AddIpAddress(IPAddress.Loopback);
        names.AddDnsName("localhost");
        serverRequest.CertificateExtensions.Add(names.Build());
        serverRequest.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, true));
        serverRequest.CertificateExtensions.Add(new X509KeyUsageExtension(X509KeyUsageFlags.DigitalSignature, true));
        // This identifier is the standard TLS server authentication usage.
        serverRequest.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension(
            [new Oid("1.3.6.1.5.5.7.3.1")], false));
        serverRequest.CertificateExtensions.Add(new X509SubjectKeyIdentifierExtension(serverRequest.PublicKey, false));
        // Copies the root's subject key identifier, so the root must have had that extension added
        // before it was signed.
        serverRequest.CertificateExtensions.Add(
            X509AuthorityKeyIdentifierExtension.CreateFromCertificate(rootWithKey, true, false));

        var serial = RandomNumberGenerator.GetBytes(16);
        // Serial numbers are signed big-endian integers; clearing the top bit keeps this one
        // positive, as when 0xF3 becomes 0x73.
        serial[0] &= 0x7F;
        using var signed = serverRequest.Create(rootWithKey, notBefore, notAfter, serial);
        // Signing yields a certificate without a private key, which a TLS server cannot use, so
        // the key is joined on here.
        using var signedWithKey = signed.CopyWithPrivateKey(serverKey);

        // A key made in memory is not usable by every platform's TLS stack until it has been through PKCS#12.
        var server = X509CertificateLoader.LoadPkcs12(signedWithKey.Export(X509ContentType.Pkcs12), null);
        // Reloading from the encoded bytes alone leaves the private key behind.
        var root = X509CertificateLoader.LoadCertificate(rootWithKey.RawData);
        return new PortalCertificates(root, server);
    }

    public void Dispose()
    {
        Root.Dispose();
        Server.Dispose();
    }
}
