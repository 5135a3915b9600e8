/*
 * Plays the server's part for the account views: a test clicks or fills a view, hands it an answer
 * through OnWebServiceResponse and checks the session account. Store puts the account in the
 * scene; the views are not handed it, yet their changes show up there. Many answers have two
 * levels, a transport status and a code in the body, so Status.OK with a negative code is still a
 * refusal. Several tests send a refusal first and a success after it, to show that the refusal
 * left balances and phone data alone.
 */
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Profile;
using Xivo.Client.Wallet.Sibling;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Tests.Client.Wallet;

/// <summary>The profile, security, safe-box and sibling views on a headless world with a catalogue but no REST
/// transport: requests go nowhere and answers are handed to the views directly.</summary>
public sealed class ProfileViewTests : IDisposable
{
    private readonly UiWorld ui = new();

    /// <summary>
    /// The views build a request on a click, and that needs a catalogue. xUnit constructs the class
    /// anew for each test, so the service is in place before any view exists.
    /// </summary>
    public ProfileViewTests() =>
        ui.World.SetService(new RequestCatalog("device", new RequestSignature("1234567", "|", "12345")));

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// With six letters, hoso01 keeps its first two. At four letters or fewer nothing is kept, and
    /// the mask stays four long, so it does not give away the name's length.
    /// </summary>
    [Theory]
    [InlineData("hoso01", "hoxxxx")]
    [InlineData("abcdefghi", "abcdexxxx")]
    [InlineData("abcd", "xxxx")]
    [InlineData("ab", "xxxx")]
    [InlineData("", "xxxx")]
    public void The_masked_name_hides_the_last_four_characters_and_a_short_name_whole(string name, string shown) =>
        Assert.Equal(shown, ViewProfileUser.MaskName(name));

    /// <summary>
    /// State 1 is the one that shows the number, with its fifth to seventh digits masked. Both -1
    /// and 0 count as not registered, and an unknown state such as 7 gives an empty text.
    /// </summary>
    [Theory]
    [InlineData(-1, "Chưa đăng ký")]
    [InlineData(0, "Chưa đăng ký")]
    [InlineData(1, "0912XXX678")]
    [InlineData(2, "Chờ xác nhận")]
    [InlineData(7, "")]
    public void The_profile_names_the_phone_by_its_state(int state, string shown) =>
        Assert.Equal(shown, ViewProfileUser.PhoneText(new MAccountInfo { Tel = "0912345678", State = state }));

    [Fact]
    public void Each_texted_code_of_the_security_tab_costs_its_Gold_down_to_zero_and_a_refusal_costs_nothing()
    {
        var store = Store(gold: 2_500);
        var view = UiWorld.Box(ui.Canvas, "Security", 0, 0, 10, 10).AddComponent<ViewSecurityUser>();
        // Refused in two ways: by a negative code under Status.OK, and by the transport status
        // itself.
        view.OnWebServiceResponse(Code.ReceiveOTP, Status.OK, "-70");
        view.OnWebServiceResponse(Code.ReceiveOTP, Status.ERROR, "");
        Assert.Equal(2_500, store.Account()!.Gold);

        var seen = new List<double>();
        for (var i = 0; i < 3; i++)
        {
            view.OnWebServiceResponse(Code.ReceiveOTP, Status.OK, "1");
            seen.Add(store.Account()!.Gold);
        }

        // Each accepted code costs 1,000: 2,500 becomes 1,500, then 500, and the third charge
        // stops at 0 instead of going to -500.
        Assert.Equal([1_500, 500, 0], seen);
    }

    [Fact]
    public void A_phone_is_stored_as_the_request_carried_it_once_the_server_agrees()
    {
        var store = Store(gold: 0);
        var node = UiWorld.Box(ui.Canvas, "Security", 0, 0, 600, 400);
        var view = node.AddComponent<ViewSecurityUser>();
        view.inputFieldPhoneUpdateFisrtSMS = UiWorld.Field(node, "Sms", 0, 0);
        view.inputFieldPhoneNew = UiWorld.Field(node, "New", 0, 60);
        view.inputFieldOTPPhoneNew = UiWorld.Field(node, "Otp", 0, 120);
        view.inputFieldPhoneUpdateFisrtSMS.Text = "0900000001";
        view.inputFieldPhoneNew.Text = "0912345678";
        view.inputFieldOTPPhoneNew.Text = "123456";
        // The click is what fixes the number to be stored; the answer carries a code and no phone.
        view.ClickBtRequestUpdateNew();
        view.OnWebServiceResponse(Code.UpdatePhoneNumber, Status.OK, "-60");
        Assert.Equal(("", 0), (store.Account()!.Tel, store.Account()!.State));

        // There is no second click, so the number from the request has to outlive the refusal
        // above.
        view.OnWebServiceResponse(Code.UpdatePhoneNumber, Status.OK, "1");
        Assert.Equal(("0912345678", 1), (store.Account()!.Tel, store.Account()!.State));
    }

