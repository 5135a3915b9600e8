/*
 * Builds the two security tabs of the user-info window. Build serves ViewSecurityUser, with three
 * alternative phone panels in one place; Telegram serves ViewSecurityTelegram, with a single
 * panel. Both end with Switch and SwitchOffPanel, which take the SecuritySwitchView type that the
 * two views share, so a change to either helper shows in both tabs. Controls are bound to the
 * view's fields as they are made, while the buttons that open the bot call the window directly.
 */
using Xivo.Client.Wallet.Profile;
using Xivo.Content.Look;
using Xivo.Content.Shop;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Content.Profile;

/// <summary>The security tabs: the phone's three panels above the sign-in switch, and the bot players' variant.</summary>
internal static class SecurityTab
{
    /// <summary>
    /// These texts only inform the player. The price named here sets no charge, so it has to be
    /// kept in step with the real one by hand.
    /// </summary>
    public const string SmsHelp = "Mỗi mã OTP gửi qua tin nhắn mất 1.000 Xivo.";
    public const string BotHelp = "Sau khi gửi số, mở bot OTP trên Telegram và xác nhận số đó.";
    public const string WaitHelp = "Số đang chờ xác nhận trên Telegram. Mở bot OTP để xác nhận, hoặc gửi lại số.";
    public const string SwitchHelp = "Khi bật, mỗi lần đăng nhập cần thêm mã OTP gửi về điện thoại.";

    /// <summary>
    /// Shared by the phone panels of both tabs, which therefore sit alike above the switch.
    /// </summary>
    private const float PanelWidth = 960f;
    private const float PanelHeight = 250f;
    private const float FieldWidth = 300f;

    public static Node Build(LViewInfoUser window)
    {
        var node = ProfileKit.View("Security");
        var view = node.AddComponent<ViewSecurityUser>();
        // The three phone panels are stacked on one spot and only the first starts visible.
        // Whoever shows another through its bound field must hide the current one, or they
        // overlap.
        Kit.Put(node, FirstPhone(view), 0, 100);
        Kit.Put(node, Registered(view).Hidden(), 0, 100);
        Kit.Put(node, Waiting(view, window).Hidden(), 0, 100);
        // At y -130 and 150 high, the switch reaches up to -55, while the phone panels, centred at
        // 100 and 250 high, end at -25. That leaves 30 between them.
        Kit.Put(node, Switch(view), 0, -130);
        // Added last so that it lies over the other panels; added earlier, it would be drawn
        // beneath them and could not take their clicks.
        Kit.Put(node, SwitchOffPanel(view).Hidden(), 0, 0);
        return node;
    }

    public static Node Telegram(LViewInfoUser window)
    {
        var node = ProfileKit.View("Security Telegram");
        var view = node.AddComponent<ViewSecurityTelegram>();
        // This variant has one panel for every state of the number, so nothing needs swapping.
        // Sending the number goes through the view, and opening the bot goes through the window's
        // handler.
        var panel = Kit.Put(node, ProfileKit.Panel("Telegram Phone", PanelWidth, PanelHeight), 0, 100);
        Kit.Put(panel, Kit.Column(14,
            ProfileKit.Section("SỐ ĐIỆN THOẠI NHẬN OTP TELEGRAM", 700),
            Kit.Row(Theme.Gap,
                Kit.Field("SĐT nhận OTP Telegram", FieldMode.Integer, FieldWidth).Bind(out view.inputFieldPhoneUpdateFisrt),
                ProfileKit.Button("GỬI SỐ CHO BOT", "Button Gửi Số Bot", 200).Bind(out view.btUpdatePhoneFisrt),
                ProfileKit.Button("MỞ BOT TELEGRAM", "Button Mở Bot Telegram", 220).OnClick(window.OnClickOTPTelegram)),
            ProfileKit.Hint(BotHelp, 700, 30)));
        Kit.Put(node, Switch(view), 0, -130);
        Kit.Put(node, SwitchOffPanel(view).Hidden(), 0, 0);
        return node;
    }

