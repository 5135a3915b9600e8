namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The player's streak counters and the reward just earned (0 when none).</summary>
public sealed class SRSTaiXiuEvent
{
    public int TotalWin;
    public int TotalLose;
    public int MaxWin;
    public int MaxLose;
    public long Reward;
}

/// <summary>One line of a day's streak leader board.</summary>
public sealed class SRSTaiXiuEventTopItem
{
    public int ID;
    public string AccountName = "";
    public int Total;
}

/// <summary>One rewarded player of the streak event.</summary>
public sealed class SRSTaiXiuRankItemQL
{
    public string AccountName = "";
    public string CreateTime = "";
    public long Reward;
    public long TotalWin;
    public long TotalLose;
    public long TotalBet;
    public string Type = "";
}
