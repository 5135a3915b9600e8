/*
 * Builds the node trees of the four panels, each through MiniGameKit.ClosingWindow, whose callback
 * receives the window component and returns the body. The callbacks fill the component's fields
 * with the labels, rows and templates they make, so the window can later show data without
 * searching the tree. Log prepares a fixed set of rows, while Rank and Statistic hand over a
 * hidden template, for a row and for a dot.
 */
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Minigames.BauCua;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.BauCua;

/// <summary>The four Bầu Cua panels: the player's rounds, the winners, the statistics and the help.</summary>
public static class BauCuaPanels
{
    public const int LogRows = 7;
    /// <summary>
    /// Only sets the height of the row area: 10 rows of 38 make 380.
    /// </summary>
    public const int RankRows = 10;

    /// <summary>
    /// Serves both to lay out the table and to find each row's cells. Log picks columns by index,
    /// so a column moved here must be moved there too.
    /// </summary>
    private static readonly TableColumn[] LogColumns =
        [new("Phiên", 0.9f), new("Thời gian", 1.7f), new("Cửa đặt", 1.7f), new("Tổng cược", 1.1f), new("Thắng", 1.1f)];

    /// <summary>
    /// The multipliers count the returned stake plus one stake for each matching die, so two dice
    /// give 1 + 2 = x3. They are plain text here and have to be kept in step with the real payout
    /// by hand.
    /// </summary>
    public const string HelpText =
        "Mỗi phiên có 30 giây đặt cược. Chọn phỉnh rồi chạm vào các cửa Cọp, Bầu, Gà, Cá, Cua, Tôm; bấm ĐẶT CƯỢC "
        + "để gửi. HỦY trả phỉnh chưa gửi, X2 nhân đôi phỉnh chưa gửi, ĐẶT LẠI đặt lại số đã đặt ở phiên trước.\n"
        + "Hết giờ, ba con xúc xắc được lắc dưới bát. Mỗi cửa có ít nhất một xúc xắc trùng được trả lại tiền cược và "
        + "thêm một lần tiền cược cho mỗi xúc xắc trùng: một con x2, hai con x3, ba con x4. Cửa không trùng mất cược.";

    public static Node Log() => MiniGameKit.ClosingWindow<LGameBauCuaLog>("LỊCH SỬ", WindowSize.Large, window =>
    {
        var body = Kit.Box("Body", MiniGameLists.TableWidth, 520);
        Kit.Put(body, MiniGameLists.PagedTable(LogColumns, LogRows, out window.ztPageController, out var rows), 0, -10);
        foreach (var row in rows)
        {
            // Gives each ready-made row its item component and points the item's fields at the
            // row's cells; the items join the window's list in row order.
            var item = row.AddComponent<UIBauCuaLogItem>();
            item.txtId = MiniGameLists.Cell(row, LogColumns[0]);
            item.txtTime = MiniGameLists.Cell(row, LogColumns[1]);
            item.txtRoom = MiniGameLists.Cell(row, LogColumns[2]);
            item.txtTotalBet = MiniGameLists.Cell(row, LogColumns[3]);
            item.txtWin = MiniGameLists.Cell(row, LogColumns[4]);
            window.uiLogItems.Add(item);
        }

        return body;
    });

    public static Node Rank() => MiniGameKit.ClosingWindow<LGameBauCuaRank>("VINH DANH", WindowSize.Medium, window =>
    {
        var body = Kit.Box("Body", 700, 420);
        var header = Kit.TableRow(680, RankColumns(), "Hạng", "Người chơi", "Tiền thắng");
        Kit.Put(body, header, 0, 190);
        var content = Kit.Put(body, Kit.Box("Rows", 680, RankRows * 38), 0, -14);
        var column = content.AddComponent<ColumnLayout>();
        (column.ControlChildWidth, column.Spacing) = (true, 0);
        window.gItemContent = content;
        // Kept in the body and not in the content node, so the column layout does not reserve a
        // place for it.
        window.gItemTemplate = Kit.Put(body, RankRow()).Hidden();
        return body;
    });

