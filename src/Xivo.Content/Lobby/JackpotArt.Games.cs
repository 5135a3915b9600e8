/*
 * Draws the jackpot rows' game icons and the multiplier badges and ribbons as SVG documents, and
 * groups them for the bundles that carry them. Icon, Badge and Ribbon each lay a fixed backdrop
 * first and add the part that varies, a drawing or the multiplier's text, on top. Badges and
 * Ribbons hold one piece for each entry of Multipliers, keyed by it, and All drops the empty icon
 * slots before joining everything. ByMultiplier turns such a dictionary into an array for callers
 * that look pictures up by index.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Lobby;

/// <summary>Game icons of the jackpot rows and the event badges and ribbons.</summary>
public static partial class JackpotArt
{
    /// <summary>
    /// The drawings in Icons and the circles in Icon use fixed coordinates around the centre 18, so
    /// another size here would change the canvas without scaling what is on it.
    /// </summary>
    private const int IconSize = 36;

    /// <summary>Icons by game id − 1 (game 17 at index 8), as the panel reads them; ids without a row stay empty.</summary>
    public static readonly ArtPiece?[] Icons =
    [
        Icon("jp-icon-panda", "#E9F5EE", "#1FA37A",
            Circle(18, 19, 11, "#FFFFFF", "stroke='#1B1228' stroke-width='1.2'")
            + Circle(10, 10, 4.5f, "#1B1228") + Circle(26, 10, 4.5f, "#1B1228")
            + "<ellipse cx='13.5' cy='19' rx='3.2' ry='4' fill='#1B1228'/><ellipse cx='22.5' cy='19' rx='3.2' ry='4' fill='#1B1228'/>"
            + Circle(14, 18.5f, 1.2f, "#FFFFFF") + Circle(23, 18.5f, 1.2f, "#FFFFFF")
            + "<ellipse cx='18' cy='24' rx='2.2' ry='1.5' fill='#1B1228'/>"),
        Icon("jp-icon-football", "#D8F3E6", "#0B5E45",
            Circle(18, 18, 11, "#FFFFFF", "stroke='#1B1228' stroke-width='1.2'")
            + "<path d='M18 12 L23 15.5 L21 21 H15 L13 15.5 Z' fill='#1B1228'/>"
            + "<path d='M18 12 V7.5 M23 15.5 L28 14 M21 21 L24 26 M15 21 L12 26 M13 15.5 L8 14' stroke='#1B1228' stroke-width='1.3'/>"),
        Icon("jp-icon-lips", "#FFD9DE", "#7D1022",
            "<path d='M7 18 Q12 10 18 14 Q24 10 29 18 Q24 27 18 27 Q12 27 7 18 Z' fill='#D0243A' stroke='#5A0A16' stroke-width='1.2'/>"
            + "<path d='M8 18 Q18 21 28 18' fill='none' stroke='#5A0A16' stroke-width='1.2'/>"
            + "<path d='M12 15 Q14 13.5 16 14.5' fill='none' stroke='#FFFFFF' stroke-opacity='0.7' stroke-width='1.4' stroke-linecap='round'/>"),
        Icon("jp-icon-dice", "#FFF6E0", "#C62839",
            Rect(8, 8, 20, 20, 4, "#FFFBF0", "stroke='#7D1022' stroke-width='1.4'")
            + Circle(13, 13, 2, "#C62839") + Circle(18, 18, 2, "#1B1228") + Circle(23, 23, 2, "#C62839")),
        Icon("jp-icon-highlow", "#E7DDF7", "#3D2560",
            "<path d='M12 15 L18 7 L24 15 Z' fill='#1FA37A'/><path d='M12 21 L18 29 L24 21 Z' fill='#C62839'/>"
            + Rect(9, 16.5f, 18, 3, 1.5f, GoldHex)),
        Icon("jp-icon-storm", "#D7E9FF", "#1D3E7A",
            "<path d='M8 16 Q8 9 15 10 Q18 5 24 8 Q30 9 29 15 Q30 20 24 20 H12 Q8 20 8 16 Z' fill='#FFFFFF' stroke='#1D3E7A' stroke-width='1.1'/>"
            + "<path d='M19 18 L14 26 H18 L15 32 L23 23 H19 L22 18 Z' fill='#FFD23F' stroke='#8A5A16' stroke-width='0.8'/>"),
        null,
        Icon("jp-icon-poker", "#FFF6E0", "#1B1228",
            Rect(10, 6, 16, 24, 3, "#FFFBF0", "stroke='#1B1228' stroke-width='1.3'")
            + "<path d='M18 10 Q24 16 22 20 Q20 23 18 20 Q16 23 14 20 Q12 16 18 10 Z' fill='#1B1228'/>"
            + "<path d='M18 19 L16 25 H20 Z' fill='#1B1228'/>"),
        Icon("jp-icon-dino", "#DDF6C9", "#2F6B1C",
            "<path d='M7 27 Q7 12 17 10 Q26 8 29 15 Q30 19 26 20 L22 20 Q21 24 24 27 Z' fill='#5DBB46' stroke='#1F4A12' stroke-width='1.2'/>"
            + Circle(23, 14, 1.8f, "#1B1228") + "<path d='M26 18 H28' stroke='#1F4A12' stroke-width='1.2'/>"
            + "<path d='M11 12 L13 8 L15 11 L17 7 L19 10' fill='none' stroke='#E2B651' stroke-width='1.6' stroke-linejoin='round'/>"),
    ];

    /// <summary>Round multiplier badges, by multiplier.</summary>
    public static readonly IReadOnlyDictionary<int, ArtPiece> Badges =
        Multipliers.ToDictionary(m => m, m => Badge(m));

    /// <summary>Ribbons of a room's event banner, by multiplier.</summary>
    public static readonly IReadOnlyDictionary<int, ArtPiece> Ribbons =
        Multipliers.ToDictionary(m => m, m => Ribbon(m));

    /// <summary>Every picture of this art, for the bundle that carries it.</summary>
    public static IEnumerable<ArtPiece> All =>
        new[] { Header, Body, Pot, ArrowLeft, ArrowRight, Fold, Row, Dot, BannerFrame, NoticeBar, Speaker, WinnerRibbon }
            .Concat(Icons.OfType<ArtPiece>()).Concat(Badges.Values).Concat(Ribbons.Values);

    /// <summary>The pictures of the mini-game badge strip, for a game window's bundle that embeds it.</summary>
    public static IEnumerable<ArtPiece> BadgeArt => Badges.Values.Concat(Ribbons.Values);

    /// <summary>A list of pictures indexed by multiplier, the multiplier 10 at index 0, gaps left empty.</summary>
    public static T?[] ByMultiplier<T>(IReadOnlyDictionary<int, ArtPiece> pieces, Func<ArtPiece, T> make)
        where T : class
    {
        // The array must reach the highest multiplier other than 10, which has its own place at
        // index 0. Keys 2, 5 and 10 give a length of 6: 10 goes to index 0, 2 and 5 to their own
        // indexes, and 1, 3 and 4 stay null. With 10 alone, or with no pieces, DefaultIfEmpty
        // supplies 0 and the length is 1.
        var list = new T?[pieces.Keys.Where(m => m != 10).DefaultIfEmpty(0).Max() + 1];
        foreach (var (multi, piece) in pieces)
        {
            // Index 0 belongs to 10, so a key of 0 would compete with it for the same slot. If a
            // multiplier above 10 is present, index 10 exists but stays null, so callers must
            // still look for 10 at index 0.
            list[multi == 10 ? 0 : multi] = make(piece);
        }

        return list;
    }

    /// <summary>
    /// The face's radius of 15.5 on a disc of 17 leaves a gold rim 1.5 wide, and the drawing is
    /// appended last so that it lies over both. The gradient ids repeat from icon to icon, which
    /// works because each icon is a document of its own.
    /// </summary>
    private static ArtPiece Icon(string name, string light, string dark, string drawing) =>
        new(name, IconSize, IconSize, 0, Document(IconSize, IconSize,
            Defs(Radial("bg", "0.4", "0.35", "0.75", light, dark), Vertical(Rim, GoldLightHex, GoldDeepHex))
            + Circle(18, 18, 17, $"url(#{Rim})")
            + Circle(18, 18, 15.5f, "url(#bg)")
            + drawing));

    /// <summary>
    /// Two-digit multipliers use the smaller type so that the longer text fits the red disc: x5 is
    /// set at 23, x10 at 19. The stroke is painted before the fill, so the dark outline does not
    /// eat into the letters. The multiplier is part of the picture's name, which keeps the names of
    /// the badges apart.
    /// </summary>
    private static ArtPiece Badge(int multi) => new("jp-badge-x" + multi, 48, 48, 0, Document(48, 48,
        Defs(Vertical(Rim, GoldLightHex, GoldHex, GoldDeepHex), Radial("red", "0.45", "0.35", "0.7", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + Circle(24, 25.5f, 22, "#000000", "opacity='0.35'")
        + Circle(24, 24, 22, $"url(#{Rim})")
        + Circle(24, 24, 18.5f, "url(#red)")
        + SvgText.Centred("x" + multi, multi >= 10 ? 19 : 23, 24, 32, TextHex, extra: "stroke='#3A0610' stroke-width='1.4' paint-order='stroke'")));

    /// <summary>
    /// The two tails come first because the plate covers their inner ends: the left tail runs to x
    /// 18 while the plate starts at 12, and the right one starts at 132 while the plate ends at
    /// 138. The red plate is inset by 2.5 on each side, which leaves the gold rim. The text keeps
    /// one size for every multiplier, so a longer number takes more of the plate's width.
    /// </summary>
    private static ArtPiece Ribbon(int multi) => new("jp-ribbon-x" + multi, 150, 40, 0, Document(150, 40,
        Defs(Vertical(Rim, GoldLightHex, GoldHex, GoldDeepHex), Vertical("red", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + "<path d='M2 8 H18 V32 H2 L8 20 Z' fill='#7D1022'/><path d='M148 8 H132 V32 H148 L142 20 Z' fill='#7D1022'/>"
        + Rect(12, 3, 126, 34, 8, $"url(#{Rim})")
        + Rect(14.5f, 5.5f, 121, 29, 6, "url(#red)")
        + SvgText.Centred("HŨ SỰ KIỆN x" + multi, 15, 75, 25.5f, GoldLightHex)));
}
