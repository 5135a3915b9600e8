/*
 * Builds the main table of the 20-line game and connects its parts to the layer that runs it.
 * Build takes the body, reels and controls from SlotTableKit, then adds what this class draws
 * itself: the top buttons with their menu, the notices and the room picker. Each helper puts nodes
 * on the same body and stores the ones needed at run time in the layer's fields. The menu,
 * free-spin notice, event badge and room picker all start hidden.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Reels;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Slots;
using Xivo.Client.Slots.Slot20;
using Xivo.Content.Core;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Slots;

/// <summary>The 20-line table: the game's backdrop, the jackpot over 5×3 reels with their pay-line markers, and the
/// lines, room, bet, win and balance with the play buttons below.</summary>
public static class Slot20Table
{
    /// <summary>
    /// The line picker, the tutorial and the bundle's marker pictures read this too, so changing it
    /// changes how many line markers must exist.
    /// </summary>
    public const int Lines = 20;

    public static Node Build(SlotTheme theme) => Kit.Layer<LGameSlot20Line>(UILayerKey.LGameSlot20Line,
        UILayer.AnimType.None, table =>
        {
            table.isGamePanda = false;
            var body = SlotTableKit.Body(theme, table);
            SlotTableKit.Reels(body, table, theme, Lines, MachineType.SLOT_20_LINE);
            SlotTableKit.Controls(body, table, Lines, table.ButtonBetClickListener);
            TopButtons(body, table);
            Notices(body, table);
            RoomPicker(body, table);
            return body;
        });

    /// <summary>
    /// Creates the exit and menu buttons and the folding menu. The menu's buttons are its children,
    /// so switching the menu node off hides them all together.
    /// </summary>
    private static void TopButtons(Node body, LGameSlot20Line table)
    {
        Kit.Put(body, SlotKit.Button("THOÁT", ButtonStyle.Secondary, 120, 52, Theme.Body), -570, 260)
            .Pin(Edge.TopLeft).OnClick(table.ButtonCloseClickListener).ClearOfMenu();
        Kit.Put(body, SlotKit.Button("MENU", ButtonStyle.Secondary, 110, 52, Theme.Body), 570, 318)
            .Pin(Edge.TopRight).OnClick(table.ButtonMenuClickListener);
        var menu = Kit.Put(body, Kit.Picture(KitArt.Panel, 220, 300, "gMenuContent"), 520, 150).Pin(Edge.TopRight);
        table.gMenuContent = menu;
        // Order is significant: it sets the positions from top to bottom, and the music and sound
        // buttons are picked out below by index.
        var column = new[]
        {
            SlotKit.Button("HƯỚNG DẪN", ButtonStyle.Secondary, 190, 48, Theme.Body).OnClick(table.ButtonHelpClickListener),
            SlotKit.Button("LỊCH SỬ", ButtonStyle.Secondary, 190, 48, Theme.Body).OnClick(table.ButtonHistoryClickListener),
            SlotKit.Button("VINH DANH", ButtonStyle.Secondary, 190, 48, Theme.Body)
                .OnClick(table.ButtonTopJackpotClickListener),
            SlotKit.Button("NHẠC", ButtonStyle.Secondary, 190, 48, Theme.Body).OnClick(table.ButtonMusicClickListener),
            SlotKit.Button("ÂM THANH", ButtonStyle.Secondary, 190, 48, Theme.Body).OnClick(table.ButtonSoundClickListener),
        };
        // A step of 56 for buttons 48 high leaves gaps of 8. The five land at y 112, 56, 0, -56
        // and -112, centred in the menu.
        for (var i = 0; i < column.Length; i++)
        {
            Kit.Put(menu, column[i], 0, 112 - (i * 56));
        }

        // Indexes 3 and 4 are the music and sound entries of the array above. Inserting a button
        // before them means changing both numbers.
        table.btMusic = column[3].GetComponent<ZTButton>()!;
        table.btSound = column[4].GetComponent<ZTButton>()!;
        menu.SetActive(false);
    }

    /// <summary>
    /// Both texts start empty and both badges start hidden. The layer receives the badge node and
    /// its label separately, to set the words and the visibility on their own.
    /// </summary>
    private static void Notices(Node body, LGameSlot20Line table)
    {
        SlotTableKit.WinNotice(body, table);
        var free = Kit.Put(body, Kit.Picture(KitArt.Pill, 360, 44, "gNotifyFree"), 0, 252);
        var freeText = Kit.Put(free, Kit.Text("", 340, 34, Theme.Label, Theme.Text, bold: true));
        table.gNotifyFree = free;
        table.txtNotifyFree = freeText.GetComponent<Label>()!;
        free.SetActive(false);
        var badge = Kit.Put(body, Kit.Picture(KitArt.Pill, 240, 44, "gEvent"), 420, 252).Pin(Edge.TopRight);
        var multi = Kit.Put(badge, Kit.Text("", 220, 34, Theme.Label, Theme.GoldLight, bold: true));
        table.gEvent = badge;
        table.txtEventMulti = multi.GetComponent<Label>();
        badge.SetActive(false);
    }

    /// <summary>
    /// Offers one button per room, labelled with that room's bet formatted as money.
    /// </summary>
    private static void RoomPicker(Node body, LGameSlot20Line table)
    {
        var panel = Kit.Put(body, Kit.Picture(KitArt.Panel, 220, 290, "gChangeBet"), -400, -120).Pin(Edge.BottomLeft);
        // Rooms count from 1, so the offset uses room - 1 and gives y 100, 36, -28 and -92. The
        // listener is named by nameof and gets the room number as its argument, so one method
        // serves all four buttons.
        for (var room = 1; room <= 4; room++)
        {
            Kit.Put(panel, SlotKit.Button(Xivo.Client.Framework.Common.ZTCommon.ConvertStringMoney(SlotRoom.BetValue(room)), ButtonStyle.Secondary, 180, 52,
                    Theme.Label), 0, 100 - ((room - 1) * 64))
                .OnClick(table, nameof(LGameSlot20Line.ButtonChangeBetClickListener), room);
        }

        table.gChangeBet = panel;
        panel.SetActive(false);
    }
}
