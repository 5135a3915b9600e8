using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Lobby;

/// <summary>The account screens' own pictures: the captcha's frame and refresh button, the avatar cell's ring and
/// its chosen mark, and the emblems of the one-time-password and guest screens.</summary>
public static class AccountArt
{
    private const string GoldRim = "rim";

    public static readonly ArtPiece CaptchaFrame = new("account-captcha-frame", 100, 52, 14, Document(100, 52,
        Defs(Vertical(GoldRim, GoldLightHex, GoldHex, GoldDeepHex))
        + Rect(1, 1, 98, 50, 10, $"url(#{GoldRim})")
        + Rect(3, 3, 94, 46, 8, "#F6E6C2")));

    /// <summary>A round lacquer button with a gold arrow that turns back on itself.</summary>
    public static readonly ArtPiece Refresh = new("account-refresh", 52, 52, 0, Document(52, 52,
        Defs(Vertical(GoldRim, GoldLightHex, GoldDeepHex), Radial("face", "0.4", "0.35", "0.75", PlumLightHex, PlumHex, PlumDarkHex))
        + Circle(26, 27.5f, 24, "#000000", "opacity='0.35'")
        + Circle(26, 26, 24, $"url(#{GoldRim})")
        + Circle(26, 26, 21, "url(#face)")
        + $"<path d='M36 21 A11 11 0 1 0 37 30' fill='none' stroke='{GoldLightHex}' stroke-width='4' stroke-linecap='round'/>"
        + $"<path d='M30 14 L39 21 L30 26 Z' fill='{GoldLightHex}'/>"));

    /// <summary>The gold ring round every avatar of the grid.</summary>
    public static readonly ArtPiece AvatarRing = new("account-avatar-ring", 112, 112, 0, Document(112, 112,
        Defs(Linear(GoldRim, "0", "0", "1", "1", GoldLightHex, GoldHex, BronzeHex))
        + Circle(56, 58, 52, "#000000", "opacity='0.35'")
        + Circle(56, 56, 52, "none", $"stroke='url(#{GoldRim})' stroke-width='6'")));

    /// <summary>The mark of the account's avatar: a jade glow behind the ring and a tick badge.</summary>
    public static readonly ArtPiece AvatarChosen = new("account-avatar-chosen", 112, 112, 0, Document(112, 112,
        Defs(Blur("glow", 4), Radial("badge", "0.4", "0.35", "0.8", JadeLightHex, JadeHex, JadeDarkHex))
        + Circle(56, 56, 53, "none", $"stroke='{JadeLightHex}' stroke-width='7' filter='url(#glow)'")
        + Circle(56, 56, 52, "none", $"stroke='{JadeLightHex}' stroke-width='4'")
        + Circle(90, 90, 16, $"url(#badge)", $"stroke='{IvoryHex}' stroke-width='3'")
        + $"<path d='M82 90 L88 96 L98 84' fill='none' stroke='{IvoryHex}' stroke-width='4' stroke-linecap='round' stroke-linejoin='round'/>"));

    /// <summary>A phone with a speech bubble holding a code, for the one-time-password screens.</summary>
    public static readonly ArtPiece OtpEmblem = new("account-otp-emblem", 96, 96, 0, Document(96, 96,
        Defs(Vertical("body", PlumLightHex, PlumDarkHex), Vertical(GoldRim, GoldLightHex, GoldDeepHex),
            Vertical("screen", "#2E7FA8", "#174A6E"), Vertical("bubble", JadeLightHex, JadeHex))
        + Rect(22, 8, 44, 80, 9, $"url(#{GoldRim})")
        + Rect(25, 11, 38, 74, 7, "url(#body)")
        + Rect(29, 19, 30, 52, 3, "url(#screen)")
        + Circle(44, 78, 3, GoldLightHex)
        + Rect(46, 28, 46, 26, 10, "url(#bubble)", $"stroke='{IvoryHex}' stroke-width='2'")
        + $"<path d='M56 53 L52 62 L63 54 Z' fill='{JadeHex}'/>"
        + Circle(57, 41, 3.2f, IvoryHex) + Circle(69, 41, 3.2f, IvoryHex) + Circle(81, 41, 3.2f, IvoryHex)));

    /// <summary>A guest's bust on a jade medallion with a gold play badge, for the quick sign-in.</summary>
    public static readonly ArtPiece GuestEmblem = new("account-guest-emblem", 96, 96, 0, Document(96, 96,
        Defs(Linear(GoldRim, "0", "0", "1", "1", GoldLightHex, GoldHex, GoldDeepHex),
            Radial("jade", "0.4", "0.3", "0.8", JadeLightHex, JadeHex, JadeDarkHex),
            Radial("badge", "0.4", "0.35", "0.8", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + Circle(46, 48, 42, "#000000", "opacity='0.35'")
        + Circle(46, 46, 42, $"url(#{GoldRim})")
        + Circle(46, 46, 37, "url(#jade)")
        + Circle(46, 37, 13, IvoryHex)
        + $"<path d='M22 72 C24 56 36 52 46 52 C56 52 68 56 70 72 Z' fill='{IvoryHex}'/>"
        + Circle(74, 72, 17, "url(#badge)", $"stroke='{GoldLightHex}' stroke-width='3'")
        + $"<path d='M69 63 L83 72 L69 81 Z' fill='{IvoryHex}'/>"));

    public static IReadOnlyList<ArtPiece> All { get; } =
        [CaptchaFrame, Refresh, AvatarRing, AvatarChosen, OtpEmblem, GuestEmblem];
}
