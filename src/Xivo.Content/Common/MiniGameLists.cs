using Xivo.Client.Framework.Widgets;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Common;

/// <summary>The paged tables of the mini-games' list windows.</summary>
public static class MiniGameLists
{
    public const float TableWidth = 760f;

    /// <summary>A table with its page bar; the rows are made empty and hidden, for the window to fill.</summary>
    public static Node PagedTable(TableColumn[] columns, int rows, out ZTPageController pager, out List<Node> rowNodes)
    {
        var table = Kit.Table(TableWidth, rows, columns);
        pager = table.Find(Kit.PageBarName + " Slot/" + Kit.PageBarName)!.GetComponent<ZTPageController>()!;
        rowNodes = [];
        var body = table.Find("Body/" + Kit.TableRowsName)!;
        for (var i = 0; i < rows; i++)
        {
            var row = Kit.TableRow(TableWidth, columns, new string[columns.Length]).Named("Row " + i);
            row.SetParent(body, keepWorldPlace: false);
            row.SetActive(false);
            rowNodes.Add(row);
        }

        return table;
    }

    /// <summary>The label of a row's column cell.</summary>
    public static Label Cell(Node row, TableColumn column) => row.Find("Cell " + column.Title)!.GetComponent<Label>()!;

    /// <summary>The money-type switch of a list window: a coin and the currency's name.</summary>
    public static Node MoneySwitch(out Image icon, out Label name)
    {
        var node = Kit.SecondaryButton("", 170, 48).Named("Money Switch");
        Kit.Put(node, Kit.Picture(KitArt.Coin, 32, 32, "Coin"), -56, 0).Into(out icon);
        var text = Kit.Put(node, Kit.Text("XIVO", 100, 36, Theme.Label, Theme.GoldLight, bold: true), 18, 0);
        name = text.GetComponent<Label>()!;
        name.RaycastTarget = true;
        return node;
    }
}
