/*
 * Builds two layers of the 20-line game: a popup that holds both the line picker and the paged
 * tutorial, and the statistic screen. Popup stacks the two contents in one body and leaves both
 * switched off, so whoever opens it has to turn on the one it wants. The tutorial's figures are
 * read from SlotPayTable, which keeps the text in step with the table.
 */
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
    /// <summary>
    /// The order counts here. LineSelection receives the popup before gSelectLineContent is
    /// switched off, and the page list is filled before PageButtons is given the popup.
    /// </summary>
    public static Node Popup(SlotTheme theme) => SlotPanels.Closable<LGameSlot20LinePopup>(Kit.Window<LGameSlot20LinePopup>(
        theme.Title, WindowSize.Large, popup =>
        {
            var body = Kit.Box("Popup", 1000, 540);
            SlotPanels.LineSelection(body, popup, Slot20Table.Lines);

            popup.gTutorialContent = Kit.Put(body, Kit.Box("gTutorialContent", 1000, 540));
            popup.listObjPage = [SlotPanels.PayPage(theme, "Biểu tượng WILD (gấu trúc vàng) thay cho mọi biểu tượng thường."),
                SpecialPage(theme, popup), SlotPanels.LinesPage("20 DÒNG THẮNG", PandaArt.Cell, 1, Slot20Table.Lines)];
            // The pages all sit at the same position, so only one should be visible at a time.
            // List order is page order: pay table, special symbols, lines.
            foreach (var page in popup.listObjPage)
            {
                Kit.Put(popup.gTutorialContent, page, 0, 20);
            }

            SlotPanels.PageButtons(popup);
            popup.gSelectLineContent.SetActive(false);
            popup.gTutorialContent.SetActive(false);
            return body;
        }));

    /// <summary>
    /// Each row pairs an index into theme.Symbols with its text: 1 is the jackpot, 2 the bonus and
    /// 3 the free spins. The method also stores the jackpot label in the popup, so it must run for
    /// that field to be set.
    /// </summary>
    private static Node SpecialPage(SlotTheme theme, LGameSlot20LinePopup popup)
    {
        var page = Kit.Box("Page Specials", 1000, 440);
        // Entry 0 is the pay for three of a kind and entry 1 for four. Five in a line is described
        // as winning the jackpot, so no multiplier is read for it.
        var jackpot = SlotPayTable.Pays[1];
        (int Symbol, string Text)[] rows =
        [
            (1, string.Create(CultureInfo.InvariantCulture,
                $"5 thỏi vàng trên một dòng: NỔ HŨ cả quỹ của phòng. 3: ×{jackpot[0]}, 4: ×{jackpot[1]}.")),
            (2, "3, 4 hoặc 5 rương báu trên một dòng: vào BONUS, chọn ô để nhận thưởng; chìa khóa tăng hệ số."),
            (3, string.Create(CultureInfo.InvariantCulture,
                $"3, 4 hoặc 5 đèn lồng trên một dòng: {SlotPayTable.FreeSpins[0]}, {SlotPayTable.FreeSpins[1]} hoặc {SlotPayTable.FreeSpins[2]} lượt quay miễn phí.")),
        ];
        // Rows sit 120 apart at y 130, 10 and -110. A fourth would fall at -230, over the jackpot
        // line at -200.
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

    /// <summary>
    /// The two selectors tell the shared builder which of the layer's lists to use, one for history
    /// rows and one for jackpot rows.
    /// </summary>
    public static Node Statistic() => SlotPanels.Statistic<LGameSlot20LineStatistic, UILGameSlot20LineHistoryItem>(
        layer => layer.uiHistoryItems, layer => layer.uiJackpotItems);
}
