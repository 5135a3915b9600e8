namespace Xivo.Engine.Ui;

/// <summary>Keeps at most one of its toggles on; with AllowSwitchOff off, the one that is on can't be switched off.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = [];

    public bool AllowSwitchOff { get; set; }

    public IReadOnlyList<Toggle> Toggles => toggles;

    public bool AnyTogglesOn() => toggles.Exists(t => t.IsOn);

    /// <summary>The toggle that is on, or null.</summary>
    public Toggle? ActiveToggle => toggles.Find(t => t.IsOn);

    internal void Register(Toggle toggle)
    {
        if (toggles.Contains(toggle))
        {
            return;
        }

        // A second toggle that joins while on would break the one-on rule; it yields quietly.
        if (toggle.IsOn && AnyTogglesOn())
        {
            toggle.SetFromGroup(false, notify: false);
        }

        toggles.Add(toggle);
    }

    internal void Unregister(Toggle toggle) => toggles.Remove(toggle);

    internal bool AnyOtherOn(Toggle toggle) => toggles.Exists(t => t != toggle && t.IsOn);

    internal void SwitchOthersOff(Toggle keep, bool notify)
    {
        foreach (var toggle in toggles.ToArray())
        {
            if (toggle != keep)
            {
                toggle.SetFromGroup(false, notify);
            }
        }
    }
}
