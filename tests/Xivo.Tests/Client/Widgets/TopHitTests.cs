/*
 * Checks that HRF_GraphicRaycaster reports at most one graphic, the top-most one that accepts the
 * pointer, by casting at points over two overlapping buttons and beside them.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Widgets;

public sealed class TopHitTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(640, 360, "Top")]
    [InlineData(540, 360, "Below")]
    [InlineData(900, 360, null)]
    [InlineData(1400, 360, null)]
    public void OnlyTheTopMostGraphicUnderThePointerIsReported(float x, float y, string? expected)
    {
        var hit = ui.Canvas.AddComponent<HRF_GraphicRaycaster>();
        UiWorld.Button(ui.Canvas, "Below", -50, 0);
        UiWorld.Button(ui.Canvas, "Top", 50, 0);
        var glass = UiWorld.Box(ui.Canvas, "Glass", 0, 0, 400, 200, Color.White.WithAlpha(0.1f));
        // The glass is added last and lies over both buttons, so the expected names hold only if
        // graphics that refuse raycasts are passed over.
        glass.GetComponent<SolidRect>()!.RaycastTarget = false;
        ui.Driver.Step();
        var results = new List<GraphicHit>();

        hit.Raycast(x, y, results);

        // SingleOrDefault throws on a second hit and gives an empty one on none, whose missing
        // graphic matches the expected null.
        Assert.Equal(expected, results.SingleOrDefault().Graphic?.Node.Name);
        Assert.All(results, r => Assert.Equal(0, r.Index));
    }
}
