/*
 * Builds one panel with text fields, buttons, toggles, a scrolling list and a dropdown, then works
 * it through the driver as a player would with pointer and keys. The constructor builds the panel
 * afresh for each test and hooks listeners that append to a shared log. Most checks compare that
 * log, because the order of the events matters as much as their content. Other tests look at
 * colours, visibility, allocations and screen shots.
 */
using Xivo.Engine;
using Xivo.Engine.Input;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Engine;

public sealed class ControlPanelTests : IDisposable
{
    private readonly UiWorld ui = new();
    private readonly List<string> log = [];
    private readonly InputField name;
    private readonly InputField code;
    private readonly Toggle low;
    private readonly Toggle high;
    private readonly ScrollView list;
    private readonly Dropdown city;

    public ControlPanelTests()
    {
        var panel = UiWorld.Box(ui.Canvas, "Panel", 0, 0, 900, 560, UiWorld.Panel);
        UiWorld.Box(panel, "Rim", 0, 270, 900, 6, UiWorld.Gold);
        name = UiWorld.Field(panel, "Name", -200, 180, "Tên đăng nhập");
        code = UiWorld.Field(panel, "Code", -200, 110, "Mã quà tặng");
        // Limits what the field accepts: typing -12a3 leaves -123.
        code.ContentType = InputContentType.IntegerNumber;
        name.OnEndEdit.AddListener(text => log.Add("end:" + text));
        name.OnSubmit.AddListener(text => log.Add("submit:" + text));
        UiWorld.Button(panel, "Sign In", -270, 30, () => log.Add("sign in:" + name.Text));
        var disabled = UiWorld.Button(panel, "Later", -70, 30, () => log.Add("later"));
        disabled.Interactable = false;
        var group = panel.AddComponent<ToggleGroup>();
        low = UiWorld.Toggle(panel, "Low", -300, -60, group);
        high = UiWorld.Toggle(panel, "High", -150, -60, group);
        // Switched on before the listeners are added, so this change is not logged and each test
        // starts with an empty log.
        low.IsOn = true;
        low.OnValueChanged.AddListener(on => log.Add("low:" + on));
        high.OnValueChanged.AddListener(on => log.Add("high:" + on));
        list = UiWorld.List(panel, "Rooms", 230, 0, 360, 420, rows: 20);
        city = UiWorld.Dropdown(panel, "City", -250, -140, "Hà Nội", "Huế", "Đà Nẵng", "Sài Gòn");
        city.OnValueChanged.AddListener(index => log.Add("city:" + index));
        ui.Driver.Step();
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void APlayerSignsInThroughThePanel()
    {
        // Tab ends the edit of the name and moves the focus to the code field, so the text typed
        // next lands there.
        ui.Driver.Click("Name").Type("ngọc").Press(Key.Tab);
        Assert.Equal(["end:ngọc"], log);
        Assert.True(code.IsFocused);

        ui.Driver.Type("-12a3").Click("High").Click("Later").Click("Sign In");
        Assert.Equal("-123", code.Text);
        // Choosing High switches Low off first, so low:False comes before high:True. The click on
        // Later leaves no entry because that button is not interactable.
        Assert.Equal(["end:ngọc", "low:False", "high:True", "sign in:ngọc"], log);

        // End puts the caret behind the last letter wherever the click had placed it, so the
        // exclamation mark is appended. Enter logs submit before end and then drops the focus.
        ui.Driver.Click("Name").Press(Key.End).Type("!").Press(Key.Enter);
        Assert.Equal(["submit:ngọc!", "end:ngọc!"], log[^2..]);
        Assert.Null(ui.World.Events.Focused);
    }

    [Fact]
    public void ButtonsReactToHoverAndPressWithAShortFade()
    {
        var button = ui.Driver.Find("Sign In").GetComponent<Button>()!;
        var graphic = button.TargetGraphic!;
        var normal = graphic.Color;

        ui.Driver.Hover("Sign In");
        Assert.Equal(SelectionState.Highlighted, button.State);
        // The colour fades in over FadeSeconds, so it is compared only after that time has passed.
        ui.Driver.Wait(Selectable.FadeSeconds);
        var hovered = graphic.Color;
        Assert.True(hovered.R > normal.R, $"hover should brighten {normal} but shows {hovered}");

        var (x, y) = ui.Driver.WindowCentre(button.Node);
        ui.Driver.Push(new InputEvent(InputKind.PointerDown, x, y)).Wait(Selectable.FadeSeconds);
        Assert.True(graphic.Color.R < normal.R, "a pressed button should darken");
        // The pointer has to leave the button after the release. If it stayed there, the button
        // would be highlighted and not return to its normal colour.
        ui.Driver.Push(new InputEvent(InputKind.PointerUp, x, y)).Push(new InputEvent(InputKind.PointerMove, 5, 5))
            .Wait(Selectable.FadeSeconds);
        Assert.Equal(normal, graphic.Color);

        var later = ui.Driver.Find("Later").GetComponent<Button>()!;
        Assert.Equal(SelectionState.Disabled, later.State);
        Assert.True(later.TargetGraphic!.Color.A < 1);
    }

    [Fact]
    public void TheListScrollsByWheelAndDragAndTheDriverSeesOnlyWhatIsShown()
    {
        // The normalized position runs from 1 at the top to 0 at the bottom.
        Assert.Equal(1f, list.VerticalNormalizedPosition);
        Assert.True(ui.Driver.IsVisible("Rooms Row 0"));
        Assert.False(ui.Driver.IsVisible("Rooms Row 19"));

        ui.Driver.Scroll("Rooms", -2);
        // Two wheel steps move the content by 120, so one step is 60. The content's Y grows as the
        // list scrolls down.
        Assert.Equal(120, list.Content!.AnchoredPosition.Y, 1);

        // The drag is far longer than the list, so this also checks that the content stops exactly
        // at its end.
        ui.Driver.Drag("Rooms", new Vector2(0, 2000));
        Assert.Equal(0f, list.VerticalNormalizedPosition);
        Assert.True(ui.Driver.IsVisible("Rooms Row 19"));
        Assert.False(ui.Driver.IsVisible("Rooms Row 0"));
    }

    [Fact]
    public void ADropdownOpensAListAboveEverythingAndClosesOnAChoiceOrAClickElsewhere()
    {
        ui.Driver.Click("City");
        Assert.True(city.IsExpanded);
        Assert.Equal(4, city.Items.Count);
        Assert.False(ui.Driver.IsVisible("Sign In"));

        ui.Driver.Click("Đà Nẵng");
        // Choices are counted from 0: Hà Nội is 0, Huế 1 and Đà Nẵng 2.
        Assert.Equal(2, city.Value);
        Assert.Equal("Đà Nẵng", city.CaptionText);
        Assert.False(city.IsExpanded);
        Assert.Equal(["city:2"], log);

        // The point lies outside the panel. Such a click closes the list without a choice, so the
        // log gains nothing.
        ui.Driver.Click("City").ClickAt(1200, 40);
        Assert.False(city.IsExpanded);
        ui.Driver.Click("Sign In");
        Assert.Equal(["city:2", "sign in:"], log);

        // Near the bottom edge there is no room below, so the list must open upwards. A larger Y
        // is higher up, and the open list covers the dropdown itself.
        city.Node.AnchoredPosition = new Vector2(-250, -250);
        ui.Driver.Click("City");
        Assert.True(ui.Driver.Find("Sài Gòn").Position.Y > city.Node.Position.Y);
        Assert.False(ui.Driver.IsVisible("City"));
        ui.Driver.ClickAt(1200, 40);

        // An index beyond the end is limited to the last choice, so 99 becomes 3 and logs city:3.
        // The silent setter that follows logs nothing.
        city.Value = 99;
        city.SetValueWithoutNotify(0);
        Assert.Equal(["city:2", "sign in:", "city:3"], log);
    }

    [Fact]
    public void AFrameWhereNothingChangesAllocatesNothing()
    {
        // These 30 frames let the fade and other first-time work finish before counting starts.
        // The count covers the current thread only.
        ui.Driver.Click("Name").Type("abc").Hover("Sign In").Step(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.Driver.Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASampleControlPanelLooksRight()
    {
        high.IsOn = true;
        code.Text = "2026";
        // Shift with Left twice extends the selection over the last two letters, so the picture
        // shows a field with selected text.
        ui.Driver.Click("Name").Type("Ngọc Ánh").Press(Key.Left, KeyModifiers.Shift).Press(Key.Left, KeyModifiers.Shift)
            .Scroll("Rooms", -1).Hover("Sign In").Wait(0.2f).Shot("widgets-control-panel");
        ui.Driver.Click("City").Hover("Huế").Wait(0.2f).Shot("widgets-dropdown");
        Assert.True(File.Exists(ui.Driver.ShotPath("widgets-control-panel")));
    }
}
