/*
 * Builds the slot game's window as a node tree and wires it to its LGameVuaBao component. Build
 * hands FloatingGameKit.GameWindow a callback that runs the section methods one after another;
 * each puts its nodes on the shared frame and stores the parts the component needs in its fields.
 * The window is therefore the shared state: Rooms fills ztBtBets, which is passed on to the event
 * badges afterwards, so that order matters. Positions are offsets from the middle of the parent,
 * and the reels, the win amount and the win popup share ReelY as their height.
 */
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Reels;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.VuaBao;
using Xivo.Content.Common;
using Xivo.Content.Core;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.VuaBao;

/// <summary>The Vua Bão window: the jackpot plaque over the ocean reels, rooms on the left, spin, auto, fast and
/// lines on the right, and the panels' buttons below.</summary>
public static class VuaBaoWindow
{
    public const string HubName = "vuaBaoHub";
    public const string ReelController = "vuabao-reel";
    /// <summary>
    /// The size of one reel cell. The boxes for the cells and the lines measure three of these each
    /// way (3 x 120 = 360, 3 x 110 = 330) but are written as literals, so a change here has to be
    /// made there too.
    /// </summary>
    public static readonly Vector2 CellSize = new(120, 110);
    public static readonly Vector2 PanelSize = new(900, 620);

    /// <summary>
    /// Distance of the side columns from the middle: rooms at -350, actions at +350. On the 900
    /// wide panel a 140 wide button there spans 280 to 420, inside the half width of 450.
    /// </summary>
    private const float SideX = 350;

    /// <summary>The stake per line of rooms 1 to 4, as the captions read.</summary>
    private static readonly int[] RoomStakes = [100, 1_000, 5_000, 10_000];
    private const float ReelY = -6;

    public static Node Build() => FloatingGameKit.GameWindow<LGameVuaBao>(UILayerKey.LGameVuaBao, "VUA BÃO", PanelSize,
        VuaBaoArt.Sea, (window, frame) =>
        {
            window._HUBNAME = HubName;
            Sounds(window);
            Jackpot(window, frame);
            Reels(window, frame);
            Rooms(window, frame);
            Actions(window, frame);
            Footer(window, frame);
            // Rooms has to run before this call, or the list passed here would lack the four room
            // buttons.
            window._uiEvent = MiniGameKit.EventBadges(frame, window.ztBtBets, 292, -250, 270);
            window.mapItemWins = VuaBaoLines.Map();
            Kit.Put(frame, FloatingGameKit.Notice(460, out window.txtNoti), 0, 150).Into(out window.gNoti);
            var amount = Kit.Put(frame, FloatingGameKit.WinText("Money Add", 360, 70, Theme.Display, out window.txtMoneyAdd),
                0, ReelY);
            amount.AddComponent<ZTAutohide>().time = 1.6f;
            // Starts hidden; it is switched off only after its label and its 1.6 auto-hide time
            // are in place.
            amount.SetActive(false);
            Kit.Put(frame, WinPopup(out window.uiWin), 0, ReelY);
            Kit.Put(frame, VuaBaoLinePicker.Build(out window.uiSelect), 0, 0);
        });

    /// <summary>The reel columns' clip, named for this game, so that another game's reels never take its place.</summary>
    public static Engine.Animation.AnimatorController ColumnController()
    {
        // The clip depends on the cell height, so it is built from CellSize.Y; only the name is
        // changed on the controller that ReelKit returns.
        var controller = ReelKit.ColumnController(CellSize.Y);
        controller.Name = ReelController;
        return controller;
    }

    private static void Sounds(LGameVuaBao window)
    {
        window._SCLICK = Clip(VuaBaoBundle.Click);
        window._SFAIL = Clip(VuaBaoBundle.Refuse);
        window._SWIN = Clip(VuaBaoBundle.Win);
        window._SJACKPOT = Clip(VuaBaoBundle.Jackpot);
        window._SBIGWIN = Clip(VuaBaoBundle.BigWin);
        window._SBONUS = Clip(VuaBaoBundle.Bonus);
        window._SREEL_SPIN = Clip(VuaBaoBundle.ReelSpin);
        window._SREEL_STOP = Clip(VuaBaoBundle.ReelStop);
    }

