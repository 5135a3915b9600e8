/*
 * Tests ZTCountDown, both its static Format and its ticking in a stepped world where eight steps
 * make one second. The constructor puts a label and the countdown on one node and routes the three
 * callbacks into a single list, so tests can check the order of ticks, warning and completion.
 * Each test then starts, stops, sets or hides the countdown and steps the world.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Tests.Engine;
using static Xivo.Client.Framework.Widgets.ZTCountDown.TypeCountDown;

namespace Xivo.Tests.Client.Widgets;

public sealed class CountDownTests : IDisposable
{
    private readonly SteppedWorld run = new();
    private readonly Label label;
    private readonly ZTCountDown countDown;
    private readonly List<string> events = [];

    public CountDownTests()
    {
        var node = run.Add("Timer");
        label = node.AddComponent<Label>();
        countDown = node.AddComponent<ZTCountDown>();
        countDown.txtCountDown = label;
        countDown.OnChangeNumber = n => events.Add(n.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Records the label as it stands at completion, so "done:00" proves that the zero was
        // written before the callback ran.
        countDown.OnCountDownComplete = () => events.Add($"done:{label.Text}");
        countDown.OnShowSpecial = () => events.Add("warn");
        run.Step();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Larger units are dropped, not carried: 75 seconds show as 15 in SECONDS, 3600 as 00:00 in
    /// MINUTES, and 90,061 (25 h 1 min 1 s) as 01:01:01 in HOURS. Fractions are cut, and negative
    /// or NaN input counts as zero.
    /// </summary>
    public static TheoryData<float, ZTCountDown.TypeCountDown, string> Forms => new()
    {
        { 75, SECONDS, "15" },
        { 75, MINUTES, "01:15" },
        { 3600, MINUTES, "00:00" },
        { 90_061, HOURS, "01:01:01" },
        { 7.4f, NONE, "7" },
        { -2, NONE, "0" },
        { float.NaN, SECONDS, "00" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void WritesTheTimeInItsForm(float seconds, ZTCountDown.TypeCountDown form, string shown) =>
        Assert.Equal(shown, ZTCountDown.Format(seconds, form));

    [Fact]
    public void TicksOnceASecondAndCompletesWithZero()
    {
        countDown.StartCoundown(3);
        Assert.Equal("03", label.Text);
        Assert.False(countDown.isCountDone);

        // Seven steps are 0.875 s, just short of the first tick; the eighth completes the second.
        run.Step(7);
        Assert.Empty(events);
        run.Step(1);
        Assert.Equal(["2"], events);
        Assert.Equal("02", label.Text);
        run.Step(16);

        Assert.Equal(["2", "1", "0", "done:00"], events);
        Assert.True(countDown.isCountDone);
        // Two more seconds add nothing to the four events, so completion ends the ticking.
        run.Step(16);
        Assert.Equal(4, events.Count);
    }

    [Fact]
    public void ANegativeStartShowsZeroAndCompletesAfterASecond()
    {
        countDown.StartCoundown(-3);
        Assert.Equal("00", label.Text);
        run.Step(7);
        Assert.Empty(events);
        // The first tick reports 0 and not a number below it, then completes.
        run.Step(1);
        Assert.Equal(["0", "done:00"], events);
    }

    [Fact]
    public void TheWarningColourComesOnceAtItsThresholdAndANewStartClearsIt()
    {
        countDown.timeShowSpecial = 5;
        countDown.StartCoundown(10);
        Assert.Equal(countDown.colorNormal, label.Color);

        // Five seconds off ten leave 5, which equals the threshold, so the limit itself already
        // warns.
        run.Step(8 * 5);
        Assert.Equal("05", label.Text);
        Assert.Equal(countDown.colorSpecial, label.Color);
        // The ticks to 4 and 3 are below the threshold too but must not warn again.
        run.Step(8 * 2);
        Assert.Single(events, "warn");

        countDown.StartCoundown(10);
        Assert.Equal(countDown.colorNormal, label.Color);
        Assert.False(countDown.isShowSpecial);
    }

    [Fact]
    public void StoppingAndSettingEndTheTicksAndHidingEndsThemToo()
    {
        countDown.StartCoundown(5);
        countDown.StopCountDown();
        run.Step(16);
        // Stopping leaves the shown time alone and does not count as completion, so no callback
        // fires.
        Assert.Empty(events);
        Assert.Equal("05", label.Text);

        // SetSeconds only shows a time: the countdown is marked done and nothing ticks.
        countDown.SetSeconds(42);
        Assert.Equal("42", label.Text);
        Assert.True(countDown.isCountDone);

        countDown.StartCoundown(5);
        countDown.Node.SetActive(false);
        run.Step(16);
        Assert.Empty(events);
    }

    [Fact]
    public void TheLightCircleFollowsTheWidget()
    {
        var light = new Node("Light");
        // The light is placed beside the widget and not under it, so its own active flag changes
        // only if the widget sets it.
        light.SetParent(countDown.Node.Parent ?? run.Add("Holder"));
        countDown.lightCircle = light;
        countDown.Node.SetActive(false);
        Assert.False(light.ActiveSelf);
        countDown.Node.SetActive(true);
        Assert.True(light.ActiveSelf);
    }
}
