/*
 * Drives wallet views and windows with answers raised on a real WebServiceController and checks
 * the account store, the nodes shown and the number of requests in flight. The constructor
 * registers the request catalog and the HTTP service in the world, then adds the controller and a
 * store holding account 1 with 100,000 Gold. A test builds its view under the canvas, triggers it,
 * and calls RaiseWebServiceResponse in place of the server. Raised answers do not finish the HTTP
 * request they stand for, so InFlight counts the requests sent so far in a test.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Histories;
using Xivo.Client.Wallet.Mail;
using Xivo.Client.Wallet.Profile;
using Xivo.Client.Wallet.Rewards;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Net;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Tests.Client.Wallet;

/// <summary>How the player-service views hear answers through the real REST transport: what they listen to,
/// when they stop, and which request an answer belongs to. Requests go to a closed loopback port and no frame runs
/// while one is out, so every answer a test needs is raised by the test itself.</summary>
public sealed class WalletAnswerTests : IDisposable
{
    private readonly UiWorld ui = new();
    private readonly HttpService http;
    private readonly WebServiceController rest;
    private readonly Database store;

    public WalletAnswerTests()
    {
        ui.World.SetService(new RequestCatalog("device", new RequestSignature("1234567", "|", "12345")));
        http = new HttpService(ui.World);
        ui.World.SetService(http);
        rest = ui.World.ActiveScene.Add(new Node("Rest")).AddComponent<WebServiceController>();
        // Both base addresses get the same value, so a request ends at the closed port whichever
        // of the two it uses.
        rest.urlApiPortal = rest.urlEvent = "https://127.0.0.1:9";
        store = ui.World.ActiveScene.Add(new Node("Store")).AddComponent<Database>();
        // The starting 100,000 Gold is the figure the fee and claim tests reckon from.
        store.SetAccountInfo(new MAccountInfo { AccountID = 1, Gold = 100_000, State = PhoneStates.Registered });
    }

    public void Dispose()
    {
        // The world goes first, since its components use the HTTP service that is disposed after
        // it.
        ui.Dispose();
        http.Dispose();
    }

    [Fact]
    public void A_tab_reloaded_twice_without_closing_takes_one_fee_per_texted_code_and_counts_a_deposit_once()
    {
        var security = UiWorld.Box(ui.Canvas, "Security", 0, 0, 10, 10).AddComponent<ViewSecurityUser>();
        security.Reload();
        security.Reload();
        // One texted code costs 1,000, so 100,000 becomes 99,000. If the two reloads had left two
        // listeners, the fee would be taken twice and leave 98,000.
        rest.RaiseWebServiceResponse(Code.ReceiveOTP, Status.OK, "1");
        Assert.Equal(99_000, store.Account()!.Gold);
        security.Close();

        var node = UiWorld.Box(ui.Canvas, "Safe", 0, 0, 600, 400);
        var safe = node.AddComponent<ViewSafeDepositBox>();
        safe.inputFieldQuantitySendQuenro = UiWorld.Field(node, "Send", 0, 0);
        safe.Reload();
        safe.Reload();
        // Sets the starting point of the deposit: 40,000 in the locker and 99,000 in the account.
        rest.RaiseWebServiceResponse(Code.GetLockGoldInfoSecurity, Status.OK, "{\"Gold\":99000,\"LockedGold\":40000}");
        safe.inputFieldQuantitySendQuenro.Text = "30000";
        safe.ClickBtSendQuenro();
        // The answer carries the new balance but no locker amount, so the view adds the 30,000 it
        // sent: 40,000 + 30,000 = 70,000. Counting the answer twice would give 100,000.
        rest.RaiseWebServiceResponse(Code.UpdateLockGoldSecurity, Status.OK, "{\"ResponseCode\":1,\"CurrentGold\":69000}");
        Assert.Equal((70_000, 69_000), (safe.quantityGoldLocker, store.Account()!.Gold));
    }

    [Fact]
    public void The_safe_box_shows_the_Gold_of_the_store_while_open_whoever_changes_it()
    {
        var node = UiWorld.Box(ui.Canvas, "Safe", 0, 0, 600, 400);
        var safe = node.AddComponent<ViewSafeDepositBox>();
        safe.txtUserMoney = UiWorld.Caption(node, "");
        safe.Reload();
        // The change comes from the store and not from an answer to the view, so the caption has
        // to follow the store itself. Thousands are grouped with a dot.
        store.UpdateUserGold(54_321, false);
        Assert.Equal("54.321", safe.txtUserMoney.Text);

        safe.Close();
        // A closed view no longer follows the store, so the caption keeps the old figure while the
        // account drops to 1,000.
        store.UpdateUserGold(1_000, false);
        Assert.Equal("54.321", safe.txtUserMoney.Text);
    }

    [Fact]
    public void A_reward_window_whose_first_answer_fails_still_lets_its_content_take_input()
    {
        var vip = Window<LVipPoint>("Vip");
        var content = UiWorld.Box(ui.Canvas, "Content", 0, 0, 10, 10).AddComponent<LContentVP>();
        content.lvp = vip;
        content.GetVP();
        // Here the transport succeeds and the failure is in the body; the X2 case below fails in
        // the transport status with no body. Either way the content must be released, or the
        // player could not press anything in the window.
        rest.RaiseWebServiceResponse(Code.GetVipPoint, Status.OK, "{\"Code\":-1}");
        Assert.True(vip.gContentCanvas!.Interactable && vip.gContentCanvas.BlocksRaycasts);

        var x2 = Window<LX2Card>("X2");
        var progress = UiWorld.Box(ui.Canvas, "Progress", 0, 0, 10, 10).AddComponent<ProcessX2Card>();
        progress.x2 = x2;
        progress.GetX2();
        rest.RaiseWebServiceResponse(Code.GetTopupEventX2, Status.ERROR, "");
        Assert.True(x2.gContentCanvas!.Interactable && x2.gContentCanvas.BlocksRaycasts);
    }

    [Fact]
    public void A_claim_answered_after_the_window_closed_still_sets_the_balance()
    {
        var node = UiWorld.Box(ui.Canvas, "Vip", 0, 0, 600, 400);
        var panel = node.AddComponent<ElementContentVP>();
        var gift = UiWorld.Box(node, "Gift", 0, 0, 40, 40);
        // Image and button sit on the same node and take the same index in their lists, matching
        // the single reward in the list below.
        panel.ImgBtnPoints.Add(gift.AddComponent<Image>());
        panel.BtnPoints.Add(gift.AddComponent<Button>());
        var content = node.AddComponent<LContentVP>();
        content.element = panel;
        content.Reload();
        content.ShowContent(new VipPoint { LevelPoint = "1/2/1", ListVippoint = [new() { RewardID = 4, Status = 0 }] });
        // The waiting is done before the click because no frame may run once the claim is out.
        PassSeconds(2);

        panel.BtnPoints[0].OnClick.Invoke();
        Assert.Equal(1, http.InFlight);
        content.Close();
        // The window closed while the claim was out, so the view has to stay subscribed until this
        // answer comes; otherwise the store would remain at 100,000.
        rest.RaiseWebServiceResponse(Code.GetRewardVP, Status.OK, "{\"Balance\":150000,\"Msg\":\"ok\",\"Code\":1}");
        Assert.Equal(150_000, store.Account()!.Gold);

        // Once the claim is answered the closed view hears nothing more.
        rest.RaiseWebServiceResponse(Code.GetRewardVP, Status.OK, "{\"Balance\":1,\"Msg\":\"ok\",\"Code\":1}");
        Assert.Equal(150_000, store.Account()!.Gold);
    }

    [Fact]
    public void Deletes_sent_one_after_another_each_hide_the_row_they_were_sent_for()
    {
        var mail = Mailbox(3);
        mail.listElementMail[0].ClickBtDeleteMail();
        mail.listElementMail[1].ClickBtDeleteMail();
        // The second delete waits for the first to be answered, since an answer says only true or
        // false and does not name its mail.
        Assert.Equal(1, http.InFlight);

        rest.RaiseWebServiceResponse(Code.DeleteMail, Status.OK, "true");
        Assert.Equal([false, true, true], mail.listElementMail.Select(r => r.Node.ActiveSelf));
        // The first answer releases the waiting delete. The count reaches 2 because the first HTTP
        // request is still open in the service.
        Assert.Equal(2, http.InFlight);
        // A refused delete leaves its row, the second one, in place.
        rest.RaiseWebServiceResponse(Code.DeleteMail, Status.OK, "false");
        Assert.Equal([false, true, true], mail.listElementMail.Select(r => r.Node.ActiveSelf));
        // No delete is waiting by now, so a further true has no row to hide.
        rest.RaiseWebServiceResponse(Code.DeleteMail, Status.OK, "true");
        Assert.Equal([false, true, true], mail.listElementMail.Select(r => r.Node.ActiveSelf));
    }

    [Fact]
    public void A_history_kept_for_one_account_is_not_shown_to_the_next()
    {
        var node = UiWorld.Box(ui.Canvas, "Plays", 0, 0, 600, 400);
        var view = node.AddComponent<ViewHistoryPlay>();
        view.listElementHistory.Add(UiWorld.Box(node, "Row", 0, 0, 500, 40).AddComponent<ElementHistoryPlay>());
        view.Init(node.AddComponent<LHistory>());
        view.Reload();
        rest.RaiseWebServiceResponse(Code.GetPlayLog, Status.OK, "[{\"ID\":1,\"GameName\":\"Bầu Cua\",\"Amount\":5}]");
        view.Close();
        view.Reload();
        // Reopening for the same account shows the kept list, and InFlight stays at 1 because
        // nothing new is requested.
        Assert.Equal((1, true, 1), (view.listData.Count, view.listElementHistory[0]!.Node.ActiveSelf, http.InFlight));

        view.Close();
        store.SetAccountInfo(new MAccountInfo { AccountID = 2 });
        view.Reload();
        // With another account the kept row is dropped and hidden at once, before any answer, and
        // a second request goes out.
        Assert.Equal((0, false, 2), (view.listData.Count, view.listElementHistory[0]!.Node.ActiveSelf, http.InFlight));
    }

    [Fact]
    public void A_gift_code_is_sent_only_once_a_captcha_has_come()
    {
        var node = UiWorld.Box(ui.Canvas, "Gift", 0, 0, 600, 400);
        var window = node.AddComponent<LGiftCode>();
        window.inputFieldGiftCode = UiWorld.Field(node, "Code", 0, 0);
        window.inputFieldCaptcha = UiWorld.Field(node, "Captcha", 0, 60);
        (window.inputFieldGiftCode.Text, window.inputFieldCaptcha.Text) = ("XIVO123456", "1234");
        // The window is not opened through ShowLayer here, so the test subscribes its handler by
        // hand.
        Xivo.Client.Wallet.Common.RestAnswers.Listen(window.OnWebServiceResponse);
        // Both fields are filled, so the missing captcha answer is what holds the request back.
        // The same texts go out after the answer below has brought a token.
        window.ClickBtSendGiftCode();
        Assert.Equal(0, http.InFlight);

        rest.RaiseWebServiceResponse(Code.GenCaptcha, Status.OK, "{\"Data\":\"\",\"Token\":\"t1\"}");
        window.ClickBtSendGiftCode();
        Assert.Equal(1, http.InFlight);
    }

    private T Window<T>(string name)
        where T : UILayer, new()
    {
        var node = UiWorld.Box(ui.Canvas, name, 0, 0, 600, 400);
        var window = node.AddComponent<T>();
        window.gContentCanvas = node.AddComponent<CanvasGroup>();
        // The canvas group is assigned before the hold, so the window begins with held content
        // that an answer has to release.
        RewardWindows.HoldContent(window);
        return window;
    }

    private LMail Mailbox(int mails)
    {
        var node = UiWorld.Box(ui.Canvas, "Mail", 0, 0, 600, 400);
        var window = node.AddComponent<LMail>();
        var template = UiWorld.Box(node, "Row", 0, 0, 500, 40);
        template.AddComponent<ElementMail>();
        // The row template stays hidden, so the rows seen are those ShowMail makes from it.
        template.SetActive(false);
        window.ObjElementMail = template;
        window.transParent = UiWorld.Box(node, "Rows", 0, 0, 500, 300);
        // Ids run from 1 while the row list counts from 0, so row 0 belongs to mail 1.
        window.ShowMail([.. Enumerable.Range(1, mails).Select(i => new MInfoMail { Id = i, Title = "Thư " + i })]);
        Xivo.Client.Wallet.Common.RestAnswers.Listen(window.OnWebServiceResponse);
        return window;
    }

    /// <summary>Runs frames until the engine's time has moved on, before any request is out.</summary>
    private void PassSeconds(int seconds)
    {
        // Four frames of a quarter second make one second, so two seconds are 8 frames.
        for (var i = 0; i < seconds * 4; i++)
        {
            ui.Host.ManualClock.Advance(0.25);
            ui.World.Frame();
        }
    }
}
