namespace Xivo.Client.Slots.Slot20;

/// <summary>The player's account in a 20-line room, as "joinGame" carries it.</summary>
public sealed class SRSSlot20LineAccount
{
    public const int LineCount = 20;

    public int AccountID;
    public string AccountName = "";
    public int FreeSpin;
    public string LastLineData = "";
    public double LastPrizeValue;
    public long BonusId;
    public int ResponseStatus;

    /// <summary>The lines last played, or all twenty when there are none or they don't read.</summary>
    public List<int> GetLineData() => SlotLines.Parse(LastLineData, LineCount);

    public int RoomBetValue(int room) => SlotRoom.BetValue(room);
}
