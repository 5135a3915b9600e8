/*
 * Checks how pointer and key input is routed to widgets: who is hit, who gets a drag, when the
 * focus moves and in what order the events fire. Each test builds its own small canvas, steps the
 * world once so that the new nodes take part, and then drives it with clicks, drags and keys.
 * Handlers write to a shared log, which shows both order and absence of events. The later tests
 * cover nested scroll views and a list that coasts after a flick.
 */
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Input;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Engine;

public sealed class EventSystemTests : IDisposable
{
    private readonly UiWorld ui = new();
    private readonly List<string> log = [];

    public void Dispose() => ui.Dispose();

    [Fact]
    public void EndOfEditComesBeforeTheClickThatTookTheFocus()
    {
        var field = UiWorld.Field(ui.Canvas, "Field", 0, 100);
        var other = UiWorld.Field(ui.Canvas, "Other", 0, 30);
        field.OnEndEdit.AddListener(text => log.Add("end:" + text));
        other.OnEndEdit.AddListener(text => log.Add("other end:" + text));
        UiWorld.Button(ui.Canvas, "Send", 0, -50, () => log.Add("click, field says " + field.Text));
        var holders = new List<string>();
        // The focus holder is null when nothing has the focus, which is recorded as none.
        ui.World.Events.FocusChanged += holder => holders.Add((holder as Component)?.Name ?? "none");
        ui.Driver.Step();

        ui.Driver.Click("Field").Type("abc").Click("Send");
        Assert.Equal(["Field", "none"], holders);
        // The button's handler reads the field, so the edit must have ended before the click is
        // delivered.
        Assert.Equal(["end:abc", "click, field says abc"], log);
        Assert.Null(ui.World.Events.Focused);

        // Shift with Tab moves back from Other to Field and selects all its text. Other ends its
        // edit with empty text because nothing was typed in it.
        ui.Driver.Click("Field").Type("d").Click("Other").Press(Key.Tab, KeyModifiers.Shift);
        Assert.Equal(["end:abcd", "other end:"], log[2..]);
        Assert.Same(field, ui.World.Events.Focused);
        Assert.Equal("abcd", field.SelectedText);
    }

    [Fact]
    public void ADragCancelsTheClickAndASmallWobbleDoesNot()
    {
        var list = UiWorld.List(ui.Canvas, "List", 0, 0, 300, 300, rows: 12);
        // Without inertia the content rests where the drag leaves it, so its offset can be
        // compared with the drag distance.
        list.Inertia = false;
        var row = list.Content!.GetChild(1);
        row.AddComponent<Button>().OnClick.AddListener(() => log.Add("row"));
        ui.Driver.Step();

        // Two units below the threshold still count as a click, and the list does not move.
        ui.Driver.Drag(row, new Vector2(0, EventSystem.DragThreshold - 2));
        Assert.Equal(["row"], log);
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 3);

