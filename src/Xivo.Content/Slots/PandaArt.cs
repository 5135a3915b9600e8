/*
 * Makes the panda game's art, writing its own SVG documents for the frame, cell and symbols. Those
 * go through Half, which lets shapes be drawn on a grid twice as fine as the finished picture; the
 * backdrop alone uses Document at full size. Symbol adds the shared glow filter around each
 * fragment from the drawing methods. The fields are built once at class initialisation, and the
 * order of fragments decides which shape lies on top.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;

namespace Xivo.Content.Slots;

/// <summary>The panda game's pictures: a bamboo-forest backdrop and ten symbols, in the order the hub numbers them
/// (wild, jackpot, bonus, free spins, then the plain symbols from the most valuable).</summary>
public static class PandaArt
{
    /// <summary>
    /// The side of the square in which the symbols are drawn. The finished piece is Size / 2, or
    /// 64, so the value should stay even.
    /// </summary>
    private const int Size = 128;

    /// <summary>
    /// The glow and the moon's disc share the centre (500, 70). Eighteen faint stalks are laid down
    /// before eleven stronger ones, which gives depth, and the ground comes last to cover the feet
    /// of stalks that run the full height.
    /// </summary>
    public static readonly ArtPiece Backdrop = new("panda-backdrop", 640, 360, 0, Document(640, 360,
        Defs(Vertical("sky", "#0E2A22", "#16402F", "#0A1C17"), Radial("moon", "0.5", "0.5", "0.5", "#FFF2C4", "#FFF2C400"))
        + Rect(0, 0, 640, 360, 0, "url(#sky)")
        + Circle(500, 70, 60, "url(#moon)")
        + Circle(500, 70, 26, "#FFF4D0", "opacity='0.85'")
        + Stalks(18, 0.35f) + Stalks(11, 0.7f)
        + "<path d='M0 330 Q160 300 320 325 T640 320 L640 360 L0 360 Z' fill='#0A1712'/>"));

    // Baked at the size it shows (744 × 416 canvas pixels) rather than sliced up from a smaller picture.
    public static readonly ArtPiece ReelFrame = new("panda-reel-frame", 372, 208, 0, Half(744, 416,
        Defs(Vertical("rim", Theme.GoldLightHex, Theme.GoldHex, Theme.BronzeHex), Vertical("well", "#1B0F2A", "#10081C"))
        + Rect(2, 2, 740, 412, 30, "url(#rim)") + Rect(12, 12, 720, 392, 24, "url(#well)")));

    /// <summary>
    /// The size given to the piece, 70 by 62, must be half of the 140 by 124 passed to Half. The
    /// panel leaves 3 units on each side (3 + 134 + 3), which gives its stroke room.
    /// </summary>
    public static readonly ArtPiece Cell = new("panda-cell", 70, 62, 10, Half(140, 124,
        Defs(Vertical("c", "#2E1B48", "#1A0F2B")) + Rect(3, 3, 134, 118, 18, "url(#c)", "stroke='#5A3A86' stroke-width='2'")));

    /// <summary>
    /// Wild and the plain panda share one face and are told apart by the gold ring. The order
    /// follows the hub's numbering, so entries cannot be swapped freely.
    /// </summary>
    public static IReadOnlyList<ArtPiece> Symbols { get; } =
    [
        Symbol("wild", PandaFace(gold: true)),
        Symbol("jackpot", Ingots()),
        Symbol("bonus", Chest()),
        Symbol("free", Lantern()),
        Symbol("panda", PandaFace(gold: false)),
        Symbol("envelope", Envelope()),
        Symbol("peach", Peach()),
        Symbol("lotus", Lotus()),
        Symbol("coin", CoinHole()),
        Symbol("bamboo", BambooShoot()),
    ];

    /// <summary>
    /// Assembled again at each read: the backdrop, frame and cell first, then the ten symbols in
    /// their list order.
    /// </summary>
    public static IEnumerable<ArtPiece> All => [Backdrop, ReelFrame, Cell, .. Symbols];

    // Symbols and cells are baked at about the size they show on the reels, so no frame has to shrink them.
    private static ArtPiece Symbol(string name, string body) =>
        new("panda-" + name, Size / 2, Size / 2, 0, Half(Size, Size, Defs(Blur("glow", 3)) + body));

    /// <summary>
    /// The viewBox keeps the full drawing size while width and height are halved, so 744 by 416
    /// units become a 372 by 208 picture. The division is on integers, so an odd size would lose
    /// half a pixel. The body is inserted as it is and has to be valid markup.
    /// </summary>
    private static string Half(int width, int height, string body) =>
        Inv($"<svg xmlns='http://www.w3.org/2000/svg' width='{width / 2}' height='{height / 2}' ")
        + Inv($"viewBox='0 0 {width} {height}'>") + body + "</svg>";

    /// <summary>
    /// Gives one layer of stalks, with the same opacity on each stalk, joint and leaf. The layout
    /// depends on the index and count alone, so it never varies between runs; a count of zero gives
    /// an empty string.
    /// </summary>
    private static string Stalks(int count, float opacity)
    {
        var body = "";
        for (var i = 0; i < count; i++)
        {
            // Even spacing plus a shift of 0 to 22 that breaks the regularity. With 18 stalks, i =
            // 2 gives 20 + 68.9 + 5 = 93.9; the float literal keeps the spacing from being cut to
            // a whole number.
            var x = 20 + (i * 620f / count) + ((i * 37) % 23);
            // The width cycles through 9, 12 and 15.
            body += Inv($"<rect x='{x}' y='0' width='{9 + (i % 3) * 3}' height='360' fill='#2F7A4E' opacity='{opacity}'/>");
            for (var k = 1; k < 5; k++)
            {
                // Four joints per stalk, each 2 wider than the stalk and starting 1 to its left,
                // so they stick out evenly. For i = 2 the shift is 26, which puts them at y 54,
                // 134, 214 and 294.
                body += Inv($"<rect x='{x - 1}' y='{(k * 80) - (i * 13 % 40)}' width='{11 + (i % 3) * 3}' height='4' fill='#1C5335' opacity='{opacity}'/>");
            }

            // The leaf starts 8 units in, which is still on the narrowest stalk of 9, so it never
            // floats free.
            body += Inv($"<path d='M{x + 8} {60 + (i * 29 % 120)} q30 -12 46 6 q-26 4 -46 -6z' fill='#3E9A60' opacity='{opacity}'/>");
        }

        return body;
    }

    /// <summary>
    /// The ears come before the face, which covers their lower parts. Each eye patch turns about
    /// its own centre, so the last two numbers of rotate repeat cx and cy and must change with
    /// them.
    /// </summary>
    private static string PandaFace(bool gold)
    {
        // An empty string leaves the plain face without a backing; the ring has to come first
        // because it is a filled disc.
        var ring = gold ? Circle(64, 64, 60, "#E2B651", "stroke='#FFE9A8' stroke-width='4'") : "";
        return ring
            + Circle(30, 30, 18, "#1B1228") + Circle(98, 30, 18, "#1B1228")
            + Circle(64, 68, 46, "#FFFBF0", "stroke='#1B1228' stroke-width='3'")
            + "<ellipse cx='46' cy='62' rx='12' ry='16' fill='#1B1228' transform='rotate(-25 46 62)'/>"
            + "<ellipse cx='82' cy='62' rx='12' ry='16' fill='#1B1228' transform='rotate(25 82 62)'/>"
            + Circle(48, 60, 4, "#FFFFFF") + Circle(80, 60, 4, "#FFFFFF")
            + "<ellipse cx='64' cy='82' rx='8' ry='6' fill='#1B1228'/>"
            + "<path d='M56 94 q8 8 16 0' stroke='#1B1228' stroke-width='3' fill='none'/>"
            + Circle(38, 86, 6, "#F7A1B5", "opacity='0.7'") + Circle(90, 86, 6, "#F7A1B5", "opacity='0.7'");
    }

    /// <summary>
    /// The two sparkles use the filter with id glow, which Symbol defines for each document.
    /// </summary>
    private static string Ingots() =>
        "<path d='M14 86 q6 -22 22 -14 q28 -20 56 0 q16 -8 22 14 q-50 22 -100 0z' fill='#E2B651' stroke='#8A5A16' stroke-width='3'/>"
        + "<ellipse cx='64' cy='70' rx='24' ry='10' fill='#FFE9A8'/>"
        + "<path d='M30 60 q4 -16 16 -10 q18 -14 36 0 q12 -6 16 10 q-34 14 -68 0z' fill='#F5CD6A' stroke='#8A5A16' stroke-width='3'/>"
        + Circle(96, 30, 6, "#FFF6E0", "filter='url(#glow)'") + Circle(30, 36, 4, "#FFF6E0", "filter='url(#glow)'");

    /// <summary>
    /// The gold band at y 54 to 62 hides the seam between the lid, which ends at 58, and the box,
    /// which begins at 56. The lock and straps follow so that they lie over it.
    /// </summary>
    private static string Chest() =>
        Rect(18, 56, 92, 52, 6, "#8E3B1E", "stroke='#4A1A0A' stroke-width='3'")
        + "<path d='M18 58 q46 -44 92 0z' fill='#B04A24' stroke='#4A1A0A' stroke-width='3'/>"
        + Rect(18, 54, 92, 8, 2, "#E2B651") + Rect(56, 50, 16, 26, 3, "#E2B651", "stroke='#8A5A16' stroke-width='2'")
        + Circle(64, 66, 3, "#4A1A0A") + Rect(30, 56, 6, 52, 1, "#E2B651") + Rect(92, 56, 6, 52, 1, "#E2B651");

    /// <summary>
    /// The ribs meet at (64,20) and (64,104), the ends of the ellipse (62 ± 42). The two gold caps
    /// are painted later and cover those points.
    /// </summary>
    private static string Lantern() =>
        Rect(58, 8, 12, 12, 2, "#E2B651")
        + "<ellipse cx='64' cy='62' rx='40' ry='42' fill='#D8283A' stroke='#7D1022' stroke-width='3'/>"
        + "<path d='M64 20 q-26 42 0 84 M64 20 q26 42 0 84 M64 20 v84' stroke='#7D1022' stroke-width='2' fill='none'/>"
        + Rect(44, 18, 40, 8, 3, "#E2B651") + Rect(44, 98, 40, 8, 3, "#E2B651")
        + "<path d='M56 106 l-4 18 M64 106 v20 M72 106 l4 18' stroke='#E2B651' stroke-width='3'/>"
        + "<ellipse cx='50' cy='52' rx='8' ry='14' fill='#FF8A8A' opacity='0.45'/>";

    /// <summary>
    /// The flap's corners lie on the sides of the paper, x 28 and 100. Its tip at y 52 is covered
    /// by the seal, whose top reaches 51.
    /// </summary>
    private static string Envelope() =>
        Rect(28, 14, 72, 100, 8, "#D8283A", "stroke='#7D1022' stroke-width='3'")
        + "<path d='M28 22 l36 30 l36 -30' stroke='#7D1022' stroke-width='3' fill='#C21F31'/>"
        + Circle(64, 66, 15, "#E2B651", "stroke='#8A5A16' stroke-width='2'")
        + Rect(58, 60, 12, 12, 1, "#C21F31");

    /// <summary>
    /// The crease starts at (64,44), the dip between the two lobes, and the leaves go on after it
    /// to hide the stem end.
    /// </summary>
    private static string Peach() =>
        "<path d='M64 110 c-40 0 -50 -40 -34 -62 c10 -14 26 -14 34 -4 c8 -10 24 -10 34 4 c16 22 6 62 -34 62z' "
        + "fill='#FFAD8F' stroke='#C25A48' stroke-width='3'/>"
        + "<path d='M64 44 c-4 20 -4 44 0 64' stroke='#E07A66' stroke-width='3' fill='none'/>"
        + "<path d='M64 42 q-24 -20 -40 -10 q14 14 40 10z' fill='#3E9A60' stroke='#1C5335' stroke-width='2'/>"
        + "<path d='M66 42 q20 -24 36 -16 q-12 16 -36 16z' fill='#4FB070' stroke='#1C5335' stroke-width='2'/>";

    /// <summary>
    /// Petals are added in mirrored pairs with the centre one last, so it stands in front. The leaf
    /// pad then covers their feet at y 104 and 106.
    /// </summary>
    private static string Lotus() =>
        "<path d='M64 104 q-30 -24 -8 -70 q8 30 8 70z' fill='#F7A1B5' stroke='#B84D6E' stroke-width='2'/>"
        + "<path d='M64 104 q30 -24 8 -70 q-8 30 -8 70z' fill='#F7A1B5' stroke='#B84D6E' stroke-width='2'/>"
        + "<path d='M64 106 q-50 -4 -50 -40 q28 6 50 40z' fill='#F48AA4' stroke='#B84D6E' stroke-width='2'/>"
        + "<path d='M64 106 q50 -4 50 -40 q-28 6 -50 40z' fill='#F48AA4' stroke='#B84D6E' stroke-width='2'/>"
        + "<path d='M64 104 q-12 -40 0 -82 q12 42 0 82z' fill='#FFC9D6' stroke='#B84D6E' stroke-width='2'/>"
        + "<ellipse cx='64' cy='110' rx='44' ry='8' fill='#1FA37A'/>";

    /// <summary>
    /// The square is painted in a solid colour and not cut out, so whatever lies behind the coin
    /// does not show through it.
    /// </summary>
    private static string CoinHole() =>
        Circle(64, 64, 50, "#E2B651", "stroke='#8A5A16' stroke-width='4'")
        + Circle(64, 64, 40, "none", "stroke='#FFE9A8' stroke-width='3'")
        + Rect(50, 50, 28, 28, 2, "#3D2560", "stroke='#8A5A16' stroke-width='3'")
        + Rect(60, 20, 8, 16, 2, "#C8912B") + Rect(60, 92, 8, 16, 2, "#C8912B")
        + Rect(20, 60, 16, 8, 2, "#C8912B") + Rect(92, 60, 16, 8, 2, "#C8912B");

    /// <summary>
    /// Each joint is 20 wide on a stalk of 16 and starts 2 units further left, so it juts out
    /// equally on both sides.
    /// </summary>
    private static string BambooShoot() =>
        Rect(42, 12, 16, 104, 6, "#4FB070", "stroke='#1C5335' stroke-width='3'")
        + Rect(70, 26, 16, 90, 6, "#3E9A60", "stroke='#1C5335' stroke-width='3'")
        + Rect(40, 44, 20, 5, 2, "#1C5335") + Rect(40, 80, 20, 5, 2, "#1C5335")
        + Rect(68, 58, 20, 5, 2, "#1C5335") + Rect(68, 92, 20, 5, 2, "#1C5335")
        + "<path d='M58 46 q26 -18 40 -6 q-20 8 -40 6z' fill='#6CC98A' stroke='#1C5335' stroke-width='2'/>"
        + "<path d='M42 82 q-26 -12 -30 4 q16 4 30 -4z' fill='#6CC98A' stroke='#1C5335' stroke-width='2'/>";
}
