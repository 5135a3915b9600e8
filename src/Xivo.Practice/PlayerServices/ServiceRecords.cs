namespace Xivo.Practice;

/// <summary>What every entry of the four history lists carries: its id, time, amount and the list's own type.</summary>
internal abstract class HistoryEntry
{
    public long ID { get; set; }
    public string CreatedTime { get; set; } = "";
    public long Amount { get; set; }
    public int Type { get; set; }
}

/// <summary>An entry that also gives the balance after it.</summary>
internal abstract class BalanceEntry : HistoryEntry
{
    public long Balance { get; set; }
}

/// <summary>One money-in entry of the top-up history.</summary>
internal sealed class MTopUpHistory : BalanceEntry;

/// <summary>One stake or win of the play history: type 1 is money won, 2 money staked.</summary>
internal sealed class MPlayHistory : BalanceEntry
{
    public string GameName { get; set; } = "";
}

/// <summary>One charge of the spending history, by the service's type.</summary>
internal sealed class MDeductHistory : BalanceEntry;

/// <summary>One transfer: type 1 sent to the account named, 2 received from it.</summary>
internal sealed class MTransferHistory : HistoryEntry
{
    public string AccountName { get; set; } = "";
}

/// <summary>A mail as the list answers it.</summary>
internal sealed class MInfoMail
{
    public double Id { get; set; }
    public string Title { get; set; } = "";
    public string Content { get; set; } = "";
    public string CreatedTime { get; set; } = "";
    public bool IsRead { get; set; }
}

/// <summary>The VIP content: the rewards by level, the level and "points/next level's points/points".</summary>
internal sealed class VipPoint
{
    public List<ListVippoint> ListVippoint { get; set; } = [];
    public int Vippoint { get; set; }
    public string LevelPoint { get; set; } = "";
    public int Code { get; set; }
}

/// <summary>One level's reward: status 0 open to claim, 1 claimed, 2 not reached yet.</summary>
internal sealed class ListVippoint
{
    public int RewardID { get; set; }
    public int Level { get; set; }
    public int LevelPoint { get; set; }
    public int Status { get; set; }
}

internal sealed class RewardVP
{
    public long Balance { get; set; }
    public string Msg { get; set; } = "";
    public int Code { get; set; }
}

internal sealed class historyVP
{
    public int RewardID { get; set; }
    public string RewardName { get; set; } = "";
    public int GoldReward { get; set; }
    public string ReceiveDate { get; set; } = "";
    public int VipPoint { get; set; }
    public int LevelPoint { get; set; }
}

internal sealed class EventTopVP
{
    public string Point { get; set; } = "";
    public int Rank_no { get; set; }
    public string DisplayName { get; set; } = "";
}

/// <summary>The X2 promotion's state: status 1 claimable, 2 received, 0 in progress.</summary>
internal sealed class TopupEvent
{
    public int RewardId { get; set; }
    public int Card { get; set; }
    public int Bonus { get; set; }
    public float ProcessBar { get; set; }
    public byte Status { get; set; }
    public string Expireday { get; set; } = "";
    public string TopupDate { get; set; } = "";
    public string RewardDate { get; set; } = "";
    public int Type { get; set; }
}

internal sealed class RewardTopup
{
    public string msg { get; set; } = "";
    public long balance { get; set; }
    public int status { get; set; }
}

/// <summary>An event-jackpot win of a game.</summary>
internal sealed class EventJackpotWin
{
    public string AccountName { get; set; } = "";
    public long PrizeValue { get; set; }
    public long BetValue { get; set; }
    public string CreatedDate { get; set; } = "";
}
