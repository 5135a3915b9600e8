using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Common;

/// <summary>Pieces the mini-game windows share: the floating frame, two-look buttons, icon buttons, the notice
/// that hides itself and a paged list window.</summary>
public static class FloatingGameKit
{
    public const float NoticeSeconds = 2.2f;
    public const float IconButtonSize = 56f;

    /// <summary>A floating game window: its content waits behind the layer's group until the game connects.</summary>
    public static Node GameWindow<T>(string key, string title, Vector2 size, ArtPiece? backdrop,
        Action<T, Node> content)
        where T : UILayer, new() =>
        Kit.Layer<T>(key, UILayer.AnimType.PopupGame, layer =>
        {
            layer.position = UILayer.Position.Middle;
            layer.isGameLayer = true;
            var frame = Kit.Frame(title, size);
            if (backdrop != null)
            {
                // Under the panel's own children, so the title plate and close button stay on top.
                Kit.Put(frame.Find("Panel")!, Kit.Picture(backdrop, size.X - 14, size.Y - 14, "Backdrop"));
            }

            frame.Find("Close")!.OnClick(layer.Close);
            content(layer, frame);
            return frame;
        });

    /// <summary>A button with two looks: as made, and the other look in the lists of its <see cref="ZTButton"/>.</summary>
    public static Node TwoLookButton(string caption, ArtPiece face, ArtPiece otherFace, Color text, Color otherText,
        float width, float height, float textSize = Theme.ButtonText)
    {
        var node = Kit.Box("Button " + caption, width, height);
        var image = Kit.Paint(node, face, raycast: true);
        var button = node.AddComponent<ZTButton>();
        button.TargetGraphic = image;
        button.imageAll.Add(image);
        button.spriteImageAll.Add(otherFace.Sprite);
        var label = Caption(node, caption, text, textSize);
        button.textAll.Add(label);
        button.colorTextAll.Add(otherText);
        return node;
    }

    /// <summary>A round button showing a picture, with a short caption under it.</summary>
    public static Node IconButton(string name, ArtPiece icon, string caption = "", float size = IconButtonSize)
    {
        var node = Kit.Box(name, size, size);
        Kit.Paint(node, KitArt.PageButton, raycast: true);
        node.AddComponent<Button>().TargetGraphic = node.GetComponent<Image>();
        Kit.Put(node, Kit.Picture(icon, size * 0.7f, size * 0.7f, "Icon"));
        if (caption.Length > 0)
        {
            var text = Kit.Put(node, Kit.Text(caption, size + 40, 22, Theme.Caption, Theme.TextMuted), 0,
                -(size / 2) - 12);
            text.GetComponent<Label>()!.RaycastTarget = true;
        }

        return node;
    }

    /// <summary>A notice line in a pill that hides itself after a while.</summary>
    public static Node Notice(float width, out Label text)
    {
        var node = Kit.Picture(KitArt.Pill, width, 46, "Notice");
        var label = Kit.Put(node, Kit.Text("", width - 30, 38, Theme.Label, Theme.GoldLight, bold: true));
        text = label.GetComponent<Label>()!;
        (text.OutlineColor, text.OutlineWidth) = (Theme.TextShade, 2f);
        node.AddComponent<ZTAutohide>().time = NoticeSeconds;
        node.SetActive(false);
        return node;
    }

    /// <summary>Big gold text with a dark outline, for amounts won.</summary>
    public static Node WinText(string name, float width, float height, float size, out Label text)
    {
        var node = Kit.Text("", width, height, size, Theme.GoldLight, bold: true).Named(name);
        text = node.GetComponent<Label>()!;
        (text.OutlineColor, text.OutlineWidth) = (Theme.TextShade, 4f);
        return node;
    }

    private static Label Caption(Node node, string caption, Color colour, float size)
    {
        var text = Kit.Fill("Caption").Stretch(10, 2, 10, 2);
        text.SetParent(node, keepWorldPlace: false);
        var label = Kit.Style(text.AddComponent<Label>(), caption, size, colour, TextAlignment.MiddleCenter,
            bold: true, wrap: false);
        (label.OutlineColor, label.OutlineWidth, label.RaycastTarget) = (Theme.TextShade, 2f, true);
        return label;
    }
}