    [Fact]
    public void The_bot_tab_applies_its_switch_and_its_number_and_a_refused_switch_changes_nothing()
    {
        var store = Store(gold: 0);
        // The login switch is tried with a registered phone; the same account is put back to None
        // further down to try first registration.
        store.Account()!.State = PhoneStates.Registered;
        var node = UiWorld.Box(ui.Canvas, "Telegram", 0, 0, 600, 400);
        var view = node.AddComponent<ViewSecurityTelegram>();
        view.ClickBtActiveSecurityLogin();
        view.OnWebServiceResponse(Code.UpdateRegisterSMSPlus, Status.OK, "-99");
        Assert.False(store.Account()!.IsOTP);
        view.OnWebServiceResponse(Code.UpdateRegisterSMSPlus, Status.OK, "1");
        Assert.True(store.Account()!.IsOTP);

        store.Account()!.State = PhoneStates.None;
        view.inputFieldPhoneUpdateFisrt = UiWorld.Field(node, "Phone", 0, 0);
        view.inputFieldPhoneUpdateFisrt.Text = "0987654321";
        view.ClickBtRequestPhoneFisrt();
        view.OnWebServiceResponse(Code.RegisterPhoneTelegram, Status.OK, "1");
        // A number registered through the bot ends as Waiting, unlike the SMS update above, which
        // ends at state 1.
        Assert.Equal(("0987654321", PhoneStates.Waiting), (store.Account()!.Tel, store.Account()!.State));
    }

    [Fact]
    public void A_deposit_after_a_refused_withdrawal_counts_as_a_deposit_and_an_unreadable_answer_changes_nothing()
    {
        var store = Store(gold: 100_000);
        store.Account()!.State = PhoneStates.Registered;
        var node = UiWorld.Box(ui.Canvas, "Safe", 0, 0, 600, 400);
        var view = node.AddComponent<ViewSafeDepositBox>();
        view.inputFieldQuantitySendQuenro = UiWorld.Field(node, "Send", 0, 0);
        view.inputFieldQuantityGetQuenro = UiWorld.Field(node, "Get", 0, 60);
        view.inputFieldOTP = UiWorld.Field(node, "Otp", 0, 120);
        view.Reload();
        // The safe's starting amount of 40,000 comes from this answer, and the later sums build on
        // it.
        view.OnWebServiceResponse(Code.GetLockGoldInfoSecurity, Status.OK, "{\"Gold\":100000,\"LockedGold\":40000}");

        view.inputFieldQuantityGetQuenro.Text = "20000";
        view.inputFieldOTP.Text = "123456";
        view.ClickBtGetQuenro();
        // CurrentGold is 1 in this refusal, so a view that copied it without looking at
        // ResponseCode would be caught by the balance check.
        view.OnWebServiceResponse(Code.UpdateLockGoldSecurity, Status.OK, "{\"ResponseCode\":-60,\"CurrentGold\":1}");
        view.OnWebServiceResponse(Code.UpdateLockGoldSecurity, Status.OK, "<html>");
        Assert.Equal((40_000, 100_000), (view.quantityGoldLocker, store.Account()!.Gold));

        view.inputFieldQuantitySendQuenro.Text = "30000";
        view.ClickBtSendQuenro();
        // The answer does not say which way the money went, so the view has to remember it from
        // the last click. As a deposit, 40,000 + 30,000 gives 70,000; taken for the earlier
        // withdrawal, the safe would shrink.
        view.OnWebServiceResponse(Code.UpdateLockGoldSecurity, Status.OK, "{\"ResponseCode\":1,\"CurrentGold\":70000}");
        Assert.Equal((70_000, 70_000), (view.quantityGoldLocker, store.Account()!.Gold));
    }

    [Fact]
    public void A_safe_history_body_that_cannot_be_read_is_an_empty_list()
    {
        var view = UiWorld.Box(ui.Canvas, "History", 0, 0, 10, 10).AddComponent<ViewHistoryDepositBox>();
        view.OnWebServiceResponse(Code.GetLockGoldTransaction, Status.OK, "{not json");
        Assert.Empty(view.listDataHistories);
    }

