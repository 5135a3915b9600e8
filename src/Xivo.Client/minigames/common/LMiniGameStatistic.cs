/*
 * Shows one of two lists, history or top winners, on a fixed set of row views. InitHistory or
 * InitRank clears the window, activates one panel and sends a request; the answer comes back
 * through OnWebServiceResponse, which is heard only between ShowLayer and HideLayer. A readable
 * answer replaces the stored list, then LoadData sets up the pager and OnSelectPage fills the
 * rows. The active panel, not a separate flag, decides which list is paged and which request a
 * money switch repeats. The generic class below holds the records and rows, leaving parsing,
 * requests and the prize key to each game.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.MiniGames.Common;

/// <summary>The statistics window that Mini Poker and High-Low share: the player's history or the top winners, a
/// page at a time, for one money type that the player can switch. A game's window names its codes, requests,
/// records and rows.</summary>
public abstract class LMiniGameStatistic : UILayer
{
    public const string NoHistoryText = "Không có lịch sử";
    public const string NoDataText = "Không có dữ liệu";

    public ZTPageController? ztPageController;
    public int configMaxRecordHistory = 50;
    public int configMaxRecordRank = 50;
    public Image? imgMoneyType;
    public Label? txtMoneyType;
    public List<Sprite?> sprMoneyType = [];
    public List<string> strMoneyType = [];
    public Node? gHistoryContent;
    public Node? gRankContent;

    /// <summary>
    /// Kept from the last Init so that a money switch can repeat the request against the same base.
    /// </summary>
    [NotStored]
    public string api = "";

    [NotStored]
    public int moneyType = MoneyType.Gold;

    /// <summary>
    /// Records per page, taken by Init from the row count of the list on view; while it is zero,
    /// LoadData makes no pages.
    /// </summary>
    [NotStored]
    public int itemInPage;

    /// <summary>
    /// Guards against a second subscription when ShowLayer runs twice, which would handle each
    /// answer twice.
    /// </summary>
    private bool subscribed;

    protected abstract Code HistoryCode { get; }

    protected abstract Code RankCode { get; }

    /// <summary>
    /// The number of row views, which Init also uses as the page size.
    /// </summary>
    protected abstract int HistoryRowCount { get; }

    protected abstract int RankRowCount { get; }

    /// <summary>
    /// The number of records held from the last readable answer, across all pages.
    /// </summary>
    protected abstract int HistoryCount { get; }

    protected abstract int RankCount { get; }

    public void InitHistory(string api, int moneyType) => Init(api, moneyType, rank: false);

    public void InitRank(string api, int moneyType) => Init(api, moneyType, rank: true);

    /// <summary>
    /// Asks again for the list on view in the other money type; with neither panel active only the
    /// indicator changes.
    /// </summary>
    public void ButtonChangeMoneyTypeClick()
    {
        moneyType = moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        ShowMoneyType();
        if (IsShown(gHistoryContent))
        {
            UILayerController.Instance?.ShowLoading(true);
            SendHistory(api, moneyType, configMaxRecordHistory);
        }
        else if (IsShown(gRankContent))
        {
            UILayerController.Instance?.ShowLoading(true);
            SendRank(api, moneyType, configMaxRecordRank);
        }
    }

    /// <summary>
    /// Pages count from 1. With 8 rows and 13 records, page 2 skips 8: rows 0 to 4 show records 8
    /// to 12 and rows 5 to 7 are hidden.
    /// </summary>
    public void OnSelectPage(int page)
    {
        var skip = itemInPage * (page - 1);
        if (IsShown(gHistoryContent))
        {
            for (var row = 0; row < HistoryRowCount; row++)
            {
                var record = skip + row;
                if (row < itemInPage && record < HistoryCount)
                {
                    LoadHistoryRow(row, record);
                }
                else
                {
                    // Rows past the last record must be hidden, or they would keep showing records
                    // of the previous page.
                    HideHistoryRow(row);
                }
            }
        }
        else if (IsShown(gRankContent))
        {
            for (var row = 0; row < RankRowCount; row++)
            {
                var record = skip + row;
                if (row < itemInPage && record < RankCount)
                {
                    LoadRankRow(row, record);
                }
                else
                {
                    HideRankRow(row);
                }
            }
        }
    }

    /// <summary>
    /// Receives the answers to other windows' requests too, so the code is checked before the
    /// overlay or the lists are touched.
    /// </summary>
    public void OnWebServiceResponse(Code code, Status status, string data)
    {
        if (code != HistoryCode && code != RankCode)
        {
            return;
        }

        // Comes before the status check so that a failed request also takes the loading overlay
        // away.
        UILayerController.Instance?.HideLoading();
        if (status != Status.OK)
        {
            return;
        }

        if (IsEmptyAnswer(data))
        {
            var text = code == HistoryCode ? NoHistoryText : NoDataText;
            NotifyController.Instance?.Open(text, NotifyController.TypeNotify.Other);
            return;
        }

        // Puts the answer under a "data" key, so that the readers get a record with a named list
        // in it.
        var json = Framework.Common.ZTCommon.ConvertJsonDatas("data", data);
        var read = code == HistoryCode ? ReadHistory(json) : ReadRank(json);
        // An answer that doesn't fit its record leaves the rows and the pager as they are.
        if (read)
        {
            LoadData();
        }
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        // Without a web service controller the flag stays false, so a later ShowLayer tries again.
        if (!subscribed && WebServiceController.Instance is { } transport)
        {
            transport.OnWebServiceResponse += OnWebServiceResponse;
            subscribed = true;
        }
    }

    /// <summary>
    /// Unsubscribing keeps late answers from filling a hidden window; clearing makes both panels
    /// inactive until the next Init.
    /// </summary>
    public override void HideLayer()
    {
        base.HideLayer();
        Unsubscribe();
        ClearUI();
    }

    /// <summary>
    /// Covers a window destroyed without being hidden, which the controller's event would otherwise
    /// keep calling.
    /// </summary>
    protected override void OnDestroy()
    {
        Unsubscribe();
        base.OnDestroy();
    }

    protected abstract void SendHistory(string api, int moneyType, int count);

    protected abstract void SendRank(string api, int moneyType, int count);

    /// <summary>Whether an OK answer counts as an empty list.</summary>
    protected abstract bool IsEmptyAnswer(string? data);

    /// <summary>Reads the wrapped rows into the history; false when they don't fit the record.</summary>
    protected abstract bool ReadHistory(string json);

    protected abstract bool ReadRank(string json);

    protected abstract void LoadHistoryRow(int row, int record);

    protected abstract void LoadRankRow(int row, int record);

    protected abstract void HideHistoryRow(int row);

    protected abstract void HideRankRow(int row);

    /// <summary>
    /// ClearUI goes first because it turns both panels off, leaving just the requested one active.
    /// That panel must be active by the time the answer arrives, since LoadData looks at it to
    /// choose the list.
    /// </summary>
    private void Init(string api, int moneyType, bool rank)
    {
        ClearUI();
        this.moneyType = moneyType;
        this.api = api;
        itemInPage = rank ? RankRowCount : HistoryRowCount;
        ShowMoneyType();
        (rank ? gRankContent : gHistoryContent)?.SetActive(true);
        UILayerController.Instance?.ShowLoading(true);
        if (rank)
        {
            SendRank(api, moneyType, configMaxRecordRank);
        }
        else
        {
            SendHistory(api, moneyType, configMaxRecordHistory);
        }
    }

    /// <summary>
    /// Rebuilds the pager and the rows from the list whose panel is active; with neither active
    /// there is nothing to draw.
    /// </summary>
    private void LoadData()
    {
        var history = IsShown(gHistoryContent);
        if (!history && !IsShown(gRankContent))
        {
            return;
        }

        var count = history ? HistoryCount : RankCount;
        // Rounds up so that a partly filled last page counts: 13 records at 8 a page give (13 + 7)
        // / 8 = 2, 16 also give 2, and none give 0. The zero check avoids a division by zero when
        // there are no rows.
        var pages = itemInPage <= 0 ? 0 : (count + itemInPage - 1) / itemInPage;
        ztPageController?.InitPage(pages, OnSelectPage);
        var rows = history ? HistoryRowCount : RankRowCount;
        // Hides all rows first, because an empty list never reaches OnSelectPage and would leave
        // old rows in view.
        for (var row = 0; row < rows; row++)
        {
            if (history)
            {
                HideHistoryRow(row);
            }
            else
            {
                HideRankRow(row);
            }
        }

        if (count > 0)
        {
            OnSelectPage(1);
        }
    }

    /// <summary>
    /// Hides the panels and both sets of rows but keeps the records that were read.
    /// </summary>
    private void ClearUI()
    {
        gHistoryContent?.SetActive(false);
        gRankContent?.SetActive(false);
        for (var row = 0; row < HistoryRowCount; row++)
        {
            HideHistoryRow(row);
        }

        for (var row = 0; row < RankRowCount; row++)
        {
            HideRankRow(row);
        }
    }

    private void ShowMoneyType()
    {
        // Every type other than Gold uses entry 1; a list too short for the index leaves its
        // picture or text unchanged.
        var index = moneyType == MoneyType.Gold ? 0 : 1;
        if (imgMoneyType != null && index < sprMoneyType.Count)
        {
            imgMoneyType.Sprite = sprMoneyType[index];
        }

        if (txtMoneyType != null && index < strMoneyType.Count)
        {
            txtMoneyType.Text = strMoneyType[index];
        }
    }

    private void Unsubscribe()
    {
        if (subscribed && WebServiceController.Instance is { } transport)
        {
            transport.OnWebServiceResponse -= OnWebServiceResponse;
        }

        // Reset even when the controller is already gone, so that the next ShowLayer can subscribe
        // again.
        subscribed = false;
    }

    private static bool IsShown(Node? panel) => panel != null && panel.ActiveSelf;
}

/// <summary>A statistics window whose history and top lists are shown on rows of one view, the top list by prize,
/// highest first. A game's window names its codes and requests and reads its own list records.</summary>
/// <typeparam name="TRow">The row view of both lists.</typeparam>
/// <typeparam name="THistory">One record of the player's history.</typeparam>
/// <typeparam name="TRank">One record of the top list.</typeparam>
public abstract class LMiniGameStatistic<TRow, THistory, TRank> : LMiniGameStatistic
    where TRow : StatisticRow, IStatisticRow<THistory, TRank>
    where THistory : class
    where TRank : class
{
    /// <summary>
    /// A null entry still counts as a row: its record is skipped and leaves a gap on the page.
    /// </summary>
    public List<TRow?> uiHistoryItems = [];
    public List<TRow?> uiRankItems = [];

    [NotStored]
    public List<THistory> histories = [];

    /// <summary>
    /// Sorted by prize, highest first, so a record's index is also its place.
    /// </summary>
    [NotStored]
    public List<TRank> ranks = [];

    protected override int HistoryRowCount => uiHistoryItems.Count;

    protected override int RankRowCount => uiRankItems.Count;

    protected override int HistoryCount => histories.Count;

    protected override int RankCount => ranks.Count;

    /// <summary>The records of the game's history answer, or null when the answer doesn't fit its record.</summary>
    protected abstract List<THistory>? HistoryOf(string json);

    protected abstract List<TRank>? RanksOf(string json);

    protected abstract double PrizeOf(TRank record);

    protected override bool ReadHistory(string json)
    {
        // A null list means the answer didn't fit; returning false keeps the previous records.
        if (HistoryOf(json) is not { } read)
        {
            return false;
        }

        // Null entries are dropped here, so the counts match what can be drawn and no row is
        // handed a null record.
        histories = read.Where(item => item != null).ToList();
        return true;
    }

    protected override bool ReadRank(string json)
    {
        if (RanksOf(json) is not { } read)
        {
            return false;
        }

        // The sort is stable, so records with equal prizes keep the order in which they were sent.
        ranks = read.Where(item => item != null).OrderByDescending(PrizeOf).ToList();
        return true;
    }

    protected override void LoadHistoryRow(int row, int record) => uiHistoryItems[row]?.LoadHistory(histories[record]);

    /// <summary>
    /// The record index goes along as the place in the whole list: row 2 on page 2 of 8-row pages
    /// gets index 10, not 2.
    /// </summary>
    protected override void LoadRankRow(int row, int record) => uiRankItems[row]?.LoadRank(ranks[record], record);

    protected override void HideHistoryRow(int row) => uiHistoryItems[row]?.Hide();

    protected override void HideRankRow(int row) => uiRankItems[row]?.Hide();
}
