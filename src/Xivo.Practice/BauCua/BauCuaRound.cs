namespace Xivo.Practice;

/// <summary>The round states as the wire numbers them.</summary>
public enum BauCuaPhase
{
    Shaking = 0,
    Prepairing = 1,
    Betting = 2,
}

/// <summary>One round of the table: its number, phase, totals per money type and each player's bets.</summary>
internal sealed class BauCuaRound(long sessionId)
{
    public long SessionId { get; } = sessionId;

    public BauCuaPhase Phase { get; set; } = BauCuaPhase.Betting;

    public DateTimeOffset PhaseEnds { get; set; }

    public int[] Dice { get; set; } = [1, 1, 1];

    /// <summary>Amounts and bet counts of all players, per money type and face.</summary>
    public Dictionary<MoneyType, long[]> Totals { get; } = new() { [MoneyType.Gold] = new long[7], [MoneyType.Coin] = new long[7] };

    public Dictionary<MoneyType, int[]> Counts { get; } = new() { [MoneyType.Gold] = new int[7], [MoneyType.Coin] = new int[7] };

    /// <summary>Each player's amounts per money type and face.</summary>
    public Dictionary<(string Player, MoneyType Type), Dictionary<int, long>> Bets { get; } = [];

    public Dictionary<int, long> BetsOf(string player, MoneyType type)
    {
        var key = (player.ToLowerInvariant(), type);
        if (!Bets.TryGetValue(key, out var bets))
            Bets[key] = bets = [];
        return bets;
    }

    public void Add(MoneyType type, int face, long amount)
    {
        Totals[type][face] += amount;
        Counts[type][face]++;
    }

    public Dictionary<string, double> BetInfo(MoneyType type) => Keyed(f => Totals[type][f]);

    public Dictionary<string, double> BetCount(MoneyType type) => Keyed(f => Counts[type][f]);

    private static Dictionary<string, double> Keyed(Func<int, double> value) =>
        Enumerable.Range(1, BauCuaRules.Faces).ToDictionary(
            f => f.ToString(System.Globalization.CultureInfo.InvariantCulture), value);
}
