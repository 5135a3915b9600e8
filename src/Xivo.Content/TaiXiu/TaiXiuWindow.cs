/*
 * Builds the Tài Xỉu window's node tree in code and wires it to its LGameTaiXiu component. Build
 * sets the window's plain settings first, then calls one helper per region; a helper places its
 * nodes under the shared frame, hooks their clicks to the window's listeners and stores in the
 * window's fields what the window changes later. Positions are offsets from the frame's centre,
 * with y growing upwards. Call order matters twice: nodes placed later lie over earlier ones, and
 * the closing step needs the notice that TopBar creates.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using static Xivo.Content.TaiXiu.TaiXiuKit;

namespace Xivo.Content.TaiXiu;

/// <summary>
/// The Tài Xỉu window: TÀI on the left and XỈU on the right of a plate with the dice, the dragon behind it, the
/// result strip and the panel doors below, the bet drawer over the lower part and the chat over the right half.
/// </summary>
public static partial class TaiXiuWindow
{
    public const string HubName = "luckydicehub";
    public const int GameId = 4;
    /// <summary>
    /// Sets the strip's width, its number of dots and the index that a click on a dot sends, so
    /// changing it here is enough for Strip.
    /// </summary>
    public const int StripLength = 16;

    /// <summary>
    /// The frame's centre is the origin, so its edges are at x -470 and 470 and y -310 and 310.
    /// Several positions below are worked out from these two values, but fixed ones such as SideX
    /// do not follow them.
    /// </summary>
    private const float Width = 940;
    private const float Height = 620;
    private const float SideX = 300;
    private const float NoticeSeconds = 2.5f;
    private const float TextSeconds = 3f;

    // The strip and the doors share the room under the felt; the bet drawer covers both while it is open.
    private const float StripY = -166;
    /// <summary>
    /// The strip is 34 high around -166 and the buttons 44 high around -230, which leaves 25
    /// between them (-183 to -208).
    /// </summary>
    private const float DoorsY = -230;
    private const float DrawerY = -226;

    public static Node Build() => Kit.Layer<LGameTaiXiu>(UILayerKey.LGameTaiXiu, UILayer.AnimType.PopupGame, window =>
    {
        window.position = UILayer.Position.Middle;
        window._GAMEID = GameId;
        window._HUBNAME = HubName;
        window.maxTimeAnimDice = 2f;
        window.maxTimeGameOver = 12f;
        Sounds(window);
        window.strMoneyType = ["XIVO", "COIN"];
        // Pairs by index with strMoneyType: 0 is XIVO with the gold coin, 1 is COIN with the
        // silver one. Reordering one array means reordering the other.
        window.sprMoneyType = [TaiXiuArt.GoldCoin.Sprite, TaiXiuArt.SilverCoin.Sprite];
        // Xỉu is at index 0 and Tài at index 1, the same order as animGates below and the reverse
        // of their left-to-right places on the plate.
        window.sprDots = [TaiXiuArt.XiuDot.Sprite, TaiXiuArt.TaiDot.Sprite];
        var frame = Kit.Frame("TÀI XỈU", new Vector2(Width, Height));
        // Found by name, so the frame must keep a descendant called "Close"; the ! only quiets the
        // compiler and checks nothing at run time.
        frame.FindDeep("Close")!.OnClick(window.ButtonCloseClickListener);
        var drag = frame.AddComponent<DragGameMiniEvent>();
        (drag.paddingTB, drag.paddingLR) = (new Vector2(Height / 2, Height / 2), new Vector2(Width / 2, Width / 2));
        window.dragMini = drag;
        Kit.Put(frame, Kit.Picture(TaiXiuArt.Table, Width - 60, 330, "Felt"), 0, 50);
        TopBar(frame, window);
        var taiWins = Side(frame, window, TaiXiuSides.GateTai, -SideX);
        var xiuWins = Side(frame, window, TaiXiuSides.GateXiu, SideX);
        // The sides are built Tài first but stored Xỉu first, to match the index order of sprDots.
        window.animGates = [xiuWins, taiWins];
        Centre(frame, window);
        Strip(frame, window);
        Doors(frame, window);
        Results(frame, window);
        Kit.Put(frame, BetDrawer(window), 0, DrawerY);
        Kit.Put(frame, Chat(window), SideX - 20, 10);
        // Comes to (-360, 234), near the top left corner. Counters also receives the way from
        // there to the plate's centre: the x of 360 cancels the offset, and PlateY - 234 does the
        // same for the height.
        var counters = new Vector2((-Width / 2) + 110, (Height / 2) - 76);
        Kit.Put(frame, TaiXiuEventScreen.Counters(window, new Vector2(-counters.X, PlateY - counters.Y)), counters.X,
            counters.Y);
        // A notice is read over whatever stands on the plate, the streak reward's dragon included.
        window.gNotify.SetAsLastSibling();
        return frame;
    });

    private static void Sounds(LGameTaiXiu window)
    {
        window._SCLICK = Clip(TaiXiuSounds.Click);
        window._SFAIL = Clip(TaiXiuSounds.Fail);
        window._SCOIN = Clip(TaiXiuSounds.Coin);
        window._SREEL_STOP = Clip(TaiXiuSounds.BetSent);
        window._SREJECT = Clip(TaiXiuSounds.Reject);
        window._STICKTACK = Clip(TaiXiuSounds.Tick);
        window._SHURRYUP = Clip(TaiXiuSounds.HurryUp);
        window._STIMEOUT = Clip(TaiXiuSounds.TimeOut);
        window._SCANCUA = Clip(TaiXiuSounds.Balance);
        window._SWIN = Clip(TaiXiuSounds.Win);
        window._SLOSE = Clip(TaiXiuSounds.Lose);
    }

    /// <summary>
    /// Makes a new clip at each call with just its name set, so the TaiXiuSounds constant is what
    /// tells one sound from another.
    /// </summary>
    private static AudioClip Clip(string name) => new() { Name = name };

    private static void TopBar(Node frame, LGameTaiXiu window)
    {
        // 310 - 70 = 240, the common height of the session id and the buttons to its right; the
        // notice hangs 46 below it, at 194.
        var y = Height / 2 - 70;
        // Kit.Put returns the node it has placed, so the chain goes on to name that caption and
        // store it in the window's field.
        Kit.Put(frame, Caption("", 160, 30, Theme.Label, Theme.GoldLight), 0, y).Named("txtId").Into(out window.txtId);
        var money = Kit.Put(frame, Kit.SecondaryButton("", 150, 44).Named("Money Type"), 150, y);
        money.OnClick(window.ButtonMoneyTypeClickListener);
        // Starts with the gold coin beside the text "XIVO", which is entry 0 of both money arrays
        // set in Build. Inside the 150 wide button the coin covers -61 to -31 and the text box -24
        // to 56, so they do not touch.
        window.imgMoneyType = Kit.Put(money, Kit.Picture(TaiXiuArt.GoldCoin, 30, 30, "imgMoneyType"), -46, 0)
            .GetComponent<Image>();
        window.txtMoneyType = LabelOf(Kit.Put(money, Caption("XIVO", 80, 30, Theme.Body, Theme.Text), 16, 0)
            .Named("txtMoneyType"));
        var sound = Kit.Put(frame, Kit.SecondaryButton("", 52, 44).Named("Sound"), 270, y);
        sound.OnClick(window.ButtonChangeSoundClickListener);
        window.imgSound = Kit.Put(sound, Kit.Picture(TaiXiuScreenArt.SoundOn, 30, 30, "imgSound")).GetComponent<Image>();
        // Index 0 is off and 1 is on; the picture above starts as SoundOn, so as index 1.
        window.sprSound = [TaiXiuScreenArt.SoundOff.Sprite, TaiXiuScreenArt.SoundOn.Sprite];
        var squeeze = Kit.Put(frame, Kit.SecondaryButton("", 52, 44).Named("Nặn"), 330, y);
        squeeze.OnClick(window.ButtonNanClickListener);
        window.imgNan = Kit.Put(squeeze, Kit.Picture(TaiXiuScreenArt.HandOff, 30, 30, "imgNan")).GetComponent<Image>();
        // The order is the reverse of sprSound: index 0 is on and 1 is off. The picture starts as
        // HandOff, which is again index 1.
        window.sprNans = [TaiXiuScreenArt.HandOn.Sprite, TaiXiuScreenArt.HandOff.Sprite];
        Kit.Put(frame, Kit.SecondaryButton("?", 52, 44).Named("Luật chơi"), 390, y)
            .OnClick(window.ButtonHelpClickListener);
        // Built hidden, with ZTAutohide given the time it stays up once shown. Build moves this
        // node to the front at the end, since the regions built after TopBar would otherwise lie
        // over it.
        var notice = Kit.Put(frame, Kit.Picture(KitArt.Pill, 520, 40, "gNotify"), 0, y - 46).Hidden();
        notice.AddComponent<ZTAutohide>().time = NoticeSeconds;
        window.gNotify = notice;
        Kit.Put(notice, Caption("", 500, 34, Theme.Body, Theme.Text), 0, 0).Named("txtNotify")
            .Into(out window.txtNotify);
    }

    /// <summary>A side's badge, pot, counts and amount box; returns the animator of its win mark.</summary>
    private static Animator Side(Node frame, LGameTaiXiu window, int gate, float x)
    {
        // Any gate other than GateTai gets the Xỉu names, art and fields, so pass one of the two
        // TaiXiuSides gate constants.
        var tai = gate == TaiXiuSides.GateTai;
        var mark = Kit.Put(frame, Kit.Box(tai ? "Win Tai" : "Win Xiu", 280, 280), x, 60);
        // Named from TaiXiuMotion.GlowPath instead of a literal, so that this child of the
        // animated node and the path held in TaiXiuMotion cannot drift apart.
        var ring = Kit.Put(mark, Kit.Picture(KitArt.TimerGlow, 280, 280, TaiXiuMotion.GlowPath)).Hidden();
        // A second, tighter glow over the first, so the mark reads on the bright felt.
        Kit.Put(ring, Kit.Picture(KitArt.TimerGlow, 220, 220, "Core"));
        var wins = mark.AddComponent<Animator>();
        wins.Controller = TaiXiuMotion.GateWin();
        // Placed before the badge so that it lies behind it: 230 against 150 leaves a rim of 40
        // showing round the badge when this side is selected.
        var glow = Kit.Put(frame, Kit.Picture(KitArt.TimerGlow, 230, 230, tai ? "gGateSelectedTai" : "gGateSelectedXiu"),
            x, 60).Hidden();
        var badge = Kit.Put(frame, PictureButton(tai ? TaiXiuArt.TaiBadge : TaiXiuArt.XiuBadge, 150, 150,
            "Cửa " + (tai ? TaiXiuSides.TaiText : TaiXiuSides.XiuText)), x, 60);
        // The listener is bound by method name with the gate as its argument, so both sides share
        // one method; nameof makes a rename of it show up at compile time.
        badge.OnClick(window, nameof(LGameTaiXiu.ButtonGateClickListener), gate);
        Kit.Put(badge, Caption(tai ? TaiXiuSides.TaiText : TaiXiuSides.XiuText, 130, 60, Theme.Display, Theme.Text), 0, 6);
        var pot = Kit.Put(frame, Caption("0", 200, 34, Theme.Title, Theme.GoldLight), x, 170)
            .Named(tai ? "txtTaiMoney" : "txtXiuMoney");
        // For the pot the window is given this component and not the label, so new amounts pass
        // through it on their way to the text.
        var counter = pot.AddComponent<ZTTextValueChange>();
        (counter.txtNumber, counter.isMoney) = (LabelOf(pot), true);
        var players = Kit.Put(frame, Caption("0", 120, 26, Theme.Body, Theme.TextMuted), x, -30)
            .Named(tai ? "txtTaiPlayer" : "txtXiuPlayer");
        var pulse = players.AddComponent<Animator>();
        pulse.Controller = TaiXiuMotion.Pulse();
        // Side runs for Tài first, so Tài's pulse goes into the list before Xỉu's, unlike the
        // order of animGates.
        window.animTextIncreases.Add(pulse);
        var own = Kit.Put(frame, Caption("", 200, 30, Theme.Label, Theme.Jade), x, -60)
            .Named(tai ? "txtTaiMoneyMe" : "txtXiuMoneyMe");
        // The amount box under a side picks that side too, as the side's picture does.
        var field = Kit.Put(frame, PictureButton(KitArt.Field, 180, 38, tai ? "Bet Tai" : "Bet Xiu"), x, -98);
        field.OnClick(window, nameof(LGameTaiXiu.ButtonGateClickListener), gate);
        var input = Kit.Put(field, Caption(LGameTaiXiu.BetLabelText, 170, 32, Theme.Body, Theme.GoldLight), 0, 0)
            .Named(tai ? "txtTaiInput" : "txtXiuInput");
        // The refund rises on the felt between the side and the bowl, where the oval is still wide enough for it.
        var refund = Kit.Put(frame, Caption("", 160, 28, Theme.Label, Theme.GoldLight), x + (tai ? 150 : -150), -60)
            .Named(tai ? "txtRefundTai" : "txtRefundXiu").Hidden();
        refund.AddComponent<ZTAutohide>().time = TextSeconds;
        // Both branches fill the matching six fields, so a new control on a side needs an
        // assignment in each of them.
        if (tai)
        {
            (window.gGateSelectedTai, window.txtTaiMoney, window.txtTaiPlayer) = (glow, counter, LabelOf(players));
            (window.txtTaiMoneyMe, window.txtTaiInput, window.txtRefundTai) = (LabelOf(own), LabelOf(input), LabelOf(refund));
        }
        else
        {
            (window.gGateSelectedXiu, window.txtXiuMoney, window.txtXiuPlayer) = (glow, counter, LabelOf(players));
            (window.txtXiuMoneyMe, window.txtXiuInput, window.txtRefundXiu) = (LabelOf(own), LabelOf(input), LabelOf(refund));
        }

        return wins;
    }

    private static void Strip(Node frame, LGameTaiXiu window)
    {
        const float step = 34;
        var row = Kit.Put(frame, Kit.Box("Strip", StripLength * step, 34), 0, StripY);
        for (var slot = 0; slot < StripLength; slot++)
        {
            // Centres the row on its parent: with 16 slots, slot 0 is at -7.5 * 34 = -255 and slot
            // 15 at 255. Cells are 30 wide, so neighbours are 4 apart.
            var cell = Kit.Put(row, Kit.Box("Cell", 30, 30), (slot - ((StripLength - 1) / 2f)) * step, 0);
            var dot = Kit.Put(cell, PictureButton(TaiXiuArt.ChartDot, 26, 26, "Phiên " + (StripLength - slot)));
            var image = dot.GetComponent<Image>()!;
            image.Color = new Color(1, 1, 1, 0.25f);
            // Counts down from left to right: the leftmost dot sends 15 and the rightmost 0. The
            // dot's name counts the same way from 16 to 1, while imgHistories below is filled left
            // to right, so its index 0 is the dot that sends 15.
            dot.OnClick(window, nameof(LGameTaiXiu.ButtonGameInfoClickListener), StripLength - 1 - slot);
            window.imgHistories.Add(image);
        }
    }

    private static void Doors(Node frame, LGameTaiXiu window)
    {
        // The six buttons take 800 of the frame's 940, so the five gaps between them have room for
        // at most 28 each.
        var row = Kit.Row(Theme.SmallGap,
            Kit.SecondaryButton("Thống kê", 140, 44).OnClick(window.ButtonStatisticClickListener),
            Kit.SecondaryButton("Lịch sử", 140, 44).OnClick(window.ButtonHistoryClickListener),
            Kit.SecondaryButton("Xếp hạng", 140, 44).OnClick(window.ButtonRankClickListener),
            Kit.SecondaryButton("Chat", 120, 44).OnClick(window.ButtonChatClickListener),
            Kit.SecondaryButton("Top chuỗi", 140, 44).OnClick(window.ButtonTopEventClickListener),
            Kit.SecondaryButton("Sự kiện", 120, 44).OnClick(window.ButtonHelpEventClickListener));
        Kit.Put(frame, row, 0, DoorsY);
    }
}
