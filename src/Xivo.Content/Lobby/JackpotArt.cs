/*
 * Draws the jackpot interface as SVG text, held in static ArtPiece fields that are filled when the
 * class initialises. A drawing is a stack of shapes joined as strings, and SVG paints later shapes
 * over earlier ones, so the order of the terms is the layering: shadow and rim first, symbols
 * last. Gradients are declared by Defs inside the document that uses them and found by id, so a
 * fill such as url(#red) works only beside its own definition. Coin and Arrow hold shapes that
 * several pieces share. JackpotPanelTemplate shows some of the pieces at sizes of its own.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Lobby;

/// <summary>The art of the jackpot panel, the event badges, the banner strip and the notice bar.</summary>
public static partial class JackpotArt
{
    /// <summary>
    /// The id of the gold rim gradient, for the declarations and the interpolated references.
    /// BannerFrame and the pot's band in WinnerRibbon spell out url(#rim) in plain strings, so a
    /// new value here must be repeated there or those shapes lose their fill.
    /// </summary>
    private const string Rim = "rim";

    /// <summary>The multipliers that have a badge and a ribbon; the sprite lists put 10 at index 0.</summary>
    public static readonly int[] Multipliers = [10, 2, 3, 5];

    /// <summary>
    /// The rim is not a stroke: a gold rectangle lies under a red one inset by 3 on each side. The
    /// corner radius drops by the same 3, from 17 to 14, which keeps the band even round the
    /// corners. The shadow ends at y 57, just within the height of 58.
    /// </summary>
    public static readonly ArtPiece Header = new("jp-header", 300, 58, 0, Document(300, 58,
        Defs(Vertical(Rim, GoldLightHex, GoldHex, GoldDeepHex, "#8A5A16"),
            Vertical("red", LacquerLightHex, LacquerHex, LacquerDarkHex),
            Vertical("gloss", "#FFFFFF/0.4", "#FFFFFF/0"),
            Radial("shine", "0.5", "0.5", "0.5", "#FFE9A8/0.55", "#FFE9A8/0"))
        + Rect(1, 3, 298, 54, 17, "#000000", "opacity='0.35'")
        + Rect(1, 1, 298, 53, 17, $"url(#{Rim})")
        + Rect(4, 4, 292, 47, 14, "url(#red)")
        + Rect(8, 6, 284, 18, 9, "url(#gloss)")
        + "<ellipse cx='150' cy='27' rx='105' ry='23' fill='url(#shine)'/>"
        + Rect(9, 9, 282, 37, 11, "none", $"stroke='{GoldLightHex}' stroke-opacity='0.5' stroke-width='1'")));

    /// <summary>
    /// Insets of 2.5 and then 1.5 leave a gold line and a dark line, and the radii 20, 17.5 and 16
    /// shrink by the same steps. The panel template paints this 120 by 120 piece on a box of 300 by
    /// 413.
    /// </summary>
    public static readonly ArtPiece Body = new("jp-body", 120, 120, 40, Document(120, 120,
        Defs(Vertical(Rim, GoldLightHex, GoldHex, GoldDeepHex), Vertical("body", "#2C1A47", PanelHex, "#140A24"))
        + Rect(1, 1, 118, 118, 20, $"url(#{Rim})")
        + Rect(3.5f, 3.5f, 113, 113, 17.5f, "#4A2C0C")
        + Rect(5, 5, 110, 110, 16, "url(#body)")));

    /// <summary>A pot brimming with gold coins, the sign of a jackpot.</summary>
    public static readonly ArtPiece Pot = new("jp-pot", 72, 64, 0, Document(72, 64,
        Defs(Vertical("pot", LacquerLightHex, LacquerHex, LacquerDarkHex), Vertical("coin", GoldLightHex, GoldHex, GoldDeepHex),
            Vertical("band", GoldLightHex, GoldDeepHex), Blur("glow", 3))
        + "<ellipse cx='36' cy='24' rx='26' ry='10' fill='#FFE9A8' opacity='0.7' filter='url(#glow)'/>"
        + Coin(24, 20, 8) + Coin(36, 16, 9) + Coin(48, 20, 8) + Coin(30, 24, 8) + Coin(43, 25, 8)
        + "<path d='M12 30 Q10 56 36 60 Q62 56 60 30 Z' fill='url(#pot)' stroke='#5A0A16' stroke-width='1.5'/>"
        + Rect(9, 26, 54, 8, 4, "url(#band)", "stroke='#8A5A16' stroke-width='1'")
        + "<path d='M20 40 Q22 52 34 55' fill='none' stroke='#FFFFFF' stroke-opacity='0.35' stroke-width='3' stroke-linecap='round'/>"
        + SvgText.Centred("HŨ", 12, 36, 50, GoldLightHex)));

    /// <summary>
    /// The right arrow mirrors this one about the middle of the 40 wide disc, x becoming 40 - x:
    /// 24, 15, 24 turns into 16, 25, 16. A point moved in one needs the mirrored move in the other.
    /// </summary>
    public static readonly ArtPiece ArrowLeft = Arrow("jp-arrow-left", "M24 11 L15 20 L24 29");

    public static readonly ArtPiece ArrowRight = Arrow("jp-arrow-right", "M16 11 L25 20 L16 29");

    /// <summary>
    /// SVG's y grows downwards, so the stroke from 17 to 11 and back to 17 points up, the way the
    /// panel unfolds.
    /// </summary>
    public static readonly ArtPiece Fold = new("jp-fold", 28, 28, 0, Document(28, 28,
        Defs(Vertical("gold", GoldLightHex, GoldDeepHex))
        + Circle(14, 14, 13, "#5A0A16", "opacity='0.6'")
        + "<path d='M8 17 L14 11 L20 17' fill='none' stroke='url(#gold)' stroke-width='3.5' stroke-linecap='round' stroke-linejoin='round'/>"));

    /// <summary>
    /// The gradient runs from left to right with a darker middle. The number after the slash in a
    /// colour is its opacity, so a little of the panel shows through the row.
    /// </summary>
    public static readonly ArtPiece Row = new("jp-row", 120, 36, 16, Document(120, 36,
        Defs(Linear("body", "0", "0", "1", "0", "#3A2452/0.9", "#241538/0.9", "#3A2452/0.9"))
        + Rect(1, 1, 118, 34, 16, "url(#body)", $"stroke='{GoldDeepHex}' stroke-opacity='0.45' stroke-width='1'")));

    /// <summary>
    /// Only plain colours are used, so there is no Defs. The stroke is centred on the radius 6.5
    /// and ends at 7, one unit inside the canvas.
    /// </summary>
    public static readonly ArtPiece Dot = new("jp-dot", 16, 16, 0, Document(16, 16,
        Circle(8, 8, 6.5f, "#FFFFFF", "stroke='#3A1E06' stroke-opacity='0.5' stroke-width='1'")));

    /// <summary>A gold frame laid over the banner pictures, clear inside.</summary>
    public static readonly ArtPiece BannerFrame = new("jp-banner-frame", 120, 120, 24, Document(120, 120,
        Defs(Vertical(Rim, GoldLightHex, GoldHex, GoldDeepHex, "#8A5A16"))
        + "<path fill-rule='evenodd' fill='url(#rim)' d='M18 1 H102 Q119 1 119 18 V102 Q119 119 102 119 H18 Q1 119 1 102 V18 Q1 1 18 1 Z "
        + "M18 5 Q5 5 5 18 V102 Q5 115 18 115 H102 Q115 115 115 102 V18 Q115 5 102 5 Z'/>"));

    /// <summary>
    /// The radius 21 is half the height 42, which makes the ends full half circles; the inset of
    /// 1.5 takes the inner radius to 19.5 and keeps that shape.
    /// </summary>
    public static readonly ArtPiece NoticeBar = new("jp-notice-bar", 120, 44, 21, Document(120, 44,
        Defs(Vertical("inset", "#0A0512/0.92", "#1E1133/0.92"), Vertical(Rim, GoldLightHex, GoldDeepHex))
        + Rect(1, 1, 118, 42, 21, $"url(#{Rim})")
        + Rect(2.5f, 2.5f, 115, 39, 19.5f, "url(#inset)")));

    /// <summary>A loudspeaker calling out an announcement.</summary>
    public static readonly ArtPiece Speaker = new("jp-speaker", 40, 36, 0, Document(40, 36,
        Defs(Vertical("gold", GoldLightHex, GoldHex, GoldDeepHex))
        + "<path d='M5 13 H11 L22 5 V31 L11 23 H5 Z' fill='url(#gold)' stroke='#6E4716' stroke-width='1.2' stroke-linejoin='round'/>"
        + "<path d='M26 12 Q30 18 26 24 M29 8 Q36 18 29 28' fill='none' stroke='#FFE9A8' stroke-width='2.6' stroke-linecap='round'/>"));

    /// <summary>The winner's ribbon: lacquer with a gold rim, a pot of coins on its left.</summary>
    public static readonly ArtPiece WinnerRibbon = new("jp-winner", 620, 96, 0, Document(620, 96,
        Defs(Vertical(Rim, GoldLightHex, GoldHex, GoldDeepHex, "#8A5A16"),
            Linear("red", "0", "0", "1", "0", LacquerDarkHex, LacquerHex, LacquerDarkHex),
            Vertical("gloss", "#FFFFFF/0.32", "#FFFFFF/0"),
            Vertical("coin", GoldLightHex, GoldHex, GoldDeepHex),
            Vertical("pot", LacquerLightHex, LacquerHex, LacquerDarkHex), Blur("glow", 5))
        + "<path d='M6 20 H34 V76 H6 L18 48 Z' fill='#7D1022'/><path d='M614 20 H586 V76 H614 L602 48 Z' fill='#7D1022'/>"
        + Rect(22, 6, 576, 84, 22, "#000000", "opacity='0.35'")
        + Rect(22, 3, 576, 84, 22, $"url(#{Rim})")
        + Rect(26, 7, 568, 76, 19, "url(#red)")
        + Rect(32, 9, 556, 26, 12, "url(#gloss)")
        + Rect(32, 13, 556, 64, 15, "none", $"stroke='{GoldLightHex}' stroke-opacity='0.45' stroke-width='1'")
        + "<ellipse cx='80' cy='40' rx='44' ry='22' fill='#FFE9A8' opacity='0.5' filter='url(#glow)'/>"
        + Coin(64, 34, 11) + Coin(82, 28, 12) + Coin(100, 34, 11) + Coin(74, 42, 10) + Coin(92, 42, 10)
        + "<path d='M50 46 Q48 82 82 84 Q116 82 114 46 Z' fill='url(#pot)' stroke='#5A0A16' stroke-width='2'/>"
        + Rect(46, 42, 72, 10, 5, "url(#rim)", "stroke='#8A5A16' stroke-width='1'")
        + SvgText.Centred("NỔ HŨ", 13, 82, 72, GoldLightHex)));

    /// <summary>
    /// A brown disc 1.5 lower gives the coin its thickness, and a pale ring sits at 0.6 of the
    /// radius. The face is filled with url(#coin), so a document that calls this must declare that
    /// gradient, as Pot and WinnerRibbon do. Both draw their coins before the pot and its band,
    /// which hide the lower edges and make the coins seem to lie inside.
    /// </summary>
    private static string Coin(float x, float y, float r) =>
        Circle(x, y + 1.5f, r, "#6E4716")
        + Circle(x, y, r, "url(#coin)", "stroke='#8A5A16' stroke-width='1'")
        + Circle(x, y, r * 0.6f, "none", "stroke='#FFF6E0' stroke-opacity='0.55' stroke-width='1'");

    /// <summary>
    /// The path is laid on last as a stroke without fill, so it should stay an open line. The gold
    /// disc of radius 18 shows as a ring 3 wide round the red one of 15. The shadow is centred 1.5
    /// lower and ends at y 39.5, still inside the canvas.
    /// </summary>
    private static ArtPiece Arrow(string name, string chevron) => new(name, 40, 40, 0, Document(40, 40,
        Defs(Vertical(Rim, GoldLightHex, GoldDeepHex), Radial("red", "0.45", "0.35", "0.7", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + Circle(20, 21.5f, 18, "#000000", "opacity='0.35'")
        + Circle(20, 20, 18, $"url(#{Rim})")
        + Circle(20, 20, 15, "url(#red)")
        + $"<path d='{chevron}' fill='none' stroke='{TextHex}' stroke-width='4' stroke-linecap='round' stroke-linejoin='round'/>"));
}
