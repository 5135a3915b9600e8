/*
 * Assembles the parts of a slot table's screen and wires them to the SlotTable that runs it. Body
 * comes first, since the node it returns is the parent that Reels, Controls, WinNotice and
 * EventBadge build on. Those methods share no state of their own: each stores the components it
 * makes in the table's fields and binds clicks to the table's listeners or to an action passed in.
 * Reels also fills the machine with symbol sprites, line markers and, for some machine types,
 * overlays for wild reels. MenuColumn stands apart and stacks buttons on any panel.
 */
using Xivo.Client.Framework.Reels;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Slots;
using Xivo.Content.Core;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Slots;

/// <summary>What both slot tables show alike: the backdrop and jackpot, 5×3 reels with their pay-line markers, and
/// the lines, room, bet, win and balance with the play buttons along the bottom.</summary>
public static class SlotTableKit
{
    /// <summary>
    /// The centre of the reel frame; WinNotice measures from it too, so the notice follows when the
    /// reels are moved.
    /// </summary>
    public const float ReelsY = 40f;
    public const float BottomY = -292f;

    /// <summary>Symbol indexes of the machine (hub id less one).</summary>
    public const int WildIndex = 0;
    /// <summary>
    /// These indexes are positions in SlotTheme.Symbols, because Reels passes the sprites in that
    /// order along with the four special indexes. Reordering a theme's symbols without changing
    /// them would give the special roles to the wrong pictures.
    /// </summary>
    public const int JackpotIndex = 1;
    public const int BonusIndex = 2;
    public const int FreeIndex = 3;

