/*
 * Draws the game's pictures as SVG text in code, each wrapped in an ArtPiece with its name and
 * size. Single pictures are written out in place, while dots, badges, coins and die faces come
 * from small helpers that take colours or a value. Within a document the shapes are painted in the
 * order they are joined, so shadows and rims come first and highlights last. Gradient ids such as
 * "rim" repeat from picture to picture, which works because each picture is its own document. The
 * bundle packs whatever All lists.
 */
using System.Globalization;
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.TaiXiu;

/// <summary>Tài Xỉu's pictures: the felt table, the dice faces, the bowl, the dragon, side dots, medals and icons.</summary>
public static class TaiXiuArt
{
    public const int DieSize = 64;
    /// <summary>
    /// Dot draws with a fixed centre of 14 and an outer radius of 13, so a change here needs those
    /// numbers changed too.
    /// </summary>
    public const int DotSize = 28;

    public static readonly ArtPiece Table = new("tx-table", 300, 140, 0, Document(300, 140,
        Defs(Radial("felt", "0.5", "0.45", "0.7", JadeLightHex, JadeHex, JadeDarkHex),
            Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex))
        + "<ellipse cx='150' cy='70' rx='148' ry='68' fill='url(#rim)'/>"
        + "<ellipse cx='150' cy='70' rx='140' ry='61' fill='url(#felt)'/>"
        + "<ellipse cx='150' cy='70' rx='118' ry='48' fill='none' stroke='#FFFFFF' stroke-opacity='0.18' stroke-width='2'/>"));

    public static readonly ArtPiece Plate = new("tx-plate", 160, 160, 0, Document(160, 160,
        Defs(Radial("plate", "0.45", "0.4", "0.6", IvoryHex, "#E9DCC0", "#B59A6A"),
            Vertical("rim", GoldLightHex, GoldDeepHex))
        + Circle(80, 80, 78, "url(#rim)") + Circle(80, 80, 72, "url(#plate)")
        + Circle(80, 80, 58, "none", "stroke='#9C7B45' stroke-opacity='0.5' stroke-width='2'")));

    /// <summary>
    /// The shadow is the same size as the rim but sits 2 lower, so just a thin dark edge shows
    /// under the bowl, ending at 178 of the 180 high canvas.
    /// </summary>
    public static readonly ArtPiece Bowl = new("tx-bowl", 180, 180, 0, Document(180, 180,
        Defs(Radial("bowl", "0.4", "0.3", "0.75", LacquerLightHex, LacquerHex, LacquerDarkHex),
            Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex))
        + Circle(90, 92, 86, "#000000", "opacity='0.35'")
        + Circle(90, 90, 86, "url(#rim)") + Circle(90, 90, 78, "url(#bowl)")
        + Circle(90, 90, 26, "url(#rim)") + Circle(90, 90, 20, LacquerDarkHex)
        + "<path d='M40 60 Q90 20 140 60' stroke='#FFFFFF' stroke-opacity='0.35' stroke-width='6' fill='none' stroke-linecap='round'/>"));

    /// <summary>A coiled golden dragon, drawn as a ring of scales around a pearl.</summary>
    public static readonly ArtPiece Dragon = new("tx-dragon", 220, 220, 0, Document(220, 220,
        Defs(Vertical("scale", GoldLightHex, GoldHex, GoldDeepHex), Radial("pearl", "0.4", "0.35", "0.6", "#FFFFFF", "#FFE9A8", "#E2B651"))
        + string.Concat(Enumerable.Range(0, 18).Select(i => Scale(i)))
        + "<path d='M150 40 L176 22 L168 50 Z' fill='url(#scale)'/>"
        + Circle(160, 44, 4, "#7D1022")
        + Circle(110, 110, 22, "url(#pearl)", "opacity='0.9'")));

    /// <summary>
    /// Dark stands for Tài and light for Xỉu; the statistics window uses the same pair in its
    /// sprite lists.
    /// </summary>
    public static readonly ArtPiece TaiDot = Dot("tx-dot-tai", "#2B2B33", "#5A5A66", "#FFFFFF");
    public static readonly ArtPiece XiuDot = Dot("tx-dot-xiu", "#FFFFFF", "#E8E0D0", "#2B2B33");
    /// <summary>
    /// Near white all over and with a white rim, unlike the two side dots, so it carries no side's
    /// colour by itself.
    /// </summary>
    public static readonly ArtPiece ChartDot = Dot("tx-dot-chart", "#FFFFFF", "#DDDDDD", "#FFFFFF");
    public static readonly ArtPiece Line = new("tx-line", 8, 8, 0, Document(8, 8, Rect(0, 0, 8, 8, 0, "#FFFFFF")));

    public static readonly ArtPiece TaiBadge = SideBadge("tx-badge-tai", LacquerLightHex, LacquerHex, LacquerDarkHex);
    public static readonly ArtPiece XiuBadge = SideBadge("tx-badge-xiu", "#6FA8FF", "#2F63C8", "#163274");
    public static readonly ArtPiece DimBadge = SideBadge("tx-badge-dim", PlumLightHex, PlumHex, PlumDarkHex);

    public static readonly ArtPiece GoldCoin = Coin("tx-gold", GoldLightHex, GoldHex, GoldDeepHex);
    public static readonly ArtPiece SilverCoin = Coin("tx-coin", "#F4F6FA", "#B8C2D0", "#6E7A8C");

    /// <summary>
    /// Ordered from first place to third; the leader board copies the sprites in this order, so
    /// moving an entry changes which medal a place gets.
    /// </summary>
    public static readonly ArtPiece[] Medals =
    [
        Coin("tx-medal-1", GoldLightHex, GoldHex, GoldDeepHex),
        Coin("tx-medal-2", "#F4F6FA", "#B8C2D0", "#6E7A8C"),
        Coin("tx-medal-3", "#F3C29A", "#C7824A", "#7A4422"),
    ];

    /// <summary>
    /// Indexed from zero while dice count from one: the face showing 4 is Faces[3].
    /// </summary>
    public static readonly ArtPiece[] Faces = Enumerable.Range(1, 6).Select(Face).ToArray();

    /// <summary>
    /// A new picture has to be added here as well, since the bundle takes its pictures from this
    /// list. The list is put together afresh on each read, but the pieces in it are the same
    /// objects.
    /// </summary>
    public static IEnumerable<ArtPiece> All =>
        [Table, Plate, Bowl, Dragon, TaiDot, XiuDot, ChartDot, Line, TaiBadge, XiuBadge, DimBadge, GoldCoin, SilverCoin,
            .. Medals, .. Faces];

    /// <summary>
    /// One scale of the dragon's ring. Eighteen scales at 20 degrees close the circle, 80 out from
    /// the centre at (110, 110). For i = 1 the centre is (185.2, 137.4) with radius 15.
    /// Neighbouring centres lie about 27.8 apart, less than two radii, so the scales overlap into
    /// an unbroken body. Radii run 14, 15, 16 and repeat, and 18 divides by 3, so the pattern also
    /// joins up at the end.
    /// </summary>
    private static string Scale(int i)
    {
        var angle = i * 20 * Math.PI / 180;
        var x = 110 + (80 * Math.Cos(angle));
        var y = 110 + (80 * Math.Sin(angle));
        var r = 14 + (i % 3);
        // The invariant culture keeps the decimal point; a culture that writes 185,2 would give a
        // number SVG can't read as one coordinate.
        return string.Create(CultureInfo.InvariantCulture,
            $"<circle cx='{x:F1}' cy='{y:F1}' r='{r}' fill='url(#scale)' stroke='#8A5A16' stroke-width='2'/>");
    }

    private static ArtPiece Dot(string name, string light, string dark, string rim) => new(name, DotSize, DotSize, 0,
        Document(DotSize, DotSize, Defs(Radial("d", "0.4", "0.35", "0.7", light, dark))
            + Circle(14, 14, 13, rim) + Circle(14, 14, 11, "url(#d)")));

    private static ArtPiece SideBadge(string name, string light, string mid, string dark) => new(name, 120, 120, 0,
        Document(120, 120, Defs(Radial("b", "0.45", "0.35", "0.7", light, mid, dark),
                Vertical("rim", GoldLightHex, GoldHex, GoldDeepHex))
            + Circle(60, 60, 58, "url(#rim)") + Circle(60, 60, 52, "url(#b)")
            + "<ellipse cx='60' cy='34' rx='34' ry='14' fill='#FFFFFF' opacity='0.25'/>"));

    /// <summary>
    /// The dark shade serves three times: as the gradient's outer stop, as the solid edge 3 wide
    /// around the face, and as the faint inner ring. The star takes the light shade, so three
    /// colours define a whole coin.
    /// </summary>
    private static ArtPiece Coin(string name, string light, string mid, string dark) => new(name, 48, 48, 0,
        Document(48, 48, Defs(Radial("c", "0.4", "0.35", "0.7", light, mid, dark))
            + Circle(24, 24, 23, dark) + Circle(24, 24, 20, "url(#c)")
            + Circle(24, 24, 12, "none", $"stroke='{dark}' stroke-width='2' stroke-opacity='0.6'")
            + "<path d='M24 14 L27 21 L34 21 L28.5 25.5 L30.5 33 L24 28.5 L17.5 33 L19.5 25.5 L14 21 L21 21 Z' "
            + $"fill='{light}' opacity='0.8'/>"));

    /// <summary>An ivory die with red pips for one and four, as dice are painted.</summary>
    private static ArtPiece Face(int value)
    {
        // Pip centres on the 64 by 64 canvas. The first arm's typed array gives the switch its
        // type, which the bracketed lists in the other arms need. The last arm draws a six for any
        // value not named above it, so callers must keep to 1 to 6.
        var pips = value switch
        {
            1 => new[] { (32, 32) },
            2 => [(20, 20), (44, 44)],
            3 => [(18, 18), (32, 32), (46, 46)],
            4 => [(20, 20), (44, 20), (20, 44), (44, 44)],
            5 => [(18, 18), (46, 18), (32, 32), (18, 46), (46, 46)],
            _ => [(20, 16), (44, 16), (20, 32), (44, 32), (20, 48), (44, 48)],
        };
        var colour = value is 1 or 4 ? "#C62839" : "#1B1228";
        // A lone pip is drawn larger, 9 against 6.
        var radius = value == 1 ? 9 : 6;
        var dots = string.Concat(pips.Select(p => Circle(p.Item1, p.Item2, radius, colour)));
        return new ArtPiece("tx-die-" + value.ToString(CultureInfo.InvariantCulture), DieSize, DieSize, 0,
            Document(DieSize, DieSize, Defs(Vertical("ivory", "#FFFFFF", IvoryHex, "#E6DCC6"))
                + Rect(2, 4, 60, 58, 12, "#000000", "opacity='0.3'")
                + Rect(2, 2, 60, 58, 12, "url(#ivory)", "stroke='#B59A6A' stroke-width='1.5'") + dots));
    }
}
