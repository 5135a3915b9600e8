/*
 * Builds the three pop-ups that ask for a one-time code: the second sign-in step, password
 * recovery and password change. Each method gives Window a builder that receives the layer and the
 * frame's close button, stores the controls in the layer's fields through Into and returns the
 * column Window places in the frame. Nothing is read, checked or sent here, so the layer can reach
 * a control through its field only if the template keeps the matching Into.
 */
using Xivo.Client.Shell.Signin;
using Xivo.Content.Look;
using Xivo.Engine;

namespace Xivo.Content.Lobby;

public static partial class AccountScreens
{
    /// <summary>
    /// Used both for the button and in the sum for the code field beside it in ForgottenPassword,
    /// so the two widths change together.
    /// </summary>
    private const float CodeButtonWidth = 150f;

    /// <summary>The second step of a sign-in: the code by SMS or from the messaging bot, then sign in.</summary>
    public static Node SignInWithOtp() => Window<LLogInWithOTP>("XÁC THỰC OTP", WindowSize.Small, (screen, close) =>
    {
        close.Into(out screen.btClose);
        return Kit.Column(12,
            Explained(AccountArt.OtpEmblem,
                "Tài khoản đã bật bảo mật OTP. Nhận mã qua SMS hoặc Telegram rồi nhập vào ô bên dưới."),
            Kit.Field("Nhập mã OTP", FieldMode.Integer, FormWidth).Into(out screen.inputFielOTP),
            Kit.Row(Theme.Gap,
                Kit.SecondaryButton("NHẬN OTP SMS", 222, 50).Into(out screen.btGetOTPSms),
                Kit.SecondaryButton("TELEGRAM", 222, 50).Into(out screen.btGetOTPTelegram)),
            Kit.PrimaryButton("ĐĂNG NHẬP", 240).Into(out screen.btLogin));
    });

    /// <summary>User name and phone, the code sent to that phone, and the recovery.</summary>
    public static Node ForgottenPassword() => Window<LForgetPass>("QUÊN MẬT KHẨU", WindowSize.Medium, (screen, close) =>
    {
        close.Into(out screen.btClose);
        // The field gives up the button's width and one small gap, 400 − 150 − Theme.SmallGap, so
        // the code row ends level with the fields above it. Labelled later finds this input inside
        // the row and renames it to the caption.
        var code = FormField("6 chữ số", FieldMode.Integer, LabelledFieldWidth - CodeButtonWidth - Theme.SmallGap)
            .Into(out screen.inputFieldOTP);
        return Kit.Column(14,
            Hint("Nhập tên đăng nhập và số điện thoại, nhận mã OTP rồi lấy mật khẩu mới qua tin nhắn.", LabelledWidth),
            Labelled("Tên đăng nhập", FormField("Tài khoản cần lấy lại").Into(out screen.inputFieldName)),
            Labelled("Số điện thoại", FormField("Ví dụ 0912345678").Into(out screen.inputFieldPhone)),
            Labelled("Mã OTP", Kit.Row(Theme.SmallGap, code,
                Kit.SecondaryButton("LẤY MÃ OTP", CodeButtonWidth, Kit.FieldHeight).Into(out screen.btGetOTP))),
            NoticeLine(LabelledWidth).Into(out screen.txtNotice),
            Kit.PrimaryButton("LẤY LẠI MẬT KHẨU", 300).Into(out screen.btSendGetPass));
    });

    /// <summary>Old password, the new one twice and the code, with both ways to get the code.</summary>
    public static Node ChangePassword() => Window<LChangePass>("ĐỔI MẬT KHẨU", WindowSize.Medium, (screen, close) =>
    {
        close.Into(out screen.btClose);
        // Two buttons and the gap between them fill one field's width: twice (400 − gap) / 2, plus
        // the gap, is 400.
        const float codeButton = (LabelledFieldWidth - Theme.SmallGap) / 2;
        // In the button row the empty Indent box stands where the other rows have their caption,
        // so the code buttons start under the fields.
        return Kit.Column(14,
            Labelled("Mật khẩu cũ", FormField("Mật khẩu đang dùng", FieldMode.Password)
                .Into(out screen.inputFieldPassOld)),
            Labelled("Mật khẩu mới", FormField("6–20 kí tự", FieldMode.Password).Into(out screen.inputFielPass)),
            Labelled("Nhập lại", FormField("Gõ lại mật khẩu mới", FieldMode.Password)
                .Into(out screen.inputFielPassAgain)),
            Labelled("Mã OTP", FormField("6 chữ số", FieldMode.Integer).Into(out screen.inputFielOTP)),
            Kit.Row(Theme.Gap, Kit.Box("Indent", CaptionWidth, 50), Kit.Row(Theme.SmallGap,
                Kit.SecondaryButton("NHẬN OTP SMS", codeButton, 50).Into(out screen.btGetOTPSms),
                Kit.SecondaryButton("TELEGRAM", codeButton, 50).Into(out screen.btGetOTPTelegram))),
            Kit.PrimaryButton("ĐỔI MẬT KHẨU", 260).Into(out screen.btRequestChangpass));
    });
}
