/*
 * Builds two panels that start hidden: the drawer for entering a stake and the chat. Both methods
 * store the nodes they make in the window's fields, and the drawer also links the window and its
 * TaiXiuKeyboard to each other. Stake keys report to that pad, while the confirm and send buttons
 * call the window directly.
 */
using System.Globalization;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using static Xivo.Content.TaiXiu.TaiXiuKit;

namespace Xivo.Content.TaiXiu;

/// <summary>The bet drawer with its pad, and the chat panel.</summary>
public static partial class TaiXiuWindow
{
    /// <summary>
    /// The caption is only shown; the amount is what the click sends, so "50K" must stay paired
    /// with 50,000.
    /// </summary>
    private static readonly (string Caption, int Amount)[] QuickAmounts =
        [("1K", 1_000), ("10K", 10_000), ("50K", 50_000), ("100K", 100_000), ("500K", 500_000), ("1M", 1_000_000)];

    private static Node BetDrawer(LGameTaiXiu window)
    {
        var drawer = Kit.Picture(KitArt.Panel, Width - 40, 150, "gContentBottom").Hidden();
        // Makes the panel's background take pointer hits, so a tap between its buttons does not
        // reach what lies beneath.
        drawer.GetComponent<Image>()!.RaycastTarget = true;
        window.gContentBottom = drawer;
        var pad = drawer.AddComponent<TaiXiuKeyboard>();
        pad._layerTaiXiu = window;
        window._keyboard = pad;
        var quick = Kit.Row(Theme.SmallGap, QuickAmounts.Select(q =>
            Kit.SecondaryButton(q.Caption, 96, 44).OnClick(pad, nameof(TaiXiuKeyboard.ButtonNumberQuickClick), q.Amount))
            .ToArray());
        quick.Name = "PanelQuick";
        // Keys run 1 to 9 and then 0. All twelve go through ButtonNumberClick, which tells them
        // apart by argument: the digit itself, ThousandsKey for "000" and -1 for "Xóa".
        var keys = Enumerable.Range(1, 9).Append(0)
            .Select(d => Kit.SecondaryButton(d.ToString(CultureInfo.InvariantCulture), 46, 44)
                .OnClick(pad, nameof(TaiXiuKeyboard.ButtonNumberClick), d))
            .Append(Kit.SecondaryButton("000", 64, 44).OnClick(pad, nameof(TaiXiuKeyboard.ButtonNumberClick),
                TaiXiuKeyboard.ThousandsKey))
            .Append(Kit.SecondaryButton("Xóa", 64, 44).OnClick(pad, nameof(TaiXiuKeyboard.ButtonNumberClick), -1))
            .ToArray();
        var digits = Kit.Row(4, keys);
        digits.Name = "Digits";
        var field = Kit.Field("Nhập số tiền", FieldMode.Integer, 180);
        var input = field.GetComponent<InputField>()!;
        // Typing in the field reaches the pad through this call, apart from the number keys.
        input.OnValueChanged.Persistent.Add(new PersistentCall { Target = pad, Method = nameof(TaiXiuKeyboard.OnInputMoney) });
        var other = Kit.Row(Theme.SmallGap, digits, field);
        other.Name = "PanelOther";
        (pad.PanelQuick, pad.PanelOther, pad.inputOther, pad.isQuick) = (quick, other, input, false);
        Kit.Put(drawer, quick, 0, 36);
        // Shares its place with the quick amounts, so only one of the two rows may be visible at a
        // time.
        Kit.Put(drawer, other.Hidden(), 0, 36);
        var actions = Kit.Row(Theme.SmallGap,
            Kit.SecondaryButton("Số khác", 130, 48).OnClick(pad.OnClickChangeTypeBet),
            Kit.SecondaryButton("HỦY", 130, 48).OnClick(pad.ButtonHuyBoClickListener),
            Kit.PrimaryButton("ĐỒNG Ý", 170, 48).OnClick(window.ButtonDongYClickListener));
        Kit.Put(drawer, actions, 0, -34);
        return drawer;
    }

    private static Node Chat(LGameTaiXiu window)
    {
        var panel = Kit.Picture(KitArt.Panel, 340, 420, "gChatContent").Hidden();
        panel.GetComponent<Image>()!.RaycastTarget = true;
        panel.AddComponent<TaiXiuChat>();
        window.gChatContent = panel;
        // Text is anchored at the bottom, so a long log grows upwards and its last lines stay in
        // view.
        var text = Kit.Put(panel, Kit.Text("", 290, 320, Theme.Body, Theme.Text, TextAlignment.BottomLeft, wrap: true),
            0, 36).Named("txtChatContent");
        var label = LabelOf(text);
        (label.RichText, label.BestFit) = (true, false);
        // Cuts off the older lines that rise above the 290 by 320 box, which would otherwise be
        // drawn over the rest of the panel.
        text.AddComponent<ViewportClip>();
        window.txtChatContent = label;
        var field = Kit.Put(panel, Kit.Field("Nhập nội dung chat", FieldMode.Text, 222), -44, -170);
        window.inputChat = field.GetComponent<InputField>()!;
        Kit.Put(panel, Kit.PrimaryButton("GỬI", 80, 46), 114, -170).OnClick(window.ButtonSendChatClickListener);
        return panel;
    }
}