    /// <summary>
    /// The clip carries only a name and no sound data, so the name must match a sound the bundle
    /// provides.
    /// </summary>
    private static AudioClip Clip(string name) => new() { Name = name };

    private static void Jackpot(LGameVuaBao window, Node frame)
    {
        var plate = Kit.Put(frame, Kit.Picture(VuaBaoArt.JackpotPlate, 380, 66, "Jackpot"), 0, 238);
        Kit.Put(plate, Kit.Text("HŨ", 60, 40, Theme.Label, Theme.GoldLight, bold: true), -140, 0);
        var text = Kit.Put(plate, FloatingGameKit.WinText("Jackpot Amount", 250, 50, Theme.Title, out var label), 30, 0);
        // The counter writes to the label created with it, and isMoney is set for an amount of
        // money. The window gets the counter, not the label, so jackpot changes go through it.
        var counter = text.AddComponent<ZTTextValueChange>();
        (counter.txtNumber, counter.isMoney) = (label, true);
        window.ztTxtJackpot = counter;
        label.Text = "0";
    }

    private static void Reels(LGameVuaBao window, Node frame)
    {
        var well = Kit.Put(frame, Kit.Picture(VuaBaoArt.ReelFrame, 400, 370, "Reel Frame"), 0, ReelY);
        var grid = Kit.Put(well, Kit.Box("Cells", 360, 330));
        // Lays out the nine panes row by row from the top left. For k = 5 the column is 5 % 3 = 2
        // and the row 5 / 3 = 1, which gives x = 120 and y = 0; k = 0 lands at -120, 110.
        for (var k = 0; k < 9; k++)
        {
            Kit.Put(grid, Kit.Picture(VuaBaoArt.Cell, CellSize.X, CellSize.Y, "Pane " + k),
                ((k % 3) - 1) * CellSize.X, (1 - (k / 3)) * CellSize.Y);
        }

        // The icons keep the order of VuaBaoArt.Symbols, so reordering that list changes which
        // icon stands at each index of the machine.
        var icons = VuaBaoArt.Symbols.Select(s => s.Sprite).ToList();
        var machine = ReelKit.Machine(well, 3, 3, CellSize, icons);
        machine.delayNextColumn = 0.12f;
        foreach (var column in machine.colums)
        {
            // Each column is given the controller under this game's own name, in place of whatever
            // ReelKit.Machine set.
            column.anim.Controller = ColumnController();
        }

        window.slotMachine = machine;
        // The list must exist before the loop below appends one marker per line.
        machine.lineWins = [];
        var lines = Kit.Put(well, Kit.Box("Lines", 360, 330));
        // Each line gets a hidden drawing and a visible numbered badge. Numbers start at 1, so the
        // marker with id n sits at index n - 1 of lineWins.
        for (var n = 1; n <= VuaBaoLines.Count; n++)
        {
            var art = VuaBaoArt.Line(n, VuaBaoLines.Cells, CellSize.X, CellSize.Y);
            var drawing = Kit.Put(lines, Kit.Picture(art, 360, 330, "Line " + n)).Hidden();
            var left = n <= 10;
            var row = (n - 1) % 10;
            var badge = Kit.Put(well, Kit.Picture(VuaBaoArt.LineBadge, 34, 26, "Line Badge " + n),
                left ? -216 : 216, 150 - (row * 33));
            Kit.Put(badge, Kit.Text(n.ToString(CultureInfo.InvariantCulture), 30, 22, Theme.Caption, Theme.Text,
                bold: true));
            // The marker ties a line's id to its drawing, so the drawing can be found and shown
            // through the badge.
            var marker = badge.AddComponent<ZTSlotMachineLineWin>();
            marker.id = n;
            marker.gObjs.Add(drawing);
            machine.lineWins.Add(marker);
        }

        Kit.Put(frame, Kit.Text("", 200, 24, Theme.Caption, Theme.TextMuted, TextAlignment.MiddleLeft)
            .Named("Spin Id"), -90, ReelY - 200).Into(out window.SpinID);
    }

