/*
 * Rolls a whole 20-line bonus game up front: Draw fixes the mix and order of the picks, then walks
 * them once with a running multiplier, and Slot20Hub sends the text and holds the sum unpaid.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>Draws a 20-line bonus game: picks of plain prizes, keys that raise the multiplier and at most one chest,
/// each prize already multiplied; the game pays their sum.</summary>
internal static class Slot20BonusDraw
{
    public const int Key = 210;
    public const int FirstChest = 201;
    public const int Plain = 101;
    private const int FewestPicks = 6;
    private const int MostPicks = 9;

    public static (string Picks, long Prize) Draw(int startBonus, long betPerLine, GameDice dice)
    {
        var count = dice.Next(FewestPicks, MostPicks + 1);
        var keys = dice.Next(0, 3);
        var chest = dice.Next(2) == 0;
        // At least 6 picks less at most 2 keys and 1 chest leaves 3 or more plain ones, so the
        // repeat count can't go negative.
        var kinds = Enumerable.Repeat(Plain, count - keys - (chest ? 1 : 0)).Concat(Enumerable.Repeat(Key, keys))
            .Concat(chest ? [FirstChest + dice.Next(3)] : []).ToArray();
        dice.Shuffle(kinds.AsSpan());
        var multiplier = startBonus;
        var picks = new List<string>();
        long prize = 0;
        for (var i = 0; i < kinds.Length; i++)
        {
            var money = kinds[i] switch
            {
                Key => betPerLine * 2,
                >= FirstChest and < Key => betPerLine * multiplier * dice.Next(10, 21),
                _ => betPerLine * multiplier * dice.Next(2, 9),
            };
            // Raised after the key's own money is set: at 100 a line and multiplier 3 a key pays
            // 200, its entry shows 4, and a later plain roll of 5 pays 2000.
            if (kinds[i] == Key)
                multiplier++;
            prize += money;
            picks.Add(string.Join(",", new long[] { i + 1, kinds[i], multiplier, money }
                .Select(n => n.ToString(CultureInfo.InvariantCulture))));
        }
        return (string.Join(";", picks), prize);
    }
}
