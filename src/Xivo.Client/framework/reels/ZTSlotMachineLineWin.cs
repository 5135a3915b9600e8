using System.Collections;
using Xivo.Engine;
using Xivo.Engine.Input;

namespace Xivo.Client.Framework.Reels;

/// <summary>One pay-line marker: draws its line, and can act as a line toggle when the machine allows it.</summary>
public sealed class ZTSlotMachineLineWin : Component, IPointerEnterHandler, IPointerExitHandler, IPointerClickHandler
{
    public List<Node> gObjs = [];

    public int id;

    public bool disableTrigger;

    public Action<ZTSlotMachineLineWin>? actionSelect;

    public bool isEnter;

    public bool isSelected;

    public void Init(Action<ZTSlotMachineLineWin>? callback, bool isSelected)
    {
        actionSelect = callback;
        SetLineSelect(isSelected);
    }

    public void SetLineSelect(bool isSelected)
    {
        this.isSelected = isSelected;
        SetObjects(isSelected);
    }

    /// <summary>Shows the line; a time above 0 hides it again after that many seconds (each call its own wait).</summary>
    public void ShowLine(float autoHideTime)
    {
        isEnter = true;
        SetObjects(true);
        if (autoHideTime > 0 && Node.ActiveInHierarchy)
        {
            StartRoutine(HideAfter(autoHideTime));
        }
    }

    public void Hide()
    {
        isEnter = false;
        SetObjects(false);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!disableTrigger)
        {
            ShowLine(-1);
        }
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        if (!disableTrigger && isEnter)
        {
            Hide();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!disableTrigger)
        {
            actionSelect?.Invoke(this);
        }
    }

    private void SetObjects(bool on)
    {
        foreach (var node in gObjs)
        {
            node.SetActive(on);
        }
    }

    private IEnumerator HideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }
}
