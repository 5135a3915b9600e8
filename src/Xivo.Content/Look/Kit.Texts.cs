/*
 * Builds two ready-made node trees and wires each to the component that runs it. Marquee and
 * CountDown follow one path: lay out the pictures and the label, then add ZTRunNotice or
 * ZTCountDown to the root and hand it the parts it drives. Both labels start empty, so the text
 * has to come at run time.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Look;

/// <summary>Moving texts: the running notice and the count-down dial.</summary>
public static partial class Kit
{
    public const float MarqueeHeight = 40f;
    public const float MarqueeSpeed = 100f;

    /// <summary>A running notice: a megaphone, then a clipped strip ("Strip") through which the text scrolls.</summary>
    public static Node Marquee(float width)
    {
        var node = Picture(KitArt.Pill, width, MarqueeHeight, "Marquee");
        Put(node, Picture(KitArt.Megaphone, 32, 32, "Megaphone"), (-width / 2) + 26, 0);
        var strip = Put(node, Box("Strip", width - 64, MarqueeHeight - 6), 20, 0);
        strip.AddComponent<ViewportClip>();
        // Anchored to the strip's right edge with its pivot on its own left edge, the notice
        // starts just outside the clip and enters from the right.
        var text = new Node("Notice")
        {
            AnchorMin = new Vector2(1, 0.5f),
            AnchorMax = new Vector2(1, 0.5f),
            Pivot = new Vector2(0, 0.5f),
        };
        text.SetParent(strip, keepWorldPlace: false);
        text.SizeDelta = new Vector2(width, MarqueeHeight - 6);
        var label = Style(text.AddComponent<Label>(), "", Theme.Body, Theme.Text, TextAlignment.MiddleLeft, bold: false,
            wrap: false);
        // Must follow Style, which turns BestFit on; otherwise a long notice would shrink instead
        // of scrolling.
        label.BestFit = false;
        var notice = node.AddComponent<ZTRunNotice>();
        (notice.txtNotice, notice.transMask, notice.speed) = (label, strip, MarqueeSpeed);
        return node;
    }

    /// <summary>A count-down dial: the seconds in a gold ring that glows while it runs.</summary>
    public static Node CountDown()
    {
        var node = Box("Count Down", 80, 80);
        // Put before the dial so that the dial covers its middle; 130 against 80 leaves 25 showing
        // on each side.
        var glow = Put(node, Picture(KitArt.TimerGlow, 130, 130, "Glow"));
        Put(node, Picture(KitArt.TimerDial, 80, 80, "Dial"));
        var text = Put(node, Text("", 60, 44, Theme.Title, Theme.GoldLight, bold: true), 0, 1);
        text.Name = "Seconds";
        var label = text.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2f);
        var countDown = node.AddComponent<ZTCountDown>();
        (countDown.lightCircle, countDown.txtCountDown) = (glow, label);
        return node;
    }
}
