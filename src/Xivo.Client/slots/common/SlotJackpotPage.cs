namespace Xivo.Client.Slots;

/// <summary>One page of jackpot winners, as the servers of both families send it.</summary>
public abstract class SlotJackpotPage<TWinner>
    where TWinner : SlotJackpotWinner
{
    public List<TWinner> JackpotsHistory = [];
    public int TotalRecord;
}

/// <summary>One jackpot winner, as the servers of both families send it.</summary>
public abstract class SlotJackpotWinner
{
    public int SpinID;
    public int RoomID;
    public int AccountID;
    public string Username = "";
    public double PrizeValue;
    public int GameType;
    public string CreatedTime = "";
    public int Jackpot;

    public string Time => SlotTime.Format(CreatedTime);

    public int RoomBetValue() => SlotRoom.BetValue(RoomID);
}
