/*
 * Builds the registration pop-up. The captcha row is put together first from a field, a framed
 * picture and a refresh button, then joins the other labelled rows in the column; Into hands the
 * controls to the layer on the way.
 */
using Xivo.Client.Shell.Signin;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Lobby;

public static partial class AccountScreens
{
    public const float CaptchaWidth = 160f;
    public const float CaptchaHeight = 60f;

    /// <summary>User name, password twice and the captcha row: the typed code, the picture and a new-picture button.</summary>
    public static Node SignUp() => Window<LCreateAccountController>("ĐĂNG KÝ", WindowSize.Medium, (screen, close) =>
    {
        close.Into(out screen.btClose);
        // The typed code gets what remains of 400 after the 160 picture, the square button and two
        // gaps, so this row is as wide as the other fields.
        var captchaField = FormField("4 chữ số", FieldMode.Integer,
            LabelledFieldWidth - CaptchaWidth - Kit.FieldHeight - (2 * Theme.SmallGap)).Into(out screen.inputFiedOTP);
        var picture = Kit.Picture(AccountArt.CaptchaFrame, CaptchaWidth, CaptchaHeight, "Captcha");
        // The captcha gets its own box of 152 by 52 inside the 160 by 60 frame, which leaves the
        // frame's edge visible; its aspect is preserved, so it is not stretched to fill the box.
        var image = Kit.Put(picture, Kit.Box("Picture", CaptchaWidth - 8, CaptchaHeight - 8));
        image.AddComponent<Image>().PreserveAspect = true;
        image.Into(out screen.imgCapcha);
        var refresh = Kit.Picture(AccountArt.Refresh, Kit.FieldHeight, Kit.FieldHeight, "New Captcha");
        refresh.GetComponent<Image>()!.RaycastTarget = true;
        refresh.AddComponent<Engine.Ui.Button>().TargetGraphic = refresh.GetComponent<Image>();
        var captchaRow = Kit.Row(Theme.SmallGap, captchaField, picture, refresh.Into(out screen.btGetOTP));

        return Kit.Column(14,
            Labelled("Tên đăng nhập", FormField("6–16 chữ cái hoặc chữ số").Into(out screen.inputFieldNameLogin)),
            Labelled("Mật khẩu", FormField("6–20 kí tự", FieldMode.Password).Into(out screen.inputFielPass)),
            Labelled("Nhập lại mật khẩu", FormField("Gõ lại mật khẩu", FieldMode.Password)
                .Into(out screen.inputFielPassAgain)),
            Labelled("Mã xác nhận", captchaRow),
            NoticeLine(LabelledWidth).Into(out screen.txtNotice),
            Kit.PrimaryButton("ĐĂNG KÝ", 240).Into(out screen.btCreateAccount));
    });
}
