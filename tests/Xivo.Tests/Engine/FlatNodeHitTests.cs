/*
 * Checks that a panel scaled to zero along one axis takes no touches, nor does the button inside
 * it, while a button elsewhere on the canvas still gets its click.
 */
using Xivo.Engine;
using Xivo.Tests.Support;

namespace Xivo.Tests.Engine;

public sealed class FlatNodeHitTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void A_node_flattened_to_no_size_takes_no_touch_anywhere_and_what_lies_beneath_does(float x, float y)
    {
        var clicks = 0;
        UiWorld.Button(ui.Canvas, "Beneath", 300, 200, () => clicks++);
        var panel = UiWorld.Box(ui.Canvas, "Panel", -300, -200, 300, 300);
        UiWorld.Button(panel, "Folded", 0, 0);
        panel.LocalScale = new Vector2(x, y);
        ui.Driver.Step();

        // Window coordinates start at the top left, so the panel's centre at (-300, -200) from the
        // middle is (340, 560).
        Assert.Null(ui.World.Events.HitTest(640 - 300, 360 + 200));
        ui.Driver.Click("Beneath");
        Assert.Equal(1, clicks);
    }
}
