/*
 * Builds the node tree of the gift-code window and hands its live parts to an LGiftCode component.
 * The callback given to Kit.Window makes the code field, the captcha row and the send button, and
 * writes each control into a field of the window as it goes. The close button is bound last,
 * because it is looked up by name in the tree that Kit.Window returns.
 */
using Xivo.Client.Wallet.Rewards;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Services;

/// <summary>The gift-code window: the code, the captcha with its picture and a new-picture button, and the send.</summary>
internal static class GiftCodeWindow
{
    private const float CaptchaWidth = 150;
    private const float CaptchaHeight = 56;

    public static Node Build()
    {
        var root = Kit.Window<LGiftCode>("GIFTCODE", WindowSize.Small, window =>
        {
            var picture = Kit.Picture(Lobby.AccountArt.CaptchaFrame, CaptchaWidth, CaptchaHeight, "Captcha");
            // The captcha image is 142 by 48 inside the 150 by 56 frame, so the frame stays
            // visible around it.
            var image = Kit.Put(picture, Kit.Box("Picture", CaptchaWidth - 8, CaptchaHeight - 8));
            image.AddComponent<Image>().PreserveAspect = true;
            image.Bind(out window.imgCaptcha);
            var refresh = Kit.Picture(Lobby.AccountArt.Refresh, Kit.FieldHeight, Kit.FieldHeight, "New Captcha");
            refresh.GetComponent<Image>()!.RaycastTarget = true;
            refresh.AddComponent<Engine.Ui.Button>().TargetGraphic = refresh.GetComponent<Image>();
            refresh.Bind(out window.btGetCaptcha);
            // Takes what the picture, the square button and two gaps leave, so the row is as wide
            // as the gift-code field above.
            var captchaField = Kit.Field("Mã xác nhận", FieldMode.Integer,
                Kit.FieldWidth + 80 - CaptchaWidth - Kit.FieldHeight - (2 * Theme.SmallGap));
            captchaField.Bind(out window.inputFieldCaptcha);
            return Kit.Column(18,
                Kit.Text("Nhập mã quà tặng để nhận XIVO", 480, 30, Theme.Label, Theme.TextMuted),
                Kit.Field("Nhập mã quà tặng", width: Kit.FieldWidth + 80).Bind(out window.inputFieldGiftCode),
                Kit.Row(Theme.SmallGap, captchaField, picture, refresh),
                Kit.PrimaryButton("NHẬN QUÀ", 220).Bind(out window.btSendGiftCode));
        });
        var layer = root.GetComponent<LGiftCode>()!;
        ServiceBinding.Find(root, "Close").Bind(out layer.btClose);
        return root;
    }
}
