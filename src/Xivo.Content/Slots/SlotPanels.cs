/*
 * Builds the node trees of the slot line picker, the tutorial's help pages and the two-table
 * statistic layer. Controls that must be reached later are written into fields and lists of the
 * popup or layer handed in, while the help pages come back without a parent for the caller to
 * place. LineSelection creates the popup's line content itself, but PageButtons needs
 * gTutorialContent to be set beforehand. Statistic runs from the inside out: Kit.Window calls back
 * for the body, Content fills each table, then Closable and Titled look up nodes of the finished
 * window by name.
 */
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Slots;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Slots;

/// <summary>The line selection of both families' pickers and the statistic layer of both families.</summary>
public static class SlotPanels
{
    /// <summary>
    /// The column formulas subtract 2, the middle of columns 0 to 4, so a new value here needs that
    /// offset changed in LineSelection and LinesPage too.
    /// </summary>
    private const int PerRow = 5;

    /// <summary>Binds the window frame's close button to the layer's own close.</summary>
    public static Node Closable<T>(Node root)
        where T : UILayer
    {
        var layer = root.GetComponent<T>()!;
        // First throws when no node is called "Close", so the root must be a finished window
        // holding that button as well as the layer T.
        root.SelfAndDescendants().First(n => n.Name == "Close").OnClick(layer.Close);
        return root;
    }

    /// <summary>The four set tabs and one toggle per pay line, five to a row, each with the line's shape.</summary>
    public static void LineSelection(Node body, SlotLinePopup popup, int lines)
    {
        popup.gSelectLineContent = Kit.Put(body, Kit.Box("gSelectLineContent", 1000, 540));
        string[] tabs = ["DÒNG CHẴN", "DÒNG LẺ", "TẤT CẢ", "BỎ CHỌN"];
        for (var i = 0; i < tabs.Length; i++)
        {
            // Centres fall at -330, -110, 110 and 330, leaving 20 between tabs. The index i goes
            // along with the listener's name, so reordering the captions changes the number that
            // belongs to each one.
            var tab = Kit.Put(popup.gSelectLineContent, SlotKit.Button(tabs[i], ButtonStyle.Success, 200, 52, Theme.Body),
                (i - 1.5f) * 220, -226).OnClick(popup, nameof(SlotLinePopup.ButtonTabLineClickListener), i);
            popup.btSelectLines.Add(tab.GetComponent<ZTButton>()!);
        }

        // Rounds up: 20 lines give 24 / 5 = 4 rows, and 21 to 25 lines give 5.
        var rows = (lines + PerRow - 1) / PerRow;
        // Up to four rows are 92 apart. Five shrink to 380 / 5 = 76, so the buttons are 64 high
        // and the last row's lower edge, at -188, stays above the tabs, whose top is at -200.
        var step = Math.Min(92f, 380f / rows);
        var height = step - 12;
        var top = 186 - (step / 2);
        for (var line = 1; line <= lines; line++)
        {
            var toggle = SlotKit.Button(line.ToString(CultureInfo.InvariantCulture), ButtonStyle.Primary, 170, height,
                Theme.Title);
            toggle.Name = "Line " + line;
            // The shape lies on top of the button, so it must not take the press meant for the
            // toggle.
            Kit.Put(toggle, Kit.Picture(SlotLineArt.Marker(line), 70, Math.Min(37, height - 14), "Shape"), 44, 0)
                .GetComponent<Image>()!.RaycastTarget = false;
            Kit.Put(popup.gSelectLineContent, toggle, (((line - 1) % PerRow) - 2) * 190, top - (((line - 1) / PerRow) * step));
            var item = toggle.AddComponent<UILGameSlot20LineSelectLineItem>();
            (item.btLine, item.id) = (toggle.GetComponent<ZTButton>()!, line);
            // The listener belongs to this toggle's own item, which knows its line by id, so the
            // item has to be added before the click is bound.
            toggle.OnClick(item.ButtonClickListener);
            popup.uiLineItems.Add(item);
        }
    }

    /// <summary>Previous and next buttons under a tutorial's pages.</summary>
    public static void PageButtons(SlotLinePopup popup)
    {
        Kit.Put(popup.gTutorialContent, SlotKit.Button("TRƯỚC", ButtonStyle.Secondary, 150, 52, Theme.Body), -380, -236)
            .OnClick(popup.PrePageTut);
        Kit.Put(popup.gTutorialContent, SlotKit.Button("TIẾP", ButtonStyle.Secondary, 150, 52, Theme.Body), 380, -236)
            .OnClick(popup.NextPageTut);
    }

    /// <summary>A help page of pay lines: each line's shape over a card with its number.</summary>
    public static Node LinesPage(string title, ArtPiece card, int first, int last)
    {
        var page = Kit.Box("Page Lines " + first.ToString(CultureInfo.InvariantCulture), 1000, 440);
        Kit.Put(page, Kit.Text(title, 600, 36, Theme.Label, Theme.GoldLight, bold: true), 0, 196);
        for (var line = first; line <= last; line++)
        {
            var i = line - first;
            var x = ((i % PerRow) - 2) * 190f;
            var y = 120 - ((i / PerRow) * 90f);
            Kit.Put(page, Kit.Picture(card, 150, 80, "Card"), x, y);
            Kit.Put(page, Kit.Picture(SlotLineArt.Marker(line), 120, 64, "Shape"), x + 8, y);
            Kit.Put(page, Kit.Text(line.ToString(CultureInfo.InvariantCulture), 30, 24, Theme.Body, Theme.GoldLight,
                bold: true), x - 62, y + 24);
        }

        return page;
    }

