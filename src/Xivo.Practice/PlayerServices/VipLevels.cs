namespace Xivo.Practice;

/// <summary>The VIP levels: the points each needs and the Gold of its reward. A point is earned per 1.000 Gold
/// staked in play.</summary>
internal static class VipLevels
{
    public const long GoldPerPoint = 1_000;

    /// <summary>Points needed for levels 1 to 6.</summary>
    public static readonly long[] Points = [10, 50, 200, 1_000, 5_000, 20_000];

    /// <summary>The reward of levels 1 to 6, as the window's buttons read.</summary>
    public static readonly long[] Rewards = [20_000, 50_000, 100_000, 200_000, 500_000, 1_000_000];

    /// <summary>A reward's id is its level plus this.</summary>
    public const int RewardIdBase = 100;

    public static int LevelOf(long points)
    {
        var level = 0;
        while (level < Points.Length && points >= Points[level])
            level++;
        return level;
    }

    /// <summary>The points of the level after this one; at the top, the top level's own.</summary>
    public static long NextPoints(int level) => Points[Math.Min(level, Points.Length - 1)];
}
