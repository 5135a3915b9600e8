/*
 * Builds three SVG banners once, when the class is first used, and exposes them as art pieces
 * through All. Banner stacks the layers: background, rays and sparkles, then an illustration, then
 * a dark fade and the text. The illustration helpers return bare SVG fragments that point at ids
 * such as "gold" and "soft", which exist only because Banner defines them in the same document.
 * Renaming an id there means renaming it in each fragment that uses it.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.PortalArt;

/// <summary>The practice portal's event banners, baked beside the bundles for the portal to serve; each announces a
/// practice event in its own colours.</summary>
public static class EventBannerPictures
{
    /// <summary>
    /// The coordinates below are absolute numbers fitted to 392 by 200, so a new size does not move
    /// the text, button or illustrations.
    /// </summary>
    public const int Width = 392;
    public const int Height = 200;

    /// <summary>File names sort in banner order; the portal lists every file of this pattern and links every banner
    /// but the last, which only announces and so shows no button.</summary>
    public const string FilePattern = "event-banner-{0}.png";

    /// <summary>
    /// Static initialisers run in textual order, so Banner may lean on constants, but a static
    /// field declared below All would still be unset when it runs. The numbers carry no leading
    /// zeros, so a tenth banner would sort as text before the second.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All { get; } =
    [
        Banner(1, "#3A0A14", LacquerHex, "SỰ KIỆN HŨ VÀNG", "Nổ hũ nhân x3 mỗi ngày", "Vua Bão và Mini Poker",
            GoldPot()),
        Banner(2, "#06251C", JadeHex, "ĐUA TOP TÀI XỈU", "Vinh danh cao thủ tuần", "Chỉ dùng tiền ảo",
            Dice()),
        Banner(3, "#1C0B33", PlumLightHex, "CHÀO MỪNG TÂN THỦ", "Tặng 1.000.000 tiền ảo", "Mã quà trong hộp thư",
            Envelope(), linked: false),
    ];

    /// <summary>
    /// Later parts paint over earlier ones, so the fade must follow the illustration and the text
    /// must follow the fade. The illustrations are drawn around x 290, and the group's transform
    /// takes that to 54 + 0.9 * 290 = 315, the centre of the rays.
    /// </summary>
    private static ArtPiece Banner(int number, string deep, string accent, string title, string line, string small,
        string illustration, bool linked = true)
    {
        // Cuts the four characters of ".png" from the formatted name: number 1 gives
        // "event-banner-1.png" and then "event-banner-1".
        var name = string.Format(System.Globalization.CultureInfo.InvariantCulture, FilePattern, number)[..^4];
        return new ArtPiece(name, Width, Height, 0, Document(Width, Height,
            Defs(Radial("glow", "0.72", "0.45", "0.8", accent, deep, NightHex),
                Vertical("gold", GoldLightHex, GoldHex, GoldDeepHex),
                Linear("fade", "0", "0", "1", "0", "#12081F/0.85", "#12081F/0.35", "#12081F/0"),
                Blur("soft", 6))
            + Rect(0, 0, Width, Height, 0, "url(#glow)")
            + Rays(315, 98)
            + Sparkles()
            + "<g transform='translate(54 12) scale(0.9)'>" + illustration + "</g>"
            + Rect(0, 0, 260, Height, 0, "url(#fade)")
            + Left(title, 26, 62, "url(#gold)", "stroke='#3A1E06' stroke-width='1.2'")
            + Rect(22, 76, 150, 3, 1.5f, GoldHex, "opacity='0.8'")
            + Left(line, 16, 106, TextHex)
            + Left(small, 14, 130, "#CBB9DE", bold: false)
            + (linked
                ? Rect(22, 148, 118, 32, 16, "url(#gold)", "stroke='#8A5A16' stroke-width='1'")
                    + SvgText.Centred("XEM NGAY", 14, 81, 169, "#3A1E06")
                : Left("Đăng ký ngay hôm nay!", 15, 168, GoldLightHex))));
    }

    /// <summary>Left-aligned text starting at the banner's margin, shrunk to stay within the dark side.</summary>
    private static string Left(string text, float size, float baseline, string fill, string extra = "", bool bold = true)
    {
        const float margin = 22;
        const float room = 200;
        // Text wider than the room shrinks in proportion: 250 wide at size 26 becomes 26 * 200 /
        // 250 = 20.8, while narrower text keeps its size. The floor of 1 prevents a division by
        // zero when the measured width is zero.
        var fitted = Math.Min(size, size * room / Math.Max(1, SvgText.Width(text, size, bold)));
        // Measured again at the fitted size, because Centred wants the middle of the text: the
        // margin plus half this width puts the left edge at 22.
        var width = SvgText.Width(text, fitted, bold);
        return SvgText.Centred(text, fitted, margin + (width / 2), baseline, fill, bold, extra);
    }

    /// <summary>
    /// Draws twelve wedges 30 degrees apart, each reaching 0.09 radians to either side of its
    /// angle, about 10 degrees in all, so gaps of about 20 degrees stay between them. Around (315,
    /// 98) the first ends near x 534, beyond the canvas edge.
    /// </summary>
    private static string Rays(float cx, float cy)
    {
        var rays = "";
        for (var i = 0; i < 12; i++)
        {
            var angle = i * 30.0 * Math.PI / 180;
            var x1 = cx + (Math.Cos(angle - 0.09) * 220);
            var y1 = cy + (Math.Sin(angle - 0.09) * 220);
            var x2 = cx + (Math.Cos(angle + 0.09) * 220);
            var y2 = cy + (Math.Sin(angle + 0.09) * 220);
            rays += Inv($"<path d='M{cx} {cy} L{x1:0.#} {y1:0.#} L{x2:0.#} {y2:0.#} Z' fill='#FFE9A8' opacity='0.07'/>");
        }

        return rays;
    }

    private static string Sparkles()
    {
        var stars = "";
        // Each entry is x, y and r. The star's four points lie 3r from the centre and its inner
        // corners r away on both axes, so [205, 30, 3] has its top point at (205, 21) and the next
        // corner at (208, 27).
        float[][] places = [[205, 30, 3], [360, 40, 2.5f], [330, 170, 3], [230, 175, 2], [375, 115, 2]];
        foreach (var p in places)
        {
            stars += Inv($"<path d='M{p[0]} {p[1] - (p[2] * 3)} L{p[0] + p[2]} {p[1] - p[2]} L{p[0] + (p[2] * 3)} {p[1]} L{p[0] + p[2]} {p[1] + p[2]} L{p[0]} {p[1] + (p[2] * 3)} L{p[0] - p[2]} {p[1] + p[2]} L{p[0] - (p[2] * 3)} {p[1]} L{p[0] - p[2]} {p[1] - p[2]} Z' fill='#FFF6E0' opacity='0.9'/>");
        }

        return stars;
    }

    private static string Coin(float x, float y, float r) =>
        Circle(x, y + 2, r, "#6E4716")
        + Circle(x, y, r, "url(#gold)", "stroke='#8A5A16' stroke-width='1.2'")
        + Circle(x, y, r * 0.62f, "none", "stroke='#FFF6E0' stroke-opacity='0.6' stroke-width='1.2'");

    /// <summary>
    /// The coins come before the pot so that its rim, from y 92 to 110, hides the lower halves of
    /// the two nearest ones.
    /// </summary>
    private static string GoldPot() =>
        "<ellipse cx='290' cy='80' rx='70' ry='26' fill='#FFE9A8' opacity='0.55' filter='url(#soft)'/>"
        + Coin(252, 78, 16) + Coin(282, 66, 18) + Coin(316, 74, 16) + Coin(266, 90, 15) + Coin(302, 92, 16)
        + Coin(236, 160, 12) + Coin(356, 150, 11)
        + "<path d='M222 100 Q214 176 290 184 Q366 176 358 100 Z' fill='#C62839' stroke='#5A0A16' stroke-width='3'/>"
        + Rect(214, 92, 152, 18, 9, "url(#gold)", "stroke='#8A5A16' stroke-width='1.5'")
        + "<path d='M240 122 Q244 158 276 170' fill='none' stroke='#FFFFFF' stroke-opacity='0.3' stroke-width='7' stroke-linecap='round'/>"
        + SvgText.Centred("x3", 40, 292, 158, "url(#gold)", extra: "stroke='#5A0A16' stroke-width='1.5'");

    /// <summary>
    /// Pips sit on a grid of quarters, with 1 to 3 on each axis and [2, 2] in the middle. On a die
    /// of size 64, [1, 1] lies 16 in from the left and top. A lone pip is red, and the whole die
    /// turns about its own centre.
    /// </summary>
    private static string Die(float x, float y, float size, float turn, int[][] pips) =>
        Inv($"<g transform='rotate({turn} {x + (size / 2)} {y + (size / 2)})'>")
        + Rect(x, y + 4, size, size, size / 6, "#000000", "opacity='0.35'")
        + Rect(x, y, size, size, size / 6, "#FFFBF0", "stroke='#7D1022' stroke-width='2'")
        + string.Concat(pips.Select(p => Circle(x + (p[0] * size / 4), y + (p[1] * size / 4), size / 10,
            pips.Length == 1 ? "#C62839" : "#1B1228")))
        + "</g>";

    private static string Dice() =>
        "<ellipse cx='292' cy='100' rx='86' ry='60' fill='#5FDDB0' opacity='0.35' filter='url(#soft)'/>"
        + Die(226, 70, 64, -14, [[1, 1], [2, 2], [3, 3]])
        + Die(300, 50, 64, 12, [[2, 2]])
        + Die(282, 112, 58, 4, [[1, 1], [3, 1], [1, 3], [3, 3], [2, 2]])
        + SvgText.Centred("TOP 1", 22, 250, 186, "url(#gold)", extra: "stroke='#3A1E06' stroke-width='0.8'");

    /// <summary>
    /// The glow stays outside the rotated group; the envelope, seal and lettering tilt together
    /// about (298, 104).
    /// </summary>
    private static string Envelope() =>
        "<ellipse cx='298' cy='104' rx='80' ry='60' fill='#EC5A66' opacity='0.35' filter='url(#soft)'/>"
        + "<g transform='rotate(-8 298 104)'>"
        + Rect(246, 44, 108, 134, 12, "#000000", "opacity='0.35'")
        + Rect(244, 38, 108, 134, 12, "#C62839", "stroke='#E2B651' stroke-width='3'")
        + "<path d='M244 62 Q298 102 352 62 V50 Q352 38 340 38 H256 Q244 38 244 50 Z' fill='#A11A2C' stroke='#E2B651' stroke-width='2'/>"
        + Circle(298, 84, 17, "url(#gold)", "stroke='#8A5A16' stroke-width='1.5'")
        + SvgText.Centred("X", 20, 298, 91, "#7D1022")
        + SvgText.Centred("LÌ XÌ", 18, 298, 140, "url(#gold)")
        + "</g>";
}
