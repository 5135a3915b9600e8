/*
 * Builds the events window with three main tabs: the ranking, the event-jackpot winners and the
 * streak winners. Build makes the window and its toggles, and Ranking, Jackpots and Streaks each
 * start from Tab, which creates a view with inner toggles and pages. They then fill page 0 with a
 * table of prebuilt hidden rows and page 1 with a text. The row components and page controllers
 * are stored on the tab component, so showing data later means filling and revealing rows, not
 * creating them.
 */
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Wallet.Events;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Services;

/// <summary>The events window: the VIP-point ranking, the event-jackpot winners and the Tài Xỉu streak winners,
/// each a tab of inner pages.</summary>
internal static class EventWindow
{
    /// <summary>
    /// Taken from EventTop, so the number of rows built cannot drift from the page size its logic
    /// uses.
    /// </summary>
    public const int RankRows = EventTop.RanksPerPage;
    /// <summary>
    /// Used by both the jackpot and the streak table, so a change resizes the two together.
    /// </summary>
    public const int WinnerRows = 8;

    private const float Width = 900;

    /// <summary>The drop-down's names of the event-jackpot games, in the order of their ids.</summary>
    public static readonly string[] JackpotGames =
        ["Gấu Trúc", "Slot 20 Dòng", "Bóng Đá", "Đêm Vũ Hội", "Mini Poker", "Vua Bão"];

    public const string PrizesText =
        "Giải thưởng đua top điểm VIP mỗi mùa:\n"
        + "Hạng 1: KIA Soluto MT 1.4L · Hạng 2: Đồng Hồ HUBLOT · Hạng 3: Xe SH 150i\n"
        + "Hạng 4: IP11 Promax 256GB · Hạng 5: Apple Watch Series 4\n"
        + "Hạng 6–10: 5.000.000 W · Hạng 11–20: 2.000.000 W\nHạng 21–50: 500.000 W · Hạng 51–100: 100.000 W\n"
        + "Bản luyện tập chỉ trao tiền ảo.";

    public const string JackpotRulesText =
        "Hũ sự kiện xuất hiện trong các phòng của trò chơi có sự kiện: nổ hũ sự kiện được nhân thưởng.\n"
        + "Danh sách ghi người nổ hũ sự kiện gần nhất của từng trò chơi.";

    public const string StreakRulesText =
        "Chuỗi thắng hoặc thua liên tiếp dài nhất trong ngày ở Tài Xỉu được thưởng XIVO.\n"
        + "Danh sách vinh danh người nhận thưởng của sự kiện.";

    /// <summary>
    /// The order here fixes the meaning of the cells that Ranking reads by index; moving a column
    /// means changing that assignment too.
    /// </summary>
    private static readonly TableColumn[] RankColumns =
        [new("Hạng", 0.5f), new("Tên", 1.3f), new("Điểm VIP", 0.8f), new("Giải thưởng", 1.6f)];

    /// <summary>
    /// Time, account, bet and win, in the order Jackpots assigns them. The streak table has its own
    /// columns in another order.
    /// </summary>
    private static readonly TableColumn[] WinnerColumns =
        [new("Thời gian", 1.2f), new("Tài khoản", 1.2f), new("Đặt", 1f), new("Thắng", 1f)];

    public static Node Build()
    {
        var root = Kit.Window<LEvent>("SỰ KIỆN", WindowSize.Large, window =>
        {
            // Above the floating games, as the Tài Xỉu window opens it too.
            window.position = Client.Framework.Layers.UILayer.Position.Top;
            var body = Kit.Box("Events", 1000, 560);
            var tabs = Kit.Put(body, Kit.Tabs(200, "ĐUA TOP VIP", "HŨ SỰ KIỆN", "TÀI XỈU"), 0, 248);
            foreach (var toggle in tabs.GetComponentsInChildren<Toggle>(includeInactive: true))
            {
                // Switched off without raising the change event, so no tab reacts while the window
                // is still half built.
                toggle.SetIsOnWithoutNotify(false);
                window.listToggleMenu.Add(toggle);
            }

            var views = Kit.Put(body, Kit.Box("Views", 960, 470), 0, -26);
            // Index i belongs to toggle i, so the views follow the order of the captions above.
            // The entries are set by index, which means the collection must already have three
            // places.
            window.listViewEvent[0] = Ranking(views);
            window.listViewEvent[1] = Jackpots(views);
            window.listViewEvent[2] = Streaks(views);
            return body;
        });
        // The close button belongs to the frame that Kit.Window puts around the body, so it is
        // looked up after the window is complete and not inside the callback.
        var layer = root.GetComponent<LEvent>()!;
        ServiceBinding.Find(root, "Close").Bind(out layer.btClose);
        return root;
    }

