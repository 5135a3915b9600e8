using Xivo.Engine.Input;

namespace Xivo.Engine.Ui;

/// <summary>A control that raises OnClick when pressed and released on it.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer) => Press();

    /// <summary>Clicks the button from code, as the player would; nothing while it isn't usable.</summary>
    public void Press()
    {
        if (!IsActiveAndEnabled || !IsInteractable)
        {
            return;
        }

        OnClick.Invoke();
    }
}
