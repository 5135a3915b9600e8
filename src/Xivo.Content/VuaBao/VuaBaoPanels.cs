/*
 * Builds the three side windows of Vua Bão: the player's history, the top wins and the help text.
 * History and Rank work alike: they make a paged table, attach an item component to each row,
 * point its fields at the row's cells and add it to the window's uiItems, then finish with the
 * shared money switch. Help is static, with a row of symbols above a block of text.
 */
using Xivo.Client.Minigames.VuaBao;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Content.VuaBao;

/// <summary>The Vua Bão history, top wins and help windows.</summary>
public static class VuaBaoPanels
{
    public const int Rows = 7;
    /// <summary>
    /// 70 records at 7 rows a page make ten full pages.
    /// </summary>
    public const int MaxRecords = 70;

    /// <summary>
    /// History picks these columns by index, so moving or inserting one here means changing the
    /// indexes there as well.
    /// </summary>
    private static readonly TableColumn[] HistoryColumns =
    [
        new("Phiên", 1.1f), new("Thời gian", 1.6f), new("Phòng", 0.8f), new("Dòng", 0.7f), new("Cược", 1.2f),
        new("Thắng", 1.2f),
    ];

    private static readonly TableColumn[] RankColumns =
        [new("Thời gian", 1.6f), new("Người chơi", 1.6f), new("Cược", 1.1f), new("Thắng", 1.3f)];

    /// <summary>
    /// Stakes, line count and payouts are typed in as text, so a change to the game's rules needs
    /// an edit here. For example, at 1K a line three pearls pay 25K and two fish pay 500; a spin of
    /// 20 lines at 1K stakes 20K and adds 200 to the room's pot.
    /// </summary>
    public const string HelpText =
        "Chọn mức cược mỗi dòng (100, 1K, 5K hoặc 10K) và số dòng từ 1 đến 20, rồi bấm QUAY.\n"
        + "Mỗi dòng trả thưởng theo ba ô của nó, tính bằng lần cược một dòng:\n"
        + "• Ba Đinh ba (biểu tượng thay thế): x50 • Ba Ngọc trai: x25 • Ba Rùa biển: x12\n"
        + "• Ba Sò: x6 • Ba Cá: x4 (Đinh ba thay cho mọi biểu tượng trừ Rương báu)\n"
        + "• Sò và Cá lẫn nhau đủ ba ô: x2 • Hai Sò hoặc hai Cá: nửa lần cược\n"
        + "• Ba Rương báu trên một dòng: NỔ HŨ của phòng.\n"
        + "Mỗi lượt quay góp 1% tiền cược vào hũ của phòng.";

    public static Node History() => MiniGameKit.ClosingWindow<LGameVuaBaoHistory>("LỊCH SỬ", WindowSize.Large, window =>
    {
        window.configMaxRecord = MaxRecords;
        var body = Kit.Box("Body", MiniGameLists.TableWidth, 520);
        // One call gives three results: the table node to place, the page controller, which goes
        // straight into the window's field, and the row nodes for the loop below.
        Kit.Put(body, MiniGameLists.PagedTable(HistoryColumns, Rows, out window.ztPageController, out var rows), 0,
            -30);
        foreach (var row in rows)
        {
            var item = row.AddComponent<UIVuaBaoHistoryItem>();
            item.txtId = MiniGameLists.Cell(row, HistoryColumns[0]);
            item.txtTime = MiniGameLists.Cell(row, HistoryColumns[1]);
            item.txtRoom = MiniGameLists.Cell(row, HistoryColumns[2]);
            item.txtLine = MiniGameLists.Cell(row, HistoryColumns[3]);
            item.txtBet = MiniGameLists.Cell(row, HistoryColumns[4]);
            item.txtWin = MiniGameLists.Cell(row, HistoryColumns[5]);
            // Added in the order in which the table returned its rows, so the list index follows
            // that order.
            window.uiItems.Add(item);
        }

        AddMoneySwitch(body, window);
        return body;
    });

    public static Node Rank() => MiniGameKit.ClosingWindow<LGameVuaBaoRank>("VINH DANH", WindowSize.Large, window =>
    {
        window.configMaxRecord = MaxRecords;
        var body = Kit.Box("Body", MiniGameLists.TableWidth, 520);
        Kit.Put(body, MiniGameLists.PagedTable(RankColumns, Rows, out window.ztPageController, out var rows), 0, -30);
        foreach (var row in rows)
        {
            var item = row.AddComponent<UIVuaBaoRankItem>();
            item.txtTime = MiniGameLists.Cell(row, RankColumns[0]);
            item.txtName = MiniGameLists.Cell(row, RankColumns[1]);
            item.txtBet = MiniGameLists.Cell(row, RankColumns[2]);
            item.txtWin = MiniGameLists.Cell(row, RankColumns[3]);
            window.uiItems.Add(item);
        }

        AddMoneySwitch(body, window);
        return body;
    });

    public static Node Help() => MiniGameKit.ClosingWindow<LGameVuaBaoHelp>("HƯỚNG DẪN", WindowSize.Medium, _ =>
    {
        var body = Kit.Box("Body", 740, 420);
        // Shows the symbols in the order of VuaBaoArt.Symbols. Six pictures of 72 take 432 of the
        // body's 740, and the rest is room for the gaps.
        var row = Kit.Row(Theme.SmallGap, [.. VuaBaoArt.Symbols.Select(s => Kit.Picture(s, 72, 72))]);
        Kit.Put(body, row, 0, 160);
        var text = Kit.Put(body, Kit.Text(HelpText, 720, 300, Theme.Body, Theme.Text, TextAlignment.TopLeft,
            wrap: true), 0, -40);
        text.GetComponent<Label>()!.LineSpacing = 1.25f;
        return body;
    });

    /// <summary>
    /// Generic so that the history and rank windows, which have different T, can share it through
    /// VuaBaoListLayer&lt;T&gt;. It puts the button at the top right of the table's body and gives
    /// the window the icon and the label to update.
    /// </summary>
    private static void AddMoneySwitch<T>(Node body, VuaBaoListLayer<T> window)
    {
        var button = Kit.Put(body, MiniGameLists.MoneySwitch(out var icon, out var name), 290, 236);
        button.OnClick(window.ButtonChangeMoneyTypeClick);
        (window.imgMoneyType, window.txtMoneyType) = (icon, name);
        // The window picks a coin by index, so this order matters: Coin is 0 and CoinJade is 1.
        window.sprMoneyType = [KitArt.Coin.Sprite, FloatingGameArt.CoinJade.Sprite];
    }
}
