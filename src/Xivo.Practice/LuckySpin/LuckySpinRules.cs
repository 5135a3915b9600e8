namespace Xivo.Practice;

/// <summary>The wheels' prizes and chances: the gold wheel pays Gold or a turn more, the coin wheel multiplies a Gold
/// prize, and a miss gives one lucky point.</summary>
public static class LuckySpinRules
{
    public const int DailyTurns = 3;
    public const int ExtraTurn = 11;

    /// <summary>Gold of the gold wheel's results 1 to 10.</summary>
    public static IReadOnlyList<long> GoldPrizes { get; } =
        [1_000, 2_000, 5_000, 10_000, 20_000, 50_000, 100_000, 200_000, 500_000, 1_000_000];

    /// <summary>Multipliers of the coin wheel's results 1 to 7.</summary>
    public static IReadOnlyList<int> Multipliers { get; } = [2, 3, 2, 5, 2, 3, 10];

    /// <summary>Chances in a thousand of the gold wheel's results 0 (a miss) to 11.</summary>
    public static IReadOnlyList<int> StarChances { get; } = [300, 200, 150, 110, 80, 50, 25, 12, 6, 2, 1, 64];

    /// <summary>Chances in a thousand of the coin wheel's results 0 (no multiplier) to 7.</summary>
    public static IReadOnlyList<int> CoinChances { get; } = [500, 150, 100, 150, 30, 40, 25, 5];

    /// <summary>The exchange's prices, fewest points first.</summary>
    public static IReadOnlyList<(long Point, long Gold)> Prices { get; } =
        [(10, 10_000), (50, 55_000), (100, 120_000)];

    /// <summary>A fair draw; the coin wheel only counts on a Gold prize.</summary>
    public static LuckySpinDraw Draw(GameDice dice)
    {
        var star = Pick(StarChances, dice);
        var coin = Pick(CoinChances, dice);
        return new LuckySpinDraw(star, IsGoldPrize(star) ? coin : 0);
    }

    public static bool IsGoldPrize(int star) => star >= 1 && star <= GoldPrizes.Count;

    /// <summary>The Gold a turn pays: the gold wheel's prize times the coin wheel's multiplier.</summary>
    public static long Payout(LuckySpinDraw draw)
    {
        if (!IsGoldPrize(draw.Star))
            return 0;
        var multiplier = draw.Coin >= 1 && draw.Coin <= Multipliers.Count ? Multipliers[draw.Coin - 1] : 1;
        return GoldPrizes[draw.Star - 1] * multiplier;
    }

    private static int Pick(IReadOnlyList<int> chances, GameDice dice)
    {
        var roll = dice.Next(chances.Sum());
        for (var i = 0; i < chances.Count; i++)
        {
            roll -= chances[i];
            if (roll < 0)
                return i;
        }
        return 0;
    }
}
