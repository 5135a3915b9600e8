namespace Xivo.Client.Tables.BaCay;

/// <summary>One card as the Ba Cây hub sends it; a rank of 0 or less is a card this client may not see.</summary>
public sealed class HandCard
{
    public bool Flip { get; set; }

    public bool IsDraggable { get; set; }

    public int CardNumber { get; set; }

    public int CardSuite { get; set; }

    public int OrdinalValue { get; set; }
}

/// <summary>A player's three cards.</summary>
public sealed class Hand
{
    public List<HandCard> HandCards { get; set; } = [];

    public int Rank { get; set; }

    public int Sum { get; set; }
}
