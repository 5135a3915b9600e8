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
            var body = Kit.Box("Lobby", 1280, 720);
            Kit.Put(body, Kit.Picture(XocDiaArt.Felt, 1280, 720, "Backdrop"));
            TopBar(body, lobby);
            Rooms(body, lobby);
            Kit.Put(body, Kit.Row(Theme.Gap,
                Kit.PrimaryButton("CHƠI NHANH", 220).OnClick(lobby.ButtonChoiNhanhClickListener),
                Kit.SuccessButton("TẠO BÀN", 180).OnClick(lobby.ButtonTaoBanClickListener),
                Kit.SecondaryButton("LÀM MỚI", 160).OnClick(lobby.ButtonLamMoiClickListener),
                Kit.SecondaryButton("HƯỚNG DẪN", 170).OnClick(lobby.ButtonHuongDanClickListener),
                Kit.SecondaryButton("HỖ TRỢ", 150).OnClick(lobby.ButtonHoTroClickListener)), 0, -300);
            Menu(body, lobby);
            return body;
        });

    private static void TopBar(Node body, LGameXocXocLobby lobby)
    {
        Kit.Put(body, Kit.SecondaryButton("THOÁT", 120, 52).OnClick(lobby.Close), -570, 318);
        var title = Kit.Put(body, Kit.Text("XÓC ĐĨA", 360, 60, Theme.Display, Theme.GoldLight, bold: true), -300, 316);
        var label = title.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 3f);
        var money = Kit.Put(body, Kit.MoneyBadge(0, 260), 230, 318);
        money.Name = "txtMoney";
        money.Into(out lobby.txtMoney);
        lobby.imgMoneyType = money.Find("Coin")!.GetComponent<Image>()!;
        lobby.sprMoneyType = [KitArt.Coin.Sprite, FloatingGameArt.CoinJade.Sprite];
        Kit.Put(body, Kit.SecondaryButton("ĐỔI TIỀN", 150, 52).OnClick(lobby.ButtonChangeMoneyClickListener), 445, 318);
        Kit.Put(body, Kit.SecondaryButton("MENU", 110, 52).OnClick(lobby.ButtonMenuClickListener), 580, 318);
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

    private static void Menu(Node body, LGameXocXocLobby lobby)
    {
        var menu = Kit.Put(body, Kit.Picture(KitArt.Panel, 260, 250, "Menu"), 490, 150);
        Kit.Put(menu, Kit.Text("CÀI ĐẶT", 220, 34, Theme.Label, Theme.GoldLight, bold: true), 0, 86);
        Kit.Put(menu, TableKit.Button("ÂM THANH", ButtonStyle.Secondary, 200, 48, out lobby.btSound), 0, 30)
            .OnClick(lobby.ButtonSoundClickListener);
        Kit.Put(menu, TableKit.Button("NHẠC", ButtonStyle.Secondary, 200, 48, out lobby.btMusic), 0, -28)
            .OnClick(lobby.ButtonMusicClickListener);
        Kit.Put(menu, Kit.PrimaryButton("ĐÓNG", 160, 44), 0, -88).OnClick(lobby.ButtonCloseMenuClickListener);
        lobby.gMenuContent = menu;
        menu.SetActive(false);
    }
}
