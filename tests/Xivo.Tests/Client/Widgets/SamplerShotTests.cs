/*
 * Composes one scene from the pager, the icon row, a chip pool and a draggable panel, then saves
 * two pictures of it. The parts share the UiWorld of the PagerStage, so disposing the stage cleans
 * up all of them. The scene is put into a telling state before each shot. The test itself asserts
 * just that the first picture exists; how it looks is for a person to judge.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Tests.Engine;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Widgets;

/// <summary>Pictures of the pager, the icon row and pooled chips for people to look at.</summary>
public sealed class SamplerShotTests
{
    [Fact]
    public void SamplerOfPagerIconRowAndPooledChips()
    {
        Fonts.EnsureInter();
        using var pager = new PagerStage();
        var ui = pager.Ui;
        pager.View.AnchoredPosition = new Vector2(-250, 120);
        var row = IconRowFixture.Build(ui, -250, -220);

        var table = UiWorld.Box(ui.Canvas, "Table", 420, 40, 380, 560, Color.Hex("#14523F"));
        Caption(table, "Bàn cược", 0, 240);
        var chip = UiWorld.Box(ui.Canvas, "Chip", 0, 0, 64, 64, UiWorld.Gold);
        // Half of the chip's 64, which makes it a circle.
        chip.GetComponent<SolidRect>()!.CornerRadius = 32;
        Caption(chip, "10K", 0, 0, size: 18);
        // The chip is only the pattern for copies, so it is hidden to keep it out of the picture.
        chip.SetActive(false);
        var poolNode = UiWorld.Box(ui.Canvas, "Chip pool", 0, 0, 1, 1);
        var chips = poolNode.AddComponent(new ZTObjectPoolManager
        {
            template = chip,
            amountFirst = 4,
            hidePosition = new Vector2(0, -5000),
        }) as ZTObjectPoolManager;
        var panel = UiWorld.Box(table, "Wallet", 0, -170, 300, 110, UiWorld.Panel);
        panel.AddComponent(new ZTDragEvent { rectContent = table, distance = 20 });
        Caption(panel, "Kéo tôi", 0, 0);
        // These frames let the pool start before anything is borrowed from it.
        ui.Driver.Step(2);

        for (var i = 0; i < 6; i++)
        {
            // Six are borrowed from a pool that starts with four, so two are made on demand.
            var flying = chips!.BorrowObject();
            flying.SetParent(table, keepWorldPlace: false);
            // Spaces the chips 44 apart from -110 to 110; the sine, in radians, gives them a wave,
            // as in 40 for the first and about 65 for the second.
            flying.LocalPosition = new Vector2(-110 + (i * 44), 40 + (30 * MathF.Sin(i)));
        }

        ui.Driver.Drag(panel, new Vector2(20, 60));
        EventMoveScrollView.RequestGoToLayout!(1);
        // The list is on page 2, so the pager must have arrived before it can be dragged.
        pager.Settle();
        ui.Driver.Drag(pager.List.Node, new Vector2(0, 90), 20);
        row.ScrollGameView(true);
        // Gives the icon row's scroll time to run before the shot.
        ui.Driver.Wait(1f);
        ui.Driver.Shot("pager-pools-sampler");

        EventMoveScrollView.RequestGoToLayout(2);
        // A page move takes eight frames, so four catch the strip on its way.
        ui.Driver.Step(4);
        ui.Driver.Shot("pager-moving");
        Assert.True(File.Exists(ui.Driver.ShotPath("pager-pools-sampler")));
    }

    private static void Caption(Node parent, string text, float x, float y, float size = 26)
    {
        var node = UiWorld.Box(parent, text, x, y, 280, 44);
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Bold = true;
        label.Alignment = TextAlignment.MiddleCenter;
        label.RaycastTarget = false;
    }
}
