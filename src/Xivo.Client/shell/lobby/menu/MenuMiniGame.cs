using System.Collections;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Hubs;
using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.Shell.Lobby;

/// <summary>
/// The round menu button that floats over every screen: dragged, it follows the finger and snaps to the nearer edge;
/// tapped, it opens a ring of mini-game buttons. While the Tài Xỉu window is closed it shows that table's clock and
/// last result in a bubble, over a connection of its own.
/// </summary>
public sealed partial class MenuMiniGame : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    /// <summary>Seconds the button takes to glide to where it settles.</summary>
    public const float MoveSeconds = 0.1f;

    private static MenuMiniGame? instance;

    /// <summary>Space left between the settled button and a control it keeps clear of.</summary>
    private const float ClearGap = 8f;

    /// <summary>Controls that the settled button leaves uncovered while they show.</summary>
    private readonly List<Node> keptClear = [];

    /// <summary>Where the closed button rested before the open ring was pulled inside the screen.</summary>
    private Vector2? placeBeforeOpen;

    /// <summary>Where the player left the button before it stepped off a kept control; it returns there once clear.</summary>
    private Vector2? placeBeforeStep;

    private Vector2? boundsSize;
    private float boundsDistance;
    private bool foldWhenOpen;

    [NotStored]
    public bool isOpen;

    [NotStored]
    public bool isRunning;

    /// <summary>Whether the finger holds the button, which then rests wherever it is.</summary>
    [NotStored]
    public bool isDragged;

    /// <summary>The menu's full-screen area; its size bounds the button.</summary>
    public Node rect = null!;

    /// <summary>The Tài Xỉu button of the ring, which carries the bubble while the ring is open.</summary>
    public Node tranBtTaiXiu = null!;

    public Animator anim = null!;

    /// <summary>The bubble's looping beat, on while a result is shown.</summary>
    public Animator animTaiXiu = null!;

    public Node gTaiXiuStatus = null!;

    public Node gTaiStatus = null!;

    public Node gXiuStatus = null!;

    public Node gItemContent = null!;

    public ZTCountDown ztTaiXiuCountDown = null!;

    /// <summary>The bubble's place: [0] on the closed button, [1] on the ring's Tài Xỉu button.</summary>
    public Vector2[] posTaiXiuStatus = [Vector2.Zero, Vector2.Zero];

    /// <summary>Margin from the screen's edges for the closed button.</summary>
    public float distanceConst = 60f;

    [NotStored]
    public Vector2 minPos;

    [NotStored]
    public Vector2 maxPos;

    /// <summary>Margin from the screen's edges while the ring is open, so that the whole ring shows.</summary>
    public float rangeBorder = 180f;

    /// <summary>The movable button with its ring.</summary>
    public Node menuItem = null!;

    public static MenuMiniGame? Instance
    {
        get
        {
            if (instance == null || instance.IsDestroyed)
            {
                instance = World.HasCurrent ? World.Current.Find<MenuMiniGame>(includeInactive: true) : null;
            }

            return instance;
        }
    }

    public void Show() => menuItem.SetActive(true);

    public void Hide() => menuItem.SetActive(false);

    /// <summary>Sets the bounds of the button's centre, <paramref name="distance"/> inside the menu's area.</summary>
    public void CalculatorMaxPos(float distance)
    {
        var size = rect.Size;
        (boundsSize, boundsDistance) = (size, distance);
        minPos = new Vector2(distance - (size.X / 2f), distance - (size.Y / 2f));
        maxPos = new Vector2((size.X / 2f) - distance, (size.Y / 2f) - distance);
    }

    public void ButtonOpenMenu()
    {
        if (isRunning)
        {
            return;
        }

        isRunning = true;
        anim.SetTrigger(isOpen ? CloseTrigger : OpenTrigger);
    }

    /// <summary>Folds the ring as its button would, for a screen that must not stay under it (the signed-out
    /// lobby's form); a ring still unfolding folds as soon as it is open.</summary>
    public void Fold()
    {
        if (isOpen && !isRunning)
        {
            ButtonOpenMenu();
        }
        else if (!isOpen && isRunning)
        {
            foldWhenOpen = true;
        }
    }

    /// <summary>End of the open clip: the open ring is pulled inside the screen and the bubble moves onto it.</summary>
    public void OnOpenDone()
    {
        isOpen = true;
        isRunning = false;
        if (foldWhenOpen)
        {
            foldWhenOpen = false;
            ButtonOpenMenu();
            return;
        }

        var size = rect.Size;
        var position = menuItem.LocalPosition;
        var inside = new Vector2(
            Clamp(position.X, -(size.X / 2f) + rangeBorder, (size.X / 2f) - rangeBorder),
            Clamp(position.Y, -(size.Y / 2f) + rangeBorder, (size.Y / 2f) - rangeBorder));
        placeBeforeOpen = inside == position ? null : position;
        AutoMoveMenuItem(inside);
        CalculatorMaxPos(rangeBorder);
        ResetPosTaiXiu(false);
    }

    public void OnBeforeCloseDone() => ResetPosTaiXiu(true);

    /// <summary>End of the close clip. A button that the open ring pulled off its edge glides back there, off the
    /// controls it keeps clear of (and onto its place once they have gone): left in the middle it would lie over the
    /// seats and controls of the screen below.</summary>
    public void OnCloseDone()
    {
        isOpen = false;
        isRunning = false;
        CalculatorMaxPos(distanceConst);
        gItemContent.SetActive(false);
        if (placeBeforeOpen is { } place)
        {
            placeBeforeOpen = null;
            var back = new Vector2(Clamp(place.X, minPos.X, maxPos.X), Clamp(place.Y, minPos.Y, maxPos.Y));
            var clear = ClearOfKept(back);
            placeBeforeStep = clear == back ? placeBeforeStep : back;
            AutoMoveMenuItem(clear);
        }
    }

    /// <summary>Where the released button settles: the nearer edge of its quarter, the other coordinate kept, and
    /// off the controls it keeps clear of, returning to the edge place once they have gone.</summary>
    public Vector2 MoveMouseUp()
    {
        // A button the player has moved rests where it is let go, also when the ring was open.
        placeBeforeOpen = null;
        var place = SnapTarget(menuItem.LocalPosition, minPos, maxPos);
        var clear = ClearOfKept(place);
        placeBeforeStep = clear == place ? null : place;
        return clear;
    }

    /// <summary>Keeps the settled button, with its bubble, off a control while that control shows, such as the
    /// fields of a sign-in form along the top edge; adding one twice keeps one.</summary>
    public void KeepClearOf(Node control)
    {
        keptClear.RemoveAll(node => node.IsDestroyed);
        if (!keptClear.Contains(control))
        {
            keptClear.Add(control);
        }
    }

    /// <summary>A settling place on a kept control slides along its edge to the nearer side of the control that lies
    /// within the bounds; with no such side it stays.</summary>
    private Vector2 ClearOfKept(Vector2 target)
    {
        var (low, high) = Extent();
        var alongSide = target.X <= minPos.X || target.X >= maxPos.X;
        foreach (var control in keptClear)
        {
            if (control.IsDestroyed || !control.ActiveInHierarchy)
            {
                continue;
            }

            var (min, max) = AreaOf(control);
            if (target.X + high.X <= min.X || max.X <= target.X + low.X || target.Y + high.Y <= min.Y
                || max.Y <= target.Y + low.Y)
            {
                continue;
            }

            var gap = new Vector2(ClearGap, ClearGap);
            var (before, after) = (min - high - gap, max - low + gap);
            target = alongSide
                ? target with { Y = Beside(target.Y, before.Y, after.Y, minPos.Y, maxPos.Y) }
                : target with { X = Beside(target.X, before.X, after.X, minPos.X, maxPos.X) };
        }

        return target;
    }

    /// <summary>The nearer of two places that lies within the bounds, or the value itself.</summary>
    private static float Beside(float value, float before, float after, float min, float max)
    {
        var (fitsBefore, fitsAfter) = (before >= min, after <= max);
        if (fitsBefore && fitsAfter)
        {
            return value - before <= after - value ? before : after;
        }

        return fitsBefore ? before : fitsAfter ? after : value;
    }

    /// <summary>What the closed button covers around its centre: its own square and the bubble it carries.</summary>
    private (Vector2 Low, Vector2 High) Extent()
    {
        var half = menuItem.Size / 2f;
        var (low, high) = (-half, half);
        if (gTaiXiuStatus.ActiveSelf && gTaiXiuStatus.Parent == menuItem)
        {
            var bubble = gTaiXiuStatus.Size / 2f;
            var at = gTaiXiuStatus.LocalPosition;
            low = new Vector2(Math.Min(low.X, at.X - bubble.X), Math.Min(low.Y, at.Y - bubble.Y));
            high = new Vector2(Math.Max(high.X, at.X + bubble.X), Math.Max(high.Y, at.Y + bubble.Y));
        }

        return (low, high);
    }

    /// <summary>A control's rectangle in the menu's own pixels, where the button's place is reckoned.</summary>
    private (Vector2 Min, Vector2 Max) AreaOf(Node control)
    {
        var r = control.Rect;
        var a = rect.WorldToLocal(control.LocalToWorld(new Vector2(r.X, r.Y)));
        var b = rect.WorldToLocal(control.LocalToWorld(new Vector2(r.X + r.Width, r.Y + r.Height)));
        return (new Vector2(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y)),
            new Vector2(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
    }

    public void AutoMoveMenuItem(Vector2 pos)
    {
        menuItem.KillTweens();
        menuItem.LocalMoveTo(pos, MoveSeconds).SetEase(Ease.OutSine);
    }

    /// <summary>The snapping rule; equal distances go to the side edge.</summary>
    public static Vector2 SnapTarget(Vector2 position, Vector2 minPos, Vector2 maxPos)
    {
        var (x, y) = (position.X, position.Y);
        if (x > 0)
        {
            var toSide = maxPos.X - x;
            var toEdge = y > 0 ? maxPos.Y - y : Math.Abs(minPos.Y) - Math.Abs(y);
            return toEdge < toSide ? new Vector2(x, y > 0 ? maxPos.Y : minPos.Y) : new Vector2(maxPos.X, y);
        }

        var toLeft = Math.Abs(minPos.X) - Math.Abs(x);
        if (y > 0)
        {
            return toLeft > maxPos.Y - y ? new Vector2(x, maxPos.Y) : new Vector2(minPos.X, y);
        }

        return Math.Abs(minPos.Y) - Math.Abs(y) < toLeft ? new Vector2(x, minPos.Y) : new Vector2(minPos.X, y);
    }

    /// <summary>Puts the bubble on the closed button or on the ring's Tài Xỉu button.</summary>
    public void ResetPosTaiXiu(bool isClose)
    {
        gTaiXiuStatus.SetParent(isClose ? menuItem : tranBtTaiXiu, keepWorldPlace: false);
        gTaiXiuStatus.LocalScale = Vector2.One;
        gTaiXiuStatus.LocalRotation = 0;
        gTaiXiuStatus.LocalPosition = posTaiXiuStatus[isClose ? 0 : 1];
    }

    protected override void Awake()
    {
        if (instance != null && !instance.IsDestroyed && instance != this)
        {
            World.Destroy(Node);
            return;
        }

        // The engine fits the reference canvas into the window by its height whenever the window is wider, which is
        // the match the menu asks for on screens wider than 1.9 to 1.
        instance = this;
    }

    protected override void Start() => StartRoutine(SetBoundsAfterFirstFrame());

    /// <summary>A window that changes size moves the bounds, and the button keeps to its side and stays inside them.
    /// A settled button that a kept control has come to show under steps beside it.</summary>
    protected override void Update()
    {
        if (boundsSize is not { } size)
        {
            return;
        }

        if (size != rect.Size)
        {
            var position = KeepToSides(menuItem.LocalPosition, size, rect.Size);
            if (placeBeforeOpen is { } place)
            {
                placeBeforeOpen = KeepToSides(place, size, rect.Size);
            }

            if (placeBeforeStep is { } home)
            {
                placeBeforeStep = KeepToSides(home, size, rect.Size);
            }

            CalculatorMaxPos(boundsDistance);
            menuItem.LocalPosition = new Vector2(Clamp(position.X, minPos.X, maxPos.X),
                Clamp(position.Y, minPos.Y, maxPos.Y));
        }

        StepOffKept();
    }

    /// <summary>Moves the resting button beside a kept control it lies on, such as the exit of a screen opened under
    /// it, and back to where the player left it once that control has gone; a place that would lie on another kept
    /// control is not taken, so the button never hops between two.</summary>
    private void StepOffKept()
    {
        if (isOpen || isRunning || isDragged || !menuItem.ActiveInHierarchy || menuItem.TweenCount() > 0)
        {
            return;
        }

        var position = menuItem.LocalPosition;
        if (placeBeforeStep is { } home && home != position && ClearOfKept(home) == home)
        {
            placeBeforeStep = null;
            AutoMoveMenuItem(home);
            return;
        }

        var target = ClearOfKept(position);
        if (target != position && ClearOfKept(target) == target)
        {
            placeBeforeStep ??= position;
            AutoMoveMenuItem(target);
        }
    }

    /// <summary>Where a point keeps its distance from the nearer side when an area centred on the origin changes
    /// size: a button beside the left edge of a 16:9 screen stays beside it on a wider one, rather than drifting into
    /// the middle. Its height from the middle is kept, where the screens' side pieces are.</summary>
    public static Vector2 KeepToSides(Vector2 position, Vector2 from, Vector2 to)
    {
        var dx = (to.X - from.X) / 2f;
        return position with { X = position.X + (position.X < 0 ? -dx : dx) };
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static float Clamp(float value, float min, float max) => Math.Clamp(value, min, Math.Max(min, max));

    private IEnumerator SetBoundsAfterFirstFrame()
    {
        yield return Wait.EndOfFrame;

        // The template places the button on the reference canvas; the window may be of another shape.
        menuItem.LocalPosition = KeepToSides(menuItem.LocalPosition, Scene.ReferenceSize, rect.Size);
        CalculatorMaxPos(distanceConst);
        var position = menuItem.LocalPosition;
        menuItem.LocalPosition = new Vector2(Clamp(position.X, minPos.X, maxPos.X), Clamp(position.Y, minPos.Y, maxPos.Y));
    }

    private void SettingCachePos()
    {
    }
}
