/*
 * Builds the Sâm lobby layer and wires it to LGameSamLobby. Build sets the lobby's settings, then
 * adds the title, the balance bar, the room list, the action buttons and the sound menu to one
 * body. The helpers share that lobby and body: each one creates nodes and stores the references
 * the lobby needs in its fields. The room list starts without bet levels and gets a hidden
 * template row to be copied.
 */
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
    public const int VisibleRows = 5;

    /// <summary>
    /// The heading and the rows are both made from this array, which keeps their cells lined up.
    /// </summary>
    public static readonly TableColumn[] Columns = TableLobbyKit.Columns("PHÒNG");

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
            TableLobbyKit.Actions(body,
                Kit.SecondaryButton("LÀM MỚI", 180).OnClick(lobby.ButtonLamMoiClickListener),
                Kit.PrimaryButton("CHƠI NGAY", 220).OnClick(lobby.ButtonChoiNhanhClickListener));
            // Built last, so the menu panel comes after the list and buttons among the body's
            // children and lies over them when open.
            Menu(lobby, body);
            return body;
        });

    private static void TopBar(LGameSamLobby lobby, Node body)
    {
        TableLobbyKit.Exit(body, lobby.Close);
        var money = TableLobbyKit.Right(body, Kit.Picture(KitArt.Pill, TableLobbyKit.BalanceWidth, 52, "Money Type"),
            TableLobbyKit.BalanceX);
        // The whole pill acts as the currency switch, so its image must accept raycasts and serves
        // as the button's target graphic.
        var face = money.GetComponent<Image>()!;
        face.RaycastTarget = true;
        money.AddComponent<Button>().TargetGraphic = face;
        money.OnClick(lobby.ButtonChangeMoneyClickListener);
        lobby.imgMoneyType = Kit.Put(money, Kit.Picture(KitArt.Coin, 40, 40, "Currency"), -78, 0).GetComponent<Image>();
        // Index 0 is the gold coin and index 1 the jade one; the picture set on the line before
        // matches index 0.
        lobby.sprMoneyType = [KitArt.Coin.Sprite, FloatingGameArt.CoinJade.Sprite];
        var amount = Kit.Put(money, Kit.Text("0", 150, 36, Theme.Label, Theme.GoldLight, TextAlignment.MiddleRight,
            bold: true), 16, 0).Named("txtGold");
        // Readable where it shows: a tap on the amount switches the currency like the rest of the pill.
        amount.GetComponent<Label>()!.RaycastTarget = true;
        // The component that animates the number sits on the same node as the label it writes to,
        // and isMoney selects its money format.
        lobby.txtMoney = amount.AddComponent<ZTTextValueChange>();
        (lobby.txtMoney.txtNumber, lobby.txtMoney.isMoney) = (amount.GetComponent<Label>(), true);
        TableLobbyKit.ChangeMoney(body, lobby.ButtonChangeMoneyClickListener);
        TableLobbyKit.Menu(body, lobby.ButtonMenuClickListener);
    }

    private static void Rooms(LGameSamLobby lobby, Node body)
    {
        lobby.roomContent = TableLobbyKit.List(body, Columns, VisibleRows);
        // The holder is hidden instead of the row, so the template stays off screen without being
        // switched off itself.
        var holder = Kit.Put(body, Kit.Box("Row Templates", 10, 10)).Hidden();
        lobby.roomTemplate = Kit.Put(holder, Row());
    }

    /// <summary>A bet level: its button is the whole row.</summary>
    private static Node Row()
    {
        // The shared kit makes the nodes, and this method adds the room item and hands it the
        // parts. A field left out here would stay unset on the template and on rows copied from
        // it.
        var parts = TableLobbyKit.Row("Room", Columns);
        var item = parts.Row.AddComponent<UIGameSamRoomItem>();
        item.btItem = parts.Button;
        parts.Row.OnClick(item.ButtonClickListener);
        (item.gContent, item.txtId, item.txtBet, item.txtMinBet) = (parts.Content, parts.Id, parts.Bet, parts.MinBet);
        (item.txtUser, item.imgProgress, item.txtStatus) = (parts.Users, parts.Fill, parts.Status);
        // Texts and colours are paired by index: 0 is free in jade, 1 is playing in gold.
        item.strStatus = ["Còn trống", "Đang chơi"];
        item.cStatus = [Theme.Jade, Theme.Gold];
        item.max = 8;
        item.maxRange = 4;
        return parts.Row;
    }

    private static void Menu(LGameSamLobby lobby, Node body) =>
        lobby.gMenuContent = TableLobbyKit.MenuPanel(body, lobby.ButtonMusicClickListener, lobby.ButtonSoundClickListener,
            lobby.ButtonCloseMenuClickListener, out lobby.btMusic, out lobby.btSound);
}
