namespace Xivo.Client.Net.Rest;

/// <summary>The base address of each service, from the deployment; an empty one leaves its entries empty.</summary>
public sealed class ServiceHosts
{
    public string Portal { get; init; } = "";

    public string Event { get; init; } = "";

    /// <summary>The content host: bundles and banner files.</summary>
    public string File { get; init; } = "";

    public string LuckySpin { get; init; } = "";

    public string Sam { get; init; } = "";

    public string SamSolo { get; init; } = "";

    public string Tlmn { get; init; } = "";

    public string TlmnSolo { get; init; } = "";

    public string BaCay { get; init; } = "";

    /// <summary>The 25-line slot of game id 3.</summary>
    public string Sexy { get; init; } = "";

    /// <summary>The 25-line slot of game id 2.</summary>
    public string BongDa { get; init; } = "";

    /// <summary>The 25-line slot of game id 17.</summary>
    public string Dino { get; init; } = "";

    /// <summary>The 20-line slot of game id 1.</summary>
    public string Panda { get; init; } = "";

    public string BauCua { get; init; } = "";

    /// <summary>Vua Bão.</summary>
    public string CaDaiDuong { get; init; } = "";

    /// <summary>High-Low.</summary>
    public string CaoThap { get; init; } = "";

    public string MiniPoker { get; init; } = "";

    public string TaiXiu { get; init; } = "";

    public string XocDia { get; init; } = "";

    /// <summary>The host's base ready to take a path: an absolute https address without its final "/".</summary>
    internal static string Base(string host, string service)
    {
        if (host.Length == 0)
        {
            return "";
        }

        if (!Uri.TryCreate(host, UriKind.Absolute, out var address)
            || address.Scheme != Uri.UriSchemeHttps
            || address.Query.Length > 0
            || address.Fragment.Length > 0)
        {
            throw new ArgumentException($"The {service} host must be an absolute https address.", nameof(host));
        }

        return host.TrimEnd('/');
    }
}
