/*
 * Assembles the 25-line game's table layer and connects its controls to the LGameSlot25Line
 * component. Build works inside the Kit.Layer callback: it makes the body, adds the shared parts
 * from SlotTableKit, then this game's free-spin notice, gamble button, menu and gamble panel. Each
 * helper adds nodes to the same body and stores on the table the references its logic needs.
 * Pieces that depend on play, such as the notice and the gamble button, start inactive.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Reels;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Slots.Slot25;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Slots;

/// <summary>The 25-line table: the shared reels and controls with expanding wilds, the free-spin count, the event
/// badge, the gamble button and its panel, and either a folding menu or (for the dinosaurs) a bar of switches
/// always in view; the night club adds its singer.</summary>
public static class Slot25Table
{
    /// <summary>
    /// Also sets the line count and the last help page's range in Slot25Panels, whose page titles
    /// spell the numbers out separately.
    /// </summary>
    public const int Lines = 25;

    /// <summary>
    /// Distance from the centre to the side columns: the mascot and event badge use it negated, the
    /// gamble button and the switch bar as it is.
    /// </summary>
    private const float GutterX = 517f;

    public static Node Build(SlotTheme theme, bool foldingMenu, ArtPiece? mascotIdle = null, ArtPiece? mascotWin = null) =>
        Kit.Layer<LGameSlot25Line>(UILayerKey.LGameSlot25Line, UILayer.AnimType.None, table =>
        {
            var body = SlotTableKit.Body(theme, table);
            if (mascotIdle != null && mascotWin != null)
            {
                // Both pictures are required; with only one given, neither is placed and both
                // fields stay unset. They share a position and size, so swapping which is active
                // changes the pose without a shift.
                table.girlSexyGraphicIdle = Kit.Put(body, Kit.Picture(mascotIdle, 220, 340, "girlSexyGraphicIdle"), -GutterX, -60);
                table.girlSexyGraphicWin = Kit.Put(body, Kit.Picture(mascotWin, 220, 340, "girlSexyGraphicWin"), -GutterX, -60);
                table.girlSexyGraphicWin.SetActive(false);
            }

            SlotTableKit.Reels(body, table, theme, Lines, MachineType.SLOT_25_LINE);
            SlotTableKit.Controls(body, table, Lines, table.ButtonChangeBetUpDownClickListener);
            SlotTableKit.WinNotice(body, table);
            SlotTableKit.EventBadge(body, table, -GutterX, 176);
            FreeNotice(body, table);
            var lieu = Kit.Put(body, SlotKit.Button("LIỀU X2", ButtonStyle.Success, 200, 64, Theme.Label), GutterX, -150)
                .OnClick(table.ButtonLieuClickListener);
            table.btLieu = lieu.GetComponent<ZTButton>()!;
            // Hidden from the start, since a gamble needs a win to stake.
            lieu.SetActive(false);
            Kit.Put(body, SlotKit.Button("THOÁT", ButtonStyle.Secondary, 120, 52, Theme.Body), -570, 260)
                .Pin(Edge.TopLeft).OnClick(table.ButtonCloseClickListener).ClearOfMenu();
            Menu(body, table, foldingMenu);
            // Built last, so the panel joins the body after the reels, controls and menu that it
            // has to cover.
            table._minigame = Slot25Gamble.Build(body, table);
            return body;
        });

    private static void FreeNotice(Node body, LGameSlot25Line table)
    {
        // The label's own node is the notice: the pill is painted first and the count over it.
        var notice = Kit.Box("txtNotifyFree", 240, 44);
        Kit.Paint(notice, KitArt.Pill);
        var label = Kit.Style(notice.AddComponent<Label>(), "", Theme.Label, Theme.GoldLight, TextAlignment.MiddleCenter,
            bold: true, wrap: false);
        Kit.Put(body, notice, 0, 262);
        table.txtNotifyFree = label;
        // Switching off this node hides pill and count together, as both are on it.
        notice.SetActive(false);
    }

    private static void Menu(Node body, LGameSlot25Line table, bool folding)
    {
        (string, Action)[] entries =
        [
            ("HƯỚNG DẪN", table.ButtonHelpClickListener),
            ("LỊCH SỬ", table.ButtonHistoryClickListener),
            ("VINH DANH", table.ButtonTopJackpotClickListener),
            ("NHẠC", table.ButtonMusicClickListener),
            ("ÂM THANH", table.ButtonSoundClickListener),
        ];
        // Both branches must fill this from the same entries, because the music and sound buttons
        // are picked out by position afterwards.
        List<Node> buttons;
        if (folding)
        {
            Kit.Put(body, SlotKit.Button("MENU", ButtonStyle.Secondary, 110, 52, Theme.Body), 570, 318)
                .Pin(Edge.TopRight).OnClick(table.ButtonMenuClickListener);
            var menu = Kit.Put(body, Kit.Picture(KitArt.Panel, 220, 300, "gMenuContent2"), 520, 150).Pin(Edge.TopRight);
            buttons = SlotTableKit.MenuColumn(menu, 190, entries);
            // Set only for the folding menu; with the fixed bar the field is left alone, and no
            // MENU button is made to call its handler.
            table.gMenuContent2 = menu;
            menu.SetActive(false);
        }
        else
        {
            // At 300 high and centred on 150, the bar spans y = 0 to 300, clear of the gamble
            // button below it, whose top is at -118.
            var bar = Kit.Put(body, Kit.Box("Switches", 200, 300), GutterX, 150);
            buttons = SlotTableKit.MenuColumn(bar, 180, entries);
        }

        // Indexes 3 and 4 are the music and sound entries above. Inserting or moving an entry
        // before them would hand the table the wrong buttons, with no compile error.
        table.btMusic = buttons[3].GetComponent<ZTButton>()!;
        table.btSound = buttons[4].GetComponent<ZTButton>()!;
    }
}
