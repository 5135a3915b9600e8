using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Shop;

/// <summary>The shop's bundle: the shop window and the agent list, with the pictures they are drawn with.</summary>
public static class ShopBundle
{
    public const string Name = "shop";

    public static BundleDefinition Define()
    {
        var bundle = new BundleDefinition(Name)
            .Template(UILayerKey.LShop, ShopWindow.Build)
            .Template(UILayerKey.LCustomerCare, CustomerCareWindow.Build)
            .Animation(Kit.SharedMotion);
        foreach (var art in KitArt.All.Concat(ShopArt.All))
        {
            bundle.Picture(art.FileName, () => SpritePng.Encode(art.Sprite));
        }

        return bundle;
    }
}
