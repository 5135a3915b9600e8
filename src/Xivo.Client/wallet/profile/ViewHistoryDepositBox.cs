using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Wallet.Profile;

/// <summary>The safe box's deposits and withdrawals, a page at a time, asked again at every opening.</summary>
public sealed class ViewHistoryDepositBox : AbsInfoUser
{
    public ZTPageController? ztHistoryPageController;

    public List<ElementHistorySafes?> uiHistoryItems = [];

    [NotStored]
    public List<MLockGoldTransaction> listDataHistories = [];

    public int itemHistoryInPage = 9;

    private PagedList<MLockGoldTransaction>? pages;

    public override void Reload()
    {
        base.Reload();
        Listen();
        foreach (var row in uiHistoryItems)
        {
            row?.Node.SetActive(false);
        }

        UILayerController.Instance?.ShowLoading();
        SendRequest.SendGetLockGoldTransaction();
    }

    public override void Close()
    {
        base.Close();
        StopListening();
    }

    /// <summary>Shows the list of an answer; a body that can't be read is an empty list.</summary>
    public void InitHistory(string data)
    {
        itemHistoryInPage = uiHistoryItems.Count;
        listDataHistories = JsonRecord.TryRead<List<MLockGoldTransaction>>(data, out var list) ? list : [];
        pages = new PagedList<MLockGoldTransaction>(ztHistoryPageController, [.. uiHistoryItems], itemHistoryInPage,
            (row, item) => ((ElementHistorySafes)row).SetTxtHistory(item));
        pages.Show(listDataHistories);
    }

    public void OnSelectPageHistory(int page) => pages?.SelectPage(page);

    /// <summary>A failed answer shows only its pop-up; the page bar keeps its pages.</summary>
    public override void OnWebServiceResponse(Code code, Status status, string data)
    {
        if (code != Code.GetLockGoldTransaction)
        {
            return;
        }

        UILayerController.Instance?.HideLoading();
        if (Helper.CheckStatucSucess((int)status))
        {
            InitHistory(data);
        }
    }
}
