/*
 * Builds two Tài Xỉu windows and wires them to their layer classes. Each public method passes a
 * callback to TaiXiuPanels.Panel, which supplies the layer component; the callback builds the
 * body, stores nodes, labels, sprites and colours in that component's fields, and returns the
 * body. The statistics window gets two pages of empty chart areas plus hidden dot templates, and
 * the leader board gets six hidden rows, so the data is left for the layers to fill in. Several
 * helpers append to lists on the panel, so the order in which they are called decides the order of
 * the entries.
 */
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using static Xivo.Content.TaiXiu.TaiXiuKit;

namespace Xivo.Content.TaiXiu;

/// <summary>The statistics window and the streak leader board.</summary>
public static class TaiXiuCharts
{
    /// <summary>
    /// Width of one chart column, used both for the origins and for the dot steps handed to the
    /// panel, so that the two keep in scale.
    /// </summary>
    private const float Step = 26;

    public static Node Statistic() => TaiXiuPanels.Panel<LGameTaiXiuStatistic>("THỐNG KÊ", WindowSize.Large, panel =>
    {
        var body = Kit.Box("Body", 1000, 540);
        panel.imgMoneyType = Kit.Put(body, Kit.Picture(TaiXiuArt.GoldCoin, 30, 30, "imgMoneyType"), -440, 236)
            .GetComponent<Image>();
        panel.txtMoneyType = LabelOf(Kit.Put(body, Caption("", 100, 30, Theme.Body, Theme.Text), -370, 236));
        // Both pages lie at the same place in the body, so they are meant to be seen one at a
        // time.
        var page1 = Kit.Put(body, Kit.Box("Page 1", 980, 460), 0, -10);
        var page2 = Kit.Put(body, Kit.Box("Page 2", 980, 460), 0, -10);
        (panel.sttAll1, panel.sttAll2) = (page1, page2);
        // Twenty columns have 19 gaps between them, so starting at -(19 * 26) / 2 = -247 centres
        // them on the chart.
        panel.sttContent1 = Chart(page1, panel, 0, "Cầu", 150, new Vector2(-(19 * Step) / 2, 40));
        var dots = Kit.Put(page1, Kit.Box("sttContent2", 940, 80), 0, -150);
        // Here the layout spaces the dots. A row of 34 takes 34 * 22 + 33 * 5 = 913 of the 940
        // width, and three rows take 76 of the 80 height, so 102 dots fit.
        var grid = dots.AddComponent<GridLayout>();
        (grid.CellSize, grid.Columns, grid.Spacing) = (new Vector2(22, 22), 34, new Vector2(5, 5));
        grid.ChildAlignment = ChildAlignment.UpperLeft;
        panel.sttContent2 = dots;
        // Called between the two charts, which add their own counts, so these labels come second
        // in the panel's lists. At -90 they sit just above the dots, whose box begins at -110.
        Counts(page1, panel, 1, -90);
        panel.sttContent3 = Chart(page2, panel, 2, "Tổng điểm", 150, new Vector2(10 * Step, -86));
        var dice = Kit.Put(page2, Kit.Box("sttContent4", 20 * Step, 150), 0, -140);
        // Half the box's width and height away from its centre, which is its bottom right corner.
        // The x of 260 equals that of the sums chart's origin above, so the columns of both charts
        // line up.
        panel.sttContent4 = Kit.Put(dice, Kit.Box("Origin", 0, 0), 10 * Step, -75);
        (panel.vDot1, panel.vDot3, panel.vDot4) = (new Vector2(Step, Step), new Vector2(Step, 8.5f), new Vector2(Step, 22));
        // Index 0 is the light look and 1 the dark one, in these colours, in the text colours that
        // contrast with them, and in the sprites below. Swapping one list alone would mismatch the
        // sides.
        panel.cDots1 = [Color.Hex("#F4F0E6"), Color.Hex("#2B2B33")];
        panel.cTextDots1 = [Color.Hex("#2B2B33"), Color.Hex("#FFFFFF")];
        panel.sprDots2 = [TaiXiuArt.XiuDot.Sprite, TaiXiuArt.TaiDot.Sprite];
        // A copy, so that changing one list doesn't alter the other.
        panel.sprDots3 = panel.sprDots2.ToList();
        panel.cDots4 = [Color.Hex("#FF6B6B"), Color.Hex("#5BE39B"), Color.Hex("#6FA8FF")];
        // ToArray runs the helper for dice 0, 1 and 2 at once and in order, and each run also adds
        // its toggle to the panel's list.
        var toggles = Kit.Row(Theme.SmallGap, Enumerable.Range(0, 3).Select(i => DieToggle(panel, i)).ToArray());
        Kit.Put(page2, toggles, 300, -40);
        panel.gDot1Template = Template(body, "Bead", 24, true);
        panel.gDot2Template = Template(body, "Side", 22, false);
        panel.gDot3Template = Template(body, "Sum", 22, true);
        panel.gDot4Template = Template(body, "Die", 16, true);
        panel.btBack = Kit.Put(body, Kit.SecondaryButton("‹", 60, 44).Named("Trang 1"), -460, -236)
            .OnClick(panel.ButtonBackClickListener)
            .GetComponent<Button>()!;
        panel.btNext = Kit.Put(body, Kit.SecondaryButton("›", 60, 44).Named("Trang 2"), 460, -236)
            .OnClick(panel.ButtonNextClickListener)
            .GetComponent<Button>()!;
        return body;
    });

