/*
 * Measures what the renderer allocates once a scene has settled. Twenty rounded rectangles with
 * labels are built, drawn twice to warm up, then drawn in three rounds of ten with the current
 * thread's managed allocations counted. The smallest round has to be exactly zero bytes.
 */
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Hosting;
using Xivo.Engine.Text;

namespace Xivo.Tests.Engine;

public sealed class RendererAllocationTests
{
    [Fact]
    public void DrawingAnUnchangedSceneAllocatesNothing()
    {
        Fonts.EnsureInter();
        var host = new HeadlessHost(Path.Combine(Path.GetTempPath(), "xivo-tests", Guid.NewGuid().ToString("N")));
        using var world = new World(host) { ThrowOnError = true };
        var root = world.ActiveScene.Add(new Node("root").Stretch());
        root.AddComponent<Canvas>();
        for (var i = 0; i < 20; i++)
        {
            // Positions run from -300 to 270 in steps of 30, so rectangles 80 wide overlap their
            // neighbours and still fit the 1280-pixel surface.
            var item = new Node("item" + i) { AnchoredPosition = new Vector2(i * 30 - 300, 0), SizeDelta = new(80, 40) };
            item.SetParent(root, keepWorldPlace: false);
            item.AddComponent<SolidRect>().CornerRadius = 6;
            var text = new Node("label" + i) { SizeDelta = new(80, 40) };
            text.SetParent(item, keepWorldPlace: false);
            text.AddComponent<Label>().Text = "Xỉu " + i;
        }

        var renderer = new SceneRenderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        // What is built only on the first frames is paid for here, outside the measured rounds.
        renderer.Render(world, surface.Canvas);
        renderer.Render(world, surface.Canvas);

        // The shaped-text cache is shared by the whole test run, and other tests filling it clear it now and then;
        // a frame that allocates shows in every round, such a clearing in one.
        var fewest = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                renderer.Render(world, surface.Canvas);
            }

            // The counter is a running total for this thread, so only the difference from the
            // round's start means anything.
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, fewest);
    }
}
