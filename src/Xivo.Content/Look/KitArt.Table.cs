/*
 * Draws the pieces that Kit's table builders place, as SVG text in static ArtPiece fields. Cards,
 * dice and chips carry no rank or amount that varies at run time; Kit.Card and Kit.Chip lay labels
 * over them, while each die face is a picture of its own. Die and Chip build the repeated shapes,
 * and the fields call them during static initialisation. No field initialiser here reads another
 * picture field, so their order is free. All gathers the pieces by hand, so a new field has to be
 * added there too.
 */
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Look;

/// <summary>Art of the tables: cards, dice, chips, seats, coins and list rows.</summary>
public static partial class KitArt
{
    /// <summary>
    /// Blank apart from its inner frame line, because Kit.Card writes the rank and suit on top; one
    /// picture serves the whole deck. The canvas equals CardWidth by CardHeight, so it is shown
    /// unscaled.
    /// </summary>
    public static readonly ArtPiece CardFront = new("kit-card-front", 80, 112, 0, Document(80, 112,
        Defs(Vertical("face", IvoryHex, "#F4EAD2", "#E6D7B5"), Vertical("edge", "#D9C089", "#9C7A3A"))
        + Rect(1, 2, 78, 109, 9, "#000000", "opacity='0.35'")
        + Rect(1, 1, 78, 109, 9, "url(#edge)")
        + Rect(2.5f, 2.5f, 75, 106, 7.5f, "url(#face)")
        + Rect(6, 6, 68, 100, 5, "none", "stroke='#C8A35A' stroke-opacity='0.35' stroke-width='1'")));

    /// <summary>
    /// The lattice tile holds one horizontal and one vertical line; turning the pattern by 45
    /// degrees makes them diagonal. The diamond and its dot are centred on (40, 56), the middle of
    /// the canvas.
    /// </summary>
    public static readonly ArtPiece CardBack = new("kit-card-back", 80, 112, 0, Document(80, 112,
        Defs(Vertical("red", LacquerLightHex, LacquerHex, LacquerDarkHex), Vertical(GoldRim, GoldLightHex, GoldDeepHex),
            "<pattern id='lattice' width='10' height='10' patternUnits='userSpaceOnUse' patternTransform='rotate(45)'>"
            + $"<path d='M0 5 H10 M5 0 V10' stroke='{GoldLightHex}' stroke-opacity='0.28' "
            + "stroke-width='1.2'/></pattern>")
        + Rect(1, 2, 78, 109, 9, "#000000", "opacity='0.35'")
        + Rect(1, 1, 78, 109, 9, $"url(#{GoldRim})")
        + Rect(4, 4, 72, 103, 6.5f, "url(#red)")
        + Rect(8, 8, 64, 95, 4, "url(#lattice)", $"stroke='{GoldLightHex}' stroke-opacity='0.6' stroke-width='1.2'")
        + $"<path d='M40 38 L52 56 L40 74 L28 56 Z' fill='url(#{GoldRim})' stroke='#7A4E12' stroke-width='1.2'/>"
        + Circle(40, 56, 5, LacquerDarkHex)));

    /// <summary>
    /// Ordered by face, so the index is the face minus one: a three is at index 2. Kit.Die relies
    /// on this after clamping to 1..6.
    /// </summary>
    public static readonly ArtPiece[] DiceFaces = [.. Enumerable.Range(1, 6).Select(Die)];

    /// <summary>
    /// Kit.Chip picks the colour by value with exclusive upper limits: jade below 10,000, red below
    /// 100,000, plum below 1,000,000, then gold. A chip of exactly 10,000 is therefore red.
    /// </summary>
    public static readonly ArtPiece ChipJade = Chip("kit-chip-jade", JadeLightHex, JadeHex, JadeDarkHex);

    public static readonly ArtPiece ChipRed = Chip("kit-chip-red", LacquerLightHex, LacquerHex, LacquerDarkHex);

    public static readonly ArtPiece ChipPlum = Chip("kit-chip-plum", "#8A62C4", "#5B3A8E", "#2E1A4F");

    public static readonly ArtPiece ChipGold = Chip("kit-chip-gold", GoldLightHex, GoldHex, "#8A5A16");

