namespace Xivo.Practice;

/// <summary>A snapshot of one account of the ledger, without its password; <c>SignInOtp</c> asks for a one-time
/// password at every sign-in; <c>PhoneState</c> is 0 without a phone, 1 registered and 2 waiting for the messaging
/// bot's confirmation; <c>LockedGold</c> is in the safe box and <c>SiblingGold</c> on the sibling portal;
/// <c>LuckyPoint</c> counts the lucky points that the wheel's misses gave.</summary>
public sealed record PortalAccount(
    int AccountId,
    string Username,
    string DisplayName,
    int AvatarId,
    long Gold,
    long Coin,
    DateTimeOffset CreatedTime,
    bool SignInOtp = false,
    string Phone = "",
    int PhoneState = 0,
    long LockedGold = 0,
    long SiblingGold = 0,
    long LuckyPoint = 0)
{
    public long Balance(MoneyType type) => type == MoneyType.Gold ? Gold : Coin;
}
