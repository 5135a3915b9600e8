/*
 * Assembles the five-card game's window and fills the fields through which LGameMiniPoker drives
 * it. Build sets up sounds and stakes, then adds the top bar, columns, lever, notice, rooms,
 * switches and jackpot burst to one body, where later parts draw over earlier ones. Each column
 * rolls its own card with the animator from MiniPokerBundle, while the lever plays its clips
 * through a rig. The QUAY button and the lever's knob call the same spin listener.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.MiniGames.MiniPoker;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.MiniPoker;

/// <summary>The Mini Poker window: the room's jackpot and the money in play above five card columns on jade felt,
/// the lever at their side, and the rooms and play options below.</summary>
public static class MiniPokerWindow
{
    public const string HubName = "miniPokerHub";

    /// <summary>
    /// Columns are 140 wide and 148 apart, which leaves gaps of 8. Their centres fall at -370,
    /// -222, -74, 74 and 222, so the -74 used for the notice and the jackpot burst is the middle
    /// column; moving the columns means moving those too.
    /// </summary>
    private const float ColumnStep = 148f;
    private const float ColumnsX = -370f;
    private const float ColumnsY = 22f;

    /// <summary>
    /// One list feeds both the window's bet values and the room buttons, which keeps their order
    /// the same.
    /// </summary>
    public static readonly int[] RoomStakes = [100, 1_000, 10_000];

    public static Node Build() => MiniGameKit.GameLayer<LGameMiniPoker>("MINI POKER", new Vector2(960, 560),
        (window, frame) =>
        {
            var sounds = MiniPokerBundle.Sounds;
            window._GAMEID = 8;
            window._HUBNAME = HubName;
            (window._SCLICK, window._SFAIL, window._SWIN) = (sounds.Click, sounds.Fail, sounds.Win);
            (window._SJACKPOT, window._SREEL_SPIN) = (sounds.Jackpot, sounds.ReelSpin);
            window.roomBetValues = [.. RoomStakes];
            window.gContentCanvas = window.gContentAll?.GetComponent<CanvasGroup>();

            var body = Kit.Box("Body", 960, 560);
            CardGameFrame.TopBar(body, window, MiniGameArt.FeltJade);

            // The spin's number sits in the felt's top-left corner, clear of the jackpot burst over the columns.
            var spinId = Kit.Put(body, Kit.Text("", 100, 24, Theme.Caption, Theme.TextMuted, TextAlignment.MiddleLeft),
                ColumnsX - 20, 134);
            spinId.Name = "SpinID";
            window.SpinID = spinId.GetComponent<Label>();
            for (var i = 0; i < 5; i++)
            {
                // Columns are added from left to right, so lines[0] is the leftmost card.
                window.lines.Add(Column(body, i, sounds));
            }

            Lever(body, window);
            // Wide enough to cover the event strip's ribbon as well as its marquee.
            Kit.Put(body, MiniGameKit.Notice(600, 78, out var notice), -74, -98);
            // Found by the name that MiniGameKit.Notice gives its node; renaming it there would
            // leave this field null and make the SetAsLastSibling call below fail.
            window.gNoti = body.Find("gNoti");
            window.txtNoti = notice;

            window.gLight = CardGameFrame.Rooms(body, window, RoomStakes, -196, "gLight");
            window._uiEvent = MiniGameKit.EventBadges(body, window.ztBtBets, -190, -112);

            // A notice passes over the event banner.
            window.gNoti!.SetAsLastSibling();
            var auto = Kit.Put(body, MiniGameKit.Switch("Tự quay"), 40, -196);
            window.toggleAuto = auto.GetComponent<Toggle>();
            // The listener is handed over by name, so it has to remain a method of LGameMiniPoker
            // that can be found that way.
            MiniGameKit.OnChange(auto, window, nameof(LGameMiniPoker.ButtonAutoClickListener));
            var fast = Kit.Put(body, MiniGameKit.Switch("Quay nhanh"), 210, -196);
            window.toggleFast = fast.GetComponent<Toggle>();
            MiniGameKit.OnChange(fast, window, nameof(LGameMiniPoker.ButtonFastSpinClickListener));
            Kit.Put(body, MiniGameKit.Button("QUAY", ButtonStyle.Primary, 130, 56), 382, -196)
                .OnClick(window.ButtonSpinClickListener);

            // Added last, so the burst draws over the columns and everything else in the body.
            Kit.Put(body, MiniGameKit.JackpotWin(out var win), -74, ColumnsY);
            window.gJackpot = body.Find("gJackpot");
            window.txtJackpot = win;
            return body;
        });

    /// <summary>A reel window that clips its rolling card; the column's animator and clip events live on it.</summary>
    private static LineMiniPoker Column(Node body, int index, MiniGameSounds sounds)
    {
        var column = Kit.Put(body, Kit.Picture(MiniGameArt.ReelWindow, 140, 196, "Column " + (index + 1)),
            ColumnsX + (index * ColumnStep), ColumnsY);
        // The mask hides the card outside the window. With a 196-high window and a 172-high card,
        // the card is out of sight once it is 184 from the centre; the roll swings it between 230
        // and -230, so its jump back to the top is never seen.
        column.AddComponent<Mask>();
        var card = Kit.Put(column, Card());
        // The roll clip finds the card by this name, so any other name would leave it standing
        // still.
        card.Name = MiniPokerMotion.CardPath;
        var animator = column.AddComponent<Animator>();
        animator.Controller = MiniPokerBundle.Column;
        // The roll clip calls LoadCard and OnSpinDone on this component. LoadCard comes at 0.16
        // seconds, just as the card jumps from bottom to top outside the window, so the face
        // changes unseen; OnSpinDone comes at 0.855, as the card settles.
        var line = column.AddComponent<LineMiniPoker>();
        line.anim = animator;
        line.card = card.GetComponent<CardItem>();
        line._SREEL_STOP = sounds.ReelStop;
        return line;
    }

    private static Node Card()
    {
        var node = Kit.Picture(KitArt.CardFront, 122, 172, "Card");
        var item = node.AddComponent<CardItem>();
        var rank = Kit.Put(node, Kit.Text("A", 70, 44, 34, Theme.SuitBlack, TextAlignment.MiddleLeft, bold: true),
            -14, 56);
        item.txtID = rank.GetComponent<Label>();
        item.imgType = Kit.Put(node, Kit.Picture(MiniPokerBundle.Suits[0], 28, 28, "Suit"), -40, 22)
            .GetComponent<Image>();
        item.imgIcon = Kit.Put(node, Kit.Picture(MiniPokerBundle.Suits[0], 64, 64, "Icon"), 10, -30)
            .GetComponent<Image>();
        // Sprites keep the order of MiniPokerBundle.Suits: 0 spade, 1 club, 2 diamond, 3 heart.
        // Reordering that list changes the suit each index shows.
        item.sprType = [.. MiniPokerBundle.Suits.Select(suit => suit.Sprite)];
        return node;
    }

    /// <summary>The lever: a gold base and an arm that bends down through it when pulled, and the knob as a button.</summary>
    private static void Lever(Node body, LGameMiniPoker window)
    {
        var lever = Kit.Put(body, Kit.Box("Lever", 90, 260), 392, ColumnsY + 10);
        Kit.Put(lever, Kit.Picture(MiniGameArt.LeverBase, 64, 150, "Base"), 0, -40);
        var arm = Kit.Put(lever, Kit.Box(MiniPokerMotion.ArmPath, 64, 150), 0, -60);
        // The pull animates the arm's vertical scale from 1 to -0.85, and scaling works from the
        // pivot. With the pivot at the foot, the arm shortens, flips and points down through the
        // base instead of shrinking around its middle. The position is set again afterwards so
        // that the foot, not the centre, rests at -60.
        arm.Pivot = new Vector2(0.5f, 0f);
        arm.AnchoredPosition = new Vector2(0, -60);
        Kit.Put(arm, Kit.Picture(MiniGameArt.LeverStick, 16, 116, "Stick"), 0, 0).AnchoredPosition = new Vector2(0, 0);
        // The knob is a child of the arm, so it travels with the pull and stays pressable where it
        // is drawn.
        var knob = Kit.Put(arm, MiniGameKit.IconButton("Knob", MiniGameArt.Touch), 0, 60);
        knob.GetComponent<Image>()!.Sprite = MiniGameArt.LeverKnob.Sprite;
        knob.OnClick(window.ButtonSpinClickListener);
        var rig = lever.AddComponent<RigAnimation>();
        // The clip source joins the rig to the lever's controller, whose states are named by
        // LGameMiniPoker's SpinAnimation and RestAnimation. The window reaches them through the
        // skeleton stored in animSpin.
        var source = lever.AddComponent<RigClipSource>();
        (source.rig, source.clips) = (rig, MiniPokerBundle.Lever);
        var skeleton = lever.AddComponent<ZTSkeleton>();
        skeleton.skeleton = rig;
        window.animSpin = skeleton;
    }
}
