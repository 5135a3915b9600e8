using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Scripting;
using Xivo.Engine;
using Xivo.Engine.Assets;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Net;
using Xivo.Engine.Text;

namespace Xivo.Client.Net.Content;

/// <summary>The one bundle manager: downloads bundles into the cache, keeps the loaded ones by name and serves
/// their assets, templates and scripts.</summary>
public sealed partial class AssetbundlesManager : Component, IScriptSource
{
    public const string ErrorTitle = "Lỗi";
    public const string NoDataText = "Không có dữ liệu";

    private static AssetbundlesManager? instance;

    /// <summary>The default progress display, used when a caller names none.</summary>
    public Node? gDefaultProgress;

    public Label? txtDefaultProgress;

    public Image? imgDefaultProgress;

    /// <summary>The bundle list in use; the start scene sets it from the configuration.</summary>
    [NotStored]
    public AssetBundleSetting assetSetting = new();

    /// <summary>Downloads in progress by bundle name.</summary>
    [NotStored]
    public Dictionary<string, BundleDownloadJob> downloading = [];

    /// <summary>Loaded bundles by name.</summary>
    [NotStored]
    public Dictionary<string, Bundle> asset = [];

    public static AssetbundlesManager? Instance
    {
        get
        {
            if (instance == null || !instance.IsLive)
            {
                instance = World.HasCurrent ? World.Current.Find<AssetbundlesManager>(includeInactive: true) : null;
            }

            return instance;
        }
    }

    private BundleCache Cache
    {
        get
        {
            var cache = World.GetService<BundleCache>();
            if (cache == null)
            {
                cache = new BundleCache(World.Host.DataFolder);
                World.SetService(cache);
            }

            return cache;
        }
    }

    private HttpService Http => World.RequireService<HttpService>();

    public string? GetText(string bundleFileName, string assetFileName)
    {
        if (!asset.TryGetValue(bundleFileName, out var bundle))
        {
            return null;
        }

        try
        {
            return bundle.LoadText(assetFileName);
        }
        catch (InvalidCastException)
        {
            return null;
        }
    }

    /// <summary>A template or an asset of a loaded bundle; null when the bundle has no such name.</summary>
    public object? GetAsset(string bundleName, string assetName)
    {
        if (!asset.TryGetValue(bundleName, out var bundle))
        {
            Log.Error($"Asset '{assetName}' was asked of bundle '{bundleName}', which is not loaded.");
            return null;
        }

        if (bundle.TemplateNames.Contains(assetName))
        {
            return bundle.LoadTemplate(assetName).Value;
        }

        return bundle.LoadAsset(assetName);
    }

    /// <summary>The asset if it is of that type; null when missing; an error when it is of another type.</summary>
    public object? GetAsset(string bundleName, string assetName, Type type)
    {
        var found = GetAsset(bundleName, assetName);
        if (found == null || type.IsInstanceOfType(found))
        {
            return found;
        }

        throw new InvalidCastException($"'{assetName}' of bundle '{bundleName}' is a {found.GetType().Name}, "
            + $"not a {type.Name}.");
    }

    public T? GetAsset<T>(string bundleName, string assetName)
        where T : class => (T?)GetAsset(bundleName, assetName, typeof(T));

    /// <summary>Loads a screen template of a loaded bundle and hands it to the callback; a pop-up when the bundle
    /// is not loaded.</summary>
    public void LoadTemplateFromAsset(string key, string bundleName, Action<string, Node?>? callback) =>
        StartRoutine(LoadTemplate(key, bundleName, callback));

    /// <summary>Stops a download of that name, or unloads a loaded bundle with everything loaded from it.</summary>
    public void RemoveAssetBundleByKey(string bundleName)
    {
        if (downloading.Remove(bundleName, out var download))
        {
            download.Stop();
        }

        if (asset.Remove(bundleName, out var bundle))
        {
            bundle.Unload();
        }
    }

    /// <summary>Stops every download and unloads every bundle.</summary>
    public void ClearAssetBundle()
    {
        foreach (var download in downloading.Values.ToArray())
        {
            download.Stop();
        }

        downloading.Clear();
        foreach (var bundle in asset.Values)
        {
            bundle.Unload();
        }

        asset.Clear();
    }

    /// <summary>Empties the bundle cache on the device.</summary>
    public void ClearCache() => Cache.Clear();

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            World.Destroy(Node);
            return;
        }

        instance = this;
        World.KeepAcrossScenes(Node);
        XLuaEnvironment.ScriptSource = this;
        LayerPolicyHost.BundleTemplateLoader = (bundleName, key, done) =>
            LoadTemplateFromAsset(key, bundleName, (_, template) => done(template));
    }

    protected override void OnDestroy()
    {
        if (instance != this)
        {
            return;
        }

        instance = null;
        ClearAssetBundle();
        if (XLuaEnvironment.ScriptSource == this)
        {
            XLuaEnvironment.ScriptSource = null;
            LayerPolicyHost.BundleTemplateLoader = null;
        }
    }

    private System.Collections.IEnumerator LoadTemplate(string key, string bundleName, Action<string, Node?>? callback)
    {
        if (!asset.TryGetValue(bundleName, out var bundle))
        {
            yield return Wait.EndOfFrame;
            LPopup.OpenPopupTop(ErrorTitle, NoDataText);
            yield break;
        }

        var load = bundle.LoadTemplateAsync(key);
        yield return load;
        callback?.Invoke(key, load.Template);
    }
}
