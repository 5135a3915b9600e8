/*
 * Builds the node tree of the banner strip and hands its parts, sizes and colours to the
 * EventImagesController on the root. A clipping viewport holds a placeholder and, over it, the row
 * of banners; the gold frame is put on after the viewport and so covers its edges. One banner and
 * one dot sit in their rows as the elements the controller receives.
 */
using Xivo.Client.Shell.Jackpots;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>The banner strip: one banner at a time in a gold frame, page dots below.</summary>
public static class EventBannerTemplate
{
    public const string Name = "EventBanners";
    /// <summary>The lobby's side column is this wide; the pictures keep their shape.</summary>
    public const float Width = 300;
    /// <summary>
    /// Scales a picture height of 200 by the same factor as the width. Width is a float and is
    /// multiplied first, so nothing is cut to a whole number.
    /// </summary>
    public const float Height = Width * 200 / EventImagesController.DefaultSizeImageEvent;
    private const float DotSize = 14;

    public static Node Build()
    {
        // The extra 26 units make room for the dots. The viewport and the frame are both raised by
        // 13, half of that, which keeps them at the top edge; change the three numbers together.
        var root = Kit.Box(Name, Width, Height + 26);
        var strip = root.AddComponent<EventImagesController>();
        (strip.colorActivePage, strip.colorDisablePage) = (Theme.GoldLight, Color.Hex(Theme.TextHex).WithAlpha(0.35f));
        strip.sizeImageEvent = Width;

        var viewport = Kit.Put(root, Kit.Box("Viewport", Width, Height), 0, 13);
        viewport.AddComponent<SolidRect>().Color = Theme.Night;
        viewport.GetComponent<SolidRect>()!.CornerRadius = 14;
        viewport.AddComponent<ViewportClip>();

        // Until the portal's banners arrive the frame shows the house's wordmark, dimmed, rather than an empty box;
        // the banners cover it once they come.
        var waiting = Kit.Put(viewport, Kit.Picture(LobbyArt.LogoPlate, 200, 72, "Waiting"));
        waiting.GetComponent<Image>()!.Color = Color.White.WithAlpha(0.45f);
        var mark = Kit.Put(waiting, Kit.Text(LobbyTemplate.Wordmark, 150, 54, Theme.Display,
            Theme.GoldLight.WithAlpha(0.6f), bold: true), 0, 1);
        mark.GetComponent<Label>()!.RaycastTarget = false;
        // Anchors and pivot are at the left middle, so the row starts at the viewport's left edge
        // and extends to the right when its width grows.
        var row = new Node("Banners")
        {
            AnchorMin = new Vector2(0, 0.5f),
            AnchorMax = new Vector2(0, 0.5f),
            Pivot = new Vector2(0, 0.5f),
        };
        row.SetParent(viewport, keepWorldPlace: false);
        row.SizeDelta = new Vector2(Width, Height);
        row.AddComponent<RowLayout>();
        // With the vertical fit unconstrained, the fitter leaves the row at the Height set above.
        row.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.Unconstrained;
        (strip.rectTransAllContent, strip.transParentElementEvent) = (row, row);

        var banner = Kit.Box("Banner", Width, Height);
        banner.SetParent(row, keepWorldPlace: false);
        var picture = banner.AddComponent<Image>();
        banner.AddComponent<Button>().TargetGraphic = picture;
        strip.objElementImageEvent = banner;

        Kit.Put(root, Kit.Picture(JackpotArt.BannerFrame, Width, Height, "Frame"), 0, 13);

        // Centred 15 below the bottom edge of the picture, which lies at 13 − Height / 2.
        var dots = Kit.Put(root, Kit.Row(8), 0, -(Height / 2) - 2);
        dots.Name = "Dots";
        dots.SizeDelta = new Vector2(DotSize, DotSize);
        var dot = Kit.Picture(JackpotArt.Dot, DotSize, DotSize, "Dot");
        dot.SetParent(dots, keepWorldPlace: false);
        (strip.transParentElementPage, strip.objElementPage) = (dots, dot);
        return root;
    }
}
