namespace Xivo.Practice;

/// <summary>An applied balance change: the account after it, which balance, by how much, and the notice.</summary>
public sealed record BalanceChange(PortalAccount Account, MoneyType Type, long Amount, string? Notice);