    /// <summary>The backdrop, the game's title and the room's jackpot above the reels.</summary>
    public static Node Body(SlotTheme theme, SlotTable table)
    {
        var body = Kit.Screen("Table");
        Kit.Put(body, SlotKit.Backdrop(theme));
        var title = Kit.Put(body, Kit.Text(theme.Title, 420, 44, Theme.Title, theme.Accent, bold: true), -380, 318).Pin(Edge.TopLeft);
        var label = title.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2f);
        // Readout hands its value component straight to the table through the out argument, and
        // the node it returns must carry an Image for the tint below.
        var jackpot = Kit.Put(body, SlotKit.Readout("HŨ", "txtJackpot", 300, out table.ztTxtJackpot), 0, 312).Pin(Edge.Top);
        jackpot.GetComponent<Image>()!.Color = theme.Accent;
        return body;
    }

    /// <summary>The reel machine over the theme's frame and cells, with a marker per pay line; the 25-line machine
    /// also gets a glowing overlay per reel for a wild that expands.</summary>
    public static ZTSlotMachine Reels(Node body, SlotTable table, SlotTheme theme, int lines, MachineType type)
    {
        // The grid is sized from the cell size in SlotLineArt, and the line markers are stretched
        // over the same area, so their shapes run through the cells. The frame adds 22 on each
        // side.
        var width = SlotLineArt.CellWidth * 5;
        var height = SlotLineArt.CellHeight * 3;
        var frame = Kit.Put(body, Kit.Picture(theme.ReelFrame, width + 44, height + 44, "ReelFrame"), 0, ReelsY);
        var holder = Kit.Put(frame, Kit.Box("Reels", width, height));
        // Cells run left to right from the top row: i = 0 is two cells left and one up, i = 7 is
        // column 2 of row 1, the exact centre. They are placed before the machine, which goes into
        // the same holder.
        for (var i = 0; i < 15; i++)
        {
            Kit.Put(holder, Kit.Picture(theme.Cell, SlotLineArt.CellWidth - 4, SlotLineArt.CellHeight - 4, "Cell"),
                ((i % 5) - 2) * SlotLineArt.CellWidth, (1 - (i / 5)) * SlotLineArt.CellHeight);
        }

        var icons = theme.Symbols.Select(s => s.Sprite).ToList();
        var machine = ReelKit.Machine(holder, 5, 3, new Vector2(SlotLineArt.CellWidth, SlotLineArt.CellHeight), icons,
            type);
        (machine.idItemWill, machine.idItemJackpot, machine.idItemBonus, machine.idItemFree) =
            (WildIndex, JackpotIndex, BonusIndex, FreeIndex);
        // A 20-line machine gets no overlays and its gWillCards is left untouched here, so code
        // that uses the list has to allow for that.
        if (type != MachineType.SLOT_20_LINE)
        {
            machine.gWillCards = [];
            for (var c = 0; c < 5; c++)
            {
                // Each overlay covers a whole reel, and reel c, counted from 0 at the left, is at
                // index c of gWillCards, although the node names count from 1.
                var glow = Kit.Put(holder, Kit.Picture(SlotLineArt.WildColumn, SlotLineArt.CellWidth, height,
                    "Wild " + (c + 1)), (c - 2) * SlotLineArt.CellWidth, 0);
                glow.GetComponent<Image>()!.RaycastTarget = false;
                glow.SetActive(false);
                machine.gWillCards.Add(glow);
            }
        }

        machine.lineWins = [];
        // A box of the full grid size, so a marker put at its centre covers all fifteen cells. It
        // is added after the overlays and keeps the markers together under one node.
        var markers = Kit.Put(holder, Kit.Box("Lines", width, height));
        for (var line = 1; line <= lines; line++)
        {
            var marker = Kit.Put(markers, Kit.Picture(SlotLineArt.Marker(line), width, height, "Line " + line));
            // Even a thin line's picture spans the whole grid, so it must not take touches meant
            // for what lies beneath.
            marker.GetComponent<Image>()!.RaycastTarget = false;
            var win = marker.AddComponent<ZTSlotMachineLineWin>();
            win.id = line;
            win.disableTrigger = true;
            // The marker is its own display object: the component sits on the same node that it
            // lists in gObjs and that starts hidden.
            win.gObjs = [marker];
            marker.SetActive(false);
            machine.lineWins.Add(win);
        }

        // The table and the caller get the same machine, so settings the caller changes afterwards
        // also hold for the table.
        table._machine = machine;
        return machine;
    }

    /// <summary>The bottom row: lines, the room control, total bet, win, balance, auto, fast and spin.</summary>
    public static void Controls(Node body, SlotTable table, int lines, Action roomClick)
    {
        const float y = BottomY;
        // The button gets no caption of its own, because a small heading and a larger value are
        // placed on it as separate labels; the room button is made the same way.
        var line = Kit.Put(body, SlotKit.Button("", ButtonStyle.Secondary, 130, 64, Theme.Label), -560, y)
            .Pin(Edge.BottomLeft).OnClick(table.ButtonLineClickListener);
        line.Name = "Button Lines";
        table.btLine = line.GetComponent<ZTButton>()!;
        Kit.Put(line, Kit.Text("DÒNG", 110, 18, Theme.Caption, Theme.TextMuted), 0, 16);
        var count = Kit.Put(line, Kit.Text(SlotKit.Number(lines), 110, 30, Theme.Label, Theme.GoldLight, bold: true), 0, -8);
        count.Name = "txtLine";
        table.txtLine = count.GetComponent<Label>()!;
        var room = Kit.Put(body, SlotKit.Button("", ButtonStyle.Secondary, 170, 64), -400, y).Pin(Edge.BottomLeft).OnClick(roomClick);
        room.Name = "Button Room";
        table.btRoomBet = room.GetComponent<ZTButton>()!;
        Kit.Put(room, Kit.Text("MỨC CƯỢC", 150, 18, Theme.Caption, Theme.TextMuted), 0, 16);
        // The "100" is only a starting text; later amounts go through the ZTTextValueChange added
        // to this label's node.
        var roomBet = Kit.Put(room, Kit.Text("100", 150, 30, Theme.Label, Theme.GoldLight, bold: true), 0, -8);
        roomBet.Name = "txtRoomBet";
        table.txtRomBet = roomBet.AddComponent<ZTTextValueChange>();
        (table.txtRomBet.txtNumber, table.txtRomBet.isMoney) = (roomBet.GetComponent<Label>(), true);
        Kit.Put(body, SlotKit.Readout("TỔNG CƯỢC", "txtTotalBet", 180, out table.ztTxtTotalBet), -220, y).Pin(Edge.Bottom);
        Kit.Put(body, SlotKit.Readout("THẮNG", "txtTotalWin", 200, out table.ztTxtTotalWin), -20, y).Pin(Edge.Bottom);
        Kit.Put(body, SlotKit.Readout("SỐ DƯ", "txtGold", 220, out table.ztTxtMyMoney), 200, y).Pin(Edge.Bottom);
        // Auto and fast share one column, 30 above and 30 below the row's centre; at 56 high they
        // leave a gap of 4.
        var auto = Kit.Put(body, SlotKit.Button("TỰ QUAY", ButtonStyle.Secondary, 120, 56, Theme.Body), 380, y + 30)
            .Pin(Edge.BottomRight).OnClick(table.ButtonAutoClickListener);
        table.btAutoSpin = auto.GetComponent<ZTButton>()!;
        table.imgAutoSpin = auto.GetComponent<Image>();
        // Entry 0 is the secondary look the button is built with and entry 1 the success look, so
        // the order matters to code that picks a sprite by index.
        table.sprAutoSpin = [KitArt.SecondaryButton.Sprite, KitArt.SuccessButton.Sprite];
        var fast = Kit.Put(body, SlotKit.Button("SIÊU TỐC", ButtonStyle.Secondary, 120, 56, Theme.Body), 380, y - 30)
            .Pin(Edge.BottomRight).OnClick(table.ButtonSieuTocClickListener);
        table.btSieuToc = fast.GetComponent<ZTButton>()!;
        var spin = Kit.Put(body, SlotKit.Button("QUAY", ButtonStyle.Primary, 170, 110, Theme.Display), 540, y + 6)
            .Pin(Edge.BottomRight).OnClick(table.ButtonSpinClickListener);
        table.btSpin = spin.GetComponent<ZTButton>()!;
    }

    /// <summary>The win notice under the reels.</summary>
    public static void WinNotice(Node body, SlotTable table)
    {
        // Lies at 40 - 222 = -182, between the reels' centre and the bottom row at -292.
        var win = Kit.Put(body, Kit.Picture(KitArt.TitlePlate, 360, 64, "gNotifyMoneyWin"), 0, ReelsY - 222);
        var winText = Kit.Put(win, Kit.Text("", 320, 50, Theme.Display, Theme.GoldLight, bold: true));
        winText.Name = "txtNotifyMoneyWin";
        table.gNotifyMoneyWin = win;
        table.txtNotifyMoneyWin = winText.GetComponent<Label>()!;
        win.SetActive(false);
    }

    /// <summary>The event-jackpot badge with its multiplier text and running sentence.</summary>
    public static void EventBadge(Node body, SlotTable table, float x, float y)
    {
        // The badge is hidden as a whole at the end, so its empty multiplier text and its marquee
        // appear and vanish together with gEvent.
        var badge = Kit.Put(body, Kit.Picture(KitArt.Pill, 240, 72, "gEvent"), x, y);
        var multi = Kit.Put(badge, Kit.Text("", 220, 30, Theme.Label, Theme.GoldLight, bold: true), 0, 14);
        var marquee = Kit.Put(badge, Kit.Marquee(220), 0, -16);
        table.gEvent = badge;
        table.txtEventMulti = multi.GetComponent<Label>();
        table.ztEventNoticeRun = marquee.GetComponent<ZTRunNotice>();
        badge.SetActive(false);
    }

    /// <summary>A column of menu buttons on a panel; the returned buttons are in the order given.</summary>
    public static List<Node> MenuColumn(Node panel, float width, params (string Caption, Action Click)[] entries)
    {
        var buttons = new List<Node>();
        // Centres the column on the panel: three entries start at 56 and go to 0 and -56, with 8
        // between the 48-high buttons. With no entries the loop is skipped and the list comes back
        // empty.
        var top = (entries.Length - 1) * 28f;
        for (var i = 0; i < entries.Length; i++)
        {
            var button = SlotKit.Button(entries[i].Caption, ButtonStyle.Secondary, width, 48, Theme.Body)
                .OnClick(entries[i].Click);
            Kit.Put(panel, button, 0, top - (i * 56));
            buttons.Add(button);
        }

        return buttons;
    }
}
