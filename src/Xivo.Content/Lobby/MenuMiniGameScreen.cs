/*
 * Builds the floating mini-game menu as a node tree and defines the motions that play on it. AddTo
 * registers the Build method, both animator controllers and the menu's pictures with a bundle.
 * Build first puts a MenuMiniGame component on the root, then hands it to the helpers, which wire
 * clicks to its methods and store the nodes they make in its fields. The opening and closing clips
 * find the ring by its node path and report back to that same component by method name, so node
 * names, clips and component have to change together.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Shell.Lobby;
using Xivo.Content.Look;
using Xivo.Content.Packer;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Lobby;

/// <summary>
/// The floating menu: a lacquered button that opens a ring of illustrated game buttons, and the Tài Xỉu bubble
/// with the betting seconds or the winning side. The Lucky Spin button is drawn but stays inactive.
/// </summary>
public static class MenuMiniGameScreen
{
    /// <summary>
    /// Serves as both the bundle's template name and the root node's name, so the two can't drift
    /// apart.
    /// </summary>
    public const string Name = "MenuMiniGame";
    public const string RingControllerName = "menu-ring-motion";
    public const string BeatControllerName = "menu-bubble-beat";

    /// <summary>Above every layer band, below the top-most pop-ups' and the toasts'.</summary>
    public const int SortingOrder = 760;

    /// <summary>
    /// Clip lengths in seconds. The keys in between are fractions of these, so changing one
    /// stretches its whole motion: at 0.24 the ring overshoots to 1.06 at 0.168 and settles to 1 at
    /// the end.
    /// </summary>
    public const float OpenSeconds = 0.24f;
    public const float CloseSeconds = 0.18f;
    public const float BeatSeconds = 0.9f;

    /// <summary>
    /// The ring's radius, and the angle between neighbours: 72 degrees is 360 / 5, so a different
    /// number of games needs a different step.
    /// </summary>
    private const float RingRadius = 128f;
    private const float RingStep = 72f;
    private const float IconCaptionOffset = -50f;
    private const string RingPath = "MenuItem/Ring";

    /// <summary>Where the closed button first rests: the left edge, a little below the middle, in the place the lobby's
    /// side column leaves for it and clear of the seats and controls of the game screens.</summary>
    private static readonly Vector2 StartPosition = new(-580f, -70f);

    /// <summary>
    /// The triggers fire from any state, so a close can interrupt an opening and the reverse. The
    /// opening clip switches the ring's Active on in its first key, because Build leaves the ring
    /// hidden; the closing clip only shrinks and fades it and has no Active key, so it ends with a
    /// callback at CloseSeconds.
    /// </summary>
    public static AnimatorController RingMotion { get; } = new AnimatorController
    {
        Name = RingControllerName,
        DefaultState = "Closed",
    }
        .AddState("Closed", null)
        .AddState("Opened", null)
        .AddState("Opening", new AnimationClip { Name = "Open" }
            .Animate(RingPath, "Active", Curve.Steps((0f, 1f)))
            .Animate(RingPath, "LocalScale", Curve.Smooth((0f, 0.2f), (OpenSeconds * 0.7f, 1.06f), (OpenSeconds, 1f)))
            .Animate(RingPath, "CanvasGroup.Alpha", Curve.Linear((0f, 0f), (OpenSeconds * 0.6f, 1f), (OpenSeconds, 1f)))
            .Animate(RingPath, "LocalRotation", Curve.Smooth((0f, -40f), (OpenSeconds, 0f)))
            .CallAt(OpenSeconds, nameof(MenuMiniGame.OnOpenDone)))
        .AddState("Closing", new AnimationClip { Name = "Close" }
            .Animate(RingPath, "LocalScale", Curve.Smooth((0f, 1f), (CloseSeconds, 0.2f)))
            .Animate(RingPath, "CanvasGroup.Alpha", Curve.Linear((0f, 1f), (CloseSeconds, 0f)))
            .CallAt(0f, nameof(MenuMiniGame.OnBeforeCloseDone))
            .CallAt(CloseSeconds, nameof(MenuMiniGame.OnCloseDone)))
        .AnyStateTrigger(MenuMiniGame.OpenTrigger, "Opening")
        .ExitTo("Opening", "Opened")
        .AnyStateTrigger(MenuMiniGame.CloseTrigger, "Closing")
        .ExitTo("Closing", "Closed");

    /// <summary>
    /// The empty path animates the node that carries the animator, here the bubble. The scale
    /// starts and ends at 1, with 1.14 at 0.45 seconds, so the loop repeats without a jump.
    /// </summary>
    public static AnimatorController BubbleBeat { get; } = new AnimatorController { Name = BeatControllerName }
        .AddState("Beat", new AnimationClip { Name = "Beat", Loop = true }
            .Animate("", "LocalScale", Curve.Smooth((0f, 1f), (BeatSeconds * 0.5f, 1.14f), (BeatSeconds, 1f))));

    /// <summary>Adds the template, its motions and its art to a bundle.</summary>
    public static BundleDefinition AddTo(BundleDefinition bundle)
    {
        bundle.Template(Name, Build).Animation(RingMotion).Animation(BubbleBeat);
        foreach (var art in MenuArt.All)
        {
            // The picture is encoded inside the lambda, so registering it here doesn't do the
            // encoding itself.
            bundle.Picture(art.FileName, () => SpritePng.Encode(art.Sprite));
        }

        return bundle;
    }

    public static Node Build()
    {
        var root = new Node(Name).Stretch();
        var canvas = root.AddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, SortingOrder);
        root.AddComponent<Raycaster>();
        // Created before any child, since the helpers below take their click handlers from it and
        // write their nodes into it.
        var menu = root.AddComponent<MenuMiniGame>();
        menu.rect = root;
        menu.anim = root.AddComponent<Animator>();
        // The animator sits on the root because RingPath, "MenuItem/Ring", is resolved from there.
        // Renaming either node would leave the clips without a target.
        menu.anim.Controller = RingMotion;
        (menu.distanceConst, menu.rangeBorder) = (68f, 190f);
        // Has to be set before the bubble is placed, as its first entry is the bubble's starting
        // offset from the button.
        menu.posTaiXiuStatus = [new Vector2(40f, 30f), new Vector2(44f, 40f)];

        // Parent of the ring, the button and the bubble, so moving this one node carries all
        // three. It has to exist before Ring runs, because Ring attaches itself to it.
        menu.menuItem = Kit.Put(root, Kit.Box("MenuItem", MenuArt.ButtonSize, MenuArt.ButtonSize),
            StartPosition.X, StartPosition.Y);
        menu.gItemContent = Ring(menu);
        Kit.Put(menu.menuItem, MenuButton(menu));
        menu.gTaiXiuStatus = Kit.Put(menu.menuItem, Bubble(menu), menu.posTaiXiuStatus[0].X,
            menu.posTaiXiuStatus[0].Y).Hidden();
        return root;
    }

    /// <summary>
    /// The face takes raycasts and is the button's target graphic, so the picture itself is what
    /// the player presses.
    /// </summary>
    private static Node MenuButton(MenuMiniGame menu)
    {
        var node = Kit.Box("ButtonMenu", MenuArt.ButtonSize, MenuArt.ButtonSize);
        var face = Kit.Paint(node, MenuArt.MenuButton, raycast: true);
        node.AddComponent<Button>().TargetGraphic = face;
        node.AddComponent<MenuMiniGameEvent>();
        return node.OnClick(menu.ButtonOpenMenu);
    }

    private static Node Ring(MenuMiniGame menu)
    {
        var ring = Kit.Put(menu.menuItem, Kit.Picture(MenuArt.Ring, MenuArt.RingSize, MenuArt.RingSize, "Ring"));
        // The opening and closing clips fade CanvasGroup.Alpha on this node, so the fade depends
        // on this component.
        ring.AddComponent<CanvasGroup>();
        // Five games share the ring evenly; Lucky Spin's button is kept, inactive, where a sixth would go.
        menu.tranBtTaiXiu = Game(ring, "Tài Xỉu", MenuArt.TaiXiu, 90f, menu.ButtonGameTaiXiuClick);
        // Subtracting steps from 90 degrees goes clockwise from the top: 18, -54, -126 and -198
        // follow Tài Xỉu.
        Game(ring, "Mini Poker", MenuArt.MiniPoker, 90f - RingStep, menu.ButtonGameMiniPokerClick);
        Game(ring, "Vua Bão", MenuArt.VuaBao, 90f - (2 * RingStep), menu.ButtonGameVuaBaoClick);
        Game(ring, "Bầu Cua", MenuArt.BauCua, 90f - (3 * RingStep), menu.ButtonGameBauCuaClick);
        Game(ring, "Cao Thấp", MenuArt.HighLow, 90f - (4 * RingStep), menu.ButtonGameHighLowClick);
        // Half a step past the top is 126 degrees, midway between Tài Xỉu at 90 and Cao Thấp at
        // 162 (the same direction as -198).
        Game(ring, "Lucky Spin", MenuArt.LuckySpin, 90f + (RingStep / 2f), menu.ButtonGameLuckySpinClick)
            .SetActive(false);
        return ring.Hidden();
    }

    /// <summary>A game's round icon on the ring at an angle, with its name beneath.</summary>
    private static Node Game(Node ring, string caption, ArtPiece icon, float degrees, Action click)
    {
        // Angles run counter-clockwise from the right, and the sine and cosine need radians. At 18
        // degrees the icon's centre lands near (121.7, 39.6) from the ring's centre.
        var radians = degrees * MathF.PI / 180f;
        var node = Kit.Box("Game " + caption, MenuArt.IconSize, MenuArt.IconSize);
        var face = Kit.Paint(node, icon, raycast: true);
        node.AddComponent<Button>().TargetGraphic = face;
        node.OnClick(click);
        var label = Kit.Put(node, Kit.Text(caption, 120, 24, Theme.Caption + 1, Theme.GoldLight, bold: true), 0,
            IconCaptionOffset);
        var text = label.GetComponent<Label>()!;
        (text.OutlineColor, text.OutlineWidth) = (Theme.TextShade, 2f);
        return Kit.Put(ring, node, RingRadius * MathF.Cos(radians), RingRadius * MathF.Sin(radians));
    }

    /// <summary>The bubble holds either the round disc with the seconds or the winning side's pill.</summary>
    private static Node Bubble(MenuMiniGame menu)
    {
        var bubble = Kit.Box("TaiXiuStatus", MenuArt.BubbleSize, MenuArt.BubbleSize);
        menu.animTaiXiu = bubble.AddComponent<Animator>();
        menu.animTaiXiu.Controller = BubbleBeat;
        // Starts switched off, so the bubble rests at its normal size until the beat is enabled.
        menu.animTaiXiu.Enabled = false;

        var disc = Kit.Put(bubble, Kit.Picture(MenuArt.Bubble, MenuArt.BubbleSize, MenuArt.BubbleSize,
            "TaiXiuCountDown"));
        var seconds = Kit.Put(disc, Kit.Text("", MenuArt.BubbleSize - 14, 34, Theme.Title, Theme.GoldLight,
            bold: true));
        var label = seconds.GetComponent<Label>()!;
        (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2f);
        var countDown = disc.AddComponent<ZTCountDown>();
        countDown.txtCountDown = label;
        countDown.typeCountDown = ZTCountDown.TypeCountDown.NONE;
        menu.ztTaiXiuCountDown = countDown;
        // The disc and both side marks all start out of sight, so an opened bubble is empty until
        // one of them is shown.
        disc.SetActive(false);

        menu.gTaiStatus = Kit.Put(bubble, Mark(MenuArt.TaiMark, "TÀI", Theme.TextOnGold, outline: false)).Hidden();
        menu.gXiuStatus = Kit.Put(bubble, Mark(MenuArt.XiuMark, "XỈU", Theme.Text, outline: true)).Hidden();
        return bubble;
    }

    /// <summary>
    /// Makes one side's pill. Only Xỉu asks for the outline; Tài's text keeps the label's own
    /// outline settings.
    /// </summary>
    private static Node Mark(ArtPiece art, string side, Color ink, bool outline)
    {
        var mark = Kit.Picture(art, MenuArt.MarkWidth, MenuArt.MarkHeight, "Mark " + side);
        var text = Kit.Put(mark, Kit.Text(side, MenuArt.MarkWidth - 10, MenuArt.MarkHeight + 4, Theme.Label, ink,
            bold: true));
        if (outline)
        {
            var label = text.GetComponent<Label>()!;
            (label.OutlineColor, label.OutlineWidth) = (Theme.TextShade, 2f);
        }

        return mark;
    }
}
