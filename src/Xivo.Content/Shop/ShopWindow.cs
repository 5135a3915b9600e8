/*
 * Builds the shop window as a tree of nodes and fills the fields of its LShop component along the
 * way. Build lays out the tabs and views inside the Kit.Window callback, hides the store beside
 * them, and binds the close button once the window is there. Add hangs a view in the tree and
 * hands back its AbsShop for the list, while Store wires three Packs to one IPAManager.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Wallet.Common;
using Xivo.Client.Wallet.Shop;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Shop;

/// <summary>The shop window: six tabs over their views, or the store of three Gold packs in their place.</summary>
internal static class ShopWindow
{
    /// <summary>
    /// The captions stand in the same order as the views listed in Build, so a tab and its view
    /// must be added, removed or moved together.
    /// </summary>
    public static readonly string[] TabCaptions =
        ["NẠP XIVO", "ĐỔI COIN", "CHUYỂN XIVO", "ĐỔI THƯỞNG", "LS NẠP", "LS ĐỔI THƯỞNG"];

    private const float TabWidth = 158f;
    private const float TabsY = 240f;
    private const float ViewsY = -30f;

    public static Node Build()
    {
        var root = Kit.Window<LShop>("CỬA HÀNG", WindowSize.Large, shop =>
        {
            var body = Kit.Box("Shop", 1040, 560);
            var tabs = Kit.Box("Base Store", 1040, 560).Bind(out shop.baseStore);
            Kit.Put(body, tabs);
            var row = Kit.Put(tabs, Kit.Tabs(TabWidth, TabCaptions), 0, TabsY);
            foreach (var toggle in row.GetComponentsInChildren<Toggle>(includeInactive: true))
            {
                // Off and closed until the window is shown, which turns the first tab on and so opens it.
                toggle.SetIsOnWithoutNotify(false);
                shop.listToggleMenu.Add(toggle);
            }

            var views = Kit.Put(tabs, Kit.Box("Views", ShopKit.ViewWidth, ShopKit.ViewHeight), 0, ViewsY);
            AbsShop[] list =
            [
                Add(views, ShopTopUp.Build(shop)), Add(views, ShopMoney.Exchange()), Add(views, ShopMoney.Transfer()),
                Add(views, ShopCashOut.Build()), Add(views, ShopHistories.TopUps()), Add(views, ShopHistories.CashOuts()),
            ];
            shop.listViewTypeShop.AddRange(list);
            // The store is a sibling of the tabs with the same 1040 by 560 size, so either can
            // fill the body; it starts hidden.
            Kit.Put(body, Store().Bind(out shop.fakeStore).Hidden());
            return body;
        });
        var layer = root.GetComponent<LShop>()!;
        // The callback above makes no "Close" node, so it is looked up by name in the finished
        // window; Find throws if that name changes.
        Find(root, "Close").Bind(out layer.btClose);
        return root;
    }

    /// <summary>The in-app store: three packs, each bought through the phone's store.</summary>
    private static Node Store()
    {
        var store = Kit.Box("Fake Store", 1040, 560);
        // The manager sits on the store's own node, and the three click handlers below are bound
        // to this one instance.
        var manager = store.AddComponent<IPAManager>();
        Kit.Put(store, Kit.Text("Mua XIVO qua cửa hàng ứng dụng", 800, 40, Theme.Title, Theme.GoldLight, bold: true),
            0, 200);
        Kit.Put(store, Kit.Row(40,
            Pack("100 XIVO", "Gói nhỏ", ShopArt.CoinsSmall).OnClick(manager.BuyCoin100),
            Pack("1.000 XIVO", "Gói vừa", ShopArt.CoinsMedium).OnClick(manager.BuyCoin1000),
            Pack("10.000 XIVO", "Gói lớn", ShopArt.CoinsLarge).OnClick(manager.BuyCoin10000)), 0, -20);
        return store;
    }

    private static Node Pack(string amount, string name, ArtPiece art)
    {
        // The button's own caption stays empty because name, coins, amount and buy mark are laid
        // over it as separate nodes.
        var node = Kit.SecondaryButton("", 260, 300);
        node.Name = "Pack " + amount;
        Kit.Put(node, Kit.Text(name, 220, 30, Theme.Body, Theme.TextMuted), 0, 118);
        Kit.Put(node, Kit.Picture(art, 150, 138, "Coins"), 0, 28);
        var text = Kit.Put(node, Kit.Text(amount, 230, 44, Theme.Title, Theme.GoldLight, bold: true), 0, -64);
        text.GetComponent<Label>()!.RaycastTarget = true;

        // The buy mark is part of the pack's face: touches on it buy the pack.
        var mark = Kit.Put(node, Kit.Picture(KitArt.PrimaryButton, 160, 48, "Buy"), 0, -112);
        mark.GetComponent<Xivo.Engine.Drawing.Image>()!.RaycastTarget = true;
        var caption = Kit.Put(mark, Kit.Text("MUA", 140, 40, Theme.ButtonText, Theme.Text, bold: true));
        var label = caption.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth, label.RaycastTarget) = (Theme.TextShade, 2f, true);
        return node;
    }

    /// <summary>
    /// The view must carry its AbsShop on its own top node, since only that node is asked for it.
    /// </summary>
    private static AbsShop Add(Node views, Node view)
    {
        view.SetParent(views, keepWorldPlace: false);
        return view.GetComponent<AbsShop>()!;
    }

    /// <summary>
    /// Throws instead of returning null, so a renamed node stops the build with both names in the
    /// message.
    /// </summary>
    public static Node Find(Node root, string name) =>
        root.FindDeep(name) ?? throw new InvalidOperationException($"No '{name}' under '{root.Name}'.");
}
