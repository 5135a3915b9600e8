using System.Net.Security;
using System.Security.Cryptography.X509Certificates;

namespace Xivo.Engine.Net;

/// <summary>Server certificate check: the system's trust, plus one extra root that a deployment may name.</summary>
public sealed class CertificateTrust
{
    public CertificateTrust(X509Certificate2? extraRoot)
    {
        ExtraRoot = extraRoot;
    }

    public X509Certificate2? ExtraRoot { get; }

    /// <summary>A server's certificate passes when the system trusts it or it chains to the extra root.</summary>
    public bool Validate(object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors)
    {
        if (errors == SslPolicyErrors.None)
        {
            return true;
        }

        // A wrong host name or a missing certificate is never forgiven; only the chain may end at the extra root.
        if (ExtraRoot == null || certificate == null || errors != SslPolicyErrors.RemoteCertificateChainErrors)
        {
            return false;
        }

        using var leaf = X509CertificateLoader.LoadCertificate(certificate.GetRawCertData());
        using var custom = new X509Chain();
        custom.ChainPolicy.TrustMode = X509ChainTrustMode.CustomRootTrust;
        custom.ChainPolicy.CustomTrustStore.Add(ExtraRoot);
        // A private root publishes no revocation list; everything else about the chain is still checked.
        custom.ChainPolicy.RevocationMode = X509RevocationMode.NoCheck;
        if (chain != null)
        {
            foreach (var element in chain.ChainElements)
            {
                custom.ChainPolicy.ExtraStore.Add(element.Certificate);
            }
        }

        return custom.Build(leaf);
    }
}
