namespace Xivo.Client.Slots.Slot20;

/// <summary>One spin of the 20-line history list.</summary>
public sealed class SRSSlot20LineHistory : SlotHistorySpin
{
    public string Username = "";
    public int BetValue;
}

/// <summary>One page of 20-line jackpot winners.</summary>
public sealed class SRSSlot20LineJackpot : SlotJackpotPage<SRSSlot20LineJackpotItem>;

/// <summary>One 20-line jackpot winner.</summary>
public sealed class SRSSlot20LineJackpotItem : SlotJackpotWinner;
