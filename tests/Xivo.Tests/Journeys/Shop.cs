/*
 * Plays the shop through its visible controls and checks every payment against the practice
 * portal's ledger. A test signs in with a chosen amount of Gold, usually opens the shop from the
 * lobby, drives a tab by its captions and placeholders, and deals with the pop-up that answers.
 * Money is checked on two sides: LedgerGold and LedgerCoin read the portal, while the session's
 * account holds what the client shows. The pop-up helpers work on whichever pop-up is on top, so a
 * test first waits for the expected text.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Shop;
using Xivo.Practice;

namespace Xivo.Tests.Journeys;

public sealed partial class Shop
{
    /// <summary>
    /// The three top-ups run in a fixed order: an unknown pin, then a fresh card, then that same
    /// card again. The middle one alone moves money, 100,000 + 10,000 = 110,000.
    /// </summary>
    [Fact]
    public void A_used_card_is_refused_with_a_new_captcha_a_fresh_one_tops_up_its_row_shows_and_MoMo_shows_its_account()
    {
        using var player = SignedIn(gold: 100_000);
        OpenShop(player).Shot("shop-topup-chooser");
        player.Click("Channel THẺ CÀO").Wait(1).Shot("shop-topup-card");
        var (pin, serial) = PracticeCards.New();

        // Kept before the refused attempt, because LastCaptcha is replaced after it and the tokens
        // are compared below.
        var firstCaptcha = player.Portal.Controls.LastCaptcha!.Token;
        TopUp(player, "1234567890123", serial);
        Opened(player.WaitFor(Refused)).Shot("shop-topup-refused");
        Dismiss(player);
        Assert.NotEqual(firstCaptcha, player.Portal.Controls.LastCaptcha!.Token);

        TopUp(player, pin, serial);
        Opened(player.WaitFor(ShopLoadCard.DoneText)).Shot("shop-topup-done");
        Dismiss(player);
        Assert.Equal(110_000, LedgerGold(player));

        player.Click("Button ĐỔI").Settle();
        // The pin and serial that have just been paid out: the refusal must leave the ledger at
        // 110,000.
        TopUp(player, pin, serial);
        Dismiss(player.WaitFor(Refused));
        Assert.Equal(110_000, LedgerGold(player));

        player.Click("Tab LS NẠP").Settle().Wait(1).Shot("shop-history-topup");
        player.WaitFor(pin);
        player.WaitFor("<color=green>Thành công</color>");

        player.Click("Tab NẠP XIVO").Settle().Click("Channel MOMO").Settle().Wait(1).Shot("shop-topup-momo");
        player.WaitFor(ShopRoutes.MoMoAccount).WaitFor(ShopRoutes.MoMoName);
        AssertBalances(player);
        // Runs last, when the card, the password and the session token have all been through the
        // client.
        player.AssertKeptSecret(pin, serial, Password, Database.Instance.Account()!.Token);
    }

    /// <summary>
    /// Follows the Gold down step by step: 500,000 less 1,000 exchanged is 499,000, then the
    /// one-time password's fee, then 20,400 for a transfer of 20,000. The secret that guards the
    /// transfer is the one-time code.
    /// </summary>
    [Fact]
    public void Gold_becomes_Coin_then_a_transfer_to_a_chosen_agent_needs_the_right_password_and_pays_the_fee()
    {
        using var player = SignedIn(gold: 500_000);
        OpenShop(player).Click("Tab ĐỔI COIN").Settle();
        TypeInto(player, "Nhập số XIVO", "1000");
        player.Driver.Press(Xivo.Engine.Input.Key.Enter);
        // 1,000 Gold at 100 Coin apiece; the same 100,000 is expected on the ledger below.
        player.Settle().WaitFor("100.000").Shot("shop-exchange");
        // Read before the exchange, so the check doesn't depend on the Coin the account started
        // with.
        var coin = LedgerCoin(player);
        player.Click("Button ĐỔI COIN").Settle();
        player.WaitFor(() => LedgerCoin(player) == coin + 100_000, "the Coin");
        Assert.Equal(499_000, LedgerGold(player));

        player.Click("Tab CHUYỂN XIVO").Settle().Wait(1);
        player.Click("CHỌN ĐẠI LÝ").Settle().Wait(1).Shot("shop-agents");
        player.Click("CHUYỂN").Settle().Wait(1);
        player.WaitFor(() => player.IsVisible("Đại lý Hoa Sen"), "the agent's name in the tab");
        TypeInto(player, "Số XIVO muốn chuyển", "20000");
        TypeInto(player, "Lý do chuyển", "mua vật phẩm");
        player.Click("OTP SMS").Settle();
        Dismiss(player.WaitFor("Đã gửi mã OTP về số điện thoại của bạn hãy kiểm tra"));
        var code = player.Portal.Controls.LastOneTimePassword!.Code;

        // Picks a code that is certain to be wrong, even if the portal happened to issue 000000.
        TypeInto(player, "Mã OTP", code == "000000" ? "111111" : "000000");
        player.Shot("shop-transfer");
        player.Click("Button CHUYỂN XIVO").Settle();
        player.Click("Chuyển").Settle();
        Dismiss(player.WaitFor("Mã OTP không chính xác, vui lòng kiểm tra lại!"));
        // The fee was taken when the code was sent, so the failed transfer costs nothing more.
        Assert.Equal(499_000 - SecurityRoutes.OtpFee, LedgerGold(player));

        TypeInto(player, "Mã OTP", code);
        player.Click("Button CHUYỂN XIVO").Settle();
        Opened(player).Shot("shop-transfer-confirm");
        player.Click("Chuyển").Settle();
        Dismiss(player.WaitFor(ViewTransfer.DoneText));
        // 20,400 is the 20,000 sent plus a fee of 400, or 2 percent, which the sender bears.
        Assert.Equal(499_000 - SecurityRoutes.OtpFee - 20_400, LedgerGold(player));
        // The agent started with 1,000,000 and receives the full 20,000, without the fee.
        Assert.Equal(1_000_000 + 20_000, LedgerGold(player, "daily01"));
        AssertBalances(player);
    }

    /// <summary>
    /// Takes the other way into the shop: the agent is chosen in the lobby's list, so OpenShop
    /// isn't called and the shop must come up with its transfer tab already switched on.
    /// </summary>
    [Fact]
    public void The_lobby_s_support_list_opens_the_shop_on_the_transfer_tab_for_the_chosen_agent()
    {
        using var player = SignedIn(gold: 100_000);
        player.Click("btSupport").Settle().Wait(1);
        player.Click("CHUYỂN").Settle().Wait(1);
        player.WaitFor(() => player.IsVisible("Đại lý Hoa Sen"), "the agent's name in the transfer tab");
        player.Shot("shop-agent-from-lobby");
        Assert.True(ShopLayers.OpenShop!.listToggleMenu[LShop.TransferTab]!.IsOn);
        AssertBalances(player);
    }

    /// <summary>
    /// Both cash-outs cost a tenth more than their face value: 300,000 - 22,000 = 278,000 for the
    /// card, then 278,000 - 55,000 = 223,000 for MoMo, less the one-time password's fee.
    /// </summary>
    [Fact]
    public void A_card_and_a_MoMo_cash_out_are_paid_and_the_card_code_is_read_in_the_history()
    {
        using var player = SignedIn(gold: 300_000);
        OpenShop(player).Click("Tab ĐỔI THƯỞNG").Settle().Shot("shop-cashout-chooser");
        player.Click("Channel THẺ CÀO").Settle().Wait(1);
        ChoosePrice(player, "20.000").Shot("shop-cashout-card");
        player.Click("Button ĐỔI THƯỞNG").Settle();
        player.WaitFor("Bạn có chắc chắn muốn đổi thẻ Vinaphone 20.000 với giá 22.000 XIVO").Click("ĐỒNG Ý");
        player.WaitFor(() => LedgerGold(player) == 278_000, "the card's cost");
        player.Settle().Wait(1);
        // Clears whatever the cash-out left on top, since a pop-up would stand over the controls
        // used next.
        DismissAll(player);

        player.Click("QUAY LẠI").Settle().Click("Channel MOMO").Settle().Wait(1);
        ChoosePrice(player, "50.000");
        TypeInto(player, "Tên chủ ví MoMo", "Nguyễn Văn Tập");
        TypeInto(player, "Số điện thoại ví", "0912345678");
        player.Click("LẤY OTP").Settle();
        DismissAll(player);
        TypeInto(player, "Mã OTP", player.Portal.Controls.LastOneTimePassword!.Code);
        player.Shot("shop-cashout-momo");
        player.Click("Button ĐỔI THƯỞNG").Settle();
        player.WaitFor("Bạn có chắc chắn muốn đổi qua MOMO 50.000 với giá 55.000 XIVO").Click("ĐỒNG Ý");
        Dismiss(player.WaitFor("Đã chuyển tiền luyện tập vào ví MoMo."));
        Assert.Equal(223_000 - SecurityRoutes.OtpFee, LedgerGold(player));

        player.Click("Tab LS ĐỔI THƯỞNG").Settle().Wait(1).Shot("shop-history-cashout");
        player.Click("Card Info 1").Settle().WaitFor(ElementHistoryDoiThuong.InfoTitle);
        Opened(player).Shot("shop-history-card");
        Assert.StartsWith("Mã thẻ: LUYENTAP-", TopPopup.txtInfo.Text, StringComparison.Ordinal);
        Assert.Contains("\n Seri: 99", TopPopup.txtInfo.Text, StringComparison.Ordinal);
        Dismiss(player);
        AssertBalances(player);
    }

    [Fact]
    public void A_portal_that_fails_the_first_answers_still_lets_the_shop_open_take_input_and_close()
    {
        using var player = SignedIn(gold: 100_000);
        var faults = player.Portal.Controls.Faults;
        // Both refusals hold until the block ends, so the second OpenShop below meets a portal
        // that answers again.
        using (faults.Refuse(PortalService.Portal, "/Transaction/GetMomoInfo"))
        using (faults.Refuse(PortalService.Portal, "/Transaction/TopupInfo"))
        {
            OpenShop(player).Click("Channel THẺ CÀO").Settle().Wait(1).Shot("shop-faults");
            player.Click("QUAY LẠI").Settle();
            player.Click("Tab ĐỔI COIN").Settle().WaitFor("Nhập số XIVO");
            ShopLayers.OpenShop!.ClickBtClose();
            player.Settle().Wait(1);
            // Matters for the rest of the test too: OpenShop waits for this reference to be set,
            // and a stale one would satisfy that wait at once.
            Assert.Null(ShopLayers.OpenShop);
        }

        OpenShop(player).WaitFor("Channel THẺ CÀO");
        AssertBalances(player);
    }

    /// <summary>
    /// Setting the portal's highest version one below this build's number makes the build count as
    /// newer, which leaves the store as the way to buy.
    /// </summary>
    [Fact]
    public void A_newer_build_sees_only_the_store_and_a_pack_credits_the_session_only()
    {
        using var player = SignedIn(gold: 50_000, versionMax: Xivo.Client.Shell.Startup.ClientBuild.Number - 1);
        Assert.IsType<PracticeAppStore>(player.World.GetService<IAppStore>());
        OpenShop(player).WaitFor("Pack 10.000 XIVO").Shot("shop-store");
        Assert.False(player.IsVisible("Tab NẠP XIVO"));
        player.Click("Pack 10.000 XIVO");
        Dismiss(player.WaitFor("Mua 10.000 thành công"));
        // 50,000 + 10,000 in the session against an unchanged 50,000 on the ledger. The two differ
        // on purpose here, so AssertBalances can't be used.
        Assert.Equal(60_000, ShownSessionGold);
        Assert.Equal(50_000, LedgerGold(player));
    }

    private const string Refused = "Thông tin thẻ không chính xác hoặc đã được sử dụng";

    /// <summary>
    /// Needs the card page open. The captcha's answer is read at the moment of typing, so a captcha
    /// renewed by an earlier refusal is still answered correctly.
    /// </summary>
    private static void TopUp(Journey player, string pin, string serial)
    {
        ChoosePrice(player, "10.000");
        TypeInto(player, "Nhập mã thẻ", pin);
        TypeInto(player, "Nhập số seri", serial);
        TypeInto(player, "Nhập mã", player.Portal.Controls.LastCaptcha!.Answer);
        player.Click("NẠP THẺ");
    }

    private static Journey ChoosePrice(Journey player, string price)
    {
        player.Click("Dropdown " + CardOfferView.PricePrompt).Settle();
        return player.Click(price).Settle();
    }

    /// <summary>
    /// Looks the layer up anew at every use. With no pop-up open it yields null and the caller's
    /// next access throws, so wait for the pop-up's text first.
    /// </summary>
    private static LPopup TopPopup => (LPopup)UILayerController.Instance!.GetLayer(UILayerKey.LPopupTop)!;

    /// <summary>Closes the top pop-up by its close button, as a player would.</summary>
    private static Journey Dismiss(Journey player)
    {
        // Held in a local, because once this pop-up closes TopPopup may give the one beneath it or
        // none. The click waits for the opening animation to finish.
        var popup = TopPopup;
        player.WaitFor(() => popup.isLayerAnimOpenDone, "the pop-up to open");
        player.Driver.Click(popup.btCancel.Node);
        return player.WaitFor(() => !popup.Node.ActiveSelf, "the pop-up to close").Settle();
    }

    /// <summary>Waits for the top pop-up to finish opening, so a picture shows it whole.</summary>
    private static Journey Opened(Journey player)
    {
        var popup = TopPopup;
        return player.WaitFor(() => popup.isLayerAnimOpenDone, "the pop-up to open");
    }

    /// <summary>Closes every pop-up that shows.</summary>
    private static void DismissAll(Journey player)
    {
        player.Settle().Wait(1);
        // Ends when the top layer is no longer a pop-up, null included, so it also works when
        // nothing is showing. The pause above lets late pop-ups arrive first.
        while (UILayerController.Instance!.GetLayer(UILayerKey.LPopupTop) is LPopup)
        {
            Dismiss(player);
        }
    }

    /// <summary>
    /// Compares Gold and Coin after settling, so that answers still on their way can reach the
    /// session before it is read.
    /// </summary>
    private static void AssertBalances(Journey player)
    {
        player.Settle();
        Assert.Equal(LedgerGold(player), ShownSessionGold);
        Assert.Equal(LedgerCoin(player), Database.Instance.Account()!.Coin);
    }
}