        ui.Driver.Drag(row, new Vector2(0, 80));
        Assert.Equal(["row"], log);
        // The content follows the full 80 units: the distance spent reaching the threshold is not
        // lost.
        Assert.Equal(80, list.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void OnlyTheTopMostGraphicThatTakesTouchesIsHit()
    {
        UiWorld.Button(ui.Canvas, "Below", 0, 0, () => log.Add("below"));
        var cover = UiWorld.Box(ui.Canvas, "Cover", 0, 0, 300, 200, Color.Black.WithAlpha(0.5f));
        var group = cover.AddComponent<CanvasGroup>();
        UiWorld.Button(cover, "Top", 0, 0, () => log.Add("top"));
        var popup = new Node("Popup");
        ui.World.ActiveScene.Add(popup);
        popup.AddComponent<Canvas>().SortingOrder = 10;
        popup.Stretch();
        popup.AddComponent<SolidRect>().Color = Color.Clear;
        ui.Driver.Step();

        // A canvas without a raycaster is not hit, though it is drawn on top.
        ui.Driver.Click("Top");
        // A group that is not interactable still takes the hit, so this click reaches neither
        // Top's handler nor the button below.
        group.Interactable = false;
        ui.Driver.Click(ui.Driver.Find("Top"));
        // Now the whole group lets touches through, the cover as well as the button in it.
        group.BlocksRaycasts = false;
        ui.Driver.Click("Below");
        Assert.Equal(["top", "below"], log);

        // With a raycaster even a fully transparent graphic stops touches, and the driver refuses
        // the click and names the node in the way.
        popup.AddComponent<Raycaster>();
        Assert.False(ui.Driver.IsVisible("Below"));
        var error = Assert.Throws<InvalidOperationException>(() => ui.Driver.Click("Below"));
        Assert.Contains("covered by 'Popup'", error.Message);
    }

    [Fact]
    public void ADragAlongTheOtherAxisGoesToTheOuterScrollView()
    {
        var pager = UiWorld.Box(ui.Canvas, "Pager", 0, 0, 400, 300, UiWorld.Panel);
        pager.AddComponent<ViewportClip>();
        // The strip is 1200 wide and centred at 400, so its left edge lies at -200, level with the
        // pager's. That is the start position, 0.
        var strip = UiWorld.Box(pager, "Strip", 400, 0, 1200, 300);
        var outer = pager.AddComponent<ScrollView>();
        outer.Content = strip;
        outer.Horizontal = true;
        outer.Vertical = false;
        outer.Inertia = false;
        var inner = UiWorld.List(strip, "Page", -400, 0, 400, 300, rows: 20);
        inner.Inertia = false;
        ui.Driver.Step();
        Assert.Equal(0f, outer.HorizontalNormalizedPosition);

        ui.Driver.Drag("Page Row 2", new Vector2(-200, 10));
        // The strip can travel 1200 - 400 = 800, so a drag of 200 is 0.25. The mostly sideways
        // drag starts on a row of the inner list, yet leaves that list where it was.
        Assert.Equal(0.25f, outer.HorizontalNormalizedPosition, 3);
        Assert.Equal(1f, inner.VerticalNormalizedPosition);

        ui.Driver.Drag("Page Row 2", new Vector2(10, 100));
        Assert.Equal(0.25f, outer.HorizontalNormalizedPosition, 3);
        Assert.Equal(100, inner.Content!.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void AFlungListCoastsSlowsAndStopsAtItsEnd()
    {
        var list = UiWorld.List(ui.Canvas, "List", 0, 0, 300, 300, rows: 40);
        var positions = new List<Vector2>();
        list.OnValueChanged.AddListener(positions.Add);
        // A drag in only four steps covers 30 units a step, quick enough to leave speed at the
        // release.
        ui.Driver.Step().Drag("List", new Vector2(0, 120), steps: 4);
        var released = list.Content!.AnchoredPosition.Y;
        Assert.True(list.Velocity.Y > 1000, $"a quick flick should leave speed, not {list.Velocity}");

        ui.Driver.Step(10);
        var coasted = list.Content.AnchoredPosition.Y;
        Assert.True(coasted > released + 100);
        ui.Driver.WaitFor(() => list.Velocity == Vector2.Zero, "the list to come to rest", 10);
        Assert.True(positions.Count > 10);
        // Coasting may not carry the list past its ends, so each reported position stays between 0
        // and 1.
        Assert.All(positions, p => Assert.InRange(p.Y, 0, 1));

        list.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal(0.5f, list.VerticalNormalizedPosition, 3);
        list.VerticalNormalizedPosition = -3;
        Assert.Equal(0f, list.VerticalNormalizedPosition);
        // At the bottom the offset is the content's height less the 300 of the view.
        Assert.Equal(list.Content.Size.Y - 300, list.Content.AnchoredPosition.Y, 2);

        // Hiding rows shortens the content under a list that stands at its end. The offset must be
        // pulled back to the new end, or the view would show empty space.
        for (var i = 39; i >= 10; i--)
        {
            list.Content.GetChild(i).SetActive(false);
        }

        ui.Driver.Step(2);
        Assert.Equal(list.Content.Size.Y - 300, list.Content.AnchoredPosition.Y, 2);
        list.Content.GetChild(3).SetActive(false);
        for (var i = 4; i < 10; i++)
        {
            list.Content.GetChild(i).SetActive(false);
        }

        ui.Driver.Step(2);
        // With only rows 0 to 2 left the content fits into the view, so the offset returns to 0.
        Assert.Equal(0, list.Content.AnchoredPosition.Y, 2);
        Assert.True(ui.Driver.IsVisible("List Row 0"));
    }
}
