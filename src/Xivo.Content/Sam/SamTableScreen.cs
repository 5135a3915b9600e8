/*
 * Builds the Sâm table layer and wires it to LGameSam. Build sets the timing and card-scatter
 * values, then calls one helper per area, each adding nodes to the same body and storing them in
 * the table's fields or lists. The order of those calls is also the stacking order, from the
 * backdrop up to the menu. Cards are not placed here: a hidden template and a pool are set up, and
 * the hand slots, the pile and the world layer are the empty anchors they move to.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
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

/// <summary>The Sâm table: the felt with the pile in the middle, the player's seat and ten hand slots below, three
/// seats round the rim (the solo opponent across), the action buttons above the hand and the sound menu.</summary>
public static class SamTableScreen
{
    /// <summary>
    /// Sets both the number of slots built and, through Hand, where the first one starts, so the
    /// row keeps its centre if this changes.
    /// </summary>
    public const int HandSlots = 10;
    public const float HandY = -262f;
    public const float HandStep = 72f;
    public const float ActionY = -140f;

    public static Node Build() => Kit.Layer<LGameSam>(UILayerKey.LGameSam, UILayer.AnimType.None, table =>
    {
        table.timeNextAction = 0.3f;
        table.timeWaitShowResult = 1f;
        table.timeWaitHideResult = 4f;
        table.xCardTableStart = new Vector2(-0.6f, 0.6f);
        table.yCardTableStart = new Vector2(0.3f, 0.6f);
        table.xCardTableRange = 0.4f;
        table.yCardTableRange = 0.22f;
        var body = Kit.Screen("Table");
        Kit.Put(body, Kit.Backdrop(SamArt.Room));
        Kit.Put(body, Kit.Picture(SamArt.Felt, 1120, 540, "Felt"), 0, 16);
        Prints(table, body);
        // An empty anchor over the middle of the felt. It comes before the seats and buttons, so
        // played cards lie beneath them.
        table.tranTable = Kit.Put(body, Kit.Box("Pile", 10, 10), 0, 10);
        Seats(table, body);
        Hand(table, body);
        Actions(table, body);
        TopBar(table, body);
        BaoSam(table, body);
        // Covers the whole body and comes after the seats, hand and buttons, so cards moving
        // across it pass over them, while the notice and the menu, added later, stay on top.
        table.tranWorld = Kit.Put(body, Kit.Fill("World"));
        Cards(table, body);
        Notice(table, body);
        Menu(table, body);
        return body;
    });

    /// <summary>
    /// Each mode has its own list of nodes, so the table can show one set and hide the other.
    /// </summary>
    private static void Prints(LGameSam table, Node body)
    {
        table.gUiSamNormals.Add(Print(body, "Print Normal", "SÂM LỐC"));
        table.gUiSamSolos.Add(Print(body, "Print Solo", "SÂM SOLO"));
    }

    private static Node Print(Node body, string name, string text)
    {
        // White at 12 percent opacity, so the words look printed on the felt. Both prints share
        // this spot and start hidden.
        var node = Kit.Put(body, Kit.Text(text, 500, 70, Theme.Display * 1.3f, new Color(1, 1, 1, 0.12f), bold: true)
            .Named(name), 0, 120);
        node.SetActive(false);
        return node;
    }

    private static void Seats(LGameSam table, Node body)
    {
        // The player's own seat gets side 0, as the hand is laid out in slots and needs no
        // face-down stack.
        table.uiUser = SamSeatView.Build(body, "Seat Own", -510, -246, 0);
        // The opponents go in as left, top, right, and code that indexes uiPlayers relies on that
        // order. The side turns each stack inwards: the left seat's lies at -480 + 118 = -362 and
        // the right seat's at 480 - 118 = 362.
        table.uiPlayers.Add(SamSeatView.Build(body, "Seat Left", -480, 100, 1));
        table.uiPlayers.Add(SamSeatView.Build(body, "Seat Top", -60, 214, 1));
        table.uiPlayers.Add(SamSeatView.Build(body, "Seat Right", 480, 40, -1));
    }

    private static void Hand(LGameSam table, Node body)
    {
        // Nine steps of 72 span 648, so a centred row would start at -324. The extra 60 moves it
        // right, clear of the player's seat: slots run from -264 to 384, around x 60.
        var left = -((HandSlots - 1) * HandStep / 2) + 60;
        for (var i = 0; i < HandSlots; i++)
        {
            // Slots are added from left to right, so the index in tranUserCards is the position in
            // the hand.
            table.tranUserCards.Add(Kit.Put(body, Kit.Box("Slot " + (i + 1), 10, 10), left + (i * HandStep), HandY));
        }
    }

    /// <summary>
    /// Six buttons share three places: pass and cancel Sâm at -110, sort and start at 60, play and
    /// declare Sâm at 240. Two from the same place would cover each other, so the table must show
    /// at most one of each pair.
    /// </summary>
    private static void Actions(LGameSam table, Node body)
    {
        table.btHuy = Action(body, "BỎ LƯỢT", ButtonStyle.Secondary, -110, table.ButtonHuyClickListener);
        table.btXepBai = Action(body, "XẾP BÀI", ButtonStyle.Secondary, 60, table.ButtonSapXepClickListener);
        table.btDanhBai = Action(body, "ĐÁNH BÀI", ButtonStyle.Primary, 240, table.ButtonDanhBaiClickListener);
        table.btBatDau = Action(body, "BẮT ĐẦU", ButtonStyle.Success, 60, table.ButtonBatDauClickListener);
        table.btHuySam = Action(body, "HỦY SÂM", ButtonStyle.Secondary, -110, table.ButtonHuySamClickListener);
        table.btBaoSam = Action(body, "BÁO SÂM", ButtonStyle.Primary, 240, table.ButtonBaoSamClickListener);
    }

    /// <summary>
    /// Creates a hidden button on the common action row. At 160 wide, neighbours at -110, 60 and
    /// 240 leave gaps of 10 and 20, so a wider button needs new positions.
    /// </summary>
    private static ZTButton Action(Node body, string caption, ButtonStyle style, float x, Action handler)
    {
        var node = Kit.Put(body, SlotKit.Button(caption, style, 160, 54), x, ActionY).OnClick(handler).Hidden();
        return node.GetComponent<ZTButton>()!;
    }

    private static void TopBar(LGameSam table, Node body)
    {
        // Pinned to the top left like the room info, while the menu button is pinned to the top
        // right, so each keeps to its corner when the screen's shape changes.
        var leave = Kit.Put(body, SlotKit.Button("RỜI BÀN", ButtonStyle.Secondary, 140, 52, Theme.Body), -556, 318)
            .Pin(Edge.TopLeft).OnClick(table.ButtonCloseClickListener).ClearOfMenu();
        table.btLeave = leave.GetComponent<ZTButton>();
        var info = Kit.Put(body, Kit.Picture(KitArt.Pill, 250, 64, "Room Info"), -340, 318).Pin(Edge.TopLeft);
        table.txtRoomId = Kit.Put(info, Kit.Text("", 150, 26, Theme.Body, Theme.Text, TextAlignment.MiddleLeft, bold: true)
            .Named("Room Name"), -30, 14).GetComponent<Label>();
        table.txtVanId = Kit.Put(info, Kit.Text("", 80, 26, Theme.Body, Theme.TextMuted, TextAlignment.MiddleRight)
            .Named("Game Number"), 72, 14).GetComponent<Label>();
        table.txtRoomBet = Kit.Put(info, Kit.Text("", 180, 26, Theme.Body, Theme.GoldLight, TextAlignment.MiddleLeft,
            bold: true).Named("Room Bet"), 4, -13).GetComponent<Label>();
        // The gold and jade coins sit on the same spot but in separate lists, so the currency is
        // shown by turning one list on and the other off.
        table.gUiGolds.Add(Kit.Put(info, Kit.Picture(KitArt.Coin, 26, 26, "Gold Table"), -104, -13));
        table.gUiCoints.Add(Kit.Put(info, Kit.Picture(FloatingGameArt.CoinJade, 26, 26, "Coin Table"), -104, -13));
        // Gold first, then jade, the same order as the lobby's currency sprites.
        table.sprMoneyIcon = [KitArt.Coin.Sprite, FloatingGameArt.CoinJade.Sprite];
        Kit.Put(body, FloatingGameKit.IconButton("Menu", FloatingGameArt.SoundOn), 590, 318)
            .Pin(Edge.TopRight).OnClick(table.ButtonMenuClickListener);
    }

    private static void BaoSam(LGameSam table, Node body)
    {
        // One hidden group holds the glow, the title and the hint, so the offer appears and
        // disappears through gBaoSamEffect alone.
        var effect = Kit.Put(body, Kit.Box("Bao Sam Offer", 520, 200), 0, 40).Hidden();
        Kit.Put(effect, Kit.Picture(SamArt.Glow, 420, 240, "Glow"));
        var title = Kit.Put(effect, Kit.Text("BÁO SÂM?", 480, 64, Theme.Display * 1.2f, Theme.GoldLight, bold: true), 0, 26);
        var label = title.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 3f);
        var hint = Kit.Put(effect, Kit.Text("Báo Sâm để đi trước: chặn được thì phải đền cả làng!", 500, 30, Theme.Body,
            Theme.Text), 0, -30);
        hint.GetComponent<Label>()!.OutlineWidth = 2f;
        table.gBaoSamEffect = effect;
    }

    /// <summary>The card store and the pool of card views; borrowed cards move out under the slots, pile or world.</summary>
    private static void Cards(LGameSam table, Node body)
    {
        // The store sits at y -600, far below the hand at -262, and holds the controller, the pool
        // and the template.
        var store = Kit.Put(body, Kit.Box("Card Pool", 10, 10), 0, -600);
        var controller = store.AddComponent<SamCardController>();
        // The index in this array is the card's ordinal, 0 to 51, as produced by SamArt.Faces.
        // Reordering it would show wrong faces.
        controller.sprCards = [.. SamArt.Faces];
        controller.sprCardUp = KitArt.CardBack.Sprite;
        var pool = store.AddComponent<ZTObjectPoolManager>();
        // Hidden, since it exists to be copied by the pool and not to be played.
        var template = Kit.Put(store, Kit.Box("Card", TableArt.FaceWidth, TableArt.FaceHeight)).Hidden();
        var picture = Kit.Put(template, Kit.Picture(KitArt.CardBack, TableArt.FaceWidth, TableArt.FaceHeight, "Picture"));
        var card = template.AddComponent<SamCard>();
        card.imgCard = picture.GetComponent<Image>();
        // The picture child receives the taps, so it must accept raycasts, while the button and
        // the SamCard sit on its parent.
        card.imgCard!.RaycastTarget = true;
        card.btCard = template.AddComponent<Button>();
        card.btCard.TargetGraphic = card.imgCard;
        template.OnClick(card.ButtonClickListener);
        card.cBack = new Color(0.62f, 0.6f, 0.66f);
        // The chain has to be complete before play: the pool knows the template, the controller
        // knows the pool, and the table knows the controller.
        pool.template = template;
        pool.amountFirst = 20;
        controller.pool = pool;
        table._cardController = controller;
    }

    private static void Notice(LGameSam table, Node body)
    {
        // Text and background are kept apart: txtNotify takes the message and gNotify shows or
        // hides the whole pill.
        var notice = Kit.Put(body, Kit.Picture(KitArt.Pill, 520, 44, "Notice"), 60, 318).Hidden();
        var text = Kit.Put(notice, Kit.Text("", 490, 34, Theme.Label, Theme.GoldLight, bold: true));
        table.txtNotify = text.GetComponent<Label>();
        (table.txtNotify!.OutlineColor, table.txtNotify.OutlineWidth) = (Theme.TextShade, 2f);
        table.gNotify = notice;
    }

    /// <summary>The sound menu under its button: a panel with the two switches and its own close, covering nothing
    /// but its corner, so the leave button and the table stay at hand while it is open.</summary>
    private static void Menu(LGameSam table, Node body)
    {
        var menu = Kit.Put(body, Kit.Picture(KitArt.Panel, 260, 250, "Menu Content"), 490, 150).Pin(Edge.TopRight)
            .Hidden();
        // The title and buttons become children of this panel, so opening or closing the menu
        // means switching this one node.
        table.gMenuContent = menu;
        Kit.Put(menu, Kit.Text("CÀI ĐẶT", 220, 34, Theme.Label, Theme.GoldLight, bold: true), 0, 86);
        table.btMusic = Kit.Put(menu, SlotKit.Button("NHẠC NỀN", ButtonStyle.Secondary, 200, 48), 0, 30)
            .OnClick(table.ButtonMusicClickListener).GetComponent<ZTButton>();
        table.btSound = Kit.Put(menu, SlotKit.Button("HIỆU ỨNG", ButtonStyle.Secondary, 200, 48), 0, -28)
            .OnClick(table.ButtonSoundClickListener).GetComponent<ZTButton>();
        Kit.Put(menu, Kit.PrimaryButton("ĐÓNG", 160, 44), 0, -88).OnClick(table.ButtonCloseMenuClickListener);
    }
}
