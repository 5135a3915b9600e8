/*
 * Follows one window from building to use: its field and handler are bound, it is packed and read
 * back, then a copy is typed into and pressed. GiftWindow records each redeemed code, so the test
 * can see that the stored handler ran on the copy with the copy's own field.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Content;

/// <summary>A window written the way screens are: its pieces bound, packed, read back, typed into and pressed.</summary>
public sealed class KitWindowTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void AWindowBuiltWithTheKitSurvivesPackingAndAnswersItsStoredHandler()
    {
        // GiftWindow lives in the test assembly, which the fixture does not register, so it must
        // be registered before packing.
        ComponentTypes.Register<GiftWindow>();
        var template = Kit.Window<GiftWindow>("GIFTCODE", WindowSize.Small, window =>
            Kit.Column(Theme.Gap,
                Kit.Field("Nhập mã quà tặng").Into(out window.codeField),
                Kit.PrimaryButton("NHẬN QUÀ").OnClick(window.Redeem)));

        var read = CoreBundleFixture.Packed(template);
        var shown = ui.World.Instantiate(read, ui.Canvas);
        ui.Driver.Step(2).Click("Nhập mã quà tặng").Type("XIVO-2026").Click("NHẬN QUÀ");

        var window = shown.GetComponent<GiftWindow>()!;
        // A single entry shows that the handler ran once and read the typed text.
        Assert.Equal(["XIVO-2026"], window.Redeemed);
        Assert.Same(shown.Find("Content"), window.gContentAll);
        Assert.NotNull(shown.GetComponent<Xivo.Engine.Animation.Animator>()!.Controller);
    }
}

/// <summary>A screen class as a template's owner sees it.</summary>
public sealed class GiftWindow : UILayer
{
    public InputField codeField = null!;

    /// <summary>
    /// Run-time record only, kept out of the packed template.
    /// </summary>
    [NotStored]
    public List<string> Redeemed { get; } = [];

    public void Redeem() => Redeemed.Add(codeField.Text);
}
