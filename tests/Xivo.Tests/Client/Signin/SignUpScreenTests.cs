/*
 * Covers the account creation form: its local checks, its captcha handling and the way on to the
 * display name screen. The form checks are tested as a plain function, without a stage. The other
 * tests drive the real screen against the portal, comparing the captcha token the screen holds
 * with the last one the portal issued. The two must agree, because a sign-up is sent with the
 * token on the screen.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Shell.Signin;

namespace Xivo.Tests.Client.Signin;

public sealed class SignUpScreenTests
{
    /// <summary>
    /// Order shows in the first row: the repeat differs from the empty password, yet the missing
    /// password is what gets reported. The third row fails for matching the name, but PLAYER01
    /// passes, so that comparison respects case. Lengths 6 and 20 are accepted, 5 and 21 refused.
    /// </summary>
    [Theory]
    [InlineData("player01", "", "secret12", "Bạn chưa nhập 'Mật khẩu'")]
    [InlineData("", "secret12", "secret12", "Bạn chưa nhập 'Tên đăng nhập'")]
    [InlineData("player01", "player01", "player01", "'Mật khẩu không được giống 'Tên đăng nhập'")]
    [InlineData("player01", "secret12", "secret13", "Nhập lại mật khẩu sai")]
    [InlineData("player01", "12345", "12345", "Mật khẩu phải từ 6 đến 20 kí tự!")]
    [InlineData("player01", "123456789012345678901", "123456789012345678901", "Mật khẩu phải từ 6 đến 20 kí tự!")]
    [InlineData("player01", "123456", "123456", null)]
    [InlineData("player01", "12345678901234567890", "12345678901234567890", null)]
    [InlineData("player01", "PLAYER01", "PLAYER01", null)]
    public void The_form_checks_come_in_order_and_bound_the_password(string name, string password, string again,
        string? notice) => Assert.Equal(notice, LCreateAccountController.CheckForm(name, password, again));

    [Fact]
    public async Task A_wrong_captcha_explains_itself_and_brings_a_new_one_then_the_right_one_signs_up()
    {
        await using var stage = await AccountStage.StartAsync();
        var screen = stage.Show<LCreateAccountController>(UILayerKey.LCreateAccountController);
        // Opening the screen has already fetched a captcha, so the button must bring a different
        // one.
        var shown = stage.Portal.Portal.Controls.LastCaptcha!;
        stage.Click("New Captcha");
        var first = stage.Portal.Portal.Controls.LastCaptcha!;
        Assert.NotEqual(shown.Token, first.Token);
        Assert.Equal(first.Token, screen.captchaData.Token);
        Assert.NotNull(screen.imgCapcha.Sprite);
        Assert.Equal(1f, screen.imgCapcha.Color.A);
        stage.Shot("signup-empty");

        // The wrong answer is 0000 unless that happens to be the right one, in which case 1111 is
        // sent, so the refusal does not depend on chance.
        stage.Type("Tên đăng nhập", "player01").Type("Mật khẩu", "secret12").Type("Nhập lại mật khẩu", "secret12")
            .Type("Mã xác nhận", first.Answer == "0000" ? "1111" : "0000").Click("Button ĐĂNG KÝ");
        Assert.Equal("Mã xác nhận không chính xác!", screen.txtNotice.Text);
        Assert.True(screen.txtNotice.Node.ActiveInHierarchy);
        var second = stage.Portal.Portal.Controls.LastCaptcha!;
        // A refused attempt fetches a new captcha by itself, and the screen must take over its
        // token or the next try would send an outdated one.
        Assert.NotEqual(first.Token, second.Token);
        Assert.Equal(second.Token, screen.captchaData.Token);
        stage.Shot("signup-wrong-captcha");

        // Only the captcha is typed again; the name and both passwords survive the refusal.
        stage.Type("Mã xác nhận", second.Answer).Click("Button ĐĂNG KÝ");
        Assert.Equal("player01", stage.Store.Account()!.Username);
        // The line ends in a space because the script was given an empty string; a nil would have
        // been logged as a word.
        Assert.Equal(["CreateNameSuccesss "], stage.LobbyCalls);
        Assert.False(stage.Layers.IsLayerExisted(UILayerKey.LCreateAccountController));
        Assert.True(stage.Layers.IsCurrentLayer(UILayerKey.LCreateNewName));
        Assert.False(stage.Loading.IsShown);
        stage.Shot("displayname-after-signup");
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public async Task Reloaded_while_shown_or_shown_again_it_handles_each_answer_once()
    {
        await using var stage = await AccountStage.StartAsync();
        var screen = stage.Show<LCreateAccountController>(UILayerKey.LCreateAccountController);
        // Reloading a visible screen could subscribe it a second time. Closing it must still end
        // its listening completely.
        screen.ReloadLayer();
        stage.Settle().Click("Close").Settle();
        Assert.False(screen.IsListening);
        stage.Show<LCreateAccountController>(UILayerKey.LCreateAccountController);
        Assert.Equal("", screen.inputFieldNameLogin.Text);
        // Counting starts after the screen is open, so the captcha fetched on opening is left out.
        var captchas = 0;
        WebServiceController.Instance!.OnWebServiceResponse += (code, _, _) => captchas += code == WebServiceCode.Code.GenCaptcha ? 1 : 0;

        stage.Type("Tên đăng nhập", "player01").Type("Mật khẩu", "secret12").Type("Nhập lại mật khẩu", "secret12")
            .Type("Mã xác nhận", "12").Click("Button ĐĂNG KÝ");
        // The refusal triggers one new captcha request per handled answer, so a screen subscribed
        // twice would push this to two.
        Assert.Equal(1, captchas);
        Assert.Equal(stage.Portal.Portal.Controls.LastCaptcha!.Token, screen.captchaData.Token);
        Assert.Empty(stage.Errors);
    }
}
