using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Tables.BaCay;
using Xivo.Client.Tables.Common;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Content.Tables;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.BaCay;

/// <summary>The Ba Cây lobby: the title, the balance with the currency switch, the list of bet levels and quick play.</summary>
public static class BaCayLobbyScreen
{
    public const float ListWidth = 920f;
    public const float RowHeight = 56f;
    private const int VisibleRows = 5;

    private static readonly TableColumn[] Columns =
    [
        new("BÀN", 0.12f), new("MỨC CƯỢC", 0.22f), new("TỐI THIỂU", 0.22f), new("NGƯỜI CHƠI", 0.26f),
        new("TRẠNG THÁI", 0.18f),
    ];

    private static readonly Color Dimmed = new(0.45f, 0.42f, 0.5f);

    public static Node Build(SRSBaCayConfig config) => Kit.Layer<LGameBaCayLobby>(LGameBaCayLobby.LayerName,
        UILayer.AnimType.None, lobby =>
        {
            lobby.bacayConfig = config;
            lobby.allowDestroy = true;
            var body = TableLobbyKit.Body(KitArt.Backdrop);
            TableLobbyKit.Title(body, "BA CÂY");
            TableLobbyKit.Exit(body, lobby.Close, "Back");
            Balance(body, lobby);
            List(body, lobby);
            Kit.Put(body, Kit.PrimaryButton("CHƠI NGAY", 240, 60), 0, -300).Named("Quick Play").Pin(Edge.Bottom)
                .OnClick(lobby.ButtonChoiNhanhClickListener);
            Menu(body, lobby);
            return body;
        });

    /// <summary>A round button with an icon.</summary>
    public static Node IconButton(string name, ArtPiece icon)
    {
        var node = Kit.Box(name, 60, 60);
        var disc = Kit.Paint(node, KitArt.SecondaryButton, raycast: true);
        node.AddComponent<Button>().TargetGraphic = disc;
        Kit.Put(node, Kit.Picture(icon, 40, 40, "Icon"));
        return node;
    }

    /// <summary>A sound or music switch whose icon dims while the game's own setting mutes it.</summary>
    public static Node SoundButton(string name, ArtPiece icon)
    {
        var node = Kit.Box(name, 64, 64);
        var disc = Kit.Paint(node, KitArt.SecondaryButton, raycast: true);
        var button = node.AddComponent<ZTButton>();
        button.TargetGraphic = disc;
        var picture = Kit.Put(node, Kit.Picture(icon, 40, 40, "Icon")).GetComponent<Image>()!;
        button.imageAll.Add(picture);
        button.colorImageAll.Add(Dimmed);
        button.baseColorImageAll = [Color.White];
        return node;
    }

    private static void Balance(Node body, LGameBaCayLobby lobby)
    {
        var badge = TableLobbyKit.Right(body, Kit.Picture(KitArt.Pill, TableLobbyKit.BalanceWidth, 52,
            "Balance Badge"), TableLobbyKit.BalanceX);
        Kit.Put(badge, Kit.Picture(KitArt.Coin, 36, 36, "Money Type"), -78, 0).Into(out lobby.imgMoneyType);
        var amount = Kit.Put(badge, Kit.Text("0", 150, 40, Theme.Label, Theme.GoldLight, TextAlignment.MiddleRight,
            bold: true), 16, 0).Named("Balance");
        lobby.txtMoney = amount.AddComponent<ZTTextValueChange>();
        (lobby.txtMoney.txtNumber, lobby.txtMoney.isMoney) = (amount.GetComponent<Label>(), true);
        lobby.sprMoneyType = [KitArt.Coin.Sprite, MiniGameArt.JadeCoin.Sprite];
        TableLobbyKit.ChangeMoney(body, lobby.ButtonChangeMoneyClickListener, "Change Money");
    }

    private static void List(Node body, LGameBaCayLobby lobby)
    {
        var table = Kit.Put(body, Kit.Table(ListWidth, (int)(VisibleRows * RowHeight / Kit.TableRowHeight), Columns,
            paged: false), 0, 10);
        var rows = table.FindDeep(Kit.TableRowsName)!;
        rows.GetComponent<ColumnLayout>()!.Spacing = 0;
        lobby.roomContainer = rows;
        var templates = Kit.Put(body, Kit.Box("Templates", 0, 0)).Hidden();
        lobby.roomItemTemplate = Kit.Put(templates, Row()).GetComponent<UIGameSamRoomItem>()!;
    }

    private static Node Row()
    {
        var row = Kit.Picture(KitArt.TableRow, ListWidth, RowHeight, "Row");
        var face = row.GetComponent<Image>()!;
        face.RaycastTarget = true;
        var button = row.AddComponent<Button>();
        button.TargetGraphic = face;
        row.AddComponent<LayoutElement>().PreferredHeight = RowHeight;
        var item = row.AddComponent<UIGameSamRoomItem>();
        item.btItem = button;
        row.OnClick(item.ButtonClickListener);
        var content = Kit.Put(row, Kit.Fill("Content"));
        item.gContent = content;
        var cells = Cells();
        item.txtId = Cell(content, cells[0], Theme.GoldLight, "Id");
        item.txtBet = Cell(content, cells[1], Theme.Text, "Bet");
        item.txtMinBet = Cell(content, cells[2], Theme.Text, "Min Bet");
        var (userX, userWidth) = cells[3];
        item.txtUser = Cell(content, (userX, userWidth), Theme.Text, "Users", y: 8);
        var track = Kit.Put(content, Kit.Picture(KitArt.ProgressTrack, userWidth - 40, 10, "Track"), userX, -14);
        var fill = Kit.Put(track, Kit.Picture(KitArt.ProgressFill, userWidth - 40, 10, "Fill"));
        item.imgProgress = fill.GetComponent<Image>()!;
        (item.imgProgress.Type, item.imgProgress.FillMethod, item.imgProgress.FillAmount) =
            (ImageType.Filled, FillMethod.Horizontal, 0f);
        item.txtStatus = Cell(content, cells[4], Theme.Text, "Status");
        item.strStatus = ["Đang chờ", "Đang chơi"];
        item.cStatus = [Theme.TextMuted, Theme.Jade];
        return row;
    }

    private static Label Cell(Node content, (float X, float Width) cell, Color color, string name, float y = 0)
    {
        var node = Kit.Put(content, Kit.Text("", cell.Width - 12, 26, Theme.Body, color, bold: true), cell.X, y);
        node.Name = name;
        return node.GetComponent<Label>()!;
    }

    private static (float X, float Width)[] Cells()
    {
        var total = Columns.Sum(c => c.Share);
        var left = -ListWidth / 2;
        return
        [
            .. Columns.Select(column =>
            {
                var width = ListWidth * column.Share / total;
                var cell = (left + (width / 2), width);
                left += width;
                return cell;
            }),
        ];
    }

    private static void Menu(Node body, LGameBaCayLobby lobby)
    {
        TableLobbyKit.Menu(body, lobby.ButtonMenuClickListener);

        // The menu button opens and closes the panel, so its close button does the same.
        lobby.gMenuContent = TableLobbyKit.MenuPanel(body, lobby.ButtonMusicClickListener,
            lobby.ButtonSoundClickListener, lobby.ButtonMenuClickListener, out lobby.btMusic, out lobby.btSound);
    }
}
