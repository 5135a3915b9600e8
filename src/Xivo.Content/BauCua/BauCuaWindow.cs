/*
 * Builds the game window as a tree of nodes and hands the parts the game code needs to one
 * LGameBauCua layer. Build passes GameWindow a callback, which sets the hub name and then runs the
 * layout helpers in turn. Each helper that takes the frame puts nodes into it and stores the
 * labels, images and components it made in fields or lists of that same window, so the window
 * object is the state they share. Coordinates count from the middle of the parent node, which is
 * why the edges are written as half of PanelSize.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.BauCua;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.BauCua;

/// <summary>The Bầu Cua window: the bowl and count-down above six face tiles, chips and bet actions below, the strip
/// of past rounds on the left and the panels' buttons on the right.</summary>
public static class BauCuaWindow
{
    public const string HubName = "bauCuaHub";
    public static readonly Vector2 PanelSize = new(1060, 680);

    /// <summary>A face tile, at least 1.6 × 0.9 world units so that the chips' scatter stays on it.</summary>
    public static readonly Vector2 TileSize = new(220, 130);

    /// <summary>
    /// Chips lays these out for exactly five values: the row's width is 5 steps and index 2 sits in
    /// the middle. Another count needs both numbers changed there. An entry's position is also the
    /// index stored on its chip.
    /// </summary>
    public static readonly int[] ChipValues = [1_000, 5_000, 10_000, 50_000, 100_000];

    /// <summary>
    /// Nine rows at a step of 38 run from y 116 down to −188. A tenth would sit at −226 and run
    /// into the first chip, whose row is centred on y −262.
    /// </summary>
    private const int StripRows = 9;
    private const float ChipSize = 64f;
    private const float FlyingChipSize = 42f;

    /// <summary>
    /// The callback fills the window before the frame goes back to the layer. World and the chip
    /// pool are put in last, after the tiles and chips.
    /// </summary>
    public static Node Build() => FloatingGameKit.GameWindow<LGameBauCua>(UILayerKey.LGameBauCua, "BẦU CUA", PanelSize,
        KitArt.Backdrop, (window, frame) =>
        {
            window._HUBNAME = HubName;
            Sounds(window);
            Header(window, frame);
            Bowl(window, frame);
            Faces(window, frame);
            Chips(window, frame);
            Actions(window, frame);
            Strip(window, frame);
            Side(window, frame);
            Kit.Put(frame, FloatingGameKit.Notice(520, out window.txtNoti), 0, 100).Into(out window.gNoti);
            window.tranWorld = Kit.Put(frame, Kit.Fill("World"));
            Pool(window, frame);
        });

    /// <summary>
    /// Each clip carries just a name taken from BauCuaBundle. Go by the right-hand side, not the
    /// field: _SREEL_STOP, for one, holds the sound of a sent bet.
    /// </summary>
    private static void Sounds(LGameBauCua window)
    {
        window._SCLICK = Clip(BauCuaBundle.Click);
        window._SFAIL = Clip(BauCuaBundle.Refuse);
        window._SCOIN = Clip(BauCuaBundle.Coin);
        window._SREEL_STOP = Clip(BauCuaBundle.BetSent);
        window._SREJECT = Clip(BauCuaBundle.Reject);
        window._STICKTACK = Clip(BauCuaBundle.Tick);
        window._STIMEOUT = Clip(BauCuaBundle.TimeOut);
        window._SWIN = Clip(BauCuaBundle.Win);
        window._SHURRYUP = Clip(BauCuaBundle.HurryUp);
    }

    private static AudioClip Clip(string name) => new() { Name = name };

    private static void Header(LGameBauCua window, Node frame)
    {
        // With a height of 680 this is 340 − 70 = 270, the line of the round number; the player
        // count goes 32 below it.
        var top = (PanelSize.Y / 2) - 70;
        Kit.Put(frame, Kit.Text("", 160, 30, Theme.Label, Theme.GoldLight, TextAlignment.MiddleLeft, bold: true)
            .Named("Round"), (-PanelSize.X / 2) + 120, top).Into(out window.txtId);
        // A node is placed by its middle, so this 120 wide caption at 100 and the 160 wide round
        // number at 120 both start 40 in from the panel's left edge. The count at 196 starts at
        // 156, close behind the caption's end at 160.
        Kit.Put(frame, Kit.Text("Người chơi:", 120, 26, Theme.Body, Theme.TextMuted, TextAlignment.MiddleLeft),
            (-PanelSize.X / 2) + 100, top - 32);
        Kit.Put(frame, Kit.Text("0", 80, 26, Theme.Body, Theme.Text, TextAlignment.MiddleLeft, bold: true)
            .Named("Players"), (-PanelSize.X / 2) + 196, top - 32).Into(out window.txtUser);
    }

    /// <summary>
    /// Builds the plate, the three dice and the bowl under one stand node, which also carries the
    /// component and the Animator that work on them. The order matters: the bowl is put in after
    /// the dice it has to cover.
    /// </summary>
    private static void Bowl(LGameBauCua window, Node frame)
    {
        var node = Kit.Put(frame, Kit.Box("Bowl Stand", 200, 200), 0, 206);
        var bowl = node.AddComponent<UIBauCuaBatDia>();
        Kit.Put(node, Kit.Picture(BauCuaArt.Plate, 190, 190, "Plate"));
        var dice = new List<Image>();
        for (var i = 0; i < 3; i++)
        {
            dice.Add(Kit.Put(node, Kit.Picture(KitArt.DiceFaces[i], 46, 46, "Die " + (i + 1))).GetComponent<Image>()!);
        }

        bowl.imgDices = [.. dice];
        // The leading null shifts the sprites by one, so index 1 holds DiceFaces[0]. The window's
        // own sprDices, filled in Strip, has no such gap and starts with DiceFaces[0] at index 0.
        bowl.strDices = [null, .. KitArt.DiceFaces.Select(f => f.Sprite)];
        // Entry i here belongs with entry i of posYDices, each a low and a high bound. Together
        // they put the first die upper left, the second upper right and the third below, in the
        // middle.
        bowl.posXDices = [new(-48, -26), new(14, 38), new(-16, 16)];
        bowl.posYDices = [new(8, 28), new(8, 28), new(-42, -22)];
        bowl.rotate = new Vector2(-25, 25);
        // The node takes its name from BauCuaMotion so that it stays the same string as the path
        // the motion code uses. A literal name here could drift from it.
        Kit.Put(node, Kit.Picture(BauCuaArt.Bowl, 190, 170, BauCuaMotion.BowlPath), 0, 8);
        bowl.anim = node.AddComponent<Animator>();
        bowl.anim.Controller = BauCuaMotion.Bowl();
        var countDown = Kit.Put(frame, Kit.CountDown(), 190, 220);
        window.ztCountDown = countDown.GetComponent<ZTCountDown>()!;
        var toggle = Kit.Put(frame, FloatingGameKit.IconButton("Reveal", BauCuaArt.RevealOn, "NẶN"), 300, 226)
            .OnClick(bowl.ChangeDungNan);
        // IconButton names its inner picture "Icon", and this lookup depends on that name. The
        // stored image is that picture, not the round button behind it, so a change of look leaves
        // the button's body alone.
        bowl.btnNan = toggle.Find("Icon")!.GetComponent<Image>();
        (bowl.DungNan, bowl.KhongNan) = (BauCuaArt.RevealOn.Sprite, BauCuaArt.RevealOff.Sprite);
        window.uiBatDia = bowl;
    }

    private static void Faces(LGameBauCua window, Node frame)
    {
        for (var i = 0; i < BauCuaArt.Faces.Count; i++)
        {
            // The remainder picks the column (−1, 0 or 1) at a step of 236, and the first three
            // faces take the upper row. Face 5 has i = 4, so it lands at x 0, y −130. The layout
            // holds six tiles; a seventh would cover the fourth.
            var x = ((i % 3) - 1) * (TileSize.X + 16);
            var y = i < 3 ? 20 : -130;
            window.uiGates.Add(Face(frame, i + 1, x, y));
        }
    }

    /// <summary>
    /// Makes one betting tile and returns its gate component with its labels, animators and result
    /// node filled in. The face counts from 1: it is cast straight to the BauCuaGate enum, while
    /// the art list is read at face − 1.
    /// </summary>
    private static UIBauCuaGate Face(Node frame, int face, float x, float y)
    {
        var tile = Kit.Put(frame, Kit.Picture(BauCuaArt.Tile, TileSize.X, TileSize.Y, "Face " + face), x, y);
        tile.GetComponent<Image>()!.RaycastTarget = true;
        tile.AddComponent<Button>().TargetGraphic = tile.GetComponent<Image>();
        var gate = tile.AddComponent<UIBauCuaGate>();
        gate.gate = (BauCuaGate)face;
        tile.OnClick(gate.OnClickGate);
        // The glow is 30 larger than the tile, so it reaches 15 past each side and stays just
        // inside the 16 gap between columns. It starts hidden and is named by the path
        // BauCuaMotion uses.
        var glow = Kit.Put(tile, Kit.Picture(BauCuaArt.TileGlow, TileSize.X + 30, TileSize.Y + 30, BauCuaMotion.GlowPath))
            .Hidden();
        // The glow covers the whole tile, so it is kept out of touch tests and clicks reach the
        // tile's button.
        glow.GetComponent<Image>()!.RaycastTarget = false;
        gate.animWin = tile.AddComponent<Animator>();
        gate.animWin.Controller = BauCuaMotion.FaceWin();
        Kit.Put(tile, Kit.Picture(BauCuaArt.Faces[face - 1], 96, 96, "Picture"), -52, 2);
        var name = BauCuaFaces.Name(face);
        Kit.Put(tile, FloatingGameKit.WinText("Name", 100, 34, Theme.Title, out var nameLabel), 52, 34);
        nameLabel.Text = name;
        gate.txtBetAll = Amount(tile, "Bet All", 52, 0, Theme.TextMuted, out gate.animAll);
        gate.txtBetMe = Amount(tile, "Bet Me", 52, -32, Theme.GoldLight, out gate.animMe);
        gate.txtBetMe.Bold = true;
        // The result pill is put in after the picture and amounts so that it lies over them. It
        // starts inactive, and its ZTAutohide time is 3 seconds, against 2.2 for the notice line.
        var result = Kit.Put(tile, Kit.Box("Win Lose", 200, 44), 0, 0);
        Kit.Paint(result, KitArt.Pill);
        Kit.Put(result, FloatingGameKit.WinText("Result", 190, 38, Theme.Title, out gate.txtWinLose));
        result.AddComponent<ZTAutohide>().time = 3f;
        result.SetActive(false);
        gate.objWinLose = result;
        return gate;
    }

    /// <summary>
    /// Puts the label and its pulse Animator on the same node, returning the one and handing out
    /// the other, so that each amount can pulse on its own.
    /// </summary>
    private static Label Amount(Node tile, string name, float x, float y, Color colour, out Animator? pulse)
    {
        var node = Kit.Put(tile, Kit.Text("0", 104, 28, Theme.Label, colour).Named(name), x, y);
        pulse = node.AddComponent<Animator>();
        pulse.Controller = BauCuaMotion.Pulse();
        var label = node.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2f);
        return label;
    }

    private static void Chips(LGameBauCua window, Node frame)
    {
        const float y = -262;
        var row = Kit.Put(frame, Kit.Box("Chips", 5 * (ChipSize + 10), ChipSize + 10), -250, y);
        // The marker goes in before the chips and is 16 larger, so it shows as a rim around one.
        // As a child of the row it shares the chips' coordinates: chip i sits at x (i − 2) × 74.
        // With no position given it starts at the middle chip.
        var marker = Kit.Put(row, Kit.Picture(BauCuaArt.Marker, ChipSize + 16, ChipSize + 16, "Chip Marker"));
        marker.GetComponent<Image>()!.RaycastTarget = false;
        window.gChipSelected = marker;
        for (var i = 0; i < ChipValues.Length; i++)
        {
            var chip = Kit.Put(row, Kit.Chip(ChipValues[i]), (i - 2) * (ChipSize + 10), 0);
            chip.SizeDelta = new Vector2(ChipSize, ChipSize);
            chip.AddComponent<Button>().TargetGraphic = chip.GetComponent<Image>();
            var button = chip.AddComponent<UIBauCuaChip>();
            (button.money, button.index) = (ChipValues[i], i);
            chip.OnClick(button.OnClickChip);
            // uiChips and sprChips grow together, so one index, the same as button.index, finds a
            // chip and its sprite in both.
            window.uiChips.Add(button);
            window.sprChips.Add(chip.GetComponent<Image>()!.Sprite);
        }
    }

    private static void Actions(LGameBauCua window, Node frame)
    {
        // The buttons take 472 of width plus three gaps around x 230, so the row starts a little
        // left of x −6. The chip row on the same height ends at −65, which leaves little room to
        // widen either.
        Kit.Put(frame, Kit.Row(Theme.SmallGap,
            Kit.SecondaryButton("X2", 96, 52).OnClick(window.ButtonBetX2ClickListener),
            Kit.SecondaryButton("ĐẶT LẠI", 120, 52).OnClick(window.ButtonRebetClickListener),
            Kit.SecondaryButton("HỦY", 96, 52).OnClick(window.ButtonCancelClickListener),
            Kit.PrimaryButton("ĐẶT CƯỢC", 160, 52).OnClick(window.ButtonBetClickListener)), 230, -262);
    }

    private static void Strip(LGameBauCua window, Node frame)
    {
        var x = (-PanelSize.X / 2) + 80;
        Kit.Put(frame, Kit.Text("KẾT QUẢ", 120, 26, Theme.Body, Theme.TextMuted, bold: true), x, 150);
        window.sprDices = [.. KitArt.DiceFaces.Select(f => f.Sprite)];
        for (var r = 0; r < StripRows; r++)
        {
            var row = Kit.Put(frame, Kit.Box("Strip " + r, 108, 32), x, 116 - (r * 38));
            var history = row.AddComponent<UIBauCuaHistory>();
            // The spread runs the Select at once and a single time, which both puts the three dice
            // into the row and collects their images in order from left to right. At 36 apart and
            // 30 wide they fill 102 of the row's 108.
            history.imgDices = [.. Enumerable.Range(0, 3).Select(d => Kit.Put(row,
                Kit.Picture(KitArt.DiceFaces[d], 30, 30, "Die " + (d + 1)), (d - 1) * 36, 0).GetComponent<Image>()!)];
            // Rows start inactive, so the strip shows no made-up results before there are past
            // rounds to fill it.
            row.SetActive(false);
            window.uiHistories.Add(history);
        }
    }

    /// <summary>The side column's buttons are a little smaller than the kit's, so that each caption stays clear of
    /// the button under it.</summary>
    private const float SideButtonSize = 48f;

    private static void Side(LGameBauCua window, Node frame)
    {
        var x = (PanelSize.X / 2) - 70;
        // The callers step down by 74. At size 48 a caption ends 47 below its button's middle and
        // the next button begins at 50; at the kit's 56 those would be 51 and 46, and they would
        // overlap.
        Node Put(string name, ArtPiece icon, string caption, float y) =>
            Kit.Put(frame, FloatingGameKit.IconButton(name, icon, caption, SideButtonSize), x, y);

        var money = Put("Money Type", KitArt.Coin, "LOẠI TIỀN", 206).OnClick(window.ButtonChangeMoneyClickListener);
        money.Find("Icon")!.Into(out window.imgMoneyType);
        window.sprMoneyType = [KitArt.Coin.Sprite, FloatingGameArt.CoinJade.Sprite];
        var sound = Put("Sound", FloatingGameArt.SoundOn, "ÂM THANH", 132)
            .OnClick(window.ButtonChangeSoundClickListener);
        sound.Find("Icon")!.Into(out window.imgSound);
        // Off comes first and on second, so index 1 matches the picture the button starts with.
        // CardGameFrame keeps the same order.
        window.sprSound = [FloatingGameArt.SoundOff.Sprite, FloatingGameArt.SoundOn.Sprite];
        Put("History", FloatingGameArt.History, "LỊCH SỬ", 58).OnClick(window.ButtonHistoryClickListener);
        Put("Statistic", FloatingGameArt.Statistic, "THỐNG KÊ", -16).OnClick(window.ButtonStatisticClickListener);
        Put("Rank", FloatingGameArt.Rank, "VINH DANH", -90).OnClick(window.ButtonRankClickListener);
        Put("Help", FloatingGameArt.Help, "HƯỚNG DẪN", -164).OnClick(window.ButtonHelpClickListener);
    }

    private static void Pool(LGameBauCua window, Node frame)
    {
        var pool = Kit.Put(frame, Kit.Box("Chip Pool", 10, 10));
        var manager = pool.AddComponent<ZTObjectPoolManager>();
        // This hidden node is the model for the flying chips. Its image and label are tied to its
        // BauCuaChip before the manager receives it, so the template is complete by the time the
        // pool can use it.
        var template = Kit.Put(pool, Kit.Box("Flying Chip", FlyingChipSize, FlyingChipSize)).Hidden();
        var image = Kit.Paint(template, KitArt.ChipJade);
        var chip = template.AddComponent<BauCuaChip>();
        chip.imgChip = image;
        var text = Kit.Put(template, Kit.Text("", FlyingChipSize - 8, 20, Theme.Caption, Theme.Text, bold: true));
        chip.txtChip = text.GetComponent<Label>()!;
        (chip.txtChip.OutlineColor, chip.txtChip.OutlineWidth) = (Theme.TextShade, 2f);
        manager.template = template;
        manager.hidePosition = new Vector2(0, -20);
        window.ztChipPool = manager;
    }
}