    /// <summary>
    /// Offers two ways to register, side by side. The SMS half needs a number and a code, so it has
    /// a button to request one; the Telegram half takes just the number, since the player confirms
    /// it in the bot.
    /// </summary>
    private static Node FirstPhone(ViewSecurityUser view)
    {
        var panel = ProfileKit.Panel("objPhoneUpdateFisrt", PanelWidth, PanelHeight).Bind(out view.objPhoneUpdateFisrt);
        Kit.Put(panel, Kit.Column(10,
            ProfileKit.Section("ĐĂNG KÝ QUA TIN NHẮN"),
            Kit.Field("SĐT nhận tin nhắn", FieldMode.Integer, 400).Bind(out view.inputFieldPhoneUpdateFisrtSMS),
            Kit.Row(Theme.SmallGap,
                Kit.Field("Mã OTP tin nhắn", FieldMode.Integer, 240).Bind(out view.inputFiedOTPUnUpdateFisrt),
                ProfileKit.Button("LẤY OTP", "Button OTP Đăng Ký").Bind(out view.btGetOTPUpdatedFisrt)),
            Kit.PrimaryButton("ĐĂNG KÝ SMS", 220, 48).Bind(out view.btUpdatePhoneFisrtSMS)), -235, 0);
        Kit.Put(panel, Kit.Column(10,
            ProfileKit.Section("ĐĂNG KÝ QUA TELEGRAM"),
            Kit.Field("SĐT Telegram", FieldMode.Integer, 400).Bind(out view.inputFieldPhoneUpdateFisrtTelegram),
            ProfileKit.Hint(BotHelp, 400, 56),
            Kit.PrimaryButton("ĐĂNG KÝ TELEGRAM", 260, 48).Bind(out view.btUpdatePhoneFisrtTelegram)), 235, 0);
        // The half columns are 400 wide at -235 and 235, so the divider stands in the middle of a
        // gap of 70. It is 210 high, 20 short of the panel at either end.
        Kit.Put(panel, Kit.Box("Divider", 2, PanelHeight - 40));
        return panel;
    }

    private static Node Registered(ViewSecurityUser view)
    {
        var panel = ProfileKit.Panel("objPhoneUpdated", PanelWidth, PanelHeight).Bind(out view.objPhoneUpdated);
        // The last row's controls take 300 + 220 + 150 + 150 = 820 of the panel's 960, so its
        // three gaps have 140 to share. The hint is bound too, which lets the view replace its
        // text.
        Kit.Put(panel, Kit.Column(10,
            ProfileKit.Section("ĐỔI SỐ ĐIỆN THOẠI", 700),
            ProfileKit.Value("Số hiện tại", out view.txtPhoneOld!, 500),
            Kit.Row(Theme.Gap,
                Kit.Field("SĐT mới", FieldMode.Integer, FieldWidth).Bind(out view.inputFieldPhoneNew),
                Kit.Field("Mã OTP đổi số", FieldMode.Integer, 220).Bind(out view.inputFieldOTPPhoneNew),
                ProfileKit.Button("LẤY OTP", "Button OTP Đổi Số").Bind(out view.btGetOTPPhoneNew),
                Kit.PrimaryButton("ĐỔI SỐ", 150, 48).Bind(out view.btRequestUpdatePhoneNew)),
            ProfileKit.Hint("Mã OTP được gửi về số hiện tại. " + SmsHelp, 860, 30).Bind(out view.txtTutUpdateMobile)));
        // Value returns the row, so the label is named through the field, which is set only once
        // the column above has been built.
        view.txtPhoneOld!.Node.Name = "txtPhoneOld";
        return panel;
    }

