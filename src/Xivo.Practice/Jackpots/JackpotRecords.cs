namespace Xivo.Practice;

/// <summary>One room's jackpot fund.</summary>
internal sealed class MEventGetAllJackpot
{
    public int RoomID;
    public double JackpotFund;
    public int GameID;
}

/// <summary>One game's event-jackpot state.</summary>
internal sealed class MEventGetBigJackpotInfo
{
    public List<InfoEventJackpot> list = [];
    public bool IsEvent;
    public int gameId;
}

/// <summary>One room's event-jackpot item.</summary>
internal sealed class InfoEventJackpot
{
    public bool IsEventJackpot;
    public int JackpotCount;
    public int QuantityInDay;
    public int RoomId;
    public int Multi;
}

/// <summary>The latest jackpot winner.</summary>
internal sealed class UserWinJackpot
{
    public string AccountName = "";
    public string GameName = "";
    public long PrizeValue;
    public long BetValue;
}
