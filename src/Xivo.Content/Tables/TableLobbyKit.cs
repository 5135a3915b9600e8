using Xivo.Client.Framework.Widgets;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Tables;

/// <summary>What the table games' room lobbies share, so the three read as one family: the room backdrop over the
/// whole window with a felt oval behind the list, the title on a ribbon, "THOÁT" at the window's left edge, and the
/// balance and menu at its right edge.</summary>
public static class TableLobbyKit
{
    public const float BarY = 318f;
    public const float ButtonHeight = 52f;

    /// <summary>The top bar's right side on the reference canvas: the balance pill, the currency switch and the menu,
    /// mirroring the exit's margin from the left edge.</summary>
    public const float BalanceX = 280f;
    public const float BalanceWidth = 210f;
    public const float ChangeX = 460f;
    public const float MenuX = 580f;

    /// <summary>The lobby's body: the game's room art covering the window and the felt oval in the middle.</summary>
    public static Node Body(ArtPiece room)
    {
        var body = Kit.Screen("Lobby");
        Kit.Put(body, Kit.Backdrop(room));
        Kit.Put(body, Kit.Picture(TableArt.LobbyFelt, 1000, 500, "Felt"), 0, -20).GetComponent<Image>()!.Color =
            new Color(1, 1, 1, 0.35f);
        return body;
    }

    /// <summary>The game's name on the title ribbon, at the top of the window.</summary>
    public static Node Title(Node body, string text)
    {
        var plate = Kit.Put(body, Kit.Picture(KitArt.TitlePlate, 330, 66, "Title Plate"), 0, 302).Pin(Edge.Top);
        var caption = Kit.Put(plate, Kit.Text(text, 290, 52, Theme.Display, Theme.GoldLight, bold: true));
        caption.Name = "Title";
        var label = caption.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 3f);
        return plate;
    }

    /// <summary>The exit at the window's top-left corner.</summary>
    public static Node Exit(Node body, Action close, string name = "THOÁT") =>
        Kit.Put(body, TableKit.Button("THOÁT", ButtonStyle.Secondary, 130, ButtonHeight, out _), -560, BarY)
            .Named(name).Pin(Edge.TopLeft).OnClick(close);

    /// <summary>The switch between Gold and Coin beside the balance.</summary>
    public static Node ChangeMoney(Node body, Action change, string name = "ĐỔI TIỀN") =>
        Right(body, TableKit.Button("ĐỔI TIỀN", ButtonStyle.Secondary, 130, ButtonHeight, out _).Named(name), ChangeX)
            .OnClick(change);

    /// <summary>The menu button at the window's top-right corner.</summary>
    public static Node Menu(Node body, Action open) =>
        Right(body, TableKit.Button("MENU", ButtonStyle.Secondary, 90, ButtonHeight, out _).Named("Menu"), MenuX)
            .OnClick(open);

    /// <summary>The settings panel under the menu button: music and sound switches that dim while muted, and a close
    /// button; it starts hidden.</summary>
    public static Node MenuPanel(Node body, Action music, Action sound, Action close, out ZTButton musicButton,
        out ZTButton soundButton)
    {
        var menu = Kit.Put(body, Kit.Picture(KitArt.Panel, 260, 250, "Menu Content"), 490, 150).Pin(Edge.TopRight);
        Kit.Put(menu, Kit.Text("CÀI ĐẶT", 220, 34, Theme.Label, Theme.GoldLight, bold: true), 0, 86);
        Kit.Put(menu, TableKit.Button("NHẠC NỀN", ButtonStyle.Secondary, 200, 48, out musicButton).Named("Music"), 0, 30)
            .OnClick(music);
        Kit.Put(menu, TableKit.Button("ÂM THANH", ButtonStyle.Secondary, 200, 48, out soundButton).Named("Sound"), 0, -28)
            .OnClick(sound);
        Kit.Put(menu, Kit.PrimaryButton("ĐÓNG", 160, 44), 0, -88).OnClick(close);
        return menu.Hidden();
    }

    /// <summary>Places a piece of the top bar at the window's right edge, keeping its place on the reference canvas.</summary>
    public static Node Right(Node body, Node piece, float x) => Kit.Put(body, piece, x, BarY).Pin(Edge.TopRight);
}