    private static void Rooms(LGameVuaBao window, Node frame)
    {
        Kit.Put(frame, Kit.Text("MỨC CƯỢC", 150, 26, Theme.Body, Theme.TextMuted, bold: true), -SideX, 150);
        // Captions and RoomStakes are parallel: the same index must mean the same room, for
        // example "5K" and 5,000 at index 2.
        string[] captions = ["100", "1K", "5K", "10K"];
        // The spread makes a new collection, so changes to the window's values leave the static
        // stakes as they are.
        window.roomBetValues = [.. RoomStakes];
        for (var i = 0; i < captions.Length; i++)
        {
            var button = Kit.Put(frame, FloatingGameKit.TwoLookButton(captions[i], KitArt.SecondaryButton,
                KitArt.PrimaryButton, Theme.Text, Theme.GoldLight, 140, 54), -SideX, 100 - (i * 66));
            // Stored as a target, a method name and an argument, because all four buttons share
            // one listener and differ only in the room number. The argument is i + 1, so the first
            // button sends 1. Using nameof lets the compiler catch a renamed listener.
            button.GetComponent<Button>()!.OnClick.Persistent.Add(new PersistentCall
            {
                Target = window,
                Method = nameof(LGameVuaBao.ButtonBetClickListener),
                Argument = i + 1,
                HasArgument = true,
            });
            window.ztBtBets.Add(button.GetComponent<ZTButton>()!);
        }

        var light = Kit.Picture(VuaBaoArt.RoomLight, 170, 80, "Room Light");
        // The light is 170 by 80 on a 140 by 54 button, so it sticks out past the edges; without
        // this it could catch clicks meant for its surroundings.
        light.GetComponent<Image>()!.RaycastTarget = false;
        // Sits on the first room's button at the start, and goes before that button's other
        // children so that it does not cover the caption.
        Kit.Put(window.ztBtBets[0].Node, light);
        light.SetAsFirstSibling();
        window.gLight = light;
    }

    private static void Actions(LGameVuaBao window, Node frame)
    {
        var lines = Kit.Put(frame, Kit.SecondaryButton("DÒNG", 140, 54), SideX, 150)
            .OnClick(window.SelectLineClickListener);
        // The caption is inset by 60 on one side to leave space for the line count, which sits at
        // x = 40 in the same button.
        lines.Find("Caption")!.Stretch(10, 2, 60, 2);
        Kit.Put(lines, Kit.Text("20", 44, 40, Theme.Label, Theme.GoldLight, bold: true).Named("Line Count"), 40, 0)
            .Into(out window.txtLine);
        var spin = Kit.Put(frame, Kit.Picture(VuaBaoArt.SpinButton, 130, 130, "Spin"), SideX, 30);
        // The spin button is a plain picture turned into a button by hand, so it needs to receive
        // pointer hits, and it gets a Button component before the click handler is attached.
        spin.GetComponent<Image>()!.RaycastTarget = true;
        spin.AddComponent<Button>().TargetGraphic = spin.GetComponent<Image>();
        spin.OnClick(window.ButtonSpinClickListener).Into(out window.btSpin);
        var caption = Kit.Put(spin, FloatingGameKit.WinText("Spin Caption", 100, 40, Theme.Label, out var spinLabel));
        spinLabel.Text = "QUAY";
        caption.GetComponent<Label>()!.RaycastTarget = true;
        // Auto is made lit and dims when off; fast is made dim and lights up when on.
        Kit.Put(frame, FloatingGameKit.TwoLookButton("TỰ QUAY", KitArt.SuccessButton, KitArt.SecondaryButton,
                Theme.Text, Theme.TextMuted, 140, 50, Theme.Label), SideX, -88)
            .OnClick(window.ButtonAutoClickListener).Into(out window.btAuto);
        Kit.Put(frame, FloatingGameKit.TwoLookButton("SIÊU TỐC", KitArt.SecondaryButton, KitArt.SuccessButton,
                Theme.TextMuted, Theme.Text, 140, 50, Theme.Label), SideX, -148)
            .OnClick(window.ButtonSieuTocClickListener).Into(out window.btSieuToc);
    }

