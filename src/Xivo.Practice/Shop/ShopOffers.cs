/*
 * Builds the price lists and does the arithmetic on them. Topup and Cashout make a fresh offer,
 * Price picks one entry from it, and GoldFor or CostOf turns that entry into an amount.
 */
namespace Xivo.Practice;

/// <summary>The practice prices, which the help pages state: a card tops up its face value in Gold, and a
/// cash-out costs its face value and a tenth more.</summary>
internal static class ShopOffers
{
    public const int MoMoType = 4;
    public const int TopupRate = 100;
    public const int CashoutRate = 110;
    public const long MinimumTransfer = 10_000;
    public const int CoinPerGold = 100;

    private static readonly long[] CardPrizes = [10_000, 20_000, 50_000, 100_000, 200_000, 500_000];
    private static readonly long[] MoMoPrizes = [50_000, 100_000, 200_000, 500_000];

    public static List<CardCheck> Topup() => Offer(TopupRate);

    public static List<CardCheck> Cashout() => Offer(CashoutRate);

    /// <summary>
    /// Indexing by type - 1 relies on Offer listing types 1 to 4 in order. An unknown type or face
    /// value gives null, as 10,000 does for type 4.
    /// </summary>
    public static CfgCard? Price(List<CardCheck> offer, int cardType, long prize) =>
        cardType is >= 1 and <= MoMoType ? offer[cardType - 1].Prizes.Find(p => p.Prize == prize) : null;

    /// <summary>
    /// A promotion raises the credit: 50,000 at rate 100 gives 50,000, and with a promotion of 10
    /// it gives 55,000. The fraction is dropped.
    /// </summary>
    public static long GoldFor(CfgCard price)
    {
        var x = price.Prize * (double)price.Rate / 100;
        return (long)(x + (x * (price.Promotion / 100.0)));
    }

    /// <summary>
    /// Here a promotion lowers the price: 50,000 at rate 110 costs 55,000, and with a promotion of
    /// 10 it costs 50,000.
    /// </summary>
    public static long CostOf(CfgCard price) => price.Prize * (price.Rate - price.Promotion) / 100;

    private static List<CardCheck> Offer(int rate) =>
    [
        .. Enumerable.Range(1, MoMoType).Select(type => new CardCheck
        {
            Type = type,
            Enable = true,
            Prizes = [.. (type == MoMoType ? MoMoPrizes : CardPrizes).Select(p => new CfgCard { Prize = p, Rate = rate })],
        }),
    ];
}
