using Xivo.Client.Framework.Layers;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Shop;

/// <summary>Where the shop's windows come from: the shop bundle, by layer key.</summary>
public static class ShopLayers
{
    public const string BundleName = "shop.bundle";

    /// <summary>Shows the window of a key (the open one, a cached one, or one from the bundle).</summary>
    public static void Show(string key, Action<UILayer>? shown = null)
    {
        if (UILayerController.Instance is not { } controller)
        {
            Log.Error($"Window '{key}' needs the layer controller.");
            return;
        }

        controller.ShowLayer(key, BundleName, shown);
    }

    /// <summary>The open shop window, when there is one.</summary>
    public static LShop? OpenShop => UILayerController.Instance?.GetLayer(UILayerKey.LShop) as LShop;
}
