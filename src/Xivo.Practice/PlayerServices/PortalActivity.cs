namespace Xivo.Practice;

/// <summary>What the portal is doing in the current flow: the service and path of the request that started it,
/// with its query values. Work a request starts, such as a game's round loop, carries it along.</summary>
internal sealed class PortalActivity(PortalService service, string path, IReadOnlyDictionary<string, string> query)
{
    private static readonly AsyncLocal<PortalActivity?> Flowing = new();

    public static PortalActivity? Current
    {
        get => Flowing.Value;
        set => Flowing.Value = value;
    }

    public PortalService Service { get; } = service;

    /// <summary>The path after the service's prefix, always starting with "/".</summary>
    public string Path { get; } = "/" + path.TrimStart('/');

    public string? Value(string key) => query.GetValueOrDefault(key);

    /// <summary>The account this request last took money from, for the other side of a transfer.</summary>
    public string? LastDebited { get; set; }

    public bool IsPath(string path) => string.Equals(Path, "/" + path.TrimStart('/'), StringComparison.OrdinalIgnoreCase);
}
