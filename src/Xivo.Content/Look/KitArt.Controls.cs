/*
 * Draws small controls as SVG text held in static ArtPiece fields. Each document first defines its
 * gradients and blurs, then stacks shapes from back to front, so the order of the joined strings
 * is the order of painting. An id inside url(#...) must match one defined in the same document.
 * Each piece here has slice 0, so Kit.Paint shows it as a simple stretched image, not a
 * nine-sliced one. The four page arrows share the Arrow helper.
 */
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Look;

/// <summary>Art of the small controls: page buttons and their arrows, check boxes.</summary>
public static partial class KitArt
{
    /// <summary>
    /// The layers run from shadow to rim, body and gloss. The body is inset 1.5 from the rim on
    /// each side and its corner radius drops by the same 1.5 (11 to 9.5), which keeps the gold edge
    /// even round the corners. The shadow shows only as the 1.5 units by which it sits lower.
    /// </summary>
    public static readonly ArtPiece PageButton = new("kit-page-button", 44, 44, 0, Document(44, 44,
        Defs(Vertical(GoldRim, GoldLightHex, GoldDeepHex), Vertical("body", PlumLightHex, PlumHex, PlumDarkHex),
            Vertical("gloss", "#FFFFFF/0.35", "#FFFFFF/0"))
        + Rect(1, 2.5f, 42, 41, 11, "#000000", "opacity='0.35'")
        + Rect(1, 1, 42, 41, 11, $"url(#{GoldRim})")
        + Rect(2.5f, 2.5f, 39, 38, 9.5f, "url(#body)")
        + Rect(5, 4, 34, 15, 7, "url(#gloss)")));

    public static readonly ArtPiece ArrowBack = Arrow("kit-arrow-back", "M26 12 L16 22 L26 32");

    /// <summary>
    /// The same chevron twice, 10 units apart.
    /// </summary>
    public static readonly ArtPiece ArrowBackAll = Arrow("kit-arrow-back-all",
        "M21 12 L11 22 L21 32 M31 12 L21 22 L31 32");

    /// <summary>
    /// Mirrors ArrowBack about the middle of the 44-unit canvas: x becomes 44 - x, so 26 and 16
    /// turn into 18 and 28. Change both together to keep the pair symmetrical.
    /// </summary>
    public static readonly ArtPiece ArrowNext = Arrow("kit-arrow-next", "M18 12 L28 22 L18 32");

    public static readonly ArtPiece ArrowNextAll = Arrow("kit-arrow-next-all",
        "M13 12 L23 22 L13 32 M23 12 L33 22 L23 32");

    public static readonly ArtPiece CheckBox = new("kit-check-box", 36, 36, 0, Document(36, 36,
        Defs(Vertical("inset", "#07030D", "#1A0F2C"), Vertical(GoldRim, GoldLightHex, GoldDeepHex))
        + Rect(1, 1, 34, 34, 8, $"url(#{GoldRim})")
        + Rect(3, 3, 30, 30, 6.5f, "url(#inset)")));

    /// <summary>
    /// Shares the 36 by 36 canvas of CheckBox, so it lines up when laid over it at the same size.
    /// With its 7-wide outline the tick spans 4.5 to 32.5 across, inside the box's dark well of 3
    /// to 33.
    /// </summary>
    public static readonly ArtPiece CheckMark = new("kit-check-mark", 36, 36, 0, Document(36, 36,
        Defs(Vertical("tick", JadeLightHex, JadeHex))
        + "<path d='M8 19 L15 26 L29 10' fill='none' stroke='#04281D' stroke-width='7' stroke-linecap='round' "
        + "stroke-linejoin='round'/>"
        + "<path d='M8 19 L15 26 L29 10' fill='none' stroke='url(#tick)' stroke-width='4.5' "
        + "stroke-linecap='round' stroke-linejoin='round'/>"));

