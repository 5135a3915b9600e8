/*
 * Composes the dinosaur game's pictures from SVG fragments held in code, with no image files read
 * here. The static fields and lists are filled once, by calling the private drawing methods, which
 * depend only on their arguments and constants. Fern is the shared piece: the backdrop repeats it
 * through Ferns, and the last symbol is a single larger one. Later fragments cover earlier ones,
 * so their order is part of each drawing.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;

namespace Xivo.Content.Slots;

/// <summary>The dinosaur game's pictures: a jungle at dusk under a smoking volcano and ten symbols in the hub's
/// order (T-rex wild, amber jackpot, nest bonus, volcano free spins, then stegosaurus, pterosaur, long-neck, bone,
/// footprint, fern).</summary>
public static class DinoArt
{
    /// <summary>
    /// Names the frame, cell and symbols; the backdrop carries the same word as a literal, so the
    /// two have to be changed together.
    /// </summary>
    private const string Prefix = "dino";

    /// <summary>
    /// The layers go from far to near. The hill passes near y 226 under the sun's centre at 230, so
    /// little more than its upper half shows. The three smoke puffs grow (26, 32, 36) and fade
    /// (0.7, 0.6, 0.5) as they rise. The front hill is painted after the ferns to hide their roots.
    /// </summary>
    public static readonly ArtPiece Backdrop = new("dino-backdrop", 640, 360, 0, Document(640, 360,
        Defs(Vertical("dusk", "#2A0F2A", "#7A2A1E", "#D86A2A"), Vertical("lava", "#FFD84A", "#E0401E"))
        + Rect(0, 0, 640, 360, 0, "url(#dusk)")
        + Circle(120, 230, 40, "#FFD27A", "opacity='0.5'")
        + "<path d='M300 260 L380 110 L420 110 L520 260 Z' fill='#3A1A14'/>"
        + "<path d='M380 110 q20 20 40 0 l-8 40 l-10 -14 l-8 20 z' fill='url(#lava)'/>"
        + Circle(396, 80, 26, "#4A3A3A", "opacity='0.7'") + Circle(420, 50, 32, "#4A3A3A", "opacity='0.6'")
        + Circle(450, 22, 36, "#4A3A3A", "opacity='0.5'")
        + "<path d='M0 250 Q160 200 320 245 T640 235 L640 360 L0 360 Z' fill='#1E2A12'/>"
        + Ferns() + "<path d='M0 320 Q320 290 640 320 L640 360 L0 360 Z' fill='#0E1A08'/>"));

    public static readonly ArtPiece ReelFrame = SlotArt.ReelFrame(Prefix, "#1C2410", "#0E1408");

    public static readonly ArtPiece Cell = SlotArt.Cell(Prefix, "#2E3A18", "#18200C", "#5A7A2A");

    /// <summary>
    /// Ordered by the hub's numbering, with Names following the same order; the second argument is
    /// the short name for the picture, not the text in Names.
    /// </summary>
    public static IReadOnlyList<ArtPiece> Symbols { get; } =
    [
        SlotArt.Symbol(Prefix, "wild", TRex()),
        SlotArt.Symbol(Prefix, "jackpot", Amber()),
        SlotArt.Symbol(Prefix, "bonus", Nest()),
        SlotArt.Symbol(Prefix, "free", Volcano()),
        SlotArt.Symbol(Prefix, "stegosaurus", Stegosaurus()),
        SlotArt.Symbol(Prefix, "pterosaur", Pterosaur()),
        SlotArt.Symbol(Prefix, "longneck", LongNeck()),
        SlotArt.Symbol(Prefix, "bone", Bone()),
        SlotArt.Symbol(Prefix, "footprint", Footprint()),
        SlotArt.Symbol(Prefix, "fern", Fern(64, 118, 1f)),
    ];

    /// <summary>
    /// Must keep the length and order of Symbols, since nothing but the index links a name to its
    /// picture.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        ["khủng long bạo chúa", "hổ phách", "tổ trứng", "núi lửa", "khủng long phiến sừng", "thằn lằn bay",
            "khủng long cổ dài", "xương", "dấu chân", "dương xỉ"];

    /// <summary>
    /// Builds a fresh sequence at each read, while the pictures in it are the same objects every
    /// time.
    /// </summary>
    public static IEnumerable<ArtPiece> All => [Backdrop, ReelFrame, Cell, .. Symbols];

    private static string Ferns()
    {
        var body = "";
        // Nine ferns, 78 apart, so the row spans the 640 width and is cut off at the edges.
        for (var i = 0; i < 9; i++)
        {
            // The remainder varies the height by up to 36. For i = 3 the shift is (214, 197), and
            // the foot at (40, 110), scaled by 1.2, lands at (262, 329). Feet start at y 322,
            // below the front hill's edge, so that hill covers them.
            body += Inv($"<g opacity='0.8' transform='translate({(i * 78) - 20} {190 + (i * 29 % 40)}) scale(1.2)'>")
                + Fern(40, 110, 0.9f) + "</g>";
        }

        return body;
    }

    /// <summary>
    /// The point (x, y) is the foot of the stem, and the plant grows upward from it. Scale changes
    /// the stem and the length and spacing of the leaves, but not the 16 units below the first pair
    /// or the leaves' thickness.
    /// </summary>
    private static string Fern(float x, float y, float scale)
    {
        var leaves = "";
        for (var k = 0; k < 6; k++)
        {
            // At scale 1 with the foot at 118, the pairs sit at y 102, 87 and so on up to 27,
            // which stays below the stem's tip at 18.
            var ly = y - 16 - (k * 15 * scale);
            // Leaves shorten towards the tip, from 34 to 14 units at scale 1. More than nine pairs
            // would turn the width negative.
            var w = (34 - (k * 4)) * scale;
            // Two closed leaves in one path, the second with every x step negated. The outward
            // curve goes (w, 2) and the return goes back by the same amount, so each leaf ends
            // where it began.
            leaves += Inv($"<path d='M{x} {ly} q{-w / 2} -10 {-w} 2 q{w / 2} 8 {w} -2z M{x} {ly} q{w / 2} -10 {w} 2 q{-w / 2} 8 {-w} -2z' fill='#4FB070'/>");
        }

        // The stem goes in before the leaves so that they cover it where they meet.
        return Inv($"<path d='M{x} {y} q-4 -50 6 {-100 * scale}' stroke='#2E7A3A' stroke-width='{4 * scale}' fill='none'/>")
            + leaves;
    }

    /// <summary>
    /// The pupil's centre lies 2 units right of the eye's and its radius is 3 against 7, so it
    /// stays within the eye while looking forward.
    /// </summary>
    private static string TRex() =>
        Circle(64, 64, 60, "#3A1A14", "stroke='#B6E36A' stroke-width='4'")
        + "<path d='M18 70 q0 -40 40 -46 q44 -4 56 24 q6 14 -4 22 l-40 6 q-4 14 -20 16 q-26 2 -32 -22z' fill='#6CA83A' stroke='#2E5A14' stroke-width='3'/>"
        + "<path d='M52 76 l6 10 l6 -10 l6 10 l6 -10 l6 8 l6 -8 l8 8' stroke='#FFFBF0' stroke-width='3' fill='none'/>"
        + Circle(78, 44, 7, "#FFD84A") + Circle(80, 44, 3, "#1B1228")
        + "<path d='M66 34 q10 -6 22 0' stroke='#2E5A14' stroke-width='3' fill='none'/>"
        + "<path d='M104 52 l6 2' stroke='#2E5A14' stroke-width='3'/>";

    /// <summary>
    /// The second path repeats the right half of the outline without closing it. Filling joins its
    /// end (64,118) to its start (64,10) by a straight line, which shades just that half, so both
    /// paths must be edited together.
    /// </summary>
    private static string Amber() =>
        "<path d='M64 10 q40 16 44 56 q-4 44 -44 52 q-40 -8 -44 -52 q4 -40 44 -56z' fill='#F0A020' stroke='#8A4A10' stroke-width='3' opacity='0.95'/>"
        + "<path d='M64 10 q40 16 44 56 q-4 44 -44 52' fill='#C87010' opacity='0.5'/>"
        + "<ellipse cx='62' cy='66' rx='8' ry='5' fill='#3A1A08'/>"
        + "<path d='M54 62 q-14 -12 -20 -4 q8 6 20 4z M70 62 q14 -12 20 -4 q-8 6 -20 4z' fill='#FFF6E0' opacity='0.6'/>"
        + "<path d='M58 70 l-8 10 M66 70 l8 10' stroke='#3A1A08' stroke-width='2'/>"
        + "<ellipse cx='46' cy='36' rx='8' ry='14' fill='#FFF6E0' opacity='0.5'/>";

    /// <summary>
    /// The middle egg is painted after the side ones because it overlaps both: it spans x 44 to 84,
    /// they span 22 to 58 and 70 to 106.
    /// </summary>
    private static string Nest() =>
        "<ellipse cx='40' cy='64' rx='18' ry='24' fill='#FFFBF0' stroke='#8A7A5A' stroke-width='3'/>"
        + "<ellipse cx='88' cy='64' rx='18' ry='24' fill='#E8F0C8' stroke='#8A7A5A' stroke-width='3'/>"
        + "<ellipse cx='64' cy='56' rx='20' ry='27' fill='#F8E6C0' stroke='#8A7A5A' stroke-width='3'/>"
        + Circle(58, 48, 4, "#B6E36A") + Circle(70, 62, 3, "#B6E36A") + Circle(84, 56, 3, "#C8912B") + Circle(36, 58, 3, "#C8912B")
        + "<path d='M10 80 q54 40 108 0 q-6 30 -54 32 q-48 -2 -54 -32z' fill='#8A5A16' stroke='#4A2A06' stroke-width='3'/>"
        + "<path d='M18 90 l20 6 M40 100 l24 -4 M70 98 l24 2 M96 92 l14 -6' stroke='#C8912B' stroke-width='3'/>";

    /// <summary>
    /// The lava starts on the crater's rim, from x 46 to 82 at y 44, so the rim and the lava have
    /// to move together. The backdrop draws its own mountain and does not use this one.
    /// </summary>
    private static string Volcano() =>
        "<path d='M8 116 L46 44 H82 L120 116 Z' fill='#5A3A2A' stroke='#2A1A10' stroke-width='3'/>"
        + "<path d='M46 44 q18 14 36 0 l-6 26 l-8 -8 l-6 16 l-6 -14 l-6 8z' fill='#FF7A2A'/>"
        + "<path d='M52 40 q-10 -20 4 -30 M64 38 q0 -22 10 -32 M76 40 q10 -20 0 -30' stroke='#FFD84A' stroke-width='6' fill='none' stroke-linecap='round'/>"
        + Circle(30, 20, 6, "#FF7A2A") + Circle(100, 16, 5, "#FF7A2A");

    /// <summary>
    /// The back plates come first so that the body lies over them; the legs come after it in a
    /// darker shade.
    /// </summary>
    private static string Stegosaurus() =>
        "<path d='M30 44 l8 -16 l8 14 l8 -20 l10 18 l8 -18 l8 16 l8 -12 l6 16z' fill='#E0603A' stroke='#7A2A1E' stroke-width='2'/>"
        + "<path d='M12 80 q20 -40 64 -38 q36 2 44 30 q-4 10 -14 8 l-6 -6 q-10 22 -40 20 q-26 0 -48 -14z' fill='#6CA8C8' stroke='#1F4A6A' stroke-width='3'/>"
        + "<path d='M12 80 l-6 -10 l10 -4' fill='#6CA8C8' stroke='#1F4A6A' stroke-width='3'/>"
        + Rect(36, 88, 10, 24, 3, "#4A88A8") + Rect(80, 88, 10, 24, 3, "#4A88A8")
        + Circle(108, 70, 3, "#1B1228");

    /// <summary>
    /// The wings are mirrored about x 64, with the tips at 8 and 120. The body is painted over them
    /// and hides the point (64,64) where they join.
    /// </summary>
    private static string Pterosaur() =>
        "<path d='M64 64 L8 40 q20 2 30 14 q6 -10 18 -8z' fill='#C89BFF' stroke='#5A3A86' stroke-width='3'/>"
        + "<path d='M64 64 L120 40 q-20 2 -30 14 q-6 -10 -18 -8z' fill='#C89BFF' stroke='#5A3A86' stroke-width='3'/>"
        + "<ellipse cx='64' cy='66' rx='10' ry='18' fill='#9A7AD8' stroke='#5A3A86' stroke-width='3'/>"
        + "<path d='M64 50 l26 -14 l-24 4 l-6 -14 z' fill='#9A7AD8' stroke='#5A3A86' stroke-width='3'/>"
        + Circle(70, 42, 3, "#1B1228") + "<path d='M58 84 l-4 14 M70 84 l4 14' stroke='#5A3A86' stroke-width='3'/>";

    /// <summary>
    /// One outline forms body, neck and head, split over two literals; the space closing the first
    /// separates its last number from the next command.
    /// </summary>
    private static string LongNeck() =>
        "<path d='M20 96 q6 -30 44 -30 q30 0 34 -30 q2 -20 12 -22 q10 0 8 10 q-4 8 -10 8 q-2 40 -16 60 q10 6 18 18 "
        + "h-14 q-8 -8 -16 -10 q-14 6 -36 6 q-16 0 -24 -10z' fill='#B6E36A' stroke='#3A6A14' stroke-width='3'/>"
        + Rect(30, 98, 10, 18, 3, "#8AB84A") + Rect(70, 98, 10, 18, 3, "#8AB84A")
        + Circle(112, 20, 2.5f, "#1B1228") + "<path d='M10 100 q-6 -6 -2 -14' stroke='#3A6A14' stroke-width='4' fill='none'/>";

    /// <summary>
    /// The shaft is a single line, 18 wide, with two outlined knobs over each end. The thin line
    /// drawn last runs along the same two points, so it must follow any move of the shaft.
    /// </summary>
    private static string Bone() =>
        "<path d='M38 84 L90 32' stroke='#F5EBD6' stroke-width='18' stroke-linecap='round'/>"
        + Circle(30, 84, 12, "#F5EBD6", "stroke='#B8A888' stroke-width='3'") + Circle(40, 98, 12, "#F5EBD6", "stroke='#B8A888' stroke-width='3'")
        + Circle(88, 24, 12, "#F5EBD6", "stroke='#B8A888' stroke-width='3'") + Circle(100, 38, 12, "#F5EBD6", "stroke='#B8A888' stroke-width='3'")
        + "<path d='M38 84 L90 32' stroke='#B8A888' stroke-width='2' opacity='0.6'/>";

    /// <summary>
    /// The pad and three toes share one colour and merge where they touch; the darker spots go on
    /// last, over the pad.
    /// </summary>
    private static string Footprint() =>
        "<ellipse cx='64' cy='84' rx='26' ry='22' fill='#8A5A16'/>"
        + "<path d='M44 70 q-12 -30 -18 -44 q10 -2 16 8 q4 18 14 32z' fill='#8A5A16'/>"
        + "<path d='M60 64 q-2 -34 4 -52 q8 4 8 14 q-2 20 0 38z' fill='#8A5A16'/>"
        + "<path d='M80 68 q10 -28 22 -40 q6 6 2 14 q-8 16 -14 30z' fill='#8A5A16'/>"
        + Circle(54, 90, 5, "#6E4716") + Circle(72, 92, 5, "#6E4716");
}
