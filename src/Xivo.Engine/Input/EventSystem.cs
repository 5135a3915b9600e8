/*
 * Turns each pushed input event into calls on components, synchronously and in a fixed order.
 * Pointer events first pass through Locate, which refreshes the shared pointer record and finds
 * the node hit; FindHandler then climbs from that node to the component that should react. A press
 * picks its press, click and drag handlers and keeps them until release, so moves and the release
 * act on what was pressed. Keys and text skip hit-testing and go to Focused. Callbacks run through
 * Call and may re-enter this class, which is why state is often set before they run.
 */
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;

namespace Xivo.Engine.Input;

/// <summary>Hit-tests the host's pointer events and dispatches them, with hover, click, drag and keyboard focus.</summary>
public sealed class EventSystem
{
    /// <summary>Canvas pixels the pointer must travel while pressed before a press becomes a drag.</summary>
    public const float DragThreshold = 8f;

    /// <summary>Seconds within which a second press at the same place counts as a double click.</summary>
    public const float MultiClickSeconds = 0.4f;

    private readonly World world;
    private readonly SceneRenderer renderer = new();
    /// <summary>
    /// One record reused for all events: handlers receive this same object, so values read from it
    /// later belong to a later event.
    /// </summary>
    private readonly PointerEvent pointer = new();
    /// <summary>
    /// Nodes already told of the pointer's entry; UpdateHover appends ancestors before their
    /// descendants.
    /// </summary>
    private readonly List<Node> hovered = [];
    private readonly List<Node> chainScratch = [];
    private Component? pressHandler;
    private Component? clickHandler;
    private Component? dragHandler;
    private bool pressed;
    /// <summary>
    /// Negative infinity makes the first press infinitely late, so it counts as a single click.
    /// </summary>
    private double lastPressTime = double.NegativeInfinity;

    internal EventSystem(World world)
    {
        this.world = world;
    }

    /// <summary>The control that takes keys and text, if any.</summary>
    public IKeyboardFocusable? Focused { get; private set; }

    /// <summary>Raised with the new holder (or null) after the keyboard moved: a window host starts or stops IME.</summary>
    public event Action<IKeyboardFocusable?>? FocusChanged;

    /// <summary>The node under the pointer at the last pointer event.</summary>
    public Node? HoveredNode { get; private set; }

    /// <summary>Canvas-pixel position of the pointer at the last pointer event.</summary>
    public Vector2 PointerPosition => pointer.Position;

