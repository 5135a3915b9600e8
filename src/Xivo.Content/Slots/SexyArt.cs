/*
 * Draws the night-club theme as SVG text built in code, with no image files read. Small private
 * methods each return a fragment for one figure, and the static members wrap those fragments into
 * named pictures once, when the class is initialised. SVG paints in document order, so the order
 * of concatenation decides what covers what, and gradients and clips are found by the ids given in
 * Defs. Symbols and Names are parallel lists whose positions carry meaning, and All gathers the
 * pictures for packing.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;

namespace Xivo.Content.Slots;

/// <summary>The night-club game's pictures: a stage under spotlights, the singer who hosts the table (idle and
/// cheering a win) and ten symbols in the hub's order (mirror-ball wild, diamond jackpot, champagne bonus, record
/// free spins, then microphone, cocktail, rose, headphones, note, star).</summary>
public static class SexyArt
{
    private const string Prefix = "sexy";

    /// <summary>
    /// The layers run from back to front: background, three beams, bokeh, the hanging ball, then
    /// the stage. The stage ellipse starts at y 280 (330 - 50), so it has to follow the beams to
    /// cover the feet of those that end at 280 and 300. The last two hex digits of the beam colours
    /// are alpha, so each beam fades from AA, about two thirds opaque, to fully clear.
    /// </summary>
    public static readonly ArtPiece Backdrop = new("sexy-backdrop", 640, 360, 0, Document(640, 360,
        Defs(Vertical("club", "#14061F", "#2B0F3A", "#3A0D33"), Linear("beam", "0", "0", "0", "1", "#FF7AD9AA", "#FF7AD900"),
            Linear("beam2", "0", "0", "0", "1", "#7FD8FFAA", "#7FD8FF00"), Vertical("stage", "#5A1A4A", "#1E0A1C"))
        + Rect(0, 0, 640, 360, 0, "url(#club)")
        + "<path d='M120 0 L40 300 L200 300 Z' fill='url(#beam)'/>"
        + "<path d='M520 0 L440 300 L600 300 Z' fill='url(#beam2)'/>"
        + "<path d='M320 0 L250 280 L390 280 Z' fill='url(#beam)' opacity='0.6'/>"
        + Bokeh()
        + "<path d='M320 0 V26' stroke='#CBB9DE' stroke-width='2'/>" + Circle(320, 40, 16, "#CBB9DE", "stroke='#FFFBF0' stroke-width='2'")
        + "<ellipse cx='320' cy='330' rx='360' ry='50' fill='url(#stage)'/>"
        + "<path d='M0 300 Q320 270 640 300' stroke='#FF7AD9' stroke-width='3' fill='none' opacity='0.6'/>"));

    public static readonly ArtPiece ReelFrame = SlotArt.ReelFrame(Prefix, "#2A0A2E", "#14061A");

    public static readonly ArtPiece Cell = SlotArt.Cell(Prefix, "#3A1240", "#1E0A24", "#8A3A8A");

    /// <summary>The singer at rest, microphone in hand.</summary>
    public static readonly ArtPiece SingerIdle = new("sexy-singer-idle", 220, 340, 0, SlotArt.Half(440, 680,
        Singer(cheering: false)));

    /// <summary>The singer cheering a win, arms up among sparkles.</summary>
    public static readonly ArtPiece SingerWin = new("sexy-singer-win", 220, 340, 0, SlotArt.Half(440, 680,
        Singer(cheering: true)));

    /// <summary>
    /// The position is the symbol's index, so reordering this list changes which picture stands for
    /// which symbol. Names must be reordered with it.
    /// </summary>
    public static IReadOnlyList<ArtPiece> Symbols { get; } =
    [
        SlotArt.Symbol(Prefix, "wild", MirrorBall()),
        SlotArt.Symbol(Prefix, "jackpot", Diamond()),
        SlotArt.Symbol(Prefix, "bonus", Champagne()),
        SlotArt.Symbol(Prefix, "free", Record()),
        SlotArt.Symbol(Prefix, "microphone", Microphone()),
        SlotArt.Symbol(Prefix, "cocktail", Cocktail()),
        SlotArt.Symbol(Prefix, "rose", Rose()),
        SlotArt.Symbol(Prefix, "headphones", Headphones()),
        SlotArt.Symbol(Prefix, "note", Note()),
        SlotArt.Symbol(Prefix, "star", Star()),
    ];

    /// <summary>
    /// Entry i names Symbols[i], for example index 2 is the champagne in both lists. Both hold ten
    /// entries and must stay the same length.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        ["quả cầu gương", "kim cương", "sâm banh", "đĩa nhạc", "micro", "cocktail", "hoa hồng", "tai nghe", "nốt nhạc", "ngôi sao"];

    /// <summary>
    /// Builds a new sequence on each read, but over the same picture objects. A picture added to
    /// this class has to be listed here too, unless it is in Symbols.
    /// </summary>
    public static IEnumerable<ArtPiece> All => [Backdrop, ReelFrame, Cell, SingerIdle, SingerWin, .. Symbols];

    /// <summary>
    /// Returns forty faint circles placed by modular arithmetic rather than at random, so the
    /// picture comes out identical on each run.
    /// </summary>
    private static string Bokeh()
    {
        var body = "";
        string[] colours = ["#FF7AD9", "#7FD8FF", "#FFE9A8", "#C79BFF"];
        for (var i = 0; i < 40; i++)
        {
            // The remainders scatter the centres over x 4 to 643 and y 40 to 259, with radii of 4,
            // 7, 10 or 13. For i = 10 this gives x = 70 + 4 = 74, y = 40 + 210 = 250, radius 10
            // and the third colour. For i = 9 the centre is at x 643, just past the right edge, so
            // only a sliver of that circle shows.
            body += Circle((i * 71 % 640) + 4, 40 + (i * 43 % 220), 4 + (i % 4 * 3), colours[i % 4], "opacity='0.18'");
        }

        return body;
    }

    /// <summary>
    /// Draws on a 440 by 680 canvas, the size both callers give to SlotArt.Half, for pieces
    /// declared at 220 by 340. Only the arms, the microphone and the sparkles depend on the flag;
    /// the body is the same in both poses, so the two pictures line up when one replaces the other.
    /// </summary>
    private static string Singer(bool cheering)
    {
        // The outline is symmetric about x = 220: shoulders at 180 and 260, hips at 150 and 290,
        // hem at 80 and 360. The head, neck and shadow are centred on the same axis, so a change
        // of width has to be made equally on both sides.
        var gown = "<path d='M180 250 q40 20 80 0 l30 150 q40 180 70 250 h-280 q30 -70 70 -250z' fill='url(#gown)' "
            + "stroke='#5A0A2A' stroke-width='4'/>";
        // Arm ends and props are placed by hand and must move together. When cheering, the arms
        // end at (118, 112) and (322, 112), with the hand circles just above. At rest the right
        // arm ends at (290, 222), level with the bottom of the microphone handle (176 + 46).
        var arms = cheering
            ? "<path d='M188 262 q-50 -60 -70 -150' stroke='#F2C4A6' stroke-width='18' stroke-linecap='round' fill='none'/>"
              + "<path d='M252 262 q50 -60 70 -150' stroke='#F2C4A6' stroke-width='18' stroke-linecap='round' fill='none'/>"
              + Circle(116, 104, 13, "#F2C4A6") + Circle(324, 104, 13, "#F2C4A6")
              + Rect(306, 60, 16, 44, 6, "#E2B651") + Circle(314, 56, 14, "#CBB9DE", "stroke='#8A8A9A' stroke-width='3'")
              + Sparkle(80, 60) + Sparkle(370, 40) + Sparkle(60, 200) + Sparkle(390, 190) + Sparkle(220, 30)
            : "<path d='M190 262 q-40 60 -30 140' stroke='#F2C4A6' stroke-width='18' stroke-linecap='round' fill='none'/>"
              + "<path d='M250 262 q40 10 40 -40' stroke='#F2C4A6' stroke-width='18' stroke-linecap='round' fill='none'/>"
              + Rect(280, 176, 16, 46, 6, "#E2B651") + Circle(288, 170, 14, "#CBB9DE", "stroke='#8A8A9A' stroke-width='3'");
        // The long hair comes before the neck and gown so that it falls behind them, and the
        // fringe follows the face so that it lies on top. The gown and hair fills refer to the two
        // gradients defined first, so those ids must match.
        return Defs(Vertical("gown", "#E0408A", "#A01C5A", "#5A0A2A"), Vertical("hair", "#3A1A10", "#1B0A06"))
            + "<ellipse cx='220' cy='660' rx='170' ry='16' fill='#000000' opacity='0.35'/>"
            + "<path d='M160 180 q-20 120 10 150 q50 10 100 0 q30 -30 10 -150 z' fill='url(#hair)'/>"
            + Rect(206, 200, 28, 50, 8, "#F2C4A6")
            + gown + arms
            + "<ellipse cx='220' cy='160' rx='46' ry='56' fill='#F7D2B8' stroke='#C89478' stroke-width='3'/>"
            + "<path d='M170 150 q10 -70 50 -70 q50 0 56 70 q-20 -40 -56 -44 q-36 4 -50 44z' fill='url(#hair)'/>"
            + "<path d='M200 160 q6 -6 12 0 M228 160 q6 -6 12 0' stroke='#3A1A10' stroke-width='4' fill='none'/>"
            + "<path d='M208 190 q12 10 24 0' stroke='#C62839' stroke-width='5' fill='none' stroke-linecap='round'/>"
            + Circle(196, 178, 7, "#F7A1B5", "opacity='0.6'") + Circle(244, 178, 7, "#F7A1B5", "opacity='0.6'")
            + "<path d='M196 258 q24 18 48 0' stroke='#FFE9A8' stroke-width='4' fill='none'/>";
    }

    /// <summary>
    /// Draws a four-pointed star centred on (x, y) by alternating tips 16 units out with inner
    /// corners 4 units out on each axis. Sparkle(100, 40) therefore covers x 84 to 116 and y 24 to
    /// 56, so a centre nearer than 16 to the edge gets cut off.
    /// </summary>
    private static string Sparkle(float x, float y) =>
        Inv($"<path d='M{x} {y - 16} L{x + 4} {y - 4} L{x + 16} {y} L{x + 4} {y + 4} L{x} {y + 16} L{x - 4} {y + 4} ")
        + Inv($"L{x - 16} {y} L{x - 4} {y - 4} Z' fill='#FFE9A8'/>");

    /// <summary>
    /// Builds a square grid of tiles and clips it to a circle. The tile colours repeat along the
    /// diagonals.
    /// </summary>
    private static string MirrorBall()
    {
        var tiles = "";
        // Tiles are 11 wide on a step of 12, which leaves a gap of 1 where the dark disc shows
        // through. The grid runs over x 28 to 99 and y 40 to 111, centred near (64, 76), so the
        // clip circle trims its corners.
        for (var r = 0; r < 6; r++)
        {
            for (var c = 0; c < 6; c++)
            {
                // The shade follows (r + c) % 3, so tiles on one rising diagonal match: (0, 2) and
                // (1, 1) both give 2 and take the darkest shade.
                var shade = (r + c) % 3 == 0 ? "#FFFBF0" : (r + c) % 3 == 1 ? "#CBB9DE" : "#8A7AA8";
                tiles += Rect(28 + (c * 12), 40 + (r * 12), 11, 11, 1, shade);
            }
        }

        // The pink ring is drawn last because its stroke covers radii 40 to 44, hiding the cut
        // edge of the tiles, which are clipped at radius 40.
        return "<path d='M64 4 V26' stroke='#CBB9DE' stroke-width='3'/>"
            + Defs("<clipPath id='ball'><circle cx='64' cy='76' r='40'/></clipPath>")
            + Circle(64, 76, 42, "#5A4A7A")
            + "<g clip-path='url(#ball)'>" + tiles + "</g>"
            + Circle(64, 76, 42, "none", "stroke='#FF7AD9' stroke-width='4'")
            + Sparkle(100, 40) + Sparkle(26, 108);
    }

    /// <summary>
    /// The facet lines start and end on the outline's own corners, such as (44, 22) and the bottom
    /// tip (64, 108), so moving the outline means moving them too. The pale facet is painted after
    /// the lines and the sparkle sits on the top right.
    /// </summary>
    private static string Diamond() =>
        "<path d='M24 46 l20 -24 h40 l20 24 l-40 62z' fill='#7FD8FF' stroke='#1F6FB5' stroke-width='3'/>"
        + "<path d='M24 46 h80 M44 22 l-4 24 l24 62 l24 -62 l-4 -24 M40 46 l24 -24 l24 24' stroke='#1F6FB5' stroke-width='2' fill='none'/>"
        + "<path d='M44 22 l-4 24 h24z' fill='#D8F4FF'/>" + Sparkle(104, 22);

    /// <summary>
    /// The bottle spans x 36 to 92, centred on 64. The red seal at (64, 79) is the exact centre of
    /// the label, which starts at (40, 64) and measures 48 by 30.
    /// </summary>
    private static string Champagne() =>
        "<path d='M52 10 h24 v22 q16 12 16 36 v46 q0 8 -8 8 h-40 q-8 0 -8 -8 v-46 q0 -24 16 -36z' fill='#1F5A3A' stroke='#0B2A1A' stroke-width='3'/>"
        + Rect(50, 8, 28, 16, 3, "#E2B651") + Rect(40, 64, 48, 30, 4, "#FFE9A8", "stroke='#C8912B' stroke-width='2'")
        + Circle(64, 79, 8, "#C62839")
        + Circle(86, 14, 4, "#FFF6E0") + Circle(96, 4, 3, "#FFF6E0") + Circle(100, 22, 3, "#FFF6E0");

    /// <summary>
    /// All the rings share the centre (64, 64) and go from large to small, because a filled disc
    /// drawn later would hide the ones inside it.
    /// </summary>
    private static string Record() =>
        Circle(64, 64, 54, "#1B1228", "stroke='#5A3A86' stroke-width='3'")
        + Circle(64, 64, 44, "none", "stroke='#3D2560' stroke-width='2'")
        + Circle(64, 64, 34, "none", "stroke='#3D2560' stroke-width='2'")
        + Circle(64, 64, 18, "#FF7AD9") + Circle(64, 64, 4, "#1B1228")
        + "<path d='M30 40 q10 -14 26 -18' stroke='#FFFBF0' stroke-width='3' fill='none' opacity='0.5'/>";

    /// <summary>
    /// A corner radius of 16 is half of the head's width of 32, which turns the rectangle into a
    /// capsule. The grille lines run from x 48 to 80, the same width as the head.
    /// </summary>
    private static string Microphone() =>
        "<path d='M64 72 v32 M44 112 h40' stroke='#CBB9DE' stroke-width='6' stroke-linecap='round'/>"
        + "<path d='M40 56 q0 26 24 26 q24 0 24 -26' stroke='#CBB9DE' stroke-width='5' fill='none'/>"
        + Rect(48, 12, 32, 58, 16, "#E2B651", "stroke='#8A5A16' stroke-width='3'")
        + "<path d='M48 30 h32 M48 40 h32 M48 50 h32' stroke='#8A5A16' stroke-width='2'/>";

    /// <summary>
    /// The bowl narrows to (64, 72), which is where the stem begins. The cherry comes after the
    /// bowl so that it overlaps the rim.
    /// </summary>
    private static string Cocktail() =>
        "<path d='M20 24 h88 l-44 48z' fill='#FF7AD9' stroke='#A01C5A' stroke-width='3'/>"
        + "<path d='M64 72 v34 M42 110 h44' stroke='#CBB9DE' stroke-width='5' stroke-linecap='round'/>"
        + Circle(90, 22, 10, "#C62839") + "<path d='M90 12 q6 -10 14 -8' stroke='#1FA37A' stroke-width='3' fill='none'/>"
        + "<path d='M36 24 l16 18' stroke='#FFE9A8' stroke-width='3'/>";

    /// <summary>
    /// The stem runs up to y 62, inside the bloom, whose circle reaches down to y 76. The bloom
    /// must therefore be painted after the stem to hide its end.
    /// </summary>
    private static string Rose() =>
        "<path d='M64 118 q-4 -30 2 -56' stroke='#1C7A3A' stroke-width='5' fill='none'/>"
        + "<path d='M62 92 q-24 -8 -30 6 q18 6 30 -6z M66 80 q22 -10 30 2 q-16 8 -30 -2z' fill='#3E9A60'/>"
        + Circle(64, 46, 30, "#C62839", "stroke='#7D1022' stroke-width='3'")
        + "<path d='M50 42 q14 -18 28 0 q-6 14 -14 10 q-8 -4 -4 -10' stroke='#7D1022' stroke-width='3' fill='none'/>"
        + "<path d='M40 50 q4 20 24 24 q20 -4 24 -24' stroke='#7D1022' stroke-width='3' fill='none'/>";

    /// <summary>
    /// The band ends at (26, 78) and (102, 78). Both cups start at y 66 and are painted later, so
    /// they cover the ends of the band.
    /// </summary>
    private static string Headphones() =>
        "<path d='M26 78 v-14 q0 -42 38 -42 q38 0 38 42 v14' stroke='#CBB9DE' stroke-width='9' fill='none'/>"
        + Rect(16, 66, 26, 44, 10, "#7FD8FF", "stroke='#1F6FB5' stroke-width='3'")
        + Rect(86, 66, 26, 44, 10, "#7FD8FF", "stroke='#1F6FB5' stroke-width='3'");

    /// <summary>
    /// The stems end at (50, 96) and (102, 82), and each note head is centred 12 left and 2 below
    /// its stem's end. The second beam repeats the slope of the first, 14 lower.
    /// </summary>
    private static string Note() =>
        "<path d='M50 96 V26 l52 -12 v68' stroke='#C79BFF' stroke-width='8' fill='none' stroke-linejoin='round'/>"
        + "<ellipse cx='38' cy='98' rx='18' ry='13' fill='#C79BFF' transform='rotate(-20 38 98)'/>"
        + "<ellipse cx='90' cy='84' rx='18' ry='13' fill='#C79BFF' transform='rotate(-20 90 84)'/>"
        + "<path d='M50 40 l52 -12' stroke='#C79BFF' stroke-width='8'/>";

    /// <summary>
    /// Ten corners, mirrored about x = 64, are given as relative steps, so changing one step shifts
    /// each corner after it.
    /// </summary>
    private static string Star() =>
        "<path d='M64 10 l15 34 l37 4 l-28 24 l9 36 l-33 -19 l-33 19 l9 -36 l-28 -24 l37 -4z' fill='#FFD84A' "
        + "stroke='#C8912B' stroke-width='3' stroke-linejoin='round'/>"
        + "<path d='M64 26 l8 20' stroke='#FFFBF0' stroke-width='4' stroke-linecap='round' opacity='0.7'/>";
}
