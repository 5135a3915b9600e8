namespace Xivo.Practice;

/// <summary>One open High-Low turn: its room and money type, the stake, the pot, the cards so far and the aces.</summary>
internal sealed class HighLowTurn
{
    public const int Higher = 1;
    public const int Lower = 2;

    /// <summary>What the house keeps of a fair price.</summary>
    public const decimal Margin = 0.96m;

    /// <summary>Aces in one turn that win the room's jackpot.</summary>
    public const int JackpotAces = 3;

    private const int Ranks = 13;
    private const int OtherCards = 51;
    private const int Ace = 12;

    public required long TurnId { get; init; }

    public required int Room { get; init; }

    public required MoneyType Type { get; init; }

    public required long Stake { get; init; }

    public required DateTimeOffset Started { get; set; }

    public decimal Pot { get; set; }

    public List<int> Cards { get; } = [];

    public int Aces { get; set; }

    public int Current => Cards[^1];

    /// <summary>What a right guess of higher multiplies the pot by: 0 on an ace.</summary>
    public static decimal RateUp(int card) => Rate(Ranks - 1 - (card % Ranks));

    /// <summary>What a right guess of lower multiplies the pot by: 0 on a two.</summary>
    public static decimal RateDown(int card) => Rate(card % Ranks);

    /// <summary>The guess the timer makes for a player: the likelier side.</summary>
    public static int LikelierSide(int card) => card % Ranks >= 6 ? Lower : Higher;

    public static bool IsAce(int card) => card % Ranks == Ace;

    /// <summary>Whether the next card beats the guess: strictly higher or strictly lower in rank.</summary>
    public static bool IsRight(int current, int next, int guess) => guess == Higher
        ? next % Ranks > current % Ranks
        : next % Ranks < current % Ranks;

    /// <summary>Rounded down to hundredths, from the share of the other 51 cards that win.</summary>
    private static decimal Rate(int winningRanks)
    {
        if (winningRanks <= 0)
            return 0;
        var fair = OtherCards / (4m * winningRanks);
        return decimal.Floor(fair * Margin * 100) / 100;
    }
}
