/*
 * Drives the client through visits to the lobby's services and checks the outcome both in the
 * windows and in the practice portal's ledger. SignedInAtLobby seeds the portal before the client
 * signs in; InService labels those ledger changes with a service and path, and the tests then
 * expect the VIP, ranking and history figures that such activity should produce. From there a test
 * opens a window with OpenTool, reads its fields through Layer, answers pop-ups with DismissTop
 * and leaves through CloseWindow. The layer controller, the session database and the current
 * portal activity are static state, so the helpers act on whichever client is running. Each test
 * finishes with AssertShownBalance, which ties the header back to the ledger.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Shell.Lobby;
using Xivo.Client.Wallet.Mail;
using Xivo.Client.Wallet.Rewards;
using Xivo.Practice;
using Database = Xivo.Client.Net.Session.Database;

namespace Xivo.Tests.Journeys;

/// <summary>The player services reached from the lobby's tool bar: mail and gift codes, VIP points, the X2
/// promotion, the events window and the histories.</summary>
public sealed partial class PlayerServices
{
    private const string ServicesPlayer = "dichvu01";
    private const string ServicesPassword = "matkhau123";
    /// <summary>
    /// Passed to Wait after a window or tab is opened, on top of Settle, so that pictures and
    /// clicks come after the opening movement.
    /// </summary>
    private const float OpenSeconds = 1;

    /// <summary>
    /// The two mails keep fixed places in the list: row 0 is the welcome mail and row 1 the guide.
    /// The steps depend on their order, because the code read from the first mail is redeemed later
    /// and the guide must stay unread until the lobby mark has been checked.
    /// </summary>
    [Fact]
    public void The_welcome_mail_gives_a_gift_code_that_pays_once_then_mails_are_deleted_one_and_all()
    {
        using var player = SignedInAtLobby();
        player.WaitFor(() => Lobby(player).objMailMark.ActiveInHierarchy, "the unread mark");

        OpenTool(player, "btMail").WaitFor(PlayerServiceRoutes.WelcomeTitle).Shot("mail-list");
        player.Click(PlayerServiceRoutes.WelcomeTitle).WaitFor("QUAY LẠI").Shot("mail-reading");
        var window = Layer<LMail>(player, UILayerKey.LMail);
        // The expected code comes from the portal, so the assertion compares the mail's text with
        // the code that will really be redeemed.
        var code = player.Portal.ServiceDesk.WelcomeGiftCode(ServicesPlayer);
        Assert.Contains(code, window.txtContent!.Text, StringComparison.Ordinal);
        player.Click("QUAY LẠI").WaitFor(PlayerServiceRoutes.GuideTitle);
        // Reading the welcome mail must turn off its own new mark, while the lobby mark checked
        // below stays on because the guide is still unread.
        Assert.False(window.listElementMail[0].objNew!.Children[0].ActiveSelf);
        CloseWindow(player, window);
        player.WaitFor(() => Lobby(player).objMailMark.ActiveInHierarchy, "the mark of the unread guide");

        // Baseline for both attempts: the first must add WelcomeGift, and the second must leave
        // the balance at that same sum.
        var gold = LedgerGold(player);
        // The window can be open before its captcha has arrived, so the wait is on captchaData;
        // only then does the portal's LastCaptcha hold an answer worth typing.
        OpenTool(player, "btGiftCode").WaitFor(() => Gift(player).captchaData != null, "the captcha");
        TypeInto(player, "Nhập mã quà tặng", code);
        TypeInto(player, "Mã xác nhận", player.Portal.Controls.LastCaptcha!.Answer).Shot("giftcode-typed");
        player.Click("NHẬN QUÀ");
        DismissTop(Opened(player.WaitFor(LGiftCode.DoneText)).Shot("giftcode-done"));
        Assert.Equal(gold + PlayerServiceRoutes.WelcomeGift, LedgerGold(player));

        // The used code is still in its field, so only the captcha is typed again. Comparing
        // tokens ties the answer taken from the portal to the captcha the window holds; an answer
        // to another captcha would test the captcha check and not the used code.
        player.Click("New Captcha").WaitFor(() => Gift(player).captchaData?.Token
            == player.Portal.Controls.LastCaptcha!.Token, "a new captcha");
        TypeInto(player, "Mã xác nhận", player.Portal.Controls.LastCaptcha!.Answer);
        player.Click("NHẬN QUÀ");
        DismissTop(Opened(player.WaitFor("Giftcode đã được sử dụng hãy kiểm tra lại")).Shot("giftcode-used"));
        Assert.Equal(gold + PlayerServiceRoutes.WelcomeGift, LedgerGold(player));
        CloseWindow(player, Gift(player));

        window = Layer<LMail>(OpenTool(player, "btMail").WaitFor(PlayerServiceRoutes.GuideTitle), UILayerKey.LMail);
        player.Driver.Click(window.listElementMail[1].btDelete!.Node);
        // Deleting hides the row and leaves it in listElementMail, which is why index 0 still
        // means the welcome mail and why the rows are checked for being inactive, not for being
        // gone.
        player.Settle().WaitFor(() => !window.listElementMail[1].Node.ActiveSelf, "the guide's row to go");
        Assert.True(window.listElementMail[0].Node.ActiveSelf);
        player.Click("Delete All").Settle().Shot("mail-deleted");
        Assert.All(window.listElementMail, row => Assert.False(row.Node.ActiveSelf));
        CloseWindow(player, window);

        // A fresh opening builds the list from what the portal still has, so here the list itself
        // must be empty. Delete All then has nothing to remove and answers with a pop-up.
        window = Layer<LMail>(OpenTool(player, "btMail"), UILayerKey.LMail);
        player.Settle();
        Assert.Empty(window.listElementMail);
        player.Click("Delete All");
        DismissTop(player.WaitFor(LMail.EmptyText));
        CloseWindow(player, window);
        player.WaitFor(() => !Lobby(player).objMailMark.ActiveInHierarchy, "the mark to go");
        AssertShownBalance(player);
    }

    /// <summary>
    /// Both rewards are earned before sign-in, by play for the VIP points and by a card top-up for
    /// X2. The expected balance then builds up from one baseline: gold, plus 20,000 for VIP 1, plus
    /// X2Target for the bonus.
    /// </summary>
    [Fact]
    public void A_VIP_reward_earned_by_play_is_claimed_and_listed_and_the_X2_bonus_of_card_top_ups_is_claimed()
    {
        using var player = SignedInAtLobby(portal =>
        {
            // The stake and the win belong to one round, so they share one activity.
            InService(PortalService.BauCua, "/signalr/send", () =>
            {
                portal.Ledger.TryApply(ServicesPlayer, MoneyType.Gold, -12_000, null, out _);
                portal.Ledger.TryApply(ServicesPlayer, MoneyType.Gold, 3_000, null, out _);
            });
            InService(PortalService.Portal, "/Transaction/TopupCard",
                () => portal.Ledger.TryApply(ServicesPlayer, MoneyType.Gold, PlayerServiceRoutes.X2Target, null, out _));
        });
        // The 12,000 staked gives 12 points, one for each 1,000. The 3,000 won does not lower that
        // to 9, and the top-up adds nothing.
        Assert.Equal(12, player.Portal.ServiceDesk.VipPoints(ServicesPlayer));

        var gold = LedgerGold(player);
        OpenTool(player, "btVip").WaitFor("VIP1").Wait(OpenSeconds).Shot("vip-content");
        var vip = Layer<LVipPoint>(player, UILayerKey.LVipPoint);
        // Keeps the button itself, so the same object can be seen to change from usable before the
        // claim to unusable after it. Twelve points open the first reward but not the second.
        var first = ((LContentVP)vip.listViewHistoryVP[0]!).element!.BtnPoints[0];
        Assert.True(first.Interactable);
        Assert.False(((LContentVP)vip.listViewHistoryVP[0]!).element!.BtnPoints[1].Interactable);
        player.Click("Reward VIP 1");
        DismissTop(Opened(player.WaitFor("Nhận quà VIP 1 thành công: +20.000 XIVO")).Shot("vip-claimed"));
        Assert.False(first.Interactable);
        Assert.Equal(gold + 20_000, LedgerGold(player));

        player.Click("Tab QUÀ ĐÃ NHẬN").WaitFor("20.000W").Shot("vip-history");
        player.Click("Tab HƯỚNG DẪN").Wait(OpenSeconds).Shot("vip-tutorial");
        CloseWindow(player, vip);

        OpenTool(player, "btX2").WaitFor("NHẬN THƯỞNG").Shot("x2-claimable");
        var x2 = Layer<LX2Card>(player, UILayerKey.LX2Card);
        player.Click("NHẬN THƯỞNG");
        DismissTop(player.WaitFor("Nhận thưởng X2 thành công: +100.000 XIVO"));
        Assert.Equal(gold + 20_000 + PlayerServiceRoutes.X2Target, LedgerGold(player));
        player.Click("Tab THỂ LỆ").Wait(OpenSeconds).Shot("x2-rules");
        // The shop opens while the X2 window is still there, so the shop is closed first and the
        // X2 window after it.
        player.Click("NẠP NGAY").Settle().Wait(OpenSeconds);
        player.WaitFor(() => Xivo.Client.Wallet.Shop.ShopLayers.OpenShop != null, "the shop").Shot("x2-to-shop");
        CloseWindow(player, Xivo.Client.Wallet.Shop.ShopLayers.OpenShop!);
        CloseWindow(player, x2);

        OpenTool(player, "btX2").WaitFor("Tổng thẻ đã nạp").Shot("x2-received");
        // x2 was fetched before the window was closed and is used again here, so this relies on
        // the reopened window being the same object.
        Assert.False(((ProcessX2Card)x2.listViewEventX2[0]!).element!.receive!.Node.ActiveSelf);
        CloseWindow(player, x2);
        AssertShownBalance(player);
    }

    /// <summary>
    /// Rivals are seeded so that the player lands in the middle of the ranking and the list runs
    /// past one page. Jackpot winners are put under two games so that choosing a game visibly
    /// changes the list.
    /// </summary>
    [Fact]
    public void The_ranking_pages_the_jackpot_winners_follow_the_chosen_game_and_Tai_Xiu_opens_the_third_tab()
    {
        using var player = SignedInAtLobby(portal =>
        {
            for (var i = 1; i <= 11; i++)
            {
                var name = "xephang" + i.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
                portal.Ledger.Create(name, ServicesPassword);
                portal.Ledger.TrySetDisplayName(name, "Cao Thủ " + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
                // The lambda captures the loop variable i, which is correct only because InService
                // runs it at once, before i moves on. Rival 1 stakes 50,000 and rival 11 stakes
                // 550,000, so a higher number means a higher rank.
                InService(PortalService.MiniPoker, "/signalr/send",
                    () => portal.Ledger.TryApply(name, MoneyType.Gold, -50_000 * i, null, out _));
            }

            InService(PortalService.VuaBao, "/signalr/send",
                () => portal.Ledger.TryApply(ServicesPlayer, MoneyType.Gold, -275_000, null, out _));
            var when = new DateTimeOffset(2026, 12, 28, 20, 15, 0, TimeSpan.FromHours(7));
            // The first argument selects the game: the winner under 1 is later found under Gấu
            // Trúc, the one under 4 under Mini Poker.
            portal.ServiceDesk.AddJackpotWinner(1, "gautruc_vip", 1_250_000, 1_000, when);
            portal.ServiceDesk.AddJackpotWinner(4, "poker_king", 3_400_000, 10_000, when);
        });

        OpenTool(player, "btEvents").WaitFor("Cao Thủ 11").Shot("events-ranking");
        var events = Layer<Xivo.Client.Wallet.Events.LEvent>(player, UILayerKey.LEvent);
        var ranking = (Xivo.Client.Wallet.Events.EventTop)events.listViewEvent[0]!;
        // Rivals 6 to 11 staked 300,000 to 550,000, more than the player's 275,000, so six stand
        // ahead and the player is seventh. Points are the stake divided by 1,000, hence 275.
        Assert.Equal(("7", "275"), (ranking.yourRanking!.Text, ranking.yourPoint!.Text));
        Assert.Equal("<color=yellow>KIA Soluto MT 1.4L</color>", ranking.elementRankings[0]!.txtReward!.Text);
        player.Click("Page 2").WaitFor("Cao Thủ 1").Shot("events-ranking-page2");
        // The second page starts at rank 10, so a page holds nine rows.
        Assert.Equal("10", ranking.elementRankings[0]!.txtRank!.Text);
        Assert.Equal("5.000.000 W", ranking.elementRankings[0]!.txtReward!.Text);

        player.Click("Tab HŨ SỰ KIỆN").WaitFor("gautruc_vip");
        player.Click("Game Choice").Settle().Click("Mini Poker").WaitFor("poker_king").Shot("events-jackpots");
        Assert.False(player.IsVisible("gautruc_vip"));
        // Leaving the jackpot tab and coming back must drop the Mini Poker choice and return to
        // the first game.
        player.Click("Tab ĐUA TOP VIP").Click("Tab HŨ SỰ KIỆN").WaitFor("gautruc_vip");
        Assert.Equal("Gấu Trúc", ((Xivo.Client.Wallet.Events.EventXHu)events.listViewEvent[1]!).selectGame!.CaptionText);
        CloseWindow(player, events);

        var taixiu = TaiXiu.Open(player);
        player.Click("Sự kiện").Settle().Wait(OpenSeconds);
        // Looked up again because this opening came from the Tài Xỉu window, not the tool bar; it
        // must start on tab index 2 with the other two views hidden.
        events = Layer<Xivo.Client.Wallet.Events.LEvent>(player, UILayerKey.LEvent);
        player.WaitFor(() => events.listViewEvent[2]!.Node.ActiveSelf, "the streak tab").Shot("events-streaks");
        Assert.False(events.listViewEvent[0]!.Node.ActiveSelf);
        Assert.False(events.listViewEvent[1]!.Node.ActiveSelf);
        Assert.True(events.listToggleMenu[2]!.IsOn);
        CloseWindow(player, events);
        Assert.True(taixiu.Node.ActiveInHierarchy);
        AssertShownBalance(player);
    }

    /// <summary>
    /// Seeds one kind of activity for each history tab. The 25 rounds are enough to fill three
    /// pages and leave one row on the fourth.
    /// </summary>
    [Fact]
    public void The_four_histories_list_play_top_ups_spending_and_transfers_a_page_at_a_time()
    {
        const string friend = "banchoi02";
        using var player = SignedInAtLobby(portal =>
        {
            portal.Ledger.Create(friend, ServicesPassword);
            for (var round = 0; round < 25; round++)
            {
                // Rounds 0, 3, 6 and so on up to 24 win 2,000 and the others lose 1,000. The
                // newest round, 24, is therefore a win and round 23 a loss, while the oldest,
                // round 0, is a win.
                var won = round % 3 == 0;
                InService(PortalService.BauCua, "/signalr/send",
                    () => portal.Ledger.TryApply(ServicesPlayer, MoneyType.Gold, won ? 2_000 : -1_000, null, out _));
            }

            InService(PortalService.Portal, "/Transaction/TopupCard",
                () => portal.Ledger.TryApply(ServicesPlayer, MoneyType.Gold, 50_000, null, out _));
            InService(PortalService.Portal, "/Exchange/Convert", () =>
            {
                portal.Ledger.TryApply(ServicesPlayer, MoneyType.Gold, -10_000, null, out _);
                portal.Ledger.TryApply(ServicesPlayer, MoneyType.Coin, 1_000_000, null, out _);
            });
            // The sender loses 20,400 and the friend gains 20,000, the 400 between them being the
            // cost of the transfer. The accountName value travels with the activity, and the
            // transfers tab is expected to show that name.
            InService(PortalService.Portal, "/Transaction/Transfer_v2", () =>
            {
                portal.Ledger.TryApply(ServicesPlayer, MoneyType.Gold, -20_400, null, out _);
                portal.Ledger.TryApply(friend, MoneyType.Gold, 20_000, null, out _);
            }, ("accountName", friend));
        });

        OpenTool(player, "btHistory").WaitFor("Nạp thẻ").Shot("history-topups");
        var window = Layer<Xivo.Client.Wallet.Histories.LHistory>(player, UILayerKey.LHistory);
        var plays = (Xivo.Client.Wallet.Histories.ViewHistoryPlay)window.listViewInfoUser[1]!;
        player.Click("Tab LS CHƠI").WaitFor("Bầu Cua").Shot("history-plays");
        Assert.Equal(25, plays.listData.Count);
        // Newest first: round 24 with its win, then round 23 with its loss.
        Assert.Equal(
            [Xivo.Client.Wallet.Histories.ElementHistoryPlay.PlusPrefix + "2.000</color>",
                Xivo.Client.Wallet.Histories.ElementHistoryPlay.MinusPrefix + "1.000</color>"],
            plays.listElementHistory.Take(2).Select(row => row!.txtAdd!.Text));
        player.Click("Page 2").Click("Page 3").Settle();
        player.Click("4").Settle().Shot("history-plays-last");
        // Three pages of eight take 24 of the 25 rounds, so the last page shows only round 0 and
        // its second row is hidden, not removed.
        Assert.Equal([true, false], plays.listElementHistory.Take(2).Select(row => row!.Node.ActiveSelf));
        Assert.Equal(Xivo.Client.Wallet.Histories.ElementHistoryPlay.PlusPrefix + "2.000</color>",
            plays.listElementHistory[0]!.txtAdd!.Text);

        player.Click("btnTieu").WaitFor("Đổi W").Shot("history-spending");
        Assert.True(window.listViewInfoUser[2]!.Node.ActiveSelf);
        Assert.False(plays.Node.ActiveSelf);
        player.Click("Tab LS CHUYỂN").WaitFor(friend).Shot("history-transfers");
        CloseWindow(player, window);

        OpenTool(player, "btHistory").WaitFor("Nạp thẻ");
        // Opening the window again must reload the list without adding to it: 25 rows, not 50.
        Assert.Equal(25, plays.listData.Count);
        CloseWindow(player, window);
        AssertShownBalance(player);
    }

    /// <summary>Runs ledger changes as the portal does inside a request of the service, such as a game's round.</summary>
    private static void InService(PortalService service, string path, Action change,
        params (string Key, string Value)[] query)
    {
        // The query becomes a dictionary, so a repeated key throws before Current is set.
        // Afterwards Current goes back to null, not to an earlier activity, so calls must not be
        // nested.
        PortalActivity.Current = new PortalActivity(service, path, query.ToDictionary(q => q.Key, q => q.Value));
        try
        {
            change();
        }
        finally
        {
            PortalActivity.Current = null;
        }
    }

    /// <summary>A player with a display name, signed in by the lobby's form, the greeting closed.</summary>
    private static Journey SignedInAtLobby(Action<PracticePortal>? prepare = null)
    {
        // The account exists before prepare runs, so prepare can change its balance straight away.
        var player = Journey.Start(portal =>
        {
            portal.Ledger.Create(ServicesPlayer, ServicesPassword);
            portal.Ledger.TrySetDisplayName(ServicesPlayer, "Người Tập");
            prepare?.Invoke(portal);
        });
        // The caller's using takes hold of the journey only once it is returned, so a failed
        // sign-in has to dispose of it here before the exception goes on.
        try
        {
            // Instance may still be null while the client starts; comparing with true makes that
            // count as not ready yet.
            player.WaitFor(() => UILayerController.Instance?.IsCurrentLayer(UILayerKey.LViewLobby) == true, "the lobby");
            player.WaitFor("toggleOpen").Wait(OpenSeconds).Click("Close").Settle();
            player.Click("UserName").Driver.Type(ServicesPlayer);
            player.Click("Password").Driver.Type(ServicesPassword);
            return player.Click("btLogin").WaitFor("btSignOut").Settle();
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    private static LViewLobby Lobby(Journey player) => player.World.Find<LViewLobby>()!;

    /// <summary>Clicks a tool-bar button and waits for its window to finish opening.</summary>
    private static Journey OpenTool(Journey player, string button)
    {
        player.Click(button).Settle();
        return player.Wait(OpenSeconds);
    }

    /// <summary>
    /// A layer that is not open gives null, which passes the cast and fails only at first use; a
    /// layer of another type fails in the cast.
    /// </summary>
    private static T Layer<T>(Journey player, string key)
        where T : UILayer =>
        (T)UILayerController.Instance!.GetLayer(key)!;

    private static LGiftCode Gift(Journey player) => Layer<LGiftCode>(player, UILayerKey.LGiftCode);

    private static void CloseWindow(Journey player, UILayer window)
    {
        // Searches inside this window only, so another open window's Close button is not hit.
        player.Driver.Click(window.Node.FindDeep("Close")!);
        // A closed window may be destroyed or just hidden, and both count. IsDestroyed is tested
        // first so that the node of a destroyed window is not asked for its state.
        player.WaitFor(() => UILayerController.Instance!.GetLayer(window.layerKey) == null
            && (window.IsDestroyed || !window.Node.ActiveInHierarchy), "the window to close").Settle();
    }

    private static Journey TypeInto(Journey player, string placeholder, string text)
    {
        player.Click(placeholder);
        // Typing adds to what the field holds, so the old text is measured and removed first. With
        // "abc" held, End puts the caret after c and three backspaces empty the field; an empty
        // field gets none.
        var held = player.Driver.Find(placeholder).GetComponent<Xivo.Engine.Ui.InputField>()!.Text.Length;
        player.Driver.Press(Xivo.Engine.Input.Key.End);
        for (var i = 0; i < held; i++)
        {
            player.Driver.Press(Xivo.Engine.Input.Key.Backspace);
        }

        player.Driver.Type(text);
        return player.Settle();
    }

    /// <summary>Waits for the top pop-up to finish opening, so a picture shows it whole.</summary>
    private static Journey Opened(Journey player)
    {
        // The pop-up must already exist, so callers first wait for its message.
        var popup = (LPopup)UILayerController.Instance!.GetLayer(UILayerKey.LPopupTop)!;
        return player.WaitFor(() => popup.isLayerAnimOpenDone, "the pop-up to open");
    }

    /// <summary>Closes the top pop-up by its close button.</summary>
    private static Journey DismissTop(Journey player)
    {
        // Held in a variable because the same pop-up is watched after the click until its node is
        // hidden.
        var popup = (LPopup)UILayerController.Instance!.GetLayer(UILayerKey.LPopupTop)!;
        player.WaitFor(() => popup.isLayerAnimOpenDone, "the pop-up to open");
        player.Driver.Click(popup.btCancel.Node);
        return player.WaitFor(() => !popup.Node.ActiveSelf, "the pop-up to close").Settle();
    }

    /// <summary>
    /// Reads the portal's own record, not the client's copy, so it can serve as the expected value.
    /// </summary>
    private static long LedgerGold(Journey player) => player.Portal.Ledger.Find(ServicesPlayer)!.Gold;

    /// <summary>The header shows the portal's Gold once its count has run.</summary>
    private static void AssertShownBalance(Journey player)
    {
        player.Settle().Wait(2);
        Assert.Equal(LedgerGold(player), (long)Database.Instance.Account()!.Gold);
        Assert.Equal(LedgerGold(player), player.ShownGold);
    }
}
