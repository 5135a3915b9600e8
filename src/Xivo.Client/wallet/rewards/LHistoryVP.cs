/*
 * Fetches the list of received VIP rewards at each Reload and spreads it over a fixed set of row
 * widgets through a PagedList. Init has to run first, since it sets the page size that the pager
 * is built with. Answers are heard from Reload until Close, and each entry shown is written into
 * its row by ElementHistoryVP.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>The rewards received, asked for at every opening and shown a page at a time.</summary>
public sealed class LHistoryVP : AbsHistoryVP
{
    public ZTPageController? ztPageController;

    public List<ElementHistoryVP?> listElementHistoryVP = [];

    [NotStored]
    public List<historyVP> listData = [];

    public int itemInPage;

    private PagedList<historyVP>? pages;

    /// <summary>
    /// Built at first use and then kept, with the rows copied and the page size read at that
    /// moment, so later changes to either field do not reach it.
    /// </summary>
    private PagedList<historyVP> Pages => pages ??= new PagedList<historyVP>(ztPageController,
        [.. listElementHistoryVP], itemInPage, (row, entry) => ((ElementHistoryVP)row).SetLayoutHistory(entry));

    public override void Init(LVipPoint vipPoint)
    {
        base.Init(vipPoint);
        // One entry per row widget, so five rows give pages of five; set before the first use of
        // Pages below.
        itemInPage = listElementHistoryVP.Count;
        Pages.HideRows();
    }

    public override void Reload()
    {
        base.Reload();
        SendRequest.GetHistoryVP();
        RestAnswers.Listen(OnWebServiceResponse);
    }

    public override void Close()
    {
        base.Close();
        RestAnswers.StopListening(OnWebServiceResponse);
        // Clears the view so that the next opening does not show old rows while its answer is
        // awaited.
        Pages.HideRows();
    }

    public override void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
        if (code != WebServiceCode.Code.GetHistoryVP)
        {
            return;
        }

        if (status == WebServiceStatus.Status.OK && JsonRecord.TryRead<List<historyVP>>(data, out var list))
        {
            listData = list ?? [];
            Pages.Show(listData);
            return;
        }

        // A failed answer empties the pager, while listData keeps the last list read.
        Pages.Show(null);
    }

    public void OnSelectPage(int page) => Pages.SelectPage(page);
}

/// <summary>One reward received: the VIP points then, when, and the Gold.</summary>
public sealed class ElementHistoryVP : Component
{
    public const string GoldSuffix = "W";

    public Label? vipPoint;

    public Label? time;

    public Label? reward;

    public void SetLayoutHistory(historyVP entry)
    {
        Set(vipPoint, entry.VipPoint.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Set(time, entry.ReceiveDate);
        Set(reward, ZTCommon.ConvertStringMoney(entry.GoldReward) + GoldSuffix);
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