    /// <summary>A paper plane in a gold medallion, for announcements.</summary>
    public static readonly ArtPiece Announcement = new("kit-announcement", 96, 96, 0, Document(96, 96,
        Defs(Radial("disc", "0.4", "0.3", "0.8", "#FFF4C8", GoldHex, "#8A5A16"),
            Vertical("plane", "#FFFFFF", "#E6ECF5"),
            Blur("glow", GlowBlur / 2))
        + Circle(48, 48, 40, GoldHex, $"opacity='{GlowOpacity}' filter='url(#glow)'")
        + Circle(48, 50, 40, "#000000", "opacity='0.35'")
        + Circle(48, 48, 40, "url(#disc)")
        + Circle(48, 48, 34, "none", "stroke='#FFF6E0' stroke-opacity='0.55' stroke-width='1.5'")
        + "<path d='M24 47 L70 28 L60 70 L46 58 L40 68 L39 54 Z' fill='url(#plane)' stroke='#5A3A12' "
        + "stroke-width='1.6' stroke-linejoin='round'/>"
        + "<path d='M39 54 L70 28 L46 58' fill='#C9D3E2' stroke='#5A3A12' stroke-width='1.2' "
        + "stroke-linejoin='round'/>"));

    /// <summary>A gold megaphone, at the head of running notices.</summary>
    public static readonly ArtPiece Megaphone = new("kit-megaphone", 40, 40, 0, Document(40, 40,
        Defs(Vertical("gold", GoldLightHex, GoldHex, GoldDeepHex), Vertical("red", LacquerLightHex, LacquerDarkHex))
        + "<path d='M7 16 H13 L29 7 V33 L13 24 H7 Z' fill='url(#gold)' stroke='#5A3A12' stroke-width='1.5' "
        + "stroke-linejoin='round'/>"
        + Rect(4, 15, 6, 10, 2, "url(#red)", "stroke='#5A3A12' stroke-width='1.2'")
        + "<path d='M14 25 L17 33 H21 L19 26' fill='url(#gold)' stroke='#5A3A12' stroke-width='1.2' "
        + "stroke-linejoin='round'/>"
        + "<path d='M32 14 Q35 20 32 26 M34.5 11 Q39 20 34.5 29' fill='none' stroke='#FFE9A8' "
        + "stroke-width='2' stroke-linecap='round'/>"));

    /// <summary>The dial of a count-down: a dark face in a gold ring.</summary>
    public static readonly ArtPiece TimerDial = new("kit-timer-dial", 80, 80, 0, Document(80, 80,
        Defs(Radial("face", "0.5", "0.35", "0.7", PlumLightHex, PlumDarkHex, "#0A0512"),
            Linear(GoldRim, "0", "0", "1", "1", GoldLightHex, GoldDeepHex, GoldLightHex))
        + Circle(40, 42, 36, "#000000", "opacity='0.4'")
        + Circle(40, 40, 36, $"url(#{GoldRim})")
        + Circle(40, 40, 31, "url(#face)")
        + Circle(40, 40, 27, "none",
            "stroke='#FFE9A8' stroke-opacity='0.25' stroke-width='1.2' stroke-dasharray='2 4.1'")));

    /// <summary>The light round a running count-down.</summary>
    public static readonly ArtPiece TimerGlow = new("kit-timer-glow", 130, 130, 0, Document(130, 130,
        Defs(Blur("glow", GlowBlur / 2))
        + Circle(65, 65, 38, "none",
            $"stroke='{GoldHex}' stroke-width='10' opacity='{GlowOpacity}' filter='url(#glow)'")));

    /// <summary>
    /// Strokes the path twice: dark at 6.5, then gold at 4 on top, which leaves an outline of 1.25
    /// on each side. The path must be given in 44-unit coordinates, the canvas size of PageButton,
    /// with y 22 as its middle.
    /// </summary>
    private static ArtPiece Arrow(string name, string path) => new(name, 44, 44, 0, Document(44, 44,
        Defs(Vertical("ink", GoldLightHex, GoldHex))
        + $"<path d='{path}' fill='none' stroke='#2A1405' stroke-width='6.5' stroke-linecap='round' "
        + "stroke-linejoin='round'/>"
        + $"<path d='{path}' fill='none' stroke='url(#ink)' stroke-width='4' stroke-linecap='round' "
        + "stroke-linejoin='round'/>"));
}
