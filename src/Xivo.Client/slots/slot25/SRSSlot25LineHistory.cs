namespace Xivo.Client.Slots.Slot25;

/// <summary>One spin of the 25-line history list.</summary>
public sealed class SRSSlot25LineHistory : SlotHistorySpin
{
    public string AccountName = "";
}

/// <summary>One page of 25-line jackpot winners.</summary>
public sealed class SRSSlot25LineJackpot : SlotJackpotPage<SRSSlot25LineJackpotItem>;

/// <summary>One 25-line jackpot winner.</summary>
public sealed class SRSSlot25LineJackpotItem : SlotJackpotWinner;