    /// <summary>
    /// Needs the window as well as the view, because opening the bot is the window's handler while
    /// sending the number again is bound to the view.
    /// </summary>
    private static Node Waiting(ViewSecurityUser view, LViewInfoUser window)
    {
        var panel = ProfileKit.Panel("objWaitActive", PanelWidth, PanelHeight).Bind(out view.objWaitActive);
        Kit.Put(panel, Kit.Column(10,
            ProfileKit.Section("CHỜ XÁC NHẬN QUA TELEGRAM", 700),
            ProfileKit.Value("Số đang chờ", out view.phoneNumber!, 500),
            ProfileKit.Hint(WaitHelp, 860, 30),
            Kit.Row(Theme.Gap,
                Kit.Field("SĐT gửi lại", FieldMode.Integer, FieldWidth).Bind(out view.inputFieldPhoneReactive),
                ProfileKit.Button("GỬI LẠI", "Button Gửi Lại").Bind(out view.btnReactive),
                ProfileKit.Button("MỞ BOT TELEGRAM", "Button Mở Bot Chờ", 220).OnClick(window.OnClickOTPTelegram))));
        view.phoneNumber!.Node.Name = "phoneNumber";
        return panel;
    }

    /// <summary>The switch: its two sides, the one that is on in full and the other dimmed.</summary>
    private static Node Switch(SecuritySwitchView view)
    {
        // Both buttons are built alike and bound; nothing here knows which side is on, so dimming
        // is left to the view. The row takes 160 + 160 + 520 and two gaps of 24, 888 of the
        // panel's 960.
        var panel = ProfileKit.Panel("Login Security", PanelWidth, 150);
        Kit.Put(panel, Kit.Column(12,
            ProfileKit.Section("OTP KHI ĐĂNG NHẬP", 700),
            Kit.Row(24,
                ProfileKit.Button("BẬT", "Button Bật OTP", 160, ButtonStyle.Success).Bind(out view.btActiveLoginSecurity),
                ProfileKit.Button("TẮT", "Button Tắt OTP", 160, ButtonStyle.Primary).Bind(out view.btDisableLoginSecurity),
                ProfileKit.Hint(SwitchHelp, 520, 48))));
        return panel;
    }

    /// <summary>The code asked for before switching off, on a card over the tab: the panels under it dim behind a
    /// scrim that takes their clicks, rather than showing through round the card.</summary>
    private static Node SwitchOffPanel(SecuritySwitchView view)
    {
        // The bound node is the cover, not the card, so showing or hiding it moves scrim and card
        // together. It has the full size of the view, so no panel stays uncovered.
        var cover = Kit.Box("objPanelOTPSecurity", ProfileKit.ViewWidth, ProfileKit.ViewHeight)
            .Bind(out view.objPanelOTPSecurity);
        Kit.Paint(cover, KitArt.Scrim, raycast: true);
        var panel = Kit.Put(cover, Kit.Picture(KitArt.Panel, 620, 260, "Card"));
        // The card takes clicks as well, so a tap between its controls stops there.
        panel.GetComponent<Image>()!.RaycastTarget = true;
        // The switch-off needs a code, so the field and its request button come before the confirm
        // button. Closing has a button of its own, as a tap on the scrim has no handler here.
        Kit.Put(panel, Kit.Column(14,
            ProfileKit.Section("TẮT OTP ĐĂNG NHẬP", 560),
            Kit.Row(Theme.SmallGap,
                Kit.Field("Mã OTP tắt bảo mật", FieldMode.Integer, 300).Bind(out view.inputFieldOTP),
                ProfileKit.Button("LẤY OTP", "Button OTP Tắt").Bind(out view.btGetOTP)),
            Kit.Row(Theme.Gap,
                Kit.PrimaryButton("XÁC NHẬN TẮT", 220, 48).Bind(out view.btRequestDeleleActiveSecurity),
                Kit.SecondaryButton("ĐÓNG", 150, 48).Bind(out view.btClosePanelOTP))));
        return cover;
    }
}
