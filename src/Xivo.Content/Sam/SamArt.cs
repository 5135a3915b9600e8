/*
 * Draws the Sâm game's pictures as SVG text held in ArtPiece values, and turns card ordinals into
 * face sprites. The single pieces and the banners are static fields set up when the class is first
 * used, while the 52 faces wait behind a Lazy until Faces is first read. Pieces gathers the drawn
 * art together with the shared table art for packing; the faces are not in it and have to be
 * packed separately.
 */
using Xivo.Content.Look;
using Xivo.Content.Tables;
using Xivo.Engine.Drawing;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Sam;

/// <summary>The Sâm art: the room, the felt table, the 52 faces in ordinal order, the status banners and marks.</summary>
public static class SamArt
{
    /// <summary>
    /// Four suits share a rank, so this one number both divides an ordinal into its rank and gives
    /// the suit as the remainder.
    /// </summary>
    private const int RanksPerOrdinal = 4;
    /// <summary>
    /// The rank index of ordinals 48 to 51, the twos, which come after the aces instead of before
    /// the threes.
    /// </summary>
    private const int TwoOrdinalRank = 12;

    /// <summary>
    /// The diamond touches the middle of each side of its 20 by 20 tile, so neighbouring tiles join
    /// into an unbroken lattice.
    /// </summary>
    public static readonly ArtPiece Room = new("sam-room", 320, 180, 0, Document(320, 180,
        Defs(Radial("room", "0.5", "0.45", "0.8", "#3A1450", "#22093A", NightHex),
            "<pattern id='tiles' width='20' height='20' patternUnits='userSpaceOnUse'>"
            + $"<path d='M10 0 L20 10 L10 20 L0 10 Z' fill='none' stroke='{GoldHex}' stroke-opacity='0.06'/></pattern>")
        + Rect(0, 0, 320, 180, 0, "url(#room)")
        + Rect(0, 0, 320, 180, 0, "url(#tiles)")));

    /// <summary>The felt: a jade oval with a lacquered wooden rim and a soft light from above.</summary>
    public static readonly ArtPiece Felt = new("sam-felt", 560, 280, 0, Document(560, 280,
        Defs(Radial("felt", "0.5", "0.42", "0.62", "#2FC493", JadeHex, "#0A4A37"),
            Vertical("wood", "#8A3A22", "#5A1E12", "#2E0C08"), Vertical(GoldRimId, GoldLightHex, GoldDeepHex),
            Blur("shade", 6))
        + "<ellipse cx='280' cy='148' rx='272' ry='128' fill='#000000' opacity='0.5' filter='url(#shade)'/>"
        + "<ellipse cx='280' cy='140' rx='272' ry='132' fill='url(#wood)'/>"
        + $"<ellipse cx='280' cy='140' rx='252' ry='114' fill='none' stroke='url(#{GoldRimId})' stroke-width='3'/>"
        + "<ellipse cx='280' cy='140' rx='248' ry='110' fill='url(#felt)'/>"
        + "<ellipse cx='280' cy='140' rx='200' ry='76' fill='none' stroke='#FFFFFF' stroke-opacity='0.08' "
        + "stroke-width='2' stroke-dasharray='6 8'/>"));

    /// <summary>
    /// The outline is drawn twice, first in faint black moved down by 2 as a shadow, then in gold.
    /// A change to the shape has to be made in both paths.
    /// </summary>
    public static readonly ArtPiece Crown = new("sam-crown", 40, 32, 0, Document(40, 32,
        Defs(Vertical(GoldRimId, "#FFF3B8", GoldHex, GoldDeepHex))
        + "<path d='M4 26 L2 8 L12 16 L20 3 L28 16 L38 8 L36 26 Z' fill='#000000' opacity='0.35' transform='translate(0 2)'/>"
        + $"<path d='M4 26 L2 8 L12 16 L20 3 L28 16 L38 8 L36 26 Z' fill='url(#{GoldRimId})' stroke='#7A4E12' stroke-width='1.2'/>"
        + Circle(20, 18, 3, LacquerHex)));

