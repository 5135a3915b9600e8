/*
 * Lets a test client accept the portal's certificate without installing its root on the machine.
 * Handler plugs Validate into each HTTPS connection, and Validate builds the chain again with the
 * given root as the sole anchor.
 */
using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Xivo.Tests.Practice;

/// <summary>Certificate checks that trust one extra root and nothing looser, as the client's deployment does.</summary>
internal static class TrustedRoot
{
    public static bool Validate(X509Certificate2 root, X509Certificate? presented, SslPolicyErrors errors)
    {
        // Chain errors are let through here because a root unknown to the machine causes them; the
        // chain built below decides instead.
        if (presented is null || (errors & SslPolicyErrors.RemoteCertificateNameMismatch) != 0)
            return false;
        using var chain = new X509Chain();
        chain.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        chain.ChainPolicy.CustomTrustStore.Add(root);
        chain.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        // Build needs an X509Certificate2, so a copy is loaded, and disposing it leaves the
        // handler's certificate untouched.
        using var leaf = X509CertificateLoader.LoadCertificate(presented.GetRawCertData());
        return chain.Build(leaf);
    }

    public static HttpClientHandler Handler(X509Certificate2 root, System.Net.CookieContainer? cookies = null) => new()
    {
        CookieContainer = cookies ?? new System.Net.CookieContainer(),
        ServerCertificateCustomValidationCallback = (_, certificate, _, errors) => Validate(root, certificate, errors),
    };
}
