namespace Xivo.Practice;

/// <summary>A gift code: its Gold, the one account it is for (none: anyone) and whether it was used.</summary>
internal sealed class GiftCode
{
    public long Gold { get; set; }
    public string Owner { get; set; } = "";
    public bool Used { get; set; }
}

/// <summary>The answer codes of a gift code that does not exist or was used already.</summary>
internal static class GiftErrors
{
    public const int Invalid = -55;
    public const int Used = -56;
}
