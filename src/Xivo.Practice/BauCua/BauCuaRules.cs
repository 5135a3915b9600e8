using System.Globalization;

namespace Xivo.Practice;

/// <summary>The Bầu Cua rules: three fair dice of six faces; a face that shows pays its stake back plus the stake
/// once for every die that shows it.</summary>
public static class BauCuaRules
{
    public const int Faces = 6;

    public static int[] Roll(GameDice dice) => [Die(dice), Die(dice), Die(dice)];

    /// <summary>What a stake on a face returns: stake × (1 + matching dice), or nothing.</summary>
    public static long Award(long stake, int face, IReadOnlyList<int> dice)
    {
        var matching = dice.Count(d => d == face);
        return matching == 0 ? 0 : stake * (1 + matching);
    }

    /// <summary>Reads "face;amount" items joined by "|"; null when an item is not a face and a positive amount.</summary>
    public static Dictionary<int, long>? ParseBets(string text)
    {
        var bets = new Dictionary<int, long>();
        foreach (var item in text.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = item.Split(';');
            if (parts.Length != 2
                || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var face)
                || face is < 1 or > Faces
                || !long.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var amount)
                || amount <= 0)
                return null;
            bets[face] = bets.GetValueOrDefault(face) + amount;
        }
        return bets;
    }

    public static string BetText(IReadOnlyDictionary<int, long> bets) => string.Join("|",
        bets.Where(b => b.Value > 0).OrderBy(b => b.Key)
            .Select(b => string.Create(CultureInfo.InvariantCulture, $"{b.Key};{b.Value}")));

    private static int Die(GameDice dice) => dice.Next(Faces) + 1;
}

/// <summary>The dice a test lines up for the next round.</summary>
public sealed record BauCuaDice(int Dice1, int Dice2, int Dice3);
