/*
 * Draws the game's pictures as SVG documents held in ArtPiece values, built once when the class is
 * first used. Shapes are joined in painting order, so shadows come first and highlights last;
 * swapping two parts would hide one of them. Tile, Coin and Mark give the pictures of one family
 * the same geometry and take only names and colours, plus a size for tiles. Gradient and filter
 * ids such as "rim" are defined inside each document and referred to by url(#id), so both
 * spellings must change together. All gathers the pieces for XocDiaBundle.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.XocDia;

/// <summary>The Xóc Đĩa art: the felt table, the gates' tiles and their marks, the four coins with a red and a
/// white face, the plate and bowl, the history marks and the house's chip spot.</summary>
public static class XocDiaArt
{
    /// <summary>The room's backdrop: an oval of jade felt with a gold rim on dark lacquer.</summary>
    public static readonly ArtPiece Felt = new("xocdia-felt", 640, 360, 0, Document(640, 360,
        Defs(Radial("room", "0.5", "0.45", "0.8", NightGlowHex, "#1C0B2B", NightHex),
            Radial("felt", "0.5", "0.42", "0.65", "#27B387", JadeHex, JadeDarkHex, "#06372A"),
            Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex), Blur("soft", 6))
        + Rect(0, 0, 640, 360, 0, "url(#room)")
        + "<ellipse cx='320' cy='186' rx='300' ry='160' fill='#000000' opacity='0.45' filter='url(#soft)'/>"
        + "<ellipse cx='320' cy='180' rx='296' ry='156' fill='url(#rim)'/>"
        + "<ellipse cx='320' cy='180' rx='288' ry='148' fill='#4A2A12'/>"
        + "<ellipse cx='320' cy='180' rx='282' ry='142' fill='url(#felt)'/>"
        + "<ellipse cx='320' cy='180' rx='250' ry='118' fill='none' stroke='#FFE9A8' stroke-opacity='0.18' "
        + "stroke-width='2' stroke-dasharray='6 8'/>"));

    /// <summary>The tile of Chẵn and Lẻ.</summary>
    public static readonly ArtPiece GateBig = Tile("xocdia-gate-big", 200, 80, "#B0202F", "#7D1022", "#4E0A16");

    /// <summary>The tile of the four gates of three and four of a colour.</summary>
    public static readonly ArtPiece GateSmall = Tile("xocdia-gate-small", 120, 70, PlumLightHex, PlumHex, PlumDarkHex);

    /// <summary>A won gate's glowing rim.</summary>
    public static readonly ArtPiece GateGlow = new("xocdia-gate-glow", 120, 80, 30, Document(120, 80,
        Defs(Blur("glow", 5))
        + Rect(8, 8, 104, 64, 16, "none", $"stroke='{GoldLightHex}' stroke-width='8' filter='url(#glow)'")
        + Rect(8, 8, 104, 64, 16, "none", "stroke='#FFF6C8' stroke-width='3'")));

    /// <summary>A lost gate's dimming veil.</summary>
    public static readonly ArtPiece GateVeil = new("xocdia-gate-veil", 80, 60, 20, Document(80, 60,
        Rect(2, 2, 76, 56, 16, "#05020A", "opacity='0.55'")));

    /// <summary>The coin's red face, which counts as "up".</summary>
    public static readonly ArtPiece CoinRed = Coin("xocdia-coin-red", LacquerLightHex, LacquerHex, LacquerDarkHex);

    /// <summary>The coin's white face.</summary>
    public static readonly ArtPiece CoinWhite = Coin("xocdia-coin-white", "#FFFFFF", "#EDE6D6", "#B8AE98");

    /// <summary>
    /// The plate is built from circles on one centre, 110, 110. The gold disc has radius 102 and
    /// the dish 95, which leaves a rim 7 wide, and a faint red ring lies at 78. The shadow is the
    /// same size as the gold disc but 6 lower, so it shows only below and ends at 116 + 102 = 218,
    /// just inside the 220 high document.
    /// </summary>
    public static readonly ArtPiece Plate = new("xocdia-plate", 220, 220, 0, Document(220, 220,
        Defs(Radial("dish", "0.5", "0.45", "0.6", "#FFFDF6", "#EFE6D2", "#BFA983"),
            Vertical("rim", GoldLightHex, GoldDeepHex))
        + Circle(110, 116, 102, "#000000", "opacity='0.45'")
        + Circle(110, 110, 102, "url(#rim)")
        + Circle(110, 110, 95, "url(#dish)")
        + Circle(110, 110, 78, "none", "stroke='#C62839' stroke-opacity='0.45' stroke-width='3'")));

    /// <summary>The bowl: white porcelain with blue bands and a lacquer knob.</summary>
    public static readonly ArtPiece Bowl = new("xocdia-bowl", 210, 190, 0, Document(210, 190,
        Defs(Radial("porcelain", "0.38", "0.3", "0.85", "#FFFFFF", "#E8ECF4", "#9AA6BE"),
            Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex), Radial("knob", "0.4", "0.35", "0.7",
                LacquerLightHex, LacquerHex, LacquerDarkHex))
        + "<ellipse cx='105' cy='170' rx='100' ry='16' fill='#000000' opacity='0.35'/>"
        + "<path d='M8 160 Q10 34 105 30 Q200 34 202 160 Z' fill='url(#porcelain)' stroke='#5A6A8A' stroke-width='3'/>"
        + "<path d='M8 160 Q105 180 202 160 L202 150 Q105 170 8 150 Z' fill='url(#rim)'/>"
        + "<path d='M26 118 Q105 136 184 118' fill='none' stroke='#2F5FA8' stroke-width='5' opacity='0.8'/>"
        + "<path d='M36 90 Q105 104 174 90' fill='none' stroke='#2F5FA8' stroke-width='3' opacity='0.6'/>"
        + "<path d='M44 74 Q64 48 104 46' fill='none' stroke='#FFFFFF' stroke-width='9' stroke-linecap='round' "
        + "opacity='0.55'/>"
        + Circle(105, 28, 16, "url(#knob)", "stroke='#5A3A12' stroke-width='2'")));

    /// <summary>
    /// The white history mark. It matches the odd mark in size and outline, so the two can stand in
    /// one row and differ in colour alone.
    /// </summary>
    public static readonly ArtPiece MarkEven = Mark("xocdia-mark-even", "#FFFFFF", "#D8D0C0");

    /// <summary>
    /// The red history mark, in the same lacquer shades as the coin's red face.
    /// </summary>
    public static readonly ArtPiece MarkOdd = Mark("xocdia-mark-odd", LacquerLightHex, LacquerDarkHex);

    /// <summary>
    /// A ring with no fill, so whatever lies under it stays visible. A wide blurred stroke makes
    /// the halo and a thin bright one the sharp edge. The wide stroke reaches 36 + 3.5 = 39.5 from
    /// the centre, and the document ends at 42, so a larger radius or stroke would be cut off.
    /// </summary>
    public static readonly ArtPiece ChipMarker = new("xocdia-chip-marker", 84, 84, 0, Document(84, 84,
        Defs(Blur("glow", 5))
        + Circle(42, 42, 36, "none", $"stroke='{GoldLightHex}' stroke-width='7' filter='url(#glow)'")
        + Circle(42, 42, 36, "none", "stroke='#FFF6C8' stroke-width='3'")));

    /// <summary>The house's spot, where the chips of losing gates go in a house room.</summary>
    public static readonly ArtPiece HouseSpot = new("xocdia-house", 130, 130, 0, Document(130, 130,
        Defs(Radial("gold", "0.4", "0.35", "0.75", "#FFF4C8", GoldHex, "#8A5A16"), Blur("glow", 6))
        + Circle(65, 65, 58, GoldHex, "opacity='0.5' filter='url(#glow)'")
        + Circle(65, 65, 54, "url(#gold)", "stroke='#7A4E12' stroke-width='3'")
        + Circle(65, 65, 42, "none", "stroke='#7A4E12' stroke-width='2' stroke-dasharray='5 5'")
        + "<path d='M40 78 L44 50 L56 64 L65 42 L74 64 L86 50 L90 78 Z' fill='#C62839' stroke='#5A0A16' "
        + "stroke-width='2.5' stroke-linejoin='round'/>"));

    /// <summary>The banker's crown over the banker's seat.</summary>
    public static readonly ArtPiece Crown = new("xocdia-crown", 60, 40, 0, Document(60, 40,
        Defs(Vertical("gold", GoldLightHex, GoldHex, GoldDeepHex))
        + "<path d='M6 34 L10 8 L22 22 L30 4 L38 22 L50 8 L54 34 Z' fill='url(#gold)' stroke='#7A4E12' "
        + "stroke-width='2.5' stroke-linejoin='round'/>"
        + Circle(30, 26, 4, LacquerHex)));

    /// <summary>
    /// XocDiaBundle takes the game's own pictures from this list, so a new field has to be added
    /// here too or it will not be packed. The names share the prefix "xocdia-", which keeps them
    /// apart from the kit and table art in the same bundle. The list is built anew on each read.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All =>
    [
        Felt, GateBig, GateSmall, GateGlow, GateVeil, CoinRed, CoinWhite, Plate, Bowl, MarkEven, MarkOdd, ChipMarker,
        HouseSpot, Crown,
    ];

    /// <summary>
    /// Stacks shadow, gold rim, coloured body and gloss, each inset from the one before. For the
    /// 200 by 80 tile the rim covers 1 to 199 across and 1 to 77 down, and the body 4 to 196 and 4
    /// to 74, so 3 of gold shows on each side. The shadow ends at 79 and shows 2 below the rim. The
    /// gloss is 80 / 2 - 8 = 32 high and stays in the upper half; the division is in whole numbers,
    /// so an odd height rounds down.
    /// </summary>
    private static ArtPiece Tile(string name, int width, int height, string light, string middle, string dark) =>
        new(name, width, height, 24, Document(width, height,
            Defs(Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex), Vertical("body", light, middle, dark),
                Vertical("gloss", "#FFFFFF/0.16", "#FFFFFF/0"))
            + Rect(1, 3, width - 2, height - 4, 18, "#000000", "opacity='0.4'")
            + Rect(1, 1, width - 2, height - 4, 18, "url(#rim)")
            + Rect(4, 4, width - 8, height - 10, 15, "url(#body)")
            + Rect(6, 6, width - 12, (height / 2) - 8, 13, "url(#gloss)")));

    /// <summary>
    /// Both faces have the same outline, so changing one sprite for the other alters only the
    /// colour. The face has radius 21 in a 48 wide document, which leaves room for its stroke and
    /// for the shadow 2 lower, ending at 26 + 21 = 47. The square in the middle is an outline from
    /// 19 to 29, centred on 24, not a real hole.
    /// </summary>
    private static ArtPiece Coin(string name, string light, string middle, string dark) =>
        new(name, 48, 48, 0, Document(48, 48,
            Defs(Radial("face", "0.38", "0.32", "0.75", light, middle, dark))
            + Circle(24, 26, 21, "#000000", "opacity='0.35'")
            + Circle(24, 24, 21, "url(#face)", $"stroke='{dark}' stroke-width='2'")
            + Circle(24, 24, 14, "none", "stroke='#FFFFFF' stroke-opacity='0.35' stroke-width='2'")
            + Rect(19, 19, 10, 10, 1.5f, "none", $"stroke='{dark}' stroke-opacity='0.6' stroke-width='2'")));

    /// <summary>
    /// A small disc shaded from light to dark. With radius 12 and half of the 1.5 wide stroke it
    /// reaches 12.75 from the centre, inside the half width of 14.
    /// </summary>
    private static ArtPiece Mark(string name, string light, string dark) => new(name, 28, 28, 0, Document(28, 28,
        Defs(Radial("m", "0.4", "0.35", "0.7", light, dark))
        + Circle(14, 14, 12, "url(#m)", "stroke='#000000' stroke-opacity='0.4' stroke-width='1.5'")));
}
