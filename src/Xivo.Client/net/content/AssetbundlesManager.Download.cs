using System.Collections;
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Net.Content;

/// <summary>Downloading one bundle on demand, with a progress display.</summary>
public sealed partial class AssetbundlesManager
{
    public const string DownloadingText = "Đang tải trò chơi này";
    public const string UnreachableText = "Game đang bảo trì!";
    public const string NotABundleText = "Game đang bảo trì";

    /// <summary>The progress text before the first byte arrives; later texts carry one decimal.</summary>
    public const string StartText = "0%";

    public void DownloadBundle(int gameId, Node? progress, Label? text, Image? fill, Action? callback) =>
        DownloadBundle(assetSetting?.GetItemByGameId(gameId), progress, text, fill, callback);

    /// <summary>Loads an entry's bundle (from the cache when its hash is unchanged) and calls back once loaded.</summary>
    public void DownloadBundle(AssetBundleSettingItem? entry, Node? progress, Label? text, Image? fill,
        Action? callback)
    {
        if (entry == null)
        {
            NotifyController.Instance?.Open(NoDataText, NotifyController.TypeNotify.Error);
            return;
        }

        var name = entry.name ?? "";
        if (downloading.ContainsKey(name))
        {
            NotifyController.Instance?.Open(DownloadingText, NotifyController.TypeNotify.Error);
            return;
        }

        if (progress == null)
        {
            (progress, text, fill) = (gDefaultProgress, txtDefaultProgress, imgDefaultProgress);
        }

        if (asset.ContainsKey(name))
        {
            callback?.Invoke();
            return;
        }

        var job = new BundleDownloadJob(entry, progress);
        downloading[name] = job;
        job.Routine = StartRoutine(Download(job, text, fill, callback));
    }

    private IEnumerator Download(BundleDownloadJob job, Label? text, Image? fill, Action? callback)
    {
        var name = job.Entry.name ?? "";
        try
        {
            job.Progress?.SetActive(true);
            fill?.FillAmount = 0f;
            text?.Text = StartText;
            while (!Cache.IsReady)
            {
                yield return null;
            }

            var fetch = BundleFetch.Start(Http, Cache, assetSetting.GetLink(), job.Entry);
            job.Fetch = fetch;
            while (!fetch.IsDone)
            {
                ShowProgress(text, fill, fetch.Progress);
                yield return Wait.EndOfFrame;
            }

            if (fill != null)
            {
                fill.FillAmount = 1f;
                text?.Text = "100%";
            }

            switch (fetch.Result)
            {
                case BundleFetch.Outcome.Loaded:
                    asset[name] = fetch.Bundle!;
                    Database.instance?.SaveLocalData();
                    callback?.Invoke();
                    break;
                case BundleFetch.Outcome.NotABundle:
                    LPopup.OpenPopupTop(ErrorTitle, NotABundleText);
                    break;
                default:
                    LPopup.OpenPopupTop(ErrorTitle, UnreachableText);
                    yield return null;
                    break;
            }
        }
        finally
        {
            // Also when the callback throws: the name must not stay "downloading" for ever.
            job.Progress?.SetActive(false);
            if (downloading.TryGetValue(name, out var current) && current == job)
            {
                downloading.Remove(name);
            }
        }
    }

    private static void ShowProgress(Label? text, Image? fill, float progress)
    {
        if (fill != null)
        {
            fill.FillAmount = progress;
        }

        text?.Text = (progress * 100f).ToString("0.0", CultureInfo.CurrentCulture) + "%";
    }
}
