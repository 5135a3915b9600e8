using System.Collections;
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Net;

namespace Xivo.Client.Shell.Startup;

/// <summary>The start: fetches the start-up file, applies the maintenance and version gate, fetches the
/// configuration, preloads its bundles and loads the main scene.</summary>
public sealed class SceneStart : Component
{
    public const string StartFileName = "server.txt";
    public const string ConfigFileName = "gameconfig.txt";
    public const string MainSceneName = "VizoZeru";
    public const string ShowIAPStoreKey = "ShowIAPStore";
    public const string ConnectionFailedText = "Kiểm tra kết nối. Kết nối server thật bại!";
    public const string ForcedUpdateText = "Cần cập nhật phiên bản mới nhất để chơi tiếp!";
    public const string OptionalUpdateText = "Có bản cập nhật mới. Bạn có muốn cập nhật không?";
    public const string LoadingDataText = "Đang tải dữ liệu ...";
    public const string LoadingPrefix = "LOADING: ";

    /// <summary>Seconds before a preload that failed is tried again.</summary>
    public const float PreloadRetrySeconds = 3f;

    private const int CountdownDays = 4;

    private static readonly DateTime FirstRelease = new(2020, 10, 19, 0, 0, 0, DateTimeKind.Utc);

    public Environment evn = Environment.publish;

    /// <summary>The client's own build number.</summary>
    public int verBuild;

    public PopStartGame popupStart = null!;

    [NotStored]
    public MInfoApp? dataInfoApp;

    /// <summary>Which environment folder the start-up files are read from.</summary>
    public enum Environment
    {
        develop = 0,
        review = 1,
        publish = 2,
    }

    public string GetEnvironment() => evn switch
    {
        Environment.publish => "pub/",
        Environment.review => "review/",
        _ => "dev/",
    };

    /// <summary>Fetches the start-up file until an answer comes, then judges it.</summary>
    public IEnumerator GetMaintain()
    {
        while (true)
        {
            var address = StartFolder() + StartFileName;
            Log.Info($"Start-up file: {LogAddress.Of(address)}");
            var operation = World.RequireService<HttpService>()
                .Send(new HttpRequest(HttpMethod.Get, address) { UseCookies = false });
            yield return operation;
            var response = operation.Response!;
            // An answer that is no start-up record tells as little as no answer: it is tried again.
            if (response.IsSuccess && JsonRecord.TryRead<MInfoApp>(response.Text, out var info))
            {
                dataInfoApp = info;
                ActionMaintain(info);
                yield break;
            }

            popupStart.SetNotice(ConnectionFailedText);
        }
    }

    /// <summary>The gate: maintenance, then forced update, then optional update, else the start goes on.</summary>
    public void ActionMaintain(MInfoApp data)
    {
        if (data.isMaintain == MInfoApp.Maintaining)
        {
            popupStart.SetPopup(data.noticeMaintain);
            return;
        }

        if (verBuild < data.versionMin)
        {
            popupStart.SetPopup(ForcedUpdateText);
            popupStart.SetActionForceUpdate(ForceUpdate);
            return;
        }

        if (verBuild < data.versionMax)
        {
            popupStart.SetPopup(OptionalUpdateText);
            popupStart.SetActiveSholdUpdate(UpdateNow);
            return;
        }

        World.Host.Settings.SetInt(ShowIAPStoreKey, verBuild > data.versionMax ? 1 : 0);
        World.Host.Settings.Save();
        GetLinkDownload();
    }

    /// <summary>Fetches the configuration file; without it the configuration already held stays in force.</summary>
    public void GetLinkDownload() =>
        StartRoutine(ZTCommon.DownloadTextFromURL(StartFolder() + ConfigFileName, OnConfiguration, null));

    public void CheckDownloadAsset() => GetLinkDownload();

    public void UpdateNow(bool isUpdate)
    {
        if (isUpdate)
        {
            ZTCommon.OpenLink(dataInfoApp?.linkUpdate);
            return;
        }

        GetLinkDownload();
        popupStart.ActivePopup(false);
    }

    public void ForceUpdate(bool isUpdate) => ZTCommon.OpenLink(dataInfoApp?.linkUpdate);

    /// <summary>Whole days since the first build went out; 1 once more than four have passed, else 0.</summary>
    public int countdown()
    {
        var days = (int)(World.Current.Time.UtcNow - FirstRelease).TotalDays;
        Log.Info($"Days since the first release: {days}");
        return days > CountdownDays ? 1 : 0;
    }

    /// <summary>Preloads the configuration's bundles, then loads the main scene; when a bundle fails the start says
    /// so and fetches the configuration again rather than go on without the bundle's scripts.</summary>
    public IEnumerator LoadYourAsyncScene()
    {
        var manager = AssetbundlesManager.Instance!;
        var entries = (Database.Instance.serverConfig?.assetbundle?.preload ?? [])
            .Where(entry => !IsLoaded(manager, entry))
            .ToList();
        yield return manager.Preload(entries, (_, _, _, percent) =>
            popupStart.SetNotice(LoadingPrefix + percent.ToString(CultureInfo.CurrentCulture) + "%"));
        if (manager.preloadFailures.Count > 0)
        {
            var notABundle = manager.preloadFailures.Any(f => f.Outcome == BundleFetch.Outcome.NotABundle);
            popupStart.SetPopup(notABundle ? AssetbundlesManager.NotABundleText : AssetbundlesManager.UnreachableText);
            popupStart.SetNotice("");
            yield return Wait.Seconds(PreloadRetrySeconds);
            GetLinkDownload();
            yield break;
        }

        popupStart.ActivePopup(false);
        popupStart.SetNotice(LoadingPrefix + "100%");
        yield return World.LoadScene(MainSceneName);
    }

    protected override void Start() => StartRoutine(GetMaintain());

    private static bool IsLoaded(AssetbundlesManager manager, AssetBundleSettingItem? entry) =>
        entry != null && manager.asset.TryGetValue(entry.name ?? "", out var bundle)
        && string.Equals(bundle.Hash, entry.hash, StringComparison.OrdinalIgnoreCase);

    private static string StartFolder(string environment) =>
        API.LinkBundle + environment + AssetBundleSetting.GetPlatform();

    private string StartFolder() => StartFolder(GetEnvironment());

    private void OnConfiguration(string text)
    {
        popupStart.SetNotice(LoadingDataText);
        var database = Database.Instance;
        database.LoadGameConfig(text);
        var manager = AssetbundlesManager.Instance;
        if (manager != null)
        {
            manager.assetSetting = database.serverConfig?.assetbundle ?? new AssetBundleSetting();
        }

        StartRoutine(LoadYourAsyncScene());
    }
}
