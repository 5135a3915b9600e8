/*
 * Exercises toggle groups and the slider in a UiWorld, by setting properties and by simulated
 * clicks. The table-driven test runs a short script of steps against three grouped toggles and
 * compares the logged notifications, the final choice and the checkmarks. The others check the
 * order in which listeners hear of a change, and how a slider turns input into a value and a fill
 * width.
 */
using Xivo.Engine;
using Xivo.Engine.Ui;
using Xivo.Tests.Support;

namespace Xivo.Tests.Engine;

public sealed class ToggleTests : IDisposable
{
    private readonly UiWorld ui = new();

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Three toggles a, b, c in one group. Steps: "a+" sets a on, "a-" off, "a~" on without notify, "a!" clicks a,
    /// "hide" deactivates the panel. The log lists events in order; the state lists the toggles that end up on.
    /// </summary>
    [Theory]
    [InlineData(false, "a+", "a:on", "a")]
    [InlineData(false, "a+ a+", "a:on", "a")]
    [InlineData(false, "a+ b+", "a:on a:off b:on", "b")]
    [InlineData(false, "a+ a-", "a:on", "a")]
    [InlineData(true, "a+ a-", "a:on a:off", "")]
    [InlineData(false, "a+ a!", "a:on", "a")]
    [InlineData(true, "a+ a!", "a:on a:off", "")]
    [InlineData(false, "a+ c!", "a:on a:off c:on", "c")]
    [InlineData(false, "a+ b~", "a:on", "b")]
    [InlineData(false, "hide a+ b+", "a:on a:off b:on", "b")]
    [InlineData(false, "a~ hide b+ b- c+", "a:off b:on b:off c:on", "c")]
    public void GroupRulesAndNotifications(bool allowSwitchOff, string steps, string expectedLog, string expectedOn)
    {
        var panel = UiWorld.Box(ui.Canvas, "Panel", 0, 0, 400, 100);
        var group = panel.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var log = new List<string>();
        var toggles = new Dictionary<char, Toggle>();
        foreach (var (letter, x) in new[] { ('a', -60f), ('b', 0f), ('c', 60f) })
        {
            var toggle = UiWorld.Toggle(panel, letter.ToString(), x, 0, group);
            // The letter is a new variable in each pass of the loop, so every listener logs its
            // own toggle.
            toggle.OnValueChanged.AddListener(on => log.Add($"{letter}:{(on ? "on" : "off")}"));
            toggles[letter] = toggle;
        }

        ui.Driver.Step();
        foreach (var step in steps.Split(' '))
        {
            // While the panel is hidden the group still allows only one choice, but no longer
            // insists on having one: after "hide", "b-" is accepted and logs "b:off", where a
            // visible group would refuse it.
            if (step == "hide")
            {
                panel.SetActive(false);
                continue;
            }

            var toggle = toggles[step[0]];
            switch (step[1])
            {
                case '+': toggle.IsOn = true; break;
                case '-': toggle.IsOn = false; break;
                // The group rule still applies without notice: in "a+ b~" toggle a goes off too,
                // yet the log holds only "a:on".
                case '~': toggle.SetIsOnWithoutNotify(true); break;
                case '!': ui.Driver.Click(toggle.Node); break;
            }
        }

        Assert.Equal(expectedLog, string.Join(' ', log));
        // Joins the letters of all toggles that are on, so two on at once would give a longer
        // string and fail.
        Assert.Equal(expectedOn, string.Concat(toggles.Where(t => t.Value.IsOn).Select(t => t.Key)));
        foreach (var toggle in toggles.Values)
        {
            // The checkmark has to follow the state even after silent changes and while the panel
            // is hidden.
            Assert.Equal(toggle.IsOn, toggle.Checkmark!.Enabled);
        }
    }

    [Fact]
    public void ListenersSeeTheOldChoiceOffBeforeTheNewOneOn()
    {
        var panel = UiWorld.Box(ui.Canvas, "Panel", 0, 0, 400, 100);
        var group = panel.AddComponent<ToggleGroup>();
        var a = UiWorld.Toggle(panel, "a", -60, 0, group);
        var b = UiWorld.Toggle(panel, "b", 0, 0, group);
        a.IsOn = true;
        var seen = new List<int>();
        // Counts the toggles that are on at the moment b reports its change. One means a was
        // already off; two would mean a listener could see both on.
        b.OnValueChanged.AddListener(_ => seen.Add(group.Toggles.Count(t => t.IsOn)));
        b.IsOn = true;
        Assert.Equal([1], seen);
        Assert.Same(b, group.ActiveToggle);
    }

    [Fact]
    public void ASliderClampsRoundsAndStretchesItsFill()
    {
        var track = UiWorld.Box(ui.Canvas, "Track", 0, 0, 400, 20, UiWorld.Panel);
        var fill = UiWorld.Box(track, "Fill", 0, 0, 10, 10, UiWorld.Gold);
        var slider = track.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.MinValue = 10;
        slider.MaxValue = 20;
        slider.WholeNumbers = true;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);

        // 12.6 rounds to 13 and notifies; 13.2 rounds to the same 13 and stays silent; 99 is
        // clamped to 20 and notifies. Hence two notifications from three assignments.
        slider.Value = 12.6f;
        slider.Value = 13.2f;
        slider.Value = 99;
        Assert.Equal([13f, 20f], values);
        // A quarter of the range 10 to 20 is 12.5, which becomes 13, so a half goes up here and
        // not to the even 12. The fill follows the rounded value: (13 - 10) / 10 = 0.3, or 120 of
        // the track's 400 units.
        slider.NormalizedValue = 0.25f;
        Assert.Equal(13f, slider.Value);
        Assert.Equal(new Vector2(0.3f, 1), fill.AnchorMax);
        Assert.Equal(120, fill.Size.X, 3);

        // The click lands in the middle of the track, worth 15, but has no effect until
        // AllowInteraction is set.
        ui.Driver.Step().Click(track);
        Assert.Equal(13f, slider.Value);
        slider.AllowInteraction = true;
        ui.Driver.Click(track);
        Assert.Equal(15f, slider.Value);
    }
}
