using Xivo.Engine.Input;

namespace Xivo.Engine.Ui;

/// <summary>Keyboard commands of the input field.</summary>
public partial class InputField
{
    private void HandleKey(InputEvent key)
    {
        if (!IsInteractable)
        {
            return;
        }

        var shift = key.Modifiers.HasFlag(KeyModifiers.Shift);
        var control = key.Modifiers.HasFlag(KeyModifiers.Control);
        switch (key.Key)
        {
            case Key.Left:
                buffer.MoveLeft(shift);
                CaretMoved();
                break;
            case Key.Right:
                buffer.MoveRight(shift);
                CaretMoved();
                break;
            case Key.Home:
            case Key.Up:
                buffer.MoveTo(0, shift);
                CaretMoved();
                break;
            case Key.End:
            case Key.Down:
                buffer.MoveTo(buffer.Text.Length, shift);
                CaretMoved();
                break;
            case Key.Backspace when buffer.Backspace():
                Changed();
                break;
            case Key.Delete when buffer.Delete():
                Changed();
                break;
            case Key.Enter:
                OnSubmit.Invoke(Text);
                EndEditing();
                break;
            case Key.Escape:
                EndEditing();
                break;
            case Key.A when control:
                SelectAll();
                break;
            case Key.C when control:
                Copy();
                break;
            case Key.X when control:
                Cut();
                break;
            case Key.V when control:
                Replace(World.Host.Clipboard.Text.ReplaceLineEndings(" "));
                break;
        }
    }

    private void Copy()
    {
        // A password never leaves the field.
        if (buffer.HasSelection && ContentType != InputContentType.Password)
        {
            World.Host.Clipboard.Text = buffer.SelectedText;
        }
    }

    private void Cut()
    {
        if (!buffer.HasSelection || ContentType == InputContentType.Password)
        {
            return;
        }

        World.Host.Clipboard.Text = buffer.SelectedText;
        buffer.Insert("");
        Changed();
    }

    private void EndEditing()
    {
        if (IsFocused)
        {
            World.Events.SetFocus(null);
        }
    }
}
