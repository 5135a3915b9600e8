namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>The push "resultSpinMiniPoker": the dealt hand, the prize and the balances after a spin.</summary>
public sealed class SRSResultSpinMiniPoker
{
    public int AccountID;
    public int BetType;
    public double SpinID;
    public int BetValue;
    public double PrizeValue;
    public double Balance;
    public double Jackpot;
    public int ResponseStatus;
    public List<SRSResultCardMiniPoker>? Cards;
    public bool IsAutoFreeze;

    /// <summary>The five card ids of the first hand, in order; none when the record carries no hand.</summary>
    public int[]? GetListCard()
    {
        if (Cards is not { Count: > 0 } || Cards[0] is not { } hand)
        {
            return null;
        }

        return [hand.CardID1, hand.CardID2, hand.CardID3, hand.CardID4, hand.CardID5];
    }
}

/// <summary>One dealt hand: five card ids and its class.</summary>
public sealed class SRSResultCardMiniPoker
{
    public int CardID1;
    public int CardID2;
    public int CardID3;
    public int CardID4;
    public int CardID5;
    public int CardTypeID;
}
