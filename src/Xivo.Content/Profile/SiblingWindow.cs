/*
 * Builds the popup layer for moving an amount between the two portals and for entering the other
 * one's application. Build lays the frame out from top to bottom: balance row, direction row,
 * amount and captcha fields, then the two action buttons. On the way it hands the controls to
 * FishGame's fields through Bind, out arguments or plain assignment, so this layout and those
 * fields have to change together. Only the balance refresh gets its click handler here.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Wallet.Sibling;
using Xivo.Content.Lobby;
using Xivo.Content.Look;
using Xivo.Content.Shop;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Profile;

/// <summary>The hand-over to the sibling portal: its balance, the direction, the amount and captcha, and the way
/// into its application.</summary>
public static class SiblingWindow
{
    private const float CaptchaWidth = 160f;
    private const float CaptchaHeight = 60f;

    public static Node Build() => Kit.Layer<FishGame>(UILayerKey.LFishGame, UILayer.AnimType.Popup, window =>
    {
        var frame = Kit.Frame("CỔNG GAME DRANOVO", Kit.PanelSize(WindowSize.Medium));
        // The frame brings its own close button, which is looked up by the child name "Close".
        frame.Find("Close")!.Bind(out window.btClose);
        var body = Kit.Put(frame, Kit.Box("Fish Game", 760, 440), 0, -20);

        Kit.Put(body, Kit.Row(Theme.Gap,
            ProfileKit.Value("Số dư Dranovo", out window.moneyFish!, 420, Theme.Jade),
            Kit.SecondaryButton("LÀM MỚI", 130, 44).OnClick(window.RefreshMoney)), 0, 170);
        window.moneyFish!.Node.Name = "moneyFish";

        var from = Kit.Text(FishGame.HerePortal, 220, 40, Theme.Label, Theme.GoldLight, bold: true).Named("fromMoney");
        var to = Kit.Text(FishGame.SiblingPortal, 220, 40, Theme.Label, Theme.GoldLight, bold: true).Named("toMoney");
        var swap = Kit.Box("Swap", 120, 70);
        Kit.Put(swap, Kit.Picture(ProfileArt.Portals, 120, 60, "Portals"));
        Kit.Put(body, Kit.Row(Theme.Gap, from.Bind(out window.fromMoney), swap, to.Bind(out window.toMoney)), 0, 95);
        Kit.Put(body, Kit.SecondaryButton("ĐỔI CHIỀU", 170, 44).Bind(out window.typeTransferGame), 0, 35);

        var picture = Kit.Picture(AccountArt.CaptchaFrame, CaptchaWidth, CaptchaHeight, "Captcha");
        var image = Kit.Put(picture, Kit.Box("Captcha Image", CaptchaWidth - 8, CaptchaHeight - 8));
        window.imgCaptcha = image.AddComponent<Image>();
        window.imgCaptcha.PreserveAspect = true;
        // Fully transparent, so the empty captcha box shows nothing until the image is given a
        // visible colour.
        window.imgCaptcha.Color = new Color(0, 0, 0, 0);
        var refresh = Kit.Picture(AccountArt.Refresh, Kit.FieldHeight, Kit.FieldHeight, "New Captcha");
        // A plain picture is turned into a button by hand: it must accept raycasts to receive
        // taps, and the button takes the same image as its target graphic.
        refresh.GetComponent<Image>()!.RaycastTarget = true;
        window.btGetCaptcha = refresh.AddComponent<Button>();
        window.btGetCaptcha.TargetGraphic = refresh.GetComponent<Image>();

        // The captcha field takes what is left of 420 after the picture, the refresh icon and the
        // two gaps between the three, so its row is as wide as the amount field.
        Kit.Put(body, Kit.Column(12,
            ProfileKit.Labeled("Số XIVO", Kit.Field("Số XIVO chuyển", FieldMode.Integer, 420)
                .Bind(out window.inputFieldMoney)),
            ProfileKit.Labeled("Mã xác nhận", Kit.Row(Theme.SmallGap,
                Kit.Field("4 chữ số", FieldMode.Integer, 420 - CaptchaWidth - Kit.FieldHeight - (2 * Theme.SmallGap))
                    .Bind(out window.inputFieldCaptcha), picture, refresh))), 0, -70);

        Kit.Put(body, Kit.Row(24,
            Kit.PrimaryButton("CHUYỂN", 200, 52).Bind(out window.sendMoney),
            Kit.SuccessButton("VÀO DRANOVO", 220, 52).Bind(out window.playGame)), 0, -185);
        return frame;
    });
}
