/*
 * Runs two views in one layer, of which each start method shows one and hides the other. In the
 * line picker, a tap on a line or a set button changes the items and lineSelecteds together,
 * re-marks the set buttons and then invokes the callback. The tutorial only moves indexPageCurrent
 * and lets ShowPage switch the page nodes.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;

namespace Xivo.Client.Slots;

/// <summary>The line picker and tutorial of both families: single lines, the even, odd, all and none sets, and help
/// pages. It edits the table's own line list and calls the table back after every change.</summary>
public abstract class SlotLinePopup : UILayer
{
    public const int TabEven = 0;
    public const int TabOdd = 1;
    public const int TabAll = 2;
    public const int TabNone = 3;

    public Node gSelectLineContent = null!;
    public List<UILGameSlot20LineSelectLineItem> uiLineItems = [];
    /// <summary>
    /// Must stand in the order of the Tab constants, because MarkTab compares a button's position
    /// with the tab number.
    /// </summary>
    public List<ZTButton> btSelectLines = [];
    public Node gTutorialContent = null!;
    public List<Node> listObjPage = [];

    [NotStored]
    public Action<List<int>>? onSelectLineCallBack;
    [NotStored]
    public List<int> lineSelecteds = [];
    [NotStored]
    public int indexPageCurrent;

    /// <summary>
    /// The last page's index, inclusive, not the number of pages: NextPageTut clamps to it, so
    /// three pages need 2.
    /// </summary>
    public abstract int indexPageMax { get; }

    protected abstract SlotConfig? Settings { get; }

    protected void StartSelectLine(List<int> lines, Action<List<int>>? callback)
    {
        onSelectLineCallBack = callback;
        gTutorialContent.SetActive(false);
        gSelectLineContent.SetActive(true);
        // Keeps the caller's list itself, not a copy, so every later Add, Remove and Clear shows
        // in the caller's list even before the callback runs.
        lineSelecteds = lines;
        foreach (var item in uiLineItems)
        {
            // Assigned rather than added, so opening the picker again doesn't make one tap count
            // twice.
            item.onTap = ButtonLineClickListener;
            item.SetSelected(lines.Contains(item.id));
        }

        SetupButtonTab();
    }

    protected void StartTutorial()
    {
        gSelectLineContent.SetActive(false);
        gTutorialContent.SetActive(true);
        indexPageCurrent = 0;
        ShowPage();
    }

    public void ButtonLineClickListener(UILGameSlot20LineSelectLineItem toggle)
    {
        Click();
        // The flip comes first, since the branch below reads the new state to choose between
        // adding and removing.
        toggle.SetSelected(!toggle.isSelected);
        if (toggle.isSelected)
        {
            lineSelecteds.Add(toggle.id);
        }
        else
        {
            lineSelecteds.Remove(toggle.id);
        }

        SetupButtonTab();
        onSelectLineCallBack?.Invoke(lineSelecteds);
    }

    public void ButtonTabLineClickListener(int index)
    {
        Click();
        MarkTab(index);
        // The list is emptied in place and refilled in item order; replacing it would cut the link
        // to the caller's list.
        lineSelecteds.Clear();
        foreach (var item in uiLineItems)
        {
            var selected = index switch
            {
                TabEven => item.id % 2 == 0,
                TabOdd => item.id % 2 == 1,
                TabAll => true,
                _ => false,
            };
            item.SetSelected(selected);
            if (selected)
            {
                lineSelecteds.Add(item.id);
            }
        }

        onSelectLineCallBack?.Invoke(lineSelecteds);
    }

    public void SetupButtonTab()
    {
        var n = uiLineItems.Count;
        var c = lineSelecteds.Count;
        // Works out the set from parity and count, which relies on ids running from 1 without gaps
        // or repeats. With 25 lines, 12 even ones are the even set and 13 odd ones the odd set; 11
        // even ones match nothing and give -1.
        var tab = c == n ? TabAll
            : c == 0 ? TabNone
            : lineSelecteds.All(l => l % 2 == 0) && c == n / 2 ? TabEven
            : lineSelecteds.All(l => l % 2 == 1) && c == (n / 2) + (n % 2) ? TabOdd
            : -1;
        MarkTab(tab);
    }

    public void NextPageTut()
    {
        Click();
        indexPageCurrent = Math.Min(indexPageMax, indexPageCurrent + 1);
        ShowPage();
    }

    public void PrePageTut()
    {
        Click();
        indexPageCurrent = Math.Max(0, indexPageCurrent - 1);
        ShowPage();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        gSelectLineContent.SetActive(false);
        gTutorialContent.SetActive(false);
    }

    public override void Close()
    {
        base.Close();
        Click();
    }

    protected virtual void ShowPage()
    {
        for (var i = 0; i < listObjPage.Count; i++)
        {
            listObjPage[i].SetActive(i == indexPageCurrent);
        }
    }

    private void MarkTab(int tab)
    {
        for (var i = 0; i < btSelectLines.Count; i++)
        {
            // The current set's button is disabled and the others enabled; -1 equals no position,
            // so it enables them all.
            btSelectLines[i].ZTInteractable = i != tab;
        }
    }

    private void Click()
    {
        if (Settings != null)
        {
            AudioAssistant.Instance?.PlaySoundGame(Settings.gameId, Settings.audioButtonClick);
        }
    }
}
