/*
 * Composes the game tiles as SVG: Tile supplies the common card and takes the picture for its
 * middle as a string from one of the drawing methods. The picture goes in after rays and halo but
 * before name plate and gloss, so whatever lies below y 160 is darkened by the plate. Pictures use
 * the tile's own coordinates, around the halo's centre at (90, 92), and may use gradients that
 * Tile declares, as Wheel does. Helpers such as Card, Chip and Die return fragments placed by
 * their arguments. Numbers in path data go through Inv, since a decimal comma would break it.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Lobby;

/// <summary>The game tiles: a framed card in the game's accent with its illustration above the name plate.</summary>
public static partial class LobbyArt
{
    /// <summary>
    /// The three colours are the stops of the card's radial background, from the light centre
    /// behind the picture to the dark edge. The picture is built once, when the field is set. A new
    /// tile also needs its field named in All.
    /// </summary>
    public static readonly ArtPiece TilePanda = Tile("lobby-tile-panda", "#7BD66A", "#2E8B3A", "#0E3A1A", Panda());
    public static readonly ArtPiece TileFootball = Tile("lobby-tile-football", "#6FD0FF", "#1F6FB5", "#0B2650", Football());
    public static readonly ArtPiece TileNightClub =
        Tile("lobby-tile-nightclub", "#D8A6FF", "#6A2AB5", "#1E0A4A", NightClub());
    public static readonly ArtPiece TileDino = Tile("lobby-tile-dino", "#B6E36A", "#4F8A2A", "#1C3A10", Dino());
    public static readonly ArtPiece TileTaiXiu = Tile("lobby-tile-taixiu", "#FF7A6A", "#B5182E", "#4A0612", Dice());
    public static readonly ArtPiece TileHighLow = Tile("lobby-tile-highlow", "#8FB4FF", "#3A4FB5", "#141C4F", HighLow());
    public static readonly ArtPiece TileVuaBao = Tile("lobby-tile-vuabao", "#7FF0FF", "#168AA8", "#06334A", Storm());
    public static readonly ArtPiece TileMiniPoker = Tile("lobby-tile-minipoker", "#FF8FD0", "#9B2A8A", "#3A0A38", Poker());
    public static readonly ArtPiece TileBauCua = Tile("lobby-tile-baucua", "#FFB36A", "#C2551E", "#4A1A06", BauCua());
    public static readonly ArtPiece TileLuckySpin = Tile("lobby-tile-luckyspin", "#FFE36A", "#D08A12", "#5A3006", Wheel());
    public static readonly ArtPiece TileXocDia = Tile("lobby-tile-xocdia", "#FF9A9A", "#A8243A", "#3A0814", XocDia());
    /// <summary>
    /// Four cards stand at -24, -8, 8 and 24 degrees. The colour passed here also picks the set of
    /// suits in CardsFan.
    /// </summary>
    public static readonly ArtPiece TileSam = Tile("lobby-tile-sam", "#7FE8C0", "#1F8F6A", "#083A2A", CardsFan("#D0243A", 4));
    public static readonly ArtPiece TileSamSolo = Tile("lobby-tile-samsolo", "#9FD8FF", "#2F6FA8", "#0C2A48", Duel());
    public static readonly ArtPiece TileBaCay = Tile("lobby-tile-bacay", "#FFC98A", "#A8602A", "#3A1C08", CardsFan("#1B1228", 3));
    public static readonly ArtPiece TileSoon = Tile("lobby-tile-soon", "#C9B8E8", "#5E4A8A", "#1E1436", DragonTiger());

    /// <summary>The frame: a gold rim, the accent's radial glow, rays behind the illustration and the name plate.</summary>
    private static ArtPiece Tile(string name, string light, string middle, string dark, string illustration) =>
        new(name, TileWidth, TileHeight, 0, Document(TileWidth, TileHeight,
            Defs(Vertical(Rim, GoldLightHex, GoldHex, GoldDeepHex, "#8A5A16"),
                Radial("bg", "0.5", "0.36", "0.85", light, middle, dark),
                Radial("halo", "0.5", "0.5", "0.5", "#FFFFFF/0.55", "#FFFFFF/0"),
                Vertical("plate", "#2A0E14/0.2", "#1A0710/0.92"),
                Vertical("gloss", "#FFFFFF/0.38", "#FFFFFF/0"),
                Blur("soft", 3))
            + Rect(4, 7, 172, 222, 20, "#000000", "opacity='0.45' filter='url(#soft)'")
            + Rect(2, 2, 176, 224, 20, $"url(#{Rim})")
            + Rect(5, 5, 170, 218, 17, "url(#bg)")
            + Rays()
            + Circle(90, 92, 62, "url(#halo)")
            + illustration
            + Rect(5, 160, 170, 63, 17, "url(#plate)")
            + Rect(9, 8, 162, 40, 14, "url(#gloss)")
            + Rect(5, 5, 170, 218, 17, "none", "stroke='#FFFFFF' stroke-opacity='0.18' stroke-width='1.5'")));

    /// <summary>
    /// Joins the twelve wedges into one path, so a single fill and opacity cover them and the
    /// effect stays faint behind the picture.
    /// </summary>
    private static string Rays()
    {
        var rays = "";
        for (var i = 0; i < 12; i++)
        {
            // One step is a twelfth of a turn, 30 degrees. The 0.14 radians added below make a
            // wedge about 8 degrees wide, which leaves about 22 between neighbours.
            var a = Math.PI * 2 * i / 12;
            var b = a + 0.14;
            // For i = 0 the wedge has its corners at (90, 92), (230, 92) and (228.6, 111.5). The
            // length of 140 carries it past the card's right side at x 178. The trailing space
            // separates it from the next wedge's M.
            rays += Inv($"M90 92 L{90 + (140 * Math.Cos(a)):0.#} {92 + (140 * Math.Sin(a)):0.#} L{90 + (140 * Math.Cos(b)):0.#} {92 + (140 * Math.Sin(b)):0.#} Z ");
        }

        return $"<path d='{rays}' fill='#FFFFFF' opacity='0.07'/>";
    }

    /// <summary>
    /// The ears come first so that the head covers their lower parts. The eye patches are one
    /// ellipse turned by 25 degrees either way about its own centre, and the pupils sit 1 unit
    /// nearer the nose than the eyeballs. The bamboo is last and stands in front of the face.
    /// </summary>
    private static string Panda() =>
        Circle(52, 50, 17, "#1B1B1F") + Circle(128, 50, 17, "#1B1B1F")
        + "<ellipse cx='90' cy='96' rx='54' ry='48' fill='#FAFAF5' stroke='#1B1B1F' stroke-width='2'/>"
        + "<ellipse cx='68' cy='90' rx='15' ry='19' fill='#1B1B1F' transform='rotate(-25 68 90)'/>"
        + "<ellipse cx='112' cy='90' rx='15' ry='19' fill='#1B1B1F' transform='rotate(25 112 90)'/>"
        + Circle(70, 88, 6, "#FFFFFF") + Circle(110, 88, 6, "#FFFFFF")
        + Circle(71, 89, 3.2f, "#1B1B1F") + Circle(109, 89, 3.2f, "#1B1B1F")
        + "<ellipse cx='90' cy='110' rx='9' ry='6' fill='#1B1B1F'/>"
        + "<path d='M80 122 Q90 130 100 122' fill='none' stroke='#1B1B1F' stroke-width='3' stroke-linecap='round'/>"
        + Circle(58, 112, 7, "#FF9AA8", "opacity='0.6'") + Circle(122, 112, 7, "#FF9AA8", "opacity='0.6'")
        + "<path d='M140 150 L150 40' stroke='#5FB04A' stroke-width='7' stroke-linecap='round'/>"
        + "<path d='M150 70 Q166 60 170 66 Q160 76 150 72 Z M148 100 Q132 94 130 100 Q138 108 148 104 Z' fill='#8BDB5A'/>";

    /// <summary>
    /// Each seam starts at a corner of the middle pentagon and runs out to the dark patches, so the
    /// pentagon's points and the seams' starting points must change together. The pale highlight is
    /// last and lies over the pattern.
    /// </summary>
    private static string Football() =>
        "<ellipse cx='90' cy='150' rx='58' ry='9' fill='#000000' opacity='0.3'/>"
        + Circle(90, 92, 52, "#FFFFFF", "stroke='#1B1B1F' stroke-width='3'")
        + "<path d='M90 70 L110 84 L102 106 L78 106 L70 84 Z' fill='#1B1B1F'/>"
        + "<path d='M90 70 L90 42 M110 84 L136 74 M102 106 L118 130 M78 106 L62 130 M70 84 L44 74' stroke='#1B1B1F' stroke-width='3'/>"
        + "<path d='M70 44 L90 42 L110 44 L104 56 L76 56 Z' fill='#1B1B1F' opacity='0.85'/>"
        + "<path d='M136 74 L140 100 L128 112 L120 98 Z M44 74 L40 100 L52 112 L60 98 Z' fill='#1B1B1F' opacity='0.85'/>"
        + "<path d='M62 130 L80 142 L100 142 L118 130 L106 124 L74 124 Z' fill='#1B1B1F' opacity='0.85'/>"
        + "<ellipse cx='72' cy='66' rx='16' ry='9' fill='#FFFFFF' opacity='0.6' transform='rotate(-30 72 66)'/>";

    /// <summary>
    /// The beams come first and lie behind everything else. The cord ends at y 32, which is the top
    /// of the ball, 76 - 44, so moving or resizing the ball means changing the cord too.
    /// </summary>
    private static string NightClub() =>
        // A mirror ball over the stage between two spotlights, a microphone in front.
        "<path d='M14 22 L62 150 L22 150 Z' fill='#FF7AD9' opacity='0.35'/>"
        + "<path d='M166 22 L118 150 L158 150 Z' fill='#7FD8FF' opacity='0.35'/>"
        + Rect(8, 14, 16, 14, 3, "#2A1A3A", "stroke='#CBB9DE' stroke-width='1.5' transform='rotate(-20 16 21)'")
        + Rect(156, 14, 16, 14, 3, "#2A1A3A", "stroke='#CBB9DE' stroke-width='1.5' transform='rotate(20 164 21)'")
        + "<path d='M84 8 V32' stroke='#CBB9DE' stroke-width='2.5'/>"
        + MirrorBall(84, 76, 44)
        + "<ellipse cx='90' cy='152' rx='70' ry='9' fill='#FF7AD9' opacity='0.25'/>"
        + "<path d='M140 118 L128 152' stroke='#1B1228' stroke-width='5' stroke-linecap='round'/>"
        + "<path d='M134 117 L146 119 L141 135 L135 134 Z' fill='#E2B651' stroke='#6A4210' stroke-width='1.5'/>"
        + Circle(141, 108, 13, "#D8D2E6", "stroke='#5E4A8A' stroke-width='2'")
        + "<path d='M132 103 H150 M130 108 H152 M132 113 H150' stroke='#8A7AA8' stroke-width='1.2'/>"
        + Sparkle(30, 66) + Sparkle(150, 50) + Sparkle(36, 130) + Sparkle(160, 82);

    /// <summary>A faceted ball: rows of tiles that shrink towards its poles, a highlight and a sheen.</summary>
    private static string MirrorBall(float cx, float cy, float r)
    {
        // The clip is 1 smaller than the ball, which keeps the grid lines inside the outline. Its
        // id is fixed, so a document can hold only one such ball without a clash of ids.
        var body = Inv($"<clipPath id='ball'><circle cx='{cx}' cy='{cy}' r='{r - 1}'/></clipPath>")
            + Circle(cx, cy, r, "#9C8FB8") + "<g clip-path='url(#ball)'>";
        // Stops at 3 either way, because at 4 the line would sit on the pole and have no length.
        for (var row = -3; row <= 3; row++)
        {
            // The rows are a quarter of the radius apart, 11 for a radius of 44. The product with
            // r is a float, so the division keeps its fraction.
            var y = cy + (row * r / 4);
            // Half the chord of the circle at this height, from Pythagoras: with r = 44, row 0
            // gives 44 and row 3 gives 44 * sqrt(1 - 0.5625), about 29.1.
            var half = r * MathF.Sqrt(1 - MathF.Pow(row / 4f, 2));
            body += Inv($"<path d='M{cx - half:0.#} {y:0.#} H{cx + half:0.#}' stroke='#3A2A5A' stroke-width='1' opacity='0.6'/>");
        }

        // Columns run nearly the full height whatever their x, and the clip trims them to the
        // round shape.
        for (var column = -3; column <= 3; column++)
        {
            var x = cx + (column * r / 4);
            // Offset of the curve's control point, growing with the distance from the middle, so
            // the outer columns bulge most and column 0 is straight. A quadratic curve reaches
            // half of it: column 3 has 13.2 and bends out by 6.6.
            var bow = column * r / 10;
            body += Inv($"<path d='M{x:0.#} {cy - r + 2:0.#} Q{x + bow:0.#} {cy:0.#} {x:0.#} {cy + r - 2:0.#}' fill='none' stroke='#3A2A5A' stroke-width='1' opacity='0.6'/>");
        }

        // Closes the clip group before the outline, so the stroke keeps its full width. The sheen
        // and the four lit tiles are placed from the centre and follow the ball, but the tiles
        // keep their size when r changes.
        return body + "</g>" + Circle(cx, cy, r, "none", "stroke='#3A2A5A' stroke-width='2.5'")
            + Inv($"<path d='M{cx - r + 6:0.#} {cy - 8:0.#} A{r - 6:0.#} {r - 6:0.#} 0 0 1 {cx + 8:0.#} {cy - r + 6:0.#}' fill='none' stroke='#FFFFFF' stroke-width='5' opacity='0.45' stroke-linecap='round'/>")
            + Rect(cx - 16, cy - 20, 9, 9, 1.5f, "#FFFFFF", "opacity='0.9'")
            + Rect(cx + 6, cy - 6, 9, 9, 1.5f, "#FFE9A8", "opacity='0.8'")
            + Rect(cx - 6, cy + 14, 9, 9, 1.5f, "#FF9BE0", "opacity='0.8'")
            + Rect(cx + 16, cy + 18, 8, 8, 1.5f, "#7FD8FF", "opacity='0.8'");
    }

    /// <summary>
    /// A four-pointed star round (x, y): the tips are 8 away, and the corners between them lie only
    /// 2 off in both directions, which makes the points thin.
    /// </summary>
    private static string Sparkle(float x, float y) =>
        Inv($"<path d='M{x} {y - 8} L{x + 2} {y - 2} L{x + 8} {y} L{x + 2} {y + 2} L{x} {y + 8} L{x - 2} {y + 2} L{x - 8} {y} L{x - 2} {y - 2} Z' fill='#FFF6E0'/>");

    /// <summary>
    /// The body is one outline, and jaw, teeth, eye, crest and arm are laid over it in turn. The
    /// shadow comes last, so it also tints the feet where it crosses them at y 144 to 146.
    /// </summary>
    private static string Dino() =>
        "<path d='M34 146 C34 120 50 104 70 100 L78 64 C80 44 104 36 124 44 C140 50 146 62 142 72 C136 80 122 80 112 78 L106 96 C122 104 132 124 130 146 Z' fill='#6FC04A' stroke='#1C3A10' stroke-width='3' stroke-linejoin='round'/>"
        + "<path d='M112 78 C122 80 136 80 142 72 L140 82 C132 88 120 88 110 86 Z' fill='#E8F7D0'/>"
        + "<path d='M118 78 L121 84 M126 79 L128 86 M134 77 L135 84' stroke='#FFFFFF' stroke-width='2.5'/>"
        + Circle(118, 56, 7, "#FFFFFF") + Circle(120, 56, 4, "#1B1228")
        + "<path d='M78 64 L70 58 L80 54 L74 46 L86 46 L84 36 L96 40' fill='#FFD36B' stroke='#1C3A10' stroke-width='2' stroke-linejoin='round'/>"
        + "<path d='M96 118 C102 112 110 114 112 120' fill='none' stroke='#1C3A10' stroke-width='3' stroke-linecap='round'/>"
        + "<ellipse cx='86' cy='150' rx='58' ry='6' fill='#000000' opacity='0.3'/>";

    /// <summary>
    /// Draws a square die with its top left corner at (x, y) before the turn; the angle is in
    /// degrees and clockwise. A face outside 1 to 5 is drawn as a six, which is also how 6 itself
    /// is reached.
    /// </summary>
    private static string Die(float x, float y, float size, float angle, int face)
    {
        // Pip places are fractions of the side, so they fit a die of whatever size. The first arm
        // is a typed array because the bracketed lists in the other arms have no type of their own
        // and take it from there.
        var pips = face switch
        {
            1 => new[] { (0.5f, 0.5f) },
            2 => [(0.27f, 0.27f), (0.73f, 0.73f)],
            3 => [(0.27f, 0.27f), (0.5f, 0.5f), (0.73f, 0.73f)],
            4 => [(0.27f, 0.27f), (0.73f, 0.27f), (0.27f, 0.73f), (0.73f, 0.73f)],
            5 => [(0.27f, 0.27f), (0.73f, 0.27f), (0.5f, 0.5f), (0.27f, 0.73f), (0.73f, 0.73f)],
            _ => [(0.27f, 0.25f), (0.73f, 0.25f), (0.27f, 0.5f), (0.73f, 0.5f), (0.27f, 0.75f), (0.73f, 0.75f)],
        };
        // The one and the four have red pips, the other faces dark ones.
        var colour = face is 1 or 4 ? "#D0243A" : "#1B1228";
        // The group turns about the die's middle, and shadow, body, shine and pips inside it turn
        // as one. For the die at (28, 84) with side 54 that middle is (55, 111).
        var body = Inv($"<g transform='rotate({angle} {x + (size / 2)} {y + (size / 2)})'>")
            + Rect(x + 2, y + 4, size, size, size * 0.2f, "#000000", "opacity='0.35'")
            + Rect(x, y, size, size, size * 0.2f, "#FFFBF0", "stroke='#B9A98A' stroke-width='2'")
            + Rect(x + 4, y + 3, size - 8, size * 0.3f, size * 0.12f, "#FFFFFF", "opacity='0.8'");
        foreach (var (px, py) in pips)
        {
            // With a side of 54 at x 28, the fraction 0.27 gives 28 + 14.58 = 42.58, and the pip's
            // radius is 4.86.
            body += Circle(x + (px * size), y + (py * size), size * 0.09f, colour);
        }

        return body + "</g>";
    }

    /// <summary>
    /// The upper die is drawn last, since its foot at y 90 overlaps the two below, which start at
    /// 84.
    /// </summary>
    private static string Dice() =>
        "<ellipse cx='90' cy='150' rx='62' ry='8' fill='#000000' opacity='0.3'/>"
        + Die(28, 84, 54, -14, 5) + Die(98, 84, 54, 12, 3) + Die(62, 34, 56, 4, 6);

    /// <summary>
    /// Draws a card of 52 by 74 and turns it about a point near the middle of its foot, (x + 26, y
    /// + 72), so cards with different angles spread like a hand. The suit is 26 wide and scaled by
    /// 0.8 to about 21, so the offset of 16 centres it on the card. The group opened in the first
    /// line is closed in the last, and rank and suit turn with the card.
    /// </summary>
    private static string Card(float x, float y, float angle, string rank, string suitColour, string suit) =>
        Inv($"<g transform='rotate({angle} {x + 26} {y + 72})'>")
        + Rect(x + 2, y + 4, 52, 74, 7, "#000000", "opacity='0.35'")
        + Rect(x, y, 52, 74, 7, "#FFFBF0", "stroke='#B9A98A' stroke-width='1.5'")
        + Inv($"<path d='{rank}' transform='translate({x + 7} {y + 7})' fill='none' stroke='{suitColour}' stroke-width='2.6' stroke-linecap='round' stroke-linejoin='round'/>")
        + Inv($"<path d='{suit}' transform='translate({x + 16} {y + 32}) scale(0.8)' fill='{suitColour}'/>")
        + "</g>";

    /// <summary>
    /// Suits are closed outlines that start from (0, 0) and fill a box of about 26 by 26. Card
    /// relies on that size for its offset and scale, so a new suit must fit the same box.
    /// </summary>
    private const string Heart = "M13 24 C2 16 0 10 3 5 C6 0 12 1 13 6 C14 1 20 0 23 5 C26 10 24 16 13 24 Z";
    private const string Spade = "M13 0 C24 10 26 14 24 18 C22 22 16 22 14 19 L16 26 L10 26 L12 19 C10 22 4 22 2 18 C0 14 2 10 13 0 Z";
    private const string Diamond = "M13 0 L24 13 L13 26 L2 13 Z";
    private const string Club = "M13 0 C18 0 20 5 17 9 C22 7 26 10 25 15 C24 20 18 20 15 17 L16 26 L10 26 L11 17 C8 20 2 20 1 15 C0 10 4 7 9 9 C6 5 8 0 13 0 Z";
    /// <summary>
    /// Ranks are open lines about 10 wide and 15 high, drawn as strokes without fill and not as
    /// text, so they need no font. The widths match the space that Card leaves in the corner.
    /// </summary>
    private const string RankA = "M0 14 L5 0 L10 14 M2 9 L8 9";
    private const string RankK = "M0 0 L0 14 M9 0 L1 8 L9 14";
    private const string RankQ = "M5 0 C0 0 0 14 5 14 C10 14 10 0 5 0 M6 10 L10 15";
    private const string RankJ = "M8 0 L8 10 C8 15 1 15 1 10";
    private const string Rank9 = "M9 6 C9 0 1 0 1 5 C1 9 9 9 9 5 L9 10 C9 15 2 15 1 12";

    /// <summary>
    /// The second arrow is also written pointing up and is then turned by 180 degrees about its own
    /// middle, (30, 116), which makes it point down. If its points move, that centre must move with
    /// them.
    /// </summary>
    private static string HighLow() =>
        Card(40, 46, -10, RankK, "#1B1228", Spade) + Card(88, 40, 10, RankA, "#D0243A", Heart)
        + "<path d='M150 56 L164 76 L156 76 L156 96 L144 96 L144 76 L136 76 Z' fill='#5FDDB0' stroke='#FFF6E0' stroke-width='2'/>"
        + "<path d='M30 96 L44 116 L36 116 L36 136 L24 136 L24 116 L16 116 Z' fill='#EC5A66' stroke='#FFF6E0' stroke-width='2' transform='rotate(180 30 116)'/>";

    /// <summary>
    /// The angles rise in steps of 12 from -24 to 24, and the cards are drawn from left to right,
    /// so each overlaps the one before it. The corner rank stays visible because it sits at a
    /// card's left. The chips come last and lie in front.
    /// </summary>
    private static string Poker() =>
        Card(26, 54, -24, RankA, "#1B1228", Spade) + Card(48, 44, -12, RankK, "#D0243A", Heart)
        + Card(64, 40, 0, RankQ, "#1B1228", Club) + Card(82, 44, 12, RankJ, "#D0243A", Diamond)
        + Card(100, 54, 24, Rank9, "#1B1228", Spade)
        + Chip(46, 140, "#C62839") + Chip(74, 146, "#1FA37A") + Chip(134, 140, "#E2B651");

    /// <summary>
    /// A flat ellipse centred on (x, y) with a shadow 3 lower. The dashed stroke makes the marks on
    /// the rim.
    /// </summary>
    private static string Chip(float x, float y, string colour) =>
        Inv($"<ellipse cx='{x}' cy='{y + 3}' rx='16' ry='7' fill='#000000' opacity='0.35'/>")
        + Inv($"<ellipse cx='{x}' cy='{y}' rx='16' ry='7' fill='{colour}' stroke='#FFF6E0' stroke-width='2' stroke-dasharray='5 4'/>");

    /// <summary>
    /// Turns a few cards about one shared point, (90, 112), and adds two chips. The count may be 0
    /// to 4, because ranks and suits hold four entries; a fifth card would run past the arrays and
    /// throw.
    /// </summary>
    private static string CardsFan(string colour, int count)
    {
        var ranks = new[] { RankA, Rank9, RankK, RankQ };
        // The comparison is by exact text, so the same red written in lower case would choose the
        // spade and club set.
        var suits = colour == "#D0243A" ? new[] { Heart, Diamond, Heart, Diamond } : new[] { Spade, Club, Spade, Club };
        var cards = "";
        for (var i = 0; i < count; i++)
        {
            // Spreads the cards evenly about upright, 16 degrees apart: three give -16, 0 and 16.
            // Dividing by 2f matters for even counts, as whole-number division would take the
            // middle of four as 1 and tilt the fan to the right.
            var angle = (i - ((count - 1) / 2f)) * 16;
            cards += Card(64, 40, angle, ranks[i], i % 2 == 0 ? colour : "#D0243A", suits[i]);
        }

        return cards + Chip(50, 142, "#E2B651") + Chip(130, 142, "#C62839");
    }

    /// <summary>
    /// The cards mirror each other on the 180 wide tile: 180 - 30 - 52 = 98, with opposite angles.
    /// The bolt runs down the gap about x 90.
    /// </summary>
    private static string Duel() =>
        Card(30, 50, -14, RankA, "#1B1228", Spade) + Card(98, 50, 14, RankA, "#D0243A", Heart)
        + "<path d='M90 34 L96 54 L86 54 L94 76' fill='none' stroke='#FFE36A' stroke-width='5' stroke-linecap='round' stroke-linejoin='round'/>"
        + Chip(90, 146, "#E2B651");

    /// <summary>
    /// The shadow is first, then the three figures one after another, each with its details after
    /// its body. The gourd keeps to the left, the crab to the right, and the fish lies across the
    /// front, with its eye at the left end and its tail at the right.
    /// </summary>
    private static string BauCua() =>
        // The gourd, the crab and the fish of the board.
        "<ellipse cx='92' cy='150' rx='62' ry='8' fill='#000000' opacity='0.3'/>"
        + "<path d='M58 40 C46 40 44 56 52 62 C36 70 36 100 58 104 C80 100 80 70 64 62 C72 56 70 40 58 40 Z' fill='#E0B04A' stroke='#6A4210' stroke-width='2.5'/>"
        + "<path d='M58 40 L60 30 L70 26' fill='none' stroke='#3E7A22' stroke-width='3' stroke-linecap='round'/>"
        + "<path d='M44 82 Q58 88 72 82' fill='none' stroke='#C62839' stroke-width='3'/>"
        + "<ellipse cx='122' cy='78' rx='30' ry='20' fill='#E0402A' stroke='#6A1208' stroke-width='2.5'/>"
        + "<path d='M94 70 C82 62 84 50 92 50 C90 58 96 60 100 64 M150 70 C162 62 160 50 152 50 C154 58 148 60 144 64' fill='#E0402A' stroke='#6A1208' stroke-width='2.5'/>"
        + "<path d='M100 90 L88 104 M108 96 L100 110 M136 96 L144 110 M144 90 L156 104' stroke='#6A1208' stroke-width='3' stroke-linecap='round'/>"
        + Circle(114, 66, 3.5f, "#1B1228") + Circle(130, 66, 3.5f, "#1B1228")
        + "<path d='M64 130 C80 112 112 112 126 128 L142 116 L140 144 L126 134 C112 148 80 148 64 130 Z' fill='#3FA0E0' stroke='#0B3A6A' stroke-width='2.5'/>"
        + Circle(78, 127, 3, "#1B1228")
        + "<path d='M92 122 Q98 130 92 138 M104 122 Q110 130 104 138' fill='none' stroke='#0B3A6A' stroke-width='1.6'/>";

    /// <summary>
    /// Builds the wheel from the outside in: rings, eight slices, the bulbs on the ring, the hub
    /// and a red marker. It fills with url(#rim), so it works only inside a document that declares
    /// that gradient, as Tile does.
    /// </summary>
    private static string Wheel()
    {
        // One colour per slice, read by index, so the list needs as many entries as the slice loop
        // has steps.
        var colours = new[] { "#C62839", "#FFE36A", "#1FA37A", "#FFFBF0", "#5A3A86", "#FFE36A", "#1F6FB5", "#FFFBF0" };
        var slices = "";
        for (var i = 0; i < 8; i++)
        {
            // Taking off a quarter turn makes the first slice start at the top, since angle 0
            // points right and angles grow clockwise on SVG's downward y.
            var a = (Math.PI * 2 * i / 8) - (Math.PI / 2);
            var b = (Math.PI * 2 * (i + 1) / 8) - (Math.PI / 2);
            // A slice goes from the centre to its first rim point, along the arc and back. For i =
            // 0 the rim points are (90, 38) and (128.2, 53.8). The arc flags 0 1 ask for the short
            // way round, clockwise, which holds while a slice is under half a turn.
            slices += Inv($"<path d='M90 92 L{90 + (54 * Math.Cos(a)):0.#} {92 + (54 * Math.Sin(a)):0.#} A54 54 0 0 1 {90 + (54 * Math.Cos(b)):0.#} {92 + (54 * Math.Sin(b)):0.#} Z' fill='{colours[i]}'/>");
        }

        var bulbs = "";
        for (var i = 0; i < 16; i++)
        {
            var a = Math.PI * 2 * i / 16;
            // At distance 62 with radius 3 the bulbs span 59 to 65, so they sit on the gold ring
            // that shows between 57 and 66. Two bulbs fall to each slice.
            bulbs += Circle((float)(90 + (62 * Math.Cos(a))), (float)(92 + (62 * Math.Sin(a))), 3, "#FFF6E0");
        }

        // Larger discs come first, so only a ring of each stays visible. The slices reach 54,
        // which leaves a dark ring 3 wide inside the gold one.
        return Circle(90, 92, 68, "#8A5A16") + Circle(90, 92, 66, "url(#rim)") + Circle(90, 92, 57, "#5A3006")
            + slices + bulbs + Circle(90, 92, 12, "url(#rim)", "stroke='#8A5A16' stroke-width='2'")
            + "<path d='M90 18 L100 36 L80 36 Z' fill='#C62839' stroke='#FFF6E0' stroke-width='2'/>";
    }

    /// <summary>
    /// Plate and discs come first, then the lid above them. The lid, its band and its knob carry
    /// the same transform, which SVG applies from right to left: up by 14, then turned by 14
    /// degrees about (90, 96). Change it in all three or the lid comes apart.
    /// </summary>
    private static string XocDia() =>
        "<ellipse cx='90' cy='132' rx='68' ry='20' fill='#000000' opacity='0.3'/>"
        + "<ellipse cx='90' cy='126' rx='66' ry='20' fill='#FFFBF0' stroke='#B9A98A' stroke-width='2'/>"
        + "<ellipse cx='90' cy='124' rx='52' ry='14' fill='none' stroke='#1F6FB5' stroke-width='2' opacity='0.6'/>"
        + "<ellipse cx='70' cy='124' rx='10' ry='4' fill='#C62839'/><ellipse cx='92' cy='128' rx='10' ry='4' fill='#FFFBF0' stroke='#8A5A16'/>"
        + "<ellipse cx='112' cy='122' rx='10' ry='4' fill='#C62839'/><ellipse cx='88' cy='117' rx='10' ry='4' fill='#FFFBF0' stroke='#8A5A16'/>"
        + "<path d='M40 96 C40 46 140 46 140 96 Z' fill='#B5182E' stroke='#FFE9A8' stroke-width='3' transform='rotate(-14 90 96) translate(0 -14)'/>"
        + "<path d='M60 70 Q90 54 120 70' fill='none' stroke='#FFE9A8' stroke-width='2.5' opacity='0.7' transform='rotate(-14 90 96) translate(0 -14)'/>"
        + Circle(88, 42, 7, "#FFE9A8", "transform='rotate(-14 90 96) translate(0 -14)'");

    /// <summary>
    /// The waves are painted first and stay behind the figure. The beard follows the face because
    /// it covers the chin, and the eyes come after both. The trident is one path of open lines with
    /// fill='none', without which the spaces between its prongs would be filled in.
    /// </summary>
    private static string Storm() =>
        // A crowned king of the storm over the waves, with a trident.
        "<path d='M20 150 C40 130 56 150 76 132 C96 150 112 130 132 148 C146 136 156 140 166 150 Z' fill='#0B5E7A' opacity='0.85'/>"
        + "<path d='M14 136 C30 118 46 134 62 120 C78 134 94 116 110 130 C126 118 142 128 164 124' fill='none' stroke='#BFF6FF' stroke-width='3' stroke-linecap='round'/>"
        + "<path d='M58 56 L70 34 L80 50 L90 26 L100 50 L110 34 L122 56 Z' fill='#FFD36B' stroke='#8A5A16' stroke-width='2' stroke-linejoin='round'/>"
        + Circle(90, 36, 4, "#C62839") + Circle(70, 40, 3, "#1FA37A") + Circle(110, 40, 3, "#1FA37A")
        + "<path d='M62 58 L118 58 L114 70 L66 70 Z' fill='#E2B651' stroke='#8A5A16' stroke-width='2'/>"
        + "<path d='M66 70 C64 92 74 106 90 106 C106 106 116 92 114 70 Z' fill='#FFD9B0' stroke='#6A4210' stroke-width='2'/>"
        + "<path d='M66 86 C70 118 110 118 114 86 C108 96 100 98 90 98 C80 98 72 96 66 86 Z' fill='#EFFFFF' stroke='#8AB6C8' stroke-width='1.5'/>"
        + Circle(80, 82, 3, "#1B1228") + Circle(100, 82, 3, "#1B1228")
        + "<path d='M148 30 L148 140 M136 34 L136 52 C136 60 160 60 160 52 L160 34 M148 30 L148 22' stroke='#FFD36B' stroke-width='4' stroke-linecap='round' fill='none'/>"
        + "<path d='M24 30 L36 30 L28 46 L40 46 L22 70 L28 52 L18 52 Z' fill='#FFF36A' stroke='#8A5A16' stroke-width='1.5'/>";

    /// <summary>
    /// Two dark shapes at 0.55 opacity let the card's colour through and face each other across the
    /// middle. The star is drawn over them at (90, 96), and the short line below it ends above the
    /// name plate, which starts at y 160.
    /// </summary>
    private static string DragonTiger() =>
        "<path d='M30 120 C30 80 56 56 84 58 C70 66 66 76 70 84 C78 70 92 68 100 74 C88 78 84 88 90 98 C82 112 60 126 30 120 Z' fill='#1F1436' opacity='0.55'/>"
        + "<path d='M150 120 C150 88 132 70 112 70 C118 80 118 90 112 96 C124 100 130 110 128 120 Z' fill='#1F1436' opacity='0.55'/>"
        + Star(90, 96, 26, 11, 5, "#FFE9A8", "#8A5A16")
        + "<path d='M70 136 L110 136' stroke='#FFE9A8' stroke-width='3' stroke-linecap='round' opacity='0.6'/>";
}
