/*
 * Draws the floating menu's pictures as SVG text, built once when the class is first used.
 * MenuButton, Ring and Bubble are complete documents of their own; the game icons pass a drawing
 * to Icon, which adds the medallion, and the two marks come from Mark. Die, CardFace and Wheel
 * return fragments for those drawings. Shapes are painted in the order in which the strings are
 * joined, so moving a term changes what covers what. Gradients are looked up by id inside one
 * document, so a fragment can use just the ids its document defines.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Lobby;

/// <summary>The floating menu's art: the lacquered button, the ring, an illustrated icon per game and the bubble.</summary>
public static class MenuArt
{
    /// <summary>
    /// The drawings use literal coordinates that fit these sizes, such as a middle of 52 for the
    /// button, 44 for an icon and 180 for the ring. A change here calls for redrawing the shapes
    /// too.
    /// </summary>
    public const int ButtonSize = 104;
    public const int IconSize = 88;
    public const int RingSize = 360;
    public const int BubbleSize = 64;
    public const int MarkWidth = 76;
    public const int MarkHeight = 40;

    /// <summary>
    /// The id of the rim's gradient. Each document defines its own, so the same id can stand for
    /// four colour stops in the button and two in the ring.
    /// </summary>
    private const string Gold = "gold";

    /// <summary>
    /// From back to front: a blurred shadow set 4 lower, a gold disc of 48, a dark line of 42 and
    /// the lacquer of 40, which leaves a gold rim 6 wide. The gloss comes before the card and the
    /// die, so it does not veil them.
    /// </summary>
    public static readonly ArtPiece MenuButton = new("menu-button", ButtonSize, ButtonSize, 0, Document(ButtonSize,
        ButtonSize,
        Defs(Vertical(Gold, GoldLightHex, GoldHex, GoldDeepHex, "#8A5A16"),
            Radial("body", "0.42", "0.32", "0.75", LacquerLightHex, LacquerHex, LacquerDarkHex),
            Vertical("gloss", "#FFFFFF/0.5", "#FFFFFF/0"), Blur("soft", 3))
        + Circle(52, 56, 46, "#000000", "opacity='0.45' filter='url(#soft)'")
        + Circle(52, 52, 48, $"url(#{Gold})")
        + Circle(52, 52, 42, "#5A0A16")
        + Circle(52, 52, 40, "url(#body)")
        + "<ellipse cx='52' cy='30' rx='28' ry='14' fill='url(#gloss)'/>"
        // A card behind a die: the portal's games at a glance.
        + "<g transform='rotate(-14 44 54)'>"
        + Rect(28, 34, 30, 42, 5, IvoryHex, "stroke='#7A4E12' stroke-width='1.5'")
        + "<path d='M43 46 C38 52 34 55 36 60 C38 64 42 63 43 60 C44 63 48 64 50 60 C52 55 48 52 43 46 Z' fill='#D0243A'/>"
        + "</g>"
        + "<g transform='rotate(12 64 60)'>"
        + Rect(50, 46, 28, 28, 6, "#FFFFFF", "stroke='#7A4E12' stroke-width='1.5'")
        + Circle(57, 53, 3, "#1B1228") + Circle(64, 60, 3, "#D0243A") + Circle(71, 67, 3, "#1B1228")
        + "</g>"));

    /// <summary>
    /// The disc's last colour stop is fully transparent, so the ring fades out at its edge instead
    /// of ending in a line. Two thin circles, 4 apart, lie over it, the inner one dashed.
    /// </summary>
    public static readonly ArtPiece Ring = new("menu-ring", RingSize, RingSize, 0, Document(RingSize, RingSize,
        Defs(Radial("disc", "0.5", "0.5", "0.5", "#2B0F3A/0.92", "#1E1233/0.88", "#12081F/0.0"),
            Vertical(Gold, GoldLightHex, GoldDeepHex))
        + Circle(180, 180, 178, "url(#disc)")
        + Circle(180, 180, 138, "none", $"stroke='url(#{Gold})' stroke-width='2' stroke-opacity='0.55'")
        + Circle(180, 180, 134, "none", "stroke='#FFE9A8' stroke-width='1' stroke-opacity='0.18' stroke-dasharray='4 6'")));

    /// <summary>
    /// Three dice showing one, two and three pips. The top die starts at y 18 and ends at 44, so it
    /// overlaps the two below, which start at 40, and is drawn last to lie in front.
    /// </summary>
    public static readonly ArtPiece TaiXiu = Icon("menu-icon-taixiu", "#3D2560", "#221338",
        Die(18, 40, 26, -12, "#FFFFFF", [(1, 1)], "#D0243A")
        + Die(44, 40, 26, 10, "#FFFFFF", [(0, 0), (2, 2)], "#1B1228")
        + Die(31, 18, 26, 0, "#FFFFFF", [(0, 0), (1, 1), (2, 2)], "#1B1228"));

    /// <summary>
    /// CardFace takes the top left corner of a card 28 wide and 40 high; the turns of -10 and 10
    /// degrees lean the two cards apart. The green arrow points up and the red one down.
    /// </summary>
    public static readonly ArtPiece HighLow = Icon("menu-icon-highlow", "#0B5E45", "#06372A",
        "<g transform='rotate(-10 36 46)'>" + CardFace(20, 24, red: false) + "</g>"
        + "<g transform='rotate(10 52 46)'>" + CardFace(38, 24, red: true) + "</g>"
        + "<path d='M72 20 L80 32 L64 32 Z' fill='#5FDDB0' stroke='#06372A' stroke-width='1.5'/>"
        + "<path d='M72 70 L80 58 L64 58 Z' fill='#EC5A66' stroke='#06372A' stroke-width='1.5'/>");

    /// <summary>
    /// The crown colour comes from a gradient that Icon defines, so this drawing works only inside
    /// Icon. The bolt is drawn last, over the crown's band.
    /// </summary>
    public static readonly ArtPiece VuaBao = Icon("menu-icon-vuabao", "#1D3E7A", "#0D1F44",
        "<path d='M20 40 L28 22 L38 34 L44 16 L50 34 L60 22 L68 40 Z' fill='url(#crown)' stroke='#6E4716' stroke-width='1.5'/>"
        + Rect(20, 40, 48, 8, 2, "url(#crown)", "stroke='#6E4716' stroke-width='1.5'")
        + Circle(44, 44, 3, "#D0243A")
        + "<path d='M48 50 L36 68 L45 68 L40 80 L56 60 L47 60 L52 50 Z' fill='#FFF6A0' stroke='#C8912B' stroke-width='1.5'/>");

    /// <summary>
    /// Four copies of one card position, turned around the point (44, 64), which lies 4 under the
    /// card's lower edge at 60. That shared point spreads them into a fan, with each later card
    /// over the one before.
    /// </summary>
    public static readonly ArtPiece MiniPoker = Icon("menu-icon-minipoker", "#7D1022", "#3E0611",
        "<g transform='rotate(-22 44 64)'>" + CardFace(30, 20, red: false) + "</g>"
        + "<g transform='rotate(-8 44 64)'>" + CardFace(30, 20, red: true) + "</g>"
        + "<g transform='rotate(8 44 64)'>" + CardFace(30, 20, red: false) + "</g>"
        + "<g transform='rotate(22 44 64)'>" + CardFace(30, 20, red: true) + "</g>");

    /// <summary>
    /// A crab: the arms and claws come first so that the shell covers their inner ends, then the
    /// legs, and the eyes last with pupils of 1.8 on whites of 3.5.
    /// </summary>
    public static readonly ArtPiece BauCua = Icon("menu-icon-baucua", "#8A5A16", "#4A2C0C",
        "<path d='M24 44 C18 36 20 28 26 30 M64 44 C70 36 68 28 62 30' stroke='#D0243A' stroke-width='4' fill='none' stroke-linecap='round'/>"
        + "<path d='M20 28 L28 24 L26 34 Z M68 28 L60 24 L62 34 Z' fill='#EC5A66'/>"
        + "<ellipse cx='44' cy='52' rx='20' ry='15' fill='#D0243A' stroke='#7D1022' stroke-width='2'/>"
        + "<ellipse cx='44' cy='47' rx='13' ry='6' fill='#EC5A66' opacity='0.7'/>"
        + "<path d='M26 58 L16 66 M28 62 L20 72 M62 58 L72 66 M60 62 L68 72' stroke='#7D1022' stroke-width='3' stroke-linecap='round'/>"
        + Circle(38, 40, 3.5f, "#FFFFFF") + Circle(50, 40, 3.5f, "#FFFFFF")
        + Circle(38, 40, 1.8f, "#1B1228") + Circle(50, 40, 1.8f, "#1B1228"));

    /// <summary>
    /// The pointer is drawn after the wheel, because its base at y 22 overlaps the wheel's rim,
    /// which begins at 48 - 27 = 21.
    /// </summary>
    public static readonly ArtPiece LuckySpin = Icon("menu-icon-luckyspin", "#3D2560", "#221338",
        Wheel() + "<path d='M44 12 L50 22 L38 22 Z' fill='#FFE9A8' stroke='#6E4716' stroke-width='1.5'/>");

    /// <summary>
    /// Layered like the menu button, with a gold rim of 29 - 25.5 = 3.5. The highlight is a flat
    /// white at low opacity, so no gloss gradient is defined here.
    /// </summary>
    public static readonly ArtPiece Bubble = new("menu-bubble", BubbleSize, BubbleSize, 0, Document(BubbleSize,
        BubbleSize,
        Defs(Vertical(Gold, GoldLightHex, GoldDeepHex), Radial("body", "0.4", "0.3", "0.8", "#3A2160", PlumHex, PlumDarkHex),
            Blur("soft", 2))
        + Circle(32, 34, 28, "#000000", "opacity='0.5' filter='url(#soft)'")
        + Circle(32, 32, 29, $"url(#{Gold})")
        + Circle(32, 32, 25.5f, "url(#body)")
        + "<ellipse cx='32' cy='18' rx='16' ry='7' fill='#FFFFFF' opacity='0.16'/>"));

    /// <summary>TÀI in gold, so that it stands out on the lacquered button.</summary>
    public static readonly ArtPiece TaiMark = Mark("menu-mark-tai", IvoryHex, GoldHex, GoldDeepHex);

    public static readonly ArtPiece XiuMark = Mark("menu-mark-xiu", "#7FB6FF", "#2F6BD6", "#163A80");

    /// <summary>
    /// Must stay below the pieces it lists: static initialisers run in the order of the text, and a
    /// piece declared further down would still be null when this list is made. A new piece has to
    /// be added here by hand.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All { get; } =
        [MenuButton, Ring, TaiXiu, HighLow, VuaBao, MiniPoker, BauCua, LuckySpin, Bubble, TaiMark, XiuMark];

    /// <summary>A gold-rimmed round icon on a coloured medallion, with the game's drawing on top.</summary>
    private static ArtPiece Icon(string name, string light, string dark, string drawing) => new(name, IconSize,
        IconSize, 0, Document(IconSize, IconSize,
            Defs(Vertical(Gold, GoldLightHex, GoldHex, GoldDeepHex), Radial("body", "0.45", "0.35", "0.75", light, dark),
                Vertical("crown", GoldLightHex, GoldHex, GoldDeepHex), Vertical("gloss", "#FFFFFF/0.35", "#FFFFFF/0"),
                Blur("soft", 2.5f))
            + Circle(44, 47, 40, "#000000", "opacity='0.45' filter='url(#soft)'")
            + Circle(44, 44, 42, $"url(#{Gold})")
            + Circle(44, 44, 37.5f, "url(#body)")
            + drawing
            + "<ellipse cx='44' cy='22' rx='24' ry='10' fill='url(#gloss)'/>"));

    /// <summary>A die of a size at a place, turned, with pips on a 3 × 3 grid.</summary>
    private static string Die(float x, float y, float size, float turn, string face, (int Col, int Row)[] pips,
        string pip)
    {
        // Turns the die around its own middle, so a corner at (18, 40) with a size of 26 turns
        // around (31, 53). The group opened here is closed in the return.
        var body = Inv($"<g transform='rotate({turn} {x + (size / 2)} {y + (size / 2)})'>")
            + Rect(x, y, size, size, 5, face, "stroke='#6E4716' stroke-width='1.5'");
        foreach (var (col, row) in pips)
        {
            // Columns and rows 0, 1 and 2 land at 0.25, 0.5 and 0.75 of the side, so (1, 1) is the
            // exact middle. A value of 3 would fall on the die's edge.
            body += Circle(x + (size * (0.25f + (0.25f * col))), y + (size * (0.25f + (0.25f * row))), size * 0.09f, pip);
        }

        return body + "</g>";
    }

    /// <summary>A card with one large suit: hearts in red, spades in black.</summary>
    private static string CardFace(float x, float y, bool red) =>
        Rect(x, y, 28, 40, 4, IvoryHex, "stroke='#6E4716' stroke-width='1.2'")
        + Inv($"<g transform='translate({x + 14} {y + 20})'>")
        + (red
            ? "<path d='M0 9 C-6 3 -10 0 -10 -4 C-10 -8 -5 -10 0 -5 C5 -10 10 -8 10 -4 C10 0 6 3 0 9 Z' fill='#D0243A'/>"
            : "<path d='M0 -10 C-6 -3 -10 0 -10 4 C-10 8 -5 9 -1 5 L-3 11 L3 11 L1 5 C5 9 10 8 10 4 C10 0 6 -3 0 -10 Z' fill='#1B1228'/>")
        + "</g>";

    /// <summary>
    /// Draws a wheel of eight wedges around (44, 48), on a brown disc that shows as a rim 2 wide.
    /// The hub uses the crown gradient, so the result belongs inside Icon.
    /// </summary>
    private static string Wheel()
    {
        string[] colours = ["#D0243A", "#FFE9A8", "#1FA37A", "#FFE9A8", "#2F6BD6", "#FFE9A8", "#8A62C4", "#FFE9A8"];
        var wheel = Circle(44, 48, 27, "#6E4716");
        for (var i = 0; i < colours.Length; i++)
        {
            // Each wedge is a fixed eighth of the circle, so the list must hold exactly eight
            // colours: fewer would leave a gap and more would paint over the first ones.
            var from = i * Math.PI / 4;
            var to = from + (Math.PI / 4);
            // Goes from the middle out to the first edge, along an arc of radius 25 and back.
            // Angles start at three o'clock and run clockwise, because y grows downwards: wedge 0
            // goes from (69, 48) to about (61.68, 65.68). The large-arc flag stays 0 since a wedge
            // spans just 45 degrees.
            wheel += Inv($"<path d='M44 48 L{44 + (25 * Math.Cos(from)):0.##} {48 + (25 * Math.Sin(from)):0.##} ")
                + Inv($"A25 25 0 0 1 {44 + (25 * Math.Cos(to)):0.##} {48 + (25 * Math.Sin(to)):0.##} Z' fill='{colours[i]}'/>");
        }

        return wheel + Circle(44, 48, 6, "url(#crown)");
    }

    /// <summary>
    /// Draws a bare pill without lettering. The corner radii of 19 and 16.5 are half the heights of
    /// 38 and 33, which makes the ends full half circles, and the body's inset of 2.5 leaves the
    /// gold rim visible.
    /// </summary>
    private static ArtPiece Mark(string name, string light, string middle, string dark) => new(name, MarkWidth,
        MarkHeight, 0, Document(MarkWidth, MarkHeight,
            Defs(Vertical(Gold, GoldLightHex, GoldDeepHex), Vertical("body", light, middle, dark),
                Vertical("gloss", "#FFFFFF/0.45", "#FFFFFF/0"))
            + Rect(1, 1, 74, 38, 19, $"url(#{Gold})", "stroke='#5A3A12' stroke-width='1.5'")
            + Rect(3.5f, 3.5f, 69, 33, 16.5f, "url(#body)")
            + Rect(8, 5, 60, 12, 6, "url(#gloss)")));
}
