
/*
 * Runs each table as a timed state machine: one loop waits for a tick, steps the tables under the
 * lock and sends the collected pushes afterwards. A round goes through Starting, Betting, Dealing,
 * Showing and Prizes, then through the sale phases or straight into the next round. Step moves a
 * table on once its phase has run out, and Enter sets the next deadline. Stakes and chicken money
 * leave a computer player's balance during betting, so Settle only hands out what was already
 * taken and charges the banker for the wins.
 */
namespace Xivo.Practice;

/// <summary>The tables' rounds: start, betting with computer players, the deal, the showing, the prizes with the
/// chicken pot, and the sale of the bank between rounds.</summary>
public sealed partial class BaCayHub
{
    public const int StartSeconds = 2;
    public const int BettingSeconds = 10;
    public const int DealingSeconds = 8;
    public const int ShowingSeconds = 3;
    public const int PrizeSeconds = 4;
    public const int SaleSeconds = 5;

    /// <summary>
    /// The bound given to dice.Next, where a 0 means feeding the pot: 2 gives one chance in two.
    /// </summary>
    private const int ChickenOdds = 2;
    /// <summary>
    /// Deadlines are only looked at on a tick, so a phase can last about this much longer than its
    /// seconds.
    /// </summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(20);

    private async Task RunAsync(CancellationToken cancel)
    {
        using var ticks = new ClockTicks(clock, Tick);
        while (!cancel.IsCancellationRequested)
        {
            try
            {
                await ticks.NextAsync(cancel).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            List<Push> pushes = [];
            lock (gate)
            {
                var now = clock.GetUtcNow();
                foreach (var table in tables)
                    Step(table, now, pushes);
            }

            // Sent after the lock is released: C# allows no await inside a lock, and other users
            // of the gate need not wait for the network.
            await SendAsync(pushes).ConfigureAwait(false);
        }
    }

    private void Step(BaCayTable table, DateTimeOffset now, List<Push> pushes)
    {
        // While held, no table moves, but the deadlines stay as they were; a phase that ran out
        // meanwhile ends on the first step after the hold.
        if (Held)
            return;
        // Done before the deadline check, so a computer whose time has come still bets in the very
        // step that closes the betting.
        if (table.Phase == BaCayPhase.Betting)
            ComputersBet(table, now, pushes);
        if (now < table.PhaseEnds)
            return;
        switch (table.Phase)
        {
            case BaCayPhase.Waiting:
            // The condition belongs to Selling alone. A banker who has not agreed to sell keeps
            // the bank and the next round starts; an agreed sale reaches the Selling case further
            // down.
            case BaCayPhase.Selling when !table.OwnerSells:
                StartRound(table, pushes);
                break;
            case BaCayPhase.Buying:
                // Must come before StartRound, which clears the buyers and the OwnerSells flag
                // that the handover reads.
                HandOverBank(table);
                StartRound(table, pushes);
                break;
            case BaCayPhase.Starting:
                Enter(table, BaCayPhase.Betting, BettingSeconds);
                PlanComputers(table, now);
                ToPeople(table, "startBettingTime", s => [SessionFor(table, s.AccountId), Timer(table)], pushes);
                break;
            case BaCayPhase.Betting:
                Deal(table);
                Enter(table, BaCayPhase.Dealing, DealingSeconds);
                ToPeople(table, "startAnimationTime", s => [SessionFor(table, s.AccountId), Timer(table)], pushes);
                break;
            case BaCayPhase.Dealing:
                Enter(table, BaCayPhase.Showing, ShowingSeconds);
                ToPeople(table, "showAllResult", s => [SessionFor(table, s.AccountId, allHands: true), Timer(table)],
                    pushes);
                break;
            case BaCayPhase.Showing:
                Enter(table, BaCayPhase.Prizes, PrizeSeconds);
                // Settle moves the money as well as building the message, so it must run once a
                // round; leaving Showing is the one place that calls it.
                ToPeople(table, "showPrize", [Settle(table)], pushes);
                break;
            case BaCayPhase.Prizes:
                // Leavers go only after the prizes are paid, so their hands and bets still count.
                // The list is copied because Unseat empties seats while the loop runs.
                foreach (var leaver in table.People.Where(s => s.LeaveAfterRound).ToList())
                    Unseat(table, leaver, pushes, tellLeaver: true);
                // Comes after the leavers are gone: if the banker was among them, Unseat has
                // already passed the bank to a computer, and that one is offered here.
                OfferBank(table, pushes);
                break;
            case BaCayPhase.Selling:
                Enter(table, BaCayPhase.Buying, SaleSeconds);
                ToPeople(table, "askOtherToBuy", [Timer(table)], pushes, except: table.Owner);
                break;
        }
    }

    private void Enter(BaCayTable table, BaCayPhase phase, int seconds)
    {
        table.Phase = phase;
        table.PhaseSeconds = seconds;
        // Counted from the present moment, not from the previous deadline, so a late tick never
        // shortens the next phase.
        table.PhaseEnds = clock.GetUtcNow().AddSeconds(seconds);
    }

    private void StartRound(BaCayTable table, List<Push> pushes)
    {
        table.LoopId++;
        table.Pot = 0;
        table.OwnerSells = false;
        table.Buyers.Clear();
        foreach (var seat in table.Seated)
        {
            // Players who sat down in mid-round and only watched join here. The resets below wipe
            // hands, bets and feeding, so the last round must be settled before this runs.
            seat.InRound = true;
            seat.Hand.Clear();
            seat.FedChicken = false;
            seat.Bet = 0;
            seat.ActsAt = null;
        }

        Enter(table, BaCayPhase.Starting, StartSeconds);
        ToPeople(table, "startGame", s => [SessionFor(table, s.AccountId), Timer(table)], pushes);
    }

    /// <summary>A banker who is a player is asked first whether to sell; a computer banker always offers the bank.</summary>
    private void OfferBank(BaCayTable table, List<Push> pushes)
    {
        var owner = table.Owner;
        // The pattern also fails for a null owner, so a table without a banker goes on to the
        // steps below.
        if (owner is { IsComputer: false })
        {
            Enter(table, BaCayPhase.Selling, SaleSeconds);
            // Only the banker is asked whether to sell.
            ToPeople(table, "askToSell", _ => [Timer(table)], pushes, only: owner);
            return;
        }

        // With only computers seated there is nobody to ask, so the next round starts at once with
        // the same banker.
        if (!table.People.Any())
        {
            StartRound(table, pushes);
            return;
        }

        Enter(table, BaCayPhase.Buying, SaleSeconds);
        ToPeople(table, "askOtherToBuy", [Timer(table)], pushes, except: owner);
    }

    /// <summary>The first bidder who can cover the bank takes it; a bank given up with no bidder goes to a computer.</summary>
    private void HandOverBank(BaCayTable table)
    {
        // Buyers are tried in list order. SeatOf may give null, which is skipped, and the balance
        // is checked now, not when the bid was made. Only OwnerId changes; no money moves here.
        var buyer = table.Buyers.Select(table.SeatOf).FirstOrDefault(s => s is not null && BalanceOf(table, s) >= table.BankBalance);
        if (buyer is not null)
            table.OwnerId = buyer.AccountId;
        else if (table.OwnerSells || table.Owner is null)
            table.OwnerId = ComputerBanker(table, except: table.OwnerId).AccountId;
    }

    /// <summary>
    /// Prefers a computer other than the one given in except; failing that, the other overload
    /// takes any seated computer or seats a new one.
    /// </summary>
    private BaCaySeat ComputerBanker(BaCayTable table, int except) =>
        table.Seated.FirstOrDefault(s => s.IsComputer && s.AccountId != except) ?? ComputerBanker(table);

    private void PlanComputers(BaCayTable table, DateTimeOffset now)
    {
        // Picks a moment from 0.8 up to 8 seconds into the betting: (10 - 2) * 1000 = 8000 ms, the
        // upper bound excluded. That leaves about two seconds before the phase ends.
        foreach (var seat in table.Seated.Where(s => s.IsComputer && s.InRound))
            seat.ActsAt = now.AddMilliseconds(dice.Next(800, (BettingSeconds - 2) * 1000));
    }

    private void ComputersBet(BaCayTable table, DateTimeOffset now, List<Push> pushes)
    {
        foreach (var seat in table.Seated.Where(s => s.ActsAt is { } at && at <= now).ToList())
        {
            // Cleared first, so each computer acts once a round; a null time no longer matches the
            // filter above.
            seat.ActsAt = null;
            // The banker places no bet, being the one the others play against, but may still feed
            // the pot below.
            if (seat.AccountId != table.OwnerId)
            {
                var choices = table.BetChoices();
                var amount = choices[dice.Next(choices.Length)];
                if (Take(table, seat, amount) == amount)
                    PlaceBet(table, seat, amount, pushes);
            }

            if (dice.Next(ChickenOdds) == 0 && Take(table, seat, table.MinBet) == table.MinBet)
                Feed(table, seat, pushes);
        }
    }

    /// <summary>Three cards to everyone in the round; a steered deal gives the first player and the banker theirs.</summary>
    private void Deal(BaCayTable table)
    {
        var dealing = table.Seated.Where(s => s.InRound).ToList();
        var person = dealing.FirstOrDefault(s => !s.IsComputer);
        var owner = table.Owner;
        // A steered deal waits for a round that deals to a player.
        var steered = person is not null && outcomes.TryTake(OutcomeKey, out BaCayDeal deal) ? deal : null;
        var fixedCards = new List<BaCayCard>();
        if (steered is not null && person is not null)
        {
            // Steered hands need exactly HandSize cards: the loop below deals only to empty hands,
            // and Settle leaves out a hand of another size.
            person.Hand.AddRange(steered.Mine);
            fixedCards.AddRange(steered.Mine);
            // The banker's steered cards are used only when the banker is not the player who has
            // just received Mine.
            if (steered.Banker is { } banker && owner is not null && owner != person)
            {
                owner.Hand.AddRange(banker);
                fixedCards.AddRange(banker);
            }
        }

        var deck = new Queue<BaCayCard>(BaCayRules.Shuffled(fixedCards, dice));
        foreach (var seat in dealing.Where(s => s.Hand.Count == 0))
        {
            for (var i = 0; i < BaCayRules.HandSize; i++)
                seat.Hand.Add(deck.Dequeue());
        }
    }

    /// <summary>Pays the round: each bettor against the banker, then the chicken pot to the best hand that fed it.</summary>
    private BaCayPrizeRecord Settle(BaCayTable table)
    {
        var playing = table.Seated.Where(s => s.InRound && s.Hand.Count == BaCayRules.HandSize).ToList();
        // Net win or loss by account, kept only for the result message; the balances themselves
        // change through Take and Give.
        var changes = playing.ToDictionary(s => s.AccountId, _ => 0L);
        var owner = table.Owner;
        foreach (var seat in playing.Where(s => s != owner && s.Bet > 0))
        {
            if (owner is not null && BaCayRules.Beats(seat.Hand, owner.Hand))
            {
                // The banker pays no more than the balance allows. For a bet of 5,000 with 3,000
                // left, paid is 3,000, the bettor gets 8,000 (stake and win) and the change shown
                // is +3,000. Earlier seats are paid first when the money runs short.
                var paid = Take(table, owner, seat.Bet);
                Give(table, seat, seat.Bet + paid);
                changes[seat.AccountId] += paid;
                changes[owner.AccountId] -= paid;
            }
            else
            {
                if (owner is not null)
                {
                    Give(table, owner, seat.Bet);
                    changes[owner.AccountId] += seat.Bet;
                }

                changes[seat.AccountId] -= seat.Bet;
            }
        }

        var feeders = playing.Where(s => s.FedChicken).ToList();
        // The sort is stable, so of equal scores the earlier seat wins. With no feeders the result
        // is null and the pot is not paid.
        var killer = feeders.OrderByDescending(s => BaCayRules.Score(s.Hand)).FirstOrDefault();
        // Feeding cost each of them the minimum bet, and the winner's gain is net of it: three
        // feeders at 1,000 make a pot of 3,000, so the winner shows +2,000 and the others -1,000.
        foreach (var seat in feeders)
            changes[seat.AccountId] -= table.MinBet;
        if (killer is not null)
        {
            Give(table, killer, table.Pot);
            changes[killer.AccountId] += table.Pot;
        }

        // Changes are summed as long but reported as int, so they are clamped instead of wrapping
        // round on overflow.
        var results = playing.Select(s => new BaCayResultRecord(s.AccountId, (int)Math.Clamp(changes[s.AccountId],
            int.MinValue, int.MaxValue), BaCayRules.Score(s.Hand), s == killer, "")).ToList();
        return new BaCayPrizeRecord(results, []);
    }
}
