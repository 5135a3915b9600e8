using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Xivo.Tests.Engine.Net;

/// <summary>A private root, a server certificate it signs for 127.0.0.1, and look-alikes that must be refused.</summary>
internal sealed class TestCertificates : IDisposable
{
    public TestCertificates()
    {
        Root = MakeRoot("CN=Xivo Test Root");
        OtherRoot = MakeRoot("CN=Xivo Other Root");
        Server = MakeServer(Root, "127.0.0.1", IPAddress.Loopback);
        WrongName = MakeServer(Root, "elsewhere.invalid", null);
    }

    public X509Certificate2 Root { get; }

    public X509Certificate2 OtherRoot { get; }

    /// <summary>Signed by <see cref="Root"/> for the loopback address.</summary>
    public X509Certificate2 Server { get; }

    /// <summary>Signed by <see cref="Root"/> but for another host.</summary>
    public X509Certificate2 WrongName { get; }

    /// <summary>The root's public part alone, as a deployment would hand it over.</summary>
    public static X509Certificate2 PublicPart(X509Certificate2 certificate) =>
        X509CertificateLoader.LoadCertificate(certificate.RawData);

    public void Dispose()
    {
        Root.Dispose();
        OtherRoot.Dispose();
        Server.Dispose();
        WrongName.Dispose();
    }

    private static X509Certificate2 MakeRoot(string name)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest(name, key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(true, false, 0, true));
        request.CertificateExtensions.Add(new X509KeyUsageExtension(
            X509KeyUsageFlags.KeyCertSign | X509KeyUsageFlags.CrlSign, true));
        return request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(30));
    }

    private static X509Certificate2 MakeServer(X509Certificate2 root, string dnsName, IPAddress? address)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest($"CN={dnsName}", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName(dnsName);
        if (address != null)
        {
            names.AddIpAddress(address);
        }

        request.CertificateExtensions.Add(names.Build());
        request.CertificateExtensions.Add(new X509BasicConstraintsExtension(false, false, 0, false));
        request.CertificateExtensions.Add(new X509EnhancedKeyUsageExtension(
            [new Oid("1.3.6.1.5.5.7.3.1")], false));
        var serial = RandomNumberGenerator.GetBytes(8);
        using var signed = request.Create(root, DateTimeOffset.UtcNow.AddHours(-1), DateTimeOffset.UtcNow.AddDays(7),
            serial);
        using var withKey = signed.CopyWithPrivateKey(key);
        // Kestrel wants a key it can use for TLS; a round trip through PKCS#12 gives one on every platform.
        return X509CertificateLoader.LoadPkcs12(withKey.Export(X509ContentType.Pkcs12), null);
    }
}
