using Xivo.Engine.Input;

namespace Xivo.Engine.Ui;

/// <summary>Moves a content node inside a clipped viewport by drag, with inertia, and by the wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    /// <summary>Canvas pixels one wheel notch moves the content.</summary>
    public const float WheelStep = 60f;

    /// <summary>Below this speed, in canvas pixels a second, inertia stops.</summary>
    private const float RestSpeed = 4f;

    /// <summary>How fast the measured velocity follows the drag; higher forgets older steps sooner.</summary>
    private const float VelocitySmoothing = 12f;

    private Vector2 dragStartContent;
    private Vector2 dragStartPointer;
    private bool dragging;
    private ScrollView? forwardTo;
    private Vector2 lastNormalized = new(float.NaN, float.NaN);
    private Vector2? home;

    /// <summary>The node whose rectangle is the visible window; the scroll view's own node when unset.</summary>
    public Node? Viewport { get; set; }

    /// <summary>The node that moves; a child of the viewport.</summary>
    public Node? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public float WheelSensitivity { get; set; } = 1f;

    /// <summary>Canvas pixels a second, measured while dragging and spent while coasting.</summary>
    [NotStored]
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>0 at the left, 1 at the right; 0 when the content fits.</summary>
    [NotStored]
    public float HorizontalNormalizedPosition
    {
        get => Normalized(horizontal: true);
        set => SetNormalized(horizontal: true, value);
    }

    /// <summary>0 at the bottom, 1 at the top; 0 when the content fits.</summary>
    [NotStored]
    public float VerticalNormalizedPosition
    {
        get => Normalized(horizontal: false);
        set => SetNormalized(horizontal: false, value);
    }

    [NotStored]
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalized(horizontal: true, value.X);
            SetNormalized(horizontal: false, value.Y);
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        var delta = pointer.Position - pointer.PressPosition;
        var alongOther = Math.Abs(delta.X) > Math.Abs(delta.Y) ? !Horizontal : !Vertical;
        forwardTo = alongOther ? Node.Parent?.GetComponentInParent<ScrollView>() : null;
        if (forwardTo != null)
        {
            forwardTo.OnBeginDrag(pointer);
            return;
        }

        if (Content == null)
        {
            return;
        }

        dragging = true;
        Velocity = Vector2.Zero;
        dragStartContent = Content.AnchoredPosition;
        dragStartPointer = ToViewport(pointer.PressPosition);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (forwardTo != null)
        {
            forwardTo.OnDrag(pointer);
            return;
        }

        if (!dragging || Content == null)
        {
            return;
        }

        var before = Content.AnchoredPosition;
        var offset = ToViewport(pointer.Position) - dragStartPointer;
        MoveTo(dragStartContent + new Vector2(Horizontal ? offset.X : 0, Vertical ? offset.Y : 0));
        var dt = Math.Max(Time.UnscaledDeltaTime, 1f / 240f);
        var step = (Content.AnchoredPosition - before) / dt;
        Velocity = Vector2.Lerp(Velocity, step, Math.Min(1f, dt * VelocitySmoothing));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (forwardTo != null)
        {
            forwardTo.OnEndDrag(pointer);
            forwardTo = null;
            return;
        }

        dragging = false;
        if (!Inertia)
        {
            Velocity = Vector2.Zero;
        }
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (Content == null)
        {
            return;
        }

        // A wheel scrolls vertically; a view that only scrolls sideways takes it sideways.
        var amount = pointer.WheelDelta * WheelStep * WheelSensitivity;
        var step = Vertical ? new Vector2(0, -amount) : new Vector2(amount, 0);
        Velocity = Vector2.Zero;
        MoveTo(Content.AnchoredPosition + step);
    }

    /// <summary>Stops coasting at once.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    protected override void Start()
    {
        if (Content != null)
        {
            home = Content.AnchoredPosition;
        }
    }

    protected override void LateUpdate()
    {
        if (Content == null)
        {
            return;
        }

        // Content that shrank (rows removed) is brought back so that no gap shows.
        if (!dragging)
        {
            MoveTo(Content.AnchoredPosition);
        }

        if (!dragging && Velocity != Vector2.Zero)
        {
            var dt = Time.UnscaledDeltaTime;
            var before = Content.AnchoredPosition;
            MoveTo(before + (Velocity * dt));
            var moved = Content.AnchoredPosition - before;
            var keep = MathF.Pow(DecelerationRate, dt);
            Velocity = new Vector2(moved.X == 0 ? 0 : Velocity.X * keep, moved.Y == 0 ? 0 : Velocity.Y * keep);
            if (Velocity.Length < RestSpeed)
            {
                Velocity = Vector2.Zero;
            }
        }

        RaiseIfMoved();
    }

    private Node View => Viewport ?? Node;

    /// <summary>Puts the content at an anchored position, held so that it never leaves a gap inside the viewport.</summary>
    private void MoveTo(Vector2 anchored)
    {
        var content = Content!;
        var current = content.AnchoredPosition;
        var (minX, maxX) = Range(horizontal: true);
        var (minY, maxY) = Range(horizontal: false);
        var x = Horizontal ? Math.Clamp(anchored.X, minX, maxX) : current.X;
        var y = Vertical ? Math.Clamp(anchored.Y, minY, maxY) : current.Y;
        content.AnchoredPosition = new Vector2(x, y);
        RaiseIfMoved();
    }

    /// <summary>The anchored positions between which the content covers the viewport on an axis.</summary>
    private (float Min, float Max) Range(bool horizontal)
    {
        var content = Content!;
        var view = View.Rect;
        var rect = content.Rect;
        var at = content.LocalPosition;
        var anchored = content.AnchoredPosition;
        var contentLow = horizontal ? at.X + rect.X : at.Y + rect.Y;
        var contentSize = horizontal ? rect.Width : rect.Height;
        var viewLow = horizontal ? view.X : view.Y;
        var viewSize = horizontal ? view.Width : view.Height;
        var offset = (horizontal ? anchored.X : anchored.Y) - contentLow;
        if (contentSize <= viewSize)
        {
            // Content that fits has nowhere to go: it stays where the screen first put it.
            home ??= anchored;
            var rest = horizontal ? home.Value.X : home.Value.Y;
            return (rest, rest);
        }

        return (viewLow + viewSize - contentSize + offset, viewLow + offset);
    }

    private float Normalized(bool horizontal)
    {
        if (Content == null)
        {
            return 0;
        }

        var (min, max) = Range(horizontal);
        if (max - min < 0.001f)
        {
            return 0;
        }

        // The content at its highest anchored position shows its left edge (0) or its bottom edge (0).
        var value = horizontal ? Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        return Math.Clamp((max - value) / (max - min), 0, 1);
    }

    private void SetNormalized(bool horizontal, float value)
    {
        if (Content == null)
        {
            return;
        }

        var (min, max) = Range(horizontal);
        var t = Math.Clamp(value, 0, 1);
        var target = max - (t * (max - min));
        var current = Content.AnchoredPosition;
        Content.AnchoredPosition = horizontal ? current with { X = target } : current with { Y = target };
        RaiseIfMoved();
    }

    private void RaiseIfMoved()
    {
        var now = NormalizedPosition;
        if (now == lastNormalized)
        {
            return;
        }

        var first = float.IsNaN(lastNormalized.X);
        lastNormalized = now;
        if (!first)
        {
            OnValueChanged.Invoke(now);
        }
    }

    private Vector2 ToViewport(Vector2 canvasPoint) => View.WorldToLocal(canvasPoint);
}
