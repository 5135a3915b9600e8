/*
 * Builds the node tree of the VIP-point window and hands its parts to the client components that
 * drive it. Build makes the frame and the tabs, then fills window.listViewHistoryVP with one view
 * per tab: the rewards from Content, the paged list from History and a page of fixed text. Content
 * calls Gift for each entry of LevelRewards and keeps the resulting buttons in level order. No
 * player data is read here, so the labels start with placeholders and the history rows start empty
 * and hidden.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Wallet.Rewards;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Content.Services;

/// <summary>The VIP-point window: the level with its rewards, the rewards received and how VIP points work.</summary>
internal static class VipPointWindow
{
    /// <summary>
    /// Sizes the table and also counts the rows made in History, so both change together.
    /// </summary>
    public const int HistoryRows = 7;

    /// <summary>The reward of each level, as its button reads; the portal pays the same.</summary>
    public static readonly long[] LevelRewards = [20_000, 50_000, 100_000, 200_000, 500_000, 1_000_000];

    /// <summary>
    /// Display text only: the rate of 1 point per 1.000 XIVO is not read by any code in this class,
    /// so a change of the rule has to be made in these words too.
    /// </summary>
    public const string TutorialText =
        "Mỗi 1.000 XIVO bạn đặt cược trong các trò chơi được cộng 1 điểm VIP (VP).\n"
        + "Đủ điểm của một cấp, bạn lên cấp VIP đó và mở được phần quà của cấp.\n"
        + "Bấm vào hộp quà sáng màu để nhận thưởng; mỗi phần quà nhận được một lần.\n"
        + "Các phần quà đã nhận được ghi lại ở mục QUÀ ĐÃ NHẬN.";

    /// <summary>
    /// History relies on this order: cells 0, 1 and 2 become the point, time and reward labels, and
    /// each row is made with one empty text per column.
    /// </summary>
    private static readonly TableColumn[] HistoryColumns =
        [new("Điểm VIP", 0.8f), new("Thời gian", 1.3f), new("Phần thưởng", 1.2f)];

    public static Node Build()
    {
        var root = Kit.Window<LVipPoint>("ĐIỂM VIP", WindowSize.Large, window =>
        {
            var body = Kit.Box("Vip Point", 1000, 560);
            Kit.Put(body, RewardKit.Tabs(window, window.listToggleMenu, 190, "VIP CỦA BẠN", "QUÀ ĐÃ NHẬN", "HƯỚNG DẪN"),
                0, 248);
            var views = Kit.Put(body, Kit.Box("Views", RewardKit.ViewWidth, RewardKit.ViewHeight), 0, -20);
            // The views are stored by index, so the window's list must already have three slots
            // when this callback runs. The slots follow the order of the tab captions above.
            window.listViewHistoryVP[0] = Content(views, window);
            window.listViewHistoryVP[1] = History(views);
            var tutorial = Kit.Put(views, RewardKit.View("Tutorial"));
            Kit.Put(tutorial, RewardKit.Page("Tutorial Page", TutorialText));
            window.listViewHistoryVP[2] = tutorial.AddComponent<LTutorialVIPPoint>();
            return body;
        });
        // The close button is not part of the body built above, so it is looked up by name once
        // the whole window exists.
        var layer = root.GetComponent<LVipPoint>()!;
        ServiceBinding.Find(root, "Close").Bind(out layer.btClose);
        return root;
    }

    private static LContentVP Content(Node views, LVipPoint window)
    {
        var node = Kit.Put(views, RewardKit.View("Content"));
        var view = node.AddComponent<LContentVP>();
        view.lvp = window;
        // The panel is hidden apart from its view, so opening the tab does not show the
        // placeholder level and points until something activates the panel.
        var panel = Kit.Put(node, Kit.Box("Panel", RewardKit.ViewWidth, RewardKit.ViewHeight)).Hidden();
        var element = panel.AddComponent<ElementContentVP>();
        view.element = element;
        // The gems keep the order of ServiceArt.VipGems, and the card below starts on gem 0 to
        // agree with its "VIP0" text.
        element.iconVips.AddRange(ServiceArt.VipGems.Select(gem => gem.Sprite));
        (element.Receive, element.wasReceive) = (ServiceArt.GiftClosed.Sprite, ServiceArt.GiftOpened.Sprite);

        var card = Kit.Put(panel, Kit.Picture(KitArt.TableBody, 300, 400, "Level Card"), -320, 0);
        Kit.Put(card, Kit.Picture(ServiceArt.VipGems[0], 130, 130, "Level Icon"), 0, 100).Bind(out element.iconVip);
        Kit.Put(card, Kit.Text("VIP0", 260, 50, Theme.Display, Theme.GoldLight, bold: true), 0, 8).Named("Level")
            .Bind(out element.curLevel);
        Kit.Put(card, Kit.Text("Điểm của bạn", 260, 26, Theme.Body, Theme.TextMuted), 0, -42);
        Kit.Put(card, Kit.Text("0", 260, 36, Theme.Title, Theme.Text, bold: true), 0, -72).Named("Points")
            .Bind(out element.curPoint);
        Kit.Put(card, Kit.Text("Điểm lên cấp tiếp", 260, 26, Theme.Body, Theme.TextMuted), 0, -112);
        Kit.Put(card, Kit.Text("0", 260, 36, Theme.Title, Theme.Text, bold: true), 0, -142).Named("Next Points")
            .Bind(out element.nextPoint);

        var gifts = Kit.Put(panel, Kit.Box("Rewards", 600, 400), 160, 0);
        for (var i = 0; i < LevelRewards.Length; i++)
        {
            // Three gifts to a row: i = 4 gives column 1 and row 1, so x = -200 + 200 = 0 and y =
            // 100 - 200 = -100. Six rewards fill two rows; a seventh would get y = -300, outside
            // the 400-high box.
            var (column, row) = (i % 3, i / 3);
            var gift = Kit.Put(gifts, Gift(i + 1, LevelRewards[i]), -200 + (column * 200), 100 - (row * 200));
            // The two lists run in parallel: entry i of both belongs to the same node, the gift of
            // level i + 1.
            element.BtnPoints.Add(gift.GetComponent<Button>()!);
            element.ImgBtnPoints.Add(gift.GetComponent<Image>()!);
        }

        return view;
    }

    /// <summary>A reward's button: the gift picture as its face, its level above and its Gold under it.</summary>
    private static Node Gift(int level, long gold)
    {
        var node = Kit.Picture(ServiceArt.GiftClosed, 120, 120, "Reward VIP " + level.ToString(CultureInfo.InvariantCulture));
        var face = node.GetComponent<Image>()!;
        // The picture is the button's only face, so it has to take pointer hits for the button to
        // be clicked.
        face.RaycastTarget = true;
        var button = node.AddComponent<Button>();
        button.TargetGraphic = face;

        // A reward not open to claim stays readable: its picture tells claimed from not yet reached. The panel
        // makes each button claimable or not when the content comes.
        button.Tints = SelectableTints.Default with { Disabled = new Color(0.5f, 0.46f, 0.56f, 0.85f) };
        // The picture reaches 60 from its centre, and a 30-high caption at 76 starts at 61, just
        // clear of it. The Gold text below mirrors this at -76.
        Kit.Put(node, Kit.Text("VIP " + level.ToString(CultureInfo.InvariantCulture), 160, 30, Theme.Label,
            Theme.GoldLight, bold: true), 0, 76);
        Kit.Put(node, Kit.Text(ZTCommon.ConvertStringMoney(gold) + " W", 180, 30, Theme.Label, Theme.Text, bold: true),
            0, -76);
        return node;
    }

    private static LHistoryVP History(Node views)
    {
        var node = Kit.Put(views, RewardKit.View("Received"));
        var view = node.AddComponent<LHistoryVP>();
        const float width = 800;
        var table = Kit.Put(node, Kit.Table(width, HistoryRows, HistoryColumns));
        var rows = table.Find("Body/" + Kit.TableRowsName)!;
        for (var i = 0; i < HistoryRows; i++)
        {
            // All rows are made up front and hidden; a page of history shows by filling and
            // activating them, with no new nodes needed for up to HistoryRows entries.
            var row = Kit.TableRow(width, HistoryColumns, "", "", "").Hidden();
            row.SetParent(rows, keepWorldPlace: false);
            var line = row.AddComponent<ElementHistoryVP>();
            var cells = ServiceBinding.Cells(row);
            (line.vipPoint, line.time, line.reward) = (cells[0], cells[1], cells[2]);
            view.listElementHistoryVP.Add(line);
        }

        // The table is built without paged: false, so it has a page bar, which is found by name at
        // any depth.
        table.FindDeep(Kit.PageBarName)!.Bind(out view.ztPageController);
        return view;
    }
}
