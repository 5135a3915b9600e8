namespace Xivo.Client.Slots.Slot25;

/// <summary>The player's account in a 25-line room, as "JoinRoom" carries it.</summary>
public sealed class SRSSlot25LineAccount
{
    public const int LineCount = 25;

    public double AccountId;
    public string AccountName = "";
    public int RoomId;
    public int FreeSpins;
    public int Status;
    public double LastPrizeValue;
    public string LastLineData = "";
    public double BonusSpinId;
    public string BonusData = "";
    public int TurnId;

    /// <summary>The lines last played, or all twenty-five when there are none or they don't read.</summary>
    public List<int> GetLineData() => SlotLines.Parse(LastLineData, LineCount);

    public int RoomBetValue(int room) => SlotRoom.BetValue(room);
}
