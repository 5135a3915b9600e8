using Xivo.Engine.Ui;

namespace Xivo.Client.Framework.Widgets;

/// <summary>A text field that also reports the keyboard's done key: Enter, the desktop keyboard's own.</summary>
public sealed class ZTInputField : InputField
{
    private KeyboardDoneEvent m_keyboardDone = new();

    /// <summary>Raised once each time the player presses the done key while the field has the keyboard.</summary>
    public KeyboardDoneEvent onKeyboardDone
    {
        get => m_keyboardDone;
        set => m_keyboardDone = value;
    }

    protected override void Awake()
    {
        base.Awake();
        OnSubmit.AddListener(_ => m_keyboardDone.Invoke());
    }

    /// <summary>The done-key event; it carries no value.</summary>
    public sealed class KeyboardDoneEvent : UiEvent;
}
