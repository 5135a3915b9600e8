namespace Xivo.Practice;

/// <summary>The four suits as the Ba Cây wire codes them.</summary>
public enum BaCaySuit
{
    Spade = 0,
    Club = 9,
    Diamond = 18,
    Heart = 27,
}

/// <summary>A card of the Ba Cây deck: rank 1 (ace) to 13 (king) and a suit.</summary>
public readonly record struct BaCayCard(int Rank, BaCaySuit Suit)
{
    /// <summary>What the card counts: an ace 1, a number its number, a ten or a face 10.</summary>
    public int Value => Math.Min(Rank, 10);

    public bool IsFace => Rank > 10;
}

/// <summary>The next deal, steered by a test: the player's three cards and, when given, the banker's.</summary>
public sealed record BaCayDeal(BaCayCard[] Mine, BaCayCard[]? Banker = null);
