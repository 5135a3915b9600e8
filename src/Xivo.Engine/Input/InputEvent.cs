namespace Xivo.Engine.Input;

/// <summary>Kinds of input that a host hands to the world.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    TextInput,
    TextComposition,
}

/// <summary>Keys that controls care about; anything else arrives as text.</summary>
public enum Key
{
    None,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
    Z,
}

/// <summary>Modifier keys held with a key or a click.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}

/// <summary>One input event in window pixels (top-left origin, y down).</summary>
public readonly record struct InputEvent(
    InputKind Kind,
    float X = 0,
    float Y = 0,
    float WheelY = 0,
    Key Key = Key.None,
    KeyModifiers Modifiers = KeyModifiers.None,
    string Text = "",
    int CompositionStart = 0);
