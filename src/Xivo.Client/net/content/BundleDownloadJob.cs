using Xivo.Engine;

namespace Xivo.Client.Net.Content;

/// <summary>A download the bundle manager runs: its routine, its fetch once started, and its progress display.</summary>
public sealed class BundleDownloadJob
{
    internal BundleDownloadJob(AssetBundleSettingItem entry, Node? progress)
    {
        Entry = entry;
        Progress = progress;
    }

    public AssetBundleSettingItem Entry { get; }

    public Node? Progress { get; }

    internal Routine? Routine { get; set; }

    internal BundleFetch? Fetch { get; set; }

    /// <summary>Ends the download where it is and hides its progress display.</summary>
    internal void Stop()
    {
        Routine?.Stop();
        Fetch?.Abort();
        Progress?.SetActive(false);
    }
}
