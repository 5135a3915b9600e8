/*
 * Draws the pictures of the service windows as SVG text, each wrapped in an ArtPiece with a name
 * and a size. Shapes are joined in paint order, so a later string covers an earlier one, and
 * gradients are declared in Defs before a fill refers to them by id. Icon and Gem wrap the
 * repeated layouts, and Star computes the outlines for both the X2 burst and the gems' level
 * marks. The pieces are static and built once, in the order they are written, and All gathers them
 * at the end.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Services;

/// <summary>The player-service windows' own pictures: gift boxes closed and opened, VIP gems by level, the
/// envelope of a mail, the X2 badge, the rank trophy and the side-bar symbols.</summary>
public static class ServiceArt
{
    /// <summary>
    /// Attributes shared by the arrow lines of the top-up and transfer symbols. Single quotes let
    /// the text sit inside the markup strings unescaped.
    /// </summary>
    private const string Stroke =
        "fill='none' stroke='#FFF6E0' stroke-width='3.2' stroke-linecap='round' stroke-linejoin='round'";

    /// <summary>A reward not yet claimed: a red box with a gold ribbon.</summary>
    public static readonly ArtPiece GiftClosed = new("service-gift", 96, 96, 0, Document(96, 96,
        Defs(Vertical("box", LacquerLightHex, LacquerHex, LacquerDarkHex), Vertical("lid", "#F0707A", LacquerHex),
            Vertical("ribbon", GoldLightHex, GoldHex, GoldDeepHex))
        + "<ellipse cx='48' cy='86' rx='34' ry='6' fill='#000000' opacity='0.3'/>"
        + Rect(16, 42, 64, 42, 6, "url(#box)", $"stroke='{GoldDeepHex}' stroke-width='2'")
        + Rect(10, 30, 76, 16, 5, "url(#lid)", $"stroke='{GoldDeepHex}' stroke-width='2'")
        + Rect(42, 30, 12, 54, 2, "url(#ribbon)")
        + "<path d='M48 30 C36 12 20 18 30 30 Z M48 30 C60 12 76 18 66 30 Z' fill='url(#ribbon)' "
        + $"stroke='{BronzeHex}' stroke-width='1.5'/>"));

    /// <summary>A reward received: the box open with a jade tick over it.</summary>
    public static readonly ArtPiece GiftOpened = new("service-gift-open", 96, 96, 0, Document(96, 96,
        Defs(Vertical("box", "#8A7A9A", "#5A4A6A"), Vertical("ribbon", "#CFC2A0", "#9C8E6A"),
            Radial("badge", "0.4", "0.35", "0.8", JadeLightHex, JadeHex, JadeDarkHex))
        + "<ellipse cx='48' cy='86' rx='34' ry='6' fill='#000000' opacity='0.3'/>"
        + Rect(16, 46, 64, 38, 6, "url(#box)", "stroke='#3A2E48' stroke-width='2'")
        + Rect(42, 46, 12, 38, 2, "url(#ribbon)")
        + "<path d='M10 40 L44 22 L50 34 L16 52 Z' fill='#7A6A8A' stroke='#3A2E48' stroke-width='2'/>"
        + Circle(62, 28, 18, "url(#badge)", $"stroke='{IvoryHex}' stroke-width='3'")
        + $"<path d='M53 28 L60 35 L72 21' fill='none' stroke='{IvoryHex}' stroke-width='4.5' "
        + "stroke-linecap='round' stroke-linejoin='round'/>"));

    /// <summary>The gem of each VIP level, from bronze to a violet star.</summary>
    public static readonly IReadOnlyList<ArtPiece> VipGems =
    [
        Gem(1, "#E0A070", "#A8602A", "#5A3010"),
        Gem(2, "#E8E8F0", "#A8A8B8", "#5A5A6A"),
        Gem(3, GoldLightHex, GoldHex, GoldDeepHex),
        Gem(4, JadeLightHex, JadeHex, JadeDarkHex),
        Gem(5, "#8FD8FF", "#2F8AD0", "#0C3A68"),
        Gem(6, "#E0A8FF", "#9A4AD8", "#4A1A78"),
    ];

    /// <summary>
    /// The dark rectangle is offset by 1 and 2 from the ivory one and painted first, so that it
    /// shows as a shadow along the right and bottom edges. The flap is only a line, dipping to the
    /// middle at 31, 27.
    /// </summary>
    public static readonly ArtPiece Envelope = new("service-envelope", 64, 48, 0, Document(64, 48,
        Rect(3, 5, 58, 40, 6, "#000000", "opacity='0.3'")
        + Rect(2, 3, 58, 40, 6, IvoryHex, $"stroke='{GoldDeepHex}' stroke-width='2'")
        + $"<path d='M4 6 L31 27 L58 6' fill='none' stroke='{LacquerHex}' stroke-width='3' stroke-linejoin='round'/>"));

    /// <summary>The X2 promotion's badge: a gold double over a red burst.</summary>
    public static readonly ArtPiece X2Badge = new("service-x2", 120, 120, 0, Document(120, 120,
        Defs(Radial("burst", "0.5", "0.5", "0.6", LacquerLightHex, LacquerHex, LacquerDarkHex),
            Vertical("gold", GoldLightHex, GoldHex, GoldDeepHex))
        + Star(60, 60, 56, 44, 16, "url(#burst)", $"stroke='{GoldDeepHex}' stroke-width='2'")
        + Circle(60, 60, 38, "none", $"stroke='{GoldLightHex}' stroke-width='3' stroke-opacity='0.7'")
        + "<path d='M34 44 L46 44 L54 56 L62 44 L74 44 L60 62 L75 82 L63 82 L54 69 L45 82 L33 82 L48 62 Z' "
        + $"fill='url(#gold)' stroke='{BronzeHex}' stroke-width='1.5'/>"
        + "<path d='M78 58 C78 50 92 50 92 58 C92 64 82 70 80 76 L93 76 L93 82 L77 82 L77 77 C79 68 87 64 87 58 "
        + $"C87 55 83 55 83 58 Z' fill='url(#gold)' stroke='{BronzeHex}' stroke-width='1.2'/>"));

    /// <summary>
    /// The cup, handles, stem and foot are all mirrored about x = 24, the middle of the 48-wide
    /// canvas; the handles run from the rim at 14 and 34.
    /// </summary>
    public static readonly ArtPiece Trophy = new("service-trophy", 48, 48, 0, Document(48, 48,
        Defs(Vertical("gold", GoldLightHex, GoldHex, GoldDeepHex))
        + "<path d='M14 8 L34 8 L33 22 C32 29 16 29 15 22 Z' fill='url(#gold)' stroke='#8A5A16' stroke-width='1.5'/>"
        + "<path d='M14 11 C6 11 7 21 15 21 M34 11 C42 11 41 21 33 21' fill='none' stroke='#FFE36A' "
        + "stroke-width='3' stroke-linecap='round'/>"
        + "<path d='M21 28 L27 28 L28 36 L20 36 Z' fill='#E2B651'/>" + Rect(14, 36, 20, 6, 2, "#E2B651")));

    /// <summary>
    /// The arrow is painted after the box and rises from y = 24 to y = 6, so its head stands clear
    /// of the box, whose top is at 12.
    /// </summary>
    public static readonly ArtPiece IconTopUp = Icon("service-icon-topup",
        Rect(8, 12, 24, 18, 3, "#FFE36A", "stroke='#8A5A16' stroke-width='1.5'")
        + $"<path d='M20 6 L20 24 M14 12 L20 6 L26 12' {Stroke}/>");

    /// <summary>
    /// A die showing three: the pips lie on the diagonal at 14, 20 and 26, evenly about the centre
    /// of the 40-wide canvas.
    /// </summary>
    public static readonly ArtPiece IconPlay = Icon("service-icon-play",
        Rect(8, 8, 24, 24, 6, IvoryHex, $"stroke='{GoldDeepHex}' stroke-width='1.5'")
        + Circle(14, 14, 2.6f, LacquerHex) + Circle(20, 20, 2.6f, LacquerHex) + Circle(26, 26, 2.6f, LacquerHex));

    /// <summary>
    /// A coin with a minus sign; the bar runs from 13 to 27, inside the coin's edges at 8 and 32.
    /// </summary>
    public static readonly ArtPiece IconSpend = Icon("service-icon-spend",
        Circle(20, 20, 12, "#FFE36A", "stroke='#8A5A16' stroke-width='1.5'")
        + "<path d='M13 20 L27 20' stroke='#8A5A16' stroke-width='3.2' stroke-linecap='round'/>");

    /// <summary>
    /// Two arrows pointing opposite ways, the upper to the right and the lower to the left, for
    /// money sent and received.
    /// </summary>
    public static readonly ArtPiece IconTransfer = Icon("service-icon-transfer",
        $"<path d='M8 14 L30 14 M24 8 L30 14 L24 20' {Stroke}/>" + $"<path d='M32 27 L10 27 M16 21 L10 27 L16 33' {Stroke}/>");

    /// <summary>The tool-bar symbol of the X2 window: the figure "x2" in gold.</summary>
    public static readonly ArtPiece IconX2 = Icon("service-icon-x2",
        "<path d='M6 14 L11 14 L15 20 L19 14 L24 14 L17.5 23 L24.5 32 L19.5 32 L15 26 L10.5 32 L5.5 32 L12.5 23 Z' "
        + "fill='#FFE36A' stroke='#8A5A16' stroke-width='1'/>"
        + "<path d='M25 18 C25 12 35 12 35 18 C35 23 28 26 27 29 L35.5 29 L35.5 32 L25 32 L25 29 C26 24 31 22 31 18 "
        + "C31 16 29 16 29 18 Z' fill='#FFE36A' stroke='#8A5A16' stroke-width='1'/>");

    /// <summary>The tool-bar symbol of the events window: a star on a banner.</summary>
    public static readonly ArtPiece IconEvents = Icon("service-icon-events",
        "<path d='M8 8 L32 8 L32 30 L20 24 L8 30 Z' fill='#C62839' stroke='#FFF6E0' stroke-width='1.8' stroke-linejoin='round'/>"
        + "<path d='M20 10 L22.5 15.5 L28 16 L24 20 L25 25.5 L20 22.5 L15 25.5 L16 20 L12 16 L17.5 15.5 Z' fill='#FFE36A'/>");

    /// <summary>
    /// Points down: the line drops from y = 9 to 16 at the middle and climbs back.
    /// </summary>
    public static readonly ArtPiece Chevron = new("service-chevron", 24, 24, 0, Document(24, 24,
        $"<path d='M5 9 L12 16 L19 9' fill='none' stroke='{GoldLightHex}' stroke-width='3' stroke-linecap='round'/>"));

    /// <summary>
    /// Must stay below the pieces it lists. Static initialisers run from top to bottom, so a piece
    /// declared after this one would be collected as null. A new piece has to be added by hand; the
    /// gems come in through the spread, which makes 18 entries in total.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All { get; } =
    [
        Chevron, GiftClosed, GiftOpened, .. VipGems, Envelope, X2Badge, Trophy, IconTopUp, IconPlay, IconSpend, IconTransfer,
        IconX2, IconEvents,
    ];

    /// <summary>
    /// Fixes the canvas at 40 by 40, so the body's coordinates have to stay within that range to be
    /// seen.
    /// </summary>
    private static ArtPiece Icon(string name, string body) => new(name, 40, 40, 0, Document(40, 40, body));

    /// <summary>
    /// The level gives both the name, such as service-vip-3, and the number of stars, so it must be
    /// unique. VipGems lists levels from 1 in order, which puts level 3 at index 2. Each gem is a
    /// document of its own, so the ids "gem" and "gloss" can repeat.
    /// </summary>
    private static ArtPiece Gem(int level, string light, string mid, string dark) =>
        new(Inv($"service-vip-{level}"), 96, 96, 0, Document(96, 96,
            Defs(Linear("gem", "0", "0", "1", "1", light, mid, dark), Vertical("gloss", "#FFFFFF/0.6", "#FFFFFF/0"))
            + "<ellipse cx='48' cy='88' rx='28' ry='5' fill='#000000' opacity='0.3'/>"
            + "<path d='M48 6 L86 34 L72 84 L24 84 L10 34 Z' fill='url(#gem)' stroke='#2A1438' stroke-width='2.5' "
            + "stroke-linejoin='round'/>"
            + "<path d='M48 6 L62 34 L48 84 L34 34 Z' fill='#FFFFFF' opacity='0.14'/>"
            + "<path d='M10 34 L86 34' stroke='#FFFFFF' stroke-opacity='0.35' stroke-width='2'/>"
            + "<path d='M48 10 L80 34 L16 34 Z' fill='url(#gloss)'/>"
            + Pips(level)));

    /// <summary>One small star per level along the gem's foot.</summary>
    private static string Pips(int level)
    {
        var body = "";
        // Moves the first star left by half the row's length, so the row stays centred on x = 48
        // with stars 12 apart: level 1 gives 48, and level 4 gives 30, 42, 54 and 66.
        var start = 48 - ((level - 1) * 6);
        for (var i = 0; i < level; i++)
        {
            body += Star(start + (i * 12), 70, 5, 2.2f, 5, IvoryHex, "");
        }

        return body;
    }

    /// <summary>
    /// Returns a closed path of points × 2 corners that alternate between the two radii; the
    /// 16-point burst has 32. The text in extra goes into the tag as it is, so it must be whole
    /// attributes or empty.
    /// </summary>
    private static string Star(float cx, float cy, float outer, float inner, int points, string fill, string extra)
    {
        var path = "";
        for (var i = 0; i < points * 2; i++)
        {
            // Even steps are tips and odd steps are the notches between them, so the outline
            // starts on a tip.
            var r = i % 2 == 0 ? outer : inner;
            // Corners are π / points apart, 36 degrees for five points. Taking off a quarter turn
            // puts the first tip straight up, since y grows downwards in SVG: a level mark centred
            // at y = 70 has its top at 65.
            var angle = (Math.PI * i / points) - (Math.PI / 2);
            var x = cx + (r * Math.Cos(angle));
            var y = cy + (r * Math.Sin(angle));
            // The first corner moves the pen and the others draw lines to it. The trailing space
            // keeps each pair apart from the next, and the Z added below joins the last corner to
            // the first.
            path += Inv($"{(i == 0 ? "M" : "L")}{x:0.##} {y:0.##} ");
        }

        return $"<path d='{path}Z' fill='{fill}' {extra}/>";
    }
}
