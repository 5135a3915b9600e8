namespace Xivo.Practice;

/// <summary>The Vua Bão reels and pay table: a 3×3 grid of cells numbered row by row, twenty lines of one cell per
/// column, six symbols drawn with fixed weights, and what each line pays in line stakes.</summary>
public static class VuaBaoPayTable
{
    public const int Wild = 1;
    public const int Chest = 2;
    public const int Pearl = 3;
    public const int Turtle = 4;
    public const int Shell = 5;
    public const int Fish = 6;

    public const int Columns = 3;
    public const int Cells = 9;

    /// <summary>Line kinds as the client marks them: a full line, shells or fish mixed, two shells, two fish.</summary>
    public const int KindFull = 7;
    public const int KindMixed = 9;
    public const int KindShells = 6;
    public const int KindFish = 8;

    /// <summary>The cell of each column, top row 0; line n is entry n-1.</summary>
    public static IReadOnlyList<int[]> Lines { get; } =
    [
        [3, 4, 5], [0, 1, 2], [6, 7, 8], [0, 4, 8], [6, 4, 2],
        [0, 4, 2], [6, 4, 8], [3, 1, 5], [3, 7, 5], [0, 1, 5],
        [6, 7, 5], [3, 1, 2], [3, 7, 8], [0, 4, 5], [6, 4, 5],
        [3, 4, 2], [3, 4, 8], [0, 7, 2], [6, 1, 8], [3, 1, 8],
    ];

    /// <summary>Draw weights of symbols 1 to 6.</summary>
    private static readonly int[] Weights = [1, 1, 2, 3, 4, 4];

    /// <summary>Line stakes paid by three of a symbol (the chest pays the jackpot instead).</summary>
    private static readonly Dictionary<int, int> Full = new()
    {
        [Wild] = 50,
        [Pearl] = 25,
        [Turtle] = 12,
        [Shell] = 6,
        [Fish] = 4,
    };

    public const int MixedPays = 2;

    /// <summary>Two shells or two fish pay half the line stake.</summary>
    public const int PairDivisor = 2;

    public static int[] Draw(GameDice dice)
    {
        var total = Weights.Sum();
        var cells = new int[Cells];
        for (var i = 0; i < Cells; i++)
        {
            var roll = dice.Next(total);
            var symbol = 0;
            while (roll >= Weights[symbol])
            {
                roll -= Weights[symbol++];
            }

            cells[i] = symbol + 1;
        }

        return cells;
    }

    /// <summary>What a line pays: its kind and its prize in money, or none; a full line of chests is the jackpot.</summary>
    public static (int Kind, long Prize, bool Jackpot)? Judge(int[] cells, int line, long lineStake)
    {
        var symbols = Lines[line - 1].Select(c => cells[c]).ToArray();
        if (symbols.All(s => s == Chest))
            return (KindFull, 0, true);
        var named = symbols.Where(s => s != Wild).Distinct().ToArray();
        if (named.Length == 0)
            return (KindFull, Full[Wild] * lineStake, false);
        if (named.Length == 1 && named[0] != Chest)
            return (KindFull, Full[named[0]] * lineStake, false);
        if (symbols.All(s => s is Shell or Fish or Wild))
            return (KindMixed, MixedPays * lineStake, false);
        if (symbols.Count(s => s is Shell or Wild) >= 2)
            return (KindShells, lineStake / PairDivisor, false);
        if (symbols.Count(s => s is Fish or Wild) >= 2)
            return (KindFish, lineStake / PairDivisor, false);
        return null;
    }
}
