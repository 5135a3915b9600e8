/*
 * Builds the cash-out tab: a chooser of three channels and, behind it, the view where the exchange
 * is entered. Build creates the ViewUseGold, gives it the channel buttons and attaches the view
 * from CardView, which starts hidden. CardView binds its inputs and buttons to a
 * ShopTransQuenroToCard and keeps separate panels for cards and the wallet. Switching between
 * these parts is left to the components.
 */
using Xivo.Client.Wallet.Shop;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Content.Shop;

/// <summary>Tab 3: the cash-out chooser and its card and MoMo view.</summary>
internal static class ShopCashOut
{
    public static Node Build()
    {
        var node = ShopKit.View("Cash Out");
        var view = node.AddComponent<ViewUseGold>();
        var chooser = Kit.Put(node, Kit.Box("Chooser", ShopKit.ViewWidth, ShopKit.ViewHeight)).Bind(out view.objAllTypeLoadShop);
        Kit.Put(chooser, Kit.Text("Chọn cách đổi thưởng", 600, 40, Theme.Title, Theme.GoldLight, bold: true), 0, 170);
        var card = ShopKit.Channel("THẺ CÀO", ShopArt.ScratchCard);
        var agents = ShopKit.Channel("ĐẠI LÝ", ShopArt.Agent);
        var moMo = ShopKit.Channel("MOMO", ShopArt.Wallet);
        Kit.Put(chooser, Kit.Row(40, card, agents, moMo), 0, 10);
        // The list order is card, agents, wallet, the same as on screen; code that goes by
        // position depends on it.
        view.listBtShop.AddRange([card.GetComponent<Button>(), agents.GetComponent<Button>(), moMo.GetComponent<Button>()]);
        Kit.Put(chooser, Kit.Text("Thẻ và ví đổi được trong bản luyện tập đều là giả, chỉ để chơi thử.", 860, 30,
            Theme.Body, Theme.TextMuted), 0, -150);

        var trans = CardView();
        trans.SetParent(node, keepWorldPlace: false);
        // This list gets one entry for three buttons, so its positions do not match listBtShop;
        // the one view has panels for both cards and the wallet.
        view.listTypeLoadShop.Add(trans.GetComponent<ShopTransQuenroToCard>());
        return node;
    }

    private static Node CardView()
    {
        var node = ShopKit.View("Trans Card");
        var view = node.AddComponent<ShopTransQuenroToCard>();
        Kit.Put(node, ShopKit.TypeToggles(view.listToggleTypeCard), -110, 200);
        Kit.Put(node, Kit.SecondaryButton("QUAY LẠI", 150, 46).Bind(out view.btClose), 420, 200);
        Kit.Put(node, ShopKit.PriceRows(view.listElementRateConvert, 440, "Mệnh giá", "Giá XIVO"), -270, -40);
        // The price picker is attached to the view itself and not to a panel, so it stays in place
        // whichever panel is showing. The exchange button at the end is shared the same way.
        var picker = ShopKit.Labeled("Mệnh giá", ShopKit.Dropdown(CardOfferView.PricePrompt, out view.dropPriceCard!, 300));
        Kit.Put(node, picker, 240, 120);

        // Both panels have the same size and place and start hidden, so only one should be active
        // at a time or their contents overlap.
        var panelCard = Kit.Put(node, Kit.Box("Card Panel", 520, 260), 240, -80).Bind(out view.panelCard).Hidden();
        Kit.Put(panelCard, Kit.Text("Thẻ đổi được sẽ có trong lịch sử đổi thưởng.", 480, 60, Theme.Body, Theme.TextMuted,
            wrap: true), 0, 50);

        var panelMoMo = Kit.Put(node, Kit.Box("MoMo Panel", 520, 260), 240, -80).Bind(out view.panelMoMo).Hidden();
        // The code field and its button take 180 + 8 + 112 = 300, the width of the fields above
        // them.
        Kit.Put(panelMoMo, Kit.Column(10,
            ShopKit.Labeled("Tên tài khoản", Kit.Field("Tên chủ ví MoMo", FieldMode.Text, 300).Bind(out view.ipNameMoMo)),
            ShopKit.Labeled("Số điện thoại", Kit.Field("Số điện thoại ví", FieldMode.Integer, 300).Bind(out view.ipPhoneMoMo)),
            ShopKit.Labeled("Mã OTP", Kit.Row(8,
                Kit.Field("Mã OTP", FieldMode.Integer, 180).Bind(out view.ipOTP),
                Kit.SecondaryButton("LẤY OTP", 112, 48).Bind(out view.btGetOtp)))), 0, 30);
        Kit.Put(node, Kit.PrimaryButton("ĐỔI THƯỞNG", 220).Bind(out view.btTransCard), 240, -200);
        return node;
    }
}