    /// <summary>The pay table page: the six plain symbols with what 3, 4 and 5 of them pay.</summary>
    public static Node PayPage(SlotTheme theme, string wildText)
    {
        var page = Kit.Box("Page Pays", 1000, 440);
        Kit.Put(page, Kit.Text("BẢNG TRẢ THƯỞNG (× cược mỗi dòng, 3 · 4 · 5 biểu tượng từ trái sang)", 960, 36,
            Theme.Label, Theme.GoldLight, bold: true), 0, 196);
        var index = 0;
        // Each number must be both a key of SlotPayTable.Pays and a position in theme.Symbols, so
        // a theme needs at least ten symbols for this page.
        foreach (var symbol in new[] { 4, 5, 6, 7, 8, 9 })
        {
            var x = ((index % 3) - 1) * 320f;
            var y = 90 - ((index / 3) * 170f);
            Kit.Put(page, Kit.Picture(theme.Symbols[symbol], 110, 110, "Symbol"), x - 90, y);
            var pays = SlotPayTable.Pays[symbol];
            // The array position plus 3 is the count of symbols in a row, so symbol 4 reads "3:
            // ×20", "4: ×80" and "5: ×400", one under the other.
            var text = string.Join("\n", pays.Select((p, k) => string.Create(CultureInfo.InvariantCulture, $"{k + 3}: ×{p}")));
            Kit.Put(page, Kit.Text(text, 150, 110, Theme.Label, Theme.Text, TextAlignment.MiddleLeft, wrap: true), x + 50, y);
            index++;
        }

        Kit.Put(page, Kit.Text(wildText, 960, 30, Theme.Body, Theme.TextMuted), 0, -200);
        return page;
    }

    /// <summary>Rows of a symbol picture and its rule.</summary>
    public static Node RulesPage(string name, SlotTheme theme, params (int Symbol, string Text)[] rows)
    {
        var page = Kit.Box(name, 1000, 440);
        // Up to three rows stay 120 apart, four get 105 and five get 84, which puts the last
        // picture's lower edge at -220, just on the page's. Math.Max keeps the divisor at 1 for an
        // empty list.
        var gap = Math.Min(120f, 420f / Math.Max(1, rows.Length));
        for (var i = 0; i < rows.Length; i++)
        {
            var y = 150 - (i * gap);
            Kit.Put(page, Kit.Picture(theme.Symbols[rows[i].Symbol], gap - 16, gap - 16, "Symbol"), -400, y);
            Kit.Put(page, Kit.Text(rows[i].Text, 760, gap - 10, Theme.Label, Theme.Text, TextAlignment.MiddleLeft,
                wrap: true), 60, y);
        }

        return page;
    }

    /// <summary>
    /// The two selectors pick the layer's own row lists, which must exist by the time the body is
    /// built, because Content adds to them.
    /// </summary>
    public static Node Statistic<T, TRow>(Func<T, List<TRow>> historyRows, Func<T, List<TRow>> jackpotRows)
        where T : SlotStatistic, new()
        where TRow : SlotHistoryRow, new() =>
        Titled<T>(Closable<T>(Kit.Window<T>(SlotStatistic.HistoryTitle, WindowSize.Large, layer =>
    {
        var body = Kit.Box("Statistic", 1000, 540);
        // The column shares add up to 1 in this table and the next, and both have five columns,
        // which the rows made in Content rely on.
        layer.gHistoryContent = Content(body, "gHistoryContent",
            [new("Phiên", 0.14f), new("Thời gian", 0.26f), new("Đặt", 0.2f), new("Thắng", 0.2f), new("", 0.2f)],
            historyRows(layer), out layer.pageHistory);
        layer.gJackpotContent = Content(body, "gJackpotContent",
            [new("Thời gian", 0.26f), new("Tài khoản", 0.2f), new("Phiên", 0.14f), new("Phòng", 0.18f),
                new("Giải thưởng", 0.22f)], jackpotRows(layer), out layer.pageJackpot);
        return body;
    })));

    /// <summary>Hands the statistic layer its window title, which names the list it shows.</summary>
    private static Node Titled<T>(Node root)
        where T : SlotStatistic
    {
        root.GetComponent<T>()!.txtTitle = root.SelfAndDescendants().First(n => n.Name == "Title").GetComponent<Label>();
        return root;
    }

    /// <summary>
    /// Builds one table with ten row items ready in rows, hands out its pager and returns the
    /// content hidden, so a list shows only once its content is activated.
    /// </summary>
    private static Node Content<TRow>(Node body, string name, TableColumn[] columns, List<TRow> rows,
        out ZTPageController pager)
        where TRow : SlotHistoryRow, new()
    {
        var content = Kit.Put(body, Kit.Box(name, 1000, 540));
        var table = Kit.Put(content, Kit.Table(960, 10, columns), 0, 0);
        pager = table.GetComponentInChildren<ZTPageController>(includeInactive: true)!;
        var holder = table.SelfAndDescendants().First(n => n.Name == Kit.TableRowsName);
        for (var i = 0; i < 10; i++)
        {
            // One empty text for each of the five columns; a table with another number of columns
            // needs this call changed.
            var row = Kit.TableRow(960, columns, "", "", "", "", "");
            row.SetParent(holder, keepWorldPlace: false);
            var item = row.AddComponent<TRow>();
            // Keeps at most one label per column, taken from the front, so any further labels in
            // the row stay out of txt.
            item.txt = [.. row.GetComponentsInChildren<Label>(includeInactive: true).Take(columns.Length)];
            rows.Add(item);
            row.SetActive(false);
        }

        content.SetActive(false);
        return content;
    }
}
