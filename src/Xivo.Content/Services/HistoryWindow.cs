/*
 * Builds the history window: a side bar, a row of tabs and four table views stacked in one place.
 * The Views array drives both the side buttons and the tabs, while the tables are made one by one
 * below them. The three lists on LHistory are tied together by position alone, so entry 2 of each
 * must mean spending. Rows are created up front, one page for each view, and start hidden with
 * their labels already bound. No record is read here; the views receive only the labels, rows and
 * page bar.
 */
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Histories;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Services;

/// <summary>The histories window: four tabs over paged tables, and a side bar of the same four.</summary>
internal static class HistoryWindow
{
    /// <summary>
    /// Sets both the row space given to Kit.Table and the number of row nodes made for each view,
    /// so the two cannot drift apart.
    /// </summary>
    public const int RowsPerPage = 8;

    private const float TableWidth = 820;
    private const float SideWidth = 168;

    /// <summary>Each view's tab, side-bar button name, side-bar symbol, columns and the fixed text of a column the
    /// rows leave as it is.</summary>
    private static readonly (string Tab, string Button, ArtPiece Icon, string Hint)[] Views =
    [
        ("NẠP", LHistory.LitButtonName, ServiceArt.IconTopUp, "Tiền nạp vào"),
        ("CHƠI", "btnChoi", ServiceArt.IconPlay, "Ván đã chơi"),
        ("TIÊU", "btnTieu", ServiceArt.IconSpend, "Phí dịch vụ"),
        ("CHUYỂN", "btnChuyen", ServiceArt.IconTransfer, "Chuyển, nhận"),
    ];

    public static Node Build()
    {
        var root = Kit.Window<LHistory>("LỊCH SỬ", WindowSize.Large, window =>
        {
            var body = Kit.Box("Histories", 1020, 560);
            // The centre lies at -510 + 84 = -426, which puts the bar's left edge on the left edge
            // of the 1020-wide body.
            var side = Kit.Put(body, Kit.Box("Side Bar", SideWidth, 420), -(1020 / 2f) + (SideWidth / 2), -20);
            // The buttons land at 150, 50, -50 and -150; being 84 high, they keep 16 between them.
            var y = 150f;
            foreach (var (tab, name, icon, hint) in Views)
            {
                var button = Kit.Put(side, SideButton(name, tab, icon, hint), 0, y);
                window.listButtonLeftSideBar.Add(button.GetComponent<Button>());
                y -= 100;
            }

            // Half of the side bar plus a gap: shifting by this centres the tabs and tables in the
            // space that the bar leaves.
            var right = (SideWidth + Theme.Gap) / 2;
            var tabs = Kit.Put(body, Kit.Tabs(150, [.. Views.Select(v => "LS " + v.Tab)]), right, 248);
            foreach (var toggle in tabs.GetComponentsInChildren<Toggle>(includeInactive: true))
            {
                // Off until the window is shown, which turns the first on and so opens its view.
                toggle.SetIsOnWithoutNotify(false);
                window.listToggleMenu.Add(toggle);
            }

            var views = Kit.Put(body, Kit.Box("Views", TableWidth, 480), right, -30);
            // Slots are assigned by index, so the list must already hold four entries, and the
            // order here must follow Views.
            window.listViewInfoUser[0] = View<ViewHistoryLoad, MTopUpHistory>(views, "Top Ups",
                [new("Mã GD", 0.8f), new("Thời gian", 1.3f), new("Loại", 1.1f), new("Số tiền", 1.1f), new("Số dư", 1.1f)],
                "Nạp thẻ");
            window.listViewInfoUser[1] = View<ViewHistoryPlay, MPlayHistory>(views, "Plays",
                [new("Mã GD", 0.8f), new("Thời gian", 1.3f), new("Trò chơi", 1.1f), new("Thắng / thua", 1.1f),
                    new("Số dư", 1.1f)], "");
            window.listViewInfoUser[2] = View<ViewHistoryUesd, MDeductHistory>(views, "Spending",
                [new("Mã GD", 0.8f), new("Thời gian", 1.3f), new("Dịch vụ", 1.6f), new("Số tiền", 0.9f),
                    new("Số dư", 1f)], "");
            window.listViewInfoUser[3] = View<ViewHistoryTransfer, MTransferHistory>(views, "Transfers",
                [new("Mã GD", 0.8f), new("Thời gian", 1.3f), new("Loại", 1f), new("Tài khoản", 1.2f),
                    new("Số tiền", 1.1f)], "Chuyển khoản");
            return body;
        });
        var layer = root.GetComponent<LHistory>()!;
        ServiceBinding.Find(root, "Close").Bind(out layer.btClose);
        return root;
    }

    /// <summary>A side-bar button: its caption (child 0), its symbol (child 1) and a hint (child 2).</summary>
    private static Node SideButton(string name, string caption, ArtPiece icon, string hint)
    {
        var node = Kit.Box(name, SideWidth, 84);
        node.AddComponent<Button>().TargetGraphic = Kit.Paint(node, KitArt.SecondaryButton, raycast: true);

        var text = Kit.Put(node, Kit.Text(caption, 96, 30, Theme.Label, Theme.Text, TextAlignment.MiddleLeft,
            bold: true), 26, 12);
        text.Name = "Caption";
        Kit.Put(node, Kit.Picture(icon, 44, 44, "Symbol"), -52, 0);
        Kit.Put(node, Kit.Text(hint, 100, 24, Theme.Caption, Theme.TextMuted, TextAlignment.MiddleLeft), 30, -16)
            .Named("Hint");
        foreach (var label in node.GetComponentsInChildren<Label>(includeInactive: true))
        {
            label.RaycastTarget = true;
        }

        return node;
    }

    /// <summary>A view of a paged table; its rows fill their cells, and a column the rows leave shows its kind.</summary>
    private static AbsHistory View<TView, TRecord>(Node views, string name, TableColumn[] columns, string kind)
        where TView : ViewHistory<TRecord>, new()
    {
        // The four views share the same spot, so each starts hidden to keep their tables from
        // showing through one another.
        var node = Kit.Put(views, Kit.Box(name, TableWidth, 480)).Hidden();
        var view = node.AddComponent<TView>();
        var table = Kit.Put(node, Kit.Table(TableWidth, RowsPerPage, columns));
        var rows = table.Find("Body/" + Kit.TableRowsName)!;
        for (var i = 0; i < RowsPerPage; i++)
        {
            // The five texts match the five columns. Only the third can be fixed: "Nạp thẻ" stands
            // in each top-up row, while plays and spending pass an empty text.
            var row = Kit.TableRow(TableWidth, columns, "", "", kind, "", "").Hidden();
            row.SetParent(rows, keepWorldPlace: false);
            var line = row.AddComponent<ElementHistoryPlay>();
            // Labels are taken by position, so a row needs at least five, in column order. The
            // fourth goes to txtAdd whatever its heading: the amount for top-ups, but the account
            // for transfers.
            var cells = ServiceBinding.Cells(row);
            (line.txtId, line.txtTime, line.txtGame, line.txtAdd, line.txtRemain) =
                (cells[0], cells[1], cells[2], cells[3], cells[4]);
            view.listElementHistory.Add(line);
        }

        table.FindDeep(Kit.PageBarName)!.Bind(out view.ztPageController);
        return view;
    }
}
