/*
 * Builds the High-Low window's node tree and wires it to LGameHighLow, which it fills with
 * settings, sounds, sprites and references to the nodes it must drive. Build sets the plain values
 * first, then BigCard, Guesses, Side and TurnRow each place one area on the shared body and store
 * their parts in the window's fields. Nothing here plays a turn: buttons only call the window's
 * listeners. Parts that depend on the state of a turn, such as the card face and the ace markers,
 * start hidden.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.HighLow;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.HighLow;

/// <summary>The High-Low window: the big card with its aces below, the two guesses with what each would pay
/// around the pot, play, collect and the timer at the side, the turn's cards along the bottom.</summary>
public static class HighLowWindow
{
    public const string HubName = "hiloHub";
    /// <summary>
    /// Higher and Lower are the arguments the two guess buttons pass to ButtonBetGameClickListener,
    /// so they must keep the meaning that listener gives them.
    /// </summary>
    public const int Higher = 1;
    public const int Lower = 2;
    /// <summary>
    /// The help text promises the pot for three aces, and the slot positions in BigCard are laid
    /// out for three.
    /// </summary>
    public const int AceMarkers = 3;
    /// <summary>
    /// The timer's opening text "01:00" in Side and the 60 seconds in the help are written
    /// separately and must follow this value.
    /// </summary>
    public const float TurnSeconds = 60;

    /// <summary>
    /// Used twice, for the window's bet values and for the room buttons, so that both list the same
    /// stakes in the same order.
    /// </summary>
    public static readonly int[] RoomStakes = [1_000, 10_000, 100_000];

    public static Node Build() => MiniGameKit.GameLayer<LGameHighLow>("CAO THẤP", new Vector2(960, 560),
        (window, frame) =>
        {
            var sounds = HighLowBundle.Sounds;
            window._GAMEID = 5;
            window._HUBNAME = HubName;
            (window._SCLICK, window._SFAIL, window._SWIN, window._SJACKPOT) =
                (sounds.Click, sounds.Fail, sounds.Win, sounds.Jackpot);
            (window._SLOSE, window._SREEL_SPIN, window._SREEL_STOP) = (sounds.Lose, sounds.ReelSpin, sounds.ReelStop);
            window.roomBetValues = [.. RoomStakes];
            window.timeCountDown = TurnSeconds;
            // gContentAll has to be set before this callback runs; if it is null, gContentCanvas
            // is simply null too.
            window.gContentCanvas = window.gContentAll?.GetComponent<CanvasGroup>();

            var body = Kit.Box("Body", 960, 560);
            CardGameFrame.TopBar(body, window, MiniGameArt.FeltPlum);

            BigCard(body, window);
            Guesses(body, window);
            Side(body, window);
            TurnRow(body, window);

            window.gBtBetSelected = CardGameFrame.Rooms(body, window, RoomStakes, -214, "gBtBetSelected");
            // window.ztBtBets is read at this point, so whatever fills it has to run earlier.
            window._uiEvent = MiniGameKit.EventBadges(body, window.ztBtBets, 230, -214);

            // A notice passes over the event banner.
            Kit.Put(body, MiniGameKit.Notice(480, 56, out var notice), 176, -214);
            // The node is found by name, so this relies on MiniGameKit.Notice naming it "gNoti";
            // the same goes for "gJackpot" below.
            window.gNoti = body.Find("gNoti");
            window.txtNoti = notice;
            Kit.Put(body, MiniGameKit.JackpotWin(out var win), 0, 10);
            window.gJackpot = body.Find("gJackpot");
            window.ztTxtWinJackpot = win;
            return body;
        });

    /// <summary>The big card: a card back with the play prompt until a turn opens; three ace slots below.</summary>
    private static void BigCard(Node body, LGameHighLow window)
    {
        var holder = Kit.Put(body, Kit.Box("uiCard", CardArt.FaceWidth, CardArt.FaceHeight), -300, 30);
        var card = holder.AddComponent<UIHighLowCard>();
        // Prompt and face share one holder, size and place, so showing the one and hiding the
        // other looks like turning a single card.
        var prompt = Kit.Put(holder, Kit.Picture(KitArt.CardBack, CardArt.FaceWidth, CardArt.FaceHeight, "gBtPlay"));
        Kit.Put(prompt, MiniGameKit.Shade(Kit.Text("CHƠI", 120, 40, Theme.Title, Theme.GoldLight, bold: true)), 0, -60);
        var face = Kit.Put(holder, Kit.Picture(KitArt.CardFront, CardArt.FaceWidth, CardArt.FaceHeight, "imgCard"))
            .Hidden();
        card.gBtPlay = prompt;
        card.imgCard = face.GetComponent<Image>();
        // The faces are in card id order, so an id can index this list directly; the spread gives
        // the window its own list.
        card.sprCards = [.. HighLowArt.Faces];
        card.sprCardBlurs = [.. HighLowArt.Blurs];
        window.uiCard = card;
        for (var i = 0; i < AceMarkers; i++)
        {
            // The slots sit at x -360, -300 and -240, centred under the card at -300. A different
            // number of markers would need a new starting x to stay centred.
            var slot = Kit.Put(body, Kit.Picture(KitArt.TableRow, 50, 68, "Ace Slot " + (i + 1)), -360 + (i * 60), -126);

            // A faint letter says what the empty slot waits for.
            Kit.Put(slot, Kit.Text("A", 44, 62, Theme.Title, Theme.TextMuted.WithAlpha(0.35f), bold: true));
            var marker = Kit.Put(slot, Kit.Picture(KitArt.CardFront, 44, 62, "Ace")).Hidden();
            // Markers are added left to right, so index 0 is the leftmost slot.
            window.gCardAts.Add(marker);
        }

        // Four sprites for three markers: the list is by suit, not by slot, as any of the four
        // aces may turn up.
        window.lstImgAts = [.. HighLowArt.Aces];
    }

    /// <summary>Higher above the pot and lower below it, each with what a right guess would make of the pot.</summary>
    private static void Guesses(Node body, LGameHighLow window)
    {
        window.txtMoneyOver = Text(body, "txtMoneyOver", "", -20, 134, Theme.Label, Theme.GoldLight);
        window.btUp = Kit.Put(body, MiniGameKit.Button("CAO HƠN", ButtonStyle.Secondary, 210, 56), -20, 94)
            .GetComponent<ZTButton>();
        // Both guesses share one listener and differ only in the number passed. Using nameof makes
        // a rename of the listener show up at compile time.
        MiniGameKit.OnClick(window.btUp!.Node, window, nameof(LGameHighLow.ButtonBetGameClickListener), Higher);
        Text(body, "Pot Caption", "Tiền thưởng", -20, 48, Theme.Body, Theme.TextMuted);
        window.txtMoneyAdd = Text(body, "txtMoneyAdd", "0", -20, 14, Theme.Display, Theme.GoldLight);
        window.btDown = Kit.Put(body, MiniGameKit.Button("THẤP HƠN", ButtonStyle.Secondary, 210, 56), -20, -40)
            .GetComponent<ZTButton>();
        MiniGameKit.OnClick(window.btDown!.Node, window, nameof(LGameHighLow.ButtonBetGameClickListener), Lower);
        window.txtMoneyUnder = Text(body, "txtMoneyUnder", "", -20, -84, Theme.Label, Theme.GoldLight);
    }

    /// <summary>The turn number, the timer, play and collect, and the amount just collected.</summary>
    private static void Side(Node body, LGameHighLow window)
    {
        window.txtId = Text(body, "txtId", "", 262, 140, Theme.Body, Theme.TextMuted);
        var timer = Kit.Put(body, Kit.Picture(KitArt.Pill, 130, 48, "Timer"), 262, 100);
        // Starts at a full minute, so the pill is not blank before the countdown first writes to
        // it.
        var seconds = Kit.Put(timer, MiniGameKit.Shade(Kit.Text("01:00", 110, 40, Theme.Title, Theme.Text, bold: true)));
        seconds.Name = "txtCountDown";
        var countDown = timer.AddComponent<ZTCountDown>();
        countDown.txtCountDown = seconds.GetComponent<Label>();
        countDown.timeShowSpecial = 10;
        countDown.typeCountDown = ZTCountDown.TypeCountDown.MINUTES;
        window.ztCountDown = countDown;
        window.btStart = Kit.Put(body, MiniGameKit.Button("CHƠI", ButtonStyle.Primary, 200, 58), 262, 40)
            .OnClick(window.ButtonStartClickListener).GetComponent<ZTButton>();
        window.btNewGame = Kit.Put(body, MiniGameKit.Button("LƯỢT MỚI", ButtonStyle.Success, 200, 58), 262, -28)
            .OnClick(window.ButtonNewGameClickListener).GetComponent<ZTButton>();
        var won = Text(body, "txtMoneyWin", "", 262, -80, Theme.Title, Theme.GoldLight);
        // The hide delay is set before the node is switched off, so it is already in place the
        // first time the amount is shown.
        won.Node.AddComponent<ZTAutohide>().time = MiniGameKit.NoticeSeconds;
        won.Node.SetActive(false);
        window.txtMoneyWin = won;
    }

    /// <summary>The turn's cards, small, left to right; the hint shows in their place while no turn is open.</summary>
    private static void TurnRow(Node body, LGameHighLow window)
    {
        // At 40 wide with gaps of 4, 14 cards take 612 of the 640 units; a fifteenth would need
        // 656.
        var row = Kit.Put(body, Kit.Box("transformHis", 640, HighLowArt.SmallHeight), 120, -136);
        var layout = row.AddComponent<RowLayout>();
        (layout.Spacing, layout.ChildAlignment) = (4, ChildAlignment.MiddleLeft);
        window.transformHis = row;
        // The hidden template hangs on the body rather than the row, so it is not one of the
        // children RowLayout arranges.
        var template = Kit.Put(body, Kit.Picture(KitArt.CardFront, HighLowArt.SmallWidth, HighLowArt.SmallHeight,
            "Turn Card")).Hidden();
        window.itemHistoryTemplate = template;
        window.sprites52qb = [.. HighLowArt.Small];
        window.txtHistory = Text(body, "txtHistory", "", 120, -136, Theme.Body, Theme.Text);
        // Only the node is kept, since this hint's wording is fixed and it just needs showing or
        // hiding. It shares its place with the row and txtHistory.
        window.txtHistoryNotify = Text(body, "txtHistoryNotify", "Chọn mức cược rồi bấm CHƠI để mở lá đầu tiên",
            120, -136, Theme.Body, Theme.TextMuted).Node;
    }

    /// <summary>
    /// Places a shaded bold label in a box 300 wide and 16 taller than its font size, then names
    /// the node after the window field it feeds. It returns the label so callers can store it or
    /// reach its node.
    /// </summary>
    private static Label Text(Node body, string name, string text, float x, float y, float size, Color color)
    {
        var node = Kit.Put(body, MiniGameKit.Shade(Kit.Text(text, 300, size + 16, size, color, bold: true)), x, y);
        node.Name = name;
        return node.GetComponent<Label>()!;
    }

}
