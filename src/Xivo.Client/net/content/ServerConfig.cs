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
    public string link = "";
    public List<AssetBundleSettingItem> preload = [];
    public List<AssetBundleSettingItem> asset = [];
}

/// <summary>One bundle: its game id, version hash, file name and lobby badge.</summary>
public sealed class AssetBundleSettingItem
{
    public int gid;
    public string hash = "";
    public string name = "";
    public int typeGame;
}
