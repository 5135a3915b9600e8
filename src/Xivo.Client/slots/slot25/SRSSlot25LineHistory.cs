namespace Xivo.Client.Slots.Slot25;

/// <summary>One spin of the 25-line history list.</summary>
public sealed class SRSSlot25LineHistory
{
    public int SpinID;
    public int AccountID;
    public string AccountName = "";
    public int RoomID;
    public int TotalBetValue;
    public string LineData = "";
    public string SlotsData = "";
    public bool IsFree;
    public double TotalPrizeValue;
    public double TotalBonusValue;
    public string CreatedTime = "";

    public string Time => SlotTime.Format(CreatedTime);
}

/// <summary>One page of 25-line jackpot winners.</summary>
public sealed class SRSSlot25LineJackpot : SlotJackpotPage<SRSSlot25LineJackpotItem>;

/// <summary>One 25-line jackpot winner.</summary>
public sealed class SRSSlot25LineJackpotItem : SlotJackpotWinner;
