namespace Xivo.Client.Slots.Slot20;

/// <summary>One spin of the 20-line history list.</summary>
public sealed class SRSSlot20LineHistory
{
    public int SpinID;
    public int AccountID;
    public string Username = "";
    public int RoomID;
    public int BetValue;
    public int TotalBetValue;
    public string LineData = "";
    public string SlotsData = "";
    public bool IsFree;
    public double TotalPrizeValue;
    public double TotalBonusValue;
    public string CreatedTime = "";

    public string Time => SlotTime.Format(CreatedTime);
}

/// <summary>One page of 20-line jackpot winners.</summary>
public sealed class SRSSlot20LineJackpot : SlotJackpotPage<SRSSlot20LineJackpotItem>;

/// <summary>One 20-line jackpot winner.</summary>
public sealed class SRSSlot20LineJackpotItem : SlotJackpotWinner;
