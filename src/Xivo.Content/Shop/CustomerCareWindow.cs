/*
 * Builds the agent list window around one hidden row that serves as the template for agents. Build
 * gives LCustomerCare the container for rows and the template from Row, but adds no agent itself.
 * Row binds the text cells and the two buttons to an ElementCustomerCare, so a row made from the
 * template needs no further lookup by name.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Wallet.Shop;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Shop;

/// <summary>The agent list: a row per agent with its contacts, its page and the send button.</summary>
internal static class CustomerCareWindow
{
    private const float Width = 760;

    private static readonly TableColumn[] Columns =
        [new("STT", 0.35f), new("Đại lý", 1.3f), new("Điện thoại", 1.05f), new("Khu vực", 1.1f), new("", 1.4f)];

    public static Node Build()
    {
        var root = Kit.Window<LCustomerCare>("ĐẠI LÝ", WindowSize.Medium, care =>
        {
            care.position = UILayer.Position.Top;
            var body = Kit.Box("Agents", Width, 420);
            // The table is sized for 7 rows and has no page bar, and its body starts without rows.
            var table = Kit.Put(body, Kit.Table(Width, 7, Columns, paged: false), 0, 30);
            var rows = table.Find("Body/" + Kit.TableRowsName)!;
            care.transParent = rows;
            // The template hangs under the body and not under the rows container, so it is never
            // counted or laid out as an agent.
            var template = Row().Hidden();
            template.SetParent(body, keepWorldPlace: false);
            care.objPrefabElement = template;
            Kit.Put(body, Kit.Text("Chọn CHUYỂN để chuyển XIVO cho đại lý; TRANG mở trang của đại lý.", Width, 30,
                Theme.Body, Theme.TextMuted), 0, -190);
            return body;
        });
        var layer = root.GetComponent<LCustomerCare>()!;
        ShopWindow.Find(root, "Close").Bind(out layer.btClose);
        return root;
    }

    private static Node Row()
    {
        var row = Kit.TableRow(Width, Columns, "", "", "", "", "");
        row.Name = "Agent";
        var element = row.AddComponent<ElementCustomerCare>();
        var cells = ShopHistories.Cells(row);
        (element.txtSTT, element.TxtNameCustomerCare, element.txtPhone, element.txtAddress) =
            (cells[0], cells[1], cells[2], cells[3]);
        var actions = Kit.Row(8,
            Kit.SecondaryButton("TRANG", 86, 34).Bind(out element.btFb),
            Kit.PrimaryButton("CHUYỂN", 96, 34).Bind(out element.btSend));
        // The fifth column has no title or text; its label's node only carries the buttons, which
        // take 86 + 8 + 96 = 190 of width.
        Kit.Put(cells[4].Node, actions);
        return row;
    }
}
