namespace Xivo.Practice;

/// <summary>Taking bets while they are open, and settling a session once, when its result is first shown.</summary>
public sealed partial class TaiXiuTable
{
    public const string ClosedText = "Hết thời gian đặt cược";
    public const string InvalidBetText = "Số tiền cược không hợp lệ";
    public const string ShortBalanceText = "Số dư không đủ";

    /// <summary>What a computer player's streak is kept under, apart from every account.</summary>
    private const string ComputerKey = "~";

    /// <summary>Takes a player's bet from the ledger; the refusal text, or null with the bet placed.</summary>
    internal string? TryBet(string account, string name, int moneyType, long amount, int side, out long session)
    {
        var now = Now;
        session = now.Session;
        if (now.State != TaiXiuState.Betting)
            return ClosedText;
        if (amount <= 0 || side is not (TaiXiuSettlement.WireTai or TaiXiuSettlement.WireXiu)
            || moneyType is not ((int)MoneyType.Gold or (int)MoneyType.Coin))
        {
            return InvalidBetText;
        }

        if (!ledger.TryApply(account, (MoneyType)moneyType, -amount, notice: null, out _))
            return ShortBalanceText;
        lock (gate)
            SessionOf(now.Session).Bets.Add(new TaiXiuBet(account, name, moneyType, side, amount, clock.GetUtcNow()));
        return null;
    }

    /// <summary>A computer player's bet on the running session, when bets are open; false otherwise.</summary>
    public bool PlaceComputerBet(string name, int moneyType, int side, long amount)
    {
        var now = Now;
        if (now.State != TaiXiuState.Betting || amount <= 0)
            return false;
        lock (gate)
            SessionOf(now.Session).Bets.Add(new TaiXiuBet(null, name, moneyType, side, amount, clock.GetUtcNow()));
        return true;
    }

    /// <summary>
    /// Settles the session once: credits every player's award and refund to the ledger and returns the payouts;
    /// a session settled before returns null.
    /// </summary>
    internal IReadOnlyList<TaiXiuPayout>? Settle(long session)
    {
        var roll = RollOf(session);
        List<TaiXiuPayout> payouts;
        lock (gate)
        {
            var held = SessionOf(session);
            if (held.Payouts != null)
                return null;
            payouts = [];
            foreach (var moneyType in new[] { (int)MoneyType.Gold, (int)MoneyType.Coin })
                payouts.AddRange(TaiXiuSettlement.Settle(held.BetsOn(moneyType).ToList(), roll));
            held.Payouts = payouts;
            held.SettledAt = clock.GetUtcNow();
        }

        foreach (var payout in payouts.Where(p => p.Account != null && p.Award + p.Refund > 0))
            ledger.TryApply(payout.Account!, (MoneyType)payout.MoneyType, payout.Award + payout.Refund, null, out _);
        // Computer players run streaks too, so the leader boards have company; only accounts are rewarded.
        foreach (var player in payouts.Where(p => p.Bet > p.Refund).GroupBy(p => p.Account ?? ComputerKey + p.Name))
        {
            Streaks.Count(player.Key, player.First().Name, player.Any(p => p.Award > 0),
                player.Sum(p => p.Bet - p.Refund), rewardable: player.First().Account != null);
        }

        return payouts;
    }

    /// <summary>Sessions with bets whose result has been shown but that nobody has settled yet, as when no one watched.</summary>
    internal IReadOnlyList<long> DueSessions(TaiXiuMoment now)
    {
        var shown = now.State is TaiXiuState.ShowResult or TaiXiuState.PrepareNewRound;
        lock (gate)
        {
            return sessions.Values.Where(s => s.Payouts == null && s.Bets.Count > 0
                && (s.Id < now.Session || (s.Id == now.Session && shown))).Select(s => s.Id).ToList();
        }
    }

    /// <summary>Finished sessions newest first, at most <paramref name="count"/>.</summary>
    internal IReadOnlyList<SRSTaiXiuDice> History(int count)
    {
        lock (gate)
        {
            return sessions.Values.Where(s => s.Payouts != null && s.Roll != null)
                .OrderByDescending(s => s.Id).Take(count).Select(s => Dice(s.Id, s.Roll)).ToList();
        }
    }

    /// <summary>A finished session with its bets on one table, or null.</summary>
    internal (SRSTaiXiuDice Dice, IReadOnlyList<TaiXiuBet> Bets)? Finished(long session, int moneyType)
    {
        lock (gate)
        {
            if (!sessions.TryGetValue(session, out var held) || held.Payouts == null)
                return null;
            return (Dice(held.Id, held.Roll), held.BetsOn(moneyType).ToList());
        }
    }

    /// <summary>A player's settled bets on a table, newest first, with their sessions' dice.</summary>
    internal IReadOnlyList<(long Session, TaiXiuRoll Roll, DateTimeOffset Time, TaiXiuPayout Payout)> PlayerBets(
        string account, int moneyType, int count)
    {
        lock (gate)
        {
            return sessions.Values.Where(s => s.Payouts != null && s.Roll != null).OrderByDescending(s => s.Id)
                .SelectMany(s => s.Payouts!.Where(p => p.Account == account && p.MoneyType == moneyType)
                    .Select(p => (s.Id, s.Roll!, s.SettledAt, p)))
                .Take(count).ToList();
        }
    }

    /// <summary>Winners of the kept sessions on a table by their total award, highest first.</summary>
    internal IReadOnlyList<(string Name, long Award)> Ranking(int moneyType, int count)
    {
        lock (gate)
        {
            return sessions.Values.Where(s => s.Payouts != null)
                .SelectMany(s => s.Payouts!.Where(p => p.MoneyType == moneyType && p.Award > 0))
                .GroupBy(p => p.Name).Select(g => (g.Key, g.Sum(p => p.Award - (p.Bet - p.Refund))))
                .OrderByDescending(r => r.Item2).Take(count).ToList();
        }
    }
}
