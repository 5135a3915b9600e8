/*
 * Plays the shared open and close clips on a probe layer, with its template taken through a
 * bundle, and checks the layer's state just before and just after each clip ends. The end events
 * must be what finishes opening and closing.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Content.Look;
using Xivo.Engine.Bundles;
using Xivo.Tests.Client.Layers;

namespace Xivo.Tests.Content;

/// <summary>The shared layer clips, read from the core bundle, open and close layers through the layer policy.</summary>
public sealed class LayerMotionTests : IDisposable
{
    private readonly LayerStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(UILayer.AnimType.Popup, LayerMotion.OpenSeconds, LayerMotion.CloseSeconds)]
    [InlineData(UILayer.AnimType.PopupGame, LayerMotion.OpenGameSeconds, LayerMotion.CloseGameSeconds)]
    public void OpenClipsEndInOpenDoneAndCloseClipsInCloseDone(UILayer.AnimType motion, float open, float close)
    {
        ComponentTypes.Register<WindowProbe>();
        stage.PolicyHost.templates["LProbe"] = CoreBundleFixture.Packed(
            Kit.Layer<WindowProbe>("LProbe", motion, _ => Kit.Frame("THỬ", Kit.PanelSize(WindowSize.Small))));
        var layer = (WindowProbe)stage.Controller.ShowLayer("LProbe")!;

        // Stops 0.05 seconds short of the clip's end; the 0.1 that follows lands 0.05 past it.
        stage.Seconds(open - 0.05);
        Assert.False(layer.isLayerAnimOpenDone);
        // Input stays blocked until the opening has finished.
        Assert.False(layer.graphicRaycaster!.Enabled);
        stage.Seconds(0.1);
        Assert.True(layer.isLayerAnimOpenDone);
        Assert.True(layer.graphicRaycaster.Enabled);
        Assert.Equal(1f, layer.gContentAll!.LocalScale.X, 3);

        layer.Close();
        stage.Seconds(close - 0.05);
        Assert.True(layer.Node.ActiveSelf);
        stage.Seconds(0.1);
        Assert.False(layer.Node.ActiveSelf);
        Assert.Equal("HideLayer", layer.Calls[^1]);
        // Closing hides the layer but keeps it cached for the next show.
        Assert.True(stage.Controller.IsCachedLayer("LProbe"));
    }
}
