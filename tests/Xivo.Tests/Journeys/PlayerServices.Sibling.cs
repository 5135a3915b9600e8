/*
 * Moves Gold between the player's account and the sibling portal through the hand-over window,
 * then repeats the safe box and hand-over steps while the portal refuses requests. After a
 * transfer the tests compare the ledger with what the client shows, and after a refusal they check
 * that a message appears, the loading overlay is gone and the window still works. Captcha answers
 * are read from the portal's controls just before typing, since the window asks for one with each
 * transfer.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Sibling;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

public sealed partial class PlayerServices
{
    private const string SiblingHost = "https://dranovo.example";

    [Fact]
    public void Gold_goes_to_the_sibling_portal_and_back_behind_captchas_and_its_app_is_offered_for_download()
    {
        using var player = ProfileSignedIn("hoso06");
        // A static setting, given before the window is used; the address opened at the end is
        // expected to be built from it.
        FishGame.DownloadHost = SiblingHost;
        player.Click("btInfo");
        // The pattern is also false while the layer is null, so one condition covers both the
        // window's arrival and the end of its opening.
        player.WaitFor(() => UILayerController.Instance!.GetLayer(UILayerKey.LFishGame) is { isLayerAnimOpenDone: true },
            "the hand-over window").Settle().Wait(0.5f).Shot("sibling");
        Assert.Equal("0", TextOf(player, "moneyFish"));

        ProfileType(player, "Số XIVO chuyển", "30000");
        // A wrong answer on purpose: the portal must refuse and SiblingGold must stay at 0.
        ProfileType(player, "4 chữ số", "0000");
        player.Click("Button CHUYỂN");
        ProfileDismiss(player.WaitFor("Mã xác nhận không chính xác!"));
        Assert.Equal(0, Ledger(player).SiblingGold);

        player.Wait(1.1f);
        ProfileType(player, "Số XIVO chuyển", "30000");
        ProfileType(player, "4 chữ số", player.Portal.Controls.LastCaptcha!.Answer);
        player.Click("Button CHUYỂN");
        ProfileDismiss(player.WaitFor("Đã chuyển 30.000 Xivo sang Cổng game Dranovo"));
        // The two balances still add up to 1,000,000, so the transfer costs nothing.
        Assert.Equal((30_000, 970_000), (Ledger(player).SiblingGold, Ledger(player).Gold));
        Assert.Equal("30.000", TextOf(player, "moneyFish"));

        player.Click("Button ĐỔI CHIỀU");
        // After the swap the sibling portal is the source, so the same button now brings Gold
        // back.
        Assert.Equal(FishGame.SiblingPortal, TextOf(player, "fromMoney"));
        player.Wait(1.1f);
        ProfileType(player, "Số XIVO chuyển", "10000");
        ProfileType(player, "4 chữ số", player.Portal.Controls.LastCaptcha!.Answer);
        player.Shot("sibling-receive");
        player.Click("Button CHUYỂN");
        ProfileDismiss(player.WaitFor("Đã nhận 10.000 Xivo từ Cổng game Dranovo"));
        // Taking back 10,000 leaves 30,000 - 10,000 = 20,000 there and makes 970,000 + 10,000 =
        // 980,000 here.
        Assert.Equal((20_000, 980_000), (Ledger(player).SiblingGold, Ledger(player).Gold));
        Assert.Equal(20_000, Database.Instance.Account()!.BalanceFish);

        player.Click("Button VÀO DRANOVO").WaitFor(FishGame.DownloadText).Wait(0.5f).Shot("sibling-download");
        // Taken before the click, so that its hiding can be watched afterwards.
        var popup = UILayerController.Instance!.GetLayer(UILayerKey.LPopupTop)!;
        player.Click(FishGame.AgreeText).WaitFor(() => !popup.Node.ActiveSelf, "the pop-up to close");
        // Assert.Single also fails if no address or more than one was opened.
        Assert.Equal(new Uri(SiblingHost + FishGame.DownloadPath), Assert.Single(player.Host.OpenedUrls));

        var window = UILayerController.Instance!.GetLayer(UILayerKey.LFishGame)!;
        player.Driver.Click(((FishGame)window).btClose!.Node);
        player.WaitFor(() => !window.Node.ActiveSelf, "the window to close").Settle();
        Assert.Equal(Ledger(player).Gold, player.ShownGold);
        Assert.Equal(Ledger(player).Gold, Database.Instance.Account()!.Gold);
    }
}

public sealed partial class PlayerServices
{
    /// <summary>
    /// Each refusal covers one path and lasts for its using block, so the two failures are tested
    /// apart from each other.
    /// </summary>
    [Fact]
    public void A_failing_portal_gives_the_safe_box_and_the_hand_over_a_message_and_leaves_no_overlay_or_dead_button()
    {
        using var player = ProfileSignedIn("hoso07");
        var faults = player.Portal.Controls.Faults;
        using (faults.Refuse(PortalService.Portal, "/Security/GetLockedGoldInfo"))
        {
            OpenProfile(player).Click("Tab KÉT SẮT");
            ProfileDismiss(player.WaitFor("Vui lòng kiểm tra kết nối internet của bạn"));
            Assert.False(UILayerController.Instance!.IsLayerLoadingActive());
            player.Shot("profile-safe-no-phone");
            // The button must still lead to the phone form although the safe box data never came.
            player.Click("Button ĐĂNG KÝ SỐ").WaitFor("SĐT nhận tin nhắn");
            ProfileClose(player);
        }

        using (faults.Refuse(PortalService.Portal, "/Account/TransferMoney"))
        {
            player.Click("btInfo").WaitFor("4 chữ số").Settle().Wait(1.1f);
            ProfileType(player, "Số XIVO chuyển", "30000");
            ProfileType(player, "4 chữ số", player.Portal.Controls.LastCaptcha!.Answer);
            player.Click("Button CHUYỂN");
            ProfileDismiss(player.WaitFor(FishGame.ConnectionText));
            Assert.False(UILayerController.Instance!.IsLayerLoadingActive());
            // The captcha was right, so only the refused request can have stopped the transfer,
            // and nothing may have moved.
            Assert.Equal(0, Ledger(player).SiblingGold);
        }

        var window = (FishGame)UILayerController.Instance!.GetLayer(UILayerKey.LFishGame)!;
        player.Driver.Click(window.btClose!.Node);
        player.WaitFor(() => !window.Node.ActiveSelf, "the window to close").Settle();
        Assert.Equal(Ledger(player).Gold, player.ShownGold);
    }
}
