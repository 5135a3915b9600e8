/*
 * Builds the top-up tab: a chooser of card, agents and wallet, and the view behind it where the
 * top-up is made. Build creates the ViewLoadQuenro, links it to the shop window, gives it the
 * channel buttons and attaches the hidden view from CardView. CardView binds the card form to a
 * ShopLoadCard but the wallet's account labels to the chooser's component, so it needs that
 * component passed in. Captcha makes the small picture used in the card form.
 */
using Xivo.Client.Wallet.Shop;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Shop;

/// <summary>Tab 0: the chooser of card, agents and MoMo, and the card and MoMo view behind it.</summary>
internal static class ShopTopUp
{
    public static Node Build(LShop shop)
    {
        var node = ShopKit.View("Top Up");
        var view = node.AddComponent<ViewLoadQuenro>();
        // The view gets the window it belongs to, a link the cash-out tab's builder does not set.
        view.lShop = shop;
        var chooser = Kit.Put(node, Kit.Box("Chooser", ShopKit.ViewWidth, ShopKit.ViewHeight)).Bind(out view.objAllTypeLoadShop);
        Kit.Put(chooser, Kit.Text("Chọn cách nạp XIVO", 600, 40, Theme.Title, Theme.GoldLight, bold: true), 0, 170);
        var card = ShopKit.Channel("THẺ CÀO", ShopArt.ScratchCard);
        var agents = ShopKit.Channel("ĐẠI LÝ", ShopArt.Agent);
        var moMo = ShopKit.Channel("MOMO", ShopArt.Wallet);
        Kit.Put(chooser, Kit.Row(40, card, agents, moMo), 0, 10);
        view.listBtShop.AddRange([card.GetComponent<Button>(), agents.GetComponent<Button>(), moMo.GetComponent<Button>()]);
        // These two buttons are also kept in lists of their own, so the view can handle them apart
        // from the card button.
        view.agencys.Add(agents);
        view.momos.Add(moMo);
        Kit.Put(chooser, Kit.Text("Thẻ luyện tập chỉ nạp được một lần. Đây là tiền chơi, không có giá trị thật.", 860, 30,
            Theme.Body, Theme.TextMuted), 0, -150);

        var loadCard = CardView(view);
        loadCard.SetParent(node, keepWorldPlace: false);
        view.listTypeLoadShop.Add(loadCard.GetComponent<ShopLoadCard>());
        return node;
    }

    /// <summary>
    /// The chooser must already exist: the wallet panel writes three of its labels into it, and the
    /// rest goes to the ShopLoadCard made here.
    /// </summary>
    private static Node CardView(ViewLoadQuenro chooser)
    {
        var node = ShopKit.View("Load Card");
        var view = node.AddComponent<ShopLoadCard>();
        Kit.Put(node, ShopKit.TypeToggles(view.listToggleTypeCard), -110, 200);
        Kit.Put(node, Kit.SecondaryButton("QUAY LẠI", 150, 46).Bind(out view.btClose), 420, 200);
        // With three titles, PriceRows binds the middle cell to txtKM; the cash-out list passes
        // two titles and leaves that field null.
        Kit.Put(node, ShopKit.PriceRows(view.listElementRateConvert, 440, "Mệnh giá", "Khuyến mãi %", "Nhận XIVO"),
            -270, -40);

        // The card and wallet panels share one place and size and both start hidden, so showing
        // one means hiding the other.
        var panelCard = Kit.Put(node, Kit.Box("Card Panel", 520, 400), 240, -30).Bind(out view.panelCard).Hidden();
        // The captcha line takes 116 + 8 + 112 + 8 + 56 = 300, the same as the other fields.
        // Changing one of these widths breaks the right edge unless another makes up for it.
        Kit.Put(panelCard, Kit.Column(12,
            ShopKit.Labeled("Mệnh giá", ShopKit.Dropdown(CardOfferView.PricePrompt, out view.dropPriceCard!, 300)),
            ShopKit.Labeled("Mã thẻ", Kit.Field("Nhập mã thẻ", FieldMode.Integer, 300).Bind(out view.inputFieldCodeCard)),
            ShopKit.Labeled("Số seri", Kit.Field("Nhập số seri", FieldMode.Integer, 300).Bind(out view.inputFieldSerial)),
            ShopKit.Labeled("Mã xác nhận", Kit.Row(8,
                Kit.Field("Nhập mã", FieldMode.Text, 116).Bind(out view.inputFieldCaptcha),
                Captcha(out view.imageCaptach!),
                Kit.SecondaryButton("ĐỔI", 56, 48).Bind(out view.btGetCaptcha))),
            Kit.PrimaryButton("NẠP THẺ", 220).Bind(out view.btLoadCard)), 0, 0);

        var panelMoMo = Kit.Put(node, Kit.Box("MoMo Panel", 520, 400), 240, -30).Bind(out view.panelMoMo).Hidden();
        Kit.Put(panelMoMo, Kit.Picture(ShopArt.Wallet, 88, 72, "Wallet"), 0, 150);
        Kit.Put(panelMoMo, Kit.Column(10,
            Kit.Text("Chuyển tiền MoMo vào tài khoản sau:", 500, 34, Theme.Label, Theme.Text),
            ShopKit.Value("Số tài khoản", out chooser.stk!, 500),
            ShopKit.Value("Chủ tài khoản", out chooser.nameTK!, 500),
            Kit.Text("", 480, 90, Theme.Body, Theme.TextMuted).Bind(out chooser.content)), 0, -30);
        // Has to come after the Bind above, which is what sets chooser.content. Wrapping lets a
        // long text break into lines within its 480 by 90 box.
        chooser.content!.Wrap = true;
        return node;
    }

    /// <summary>The captcha's picture on a dark plate; transparent until a captcha arrives.</summary>
    private static Node Captcha(out Image image)
    {
        var plate = Kit.Picture(KitArt.Field, 112, 48, "Captcha");
        // Slightly smaller than the plate, which leaves a border of 4 at the sides and 3 above and
        // below.
        var picture = Kit.Put(plate, Kit.Box("Captcha Image", 104, 42));
        image = picture.AddComponent<Image>();
        // Alpha 0 keeps the image unseen while it has no picture, so code that sets the captcha
        // must also set a visible colour.
        image.Color = new Color(0, 0, 0, 0);
        // Keeps the captcha's proportions when its size differs from 104 by 42, so its characters
        // are not stretched.
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return plate;
    }
}
