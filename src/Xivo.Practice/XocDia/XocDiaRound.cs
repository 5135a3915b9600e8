namespace Xivo.Practice;

/// <summary>The timings and amounts of the table's rounds.</summary>
public static class XocDiaRound
{
    public const int WaitingSeconds = 3;
    public const int ShakingSeconds = 3;
    public const int BettingSeconds = 20;
    public const int SellSeconds = 8;
    public const int ResultSeconds = 7;

    /// <summary>How many times the bet level a banker must hold.</summary>
    public const long BankerReserve = 50;

    /// <summary>In a house room, what the house covers beyond balancing Chẵn against Lẻ, in bet levels.</summary>
    public const long HouseCoverBets = 20;

    public const long ComputerPurse = 20_000_000;

    /// <summary>Seconds into the sale at which a computer banker decides, and after a sale a computer buys.</summary>
    public const double ComputerSellAfter = 1.5;
    public const double ComputerBuyAfter = 4;

    public static int SecondsOf(XocDiaPhase phase) => phase switch
    {
        XocDiaPhase.Waiting => WaitingSeconds,
        XocDiaPhase.Shaking => ShakingSeconds,
        XocDiaPhase.Betting => BettingSeconds,
        XocDiaPhase.Sell => SellSeconds,
        _ => ResultSeconds,
    };
}
