using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Tables.XocDia;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Content.Tables;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.XocDia;

/// <summary>The Xóc Đĩa lobby: the balance of the chosen currency, the list of rooms, and quick play, create and
/// refresh under it.</summary>
public static class XocDiaLobbyScreen
{
    public const float ListWidth = 1040f;
    public const int VisibleRows = 8;
    public const string RowName = "Room Row";

    /// <summary>Status texts and colours by the room's state: waiting, playing, full.</summary>
    public static readonly string[] StatusTexts = ["Đang chờ", "Đang chơi", "Đã đầy"];

    private static readonly TableColumn[] Columns =
    [
        new("Bàn", 0.9f), new("Mức cược", 1.1f), new("Tối thiểu", 1.1f), new("Người chơi", 1.5f), new("Trạng thái", 1f),
    ];

    public static Node Build() => Kit.Layer<LGameXocXocLobby>(UILayerKey.LGameXocXocLobby, UILayer.AnimType.None,
        lobby =>
        {
            lobby.config = XocDiaBundle.Config();
            lobby.allowDestroy = true;
            lobby.timeLoadRoom = 5f;
            var body = TableLobbyKit.Body(KitArt.Backdrop);
            TableLobbyKit.Title(body, "XÓC ĐĨA");
            TopBar(body, lobby);
            Rooms(body, lobby);
            Kit.Put(body, Kit.Row(Theme.Gap,
                Kit.PrimaryButton("CHƠI NHANH", 220).OnClick(lobby.ButtonChoiNhanhClickListener),
                Kit.SuccessButton("TẠO BÀN", 180).OnClick(lobby.ButtonTaoBanClickListener),
                Kit.SecondaryButton("LÀM MỚI", 160).OnClick(lobby.ButtonLamMoiClickListener),
                Kit.SecondaryButton("HƯỚNG DẪN", 170).OnClick(lobby.ButtonHuongDanClickListener),
                Kit.SecondaryButton("HỖ TRỢ", 150).OnClick(lobby.ButtonHoTroClickListener)), 0, -300).Pin(Edge.Bottom);
            Menu(body, lobby);
            return body;
        });

    private static void TopBar(Node body, LGameXocXocLobby lobby)
    {
        TableLobbyKit.Exit(body, lobby.Close);
        var money = TableLobbyKit.Right(body, Kit.MoneyBadge(0, TableLobbyKit.BalanceWidth), TableLobbyKit.BalanceX);
        money.Name = "txtMoney";
        money.Into(out lobby.txtMoney);
        lobby.imgMoneyType = money.Find("Coin")!.GetComponent<Image>()!;
        lobby.sprMoneyType = [KitArt.Coin.Sprite, FloatingGameArt.CoinJade.Sprite];
        TableLobbyKit.ChangeMoney(body, lobby.ButtonChangeMoneyClickListener);
        TableLobbyKit.Menu(body, lobby.ButtonMenuClickListener);
    }

    private static void Rooms(Node body, LGameXocXocLobby lobby)
    {
        var table = Kit.Put(body, Kit.Table(ListWidth, VisibleRows, Columns, paged: false), 0, 10);
        lobby.roomContainer = table.Find("Body/" + Kit.TableRowsName)!;
        lobby.roomTemplate = Kit.Put(body, Row(lobby)).Hidden();
    }

    private static Node Row(LGameXocXocLobby lobby)
    {
        var row = Kit.Picture(KitArt.TableRow, ListWidth, Kit.TableRowHeight, RowName);
        var hit = row.GetComponent<Image>()!;
        hit.RaycastTarget = true;
        row.AddComponent<Button>().TargetGraphic = hit;
        var item = row.AddComponent<UIGameXocXocRoomItem>();
        item.btItem = row.GetComponent<Button>()!;
        row.OnClick(item.OnClickItem);
        var content = Kit.Put(row, Kit.Fill("Content"));
        item.gContent = content;
        var total = Columns.Sum(c => c.Share);
        var left = -ListWidth / 2;
        var cells = new List<(float X, float Width)>();
        foreach (var column in Columns)
        {
            var width = ListWidth * column.Share / total;
            cells.Add((left + (width / 2), width));
            left += width;
        }

        item.txtId = Cell(content, cells[0], "Room Id", Theme.GoldLight, bold: true);
        item.txtBet = Cell(content, cells[1], "Room Bet", Theme.Text, bold: true);
        item.txtMinBet = Cell(content, cells[2], "Room Minimum", Theme.TextMuted, bold: false);
        var players = cells[3];
        item.txtUser = Cell(content, (players.X - 40, 80), "Room Players", Theme.Text, bold: false);
        var track = Kit.Put(content, Kit.Picture(KitArt.ProgressTrack, 110, 12, "Room Fill Track"), players.X + 50, 0);
        var fill = Kit.Put(track, Kit.Picture(KitArt.ProgressFill, 110, 12, "Fill"));
        item.imgProgress = fill.GetComponent<Image>()!;
        (item.imgProgress.Type, item.imgProgress.FillMethod) = (ImageType.Filled, FillMethod.Horizontal);
        item.txtStatus = Cell(content, cells[4], "Room Status", Theme.Text, bold: true);
        item.strStatus = [.. StatusTexts];
        item.cStatus = [Color.Hex("#FFE9A8"), Color.Hex("#5FDDB0"), Color.Hex("#EC5A66")];
        return row;
    }

    private static Label Cell(Node content, (float X, float Width) cell, string name, Color colour, bool bold)
    {
        var node = Kit.Put(content, Kit.Text("", cell.Width - 12, Kit.TableRowHeight - 8, Theme.Body, colour,
            bold: bold), cell.X, 0);
        node.Name = name;
        return node.GetComponent<Label>()!;
    }

    private static void Menu(Node body, LGameXocXocLobby lobby) =>
        lobby.gMenuContent = TableLobbyKit.MenuPanel(body, lobby.ButtonMusicClickListener,
            lobby.ButtonSoundClickListener, lobby.ButtonCloseMenuClickListener, out lobby.btMusic, out lobby.btSound);
}
