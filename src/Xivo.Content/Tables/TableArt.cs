using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Tables;

/// <summary>Art the card tables share: the felt table, the seat's turn ring, the banker's badge and the avatars.</summary>
public static class TableArt
{
    /// <summary>The room: night lacquer with a glow, an oval table with a gold rim around jade felt.</summary>
    public static readonly ArtPiece Felt = new("table-felt", 1280, 720, 0, Document(1280, 720,
        Defs(Radial("room", "0.5", "0.45", "0.75", NightGlowHex, "#1A0B2A", NightHex),
            Radial("felt", "0.5", "0.42", "0.62", JadeLightHex + "/0.9", JadeHex, JadeDarkHex, "#06382A"),
            Linear("rim", "0", "0", "0", "1", GoldLightHex, GoldHex, BronzeHex, GoldDeepHex),
            Vertical("wood", "#5A2A14", "#3A170A", "#22100A"),
            Blur("soft", 18))
        + Rect(0, 0, 1280, 720, 0, "url(#room)")
        + "<ellipse cx='640' cy='392' rx='590' ry='282' fill='#000000' opacity='0.5' filter='url(#soft)'/>"
        + "<ellipse cx='640' cy='372' rx='586' ry='280' fill='url(#wood)'/>"
        + "<ellipse cx='640' cy='372' rx='566' ry='262' fill='none' stroke='url(#rim)' stroke-width='8'/>"
        + "<ellipse cx='640' cy='372' rx='552' ry='250' fill='url(#felt)'/>"
        + "<ellipse cx='640' cy='372' rx='470' ry='196' fill='none' stroke='#FFF6E0' stroke-opacity='0.16' "
        + "stroke-width='2' stroke-dasharray='10 8'/>"
        + "<ellipse cx='640' cy='300' rx='360' ry='90' fill='#FFFFFF' opacity='0.05'/>"));

    /// <summary>The seat's timer: a bright gold band drawn as a radial fill around the avatar.</summary>
    public static readonly ArtPiece TurnRing = new("table-turn-ring", 124, 124, 0, Document(124, 124,
        Defs(Linear("band", "0", "0", "1", "1", "#FFF4B0", GoldHex, "#F08A24"), Blur("glow", 3))
        + Circle(62, 62, 56, "none", "stroke='#FFD36A' stroke-width='9' opacity='0.6' filter='url(#glow)'")
        + Circle(62, 62, 56, "none", "stroke='url(#band)' stroke-width='7'")));

    /// <summary>A dark disc under the avatar, so the turn ring reads on any felt.</summary>
    public static readonly ArtPiece SeatDisc = new("table-seat-disc", 124, 124, 0, Document(124, 124,
        Defs(Radial("disc", "0.5", "0.4", "0.7", PlumLightHex, PlumDarkHex, "#0C0616"))
        + Circle(62, 64, 58, "#000000", "opacity='0.45'")
        + Circle(62, 62, 58, "url(#disc)")));

    /// <summary>The banker's badge: a gold crown.</summary>
    public static readonly ArtPiece BankerCrown = new("table-banker-crown", 64, 52, 0, Document(64, 52,
        Defs(Vertical("gold", "#FFF4C8", GoldHex, GoldDeepHex))
        + "<path d='M6 44 L4 14 L20 28 L32 6 L44 28 L60 14 L58 44 Z' fill='url(#gold)' stroke='#7A4E12' "
        + "stroke-width='2.5' stroke-linejoin='round'/>"
        + Rect(6, 40, 52, 9, 3, "url(#gold)", "stroke='#7A4E12' stroke-width='2'")
        + Circle(32, 30, 4.5f, LacquerHex) + Circle(18, 36, 3, JadeHex) + Circle(46, 36, 3, JadeHex)));

    /// <summary>A name plate under a seat: dark lacquer with a thin gold rim.</summary>
    public static readonly ArtPiece NamePlate = new("table-name-plate", 160, 52, 14, Document(160, 52,
        Defs(Vertical("plate", "#2C1A47/0.95", "#140A22/0.95"), Vertical("rim", GoldLightHex, GoldDeepHex))
        + Rect(1, 1, 158, 50, 14, "url(#plate)", "stroke='url(#rim)' stroke-width='2'")));

    /// <summary>Six people, told apart by coat, hair and backdrop.</summary>
    public static readonly ArtPiece[] Avatars =
    [
        Avatar(0, "#C62839", "#3A2416", "#6A4A9A"),
        Avatar(1, "#1FA37A", "#1A0F08", "#3D6A9A"),
        Avatar(2, "#E2B651", "#5A3416", "#8A3A5A"),
        Avatar(3, "#3D6AC6", "#2A1A10", "#5A8A4A"),
        Avatar(4, "#8A3AB0", "#6A3A1A", "#9A6A2A"),
        Avatar(5, "#E07A2A", "#101010", "#2A7A8A"),
    ];

    public static IReadOnlyList<ArtPiece> All => [Felt, TurnRing, SeatDisc, BankerCrown, NamePlate, .. Avatars];

    private static ArtPiece Avatar(int index, string coat, string hair, string backdrop)
    {
        var long_ = index % 2 == 1;
        var hairShape = long_
            ? "<path d='M28 46 C26 22 40 18 48 18 C60 18 70 26 68 46 L70 66 L62 60 C62 44 58 34 48 33 C38 34 34 44 34 60 "
                + "L26 66 Z' fill='url(#hair)'/>"
            : "<path d='M30 40 C30 24 42 20 50 21 C60 22 67 29 66 40 C60 33 50 31 38 33 C35 35 32 38 30 40 Z' "
                + "fill='url(#hair)'/>";
        return new ArtPiece($"table-avatar-{index}", 96, 96, 0, Document(96, 96,
            Defs(Radial("bg", "0.5", "0.3", "0.8", backdrop, PlumHex, "#160B26"),
                Vertical("skin", "#FFE3BF", "#E9B98A"), Vertical("coat", coat, coat + "/0.75", "#1A0B12"),
                Vertical("hair", hair, "#0A0604"))
            + Circle(48, 48, 48, "url(#bg)")
            + "<path d='M14 96 C16 72 30 64 48 64 C66 64 80 72 82 96 Z' fill='url(#coat)'/>"
            + "<path d='M40 60 L48 72 L56 60 Z' fill='#FFF6E0' opacity='0.9'/>"
            + Circle(48, 44, 17, "url(#skin)")
            + hairShape
            + Circle(42, 46, 1.8f, "#2A1405") + Circle(54, 46, 1.8f, "#2A1405")
            + "<path d='M43 53 Q48 57 53 53' fill='none' stroke='#A0522D' stroke-width='1.8' stroke-linecap='round'/>"));
    }
}
