namespace Xivo.Practice;

/// <summary>One session of the table: its bets on both tables, its dice once rolled and its payouts once settled.</summary>
internal sealed class TaiXiuSession(long id)
{
    public long Id { get; } = id;

    public List<TaiXiuBet> Bets { get; } = [];

    public TaiXiuRoll? Roll { get; set; }

    public IReadOnlyList<TaiXiuPayout>? Payouts { get; set; }

    /// <summary>When the result was first shown, as the history lists it.</summary>
    public DateTimeOffset SettledAt { get; set; }

    public IEnumerable<TaiXiuBet> BetsOn(int moneyType) => Bets.Where(b => b.MoneyType == moneyType);
}
