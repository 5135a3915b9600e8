using Xivo.Client.Framework.Common;

namespace Xivo.Client.MiniGames.VuaBao;

/// <summary>The player's own spins, as the history list answers them.</summary>
public sealed class SRSVuaBaoHistory
{
    public List<SRSVuaBaoHistoryItem> data = [];
}

/// <summary>One of the player's spins.</summary>
public sealed class SRSVuaBaoHistoryItem
{
    public string Username = "";
    public string CreatedTime = "";
    public string SpinID = "";
    public int RoomID;
    public int BetValue;
    public int TotalLines;
    public int TotalBetValue;
    public int TotalPrizeValue;

    public string Time => ZTCommon.FormatDate(CreatedTime, SRSVuaBaoRankItem.TimePattern);
}

/// <summary>The top wins of all players.</summary>
public sealed class SRSVuaBaoRank
{
    public List<SRSVuaBaoRankItem> data = [];
}

/// <summary>One top win.</summary>
public sealed class SRSVuaBaoRankItem
{
    public const string TimePattern = "HH:mm dd/MM/yyyy";

    public string Username = "";
    public string CreatedTime = "";
    public string SpinID = "";
    public int RoomID;
    public int BetValue;
    public int TotalBetValue;
    public int TotalPrizeValue;

    public string Time => ZTCommon.FormatDate(CreatedTime, TimePattern);
}
