namespace Xivo.Practice;

/// <summary>A snapshot of one account of the ledger, without its password.</summary>
public sealed record PortalAccount(
    int AccountId,
    string Username,
    string DisplayName,
    int AvatarId,
    long Gold,
    long Coin,
    DateTimeOffset CreatedTime)
{
    public long Balance(MoneyType type) => type == MoneyType.Gold ? Gold : Coin;
}
