/*
 * Draws the shop's pictures as SVG text wrapped in ArtPiece values, so no image files are needed.
 * Shapes are joined in painting order, with later ones covering earlier ones, and gradients are
 * declared in Defs and used by id through url(#id). Coins builds the three coin piles from one
 * formula, and ShopBundle goes through All to pack the pictures.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Shop;

/// <summary>The shop's own pictures: a scratch card, an agent, a wallet, the drop-down's chevron and coin stacks.
/// Carriers and the e-wallet appear by name only, never by their marks.</summary>
public static class ShopArt
{
    /// <summary>
    /// The black rectangle lies 1 right of and 3 below the card at the same size, so only a thin
    /// edge shows as a shadow. The ids "card" and "foil" must match their url(#...) uses.
    /// </summary>
    public static readonly ArtPiece ScratchCard = new("shop-scratch-card", 96, 64, 0, Document(96, 64,
        Defs(Vertical("card", IvoryHex, "#E9DFC8"),
            Linear("foil", "0", "0", "1", "0", "#B9B4C4", "#E8E6EE", "#A7A1B4"))
        + Rect(3, 5, 90, 56, 8, "#000000", "opacity='0.3'")
        + Rect(2, 2, 90, 56, 8, "url(#card)", $"stroke='{GoldDeepHex}' stroke-width='2'")
        + Rect(10, 26, 74, 14, 5, "url(#foil)")
        + Rect(10, 10, 30, 8, 3, LacquerHex)
        + Rect(10, 46, 48, 5, 2, "#8A7E6A", "opacity='0.6'")));

    /// <summary>
    /// Circles of radius 37 and 33 share a centre, which leaves a gold ring 4 wide around the dark
    /// disc.
    /// </summary>
    public static readonly ArtPiece Agent = new("shop-agent", 80, 80, 0, Document(80, 80,
        Defs(Radial("halo", "0.5", "0.45", "0.6", GoldLightHex, GoldHex, GoldDeepHex), Vertical("coat", JadeLightHex, JadeDarkHex))
        + Circle(40, 40, 37, "url(#halo)")
        + Circle(40, 40, 33, PlumDarkHex)
        + Circle(40, 30, 12, "#F3D2B0")
        + "<path d='M17 66 Q20 46 40 46 Q60 46 63 66 Z' fill='url(#coat)'/>"
        + "<path d='M36 47 L40 58 L44 47 Z' fill='#FFF6E0'/>"));

    /// <summary>
    /// The ivory strip is painted last and starts at y = 4, above the leather's top edge at y = 8,
    /// so it stands out of the wallet.
    /// </summary>
    public static readonly ArtPiece Wallet = new("shop-wallet", 88, 72, 0, Document(88, 72,
        Defs(Vertical("leather", "#E2588E", "#B02D66", "#7E1C49"))
        + Rect(5, 12, 80, 56, 10, "#000000", "opacity='0.3'")
        + Rect(4, 8, 78, 56, 10, "url(#leather)", $"stroke='{GoldDeepHex}' stroke-width='2'")
        + Rect(50, 26, 34, 20, 7, "#5E1236")
        + Circle(62, 36, 5, GoldLightHex)
        + Rect(12, 4, 50, 10, 4, IvoryHex, "opacity='0.85'")));

    public static readonly ArtPiece Chevron = new("shop-chevron", 24, 24, 0, Document(24, 24,
        $"<path d='M5 9 L12 16 L19 9' fill='none' stroke='{GoldLightHex}' stroke-width='3' stroke-linecap='round'/>"));

    /// <summary>
    /// The counts follow the pile's shape: 3 coins fill one level and 6 fill two.
    /// </summary>
    public static readonly ArtPiece CoinsSmall = Coins("shop-coins-1", 1);

    public static readonly ArtPiece CoinsMedium = Coins("shop-coins-2", 3);

    public static readonly ArtPiece CoinsLarge = Coins("shop-coins-3", 6);

    /// <summary>
    /// Keep this below the pictures: static initializers run in textual order, so placed above them
    /// it would collect nulls.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All { get; } =
        [ScratchCard, Agent, Wallet, Chevron, CoinsSmall, CoinsMedium, CoinsLarge];

    /// <summary>A pile of gold coins: more coins for a larger pack.</summary>
    private static ArtPiece Coins(string name, int count)
    {
        var body = Defs(Radial("gold", "0.4", "0.35", "0.7", GoldLightHex, GoldHex, GoldDeepHex));
        for (var i = 0; i < count; i++)
        {
            var column = i % 3;
            var level = i / 3;
            // Columns stand 30 apart, and a single coin is moved 30 right to x = 60, the middle of
            // the 120-wide picture.
            var x = 30 + (column * 30) - (count > 1 ? 0 : -30);
            // Each level rises 14 and the middle column another 6. For i = 4, column 1 and level 1
            // give x = 60 and y = 84 - 14 - 6 = 64.
            var y = 84 - (level * 14) - (column == 1 ? 6 : 0);
            // The bronze ellipse 3 lower shows as the coin's edge. Lower levels are painted first,
            // so upper coins overlap them.
            body += Inv($"<ellipse cx='{x}' cy='{y + 3}' rx='24' ry='12' fill='{BronzeHex}'/>")
                + Inv($"<ellipse cx='{x}' cy='{y}' rx='24' ry='12' fill='url(#gold)' stroke='{BronzeHex}' stroke-width='1.5'/>")
                + Inv($"<ellipse cx='{x}' cy='{y}' rx='14' ry='6' fill='none' stroke='{GoldLightHex}' stroke-width='2'/>");
        }

        return new ArtPiece(name, 120, 110, 0, Document(120, 110, body));
    }
}
