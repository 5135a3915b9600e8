/*
 * Draws two fixed pictures in code as SVG documents, each with its own gradients, and gathers them
 * in All. SafeTab shows the safe beside the balances.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;

namespace Xivo.Content.Profile;

/// <summary>The user-info window's own pictures: the safe and the two portals.</summary>
public static class ProfileArt
{
    /// <summary>
    /// The dial's ring has radius 17 around (60, 60), so its four ticks start on it, at 43 or 77,
    /// and run inwards. The feet start at y 104 and overlap the body, which ends at 106.
    /// </summary>
    public static readonly ArtPiece Safe = new("profile-safe", 120, 120, 0, Document(120, 120,
        Defs(Vertical("body", "#FFE9A8", "#C8912B", "#7A4E12"), Vertical("door", "#3A2458", "#1E1233"))
        + Rect(12, 14, 96, 92, 12, "url(#body)", "stroke='#4A2E08' stroke-width='3'")
        + Rect(24, 26, 72, 68, 8, "url(#door)", "stroke='#FFE9A8' stroke-width='2'")
        + Circle(60, 60, 17, "none", "stroke='#FFE9A8' stroke-width='4'")
        + Circle(60, 60, 5, "#FFE9A8")
        + "<path d='M60 43 L60 49 M60 71 L60 77 M43 60 L49 60 M71 60 L77 60' stroke='#FFE9A8' stroke-width='3'"
        + " stroke-linecap='round'/>"
        + Rect(20, 104, 18, 8, 3, "#4A2E08") + Rect(82, 104, 18, 8, 3, "#4A2E08")));

    /// <summary>
    /// The arrows run from x 66 to 94, inside the gap between the circles' edges at 62 and 98.
    /// </summary>
    public static readonly ArtPiece Portals = new("profile-portals", 160, 80, 0, Document(160, 80,
        Defs(Vertical("here", "#FFE9A8", "#C8912B"), Vertical("there", "#7FE7F0", "#1F7FA3"))
        + Circle(34, 40, 28, "url(#here)", "stroke='#4A2E08' stroke-width='3'")
        + Circle(126, 40, 28, "url(#there)", "stroke='#0B3A52' stroke-width='3'")
        + "<path d='M66 32 L94 32 L88 25 M94 48 L66 48 L72 55' fill='none' stroke='#FFF6E0' stroke-width='4'"
        + " stroke-linecap='round' stroke-linejoin='round'/>"
        + "<path d='M22 40 L34 28 L46 40 L34 52 Z' fill='#C62839'/>"
        + "<path d='M114 46 C120 30 132 30 138 46 C132 42 120 42 114 46 Z' fill='#FFF6E0'/>"));

    /// <summary>
    /// Must stay below both fields: static initialisers run in textual order, and placed above them
    /// it would hold nulls.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All { get; } = [Safe, Portals];
}
