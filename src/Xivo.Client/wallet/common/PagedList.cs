using Xivo.Client.Framework.Widgets;
using Xivo.Engine;

namespace Xivo.Client.Wallet.Common;

/// <summary>A history list shown a page at a time on a fixed set of rows under a page bar.</summary>
/// <typeparam name="T">The record of one row.</typeparam>
public sealed class PagedList<T>(ZTPageController? pageBar, IReadOnlyList<Component?> rows, int itemInPage,
    Action<Component, T> fill)
{
    private IReadOnlyList<T> items = [];

    public IReadOnlyList<T> Items => items;

    public int PageCount { get; private set; }

    /// <summary>Pages needed for a count, rounded up in single precision as the servers' lists are counted.</summary>
    public static int PagesFor(int count, int itemInPage) =>
        itemInPage <= 0 ? 0 : (int)MathF.Ceiling(count / (float)itemInPage);

    public void HideRows()
    {
        foreach (var row in rows)
        {
            row?.Node.SetActive(false);
        }
    }

    /// <summary>Keeps the list and shows page 1; no list (a failed answer) leaves the bar without pages.</summary>
    public void Show(IReadOnlyList<T>? list)
    {
        items = list ?? [];
        PageCount = list == null ? 0 : PagesFor(items.Count, itemInPage);
        pageBar?.InitPage(PageCount, SelectPage);
        if (items.Count > 0)
        {
            SelectPage(1);
            return;
        }

        HideRows();
    }

    /// <summary>Row i shows item i of the page; rows beyond the page's items are hidden.</summary>
    public void SelectPage(int page)
    {
        var start = itemInPage * (page - 1);
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i] is not { } row)
            {
                continue;
            }

            var index = start + i;
            var shown = i < itemInPage && index >= 0 && index < items.Count;
            row.Node.SetActive(shown);
            if (shown)
            {
                fill(row, items[index]);
            }
        }
    }
}
