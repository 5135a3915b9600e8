using System.Globalization;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine.Drawing;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Tables;

/// <summary>Art the table games share: players' avatars by avatar id, the seat's plate, an empty seat, card faces
/// by rank and suit, and the turn ring with its track.</summary>
public static class TableArt
{
    public const int FaceWidth = 96;
    public const int FaceHeight = 134;

    private const int RanksPerSuit = 13;
    private const int Two = 2;

    /// <summary>Skin, hair, coat and background of each avatar id.</summary>
    private static readonly (string Skin, string Hair, string Coat, string Back, bool LongHair)[] Looks =
    [
        ("#FFE3BF", "#2A1A10", LacquerHex, "#5A3A86", false),
        ("#F2C9A0", "#4A2A14", JadeHex, "#2E4A6A", true),
        ("#E9B98A", "#111111", "#2F6FB0", "#6A2A4A", false),
        ("#FFD9B8", "#7A4A1E", "#8A62C4", "#1F5A4A", true),
        ("#D9A47A", "#1A0F08", GoldDeepHex, "#4A2A6A", false),
        ("#FFE8CC", "#B8741E", "#C2451E", "#23405A", true),
        ("#F0C090", "#30201A", "#1B7A5A", "#5A2A2A", false),
        ("#FFDCC0", "#0E0A14", "#A8243A", "#3A3A7A", true),
    ];

    public static IReadOnlyList<ArtPiece> Avatars { get; } = [.. Looks.Select((look, i) => Avatar(i, look))];

    /// <summary>The plate under a seat's name and money: dark lacquer with a thin gold rim.</summary>
    public static readonly ArtPiece SeatPlate = new("table-seat-plate", 160, 60, 20, Document(160, 60,
        Defs(Vertical("plate", "#2C1A47/0.95", "#120A20/0.95"), Vertical("rim", GoldLightHex, GoldDeepHex))
        + Rect(1, 1, 158, 58, 18, "url(#rim)")
        + Rect(3, 3, 154, 54, 16, "url(#plate)")));

    /// <summary>An empty seat: a dim ring with a plus, asking to be taken.</summary>
    public static readonly ArtPiece EmptySeat = new("table-seat-empty", 96, 96, 0, Document(96, 96,
        Defs(Radial("in", "0.5", "0.45", "0.6", "#2C1A47", "#120A20"))
        + Circle(48, 48, 44, "url(#in)", $"stroke='{GoldDeepHex}' stroke-width='3' stroke-dasharray='8 6'")
        + $"<path d='M48 30 V66 M30 48 H66' stroke='{GoldLightHex}' stroke-width='6' stroke-linecap='round'/>"));

    /// <summary>The ring that empties as a turn's time runs out; filled radially over its track.</summary>
    public static readonly ArtPiece TurnRing = new("table-turn-ring", 132, 132, 0, Document(132, 132,
        Defs(Linear("ring", "0", "0", "1", "1", JadeLightHex, "#F6E27A", LacquerLightHex), Blur("glow", 3))
        + Circle(66, 66, 58, "none", $"stroke='{JadeLightHex}' stroke-width='7' opacity='0.6' filter='url(#glow)'")
        + Circle(66, 66, 58, "none", "stroke='url(#ring)' stroke-width='7'")));

    public static readonly ArtPiece TurnTrack = new("table-turn-track", 132, 132, 0, Document(132, 132,
        Circle(66, 66, 58, "none", "stroke='#000000' stroke-opacity='0.45' stroke-width='9'")));

    /// <summary>A small badge behind a seat's count of cards or seconds.</summary>
    public static readonly ArtPiece CountBadge = new("table-count-badge", 44, 44, 0, Document(44, 44,
        Defs(Radial("badge", "0.4", "0.35", "0.75", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + Circle(22, 23, 19, "#000000", "opacity='0.4'")
        + Circle(22, 22, 19, "url(#badge)", $"stroke='{GoldLightHex}' stroke-width='2'")));

    /// <summary>The felt oval in its wooden rim that the room lobbies lay their list over.</summary>
    public static readonly ArtPiece LobbyFelt = new("table-lobby-felt", 560, 280, 0, Document(560, 280,
        Defs(Radial("felt", "0.5", "0.42", "0.62", "#2FC493", JadeHex, "#0A4A37"),
            Vertical("wood", "#8A3A22", "#5A1E12", "#2E0C08"), Vertical("rim", GoldLightHex, GoldDeepHex),
            Blur("shade", 6))
        + "<ellipse cx='280' cy='148' rx='272' ry='128' fill='#000000' opacity='0.5' filter='url(#shade)'/>"
        + "<ellipse cx='280' cy='140' rx='272' ry='132' fill='url(#wood)'/>"
        + $"<ellipse cx='280' cy='140' rx='252' ry='114' fill='none' stroke='url(#rim)' stroke-width='3'/>"
        + "<ellipse cx='280' cy='140' rx='248' ry='110' fill='url(#felt)'/>"));

    public static IReadOnlyList<ArtPiece> All =>
        [.. Avatars, SeatPlate, EmptySeat, TurnRing, TurnTrack, CountBadge, LobbyFelt];

    /// <summary>A face by rank (2 to 14, the ace high) and suit (0 spades, 1 clubs, 2 diamonds, 3 hearts).</summary>
    public static Sprite Face(int rank, int suit, string name) =>
        CardArt.Face((suit * RanksPerSuit) + (rank - Two), FaceWidth, FaceHeight, name);

    public static string FaceName(string prefix, int index) =>
        prefix + "-card-" + index.ToString(CultureInfo.InvariantCulture);

    private static ArtPiece Avatar(int id, (string Skin, string Hair, string Coat, string Back, bool LongHair) look)
    {
        var hair = look.LongHair
            ? "<path d='M26 52 C22 26 38 18 48 18 C60 18 74 26 70 52 L66 70 C64 56 62 40 48 36 C36 40 32 56 30 70 Z' "
                + "fill='url(#hair)'/>"
            : "<path d='M30 40 C30 24 42 19 50 20 C61 21 67 29 66 41 C60 33 50 31 38 33 C35 35 32 38 30 40 Z' "
                + "fill='url(#hair)'/>";
        return new ArtPiece($"table-avatar-{id}", 96, 96, 0, Document(96, 96,
            Defs(Radial("bg", "0.5", "0.3", "0.8", look.Back, PlumDarkHex, "#0C0616"),
                Vertical("skin", look.Skin, look.Skin + "/0.85"), Vertical("hair", look.Hair, "#000000"),
                Vertical("coat", look.Coat, "#1A0A12"))
            + Circle(48, 48, 48, "url(#bg)")
            + "<path d='M14 96 C16 72 30 64 48 64 C66 64 80 72 82 96 Z' fill='url(#coat)'/>"
            + "<path d='M40 60 L48 72 L56 60 Z' fill='#FFF6E0' opacity='0.9'/>"
            + Circle(48, 44, 17, "url(#skin)")
            + hair
            + Circle(42, 46, 1.8f, "#2A1405") + Circle(54, 46, 1.8f, "#2A1405")
            + "<path d='M43 53 Q48 57 53 53' fill='none' stroke='#A0522D' stroke-width='1.8' stroke-linecap='round'/>"));
    }
}
