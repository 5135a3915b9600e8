/*
 * Builds the two tabs that move Gold: Exchange turns it into Coin and Transfer sends it to another
 * player. Each makes a hidden view, adds its client component and binds inputs, value labels and
 * buttons straight into that component's fields. Amounts, fees and codes are neither worked out
 * nor checked here; the value labels start empty for other code to fill.
 */
using Xivo.Client.Wallet.Shop;
using Xivo.Content.Look;
using Xivo.Engine;

namespace Xivo.Content.Shop;

/// <summary>Tabs 1 and 2: Gold into Coin, and Gold to another player or an agent.</summary>
internal static class ShopMoney
{
    /// <summary>A caption, its gap and a field: values line up with the fields beside them.</summary>
    private const float FormWidth = ShopKit.CaptionWidth + Theme.Gap + Kit.FieldWidth;

    /// <summary>
    /// A single centred column, read from top to bottom: Gold held, amount to exchange, Coin
    /// received, then the button.
    /// </summary>
    public static Node Exchange()
    {
        var node = ShopKit.View("Change Coin");
        var view = node.AddComponent<ViewChangeCoin>();
        // The rate is fixed text, so it has to be edited here if the exchange pays something other
        // than 100 Coin for 1 XIVO.
        Kit.Put(node, Kit.Text("Đổi XIVO lấy Coin: 1 XIVO được 100 Coin", 700, 40, Theme.Title, Theme.GoldLight,
            bold: true), 0, 170);
        // Value takes the caption and gap off FormWidth, which leaves Kit.FieldWidth for the
        // number.
        Kit.Put(node, Kit.Column(18,
            ShopKit.Value("XIVO hiện có", out view.txtQuantityGoldRemain!, FormWidth),
            ShopKit.Labeled("Số XIVO đổi", Kit.Field("Nhập số XIVO", FieldMode.Integer).Bind(out view.inputQuantityGold)),
            ShopKit.Value("Coin nhận được", out view.txtQuantityCoinGive!, FormWidth, Theme.Jade),
            Kit.PrimaryButton("ĐỔI COIN", 220).Bind(out view.btChangeXu)), 0, -20);
        return node;
    }

    public static Node Transfer()
    {
        var node = ShopKit.View("Transfer");
        var view = node.AddComponent<ViewTransfer>();
        Kit.Put(node, ShopKit.Value("XIVO hiện có", out view.txtQuantityGold!, 420), -250, 200);
        Kit.Put(node, Kit.SecondaryButton("CHỌN ĐẠI LÝ", 190, 46).Bind(out view.btShowAgency), 380, 200);
        // A set width for the five fields of the left column, which leaves the right side for the
        // totals.
        const float width = 300;
        // The receiver's name is asked for twice and bound to two separate fields; comparing them
        // is not done here.
        Kit.Put(node, Kit.Column(10,
            ShopKit.Labeled("Tên nhận", Kit.Field("Tên hiển thị người nhận", FieldMode.Text, width)
                .Bind(out view.inputFieldNameDisplay)),
            ShopKit.Labeled("Nhập lại tên", Kit.Field("Nhập lại tên người nhận", FieldMode.Text, width)
                .Bind(out view.inputFieldNameDisplayAgain)),
            ShopKit.Labeled("Số XIVO", Kit.Field("Số XIVO muốn chuyển", FieldMode.Integer, width)
                .Bind(out view.inputFielQuanityGoldTransfer)),
            ShopKit.Labeled("Lý do", Kit.Field("Lý do chuyển", FieldMode.Text, width).Bind(out view.inputfielReason)),
            ShopKit.Labeled("Mã OTP", Kit.Field("Mã OTP", FieldMode.Integer, width).Bind(out view.inputFielOtp))), -230, -40);

        // The right column sums up the transfer: amount, fee, then the total taken, which has its
        // own colour. The two code buttons share a line of 150 + 12 + 180 = 342, inside the 400 of
        // the value rows.
        Kit.Put(node, Kit.Column(10,
            ShopKit.Value("Số chuyển", out view.txtQuantityGoldGive!, 400),
            ShopKit.Value("Phí", out view.txtQuantityFee!, 400),
            ShopKit.Value("Tổng trừ", out view.txtQuantityGoldTrans!, 400, Theme.Lacquer),
            Kit.Row(12, Kit.SecondaryButton("OTP SMS", 150, 48).Bind(out view.btGetOtpSMS),
                Kit.SecondaryButton("OTP TELEGRAM", 180, 48).Bind(out view.btGetOtpTELE)),
            Kit.PrimaryButton("CHUYỂN XIVO", 220).Bind(out view.btTransfer)), 270, -40);
        return node;
    }
}
