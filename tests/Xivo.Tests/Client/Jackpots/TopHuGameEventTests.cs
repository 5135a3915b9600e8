/*
 * Checks that a jackpot panel dragged with the pointer moves by the drag distance and stops at a
 * margin inside its parent.
 */
using Xivo.Client.Shell.Jackpots;
using Xivo.Engine;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Jackpots;

public sealed class TopHuGameEventTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Without a margin, an 80 by 60 panel in a 400 by 300 parent could move 160 and 120 from the
    /// centre. The expected stops at 130 and 80 therefore leave 30 at the sides and 40 above and
    /// below.
    /// </summary>
    [Theory]
    [InlineData(60, -40, 60, -40)]
    [InlineData(900, 900, 130, 80)]
    [InlineData(-900, -900, -130, -80)]
    public void A_dragged_panel_follows_the_pointer_but_keeps_its_margin_inside_the_parent(float dx, float dy,
        float x, float y)
    {
        var parent = UiWorld.Box(ui.Canvas, "Lobby", 0, 0, 400, 300, UiWorld.Panel);
        var panel = UiWorld.Box(parent, "Panel", 0, 0, 80, 60, UiWorld.Gold);
        panel.AddComponent<TopHuGameEvent>();
        ui.Driver.Step();

        ui.Driver.Drag(panel, new Vector2(dx, dy), 20);

        Assert.Equal(x, panel.LocalPosition.X, 1);
        Assert.Equal(y, panel.LocalPosition.Y, 1);
    }
}
