/*
 * Builds a horizontally scrolling row of icons with two arrow buttons for tests to drive. Build
 * makes the clipped window, fills a wide strip inside it, hands both to the ZTScrollView with its
 * arrows and item spacing, and calls Init last, so the caller gets a row that is ready to scroll.
 * Glyph puts the signs on the arrows. The nodes live on the canvas of the UiWorld passed in, which
 * the caller owns.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Widgets;

/// <summary>An icon row as the content builds one.</summary>
internal static class IconRowFixture
{
    /// <summary>Ten 100-wide icons in a 350-wide window, with arrows.</summary>
    public static ZTScrollView Build(UiWorld ui, float x, float y)
    {
        var view = UiWorld.Box(ui.Canvas, "Icons", x, y, 350, 120, UiWorld.Panel);
        view.AddComponent<ViewportClip>();
        var zt = view.AddComponent<ZTScrollView>();
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.Inertia = false;
        var content = new Node("Icon Row") { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(0, 1), Pivot = new Vector2(0, 0.5f) };
        content.SetParent(view, keepWorldPlace: false);
        // Ten icons at 100 each make 1000; a height of 0 adds nothing to the vertical stretch, so
        // the strip is as tall as the window.
        content.SizeDelta = new Vector2(1000, 0);
        for (var i = 0; i < 10; i++)
        {
            var icon = UiWorld.Box(content, "Icon " + i, 50 + (i * 100), 0, 90, 90, i % 2 == 0 ? UiWorld.Gold : UiWorld.Jade);
            // New anchors change the point the position is measured from, so it is set again: icon
            // 0 centres at 50, icon 9 at 950.
            icon.AnchorMin = icon.AnchorMax = new Vector2(0, 0.5f);
            icon.AnchoredPosition = new Vector2(50 + (i * 100), 0);
            var label = icon.AddComponent<Label>();
            label.Text = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            label.Alignment = TextAlignment.MiddleCenter;
            label.FontSize = 30;
            label.Bold = true;
            label.RaycastTarget = false;
        }

        scroll.Content = content;
        zt.rectViewGameContent = view;
        zt.rectGameContent = content;
        zt.scrollRect = scroll;
        zt.itemDistance = 100;
        zt.typeMove = Ease.Linear;
        // Half the window is 175 and half an arrow 20, so 210 leaves a gap of 15.
        zt.gBtBack = UiWorld.Box(ui.Canvas, "Back", x - 210, y, 40, 80, UiWorld.Lacquer);
        zt.gBtNext = UiWorld.Box(ui.Canvas, "Next", x + 210, y, 40, 80, UiWorld.Lacquer);
        Glyph(zt.gBtBack, "‹");
        Glyph(zt.gBtNext, "›");
        // Init comes after a frame has run over the finished tree, with its references already
        // set.
        ui.Driver.Step();
        zt.Init();
        return zt;
    }

    private static void Glyph(Node arrow, string text)
    {
        var node = UiWorld.Box(arrow, text, 0, 4, 40, 80);
        var label = node.AddComponent<Label>();
        label.Text = text;
        label.FontSize = 48;
        label.Bold = true;
        label.Alignment = TextAlignment.MiddleCenter;
        label.RaycastTarget = false;
    }
}
