using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Common;

/// <summary>The statistics window of the card mini-games: a history table and a top-winner table, one shown at a
/// time, the money-type switch and the page bar.</summary>
public static class StatisticsWindow
{
    public const int RowsPerPage = 6;
    private const float TableWidth = 980f;

    /// <summary>The window with its two tables; <paramref name="row"/> makes the row component of each row.</summary>
    public static Node Build<TWindow, TRow>(string title, TableColumn[] history, TableColumn[] rank,
        Func<TWindow, List<TRow?>> historyRows, Func<TWindow, List<TRow?>> rankRows, Action<TRow, Node>? extra = null)
        where TWindow : LMiniGameStatistic, new()
        where TRow : StatisticRow, new() =>
        MiniGameKit.ClosingWindow<TWindow>(title, WindowSize.Large, window =>
        {
            var body = Kit.Box("Body", TableWidth, 560);
            var money = Kit.Put(body, Kit.Picture(KitArt.Pill, 180, 44, "Money Type"), (TableWidth / 2) - 90, 238);
            MiniGameKit.Clickable(money).OnClick(window.ButtonChangeMoneyTypeClick);
            window.imgMoneyType = Kit.Put(money, Kit.Picture(KitArt.Coin, 32, 32, "imgMoneyType"), -64, 0)
                .GetComponent<Image>();
            window.txtMoneyType = Kit.Put(money, Kit.Text("XIVO", 110, 34, Theme.Label, Theme.GoldLight, bold: true),
                18, 0).GetComponent<Label>();
            window.sprMoneyType = [KitArt.Coin.Sprite, MiniGameArt.JadeCoin.Sprite];
            window.strMoneyType = ["XIVO", "Coin"];
            window.gHistoryContent = Kit.Put(body, Table("Lịch sử", history, historyRows(window), extra), 0, -20);
            window.gRankContent = Kit.Put(body, Table("Vinh danh", rank, rankRows(window), extra), 0, -20);
            window.gRankContent.SetActive(false);
            window.ztPageController = Kit.Put(body, PageBar(), 0, -248).GetComponent<ZTPageController>();
            return body;
        });

    private static Node Table<TRow>(string name, TableColumn[] columns, List<TRow?> rows, Action<TRow, Node>? extra)
        where TRow : StatisticRow, new()
    {
        var table = Kit.Table(TableWidth, RowsPerPage, columns);
        table.Name = name;
        var list = table.Find("Body/" + Kit.TableRowsName)!;
        for (var i = 0; i < RowsPerPage; i++)
        {
            var node = Kit.TableRow(TableWidth, columns, [.. columns.Select(_ => "")]);
            node.Name = "Row " + (i + 1);
            node.SetParent(list, keepWorldPlace: false);
            var row = node.AddComponent<TRow>();
            var labels = node.GetComponentsInChildren<Label>().ToArray();
            row.txtId = labels.ElementAtOrDefault(0);
            row.txtTime = labels.ElementAtOrDefault(1);
            row.txtRoom = labels.ElementAtOrDefault(2);
            row.txtResult = labels.ElementAtOrDefault(3);
            row.txtWin = labels.ElementAtOrDefault(4);
            if (row.txtResult != null)
            {
                row.txtResult.CardFace = true;
            }

            foreach (var label in new[] { row.txtTime, row.txtWin })
            {
                if (label != null)
                {
                    RankMark(label.Node);
                }
            }

            extra?.Invoke(row, node);
            node.SetActive(false);
            rows.Add(row);
        }

        return table;
    }

    /// <summary>A small trophy left of a podium row's text.</summary>
    private static void RankMark(Node text)
    {
        var mark = Kit.Put(text, Kit.Picture(MiniGameArt.Trophy, 34, 34, "Mark"), 0, 0);
        mark.SetAsFirstSibling();
        mark.SetActive(false);
    }

    /// <summary>First, back, three page numbers, next and last.</summary>
    private static Node PageBar()
    {
        var first = MiniGameKit.Button("«", ButtonStyle.Secondary, 56, 44);
        var back = MiniGameKit.Button("‹", ButtonStyle.Secondary, 56, 44);
        var pages = Enumerable.Range(1, 3).Select(n => MiniGameKit.Button(n.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ButtonStyle.Secondary, 56, 44)).ToArray();
        var next = MiniGameKit.Button("›", ButtonStyle.Secondary, 56, 44);
        var last = MiniGameKit.Button("»", ButtonStyle.Secondary, 56, 44);
        var bar = Kit.Row(Theme.SmallGap, [first, back, .. pages, next, last]);
        bar.Name = "Page Bar";
        var page = bar.AddComponent<ZTPageController>();
        page.btBackAll = first.GetComponent<ZTButton>()!;
        page.btBack = back.GetComponent<ZTButton>()!;
        page.btPage1 = pages[0].GetComponent<ZTButton>()!;
        page.btPage2 = pages[1].GetComponent<ZTButton>()!;
        page.btPage3 = pages[2].GetComponent<ZTButton>()!;
        page.btNext = next.GetComponent<ZTButton>()!;
        page.btNextAll = last.GetComponent<ZTButton>()!;
        page.txtPages = [.. pages.Select(p => p.GetComponentInChildren<Label>()!)];
        first.OnClick(page.ButtonBackAllClickListener);
        back.OnClick(page.ButtonBackClickListener);
        next.OnClick(page.ButtonNextClickListener);
        last.OnClick(page.ButtonNextAllClickListener);
        for (var i = 0; i < pages.Length; i++)
        {
            MiniGameKit.OnClick(pages[i], page, nameof(ZTPageController.ButtonPageClickListener), i);
        }

        return bar;
    }
}
