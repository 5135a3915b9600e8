/*
 * Lists the players rewarded by the streak event, inside the events window. Reload sends the
 * request and attaches to the transport, OnWebServiceResponse picks out the matching answer and
 * stores it, and LoadData and OnSelectPage put it on the rows. Close detaches and hides the rows,
 * so an answer that arrives later is not handled until the next Reload.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Events;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The events window's tab of players the streak event rewarded, asked for each time it is selected.</summary>
public sealed class LGameTaiXiuHelpQL : AbsEvent
{
    public List<QuenrolisRank> winnerRows = [];
    public ZTPageController ztPageController = null!;

    [NotStored]
    public List<SRSTaiXiuRankItemQL> ranks = [];

    [NotStored]
    public int itemInPage;

    /// <summary>
    /// Reload can run several times before a Close; this keeps the handler attached once, so one
    /// answer is not processed repeatedly.
    /// </summary>
    private bool listening;

    public override void Reload()
    {
        base.Reload();
        SendRequest.SendGetTaiXiuEventQuenrolis();
        if (!listening && WebServiceController.Instance is { } transport)
        {
            transport.OnWebServiceResponse += OnWebServiceResponse;
            listening = true;
        }

        // LoadData divides by this and OnSelectPage skips by it, so it must be set before an
        // answer is shown.
        itemInPage = winnerRows.Count;
    }

    public override void Close()
    {
        base.Close();
        if (listening && WebServiceController.Instance is { } transport)
        {
            transport.OnWebServiceResponse -= OnWebServiceResponse;
            listening = false;
        }

        HideData();
    }

    public override void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
        base.OnWebServiceResponse(code, status, data);
        // The transport's event also carries answers to other requests, so both the code and the
        // status are checked before the data is read.
        if (code != WebServiceCode.Code.GetTaiXiuEventQuenrolis || status != WebServiceStatus.Status.OK)
        {
            return;
        }

        // The event service answers null while nobody has been rewarded: an empty list, not a broken one.
        if (!JsonRecord.TryRead<List<SRSTaiXiuRankItemQL>>(data, out var list) && !ZTCommon.StringIsNull(data?.Trim()))
        {
            // Text that is neither a readable list nor blank leaves the rows already shown as they
            // are.
            return;
        }

        // The field is assigned before LoadData because OnSelectPage reads the field, while
        // LoadData counts pages from its argument; the two must be the same list.
        ranks = list ?? [];
        LoadData(ranks);
    }

    public void HideData()
    {
        foreach (var row in winnerRows)
        {
            row.Node.SetActive(false);
        }
    }

    public void LoadData(List<SRSTaiXiuRankItemQL> ranks)
    {
        // Rounds up, with 0 for no rows to avoid dividing by zero: 15 players on 7 rows give (15 +
        // 6) / 7 = 3 pages.
        var pages = itemInPage == 0 ? 0 : (ranks.Count + itemInPage - 1) / itemInPage;
        ztPageController.InitPage(pages, OnSelectPage);
        HideData();
        if (ranks.Count > 0)
        {
            OnSelectPage(1);
        }
    }

    public void OnSelectPage(int page)
    {
        var items = ranks.Skip(itemInPage * (page - 1)).Take(itemInPage).ToList();
        for (var i = 0; i < winnerRows.Count; i++)
        {
            if (i < items.Count)
            {
                // The number is the row's position on this page and starts at 1 again on each
                // page. It serves only the stripes, so every page begins with a striped row.
                winnerRows[i].Load(items[i], i + 1);
            }
            else
            {
                winnerRows[i].Node.SetActive(false);
            }
        }
    }
}

/// <summary>A rewarded player's row, striped on odd ranks; the name as typed.</summary>
public sealed class QuenrolisRank : Component
{
    public Label txtName = null!;
    public Label txtMoneyWin = null!;
    public Label txtMoneyBet = null!;
    public Label txtTime = null!;
    public Node? bg;

    public void Load(SRSTaiXiuRankItemQL info, int rank)
    {
        Node.SetActive(true);
        bg?.SetActive(rank % 2 == 1);
        // Escaped so that markup characters in a name are shown as typed and do not change the
        // label's look.
        txtName.Text = Markup.Escape(info.AccountName);
        txtMoneyWin.Text = ZTCommon.ConvertStringMoney(info.Reward);
        txtMoneyBet.Text = ZTCommon.ConvertStringMoney(info.TotalBet);
        txtTime.Text = Markup.Escape(info.CreateTime);
    }
}
