namespace Xivo.Client.Slots;

/// <summary>The fields of a history spin that both families send alike; each adds how it names the player.</summary>
public abstract class SlotHistorySpin
{
    public int SpinID;
    public int AccountID;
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
