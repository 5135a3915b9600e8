using Newtonsoft.Json;
using Xivo.Client.Framework.Common;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>One session's dice and every bet placed in it.</summary>
public sealed class SRSTaiXiuSessionLog
{
    public SRSTaiXiuDice? Result;

    public List<SRSTaiXiuSessionLogItem> BetList = [];

    /// <summary>"Phiên #42 - (6-5-2) - TÀI"; empty when the answer names no session.</summary>
    [JsonIgnore]
    public string Info => Result == null
        ? ""
        : FormattableString.Invariant(
            $"Phiên #{Result.Id} - ({Result.Dice1}-{Result.Dice2}-{Result.Dice3}) - {TaiXiuSides.TextOf(Result.Point)}");
}

/// <summary>One bet of a session.</summary>
public sealed class SRSTaiXiuSessionLogItem
{
    public const string TimePattern = "HH:mm:ss";

    public string CreatedTime = "";
    public string AccountName = "";
    public double Bet;
    public double Refund;

    /// <summary>The side bet on, in wire numbering.</summary>
    public int BetSide;

    [JsonIgnore]
    public string Time => ZTCommon.FormatDate(CreatedTime, TimePattern);
}
