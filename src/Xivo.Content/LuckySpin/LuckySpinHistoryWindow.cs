/*
 * Lays two pages of equal size in one body, a table of past turns and a help text, and hides both,
 * so neither shows until the window's script turns one on. Build only prepares the fields that
 * LGameLuckySpinHistory works from: the record limit, the page controller, one item per table row
 * and the two page nodes.
 */
using Xivo.Client.MiniGames.LuckySpin;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Content.LuckySpin;

/// <summary>The Lucky Spin window's second window: the player's turns a page at a time, or the help page.</summary>
public static class LuckySpinHistoryWindow
{
    public const int Rows = 7;
    /// <summary>
    /// At 7 rows a page, 50 records fill seven pages and leave one record on an eighth.
    /// </summary>
    public const int MaxRecords = 50;

    /// <summary>
    /// Fixed text, not computed from the game's odds or prizes, so a change to either has to be
    /// repeated here by hand. The listed chances add up to 97.9%, which leaves 2.1% for the prizes
    /// from 100.000 XIVO up.
    /// </summary>
    public const string HelpText =
        "Mỗi ngày bạn có 3 lượt quay miễn phí. Mỗi lượt cần nhập mã xác nhận, rồi hai vòng quay cùng lúc:\n"
        + "• Vòng vàng: 1.000, 2.000, 5.000, 10.000, 20.000, 50.000, 100.000, 200.000, 500.000 hoặc 1.000.000 XIVO, "
        + "thêm 1 lượt quay, hoặc trượt.\n"
        + "• Vòng xanh: nhân giải XIVO của vòng vàng lên x2, x3, x5 hoặc x10 (x1 là không nhân).\n"
        + "• Mỗi lượt trượt được 1 Điểm An Ủi. Gom đủ điểm may mắn để đổi lấy XIVO ngay trong cửa sổ vòng quay.\n"
        + "Cơ hội mỗi lượt: trượt 30%, 1.000 XIVO 20%, 2.000 XIVO 15%, 5.000 XIVO 11%, 10.000 XIVO 8%, "
        + "20.000 XIVO 5%, 50.000 XIVO 2,5%, thêm lượt 6,4%, các giải lớn hơn hiếm hơn nữa.";

    /// <summary>
    /// The same column objects lay out the table and find its cells in Build, so a column added or
    /// moved here shifts the indexes used there.
    /// </summary>
    private static readonly TableColumn[] Columns =
        [new("Phiên", 0.9f), new("Thời gian", 1.6f), new("Vòng vàng", 1.3f), new("Vòng xanh", 1f)];

    public static Node Build() => MiniGameKit.ClosingWindow<LGameLuckySpinHistory>("VÒNG QUAY MAY MẮN",
        WindowSize.Large, window =>
        {
            window.maxRecord = MaxRecords;
            var body = Kit.Box("Body", MiniGameLists.TableWidth, 520);
            var history = Kit.Put(body, Kit.Box("History", MiniGameLists.TableWidth, 520));
            Kit.Put(history, Kit.Text("LỊCH SỬ QUAY", 400, 40, Theme.Label, Theme.GoldLight, bold: true), 0, 236);
            Kit.Put(history, MiniGameLists.PagedTable(Columns, Rows, out window.ztPageController, out var rows), 0,
                -24);
            foreach (var row in rows)
            {
                // Items join the list in the order PagedTable returns its rows, so item 0 belongs
                // to the first row returned.
                var item = row.AddComponent<UILuckySpinHistoryItem>();
                item.txtId = MiniGameLists.Cell(row, Columns[0]);
                item.txtTime = MiniGameLists.Cell(row, Columns[1]);
                item.txtGold = MiniGameLists.Cell(row, Columns[2]);
                item.txtCoin = MiniGameLists.Cell(row, Columns[3]);
                window.uiHistoryItems.Add(item);
            }

            window.history = history.Hidden();
            var help = Kit.Put(body, Kit.Box("Help", MiniGameLists.TableWidth, 520));
            Kit.Put(help, Kit.Text("HƯỚNG DẪN", 400, 40, Theme.Label, Theme.GoldLight, bold: true), 0, 236);
            Kit.Put(help, Kit.Picture(LuckySpinArt.GoldWheel, 150, 150, "Gold Wheel"), -110, 130);
            Kit.Put(help, Kit.Picture(LuckySpinArt.CoinWheel, 110, 110, "Coin Wheel"), 90, 130);
            Kit.Put(help, Kit.Text(HelpText, MiniGameLists.TableWidth - 20, 320, Theme.Body, Theme.Text,
                TextAlignment.TopLeft, wrap: true), 0, -118);
            window.help = help.Hidden();
            return body;
        });
}
