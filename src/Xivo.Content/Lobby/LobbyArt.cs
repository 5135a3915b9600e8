/*
 * Builds the lobby's pictures as SVG text, each wrapped in an ArtPiece with its name and size. A
 * static field composes a document by joining strings: Defs declares gradients and blurs under
 * ids, and later shapes refer to them as url(#id), so an id must match a definition within the
 * same document. Order in the string is paint order, which is why shadows come first, then rims,
 * faces and highlights. Bokeh, Clouds, Star and the symbol methods return fragments rather than
 * whole documents, and Ribbon assembles one document per game-type icon. The fields are built
 * once, when the type is initialised.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Lobby;

/// <summary>The lobby's own art: backdrop, header, places, badges and the tool icons' discs.</summary>
public static partial class LobbyArt
{
    /// <summary>
    /// Public constants are compiled into the assemblies that use them, so those must be rebuilt
    /// after a change here.
    /// </summary>
    public const int TileWidth = 180;
    public const int TileHeight = 232;

    /// <summary>
    /// Gradient id shared by the Defs call and the url reference of a piece. Each document that
    /// uses it defines its own colours for it, so the same id is gold on one piece and silver on
    /// the jade coin. As a constant it is ready whatever order the static fields run in.
    /// </summary>
    private const string Rim = "rim";

    /// <summary>A lantern-lit night: a warm glow behind the tiles, soft bokeh and a gold horizon line.</summary>
    public static readonly ArtPiece Backdrop = new("lobby-backdrop", 480, 270, 0, Document(480, 270,
        Defs(Radial("glow", "0.55", "0.45", "0.8", "#4A1A4F", NightGlowHex, NightHex),
            Radial("lamp", "0.5", "0.5", "0.5", "#FFB347/0.55", "#FFB347/0"),
            Vertical("floor", "#12081F/0", "#0A0414/0.9"))
        + Rect(0, 0, 480, 270, 0, "url(#glow)")
        + Bokeh()
        + Rect(0, 170, 480, 100, 0, "url(#floor)")
        + "<path d='M0 206 C120 196 360 196 480 206' fill='none' stroke='#E2B651' stroke-opacity='0.25' stroke-width='1'/>"));

    /// <summary>The header strip: lacquer with a gold lower edge and a faint cloud pattern.</summary>
    public static readonly ArtPiece Header = new("lobby-header", 320, 96, 30, Document(320, 96,
        Defs(Vertical("body", "#3A1546", "#26103A", "#160A26"), Vertical(Rim, GoldLightHex, GoldHex, GoldDeepHex),
            Vertical("sheen", "#FFFFFF/0.10", "#FFFFFF/0"))
        + Rect(0, 0, 320, 92, 0, "url(#body)")
        + Rect(0, 0, 320, 36, 0, "url(#sheen)")
        + Clouds(0.08f)
        + Rect(0, 88, 320, 5, 0, $"url(#{Rim})")
        + Rect(0, 93, 320, 3, 0, "#000000", "opacity='0.45'")));

    /// <summary>A dark pill with a gold edge, holding a balance.</summary>
    public static readonly ArtPiece BalancePill = new("lobby-balance", 120, 44, 21, Document(120, 44,
        Defs(Vertical("inset", "#0A0512", "#1E1030"), Vertical(Rim, GoldLightHex, GoldDeepHex))
        + Rect(1, 1, 118, 42, 21, $"url(#{Rim})")
        + Rect(2.5f, 2.5f, 115, 39, 19.5f, "url(#inset)")
        + Rect(8, 4, 104, 10, 5, "#FFFFFF", "opacity='0.06'")));

    /// <summary>A gold coin with a dragon-scale rim: Gold.</summary>
    public static readonly ArtPiece GoldCoin = new("lobby-gold", 48, 48, 0, Document(48, 48,
        Defs(Radial("face", "0.38", "0.3", "0.8", "#FFF3C4", GoldHex, "#9A6414"), Vertical(Rim, GoldLightHex, "#8A5A16"))
        + Circle(24, 25.5f, 22, "#000000", "opacity='0.35'")
        + Circle(24, 24, 22, $"url(#{Rim})")
        + Circle(24, 24, 18.5f, "url(#face)")
        + Circle(24, 24, 14, "none", "stroke='#9A6414' stroke-width='1.4' stroke-dasharray='2.2 2'")
        + "<rect x='19' y='19' width='10' height='10' fill='none' stroke='#7A4A0C' stroke-width='2'/>"
        + "<path d='M14 15 Q24 9 34 15' fill='none' stroke='#FFFFFF' stroke-opacity='0.6' stroke-width='2' stroke-linecap='round'/>"));

    /// <summary>A jade coin with a silver rim: Coin.</summary>
    public static readonly ArtPiece JadeCoin = new("lobby-coin", 48, 48, 0, Document(48, 48,
        Defs(Radial("face", "0.38", "0.3", "0.8", "#C9FFE9", JadeLightHex, JadeDarkHex), Vertical(Rim, "#F2F5FA", "#8A94A6"))
        + Circle(24, 25.5f, 22, "#000000", "opacity='0.35'")
        + Circle(24, 24, 22, $"url(#{Rim})")
        + Circle(24, 24, 18.5f, "url(#face)")
        + "<path d='M24 12 L27 21 L36 24 L27 27 L24 36 L21 27 L12 24 L21 21 Z' fill='#EFFFF8' stroke='#0B5E45' stroke-width='1.2'/>"
        + "<path d='M14 15 Q24 9 34 15' fill='none' stroke='#FFFFFF' stroke-opacity='0.6' stroke-width='2' stroke-linecap='round'/>"));

    /// <summary>The wordmark's plate: a lacquer medallion behind the game's name.</summary>
    public static readonly ArtPiece LogoPlate = new("lobby-logo", 200, 72, 0, Document(200, 72,
        Defs(Vertical(Rim, GoldLightHex, GoldHex, GoldDeepHex), Vertical("red", LacquerLightHex, LacquerHex, LacquerDarkHex),
            Blur("glow", 4))
        + "<path d='M14 36 L34 8 L166 8 L186 36 L166 64 L34 64 Z' fill='#FFB347' opacity='0.35' filter='url(#glow)'/>"
        + $"<path d='M14 36 L34 8 L166 8 L186 36 L166 64 L34 64 Z' fill='url(#{Rim})'/>"
        + "<path d='M20 36 L37 12 L163 12 L180 36 L163 60 L37 60 Z' fill='url(#red)'/>"
        + "<path d='M37 14 L163 14 L172 26 L28 26 Z' fill='#FFFFFF' opacity='0.18'/>"));

    /// <summary>The sign-in form's panel: a translucent lacquer tray.</summary>
    public static readonly ArtPiece FormTray = new("lobby-form", 120, 80, 24, Document(120, 80,
        Defs(Vertical("body", "#2A123C/0.92", "#1A0B2A/0.92"), Vertical(Rim, GoldLightHex, GoldDeepHex))
        + Rect(1, 1, 118, 78, 22, "url(#body)", $"stroke='url(#{Rim})' stroke-width='1.5'")));

    /// <summary>A round button disc for the tool bar, lit from above.</summary>
    public static readonly ArtPiece ToolDisc = new("lobby-tool", 64, 64, 0, Document(64, 64,
        Defs(Radial("body", "0.45", "0.3", "0.8", PlumLightHex, PlumHex, PlumDarkHex), Vertical(Rim, GoldLightHex, GoldDeepHex))
        + Circle(32, 34, 29, "#000000", "opacity='0.4'")
        + Circle(32, 32, 29, $"url(#{Rim})")
        + Circle(32, 32, 26, "url(#body)")
        + "<ellipse cx='32' cy='18' rx='17' ry='8' fill='#FFFFFF' opacity='0.16'/>"));

    /// <summary>The red dot of something unread.</summary>
    public static readonly ArtPiece MarkDot = new("lobby-mark", 24, 24, 0, Document(24, 24,
        Circle(12, 12, 11, "#FFF6E0") + Circle(12, 12, 9, LacquerHex)));

    /// <summary>A dashed frame that shows where a neighbouring piece will sit; only the templates' editors see it
    /// while it is empty, so it is drawn almost invisibly.</summary>
    public static readonly ArtPiece Place = new("lobby-place", 120, 80, 24, Document(120, 80,
        Rect(1, 1, 118, 78, 22, "#12081F", "opacity='0.35'")));

    /// <summary>The badge of a running event jackpot: a gold burst with "x2".</summary>
    public static readonly ArtPiece EventBadge = new("lobby-event", 72, 72, 0, Document(72, 72,
        Defs(Radial("burst", "0.5", "0.4", "0.7", "#FFF3C4", GoldHex, GoldDeepHex))
        + Star(36, 36, 34, 26, 12, "url(#burst)", "#8A5A16")
        + Circle(36, 36, 19, LacquerHex, "stroke='#FFE9A8' stroke-width='2'")
        + "<path d='M24 30 L34 42 M34 30 L24 42' stroke='#FFF6E0' stroke-width='3.5' stroke-linecap='round'/>"
        + "<path d='M38 31 C39 26 48 26 48 31 C48 35 40 38 38 43 L49 43' fill='none' stroke='#FFF6E0' stroke-width='3.2' stroke-linecap='round' stroke-linejoin='round'/>"));

    /// <summary>The gold band across the coming-soon tile.</summary>
    public static readonly ArtPiece SoonRibbon = new("lobby-soon", 150, 36, 0, Document(150, 36,
        Defs(Vertical(Rim, GoldLightHex, GoldHex, GoldDeepHex))
        + "<path d='M0 4 L150 4 L140 18 L150 32 L0 32 L10 18 Z' fill='#000000' opacity='0.35' transform='translate(0 2)'/>"
        + $"<path d='M0 4 L150 4 L140 18 L150 32 L0 32 L10 18 Z' fill='url(#{Rim})'/>"
        + "<path d='M12 8 L138 8' stroke='#FFFFFF' stroke-opacity='0.5' stroke-width='2'/>"));

    /// <summary>Game-type icons by the bundle entry's game type: hot, new, coming soon.</summary>
    public static readonly ArtPiece[] TypeIcons =
    [
        Ribbon("lobby-type-hot", LacquerLightHex, LacquerHex, LacquerDarkHex, Flame()),
        Ribbon("lobby-type-new", JadeLightHex, JadeHex, JadeDarkHex, Sparkle()),
        Ribbon("lobby-type-soon", "#9A8FB0", "#5E5475", "#2E2840", Hourglass()),
    ];

    /// <summary>
    /// Returns only circles filled with url(#lamp), so the document that includes them must define
    /// that gradient, as Backdrop does. Backdrop paints the floor band afterwards, which darkens
    /// whatever reaches below y 170.
    /// </summary>
    private static string Bokeh()
    {
        // Centre, radius and opacity in the backdrop's 480 by 270 units. The spot at y 160 with
        // radius 14 reaches 174, so its lower edge slips under the floor band.
        var spots = new (float X, float Y, float R, float A)[]
        {
            (40, 60, 14, 0.35f), (110, 30, 8, 0.25f), (200, 80, 20, 0.18f), (300, 40, 10, 0.3f), (380, 90, 16, 0.22f),
            (440, 30, 9, 0.3f), (70, 150, 12, 0.15f), (420, 160, 14, 0.14f), (250, 20, 6, 0.3f), (160, 130, 7, 0.2f),
        };
        // The opacity multiplies the gradient's own alpha: a spot of 0.35 over a centre of 0.55
        // shows at about 0.19. It goes through Inv because SVG needs a dot as decimal separator,
        // whatever the machine's culture.
        return string.Concat(spots.Select(s => Circle(s.X, s.Y, s.R, "url(#lamp)", Inv($"opacity='{s.A}'"))));
    }

    /// <summary>
    /// Draws one row of cloud outlines sized for the 320-wide header; the opacity applies to the
    /// stroke.
    /// </summary>
    private static string Clouds(float opacity)
    {
        var path = "";
        // Runs for x = -20, 60, 140, 220 and 300. Starting before 0 and ending past the right edge
        // keeps the pattern from stopping short inside the strip.
        for (var x = -20; x < 340; x += 80)
        {
            // The absolute M starts each cloud afresh, while the q curves are relative to it.
            // Their widths, 24 + 26 + 16, make a cloud 66 wide, leaving a gap of 14 before the
            // next at a step of 80.
            path += Inv($"M{x} 60 q10 -16 24 -4 q12 -16 26 0 q14 -6 16 8 ");
        }

        // The curves are open, so fill='none' matters: SVG would otherwise fill them with black.
        return Inv($"<path d='{path}' fill='none' stroke='#FFE9A8' stroke-opacity='{opacity}' stroke-width='2'/>");
    }

    /// <summary>
    /// Builds a closed star outline by alternating between two radii around the centre. A fill such
    /// as url(#burst) must be defined by the calling document. With points at 0 the loop adds
    /// nothing and the path has no starting move. The stroke straddles the outline, so leave room
    /// for it beyond the outer radius.
    /// </summary>
    internal static string Star(float cx, float cy, float outer, float inner, int points, string fill, string stroke)
    {
        var d = "";
        // Each point needs a tip and a notch, hence twice as many vertices: 12 points give 24.
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Steps by half a point's angle, 15 degrees for 12 points. Subtracting a quarter turn
            // puts the first tip at the top, since y grows downwards in SVG. Multiplying by
            // Math.PI first keeps the division in floating point; i / points alone would truncate.
            var a = (Math.PI * i / points) - (Math.PI / 2);
            // For the event badge (centre 36, radii 34 and 26) the path begins "M36 2 L42.73
            // 10.89".
            d += Inv($"{(i == 0 ? "M" : "L")}{cx + (r * Math.Cos(a)):0.##} {cy + (r * Math.Sin(a)):0.##} ");
        }

        // The Z joins the last notch back to the first tip.
        return $"<path d='{d}Z' fill='{fill}' stroke='{stroke}' stroke-width='1.5'/>";
    }

    /// <summary>
    /// Draws a round badge: a shadow two units lower, a rim of radius 25 and a face of radius 22,
    /// which leaves a gold ring 3 wide. The symbol is painted last and must be drawn in the same 56
    /// by 56 space, centred on 28, 28 and within the face.
    /// </summary>
    private static ArtPiece Ribbon(string name, string light, string middle, string dark, string symbol) =>
        new(name, 56, 56, 0, Document(56, 56,
            Defs(Radial("disc", "0.4", "0.3", "0.8", light, middle, dark), Vertical(Rim, GoldLightHex, GoldDeepHex))
            + Circle(28, 30, 25, "#000000", "opacity='0.35'")
            + Circle(28, 28, 25, $"url(#{Rim})")
            + Circle(28, 28, 22, "url(#disc)")
            + symbol));

    /// <summary>
    /// The pale core comes second because the outer flame is opaque and would cover it.
    /// </summary>
    private static string Flame() =>
        "<path d='M28 12 C34 20 38 24 38 32 C38 39 33 44 28 44 C23 44 18 39 18 32 C18 27 21 24 23 21 C24 26 26 27 27 27 C26 21 26 17 28 12 Z' fill='#FFD36B' stroke='#FFF6E0' stroke-width='1.5'/>"
        + "<path d='M28 30 C31 33 32 35 32 37 C32 40 30 42 28 42 C26 42 24 40 24 37 C24 35 26 33 28 30 Z' fill='#FFF6E0'/>";

    /// <summary>
    /// The long tips lie 16 from the centre and the notches only 3 off each axis, giving a thin
    /// four-pointed star. The two dots sit on opposite diagonals, inside the disc's face.
    /// </summary>
    private static string Sparkle() =>
        "<path d='M28 12 L31 25 L44 28 L31 31 L28 44 L25 31 L12 28 L25 25 Z' fill='#FFF6E0'/>"
        + Circle(40, 16, 2.5f, "#FFF6E0") + Circle(16, 40, 2, "#FFF6E0");

    /// <summary>
    /// The glass is only an outline, so the disc shows through, narrowing to 6 units at y 28. The
    /// two filled triangles are the sand below and above that neck.
    /// </summary>
    private static string Hourglass() =>
        "<path d='M19 13 L37 13 L37 17 C37 23 31 25 31 28 C31 31 37 33 37 39 L37 43 L19 43 L19 39 C19 33 25 31 25 28 C25 25 19 23 19 17 Z' fill='none' stroke='#FFF6E0' stroke-width='2.5' stroke-linejoin='round'/>"
        + "<path d='M23 40 L33 40 L28 34 Z' fill='#FFE9A8'/><path d='M24 18 L32 18 L28 23 Z' fill='#FFE9A8'/>";
}
