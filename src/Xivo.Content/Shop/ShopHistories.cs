/*
 * Builds the two history tabs, card top-ups and cash-outs, as paged tables whose rows exist from
 * the start. TopUps and CashOuts follow the same path: make the view, add hidden rows to the table
 * body, bind each row's cells to a line component, add that to the view's list and bind the page
 * bar. Cells collects a row's labels in column order, and the bindings depend on that order.
 */
using Xivo.Client.Wallet.Shop;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Shop;

/// <summary>Tabs 4 and 5: the card top-ups and the cash-outs as paged lists.</summary>
internal static class ShopHistories
{
    private const float Width = 960;

    public static Node TopUps()
    {
        var node = ShopKit.View("Top Up History");
        var view = node.AddComponent<ViewHistoryLoadChip>();
        TableColumn[] columns =
            [new("Mã thẻ", 1.4f), new("Seri", 1.3f), new("Loại thẻ", 1), new("Mệnh giá", 1), new("Trạng thái", 1)];
        var table = Kit.Put(node, Kit.Table(Width, 9, columns), 0, -14);
        var rows = table.Find("Body/" + Kit.TableRowsName)!;
        // The count repeats the 9 given to the table, so change both together.
        for (var i = 0; i < 9; i++)
        {
            // One empty text per column, so the row has the five cells that are bound by position
            // below.
            var row = Kit.TableRow(Width, columns, "", "", "", "", "").Hidden();
            row.SetParent(rows, keepWorldPlace: false);
            var line = row.AddComponent<ElementHistoryLoadQuenro>();
            var cells = Cells(row);
            (line.txtPin, line.txtSeri, line.txtTypeCard, line.txtPrize, line.txtState) =
                (cells[0], cells[1], cells[2], Markup(cells[3]), Markup(cells[4]));
            view.listElementHistory.Add(line);
        }

        table.FindDeep(Kit.PageBarName)!.Bind(out view.ztPageController);
        return node;
    }

    public static Node CashOuts()
    {
        var node = ShopKit.View("Cash Out History");
        var view = node.AddComponent<ViewHistoryDoiThuong>();
        TableColumn[] columns =
        [
            new("Loại thẻ", 1), new("Thời gian", 1.3f), new("Thời gian duyệt", 1.3f), new("Trạng thái", 1),
            new("Thẻ", 0.8f),
        ];
        var table = Kit.Put(node, Kit.Table(Width, 10, columns), 0, -34);
        var rows = table.Find("Body/" + Kit.TableRowsName)!;
        for (var i = 0; i < 10; i++)
        {
            var row = Kit.TableRow(Width, columns, "", "", "", "", "").Hidden();
            row.SetParent(rows, keepWorldPlace: false);
            var line = row.AddComponent<ElementHistoryDoiThuong>();
            // Read before the XEM button goes into the last cell, so the list holds the column
            // cells only and the button's caption keeps its own setting.
            var cells = Cells(row);
            (line.txtTypeCard, line.txtTime, line.txtTimeReturn, line.txtState) =
                (cells[0], cells[1], cells[2], Markup(cells[3]));
            var info = Kit.SecondaryButton("XEM", 80, 32);
            // The index gives each button its own name, from "Card Info 0" to "Card Info 9".
            info.Name = "Card Info " + i;
            Kit.Put(cells[4].Node, info);
            line.btGetInfo = info.GetComponent<Button>();
            view.listElementHistory.Add(line);
        }

        table.FindDeep(Kit.PageBarName)!.Bind(out view.ztPageController);
        return node;
    }

    /// <summary>The row's cells; the rows escape what others typed, so the cells read the system's colour tags.</summary>
    public static List<Label> Cells(Node row)
    {
        // Inactive labels must be included: the history rows are already hidden when they get
        // here, and a search of active nodes alone would leave nothing to bind.
        var cells = row.GetComponentsInChildren<Label>(includeInactive: true);
        cells.ForEach(cell => cell.Literal = false);
        return cells;
    }

    /// <summary>State and amount cells carry the system's own colour tags.</summary>
    private static Label Markup(Label cell)
    {
        // Returns the label it was given, so that it can be used inside the tuple assignments.
        cell.Literal = false;
        return cell;
    }
}
