/*
 * Walks the profile window as a player would and checks after each step that the screen, the
 * session's account and the portal's ledger agree. Each test gets a named account from
 * ProfileSignedIn, opens the window with OpenProfile and works through its tabs. Forms are filled
 * with ProfileType, and each pop-up is closed with ProfileDismiss before the next control is used.
 * One-time codes are read from the portal's controls after the pop-up that reports the text as
 * sent. The steps within a test build on each other, so they cannot be reordered freely.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Signin;
using Xivo.Client.Wallet.Profile;
using Xivo.Client.Wallet.Shop;
using Xivo.Engine.Drawing;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

/// <summary>The profile, its security and safe-box tabs and the avatar and shop it leads to, opened from the lobby's
/// avatar button after a sign-in on the lobby's form.</summary>
public sealed partial class PlayerServices
{
    private const string ProfilePassword = "matkhau123";
    /// <summary>
    /// The window masks a registered number by keeping its first four and last three digits, so
    /// 0912345678 is expected as 0912XXX678 and the bot's 0987654321 as 0987XXX321.
    /// </summary>
    private const string SmsPhone = "0912345678";
    private const string BotPhone = "0987654321";

    /// <summary>
    /// The order follows what the account needs: a registered phone first, then the sign-in switch,
    /// then the safe box, whose withdrawals require a texted code.
    /// </summary>
    [Fact]
    public void A_phone_registered_by_text_unlocks_the_sign_in_switch_and_the_safe_box_whose_moves_are_listed()
    {
        using var player = ProfileSignedIn("hoso01");
        OpenProfile(player).Shot("profile");
        Assert.Equal(ViewProfileUser.NoPhoneText, TextOf(player, "txtPhoneNumber"));
        // The account name is masked too: hoso01 keeps its first two letters and the other four
        // become x.
        Assert.Equal("hoxxxx", TextOf(player, "txtNameAcount"));

        player.Click("Button CẬP NHẬT").Wait(0.5f).Shot("profile-security-first");
        ProfileType(player, "SĐT nhận tin nhắn", SmsPhone);
        player.Click("Button OTP Đăng Ký");
        ProfileDismiss(player.WaitFor(Xivo.Client.Wallet.Common.OtpRequest.SentText));
        Assert.Equal(Ledger(player).Gold, Database.Instance.Account()!.Gold);
        // The code exists only once the request has been answered, so it is read after the pop-up.
        // It is the last one issued, and a later request replaces it.
        ProfileType(player, "Mã OTP tin nhắn", player.Portal.Controls.LastOneTimePassword!.Code);
        player.Click("Button ĐĂNG KÝ SMS").WaitFor("0912XXX678").Shot("profile-security-registered");
        Assert.Equal((SmsPhone, Xivo.Practice.Ledger.PhoneRegistered), (Ledger(player).Phone, Ledger(player).PhoneState));

        player.Click("Button Bật OTP");
        // Switching on takes no code, and the ledger is the proof that it reached the portal.
        // Switching off is tried without a code first, to see it refused.
        player.WaitFor(() => Ledger(player).SignInOtp, "the switch on");
        player.Click("Button Tắt OTP").WaitFor("Button XÁC NHẬN TẮT");
        player.Click("Button XÁC NHẬN TẮT");
        ProfileDismiss(player.WaitFor(SecuritySwitchView.NeedOtpText));
        player.Click("Button OTP Tắt");
        ProfileDismiss(player.WaitFor(Xivo.Client.Wallet.Common.OtpRequest.SentText));
        ProfileType(player, "Mã OTP tắt bảo mật", player.Portal.Controls.LastOneTimePassword!.Code);
        player.Shot("profile-security-switch-off");
        player.Click("Button XÁC NHẬN TẮT");
        player.WaitFor(() => !Ledger(player).SignInOtp, "the switch off");

        player.Click("Tab KÉT SẮT").Wait(0.5f);
        // An amount below the minimum is refused without moving anything, so the deposit after it
        // starts from an empty box and leaves exactly 50,000 locked.
        ProfileType(player, "Số XIVO gửi két", "9999");
        player.Click("Button GỬI KÉT");
        ProfileDismiss(player.WaitFor(ViewSafeDepositBox.DepositTooSmallText));
        ProfileType(player, "Số XIVO gửi két", "50000");
        player.Click("Button GỬI KÉT");
        ProfileDismiss(player.WaitFor(ViewSafeDepositBox.DepositedText));
        Assert.Equal(50_000, Ledger(player).LockedGold);

        ProfileType(player, "Số XIVO rút két", "20000");
        player.Click("Button RÚT KÉT");
        ProfileDismiss(player.WaitFor(ViewSafeDepositBox.NeedOtpText));
        // The safe box takes no fee off itself: the lobby hears the balance that paid for the text a moment later.
        var beforeFee = Database.Instance.Account()!.Gold;
        // The balance is noted before this click because the text itself costs OtpFee. The session
        // hears of the fee later than the pop-up, hence the wait before the two are compared.
        player.Click("Button OTP Rút Két");
        ProfileDismiss(player.WaitFor(Xivo.Client.Wallet.Common.OtpRequest.SentText));
        player.WaitFor(() => Database.Instance.Account()!.Gold == Ledger(player).Gold, "the texted code's fee");
        Assert.Equal(beforeFee - SecurityRoutes.OtpFee, Ledger(player).Gold);
        ProfileType(player, "Mã OTP rút két", "000001");
        player.Click("Button RÚT KÉT");
        ProfileDismiss(player.WaitFor("Mã OTP không chính xác, vui lòng kiểm tra lại!"));
        // No new code is requested after the wrong one: a failed attempt leaves the issued code
        // usable.
        ProfileType(player, "Mã OTP rút két", player.Portal.Controls.LastOneTimePassword!.Code);
        player.Click("Button RÚT KÉT");
        ProfileDismiss(player.WaitFor(ViewSafeDepositBox.WithdrawnText));
        player.Wait(1.5f).Shot("profile-safe");
        // 50,000 put in less 20,000 taken out leaves 30,000. The refused attempts in between must
        // not have changed it.
        Assert.Equal(30_000, Ledger(player).LockedGold);
        Assert.Equal(ZTMoney(30_000), TextOf(player, "txtQuantity"));
        Assert.Equal(ZTMoney(Ledger(player).Gold), TextOf(player, "txtUserMoney"));

        player.Click("Tab LS KÉT").WaitFor(ElementHistorySafes.WithdrawalText).WaitFor("50.000").Shot("profile-safe-history");
        Assert.True(player.IsVisible(ElementHistorySafes.DepositText));
        ProfileClose(player);
        // With the window closed, the lobby header has to show the same Gold as the ledger and the
        // session.
        Assert.Equal(Ledger(player).Gold, player.ShownGold);
        Assert.Equal(Ledger(player).Gold, Database.Instance.Account()!.Gold);
    }

    /// <summary>
    /// Registration by bot has two stages. The portal first keeps the number as waiting, and only
    /// the bot's confirmation, pushed over the hub, makes it registered.
    /// </summary>
    [Fact]
    public void A_phone_given_to_the_bot_waits_until_the_bot_confirms_it_and_the_bot_tab_then_shows_it()
    {
        using var player = ProfileSignedIn("hoso02");
        OpenProfile(player).Click("Button CẬP NHẬT").Wait(0.5f);
        // The first click comes with the field empty and must only ask for a number.
        player.Click("Button ĐĂNG KÝ TELEGRAM");
        ProfileDismiss(player.WaitFor(SecuritySwitchView.EnterPhoneText));
        ProfileType(player, "SĐT Telegram", BotPhone);
        player.Click("Button ĐĂNG KÝ TELEGRAM").WaitFor("0987XXX321").Shot("profile-security-waiting");
        Assert.Equal(Xivo.Practice.Ledger.PhoneWaiting, Ledger(player).PhoneState);

        player.Click("Tab HỒ SƠ").WaitFor(ViewProfileUser.WaitingText);
        // The bot confirms a few real seconds later over the lobby's hub: waited for in real time, as simulated
        // seconds go by as fast as the frames run.
        MiniGamePlayer.Until(player, () => player.IsVisible(Xivo.Client.Net.Hubs.LobbySignalr.PhoneText),
            "the bot's confirmation");
        // The confirmation arrives as a pop-up over the profile and has to be closed before the
        // tabs can be clicked.
        ProfileDismiss(player);
        Assert.Equal(PhoneStates.Registered, Database.Instance.Account()!.State);
        player.Click("Tab BẢO MẬT TELEGRAM").Wait(0.5f).Shot("profile-security-telegram");
        Assert.False(player.IsVisible("Button Gửi Số Bot"));
        Assert.Equal("0987XXX321", player.World.FindAll<Xivo.Engine.Ui.InputField>()
            .Single(f => f.Node.Name == "SĐT nhận OTP Telegram").Text);
        player.Click("Tab HỒ SƠ").WaitFor("0987XXX321");
        ProfileClose(player);
        Assert.Equal(Ledger(player).Gold, player.ShownGold);
    }

    /// <summary>
    /// Checks that a chosen avatar reaches the ledger, the profile's picture and the grid's mark,
    /// and that the shop opens on the tab the button promises.
    /// </summary>
    [Fact]
    public void The_profile_changes_the_avatar_and_its_add_Coin_button_opens_the_shop_on_the_exchange()
    {
        using var player = ProfileSignedIn("hoso03");
        OpenProfile(player).Click("Button ĐỔI ẢNH");
        player.WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LChangeAvatar) != null, "the avatars")
            .Wait(1).Click(LChangeAvatar.CellName(5));
        var avatar = LobbyTemplatesAvatar(5);
        player.WaitFor(() => Ledger(player).AvatarId == 5, "the new avatar");
        // The ledger changes before the picture is certain to follow, so each has its own wait.
        // The picture is matched by comparing its sprite with the lobby's sprite for avatar 5.
        player.WaitFor(() => player.World.FindAll<Image>().Any(i => i.Node.Name == "imgAvartar" && i.Sprite == avatar),
            "the profile's picture");
        var grid = (LChangeAvatar)UILayerController.Instance!.GetLayer(UILayerKey.LChangeAvatar)!;
        // Comparing the whole list shows that cell 5 is marked and that the mark of the previous
        // avatar is gone.
        Assert.Equal([5], grid.listElementAvatar.Where(cell => cell.objSelect.ActiveSelf).Select(cell => cell.id));
        player.Shot("avatar-chosen");
        player.Click("Close").Wait(1).Shot("profile-avatar");

        player.Click("Button ĐỔI COIN");
        player.WaitFor(() => ShopLayers.OpenShop != null, "the shop").Wait(1).WaitFor("Nhập số XIVO").Shot("profile-shop");
        Assert.True(ShopLayers.OpenShop!.listToggleMenu[LShop.AddCoinTab]!.IsOn);
        Assert.Equal(Ledger(player).Gold, Database.Instance.Account()!.Gold);
    }

    private static Sprite LobbyTemplatesAvatar(int id) => Xivo.Client.Shell.Lobby.DataResourceLobby.instance!.Avatar(id)!;

    /// <summary>
    /// Looks the account up by the session's username, so it works only after sign-in. Its name
    /// hides the Ledger type inside this class, which is why the constants are written as
    /// Xivo.Practice.Ledger.
    /// </summary>
    private static PortalAccount Ledger(Journey player) => player.Portal.Ledger.Find(Database.Instance.Account()!.Username)!;

    /// <summary>
    /// Uses the client's own formatter, so comparisons made with it check the amount and not the
    /// way it is written.
    /// </summary>
    private static string ZTMoney(long amount) => Xivo.Client.Framework.Common.ZTCommon.ConvertStringMoney(amount);

    /// <summary>Starts the client, closes the greeting and signs a new named account in on the lobby's form.</summary>
    private static Journey ProfileSignedIn(string username)
    {
        // The account is created while the portal is being set up, before the form is used. It
        // gets a display name as well, such as hoso01vn for hoso01.
        var player = Journey.Start(portal =>
        {
            portal.Ledger.Create(username, ProfilePassword);
            portal.Ledger.TrySetDisplayName(username, username + "vn");
        });
        // The caller's using takes over only once the journey is returned, so a failure during
        // sign-in has to dispose of it here.
        try
        {
            player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
            player.WaitFor("toggleOpen").Wait(1).Click("toggleOpen").Click("Close").Settle();
            // The greeting lies over the form, so typing waits until its layer is gone.
            player.WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LThongBao) == null, "the greeting");
            player.Click("UserName");
            player.Driver.Type(username);
            player.Click("Password");
            player.Driver.Type(ProfilePassword);
            return player.Click("btLogin").WaitFor("btSignOut").Settle();
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The pattern fails both for a missing layer and for one still opening, so clicks are not sent
    /// to a moving window.
    /// </summary>
    private static Journey OpenProfile(Journey player) => player.Click("btAvatar")
        .WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LInfoUser) is { isLayerAnimOpenDone: true },
            "the profile").Settle();

    private static void ProfileClose(Journey player)
    {
        // The reference is taken before the click, so the wait watches this same window go
        // inactive. Its own button is clicked by node, which avoids picking another control named
        // Close.
        var window = UILayerController.Instance!.GetLayer(UILayerKey.LInfoUser)!;
        player.Driver.Click(((LViewInfoUser)window).btClose!.Node);
        player.WaitFor(() => !window.Node.ActiveSelf, "the profile to close").Settle();
    }

    /// <summary>The text of the shown label of this name.</summary>
    private static string TextOf(Journey player, string name) => player.World.FindAll<Xivo.Engine.Text.Label>()
        .Single(label => label.Node.Name == name && label.Node.ActiveInHierarchy).Text;

    /// <summary>Clicks a field by its placeholder, deletes what it holds and types the text.</summary>
    private static void ProfileType(Journey player, string placeholder, string text)
    {
        player.Click(placeholder);
        // The length is read before any key is pressed, and End puts the caret behind the last
        // character. One Backspace per character then empties the field: four for 9999 before
        // 50000 is typed.
        var held = player.Driver.Find(placeholder).GetComponent<Xivo.Engine.Ui.InputField>()!.Text.Length;
        player.Driver.Press(Xivo.Engine.Input.Key.End);
        for (var i = 0; i < held; i++)
        {
            player.Driver.Press(Xivo.Engine.Input.Key.Backspace);
        }

        player.Driver.Type(text);
        player.Settle();
    }

    /// <summary>Closes the top pop-up by its close button, as a player would.</summary>
    private static Journey ProfileDismiss(Journey player)
    {
        // The pop-up must already be up, so callers first wait for its text. The same instance is
        // watched while it opens and closes, and returning only when it is inactive keeps the next
        // click from landing on it.
        var popup = (LPopup)UILayerController.Instance!.GetLayer(UILayerKey.LPopupTop)!;
        player.WaitFor(() => popup.isLayerAnimOpenDone, "the pop-up to open");
        player.Driver.Click(popup.btCancel.Node);
        return player.WaitFor(() => !popup.Node.ActiveSelf, "the pop-up to close").Settle();
    }
}
