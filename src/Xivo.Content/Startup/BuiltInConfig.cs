using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Content;
using Xivo.Content.Core;
using Xivo.Engine.Bundles;

namespace Xivo.Content.Startup;

/// <summary>The configuration shipped with the client ("Data/GameConfig"): the core bundle to preload, at the
/// hash it is packed with. The bundle folder is the deployment's, so the client fills in the link.</summary>
public static class BuiltInConfig
{
    public const string FileName = "GameConfig.json";

    public static string Text()
    {
        var core = CoreBundle.Define();
        var config = new ServerConfig();
        config.assetbundle.preload.Add(new AssetBundleSettingItem
        {
            gid = 0,
            hash = ContentHash.Of(core.Build()),
            name = core.FileName,
            typeGame = -1,
        });
        return JsonRecord.Write(config);
    }
}
