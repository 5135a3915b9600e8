namespace Xivo.Content.Slots;

/// <summary>The pay table the tutorial states, as the game servers pay it: times the bet per line for 3, 4 and 5
/// symbols in a row from the left, by symbol index (wild 0, jackpot 1, bonus 2, free 3, plain 4 to 9).</summary>
public static class SlotPayTable
{
    public static readonly IReadOnlyDictionary<int, int[]> Pays = new Dictionary<int, int[]>
    {
        [4] = [20, 80, 400],
        [5] = [15, 50, 250],
        [6] = [10, 30, 150],
        [7] = [5, 15, 75],
        [8] = [3, 10, 50],
        [9] = [2, 5, 25],
        [1] = [10, 50, 0],
    };

    public static readonly int[] FreeSpins = [5, 10, 15];
}
