using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Slots;
using Xivo.Client.Slots.Slot20;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Slots;

/// <summary>The 20-line line picker with its tutorial, and the statistic layer.</summary>
public static class Slot20Panels
{
    public static Node Popup(SlotTheme theme) => Closable<LGameSlot20LinePopup>(Kit.Window<LGameSlot20LinePopup>(
        theme.Title, WindowSize.Large, popup =>
        {
            var body = Kit.Box("Popup", 1000, 540);
            popup.gSelectLineContent = Kit.Put(body, Kit.Box("gSelectLineContent", 1000, 540));
            string[] tabs = ["DÒNG CHẴN", "DÒNG LẺ", "TẤT CẢ", "BỎ CHỌN"];
            for (var i = 0; i < tabs.Length; i++)
            {
                var tab = Kit.Put(popup.gSelectLineContent, SlotKit.Button(tabs[i], ButtonStyle.Success, 200, 52, Theme.Body),
                    (i - 1.5f) * 220, -220).OnClick(popup, nameof(SlotLinePopup.ButtonTabLineClickListener), i);
                popup.btSelectLines.Add(tab.GetComponent<ZTButton>()!);
            }

            for (var line = 1; line <= Slot20Table.Lines; line++)
            {
                var toggle = SlotKit.Button(line.ToString(CultureInfo.InvariantCulture), ButtonStyle.Primary, 170, 76,
                    Theme.Title);
                toggle.Name = "Line " + line;
                Kit.Put(toggle, Kit.Picture(SlotLineArt.Marker(line), 70, 37, "Shape"), 44, 0)
                    .GetComponent<Image>()!.RaycastTarget = false;
                Kit.Put(popup.gSelectLineContent, toggle, (((line - 1) % 5) - 2) * 190, 170 - (((line - 1) / 5) * 92));
                var item = toggle.AddComponent<UILGameSlot20LineSelectLineItem>();
                (item.btLine, item.id) = (toggle.GetComponent<ZTButton>()!, line);
                toggle.OnClick(item.ButtonClickListener);
                popup.uiLineItems.Add(item);
            }

            popup.gTutorialContent = Kit.Put(body, Kit.Box("gTutorialContent", 1000, 540));
            popup.listObjPage = [PayPage(theme), SpecialPage(theme, popup), LinesPage()];
            foreach (var page in popup.listObjPage)
            {
                Kit.Put(popup.gTutorialContent, page, 0, 20);
            }

            Kit.Put(popup.gTutorialContent, SlotKit.Button("TRƯỚC", ButtonStyle.Secondary, 150, 52, Theme.Body), -380, -236)
                .OnClick(popup.PrePageTut);
            Kit.Put(popup.gTutorialContent, SlotKit.Button("TIẾP", ButtonStyle.Secondary, 150, 52, Theme.Body), 380, -236)
                .OnClick(popup.NextPageTut);
            popup.gSelectLineContent.SetActive(false);
            popup.gTutorialContent.SetActive(false);
            return body;
        }));

    /// <summary>Binds the window frame's close button to the layer's own close.</summary>
    private static Node Closable<T>(Node root)
        where T : UILayer
    {
        var layer = root.GetComponent<T>()!;
        root.SelfAndDescendants().First(n => n.Name == "Close").OnClick(layer.Close);
        return root;
    }

    private static Node PayPage(SlotTheme theme)
    {
        var page = Kit.Box("Page Pays", 1000, 440);
        Kit.Put(page, Kit.Text("BẢNG TRẢ THƯỞNG (× cược mỗi dòng, 3 · 4 · 5 biểu tượng từ trái sang)", 960, 36,
            Theme.Label, Theme.GoldLight, bold: true), 0, 196);
        var index = 0;
        foreach (var symbol in new[] { 4, 5, 6, 7, 8, 9 })
        {
            var x = ((index % 3) - 1) * 320f;
            var y = 90 - ((index / 3) * 170f);
            Kit.Put(page, Kit.Picture(theme.Symbols[symbol], 110, 110, "Symbol"), x - 90, y);
            var pays = SlotPayTable.Pays[symbol];
            var text = string.Join("\n", pays.Select((p, k) => string.Create(CultureInfo.InvariantCulture, $"{k + 3}: ×{p}")));
            Kit.Put(page, Kit.Text(text, 150, 110, Theme.Label, Theme.Text, TextAlignment.MiddleLeft, wrap: true), x + 50, y);
            index++;
        }

        Kit.Put(page, Kit.Text("Biểu tượng WILD (gấu trúc vàng) thay cho mọi biểu tượng thường.", 960, 30, Theme.Body,
            Theme.TextMuted), 0, -200);
        return page;
    }

