/*
 * Plays Mini Poker rounds whose hands are queued on the portal beforehand, so that the prize of a
 * round is known and the balance on screen can be checked to the coin. Each test starts its own
 * Journey, enters through OpenSignedIn and plays a round as Spin followed by EndOfDisplay. That
 * order matters, because Spin returns while the window may still be showing the result. Waits for
 * the hub go through Live in real time, while Pass lets animations run. Balances are compared
 * between the window, the portal's ledger and the session's account.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.MiniPoker;
using Xivo.Client.Net.Hubs;
using Xivo.Practice;
using static Xivo.Tests.Journeys.MiniGameTable;
using Database = Xivo.Client.Net.Session.Database;

namespace Xivo.Tests.Journeys;

/// <summary>Mini Poker played through its window against the practice portal's hub.</summary>
public sealed class MiniPoker
{
    private const string Player = "lanpoker";
    private const string SpinButton = "Button QUAY";
    /// <summary>
    /// The expected balances rest on this stake, so they hold only while the window opens on room 1
    /// with Gold as the money in play.
    /// </summary>
    private const long RoomOneStake = 100;

    // Two pairs (twos and threes) and a six; a hand of nothing; ten to ace of spades.
    private static readonly int[] TwoPair = [0, 13, 1, 14, 30];
    /// <summary>
    /// A card divided by 13 gives its suit and the remainder its rank, counted from the two. Here
    /// 0, 15, 30, 45 and 11 are a two, four, six, eight and king over four suits, so no pair,
    /// straight or flush can pay.
    /// </summary>
    private static readonly int[] Nothing = [0, 15, 30, 45, 11];
    private static readonly int[] RoyalFlush = [8, 9, 10, 11, 12];

    /// <summary>
    /// Three rounds run on one account, so the expected change adds up: -100 + 400 = 300 after the
    /// win, 200 after the loss, then 100 plus the jackpot. A round added or removed here shifts
    /// each later sum.
    /// </summary>
    [Fact]
    public void Rounds_win_lose_and_hit_the_jackpot_and_the_shown_balance_follows_the_ledger()
    {
        using var player = Journey.Start();
        var window = OpenSignedIn(player);
        Live(player, () => window._uiEvent!.gEvent.ActiveSelf, "the event banner");
        Assert.All(window._uiEvent!.imgBetMulti, badge => Assert.True(badge.Node.ActiveSelf));
        Pass(player, 3f);
        player.Shot("minipoker-open");

        Spin(player, window, TwoPair);
        // The notice shows the whole prize of 400, not the gain of 300 left after the stake. The
        // match is ordinal, so the line break belongs to the expected text.
        LiveForText(player, "2 đôi\n+ 400");
        player.Shot("minipoker-win");
        EndOfDisplay(player, window);
        Assert.Equal(Ledger.WelcomeGold - RoomOneStake + 400, ShownBalance(player));

        // The hand is queued and the button clicked without Spin, because Spin returns only once
        // the columns have stopped and this round has to be caught while they roll.
        player.Portal.Controls.Outcomes.Next(MiniPokerHub.OutcomeName, Nothing);
        player.Click(SpinButton);
        Live(player, () => window.lines[2]!.anim!.CurrentStateName == "Spin", "the columns to roll");
        player.Shot("minipoker-rolling");
        EndOfDisplay(player, window);
        Assert.False(window.gNoti!.ActiveSelf, "the winning hand's notice outlived the next spin");
        player.Shot("minipoker-loss");
        Assert.Equal(Ledger.WelcomeGold - (2 * RoomOneStake) + 400, ShownBalance(player));

        // The fund has to be read before the spin that empties it. The test expects a prize of one
        // more than the amount read here.
        var fund = (long)player.Portal.MiniPoker.Rooms.Fund(1, MoneyType.Gold) + 1;
        Spin(player, window, RoyalFlush);
        Live(player, () => IsShown(player, "gJackpot"), "the jackpot panel");
        Pass(player, 1.2f);
        player.Shot("minipoker-jackpot");
        EndOfDisplay(player, window);
        Assert.False(IsShown(player, "gJackpot"));
        Assert.Equal(Ledger.WelcomeGold - (3 * RoomOneStake) + 400 + fund, ShownBalance(player));
        AssertBalanceIsTheLedgers(player);
    }

    [Fact]
    public void Auto_play_stops_when_switched_off_and_a_refused_spin_gives_the_stake_back()
    {
        using var player = Journey.Start();
        var window = OpenSignedIn(player);
        // Two spins are counted below but four losing hands are queued, so an extra automatic spin
        // would still draw a known hand.
        for (var i = 0; i < 4; i++)
        {
            player.Portal.Controls.Outcomes.Next(MiniPokerHub.OutcomeName, Nothing);
        }

        // The spin button is not clicked in this part: switching on automatic play is what starts
        // the rounds.
        player.Click("Switch Quay nhanh").Click("Switch Tự quay");
        Live(player, () => Spins(player) == 2, "two automatic spins");
        player.Shot("minipoker-auto");
        player.Click("Switch Tự quay");
        EndOfDisplay(player, window);
        // Three more simulated seconds give a leftover automatic spin time to start, so the
        // unchanged count shows that play really stopped.
        Pass(player, 3f);
        Assert.Equal(2, Spins(player));
        AssertBalanceIsTheLedgers(player);

        // The portal's Coin is spent elsewhere: the window still shows it, the hub refuses, the stake comes back.
        Assert.True(player.Portal.Ledger.TryApply(Player, MoneyType.Coin, -Ledger.WelcomeCoin + 50, null, out _));
        player.Click("Money Type");
        Live(player, () => Shows(player, "Coin"), "the Coin indicator");
        player.Click(SpinButton);
        Live(player, () => window.isAbleSpin, "the refused spin");
        // The expected value is the welcome amount and not the ledger's, which now holds only 50
        // Coin. The window has to return to what it showed before the click.
        Assert.Equal(Ledger.WelcomeCoin, ShownBalance(player));
        Assert.Equal(2, Spins(player));
    }

    [Fact]
    public void Statistics_tutorial_hiding_mid_spin_and_a_lost_connection_leave_nothing_stuck()
    {
        using var player = Journey.Start();
        var window = OpenSignedIn(player);
        Spin(player, window, TwoPair);
        EndOfDisplay(player, window);

        player.Click("History");
        Live(player, () => IsShown(player, "Row 1"), "the history rows");
        Pass(player, 1f);
        // The row spells the queued hand as rank and suit sign: 0 and 13 become 2} and 2], 1 and
        // 14 become 3} and 3], and 30 becomes 6[.
        Assert.True(Shows(player, "2}2]3}3]6["));
        player.Shot("minipoker-history");
        player.Click("Close");
        Pass(player, 1f);
        player.Shot("minipoker-history-closed");
        player.Click("Top");
        Live(player, () => IsShown(player, "Row 1"), "the top rows");
        Pass(player, 1f);
        player.Shot("minipoker-top");
        player.Click("Close");
        player.Click("Help");
        Live(player, () => IsShown(player, "Page 1"), "the tutorial");
        Pass(player, 1f);
        player.Shot("minipoker-tutorial-1");
        player.Click("Button TIẾP ›");
        player.Shot("minipoker-tutorial-2");
        Assert.True(IsShown(player, "Page 2"));
        player.Click("Close");
        Pass(player, 1f);

        // A spin on its way keeps the window: hidden now, its hand and prize would never reach the shown balance.
        player.Portal.Controls.Outcomes.Next(MiniPokerHub.OutcomeName, TwoPair);
        // The spin gets no answer while this block lasts, which keeps the window locked long
        // enough to try closing it. Leaving the block lets the round finish, and EndOfDisplay
        // waits for that.
        using (player.Portal.Controls.Faults.Stall(PortalService.MiniPoker, "Spin"))
        {
            player.Click(SpinButton);
            player.Click("Close");
            LiveForText(player, LGameMiniPoker.CloseLockedText);
        }

        EndOfDisplay(player, window);
        Assert.True(window.Node.ActiveSelf);
        AssertBalanceIsTheLedgers(player);

        // A spin the hub refuses has no hand to wait for: the stake comes back and the window is free again.
        using (player.Portal.Controls.Faults.Refuse(PortalService.MiniPoker, "Spin"))
        {
            player.Click(SpinButton);
            Live(player, () => window.isAbleSpin, "the refused spin");
            player.WaitFor(CallbackSignalRServer.SpinRefusedText);
        }

        AssertBalanceIsTheLedgers(player);

        player.Portal.Controls.Outcomes.Next(MiniPokerHub.OutcomeName, TwoPair);
        player.Click(SpinButton);
        // Closing is tried only after the result has arrived; unlike the stalled spin above, the
        // window may now hide in the middle of its display.
        Live(player, () => window.isSpinning, "the result");
        player.Click("Close");
        Live(player, () => !window.Node.ActiveSelf, "the closing");
        // Only the session's account is compared here, because ShownBalance needs an active
        // balance label and the window is hidden.
        AssertBalanceIsTheLedgersInSession(player);
        Open(player, MiniPokerHub.GameId, UILayerKey.LGameMiniPoker);
        // The layer is fetched again after reopening, so the rest of the test does not depend on
        // the earlier reference still being the window on screen.
        window = UILayerController.Instance!.GetLayer<LGameMiniPoker>()!;
        Live(player, () => window._server?.isConnected == true, "the hub again");
        Spin(player, window, Nothing);
        EndOfDisplay(player, window);
        AssertBalanceIsTheLedgers(player);

        player.Portal.Controls.Outcomes.Next(MiniPokerHub.OutcomeName, TwoPair);
        player.Click(SpinButton);
        Live(player, () => window.isSpinning, "the result");
        // Exactly one dropped connection also shows that closing and reopening the window left no
        // second one behind.
        Assert.Equal(1, player.Portal.Controls.DropHubConnections(PortalService.MiniPoker));
        // Checked right after the drop, isConnected could still hold its old value. Half a second
        // of frames lets the client notice the loss before the wait for the reconnection begins.
        Pass(player, 0.5f);
        Live(player, () => window._server?.isConnected == true, "the reconnection");
        EndOfDisplay(player, window);
        Spin(player, window, Nothing);
        EndOfDisplay(player, window);
        player.Shot("minipoker-after-reconnect");
        AssertBalanceIsTheLedgers(player);
    }

    /// <summary>
    /// Signs in a new account, opens the window and returns it once its hub is connected and its
    /// first figures show. Spinning earlier would race the connection.
    /// </summary>
    private static LGameMiniPoker OpenSignedIn(Journey player)
    {
        SignIn(player, Player);
        Open(player, MiniPokerHub.GameId, UILayerKey.LGameMiniPoker);
        var window = UILayerController.Instance!.GetLayer<LGameMiniPoker>()!;
        Live(player, () => window._server?.isConnected == true, "the hub");
        LiveForText(player, "500.000");
        Pass(player, 1f);
        return window;
    }

    /// <summary>
    /// Plays one round with a chosen hand. The history count is taken before the click, so the wait
    /// ends only when the portal has booked this round and the window is either displaying it or
    /// already free. It returns when the columns stand still; callers that need the final balance
    /// go on to EndOfDisplay.
    /// </summary>
    private static void Spin(Journey player, LGameMiniPoker window, int[] hand)
    {
        var spins = Spins(player);
        player.Portal.Controls.Outcomes.Next(MiniPokerHub.OutcomeName, hand);
        player.Click(SpinButton);
        Live(player, () => Spins(player) == spins + 1 && (window.isSpinning || window.isAbleSpin), "the spin");
        Live(player, () => window.lines.All(line => line!.isDone), "the columns to stop");
    }

    /// <summary>
    /// Both flags are needed: a spin may be allowed again while a result is still on display, and
    /// the balance is read only after both agree.
    /// </summary>
    private static void EndOfDisplay(Journey player, LGameMiniPoker window) =>
        Live(player, () => window.isAbleSpin && !window.isSpinning, "the end of the display");

    /// <summary>
    /// Counts rounds in the portal's own book rather than in the window, and only those played for
    /// Gold.
    /// </summary>
    private static int Spins(Journey player) =>
        player.Portal.MiniPoker.Book.History(Player, MoneyType.Gold, 200).Count;

    /// <summary>
    /// Needs the window open with Gold in play, since the label is read as well as the session's
    /// account.
    /// </summary>
    private static void AssertBalanceIsTheLedgers(Journey player)
    {
        Assert.Equal(player.Portal.Ledger.Find(Player)!.Gold, ShownBalance(player));
        AssertBalanceIsTheLedgersInSession(player);
    }

    private static void AssertBalanceIsTheLedgersInSession(Journey player) =>
        Assert.Equal(player.Portal.Ledger.Find(Player)!.Gold, (long)Database.Instance.mAccount!.Gold);
}
