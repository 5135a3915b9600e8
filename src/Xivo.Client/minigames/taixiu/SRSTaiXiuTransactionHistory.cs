using System.Globalization;
using Newtonsoft.Json;
using Xivo.Client.Framework.Common;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The player's past bets, wrapped under "data".</summary>
public sealed class SRSTaiXiuTransactionHistory
{
    public List<SRSTaiXiuTransactionHistoryItem> data = [];
}

/// <summary>One of the player's past bets with its round's dice.</summary>
public sealed class SRSTaiXiuTransactionHistoryItem
{
    public const string TimePattern = "dd/MM/yyyy HH:mm:ss";

    public string BetTime = "";
    public double SessionID;
    public double Award;
    public double Bet;
    public double Refund;

    /// <summary>The side bet on, in wire numbering.</summary>
    public int BetSide;

    public int Dice1;
    public int Dice2;
    public int Dice3;

    /// <summary>The round's outcome in wire numbering.</summary>
    [JsonIgnore]
    public int Result => TaiXiuSides.WireOf(Dice1 + Dice2 + Dice3);

    /// <summary>The dice joined by "-": 3-4-5.</summary>
    [JsonIgnore]
    public string ResultText => string.Join("-", [
        Dice1.ToString(CultureInfo.InvariantCulture),
        Dice2.ToString(CultureInfo.InvariantCulture),
        Dice3.ToString(CultureInfo.InvariantCulture),
    ]);

    [JsonIgnore]
    public string Time => ZTCommon.FormatDate(BetTime, TimePattern);
}
