namespace Xivo.Client.Slots.Slot25;

/// <summary>One step of the 25-line gamble, as "LuckyGameResult" carries it; accepted when the status is above 0.</summary>
public sealed class SRSSlot25LineLuckyGameResult
{
    public int TurnId;
    public int RemainTurn;
    public double PrizeValue;
    public double Balance;
    public int ResponseStatus;
}
