/*
 * Builds one large panel that brings together the picture and text features: slicing, fills, rich
 * text, card faces, shrinking text and masking. SamplePanel places images through Screen and texts
 * through AddLabel, draws its two sprites in code with PanelFrame and Ring, and saves the result
 * as a screenshot. The sole assertion is on the file's size, so a change in looks has to be judged
 * by opening the picture.
 */
using SkiaSharp;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Tests.Engine;

/// <summary>Draws a sample panel of pictures and texts and saves it for people to look at.</summary>
public sealed class PicturesShotTests : IDisposable
{
    private static readonly Color Cream = Color.Hex("#FFF6E0");
    private static readonly Color Gold = Color.Hex("#FFE9A8");
    private static readonly Color DeepGold = Color.Hex("#C8912B");
    private readonly Screen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void SamplePanel()
    {
        // Shared by the panel and the four cards. It is disposed when the method ends, which must
        // be after the screenshot, as the images still draw from it.
        using var frame = PanelFrame();
        var panel = screen.Place(40, 30, 1200, 660).AddComponent<Image>();
        (panel.Sprite, panel.Type) = (frame, ImageType.Sliced);

        var title = AddLabel(panel.Node, 0, 24, 1200, 70, "ĐẶT CƯỢC TÀI XỈU", 52, TextAlignment.TopCenter);
        (title.Bold, title.Color, title.OutlineColor, title.OutlineWidth) = (true, Gold, Color.Hex("#5A1A0E"), 3);

        // Running top edge of the samples. Each row takes 1.6 times its font size plus 10, which
        // leaves height for stacked accents: 120, 152.4, 191.2, 239.6, and 300.8 after the loop,
        // from where the blocks below are placed.
        var y = 120f;
        foreach (var size in new[] { 14f, 18f, 24f, 32f })
        {
            AddLabel(panel.Node, 60, y, 620, size * 1.6f, $"{size:0} px: Đặt cược Xỉu — Ẵ ỗ ậ ữ ợ ỹ", size, TextAlignment.TopLeft);
            y += (size * 1.6f) + 10;
        }

        // The player name contains angle brackets, so it is escaped to be shown as text and not
        // read as a tag.
        var rich = AddLabel(panel.Node, 60, y + 10, 620, 130,
            "Chúc mừng <b>" + Label.Escape("<NgườiChơi>") + "</b> thắng <color=#1FA37A><size=30>+30.000</size></color> "
            + "trong phiên <i>#1234</i>. <align=right><color=#C62839>Nổ hũ!</color></align>",
            20, TextAlignment.TopLeft);
        rich.LineSpacing = 1.15f;

        // Wrapping is off, so a number too wide for the 220 pixel box has to shrink, down to size
        // 14 at the least.
        var amount = AddLabel(panel.Node, 60, y + 150, 220, 44, "999.999.999", 40, TextAlignment.MiddleCenter);
        (amount.BestFit, amount.Wrap, amount.MinFontSize, amount.Color) = (true, false, 14, Gold);
        var amountBox = screen.Place(60, y + 150, 220, 44, panel.Node).AddComponent<Image>();
        amountBox.Color = new Color(1, 1, 1, 0.08f);
        // The box is created after the label it backs, so it is moved to the front of the sibling
        // order to keep it from covering the number.
        amountBox.Node.SetAsFirstSibling();

        using var ringPicture = Ring();
        var back = screen.Place(780, 130, 160, 160, panel.Node).AddComponent<Image>();
        (back.Sprite, back.Color) = (ringPicture, new Color(1, 1, 1, 0.2f));
        // Lies exactly over the faint full ring and shows 0.68 of the circle, about 245 degrees,
        // so the rest of the track stays visible.
        var ring = screen.Place(780, 130, 160, 160, panel.Node).AddComponent<Image>();
        (ring.Sprite, ring.Type, ring.FillMethod, ring.FillOrigin, ring.FillAmount) =
            (ringPicture, ImageType.Filled, FillMethod.Radial360, 2, 0.68f);
        ring.Color = Color.Hex("#1FA37A");
        AddLabel(ring.Node, 0, 0, 160, 160, "17", 48, TextAlignment.MiddleCenter).Bold = true;

        screen.Place(980, 190, 180, 28, panel.Node).AddComponent<Image>().Color = new Color(1, 1, 1, 0.12f);
        // Filled without a sprite: 0.35 of 180 leaves 63 pixels of red over the pale track.
        var bar = screen.Place(980, 190, 180, 28, panel.Node).AddComponent<Image>();
        (bar.Type, bar.FillAmount, bar.Color) = (ImageType.Filled, 0.35f, Color.Hex("#C62839"));

        string[] cards = ["A}", "K{", "10[", "7]"];
        for (var i = 0; i < cards.Length; i++)
        {
            var card = screen.Place(760 + (i * 100), 340, 86, 120, panel.Node).AddComponent<Image>();
            (card.Sprite, card.Type) = (frame, ImageType.Sliced);
            // The last character decides the colour, so "K{" and "10[" come out red and the other
            // two cream. The same character is part of the text that CardFace applies to.
            var red = cards[i].EndsWith('{') || cards[i].EndsWith('[');
            var face = AddLabel(card.Node, 0, 0, 86, 120, cards[i], 34, TextAlignment.MiddleCenter);
            (face.CardFace, face.Bold, face.Color) = (true, true, red ? Color.Hex("#E0485A") : Cream);
        }

        var history = AddLabel(panel.Node, 760, 490, 400, 40, "A}K}Q}J}10}", 28, TextAlignment.MiddleLeft);
        (history.CardFace, history.Color) = (true, Gold);

        var clip = screen.Place(760, 560, 400, 60, panel.Node).AddComponent<Image>();
        clip.Color = new Color(0, 0, 0, 0.3f);
        // The label inside is 900 wide and does not wrap, while this box is 400 wide, so the text
        // must be cut at the box's edge.
        clip.Node.AddComponent<Mask>();
        AddLabel(clip.Node, 10, 10, 900, 40, "Chữ dài bị cắt bởi mặt nạ: Bầu Cua Tôm Cá Xóc Đĩa Mini Poker", 24,
            TextAlignment.TopLeft).Wrap = false;

        var path = Shots.PathFor("engine-pictures");
        Screenshot.Save(screen.World, path, screen.Renderer);
        // A weak check that something was drawn, since an empty picture would compress to very
        // little.
        Assert.True(new FileInfo(path).Length > 10_000);
    }

