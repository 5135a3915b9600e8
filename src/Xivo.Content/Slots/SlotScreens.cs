/*
 * Builds the slot lobby and the win layer as generic templates, so each game supplies its own
 * layer type, key and theme. Both hand Kit.Layer a callback that receives the layer, builds the
 * body and stores the nodes and components the layer works with in its fields. Lobby makes its
 * tiles through RoomTile, and Win makes its panels through Panel, turning three of their amount
 * labels into counting ones with Counting. Badges and win panels start hidden, so something has to
 * activate them before they are seen.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Slots;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Slots;

/// <summary>The room lobby with its four rooms, and the celebration layer with its five panels, of either family.</summary>
public static class SlotScreens
{
    /// <summary>The rooms' width and the distance between their centres: the four keep clear of the floating menu
    /// button and its bubble at their first place by the left edge.</summary>
    private const float RoomWidth = 220f;
    /// <summary>
    /// Leaves 256 - 220 = 36 between neighbouring tiles, whose centres fall at -384, -128, 128 and
    /// 384.
    /// </summary>
    private const float RoomPitch = 256f;

    public static Node Lobby<T>(string key, SlotTheme theme, Action<T> configure)
        where T : SlotLobby, new() => Kit.Layer<T>(key, UILayer.AnimType.None, lobby =>
        {
            // The caller's settings come first, so a value it gives allowDestroy is overwritten by
            // the next line.
            configure(lobby);
            lobby.allowDestroy = true;
            var body = Kit.Screen("Lobby");
            Kit.Put(body, SlotKit.Backdrop(theme));
            var title = Kit.Put(body, Kit.Text(theme.Title, 700, 70, Theme.Display * 1.4f, theme.Accent, bold: true), 0, 250);
            var label = title.GetComponent<Label>()!;
            (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 3f);
            Kit.Put(body, Kit.Text("CHỌN PHÒNG", 400, 40, Theme.Title, Theme.Text, bold: true), 0, 170);
            for (var room = 1; room <= 4; room++)
            {
                // Rooms count from 1, and that number, not a zero-based index, goes along with the
                // listener's name.
                var tile = Kit.Put(body, RoomTile(theme, room), (room - 2.5f) * RoomPitch, -10)
                    .OnClick(lobby, nameof(SlotLobby.ButtonSelectRoomClickListener), room);
                // The badge is a child of the tile and so moves with it. Each pass adds one entry
                // to gEvents, imgRoomEvents and txtEvents, so the same index means the same room
                // in all three; keep the additions together.
                var badge = Kit.Put(tile, Kit.Picture(KitArt.Pill, 200, 36, "gEvent"), 0, 130);
                lobby.gEvents.Add(badge);
                lobby.imgRoomEvents.Add(badge.GetComponent<Image>()!);
                var marquee = Kit.Put(badge, Kit.Marquee(190));
                lobby.txtEvents.Add(marquee.GetComponent<ZTRunNotice>()!);
                badge.SetActive(false);
            }

            Kit.Put(body, SlotKit.Button("THOÁT", ButtonStyle.Secondary, 120, 52, Theme.Body), -570, 318)
                .Pin(Edge.TopLeft).OnClick(lobby.Close).ClearOfMenu();
            return body;
        });

    private static Node RoomTile(SlotTheme theme, int room)
    {
        var tile = SlotKit.Button("", ButtonStyle.Secondary, RoomWidth, 220);
        tile.Name = "Room " + room;
        // Rooms 1 to 4 borrow symbols 4 to 7, the first plain ones, so the theme needs at least
        // eight symbols.
        Kit.Put(tile, Kit.Picture(theme.Symbols[4 + room - 1], 110, 110, "Icon"), 0, 36);
        Kit.Put(tile, Kit.Text("PHÒNG " + room, 200, 30, Theme.Label, Theme.Text, bold: true), 0, -40);
        // The bet is worked out from the same room number that the click sends, so the price on a
        // tile follows SlotRoom rather than a text kept here.
        Kit.Put(tile, Kit.Text(ZTCommon.ConvertStringMoney(SlotRoom.BetValue(room)), 200, 40, Theme.Title, theme.Accent,
            bold: true), 0, -76);
        return tile;
    }

    /// <summary>
    /// The five panels share one place in the middle of the body, so showing two at once would lay
    /// one over the other.
    /// </summary>
    public static Node Win<T>(string key, SlotTheme theme)
        where T : SlotWinLayer, new() => Kit.Layer<T>(key, UILayer.AnimType.Popup, win =>
        {
            var body = Kit.Box("Win", 760, 460);
            win.gObjJackpot = Panel(body, "gObjJackpot", "NỔ HŨ", theme.Symbols[1], theme, out var jackpot);
            win.txtMoneyJackpot = Counting(jackpot);
            win.gObjBigWin = Panel(body, "gObjBigWin", "THẮNG LỚN", theme.Symbols[4], theme, out var bigWin);
            win.txtMoneyBigWin = Counting(bigWin);
            win.gObjBonusFinish = Panel(body, "gObjBonusFinish", "THƯỞNG BONUS", theme.Symbols[2], theme, out var bonus);
            win.txtMoneyBonusFinish = Counting(bonus);
            // The free-spin label goes straight into txtFree without a counting component, unlike
            // the three money panels.
            win.gObjFree = Panel(body, "gObjFree", "LƯỢT QUAY MIỄN PHÍ", theme.Symbols[3], theme, out win.txtFree);
            win.gObjBonus = Panel(body, "gObjBonus", "VÀO BONUS", theme.Symbols[2], theme, out var entry);
            // Panel starts its amount label at "0"; this panel has no amount, so the label carries
            // an instruction instead.
            entry.Text = "Chọn ô để nhận thưởng!";
            // The count-down only times the panel; it shows nothing of its own.
            var timer = Kit.Put(body, Kit.Text("", 60, 30, Theme.Body, Theme.TextMuted.WithAlpha(0)), 320, -190);
            win.countDown = timer.AddComponent<ZTCountDown>();
            win.countDown.txtCountDown = timer.GetComponent<Label>();
            // The button belongs to the body, not to a panel, so one button serves whichever panel
            // is showing. It sits near the panels' upper right corner, at 350, 200.
            Kit.Put(body, Kit.CloseButton(), 340, 200).OnClick(win.ButtonCloseClickListener);
            return body;
        });

    /// <summary>
    /// Puts the counting component on the label's own node and points it back at that label, with
    /// money formatting switched on.
    /// </summary>
    private static ZTTextValueChange Counting(Label label)
    {
        var amount = label.Node.AddComponent<ZTTextValueChange>();
        (amount.txtNumber, amount.isMoney) = (label, true);
        return amount;
    }

    /// <summary>
    /// Returns the panel hidden and hands out its amount label, which the caller may wrap with
    /// Counting, keep as it is or give another text.
    /// </summary>
    private static Node Panel(Node body, string name, string title, ArtPiece art, SlotTheme theme, out Label amount)
    {
        var panel = Kit.Put(body, Kit.Picture(KitArt.Panel, 700, 400, name));
        Kit.Put(panel, Kit.Picture(art, 170, 170, "Art"), 0, 70);
        var head = Kit.Put(panel, Kit.Text(title, 640, 60, Theme.Display, theme.Accent, bold: true), 0, 168);
        var label = head.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 3f);
        var money = Kit.Put(panel, Kit.Text("0", 640, 80, Theme.Display * 1.5f, Theme.GoldLight, bold: true), 0, -100);
        money.Name = "Amount";
        amount = money.GetComponent<Label>()!;
        panel.SetActive(false);
        return panel;
    }
}
