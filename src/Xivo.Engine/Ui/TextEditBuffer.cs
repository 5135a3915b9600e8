using System.Globalization;

namespace Xivo.Engine.Ui;

/// <summary>One line of text with a caret and a selection, edited a whole character (with its marks) at a time.</summary>
public sealed class TextEditBuffer
{
    private string text = "";

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            Caret = Math.Min(Caret, text.Length);
            Anchor = Math.Min(Anchor, text.Length);
        }
    }

    /// <summary>Index in the text where typing goes.</summary>
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public bool HasSelection => Caret != Anchor;

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public string SelectedText => text[SelectionStart..SelectionEnd];

    /// <summary>Characters as the reader sees them: a letter with its combining marks counts once.</summary>
    public static int CountCharacters(string value) => new StringInfo(value).LengthInTextElements;

    public void SelectAll()
    {
        Anchor = 0;
        Caret = text.Length;
    }

    /// <summary>Puts the caret at an index (snapped to a character boundary), keeping the anchor when extending.</summary>
    public void MoveTo(int index, bool extend)
    {
        Caret = Snap(Math.Clamp(index, 0, text.Length));
        if (!extend)
        {
            Anchor = Caret;
        }
    }

    public void MoveLeft(bool extend)
    {
        if (HasSelection && !extend)
        {
            MoveTo(SelectionStart, extend: false);
            return;
        }

        MoveTo(Previous(Caret), extend);
    }

    public void MoveRight(bool extend)
    {
        if (HasSelection && !extend)
        {
            MoveTo(SelectionEnd, extend: false);
            return;
        }

        MoveTo(Next(Caret), extend);
    }

    /// <summary>Moves to the start of this or the previous word, as Control with the left arrow does.</summary>
    public void MoveWordLeft(bool extend)
    {
        var index = Caret;
        while (index > 0 && !IsWordChar(text[index - 1]))
        {
            index--;
        }

        while (index > 0 && IsWordChar(text[index - 1]))
        {
            index--;
        }

        MoveTo(index, extend);
    }

    /// <summary>Moves past the end of this or the next word and the spaces after it.</summary>
    public void MoveWordRight(bool extend)
    {
        var index = Caret;
        while (index < text.Length && IsWordChar(text[index]))
        {
            index++;
        }

        while (index < text.Length && !IsWordChar(text[index]))
        {
            index++;
        }

        MoveTo(index, extend);
    }

    /// <summary>Selects the word around an index, as a double click does; the spaces there when there is no word.</summary>
    public void SelectWordAt(int index)
    {
        index = Math.Clamp(index, 0, text.Length);
        var word = index < text.Length ? IsWordChar(text[index]) : index > 0 && IsWordChar(text[index - 1]);
        var start = index;
        while (start > 0 && IsWordChar(text[start - 1]) == word)
        {
            start--;
        }

        var end = index;
        while (end < text.Length && IsWordChar(text[end]) == word)
        {
            end++;
        }

        Anchor = Snap(start);
        Caret = end;
    }

    /// <summary>Replaces the selection (or inserts at the caret) and puts the caret after the new text.</summary>
    public void Insert(string value)
    {
        var start = SelectionStart;
        text = text[..start] + value + text[SelectionEnd..];
        Caret = Anchor = start + value.Length;
    }

    /// <summary>Deletes the selection, or the character before the caret.</summary>
    public bool Backspace()
    {
        if (!HasSelection)
        {
            if (Caret == 0)
            {
                return false;
            }

            Anchor = Previous(Caret);
        }

        Insert("");
        return true;
    }

    /// <summary>Deletes the selection, or the character after the caret.</summary>
    public bool Delete()
    {
        if (!HasSelection)
        {
            if (Caret == text.Length)
            {
                return false;
            }

            Anchor = Next(Caret);
        }

        Insert("");
        return true;
    }

    /// <summary>Letters with their marks and digits make words; anything else separates them.</summary>
    private static bool IsWordChar(char c) =>
        char.IsLetterOrDigit(c) || char.IsSurrogate(c)
        || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    private int Previous(int index)
    {
        var previous = 0;
        foreach (var boundary in Boundaries())
        {
            if (boundary >= index)
            {
                break;
            }

            previous = boundary;
        }

        return previous;
    }

    private int Next(int index)
    {
        foreach (var boundary in Boundaries())
        {
            if (boundary > index)
            {
                return boundary;
            }
        }

        return text.Length;
    }

    private int Snap(int index)
    {
        var snapped = 0;
        foreach (var boundary in Boundaries())
        {
            if (boundary > index)
            {
                break;
            }

            snapped = boundary;
        }

        return index == text.Length ? index : snapped;
    }

    private IEnumerable<int> Boundaries()
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        foreach (var start in starts)
        {
            yield return start;
        }

        yield return text.Length;
    }
}
