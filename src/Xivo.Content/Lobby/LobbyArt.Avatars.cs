/*
 * Draws the avatars from a table of portraits by joining SVG fragments, and the ring that goes
 * round one. During static initialisation AvatarPiece runs over Portraits: it opens a round clip,
 * paints the backdrop, takes the back hair from Behind, adds shoulders, neck, ears and head, then
 * lays Face and Front on top. The fragments share fixed coordinates on a 128 square with the head
 * centred on (64, 56), so moving the head means moving eyes, hair and ornaments too. Shade gives
 * the darker end of the coat and skin gradients.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;

namespace Xivo.Content.Lobby;

/// <summary>The twelve avatars: illustrated portraits, each with its own face, hair, clothes and backdrop.</summary>
public static partial class LobbyArt
{
    /// <summary>
    /// Sets the canvas only; the shapes are written for 128 and do not scale with it.
    /// </summary>
    public const int AvatarSize = 128;

    /// <summary>How one portrait is drawn.</summary>
    private sealed record Portrait(string Backdrop, string Skin, string Hair, string Coat, HairStyle Style,
        Extra Extra, bool Smile = true);

    /// <summary>
    /// A new style needs a case in Front, and one in Behind if hair hangs at the back. Without them
    /// both switches give the empty string and the head stays bare.
    /// </summary>
    private enum HairStyle
    {
        Short,
        Spiky,
        Bun,
        Long,
        Pigtails,
        Bald,
        Cap,
        Bob,
    }

    /// <summary>
    /// Powers of two, so extras combine: Beard | Glasses is 2 + 1 = 3 and HasFlag finds both. The
    /// next free value is 32.
    /// </summary>
    [Flags]
    private enum Extra
    {
        None = 0,
        Glasses = 1,
        Beard = 2,
        Earrings = 4,
        Flower = 8,
        Headband = 16,
    }

    /// <summary>
    /// The colours are backdrop, skin, hair and coat. Backdrop, skin and coat must be plain
    /// "#RRGGBB", since an opacity is appended to the first and the other two go through Shade. The
    /// table must stand above Avatars: static fields are set in textual order, and Avatars would
    /// otherwise read null. A row's position becomes the number in the piece's name, so a row
    /// inserted in the middle shifts the names of the faces after it.
    /// </summary>
    private static readonly Portrait[] Portraits =
    [
        new("#5A3A86", "#F6D2B0", "#2A1A10", "#C62839", HairStyle.Short, Extra.None),
        new("#1F6FB5", "#F2C9A0", "#1B1B1F", "#1FA37A", HairStyle.Long, Extra.Earrings),
        new("#1FA37A", "#E0A878", "#3A2416", "#E2B651", HairStyle.Spiky, Extra.None),
        new("#C62839", "#FBE0C8", "#6A3A1A", "#5A3A86", HairStyle.Bun, Extra.Flower),
        new("#8A5A16", "#C98A5A", "#E8E8E8", "#3D2560", HairStyle.Bald, Extra.Beard | Extra.Glasses),
        new("#3D2560", "#F6D2B0", "#C98A2B", "#1F6FB5", HairStyle.Pigtails, Extra.None),
        new("#0B5E45", "#A86A44", "#1B1B1F", "#C62839", HairStyle.Cap, Extra.None),
        new("#7D1022", "#F2C9A0", "#1B1B1F", "#FFFBF0", HairStyle.Bob, Extra.Glasses),
        new("#2E8B8B", "#E9B98A", "#5A2A10", "#8A5A16", HairStyle.Short, Extra.Beard),
        new("#A8243A", "#FBE0C8", "#1B1B1F", "#E2B651", HairStyle.Long, Extra.Flower),
        new("#4F3A8A", "#D49A6A", "#2A1A10", "#1FA37A", HairStyle.Spiky, Extra.Headband),
        new("#1E5A8A", "#F6D2B0", "#8A2A2A", "#C62839", HairStyle.Bob, Extra.Earrings),
    ];

    /// <summary>
    /// The index is padded to two digits, so the names run from lobby-avatar-00 to lobby-avatar-11.
    /// </summary>
    public static readonly ArtPiece[] Avatars = [.. Portraits.Select((p, i) => AvatarPiece(i, p))];

    /// <summary>The gold ring around the header's avatar.</summary>
    public static readonly ArtPiece AvatarFrame = new("lobby-avatar-frame", 96, 96, 0, Document(96, 96,
        Defs(Linear(Rim, "0", "0", "1", "1", Theme.GoldLightHex, Theme.GoldHex, Theme.GoldDeepHex, Theme.GoldLightHex))
        + Circle(48, 48, 44, "none", $"stroke='url(#{Rim})' stroke-width='6'")
        + Circle(48, 48, 40.5f, "none", "stroke='#5A3A12' stroke-width='1.5'")));

    /// <summary>
    /// Shapes before the closing g tag are cut to a circle of radius 62, which hides the corners of
    /// the square backdrop and of the shoulders. The pale outline comes after it because its 2 wide
    /// stroke runs from 61 to 63 and would lose its outer half to the clip. The bg gradient ends in
    /// the backdrop's own colour at opacity 0, so the glow has no visible border.
    /// </summary>
    private static ArtPiece AvatarPiece(int index, Portrait p) =>
        new($"lobby-avatar-{index:00}", AvatarSize, AvatarSize, 0, Document(AvatarSize, AvatarSize,
            Defs(Radial("bg", "0.5", "0.3", "0.8", "#FFFFFF/0.35", p.Backdrop + "/0.0"),
                Vertical("coat", p.Coat, Shade(p.Coat)), Vertical("skin", p.Skin, Shade(p.Skin)))
            + "<clipPath id='round'><circle cx='64' cy='64' r='62'/></clipPath>"
            + "<g clip-path='url(#round)'>"
            + Rect(0, 0, 128, 128, 0, p.Backdrop) + Rect(0, 0, 128, 128, 0, "url(#bg)")
            + Behind(p)
            + "<path d='M16 128 C18 98 38 88 64 88 C90 88 110 98 112 128 Z' fill='url(#coat)'/>"
            + "<path d='M52 86 L64 102 L76 86 Z' fill='url(#skin)'/>"
            + Rect(55, 72, 18, 18, 6, "url(#skin)")
            + Circle(40, 58, 6, "url(#skin)") + Circle(88, 58, 6, "url(#skin)")
            + "<ellipse cx='64' cy='56' rx='24' ry='27' fill='url(#skin)'/>"
            + Face(p)
            + Front(p)
            + "</g>"
            + Circle(64, 64, 62, "none", "stroke='#FFFFFF' stroke-opacity='0.25' stroke-width='2'")));

    private static string Face(Portrait p)
    {
        var eyes = Circle(55, 58, 2.8f, "#1B1228") + Circle(73, 58, 2.8f, "#1B1228")
            + Circle(56, 57, 0.9f, "#FFFFFF") + Circle(74, 57, 0.9f, "#FFFFFF");
        // Brows take the hair colour, so a new portrait needs no separate value for them.
        var brows = $"<path d='M49 50 Q55 46 60 49 M68 49 Q73 46 79 50' fill='none' stroke='{p.Hair}' stroke-width='2.4' stroke-linecap='round'/>";
        var mouth = p.Smile
            ? "<path d='M56 70 Q64 77 72 70' fill='none' stroke='#8A2A2A' stroke-width='2.4' stroke-linecap='round'/>"
            : "<path d='M57 71 L71 71' stroke='#8A2A2A' stroke-width='2.4' stroke-linecap='round'/>";
        var cheeks = Circle(48, 66, 4, "#FF8A8A", "opacity='0.35'") + Circle(80, 66, 4, "#FF8A8A", "opacity='0.35'");
        // The nose line is the skin darkened, so it follows the complexion.
        var nose = $"<path d='M64 60 Q61 66 65 67' fill='none' stroke='{Shade(p.Skin)}' stroke-width='2' stroke-linecap='round'/>";
        var face = eyes + brows + mouth + cheeks + nose;
        if (p.Extra.HasFlag(Extra.Beard))
        {
            // The filled beard covers the mouth drawn earlier, so a second mouth is drawn over it.
            face += $"<path d='M42 62 C44 84 54 92 64 92 C74 92 84 84 86 62 C80 74 72 76 64 76 C56 76 48 74 42 62 Z' fill='{p.Hair}'/>"
                + "<path d='M57 72 Q64 76 71 72' fill='none' stroke='#8A2A2A' stroke-width='2' stroke-linecap='round'/>";
        }

        if (p.Extra.HasFlag(Extra.Glasses))
        {
            // The lenses are centred on the eyes at x 55 and 73. With radius 8 they end at 63 and
            // 65, and the bridge fills that gap.
            face += "<circle cx='55' cy='58' r='8' fill='#BFE6FF' fill-opacity='0.25' stroke='#1B1228' stroke-width='2.2'/>"
                + "<circle cx='73' cy='58' r='8' fill='#BFE6FF' fill-opacity='0.25' stroke='#1B1228' stroke-width='2.2'/>"
                + "<path d='M63 58 L65 58 M47 57 L41 55 M81 57 L87 55' stroke='#1B1228' stroke-width='2.2'/>";
        }

        if (p.Extra.HasFlag(Extra.Earrings))
        {
            // The ears end at y 58 + 6 = 64, and a ring centred on 67 with radius 3 starts just
            // there.
            face += Circle(40, 67, 3, "#FFE36A", "stroke='#8A5A16' stroke-width='1'")
                + Circle(88, 67, 3, "#FFE36A", "stroke='#8A5A16' stroke-width='1'");
        }

        return face;
    }

    /// <summary>Hair that falls behind the head.</summary>
    private static string Behind(Portrait p) => p.Style switch
    {
        HairStyle.Long => $"<path d='M36 54 C34 24 94 24 92 54 L98 112 L30 112 Z' fill='{p.Hair}'/>",
        HairStyle.Bob => $"<path d='M36 56 C34 26 94 26 92 56 L94 86 L34 86 Z' fill='{p.Hair}'/>",
        HairStyle.Pigtails => Circle(30, 66, 12, p.Hair) + Circle(98, 66, 12, p.Hair),
        HairStyle.Bun => Circle(64, 24, 13, p.Hair),
        _ => "",
    };

    /// <summary>Hair, hats and ornaments over the face.</summary>
    private static string Front(Portrait p)
    {
        // Bun shares its fringe with Pigtails, and Long with Bob; Behind makes the difference
        // between them. The cap takes the coat's colour and its peak the darker shade, with hair
        // left only as a short stroke at either side.
        var hair = p.Style switch
        {
            HairStyle.Short => $"<path d='M39 54 C38 30 52 24 66 25 C80 26 90 34 89 54 C84 42 76 38 64 38 C52 38 44 44 39 54 Z' fill='{p.Hair}'/>",
            HairStyle.Spiky => $"<path d='M39 54 L36 34 L46 38 L46 24 L56 32 L62 18 L68 30 L78 20 L80 34 L92 30 L89 54 C84 42 76 38 64 38 C52 38 44 44 39 54 Z' fill='{p.Hair}'/>",
            HairStyle.Bun or HairStyle.Pigtails => $"<path d='M40 52 C40 30 52 28 64 28 C76 28 88 30 88 52 C82 40 74 36 64 36 C54 36 46 40 40 52 Z' fill='{p.Hair}'/>",
            HairStyle.Long or HairStyle.Bob => $"<path d='M38 58 C36 30 50 26 64 26 C78 26 92 30 90 58 C86 44 80 38 70 36 C64 44 50 46 38 58 Z' fill='{p.Hair}'/>",
            HairStyle.Bald => $"<path d='M40 52 C40 46 42 42 44 40 M88 52 C88 46 86 42 84 40' stroke='{p.Hair}' stroke-width='5' stroke-linecap='round'/>",
            HairStyle.Cap => $"<path d='M38 48 C38 26 90 26 90 48 Z' fill='{p.Coat}' stroke='#1B1228' stroke-width='1.5'/>"
                + $"<path d='M86 46 L108 50 C108 54 96 54 86 52 Z' fill='{Shade(p.Coat)}'/>"
                + $"<path d='M40 48 L40 56 M88 48 L88 56' stroke='{p.Hair}' stroke-width='4'/>",
            _ => "",
        };
        // Ornaments are appended after the hair so that they lie on it.
        if (p.Extra.HasFlag(Extra.Flower))
        {
            hair += LobbyArt.Star(84, 34, 8, 4, 5, "#FF8AB8", "#FFFFFF") + Circle(84, 34, 2.5f, "#FFE36A");
        }

        if (p.Extra.HasFlag(Extra.Headband))
        {
            hair += "<path d='M39 44 C50 38 78 38 89 44 L89 49 C78 43 50 43 39 49 Z' fill='#C62839'/>";
        }

        return hair;
    }

    /// <summary>A darker shade of a colour "#RRGGBB", for gradients and outlines.</summary>
    private static string Shade(string hex)
    {
        // Reads the six digits after the # and ignores what follows. A shorter string throws, and
        // so does one with characters that are not hex digits.
        var value = Convert.ToInt32(hex[1..7], 16);
        // Shifts one channel down, 16 for red, 8 for green and 0 for blue, scales it by 0.72 and
        // cuts off the fraction: C6 is 198, and 142.56 becomes 142, or 8E.
        int Part(int shift) => (int)(((value >> shift) & 0xFF) * 0.72);
        // X2 keeps two digits for small values, so the channels stay in place. "#C62839" becomes
        // "#8E1C29".
        return $"#{Part(16):X2}{Part(8):X2}{Part(0):X2}";
    }
}
