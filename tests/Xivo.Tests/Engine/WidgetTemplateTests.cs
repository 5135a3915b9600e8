/*
 * Takes a window of controls through storage and back: Template builds it in code, TemplateWriter
 * turns it to JSON, TemplateReader reads that into a new template, and the world instantiates a
 * copy. The test then uses the copy through the driver, so a setting, reference or click handler
 * lost on the way shows as a wrong value. RegisterTypes runs in the constructor, ahead of any
 * reading or writing.
 */
using Xivo.Engine;
using Xivo.Engine.Bundles;
using Xivo.Engine.Drawing;
using Xivo.Engine.Input;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;
using static Xivo.Tests.Engine.TemplateFixtures;

namespace Xivo.Tests.Engine;

public sealed class WidgetTemplateTests : IDisposable
{
    private readonly UiWorld ui = new();

    public WidgetTemplateTests() => RegisterTypes();

    public void Dispose() => ui.Dispose();

    [Fact]
    public void AStoredPanelOfControlsLoadsCopiesAndWorksThroughClicksAndTyping()
    {
        var json = TemplateWriter.Write(Template());
        var loaded = TemplateReader.Read(json);
        var copy = ui.World.Instantiate(loaded);
        ui.Driver.Step();
        var counter = copy.GetComponentInChildren<Counter>()!;
        var field = copy.GetComponentInChildren<InputField>()!;
        var group = copy.GetComponentInChildren<ToggleGroup>()!;
        var list = copy.GetComponentInChildren<ScrollView>()!;
        var choice = copy.GetComponentInChildren<Dropdown>()!;

        Assert.Equal(InputContentType.IntegerNumber, field.ContentType);
        Assert.Equal(6, field.CharacterLimit);
        // The list must point at the content node inside the copy, not at the template's.
        Assert.Same(copy.FindDeep("List Content"), list.Content);
        Assert.Equal(2, group.Toggles.Count);
        Assert.Equal(["Một", "Hai", "Ba"], choice.Options);

        ui.Driver.Click("Add").Click("Add").Click("Amount").Type("12x34567").Press(Key.Enter).Click("b");
        // Two clicks with the stored argument 5 make 10, counted on the copy's own Counter, so the
        // call's target followed the copy.
        Assert.Equal(10, counter.Count);
        // The integer field drops the x, and the limit of 6 then keeps the 7 out: 12x34567 becomes
        // 123456.
        Assert.Equal("123456", field.Text);
        Assert.Same(group.Toggles[1], group.ActiveToggle);
        Assert.NotSame(loaded.FindDeep("b")!.GetComponent<Toggle>(), group.ActiveToggle);

        ui.Driver.Scroll("List", -3).Click("Choice").Click("Ba");
        // Three notches down move the content 180 units, 60 a notch.
        Assert.Equal(180, list.Content!.AnchoredPosition.Y, 2);
        Assert.Equal(2, choice.Value);
    }

    private static Node Template()
    {
        var root = new Node("Window");
        root.AddComponent<Canvas>();
        root.AddComponent<Raycaster>();
        root.Stretch();
        var counter = root.AddComponent<Counter>();
        var panel = UiWorld.Box(root, "Panel", 0, 0, 800, 500, UiWorld.Panel);
        var add = UiWorld.Button(panel, "Add", -250, 180);
        // A persistent call holds target, method name and argument as data, which can be written
        // out; a lambda listener could not be.
        add.OnClick.Persistent.Add(new PersistentCall
        {
            Target = counter,
            Method = nameof(Counter.Add),
            Argument = 5,
            HasArgument = true,
        });
        var field = UiWorld.Field(panel, "Amount", -150, 100);
        field.ContentType = InputContentType.IntegerNumber;
        field.CharacterLimit = 6;
        var group = panel.AddComponent<ToggleGroup>();
        UiWorld.Toggle(panel, "a", -300, 20, group).IsOn = true;
        UiWorld.Toggle(panel, "b", -240, 20, group);
        UiWorld.List(panel, "List", 200, 0, 300, 400, rows: 20);
        UiWorld.Dropdown(panel, "Choice", -250, -80, "Một", "Hai", "Ba");
        return root;
    }
}
