/*
 * Plays High-Low turns through the client's window while the practice portal's hub deals the cards
 * the test has fixed. A test first gives the cards to Deal, then clicks a button, then waits in
 * Landed until the window has reached the expected step and takes a guess again. Cards must be
 * dealt before the click that draws them. Balances are worked out from the welcome amount and the
 * stakes, or compared with the portal's ledger, which is the reference for what the player owns.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.HighLow;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGameTable;
using Database = Xivo.Client.Net.Session.Database;

namespace Xivo.Tests.Journeys;

/// <summary>High-Low played through its window against the practice portal's hub.</summary>
public sealed class HighLow
{
    /// <summary>
    /// The account name that signs in and also the key under which the ledger and the hub are asked
    /// about this player.
    /// </summary>
    private const string Player = "minhcaothap";
    private const string Play = "Button CHƠI";
    private const string Higher = "Button CAO HƠN";
    private const string Lower = "Button THẤP HƠN";
    private const string Collect = "Button LƯỢT MỚI";
    /// <summary>
    /// The expected balances subtract this once for each turn started, so it must equal what the
    /// window stakes on a turn.
    /// </summary>
    private const long Stake = 1_000;

    [Fact]
    public void A_right_guess_is_collected_a_wrong_one_loses_and_three_aces_win_the_jackpot()
    {
        using var player = Journey.Start();
        var window = OpenSignedIn(player);
        player.Shot("highlow-open");

        Deal(player, 5);
        player.Click(Play);
        // Waits for the roll to begin before the short pass below, so that the picture catches a
        // card in motion.
        Live(player, () => window.uiCard!.isRunning, "the card to roll");
        Pass(player, 0.3f);
        player.Shot("highlow-rolling");
        Landed(player, window, 1);
        player.Shot("highlow-first-card");
        // With only the first card down no guess has been won, so there is nothing to collect yet.
        Assert.False(window.btNewGame!.Interactable);
        Deal(player, 10);
        player.Click(Higher);
        Landed(player, window, 2);
        player.Shot("highlow-right-guess");
        player.Click(Collect);
        LiveForText(player, "1.740 XIVO");
        player.Shot("highlow-collected");
        // One stake out and the pot in: the turn leaves the player 740 above the welcome amount.
        Assert.Equal(Ledger.WelcomeGold - Stake + 1_740, ShownBalance(player));

        // 20 and 33 lie thirteen apart and so share a rank, as the aces 12, 25 and 38 do below.
        // The guess of lower therefore meets an equal card, and that loses.
        Deal(player, 20, 33);
        player.Click(Play);
        Landed(player, window, 1);
        player.Click(Lower);
        LiveForText(player, LGameHighLow.LostText);
        player.Shot("highlow-lost");
        Live(player, () => window.step == 0, "the end of the turn");
        Assert.Equal(Ledger.WelcomeGold - (2 * Stake) + 1_740, ShownBalance(player));

        // Read before the turn that wins the jackpot, because the last assertion needs the fund as
        // it stood beforehand.
        var fund = (long)player.Portal.HighLow.Rooms.Fund(1, MoneyType.Gold) + 10;
        // Card 12 is an ace, 0 and 1 are low cards, and 25 and 38 are the next two aces. Guessing
        // lower, higher, lower, higher is right each time, and the third ace arrives as the fifth
        // card.
        Deal(player, 12, 0, 25, 1, 38);
        player.Click(Play);
        Landed(player, window, 1);
        foreach (var (guess, step) in new[] { (Lower, 2), (Higher, 3), (Lower, 4) })
        {
            player.Click(guess);
            Landed(player, window, step);
        }

        player.Shot("highlow-two-aces");
        player.Click(Higher);
        // Landed isn't used for this card: the third ace brings up the jackpot instead of another
        // guess.
        Live(player, () => IsShown(player, "gJackpot"), "the jackpot");
        Pass(player, 1.2f);
        player.Shot("highlow-jackpot");
        Assert.False(player.Portal.HighLow.HasOpenTurn(Player));
        // A lower bound: welcome amount plus fund, less the three stakes of this test. The 1.740
        // collected earlier is left out, so the real balance lies above it.
        Assert.True(ShownBalance(player) > Ledger.WelcomeGold + fund - (3 * Stake));
        AssertBalanceIsTheLedgers(player);
    }

    /// <summary>
    /// Follows one account through interruptions: closing and reopening in mid-turn, the timer
    /// running out, a dropped connection, and a stake the ledger can't cover. The hub keeps the
    /// turn, so after each interruption the window has to come back to step 1 rather than start
    /// anew.
    /// </summary>
    [Fact]
    public void A_turn_survives_closing_and_a_lost_connection_and_the_timer_plays_for_the_player()
    {
        using var player = Journey.Start();
        var window = OpenSignedIn(player);
        Deal(player, 3);
        player.Click(Play);
        Landed(player, window, 1);
        player.Click("Close");
        Live(player, () => !window.Node.ActiveSelf, "the closing");
        Open(player, HighLowHub.GameId, UILayerKey.LGameHighLow);
        // The layer is looked up again after reopening, since the earlier reference may belong to
        // the window that was closed.
        window = UILayerController.Instance!.GetLayer<LGameHighLow>()!;
        Live(player, () => window.step == 1, "the resumed turn");
        Pass(player, 0.5f);
        player.Shot("highlow-resumed");
        // The open turn blocks a new start, while its guess buttons work again.
        Assert.False(window.btStart!.Interactable);
        Assert.True(window.btUp!.Interactable);

        // Left alone, the timer guesses the likelier side (higher, on a five) and collects the right guess.
        Deal(player, 10);
        // One second beyond the turn's limit, so the timer has run out without a click from the
        // player.
        Pass(player, HighLowHub.TurnSeconds + 1);
        Live(player, () => window.step == 0 && Shows(player, "XIVO sau 2"), "the timer's collection");
        player.Shot("highlow-timer-collected");
        AssertBalanceIsTheLedgers(player);

        Deal(player, 5);
        player.Click(Play);
        Landed(player, window, 1);
        // Exactly one connection must have been dropped; with none, the wait below would pass
        // without any reconnection.
        Assert.Equal(1, player.Portal.Controls.DropHubConnections(PortalService.HighLow));
        // Gives the client time to notice the break, or the wait below could be met by the state
        // from before it.
        Pass(player, 0.5f);
        Live(player, () => window._server?.isConnected == true && window.step == 1 && !window.uiCard!.isRunning,
            "the turn after the reconnection");
        Deal(player, 10);
        player.Click(Higher);
        Landed(player, window, 2);
        player.Click(Collect);
        Live(player, () => window.step == 0, "the collection");
        AssertBalanceIsTheLedgers(player);

        player.Click("History");
        Live(player, () => IsShown(player, "Row 1"), "the history rows");
        Pass(player, 1f);
        player.Shot("highlow-history");
        player.Click("Money Type");
        // The turns so far were played for Gold, so switching the history to Coin leaves no first
        // row.
        Live(player, () => !IsShown(player, "Row 1"), "the empty Coin history");
        player.Shot("highlow-history-coin");
        player.Click("Close");
        Pass(player, 1f);
        player.Click("Help");
        Pass(player, 1f);
        player.Shot("highlow-help");
        player.Click("Close");
        Pass(player, 1f);

        // The portal's Coin is spent elsewhere: the window still shows it, the hub refuses, the stake comes back.
        Assert.True(player.Portal.Ledger.TryApply(Player, MoneyType.Coin, -Ledger.WelcomeCoin + 50, null, out _));
        player.Click("Money Type");
        LiveForText(player, "Coin");
        player.Click(Play);
        Live(player, () => window.step == 0 && window.btStart!.Interactable, "the refused start");
        // The ledger is down to 50 Coin, yet the window shows the full welcome amount: the refused
        // stake was returned to the figure it already had. AssertBalanceIsTheLedgers would not fit
        // here.
        Assert.Equal(Ledger.WelcomeCoin, ShownBalance(player));
    }

    /// <summary>
    /// Checks when the window may close. While a step awaits its answer, Close only brings up the
    /// locked text; once the answer or a refusal has arrived, closing works. The same hub method,
    /// SetBetHiLo, carries the start, the guess and the collection, so one fault name serves all
    /// three cases.
    /// </summary>
    [Fact]
    public void A_step_on_its_way_keeps_the_window_until_its_answer_and_a_refused_one_lets_it_close()
    {
        using var player = Journey.Start();
        SignInThroughTheForm(player, Player);
        Open(player, HighLowHub.GameId, UILayerKey.LGameHighLow);
        var window = UILayerController.Instance!.GetLayer<LGameHighLow>()!;
        Live(player, () => window._server?.isConnected == true, "the hub");
        Pass(player, 1f);

        // Hiding closes the hub client: a window let go now would never hear of the pot the server pays.
        Deal(player, 5);
        player.Click(Play);
        Landed(player, window, 1);
        Deal(player, 10);
        player.Click(Higher);
        Landed(player, window, 2);
        using (player.Portal.Controls.Faults.Lag(PortalService.HighLow, "SetBetHiLo"))
        {
            // Close is clicked while the delayed collection is still unanswered; without the lag
            // the answer could arrive first and the window would rightly close.
            player.Click(Collect);
            player.Click("Close");
            LiveForText(player, LGameHighLow.CloseLockedText);
            player.Shot("highlow-close-refused");
        }

        Live(player, () => window.step == 0 && Shows(player, "XIVO sau 2"), "the collection");
        AssertBalanceIsTheLedgers(player);

        // Nor of the jackpot a third ace wins.
        Deal(player, 12, 0, 25, 1);
        player.Click(Play);
        Landed(player, window, 1);
        foreach (var (guess, step) in new[] { (Lower, 2), (Higher, 3), (Lower, 4) })
        {
            player.Click(guess);
            Landed(player, window, step);
        }

        // The winning ace is dealt on its own, just before the one guess that is delayed.
        Deal(player, 38);
        using (player.Portal.Controls.Faults.Lag(PortalService.HighLow, "SetBetHiLo"))
        {
            player.Click(Higher);
            player.Click("Close");
            LiveForText(player, LGameHighLow.CloseLockedText);
        }

        Live(player, () => IsShown(player, "gJackpot"), "the jackpot");
        // The balance is compared only after the turn has ended, not as soon as the jackpot shows.
        Live(player, () => window.step == 0, "the end of the turn");
        AssertBalanceIsTheLedgers(player);

        // A step the hub refuses has no answer to wait for: the stake comes back and the window closes.
        using (player.Portal.Controls.Faults.Refuse(PortalService.HighLow, "SetBetHiLo"))
        {
            player.Click(Play);
            LiveForText(player, LGameHighLow.StepRefusedText);
            player.Shot("highlow-step-refused");
        }

        Live(player, () => window.btStart!.Interactable, "the start button after the refusal");
        AssertBalanceIsTheLedgers(player);
        player.Click("Close");
        Live(player, () => !window.Node.ActiveSelf, "the closing");
        // With the window gone, the Gold read here is the header's, which may catch up a little
        // later than the ledger.
        player.WaitFor(() => player.ShownGold == player.Portal.Ledger.Find(Player)!.Gold, "the header's balance");
    }

    /// <summary>
    /// Returns the window only once its hub is connected and its amounts are shown, so a test can
    /// click at once. The reference holds until the window is closed and opened again.
    /// </summary>
    private static LGameHighLow OpenSignedIn(Journey player)
    {
        SignIn(player, Player);
        Open(player, HighLowHub.GameId, UILayerKey.LGameHighLow);
        var window = UILayerController.Instance!.GetLayer<LGameHighLow>()!;
        Live(player, () => window._server?.isConnected == true, "the hub");
        LiveForText(player, "500.000");
        Pass(player, 1f);
        return window;
    }

    /// <summary>
    /// Sets the hub's next draws in the order given, one for each card. With 12, 0, 25 the first
    /// card is 12 and the first guess is answered by 0.
    /// </summary>
    private static void Deal(Journey player, params int[] cards)
    {
        foreach (var card in cards)
        {
            player.Portal.Controls.Outcomes.Next(HighLowHub.OutcomeName, card);
        }
    }

    /// <summary>
    /// The single bar binds tighter than the double ampersand, so the condition reads: right step,
    /// card at rest, and either guess button usable. One button is enough, as a card at the end of
    /// the ranks need not offer both guesses.
    /// </summary>
    private static void Landed(Journey player, LGameHighLow window, int step) =>
        Live(player, () => window.step == step && !window.uiCard!.isRunning && window.btUp!.Interactable
            | window.btDown!.Interactable, $"card {step} to land");

    /// <summary>
    /// Compares the ledger's Gold with two client copies, the amount on screen and the session's
    /// account, since either could go stale alone. It reads Gold, so it doesn't suit a window
    /// switched to Coin.
    /// </summary>
    private static void AssertBalanceIsTheLedgers(Journey player)
    {
        Assert.Equal(player.Portal.Ledger.Find(Player)!.Gold, ShownBalance(player));
        Assert.Equal(player.Portal.Ledger.Find(Player)!.Gold, (long)Database.Instance.mAccount!.Gold);
    }
}
