namespace Xivo.Practice;

/// <summary>What a Sâm table needs of the money: balances and transfers, a computer player's own or the ledger's.</summary>
internal interface ISamBank
{
    long BalanceOf(SamSeat seat, MoneyType type);

    /// <summary>Adds (or takes, when negative) money; taking stops at the balance. Returns what was applied.</summary>
    long Apply(SamSeat seat, MoneyType type, long amount);

    int AvatarOf(SamSeat seat);
}