    private static Node Chart(Node page, LGameTaiXiuStatistic panel, int slot, string title, float height, Vector2 origin)
    {
        // The field is 40 higher than the plot to make room for the heading. With a height of 150
        // it reaches 95 above its centre, and the title and counts at 79 stay inside it.
        var area = Kit.Put(page, Kit.Picture(KitArt.Field, 960, height + 40, title), 0, 130);
        Kit.Put(area, Caption(title, 200, 28, Theme.Body, Theme.GoldLight), -360, (height / 2) + 4);
        Counts(area, panel, slot, (height / 2) + 4);
        // An empty box of no size: it only marks the point that the dots are placed from.
        return Kit.Put(area, Kit.Box("Origin", 0, 0), origin.X, origin.Y);
    }

    /// <summary>
    /// Adds one Tài and one Xỉu label to the panel's lists, with the side names on the outside and
    /// the numbers between them. The place in the lists comes from the order of calls.
    /// </summary>
    private static void Counts(Node parent, LGameTaiXiuStatistic panel, int slot, float y)
    {
        Kit.Put(parent, Caption(TaiXiuSides.TaiText, 60, 26, Theme.Body, Theme.Text), 250, y);
        panel.txtTais.Add(LabelOf(Kit.Put(parent, Caption("", 70, 26, Theme.Body, Theme.Text), 310, y)));
        panel.txtXius.Add(LabelOf(Kit.Put(parent, Caption("", 70, 26, Theme.Body, Theme.Text), 380, y)));
        Kit.Put(parent, Caption(TaiXiuSides.XiuText, 60, 26, Theme.Body, Theme.Text), 440, y);
    }

    private static Node DieToggle(LGameTaiXiuStatistic panel, int index)
    {
        var tab = Kit.Tab("Xúc xắc " + (index + 1), 130);
        var toggle = tab.GetComponent<Toggle>()!;
        // Sets the starting state without raising the change event, so building the window doesn't
        // call the panel's handler.
        toggle.SetIsOnWithoutNotify(true);
        // The call is stored as a target, a method name and the die's index, so one handler on the
        // panel serves the three toggles and learns from the argument which one changed.
        toggle.OnValueChanged.Persistent.Add(new PersistentCall
        {
            Target = panel,
            Method = nameof(LGameTaiXiuStatistic.ToggleDicesChange),
            Argument = index,
            HasArgument = true,
        });
        panel.toggleDices.Add(toggle);
        return tab;
    }

    /// <summary>
    /// Makes a hidden dot with its parts already linked to its view. Without a number, txtNum is
    /// left unset, as for the "Side" dot, so code that fills in dots has to allow for that.
    /// </summary>
    private static Node Template(Node body, string name, float size, bool numbered)
    {
        var dot = Kit.Put(body, Kit.Picture(TaiXiuArt.ChartDot, size, size, name + " Dot")).Hidden();
        var view = dot.AddComponent<UITXStatisticDot>();
        view.imgDot = dot.GetComponent<Image>()!;
        var line = Kit.Put(dot, Kit.Picture(TaiXiuArt.Line, 2, 2, "Line")).Hidden();
        // Keeps the line ahead of the number among the dot's children, whatever is added later.
        line.SetAsFirstSibling();
        view.imgLine = line.GetComponent<Image>();
        if (numbered)
        {
            var number = Kit.Put(dot, Kit.Text("", size, size, Theme.Caption, Theme.Text, bold: true));
            view.txtNum = LabelOf(number);
        }

        return dot;
    }

