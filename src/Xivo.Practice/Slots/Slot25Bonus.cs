using System.Globalization;

namespace Xivo.Practice;

/// <summary>Draws a 25-line bonus walk: a few steps of prizes, then the chest's multiplier, drawn from the three the
/// bonus-symbol count offers (3: 1 to 3, 4: 2 to 4, 5: 3 to 5); the game pays the steps' sum times it.</summary>
internal static class Slot25BonusDraw
{
    private const int FewestSteps = 3;
    private const int MostSteps = 6;

    public static (string Steps, int Last, int Multiplier, long Prize) Draw(int bonusSymbols, long betPerLine,
        GameDice dice)
    {
        var count = dice.Next(FewestSteps, MostSteps + 1);
        var steps = new List<string>();
        long sum = 0;
        for (var step = 1; step <= count; step++)
        {
            var money = betPerLine * dice.Next(2, 9);
            sum += money;
            steps.Add(string.Create(CultureInfo.InvariantCulture, $"{step},{money}"));
        }

        var multiplier = Math.Clamp(bonusSymbols - 2, 1, 3) + dice.Next(0, 3);
        return (string.Join(";", steps), count, multiplier, sum * multiplier);
    }
}

/// <summary>A running gamble on one spin's win: up to three rounds, each doubling the amount or losing it.</summary>
internal sealed class Slot25Gamble
{
    public const int Rounds = 3;

    public long SpinId { get; init; }

    public int TurnId { get; init; }

    public long Amount { get; set; }

    public int Remain { get; set; } = Rounds;
}
