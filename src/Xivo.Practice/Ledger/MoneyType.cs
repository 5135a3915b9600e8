namespace Xivo.Practice;

/// <summary>The two play balances, numbered as on the wire.</summary>
public enum MoneyType
{
    Gold = 1,
    Coin = 2,
}
