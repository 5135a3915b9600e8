namespace Xivo.Practice;

/// <summary>One deposit into or withdrawal from an account's safe box.</summary>
public sealed class SafeMovement
{
    public long Id { get; set; }
    public DateTimeOffset Time { get; set; }
    public long Amount { get; set; }

    /// <summary>1 a deposit, 2 a withdrawal.</summary>
    public int Type { get; set; }
}

/// <summary>Where Gold moves besides the free balance: the safe box and the sibling portal.</summary>
public enum GoldPlace
{
    Safe,
    Sibling,
}
