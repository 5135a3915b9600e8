/*
 * Assembles the wheel game's window from code and hands each live part to LGameLuckySpin, which
 * runs the game through those fields and click listeners. Build first sets the sounds, the result
 * texts and the close button, then each helper adds one section to the shared body. Later sections
 * draw over earlier ones, so the felt has to come first, the captcha after the counters and
 * exchange rows it covers, and the prize ribbon after the wheels. The captcha panel and the ribbon
 * start hidden.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.LuckySpin;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.LuckySpin;

/// <summary>The Lucky Spin window: the gold ring and the coin disc under one pointer with the spin button at their
/// centre, and beside them the free turns, the lucky points with their exchange rows, and the panels' buttons.</summary>
public static class LuckySpinWindow
{
    /// <summary>
    /// How long the prize ribbon stays up before its ZTAutohide hides it.
    /// </summary>
    public const float WinSeconds = 3.2f;
    /// <summary>
    /// Positions count from the body's centre. The 460-wide wheels span -445 to 15 and the 420-wide
    /// side column 58 to 478, so both fit the 1000-wide body with a gap of 43 between them.
    /// Widening either one eats into that gap.
    /// </summary>
    private const float WheelX = -215f;
    private const float WheelY = -18f;
    private const float SideX = 268f;
    private const float SideWidth = 420f;

    /// <summary>The prize texts of the gold wheel's results; index 0 is never shown.</summary>
    public static readonly string[] GoldPrizeTexts =
        ["", "1.000", "2.000", "5.000", "10.000", "20.000", "50.000", "100.000", "200.000", "500.000", "1.000.000",
            "+1 LƯỢT QUAY"];

    /// <summary>The coin wheel's multipliers as the prize panel says them.</summary>
    public static readonly string[] CoinPrizeTexts =
        ["", "NHÂN x2", "NHÂN x3", "NHÂN x2", "NHÂN x5", "NHÂN x2", "NHÂN x3", "NHÂN x10"];

    /// <summary>The coin wheel's multipliers as the history lists them.</summary>
    public static readonly string[] CoinHistoryTexts = ["", "x2", "x3", "x2", "x5", "x2", "x3", "x10"];

    public static Node Build() => MiniGameKit.GameLayer<LGameLuckySpin>("VÒNG QUAY MAY MẮN", new Vector2(1000, 600),
        (window, frame) =>
        {
            var sounds = LuckySpinBundle.Sounds;
            // The result texts are spread into new collections, so a window that changed its own
            // maps would leave the shared arrays alone. mapGoldResultHistory receives the coin
            // wheel's short multipliers, not gold prizes.
            window._GAMEID = LuckySpinBundle.GameId;
            (window._SCLICK, window._SFAIL, window._SWIN, window._SREEL_SPIN) =
                (sounds.Click, sounds.Fail, sounds.Win, sounds.ReelSpin);
            (window.mapGoldResult, window.mapCoinResult, window.mapGoldResultHistory) =
                ([.. GoldPrizeTexts], [.. CoinPrizeTexts], [.. CoinHistoryTexts]);
            var close = frame.Find("Close")!.GetComponent<Button>()!;
            // The frame's close button may already carry handlers; they are cleared before the
            // window's own is attached, so that closing goes through ButtonCloseClickListener.
            close.OnClick.Persistent.Clear();
            close.Node.OnClick(window.ButtonCloseClickListener);

            var body = Kit.Box("Body", 1000, 600);
            Kit.Put(body, Kit.Picture(MiniGameArt.FeltPlum, 960, 540, "Felt"), 0, -14);
            Wheels(body, window);
            Counters(body, window);
            Exchange(body, window);
            Icons(body, window);
            Captcha(body, window);
            Prize(body, window);
            return body;
        });

    private static void Wheels(Node body, LGameLuckySpin window)
    {
        // All parts share this node's centre and stack in the order they are added: gold wheel,
        // coin wheel, hub, pointers. The coin disc's radius is 138 against the gold wheel's 230,
        // so the gold shows as a ring around it, and the hub covers the innermost 58.
        var wheels = Kit.Put(body, Kit.Box("Wheels", 460, 460), WheelX, WheelY);
        var controller = wheels.AddComponent<SpinWheelController>();
        window.spinController = controller;
        // The gold wheel is spins[0] and the coin wheel spins[1]; code that reads the list by
        // index depends on this order. They turn in opposite directions, and the coin wheel stops
        // 0.6 seconds earlier.
        controller.spins.Add(Wheel(wheels, "Gold Wheel", LuckySpinArt.GoldWheel, 460, controller, clockwise: true,
            turns: 5, seconds: 5f));
        controller.spins.Add(Wheel(wheels, "Coin Wheel", LuckySpinArt.CoinWheel, 276, controller, clockwise: false,
            turns: 4, seconds: 4.4f));
        var spin = Kit.Put(wheels, Kit.Picture(LuckySpinArt.Hub, 116, 116, "Spin"));
        var face = spin.GetComponent<Image>()!;
        face.RaycastTarget = true;
        spin.AddComponent<Button>().TargetGraphic = face;
        spin.OnClick(window.ButtonSpinClickListener).Into(out window.btSpin);
        var caption = Kit.Put(spin, Kit.Text("QUAY", 96, 40, Theme.Title, Theme.Text, bold: true));
        MiniGameKit.Shade(caption).GetComponent<Label>()!.RaycastTarget = true;
        // Each pointer straddles the rim of its own wheel: this one reaches from 190 to 254 across
        // the gold rim at 230, the inner one from 108 to 148 across the coin rim at 138. A change
        // of wheel size has to move them too.
        Kit.Put(wheels, Kit.Picture(LuckySpinArt.Pointer, 48, 64, "Pointer"), 0, 222);
        Kit.Put(wheels, Kit.Picture(LuckySpinArt.Pointer, 30, 40, "Inner Pointer"), 0, 128);
    }

    private static SpinWheel Wheel(Node parent, string name, ArtPiece art, float size, SpinWheelController controller,
        bool clockwise, int turns, float seconds)
    {
        var node = Kit.Put(parent, Kit.Picture(art, size, size, name));
        var wheel = node.AddComponent<SpinWheel>();
        wheel.controller = controller;
        // The slot count comes from the list of texts that belongs to the art, so the two stay in
        // step when a slot is added. Any art other than GoldWheel gets the coin wheel's count, so
        // a third wheel would need its own case.
        wheel.pieces = art == LuckySpinArt.GoldWheel ? LuckySpinArt.GoldWheelTexts.Length
            : LuckySpinArt.CoinWheelTexts.Length;
        (wheel.around, wheel.isClock, wheel.time, wheel.angleTo) = (turns, clockwise, seconds, 0);

        // Fast at first and flat at the end, so the wheel settles onto its slot.
        wheel.animationCurves = [new Curve().Add(0, 0, 0, 3).Add(1, 1, 0, 0)];
        return wheel;
    }

    private static void Counters(Node body, LGameLuckySpin window)
    {
        // Both counters start at "0", and their labels are handed to the window, which is how the
        // script reaches them to show real numbers.
        var turns = Kit.Put(body, Kit.Picture(KitArt.Pill, SideWidth, 56, "Free Turns"), SideX, 200);
        Kit.Put(turns, Kit.Text("LƯỢT QUAY MIỄN PHÍ", 260, 40, Theme.Label, Theme.GoldLight, TextAlignment.MiddleLeft,
            bold: true), -60, 0);
        Kit.Put(turns, Kit.Text("0", 110, 44, Theme.Title, Theme.Text, TextAlignment.MiddleRight, bold: true)
            .Named("txtFree"), 140, 0).Into(out window.txtFree);
        var points = Kit.Put(body, Kit.Picture(KitArt.Pill, SideWidth, 56, "Lucky Points"), SideX, 134);
        Kit.Put(points, Kit.Text("ĐIỂM MAY MẮN", 260, 40, Theme.Label, Theme.GoldLight, TextAlignment.MiddleLeft,
            bold: true), -60, 0);
        Kit.Put(points, Kit.Text("0", 110, 44, Theme.Title, Theme.Text, TextAlignment.MiddleRight, bold: true)
            .Named("txtLuckyPoint"), 140, 0).Into(out window.txtLuckyPoint);
    }

    private static void Exchange(Node body, LGameLuckySpin window)
    {
        Kit.Put(body, Kit.Text("ĐỔI ĐIỂM MAY MẮN LẤY XIVO", SideWidth, 32, Theme.Body, Theme.TextMuted, bold: true),
            SideX, 80);
        // Rows run downwards at y 36, -26 and -88, and join window.exchangePoint in that order.
        // Each row has its own ExchangeLuckyPoint, and its button calls that component, so a press
        // needs no index to know its row. The points and the amount stay empty until they are
        // filled in through the component's labels.
        for (var i = 0; i < 3; i++)
        {
            var row = Kit.Put(body, Kit.Picture(KitArt.TableRow, SideWidth, 54, "Exchange " + (i + 1)), SideX,
                36 - (i * 62));
            var exchange = row.AddComponent<ExchangeLuckyPoint>();
            Kit.Put(row, Kit.Text("", 110, 40, Theme.Label, Theme.GoldLight, TextAlignment.MiddleLeft, bold: true),
                -140, 0).Into(out exchange.point);
            Kit.Put(row, Kit.Text("→", 30, 40, Theme.Label, Theme.TextMuted), -72, 0);
            Kit.Put(row, Kit.Picture(KitArt.Coin, 28, 28, "Coin"), -40, 0);
            // The amount ends before the button; a long one shrinks to fit rather than running under it.
            Kit.Put(row, Kit.Text("", 136, 40, Theme.Label, Theme.Text, TextAlignment.MiddleLeft, bold: true), 46, 0)
                .Into(out exchange.gold);
            var button = Kit.Put(row, Kit.SuccessButton("ĐỔI", 84, 42).Named("Exchange Button " + (i + 1)), 158, 0);
            button.OnClick(exchange.ButtonExchangeClickListener).Into(out exchange.btnExchange);
            window.exchangePoint.Add(exchange);
        }
    }

    private static void Icons(Node body, LGameLuckySpin window)
    {
        var sound = Kit.Put(body, MiniGameKit.IconButton("Sound", MiniGameArt.SoundOn), SideX - 80, -222)
            .OnClick(window.ButtonChangeSoundClickListener);
        window.imgSound = sound.Find("Glyph")!.GetComponent<Image>();
        // Index 0 is the muted picture and index 1 the sounding one. The glyph is built with the
        // sounding one.
        window.sprSound = [MiniGameArt.SoundOff.Sprite, MiniGameArt.SoundOn.Sprite];
        Kit.Put(body, MiniGameKit.IconButton("History", MiniGameArt.History), SideX, -222)
            .OnClick(window.ButtonHistoryClickListener);
        Kit.Put(body, MiniGameKit.IconButton("Help", MiniGameArt.Help), SideX + 80, -222)
            .OnClick(window.ButtonHelpClickListener);
    }

    /// <summary>The captcha over the side column, from the free turns to the last exchange row so that none of them
    /// shows half-covered round it: the picture, the typed code and the press that sends the turn.</summary>
    private static void Captcha(Node body, LGameLuckySpin window)
    {
        // At 364 high around y 56 the panel reaches from 238 down to -126. The free turns' pill
        // tops out at 228 and the last exchange row ends at -115, so both are covered with about
        // 10 to spare, while the icon buttons at -222 stay in reach. Moving a row means checking
        // these numbers again.
        var panel = Kit.Put(body, Kit.Picture(KitArt.Panel, SideWidth + 4, 364, "gCapcha"), SideX, 56);
        // The panel takes the presses that land on it, so the exchange buttons underneath cannot
        // be hit through it.
        panel.GetComponent<Image>()!.RaycastTarget = true;
        Kit.Put(panel, Kit.Text("NHẬP MÃ XÁC NHẬN", SideWidth - 40, 40, Theme.Label, Theme.GoldLight, bold: true), 0,
            128);
        var frame = Kit.Put(panel, Kit.Picture(KitArt.Field, 180, 70, "Captcha"), 0, 52);
        Kit.Put(frame, Kit.Box("Picture", 170, 62)).AddComponent<Image>();
        window.imgCaptcha = frame.Find("Picture")!.GetComponent<Image>()!;
        // Transparent, so the empty image does not show in the field. Whatever sets the captcha
        // picture also has to give it a visible colour.
        window.imgCaptcha.Color = Color.Clear;
        Kit.Put(panel, Kit.Field("Mã xác nhận", FieldMode.Text, 300), 0, -30).Into(out window.inpCapcha);
        // Confirming calls the same listener as the hub's spin button, so that one method has to
        // serve both the first press and the press that sends the code.
        Kit.Put(panel, Kit.PrimaryButton("XÁC NHẬN", 200, 54), 0, -112).OnClick(window.ButtonSpinClickListener);
        window.gCapcha = panel.Hidden();
    }

    /// <summary>The prize ribbon over the wheels' lower half; it hides itself. The prizes stand in a column, so one
    /// prize alone sits in the middle of the ribbon.</summary>
    private static void Prize(Node body, LGameLuckySpin window)
    {
        // Centred at y -168 and 140 high, the ribbon spans -98 to -238. That keeps it below the
        // hub, which ends at -76, and inside the wheels, which end at -248.
        var ribbon = Kit.Put(body, Kit.Picture(LuckySpinArt.Ribbon, 400, 140, "gWin"), WheelX, WheelY - 150);
        // The ribbon is only for show and must not catch presses meant for what lies beneath.
        ribbon.GetComponent<Image>()!.RaycastTarget = false;
        var goldRow = Kit.Box("Gold Prize", 360, 52);
        var gold = Kit.Put(goldRow, Kit.Text("", 300, 52, Theme.Display, Theme.GoldLight, bold: true).Named("txtGoldWin"),
            20, 0);
        window.txtGoldWin = MiniGameKit.Shade(gold).GetComponent<Label>()!;
        window.iconGold = Kit.Put(goldRow, Kit.Picture(KitArt.Coin, 44, 44, "iconGold"), -160, 0);
        var coin = Kit.Text("", 340, 40, Theme.Title, Color.Hex(Theme.JadeLightHex), bold: true).Named("txtCoinWin");
        window.txtCoinWin = MiniGameKit.Shade(coin).GetComponent<Label>()!;
        Kit.Put(ribbon, Kit.Column(6, goldRow, coin));
        ribbon.AddComponent<ZTAutohide>().time = WinSeconds;
        window.gWin = ribbon.Hidden();
    }
}
