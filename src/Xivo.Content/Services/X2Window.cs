/*
 * Builds the X2 window as two tab views and wires them to their client components. Build makes the
 * frame, puts the view from Progress in slot 0 of window.listViewEventX2 and the rules page in
 * slot 1, then binds the close button. Progress lays out the totals, bar, dates and claim button
 * and stores each in an ElementX2Card. The amounts and dates are left for other code to fill in.
 */
using Xivo.Client.Wallet.Rewards;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Content.Services;

/// <summary>The X2 window: the progress towards the bonus with its claim, and the rules with a way to top up.</summary>
internal static class X2Window
{
    /// <summary>
    /// Shown as plain text: the 100.000 threshold and the one claim per account are not enforced by
    /// this class.
    /// </summary>
    public const string RulesText =
        "Nạp thẻ cào trong thời gian khuyến mãi để nhận thêm số XIVO bằng đúng số XIVO đã nạp (X2).\n"
        + "Khi tổng thẻ nạp đủ 100.000, phần thưởng X2 mở ra: bấm NHẬN THƯỞNG trước hạn nhận.\n"
        + "Mỗi tài khoản nhận thưởng X2 một lần. Bản luyện tập chỉ dùng tiền ảo.";

    public static Node Build()
    {
        var root = Kit.Window<LX2Card>("X2 NẠP THẺ", WindowSize.Large, window =>
        {
            var body = Kit.Box("X2", 1000, 560);
            Kit.Put(body, RewardKit.Tabs(window, window.listToggleMenu, 200, "TIẾN ĐỘ", "THỂ LỆ"), 0, 248);
            var views = Kit.Put(body, Kit.Box("Views", RewardKit.ViewWidth, RewardKit.ViewHeight), 0, -20);
            // Written by index in the order of the tab captions, so the list needs its two slots
            // before this callback runs.
            window.listViewEventX2[0] = Progress(views, window);
            var rules = Kit.Put(views, RewardKit.View("Rules"));
            // Added before the button below because that button calls its OnClickTopup; the same
            // component is also stored as the second tab's view.
            var policy = rules.AddComponent<PolicyX2Card>();
            Kit.Put(rules, RewardKit.Page("Rules Page", RulesText), 0, 42);
            Kit.Put(rules, Kit.PrimaryButton("NẠP NGAY", 240).OnClick(policy.OnClickTopup), 0, -200);
            window.listViewEventX2[1] = policy;
            return body;
        });
        var layer = root.GetComponent<LX2Card>()!;
        ServiceBinding.Find(root, "Close").Bind(out layer.btClose);
        return root;
    }

    private static ProcessX2Card Progress(Node views, LX2Card window)
    {
        var node = Kit.Put(views, RewardKit.View("Progress"));
        var view = node.AddComponent<ProcessX2Card>();
        view.x2 = window;
        // Unlike the claim button, this panel is not hidden, so it shows as soon as its view does.
        var panel = Kit.Put(node, Kit.Box("Panel", RewardKit.ViewWidth, RewardKit.ViewHeight));
        var element = panel.AddComponent<ElementX2Card>();
        view.element = element;
        Kit.Put(panel, Kit.Picture(ServiceArt.X2Badge, 200, 200, "Badge"), -340, 60);
        var values = Kit.Column(12,
            RewardKit.Value("Tổng thẻ đã nạp", out var card),
            RewardKit.Value("Thưởng X2", out var reward));
        Kit.Put(panel, values, 120, 130);
        (element.txtCard, element.txtReward) = (card, reward);
        Kit.Put(panel, RewardKit.Progress(560, out var slider), 120, 30);
        element.sProcess = slider;
        // Placed at 64, which is 34 above the centre of the bar at 30, to read as the bar's
        // caption.
        Kit.Put(panel, Kit.Text("0%", 200, 30, Theme.Label, Theme.GoldLight, bold: true), 120, 64).Named("Percent")
            .Bind(out element.txtPercent);
        Kit.Put(panel, Kit.Text("", 640, 32, Theme.Label, Theme.Text), 120, -26).Named("Deadline")
            .Bind(out element.txtTime);
        Kit.Put(panel, Kit.Text("", 640, 32, Theme.Label, Theme.Text), 120, -64).Named("Received")
            .Bind(out element.txtTimeReceiveReward);
        // Hidden from the start, so no claim can be pressed until something activates the button.
        Kit.Put(panel, Kit.SuccessButton("NHẬN THƯỞNG", 240).Hidden(), 120, -140).Bind(out element.receive);
        return view;
    }
}
