using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Histories;

/// <summary>What the four history views share: the list is asked for once, kept, and shown a page at a time.</summary>
/// <typeparam name="TRecord">An entry of the list.</typeparam>
public abstract class ViewHistory<TRecord> : AbsHistory
{
    /// <summary>No account has loaded the list yet.</summary>
    private const int NoAccount = int.MinValue;

    public ZTPageController? ztPageController;

    public List<ElementHistoryPlay?> listElementHistory = [];

    [NotStored]
    public List<TRecord> listData = [];

    public int itemInPage;

    private PagedList<TRecord>? pages;

    /// <summary>The account whose list is kept: another account's list is never shown.</summary>
    [NotStored]
    private int loadedAccount = NoAccount;

    protected abstract WebServiceCode.Code HistoryCode { get; }

    private PagedList<TRecord> Pages => pages ??= new PagedList<TRecord>(ztPageController,
        [.. listElementHistory], itemInPage, (row, entry) => Fill((ElementHistoryPlay)row, entry));

    public override void Init(LHistory historyController)
    {
        base.Init(historyController);
        itemInPage = listElementHistory.Count;
        Pages.HideRows();
    }

    public override void Reload()
    {
        base.Reload();
        RestAnswers.Listen(OnWebServiceResponse);
        var account = CurrentAccount;
        if (isGetData && account != loadedAccount)
        {
            isGetData = false;
            listData = [];
            Pages.Show([]);
        }

        if (!isGetData)
        {
            Send();
        }
    }

    public override void Close()
    {
        base.Close();
        RestAnswers.StopListening(OnWebServiceResponse);
    }

    public override void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
        if (code != HistoryCode)
        {
            return;
        }

        if (status != WebServiceStatus.Status.OK || !TryReadList(data, out var list))
        {
            ShowHistory(null);
            return;
        }

        isGetData = true;
        loadedAccount = CurrentAccount;
        ShowHistory(list);
    }

    /// <summary>Keeps the list and shows its first page; none leaves the page bar without pages.</summary>
    public void ShowHistory(List<TRecord>? list)
    {
        if (list != null)
        {
            listData = list;
        }

        Pages.Show(list);
    }

    public void OnSelectPage(int page) => Pages.SelectPage(page);

    protected abstract void Send();

    protected abstract void Fill(ElementHistoryPlay row, TRecord entry);

    private static int CurrentAccount => Database.instance?.Account()?.AccountID ?? NoAccount;

    /// <summary>A list, where the body null counts as an empty one.</summary>
    private static bool TryReadList(string data, out List<TRecord> list)
    {
        if (data.Trim() == "null")
        {
            list = [];
            return true;
        }

        return JsonRecord.TryRead(data, out list);
    }
}

/// <summary>The top-ups.</summary>
public sealed class ViewHistoryLoad : ViewHistory<MTopUpHistory>
{
    protected override WebServiceCode.Code HistoryCode => WebServiceCode.Code.GetTopUpLog;

    protected override void Send() => SendRequest.GetAddHistory();

    protected override void Fill(ElementHistoryPlay row, MTopUpHistory entry) => row.SetLayoutLoadLoad(entry);
}

/// <summary>The games played.</summary>
public sealed class ViewHistoryPlay : ViewHistory<MPlayHistory>
{
    protected override WebServiceCode.Code HistoryCode => WebServiceCode.Code.GetPlayLog;

    protected override void Send() => SendRequest.GetHistoryPlay();

    protected override void Fill(ElementHistoryPlay row, MPlayHistory entry) => row.SetLayoutHistoryPlay(entry);
}

/// <summary>The services charged to the account.</summary>
public sealed class ViewHistoryUesd : ViewHistory<MDeductHistory>
{
    protected override WebServiceCode.Code HistoryCode => WebServiceCode.Code.GetDeductLog;

    protected override void Send() => SendRequest.GetUsedHistory();

    protected override void Fill(ElementHistoryPlay row, MDeductHistory entry) => row.SetLayoutUesdUsed(entry);
}

/// <summary>The transfers to and from other players.</summary>
public sealed class ViewHistoryTransfer : ViewHistory<MTransferHistory>
{
    protected override WebServiceCode.Code HistoryCode => WebServiceCode.Code.GetTransferLog;

    protected override void Send() => SendRequest.GetTransferHistory();

    protected override void Fill(ElementHistoryPlay row, MTransferHistory entry) =>
        row.SetLayoutHistoryTransfer(entry);
}
