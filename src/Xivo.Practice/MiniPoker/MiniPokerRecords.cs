namespace Xivo.Practice;

/// <summary>The push "resultSpinMiniPoker"; without cards when the spin was refused.</summary>
internal sealed class SRSResultSpinMiniPoker
{
    public int AccountID;
    public int BetType;
    public double SpinID;
    public int BetValue;
    public double PrizeValue;
    public double Balance;
    public double Jackpot;
    public int ResponseStatus;
    public List<SRSResultCardMiniPoker>? Cards;
    public bool IsAutoFreeze;
}

/// <summary>One dealt hand.</summary>
internal sealed class SRSResultCardMiniPoker
{
    public int CardID1;
    public int CardID2;
    public int CardID3;
    public int CardID4;
    public int CardID5;
    public int CardTypeID;
}

/// <summary>A jackpot fund push of a mini-game hub.</summary>
internal sealed class SRSUpdateJackpot
{
    public double Jackpot;
    public int BetType;
    public int RoomID;
    public bool IsChanged;
}

/// <summary>One spin as the history and top-winner lists give it.</summary>
internal sealed class MiniPokerRow
{
    public string SpinID = "";
    public string CreatedTime = "";
    public int RoomID;
    public double BetValue;
    public int CardTypeID;
    public double PrizeValue;
    public string CardResult = "";
    public int AccountID;
    public string Username = "";
}
