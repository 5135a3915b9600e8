using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Engine;

namespace Xivo.Client.MiniGames.Common;

/// <summary>A mini-game list window: asks one REST list while shown, and shows it a page at a time on its rows.</summary>
/// <typeparam name="TItem">One record of the list.</typeparam>
public abstract class MiniGameListLayer<TItem> : MiniGameAnswerLayer
{
    public ZTPageController ztPageController = null!;

    [NotStored]
    public List<TItem> items = [];

    /// <summary>The request code this window asked for.</summary>
    protected abstract WebServiceCode.Code Code { get; }

    /// <summary>The toast of an answer that has no list at all.</summary>
    protected abstract string EmptyText { get; }

    /// <summary>How many rows a page shows.</summary>
    protected abstract int RowCount { get; }

    public override void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
        if (!TakeAnswer(code, Code, status, data, EmptyText))
        {
            return;
        }

        if (!TryReadList(data, out var read))
        {
            Log.Warn($"{GetType().Name}: the list answer could not be read");
            return;
        }

        items = read;
        LoadData();
    }

    /// <summary>Reads the bare list of the answer.</summary>
    protected abstract bool TryReadList(string data, out List<TItem> read);

    /// <summary>Shows one record on row <paramref name="row"/>.</summary>
    protected abstract void ShowRow(int row, TItem item);

    protected abstract void HideRow(int row);

    public void LoadData()
    {
        var pageSize = Math.Max(1, RowCount);
        var pages = (items.Count + pageSize - 1) / pageSize;
        ztPageController.InitPage(pages, OnSelectPage);
        for (var i = 0; i < RowCount; i++)
        {
            HideRow(i);
        }

        if (items.Count > 0)
        {
            OnSelectPage(1);
        }
    }

    public void OnSelectPage(int page)
    {
        var pageSize = Math.Max(1, RowCount);
        var first = pageSize * (page - 1);
        for (var i = 0; i < RowCount; i++)
        {
            if (first + i >= 0 && first + i < items.Count)
            {
                ShowRow(i, items[first + i]);
            }
            else
            {
                HideRow(i);
            }
        }
    }
}
