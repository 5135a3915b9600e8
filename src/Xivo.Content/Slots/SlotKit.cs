using System.Globalization;
using Xivo.Client.Framework.Widgets;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Slots;

/// <summary>Pieces the slot screens share: switchable buttons, money readouts, handlers with an argument.</summary>
public static class SlotKit
{
    private static readonly Color Rest = new(0.84f, 0.84f, 0.84f);
    private static readonly Color Dimmed = new(0.42f, 0.4f, 0.46f);
    private static readonly Color DimmedText = new(0.7f, 0.66f, 0.72f);

    /// <summary>A lacquered button whose look dims when it is switched off.</summary>
    public static Node Button(string caption, ButtonStyle style, float width, float height, float textSize = Theme.ButtonText)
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
        var button = node.AddComponent<ZTButton>();
        button.TargetGraphic = face;
        button.imageAll.Add(face);
        button.colorImageAll.Add(Dimmed);
        button.baseColorImageAll = [Rest];
        var text = Kit.Put(node, Kit.Text(caption, width - 16, height - 8, textSize, Theme.Text, bold: true));
        text.Name = "Caption";
        var label = text.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth, label.RaycastTarget) = (Theme.TextShade, 2f, true);
        button.textAll.Add(label);
        button.colorTextAll.Add(DimmedText);
        button.baseColorTextAll = [Theme.Text];
        return node;
    }

    /// <summary>Marks a template's layer as one of the game's, so that the layers go with the game when its lobby
    /// closes and the next game of the family opens its own.</summary>
    public static Node Game(Node root)
    {
        root.GetComponent<Xivo.Client.Framework.Layers.UILayer>()!.isGameLayer = true;
        return root;
    }

    /// <summary>A full-screen backdrop of a game screen; it takes the touches that land between the controls, so that
    /// none reaches the lobby beneath.</summary>
    public static Node Backdrop(SlotTheme theme) => Kit.Backdrop(theme.Backdrop);

    /// <summary>A caption over a counting amount on a dark pill, such as the bet, the win or the balance.</summary>
    public static Node Readout(string caption, string name, float width, out ZTTextValueChange amount, bool money = true)
    {
        var node = Kit.Picture(KitArt.Pill, width, 64, "Readout " + caption);
        Kit.Put(node, Kit.Text(caption, width - 20, 20, Theme.Caption, Theme.TextMuted), 0, 18);
        var text = Kit.Put(node, Kit.Text("0", width - 20, 32, Theme.Label, Theme.GoldLight, bold: true), 0, -8);
        text.Name = name;

        // Readable where it shows: the player's eye, and the journeys, find amounts by hit-testing.
        text.GetComponent<Label>()!.RaycastTarget = true;
        amount = node.AddComponent<ZTTextValueChange>();
        (amount.txtNumber, amount.isMoney) = (text.GetComponent<Label>(), money);
        return node;
    }

    /// <summary>Stores a handler that takes one stored argument, such as a room number or a tile.</summary>
    public static Node OnClick(this Node node, Component target, string method, object argument)
    {
        var button = node.GetComponent<Button>() ?? throw new ArgumentException($"'{node.Name}' is not a button.");
        button.OnClick.Persistent.Add(new PersistentCall
        {
            Target = target,
            Method = method,
            Argument = argument,
            HasArgument = true,
        });
        return node;
    }

    /// <summary>A tile of either family's bonus game: its closed face is the button, and the prize pill under it
    /// stays hidden until the tile opens. An opened tile shows its prize in full colour; only untouched tiles
    /// brighten under the pointer.</summary>
    public static T BonusTile<T>(string name, ArtPiece closed, List<Sprite> faces, float width, float height,
        float faceWidth, float pillWidth, float pillY)
        where T : Client.Slots.SlotBonusTile, new()
    {
        var node = Kit.Box(name, width, height);
        var face = Kit.Put(node, Kit.Picture(closed, faceWidth, 120, "Face"), 0, 10);
        var image = face.GetComponent<Image>()!;
        image.RaycastTarget = true;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = image;
        button.Tints = SelectableTints.Default with { Disabled = Color.White };
        var text = Kit.Put(node, Kit.Picture(KitArt.Pill, pillWidth, 36, "gText"), 0, pillY);
        var value = Kit.Put(text, Kit.Text("", pillWidth - 10, 30, Theme.Label, Theme.GoldLight, bold: true));
        var item = node.AddComponent<T>();
        (item.btItem, item.gText, item.txtValue, item.imgFace, item.sprFaces) =
            (button, text, value.GetComponent<Label>()!, image, faces);
        text.SetActive(false);
        return item;
    }

    public static string Number(long value) => value.ToString("N0", CultureInfo.GetCultureInfo("vi-VN"));
}
