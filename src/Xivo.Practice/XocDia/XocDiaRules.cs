namespace Xivo.Practice;

/// <summary>The game's customary rules: four two-faced coins, the result is how many show the red face; Chẵn and
/// Lẻ pay one to one, three of a colour three to one, four of a colour twelve to one.</summary>
public static class XocDiaRules
{
    public const int Coins = 4;

    /// <summary>Four fair coins: the number that land red side up.</summary>
    public static int Shake(GameDice dice) => Enumerable.Range(0, Coins).Count(_ => dice.Next(2) == 0);

    public static bool Wins(XocDiaGate gate, int result) => gate switch
    {
        XocDiaGate.Even => result % 2 == 0,
        XocDiaGate.Odd => result % 2 == 1,
        XocDiaGate.ThreeUp => result == 3,
        XocDiaGate.ThreeDown => result == 1,
        XocDiaGate.FourUp => result == 4,
        XocDiaGate.FourDown => result == 0,
        _ => false,
    };

    /// <summary>What a winning stake returns, the stake included.</summary>
    public static long PrizeMultiple(XocDiaGate gate) => gate switch
    {
        XocDiaGate.Even or XocDiaGate.Odd => 2,
        XocDiaGate.ThreeUp or XocDiaGate.ThreeDown => 4,
        _ => 13,
    };

    /// <summary>The other side of Chẵn and Lẻ; none for the other gates.</summary>
    public static XocDiaGate? Opposite(XocDiaGate gate) => gate switch
    {
        XocDiaGate.Even => XocDiaGate.Odd,
        XocDiaGate.Odd => XocDiaGate.Even,
        _ => null,
    };

    /// <summary>What a banker pays at most over the five results, for totals per gate: winners' gains less the
    /// stakes of losing gates.</summary>
    public static long WorstCase(IReadOnlyDictionary<XocDiaGate, long> totals) =>
        Enumerable.Range(0, Coins + 1).Max(result => totals.Sum(t =>
            Wins(t.Key, result) ? t.Value * (PrizeMultiple(t.Key) - 1) : -t.Value));

    /// <summary>Per stake, the part the house hands back in a fifty-seat room: Chẵn and Lẻ are balanced against
    /// each other, and the larger side's stakes above the smaller side plus the house's cover come back in
    /// proportion.</summary>
    public static Dictionary<T, long> Refunds<T>(IReadOnlyDictionary<T, long> stakes, long otherSide, long cover)
        where T : notnull
    {
        var side = stakes.Values.Sum();
        var excess = side - otherSide - cover;
        if (excess <= 0 || side <= 0)
            return stakes.ToDictionary(s => s.Key, _ => 0L);
        return stakes.ToDictionary(s => s.Key, s => excess * s.Value / side);
    }
}