    private static Node SpecialPage(SlotTheme theme, LGameSlot20LinePopup popup)
    {
        var page = Kit.Box("Page Specials", 1000, 440);
        var jackpot = SlotPayTable.Pays[1];
        (int Symbol, string Text)[] rows =
        [
            (1, string.Create(CultureInfo.InvariantCulture,
                $"5 thỏi vàng trên một dòng: NỔ HŨ cả quỹ của phòng. 3: ×{jackpot[0]}, 4: ×{jackpot[1]}.")),
            (2, "3, 4 hoặc 5 rương báu trên một dòng: vào BONUS, chọn ô để nhận thưởng; chìa khóa tăng hệ số."),
            (3, string.Create(CultureInfo.InvariantCulture,
                $"3, 4 hoặc 5 đèn lồng trên một dòng: {SlotPayTable.FreeSpins[0]}, {SlotPayTable.FreeSpins[1]} hoặc {SlotPayTable.FreeSpins[2]} lượt quay miễn phí.")),
        ];
        for (var i = 0; i < rows.Length; i++)
        {
            Kit.Put(page, Kit.Picture(theme.Symbols[rows[i].Symbol], 100, 100, "Symbol"), -400, 130 - (i * 120));
            Kit.Put(page, Kit.Text(rows[i].Text, 760, 100, Theme.Label, Theme.Text, TextAlignment.MiddleLeft, wrap: true),
                60, 130 - (i * 120));
        }

        Kit.Put(page, Kit.Text("HŨ HIỆN TẠI", 300, 30, Theme.Body, Theme.TextMuted), -200, -200);
        var fund = Kit.Put(page, Kit.Text("0", 300, 40, Theme.Title, theme.Accent, bold: true), 100, -200);
        popup.txtTutJackpot = fund.GetComponent<Label>()!;
        return page;
    }

    private static Node LinesPage()
    {
        var page = Kit.Box("Page Lines", 1000, 440);
        Kit.Put(page, Kit.Text("20 DÒNG THẮNG", 600, 36, Theme.Label, Theme.GoldLight, bold: true), 0, 196);
        for (var line = 1; line <= Slot20Table.Lines; line++)
        {
            var x = (((line - 1) % 5) - 2) * 190f;
            var y = 120 - (((line - 1) / 5) * 90f);
            Kit.Put(page, Kit.Picture(PandaArt.Cell, 150, 80, "Card"), x, y);
            Kit.Put(page, Kit.Picture(SlotLineArt.Marker(line), 120, 64, "Shape"), x + 8, y);
            Kit.Put(page, Kit.Text(line.ToString(CultureInfo.InvariantCulture), 30, 24, Theme.Body, Theme.GoldLight,
                bold: true), x - 62, y + 24);
        }

        return page;
    }

    public static Node Statistic() => Closable<LGameSlot20LineStatistic>(Kit.Window<LGameSlot20LineStatistic>("LỊCH SỬ",
        WindowSize.Large, layer =>
    {
        var body = Kit.Box("Statistic", 1000, 540);
        layer.gHistoryContent = Content(body, "gHistoryContent",
            [new("Phiên", 0.14f), new("Thời gian", 0.26f), new("Đặt", 0.2f), new("Thắng", 0.2f), new("", 0.2f)],
            layer.uiHistoryItems, out layer.pageHistory);
        layer.gJackpotContent = Content(body, "gJackpotContent",
            [new("Thời gian", 0.26f), new("Tài khoản", 0.2f), new("Phiên", 0.14f), new("Phòng", 0.18f),
                new("Giải thưởng", 0.22f)], layer.uiJackpotItems, out layer.pageJackpot);
        return body;
    }));

    private static Node Content(Node body, string name, TableColumn[] columns, List<UILGameSlot20LineHistoryItem> rows,
        out ZTPageController pager)
    {
        var content = Kit.Put(body, Kit.Box(name, 1000, 540));
        var table = Kit.Put(content, Kit.Table(960, 10, columns), 0, 0);
        pager = table.GetComponentInChildren<ZTPageController>(includeInactive: true)!;
        var holder = table.SelfAndDescendants().First(n => n.Name == Kit.TableRowsName);
        for (var i = 0; i < 10; i++)
        {
            var row = Kit.TableRow(960, columns, "", "", "", "", "");
            row.SetParent(holder, keepWorldPlace: false);
            var item = row.AddComponent<UILGameSlot20LineHistoryItem>();
            item.txt = [.. row.GetComponentsInChildren<Label>(includeInactive: true).Take(columns.Length)];
            rows.Add(item);
            row.SetActive(false);
        }

        content.SetActive(false);
        return content;
    }
}