    /// <summary>
    /// Fills the VIP ranking tab: the player's own rank and points in a line above the table, the
    /// ranked rows, and the prize text on the second page.
    /// </summary>
    private static EventTop Ranking(Node views)
    {
        var (node, pages) = Tab<EventTop>(views, "Ranking", "BẢNG XẾP HẠNG", "GIẢI THƯỞNG");
        var tab = node.GetComponent<EventTop>()!;
        var own = Kit.Row(Theme.Gap,
            Kit.Picture(ServiceArt.Trophy, 36, 36, "Own Trophy"),
            Kit.Text("Hạng của bạn", 140, 32, Theme.Body, Theme.TextMuted, TextAlignment.MiddleRight),
            Kit.Text("0", 80, 32, Theme.Label, Theme.GoldLight, TextAlignment.MiddleLeft, bold: true).Named("Own Rank")
                .Bind(out tab.yourRanking),
            Kit.Text("Điểm VIP", 110, 32, Theme.Body, Theme.TextMuted, TextAlignment.MiddleRight),
            Kit.Text("0", 120, 32, Theme.Label, Theme.GoldLight, TextAlignment.MiddleLeft, bold: true).Named("Own Points")
                .Bind(out tab.yourPoint));
        Kit.Put(pages[0], own, 200, 234);
        var table = Kit.Put(pages[0], Kit.Table(Width, RankRows, RankColumns), 0, -24);
        // The rows' container is found by its path inside the table; a change to that structure in
        // the kit would make this lookup return null.
        var rows = table.Find("Body/" + Kit.TableRowsName)!;
        for (var i = 0; i < RankRows; i++)
        {
            // One empty text per column, four in all, so that four cells exist for the assignment
            // below. The row stays hidden until it has data.
            var row = Kit.TableRow(Width, RankColumns, "", "", "", "").Hidden();
            row.SetParent(rows, keepWorldPlace: false);
            var line = row.AddComponent<ElementRanking>();
            // Read before Stripe runs, because Stripe puts the band in as the row's first child
            // and it must not be taken for a cell.
            var cells = ServiceBinding.Cells(row);
            (line.txtRank, line.txtName, line.txtPoint, line.txtReward) = (cells[0], cells[1], cells[2], cells[3]);
            line.bg = Stripe(row);
            tab.elementRankings.Add(line);
        }

        // The page bar is part of the table built by the kit, so it is searched for by name at any
        // depth.
        table.FindDeep(Kit.PageBarName)!.Bind(out tab.ztPageController);
        Kit.Put(pages[1], RewardKit.Page("Prizes", PrizesText));
        return tab;
    }

    private static EventXHu Jackpots(Node views)
    {
        var (node, pages) = Tab<EventXHu>(views, "Event Jackpots", "NGƯỜI NỔ HŨ", "THỂ LỆ");
        var tab = node.GetComponent<EventXHu>()!;
        var picker = Dropdown(JackpotGames, out var dropdown);
        // The handler is stored as a target and a method name instead of a delegate; nameof keeps
        // that name in step when OnChangeGame is renamed. It is added after the first option was
        // chosen, so building the window does not trigger it.
        dropdown.OnValueChanged.Persistent.Add(new PersistentCall { Target = tab, Method = nameof(EventXHu.OnChangeGame) });
        tab.selectGame = dropdown;
        Kit.Put(pages[0], Kit.Row(Theme.Gap,
            Kit.Text("Trò chơi", 120, Kit.FieldHeight, Theme.Label, Theme.TextMuted, TextAlignment.MiddleRight),
            picker), 230, 234);
        var table = Kit.Put(pages[0], Kit.Table(Width, WinnerRows, WinnerColumns), 0, 0);
        var rows = table.Find("Body/" + Kit.TableRowsName)!;
        // The rows are added in order, so index i in elementXHus is the i-th line from the top of
        // the table.
        for (var i = 0; i < WinnerRows; i++)
        {
            var row = Kit.TableRow(Width, WinnerColumns, "", "", "", "").Hidden();
            row.SetParent(rows, keepWorldPlace: false);
            var line = row.AddComponent<ElementXHu>();
            var cells = ServiceBinding.Cells(row);
            (line.txtTime, line.txtName, line.txtMoneyBet, line.txtMoneyWin) = (cells[0], cells[1], cells[2], cells[3]);
            line.bg = Stripe(row);
            tab.elementXHus.Add(line);
        }

        table.FindDeep(Kit.PageBarName)!.Bind(out tab.ztPageController);
        Kit.Put(pages[1], RewardKit.Page("Jackpot Rules", JackpotRulesText));
        return tab;
    }

