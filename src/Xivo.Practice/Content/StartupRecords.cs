namespace Xivo.Practice;

/// <summary>The start-up file "server.txt": maintenance and the accepted and newest builds.</summary>
internal sealed class MInfoApp
{
    public int versionMin;
    public int versionMax;
    public int isMaintain;
    public string linkUpdate = "";
    public string noticeMaintain = "";
}

/// <summary>The configuration file "gameconfig.txt": the bundle list and the floating menu's hub setting.</summary>
internal sealed class ServerConfig
{
    public AssetBundleSetting assetbundle = new();
    public SRSConfig taixiu = new();
}

/// <summary>The bundle folder address and the bundles to preload and to fetch on demand.</summary>
internal sealed class AssetBundleSetting
{
    public string link = "";
    public List<AssetBundleSettingItem> preload = [];
    public List<AssetBundleSettingItem> asset = [];
}

/// <summary>One bundle: game id, version hash of its content, file name and tile badge.</summary>
internal sealed class AssetBundleSettingItem
{
    public int gid;
    public string hash = "";
    public string name = "";
    public int typeGame;
}

/// <summary>A hub setting: game id, REST and hub addresses, hub name.</summary>
internal sealed class SRSConfig
{
    public int gameId;
    public string urlApi = "";
    public string urlServer = "";
    public string hubName = "";
}
