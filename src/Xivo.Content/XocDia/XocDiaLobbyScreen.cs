/*
 * Builds the lobby's node tree and connects it to the LGameXocXocLobby component. Build sets the
 * configuration and then adds the title, the top bar, the room list, the action buttons and the
 * menu to one body, mostly through TableLobbyKit. The helper methods store the nodes and sprites
 * the component works with in its fields. Rooms come from a single hidden row that is given to the
 * component as a template.
 */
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
    public const int VisibleRows = 7;
    public const string RowName = "Room Row";

    /// <summary>Status texts and colours by the room's state: waiting, playing, full.</summary>
    public static readonly string[] StatusTexts = ["Đang chờ", "Đang chơi", "Đã đầy"];

    /// <summary>
    /// Used for both the list and the row template, so that the cells of a row line up with the
    /// list's columns.
    /// </summary>
    private static readonly TableColumn[] Columns = TableLobbyKit.Columns("BÀN");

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
            TableLobbyKit.Actions(body,
                Kit.PrimaryButton("CHƠI NHANH", 220).OnClick(lobby.ButtonChoiNhanhClickListener),
                Kit.SuccessButton("TẠO BÀN", 180).OnClick(lobby.ButtonTaoBanClickListener),
                Kit.SecondaryButton("LÀM MỚI", 160).OnClick(lobby.ButtonLamMoiClickListener),
                Kit.SecondaryButton("HƯỚNG DẪN", 170).OnClick(lobby.ButtonHuongDanClickListener),
                Kit.SecondaryButton("HỖ TRỢ", 150).OnClick(lobby.ButtonHoTroClickListener));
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
        // Index 0 is the coin and index 1 the jade coin, the same order as in the slot game's
        // window.
        lobby.sprMoneyType = [KitArt.Coin.Sprite, FloatingGameArt.CoinJade.Sprite];
        TableLobbyKit.ChangeMoney(body, lobby.ButtonChangeMoneyClickListener);
        TableLobbyKit.Menu(body, lobby.ButtonMenuClickListener);
    }

    private static void Rooms(Node body, LGameXocXocLobby lobby)
    {
        lobby.roomContainer = TableLobbyKit.List(body, Columns, VisibleRows);
        // The template is a child of the body, outside the list's container, and hidden, so it
        // does not show up as a room.
        lobby.roomTemplate = Kit.Put(body, Row()).Hidden();
    }

    /// <summary>
    /// Copies the parts made by the kit into the item's fields, so that the item can fill in its
    /// texts and progress bar without searching the tree.
    /// </summary>
    private static Node Row()
    {
        var parts = TableLobbyKit.Row(RowName, Columns);
        var item = parts.Row.AddComponent<UIGameXocXocRoomItem>();
        item.btItem = parts.Button;
        parts.Row.OnClick(item.OnClickItem);
        (item.gContent, item.txtId, item.txtBet, item.txtMinBet) = (parts.Content, parts.Id, parts.Bet, parts.MinBet);
        (item.txtUser, item.imgProgress, item.txtStatus) = (parts.Users, parts.Fill, parts.Status);
        // Texts and colours are matched by index: 0 waiting in yellow, 1 playing in green, 2 full
        // in red. A new state needs an entry in both. The spread gives the item its own copy of
        // the texts.
        item.strStatus = [.. StatusTexts];
        item.cStatus = [Color.Hex("#FFE9A8"), Color.Hex("#5FDDB0"), Color.Hex("#EC5A66")];
        return parts.Row;
    }

    private static void Menu(Node body, LGameXocXocLobby lobby) =>
        lobby.gMenuContent = TableLobbyKit.MenuPanel(body, lobby.ButtonMusicClickListener,
            lobby.ButtonSoundClickListener, lobby.ButtonCloseMenuClickListener, out lobby.btMusic, out lobby.btSound);
}
