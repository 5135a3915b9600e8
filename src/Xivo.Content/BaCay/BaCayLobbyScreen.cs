/*
 * Builds the lobby's node tree and connects it to its controller, LGameBaCayLobby. Build makes the
 * body and passes it to the private helpers, which add their nodes, hook the buttons to the
 * controller's handlers and store in its fields the nodes it needs later. Rooms are not laid out
 * here: List supplies an empty container and one hidden row as the template.
 */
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
    private const int VisibleRows = 5;

    /// <summary>
    /// The list and its rows are built from this same array, so a change of columns reaches both.
    /// </summary>
    private static readonly TableColumn[] Columns = TableLobbyKit.Columns("BÀN");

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
            TableLobbyKit.Actions(body,
                Kit.PrimaryButton("CHƠI NGAY", 220).Named("Quick Play").OnClick(lobby.ButtonChoiNhanhClickListener));
            Menu(body, lobby);
            return body;
        });

    private static void Balance(Node body, LGameBaCayLobby lobby)
    {
        var badge = TableLobbyKit.Right(body, Kit.Picture(KitArt.Pill, TableLobbyKit.BalanceWidth, 52,
            "Balance Badge"), TableLobbyKit.BalanceX);
        Kit.Put(badge, Kit.Picture(KitArt.Coin, 36, 36, "Money Type"), -78, 0).Into(out lobby.imgMoneyType);
        var amount = Kit.Put(badge, Kit.Text("0", 150, 40, Theme.Label, Theme.GoldLight, TextAlignment.MiddleRight,
            bold: true), 16, 0).Named("Balance");
        // The counter sits on the label's own node, since it takes its txtNumber from there.
        lobby.txtMoney = amount.AddComponent<ZTTextValueChange>();
        (lobby.txtMoney.txtNumber, lobby.txtMoney.isMoney) = (amount.GetComponent<Label>(), true);
        // The gold coin comes first, matching the picture the badge is built with; the jade coin
        // is the second currency's.
        lobby.sprMoneyType = [KitArt.Coin.Sprite, MiniGameArt.JadeCoin.Sprite];
        TableLobbyKit.ChangeMoney(body, lobby.ButtonChangeMoneyClickListener, "Change Money");
    }

    private static void List(Node body, LGameBaCayLobby lobby)
    {
        lobby.roomContainer = TableLobbyKit.List(body, Columns, VisibleRows);
        // The template's parent is a hidden box of no size, so the row exists for use as a
        // template without showing in the lobby.
        var templates = Kit.Put(body, Kit.Box("Templates", 0, 0)).Hidden();
        lobby.roomItemTemplate = Kit.Put(templates, Row()).GetComponent<UIGameSamRoomItem>()!;
    }

    /// <summary>
    /// Copies the kit's row parts into the item component's fields; List relies on that component
    /// being present when it fetches it.
    /// </summary>
    private static Node Row()
    {
        var parts = TableLobbyKit.Row("Row", Columns);
        var item = parts.Row.AddComponent<UIGameSamRoomItem>();
        item.btItem = parts.Button;
        parts.Row.OnClick(item.ButtonClickListener);
        (item.gContent, item.txtId, item.txtBet, item.txtMinBet) = (parts.Content, parts.Id, parts.Bet, parts.MinBet);
        (item.txtUser, item.imgProgress, item.txtStatus) = (parts.Users, parts.Fill, parts.Status);
        // The status texts and the colours below are parallel arrays: index 0 is waiting in the
        // muted colour, index 1 is playing in jade. Keep their order and length alike.
        item.strStatus = ["Đang chờ", "Đang chơi"];
        item.cStatus = [Theme.TextMuted, Theme.Jade];
        return parts.Row;
    }

    private static void Menu(Node body, LGameBaCayLobby lobby)
    {
        TableLobbyKit.Menu(body, lobby.ButtonMenuClickListener);

        // The menu button opens and closes the panel, so its close button does the same.
        lobby.gMenuContent = TableLobbyKit.MenuPanel(body, lobby.ButtonMusicClickListener,
            lobby.ButtonSoundClickListener, lobby.ButtonMenuClickListener, out lobby.btMusic, out lobby.btSound);
    }
}
