namespace Xivo.Content.VuaBao;

/// <summary>The twenty pay lines of the 3×3 reels: the cell of each column, cells numbered row by row.</summary>
public static class VuaBaoLines
{
    public const int Count = 20;

    public static IReadOnlyList<int[]> Cells { get; } =
    [
        [3, 4, 5], [0, 1, 2], [6, 7, 8], [0, 4, 8], [6, 4, 2],
        [0, 4, 2], [6, 4, 8], [3, 1, 5], [3, 7, 5], [0, 1, 5],
        [6, 7, 5], [3, 1, 2], [3, 7, 8], [0, 4, 5], [6, 4, 5],
        [3, 4, 2], [3, 4, 8], [0, 7, 2], [6, 1, 8], [3, 1, 8],
    ];

    /// <summary>The window's line map: each line's cells joined by ",".</summary>
    public static List<string> Map() => [.. Cells.Select(line => string.Join(",", line))];
}