    public static readonly ArtPiece Coin = new("kit-coin", 40, 40, 0, Document(40, 40,
        Defs(Radial("face", "0.38", "0.32", "0.75", "#FFF4C8", GoldHex, "#9A6414"),
            Vertical("edge", GoldLightHex, "#7A4E12"))
        + Circle(20, 21, 18.5f, "#000000", "opacity='0.35'")
        + Circle(20, 20, 18.5f, "url(#edge)")
        + Circle(20, 20, 15.5f, "url(#face)")
        + Circle(20, 20, 12, "none", "stroke='#8A5A16' stroke-opacity='0.6' stroke-width='1.2'")
        + "<path d='M20 11 L22.6 17.4 L29 20 L22.6 22.6 L20 29 L17.4 22.6 L11 20 L17.4 17.4 Z' fill='#FFF8DC' "
        + "stroke='#9A6414' stroke-width='1'/>"));

    public static readonly ArtPiece Avatar = new("kit-avatar", 96, 96, 0, Document(96, 96,
        Defs(Radial("bg", "0.5", "0.3", "0.8", "#6A4A9A", PlumHex, "#160B26"), Vertical("skin", "#FFE3BF", "#E9B98A"),
            Vertical("coat", LacquerLightHex, LacquerHex, LacquerDarkHex), Vertical("hair", "#3A2416", "#1A0F08"))
        + Circle(48, 48, 48, "url(#bg)")
        + "<path d='M14 96 C16 72 30 64 48 64 C66 64 80 72 82 96 Z' fill='url(#coat)'/>"
        + "<path d='M40 60 L48 72 L56 60 Z' fill='#FFF6E0' opacity='0.9'/>"
        + Circle(48, 42, 17, "url(#skin)")
        + "<path d='M30 40 C30 24 42 20 50 21 C60 22 67 29 66 40 C60 33 50 31 38 33 C35 35 32 38 30 40 Z' "
        + "fill='url(#hair)'/>"
        + Circle(42, 44, 1.8f, "#2A1405") + Circle(54, 44, 1.8f, "#2A1405")
        + "<path d='M43 51 Q48 55 53 51' fill='none' stroke='#A0522D' stroke-width='1.8' stroke-linecap='round'/>"));

    /// <summary>
    /// Its circles have no fill, so the portrait shows through when Kit.Seat puts the ring over it.
    /// The sizes there belong together: the avatar's disc of radius 48 shown at 92/96 has radius
    /// 46, and the dark inner line at 116/120 runs from about 45.2 to 46.6, covering the seam.
    /// </summary>
    public static readonly ArtPiece AvatarRing = new("kit-avatar-ring", 120, 120, 0, Document(120, 120,
        Defs(Linear(GoldRim, "0", "0", "1", "1", GoldLightHex, GoldHex, GoldDeepHex, GoldLightHex),
            Blur("glow", GlowBlur / 2))
        + Circle(60, 60, 52, "none", $"stroke='{GoldHex}' stroke-width='6' opacity='{GlowOpacity}' filter='url(#glow)'")
        + Circle(60, 60, 51, "none", $"stroke='url(#{GoldRim})' stroke-width='6'")
        + Circle(60, 60, 47.5f, "none", "stroke='#5A3A12' stroke-width='1.5'")));

    /// <summary>
    /// Only the top corners are rounded, so the header sits flat on the body below. The curves end
    /// 15 units in, within the slice of 16, and so keep their shape when the header is stretched to
    /// the table's width.
    /// </summary>
    public static readonly ArtPiece TableHeader = new("kit-table-header", 100, 44, 16, Document(100, 44,
        Defs(Vertical("head", PlumLightHex, PlumHex, PlumDarkHex))
        + "<path d='M1 15 Q1 1 15 1 H85 Q99 1 99 15 V43 H1 Z' fill='url(#head)'/>"
        + Rect(1, 41, 98, 2.5f, 1, GoldHex)));

    /// <summary>
    /// The dividing line fills the last unit of the height, inside the bottom slice of 8, so it
    /// stays one unit thick if a row is made taller.
    /// </summary>
    public static readonly ArtPiece TableRow = new("kit-table-row", 100, 40, 8, Document(100, 40,
        Defs(Vertical("row", "#FFFFFF/0.07", "#FFFFFF/0.02"))
        + Rect(0, 0, 100, 39, 0, "url(#row)")
        + Rect(0, 39, 100, 1, 0, GoldDeepHex, "opacity='0.3'")));

    /// <summary>
    /// The corner arcs end 15 units in, so the slice must stay at least that large or stretching
    /// would distort them.
    /// </summary>
    public static readonly ArtPiece TableBody = new("kit-table-body", 100, 100, 18, Document(100, 100,
        Defs(Vertical("inset", "#0C0616/0.92", "#170D28/0.92"))
        + Rect(1, 1, 98, 98, 14, "url(#inset)", $"stroke='{GoldDeepHex}' stroke-opacity='0.5' stroke-width='1.5'")));

