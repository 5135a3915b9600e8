using Xivo.Client.Framework.Widgets;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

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

    public const float ListWidth = 1000f;
    public const float RowHeight = 48f;
    public const float ListY = 20f;
    public const float ActionsY = -300f;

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
            .Named(name).Pin(Edge.TopLeft).OnClick(close).ClearOfMenu();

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

    /// <summary>The list's columns: the game's own name for the first, then the bet, the minimum, the players and the
    /// status, at the same widths in every lobby.</summary>
    public static TableColumn[] Columns(string first) =>
    [
        new(first, 0.9f), new("MỨC CƯỢC", 1.1f), new("TỐI THIỂU", 1.1f), new("NGƯỜI CHƠI", 1.5f),
        new("TRẠNG THÁI", 1f),
    ];

    /// <summary>The lobby's actions in a row at the bottom of the window.</summary>
    public static Node Actions(Node body, params Node[] buttons) =>
        Kit.Put(body, Kit.Row(Theme.Gap, buttons), 0, ActionsY).Pin(Edge.Bottom);

    /// <summary>The list of levels or rooms under the game's own column titles, sized for the given number of rows;
    /// returns the node that takes the row copies.</summary>
    public static Node List(Node body, TableColumn[] columns, int rows)
    {
        var table = Kit.Put(body, Kit.Table(ListWidth, rows, columns, paged: false, rowHeight: RowHeight), 0, ListY);
        var container = table.FindDeep(Kit.TableRowsName)!;
        container.GetComponent<ColumnLayout>()!.Spacing = 0;
        return container;
    }

    /// <summary>A row of the list: the whole row is a button; its content holds the id and bet in gold, the minimum,
    /// the players' count beside a fill bar, and the status, one per column.</summary>
    public static RoomRowParts Row(string name, TableColumn[] columns)
    {
        var row = Kit.Picture(KitArt.TableRow, ListWidth, RowHeight, name);
        var face = row.GetComponent<Image>()!;
        face.RaycastTarget = true;
        var button = row.AddComponent<Button>();
        button.TargetGraphic = face;
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var content = Kit.Put(row, Kit.Fill("Content"));
        var cells = Cells(columns);
        var id = Cell(content, cells[0], "Id", Theme.GoldLight, bold: true);
        var bet = Cell(content, cells[1], "Bet", Theme.GoldLight, bold: true);
        var minimum = Cell(content, cells[2], "Min Bet", Theme.Text, bold: false);
        var players = cells[3];
        var users = Cell(content, (players.X - 56, 84), "Users", Theme.Text, bold: true, TextAlignment.MiddleRight);
        var track = Kit.Put(content, Kit.Picture(KitArt.ProgressTrack, 110, 12, "Players Bar"), players.X + 46, 0);
        var fill = Kit.Put(track, Kit.Picture(KitArt.ProgressFill, 110, 12, "Fill")).GetComponent<Image>()!;
        (fill.Type, fill.FillMethod, fill.FillAmount) = (ImageType.Filled, FillMethod.Horizontal, 0f);
        var status = Cell(content, cells[4], "Status", Theme.Text, bold: true);
        return new RoomRowParts(row, button, content, id, bet, minimum, users, fill, status);
    }

    private static Label Cell(Node content, (float X, float Width) cell, string name, Color colour, bool bold,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var node = Kit.Put(content, Kit.Text("", cell.Width - 12, RowHeight - 12, Theme.Body, colour, alignment,
            bold: bold), cell.X, 0);
        node.Name = name;

        // The cells take taps for the row's button, so a tap anywhere on the row chooses it.
        var label = node.GetComponent<Label>()!;
        label.RaycastTarget = true;
        return label;
    }

    private static (float X, float Width)[] Cells(TableColumn[] columns)
    {
        var total = columns.Sum(c => c.Share);
        var left = -ListWidth / 2;
        var cells = new (float X, float Width)[columns.Length];
        for (var i = 0; i < columns.Length; i++)
        {
            var width = ListWidth * columns[i].Share / total;
            cells[i] = (left + (width / 2), width);
            left += width;
        }

        return cells;
    }

    /// <summary>Places a piece of the top bar at the window's right edge, keeping its place on the reference canvas.</summary>
    public static Node Right(Node body, Node piece, float x) => Kit.Put(body, piece, x, BarY).Pin(Edge.TopRight);
}

/// <summary>The parts of a room-list row that a lobby's row view takes.</summary>
public sealed record RoomRowParts(Node Row, Button Button, Node Content, Label Id, Label Bet, Label MinBet,
    Label Users, Image Fill, Label Status);
