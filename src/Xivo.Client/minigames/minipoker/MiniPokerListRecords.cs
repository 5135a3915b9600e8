using Newtonsoft.Json;
using Xivo.Client.MiniGames.Common;

namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>The player's Mini Poker history.</summary>
public sealed class SRSMiniPokerHistory
{
    public List<SRSMiniPokerHistoryItem>? data;
}

/// <summary>The seven keys a spin of the history and a top win share.</summary>
public abstract class MiniPokerSpinRecord
{
    public string SpinID = "";
    public string CreatedTime = "";
    public int RoomID;
    public double BetValue;
    public int CardTypeID;
    public double PrizeValue;
    public string CardResult = "";

    [JsonIgnore]
    public string Time => StatisticTime.Format(CreatedTime);
}

/// <summary>One spin of the player's history; its cards are the ids of <see cref="MiniPokerSpinRecord.CardResult"/>.
/// </summary>
public sealed class SRSMiniPokerHistoryItem : MiniPokerSpinRecord
{
    /// <summary>The card ids; a piece that is not a number makes this fail.</summary>
    [JsonIgnore]
    public int[] Card => CardResult.Split(',').Select(piece =>
        int.Parse(piece, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture))
        .ToArray();
}

/// <summary>The Mini Poker top winners.</summary>
public sealed class SRSMiniPokerRank
{
    public List<SRSMiniPokerRankItem>? data;
}

/// <summary>One top win: the spin and who won it.</summary>
public sealed class SRSMiniPokerRankItem : MiniPokerSpinRecord
{
    public int AccountID;
    public string Username = "";
}
