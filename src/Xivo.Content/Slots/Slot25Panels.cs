/*
 * Builds the line picker window and the statistic layer for the 25-line game. Popup fills one body
 * with two overlapping contents, the line selection and the help pages, and leaves both inactive,
 * so one has to be activated before anything shows. The help pages come partly from SlotPanels and
 * partly from SpecialPage and BonusPage here, with symbol names taken from the theme through Name.
 */
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Slots;
using Xivo.Client.Slots.Slot25;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Content.Slots;

/// <summary>The 25-line line picker with its five help pages, and the statistic layer.</summary>
public static class Slot25Panels
{
    public static Node Popup(SlotTheme theme) => SlotPanels.Closable<LGameSlot25LinePopup>(Kit.Window<LGameSlot25LinePopup>(
        theme.Title, WindowSize.Large, popup =>
        {
            var body = Kit.Box("Popup", 1000, 540);
            // Nothing else here assigns gSelectLineContent, which is switched off below, so this
            // call has to stay ahead of that.
            SlotPanels.LineSelection(body, popup, Slot25Table.Lines);
            popup.gTutorialContent = Kit.Put(body, Kit.Box("gTutorialContent", 1000, 540));
            // List order is page order. The split at 15 and 16 is also typed into the two titles,
            // so move them together.
            popup.listObjPage =
            [
                SlotPanels.PayPage(theme, $"Biểu tượng WILD ({Name(theme, 0)}) thay cho mọi biểu tượng thường."),
                SpecialPage(theme),
                BonusPage(theme),
                SlotPanels.LinesPage("25 DÒNG THẮNG (1 – 15)", theme.Cell, 1, 15),
                SlotPanels.LinesPage("25 DÒNG THẮNG (16 – 25)", theme.Cell, 16, Slot25Table.Lines),
            ];
            foreach (var page in popup.listObjPage)
            {
                // The pages share one position, so showing one means hiding the others.
                Kit.Put(popup.gTutorialContent, page, 0, 20);
            }

            SlotPanels.PageButtons(popup);
            popup.txtNumberPage = Kit.Put(popup.gTutorialContent,
                Kit.Text(LGameSlot25LinePopup.PageText + "0", 200, 36, Theme.Label, Theme.TextMuted), 0, -236)
                .GetComponent<Label>()!;
            popup.gSelectLineContent.SetActive(false);
            popup.gTutorialContent.SetActive(false);
            return body;
        }));

    /// <summary>
    /// An index past the end gives an empty name instead of throwing, so a theme with a short name
    /// list still builds its help texts.
    /// </summary>
    private static string Name(SlotTheme theme, int symbol) =>
        symbol < theme.SymbolNames.Count ? theme.SymbolNames[symbol] : "";

    private static Node SpecialPage(SlotTheme theme)
    {
        // Row 1 is the jackpot symbol's pay: entry 0 is for three in a line and entry 1 for four.
        // Five pays the room's fund, so no factor is read for it. FreeSpins is likewise indexed by
        // count minus three.
        var jackpot = SlotPayTable.Pays[1];
        return SlotPanels.RulesPage("Page Specials", theme,
            (0, $"WILD ({Name(theme, 0)}): thay cho mọi biểu tượng thường; khi dừng trên một cuộn, WILD phủ kín cả cuộn ấy."),
            (1, string.Create(CultureInfo.InvariantCulture,
                $"5 {Name(theme, 1)} trên một dòng: NỔ HŨ cả quỹ của phòng. 3: ×{jackpot[0]}, 4: ×{jackpot[1]}.")),
            (3, string.Create(CultureInfo.InvariantCulture,
                $"3, 4 hoặc 5 {Name(theme, 3)} trên một dòng: {SlotPayTable.FreeSpins[0]}, {SlotPayTable.FreeSpins[1]} hoặc {SlotPayTable.FreeSpins[2]} lượt quay miễn phí cùng các dòng đã chọn.")));
    }

    private static Node BonusPage(SlotTheme theme)
    {
        // The chest ranges and the three-round limit are typed into the text, unlike the figures
        // in SpecialPage, so they must be edited by hand when the rules change. Symbols[2] is read
        // unguarded, so a theme needs at least three symbols.
        var page = Kit.Box("Page Bonus", 1000, 440);
        (ArtPiece Art, string Text)[] rows =
        [
            (theme.Symbols[2], $"3, 4 hoặc 5 {Name(theme, 2)} trên một dòng: vào BONUS. Mở từng ô để cộng thưởng tới ô cờ "
                + "đỏ, rồi chọn một rương nhân: tổng thưởng nhân với hệ số trong rương (3 biểu tượng: ×1–×3, 4: ×2–×4, 5: ×3–×5)."),
            (SlotArt.BoxClosed, "LIỀU X2: sau một lượt thắng, đặt cả tiền thắng, chọn 1 trong 3 hộp. Trúng thì nhân đôi, "
                + "trượt thì mất; tối đa 3 lần, dừng lúc nào cũng được để nhận tiền."),
        ];
        for (var i = 0; i < rows.Length; i++)
        {
            // Rows sit at y = 110 and -80. With texts 170 high that leaves 20 between them, and a
            // third row at -270 would fall outside the 440-high page.
            Kit.Put(page, Kit.Picture(rows[i].Art, 110, 110, "Art"), -400, 110 - (i * 190));
            Kit.Put(page, Kit.Text(rows[i].Text, 760, 170, Theme.Label, Theme.Text, TextAlignment.MiddleLeft, wrap: true),
                60, 110 - (i * 190));
        }

        return page;
    }

    /// <summary>
    /// Selectors are passed because the layer whose lists they pick is only supplied inside
    /// SlotPanels.Statistic.
    /// </summary>
    public static Node Statistic() => SlotPanels.Statistic<LGameSlot25LineStatistic, UILGameSlot25LineHistoryItem>(
        layer => layer.uiHistoryItems, layer => layer.uiJackpotItems);
}
