/*
 * Turns key presses into caret moves, edits, clipboard transfers and the end of editing. OnKey
 * hands each press to HandleKey, which acts on the shared text buffer. Pure moves finish with
 * CaretMoved, which marks the view stale; edits take a Snapshot first, then call Remember for undo
 * and Changed to notify listeners.
 */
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
            // The control cases must stand before the plain arrow cases, which would otherwise
            // match first.
            case Key.Left when control:
                MoveWord(left: true, shift);
                break;
            case Key.Right when control:
                MoveWord(left: false, shift);
                break;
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
            // Selects up to the word boundary and lets Erase remove that selection. Because the
            // snapshot then holds a selection, Remember keeps it as a separate undo step. With
            // text already selected, the next case removes just that.
            case Key.Backspace or Key.Delete when control && !buffer.HasSelection:
                MoveWord(left: key.Key == Key.Backspace, extend: true);
                Erase(key.Key);
                break;
            case Key.Backspace or Key.Delete:
                Erase(key.Key);
                break;
            case Key.Z when control:
                Undo();
                break;
            case Key.Enter:
                // Submit is raised while the field still has focus, so listeners hear it before
                // editing ends.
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
                // Filter drops control characters, so without the spaces pasted lines "a" and "b"
                // would join as "ab".
                Replace(World.Host.Clipboard.Text.ReplaceLineEndings(" "), EditKind.Other);
                break;
        }
    }

    /// <summary>Words in a password would tell where its spaces are, so a password is one word.</summary>
    private void MoveWord(bool left, bool extend)
    {
        if (ContentType == InputContentType.Password)
        {
            buffer.MoveTo(left ? 0 : buffer.Text.Length, extend);
        }
        else if (left)
        {
            buffer.MoveWordLeft(extend);
        }
        else
        {
            buffer.MoveWordRight(extend);
        }

        CaretMoved();
    }

    private void Erase(Key key)
    {
        // Taken before the buffer changes, yet remembered only if something was erased, so
        // Backspace at the start adds no undo step. Successive erases merge: going from caret 5 to
        // 4, the next one starts at the remembered 4.
        var before = Snapshot();
        if (key == Key.Backspace ? buffer.Backspace() : buffer.Delete())
        {
            Remember(before, EditKind.Erase);
            Changed();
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

        // The clipboard must be filled first, since inserting the empty string replaces the
        // selection and leaves nothing to copy.
        World.Host.Clipboard.Text = buffer.SelectedText;
        var before = Snapshot();
        buffer.Insert("");
        Remember(before, EditKind.Other);
        Changed();
    }

    private void EndEditing()
    {
        // A submit listener may already have moved the focus; the check avoids clearing it from
        // its new holder.
        if (IsFocused)
        {
            World.Events.SetFocus(null);
        }
    }
}