    private static ArtPiece Die(int face)
    {
        // The first arm spells out new[] because it gives the switch its type; the bracketed lists
        // in the other arms have none of their own. The last arm draws six pips for any other
        // number, though DiceFaces passes only 1 to 6.
        var pips = face switch
        {
            1 => new[] { (32, 32) },
            2 => [(20, 20), (44, 44)],
            3 => [(18, 18), (32, 32), (46, 46)],
            4 => [(20, 20), (44, 20), (20, 44), (44, 44)],
            5 => [(19, 19), (45, 19), (32, 32), (19, 45), (45, 45)],
            _ => [(20, 18), (44, 18), (20, 32), (44, 32), (20, 46), (44, 46)],
        };

        // As on the dice of the mainland, the one and the four have red pips.
        var red = face is 1 or 4;
        var pipFill = red ? "url(#red)" : "url(#ink)";
        var radius = face == 1 ? 8.5f : 5.5f;
        // Each pip gets a faint highlight up and to the left, at 35% of its radius: about 3 for
        // the large single pip and 1.9 for the others.
        var body = string.Concat(pips.Select(p => Circle(p.Item1, p.Item2, radius, pipFill)
            + Circle(p.Item1 - 1.2f, p.Item2 - 1.6f, radius * 0.35f, "#FFFFFF", "opacity='0.35'")));
        return new ArtPiece($"kit-die-{face}", 64, 64, 0, Document(64, 64,
            Defs(Linear("face", "0", "0", "1", "1", "#FFFFFF", "#F3EBDD", "#D6C8B2"),
                Radial("red", "0.4", "0.35", "0.7", "#F0606A", "#C8102E", "#7D0A1C"),
                Radial("ink", "0.4", "0.35", "0.7", "#4A3A5A", "#1E1228", "#05020A"))
            + Rect(2, 4, 60, 59, 13, "#000000", "opacity='0.35'")
            + Rect(2, 2, 60, 59, 13, "#B8A88E")
            + Rect(2, 1, 60, 57, 13, "url(#face)")
            + Rect(6, 4, 52, 14, 7, "#FFFFFF", "opacity='0.5'")
            + body));
    }

    /// <summary>
    /// The dashes make eight edge marks: the circle of radius 29.5 is about 185.4 round, and one
    /// dash with its gap takes 23.2. A new radius needs a new dash length, or the last mark will
    /// not meet the first evenly. The stroke of 7 spans 26 to 33, ending at the disc's edge.
    /// </summary>
    private static ArtPiece Chip(string name, string light, string middle, string dark) =>
        new(name, 72, 72, 0, Document(72, 72,
            Defs(Radial("disc", "0.4", "0.32", "0.8", light, middle, dark),
                Vertical(GoldRim, GoldLightHex, GoldDeepHex))
            + Circle(36, 38, 33, "#000000", "opacity='0.4'")
            + Circle(36, 36, 33, "url(#disc)")
            + Circle(36, 36, 29.5f, "none",
                "stroke='#FFF6E0' stroke-width='7' stroke-dasharray='11.6 11.6' stroke-opacity='0.92'")
            + Circle(36, 36, 22, "none", $"stroke='url(#{GoldRim})' stroke-width='2.5'")
            + Circle(36, 36, 20.5f, "url(#disc)")
            + Circle(36, 36, 33, "none", "stroke='#000000' stroke-opacity='0.25' stroke-width='1'")));

    /// <summary>Every piece, for the packer. Computed: the fields of both files must be set first.</summary>
    public static IReadOnlyList<ArtPiece> All =>
    [
        Backdrop, Panel, Shadow, TitlePlate, CloseButton, PrimaryButton, SecondaryButton, SuccessButton, TabOn, TabOff,
        Field, Pill, ToastBody, ToastRim, Scrim, SpinnerRing, ProgressTrack, ProgressFill, CardFront, CardBack,
        .. DiceFaces, ChipJade, ChipRed, ChipPlum, ChipGold, Coin, Avatar, AvatarRing, TableHeader, TableRow, TableBody,
        PageButton, ArrowBack, ArrowBackAll, ArrowNext, ArrowNextAll, CheckBox, CheckMark, Announcement,
            Megaphone, TimerDial, TimerGlow,
    ];
}
