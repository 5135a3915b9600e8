/*
 * Shows the packed pop-up and announcement templates through the layer controller and answers them
 * with simulated clicks. The constructor hands the templates to the policy host, which the
 * controller opens layers from, and adds a driver that waits and clicks in the same world. Tests
 * open a layer, wait out its opening animation, click, wait out the closing one, and then look at
 * the answers list, the node states and the stored settings. The waits matter, because opening and
 * closing finish over time and not within the call.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Content.Core;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Tests.Client.Layers;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Content;

/// <summary>The packed pop-up templates shown by the real layer policy, clicked through real hit-testing.</summary>
public sealed class PopupTemplateTests : IDisposable
{
    private const string Message = "Số dư không đủ để đặt cược. Vui lòng nạp thêm hoặc chọn mức cược thấp hơn.";

    private readonly LayerStage stage = new();
    private readonly UiDriver driver;
    private readonly List<bool> answers = [];

    public PopupTemplateTests()
    {
        Fonts.EnsureInter();
        var bundle = CoreBundleFixture.Open();
        foreach (var key in CoreBundle.LayerKeys)
        {
            // Templates are filed under their layer key, and this has to happen before a test
            // opens a layer by that key.
            stage.PolicyHost.templates[key] = bundle.LoadTemplate(key).Value!;
        }

        var backdrop = stage.World.ActiveScene.Add(new Node("Backdrop").Stretch());
        backdrop.AddComponent<Canvas>().SortingOrder = -1;
        Kit.Paint(backdrop, KitArt.Backdrop);
        // The raycaster goes on the controller's node and the backdrop gets none, so the clicks in
        // these tests are resolved against the layers.
        stage.Controller.Node.AddComponent<Raycaster>();
        // Layers fill the node they are placed under, as they fill the screen in the main scene.
        stage.Controller.Node.Stretch();
        driver = new UiDriver(stage.World, stage.Host);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void APopupFilledAgainWhileOpenShowsOnlyItsNewButtons()
    {
        LPopup.OpenPopup("Thông báo", Message, "XÁC NHẬN", "ĐỂ SAU", answers.Add, isClose: true);
        // The extra 0.05 seconds carries the wait past the end of the animation, so the result
        // doesn't hang on the exact last frame.
        driver.Wait(LayerMotion.OpenSeconds + 0.05f);
        var popup = stage.Controller.GetLayer<LPopup>()!;

        // This refills the open pop-up directly, without going through OpenPopup. Everything the
        // first call switched on, both captioned buttons and the close button, must be switched
        // off again by empty labels and isClose false.
        popup.ShowPopup("Thông báo", "Đã gửi yêu cầu.", "", "", null, isClose: false);

        Assert.False(popup.gButtonGroup.ActiveSelf);
        Assert.False(popup.btOk.Node.ActiveSelf);
        Assert.False(popup.btActionCancel.Node.ActiveSelf);
        Assert.False(popup.btCancel.Node.ActiveSelf);
        // With the button group gone, the message moves to the height used when it stands alone.
        Assert.Equal(LPopup.MessageHeightAlone, popup.txtInfo.Node.LocalPosition.Y);
    }

    [Theory]
    [InlineData("", "", "popup-no-buttons")]
    [InlineData("ĐỒNG Ý", "", "popup-one-button")]
    [InlineData("XÁC NHẬN", "ĐỂ SAU", "popup-two-buttons")]
    public void APopupOpensWithTheAskedButtonsAndAnswersThroughTheButtonClicked(string ok, string cancel, string shot)
    {
        LPopup.OpenPopup("Thông báo", Message, ok, cancel, answers.Add, isClose: true);
        var popup = stage.Controller.GetLayer<LPopup>()!;
        // Right after opening, the animation is still running, so this flag tells a layer that is
        // on screen from one that has settled.
        Assert.False(popup.isLayerAnimOpenDone);

        driver.Wait(LayerMotion.OpenSeconds + 0.05f);
        Assert.True(popup.isLayerAnimOpenDone);
        Assert.Equal(ok.Length > 0, popup.btOk.Node.ActiveInHierarchy);
        Assert.Equal(cancel.Length > 0, popup.btActionCancel.Node.ActiveInHierarchy);
        Assert.Equal(ok.Length > 0 ? LPopup.MessageHeightWithButtons : LPopup.MessageHeightAlone,
            popup.txtInfo.Node.LocalPosition.Y);
        Screenshot.Save(stage.World, Shots.PathFor(shot));

        // The cancel button is preferred, then OK, then the close button. The three rows therefore
        // press, in order, close, OK and cancel, so each way out of a pop-up is covered once.
        var pressed = cancel.Length > 0 ? popup.btActionCancel : ok.Length > 0 ? popup.btOk : popup.btCancel;
        // A captioned button is clicked by its text, which also proves the caption reached the
        // screen; the close button has no caption here and is clicked by node.
        var caption = cancel.Length > 0 ? cancel : ok;
        (caption.Length > 0 ? driver.Click(caption) : driver.Click(pressed.Node))
            .Wait(LayerMotion.CloseSeconds + 0.05f);

        // Exactly one answer is expected: true for OK, false for cancel and also for the close
        // button.
        Assert.Equal([pressed == popup.btOk], answers);
        Assert.False(popup.Node.ActiveSelf);
        // Closing switches the layer off but keeps it in the controller's cache.
        Assert.True(stage.Controller.IsCachedLayer(UILayerKey.LPopup));
        Assert.Empty(stage.Errors);
    }

    [Fact]
    public void TheTopPopupDrawsAndTakesClicksOverTheLowerOne()
    {
        LPopup.OpenPopup("Thông báo", "Phiên đã kết thúc.", isClose: true);
        LPopup.OpenPopupTop("Lỗi kết nối", "Mất kết nối tới máy chủ. Đang thử kết nối lại…", answers.Add, isClose: false);
        driver.Wait(LayerMotion.OpenSeconds + 0.05f);
        Screenshot.Save(stage.World, Shots.PathFor("popup-top-over-popup"));

        // Both layers are LPopup, so the top one is fetched by its key; the lookup by type at the
        // end of this test is used for the lower one.
        var top = (LPopup)stage.Controller.GetLayer(UILayerKey.LPopupTop)!;
        Assert.False(top.btCancel.Node.ActiveSelf);
        // No OK label was passed, so the pop-up falls back to its default label. Clicking that
        // must close the top layer and leave the lower one active.
        driver.Click(LPopup.DefaultOkLabel).Wait(LayerMotion.CloseSeconds + 0.05f);

        Assert.Equal([true], answers);
        Assert.True(stage.Controller.GetLayer<LPopup>()!.Node.ActiveSelf);
    }

    [Fact]
    public void TheAnnouncementRemembersNotToShowAgainWhenClosedWithTheBoxTicked()
    {
        var notice = (LThongBao)stage.Controller.ShowLayer(UILayerKey.LThongBao)!;
        driver.Wait(LayerMotion.OpenSeconds + 0.05f);
        Assert.False(notice.toggleOpen.IsOn);

        // Clicking the label text is enough to tick the box.
        driver.Click("Không hiển thị lại");
        Screenshot.Save(stage.World, Shots.PathFor("announcement"));
        driver.Click(notice.btClose.Node).Wait(LayerMotion.CloseSeconds + 0.05f);

        Assert.True(notice.toggleOpen.IsOn);
        Assert.False(notice.Node.ActiveSelf);
        // The fallback passed to GetInt is 1, so reading 0 proves that closing stored a value and
        // that the result isn't the default.
        Assert.Equal(0, stage.Host.Settings.GetInt(LThongBao.TelegramSetting, 1));
    }
}
