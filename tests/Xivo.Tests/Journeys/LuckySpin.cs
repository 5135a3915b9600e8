/*
 * Plays Lucky Spin through its window and checks each result against the portal's ledger. A turn
 * takes three steps: Spin brings a captcha, the typed code is confirmed, and the wheels turn to a
 * prize. Tests steer this from the portal's side by lining up the next draw, reading the captcha's
 * answer and refusing or stalling requests. The first test follows one account from three free
 * turns to none and on to the exchange; the second breaks single requests and checks that the
 * window recovers.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.LuckySpin;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGamePlayer;
using MoneyType = Xivo.Practice.MoneyType;

namespace Xivo.Tests.Journeys;

/// <summary>Lucky Spin opened from its lobby tile and played over REST against the practice portal.</summary>
public sealed class LuckySpin
{
    private const string Confirm = "Button XÁC NHẬN";
    private const string CodeField = "Mã xác nhận";
    /// <summary>
    /// These two paths pick out the requests that the second test refuses or stalls; the picture
    /// and the turn are answered by different services.
    /// </summary>
    private const string CaptchaPath = "/Captcha/Gen";
    private const string SpinPath = "/api/Spin/Spin";

    /// <summary>
    /// The amounts build on each other. Gold goes from 200.000 to 230.000 with the prize and to
    /// 240.000 with the exchange; the free turns go 3, 2, 1, 0; the lucky points go 0, 1, 2, then
    /// 12 and back to 2. Changing one step shifts the numbers checked after it.
    /// </summary>
    [Fact]
    public void Captchas_prizes_a_consolation_point_running_out_the_history_and_the_exchange()
    {
        using var player = SignedIn(200_000, 10_000);
        NameThePlayer(player);
        player.Click("Tile Vòng Quay");
        var window = Window(player);
        player.WaitFor(() => window.txtFree.Text == "3", "the free turns");
        Assert.Equal(3, window.exchangePoint.Count(row => row.Node.ActiveSelf));
        player.Shot("luckyspin-open");

        // A wrong code is refused with its text and a new picture; the right one turns the wheels.
        AskCaptcha(player, window);
        player.Shot("luckyspin-captcha");
        // Kept so that the wait below can tell a new captcha from this one by comparing the two
        // objects.
        var asked = player.Portal.Controls.LastCaptcha!;
        player.TypeInto(CodeField, WrongAnswer(asked.Answer));
        player.Click(Confirm);
        player.WaitFor("Mã xác nhận không chính xác!");
        player.WaitFor(() => player.Portal.Controls.LastCaptcha != asked && window.imgCaptcha.Sprite != null,
            "a new picture");
        player.Shot("luckyspin-wrong-code");
        // This closes the refusal message only; the captcha panel beneath stays open for another
        // try.
        player.Click("Close");
        Assert.True(window.gCapcha.ActiveSelf);
        Assert.Equal("", window.inpCapcha.Text);

        // The draw has to be lined up before the code is confirmed, because the portal settles the
        // turn when the request arrives.
        player.Portal.Controls.Outcomes.Next(LuckySpinDesk.OutcomeKey, new LuckySpinDraw(4, 2));
        // Read again, since the wrong code replaced the captcha and the earlier answer no longer
        // fits.
        player.TypeInto(CodeField, player.Portal.Controls.LastCaptcha!.Answer);
        player.Click(Confirm);
        player.WaitFor(() => window.spinController.spinning, "the wheels to turn");
        player.Wait(1).Shot("luckyspin-turning");
        // While the wheels turn, closing is answered with a notice and the window stays.
        player.Click("Close");
        player.WaitFor(LGameLuckySpin.ClosingRefused);
        Assert.True(window.Node.ActiveInHierarchy);
        player.WaitFor(() => window.gWin.ActiveSelf, "the prize");
        Assert.Equal(("10.000", "NHÂN x3", true), (window.txtGoldWin.Text, window.txtCoinWin.Text,
            window.iconGold.ActiveSelf));
        player.Wait(0.5f).Shot("luckyspin-prize");
        // The multiplier applies to the gold prize: 10.000 times 3 is 30.000, on top of the
        // 200.000 at the start.
        Assert.Equal(230_000, Balances(player, MoneyType.Gold).Ledger);
        AssertBalances(player);
        Assert.Equal("2", window.txtFree.Text);

        // A miss gives one lucky point.
        Turn(player, window, new LuckySpinDraw(0, 0));
        Assert.Equal(LGameLuckySpin.ConsolationText, window.txtGoldWin.Text);
        Assert.False(window.iconGold.ActiveSelf);
        Assert.Equal("1", window.txtLuckyPoint.Text);
        player.Shot("luckyspin-consolation");
        Turn(player, window, new LuckySpinDraw(0, 0));
        // The second miss uses the last free turn and brings the second point; the ledger must
        // agree with the window.
        Assert.Equal(("2", "0"), (window.txtLuckyPoint.Text, window.txtFree.Text));
        Assert.Equal(2, player.Portal.Ledger.Find(Username)!.LuckyPoint);

        player.Click("Spin");
        player.WaitFor(LGameLuckySpin.NoTurnsText).Shot("luckyspin-no-turns");
        player.Click("Close");
        // With no turns left the player is told so before a captcha is asked for.
        Assert.False(window.gCapcha.ActiveSelf);

        player.Click("History");
        var history = (LGameLuckySpinHistory)Layer(player, UILayerKey.LGameLuckySpinHistory);
        player.WaitFor(() => history.uiHistoryItems[2].Node.ActiveSelf, "three turns");
        // The newest turn comes first: the two misses stand above the win, which was played before
        // them.
        Assert.Equal(["Trượt", "Trượt", "10.000"], history.uiHistoryItems.Take(3).Select(row => row.txtGold.Text));
        Assert.Equal(["Trượt", "Trượt", "x3"], history.uiHistoryItems.Take(3).Select(row => row.txtCoin.Text));
        Assert.False(history.uiHistoryItems[3].Node.ActiveSelf);
        player.Shot("luckyspin-history");
        history.Close();
        // Gives the closed layer time to leave, so that the next click reaches the window below.
        player.Wait(0.6f);

        // Ten points buy 10.000: too few are refused with the portal's text; enough are exchanged.
        player.Click("Exchange Button 1");
        player.WaitFor("Bạn không đủ điểm may mắn để đổi!").Shot("luckyspin-exchange-refused");
        player.Click("Close");
        Assert.Equal("2", window.txtLuckyPoint.Text);
        AssertBalances(player);
        // Ten on top of the two already won makes 12. The exchange costs ten, so two are left and
        // 10.000 gold is added.
        player.Portal.Ledger.TryApplyLuckyPoints(Username, 10, out _);
        player.Click("Exchange Button 1");
        player.WaitFor("Đổi thành công 10 điểm lấy 10.000 XIVO!").Shot("luckyspin-exchanged");
        player.Click("Close");
        Assert.Equal("2", window.txtLuckyPoint.Text);
        Assert.Equal(240_000, Balances(player, MoneyType.Gold).Shown);
        AssertBalances(player);

        player.Click("Help");
        var help = (LGameLuckySpinHistory)Layer(player, UILayerKey.LGameLuckySpinHistory);
        // Help and history share one layer, so which of its two panels is active tells them apart.
        Assert.True(help.help.ActiveSelf && !help.history.ActiveSelf);
        player.Shot("luckyspin-help");
        help.Close();
        player.Wait(0.6f);
        player.Click("Close");
        player.WaitFor(() => !window.Node.ActiveInHierarchy, "the window to close");
        AssertBalances(player);
    }

    /// <summary>
    /// Takes a request through each way it can go wrong: refused picture, picture still on its way,
    /// refused turn and turn still on its way. After a refusal the spin button must be usable
    /// again; a pending picture lets the window close, a pending turn does not.
    /// </summary>
    [Fact]
    public void Failed_pictures_and_turns_return_to_idle_and_a_turn_on_its_way_keeps_the_window_open()
    {
        using var player = SignedIn(200_000, 10_000);
        var window = Open<LGameLuckySpin>(player, LuckySpinDesk.GameId, UILayerKey.LGameLuckySpin);
        player.WaitFor(() => window.txtFree.Text == "3", "the free turns");
        var faults = player.Portal.Controls.Faults;

        // The fault lasts as long as the using block, so later requests for a picture go through.
        using (faults.Refuse(PortalService.Portal, CaptchaPath))
        {
            player.Click("Spin");
            player.WaitFor(() => window.btSpin.Interactable, "the spin button back");
            Assert.False(window.gCapcha.ActiveSelf);
        }

        // Confirming before any picture came has no token to send.
        var stalled = faults.Stall(PortalService.Portal, CaptchaPath);
        player.Click("Spin");
        player.TypeInto(CodeField, "1234");
        player.Click(Confirm);
        Assert.True(window.gCapcha.ActiveSelf);
        Assert.False(window.isAwaitingSpin);
        // Disposing the stall releases the held request.
        stalled.Dispose();
        player.Click("Close");
        player.WaitFor(() => !window.Node.ActiveInHierarchy, "the window to close");

        // The window was closed above, so the variable has to take the newly opened one.
        window = Open<LGameLuckySpin>(player, LuckySpinDesk.GameId, UILayerKey.LGameLuckySpin);
        using (faults.Refuse(PortalService.LuckySpin, SpinPath))
        {
            AskCaptcha(player, window);
            player.TypeInto(CodeField, player.Portal.Controls.LastCaptcha!.Answer);
            player.Click(Confirm);
            player.WaitFor(() => window.btSpin.Interactable, "the spin button back");
            Assert.False(window.gCapcha.ActiveSelf || window.isAwaitingSpin);
        }

        // A refused turn costs nothing: the portal still counts all three.
        Assert.Equal(3, player.Portal.LuckySpin.TurnsOf(Username));
        stalled = faults.Stall(PortalService.LuckySpin, SpinPath);
        AskCaptcha(player, window);
        // Lined up after the refused turn and while the next is stalled, so this draw belongs to
        // the request that is held and then released.
        player.Portal.Controls.Outcomes.Next(LuckySpinDesk.OutcomeKey, new LuckySpinDraw(1, 0));
        player.TypeInto(CodeField, player.Portal.Controls.LastCaptcha!.Answer);
        player.Click(Confirm);
        player.Click("Close");
        player.WaitFor(LGameLuckySpin.ClosingRefused);
        stalled.Dispose();
        // The turn's request is older than the journey's stall limit by now, so simulated time would run on while
        // the released answer comes and could outlast the request's time limit on a slow machine.
        Answered(player, () => window.spinController.spinning || !window.isAwaitingSpin);
        // The wait above also ends if the turn fails and the window stops waiting; this check
        // tells the two endings apart.
        Assert.True(window.spinController.spinning, "the turn was answered with a draw");
        player.WaitFor(() => window.gWin.ActiveSelf, "the prize");
        Assert.Equal("1.000", window.txtGoldWin.Text);
        AssertBalances(player);
        player.Click("Close");
        player.WaitFor(() => !window.Node.ActiveInHierarchy, "the window to close");
    }

    /// <summary>A new account is asked for its display name and greeted before the lobby takes touches.</summary>
    private static void NameThePlayer(Journey player)
    {
        player.TypeInto("Tên hiển thị", "lanvuong88");
        player.Click("Button XÁC NHẬN");
        player.WaitFor(() => !player.IsVisible("Tên hiển thị"), "the name to be taken");
        player.DismissGreeting();
    }

    /// <summary>
    /// Waits for the opening animation as well as the layer, so that clicks do not fall on a window
    /// still moving in. It does not open the window; the tile must have been clicked before.
    /// </summary>
    private static LGameLuckySpin Window(Journey player)
    {
        player.WaitFor(() => UILayerController.Instance?.GetLayer(UILayerKey.LGameLuckySpin) is
        { isLayerAnimOpenDone: true }, "the Lucky Spin window");
        return (LGameLuckySpin)UILayerController.Instance!.GetLayer(UILayerKey.LGameLuckySpin)!;
    }

    /// <summary>
    /// The same wait for any layer key; the caller casts the result to the type it expects.
    /// </summary>
    private static UILayer Layer(Journey player, string key)
    {
        player.WaitFor(() => UILayerController.Instance?.GetLayer(key) is { isLayerAnimOpenDone: true }, key);
        return UILayerController.Instance!.GetLayer(key)!;
    }

    /// <summary>Runs frames, holding simulated time, until an answer released by the portal has been taken in.</summary>
    private static void Answered(Journey player, Func<bool> taken)
    {
        // Real time, because simulated time stands still here and could never run out.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!taken())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "the released answer never came");
            Thread.Sleep(1);
            player.World.Frame();
        }
    }

    /// <summary>
    /// Waits for the picture as well as the panel: the code typed next is read from the portal's
    /// last captcha, which must have been issued by then.
    /// </summary>
    private static void AskCaptcha(Journey player, LGameLuckySpin window)
    {
        player.Click("Spin");
        player.WaitFor(() => window.gCapcha.ActiveSelf && window.imgCaptcha.Sprite != null, "the captcha picture");
    }

    /// <summary>One whole turn with a lined-up draw, until its prize shows.</summary>
    private static void Turn(Journey player, LGameLuckySpin window, LuckySpinDraw draw)
    {
        // The button stays blocked while the turn before is finishing, and a click then would not
        // start a new one.
        player.WaitFor(() => window.btSpin.Interactable, "the spin button");
        AskCaptcha(player, window);
        player.Portal.Controls.Outcomes.Next(LuckySpinDesk.OutcomeKey, draw);
        player.TypeInto(CodeField, player.Portal.Controls.LastCaptcha!.Answer);
        player.Click(Confirm);
        // Seeing the wheels start comes first; otherwise the next wait could pass at once on a
        // prize still showing from the turn before.
        player.WaitFor(() => window.spinController.spinning, "the wheels to turn");
        player.WaitFor(() => !window.spinController.spinning && window.gWin.ActiveSelf, "the prize");
        AssertBalances(player);
    }

    /// <summary>
    /// Changes only the last character, so the length stays right: 1234 becomes 1230, and 1230
    /// becomes 1231. The answer must have at least one character.
    /// </summary>
    private static string WrongAnswer(string answer) =>
        answer[..^1] + (answer[^1] == '0' ? '1' : '0');

    /// <summary>
    /// Compares gold and coin in one assertion, so a failure shows both shown amounts beside the
    /// ledger's.
    /// </summary>
    private static void AssertBalances(Journey player)
    {
        var (gold, goldLedger) = Balances(player, MoneyType.Gold);
        var (coin, coinLedger) = Balances(player, MoneyType.Coin);
        Assert.Equal((goldLedger, coinLedger), (gold, coin));
    }
}
