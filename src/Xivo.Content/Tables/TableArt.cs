using System.Globalization;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine.Drawing;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Tables;

/// <summary>Art that the card tables share: faces by rank and suit, the seat plate, the turn ring and its track.</summary>
public static class TableArt
{
    public const int FaceWidth = 96;
    public const int FaceHeight = 134;

    /// <summary>Suits in the order the faces take them: spades, clubs, diamonds, hearts.</summary>
    public const int Suits = 4;

    private const int RanksPerSuit = 13;
    private const int Two = 2;

    /// <summary>A face by rank (2 to 14, the ace high) and suit (0 spades, 1 clubs, 2 diamonds, 3 hearts).</summary>
    public static Sprite Face(int rank, int suit, string name) =>
        CardArt.Face((suit * RanksPerSuit) + (rank - Two), FaceWidth, FaceHeight, name);

    public static string FaceName(string prefix, int index) => prefix + "-card-" + index.ToString(CultureInfo.InvariantCulture);

    public static readonly ArtPiece SeatPlate = new("table-seat-plate", 180, 64, 24, Document(180, 64,
        Defs(Vertical("plate", "#2E1B48/0.94", "#150A24/0.94"), Vertical("rim", GoldLightHex, GoldDeepHex))
        + Rect(1, 3, 178, 60, 24, "#000000", "opacity='0.35'")
        + Rect(1, 1, 178, 60, 24, "url(#rim)")
        + Rect(3, 3, 174, 56, 22, "url(#plate)")
        + Rect(10, 6, 160, 14, 7, "#FFFFFF", "opacity='0.07'")));

    /// <summary>The ring that empties as a turn's time runs out; filled radially over its track.</summary>
    public static readonly ArtPiece TurnRing = new("table-turn-ring", 132, 132, 0, Document(132, 132,
        Defs(Linear("ring", "0", "0", "1", "1", JadeLightHex, "#F6E27A", LacquerLightHex), Blur("glow", 3))
        + Circle(66, 66, 58, "none", $"stroke='{JadeLightHex}' stroke-width='7' opacity='0.6' filter='url(#glow)'")
        + Circle(66, 66, 58, "none", "stroke='url(#ring)' stroke-width='7'")));

    public static readonly ArtPiece TurnTrack = new("table-turn-track", 132, 132, 0, Document(132, 132,
        Circle(66, 66, 58, "none", "stroke='#000000' stroke-opacity='0.45' stroke-width='9'")));

    /// <summary>A small badge behind a seat's count of cards.</summary>
    public static readonly ArtPiece CountBadge = new("table-count-badge", 44, 44, 0, Document(44, 44,
        Defs(Radial("badge", "0.4", "0.35", "0.75", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + Circle(22, 23, 19, "#000000", "opacity='0.4'")
        + Circle(22, 22, 19, "url(#badge)", $"stroke='{GoldLightHex}' stroke-width='2'")));

    public static IReadOnlyList<ArtPiece> All => [SeatPlate, TurnRing, TurnTrack, CountBadge];
}
