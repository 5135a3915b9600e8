namespace Xivo.Practice;

/// <summary>The pay lines of the practice machines: the row (0 top) that each line crosses on each of the five
/// reels. The 20-line machines play the first twenty.</summary>
public static class SlotLineShapes
{
    public static readonly int[][] All =
    [
        [1, 1, 1, 1, 1], [0, 0, 0, 0, 0], [2, 2, 2, 2, 2], [0, 1, 2, 1, 0], [2, 1, 0, 1, 2],
        [1, 0, 0, 0, 1], [1, 2, 2, 2, 1], [0, 0, 1, 2, 2], [2, 2, 1, 0, 0], [1, 2, 1, 0, 1],
        [1, 0, 1, 2, 1], [0, 1, 1, 1, 0], [2, 1, 1, 1, 2], [0, 1, 0, 1, 0], [2, 1, 2, 1, 2],
        [1, 1, 0, 1, 1], [1, 1, 2, 1, 1], [0, 0, 2, 0, 0], [2, 2, 0, 2, 2], [0, 2, 2, 2, 0],
        [2, 0, 0, 0, 2], [1, 0, 2, 0, 1], [1, 2, 0, 2, 1], [0, 2, 0, 2, 0], [2, 0, 2, 0, 2],
    ];

    public const int Reels = 5;
    public const int Rows = 3;

    /// <summary>The cell number (row by row) where a line crosses a reel.</summary>
    public static int Cell(int line, int reel) => (All[line - 1][reel] * Reels) + reel;
}
