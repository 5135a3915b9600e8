using System.Globalization;

namespace Xivo.Client.Net.Rest;

/// <summary>One room's jackpot fund.</summary>
public sealed class MEventGetAllJackpot
{
    public int RoomID;
    public double JackpotFund;
    public int GameID;
}

/// <summary>One big win.</summary>
public sealed class MEventGetGateBigWinPlayers
{
    public string AccountName = "";
    public double PrizeValue;
    public int Type;
    public int GameID;
}

/// <summary>One game's event-jackpot state, one item per room.</summary>
public sealed class MEventGetBigJackpotInfo
{
    public List<InfoEventJackpot> list = [];
    public bool IsEvent;
    public int gameId;

    /// <summary>The first item of the room, or none.</summary>
    public InfoEventJackpot? GetInfoByRoom(int roomId) => list?.FirstOrDefault(item => item.RoomId == roomId);
}

/// <summary>One room's event-jackpot state.</summary>
public sealed class InfoEventJackpot
{
    public bool IsEventJackpot;
    public int JackpotCount;
    public int QuantityInDay;
    public int RoomId;
    public int Multi;

    /// <summary>The running-text sentence of the room.</summary>
    public string SlotInfo()
    {
        if (QuantityInDay <= 0)
        {
            return "Hũ sự kiện đã hết!";
        }

        var left = "Còn lại " + Plain(QuantityInDay) + " hũ sự kiện.";
        return IsEventJackpot
            ? "Hũ hiện tại đang là hũ sự kiện, hãy nhanh tay giật hũ nào! " + left
            : "Còn " + Plain(JackpotCount) + " hũ nữa sẽ đến hũ sự kiện! " + left;
    }

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One event-jackpot win of the history requests.</summary>
public sealed class MEventGetBigJackpotHistory
{
    public string AccountName = "";
    public DateTime CreatedDate;
    public double Jackpot;
    public int RoomID;
}

/// <summary>A jackpot won, as the jackpot hub announces it.</summary>
public sealed class UserWinJackpot
{
    public string AccountName = "";
    public string GameName = "";
    public long PrizeValue;
    public long BetValue;
}

/// <summary>The event-banner list: picture addresses and the link each one opens.</summary>
public sealed class MEventImage
{
    public int version;
    public string[] links = [];
    public string[] Redirect = [];
}
