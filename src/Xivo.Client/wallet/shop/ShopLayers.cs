using Xivo.Client.Framework.Layers;
using Xivo.Client.Shell.Lobby;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Shop;

/// <summary>Where the shop's windows come from: the lobby's screen templates, by layer key.</summary>
public static class ShopLayers
{
    /// <summary>Shows the window of a key: the open one, a cached one, or a new one from the lobby's template.</summary>
    public static void Show(string key, Action<UILayer>? shown = null)
    {
        if (UILayerController.Instance is not { } controller)
        {
            Log.Error($"Window '{key}' needs the layer controller.");
            return;
        }

        if (DataResourceLobby.instance?.LayerTemplate(IndexSourceGate.Of(key)) is not { } template)
        {
            Log.Warn($"Window '{key}' has no template in the lobby.");
            return;
        }

        var layer = controller.ShowLayer(key, template);
        if (layer != null)
        {
            shown?.Invoke(layer);
        }
    }

    /// <summary>The open shop window, when there is one.</summary>
    public static LShop? OpenShop => UILayerController.Instance?.GetLayer(UILayerKey.LShop) as LShop;
}
