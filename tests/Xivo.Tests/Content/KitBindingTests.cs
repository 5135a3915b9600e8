/*
 * Tests the two ways kit pieces connect to a screen: Into hands a piece's component to a field,
 * and OnClick stores a handler as a target component and a method name. A second test drives a
 * real button with pointer events and reads its face colour at rest, hovered and pressed.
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

/// <summary>Kit pieces bind to a screen's fields and handlers, and buttons answer the pointer with their look.</summary>
public sealed class KitBindingTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void IntoFindsThePiecesPartAndOnClickStoresOnlyAComponentsMethod()
    {
        var popup = new Node("Popup").AddComponent<LPopup>();

        // Each call returns the piece, so one chain fills both fields and then attaches the
        // handler.
        var button = Kit.PrimaryButton("ĐỒNG Ý").Into(out popup.btOk).Into(out popup.txtBtOk).OnClick(popup.ClickBtOk);

        Assert.Same(button.GetComponent<Button>(), popup.btOk);
        Assert.Equal("ĐỒNG Ý", popup.txtBtOk.Text);
        var call = Assert.Single(popup.btOk.OnClick.Persistent);
        Assert.Equal((popup, nameof(LPopup.ClickBtOk)), (call.Target, call.Method));
        // A lambda is refused because its target is not a component, even though it calls the same
        // method. The die is refused next, having neither a button nor a label.
        Assert.Throws<ArgumentException>(() => button.OnClick(() => popup.ClickBtOk()));
        Assert.Throws<ArgumentException>(() => Kit.Die(3).OnClick(popup.ClickBtOk));
        Assert.Throws<ArgumentException>(() => Kit.Die(3).Into(out Label _));
    }

    [Fact]
    public void AButtonBrightensUnderThePointerAndDarkensWhilePressed()
    {
        var node = Kit.PrimaryButton("ĐẶT CƯỢC");
        node.SetParent(ui.Canvas, keepWorldPlace: false);
        var face = node.GetComponent<Image>()!;
        ui.Driver.Step(2);
        var rest = face.Color.R;

        // Twice the fade time lets the colour settle before it is read.
        ui.Driver.Hover("ĐẶT CƯỢC").Wait(Selectable.FadeSeconds * 2);
        var hover = face.Color.R;
        var (x, y) = ui.Driver.WindowCentre(node);
        ui.Driver.Push(new Xivo.Engine.Input.InputEvent(Xivo.Engine.Input.InputKind.PointerDown, x, y))
            .Wait(Selectable.FadeSeconds * 2);
        var pressed = face.Color.R;

        Assert.True(hover > rest + 0.1f, $"hover {hover} rest {rest}");
        Assert.True(hover <= 1f);
        Assert.True(pressed < rest - 0.1f, $"pressed {pressed} rest {rest}");
    }
}
