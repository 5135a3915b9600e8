using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Common;

/// <summary>Template pieces of the card mini-games: floating game layers, buttons that change their look when
/// locked, icon buttons, switches, jackpot and notice plates, the money-type indicator and room buttons.</summary>
public static class MiniGameKit
{
    public const float NoticeSeconds = 2.6f;
    public const float JackpotSeconds = 3.4f;
    public const float IconSize = 52f;

    /// <summary>How far the event banner sits below the middle of its strip.</summary>
    private const float BannerDrop = 26f;

    private static readonly Color ButtonRest = new(0.86f, 0.86f, 0.86f);
    private static readonly Color LockedTint = new(0.45f, 0.42f, 0.5f);

    /// <summary>A floating game window: the layer in the middle band, rising into place, on a panel of a size.</summary>
    public static Node GameLayer<T>(string title, Vector2 size, Func<T, Node, Node> content)
        where T : UILayer, new() =>
        Kit.Layer<T>(typeof(T).Name, UILayer.AnimType.PopupGame, layer =>
        {
            layer.position = UILayer.Position.Middle;
            var frame = Kit.Frame(title, size);
            var close = frame.Find("Close")!;
            close.OnClick(layer.Close);
            var drag = Kit.Put(frame, Kit.Box("Drag", size.X - 160, 60), 0, (size.Y / 2) - 30);
            Kit.Paint(drag, Invisible(), raycast: true);
            drag.AddComponent<DragGameMiniEvent>().allowGlobalSort = true;
            drag.SetAsFirstSibling();
            layer.dragMini = drag.GetComponent<DragGameMiniEvent>();
            Kit.Put(frame, content(layer, frame));
            close.SetAsLastSibling();
            return frame;
        });

    /// <summary>A kit window over the floating game windows, whose close button closes its layer.</summary>
    public static Node ClosingWindow<T>(string title, WindowSize size, Func<T, Node> content)
        where T : UILayer, new()
    {
        var root = Kit.Window(title, size, content);
        var layer = root.GetComponent<T>()!;
        layer.position = UILayer.Position.Top;
        root.Find(LayerMotion.ContentPath + "/Frame/Close")!.OnClick(layer.Close);
        return root;
    }

    /// <summary>A lacquered button like the kit's, whose face and caption dim while it is locked.</summary>
    public static Node Button(string caption, ButtonStyle style, float width = Kit.ButtonWidth,
        float height = Kit.ButtonHeight)
    {
        var art = style switch
        {
            ButtonStyle.Primary => KitArt.PrimaryButton,
            ButtonStyle.Success => KitArt.SuccessButton,
            _ => KitArt.SecondaryButton,
        };
        var node = Kit.Picture(art, width, height, "Button " + caption);
        var face = node.GetComponent<Image>()!;
        face.RaycastTarget = true;
        face.Color = ButtonRest;
        var text = Kit.Put(node, Kit.Text(caption, width - 24, height - 8, Theme.ButtonText, Theme.Text, bold: true));
        text.Name = "Caption";
        Shade(text);
        var button = node.AddComponent<ZTButton>();
        button.TargetGraphic = face;
        button.imageAll.Add(face);
        button.colorImageAll.Add(LockedTint);
        button.textAll.Add(text.GetComponent<Label>());
        button.colorTextAll.Add(Theme.TextMuted);
        return node;
    }

    /// <summary>A round gold-rimmed button with a glyph; the glyph's image is the one a window may switch.</summary>
    public static Node IconButton(string name, ArtPiece glyph)
    {
        var node = Kit.Picture(MiniGameArt.IconButton, IconSize, IconSize, name);
        var face = node.GetComponent<Image>()!;
        face.RaycastTarget = true;
        face.Color = ButtonRest;
        node.AddComponent<Button>().TargetGraphic = face;
        Kit.Put(node, Kit.Picture(glyph, IconSize - 6, IconSize - 6, "Glyph"));
        return node;
    }

    /// <summary>A switch with its caption; the tick shows while it is on.</summary>
    public static Node Switch(string caption, float width = 170)
    {
        var node = Kit.Box("Switch " + caption, width, 44);
        var box = Kit.Put(node, Kit.Picture(MiniGameArt.SwitchOff, 36, 36, "Box"), (-width / 2) + 20, 0);
        var back = box.GetComponent<Image>()!;
        back.RaycastTarget = true;
        var tick = Kit.Put(box, Kit.Picture(MiniGameArt.SwitchOn, 36, 36, "Tick"));
        var toggle = node.AddComponent<Toggle>();
        (toggle.TargetGraphic, toggle.Checkmark) = (back, tick.GetComponent<Image>());
        toggle.SetIsOnWithoutNotify(false);
        var hit = Kit.Paint(node, Invisible(), raycast: true);
        hit.Color = Color.Clear;
        Kit.Put(node, Kit.Text(caption, width - 46, 40, Theme.Body, Theme.Text, TextAlignment.MiddleLeft, bold: true),
            22, 0);
        return node;
    }

    /// <summary>The room's jackpot on a red plate: a caption and a counting gold amount.</summary>
    public static Node JackpotDisplay(float width, out ZTTextValueChange amount)
    {
        var node = Kit.Picture(MiniGameArt.JackpotPlate, width, 64, "Jackpot");
        Kit.Put(node, Kit.Text("HŨ", 60, 40, Theme.Label, Theme.GoldLight, bold: true), (-width / 2) + 42, 0);
        var text = Kit.Put(node, Kit.Text("0", width - 90, 48, Theme.Title, Theme.GoldLight,
            TextAlignment.MiddleCenter, bold: true), 30, 0);
        text.Name = "txtJackpot";
        Shade(text);
        amount = Counter(text);
        return node;
    }

