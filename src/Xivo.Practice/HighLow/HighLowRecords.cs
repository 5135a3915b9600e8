namespace Xivo.Practice;

/// <summary>The push "resultHiLoSetBet": the answer to one step.</summary>
internal sealed class SRSResultHighLowSetBet
{
    public double betValue;
    public double prizeValue;
    public double turnId;
    public double balance = -1;
    public int isJackpot;
    public int step;
    public int cardId;
    public float betRateUp;
    public float betRateDown;
    public int responseStatus;
    public int IsBonus;
    public int TotalPoint;
}

/// <summary>The push "resultHiLoAccountInfo": the player's open turn, or a negative status when there is none.</summary>
internal sealed class SRSAccountInfoHilo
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
}

/// <summary>One step as the history and top-winner lists give it.</summary>
internal sealed class HighLowRow
{
    public double TurnID;
    public double BetValue;
    public int LocationID;
    public double PrizeValue;
    public int CardID;
    public int Step;
    public string CreatedTime = "";
    public int AccountID;
    public string Username = "";
    public string UserName = "";
    public int RoomID;
    public int Type;
}