    /// <summary>Handles one event from the host, at once, on the main thread.</summary>
    public void Push(InputEvent input)
    {
        // A control disabled or hidden since the last event must lose the keyboard before this one
        // is dispatched, or it would still receive keys.
        DropLostFocus();
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                MovePointer(input);
                break;
            case InputKind.PointerDown:
                Press(input);
                break;
            case InputKind.PointerUp:
                Release(input);
                break;
            case InputKind.Wheel:
                Wheel(input);
                break;
            case InputKind.KeyDown:
                KeyDown(input);
                break;
            case InputKind.TextInput when Focused != null:
                Call(() => Focused?.OnText(input.Text));
                break;
            case InputKind.TextComposition when Focused != null:
                Call(() => Focused?.OnComposition(input.Text, input.CompositionStart));
                break;
        }
    }

    /// <summary>Gives the keyboard to a control (null: to none); the one that had it hears OnBlur first.</summary>
    public void SetFocus(IKeyboardFocusable? target)
    {
        if (ReferenceEquals(Focused, target))
        {
            return;
        }

        var old = Focused;
        // Set before the callbacks, since OnBlur may itself call SetFocus. If focus is going from
        // A to B and A's OnBlur gives it to C, the nested call tells C, and the checks below then
        // skip B's OnFocus and the outdated event.
        Focused = target;
        if (old != null)
        {
            Call(old.OnBlur);
        }

        if (target != null && ReferenceEquals(Focused, target))
        {
            Call(target.OnFocus);
        }

        if (FocusChanged is { } changed && ReferenceEquals(Focused, target))
        {
            Call(() => changed(target));
        }
    }

    /// <summary>Moves the keyboard to the next (or previous) focusable control in tree order, wrapping round.</summary>
    public void MoveFocus(bool backwards = false)
    {
        var candidates = world.FindAll<IKeyboardFocusable>().Where(CanFocus).ToList();
        if (candidates.Count == 0)
        {
            return;
        }

        // A focused control that is not among the candidates gives -1, so the move starts from the
        // first or last one.
        var index = Focused == null ? -1 : candidates.IndexOf(Focused);
        // Stepping back adds Count - 1 to keep the remainder from going negative: with 4
        // candidates, index 0 backwards gives 3 % 4 = 3, and index 3 forwards gives 4 % 4 = 0.
        var next = index < 0
            ? (backwards ? candidates.Count - 1 : 0)
            : (index + (backwards ? candidates.Count - 1 : 1)) % candidates.Count;
        SetFocus(candidates[next]);
    }

    /// <summary>The top-most graphic under a window-pixel point that takes touches.</summary>
    public Graphic? HitTest(float windowX, float windowY) => renderer.HitTest(world, windowX, windowY);

    /// <summary>The first component from the node upwards that implements T and may react now.</summary>
    public static T? FindHandler<T>(Node? node)
        where T : class
    {
        for (; node != null; node = node.Parent)
        {
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // A disabled component, or one that wants no input now, is passed over and the
                // climb goes on.
                if (components[i] is T handler && components[i].IsActiveAndEnabled
                    && components[i] is not IConditionalHandler { WantsInput: false })
                {
                    // A blocking group ends the search instead: the input is swallowed and does
                    // not reach a handler further up.
                    return IsBlockedByGroup(node) ? null : handler;
                }
            }
        }

        return null;
    }

    /// <summary>Whether a canvas group above the node has switched interaction off.</summary>
    public static bool IsBlockedByGroup(Node node)
    {
        for (Node? n = node; n != null; n = n.Parent)
        {
            if (n.GetComponent<CanvasGroup>() is { Enabled: true } group)
            {
                // Groups are read from the nearest outwards. A group's own switch is tested before
                // IgnoreParentGroups, which shields the node only from groups above it.
                if (!group.Interactable)
                {
                    return true;
                }

                if (group.IgnoreParentGroups)
                {
                    return false;
                }
            }
        }

        return false;
    }

    private void MovePointer(InputEvent input)
    {
        var hit = Locate(input);
        UpdateHover(hit);
        if (!pressed)
        {
            return;
        }

        // The handler may have been destroyed since the press; dropping it here stops further drag
        // calls to it.
        if (dragHandler is { IsDestroyed: true })
        {
            dragHandler = null;
        }

        // Distance is straight-line from the press point: a move of (6, 6) is about 8.5 and starts
        // a drag, (5, 6) is about 7.8 and does not.
        if (!pointer.Dragging && dragHandler != null
            && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.Dragging = true;
            // Once a drag begins, the release must not also click.
            clickHandler = null;
            var handler = (IDragHandler)dragHandler;
            Call(() => handler.OnBeginDrag(pointer));
        }

        // The move that starts the drag also gets here, so OnDrag follows OnBeginDrag within the
        // same event.
        if (pointer.Dragging && dragHandler is IDragHandler drag)
        {
            Call(() => drag.OnDrag(pointer));
        }
    }

    private void Press(InputEvent input)
    {
        // A second press without a release ends the first one properly, so its handlers still get
        // their up and end-drag calls.
        if (pressed)
        {
            Release(input);
        }

        var hit = Locate(input);
        UpdateHover(hit);
        pressed = true;
        var now = world.Time.UnscaledTime;
        // Compares with the previous press, so it must run before the press fields below are
        // overwritten. Each gap is measured from the press just before: presses at 1.0, 1.3, 1.6
        // and 1.9 seconds on one spot count 1, 2, 3 and 3.
        var again = now - lastPressTime <= MultiClickSeconds
            && Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThreshold && hit == pointer.PressedNode;
        pointer.ClickCount = again ? Math.Min(pointer.ClickCount + 1, 3) : 1;
        lastPressTime = now;
        pointer.PressPosition = pointer.Position;
        pointer.PressedNode = hit;
        pointer.Dragging = false;
        pointer.Delta = Vector2.Zero;

        var focusable = FindHandler<IKeyboardFocusable>(hit);
        // Pressing anything that cannot take focus clears it. Blur and focus callbacks run before
        // the handlers below are looked up.
        SetFocus(focusable != null && CanFocus(focusable) ? focusable : null);

        var down = FindHandler<IPointerDownHandler>(hit);
        pressHandler = down as Component;
        clickHandler = FindHandler<IPointerClickHandler>(hit) as Component;
        dragHandler = FindHandler<IDragHandler>(hit) as Component;
        if (down != null)
        {
            Call(() => down.OnPointerDown(pointer));
        }
    }

    private void Release(InputEvent input)
    {
        if (!pressed)
        {
            return;
        }

        var hit = Locate(input);
        pressed = false;
        if (pointer.Dragging && dragHandler is IDragHandler drag)
        {
            Call(() => drag.OnEndDrag(pointer));
        }

        // Falls back to the node pressed, not the one under the release, so a control hears the up
        // even when the pointer has left it.
        var up = pressHandler as IPointerUpHandler ?? FindHandler<IPointerUpHandler>(pointer.PressedNode);
        if (up != null)
        {
            Call(() => up.OnPointerUp(pointer));
        }

        var click = clickHandler as IPointerClickHandler;
        // Compares handlers rather than nodes: pressing a button's picture and releasing on its
        // caption still clicks, as both climb to the same button.
        if (click != null && !pointer.Dragging && ReferenceEquals(FindHandler<IPointerClickHandler>(hit), click))
        {
            Call(() => click.OnPointerClick(pointer));
        }

        // Cleared only now, so the up handler can still see that a drag took place.
        pointer.Dragging = false;
        pressHandler = clickHandler = dragHandler = null;
        UpdateHover(hit);
    }

    private void Wheel(InputEvent input)
    {
        var hit = Locate(input);
        var handler = FindHandler<IScrollHandler>(hit);
        if (handler == null)
        {
            return;
        }

        // Set just for this call and zeroed after, because the record is shared with later events.
        pointer.WheelDelta = input.WheelY;
        Call(() => handler.OnScroll(pointer));
        pointer.WheelDelta = 0;
    }

    private void KeyDown(InputEvent input)
    {
        if (input.Key == Key.Tab)
        {
            // Tab is consumed here and does not reach the focused control's OnKey.
            MoveFocus(backwards: input.Modifiers.HasFlag(KeyModifiers.Shift));
            return;
        }

        if (Focused is { } focused)
        {
            Call(() => focused.OnKey(input));
        }
    }

    private Node? Locate(InputEvent input)
    {
        var position = SceneRenderer.WindowToCanvas(world, input.X, input.Y);
        // Needs the old position, so it comes before the assignment below.
        pointer.Delta = position - pointer.Position;
        pointer.Position = position;
        pointer.Modifiers = input.Modifiers;
        pointer.Used = false;
        var hit = renderer.HitTest(world, input.X, input.Y)?.Node;
        HoveredNode = hit;
        return hit;
    }

    /// <summary>Enter and exit go to every handler on the nodes the pointer enters or leaves, as a hover chain.</summary>
    private void UpdateHover(Node? hit)
    {
        chainScratch.Clear();
        for (var n = hit; n != null; n = n.Parent)
        {
            chainScratch.Add(n);
        }

        // Going backwards keeps the indexes valid while removing, and sends exits to inner nodes
        // before outer ones.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (!chainScratch.Contains(node))
            {
                hovered.RemoveAt(i);
                Notify<IPointerExitHandler>(node, static (h, p) => h.OnPointerExit(p));
            }
        }

        // The chain runs from the hit up to the root, so reading it backwards enters outer nodes
        // first. Moving between two siblings exits one and enters the other; their shared parent
        // hears nothing.
        for (var i = chainScratch.Count - 1; i >= 0; i--)
        {
            var node = chainScratch[i];
            if (!hovered.Contains(node))
            {
                hovered.Add(node);
                Notify<IPointerEnterHandler>(node, static (h, p) => h.OnPointerEnter(p));
            }
        }
    }

    private void Notify<T>(Node node, Action<T, PointerEvent> send)
        where T : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Only destroyed components are skipped, so one disabled while hovered still gets its
            // exit.
            if (components[i] is T handler && !components[i].IsDestroyed)
            {
                Call(() => send(handler, pointer));
            }
        }
    }

    private void DropLostFocus()
    {
        if (Focused is Component { IsActiveAndEnabled: false })
        {
            SetFocus(null);
        }
    }

    /// <summary>
    /// A focusable that is not a component has no state to check and is accepted.
    /// </summary>
    private static bool CanFocus(IKeyboardFocusable focusable) =>
        focusable is not Component component
        || (component.IsActiveAndEnabled && component is not Selectable { IsInteractable: false }
            && !IsBlockedByGroup(component.Node));

    private void Call(Action action) => world.Guard(action, "input handler");
}
