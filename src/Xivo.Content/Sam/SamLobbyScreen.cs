using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Tables.Common;
using Xivo.Client.Tables.Sam;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Content.Slots;
using Xivo.Content.Tables;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Sam;

/// <summary>The Sâm lobby: the balance of the chosen currency, the bet levels as rows, quick play and refresh.</summary>
public static class SamLobbyScreen
{
    public const float ListWidth = 940f;
    public const int VisibleRows = 5;

    public static readonly TableColumn[] Columns =
    [
        new("PHÒNG", 0.8f), new("MỨC CƯỢC", 1.2f), new("TỐI THIỂU", 1.2f), new("NGƯỜI CHƠI", 1.4f),
        new("TRẠNG THÁI", 1.2f),
    ];

    public static Node Build(SRSSamConfig config) => Kit.Layer<LGameSamLobby>(UILayerKey.LGameSamLobby,
        UILayer.AnimType.None, lobby =>
        {
            lobby.config = config;
            lobby.allowDestroy = true;
            lobby.timeLoadRoom = 5f;
            var body = TableLobbyKit.Body(SamArt.Room);
            TableLobbyKit.Title(body, "SÂM LỐC");
            TopBar(lobby, body);
            Rooms(lobby, body);
            Kit.Put(body, Kit.Row(Theme.Gap,
                SlotKit.Button("LÀM MỚI", ButtonStyle.Secondary, 180, 56).OnClick(lobby.ButtonLamMoiClickListener),
                SlotKit.Button("CHƠI NGAY", ButtonStyle.Primary, 220, 56).OnClick(lobby.ButtonChoiNhanhClickListener)),
                0, -296).Pin(Edge.Bottom);
            Menu(lobby, body);
            return body;
        });

    private static void TopBar(LGameSamLobby lobby, Node body)
    {
        TableLobbyKit.Exit(body, lobby.Close);
        var money = TableLobbyKit.Right(body, Kit.Picture(KitArt.Pill, TableLobbyKit.BalanceWidth, 52, "Money Type"),
            TableLobbyKit.BalanceX);
        var face = money.GetComponent<Image>()!;
        face.RaycastTarget = true;
        money.AddComponent<Button>().TargetGraphic = face;
        money.OnClick(lobby.ButtonChangeMoneyClickListener);
        lobby.imgMoneyType = Kit.Put(money, Kit.Picture(KitArt.Coin, 40, 40, "Currency"), -78, 0).GetComponent<Image>();
        lobby.sprMoneyType = [KitArt.Coin.Sprite, FloatingGameArt.CoinJade.Sprite];
        var amount = Kit.Put(money, Kit.Text("0", 150, 36, Theme.Label, Theme.GoldLight, TextAlignment.MiddleRight,
            bold: true), 16, 0).Named("txtGold");
        // Readable where it shows: a tap on the amount switches the currency like the rest of the pill.
        amount.GetComponent<Label>()!.RaycastTarget = true;
        lobby.txtMoney = amount.AddComponent<ZTTextValueChange>();
        (lobby.txtMoney.txtNumber, lobby.txtMoney.isMoney) = (amount.GetComponent<Label>(), true);
        TableLobbyKit.ChangeMoney(body, lobby.ButtonChangeMoneyClickListener);
        TableLobbyKit.Menu(body, lobby.ButtonMenuClickListener);
    }

    private static void Rooms(LGameSamLobby lobby, Node body)
    {
        var table = Kit.Put(body, Kit.Table(ListWidth, VisibleRows, Columns, paged: false), 0, 20);
        lobby.roomContent = table.FindDeep(Kit.TableRowsName);
        var holder = Kit.Put(body, Kit.Box("Row Templates", 10, 10)).Hidden();
        lobby.roomTemplate = Kit.Put(holder, Row());
    }

    /// <summary>A bet level: its button is the whole row.</summary>
    private static Node Row()
    {
        var row = Kit.TableRow(ListWidth, Columns, "", "", "", "", "");
        row.Name = "Room";
        var image = row.GetComponent<Image>()!;
        image.RaycastTarget = true;
        var item = row.AddComponent<UIGameSamRoomItem>();
        item.btItem = row.AddComponent<Button>();
        item.btItem.TargetGraphic = image;
        row.OnClick(item.ButtonClickListener);
        item.gContent = row;
        item.txtId = Cell(row, "PHÒNG");
        item.txtBet = Cell(row, "MỨC CƯỢC");
        item.txtBet.Color = Theme.GoldLight;
        item.txtBet.Bold = true;
        item.txtMinBet = Cell(row, "TỐI THIỂU");
        item.txtUser = Cell(row, "NGƯỜI CHƠI");
        item.txtStatus = Cell(row, "TRẠNG THÁI");
        var users = item.txtUser.Node;
        users.SizeDelta = new Vector2(48, users.SizeDelta.Y);
        users.AnchoredPosition += new Vector2(-60, 0);
        var bar = Kit.Put(row, Kit.Picture(KitArt.ProgressTrack, 110, 12, "Players Bar"),
            users.AnchoredPosition.X + 90, 0);
        var fill = Kit.Put(bar, Kit.Picture(KitArt.ProgressFill, 110, 12, "Fill"));
        item.imgProgress = fill.GetComponent<Image>();
        (item.imgProgress!.Type, item.imgProgress.FillMethod, item.imgProgress.FillAmount) =
            (ImageType.Filled, FillMethod.Horizontal, 0f);
        item.strStatus = ["Còn trống", "Đang chơi"];
        item.cStatus = [Theme.Jade, Theme.Gold];
        item.max = 8;
        item.maxRange = 4;
        return row;
    }

    /// <summary>A cell of the row; it takes taps for the row's button, so a tap anywhere on the row chooses it.</summary>
    private static Label Cell(Node row, string column)
    {
        var label = row.Find("Cell " + column)!.GetComponent<Label>()!;
        label.RaycastTarget = true;
        return label;
    }

    private static void Menu(LGameSamLobby lobby, Node body) =>
        lobby.gMenuContent = TableLobbyKit.MenuPanel(body, lobby.ButtonMusicClickListener, lobby.ButtonSoundClickListener,
            lobby.ButtonCloseMenuClickListener, out lobby.btMusic, out lobby.btSound);
}
