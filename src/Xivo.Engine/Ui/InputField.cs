using System.Text;
using Xivo.Engine.Input;

namespace Xivo.Engine.Ui;

/// <summary>A one-line text field that edits as on any desktop: caret, selection, clipboard, Tab, Enter and IME.</summary>
public partial class InputField : Selectable, IKeyboardFocusable, IDragHandler
{
    /// <summary>The character a password shows in place of each of its characters.</summary>
    public const char PasswordMark = '\u2022';

    private readonly TextEditBuffer buffer = new();
    private int characterLimit;
    private InputContentType contentType;
    private string placeholder = "";

    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when editing ends: Enter, Tab, Escape or a press elsewhere, before that click.</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised with the text when the player presses Enter, before OnEndEdit.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    /// <summary>Shown in a dimmer colour while the field is empty.</summary>
    public string Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value ?? "";
            viewVersion++;
        }
    }

    public string Text
    {
        get => buffer.Text;
        set => SetText(value, notify: true);
    }

    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set
        {
            characterLimit = Math.Max(0, value);
            SetText(Text, notify: true);
        }
    }

    public InputContentType ContentType
    {
        get => contentType;
        set
        {
            contentType = value;
            SetText(Text, notify: true);
        }
    }

    public bool IsFocused { get; private set; }

    public int CaretPosition => buffer.Caret;

    public int SelectionAnchor => buffer.Anchor;

    public string SelectedText => buffer.SelectedText;

    /// <summary>Text the input method is composing, shown underlined at the caret until committed.</summary>
    public string CompositionText { get; private set; } = "";

    /// <summary>Game time of the last edit or caret move; the caret shows steadily for a moment after it.</summary>
    internal double LastCaretMove { get; private set; }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    public void SelectAll()
    {
        buffer.SelectAll();
        CaretMoved();
    }

    void IKeyboardFocusable.OnFocus()
    {
        IsFocused = true;
        viewVersion++;
        buffer.SelectAll();
        CaretMoved();
    }

    void IKeyboardFocusable.OnBlur()
    {
        IsFocused = false;
        CompositionText = "";
        buffer.MoveTo(buffer.Text.Length, extend: false);
        viewVersion++;
        OnEndEdit.Invoke(Text);
    }

    void IKeyboardFocusable.OnText(string text)
    {
        CompositionText = "";
        Replace(text, EditKind.Typing);
    }

    void IKeyboardFocusable.OnComposition(string text, int caret)
    {
        CompositionText = text ?? "";
        CaretMoved();
    }

    void IKeyboardFocusable.OnKey(InputEvent key) => HandleKey(key);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsFocused || TextLabel == null)
        {
            return;
        }

        var index = IndexAt(pointer.Position);
        if (pointer.ClickCount >= 3 || (pointer.ClickCount == 2 && ContentType == InputContentType.Password))
        {
            buffer.SelectAll();
        }
        else if (pointer.ClickCount == 2)
        {
            buffer.SelectWordAt(index);
        }
        else
        {
            buffer.MoveTo(index, pointer.Modifiers.HasFlag(KeyModifiers.Shift));
        }

        CaretMoved();
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsFocused || TextLabel == null)
        {
            return;
        }

        buffer.MoveTo(IndexAt(pointer.Position), extend: true);
        CaretMoved();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    /// <summary>What the field shows for the text: the text itself, or a dot per character for a password.</summary>
    internal string Shown(string text) =>
        contentType == InputContentType.Password
            ? new string(PasswordMark, TextEditBuffer.CountCharacters(text)) : text;

    /// <summary>Maps an index of the text to the index of the shown text (they differ for passwords).</summary>
    internal int ShownIndex(int index) =>
        contentType == InputContentType.Password ? TextEditBuffer.CountCharacters(Text[..index]) : index;

    /// <summary>Maps an index of the shown text back to the text.</summary>
    internal int TextIndex(int shownIndex)
    {
        if (contentType != InputContentType.Password)
        {
            return shownIndex;
        }

        var starts = System.Globalization.StringInfo.ParseCombiningCharacters(Text);
        return shownIndex >= starts.Length ? Text.Length : starts[Math.Max(0, shownIndex)];
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused && World.HasCurrent)
        {
            World.Events.SetFocus(null);
        }
    }

    private void SetText(string value, bool notify)
    {
        var clean = Filter(value ?? "", "", "");
        if (clean == buffer.Text)
        {
            return;
        }

        buffer.Text = clean;
        history.Clear();
        CaretMoved();
        if (notify)
        {
            OnValueChanged.Invoke(clean);
        }
    }

    /// <summary>Types text over the selection, keeping what the content type and the limit allow.</summary>
    private void Replace(string typed, EditKind kind)
    {
        var before = buffer.Text[..buffer.SelectionStart];
        var after = buffer.Text[buffer.SelectionEnd..];
        var accepted = Filter(typed, before, after);
        if (accepted.Length == 0 && !buffer.HasSelection)
        {
            return;
        }

        var snapshot = Snapshot();
        buffer.Insert(accepted);
        Remember(snapshot, kind);
        Changed();
    }

    /// <summary>The part of new text that fits between before and after under the content type and the limit.</summary>
    private string Filter(string typed, string before, string after)
    {
        var result = new StringBuilder();
        foreach (var c in typed)
        {
            if (char.IsControl(c))
            {
                continue;
            }

            if (contentType == InputContentType.IntegerNumber)
            {
                var atStart = before.Length + result.Length == 0;
                var minusAllowed = atStart && !after.StartsWith('-');
                if (!char.IsAsciiDigit(c) && !(c == '-' && minusAllowed))
                {
                    continue;
                }

                if (atStart && after.StartsWith('-'))
                {
                    continue;
                }
            }

            result.Append(c);
        }

        var accepted = result.ToString();
        if (characterLimit <= 0)
        {
            return accepted;
        }

        var room = characterLimit - TextEditBuffer.CountCharacters(before + after);
        if (room <= 0)
        {
            return "";
        }

        var info = new System.Globalization.StringInfo(accepted);
        return info.LengthInTextElements <= room ? accepted : info.SubstringByTextElements(0, room);
    }

    private void Changed()
    {
        CaretMoved();
        OnValueChanged.Invoke(buffer.Text);
    }

    private void CaretMoved()
    {
        LastCaretMove = Node?.World?.Time.UnscaledTime ?? 0;
        viewVersion++;
    }
}
