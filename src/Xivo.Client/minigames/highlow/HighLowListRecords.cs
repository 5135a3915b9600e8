using Newtonsoft.Json;
using Xivo.Client.MiniGames.Common;

namespace Xivo.Client.MiniGames.HighLow;

/// <summary>The player's High-Low history.</summary>
public sealed class SRSHighLowHistory
{
    public List<SRSHighHistoryLowItem>? data;
}

/// <summary>What a step of the history and a top win both carry: the turn, its stake, card, step and prize.</summary>
public abstract class HighLowStepRecord
{
    public double TurnID;
    public double BetValue;
    public int LocationID;
    public double PrizeValue;
    public int CardID;
    public int Step;
    public string CreatedTime = "";
    public int AccountID;
    public int RoomID;
    public int Type;

    [JsonIgnore]
    public string Time => StatisticTime.Format(CreatedTime);
}

/// <summary>One step of the player's history.</summary>
public sealed class SRSHighHistoryLowItem : HighLowStepRecord
{
    public string Username = "";
}

/// <summary>The High-Low top winners.</summary>
public sealed class SRSHighLowRank
{
    public List<SRSHighLowRankItem>? data;
}

/// <summary>One top win; the name key is spelled "UserName" here.</summary>
public sealed class SRSHighLowRankItem : HighLowStepRecord
{
    public string UserName = "";
}
