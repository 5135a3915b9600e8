/*
 * Builds the whole Xóc Đĩa table as a layer whose logic lives in LGameXocXoc. Build creates one
 * body node and passes it with the table to a builder for each area; the builders add nodes and
 * store in the table the references it works with later. Their order is also the drawing order, so
 * notices, flying chips and the menu come after the felt, gates and seats they must cover. Parts
 * that depend on the state of play, such as history marks, notices and the menu, are built at once
 * but start inactive.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Tables.XocDia;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Content.Tables;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.XocDia;

/// <summary>The Xóc Đĩa table: the room and history across the top, the bowl with the banker or the house beside
/// it, the six gates on the felt, seats down both sides, and my panel, chips and buttons along the bottom.</summary>
public static partial class XocDiaTableScreen
{
    /// <summary>
    /// Centre height of the bowl; the countdown, the house and the banker's seat are placed
    /// relative to it, so they move along with it.
    /// </summary>
    public const float BowlY = 205f;
    /// <summary>
    /// Shared height of my panel, the chip row and the two sets of action buttons.
    /// </summary>
    public const float BottomY = -300f;
    /// <summary>
    /// Bounded by the strip's width: 12 marks at steps of 25 run from -138 to 137, and with a
    /// mark's half width of 11 they end at 149 of the 165 available.
    /// </summary>
    public const int HistoryMarks = 12;

    /// <summary>
    /// The callback receives the new table component, fills it and returns the body. Keep the calls
    /// in order unless the layering is meant to change.
    /// </summary>
    public static Node Build() => Kit.Layer<LGameXocXoc>(UILayerKey.LGameXocXoc, UILayer.AnimType.None, table =>
    {
        table.isGameLayer = true;
        table.sprAvatar = [.. TableArt.Avatars.Select(a => a.Sprite)];
        var body = Kit.Screen("Table");
        Kit.Put(body, Kit.Backdrop(XocDiaArt.Felt));
        TopBar(body, table);
        History(body, table);
        Bowl(body, table);
        Banker(body, table);
        Gates(body, table);
        Seats(body, table);
        MyPanel(body, table);
        Chips(body, table);
        Buttons(body, table);
        Notices(body, table);
        // Put after the gates, seats and chips, so chips that fly under this node pass over them;
        // the menu comes later and covers the flying chips.
        table.transWorld = Kit.Put(body, Kit.Fill("World"));
        table.transOtherPlayer = Kit.Put(body, Kit.Box("Other Players", 10, 10), 0, -380);
        Pool(body, table);
        Menu(body, table);
        return body;
    });

    /// <summary>
    /// Fills the top edge with the exit button, room details, player count and menu button. The
    /// texts are empty or 0/0 until the table fills them in through the stored labels.
    /// </summary>
    private static void TopBar(Node body, LGameXocXoc table)
    {
        Kit.Put(body, Kit.SecondaryButton("THOÁT", 120, 52).OnClick(table.ButtonCloseClickListener), -570, 318).Pin(Edge.TopLeft)
            .ClearOfMenu();
        var room = Kit.Put(body, Kit.Picture(KitArt.Pill, 330, 44, "Room"), -330, 318).Pin(Edge.TopLeft);
        table.panelVan = room;
        // The three labels share the pill side by side: they cover -155 to -65, -60 to 50 and 50
        // to 160 within its half width of 165, so widening one means moving the others.
        table.txtRoomId = Label(room, "", 90, -110, Theme.GoldLight, "Room Id");
        table.txtRoomBet = Label(room, "", 110, -5, Theme.Text, "Room Bet");
        table.txtVanId = Label(room, "", 110, 105, Theme.TextMuted, "Round Id");
        var players = Kit.Put(body, Kit.Picture(KitArt.Pill, 120, 44, "Players"), -100, 318).Pin(Edge.TopLeft);
        Kit.Put(players, Kit.Picture(TableArt.Avatars[0], 30, 30, "Icon"), -38, 0);
        table.txtUserInRoom = Label(players, "0/0", 70, 14, Theme.Text, "Players In Room");
        Kit.Put(body, Kit.SecondaryButton("MENU", 110, 52).OnClick(table.ButtonMenuClickListener), 580, 318).Pin(Edge.TopRight);
    }

    /// <summary>
    /// Adds the marks from left to right, so imgHistories[0] is the leftmost.
    /// </summary>
    private static void History(Node body, LGameXocXoc table)
    {
        var strip = Kit.Put(body, Kit.Picture(KitArt.Pill, 330, 44, "History"), 240, 318).Pin(Edge.Top);
        for (var i = 0; i < HistoryMarks; i++)
        {
            // A faint place under each mark, so that a new table's strip reads as waiting rather than empty.
            var place = Kit.Put(strip, Kit.Picture(XocDiaArt.MarkEven, 22, 22, "Place " + i), -138 + (i * 25), 0);
            place.GetComponent<Image>()!.Color = Color.White.WithAlpha(0.14f);
            var mark = Kit.Put(strip, Kit.Picture(XocDiaArt.MarkEven, 22, 22, "Mark " + i), -138 + (i * 25), 0);
            table.imgHistories.Add(mark.GetComponent<Image>()!);
            // Just the mark is switched off; the faint place behind it stays visible. A mark
            // therefore needs both a sprite and activation before it shows a result.
            mark.SetActive(false);
        }

        // Index 0 is even and index 1 is odd.
        table.sprDices = [XocDiaArt.MarkEven.Sprite, XocDiaArt.MarkOdd.Sprite];
        var counts = Kit.Put(body, Kit.Picture(KitArt.Pill, 250, 34, "History Counts"), 240, 278).Pin(Edge.Top);
        Kit.Put(counts, Kit.Picture(XocDiaArt.MarkEven, 18, 18, "Even Mark"), -100, 0);
        Label(counts, "CHẴN", 64, -56, Theme.TextMuted, "Even Caption");
        table.txtHistoryChan = Label(counts, "0", 36, -12, Theme.Text, "txtHistoryChan");
        Kit.Put(counts, Kit.Picture(XocDiaArt.MarkOdd, 18, 18, "Odd Mark"), 26, 0);
        Label(counts, "LẺ", 40, 58, Theme.TextMuted, "Odd Caption");
        table.txtHistoryLe = Label(counts, "0", 36, 96, Theme.Text, "txtHistoryLe");
    }

    /// <summary>
    /// Builds plate, coins and cover under one shaker node, so that they move together when it is
    /// animated.
    /// </summary>
    private static void Bowl(Node body, LGameXocXoc table)
    {
        var node = Kit.Put(body, Kit.Box("Bowl", 230, 230), 0, BowlY);
        var bowl = node.AddComponent<UIXocXocBatDia>();
        var shaker = Kit.Put(node, Kit.Box(XocDiaMotion.ShakerPath, 230, 230));
        Kit.Put(shaker, Kit.Picture(XocDiaArt.Plate, 200, 200, "Plate"));
        for (var i = 0; i < UIXocXocBatDia.Coins; i++)
        {
            var coin = Kit.Put(shaker, Kit.Picture(XocDiaArt.CoinRed, 44, 44, "Coin " + (i + 1)));
            bowl.imgDices.Add(coin.GetComponent<Image>()!);
        }

        // Index 0 is the red face, which the coins are built with, and index 1 the white one.
        bowl.strDices = [XocDiaArt.CoinRed.Sprite, XocDiaArt.CoinWhite.Sprite];
        // Entry i of both arrays belongs to coin i, so they need a pair for each of the
        // UIXocXocBatDia.Coins coins. A pair runs from low to high: the first coin has x -62 to
        // -30 and y 20 to 50, the upper left, and the others have the upper right, lower left and
        // lower right. This keeps the coins largely apart.
        bowl.posXDices = [new(-62, -30), new(8, 40), new(-48, -12), new(18, 56)];
        bowl.posYDices = [new(20, 50), new(22, 52), new(-52, -18), new(-46, -12)];
        // Put last in the shaker so that it hides the coins beneath it.
        Kit.Put(shaker, Kit.Picture(XocDiaArt.Bowl, 196, 176, "Cover"), 0, 6);
        // The animator sits on the bowl node, the parent of the node named by ShakerPath; moving
        // either one changes the path between them.
        bowl.anim = node.AddComponent<Animator>();
        bowl.anim.Controller = XocDiaMotion.Bowl();
        table._batdia = bowl;
        // A child of the body and not of the bowl, so shaking the bowl doesn't move the countdown.
        var countDown = Kit.Put(body, Kit.CountDown(), 165, BowlY - 40);
        countDown.Into(out table.ztCountDown);
    }

    /// <summary>
    /// The house and the banker's seat stand on the same spot, (-250, 195), and neither is hidden
    /// here. The seat is put later and so lies over the house; the table holds both and can switch
    /// between them.
    /// </summary>
    private static void Banker(Node body, LGameXocXoc table)
    {
        var house = Kit.Put(body, Kit.Box("House", 150, 170), -250, BowlY - 10);
        Kit.Put(house, Kit.Picture(XocDiaArt.HouseSpot, 110, 110, "House Spot"), 0, 20);
        var caption = Kit.Put(house, Kit.Picture(KitArt.Pill, 140, 36, "House Caption"), 0, -58);
        Label(caption, "NHÀ CÁI", 130, 0, Theme.GoldLight, "House Name");
        table.transSystemChip = house;
        var seat = Kit.Put(body, Seat("Banker Seat", out var view), -250, BowlY - 10);
        // The crown is a child of the seat, so it appears and disappears with the banker.
        Kit.Put(seat, Kit.Picture(XocDiaArt.Crown, 54, 36, "Crown"), 0, 86);
        table.uiPlayerMaster = view;
    }

    private static void Notices(Node body, LGameXocXoc table)
    {
        // The text goes into a row and the pill is painted on the row itself, so the row's padding
        // keeps the text 26 units from the pill's ends. BestFit is off so that the text keeps its
        // own size.
        var text = Kit.Text("", 200, 40, Theme.Label, Theme.GoldLight, bold: true);
        var label = text.GetComponent<Label>()!;
        (label.BestFit, label.OutlineColor, label.OutlineWidth) = (false, Theme.TextShade, 2f);
        var notice = Kit.Put(body, Kit.Row(0, text), 0, 82);
        notice.Name = "Notice";
        Kit.Paint(notice, KitArt.Pill);
        notice.GetComponent<RowLayout>()!.Padding = new Padding(26, 26, 4, 4);
        (table.gNotify, table.txtNotify) = (notice, label);
        notice.SetActive(false);

        // The table gets the pill and its text separately: activating gWinLose shows both, while
        // txtWinLose sets the words.
        var win = Kit.Put(body, Kit.Picture(KitArt.Pill, 360, 70, "My Win"), 0, -230);
        Kit.Put(win, FloatingGameKit.WinText("My Win Text", 340, 60, Theme.Display, out table.txtWinLose));
        table.gWinLose = win;
        win.SetActive(false);
    }

    private static void Pool(Node body, LGameXocXoc table)
    {
        // The pool parks its copies here; flying chips are under the table's world node, never under the pool.
        var pool = Kit.Put(body, Kit.Box("Chip Pool", 10, 10), 700, 0);
        var manager = pool.AddComponent<ZTObjectPoolManager>();
        // The template stays hidden, as it is a pattern for copies and not a chip in play. Its
        // image is set before the manager gets it, so copies start from a complete chip.
        var template = Kit.Put(pool, Kit.Box("Flying Chip", 40, 40)).Hidden();
        var chip = template.AddComponent<XocXocChip>();
        chip.imgChip = Kit.Paint(template, KitArt.ChipJade);
        manager.template = template;
        manager.amountFirst = 24;
        table.ztChipPool = manager;
    }

    /// <summary>
    /// Built last so that it lies over the rest of the table. It starts inactive, and gMenuContent
    /// is the node to switch on and off.
    /// </summary>
    private static void Menu(Node body, LGameXocXoc table)
    {
        var menu = Kit.Put(body, Kit.Picture(KitArt.Panel, 260, 250, "Menu"), 490, 150).Pin(Edge.TopRight);
        Kit.Put(menu, Kit.Text("CÀI ĐẶT", 220, 34, Theme.Label, Theme.GoldLight, bold: true), 0, 86);
        Kit.Put(menu, TableKit.Button("ÂM THANH", ButtonStyle.Secondary, 200, 48, out table.btSound), 0, 30)
            .OnClick(table.ButtonSoundClickListener);
        Kit.Put(menu, TableKit.Button("NHẠC", ButtonStyle.Secondary, 200, 48, out table.btMusic), 0, -28)
            .OnClick(table.ButtonMusicClickListener);
        Kit.Put(menu, Kit.PrimaryButton("ĐÓNG", 160, 44), 0, -88).OnClick(table.ButtonCloseMenuClickListener);
        table.gMenuContent = menu;
        menu.SetActive(false);
    }

    /// <summary>
    /// Puts a bold text at the parent's middle height, x units from its centre, and returns the
    /// label rather than the node so that callers can store it directly. The name is for the node
    /// and is independent of the text shown.
    /// </summary>
    private static Label Label(Node parent, string text, float width, float x, Color colour, string name)
    {
        var node = Kit.Put(parent, Kit.Text(text, width, 30, Theme.Body, colour, bold: true), x, 0);
        node.Name = name;
        return node.GetComponent<Label>()!;
    }
}
