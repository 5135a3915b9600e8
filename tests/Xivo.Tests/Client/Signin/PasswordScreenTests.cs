/*
 * Walks through the three screens that deal with passwords and one-time codes: changing a
 * password, recovering a forgotten one, and signing in with a texted code. Each test signs up an
 * account on the stage, and prepares phone or code settings in the portal's ledger where needed.
 * Codes and text messages are read from the portal's controls, in place of a real phone. Outcomes
 * are checked on both sides, as the pop-up or notice on the client and as the password the ledger
 * accepts.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Shell.Signin;
using Xivo.Practice;

namespace Xivo.Tests.Client.Signin;

public sealed class PasswordScreenTests
{
    [Fact]
    public async Task A_password_change_needs_a_matching_repeat_and_the_texted_code()
    {
        await using var stage = await AccountStage.StartAsync();
        stage.SignUp("player01", "secret12");
        var screen = stage.Show<LChangePass>(UILayerKey.LChangePass);
        stage.Shot("changepass-empty");

        stage.Click("Button NHẬN OTP SMS");
        Assert.Equal(("Thông báo", "Kiểm tra điện thoại của bạn để lấy mã OTP"), stage.TopPopup);
        // The code is taken before the form is filled, since the change has to carry the one the
        // portal issued last.
        var code = stage.Portal.Portal.Controls.LastOneTimePassword!.Code;
        stage.ClosePopup();

        // All is right except the repeat, where two digits are swapped, so the refusal can only
        // come from that comparison.
        stage.Type("Mật khẩu cũ", "secret12").Type("Mật khẩu mới", "better34").Type("Nhập lại", "better43")
            .Type("Mã OTP", code).Click("Button ĐỔI MẬT KHẨU");
        Assert.Equal(("Thông Báo!", "Nhập lại mật khẩu sai"), stage.TopPopup);
        // The old password still works, which shows that the mismatch changed nothing at the
        // portal.
        Assert.NotNull(stage.Portal.Portal.Ledger.Verify("player01", "secret12"));
        stage.Shot("changepass-repeat-differs");
        stage.ClosePopup();

        // Retyping the repeat alone is enough, because the first refusal left the other fields
        // filled, the code included.
        stage.Type("Nhập lại", "better34").Click("Button ĐỔI MẬT KHẨU");
        Assert.Equal(("Thông Báo!", "Thay đổi mật khẩu thành công!"), stage.TopPopup);
        Assert.NotNull(stage.Portal.Portal.Ledger.Verify("player01", "better34"));
        Assert.False(stage.Layers.IsLayerExisted(UILayerKey.LChangePass));
        // The screen object is still readable after it has closed. Its fields must be empty so
        // that no password is left for the next showing.
        Assert.All([screen.inputFieldPassOld, screen.inputFielPass, screen.inputFielPassAgain, screen.inputFielOTP],
            field => Assert.Equal("", field.Text));
        // The name is kept in the local data while the stored password is emptied, so an outdated
        // password is not reused.
        Assert.Equal("player01", stage.Store.localData.username);
        Assert.Equal("", stage.Store.localData.password);
        Assert.False(stage.Loading.IsShown);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public async Task A_refused_change_clears_the_code_and_lowers_the_overlay()
    {
        await using var stage = await AccountStage.StartAsync();
        stage.SignUp("player01", "secret12");
        var screen = stage.Show<LChangePass>(UILayerKey.LChangePass);
        // Both the old password and the code are wrong here, and the pop-up names the password, so
        // that is the problem reported first.
        stage.Type("Mật khẩu cũ", "wrong123").Type("Mật khẩu mới", "better34").Type("Nhập lại", "better34")
            .Type("Mã OTP", "123456").Click("Button ĐỔI MẬT KHẨU");

        // Just the code is cleared; the new password stays, so the player need not type it again
        // for the next try.
        Assert.Equal("", screen.inputFielOTP.Text);
        Assert.Equal("better34", screen.inputFielPass.Text);
        Assert.False(stage.Loading.IsShown);
        Assert.Equal(("Thông báo", "Mật khẩu cũ không chính xác"), stage.TopPopup);
        stage.Shot("changepass-refused");
    }

    [Fact]
    public async Task A_forgotten_password_comes_back_by_text_message()
    {
        await using var stage = await AccountStage.StartAsync();
        stage.SignUp("player01", "secret12");
        // Recovery sends its texts to a phone, so the account is given a registered one directly
        // in the ledger.
        stage.Portal.Portal.Ledger.TrySetPhone("player01", "0912345678", Xivo.Practice.Ledger.PhoneRegistered);
        stage.Show<LForgetPass>(UILayerKey.LForgetPass);
        var screen = (LForgetPass)stage.Layers.GetLayer(UILayerKey.LForgetPass)!;

        // The checks run in order: an empty phone is reported first, and once it is filled, the
        // missing account name. Each click changes one field, so each notice has one cause.
        stage.Click("Button LẤY MÃ OTP");
        Assert.Equal("Không thể bỏ trống SĐT", screen.txtNotice.Text);
        stage.Type("Số điện thoại", "0912345678").Click("Button LẤY MÃ OTP");
        Assert.Equal("Không thể bỏ trống tài khoản", screen.txtNotice.Text);
        stage.Shot("forgotpass-notice");

        stage.Type("Tên đăng nhập", "player01").Click("Button LẤY MÃ OTP");
        Assert.Equal(("Thông báo", "Mã OTP đã được gửi tới số điện thoại 0912345678"), stage.TopPopup);
        stage.ClosePopup();
        stage.Type("Mã OTP", stage.Portal.Portal.Controls.LastOneTimePassword!.Code).Click("Button LẤY LẠI MẬT KHẨU");

        Assert.Equal(("Thông báo", "Mật khẩu mới đã được gửi tới số điện thoại 0912345678"), stage.TopPopup);
        stage.Shot("forgotpass-done");
        var text = stage.Portal.Portal.Controls.LastTextMessage!.Text;
        // The new password is the last word of the message, cut out after the final space. The
        // ledger accepting it proves that the texted password is the one really set.
        Assert.NotNull(stage.Portal.Portal.Ledger.Verify("player01", text[(text.LastIndexOf(' ') + 1)..]));
        Assert.False(stage.Loading.IsShown);
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public async Task The_sms_button_sends_once_however_fast_it_is_tapped_and_the_code_signs_in()
    {
        await using var stage = await AccountStage.StartAsync();
        stage.SignUp("player01", "secret12");
        // With this switch on, a correct password does not finish the sign-in; the answer brings
        // an OTPToken for the second step.
        stage.Portal.Portal.Ledger.TrySetSignInOtp("player01", true);
        var token = SignIn(stage, "player01", "secret12");
        // The token goes into the store before the screen is shown, because the code sign-in
        // depends on it.
        stage.Store.tokenOTPLogin = token;
        stage.Driver.Wait(1.5f);
        var screen = stage.Show<LLogInWithOTP>(UILayerKey.LLogInWithOTP);
        stage.Shot("otp-signin");

        stage.Click("Button NHẬN OTP SMS");
        // Keeps the object itself, so that the later check by reference can tell whether a further
        // code was issued.
        var first = stage.Portal.Portal.Controls.LastOneTimePassword;
        Assert.NotNull(first);
        Assert.Equal(("THÔNG BÁO!", "Đã gửi mã OTP về số điện thoại của bạn hãy kiểm tra"), stage.TopPopup);
        stage.ClosePopup();
        // Sets the moment of the last tap to now, so the waits that follow are measured from a
        // known point.
        screen.timeClickGetOTP = (float)stage.World.Time.Time;
        stage.Driver.Wait(0.5f);
        // These taps come 0.5 and 1.3 seconds after that moment, and neither may send. Calling the
        // method directly leaves out the settling that a stage click would add.
        screen.ClickGetOtpSms();
        stage.Driver.Wait(0.8f);
        screen.ClickGetOtpSms();
        stage.Settle();
        Assert.Same(first, stage.Portal.Portal.Controls.LastOneTimePassword);

        stage.Click("Button ĐĂNG NHẬP");
        Assert.Equal(("THÔNG BÁO!", "Không được bỏ trống OTP"), stage.TopPopup);
        stage.ClosePopup();
        string? answer = null;
        // Subscribed after the empty attempt, so the answer it catches belongs to the sign-in with
        // the code.
        WebServiceController.Instance!.OnWebServiceResponse += (code, _, data) =>
        {
            if (code == WebServiceCode.Code.LoginOTP)
            {
                answer = data;
            }
        };
        stage.Type("Nhập mã OTP", first!.Code).Click("Button ĐĂNG NHẬP");
        Assert.Contains("\"Code\":1", answer);
        Assert.Empty(stage.Errors);
    }

    /// <summary>A password sign-in through the transport; the token of its one-time-password step.</summary>
    private static string SignIn(AccountStage stage, string username, string password)
    {
        WebServiceController.Instance!.Clear();
        string? body = null;
        // The handler has to be in place before the request is sent, and it filters by code
        // because the event carries every kind of answer.
        WebServiceController.Instance.OnWebServiceResponse += (code, _, data) =>
        {
            if (code == WebServiceCode.Code.SignIn)
            {
                body = data;
            }
        };
        SendRequest.SendSignInRequest(username, password);
        stage.Settle();
        Assert.Contains("\"Code\":1", body);
        return Newtonsoft.Json.Linq.JObject.Parse(body!)["OTPToken"]!.ToString();
    }
}
