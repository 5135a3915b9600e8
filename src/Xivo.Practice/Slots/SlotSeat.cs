namespace Xivo.Practice;

/// <summary>What a slot game keeps of a player: free spins and last lines per room, and the one bonus game won but
/// not yet paid.</summary>
internal sealed class SlotSeat
{
    public Dictionary<int, int> FreeSpins { get; } = [];

    public Dictionary<int, string> LastLines { get; } = [];

    /// <summary>The spin that won the unpaid bonus, 0 for none; paid once by "FinishBonusGame" with this id.</summary>
    public long BonusSpinId { get; set; }

    public long BonusPrize { get; set; }

    public int BonusRoom { get; set; }
}

/// <summary>The seats of one slot game, one per player, safe for concurrent hub calls.</summary>
internal sealed class SlotSeats
{
    private readonly Dictionary<string, SlotSeat> seats = new(StringComparer.OrdinalIgnoreCase);

    public T With<T>(string player, Func<SlotSeat, T> use)
    {
        lock (seats)
        {
            if (!seats.TryGetValue(player, out var seat))
                seats[player] = seat = new SlotSeat();
            return use(seat);
        }
    }
}
