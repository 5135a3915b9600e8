/*
 * Edits the line selection that the slot machine owns and keeps the toggles in step with it. A
 * choice goes to the machine, whose CallBackLineSelect then calls SelectLine here to repaint every
 * button. Init subscribes to that callback and closing unsubscribes, so the two belong in pairs.
 */
using Xivo.Engine;

namespace Xivo.Client.Framework.Reels;

/// <summary>The pay-line picker: a toggle per line and four quick choices, working on the machine's selection.</summary>
public sealed class UISelectLine : Component
{
    private static readonly int[] OddLines = [1, 3, 5, 7, 9, 11, 13, 15, 17, 19];
    private static readonly int[] EvenLines = [2, 4, 6, 8, 10, 12, 14, 16, 18, 20];

    public List<ButtonSelectLine> buttons = [];

    public ZTSlotMachine? slot;

    [NotStored]
    public Action? OnCallBack;

    public void Init(ZTSlotMachine slot, Action? OnCallBack)
    {
        // Set before the buttons are initialised, since each one reads slot.idLineSelecteds at
        // once to pick its tint.
        this.slot = slot;
        this.OnCallBack = OnCallBack;
        slot.CallBackLineSelect += SelectLine;
        foreach (var button in buttons)
        {
            button.Init(this);
        }

        Node.SetActive(true);
    }

    public void SelectLine()
    {
        foreach (var button in buttons)
        {
            button.SelectLine();
        }
    }

    /// <summary>
    /// The spread builds a new list each time: the machine keeps the list it is given and later
    /// adds to and removes from it, which must not reach the shared arrays.
    /// </summary>
    public void ButtonLeClickListener() => Choose([.. OddLines]);

    public void ButtonChanClickListener() => Choose([.. EvenLines]);

    /// <summary>Every line, even ones first, as the servers have always been sent them.</summary>
    public void ButtonAllClickListener() => Choose([.. EvenLines, .. OddLines]);

    public void ButtonNullClickListener() => Choose([]);

    public void ButtonCloseClickListener()
    {
        OnCallBack?.Invoke();
        Node.SetActive(false);
        if (slot != null)
        {
            slot.CallBackLineSelect -= SelectLine;
        }
    }

    private void Choose(List<int> lines)
    {
        OnCallBack?.Invoke();
        slot?.InitLineSelected(lines);
    }
}
