namespace Xivo.Practice;

/// <summary>One account's part of the book.</summary>
internal sealed class ServiceAccount
{
    public List<MTopUpHistory> Topups { get; set; } = [];
    public List<MPlayHistory> Plays { get; set; } = [];
    public List<MDeductHistory> Deducts { get; set; } = [];
    public List<MTransferHistory> Transfers { get; set; } = [];

    /// <summary>Whether the welcome mails were sent; deleting them never brings them back.</summary>
    public bool Welcomed { get; set; }

    public string WelcomeCode { get; set; } = "";

    public List<MInfoMail> Mails { get; set; } = [];

    /// <summary>Gold staked in play, which earns the VIP points.</summary>
    public long Staked { get; set; }

    public long VipPoints => Staked / VipLevels.GoldPerPoint;

    public List<int> ClaimedLevels { get; set; } = [];

    public List<historyVP> VipHistory { get; set; } = [];

    /// <summary>Gold topped up by card since the promotion started for the account.</summary>
    public long X2Card { get; set; }

    public string X2TopupDate { get; set; } = "";

    public DateTimeOffset? X2Start { get; set; }

    public bool X2Claimed { get; set; }

    public long X2Bonus { get; set; }

    public string X2RewardDate { get; set; } = "";
}
