/*
 * Draws the Ba Cây pictures as SVG text held in static ArtPiece fields, each with a name and a
 * canvas size. Defs declares the gradients and blurs, and the shapes refer to them by url(#id), so
 * an id has to be spelled alike in both places. Shapes used by two pieces come from RoosterBody
 * and Ribbon, which take what differs as arguments. The seat view picks pieces by field, while the
 * bundle packs what All lists, so a piece needs both its field and its entry there.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.BaCay;

/// <summary>Ba Cây's own art: the felt table, the seat's turn ring and disc, the banker's crown, the rooster of the chicken pot, its winner's mark, the win and loss ribbons, the points
/// pill, the menu and sound icons and the lobby's title.</summary>
public static class BaCayArt
{
    /// <summary>The room: night lacquer with a glow, an oval table with a gold rim around jade felt.</summary>
    public static readonly ArtPiece Felt = new("bacay-felt", 1280, 720, 0, Document(1280, 720,
        Defs(Radial("room", "0.5", "0.45", "0.75", NightGlowHex, "#1A0B2A", NightHex),
            Radial("felt", "0.5", "0.42", "0.62", JadeLightHex + "/0.9", JadeHex, JadeDarkHex, "#06382A"),
            Linear("rim", "0", "0", "0", "1", GoldLightHex, GoldHex, BronzeHex, GoldDeepHex),
            Vertical("wood", "#5A2A14", "#3A170A", "#22100A"),
            Blur("soft", 18))
        + Rect(0, 0, 1280, 720, 0, "url(#room)")
        + "<ellipse cx='640' cy='392' rx='590' ry='282' fill='#000000' opacity='0.5' filter='url(#soft)'/>"
        + "<ellipse cx='640' cy='372' rx='586' ry='280' fill='url(#wood)'/>"
        + "<ellipse cx='640' cy='372' rx='566' ry='262' fill='none' stroke='url(#rim)' stroke-width='8'/>"
        + "<ellipse cx='640' cy='372' rx='552' ry='250' fill='url(#felt)'/>"
        + "<ellipse cx='640' cy='372' rx='470' ry='196' fill='none' stroke='#FFF6E0' stroke-opacity='0.16' "
        + "stroke-width='2' stroke-dasharray='10 8'/>"
        + "<ellipse cx='640' cy='300' rx='360' ry='90' fill='#FFFFFF' opacity='0.05'/>"));

    /// <summary>The seat's timer: a bright gold band drawn as a radial fill around the avatar.</summary>
    public static readonly ArtPiece TurnRing = new("bacay-turn-ring", 124, 124, 0, Document(124, 124,
        Defs(Linear("band", "0", "0", "1", "1", "#FFF4B0", GoldHex, "#F08A24"), Blur("glow", 3))
        + Circle(62, 62, 56, "none", "stroke='#FFD36A' stroke-width='9' opacity='0.6' filter='url(#glow)'")
        + Circle(62, 62, 56, "none", "stroke='url(#band)' stroke-width='7'")));

    /// <summary>A dark disc under the avatar, so the turn ring reads on any felt.</summary>
    public static readonly ArtPiece SeatDisc = new("bacay-seat-disc", 124, 124, 0, Document(124, 124,
        Defs(Radial("disc", "0.5", "0.4", "0.7", PlumLightHex, PlumDarkHex, "#0C0616"))
        + Circle(62, 64, 58, "#000000", "opacity='0.45'")
        + Circle(62, 62, 58, "url(#disc)")));

    /// <summary>The banker's badge: a gold crown.</summary>
    public static readonly ArtPiece BankerCrown = new("bacay-banker-crown", 64, 52, 0, Document(64, 52,
        Defs(Vertical("gold", "#FFF4C8", GoldHex, GoldDeepHex))
        + "<path d='M6 44 L4 14 L20 28 L32 6 L44 28 L60 14 L58 44 Z' fill='url(#gold)' stroke='#7A4E12' "
        + "stroke-width='2.5' stroke-linejoin='round'/>"
        + Rect(6, 40, 52, 9, 3, "url(#gold)", "stroke='#7A4E12' stroke-width='2'")
        + Circle(32, 30, 4.5f, LacquerHex) + Circle(18, 36, 3, JadeHex) + Circle(46, 36, 3, JadeHex)));

    /// <summary>The rooster: a red comb, a gold body and a dark tail.</summary>
    public static readonly ArtPiece Rooster = new("bacay-rooster", 64, 64, 0, Document(64, 64, RoosterBody("")));

    /// <summary>The rooster in a gold burst: this seat took the chicken pot.</summary>
    public static readonly ArtPiece RoosterWin = new("bacay-rooster-win", 80, 80, 0, Document(80, 80,
        Defs(Radial("burst", "0.5", "0.5", "0.5", "#FFF4C8", GoldHex + "/0.7", GoldHex + "/0"))
        + Circle(40, 40, 40, "url(#burst)")
        + "<g transform='translate(8 8)'>" + RoosterBody("w") + "</g>"));

    /// <summary>The pot's plate at the table's centre.</summary>
    public static readonly ArtPiece PotPlate = new("bacay-pot-plate", 220, 64, 26, Document(220, 64,
        Defs(Vertical("plate", "#3A1546/0.92", "#160A26/0.92"), Vertical("rim", GoldLightHex, GoldDeepHex))
        + Rect(1, 1, 218, 62, 26, "url(#plate)", "stroke='url(#rim)' stroke-width='2.5'")));

    /// <summary>
    /// The word is part of the picture, so its text is changed here and not through a label. The
    /// seat view puts this ribbon in its result image when the seat is built.
    /// </summary>
    public static readonly ArtPiece WinRibbon = Ribbon("bacay-ribbon-win", "THẮNG", JadeLightHex, JadeHex, JadeDarkHex);

    /// <summary>
    /// Has the same shape and size as the win ribbon, so either can fill the same image; just the
    /// word and the three band colours differ.
    /// </summary>
    public static readonly ArtPiece LoseRibbon = Ribbon("bacay-ribbon-lose", "THUA", "#9A8AAE", "#5A4A70", "#2A2038");

    /// <summary>
    /// The rectangle is inset by 1 on each side, which keeps the outer half of the 1.5 wide stroke
    /// (0.75) inside the 100 by 30 canvas. Its radius of 14 is half its height of 28, so both ends
    /// are full half circles.
    /// </summary>
    public static readonly ArtPiece PointsPill = new("bacay-points", 100, 30, 14, Document(100, 30,
        Defs(Vertical("pill", "#1B1228/0.92", "#0A0512/0.92"))
        + Rect(1, 1, 98, 28, 14, "url(#pill)", $"stroke='{GoldHex}' stroke-width='1.5'")));

    /// <summary>
    /// Three bars 4 high start at 13, 22 and 31, a step of 9 that leaves gaps of 5. Together they
    /// span 13 to 35 down and 10 to 38 across, so the icon is centred on 24 in both directions.
    /// </summary>
    public static readonly ArtPiece MenuIcon = new("bacay-icon-menu", 48, 48, 0, Document(48, 48,
        Rect(10, 13, 28, 4, 2, TextHex) + Rect(10, 22, 28, 4, 2, TextHex) + Rect(10, 31, 28, 4, 2, TextHex)));

    /// <summary>
    /// One open stroke draws both stems and the beam. The note heads are centred 4 left of the stem
    /// ends, at 14 against 18 and 32 against 36, which is within their radius of 5.5, so heads and
    /// stems join.
    /// </summary>
    public static readonly ArtPiece MusicIcon = new("bacay-icon-music", 48, 48, 0, Document(48, 48,
        $"<path d='M18 34 V12 L36 8 V30' fill='none' stroke='{TextHex}' stroke-width='3.5' stroke-linejoin='round'/>"
        + Circle(14, 34, 5.5f, TextHex) + Circle(32, 30, 5.5f, TextHex)));

    /// <summary>
    /// The speaker is a filled shape and the two waves are strokes without fill. All three are
    /// symmetric about the middle height of 24: the speaker runs from 10 to 38, the waves from 17
    /// to 31 and from 12 to 36.
    /// </summary>
    public static readonly ArtPiece SoundIcon = new("bacay-icon-sound", 48, 48, 0, Document(48, 48,
        $"<path d='M8 19 H16 L26 10 V38 L16 29 H8 Z' fill='{TextHex}'/>"
        + $"<path d='M31 17 Q36 24 31 31 M35 12 Q43 24 35 36' fill='none' stroke='{TextHex}' stroke-width='3' "
        + "stroke-linecap='round'/>"));

    /// <summary>
    /// Kept by hand: BaCayBundle.Define packs the art from this list, and a bundle resolves only
    /// its own assets, so a new piece left out here would not travel with the game. As a property
    /// it builds a fresh list at each read, after the static fields are set, so its place among
    /// them does not matter.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All =>
        [Felt, TurnRing, SeatDisc, BankerCrown, Rooster, RoosterWin, PotPlate, WinRibbon, LoseRibbon, PointsPill, MenuIcon, MusicIcon, SoundIcon];

    /// <summary>
    /// Gives markup for a 64 by 64 space, with its own gradient definitions, for a caller to wrap.
    /// The id is appended to the gradient names: "" yields body and tail, "w" yields bodyw and
    /// tailw, so the two pieces do not share ids. RoosterWin shifts the result by 8, which centres
    /// it on an 80 by 80 canvas (64 + 2 × 8). Later shapes cover earlier ones, hence the tail
    /// before the body and the eye after it.
    /// </summary>
    private static string RoosterBody(string id) =>
        Defs(Vertical("body" + id, "#FFE3A0", GoldHex, "#B8741E"), Vertical("tail" + id, "#3A6A4A", "#1A2A20"))
        + $"<path d='M10 30 C4 18 12 8 20 14 C16 22 18 28 22 32 Z' fill='url(#tail{id})'/>"
        + $"<path d='M12 26 C14 16 24 14 28 22' fill='none' stroke='{LacquerHex}' stroke-width='3'/>"
        + $"<path d='M18 30 C18 20 34 18 42 24 C46 16 54 16 54 24 C54 32 50 36 46 38 C46 48 36 54 26 52 "
        + $"C18 50 16 40 18 30 Z' fill='url(#body{id})' stroke='#7A4E12' stroke-width='1.5'/>"
        + $"<path d='M44 16 C44 10 48 8 50 12 C52 8 56 10 54 16 Z' fill='{LacquerHex}'/>"
        + $"<path d='M54 24 L62 27 L54 30 Z' fill='#F0A030'/>"
        + $"<path d='M48 32 C48 38 52 40 52 34 Z' fill='{LacquerHex}'/>"
        + Circle(49, 23, 2, "#1A0F08")
        + "<path d='M26 52 L24 60 M34 52 L36 60' stroke='#B8741E' stroke-width='2.5' stroke-linecap='round'/>";

    /// <summary>
    /// The two tails come first in the dark colour, so the band, which runs from 10 to 130, covers
    /// 4 units of each tail's corners (10 to 14 on the left, 126 to 130 on the right) and seems to
    /// lie in front. The word is centred at 70, half of the 140 width. With paint-order set to
    /// stroke, the outline is painted beneath the letters and does not thin them.
    /// </summary>
    private static ArtPiece Ribbon(string name, string word, string light, string middle, string dark) =>
        new(name, 140, 44, 0, Document(140, 44,
            Defs(Vertical("band", light, middle, dark), Vertical("rim", GoldLightHex, GoldDeepHex))
            + "<path d='M0 8 L14 8 L8 22 L14 36 L0 36 Z' fill='" + dark + "'/>"
            + "<path d='M140 8 L126 8 L132 22 L126 36 L140 36 Z' fill='" + dark + "'/>"
            + Rect(10, 3, 120, 38, 10, "url(#band)", "stroke='url(#rim)' stroke-width='2'")
            + SvgText.Centred(word, 24, 70, 31, TextHex, extra: "stroke='#1A0B12' stroke-width='1.5' paint-order='stroke'")));
}
