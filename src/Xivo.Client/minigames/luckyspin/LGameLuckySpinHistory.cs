/*
 * Shows either the player's past spins or the help page in one window. InitHistory stores the
 * prize texts and sends one request; OnWebServiceResponse keeps the answer in histories, and
 * LoadData sets up the pages. Turning a page then only refills the fixed set of row widgets from
 * that list, without asking the server again. ShowLayer must have subscribed before an answer
 * arrives, or it goes unseen.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.MiniGames.LuckySpin;

/// <summary>The Lucky Spin history, a page at a time, or its help page.</summary>
public sealed class LGameLuckySpinHistory : UILayer
{
    public const string Empty = "Không có lịch sử";

    public ZTPageController ztPageController = null!;
    public int maxRecord = 50;
    public Node history = null!;
    public Node help = null!;
    public List<UILuckySpinHistoryItem> uiHistoryItems = [];

    [NotStored]
    public int itemInPage;

    [NotStored]
    public string api = "";

    [NotStored]
    public List<MSpinHistoryDataItem> histories = [];

    [NotStored]
    public List<string> mapGoldResult = [];

    [NotStored]
    public List<string> mapCoinResult = [];

    public override void ShowLayer()
    {
        base.ShowLayer();
        if (WebServiceController.Instance is { } rest)
        {
            // Removing the handler first keeps a single subscription if the layer is shown twice
            // without a hide, so one answer is not handled twice.
            rest.OnWebServiceResponse -= OnWebServiceResponse;
            rest.OnWebServiceResponse += OnWebServiceResponse;
        }
    }

    public override void HideLayer()
    {
        help.SetActive(false);
        history.SetActive(false);
        base.HideLayer();
        if (WebServiceController.Instance is { } rest)
        {
            rest.OnWebServiceResponse -= OnWebServiceResponse;
        }

        HideRows();
    }

    public void InitHistory(string api, List<string> mapGoldResult, List<string> mapCoinResult)
    {
        help.SetActive(false);
        history.SetActive(true);
        this.api = api;
        this.mapGoldResult = mapGoldResult;
        this.mapCoinResult = mapCoinResult;
        // The page size is the number of row widgets. It and the prize texts are set before the
        // request because the answer's rows are built from them.
        itemInPage = uiHistoryItems.Count;
        HideRows();
        MiniGameCalls.ShowLoading();
        SendRequest.SendHistoryLuckySpin(api, 1, maxRecord);
    }

    public void InitHelp()
    {
        history.SetActive(false);
        help.SetActive(true);
    }

    public void OnWebServiceResponse(Code code, Status status, string data)
    {
        // Answers to other requests arrive here too; leaving before HideLoading keeps them from
        // ending this window's loading display.
        if (code != Code.SpinHistory)
        {
            return;
        }

        MiniGameCalls.HideLoading();
        if (status != Status.OK)
        {
            return;
        }

        if (!ZTCommon.StringIsNull(data) && JsonRecord.TryRead(data, out MSpinHistoryData answer) && answer.Code == 1)
        {
            // A successful answer without a list becomes an empty history: the rows stay hidden
            // and no message shows.
            histories = answer.History ?? [];
            LoadData();
            return;
        }

        MiniGameCalls.Toast(Empty, NotifyController.TypeNotify.Other);
    }

    public void LoadData()
    {
        var pageSize = Math.Max(1, itemInPage);
        // Rounds up so a partly filled last page counts: 50 records at 8 a page give (50 + 7) / 8
        // = 7 pages, and no records give 0. The minimum of 1 avoids dividing by zero when there
        // are no rows.
        ztPageController.InitPage((histories.Count + pageSize - 1) / pageSize, OnSelectPage);
        HideRows();
        if (histories.Count > 0)
        {
            OnSelectPage(1);
        }
    }

    public void OnSelectPage(int page)
    {
        // Pages count from 1: with 8 rows, page 2 starts at index 8. Rows past the end of the list
        // are hidden, so a short last page keeps nothing from the page before.
        var first = itemInPage * (page - 1);
        for (var i = 0; i < uiHistoryItems.Count; i++)
        {
            var index = first + i;
            if (index >= 0 && index < histories.Count && histories[index] is { } item)
            {
                uiHistoryItems[i].LoadHistory(item, mapGoldResult, mapCoinResult);
            }
            else
            {
                uiHistoryItems[i].Node.SetActive(false);
            }
        }
    }

    private void HideRows() => uiHistoryItems.ForEach(row => row.Node.SetActive(false));
}