    [Fact]
    public void A_transfer_answered_after_the_window_closed_still_sets_both_balances_and_a_refusal_keeps_them()
    {
        var store = Store(gold: 100_000);
        var window = Sibling(out var amount, out var captcha);
        // This answer supplies the captcha token; without one, OnClickTransfer leaves
        // transferPending false.
        window.OnWebServiceResponse(Code.GenCaptcha, Status.OK, "{\"Data\":\"\",\"Token\":\"t1\"}");
        (amount.Text, captcha.Text) = ("30000", "1234");
        PassSeconds(2);
        window.OnClickTransfer();
        Assert.True(window.transferPending);
        window.Close();

        // The refusal carries balances of 5, which must not reach the account.
        window.OnWebServiceResponse(Code.SendFishingMoney, Status.OK,
            "{\"code\":-1,\"msg\":\"no\",\"currentMoney\":5,\"currentMoneyCa\":5}");
        Assert.Equal((100_000, 0), (store.Account()!.Gold, store.Account()!.BalanceFish));
        window.OnWebServiceResponse(Code.SendFishingMoney, Status.OK,
            "{\"code\":1,\"msg\":\"ok\",\"currentMoney\":70000,\"currentMoneyCa\":30000}");
        Assert.Equal((70_000, 30_000), (store.Account()!.Gold, store.Account()!.BalanceFish));
        // The label follows the new balance even though the window was closed before the answer.
        Assert.Equal("30.000", window.moneyFish!.Text);
    }

    [Fact]
    public void Without_a_loaded_captcha_a_transfer_is_not_sent_and_another_account_sees_its_own_balance()
    {
        var store = Store(gold: 100_000);
        store.Account()!.BalanceFish = 5_000;
        var window = Sibling(out var amount, out var captcha);
        window.StartLayer();
        Assert.Equal("5.000", window.moneyFish!.Text);
        (amount.Text, captcha.Text) = ("30000", "1234");
        // Time is moved on as in the test that does send, so the missing GenCaptcha answer is the
        // difference that matters here.
        PassSeconds(2);
        window.OnClickTransfer();
        Assert.False(window.transferPending);

        // A different AccountID stands for a new login. The next ShowLayer has to replace the old
        // 5.000 and clear the typed amount.
        store.SetAccountInfo(new MAccountInfo { AccountID = 2, BalanceFish = 0 });
        window.ShowLayer();
        Assert.Equal(("0", ""), (window.moneyFish.Text, amount.Text));
    }

    [Theory]
    [InlineData("tok-123")]
    [InlineData("")]
    public void An_installed_sibling_app_is_started_with_the_stored_token_as_it_stands(string token)
    {
        var store = Store(gold: 0);
        store.Account()!.TokenFish = token;
        var launcher = new RecordingLauncher();
        ui.World.SetService<IAppLauncher>(launcher);
        Sibling(out _, out _).ClickBtnOpenGame();
        // An empty token is no reason to hold back the launch: it is passed on as an empty string.
        Assert.Equal(("com.ubrix.pravi", "message", token), Assert.Single(launcher.Launched));
    }

    private sealed class RecordingLauncher : IAppLauncher
    {
        public List<(string, string, string)> Launched { get; } = [];

        /// <summary>
        /// Reports each package as present, so the click takes the launch path.
        /// </summary>
        public bool IsInstalled(string packageId) => true;

        public bool Launch(string packageId, string extraName, string extraValue)
        {
            Launched.Add((packageId, extraName, extraValue));
            return true;
        }
    }

    /// <summary>Runs frames until the engine's time has moved on; a frame counts a third of a second at most.</summary>
    private void PassSeconds(int seconds)
    {
        // Four frames of 0.25 make a second. Each step stays below the limit of a third, so no
        // time is cut off; 2 seconds take 8 frames.
        for (var i = 0; i < seconds * 4; i++)
        {
            ui.Host.ManualClock.Advance(0.25);
            ui.World.Frame();
        }
    }

    private FishGame Sibling(out InputField amount, out InputField captcha)
    {
        var node = UiWorld.Box(ui.Canvas, "Fish", 0, 0, 600, 400);
        var window = node.AddComponent<FishGame>();
        window.moneyFish = UiWorld.Caption(node, "");
        // The out parameters are the window's own fields, so text a test sets on them is what the
        // window reads on a click.
        window.inputFieldMoney = amount = UiWorld.Field(node, "Amount", 0, 0);
        window.inputFieldCaptcha = captcha = UiWorld.Field(node, "Captcha", 0, 60);
        return window;
    }

    private Database Store(double gold)
    {
        var store = ui.World.ActiveScene.Add(new Node("Store")).AddComponent<Database>();
        // Account 1 is the baseline for the test that later switches to account 2.
        store.SetAccountInfo(new MAccountInfo { AccountID = 1, Gold = gold });
        return store;
    }
}
