/*
 * Builds the node trees that the table games' screens are made of and hands back the components a
 * game drives later. Each method starts from a root box, puts pictures and texts on it at offsets
 * from its centre, and returns the root, while the parts to be controlled come out through an out
 * parameter. A button gets its dimming from colour lists filled here; a seat comes with
 * placeholder content for its view to replace. Nothing is remembered between calls.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Tables;

/// <summary>Pieces of the table games' screens: buttons that dim when switched off, and a seat's parts.</summary>
public static class TableKit
{
    public const float SeatWidth = 150f;
    public const float AvatarSize = 84f;

    /// <summary>
    /// Used both as the face's first colour and as the base colour in the button's lists; if the
    /// two differed, the face would change shade after its first dimming.
    /// </summary>
    private static readonly Color Rest = new(0.84f, 0.84f, 0.84f);
    private static readonly Color Dimmed = new(0.42f, 0.4f, 0.46f);
    private static readonly Color DimmedText = new(0.7f, 0.66f, 0.72f);

    /// <summary>A lacquered button whose look dims while it is not interactable.</summary>
    public static Node Button(string caption, ButtonStyle style, float width, float height, out ZTButton button)
    {
        var node = Kit.Box("Button " + caption, width, height);
        var art = style switch
        {
            ButtonStyle.Primary => KitArt.PrimaryButton,
            ButtonStyle.Success => KitArt.SuccessButton,
            _ => KitArt.SecondaryButton,
        };
        var face = Kit.Paint(node, art, raycast: true);
        face.Color = Rest;
        button = node.AddComponent<ZTButton>();
        // The lists go together by index: the face with its dimmed and resting colours, then the
        // label with its own. A graphic added to one list needs an entry in the matching lists.
        button.TargetGraphic = face;
        (button.imageAll, button.colorImageAll, button.baseColorImageAll) = ([face], [Dimmed], [Rest]);
        var text = Kit.Put(node, Kit.Text(caption, width - 20, height - 8, Theme.ButtonText, Theme.Text, bold: true));
        text.Name = "Caption";
        var label = text.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth, label.RaycastTarget) = (Theme.TextShade, 2f, true);
        (button.textAll, button.colorTextAll, button.baseColorTextAll) = ([label], [DimmedText], [Theme.Text]);
        return node;
    }

    /// <summary>A seat: avatar in a gold ring, the name (never markup) and the money on a plate, an empty-seat
    /// mark, and a result notice above; the whole seat is a button.</summary>
    public static Node Seat(string name, out SeatParts parts)
    {
        var node = Kit.Box(name, SeatWidth, 150);
        // The picture has zero alpha but still takes taps, so the whole 150 by 150 box works as
        // the button without anything being drawn for it.
        var hit = Kit.Paint(node, KitArt.Scrim, raycast: true);
        hit.Color = Color.White.WithAlpha(0);
        node.AddComponent<Button>().TargetGraphic = hit;
        var empty = Kit.Put(node, Kit.Picture(TableArt.EmptySeat, AvatarSize, AvatarSize, "Empty"), 0, 26);
        var avatar = Kit.Put(node, Kit.Picture(TableArt.Avatars[0], AvatarSize, AvatarSize, "Avatar"), 0, 26);
        // Ring and plate share one node, so a view can show or hide both in one step, apart from
        // the avatar and the texts.
        var decorate = Kit.Put(node, Kit.Box("Decorate", SeatWidth, 150));
        Kit.Put(decorate, Kit.Picture(KitArt.AvatarRing, AvatarSize + 22, AvatarSize + 22, "Ring"), 0, 26);
        var plate = Kit.Put(decorate, Kit.Picture(TableArt.SeatPlate, SeatWidth, 52, "Plate"), 0, -46);
        // Two 22-high lines centred at -35 and -57 meet at -46, the plate's own centre, so name
        // and money fill its upper and lower half.
        var nameText = Kit.Put(node, Kit.PlainText("", SeatWidth - 16, 22, Theme.Caption, Theme.Text), 0, -35);
        nameText.Name = "Name";
        var money = Kit.Put(node, Kit.Text("0", SeatWidth - 16, 22, Theme.Caption, Theme.GoldLight, bold: true), 0, -57);
        money.Name = "Money";
        var counter = money.AddComponent<ZTTextValueChange>();
        (counter.txtNumber, counter.isMoney) = (money.GetComponent<Label>(), true);
        var notice = Kit.Put(node, Kit.Picture(KitArt.Pill, SeatWidth + 10, 40, "Seat Win"), 0, 26).Hidden();
        var noticeText = Kit.Put(notice, Kit.Text("", SeatWidth, 32, Theme.Label, Theme.GoldLight, bold: true));
        parts = new SeatParts(avatar.GetComponent<Image>()!, nameText.GetComponent<Label>()!, counter, notice,
            noticeText.GetComponent<Label>()!, empty, decorate);
        return node;
    }
}

/// <summary>The parts of a seat that a game's seat view takes.</summary>
public sealed record SeatParts(Image Avatar, Label Name, ZTTextValueChange Money, Node Notice, Label NoticeText,
    Node Empty, Node Decorate);
