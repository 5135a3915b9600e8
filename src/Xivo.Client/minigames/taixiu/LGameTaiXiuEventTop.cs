/*
 * Shows the streak event's places and asks for another list when the tab or the day changes. Init
 * picks today's position, selects the Win tab, loads the given places and fills the drop-down. The
 * tab buttons and the drop-down update currentType or currentDayIndex and then go through Ask,
 * which passes both to the callback; new places are shown by LoadData. The day index is used on
 * both eventTimeShows and eventTimeRequests, so those two lists must stay in the same order and
 * length.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The streak event's leader board: a Win and a Lose tab, a day of the period, a page of places.</summary>
public sealed class LGameTaiXiuEventTop : UILayer
{
    public ZTPageController ztPageController = null!;
    public List<UILTaiXiuEventTopItem> uiItems = [];
    public ZTButton btTabWin = null!;
    public ZTButton btTabLose = null!;
    public Dropdown dropDay = null!;

    [NotStored]
    public List<SRSTaiXiuEventTopItem> ranks = [];

    [NotStored]
    public int itemRankInPage;

    [NotStored]
    public Action<TaiXiuEventType, string>? callback;

    [NotStored]
    public SRSTaiXiu? _taixiu;

    /// <summary>
    /// Position in the model's day lists, or -1 when no day is known; Ask then sends nothing.
    /// </summary>
    [NotStored]
    public int currentDayIndex = -1;

    [NotStored]
    public TaiXiuEventType currentType = TaiXiuEventType.Win;

    public override void StartLayer()
    {
        base.StartLayer();
        dropDay.OnValueChanged.AddListener(_ => OnDropDayChangeItem());
    }

    public void Init(List<SRSTaiXiuEventTopItem> ranks, SRSTaiXiu taixiu, Action<TaiXiuEventType, string> callback)
    {
        _taixiu = taixiu;
        this.callback = callback;
        // -1 comes out in two cases: the model knows no today, or today is not among the request
        // days.
        currentDayIndex = taixiu.GetEventToDay() is { } today ? taixiu.eventTimeRequests.IndexOf(today) : -1;
        LoadTab(TaiXiuEventType.Win);
        LoadData(ranks);
        // Filled after currentDayIndex is set, so if the filling raises a change event, the
        // handler sees the day already shown and sends no request.
        ZTCommon.LoadDropDownMenu(taixiu.eventTimeShows, dropDay, currentDayIndex);
    }

    public void LoadTab(TaiXiuEventType type)
    {
        // The selected tab's button is disabled, so pressing it cannot ask for the same list
        // again.
        currentType = type;
        btTabWin.ZTInteractable = type != TaiXiuEventType.Win;
        btTabLose.ZTInteractable = type != TaiXiuEventType.Lose;
    }

    public void ButtonTabWinClickListener()
    {
        // The tab is switched before asking because Ask reads currentType, not an argument.
        LoadTab(TaiXiuEventType.Win);
        Ask(currentDayIndex);
    }

    public void ButtonTabLoseClickListener()
    {
        LoadTab(TaiXiuEventType.Lose);
        Ask(currentDayIndex);
    }

    /// <summary>The day the drop-down now shows; the day already shown sends nothing.</summary>
    public void OnDropDayChangeItem()
    {
        // The day is found by its caption, so captions need to be distinct: IndexOf gives the
        // first match. A caption that is not in the list gives -1 and is ignored.
        var position = _taixiu?.eventTimeShows.IndexOf(dropDay.CaptionText) ?? -1;
        if (position < 0 || position == currentDayIndex)
        {
            return;
        }

        currentDayIndex = position;
        Ask(position);
    }

    public void LoadData(List<SRSTaiXiuEventTopItem> ranks)
    {
        this.ranks = ranks;
        itemRankInPage = uiItems.Count;
        // Rounds up: 23 places on 10 rows give (23 + 9) / 10 = 3 pages, and 20 give 29 / 10 = 2.
        // With no rows the answer is 0, which avoids dividing by zero.
        var pages = itemRankInPage == 0 ? 0 : (ranks.Count + itemRankInPage - 1) / itemRankInPage;
        ztPageController.InitPage(pages, OnSelectPage);
        foreach (var row in uiItems)
        {
            row.Node.SetActive(false);
        }

        if (ranks.Count > 0)
        {
            OnSelectPage(1);
        }
    }

    public void OnSelectPage(int page)
    {
        // Pages count from 1; a page below that would give a negative index. On 10 rows, page 2
        // starts at index 10.
        var start = itemRankInPage * (page - 1);
        for (var i = 0; i < uiItems.Count; i++)
        {
            if (start + i < ranks.Count)
            {
                // The row gets its index in the whole list, not on the page, so the first row of
                // page 2 shows place 11 and medals stay with the top three.
                uiItems[i].Load(ranks[start + i], start + i);
            }
            else
            {
                uiItems[i].Node.SetActive(false);
            }
        }
    }

    public void ButtonCloseClick() => Close();

    /// <summary>Without a known day (the period is not in yet) there is nothing to ask for.</summary>
    private void Ask(int position)
    {
        if (_taixiu != null && position >= 0 && position < _taixiu.eventTimeRequests.Count)
        {
            callback?.Invoke(currentType, _taixiu.eventTimeRequests[position]);
        }
    }
}

/// <summary>A leader-board row: a medal for places 1 to 3, else the place; the name as typed and the count.</summary>
public sealed class UILTaiXiuEventTopItem : TaiXiuRow
{
    public Image? imgTop;
    public List<Sprite?> sprTops = [];
    public Label txtStt = null!;
    public Label txtUsername = null!;
    public Label txtNumber = null!;
    public Label? txtReward;
    public Node? bg;

    public void Load(SRSTaiXiuEventTopItem data, int index)
    {
        Node.SetActive(true);
        bg?.SetActive(false);
        // A medal needs both the image and a sprite for that place; if either is missing, places 1
        // to 3 fall back to the plain number. Index 3 is already past the medals and shows "4".
        var medal = index < 3 && index < sprTops.Count && imgTop != null;
        imgTop?.Node.SetActive(medal);
        txtStt.Node.SetActive(!medal);
        if (medal)
        {
            imgTop!.Sprite = sprTops[index];
        }
        else
        {
            txtStt.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        }

        ShowName(txtUsername, data.AccountName);
        txtNumber.Text = data.Total.ToString(CultureInfo.InvariantCulture);
    }
}