    private static LGameTaiXiuHelpQL Streaks(Node views)
    {
        var (node, pages) = Tab<LGameTaiXiuHelpQL>(views, "Streaks", "VINH DANH", "THỂ LỆ");
        var tab = node.GetComponent<LGameTaiXiuHelpQL>()!;
        // Here the account comes first and the time last, unlike WinnerColumns, so the cell
        // assignment below differs from the one in Jackpots.
        TableColumn[] columns = [new("Tài khoản", 1.2f), new("Thưởng", 1f), new("Tổng đặt", 1f), new("Thời gian", 1.2f)];
        var table = Kit.Put(pages[0], Kit.Table(Width, WinnerRows, columns), 0, 0);
        var rows = table.Find("Body/" + Kit.TableRowsName)!;
        for (var i = 0; i < WinnerRows; i++)
        {
            var row = Kit.TableRow(Width, columns, "", "", "", "").Hidden();
            row.SetParent(rows, keepWorldPlace: false);
            var line = row.AddComponent<QuenrolisRank>();
            var cells = ServiceBinding.Cells(row);
            (line.txtName, line.txtMoneyWin, line.txtMoneyBet, line.txtTime) = (cells[0], cells[1], cells[2], cells[3]);
            line.bg = Stripe(row);
            // The list holds a fixed eight rows; longer results have to be split over pages
            // through the page controller.
            tab.winnerRows.Add(line);
        }

        table.FindDeep(Kit.PageBarName)!.Into(out tab.ztPageController);
        Kit.Put(pages[1], RewardKit.Page("Streak Rules", StreakRulesText));
        return tab;
    }

    /// <summary>A tab of inner pages under a row of inner toggles, the first page shown.</summary>
    private static (Node Tab, Node[] Pages) Tab<T>(Node views, string name, params string[] captions)
        where T : AbsEvent, new()
    {
        // The view starts hidden with its component already on it, so callers can fetch that
        // component and fill it before it is ever shown.
        var node = Kit.Put(views, Kit.Box(name, 960, 470)).Hidden();
        var tab = node.AddComponent<T>();
        // Moves the row's centre right by about half a tab for each caption, so its left end stays
        // near the view's edge. Two captions give -480 + 10 + 198 = -272.
        var inner = Kit.Put(node, Kit.Tabs(190, captions), -(960 / 2f) + 10 + (captions.Length * 99), 210);
        inner.Name = "Inner Tabs";
        var toggles = inner.GetComponentsInChildren<Toggle>(includeInactive: true);
        // Silent for the same reason as in Build: the pages these toggles stand for do not exist
        // yet.
        toggles.ForEach(toggle => toggle.SetIsOnWithoutNotify(false));
        tab.listToggleMenu = [.. toggles];
        // One page per caption in the same order, so page i belongs to toggle i. ToArray creates
        // them at once; a lazy query would add new boxes each time it was read. The pages are
        // hidden when they leave this method.
        var pages = captions.Select(caption => Kit.Put(node, Kit.Box("Page " + caption, 960, 420), 0, -24)
            .Hidden()).ToArray();
        tab.contents = pages;
        return (node, pages);
    }

    /// <summary>A faint band behind odd rows.</summary>
    private static Node Stripe(Node row)
    {
        // A band is made for each row and returned hidden; the row's bg field keeps it, so
        // striping is decided when rows are filled.
        var stripe = Kit.Fill("Stripe", 2);
        stripe.SetParent(row, keepWorldPlace: false);
        // First among the children means drawn behind the cells, so the band tints the row without
        // covering its text.
        stripe.SetAsFirstSibling();
        stripe.AddComponent<Engine.Drawing.SolidRect>().Color = Theme.GoldLight.WithAlpha(0.06f);
        return stripe.Hidden();
    }

    /// <summary>A drop-down on the field look with its options, the first chosen.</summary>
    private static Node Dropdown(string[] options, out Dropdown dropdown)
    {
        // The caption is 300 - 60 = 240 wide and moved left by 14, so it ends at x 106, short of
        // the chevron, which starts at 126 - 12 = 114.
        const float width = 300;
        var node = Kit.Picture(KitArt.Field, width, Kit.FieldHeight, "Game Choice");
        node.GetComponent<Engine.Drawing.Image>()!.RaycastTarget = true;
        dropdown = node.AddComponent<Dropdown>();
        // Shows the first option from the start, so the options array must not be empty.
        var caption = Kit.Put(node, Kit.Text(options[0], width - 60, Kit.FieldHeight - 10, Theme.Label, Theme.Text,
            TextAlignment.MiddleLeft), -14, 0);
        caption.Name = "Caption";
        dropdown.Caption = caption.GetComponent<Label>();
        dropdown.AddOptions(options);
        // Chooses the first option without raising the change event, which matches the caption
        // already shown.
        dropdown.SetValueWithoutNotify(0);
        Kit.Put(node, Kit.Picture(ServiceArt.Chevron, 24, 24, "Chevron"), (width / 2) - 24, 0);
        return node;
    }
}
