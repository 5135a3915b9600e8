/*
 * Instantiates three templates from the packed core bundle, the loading overlay, the download
 * progress and the toasts, and checks them as they run. The constructor paints a small lobby
 * behind everything, so the screenshots and hit tests have something under the overlay. A test
 * then loads its template into the stage's world, drives it through the layer or notify controller
 * or by setting its parts directly, moves the stage's time forward, and compares node state. The
 * stage is built anew for each test case, since xUnit creates a new instance of the class per
 * case.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Content.Core;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Tests.Client.Layers;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Content;

/// <summary>The loading overlay, the download progress and the toasts from the packed core bundle.</summary>
public sealed class OverlayTemplateTests : IDisposable
{
    private readonly LayerStage stage = new();
    private readonly Xivo.Engine.Bundles.Bundle bundle = CoreBundleFixture.Open();

    public OverlayTemplateTests()
    {
        Fonts.EnsureInter();
        var backdrop = stage.World.ActiveScene.Add(new Node("Backdrop").Stretch());
        // Sorting order -1 keeps the lobby beneath the layers, and the raycaster below lets it be
        // hit, so the overlay test can show that clicks reached the lobby before the overlay
        // covered it.
        backdrop.AddComponent<Canvas>().SortingOrder = -1;
        backdrop.AddComponent<Raycaster>();
        Kit.Paint(backdrop, KitArt.Backdrop);
        // Layers fill the node they are placed under, as they fill the screen in the main scene.
        stage.Controller.Node.Stretch();
        Kit.Put(backdrop, Kit.Frame("SẢNH", new Vector2(900, 420)), 0, -50);
        Kit.Put(backdrop, Kit.PrimaryButton("CHƠI NGAY"), 0, -150);
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheLoadingOverlayDimsTheScreenSpinsAndTakesEveryClick()
    {
        var overlay = stage.World.Instantiate(bundle.LoadTemplate(CoreTemplates.Loading).Value!);
        var loading = overlay.GetComponent<UILayerLoading>()!;
        stage.Controller.layerLoading = loading;
        var renderer = new SceneRenderer();
        // Before loading is shown, the middle of the screen must hit a lobby image. Without this
        // check, the later Scrim result could come from an overlay that was blocking from the
        // start.
        Assert.IsType<Image>(renderer.HitTest(stage.World, 640, 480));
        Assert.NotEqual("Scrim", renderer.HitTest(stage.World, 640, 480)!.Node.Name);

        stage.Controller.ShowLoading();
        stage.Seconds(0.4);
        var ring = overlay.Find("Spinner/" + KitMotion.RingPath)!;
        // The bounds are -162 and -108 degrees, so after 0.4 seconds the ring must have made
        // between 0.3 and 0.45 of a turn in the negative direction. The slack allows for easing
        // and frame steps.
        Assert.InRange(ring.LocalRotation, -360f * 0.45f, -360f * 0.3f);
        Screenshot.Save(stage.World, Shots.PathFor("loading-overlay"), renderer);

        Assert.Equal("Scrim", renderer.HitTest(stage.World, 640, 480)!.Node.Name);
        // A point near the corner is tested as well as the middle, so a scrim that doesn't stretch
        // over the whole screen fails.
        Assert.Equal("Scrim", renderer.HitTest(stage.World, 5, 5)!.Node.Name);
        stage.Controller.HideLoading();
        Assert.False(overlay.ActiveSelf);
    }

    [Fact]
    public void TheDefaultProgressShowsItsFillAndPercentage()
    {
        var progress = stage.World.Instantiate(bundle.LoadTemplate(CoreTemplates.DefaultProgress).Value!);
        progress.SetActive(true);
        // Fill is a fraction and the label is plain text, so the test sets both to match: 0.425
        // beside 42.5%.
        progress.Find(CoreTemplates.ProgressFillPath)!.GetComponent<Image>()!.FillAmount = 0.425f;
        progress.Find(CoreTemplates.ProgressTextPath)!.GetComponent<Label>()!.Text = "42.5%";
        stage.Step(1);
        Screenshot.Save(stage.World, Shots.PathFor("download-progress"));
    }

    [Theory]
    [InlineData(NotifyController.TypeNotify.Normal, "Đã sao chép mã giới thiệu")]
    [InlineData(NotifyController.TypeNotify.Error, "Số dư không đủ, vui lòng nạp thêm để tiếp tục đặt cược!")]
    [InlineData(NotifyController.TypeNotify.Success, "Chuyển khoản thành công 999.999.999")]
    [InlineData(NotifyController.TypeNotify.Other, "Sự kiện Đua Top sắp bắt đầu")]
    public void AToastShowsInItsKindsColoursThenHides(NotifyController.TypeNotify kind, string text)
    {
        stage.World.Instantiate(bundle.LoadTemplate(CoreTemplates.Toasts).Value!);
        stage.Step(1);
        NotifyController.Instance!.Open(text, kind);
        stage.Seconds(0.4);

        var view = Assert.Single(NotifyController.Instance.notis!);
        // The kind's numeric value is the index into the view's colour arrays, so reordering the
        // enum without reordering the packed colours breaks this.
        Assert.Equal(view.cBackgrounds[(int)kind], view.imgBackground.Color);
        Assert.Equal(view.cTexts[(int)kind], view.txtNoti.Color);
        Assert.Equal(1f, view.Node.Find(KitMotion.ToastBodyPath)!.GetComponent<CanvasGroup>()!.Alpha);
        Screenshot.Save(stage.World, Shots.PathFor("toast-" + kind.ToString().ToLowerInvariant()));

        // A toast stays for its base delay plus extra time that grows with the text's length, then
        // fades. At this point the body is transparent but the node is still active; it switches
        // off after a further HideSeconds, which is why the two states are checked apart.
        stage.Seconds(view.timeDelay + (text.Length / Notify.CharactersPerExtraSecond) + KitMotion.ToastOutSeconds);
        Assert.True(view.Node.ActiveSelf);
        Assert.Equal(0f, view.Node.Find(KitMotion.ToastBodyPath)!.GetComponent<CanvasGroup>()!.Alpha, 2);
        stage.Seconds(Notify.HideSeconds);
        Assert.False(view.Node.ActiveSelf);
    }
}
