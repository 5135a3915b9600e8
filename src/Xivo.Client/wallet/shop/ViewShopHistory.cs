/*
 * Asks for past transactions and shows them page by page, leaving the paging to PagedList. Reload
 * listens before it calls Send, and the answer that bears the subclass's HistoryCode goes through
 * ShowHistory to the pager. Each subclass supplies the request, its matching code, the page size
 * and the way a row is filled.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Shop;

/// <summary>What both shop histories share: a paged list of the player's card transactions, asked again at every
/// opening.</summary>
/// <typeparam name="TRecord">A transaction.</typeparam>
/// <typeparam name="TRow">The row that shows one.</typeparam>
public abstract class ViewShopHistory<TRecord, TRow> : AbsShop
    where TRow : Component
{
    public ZTPageController? ztPageController;

    public List<TRow?> listElementHistory = [];

    [NotStored]
    public List<TRecord> listData = [];

    /// <summary>
    /// Must be set before Pages is first read, which is why the subclasses set it in their
    /// constructors.
    /// </summary>
    public int itemInPage;

    /// <summary>
    /// Built at first use and then kept: a later change to the controller, the row list or the page
    /// size does not reach it.
    /// </summary>
    private PagedList<TRecord>? pages;

    protected abstract WebServiceCode.Code HistoryCode { get; }

    protected PagedList<TRecord> Pages => pages ??= new PagedList<TRecord>(ztPageController,
        [.. listElementHistory], itemInPage, (row, record) => Fill((TRow)row, record));

    public override void Reload()
    {
        base.Reload();
        Listen();
        // Hidden before asking, so rows of the last opening are not taken for the new answer while
        // it is awaited.
        Pages.HideRows();
        Send();
    }

    public override void Close()
    {
        base.Close();
        StopListening();
    }

    public override void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
        if (code != HistoryCode)
        {
            return;
        }

        ShowHistory(status == WebServiceStatus.Status.OK && JsonRecord.TryRead<List<TRecord>>(data, out var list)
            ? list
            : null);
    }

    /// <summary>
    /// Null stands for a failed or unreadable answer: the pager is told so, while listData keeps
    /// the last list that was read.
    /// </summary>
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

    protected abstract void Fill(TRow row, TRecord record);
}

/// <summary>The cash-outs to cards and MoMo, ten a page.</summary>
public sealed class ViewHistoryDoiThuong : ViewShopHistory<CashoutHistory, ElementHistoryDoiThuong>
{
    public ViewHistoryDoiThuong() => itemInPage = 10;

    protected override WebServiceCode.Code HistoryCode => WebServiceCode.Code.CashoutHistory;

    /// <summary>
    /// Must ask for the answer that HistoryCode names, since the base class ignores any other code.
    /// </summary>
    protected override void Send() => SendRequest.SendCastoutHistory();

    protected override void Fill(ElementHistoryDoiThuong row, CashoutHistory record) => row.SetlayoutHistory(record);
}

/// <summary>The scratch-card top-ups, nine a page.</summary>
public sealed class ViewHistoryLoadChip : ViewShopHistory<TopupHistory, ElementHistoryLoadQuenro>
{
    public ViewHistoryLoadChip() => itemInPage = 9;

    protected override WebServiceCode.Code HistoryCode => WebServiceCode.Code.TopupHistory;

    protected override void Send() => SendRequest.SendTopupHistory();

    protected override void Fill(ElementHistoryLoadQuenro row, TopupHistory record) => row.SetlayoutHistory(record);
}