    private static void Footer(LGameVuaBao window, Node frame)
    {
        const float y = -262;
        var money = Kit.Put(frame, FloatingGameKit.IconButton("Money Type", KitArt.Coin, "LOẠI TIỀN"), -SideX, -200)
            .OnClick(window.ButtonChangeMoneyClickListener);
        money.Find("Icon")!.Into(out window.imgBtMoneyType);
        // Index 0 is the coin the button is built with, index 1 the jade coin. The order must
        // agree with how the window picks a sprite.
        window.sprMoney = [KitArt.Coin.Sprite, FloatingGameArt.CoinJade.Sprite];
        var sound = Kit.Put(frame, FloatingGameKit.IconButton("Sound", FloatingGameArt.SoundOff, "ÂM THANH"), -SideX + 80,
            -200).OnClick(window.ButtonChangeSoundClickListener);
        sound.Find("Icon")!.Into(out window.imgSound);
        // Off is at index 0 and on at index 1; the button is built showing the off icon.
        window.sprSound = [FloatingGameArt.SoundOff.Sprite, FloatingGameArt.SoundOn.Sprite];
        Kit.Put(frame, Kit.Row(Theme.Gap * 3,
            FloatingGameKit.IconButton("History", FloatingGameArt.History, "LỊCH SỬ").OnClick(window.ButtonHistoryClickListener),
            FloatingGameKit.IconButton("Rank", FloatingGameArt.Rank, "VINH DANH").OnClick(window.ButtonTopClickListener),
            FloatingGameKit.IconButton("Help", FloatingGameArt.Help, "HƯỚNG DẪN").OnClick(window.ButtonTutorialClickListener)),
            0, y + 20);
    }

    /// <summary>
    /// Root and panels all start hidden, so showing a win takes both the root and one of the three
    /// panels. Each panel has its own amount counter and its own auto-hide time: 4 for the jackpot,
    /// 3 for the big win and 3.5 for the perfect win.
    /// </summary>
    private static Node WinPopup(out UIMiniGameWin win)
    {
        var node = Kit.Box("Win", 420, 360);
        win = node.AddComponent<UIMiniGameWin>();
        win.gObjJackpot = Panel(node, "NỔ HŨ", out win.txtMoneyJackpot);
        win.gObjBigWin = Panel(node, "THẮNG LỚN", out win.txtMoneyBigWin);
        win.gObjPerfect = Panel(node, "SIÊU THẮNG", out win.txtMoneyPerfect);
        (win.autoHideJackpot, win.autoHideBigWin, win.autoHidePerfect) = (4f, 3f, 3.5f);
        node.SetActive(false);
        return node;
    }

    /// <summary>
    /// Makes one hidden panel, with the title serving as both node name and caption, and hands back
    /// the counter that drives its amount. The burst ignores the pointer because it is only
    /// decoration.
    /// </summary>
    private static Node Panel(Node parent, string title, out ZTTextValueChange amount)
    {
        var panel = Kit.Put(parent, Kit.Box(title, 420, 360)).Hidden();
        var burst = Kit.Put(panel, Kit.Picture(VuaBaoArt.WinBurst, 360, 360, "Burst"));
        burst.GetComponent<Image>()!.RaycastTarget = false;
        Kit.Put(panel, FloatingGameKit.WinText("Title", 400, 70, 46, out var label), 0, 50);
        label.Text = title;
        label.Color = Color.Hex("#FFF6C8");
        var text = Kit.Put(panel, FloatingGameKit.WinText("Amount", 400, 60, Theme.Display, out var money), 0, -20);
        amount = text.AddComponent<ZTTextValueChange>();
        (amount.txtNumber, amount.isMoney) = (money, true);
        return panel;
    }
}
