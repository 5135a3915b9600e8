/*
 * Drives registration, sign-in by one-time password, password change and recovery, and the kick
 * after a second sign-in, all through the screens a player uses. Captcha answers, codes and text
 * messages are read from the portal's controls, which stand in for the player's eyes and phone.
 * After each step the test checks what the screen says and what the ledger or the session holds,
 * so a message alone is not taken as proof. Pauses of GreetingSeconds let a window finish
 * appearing or leaving before the next action.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The account screens as a newcomer and a returning player use them.</summary>
public sealed partial class Lobby
{
    /// <summary>
    /// The hint in the sign-up form's name field; seeing it tells the test that the form is open.
    /// </summary>
    private const string SignUpName = "6–16 chữ cái hoặc chữ số";
    private const string CaptchaField = "Mã xác nhận";

    /// <summary>
    /// Follows one new account from registration to a later sign-in. The refusal must leave neither
    /// an account nor a session behind, and the chosen name and the balance must come back from the
    /// portal after the client restarts.
    /// </summary>
    [Fact]
    public void A_newcomer_signs_up_past_a_wrong_captcha_chooses_a_name_and_finds_the_same_balance_after_a_restart()
    {
        using var player = Arrive();

        player.Click("btSignUp");
        player.WaitFor(SignUpName).Wait(GreetingSeconds);
        Type(player, "Tên đăng nhập", "banmoi01");
        Type(player, "Mật khẩu", Password);
        Type(player, "Nhập lại mật khẩu", Password);
        // Settling first makes sure the form's captcha has been fetched; it is kept so that its
        // token can be told from the next one.
        var first = player.Settle().Portal.Controls.LastCaptcha!;
        Type(player, CaptchaField, WrongDigits(first.Answer));
        player.Shot("lobby-sign-up").Click("ĐĂNG KÝ");
        Shows(player, Xivo.Client.Framework.Common.Helper.GetStringError(AccountCodes.CaptchaWrong));
        Assert.Null(player.Portal.Ledger.Find("banmoi01"));
        Assert.False(Database.Instance.islogin);

        // A refused captcha is spent: the screen fetches a new picture, and the player reads that one.
        player.WaitFor(() => player.Portal.Controls.LastCaptcha!.Token != first.Token, "a new captcha").Settle();
        var second = player.Portal.Controls.LastCaptcha!;
        // The field may still hold the refused digits, so it is emptied before the new answer is
        // typed.
        player.TypeInto(CaptchaField, second.Answer);
        player.Click("ĐĂNG KÝ");
        player.WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LCreateNewName) != null, "the name screen")
            .Wait(GreetingSeconds).Shot("lobby-choose-name");
        // The player is signed in as soon as the account exists, before a display name is chosen.
        Assert.True(Database.Instance.islogin);

        player.Click(NameField);
        player.Driver.Type("banmoi99");
        player.Click("XÁC NHẬN");
        // Waits for the name in the lobby, then for the name screen to go, then for the Gold
        // label, because ShownGold can only read an amount that is on screen.
        player.WaitFor(() => player.World.Find<LViewLobby>()!.txtName.Text == "banmoi99", "the chosen name")
            .WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LCreateNewName) == null, "the name screen to go")
            .WaitFor("txtGold");
        // The ledger finds the account by its sign-in name, banmoi01; the display name, banmoi99,
        // is a separate value and can't be used to look it up.
        var account = player.Portal.Ledger.Find("banmoi01")!;
        Assert.Equal("banmoi99", account.DisplayName);
        Assert.Equal(account.Gold, player.ShownGold);

        // Only the client restarts, over the same data folder and settings; the portal and its
        // ledger keep running.
        player.Restart().WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true,
            "the lobby after a restart");
        // The greeting may or may not appear after a restart, and an open one would cover the
        // sign-in controls.
        if (player.IsVisible("toggleOpen"))
        {
            player.DismissGreeting();
        }

        // A restart doesn't carry the session over: the player has to sign in again.
        Assert.False(Database.Instance.islogin);
        SignIn(player, "banmoi01");
        Assert.Equal(player.Portal.Ledger.Find("banmoi01")!.Gold, player.ShownGold);
        Assert.Equal("banmoi99", player.World.Find<LViewLobby>()!.txtName.Text);
    }

    /// <summary>
    /// Takes one account through three codes: for signing in, for changing the password and for
    /// recovering it. Each stage needs the one before, as the password set in the second is the one
    /// the third replaces.
    /// </summary>
    [Fact]
    public void A_one_time_password_sign_in_a_changed_password_and_a_forgotten_one_texted_anew()
    {
        using var player = Arrive();
        var account = Named(player, "baomat01");
        // Turns on the code at sign-in and registers a phone; the code requests below send to that
        // number.
        Assert.True(player.Portal.Ledger.TrySetSignInOtp(account.Username, true));
        Assert.True(player.Portal.Ledger.TrySetPhone(account.Username, "0912345678", Ledger.PhoneRegistered));

        Type(player, "UserName", account.Username);
        Type(player, "Password", Password);
        player.Click("btLogin");
        player.WaitFor("Nhập mã OTP").Wait(GreetingSeconds).Shot("lobby-otp-sign-in");
        // The right password alone doesn't sign in while the code is outstanding.
        Assert.False(Database.Instance.islogin);
        player.Click("NHẬN OTP SMS");
        Shows(player, "Đã gửi mã OTP về số điện thoại của bạn hãy kiểm tra").Wait(GreetingSeconds).Click("Close");
        var code = player.Portal.Controls.LastOneTimePassword!.Code;
        // Each 1 becomes 2 and any other character becomes 1, so 1203 would turn into 2111: same
        // length, wrong in every place.
        Type(player, "Nhập mã OTP", WrongDigits(code));
        player.Click("ĐĂNG NHẬP");
        Shows(player, Xivo.Client.Framework.Common.Helper.GetStringError(AccountCodes.WrongOtp)).Wait(GreetingSeconds)
            .Shot("lobby-otp-refused").Click("Close");
        Assert.False(Database.Instance.islogin);
        // The code from before is accepted after a wrong attempt, unlike a captcha, which is spent
        // by one.
        player.TypeInto("Nhập mã OTP", code);
        player.Click("ĐĂNG NHẬP").WaitFor("btSignOut").Settle();
        player.WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LLogInWithOTP) == null, "the code screen");
        Assert.Equal(account.Gold, player.ShownGold);

        // The profile's password screen: a typing slip in the repeat is caught before anything is sent.
        player.Click("btAvatar").Click("ĐỔI MẬT KHẨU");
        player.WaitFor("Mật khẩu cũ").Wait(GreetingSeconds);
        Type(player, "Mật khẩu cũ", Password);
        Type(player, "Mật khẩu mới", "matkhau456");
        // The last two digits are swapped against the new password above.
        Type(player, "Nhập lại", "matkhau465");
        player.Click("NHẬN OTP SMS");
        player.WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LPopupTop) != null, "the code's notice")
            .Wait(GreetingSeconds).Shot("lobby-change-password-code").Click("Close");
        var changeCode = player.Portal.Controls.LastOneTimePassword!.Code;
        Type(player, "Mã OTP", changeCode);
        player.Click("Button ĐỔI MẬT KHẨU");
        Shows(player, "Nhập lại mật khẩu sai").Wait(GreetingSeconds).Shot("lobby-change-password-slip").Click("Close");
        // The old password still verifies, so the slip changed nothing in the ledger.
        Assert.NotNull(player.Portal.Ledger.Verify(account.Username, Password));
        // Only the repeat is typed again; the other fields, the code among them, must have kept
        // their contents.
        player.TypeInto("Nhập lại", "matkhau456");
        player.Click("Button ĐỔI MẬT KHẨU");
        // Asks the ledger rather than a message, as that is where the change has to arrive.
        player.WaitFor(() => player.Portal.Ledger.Verify(account.Username, "matkhau456") != null, "the new password");
        player.Settle().Wait(GreetingSeconds).Shot("lobby-change-password-done");
        CloseAll(player);

        player.Click("btSignOut").WaitFor("btLogin").Settle();
        player.Click("btForgetPass");
        player.WaitFor("Tài khoản cần lấy lại").Wait(GreetingSeconds);
        Type(player, "Tên đăng nhập", account.Username);
        // Another number than the account's gets no code.
        Type(player, "Số điện thoại", "0987654321");
        player.Click("LẤY MÃ OTP");
        Shows(player, "Số điện thoại không phù hợp với tài khoản").Wait(GreetingSeconds).Click("Close");
        player.TypeInto("Số điện thoại", "0912345678");
        player.Click("LẤY MÃ OTP");
        Shows(player, "Mã OTP đã được gửi tới số điện thoại 0912345678").Wait(GreetingSeconds).Click("Close");
        // Read only after the notice that a code was sent; before that, the latest code would
        // still be the one for the password change.
        Type(player, "Mã OTP", player.Portal.Controls.LastOneTimePassword!.Code);
        player.Shot("lobby-forgotten-password").Click("LẤY LẠI MẬT KHẨU");
        Shows(player, "Mật khẩu mới đã được gửi tới số điện thoại 0912345678");
        var texted = player.Portal.Controls.LastTextMessage!.Text;
        // The new password is the last word of the message: everything after the final space.
        // Without a space the index is -1, plus one gives 0, and the whole text would be taken.
        var newPassword = texted[(texted.LastIndexOf(' ') + 1)..];
        // Recovery replaces the password, so the one set a moment ago must stop working.
        Assert.Null(player.Portal.Ledger.Verify(account.Username, "matkhau456"));
        Assert.NotNull(player.Portal.Ledger.Verify(account.Username, newPassword));
        // Passwords and codes, spent ones included, must appear neither in the log nor in the
        // client's data files.
        player.AssertKeptSecret(Password, "matkhau456", code, changeCode, newPassword);
    }

    /// <summary>
    /// Opening a session for the same account on another device must bring up the kick notice here.
    /// The client stays open until the player confirms, and only then asks to quit.
    /// </summary>
    [Fact]
    public void A_second_sign_in_elsewhere_kicks_this_client_which_quits_when_the_player_agrees()
    {
        using var player = Arrive();
        var account = Named(player, "haimay01");
        SignIn(player, account.Username);
        // The hub must be connected before the second session opens, or the client might not hear
        // of the kick.
        player.WaitFor(() => LobbySignalr.Instance!._server?.isConnected == true, "the lobby hub").Wait(1);

        player.Portal.Sessions.Open(account.Username, "another-phone");

        Shows(player, LobbySignalr.KickText).Wait(1).Shot("lobby-kicked");
        Assert.False(player.Host.QuitRequested);
        player.Click(LPopup.DefaultOkLabel);
        Assert.True(player.Host.QuitRequested);
    }

    private const string NameField = "Tên hiển thị";

    /// <summary>Closes every window and pop-up in front of the lobby with its own close button.</summary>
    private static void CloseAll(Journey player)
    {
        // Stops when the lobby is in front or no close button can be touched. The second check
        // matters where a control named Close remains visible in the lobby itself.
        while (player.IsVisible("Close") && !UILayerController.Instance!.IsCurrentLayer(UILayerKey.LViewLobby))
        {
            // The pause lets the closed window leave, so the next check sees the one behind it.
            player.Click("Close").Wait(GreetingSeconds);
        }
    }

    /// <summary>Digits that differ from the answer in every place.</summary>
    private static string WrongDigits(string answer) =>
        new(answer.Select(c => c == '1' ? '2' : '1').ToArray());
}
