using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Bundles;

namespace Xivo.Client.Net.Content;

/// <summary>Loading the configuration's preload list at start, with one percentage across the whole list.</summary>
public sealed partial class AssetbundlesManager
{
    /// <summary>Entries of the last preload that did not load, with how each failed; a failed bundle is neither
    /// entered in the table nor cached.</summary>
    [NotStored]
    public List<(AssetBundleSettingItem Entry, BundleFetch.Outcome Outcome)> preloadFailures = [];

    /// <summary>Whether a preload is running.</summary>
    public bool IsPreloading { get; private set; }

    /// <summary>Whether the manager waits for any bundle: a preload or a download.</summary>
    public bool IsBusy => IsPreloading || downloading.Count > 0;

    /// <summary>The layer the main scene shows first.</summary>
    public const string FirstLayer = Framework.Layers.UILayerKey.LViewLobby;

    /// <summary>Loads each entry in order, reporting (index, bytes received, total bytes, percent) once a frame.</summary>
    public IEnumerator Preload(List<AssetBundleSettingItem> entries, Action<int, ulong, ulong, float>? onProgress)
    {
        IsPreloading = true;
        preloadFailures = [];
        try
        {
            var percent = new PreloadProgress(entries.Count);
            // All fetches start at once: each reads and checks its bundle on its own thread. Progress still counts
            // them in order.
            var listed = entries.Select(entry => entry ?? new AssetBundleSettingItem()).ToList();
            var fetches = listed.Select(entry => BundleFetch.Start(Http, Cache, assetSetting.GetLink(), entry)).ToList();
            for (var i = 0; i < listed.Count; i++)
            {
                var entry = listed[i];
                var fetch = fetches[i];
                percent.Next();
                ulong total = 0;
                while (!fetch.IsDone)
                {
                    var reached = percent.Report(fetch.Progress);
                    if (total == 0)
                    {
                        total = fetch.TotalBytes;
                    }

                    onProgress?.Invoke(i, fetch.BytesReceived, total, reached);
                    yield return Wait.EndOfFrame;
                }

                if (fetch.Result == BundleFetch.Outcome.Loaded)
                {
                    asset[entry.name] = fetch.Bundle!;
                    PrepareFirstLayer(fetch.Bundle!);
                    continue;
                }

                Log.Warn($"Preloaded bundle '{entry.name}' did not load: {fetch.Result}.");
                preloadFailures.Add((entry, fetch.Result));
            }

            yield return null;
        }
        finally
        {
            IsPreloading = false;
        }
    }

    /// <summary>The first screen shown after the start is read ahead while the main scene is built.</summary>
    private static void PrepareFirstLayer(Bundle bundle)
    {
        if (bundle.TemplateNames.Contains(FirstLayer))
        {
            bundle.Prepare(FirstLayer);
        }
    }
}
