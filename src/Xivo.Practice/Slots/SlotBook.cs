/*
 * Keeps the spin history in memory: SlotHub adds a row after each played spin, and readers get
 * copies of a player's rows or a page of jackpot winners. One lock guards both collections.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>One spin as a slot game's history lists it.</summary>
internal sealed record SlotSpinRow(long SpinId, int AccountId, string Username, int Room, long BetPerLine, long Stake,
    string Lines, string Cells, bool IsFree, long Prize, long Bonus, DateTimeOffset Time)
{
    /// <summary>
    /// Shifted to UTC+7 with no offset in the text, so 20:30 UTC reads as 03:30 the next day.
    /// </summary>
    public string TimeText => Time.ToOffset(TimeSpan.FromHours(7))
        .ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture);
}

/// <summary>A slot game's spins by player, newest first, and its jackpot winners, newest first.</summary>
internal sealed class SlotBook
{
    private const int Kept = 200;

    private readonly Dictionary<string, List<SlotSpinRow>> spins = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<(SlotSpinRow Row, long Prize)> winners = [];

    public void Add(SlotSpinRow row, long jackpotPrize)
    {
        lock (spins)
        {
            if (!spins.TryGetValue(row.Username, out var list))
                spins[row.Username] = list = [];
            // Inserting at the front keeps the newest first, so trimming the end drops the oldest
            // row. The limit applies per player, not to the winners.
            list.Insert(0, row);
            if (list.Count > Kept)
                list.RemoveAt(list.Count - 1);
            if (jackpotPrize > 0)
                winners.Insert(0, (row, jackpotPrize));
        }
    }

    public List<SlotSpinRow> SpinsOf(string player)
    {
        lock (spins)
            return spins.TryGetValue(player, out var list) ? [.. list] : [];
    }

    public (List<(SlotSpinRow Row, long Prize)> Page, int Total) Winners(int page, int size)
    {
        // Pages count from 1, and 0 or less reads as the first; page 3 of size 10 skips 20. Total
        // counts all winners, not the page.
        lock (spins)
            return ([.. winners.Skip(Math.Max(0, page - 1) * size).Take(size)], winners.Count);
    }
}
