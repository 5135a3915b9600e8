using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Client.Wallet.Common;

/// <summary>A player window of tab toggles and one view per tab: toggle i opens view i and closes the others.</summary>
/// <typeparam name="TView">The base class of the window's views.</typeparam>
public abstract class TabWindow<TView> : UILayer
    where TView : Component
{
    public Button? btClose;

    public List<Toggle?> listToggleMenu = [];

    /// <summary>The views by tab position; a place may be empty.</summary>
    protected abstract IList<TView?> Views { get; }

    /// <summary>Whether a click on the tab already open opens its view again.</summary>
    protected virtual bool ReopensOpenTab => false;

    public override void StartLayer()
    {
        base.StartLayer();
        btClose?.OnClick.AddListener(ClickBtClose);
        AddEventTogget();
        foreach (var view in Views)
        {
            if (view != null)
            {
                InitView(view);
            }
        }
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        if (!ShowsTabs())
        {
            return;
        }

        BeforeTabsShown();
        ReloadLayout();
        AfterTabsShown();
    }

    /// <summary>Each toggle reports its changes, on and off, with its position.</summary>
    public void AddEventTogget()
    {
        for (var i = 0; i < listToggleMenu.Count; i++)
        {
            var index = i;
            listToggleMenu[i]?.OnValueChanged.AddListener(isOn => ClickToggle(index, isOn));
        }
    }

    public void ClickToggle(int id, bool value)
    {
        OpenMenuTab(id, value);
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }

    /// <summary>Opens view <paramref name="id"/> and closes the others; a toggle turned off does nothing itself.</summary>
    public void OpenMenuTab(int id, bool value)
    {
        if (!value || id < 0 || id >= Views.Count || Views[id] is not { } opening)
        {
            return;
        }

        if (!ReopensOpenTab && opening.Node.ActiveInHierarchy)
        {
            return;
        }

        ReloadView(opening);
        for (var i = 0; i < Views.Count; i++)
        {
            if (i != id && Views[i] is { } other)
            {
                CloseView(other);
            }
        }
    }

    /// <summary>Tab 0 on, the others off. A window shown again with tab 0 still on gets no change from its toggle,
    /// so its first view is opened here; otherwise a cached window would come back blank.</summary>
    public void ReloadLayout()
    {
        for (var i = 1; i < listToggleMenu.Count; i++)
        {
            if (listToggleMenu[i] is { } toggle)
            {
                toggle.IsOn = false;
            }
        }

        if (listToggleMenu.Count == 0 || listToggleMenu[0] is not { } first)
        {
            return;
        }

        if (first.IsOn)
        {
            OpenMenuTab(0, true);
            return;
        }

        first.IsOn = true;
    }

    public virtual void ClickBtClose()
    {
        Close();
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }

    /// <summary>Closes the layer and every view.</summary>
    public override void Close()
    {
        base.Close();
        CloseViews();
    }

    protected void CloseViews()
    {
        foreach (var view in Views)
        {
            if (view != null)
            {
                CloseView(view);
            }
        }
    }

    /// <summary>Decides at each showing whether the tabs show; a window may show something else instead.</summary>
    protected virtual bool ShowsTabs() => true;

    /// <summary>Runs at each showing before the first tab is switched on.</summary>
    protected virtual void BeforeTabsShown()
    {
    }

    /// <summary>Runs at each showing once the first tab is on.</summary>
    protected virtual void AfterTabsShown()
    {
    }

    protected abstract void InitView(TView view);

    protected abstract void ReloadView(TView view);

    protected abstract void CloseView(TView view);
}