    public static Node EventTop() => TaiXiuPanels.Panel<LGameTaiXiuEventTop>("TOP CHUỖI", WindowSize.Medium, panel =>
    {
        var body = Kit.Box("Body", 760, 440);
        panel.btTabWin = Kit.Put(body, ZTTab("Chuỗi thắng"), -250, 190).OnClick(panel.ButtonTabWinClickListener)
            .GetComponent<Client.Framework.Widgets.ZTButton>()!;
        panel.btTabLose = Kit.Put(body, ZTTab("Chuỗi thua"), -80, 190).OnClick(panel.ButtonTabLoseClickListener)
            .GetComponent<Client.Framework.Widgets.ZTButton>()!;
        Kit.Put(body, Kit.Text("Ngày", 70, 30, Theme.Body, Theme.TextMuted), 110, 190);
        Kit.Put(body, DayList(out panel.dropDay), 250, 190);
        for (var i = 0; i < 6; i++)
        {
            // Rows are 40 high and 46 apart, leaving gaps of 6: the first is at 136 and the last
            // at 136 - 5 * 46 = -94, clear of the page bar at -190. They stay hidden until there
            // is an entry to show.
            var row = Kit.Put(body, Kit.Picture(KitArt.Pill, 680, 40, "Top Row"), 0, 136 - (i * 46)).Hidden();
            var item = row.AddComponent<UILTaiXiuEventTopItem>();
            item.imgTop = Kit.Put(row, Kit.Picture(TaiXiuArt.Medals[0], 32, 32, "imgTop"), -300, 0).GetComponent<Image>();
            item.sprTops = TaiXiuArt.Medals.Select(m => (Sprite?)m.Sprite).ToList();
            // The three widths add up to 680, the full width of the row.
            var c = TaiXiuPanels.Cells(row, (80, false), (400, true), (200, false));
            (item.txtStt, item.txtUsername, item.txtNumber) = (c[0], c[1], c[2]);
            c[1].RichText = true;
            panel.uiItems.Add(item);
        }

        Kit.Put(body, Kit.PageBar(), 0, -190).Into(out panel.ztPageController);
        return body;
    });

    /// <summary>The event's days on the field look: the chosen day as the caption, a gold chevron to open the list.</summary>
    private static Node DayList(out Dropdown dropdown)
    {
        const float width = 200;
        const float height = 44;
        var node = Kit.Picture(KitArt.Field, width, height, "dropDay");
        // The field must take taps itself, as the dropdown sits on the same node.
        node.GetComponent<Image>()!.RaycastTarget = true;
        dropdown = node.AddComponent<Dropdown>();
        // Narrower than the field and moved left: the caption ends at 59 and the chevron begins at
        // 63, so long text doesn't run under it.
        var caption = Kit.Put(node, Kit.Text("", width - 50, height - 10, Theme.Body, Theme.GoldLight), -16, 0);
        caption.Name = "Caption";
        dropdown.Caption = LabelOf(caption);
        var chevron = Kit.Put(node, Kit.Picture(KitArt.ArrowNext, 26, 26, "Chevron"), (width / 2) - 24, 0);
        // A quarter turn lets the "next" arrow serve as the list's chevron without a picture of
        // its own.
        chevron.LocalRotation = -90;
        return node;
    }

    /// <summary>A tab: plum while it can be pressed, gold while it is the tab shown (and so can't be pressed).</summary>
    private static Node ZTTab(string caption)
    {
        var node = Kit.Box("Tab " + caption, 160, 44);
        var face = Kit.Paint(node, KitArt.TabOff, raycast: true);
        var button = node.AddComponent<Client.Framework.Widgets.ZTButton>();
        button.TargetGraphic = face;
        // White leaves the sprite's colours as they are, so the selected tab, which is disabled,
        // shows its gold at full strength instead of a faded tint.
        button.Tints = SelectableTints.Default with { Disabled = Color.White };
        var text = Kit.Put(node, Kit.Text(caption, 150, 36, Theme.Body, Theme.Text, bold: true));
        // The sprite and text colour below belong to the entries at the same index, and are the
        // look for the disabled state; the resting look is the one built above.
        button.imageAll = [face];
        button.spriteImageAll = [KitArt.TabOn.Sprite];
        button.textAll = [LabelOf(text)];
        button.colorTextAll = [Theme.TextOnGold];
        return node;
    }

}
