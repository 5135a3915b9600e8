/*
 * Drives a text field through simulated keys, typed text, composition and pointer events, then
 * checks its text, caret and selection. The constructor builds the field and clicks it, so every
 * test starts with it focused. EditsAsOnADesktop runs a small script that Steps cuts into pieces,
 * and Marked writes the resulting state as one string to compare. The other tests use the driver
 * directly and read offsets and positions from the label inside the field.
 */
using Xivo.Engine.Input;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Engine;

public sealed class InputFieldTests : IDisposable
{
    private readonly UiWorld ui = new();
    private readonly InputField field;

    public InputFieldTests()
    {
        field = UiWorld.Field(ui.Canvas, "Field", 0, 0);
        // The step comes first so that the new field has been through a frame before the click
        // looks for it; the click gives it the keyboard.
        ui.Driver.Step().Click("Field");
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Steps are typed text, or keys in braces with optional modifiers: {Left}, {S-Left} (shift), {C-V} (control),
    /// {C-S-Right} (both).
    /// The expected text marks the caret with | and a selection with [ ] around it.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Standard, 0, "hello{Left}{Left}{Backspace}", "he|lo")]
    [InlineData(InputContentType.Standard, 0, "hello{Home}{Delete}{End}!", "ello!|")]
    [InlineData(InputContentType.Standard, 0, "hello{S-Left}{S-Left}", "hel[|lo]")]
    [InlineData(InputContentType.Standard, 0, "hello{S-Left}{S-Left}p", "help|")]
    [InlineData(InputContentType.Standard, 0, "hello{S-Home}{Right}", "hello|")]
    [InlineData(InputContentType.Standard, 0, "hello{C-A}x", "x|")]
    [InlineData(InputContentType.Standard, 0, "ab{C-A}{C-C}{End}{C-V}", "abab|")]
    [InlineData(InputContentType.Standard, 0, "abc{S-Left}{C-X}{Home}{C-V}", "c|ab")]
    [InlineData(InputContentType.Standard, 0, "Vie\u0323\u0302t{Left}{Backspace}", "Vi|t")]
    [InlineData(InputContentType.Standard, 4, "abcdef", "abcd|")]
    [InlineData(InputContentType.Standard, 4, "abcd{Home}{Delete}xy", "x|bcd")]
    [InlineData(InputContentType.IntegerNumber, 0, "-1a2-3.5", "-1235|")]
    [InlineData(InputContentType.IntegerNumber, 0, "12{Home}-{Home}-{Right}{Right}-", "-1|2")]
    [InlineData(InputContentType.IntegerNumber, 0, "12{Home}-{Home}9", "|-12")]
    [InlineData(InputContentType.Password, 0, "abc{C-A}{C-C}{C-X}", "[abc|]")]
    [InlineData(InputContentType.Standard, 0, "xin chào, bạn{C-Left}{C-Left}", "xin |chào, bạn")]
    [InlineData(InputContentType.Standard, 0, "xin chào{Home}{C-S-Right}", "[xin |]chào")]
    [InlineData(InputContentType.Standard, 0, "xin chào bạn{C-Backspace}", "xin chào |")]
    [InlineData(InputContentType.Password, 0, "xin chào{C-Left}", "|xin chào")]
    [InlineData(InputContentType.Standard, 0, "abc def{C-Z}", "|")]
    [InlineData(InputContentType.Standard, 0, "abc{Left}x{C-Z}", "ab|c")]
    [InlineData(InputContentType.Standard, 0, "abc{Backspace}{Backspace}{C-Z}x", "abcx|")]
    public void EditsAsOnADesktop(InputContentType type, int limit, string steps, string expected)
    {
        // Both rules are set before any typing, as they filter what goes in. A limit of 0 means
        // none. In "12{Home}-{Home}-{Right}{Right}-" only the first minus is taken: the second
        // would double the sign, and the third falls between digits.
        field.ContentType = type;
        field.CharacterLimit = limit;
        // Puts a known value on the clipboard, so that a copy or cut from a password field would
        // show up as a change at the end.
        ui.Host.Text = "clip";
        foreach (var step in Steps(steps))
        {
            if (step.StartsWith('{'))
            {
                var name = step.Trim('{', '}');
                var modifiers = KeyModifiers.None;
                // Takes off one modifier per round: "C-S-Right" becomes "S-Right" with Control,
                // then "Right" with Shift added. Any letter but S counts as Control, and what
                // remains must be the name of a Key or Enum.Parse throws.
                while (name.Length > 2 && name[1] == '-')
                {
                    modifiers |= name[0] == 'S' ? KeyModifiers.Shift : KeyModifiers.Control;
                    name = name[2..];
                }

                ui.Driver.Press(Enum.Parse<Key>(name), modifiers);
                continue;
            }

            ui.Driver.Type(step);
        }

        Assert.Equal(expected, Marked());
        if (type == InputContentType.Password)
        {
            Assert.Equal("clip", ui.Host.Text);
        }
    }

    [Fact]
    public void APasswordShowsDotsAndCompositionShowsAtTheCaretUntilCommitted()
    {
        field.ContentType = InputContentType.Password;
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        ui.Driver.Type("mật").Compose("khẩ");
        // One dot per character typed, while the composition is kept apart from Text until it is
        // committed.
        Assert.Equal("•••", field.Shown(field.Text));
        Assert.Equal("khẩ", field.CompositionText);
        // One change per typed character and none for the composition, which listeners must not
        // see yet.
        Assert.Equal(["m", "mậ", "mật"], changes);

        // Typing the finished word replaces the pending composition instead of being added after
        // it.
        ui.Driver.Type("khẩu");
        Assert.Equal("", field.CompositionText);
        Assert.Equal("mậtkhẩu", field.Text);
        Assert.Equal(7, TextEditBuffer.CountCharacters(field.Text));
    }

    [Fact]
    public void TheMousePlacesTheCaretAndDragSelects()
    {
        field.Text = "abcdefghijklmnopqrstuvwxyz";
        var text = field.TextLabel!.Node;
        ui.Driver.Click("Field");
        // The caret must land strictly inside the text, or the drag below would have nothing to
        // select.
        Assert.True(field.CaretPosition > 0 && field.CaretPosition < 26, $"caret at {field.CaretPosition}");
        var middle = field.CaretPosition;

        var left = text.LocalToWorld(new Xivo.Engine.Vector2(text.Rect.X + 1, 0));
        Assert.Equal(0, field.IndexAt(left));
        // The drag goes far enough left to reach the start: the caret follows to 0 while the
        // anchor stays where the press was.
        ui.Driver.Drag(field.Node, new Xivo.Engine.Vector2(-400, 0));
        Assert.Equal(0, field.CaretPosition);
        Assert.Equal(middle, field.SelectionAnchor);
    }

    [Fact]
    public void DoubleClickSelectsAWordAndTripleClickTheWholeLine()
    {
        field.Text = "Nguyễn Văn An";
        ui.Driver.Step();
        var text = field.TextLabel!.Node;
        // Six letters and a space come before the middle word, so offset 8 is just behind its V
        // and the clicks land inside that word.
        var (x, y) = ui.Driver.WindowPoint(text.LocalToWorld(new Xivo.Engine.Vector2(text.Rect.X + field.Offsets[8], 0)));
        for (var click = 1; click <= 3; click++)
        {
            ui.Driver.Push(new InputEvent(InputKind.PointerDown, x, y)).Push(new InputEvent(InputKind.PointerUp, x, y))
                .Step();
            Assert.Equal(click switch { 1 => "", 2 => "Văn", _ => "Nguyễn Văn An" }, field.SelectedText);
        }

        // After the multi-click time has passed the count starts over. The selection is checked
        // without another step, so the press has to act as soon as it is pushed.
        ui.Driver.Wait(EventSystem.MultiClickSeconds).Push(new InputEvent(InputKind.PointerDown, x, y));
        Assert.Equal("", field.SelectedText);
    }

    [Fact]
    public void TheCaretMovesOverSpacesAndStaysInViewOfALongText()
    {
        ui.Driver.Type("a b  ");
        var offsets = field.Offsets;
        // Spaces must have width even at the end of the text, or the caret would stand still while
        // they are typed.
        Assert.True(offsets[2] > offsets[1] && offsets[5] > offsets[4] + 3, string.Join(", ", offsets));

        ui.Driver.Type(new string('x', 60));
        var text = field.TextLabel!.Node;
        var area = text.Parent!;
        // Adds the label's place in its parent, its left edge and the caret's offset, to give a
        // position comparable with area.Rect. It relies on the list fetched before the long typing
        // still following the text.
        var caretX = text.LocalPosition.X + text.Rect.X + offsets[field.ShownCaret];
        Assert.InRange(caretX, area.Rect.X, area.Rect.X + area.Size.X);
        ui.Driver.Press(Key.Home);
        Assert.Equal(area.Rect.X, text.LocalPosition.X + text.Rect.X, 2);
    }

    private static IEnumerable<string> Steps(string steps)
    {
        var i = 0;
        while (i < steps.Length)
        {
            var end = steps[i] == '{' ? steps.IndexOf('}', i) + 1 : steps.IndexOf('{', i);
            // No match gives -1 for text and 0 for an unclosed brace, and both mean the rest of
            // the string. "hello{Left}!" becomes "hello", "{Left}" and "!".
            end = end <= 0 ? steps.Length : end;
            yield return steps[i..end];
            i = end;
        }
    }

    private string Marked()
    {
        var text = field.Text;
        var caret = field.CaretPosition;
        var anchor = field.SelectionAnchor;
        if (caret == anchor)
        {
            return text.Insert(caret, "|");
        }

        var (start, end) = (Math.Min(caret, anchor), Math.Max(caret, anchor));
        // The caret goes in before the brackets, at its place within the selection. For "hello"
        // with caret 3 and anchor 5, "lo" becomes "|lo" and the result is "hel[|lo]".
        var inner = text[start..end].Insert(caret - start, "|");
        return text[..start] + "[" + inner + "]" + text[end..];
    }
}