    public static Node Statistic() => MiniGameKit.ClosingWindow<LGameBauCuaStatistic>("THỐNG KÊ", WindowSize.Large, window =>
    {
        var body = Kit.Box("Body", 980, 540);
        // Twenty places, 31 apart from -300, end at 289. With a dot's half width of 12 that is
        // 301, inside the 640-wide dots box, which ends at 320. Raising the count means narrowing
        // the step.
        window.iMax = 20;
        (window.xStart, window.xRange) = (-300, 31);
        var gates = new List<Label>();
        var rows = new List<Node>();
        for (var face = 1; face <= 6; face++)
        {
            // Rows step down by 78 from 200 for face 1 to -190 for face 6, which leaves 8 between
            // the 70-high rows and room for the caption at -262.
            var y = 200 - ((face - 1) * 78);
            var line = Kit.Put(body, Kit.Picture(KitArt.TableRow, 960, 70, "Row " + face), 0, y);
            Kit.Put(line, Kit.Picture(BauCuaArt.Faces[face - 1], 56, 56, "Face"), -440, 0);
            Kit.Put(line, Kit.Text(BauCuaFaces.Name(face), 80, 30, Theme.Label, Theme.GoldLight, bold: true), -370, 0);
            gates.Add(Kit.Put(line, Kit.Text("0", 60, 30, Theme.Label, Theme.Text, bold: true).Named("Count"), 430, 0)
                .GetComponent<Label>()!);
            // Centred on the row, from -320 to 320, between the name that ends at -330 and the
            // count that starts at 400. The rows and gates lists both run in face order, so index
            // 0 is face 1.
            rows.Add(Kit.Put(line, Kit.Box("Dots", 640, 60), 0, 0));
        }

        (window.txtGates, window.transGateContents) = ([.. gates], [.. rows]);
        window.cDots = [Color.Hex("#E2B651"), Color.Hex("#EC5A66")];
        // Sits at y -400, below the body, whose lower edge is at -270.
        var pool = Kit.Put(body, Kit.Box("Dot Pool", 10, 10), 0, -400);
        var manager = pool.AddComponent<ZTObjectPoolManager>();
        manager.template = Kit.Put(pool, DotTemplate()).Hidden();
        manager.hidePosition = new Vector2(0, -30);
        window.ztDotPool = manager;
        Kit.Put(body, Kit.Text("● xúc xắc 1   ● xúc xắc 2   ● xúc xắc 3 — mới nhất ở bên trái", 700, 26, Theme.Caption,
            Theme.TextMuted), 0, -262);
        return body;
    });

    /// <summary>
    /// Ignores the window argument, as this panel has only fixed content and no fields to fill.
    /// </summary>
    public static Node Help() => MiniGameKit.ClosingWindow<LGameBauCuaHelp>("HƯỚNG DẪN", WindowSize.Medium, _ =>
    {
        var body = Kit.Box("Body", 740, 420);
        Kit.Put(body, Kit.Row(Theme.SmallGap, [.. BauCuaArt.Faces.Select(f => Kit.Picture(f, 70, 70))]), 0, 160);
        var text = Kit.Put(body, Kit.Text(HelpText, 720, 300, Theme.Body, Theme.Text, TextAlignment.TopLeft,
            wrap: true), 0, -40);
        text.GetComponent<Label>()!.LineSpacing = 1.25f;
        return body;
    });

    /// <summary>
    /// The weights add up to 4, so a 680-wide header splits into 102, 340 and 238, centred near
    /// -289, -68 and 221. RankRow places its cells by hand at -290, -70 and 220 to match, so change
    /// both together.
    /// </summary>
    private static TableColumn[] RankColumns() => [new("Hạng", 0.6f), new("Người chơi", 2f), new("Tiền thắng", 1.4f)];

    private static Node RankRow()
    {
        var row = Kit.Box("Rank Row", 680, 38);
        var item = row.AddComponent<UILBauCuaRankItem>();
        item.gBackground = Kit.Put(row, Kit.Picture(KitArt.TableRow, 680, 38, "Stripe"));
        item.txtRank = Kit.Put(row, Kit.Text("", 80, 30, Theme.Label, Theme.Text, bold: true), -290, 0)
            .GetComponent<Label>()!;
        // Lies on the same spot as the rank number, so only one of the two should be visible in a
        // row.
        item.sprRank = Kit.Put(row, Kit.Picture(FloatingGameArt.Rank, 32, 32, "Medal"), -290, 0).GetComponent<Image>()!;
        item.txtName = Kit.Put(row, Kit.PlainText("", 300, 30, Theme.Label, Theme.Text), -70, 0).GetComponent<Label>()!;
        item.txtMoney = Kit.Put(row, Kit.Text("", 200, 30, Theme.Label, Theme.GoldLight, bold: true), 220, 0)
            .GetComponent<Label>()!;
        // All three places use the same medal picture; the three colours on the next line, in the
        // same order, are what tells them apart.
        item.RankIcons = [FloatingGameArt.Rank.Sprite, FloatingGameArt.Rank.Sprite, FloatingGameArt.Rank.Sprite];
        item.ColorRanks = [Color.Hex("#FFD24D"), Color.Hex("#E6ECF5"), Color.Hex("#E8A25E")];
        return row;
    }

    /// <summary>
    /// The number is added after the fill and the ring so that it stays readable on top, and its
    /// outline sets it off from the colour of the fill.
    /// </summary>
    private static Node DotTemplate()
    {
        var node = Kit.Box("Dot", 24, 24);
        var dot = node.AddComponent<UIBauCuaStatisticDot>();
        dot.imgBlack = Kit.Put(node, Kit.Picture(BauCuaArt.Dot, 22, 22, "Fill")).GetComponent<Image>()!;
        dot.imgBorder = Kit.Put(node, Kit.Picture(BauCuaArt.Ring, 24, 24, "Ring")).GetComponent<Image>()!;
        dot.txtNum = Kit.Put(node, Kit.Text("", 20, 18, Theme.Caption, Theme.Text, bold: true))
            .GetComponent<Label>()!;
        (dot.txtNum.OutlineColor, dot.txtNum.OutlineWidth) = (Theme.TextShade, 2f);
        return node;
    }
}
