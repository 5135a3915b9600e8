using Xivo.Client.Net.Content;
using Xivo.Client.Net.Session;

namespace Xivo.Client.Framework.Layers;

/// <summary>What a game's lobby leaves behind when it is destroyed.</summary>
public static class GameLayers
{
    /// <summary>No game is current any more, the game's layers go and its bundle, when it had one, is unloaded.</summary>
    public static void Release(AssetBundleSettingItem? bundle)
    {
        Database.Instance.currentGame = Database.NoGame;
        UILayerController.Instance?.RemoveLayerGame();
        if (bundle != null)
        {
            AssetbundlesManager.Instance?.RemoveAssetBundleByKey(bundle.name);
        }
    }
}
