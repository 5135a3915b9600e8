/*
 * Builds the node trees of the four panels and hands the parts to the panel component that fills
 * them at run time. Each public method calls Panel, which makes the window, passes the new
 * component to a content callback and wires the close button. The callbacks share MoneyButton,
 * Header and Cells, where Header and Cells use the same column arithmetic so that titles stand
 * over their values. Rows start hidden and empty. Positions are offsets from the middle of the
 * body, with y growing upwards.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using static Xivo.Content.TaiXiu.TaiXiuKit;

namespace Xivo.Content.TaiXiu;

/// <summary>The panels the window opens: ranking, bet history, session detail and help.</summary>
public static class TaiXiuPanels
{
    /// <summary>
    /// Shared by headers and rows. The history and session lists add a gap of 6, so their rows step
    /// down by 46.
    /// </summary>
    private const float RowHeight = 40;
    private const int HistoryRows = 6;
    /// <summary>
    /// Rows per side, and also the page size given to the session panel.
    /// </summary>
    private const int SessionRows = 6;

    /// <summary>
    /// Builds one hidden row as a template instead of a fixed set, so the number of ranks is left
    /// to the panel. The header and the row both use widths 100, 380 and 220, which add up to the
    /// full 700.
    /// </summary>
    public static Node Rank() => Panel<LGameTaiXiuRank>("XẾP HẠNG", WindowSize.Medium, panel =>
    {
        var body = Kit.Box("Body", 760, 440);
        Kit.Put(body, MoneyButton(panel), 0, 190);
        Kit.Put(body, Header(700, ("Hạng", 100), ("Tài khoản", 380), ("Thắng", 220)), 0, 146);
        var content = Kit.Put(body, Kit.Column(4), 0, 120);
        // The pivot on the top edge pins the column's top at y 120, so added rows extend downwards
        // and leave the header in place.
        content.Pivot = new Vector2(0.5f, 1);
        panel.gItemContent = content;
        var row = Kit.Put(body, Kit.Box("Rank Row", 700, RowHeight)).Hidden();
        var item = row.AddComponent<UILTaiXiuRankItem>();
        item.gBackground = Kit.Put(row, Kit.Picture(KitArt.Pill, 700, RowHeight, "Stripe"));
        (item.txtRank, item.txtName, item.txtMoney) = Cells(row, (100, false), (380, true), (220, false)) switch
        {
            var c => (c[0], c[1], c[2]),
        };
        // The row goes over with its item component already holding its labels and background, so
        // those fields must be set on the template.
        panel.gItemTemplate = row;
        return body;
    });

    /// <summary>
    /// Builds its six rows up front, unlike the ranking, and adds them to uiItems from top to
    /// bottom. The seven column widths appear in both Header and Cells and add up to 980; change
    /// them in both places or the titles drift from the values.
    /// </summary>
    public static Node BetInfo() => Panel<LGameTaiXiuBetInfo>("LỊCH SỬ CƯỢC", WindowSize.Large, panel =>
    {
        var body = Kit.Box("Body", 1000, 540);
        Kit.Put(body, MoneyButton(panel), 0, 236);
        Kit.Put(body, Header(980, ("Phiên", 110), ("Thời gian", 210), ("Cửa", 90), ("Kết quả", 180), ("Đặt", 130),
            ("Hoàn", 120), ("Thắng", 140)), 0, 190);
        for (var i = 0; i < HistoryRows; i++)
        {
            // Rows sit at y 146, 100, 54, 8, -38 and -84, which leaves room above the page bar at
            // -226.
            var row = Kit.Put(body, Kit.Box("Bet Row", 980, RowHeight), 0, 146 - (i * (RowHeight + 6))).Hidden();
            var item = row.AddComponent<UILTaiXiuBetInfoItem>();
            var c = Cells(row, (110, false), (210, false), (90, false), (180, false), (130, false), (120, false),
                (140, false));
            (item.txtId, item.txtTime, item.txtGate, item.txtResult) = (c[0], c[1], c[2], c[3]);
            (item.txtBet, item.txtRefund, item.txtWin) = (c[4], c[5], c[6]);
            // The side and result cells accept markup, so whatever fills them can colour parts of
            // the text.
            c[2].RichText = c[3].RichText = true;
            panel.uiItems.Add(item);
        }

        Kit.Put(body, Kit.PageBar(), 0, -226).Into(out panel.ztPageController);
        return body;
    });

    /// <summary>
    /// Lays out both sides of a session in one loop that runs once per side, then stores each
    /// pass's badge, sprites, totals and rows in the matching Tai or Xiu fields. A new per-side
    /// element needs an assignment in both branches at the end of the loop.
    /// </summary>
    public static Node GameInfo() => Panel<LGameTaiXiuGameInfo>("CHI TIẾT PHIÊN", WindowSize.Large, panel =>
    {
        var body = Kit.Box("Body", 1000, 540);
        Kit.Put(body, MoneyButton(panel), -380, 236);
        panel.txtPhien = LabelOf(Kit.Put(body, Caption("", 520, 36, Theme.Label, Theme.GoldLight), 40, 236)
            .Named("txtPhien"));
        // The steps to the older and the newer session flank the page bar, away from the sides' totals.
        panel.btBack = Kit.Put(body, Kit.SecondaryButton("‹ Trước", 130, 44), -400, -226).OnClick(panel.ButtonBackClick)
            .GetComponent<Button>()!;
        panel.btNext = Kit.Put(body, Kit.SecondaryButton("Sau ›", 130, 44), 400, -226).OnClick(panel.ButtonNextClick)
            .GetComponent<Button>()!;
        foreach (var tai in new[] { true, false })
        {
            // Each half is 480 wide around -250 or 250, so the halves span -490 to -10 and 10 to
            // 490, with a gap of 20 between them.
            var x = tai ? -250f : 250f;
            var badge = Kit.Put(body, Kit.Picture(TaiXiuArt.DimBadge, 52, 52, tai ? "imgTai" : "imgXiu"), x - 190, 196);
            Kit.Put(badge, Caption(tai ? TaiXiuSides.TaiText : TaiXiuSides.XiuText, 60, 30, Theme.Body, Theme.Text));
            var lit = tai ? TaiXiuArt.TaiBadge : TaiXiuArt.XiuBadge;
            // Index 0 is the dim badge and index 1 the lit one, in the same order for both sides.
            // The badge starts with the dim picture.
            var sprites = new List<Sprite?> { TaiXiuArt.DimBadge.Sprite, lit.Sprite };
            Kit.Put(body, Kit.Text("Tổng đặt", 150, 22, Theme.Caption, Theme.TextMuted), x - 20, 206);
            Kit.Put(body, Kit.Text("Tổng hoàn", 150, 22, Theme.Caption, Theme.TextMuted), x + 150, 206);
            var bet = LabelOf(Kit.Put(body, Caption("0", 160, 28, Theme.Body, Theme.GoldLight), x - 20, 182));
            var refund = LabelOf(Kit.Put(body, Caption("0", 160, 28, Theme.Body, Theme.Text), x + 150, 182));
            Kit.Put(body, Header(480, ("Giờ", 100), ("Tài khoản", 180), ("Hoàn", 100), ("Đặt", 100)), x, 150);
            var rows = new List<UILTaiXiuGameInfoItem>();
            for (var i = 0; i < SessionRows; i++)
            {
                var row = Kit.Put(body, Kit.Box("Session Row", 480, RowHeight), x, 106 - (i * (RowHeight + 6))).Hidden();
                var item = row.AddComponent<UILTaiXiuGameInfoItem>();
                var c = Cells(row, (100, false), (180, true), (100, false), (100, false));
                (item.txtTime, item.txtName, item.txtHoan, item.txtDat) = (c[0], c[1], c[2], c[3]);
                c[1].RichText = true;
                rows.Add(item);
            }

            if (tai)
            {
                (panel.imgTai, panel.sprTai, panel.txtTotalDatTai, panel.txtTotalHoanTai, panel.uiItemTais) =
                    (badge.GetComponent<Image>(), sprites, bet, refund, rows);
            }
            else
            {
                (panel.imgXiu, panel.sprXiu, panel.txtTotalDatXiu, panel.txtTotalHoanXiu, panel.uiItemXius) =
                    (badge.GetComponent<Image>(), sprites, bet, refund, rows);
            }
        }

        // The page size must equal the number of rows built for each side, so both come from
        // SessionRows.
        panel.numberOfPage = SessionRows;
        Kit.Put(body, Kit.PageBar(), 0, -226).Into(out panel.ztPageController);
        return body;
    });

    /// <summary>
    /// Puts both texts at the same place with only the rules showing. The panel holds both nodes,
    /// and showing one has to go with hiding the other or they overlap.
    /// </summary>
    public static Node Help() => Panel<LGameTaiXiuHelp>("LUẬT CHƠI", WindowSize.Medium, panel =>
    {
        var body = Kit.Box("Body", 760, 440);
        panel.gHelpTaiXiu = Kit.Put(body, Kit.Text(TaiXiuHelpText.Rules, 720, 420, Theme.Body, Theme.Text,
            TextAlignment.TopLeft, wrap: true).Named("Rules"));
        panel.gHelpEvent = Kit.Put(body, Kit.Text(TaiXiuHelpText.Streak, 720, 420, Theme.Body, Theme.Text,
            TextAlignment.TopLeft, wrap: true).Named("Streak")).Hidden();
        return body;
    });

    /// <summary>A window over the floating game windows, whose frame's close button closes it.</summary>
    internal static Node Panel<T>(string title, WindowSize size, Func<T, Node> content)
        where T : UILayer, new()
    {
        // Filled inside the callback and read after Kit.Window returns, so the close button has a
        // target only because the callback has run by then.
        T? layer = null;
        var root = Kit.Window<T>(title, size, panel =>
        {
            layer = panel;
            panel.position = UILayer.Position.Top;
            return content(panel);
        });
        // The button is looked up by the name "Close" in the finished frame; renaming it there
        // makes this line throw. The call is stored by method name and carries no argument.
        root.FindDeep("Close")!.GetComponent<Button>()!.OnClick.Persistent.Add(new PersistentCall
        {
            Target = layer,
            Method = nameof(UILayer.Close),
        });
        return root;
    }

    /// <summary>
    /// Creates the currency switch and gives the panel its icon, its label and the choices for
    /// both. Each caller places the returned button itself.
    /// </summary>
    internal static Node MoneyButton(TaiXiuPanel panel)
    {
        var button = Kit.SecondaryButton("", 160, 40).Named("Money Type").OnClick(panel.ButtonChangeMoneyTypeClick);
        panel.imgMoneyType = Kit.Put(button, Kit.Picture(TaiXiuArt.GoldCoin, 28, 28, "imgMoneyType"), -50, 0)
            .GetComponent<Image>();
        panel.txtMoneyType = LabelOf(Kit.Put(button, Caption("XIVO", 90, 28, Theme.Body, Theme.Text), 16, 0)
            .Named("txtMoneyType"));
        // This list and the names below are parallel: index 0 is the gold coin with XIVO, index 1
        // the silver coin with COIN. The button is built showing index 0, so keep the order the
        // same in both.
        panel.sprMoneyType = [TaiXiuArt.GoldCoin.Sprite, TaiXiuArt.SilverCoin.Sprite];
        panel.strMoneyType = ["XIVO", "COIN"];
        return button;
    }

    /// <summary>
    /// Places captions from left to right, each centred in its column. Nothing checks that the
    /// column widths add up to the given width, so a wrong sum leaves a gap or runs over the edge.
    /// </summary>
    internal static Node Header(float width, params (string Text, float Width)[] columns)
    {
        var row = Kit.Picture(KitArt.Pill, width, RowHeight, "Header");
        // Tracks the left edge of the next column. For the ranking it starts at -350, so widths
        // 100, 380 and 220 give centres at -300, -60 and 240, and it ends at 350.
        var x = -width / 2;
        foreach (var (text, columnWidth) in columns)
        {
            Kit.Put(row, Caption(text, columnWidth - 8, RowHeight - 8, Theme.Body, Theme.GoldLight), x + (columnWidth / 2), 0);
            x += columnWidth;
        }

        return row;
    }

    /// <summary>A row's cells left to right; names (true) are plain text that others typed.</summary>
    internal static Label[] Cells(Node row, params (float Width, bool Name)[] columns)
    {
        // Labels keep the order of the columns, and callers pick them by index, so inserting a
        // column shifts the indexes after it.
        var labels = new Label[columns.Length];
        var x = -row.SizeDelta.X / 2;
        for (var i = 0; i < columns.Length; i++)
        {
            var (width, _) = columns[i];
            // Text is 8 narrower than its column, as in Header, which leaves 4 free on each side
            // between neighbouring cells.
            var cell = Kit.Put(row, Kit.Text("", width - 8, RowHeight - 6, Theme.Body, Theme.Text), x + (width / 2), 0);
            labels[i] = LabelOf(cell);
            x += width;
        }

        return labels;
    }
}
