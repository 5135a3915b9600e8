using System.Collections.Concurrent;

namespace Xivo.Practice;

/// <summary>What tests steer and read of the content service: the bundle folder the configuration names and the
/// bundle files sent.</summary>
public sealed class ContentControls
{
    private readonly ConcurrentDictionary<string, int> sent = new(StringComparer.Ordinal);
    private volatile string? bundleLink;
    private volatile int bannerVersion = 1;

    /// <summary>The bundle folder address written into "gameconfig.txt" in place of the portal's own.</summary>
    public string? BundleLink
    {
        get => bundleLink;
        set => bundleLink = value;
    }

    /// <summary>The version the banner list announces; raising it makes clients fetch the pictures again.</summary>
    public int BannerVersion
    {
        get => bannerVersion;
        set => bannerVersion = value;
    }

    /// <summary>How many times a bundle or banner file was sent.</summary>
    public int SentCount(string name) => sent.GetValueOrDefault(name);

    /// <summary>How many bundle files were sent in all.</summary>
    public int TotalSent => sent.Values.Sum();

    internal void CountSent(string name) => sent.AddOrUpdate(name, 1, (_, count) => count + 1);
}
