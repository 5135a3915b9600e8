/*
 * Draws the football game's art as SVG text and wraps it in ArtPiece objects, made once when the
 * class is first initialised. Small methods return fragments of markup, which the backdrop and the
 * symbol list join together. SVG paints in document order, so the order of concatenation decides
 * what covers what. Symbols and Names are parallel lists, and All gathers the pictures for callers
 * that want the whole set.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;

namespace Xivo.Content.Slots;

/// <summary>The football game's pictures: a floodlit stadium at night and ten symbols in the hub's order (trophy
/// wild, golden ball jackpot, goal bonus, whistle free spins, then shirt, boot, glove, medal, corner flag, ball).</summary>
public static class BongDaArt
{
    /// <summary>
    /// The backdrop spells its name out in full instead of using this prefix, so a change here has
    /// to be made there too.
    /// </summary>
    private const string Prefix = "bongda";

    /// <summary>
    /// Painted from back to front. The glows at x 40 and 560 share their centres with the two
    /// floodlights and come first, so they lie behind the masts. The pitch starts at y 200 and
    /// follows the crowd, trimming the lowest dots, which reach 201.
    /// </summary>
    public static readonly ArtPiece Backdrop = new("bongda-backdrop", 640, 360, 0, Document(640, 360,
        Defs(Vertical("sky", "#06122E", "#0B2650", "#0E3A5A"), Vertical("pitch", "#1C7A3A", "#0F4F24"),
            Radial("light", "0.5", "0.5", "0.5", "#FFFFFFCC", "#FFFFFF00"))
        + Rect(0, 0, 640, 360, 0, "url(#sky)")
        + Crowd()
        + Circle(40, 40, 70, "url(#light)") + Circle(560, 40, 70, "url(#light)")
        + Floodlight(40) + Floodlight(560)
        + "<path d='M0 200 L640 200 L640 360 L0 360 Z' fill='url(#pitch)'/>"
        + Stripes()
        + "<path d='M40 340 L120 210 L520 210 L600 340' fill='none' stroke='#FFFFFF' stroke-opacity='0.55' stroke-width='3'/>"
        + "<path d='M320 210 V340' stroke='#FFFFFF' stroke-opacity='0.45' stroke-width='3'/>"
        + "<ellipse cx='320' cy='270' rx='70' ry='26' fill='none' stroke='#FFFFFF' stroke-opacity='0.45' stroke-width='3'/>"));

    /// <summary>A floodlight on its mast above the stands: a dark head holding two rows of bright lamps.</summary>
    private static string Floodlight(int x) =>
        $"<path d='M{x} 34 V96' stroke='#1A2544' stroke-width='3'/>"
        + Rect(x - 14, 20, 28, 16, 3, "#1A2544")
        + string.Concat(from row in new[] { 25, 31 }
                        from column in new[] { -8, 0, 8 }
                        select Circle(x + column, row, 2.6f, "#FFFBF0"));

    public static readonly ArtPiece ReelFrame = SlotArt.ReelFrame(Prefix, "#0D1B3A", "#081128");

    public static readonly ArtPiece Cell = SlotArt.Cell(Prefix, "#17325E", "#0C1D3C", "#2F5FA8");

    /// <summary>
    /// The position in this list is what ties a picture to the hub's numbering, so a new entry in
    /// the middle would shift those after it. Jackpot and plain ball share one drawing and differ
    /// in colours and sparkles.
    /// </summary>
    public static IReadOnlyList<ArtPiece> Symbols { get; } =
    [
        SlotArt.Symbol(Prefix, "wild", Trophy()),
        SlotArt.Symbol(Prefix, "jackpot", Ball("#E2B651", "#8A5A16", "#FFE9A8") + Sparkles()),
        SlotArt.Symbol(Prefix, "bonus", Goal()),
        SlotArt.Symbol(Prefix, "free", Whistle()),
        SlotArt.Symbol(Prefix, "shirt", Shirt()),
        SlotArt.Symbol(Prefix, "boot", Boot()),
        SlotArt.Symbol(Prefix, "glove", Glove()),
        SlotArt.Symbol(Prefix, "medal", Medal()),
        SlotArt.Symbol(Prefix, "flag", CornerFlag()),
        SlotArt.Symbol(Prefix, "ball", Ball("#FFFBF0", "#1B1228", "#1B1228")),
    ];

    /// <summary>
    /// Index for index with Symbols: entry 1 is the golden ball in both lists.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } =
        ["cúp vàng", "bóng vàng", "khung thành", "còi", "áo đấu", "giày", "găng tay", "huy chương", "cờ góc", "quả bóng"];

    /// <summary>
    /// Gathered anew on each read from pieces that already exist: three scene pieces and ten
    /// symbols, thirteen in all.
    /// </summary>
    public static IEnumerable<ArtPiece> All => [Backdrop, ReelFrame, Cell, .. Symbols];

    /// <summary>
    /// Scatters 160 dots by multiplying and taking remainders instead of using random numbers, so
    /// the picture comes out the same on every run.
    /// </summary>
    private static string Crowd()
    {
        var body = "";
        string[] colours = ["#C62839", "#FFE9A8", "#6FB7FF", "#FFFBF0", "#1FA37A"];
        for (var i = 0; i < 160; i++)
        {
            // 37 shares no factor with 640, so no two of the 160 dots get the same x. Dot 20 gives
            // 740 % 640 = 100, so x is 102; its y is 120 + 1060 % 78 = 166.
            var x = (i * 37 % 640) + 2;
            // The remainder runs from 0 to 77, which keeps the centres between 120 and 197, above
            // the pitch.
            var y = 120 + (i * 53 % 78);
            body += Circle(x, y, 3 + (i % 2), colours[i % colours.Length], "opacity='0.55'");
        }

        return body;
    }

    private static string Stripes()
    {
        var body = "";
        // Stepping by two leaves a gap as wide as a stripe. Each stripe is 80 wide at both ends
        // and leans right: for i = 2 it covers 160 to 240 at the bottom and 200 to 280 at the top.
        for (var i = 0; i < 8; i += 2)
        {
            body += Inv($"<path d='M{i * 80} 360 L{(i * 80) + 40} 200 L{(i * 80) + 120} 200 L{(i * 80) + 80} 360 Z' fill='#FFFFFF' opacity='0.05'/>");
        }

        return body;
    }

    /// <summary>
    /// The ring's radius of 60 plus half its stroke reaches 62 from the centre at 64, which leaves
    /// 2 units free inside a 128 box.
    /// </summary>
    private static string Trophy() =>
        Circle(64, 64, 60, "#0B2650", "stroke='#6FD0FF' stroke-width='4'")
        + "<path d='M36 22 h56 v18 q0 34 -28 40 q-28 -6 -28 -40z' fill='#E2B651' stroke='#8A5A16' stroke-width='3'/>"
        + "<path d='M36 30 q-18 0 -16 14 q2 14 20 16 M92 30 q18 0 16 14 q-2 14 -20 16' fill='none' stroke='#E2B651' stroke-width='6'/>"
        + Rect(56, 80, 16, 14, 2, "#C8912B") + Rect(40, 94, 48, 12, 3, "#8A5A16") + Rect(34, 104, 60, 10, 3, "#6E4716")
        + "<ellipse cx='54' cy='38' rx='6' ry='12' fill='#FFF6E0' opacity='0.6'/>";

    /// <summary>
    /// The five seams of the third piece start exactly on the corners of the patch: (64,44),
    /// (82,57), (75,78), (53,78) and (46,57). Moving the patch means moving these starting points
    /// as well.
    /// </summary>
    private static string Ball(string face, string line, string patch) =>
        Circle(64, 64, 50, face, Inv($"stroke='{line}' stroke-width='4'"))
        + Inv($"<path d='M64 44 l18 13 l-7 21 h-22 l-7 -21z' fill='{patch}'/>")
        + Inv($"<path d='M64 44 V18 M82 57 l24 -8 M75 78 l14 20 M53 78 l-14 20 M46 57 l-24 -8' stroke='{line}' stroke-width='3'/>")
        + Inv($"<path d='M28 36 l10 4 l0 12 M100 36 l-10 4 l0 12 M44 106 l6 -8 M84 106 l-6 -8' stroke='{line}' stroke-width='3' fill='none'/>");

    /// <summary>
    /// The filter is named by id only, so the document around this fragment has to define one
    /// called glow.
    /// </summary>
    private static string Sparkles() =>
        Circle(104, 24, 6, "#FFF6E0", "filter='url(#glow)'") + Circle(22, 100, 5, "#FFF6E0", "filter='url(#glow)'");

    /// <summary>
    /// The ground, net, frame and ball are painted in that order, which puts the ball in front of
    /// the posts.
    /// </summary>
    private static string Goal()
    {
        var net = "";
        // Nine upright strings, x 24 to 104. Each piece ends in a space so that the next can be
        // appended to the same path data.
        for (var x = 24; x <= 104; x += 10)
        {
            net += Inv($"M{x} 34 V104 ");
        }

        // Seven level strings, y 44 to 104. They run from 20 to 108, just inside the posts, whose
        // 7-wide strokes end at 19.5 and 108.5.
        for (var y = 44; y <= 104; y += 10)
        {
            net += Inv($"M20 {y} H108 ");
        }

        return Rect(8, 100, 112, 10, 3, "#1C7A3A")
            + Inv($"<path d='{net}' stroke='#CFE6FF' stroke-width='1.5' opacity='0.7'/>")
            + "<path d='M16 106 V28 H112 V106' fill='none' stroke='#FFFBF0' stroke-width='7' stroke-linejoin='round'/>"
            + Circle(84, 86, 14, "#FFFBF0", "stroke='#1B1228' stroke-width='2'")
            + "<path d='M84 78 l6 5 l-2 7 h-8 l-2 -7z' fill='#1B1228'/>";
    }

    private static string Whistle() =>
        "<path d='M30 58 h46 q26 0 26 24 q0 24 -26 24 h-10 q-26 0 -36 -20z' fill='#E2B651' stroke='#8A5A16' stroke-width='3'/>"
        + Rect(70, 44, 40, 18, 4, "#C8912B", "stroke='#8A5A16' stroke-width='3'")
        + Circle(62, 84, 12, "#6E4716")
        + "<path d='M30 60 q-16 -20 -4 -40 q10 -8 20 0' stroke='#C62839' stroke-width='5' fill='none'/>"
        + "<path d='M104 30 l10 -8 M112 44 l12 -2 M96 22 l2 -12' stroke='#FFFBF0' stroke-width='4' stroke-linecap='round'/>";

    /// <summary>
    /// The outline is a mirror image about x 64, built from relative steps, so a change to one
    /// sleeve needs its opposite on the other. The two chest marks both span y 50 to 84.
    /// </summary>
    private static string Shirt() =>
        "<path d='M40 18 l-30 18 l12 26 l14 -6 v56 h56 v-56 l14 6 l12 -26 l-30 -18 q-10 12 -24 12 q-14 0 -24 -12z' "
        + "fill='#C62839' stroke='#7D1022' stroke-width='3'/>"
        + "<path d='M52 18 q12 10 24 0' stroke='#FFFBF0' stroke-width='4' fill='none'/>"
        + Rect(58, 50, 4, 34, 1, "#FFFBF0") + "<path d='M66 50 h12 v8 h-8 v8 h8 v18 h-12' stroke='#FFFBF0' stroke-width='4' fill='none'/>";

    /// <summary>
    /// The studs begin at y 104, where the sole ends (96 + 8), so they must move with it.
    /// </summary>
    private static string Boot() =>
        "<path d='M30 22 h30 v40 q30 4 48 18 q10 8 4 16 h-84 q-8 0 -6 -10z' fill='#1B1228' stroke='#6FD0FF' stroke-width='3'/>"
        + "<path d='M36 36 h18 M36 46 h18' stroke='#FFFBF0' stroke-width='3'/>"
        + "<path d='M60 66 q20 2 36 10' stroke='#6FD0FF' stroke-width='4' fill='none'/>"
        + Rect(28, 96, 88, 8, 3, "#E2B651") + Rect(36, 104, 8, 10, 2, "#C8912B") + Rect(60, 104, 8, 10, 2, "#C8912B")
        + Rect(92, 104, 8, 10, 2, "#C8912B");

    /// <summary>
    /// The path data runs across two string literals, and the space at the end of the first keeps
    /// the commands apart. The cuff is painted last and hides the wrist's lower edge at y 112.
    /// </summary>
    private static string Glove() =>
        "<path d='M36 112 v-26 q-16 -16 -12 -30 l8 -4 l10 18 v-46 q0 -8 8 -8 q8 0 8 8 v36 v-44 q0 -8 8 -8 q8 0 8 8 v44 "
        + "v-38 q0 -8 8 -8 q8 0 8 8 v40 v-28 q0 -8 7 -8 q7 0 7 8 v44 q0 22 -16 34 v12z' fill='#FFA64D' stroke='#8A4A16' stroke-width='3'/>"
        + Rect(34, 104, 60, 14, 4, "#1F6FB5", "stroke='#0B2650' stroke-width='3'");

    /// <summary>
    /// The disc follows the ribbon because its top, at y 46, has to cover the ribbon's lower edge
    /// at y 50.
    /// </summary>
    private static string Medal() =>
        "<path d='M40 10 l14 40 h20 l14 -40 h-16 l-8 24 l-8 -24z' fill='#1F6FB5' stroke='#0B2650' stroke-width='2'/>"
        + Circle(64, 80, 34, "#C8912B", "stroke='#6E4716' stroke-width='4'")
        + Circle(64, 80, 24, "#E2B651", "stroke='#FFE9A8' stroke-width='2'")
        + "<path d='M64 64 l5 10 l11 1 l-8 7 l3 11 l-11 -6 l-11 6 l3 -11 l-8 -7 l11 -1z' fill='#FFE9A8'/>";

    /// <summary>
    /// The red panel is laid over the yellow flag beside the pole, and the grass comes last so that
    /// it crosses in front of the pole's foot.
    /// </summary>
    private static string CornerFlag() =>
        "<path d='M36 116 V14' stroke='#FFFBF0' stroke-width='6' stroke-linecap='round'/>"
        + "<path d='M38 16 q28 -6 52 8 q-20 14 -52 24z' fill='#FFD84A' stroke='#C8912B' stroke-width='2'/>"
        + "<path d='M38 16 q14 -3 26 2 v22 q-12 4 -26 8z' fill='#C62839'/>"
        + "<path d='M10 116 q40 -24 110 0' stroke='#1C7A3A' stroke-width='8' fill='none'/>";
}