    /// <summary>
    /// The dark rectangle ends at y 39 and the coloured one at y 37, which leaves a two-unit shadow
    /// along the bottom edge.
    /// </summary>
    public static readonly ArtPiece Badge = new("sam-badge", 120, 40, 18, Document(120, 40,
        Defs(Vertical("badge", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + Rect(1, 2, 118, 37, 18, "#000000", "opacity='0.35'")
        + Rect(1, 1, 118, 36, 18, "url(#badge)", $"stroke='{GoldLightHex}' stroke-width='2'")));

    /// <summary>
    /// The gradient reaches zero opacity at the circle's edge, so the glow has no visible rim.
    /// </summary>
    public static readonly ArtPiece Glow = new("sam-glow", 200, 200, 0, Document(200, 200,
        Defs(Radial("glow", "0.5", "0.5", "0.5", "#FFE9A8/0.85", "#E2B651/0.35", "#E2B651/0"))
        + Circle(100, 100, 100, "url(#glow)")));

    /// <summary>
    /// Shared by the gradient definitions and the url references in Felt and Crown; being a
    /// constant, it can be declared after the fields that use it.
    /// </summary>
    private const string GoldRimId = "rim";

    /// <summary>The status banners in the order the table indexes them.</summary>
    public static readonly ArtPiece[] Statuses =
    [
        Banner("sam-status-an-sam", "ĂN SÂM", true),
        Banner("sam-status-bi-chat", "BỊ CHẶT", false),
        Banner("sam-status-chan-sam", "CHẶN SÂM", true),
        Banner("sam-status-cong", "CÓNG", false),
        Banner("sam-status-den-sam", "ĐỀN SÂM", false),
        Banner("sam-status-thang", "THẮNG", true),
        Banner("sam-status-thoi", "THỐI 2", false),
        Banner("sam-status-thua", "THUA", false),
        Banner("sam-status-toi-trang", "TỚI TRẮNG", true),
        Banner("sam-status-tu-quy", "TỨ QUÝ", true),
    ];

    /// <summary>
    /// The faces are built once, on the first read of Value, and the same list is handed out
    /// afterwards.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Sprite>> FaceSprites = new(() =>
        [.. Enumerable.Range(0, 52).Select(Face)]);

    /// <summary>Face j shows ordinal j: rank j div 4 from the 3 up to the ace, then the 2; suit j mod 4.</summary>
    public static IReadOnlyList<Sprite> Faces => FaceSprites.Value;

    /// <summary>
    /// Builds a new list on each read, but the pieces in it are the same shared instances.
    /// </summary>
    public static IReadOnlyList<ArtPiece> Pieces => [Room, Felt, Crown, Badge, Glow, .. Statuses, .. TableArt.All];

    private static Sprite Face(int ordinal)
    {
        // Ordinal 0 gives rank 3 of suit 0, ordinal 47 gives index 11 and so rank 14, the ace, of
        // suit 3, and ordinal 48 gives index 12, which is switched to rank 2.
        var rankIndex = ordinal / RanksPerOrdinal;
        var rank = rankIndex == TwoOrdinalRank ? 2 : rankIndex + 3;
        return TableArt.Face(rank, ordinal % RanksPerOrdinal, TableArt.FaceName("sam", ordinal));
    }

    /// <summary>
    /// Draws one banner, gold with dark ink when good and violet with light ink otherwise. The size
    /// is the same 180 by 56 for both, so one image can swap between banners without stretching.
    /// </summary>
    private static ArtPiece Banner(string name, string text, bool good)
    {
        var (light, middle, dark) = good ? ("#FFF3B8", GoldHex, GoldDeepHex) : ("#8A62C4", "#5B3A8E", "#2E1A4F");
        var ink = good ? "#3A1E06" : TextHex;
        return new ArtPiece(name, 180, 56, 0, Document(180, 56,
            Defs(Vertical("band", light, middle, dark))
            + "<path d='M6 10 L174 10 L166 28 L174 46 L6 46 L14 28 Z' fill='#000000' opacity='0.35' transform='translate(0 3)'/>"
            + $"<path d='M6 10 L174 10 L166 28 L174 46 L6 46 L14 28 Z' fill='url(#band)' stroke='{GoldLightHex}' stroke-width='1.5'/>"
            + SvgText.Centred(text, 22, 90, 36, ink)));
    }
}
