namespace Xivo.Engine.Input;

/// <summary>Receives a press on its node or a child without a handler of its own.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Receives the release of a press that began on it.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Receives a press and release on the same node.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Receives the pointer entering its rectangle.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

/// <summary>Receives the pointer leaving its rectangle.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Receives a drag's start, steps and end.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Receives wheel turns over it.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>A control that takes keyboard focus: keys and text go to it while it is selected.</summary>
public interface IKeyboardFocusable
{
    void OnFocus();

    /// <summary>Raised before the click that moved the focus elsewhere is delivered.</summary>
    void OnBlur();

    void OnKey(InputEvent key);

    void OnText(string text);

    void OnComposition(string text, int caret);
}

/// <summary>The pointer's state for a handler, in canvas pixels (centre origin, y up).</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 Delta { get; internal set; }

    public float WheelDelta { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>1 for a press, 2 for the second of a double click, 3 for a triple click.</summary>
    public int ClickCount { get; internal set; } = 1;

    public Node? PressedNode { get; internal set; }

    public KeyModifiers Modifiers { get; internal set; }

    /// <summary>Set by a handler so that the event goes no further.</summary>
    public bool Used { get; set; }
}
