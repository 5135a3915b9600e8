using Xivo.Client.Net.Hubs;

namespace Xivo.Client.Net.Content;

/// <summary>The configuration file: the bundle list and the floating menu's Tài Xỉu hub setting.</summary>
public sealed class ServerConfig
{
    public AssetBundleSetting assetbundle = new();
    public SRSConfig taixiu = new();
}

/// <summary>Where the bundles are, which to load at start and which games download on demand.</summary>
public sealed class AssetBundleSetting
{
    /// <summary>The folder of the bundles for this platform, under the bundle folder address.</summary>
    public const string PlatformFolder = "Android-IAP/";

    public string link = "";
    public List<AssetBundleSettingItem> preload = [];
    public List<AssetBundleSettingItem> asset = [];

    public static string GetPlatform() => PlatformFolder;

    /// <summary>The address of the platform's bundle folder, ending in "/".</summary>
    public string GetLink() => link + "/" + PlatformFolder;

    /// <summary>The first on-demand bundle of a game; the preload list is not searched.</summary>
    public AssetBundleSettingItem? GetItemByGameId(int gameId) => asset?.Find(item => item?.gid == gameId);
}

/// <summary>One bundle: its game id, version hash, file name and lobby badge.</summary>
public sealed class AssetBundleSettingItem
{
    public int gid;
    public string hash = "";
    public string name = "";
    public int typeGame;
}