    /// <summary>A notice plate under its window's play area that hides itself after a while.</summary>
    public static Node Notice(float width, float height, out Label text)
    {
        var node = Kit.Picture(MiniGameArt.Notice, width, height, "gNoti");
        var label = Kit.Put(node, Kit.Text("", width - 40, height - 12, Theme.Title, Theme.GoldLight, bold: true,
            wrap: true));
        label.Name = "txtNoti";
        Shade(label);
        text = label.GetComponent<Label>()!;
        node.AddComponent<ZTAutohide>().time = NoticeSeconds;
        return node.Hidden();
    }

    /// <summary>The jackpot win: a burst of light, "NỔ HŨ" and the counting amount; it hides itself.</summary>
    public static Node JackpotWin(out ZTTextValueChange amount)
    {
        var node = Kit.Picture(MiniGameArt.JackpotBurst, 520, 260, "gJackpot");
        Shade(Kit.Put(node, Kit.Text("NỔ HŨ", 360, 56, Theme.Display, Theme.GoldLight, bold: true), 0, 92));
        var text = Kit.Put(node, Kit.Text("0", 360, 60, Theme.Display, Theme.Text, bold: true), 0, -4);
        text.Name = "txtWinJackpot";
        Shade(text);
        amount = Counter(text);
        node.AddComponent<ZTAutohide>().time = JackpotSeconds;
        return node.Hidden();
    }

    /// <summary>The money-type indicator: the money's sign and name and the player's balance of it.</summary>
    public static Node MoneyIndicator(float width, out MiniGameBalanceView view)
    {
        var node = Kit.Picture(KitArt.Pill, width, 44, "Money Type");
        var sign = Kit.Put(node, Kit.Picture(KitArt.Coin, 34, 34, "imgMoneyType"), (-width / 2) + 22, 0);
        var name = Kit.Put(node, Kit.Text("XIVO", 64, 36, Theme.Body, Theme.GoldLight, TextAlignment.MiddleLeft,
            bold: true), (-width / 2) + 76, 0);
        name.Name = "txtMoneyType";
        var balance = Kit.Put(node, Kit.Text("0", width - 130, 36, Theme.Label, Theme.Text, TextAlignment.MiddleRight,
            bold: true), 44, 0);
        balance.Name = "txtBalance";
        view = node.AddComponent<MiniGameBalanceView>();
        view.imgMoneyType = sign.GetComponent<Image>();
        view.txtMoneyType = name.GetComponent<Label>();
        view.txtBalance = balance.GetComponent<Label>();
        view.sprMoneyType = [KitArt.Coin.Sprite, MiniGameArt.JadeCoin.Sprite];
        view.strMoneyType = ["XIVO", "Coin"];
        view.sprMoneyType[0]!.Name = KitArt.Coin.Name;
        return node;
    }

    /// <summary>Makes a picture a button of its own image.</summary>
    public static Node Clickable(Node node)
    {
        var face = node.GetComponent<Image>()!;
        face.RaycastTarget = true;
        node.AddComponent<Button>().TargetGraphic = face;
        return node;
    }

    /// <summary>One button per room stake, each calling the handler with its 1-based room.</summary>
    public static Node RoomButtons(IReadOnlyList<int> stakes, Component target, string handler,
        List<ZTButton?> buttons, float width = 120)
    {
        var nodes = new Node[stakes.Count];
        for (var i = 0; i < stakes.Count; i++)
        {
            var caption = Client.Framework.Common.ZTCommon.ConvertStringMoney(stakes[i]);
            nodes[i] = Button(caption, ButtonStyle.Secondary, width, 50).Named("Room " + caption);
            OnClick(nodes[i], target, handler, i + 1);
            buttons.Add(nodes[i].GetComponent<ZTButton>());
        }

        return Kit.Row(Theme.SmallGap, nodes);
    }

    /// <summary>Stores a component's method with one whole-number argument as the button's click handler.</summary>
    public static Node OnClick(Node node, Component target, string method, int argument)
    {
        node.GetComponent<Button>()!.OnClick.Persistent.Add(new PersistentCall
        {
            Target = target,
            Method = method,
            Argument = argument,
            HasArgument = true,
        });
        return node;
    }

    /// <summary>Stores a component's method as the toggle's change handler.</summary>
    public static Node OnChange(Node node, Component target, string method)
    {
        node.GetComponent<Toggle>()!.OnValueChanged.Persistent.Add(new PersistentCall { Target = target, Method = method });
        return node;
    }

    /// <summary>A counting money text on a label.</summary>
    public static ZTTextValueChange Counter(Node label)
    {
        var counter = label.AddComponent<ZTTextValueChange>();
        counter.txtNumber = label.GetComponent<Label>();
        counter.isMoney = true;
        return counter;
    }

    public static Node Shade(Node text)
    {
        var label = text.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2.5f);
        return text;
    }

    /// <summary>The event badges of a game window: a medal on each room button and the current room's banner, whose
    /// centre is placed at (x, y).</summary>
    public static Client.Shell.Jackpots.UIMiniGameEvent EventBadges(Node body, IReadOnlyList<ZTButton?> rooms,
        float x, float y, float width = 360)
    {
        var strip = Kit.Put(body, Lobby.MiniGameEventTemplate.Build(rooms.Count, width), x, y + BannerDrop);
        Lobby.MiniGameEventTemplate.PinBadges(strip, [.. rooms.Select(button => button!.Node)]);
        return strip.GetComponent<Client.Shell.Jackpots.UIMiniGameEvent>()!;
    }

    private static ArtPiece Invisible() => MiniGameArt.Touch;
}
