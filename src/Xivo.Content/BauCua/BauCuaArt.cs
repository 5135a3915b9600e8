/*
 * Draws the Bầu Cua pictures as SVG text put together in C#. Each ArtPiece pairs a name and a size
 * with a Document of that size, made of Defs for gradients and blurs followed by shapes that refer
 * to them by id through url(#...). Shapes paint in the order they are joined, so each string runs
 * from the shadow at the back to the highlights in front. The six animal and gourd methods return
 * bare fragments, which Face lays on a common disc. All gathers the pieces for the bundle.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.BauCua;

/// <summary>The Bầu Cua art: the six faces in the order of the faces' numbers (the tiger, gourd, rooster, fish,
/// crab and shrimp), the tiles they lie on, the plate and bowl, and the statistics' dots.</summary>
public static class BauCuaArt
{
    /// <summary>
    /// The drawings use fixed coordinates for a 110-unit square centred on (55, 55). Changing this
    /// number alone resizes the canvas and leaves the shapes where they are.
    /// </summary>
    public const int FaceSize = 110;

    /// <summary>
    /// The dark outline colour shared by the faces; Crab also spells it out once as a literal, so a
    /// new colour has to be set there too.
    /// </summary>
    private const string Ink = "#2A1206";
    /// <summary>
    /// A run of attributes to drop into a shape's tag. It can be a constant only because Ink is
    /// one, and its single quotes let it sit inside C# strings without escapes.
    /// </summary>
    private const string Stroke = $"stroke='{Ink}' stroke-width='3' stroke-linejoin='round' stroke-linecap='round'";

    /// <summary>
    /// Faces are numbered from 1 and this list from 0, so face 1, the tiger, is at index 0 and face
    /// 6, the shrimp, at index 5. BauCuaPanels.Statistic looks them up as Faces[face - 1], so a
    /// change of order would put pictures beside the wrong names.
    /// </summary>
    public static IReadOnlyList<ArtPiece> Faces { get; } =
    [
        Face("baucua-tiger", Tiger()),
        Face("baucua-gourd", Gourd()),
        Face("baucua-rooster", Rooster()),
        Face("baucua-fish", Fish()),
        Face("baucua-crab", Crab()),
        Face("baucua-shrimp", Shrimp()),
    ];

    /// <summary>A face's tile: red lacquer with a gold rim; lit when the face wins.</summary>
    public static readonly ArtPiece Tile = new("baucua-tile", 220, 130, 30, Document(220, 130,
        Defs(Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex), Vertical("body", "#B0202F", "#7D1022", "#4E0A16"),
            Vertical("gloss", "#FFFFFF/0.18", "#FFFFFF/0"))
        + Rect(1, 3, 218, 126, 20, "#000000", "opacity='0.4'")
        + Rect(1, 1, 218, 126, 20, "url(#rim)")
        + Rect(4, 4, 212, 120, 17, "url(#body)")
        + Rect(6, 6, 208, 40, 15, "url(#gloss)")));

    /// <summary>
    /// The canvas is 30 larger than Tile both ways, so when both are centred the tile covers 15 to
    /// 235 and the frame, from 14 to 236, runs just outside its edge. The wide blurred stroke gives
    /// the halo, the thin sharp one on top the bright line, and the spare margin keeps the blur
    /// from being cut off.
    /// </summary>
    public static readonly ArtPiece TileGlow = new("baucua-tile-glow", 250, 160, 0, Document(250, 160,
        Defs(Blur("glow", 8))
        + Rect(14, 14, 222, 132, 22, "none", $"stroke='{GoldLightHex}' stroke-width='9' filter='url(#glow)'")
        + Rect(14, 14, 222, 132, 22, "none", "stroke='#FFF6C8' stroke-width='3'")));

    /// <summary>The plate the dice lie on.</summary>
    public static readonly ArtPiece Plate = new("baucua-plate", 200, 200, 0, Document(200, 200,
        Defs(Radial("dish", "0.5", "0.45", "0.6", "#FFFDF6", "#EDE3CF", "#B9A27A"),
            Vertical("rim", GoldLightHex, GoldDeepHex))
        + Circle(100, 106, 92, "#000000", "opacity='0.4'")
        + Circle(100, 100, 92, "url(#rim)")
        + Circle(100, 100, 86, "url(#dish)")
        + Circle(100, 100, 70, "none", "stroke='#1F6FB0' stroke-opacity='0.5' stroke-width='3'")));

    /// <summary>The bowl over the plate: lacquered, with a gold knob.</summary>
    public static readonly ArtPiece Bowl = new("baucua-bowl", 190, 170, 0, Document(190, 170,
        Defs(Radial("lac", "0.38", "0.3", "0.8", LacquerLightHex, LacquerHex, "#4E0A16"),
            Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex))
        + "<ellipse cx='95' cy='150' rx='90' ry='16' fill='#000000' opacity='0.35'/>"
        + "<path d='M8 140 Q10 30 95 26 Q180 30 182 140 Z' fill='url(#lac)' stroke='#3A0810' stroke-width='3'/>"
        + "<path d='M8 140 Q95 160 182 140 L182 132 Q95 150 8 132 Z' fill='url(#rim)'/>"
        + "<path d='M40 70 Q60 44 95 42' fill='none' stroke='#FFFFFF' stroke-width='8' stroke-linecap='round' "
        + "opacity='0.3'/>"
        + "<path d='M30 104 Q95 122 160 104' fill='none' stroke='#FFE9A8' stroke-width='3' opacity='0.8'/>"
        + Circle(95, 24, 14, "url(#rim)", "stroke='#5A3A12' stroke-width='2'")));

    /// <summary>
    /// Radius 10 in a 24-unit square leaves 2 units clear on each side.
    /// </summary>
    public static readonly ArtPiece Dot = new("baucua-dot", 24, 24, 0, Document(24, 24, Circle(12, 12, 10, "#FFFFFF")));

    /// <summary>
    /// A radius of 9.5 with a stroke of 3 covers 8 to 11 units from the centre, so the ring hides
    /// the edge of a Dot laid under it.
    /// </summary>
    public static readonly ArtPiece Ring = new("baucua-ring", 24, 24, 0, Document(24, 24,
        Circle(12, 12, 9.5f, "none", $"stroke='{GoldLightHex}' stroke-width='3'")));

    /// <summary>
    /// Built like TileGlow from a blurred and a sharp outline. The wide stroke reaches 39.5 from
    /// the centre of a square whose half is 42, which leaves little room for a larger radius.
    /// </summary>
    public static readonly ArtPiece Marker = new("baucua-chip-marker", 84, 84, 0, Document(84, 84,
        Defs(Blur("glow", 5))
        + Circle(42, 42, 36, "none", $"stroke='{GoldLightHex}' stroke-width='7' filter='url(#glow)'")
        + Circle(42, 42, 36, "none", "stroke='#FFF6C8' stroke-width='3'")));

    /// <summary>The reveal toggle: an open eye when the bowl is lifted slowly, a closed one when not.</summary>
    public static readonly ArtPiece RevealOn = Eye("baucua-reveal-on", open: true);

    /// <summary>
    /// Shares its outline with RevealOn, so swapping one for the other does not shift the picture.
    /// </summary>
    public static readonly ArtPiece RevealOff = Eye("baucua-reveal-off", open: false);

    /// <summary>
    /// Worked out anew on each read. A new piece must be added here as well, because BauCuaBundle
    /// takes its pictures from this list.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All =>
        [.. Faces, Tile, TileGlow, Plate, Bowl, Dot, Ring, Marker, RevealOn, RevealOff];

    /// <summary>
    /// Puts a drawing on the cream disc. The shadow circle sits 3 units lower than the disc, so it
    /// shows as a soft edge at the bottom, and the drawing comes last so that the disc does not
    /// cover it.
    /// </summary>
    private static ArtPiece Face(string name, string drawing) => new(name, FaceSize, FaceSize, 0,
        Document(FaceSize, FaceSize,
            Defs(Radial("disc", "0.45", "0.35", "0.75", "#FFF8E6", "#F3DEB0", "#C9A25E"), Blur("soft", 2.5f))
            + Circle(55, 58, 50, "#000000", "opacity='0.35' filter='url(#soft)'")
            + Circle(55, 55, 50, "url(#disc)")
            + Circle(55, 55, 50, "none", $"stroke='{GoldDeepHex}' stroke-width='3'")
            + drawing));

    /// <summary>
    /// The muzzle ellipse covers y 59 to 85, so the nose and mouth, which lie within that range,
    /// must come after it. Each pupil likewise follows its white.
    /// </summary>
    private static string Tiger() =>
        $"<path d='M26 30 L34 18 L44 30 Z M66 30 L76 18 L84 30 Z' fill='#F08A1C' {Stroke}/>"
        + $"<ellipse cx='55' cy='58' rx='34' ry='31' fill='#F59A2A' {Stroke}/>"
        + "<path d='M55 28 V40 M42 31 L46 42 M68 31 L64 42 M22 52 L32 55 M22 64 L32 63 M88 52 L78 55 M88 64 L78 63' "
        + $"stroke='{Ink}' stroke-width='4' stroke-linecap='round'/>"
        + $"<ellipse cx='55' cy='72' rx='18' ry='13' fill='#FFF4DC' {Stroke}/>"
        + Circle(43, 53, 5, "#FFFFFF", Stroke) + Circle(67, 53, 5, "#FFFFFF", Stroke)
        + Circle(43, 53, 2.4f, Ink) + Circle(67, 53, 2.4f, Ink)
        + $"<path d='M50 66 L60 66 L55 71 Z' fill='{Ink}'/>"
        + $"<path d='M55 71 V75 M48 77 Q55 81 62 77' fill='none' stroke='{Ink}' stroke-width='2.5'/>";

    /// <summary>
    /// The upper bulb ends at y 52 and the lower one starts at 46. The band at y 52 is drawn last
    /// to cover the seam where they overlap.
    /// </summary>
    private static string Gourd() =>
        $"<path d='M55 16 Q60 10 68 12' fill='none' stroke='#6B4A1C' stroke-width='4' stroke-linecap='round'/>"
        + $"<path d='M58 18 Q78 10 84 24 Q70 26 58 18 Z' fill='#3FA34A' {Stroke}/>"
        + $"<circle cx='55' cy='38' r='14' fill='#E3C04A' {Stroke}/>"
        + $"<ellipse cx='55' cy='70' rx='26' ry='24' fill='#E8C44E' {Stroke}/>"
        + "<path d='M47 26 Q44 38 48 48 M40 58 Q36 72 44 86' fill='none' stroke='#FFF6C8' stroke-width='4' "
        + "opacity='0.7' stroke-linecap='round'/>"
        + "<path d='M44 52 H66' stroke='#9C6B1E' stroke-width='4' stroke-linecap='round'/>";

    /// <summary>
    /// The tail feathers come first so that the body overlaps their roots. The legs start at y 86,
    /// the lowest point of the body (66 + 20), and the eye goes on after the head.
    /// </summary>
    private static string Rooster() =>
        $"<path d='M30 78 Q18 50 34 36 Q26 60 44 70 Z' fill='#2E7D5A' {Stroke}/>"
        + $"<path d='M26 70 Q10 56 20 40 Q24 60 40 66 Z' fill='#1F5FA8' {Stroke}/>"
        + $"<ellipse cx='58' cy='66' rx='24' ry='20' fill='#E8552E' {Stroke}/>"
        + $"<path d='M62 52 Q60 34 70 26 Q80 32 78 48 Z' fill='#F07A2E' {Stroke}/>"
        + $"<path d='M66 26 Q64 14 72 14 Q74 18 78 16 Q80 22 76 28 Z' fill='#D0243A' {Stroke}/>"
        + $"<path d='M78 34 L90 38 L78 42 Z' fill='#F5C23A' {Stroke}/>"
        + $"<path d='M76 44 Q80 52 74 54 Q72 48 74 44 Z' fill='#D0243A' {Stroke}/>"
        + Circle(73, 34, 2.6f, Ink)
        + "<path d='M52 86 V96 M64 86 V96 M48 96 H56 M60 96 H68' stroke='#E2A02A' stroke-width='3.5' "
        + "stroke-linecap='round'/>";

    /// <summary>
    /// Faces left: the eye is at x 30 with its pupil shifted to 29, and the tail fin, drawn over
    /// the body's right end, reaches 102.
    /// </summary>
    private static string Fish() =>
        $"<path d='M16 56 Q40 26 72 42 Q84 48 88 56 Q84 64 72 70 Q40 86 16 56 Z' fill='#3A8FD8' {Stroke}/>"
        + $"<path d='M84 56 L102 40 L98 56 L102 72 Z' fill='#2A6FB8' {Stroke}/>"
        + $"<path d='M44 38 Q52 22 64 34 Z M48 74 Q56 88 64 76 Z' fill='#2A6FB8' {Stroke}/>"
        + "<path d='M40 48 Q44 56 40 64 M52 46 Q56 56 52 66 M64 48 Q67 56 64 64' fill='none' stroke='#BFE4FF' "
        + "stroke-width='3' stroke-linecap='round'/>"
        + Circle(30, 52, 5.5f, "#FFFFFF", Stroke) + Circle(29, 52, 2.6f, Ink);

    /// <summary>
    /// The shape is symmetric about x 55, so a point at x on one claw or leg has its twin at 110 -
    /// x, such as 30 and 80; edit both sides together. The legs come before the shell, which hides
    /// their inner ends, and the stalks before the eyes, which cover their tips.
    /// </summary>
    private static string Crab() =>
        "<path d='M26 64 L12 72 M28 72 L16 84 M84 64 L98 72 M82 72 L94 84' stroke='#C2381E' stroke-width='5' "
        + "stroke-linecap='round'/>"
        + $"<path d='M30 44 Q20 30 28 18 Q36 26 34 34 Q42 30 38 22 Q50 30 38 46 Z' fill='#E8552E' {Stroke}/>"
        + $"<path d='M80 44 Q90 30 82 18 Q74 26 76 34 Q68 30 72 22 Q60 30 72 46 Z' fill='#E8552E' {Stroke}/>"
        + $"<ellipse cx='55' cy='64' rx='30' ry='20' fill='#E8552E' {Stroke}/>"
        + "<path d='M36 58 Q55 48 74 58' fill='none' stroke='#FFB08A' stroke-width='3' opacity='0.8'/>"
        + "<path d='M47 46 V38 M63 46 V38' stroke='#2A1206' stroke-width='3'/>"
        + Circle(47, 36, 4, "#FFFFFF", Stroke) + Circle(63, 36, 4, "#FFFFFF", Stroke)
        + Circle(47, 36, 1.8f, Ink) + Circle(63, 36, 1.8f, Ink);

    /// <summary>
    /// The curled body goes down first, then the segment lines and legs over it, then the tail fan,
    /// the feelers and the eye at the upper right.
    /// </summary>
    private static string Shrimp() =>
        $"<path d='M78 28 Q96 44 86 68 Q74 90 46 88 Q30 86 24 78 L40 74 Q58 78 68 64 Q76 50 66 38 Z' "
        + $"fill='#FF8A5A' {Stroke}/>"
        + "<path d='M62 40 L74 34 M68 52 L82 50 M66 64 L80 68 M56 74 L64 84 M44 78 L46 88' stroke='#C2451E' "
        + "stroke-width='3' stroke-linecap='round'/>"
        + $"<path d='M24 78 L10 70 L14 82 L8 90 L24 86 Z' fill='#FF6A3A' {Stroke}/>"
        + "<path d='M80 30 Q70 14 50 14 M84 34 Q90 18 104 20' fill='none' stroke='#C2451E' stroke-width='2.5' "
        + "stroke-linecap='round'/>"
        + Circle(76, 36, 3, Ink);

    /// <summary>
    /// Both states keep the same almond outline; the open eye adds a filled pupil, the closed one a
    /// diagonal stroke across it.
    /// </summary>
    private static ArtPiece Eye(string name, bool open) => new(name, 48, 48, 0, Document(48, 48,
        "<path d='M4 24 Q24 4 44 24 Q24 44 4 24 Z' fill='none' stroke='#FFE9A8' stroke-width='3.5'/>"
        + (open
            ? Circle(24, 24, 7, GoldLightHex)
            : $"<path d='M8 40 L40 8' stroke='{LacquerLightHex}' stroke-width='4' stroke-linecap='round'/>")));
}
