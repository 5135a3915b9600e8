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
    public const float ReelsY = 40f;
    public const int Lines = 20;

    /// <summary>Symbol indexes of the machine (hub id less one).</summary>
    public const int WildIndex = 0;
    public const int JackpotIndex = 1;
    public const int BonusIndex = 2;
    public const int FreeIndex = 3;

    public static Node Build(SlotTheme theme) => Kit.Layer<LGameSlot20Line>(UILayerKey.LGameSlot20Line,
        UILayer.AnimType.None, table =>
        {
            table.isGamePanda = false;
            var body = Kit.Box("Table", 1280, 720);
            Kit.Put(body, Kit.Picture(theme.Backdrop, 1280, 720, "Backdrop"));
            Kit.Put(body, Kit.Text(theme.Title, 420, 44, Theme.Title, theme.Accent, bold: true), -380, 318);
            var jackpot = Kit.Put(body, SlotKit.Readout("HŨ", "txtJackpot", 300, out table.ztTxtJackpot), 0, 312);
            jackpot.GetComponent<Image>()!.Color = theme.Accent;
            Reels(body, table, theme);
            Controls(body, table);
            TopButtons(body, table);
            Notices(body, table);
            RoomPicker(body, table);
            return body;
        });

    private static void Reels(Node body, LGameSlot20Line table, SlotTheme theme)
    {
        var width = SlotLineArt.CellWidth * 5;
        var height = SlotLineArt.CellHeight * 3;
        var frame = Kit.Put(body, Kit.Picture(PandaArt.ReelFrame, width + 44, height + 44, "ReelFrame"), 0, ReelsY);
        var holder = Kit.Put(frame, Kit.Box("Reels", width, height));
        for (var i = 0; i < 15; i++)
        {
            Kit.Put(holder, Kit.Picture(PandaArt.Cell, SlotLineArt.CellWidth - 4, SlotLineArt.CellHeight - 4, "Cell"),
                ((i % 5) - 2) * SlotLineArt.CellWidth, (1 - (i / 5)) * SlotLineArt.CellHeight);
        }

        var icons = theme.Symbols.Select(s => s.Sprite).ToList();
        var machine = ReelKit.Machine(holder, 5, 3, new Vector2(SlotLineArt.CellWidth, SlotLineArt.CellHeight), icons);
        (machine.idItemWill, machine.idItemJackpot, machine.idItemBonus, machine.idItemFree) =
            (WildIndex, JackpotIndex, BonusIndex, FreeIndex);
        machine.lineWins = [];
        var markers = Kit.Put(holder, Kit.Box("Lines", width, height));
        for (var line = 1; line <= Lines; line++)
        {
            var marker = Kit.Put(markers, Kit.Picture(SlotLineArt.Marker(line), width, height, "Line " + line));
            marker.GetComponent<Image>()!.RaycastTarget = false;
            var win = marker.AddComponent<ZTSlotMachineLineWin>();
            win.id = line;
            win.disableTrigger = true;
            win.gObjs = [marker];
            marker.SetActive(false);
            machine.lineWins.Add(win);
        }

        table._machine = machine;
    }

    private static void Controls(Node body, LGameSlot20Line table)
    {
        const float y = -292;
        var line = Kit.Put(body, SlotKit.Button("", ButtonStyle.Secondary, 130, 64, Theme.Label), -560, y)
            .OnClick(table.ButtonLineClickListener);
        line.Name = "Button Lines";
        table.btLine = line.GetComponent<ZTButton>()!;
        Kit.Put(line, Kit.Text("DÒNG", 110, 18, Theme.Caption, Theme.TextMuted), 0, 16);
        var count = Kit.Put(line, Kit.Text("20", 110, 30, Theme.Label, Theme.GoldLight, bold: true), 0, -8);
        count.Name = "txtLine";
        table.txtLine = count.GetComponent<Label>()!;
        var room = Kit.Put(body, SlotKit.Button("", ButtonStyle.Secondary, 170, 64), -400, y)
            .OnClick(table.ButtonBetClickListener);
        room.Name = "Button Room";
        table.btRoomBet = room.GetComponent<ZTButton>()!;
        Kit.Put(room, Kit.Text("MỨC CƯỢC", 150, 18, Theme.Caption, Theme.TextMuted), 0, 16);
        var roomBet = Kit.Put(room, Kit.Text("100", 150, 30, Theme.Label, Theme.GoldLight, bold: true), 0, -8);
        roomBet.Name = "txtRoomBet";
        table.txtRomBet = roomBet.AddComponent<ZTTextValueChange>();
        (table.txtRomBet.txtNumber, table.txtRomBet.isMoney) = (roomBet.GetComponent<Label>(), true);
        Kit.Put(body, SlotKit.Readout("TỔNG CƯỢC", "txtTotalBet", 180, out table.ztTxtTotalBet), -220, y);
        Kit.Put(body, SlotKit.Readout("THẮNG", "txtTotalWin", 200, out table.ztTxtTotalWin), -20, y);
        Kit.Put(body, SlotKit.Readout("SỐ DƯ", "txtGold", 220, out table.ztTxtMyMoney), 200, y);
        var auto = Kit.Put(body, SlotKit.Button("TỰ QUAY", ButtonStyle.Secondary, 120, 56, Theme.Body), 380, y + 30)
            .OnClick(table.ButtonAutoClickListener);
        table.btAutoSpin = auto.GetComponent<ZTButton>()!;
        table.imgAutoSpin = auto.GetComponent<Image>();
        table.sprAutoSpin = [KitArt.SecondaryButton.Sprite, KitArt.SuccessButton.Sprite];
        var fast = Kit.Put(body, SlotKit.Button("SIÊU TỐC", ButtonStyle.Secondary, 120, 56, Theme.Body), 380, y - 30)
            .OnClick(table.ButtonSieuTocClickListener);
        table.btSieuToc = fast.GetComponent<ZTButton>()!;
        var spin = Kit.Put(body, SlotKit.Button("QUAY", ButtonStyle.Primary, 170, 110, Theme.Display), 540, y + 6)
            .OnClick(table.ButtonSpinClickListener);
        table.btSpin = spin.GetComponent<ZTButton>()!;
    }

    private static void TopButtons(Node body, LGameSlot20Line table)
    {
        Kit.Put(body, SlotKit.Button("THOÁT", ButtonStyle.Secondary, 120, 52, Theme.Body), -570, 260)
            .OnClick(table.ButtonCloseClickListener);
        Kit.Put(body, SlotKit.Button("MENU", ButtonStyle.Secondary, 110, 52, Theme.Body), 570, 318)
            .OnClick(table.ButtonMenuClickListener);
        var menu = Kit.Put(body, Kit.Picture(KitArt.Panel, 220, 300, "gMenuContent"), 520, 150);
        table.gMenuContent = menu;
        var column = new[]
        {
            SlotKit.Button("HƯỚNG DẪN", ButtonStyle.Secondary, 190, 48, Theme.Body).OnClick(table.ButtonHelpClickListener),
            SlotKit.Button("LỊCH SỬ", ButtonStyle.Secondary, 190, 48, Theme.Body).OnClick(table.ButtonHistoryClickListener),
            SlotKit.Button("VINH DANH", ButtonStyle.Secondary, 190, 48, Theme.Body)
                .OnClick(table.ButtonTopJackpotClickListener),
            SlotKit.Button("NHẠC", ButtonStyle.Secondary, 190, 48, Theme.Body).OnClick(table.ButtonMusicClickListener),
            SlotKit.Button("ÂM THANH", ButtonStyle.Secondary, 190, 48, Theme.Body).OnClick(table.ButtonSoundClickListener),
        };
        for (var i = 0; i < column.Length; i++)
        {
            Kit.Put(menu, column[i], 0, 112 - (i * 56));
        }

        table.btMusic = column[3].GetComponent<ZTButton>()!;
        table.btSound = column[4].GetComponent<ZTButton>()!;
        menu.SetActive(false);
    }

    private static void Notices(Node body, LGameSlot20Line table)
    {
        var win = Kit.Put(body, Kit.Picture(KitArt.TitlePlate, 360, 64, "gNotifyMoneyWin"), 0, ReelsY - 222);
        var winText = Kit.Put(win, Kit.Text("", 320, 50, Theme.Display, Theme.GoldLight, bold: true));
        winText.Name = "txtNotifyMoneyWin";
        table.gNotifyMoneyWin = win;
        table.txtNotifyMoneyWin = winText.GetComponent<Label>()!;
        win.SetActive(false);
        var free = Kit.Put(body, Kit.Picture(KitArt.Pill, 360, 44, "gNotifyFree"), 0, 252);
        var freeText = Kit.Put(free, Kit.Text("", 340, 34, Theme.Label, Theme.Text, bold: true));
        table.gNotifyFree = free;
        table.txtNotifyFree = freeText.GetComponent<Label>()!;
        free.SetActive(false);
        var badge = Kit.Put(body, Kit.Picture(KitArt.Pill, 240, 44, "gEvent"), 420, 252);
        var multi = Kit.Put(badge, Kit.Text("", 220, 34, Theme.Label, Theme.GoldLight, bold: true));
        table.gEvent = badge;
        table.txtEventMulti = multi.GetComponent<Label>();
        badge.SetActive(false);
    }

    private static void RoomPicker(Node body, LGameSlot20Line table)
    {
        var panel = Kit.Put(body, Kit.Picture(KitArt.Panel, 220, 290, "gChangeBet"), -400, -120);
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
