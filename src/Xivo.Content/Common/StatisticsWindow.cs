/*
 * Builds a statistics window whose two tables occupy the same place, with the history shown first
 * and the ranking hidden. Build lays out the money switch, tables and page bar from the top down
 * and stores each in the window's fields. Table makes a fixed set of empty, hidden rows and adds
 * their components to lists obtained from the window, so the window can fill rows without creating
 * nodes.
 */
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
    public const int RowsPerPage = 8;
    private const float TableWidth = 980f;
    private const float SwitchY = 238f;
    private const float SwitchHeight = 44f;
    private const float SwitchGap = 14f;

    /// <summary>The window with its two tables; <paramref name="row"/> makes the row component of each row.</summary>
    public static Node Build<TWindow, TRow>(string title, TableColumn[] history, TableColumn[] rank,
        Func<TWindow, List<TRow?>> historyRows, Func<TWindow, List<TRow?>> rankRows, Action<TRow, Node>? extra = null)
        where TWindow : LMiniGameStatistic, new()
        where TRow : StatisticRow, new() =>
        MiniGameKit.ClosingWindow<TWindow>(title, WindowSize.Large, window =>
        {
            var body = Kit.Box("Body", TableWidth, 560);
            // The centre is at 490 - 90 = 400, so the 180-wide pill ends flush with the table's
            // right edge at 490.
            var money = Kit.Put(body, Kit.Picture(KitArt.Pill, 180, SwitchHeight, "Money Type"), (TableWidth / 2) - 90,
                SwitchY);
            MiniGameKit.Clickable(money).OnClick(window.ButtonChangeMoneyTypeClick);
            window.imgMoneyType = Kit.Put(money, Kit.Picture(KitArt.Coin, 32, 32, "imgMoneyType"), -64, 0)
                .GetComponent<Image>();
            window.txtMoneyType = Kit.Put(money, Kit.Text("XIVO", 110, 34, Theme.Label, Theme.GoldLight, bold: true),
                18, 0).GetComponent<Label>();
            // The sprite and name arrays run in parallel: index 0 is the coin with "XIVO", which
            // the switch already shows, and index 1 the jade coin with "Coin". Keep both in the
            // same order.
            window.sprMoneyType = [KitArt.Coin.Sprite, MiniGameArt.JadeCoin.Sprite];
            window.strMoneyType = ["XIVO", "Coin"];
            // Both tables hang under the money switch and leave their page-bar slot empty: the one bar below them
            // pages whichever table is shown.
            var tableHeight = Kit.TableHeaderHeight + (RowsPerPage * Kit.TableRowHeight) + Kit.PageBarHeight;
            // The table's top edge lies at 238 - 22 - 14 = 202, and half its height is taken off
            // because nodes are placed by their centre.
            var tableY = SwitchY - (SwitchHeight / 2) - SwitchGap - (tableHeight / 2);
            window.gHistoryContent = Kit.Put(body, Table("Lịch sử", history, historyRows(window), extra), 0, tableY);
            window.gRankContent = Kit.Put(body, Table("Vinh danh", rank, rankRows(window), extra), 0, tableY);
            window.gRankContent.SetActive(false);
            // Half a bar height above the table's bottom edge is the middle of the empty slot; the
            // bar sits 2 below that.
            var barY = tableY - (tableHeight / 2) + (Kit.PageBarHeight / 2) - 2;
            window.ztPageController = Kit.Put(body, Kit.PageBar(), 0, barY).GetComponent<ZTPageController>();
            return body;
        });

    /// <summary>
    /// The caller's list must exist already, since rows are appended to it in display order, top
    /// row first.
    /// </summary>
    private static Node Table<TRow>(string name, TableColumn[] columns, List<TRow?> rows, Action<TRow, Node>? extra)
        where TRow : StatisticRow, new()
    {
        var table = Kit.Table(TableWidth, RowsPerPage, columns, paged: false);
        table.Name = name;
        var list = table.Find("Body/" + Kit.TableRowsName)!;
        for (var i = 0; i < RowsPerPage; i++)
        {
            // One empty text per column still creates the cells, whose labels are looked up below.
            var node = Kit.TableRow(TableWidth, columns, [.. columns.Select(_ => "")]);
            node.Name = "Row " + (i + 1);
            node.SetParent(list, keepWorldPlace: false);
            var row = node.AddComponent<TRow>();
            // Labels are bound by position, so columns must come in the order id, time, room,
            // result, win. A table with three columns leaves txtResult and txtWin null, which is
            // why both are checked before use.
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

            // The extra step runs once the label fields are set, so it can rely on them, and
            // before the row is hidden and listed.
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
        // The mark starts hidden, so a row shows no trophy until its "Mark" node is activated.
        mark.SetActive(false);
    }
}
