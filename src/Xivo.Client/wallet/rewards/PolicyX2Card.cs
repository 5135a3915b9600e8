using Xivo.Client.Framework.Layers;
using Xivo.Client.Wallet.Shop;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>The rules of the promotion, with a way to the shop's top-up channels.</summary>
public sealed class PolicyX2Card : AbsX2Card
{
    /// <summary>Opens the shop on its top-up tab with the list of channels shown.</summary>
    public void OnClickTopup() => ShopLayers.Show(UILayerKey.LShop, layer =>
    {
        if (layer is not LShop shop)
        {
            return;
        }

        if (shop.listToggleMenu.Count > LShop.TopUpTab && shop.listToggleMenu[LShop.TopUpTab] is { } toggle)
        {
            toggle.IsOn = true;
        }

        (shop.ViewAt(LShop.TopUpTab) as ViewLoadQuenro)?.OpenListChoseFunc();
    });
}