    /// <summary>
    /// Anchors and pivot sit at the parent's top left corner and y is negated, so callers count
    /// downwards from the top: (60, 120) becomes the anchored position (60, -120). The label starts
    /// out cream, and callers override that afterwards.
    /// </summary>
    private static Label AddLabel(Node parent, float x, float y, float w, float h, string text, float size, TextAlignment align)
    {
        var node = new Node("label");
        node.SetParent(parent);
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        (node.AnchoredPosition, node.SizeDelta) = (new Vector2(x, -y), new Vector2(w, h));
        var label = node.AddComponent<Label>();
        (label.Text, label.FontSize, label.Alignment, label.Color) = (text, size, align, Cream);
        return label;
    }

    /// <summary>A lacquer panel with a gold rim, made to be nine-sliced.</summary>
    private static Sprite PanelFrame()
    {
        const int side = 96;
        // Must cover the rounded corners, which end at 2 + 20 = 22 and 6 + 16 = 22 pixels, so that
        // slicing stretches straight edges alone. That leaves 96 - 2 × 24 = 48 pixels of middle.
        const int rim = 24;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        using var gold = new SKPaint { IsAntialias = true };
        using var goldShader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, side),
            [new SKColor(0xFF, 0xE9, 0xA8), new SKColor(0xC8, 0x91, 0x2B)], SKShaderTileMode.Clamp);
        gold.Shader = goldShader;
        canvas.DrawRoundRect(2, 2, side - 4, side - 4, 20, 20, gold);
        using var lacquer = new SKPaint { IsAntialias = true, Color = new SKColor(0x1E, 0x12, 0x33) };
        canvas.DrawRoundRect(6, 6, side - 12, side - 12, 16, 16, lacquer);
        // The snapshot is an image of its own, so it outlives the surface, which is disposed on
        // return.
        return new Sprite(surface.Snapshot(), new SpriteBorder(rim, rim, rim, rim));
    }

    private static Sprite Ring()
    {
        using var surface = SKSurface.Create(new SKImageInfo(160, 160));
        surface.Canvas.Clear(SKColors.Transparent);
        // White, so that the Image's Color alone sets the tint and one sprite serves both track
        // and ring. A 16 pixel stroke on radius 68 reaches from 60 to 76, inside the half width of
        // 80.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = SKColors.White };
        surface.Canvas.DrawCircle(80, 80, 68, paint);
        return new Sprite(surface.Snapshot());
    }
}
