/*
 * Holds the small lobby symbols as static SVG pieces and gathers the lobby's art into one list. A
 * symbol is a string of shapes that Icon wraps in a 40 by 40 document, with later shapes painted
 * over earlier ones. Ink and Stroke give the symbols a common cream colour and line. All builds a
 * new list when it is read and also takes in the tiles, avatars and other lobby pieces by name, so
 * a new piece must be added there by hand to be part of it.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;

namespace Xivo.Content.Lobby;

/// <summary>The symbols of the tool bar and header buttons, cream on the buttons' discs.</summary>
public static partial class LobbyArt
{
    /// <summary>
    /// Meant for fills. The same colour is written out in Stroke and in several paths, so a change
    /// here alone leaves two different creams.
    /// </summary>
    private const string Ink = "#FFF6E0";
    /// <summary>
    /// A ready set of attributes for line drawing. An element that uses it must not set fill,
    /// stroke or stroke-width again, since XML forbids a repeated attribute.
    /// </summary>
    private const string Stroke = "fill='none' stroke='#FFF6E0' stroke-width='3.2' stroke-linecap='round' stroke-linejoin='round'";

    public static readonly ArtPiece IconShop = Icon("lobby-icon-shop",
        "<path d='M10 16 L30 16 L33 34 L7 34 Z' fill='#FFE36A' stroke='#8A5A16' stroke-width='1.5'/>"
        + $"<path d='M14 16 C14 8 26 8 26 16' {Stroke}/>"
        + Circle(20, 25, 4.5f, "#C62839"));

    /// <summary>
    /// The lid is 2 wider than the box at either side and overlaps it, y 12 to 19 against 17 to 34,
    /// so no gap shows. Ribbon and bow go over both.
    /// </summary>
    public static readonly ArtPiece IconGift = Icon("lobby-icon-gift",
        Rect(8, 17, 24, 17, 2, "#C62839", "stroke='#FFF6E0' stroke-width='1.5'")
        + Rect(6, 12, 28, 7, 2, "#EC5A66", "stroke='#FFF6E0' stroke-width='1.5'")
        + "<path d='M20 12 L20 34' stroke='#FFE36A' stroke-width='4'/>"
        + "<path d='M20 12 C14 4 8 8 12 12 Z M20 12 C26 4 32 8 28 12 Z' fill='#FFE36A'/>");

    /// <summary>
    /// The flap is violet because a cream line would vanish on the cream envelope.
    /// </summary>
    public static readonly ArtPiece IconMail = Icon("lobby-icon-mail",
        Rect(6, 11, 28, 19, 3, Ink)
        + "<path d='M7 12 L20 23 L33 12' fill='none' stroke='#5A3A86' stroke-width='2.4' stroke-linejoin='round'/>");

    public static readonly ArtPiece IconHistory = Icon("lobby-icon-history",
        $"<circle cx='20' cy='21' r='12' {Stroke}/>" + $"<path d='M20 14 L20 21 L26 24' {Stroke}/>"
        + "<path d='M6 12 L9 18 L14 14' fill='none' stroke='#FFE36A' stroke-width='2.6' stroke-linecap='round'/>");

    public static readonly ArtPiece IconVip = Icon("lobby-icon-vip",
        "<path d='M6 30 L8 13 L15 21 L20 10 L25 21 L32 13 L34 30 Z' fill='#FFE36A' stroke='#8A5A16' stroke-width='1.5' stroke-linejoin='round'/>"
        + Rect(6, 30, 28, 4, 1, "#E2B651") + Circle(20, 24, 2.5f, "#C62839"));

    /// <summary>
    /// The ear cups come after the headband and cover its ends at y 24.
    /// </summary>
    public static readonly ArtPiece IconSupport = Icon("lobby-icon-support",
        $"<path d='M9 24 L9 20 C9 10 31 10 31 20 L31 24' {Stroke}/>"
        + Rect(6, 21, 7, 10, 3, Ink) + Rect(27, 21, 7, 10, 3, Ink)
        + "<path d='M30 31 C30 35 24 35 22 35' fill='none' stroke='#FFF6E0' stroke-width='2.2' stroke-linecap='round'/>");

    public static readonly ArtPiece IconEvent = Icon("lobby-icon-event",
        "<path d='M12 8 L28 8 L27 20 C26 25 14 25 13 20 Z' fill='#FFE36A' stroke='#8A5A16' stroke-width='1.5'/>"
        + $"<path d='M12 11 C5 11 6 19 13 19 M28 11 C35 11 34 19 27 19' {Stroke}/>"
        + "<path d='M18 24 L22 24 L23 30 L17 30 Z' fill='#E2B651'/>" + Rect(12, 30, 16, 4, 1.5f, "#E2B651"));

    public static readonly ArtPiece IconSignOut = Icon("lobby-icon-signout",
        $"<path d='M17 8 L8 8 L8 32 L17 32' {Stroke}/>" + $"<path d='M16 20 L33 20 M27 14 L33 20 L27 26' {Stroke}/>");

    /// <summary>
    /// MuteSlash has the same 40 by 40 canvas, so it can be laid over this icon at the same size
    /// and place without an offset.
    /// </summary>
    public static readonly ArtPiece IconSound = Icon("lobby-icon-sound",
        "<path d='M8 16 L14 16 L22 9 L22 31 L14 24 L8 24 Z' fill='#FFF6E0'/>"
        + $"<path d='M26 15 C29 18 29 22 26 25 M29 11 C35 16 35 24 29 29' {Stroke}/>");

    /// <summary>
    /// The right edges of the note heads, at x 17 and 32, overlap the stems at 16 and 31, so head
    /// and stem join.
    /// </summary>
    public static readonly ArtPiece IconMusic = Icon("lobby-icon-music",
        $"<path d='M16 28 L16 10 L31 7 L31 25' {Stroke}/>"
        + "<ellipse cx='12.5' cy='28.5' rx='4.5' ry='3.5' fill='#FFF6E0'/><ellipse cx='27.5' cy='25.5' rx='4.5' ry='3.5' fill='#FFF6E0'/>");

    /// <summary>The red slash over a muted sound's icon.</summary>
    public static readonly ArtPiece MuteSlash = Icon("lobby-icon-muted",
        "<path d='M7 7 L33 33' stroke='#2A0A10' stroke-width='6' stroke-linecap='round'/>"
        + "<path d='M7 7 L33 33' stroke='#EC5A66' stroke-width='3.6' stroke-linecap='round'/>");

    public static readonly ArtPiece IconGuest = Icon("lobby-icon-guest",
        Circle(20, 14, 6.5f, Ink) + "<path d='M8 33 C8 24 32 24 32 33 Z' fill='#FFF6E0'/>"
        + "<path d='M28 6 L30 11 L35 12 L31 15 L32 20 L28 17 L24 20 L25 15 L21 12 L26 11 Z' fill='#FFE36A'/>");

    /// <summary>
    /// The dot is filled with Ink, as Stroke turns filling off and suits only the ring and the
    /// stem.
    /// </summary>
    public static readonly ArtPiece IconInfo = Icon("lobby-icon-info",
        $"<circle cx='20' cy='20' r='13' {Stroke}/>" + Circle(20, 13.5f, 2.2f, Ink)
        + $"<path d='M20 19 L20 28' {Stroke}/>");

    public static readonly ArtPiece Tick = Icon("lobby-icon-tick",
        "<path d='M9 21 L17 29 L32 11' fill='none' stroke='#FFE9A8' stroke-width='5' stroke-linecap='round' stroke-linejoin='round'/>");

    /// <summary>Every piece of the lobby's art, for the bundle.</summary>
    public static IReadOnlyList<ArtPiece> All =>
    [
        Backdrop, Header, BalancePill, SoonRibbon, GoldCoin, JadeCoin, LogoPlate, FormTray, ToolDisc, MarkDot, Place, EventBadge,
        .. TypeIcons, AvatarFrame, .. Avatars,
        TilePanda, TileFootball, TileNightClub, TileDino, TileTaiXiu, TileHighLow, TileVuaBao, TileMiniPoker, TileBauCua,
        TileLuckySpin, TileXocDia, TileSam, TileSamSolo, TileBaCay, TileSoon,
        IconShop, IconGift, IconMail, IconHistory, IconVip, IconSupport, IconEvent, IconSignOut, IconSound,
        MuteSlash, IconMusic, IconGuest, IconInfo, Tick,
    ];

    /// <summary>
    /// The body goes in without Defs, so an icon is limited to plain colours unless its own string
    /// brings the definitions.
    /// </summary>
    private static ArtPiece Icon(string name, string body) => new(name, 40, 40, 0, Document(40, 40, body));
}
