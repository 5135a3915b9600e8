using Xivo.Client.Wallet.Common;

namespace Xivo.Client.Wallet.Events;

/// <summary>The events window: a tab per running event, each an <see cref="AbsEvent"/>. Every showing reloads its
/// first tab.</summary>
public sealed class LEvent : TabWindow<AbsEvent>
{
    public const int TabCount = 3;

    /// <summary>The Tài Xỉu streak event's tab, which that game's window opens.</summary>
    public const int StreakTab = 2;

    public AbsEvent?[] listViewEvent = new AbsEvent?[TabCount];

    protected override IList<AbsEvent?> Views => listViewEvent;

    /// <summary>A showing reloads the first tab even while its toggle stays on.</summary>
    protected override bool ReopensOpenTab => true;

    protected override void BeforeTabsShown()
    {
        if (listViewEvent[0] is { } first)
        {
            (first.mObj ?? first.Node).SetActive(true);
        }
    }

    protected override void AfterTabsShown() => OnShowContentAll();

    /// <summary>Switches the first tab off and the streak tab on, which reloads it and closes the others.</summary>
    public void OpenStreakTab()
    {
        if (listToggleMenu.Count <= StreakTab)
        {
            return;
        }

        if (listToggleMenu[0] is { } first)
        {
            first.IsOn = false;
        }

        if (listToggleMenu[StreakTab] is { } streak)
        {
            streak.IsOn = true;
        }
    }

    /// <summary>Closes the window and every view, without the click sound.</summary>
    public override void ClickBtClose() => Close();

    protected override void InitView(AbsEvent view) => view.Init(this);

    protected override void ReloadView(AbsEvent view) => view.Reload();

    protected override void CloseView(AbsEvent view) => view.Close();
}
