namespace Xivo.Practice;

/// <summary>The symbols of the practice slot machines, as the hubs number them (from 1), and their pay table.</summary>
public static class SlotSymbols
{
    public const int Wild = 1;
    public const int Jackpot = 2;
    public const int Bonus = 3;
    public const int Free = 4;

    /// <summary>The plain symbols, most valuable first.</summary>
    public static readonly int[] Plain = [5, 6, 7, 8, 9, 10];

    public const int Count = 10;

    /// <summary>Times the bet per line for 3, 4 and 5 in a row from the left; a wild stands for any plain symbol and
    /// a line of wilds alone pays as the first plain symbol.</summary>
    public static readonly IReadOnlyDictionary<int, int[]> Pays = new Dictionary<int, int[]>
    {
        [5] = [20, 80, 400],
        [6] = [15, 50, 250],
        [7] = [10, 30, 150],
        [8] = [5, 15, 75],
        [9] = [3, 10, 50],
        [10] = [2, 5, 25],
        [Jackpot] = [10, 50, 0],
    };

    /// <summary>Free spins for 3, 4 and 5 free-spin symbols in a row on a line.</summary>
    public static readonly int[] FreeSpins = [5, 10, 15];

    /// <summary>How many of each symbol a reel strip holds, plain symbols the more the cheaper.</summary>
    internal static readonly IReadOnlyDictionary<int, int> OnEachStrip = new Dictionary<int, int>
    {
        [Wild] = 2,
        [Jackpot] = 1,
        [Bonus] = 2,
        [Free] = 2,
        [5] = 3,
        [6] = 4,
        [7] = 4,
        [8] = 5,
        [9] = 5,
        [10] = 6,
    };
}
