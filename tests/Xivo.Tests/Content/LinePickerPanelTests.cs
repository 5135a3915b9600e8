/*
 * Clicks through the line picker as a player would and checks the set of chosen lines on the reel
 * machine it controls. The machine and the panel share one canvas with a raycaster, Init ties them
 * together, and a callback counts the clicks.
 */
using SkiaSharp;
using Xivo.Client.Framework.Reels;
using Xivo.Content.Core;
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Tests.Engine;

namespace Xivo.Tests.Content;

public sealed class LinePickerPanelTests : IDisposable
{
    private readonly HeadlessHost host = new(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
    private readonly World world;

    public LinePickerPanelTests()
    {
        Fonts.EnsureInter();
        world = new World(host) { ThrowOnError = true };
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ThePickerIsClickedThroughItsQuickChoicesAndLineToggles()
    {
        var root = world.ActiveScene.Add(new Node("root").Stretch());
        root.AddComponent<Canvas>();
        root.AddComponent<Raycaster>();
        // Six small plain-coloured sprites stand for the reel icons; i * 40 reaches 200 at most,
        // so it fits a byte.
        var icons = Enumerable.Range(0, 6).Select(i =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(8, 8));
            surface.Canvas.Clear(new SKColor((byte)(i * 40), 90, 150));
            return new Sprite(surface.Snapshot()) { Name = "icon" + i };
        }).ToList();
        var machine = ReelKit.Machine(root, 3, 3, new Vector2(100, 100), icons);
        machine.lineWins = [];
        var panel = LinePickerKit.Panel();
        // The panel is written once before it joins the scene, to show that it can be stored as a
        // template.
        Assert.NotEmpty(TemplateWriter.Write(panel));
        panel.SetParent(root, keepWorldPlace: false);
        var driver = new UiDriver(world, host);
        var picker = panel.GetComponent<UISelectLine>()!;
        var clicks = 0;

        picker.Init(machine, () => clicks++);
        driver.Step(2);
        driver.Click("Dòng lẻ").Click("Tất cả").Click("3").Shot("line-picker");
        Assert.Equal(19, machine.idLineSelecteds.Count);
        Assert.DoesNotContain(3, machine.idLineSelecteds);

        driver.Click("Bỏ chọn");
        Assert.Empty(machine.idLineSelecteds);
        driver.Click(panel.GetComponentsInChildren<Xivo.Engine.Ui.Button>()[0].Node);
        Assert.False(panel.ActiveSelf);
        // Two quick choices, one line, the clearing and the closing button make five callbacks.
        Assert.Equal(5, clicks);
    }
}
