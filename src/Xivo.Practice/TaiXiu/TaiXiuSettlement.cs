namespace Xivo.Practice;

/// <summary>
/// Settles one table of a session. The larger pot is cut down to the smaller one, the latest bets first, and what is
/// cut is refunded; a winning bet's matched part is paid back with <see cref="WinShare"/> of it on top.
/// </summary>
public static class TaiXiuSettlement
{
    /// <summary>The part of a matched stake a winner gains: 98 %, the house keeping 2 %.</summary>
    public const double WinShare = 0.98;

    public const int WireTai = 0;
    public const int WireXiu = 1;

    /// <summary>The side that wins with these dice: TÀI above 10.</summary>
    public static int WinningSide(TaiXiuRoll roll) => roll.Dice1 + roll.Dice2 + roll.Dice3 > 10 ? WireTai : WireXiu;

    /// <summary>The award a matched stake earns when it wins.</summary>
    public static long AwardOf(long matched) => matched + (long)Math.Floor(matched * WinShare);

    /// <summary>The refund of each bet, in the bets' order: the larger pot's excess, taken from its latest bets.</summary>
    public static long[] Refunds(IReadOnlyList<TaiXiuBet> bets)
    {
        var potTai = bets.Where(b => b.Side == WireTai).Sum(b => b.Amount);
        var potXiu = bets.Where(b => b.Side == WireXiu).Sum(b => b.Amount);
        var largerSide = potTai > potXiu ? WireTai : WireXiu;
        var excess = Math.Abs(potTai - potXiu);
        var refunds = new long[bets.Count];
        for (var i = bets.Count - 1; i >= 0 && excess > 0; i--)
        {
            if (bets[i].Side != largerSide)
                continue;
            refunds[i] = Math.Min(bets[i].Amount, excess);
            excess -= refunds[i];
        }

        return refunds;
    }

    /// <summary>One payout per bettor and side, in the order of their first bet.</summary>
    public static IReadOnlyList<TaiXiuPayout> Settle(IReadOnlyList<TaiXiuBet> bets, TaiXiuRoll roll)
    {
        var refunds = Refunds(bets);
        var winner = WinningSide(roll);
        var payouts = new List<TaiXiuPayout>();
        var index = new Dictionary<(string, int), int>();
        for (var i = 0; i < bets.Count; i++)
        {
            var bet = bets[i];
            var key = (bet.Account ?? "~" + bet.Name, bet.Side);
            var matched = bet.Amount - refunds[i];
            var award = bet.Side == winner ? AwardOf(matched) : 0;
            if (index.TryGetValue(key, out var at))
            {
                var held = payouts[at];
                payouts[at] = held with
                {
                    Bet = held.Bet + bet.Amount,
                    Award = held.Award + award,
                    Refund = held.Refund + refunds[i],
                };
                continue;
            }

            index[key] = payouts.Count;
            payouts.Add(new TaiXiuPayout(bet.Account, bet.Name, bet.MoneyType, bet.Amount, award, refunds[i], bet.Side));
        }

        return payouts;
    }
}
