namespace Xivo.Practice;

/// <summary>Five reel strips and a fair stop on each; a spin shows three rows of five cells, row by row.</summary>
public sealed class SlotReels
{
    private const int StripSeed = 20_25;
    private readonly int[][] strips;
    private readonly GameDice dice;

    /// <summary>The strips are the same in every portal; only the stops come from the dice.</summary>
    public SlotReels(GameDice dice)
    {
        this.dice = dice;
        var random = new Random(StripSeed);
        strips = [.. Enumerable.Range(0, SlotLineShapes.Reels).Select(_ => Strip(random))];
    }

    public IReadOnlyList<int[]> Strips => strips;

    /// <summary>The fifteen cells of a fair spin.</summary>
    public int[] Spin()
    {
        var cells = new int[SlotLineShapes.Reels * SlotLineShapes.Rows];
        for (var reel = 0; reel < SlotLineShapes.Reels; reel++)
        {
            var strip = strips[reel];
            var stop = dice.Next(strip.Length);
            for (var row = 0; row < SlotLineShapes.Rows; row++)
                cells[(row * SlotLineShapes.Reels) + reel] = strip[(stop + row) % strip.Length];
        }
        return cells;
    }

    private static int[] Strip(Random random)
    {
        var strip = SlotSymbols.OnEachStrip.SelectMany(s => Enumerable.Repeat(s.Key, s.Value)).ToArray();
        random.Shuffle(strip);
        return strip;
    }
}
