/*
 * Shows one session's bets in two columns and walks to the neighbouring sessions. LoadData splits
 * the bets by side, fills in the totals and badges, sets the step buttons and opens page one; one
 * pager turns both columns together. Next and Back look the session up in the model's Histories
 * and pass the neighbour's id to the callback, so they load nothing themselves. The new session is
 * shown when LoadData is called with it.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>One session's bets, TÀI and XỈU side by side with their totals, and steps to the sessions around it.</summary>
public sealed class LGameTaiXiuGameInfo : TaiXiuPanel
{
    public ZTPageController ztPageController = null!;
    public Label txtPhien = null!;
    public Label txtTotalDatTai = null!;
    public Label txtTotalHoanTai = null!;
    public Label txtTotalDatXiu = null!;
    public Label txtTotalHoanXiu = null!;
    public Button btNext = null!;
    public Button btBack = null!;
    public Image? imgTai;
    public Image? imgXiu;
    public List<Sprite?> sprTai = [];
    public List<Sprite?> sprXiu = [];
    public List<UILTaiXiuGameInfoItem> uiItemTais = [];
    public List<UILTaiXiuGameInfoItem> uiItemXius = [];
    /// <summary>
    /// Bets per column on one page, not a count of pages. Each column needs at least this many row
    /// widgets, because bets beyond the widgets are not drawn though the pager moves past them.
    /// </summary>
    public int numberOfPage = 6;

    [NotStored]
    public SRSTaiXiuSessionLog sessionLog = new();

    [NotStored]
    public List<SRSTaiXiuSessionLogItem> userTais = [];

    [NotStored]
    public List<SRSTaiXiuSessionLogItem> userXius = [];

    [NotStored]
    public int totalRecord;

    [NotStored]
    public SRSTaiXiu? _taixiu;

    [NotStored]
    public Action<int, string>? callback;

    public void Init(SRSTaiXiuSessionLog sessionLog, SRSTaiXiu taixiu, int moneyType, Action<int, string> callback)
    {
        _taixiu = taixiu;
        this.moneyType = moneyType;
        this.callback = callback;
        ShowMoneyType();
        LoadData(sessionLog);
    }

    public void LoadData(SRSTaiXiuSessionLog sessionLog)
    {
        this.sessionLog = sessionLog;
        foreach (var row in uiItemTais.Concat(uiItemXius))
        {
            row.Node.SetActive(false);
        }

        // Both sides are matched explicitly, so a bet with any other side value would appear in
        // neither column and neither total. The split comes first, as the totals, the pager and
        // the pages read these lists.
        userTais = sessionLog.BetList.Where(b => b.BetSide == TaiXiuSides.WireTai).ToList();
        userXius = sessionLog.BetList.Where(b => b.BetSide == TaiXiuSides.WireXiu).ToList();
        LoadPhienDetail();
        CalculatorButtonNextBack();
        OnSelectPage(1);
    }

    public void OnSelectPage(int page)
    {
        Fill(uiItemTais, userTais, page);
        Fill(uiItemXius, userXius, page);
    }

    public void ButtonNextClick()
    {
        // Next moves toward index 0: from place 3 it asks for Histories[2]. Place 0 and the
        // not-found value -1 both give a negative index and do nothing.
        var place = Place();
        if (place - 1 >= 0 && _taixiu != null)
        {
            callback?.Invoke(moneyType, _taixiu.Histories[place - 1].Id);
        }
    }

    public void ButtonBackClick()
    {
        var place = Place();
        // Back moves toward the end of Histories. The explicit place >= 0 is needed because -1 + 1
        // = 0 would otherwise pass as a valid index and open the first entry.
        if (place >= 0 && _taixiu != null && place + 1 < _taixiu.Histories.Count)
        {
            callback?.Invoke(moneyType, _taixiu.Histories[place + 1].Id);
        }
    }

    public void CalculatorButtonNextBack()
    {
        // Uses the same limits as the two click handlers. With 5 sessions, place 4 allows Next
        // only and place 0 Back only; an unknown session, -1, disables both.
        var place = Place();
        btNext.Interactable = place > 0;
        btBack.Interactable = place >= 0 && _taixiu != null && place < _taixiu.Histories.Count - 1;
    }

    protected override void Refetch()
    {
        // Asks for the same session with the present moneyType; without a result there is no id to
        // ask by.
        if (sessionLog.Result != null)
        {
            callback?.Invoke(moneyType, sessionLog.Result.Id);
        }
    }

    private void LoadPhienDetail()
    {
        // The longer column sets the page count so that its last bets can be reached. With 8 Tài
        // and 14 Xỉu bets, 6 to a page, page 3 shows two Xỉu bets and an empty Tài column.
        totalRecord = Math.Max(userTais.Count, userXius.Count);
        ztPageController.InitPage(Pages(totalRecord, numberOfPage), OnSelectPage);
        // Without a result taiWon is false, so the Xỉu badge tests for the missing result itself;
        // otherwise Xỉu would be marked as the winner. Both badges then use index 0.
        var taiWon = sessionLog.Result != null && TaiXiuSides.IsTai(sessionLog.Result.Point);
        SetBadge(imgTai, sprTai, taiWon ? 1 : 0);
        SetBadge(imgXiu, sprXiu, taiWon || sessionLog.Result == null ? 0 : 1);
        txtPhien.Text = sessionLog.Info;
        // Sums cover the whole session, not just the page shown, so turning pages leaves them
        // unchanged.
        txtTotalDatTai.Text = ZTCommon.ConvertStringMoney(userTais.Sum(b => b.Bet));
        txtTotalHoanTai.Text = ZTCommon.ConvertStringMoney(userTais.Sum(b => b.Refund));
        txtTotalDatXiu.Text = ZTCommon.ConvertStringMoney(userXius.Sum(b => b.Bet));
        txtTotalHoanXiu.Text = ZTCommon.ConvertStringMoney(userXius.Sum(b => b.Refund));
    }

    /// <summary>The shown session's last place in the window's history, or -1.</summary>
    private int Place() => _taixiu == null || sessionLog.Result == null
        ? -1
        : _taixiu.Histories.FindLastIndex(h => h.Id == sessionLog.Result.Id);

    private void Fill(List<UILTaiXiuGameInfoItem> rows, List<SRSTaiXiuSessionLogItem> bets, int page)
    {
        // Past the end of the shorter column Skip returns nothing, and the loop hides that
        // column's rows.
        var items = bets.Skip((page - 1) * numberOfPage).Take(numberOfPage).ToList();
        for (var i = 0; i < rows.Count; i++)
        {
            if (i < items.Count)
            {
                rows[i].Load(items[i]);
            }
            else
            {
                rows[i].Node.SetActive(false);
            }
        }
    }

    private static void SetBadge(Image? image, List<Sprite?> sprites, int index)
    {
        if (image != null && index < sprites.Count && sprites[index] != null)
        {
            image.Sprite = sprites[index];
        }
    }
}

/// <summary>One bet of a session: time, name as typed, refund and bet.</summary>
public sealed class UILTaiXiuGameInfoItem : TaiXiuRow
{
    public Label txtTime = null!;
    public Label txtName = null!;
    public Label txtHoan = null!;
    public Label txtDat = null!;

    public void Load(SRSTaiXiuSessionLogItem info)
    {
        Node.SetActive(true);
        txtTime.Text = info.Time;
        ShowName(txtName, info.AccountName);
        txtHoan.Text = ZTCommon.ConvertStringMoney(info.Refund);
        txtDat.Text = ZTCommon.ConvertStringMoney(info.Bet);
    }
}
