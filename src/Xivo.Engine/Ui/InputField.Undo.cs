namespace Xivo.Engine.Ui;

/// <summary>Undo of the player's edits: a run of typing undoes as one step, as on a desktop.</summary>
public partial class InputField
{
    /// <summary>Edits kept for undo; older ones are forgotten.</summary>
    private const int UndoDepth = 100;

    private readonly LinkedList<EditState> history = new();
    private EditKind lastKind;
    private int caretAfterLast = -1;

    private enum EditKind
    {
        Other,
        Typing,
        Erase,
    }

    private EditState Snapshot() => new(buffer.Text, buffer.Caret, buffer.Anchor);

    /// <summary>Keeps the state before an edit, unless the edit continues the last one at the same place.</summary>
    private void Remember(EditState before, EditKind kind)
    {
        var continues = kind != EditKind.Other && kind == lastKind && before.Caret == caretAfterLast
            && before.Caret == before.Anchor && history.Count > 0;
        if (!continues)
        {
            history.AddLast(before);
            if (history.Count > UndoDepth)
            {
                history.RemoveFirst();
            }
        }

        lastKind = kind;
        caretAfterLast = buffer.Caret;
    }

    private void Undo()
    {
        if (history.Last is not { } last)
        {
            return;
        }

        history.RemoveLast();
        var state = last.Value;
        buffer.Text = state.Text;
        buffer.MoveTo(state.Anchor, extend: false);
        buffer.MoveTo(state.Caret, extend: true);
        lastKind = EditKind.Other;
        caretAfterLast = -1;
        Changed();
    }

    private readonly record struct EditState(string Text, int Caret, int Anchor);
}
