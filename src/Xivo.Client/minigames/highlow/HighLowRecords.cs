using System.Globalization;
using Newtonsoft.Json;

namespace Xivo.Client.MiniGames.HighLow;

/// <summary>The push "resultHiLoSetBet": the answer to one step of a turn.</summary>
public sealed class SRSResultHighLowSetBet
{
    public double betValue;
    public double prizeValue;
    public double turnId;
    public double balance;
    public int isJackpot;
    public int step;
    public int cardId;
    public float betRateUp;
    public float betRateDown;
    public int responseStatus;
    public int IsBonus;
    public int TotalPoint;
}

/// <summary>The push "resultHiLoAccountInfo": the player's open turn.</summary>
public sealed class SRSAccountInfoHilo
{
    public double currentTurnId;
    public double currentBetValue;
    public double AccountId;
    public string AccountName = "";
    public string CurrentTime = "";
    public int currentStep;
    public int currentRoomId;
    public string currentCardData = "";
    public int currentAces;
    public int currentBetType;
    public int acesCount;
    public int remainTime;
    public float betRateUp;
    public float betRateDown;
    public int responseStatus;

    /// <summary>The turn's card ids in order; a piece that is not a number makes this fail.</summary>
    [JsonIgnore]
    public int[] CurrentCards => currentCardData.Length == 0
        ? []
        : currentCardData.Split(',').Select(piece =>
            int.Parse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture)).ToArray();
}

/// <summary>A jackpot push of the High-Low hub that nothing reads; the shared jackpot record is used instead.</summary>
public sealed class SRSUpdateJackpotHiLo
{
    public double Jackpot;
    public int BetType;
    public int RoomID;
    public bool IsChanged;
}
