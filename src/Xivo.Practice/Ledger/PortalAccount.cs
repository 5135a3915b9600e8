namespace Xivo.Practice;

/// <summary>A snapshot of one account of the ledger, without its password; <c>SignInOtp</c> asks for a one-time
/// password at every sign-in; <c>LuckyPoint</c> counts the lucky points that the wheel's misses gave.</summary>
public sealed record PortalAccount(
    int AccountId,
    string Username,
    string DisplayName,
    int AvatarId,
    long Gold,
    long Coin,
    DateTimeOffset CreatedTime,
    bool SignInOtp = false,
    long LuckyPoint = 0)
{
    public long Balance(MoneyType type) => type == MoneyType.Gold ? Gold : Coin;
}
