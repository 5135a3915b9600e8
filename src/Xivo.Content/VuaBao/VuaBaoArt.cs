/*
 * Draws the pictures of Vua Bão as SVG text and wraps them as ArtPiece values with a name and a
 * size. Fixed pictures are static members built once, when the class is first initialised, while
 * Line builds a new piece at each call from the cells and cell size it is given. Symbol supplies
 * the round tile that the six symbols share and lays one drawing from Trident to Fish over it. In
 * a document, later shapes paint over earlier ones, and a url(#id) must match an id defined in
 * that same document, so the order of the joined strings is part of the picture.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.VuaBao;

/// <summary>The ocean art of Vua Bão: the six symbols on their tiles, the sea behind the reels, the reel frame and
/// the pay lines.</summary>
public static class VuaBaoArt
{
    /// <summary>
    /// The symbol drawings use fixed coordinates for a 120 by 120 canvas centred on 60, so a new
    /// value changes the canvas but does not scale what is drawn on it.
    /// </summary>
    public const int SymbolSize = 120;

    private const string Ink = "#0B2233";
    /// <summary>
    /// A run of SVG attributes to drop inside a shape's tag, giving it the common dark outline. It
    /// uses single quotes, as the tags do, so the C# strings need no escaping.
    /// </summary>
    private const string Stroke = $"stroke='{Ink}' stroke-width='3' stroke-linejoin='round' stroke-linecap='round'";

    /// <summary>Symbols 1 to 6 in order: the storm king's trident (wild), the treasure chest, the pearl, the sea
    /// turtle, the scallop and the fish.</summary>
    public static IReadOnlyList<ArtPiece> Symbols { get; } =
    [
        Symbol("vuabao-wild", "#FFE9A8", "#C8912B", Trident()),
        Symbol("vuabao-chest", "#FFB36B", "#A8431F", Chest()),
        Symbol("vuabao-pearl", "#E5D9FF", "#6B4FB8", Pearl()),
        Symbol("vuabao-turtle", "#9EF0C9", "#14795A", Turtle()),
        Symbol("vuabao-shell", "#FFD0D6", "#C2456A", Shell()),
        Symbol("vuabao-fish", "#A8E4FF", "#1F6FB0", Fish()),
    ];

    /// <summary>Deep water lit from above, with light shafts and bubbles.</summary>
    public static readonly ArtPiece Sea = new("vuabao-sea", 400, 300, 0, Document(400, 300,
        Defs(Vertical("water", "#2F9FD0", "#0E5C8F", "#062C4D", "#031728"),
            Linear("ray", "0", "0", "0", "1", "#FFFFFF/0.22", "#FFFFFF/0"),
            Radial("glow", "0.5", "0.05", "0.8", "#9FE8FF/0.45", "#9FE8FF/0"))
        + Rect(0, 0, 400, 300, 0, "url(#water)")
        + Rect(0, 0, 400, 300, 0, "url(#glow)")
        + "<path d='M60 0 L110 0 L70 300 L10 300 Z' fill='url(#ray)'/>"
        + "<path d='M170 0 L200 0 L230 300 L150 300 Z' fill='url(#ray)' opacity='0.7'/>"
        + "<path d='M290 0 L330 0 L400 260 L400 300 L330 300 Z' fill='url(#ray)' opacity='0.8'/>"
        + Bubbles((40, 240, 6), (58, 210, 3.5f), (352, 230, 7), (336, 196, 4), (372, 170, 3), (200, 260, 4.5f),
            (120, 120, 3), (270, 90, 3.5f), (20, 140, 4))
        + "<path d='M0 270 Q40 250 80 268 T160 266 T240 270 T320 262 T400 270 V300 H0 Z' fill='#C9A86A' opacity='0.55'/>"
        + "<path d='M30 300 Q28 260 40 236 Q36 262 48 300 Z' fill='#1FA37A' opacity='0.8'/>"
        + "<path d='M360 300 Q356 250 372 224 Q366 258 380 300 Z' fill='#1FA37A' opacity='0.8'/>"));

    /// <summary>The lit well the reels turn in: a gold rim round dark glass.</summary>
    public static readonly ArtPiece ReelFrame = new("vuabao-reel-frame", 200, 200, 40, Document(200, 200,
        Defs(Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex, "#7A4E12"),
            Vertical("glass", "#04223A/0.92", "#021220/0.95"),
            Vertical("gloss", "#FFFFFF/0.16", "#FFFFFF/0"))
        + Rect(2, 4, 196, 196, 26, "#000000", "opacity='0.45'")
        + Rect(2, 2, 196, 196, 26, "url(#rim)")
        + Rect(8, 8, 184, 184, 20, "#3A2408")
        + Rect(10, 10, 180, 180, 18, "url(#glass)")
        + Rect(12, 12, 176, 40, 16, "url(#gloss)")));

    /// <summary>A cell's tile: a soft rounded pane under each symbol.</summary>
    public static readonly ArtPiece Cell = new("vuabao-cell", 120, 110, 24, Document(120, 110,
        Defs(Vertical("pane", "#1B6C9E/0.55", "#0A3558/0.35"))
        + Rect(3, 3, 114, 104, 18, "url(#pane)", "stroke='#9FE8FF' stroke-opacity='0.25' stroke-width='1.5'")));

    /// <summary>The round spin button: a gold ship's wheel.</summary>
    public static readonly ArtPiece SpinButton = new("vuabao-spin", 130, 130, 0, Document(130, 130,
        Defs(Radial("disc", "0.42", "0.34", "0.75", LacquerLightHex, LacquerHex, LacquerDarkHex),
            Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex), Blur("glow", GlowBlur))
        + Circle(65, 65, 56, GoldHex, $"opacity='0.55' filter='url(#glow)'")
        + Circle(65, 68, 56, "#000000", "opacity='0.4'")
        + string.Concat(Enumerable.Range(0, 8).Select(i => Inv(
            $"<rect x='61' y='4' width='8' height='22' rx='4' fill='url(#rim)' transform='rotate({i * 45} 65 65)'/>")))
        + Circle(65, 65, 50, "url(#rim)")
        + Circle(65, 65, 44, "url(#disc)")
        + Circle(65, 65, 44, "none", "stroke='#FFF6E0' stroke-opacity='0.35' stroke-width='2'")
        + "<ellipse cx='65' cy='42' rx='30' ry='12' fill='#FFFFFF' opacity='0.22'/>"));

    /// <summary>The jackpot plaque: a gold scroll with a wave crest.</summary>
    public static readonly ArtPiece JackpotPlate = new("vuabao-jackpot-plate", 360, 70, 30, Document(360, 70,
        Defs(Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex), Vertical("body", "#0E5C8F", "#062C4D"),
            Vertical("gloss", "#FFFFFF/0.3", "#FFFFFF/0"))
        + Rect(1, 3, 358, 66, 33, "#000000", "opacity='0.4'")
        + Rect(1, 1, 358, 64, 32, "url(#rim)")
        + Rect(5, 5, 350, 56, 28, "url(#body)")
        + Rect(10, 7, 340, 22, 11, "url(#gloss)")));

    /// <summary>The glow that marks the chosen room.</summary>
    public static readonly ArtPiece RoomLight = new("vuabao-room-light", 150, 70, 0, Document(150, 70,
        Defs(Radial("light", "0.5", "0.5", "0.5", "#FFE9A8/0.85", "#FFB84D/0.35", "#FFB84D/0"))
        + Rect(0, 0, 150, 70, 35, "url(#light)")));

    /// <summary>The win pop-up's burst of light behind its amount.</summary>
    public static readonly ArtPiece WinBurst = new("vuabao-win-burst", 300, 300, 0, Document(300, 300,
        Defs(Radial("core", "0.5", "0.5", "0.5", "#FFF6C8", "#FFD24D/0.8", "#FF9A2E/0"))
        + string.Concat(Enumerable.Range(0, 12).Select(i => Inv(
            $"<path d='M150 150 L140 0 L160 0 Z' fill='#FFE9A8' opacity='0.45' transform='rotate({i * 30} 150 150)'/>")))
        + Circle(150, 150, 110, "url(#core)")));

    /// <summary>One picture per line, the width and height of the reels, drawn through the centres of its cells.</summary>
    public static ArtPiece Line(int number, IReadOnlyList<int[]> lines, float cellWidth, float cellHeight)
    {
        // Line numbers start at 1, so number 4 reads lines[3]; 0 or a number past the end of the
        // list throws. The array read here holds one cell per column, from left to right.
        var cells = lines[number - 1];
        // The casts drop any fraction: a cell width of 120.5 gives 361, not 361.5. The points
        // below keep their fractions.
        var width = (int)(3 * cellWidth);
        var height = (int)(3 * cellHeight);
        // The column is the position in the array and the row is the cell divided by 3 in whole
        // numbers; adding 0.5 moves to the cell's centre. With cells of 100 by 90, the line [0, 4,
        // 8] gives "50,45 150,135 250,225". A decimal comma would read as one more separator in
        // this list, which is why numbers go through Inv.
        var points = string.Join(" ", cells.Select((cell, column) => Inv(
            $"{(column + 0.5f) * cellWidth},{((cell / 3) + 0.5f) * cellHeight}")));
        // Adds a point on the left edge at the height of the first cell, so the line enters the
        // reels level. In the example above this is "0,45 ", with the trailing space parting it
        // from the first centre.
        var start = Inv($"0,{((cells[0] / 3) + 0.5f) * cellHeight} ");
        // Does the same on the right edge at the height of the third cell, " 300,225" in the
        // example. Index 2 means that a line must have at least three cells.
        var end = Inv($" {width},{((cells[2] / 3) + 0.5f) * cellHeight}");
        var colour = LineColours[(number - 1) % LineColours.Length];
        // The same path is drawn twice, first in half-clear black 11 wide and then in colour 6
        // wide, which leaves a dark edge of 2.5 on either side. Swapping the two would put the
        // black over the colour.
        var body = $"<polyline points='{start}{points}{end}' fill='none' stroke='#000000' stroke-opacity='0.5' "
            + "stroke-width='11' stroke-linejoin='round' stroke-linecap='round'/>"
            + $"<polyline points='{start}{points}{end}' fill='none' stroke='{colour}' stroke-width='6' "
            + "stroke-linejoin='round' stroke-linecap='round'/>";

        // Baked at half the density of other art: a line of a few pixels keeps its look, and the twenty pictures,
        // which a spin's wins may all show within seconds, a quarter of the memory.
        var document = Inv($"<svg xmlns='http://www.w3.org/2000/svg' width='{width / 2}' height='{height / 2}' ")
            + Inv($"viewBox='0 0 {width} {height}'>") + body + "</svg>";
        // The halved sizes must agree with the width and height in the svg tag, while the viewBox
        // keeps the full size so that the points above need no scaling. Whole-number division
        // rounds down, so 361 becomes 180. The name holds just the line number: the same line made
        // for two cell sizes would carry one name.
        return new ArtPiece(Inv($"vuabao-line-{number}"), width / 2, height / 2, 0, document);
    }

    /// <summary>A line number's badge at the side of the reels.</summary>
    public static readonly ArtPiece LineBadge = new("vuabao-line-badge", 40, 30, 0, Document(40, 30,
        Defs(Vertical("body", "#1B6C9E", "#0A3558"), Vertical("rim", GoldLightHex, GoldDeepHex))
        + Rect(1, 1, 38, 28, 10, "url(#rim)")
        + Rect(3, 3, 34, 24, 8, "url(#body)")));

    /// <summary>
    /// Static initialisers run from top to bottom, so a static field above this one that called
    /// Line would find the array still null. Line may be called freely once the class is
    /// initialised.
    /// </summary>
    private static readonly string[] LineColours =
        ["#FFD24D", "#5FDDB0", "#FF7A8A", "#9FD3FF", "#D49BFF", "#FFA65A", "#B8F06A", "#FF9BE0", "#7AF0F0", "#FFFFFF"];

    /// <summary>
    /// Stacks a blurred shadow, the tile, its rim and a gloss, then the drawing, which comes last
    /// so that the gloss does not pale it. The shadow is 2 lower and 2 wider in radius than the
    /// tile, so more of it shows below than above. The ids "tile" and "soft" repeat in the six
    /// symbols, which works because each symbol is a document of its own, but a drawing must not
    /// define either id again.
    /// </summary>
    private static ArtPiece Symbol(string name, string light, string dark, string drawing) =>
        new(name, SymbolSize, SymbolSize, 0, Document(SymbolSize, SymbolSize,
            Defs(Radial("tile", "0.5", "0.35", "0.75", light, dark, "#061E33"), Blur("soft", 3))
            + Circle(60, 62, 52, "#000000", "opacity='0.35' filter='url(#soft)'")
            + Circle(60, 60, 50, "url(#tile)")
            + Circle(60, 60, 50, "none", "stroke='#FFF6E0' stroke-opacity='0.55' stroke-width='2.5'")
            + "<ellipse cx='60' cy='32' rx='32' ry='12' fill='#FFFFFF' opacity='0.25'/>"
            + drawing));

    /// <summary>
    /// The shaft and the fork are open strokes and cannot carry an outline themselves, so each is
    /// drawn 9 wide in a dark colour and then 5 wide in a light one, leaving an edge of 2 per side.
    /// The points and the toothed band are filled shapes and use Stroke instead. They come after
    /// the strokes to cover the fork's ends and the middle of the shaft.
    /// </summary>
    private static string Trident() =>
        "<path d='M60 96 V40' stroke='#5A3A12' stroke-width='9' stroke-linecap='round'/>"
        + "<path d='M60 96 V40' stroke='#FFE9A8' stroke-width='5' stroke-linecap='round'/>"
        + $"<path d='M36 30 Q36 56 60 56 Q84 56 84 30 M60 22 V56' fill='none' stroke='{Ink}' stroke-width='9' "
        + "stroke-linecap='round'/>"
        + "<path d='M36 30 Q36 56 60 56 Q84 56 84 30 M60 22 V56' fill='none' stroke='#FFD24D' stroke-width='5' "
        + "stroke-linecap='round'/>"
        + $"<path d='M30 34 L36 18 L42 34 Z M54 26 L60 10 L66 26 Z M78 34 L84 18 L90 34 Z' fill='#FFF6C8' {Stroke}/>"
        + $"<path d='M44 74 L50 66 L56 74 L60 64 L64 74 L70 66 L76 74 L74 84 H46 Z' fill='#FFD24D' {Stroke}/>"
        + Circle(60, 78, 3.5f, "#C62839");

    /// <summary>
    /// The box and the lid meet at y 56, and the gold band from 54 to 62 is drawn after them to
    /// hide that seam. The lock plate is in the same path as the band, so they share one fill and
    /// outline; the keyhole and the light dots must follow, or they would be covered.
    /// </summary>
    private static string Chest() =>
        $"<path d='M26 56 H94 V90 Q94 94 90 94 H30 Q26 94 26 90 Z' fill='#8A4A1C' {Stroke}/>"
        + $"<path d='M26 56 Q26 30 60 30 Q94 30 94 56 Z' fill='#B0652A' {Stroke}/>"
        + $"<path d='M24 54 H96 V62 H24 Z M54 52 H66 V72 H54 Z' fill='#FFD24D' {Stroke}/>"
        + "<path d='M34 50 Q60 38 86 50' fill='none' stroke='#FFE9A8' stroke-width='3' opacity='0.7'/>"
        + Circle(60, 66, 3, Ink)
        + Circle(44, 46, 4, "#FFF6C8") + Circle(74, 44, 3, "#FFF6C8") + Circle(60, 40, 3.5f, "#FFF6C8");

    /// <summary>
    /// The two halves of the shell and its ridges come first, and the pearl covers the place where
    /// they meet. Its gradient is defined inside the drawing, because Symbol's own definitions are
    /// the same for the six symbols; the id 'pearl' has to differ from the ids there. The small
    /// highlight sits up and to the left of the centre, on the side where the gradient is lightest.
    /// </summary>
    private static string Pearl() =>
        $"<path d='M22 66 Q60 106 98 66 Q60 80 22 66 Z' fill='#F3D9E6' {Stroke}/>"
        + $"<path d='M22 64 Q30 30 60 28 Q90 30 98 64 Q60 54 22 64 Z' fill='#E9C3D8' {Stroke}/>"
        + "<path d='M40 36 L44 58 M60 30 V56 M80 36 L76 58' stroke='#B98AA6' stroke-width='2.5'/>"
        + "<defs><radialGradient id='pearl' cx='0.38' cy='0.35' r='0.7'><stop offset='0' stop-color='#FFFFFF'/>"
        + "<stop offset='0.6' stop-color='#E8E4FF'/><stop offset='1' stop-color='#9C93C9'/></radialGradient></defs>"
        + Circle(60, 70, 15, "url(#pearl)", Stroke)
        + Circle(55, 65, 4, "#FFFFFF", "opacity='0.9'");

    /// <summary>
    /// The head reaches down to y 40 and the shell begins at 38, so the shell is drawn after it to
    /// hide the join. The four limbs are separate triangles in one path, each opened by its own M.
    /// The plate lines run from the inner pentagon outwards, the top one ending at y 38 on the
    /// shell's edge, and the eyes lie 4 to either side of the centre line.
    /// </summary>
    private static string Turtle() =>
        $"<ellipse cx='60' cy='30' rx='11' ry='10' fill='#6CC79A' {Stroke}/>"
        + $"<path d='M30 50 L12 40 L20 58 Z M90 50 L108 40 L100 58 Z M34 82 L20 96 L40 90 Z M86 82 L100 96 L80 90 Z' "
        + $"fill='#6CC79A' {Stroke}/>"
        + $"<ellipse cx='60' cy='66' rx='32' ry='28' fill='#1F8A5E' {Stroke}/>"
        + "<path d='M60 42 L74 54 L70 72 L50 72 L46 54 Z' fill='#3FB57F' stroke='#0B4A33' stroke-width='2.5'/>"
        + "<path d='M46 54 L32 60 M74 54 L88 60 M50 72 L42 88 M70 72 L78 88 M60 42 V38' stroke='#0B4A33' "
        + "stroke-width='2.5'/>"
        + Circle(56, 27, 2.2f, Ink) + Circle(64, 27, 2.2f, Ink);

    /// <summary>
    /// The five ribs fan out from one point at (60, 94). The base piece covers y 86 to 96 and is
    /// drawn after them, so it hides where they meet; placed earlier, it would be crossed by the
    /// ribs.
    /// </summary>
    private static string Shell() =>
        $"<path d='M60 96 L24 56 Q24 24 60 22 Q96 24 96 56 Z' fill='#FF9FB0' {Stroke}/>"
        + "<path d='M60 94 L38 34 M60 94 L50 26 M60 94 V22 M60 94 L70 26 M60 94 L82 34' stroke='#C2456A' "
        + "stroke-width='3'/>"
        + $"<path d='M48 96 H72 L66 86 H54 Z' fill='#FFC4CF' {Stroke}/>"
        + "<path d='M34 44 Q60 28 86 44' fill='none' stroke='#FFFFFF' stroke-width='3' opacity='0.55'/>";

    /// <summary>
    /// The fish faces left, with its eye near x 34 and the tail from 92 to 112. The body ends at
    /// 96, so the tail overlaps it by 4 and no gap shows. The pupil is 1 left of the eye's centre,
    /// which turns the look forward. The mouth spells out the same colour as Ink in a plain string,
    /// so a change to Ink must be repeated there.
    /// </summary>
    private static string Fish() =>
        $"<path d='M18 60 Q44 30 78 46 Q92 52 96 60 Q92 68 78 74 Q44 90 18 60 Z' fill='#FFB02E' {Stroke}/>"
        + $"<path d='M92 60 L112 42 L108 60 L112 78 Z' fill='#FF7A2E' {Stroke}/>"
        + $"<path d='M48 42 Q58 24 72 38 Z M52 78 Q60 92 70 80 Z' fill='#FF7A2E' {Stroke}/>"
        + "<path d='M58 46 Q66 60 58 74 M70 48 Q76 60 70 72' fill='none' stroke='#FFFFFF' stroke-width='5' "
        + "opacity='0.85'/>"
        + Circle(34, 56, 6, "#FFFFFF", Stroke) + Circle(33, 56, 3, Ink)
        + "<path d='M22 64 Q26 66 30 64' fill='none' stroke='#0B2233' stroke-width='2.5'/>";

    /// <summary>
    /// Turns each tuple into a see-through circle with a pale rim, taking X and Y as its centre and
    /// R as its radius in the units of the surrounding document. (40, 240, 6) is thus a bubble of
    /// radius 6 low on the left of the sea. The circles are joined in the order given, and no
    /// arguments give an empty string.
    /// </summary>
    private static string Bubbles(params (float X, float Y, float R)[] bubbles) => string.Concat(bubbles.Select(b =>
        Circle(b.X, b.Y, b.R, "#BFF2FF", "fill-opacity='0.18' stroke='#DFFAFF' stroke-opacity='0.6' stroke-width='1'")));
}
