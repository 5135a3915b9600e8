/*
 * Builds the small guest sign-in pop-up: Window creates the layer and its frame, and the builder
 * given to it fills the form's button fields through Into and returns the column that Window puts
 * inside the frame.
 */
using Xivo.Client.Shell.Signin;
using Xivo.Content.Look;
using Xivo.Engine;

namespace Xivo.Content.Lobby;

public static partial class AccountScreens
{
    /// <summary>The practice sign-in form: play at once as this device's guest, or cancel.</summary>
    public static Node PracticeSignIn() => Window<LPracticeSignIn>("ĐĂNG NHẬP NHANH", WindowSize.Small, (form, close) =>
    {
        close.Into(out form.btClose);
        return Kit.Column(18,
            Explained(AccountArt.GuestEmblem,
                "Vào chơi ngay bằng tài khoản khách của thiết bị này, không cần đăng ký. Tiền chơi thử có sẵn."),
            Kit.Row(Theme.Gap * 1.5f,
                Kit.PrimaryButton("CHƠI NGAY").Into(out form.btPlay),
                Kit.SecondaryButton("HỦY").Into(out form.btCancel)));
    });
}
