/*
 * Draws the kit's shared look as small SVG documents, built once when the class is first used.
 * Each piece puts its gradients and filters in Defs, then stacks shapes that paint over the ones
 * before, so the order of the Rect and Circle calls is the order of the layers. Svg writes the
 * markup and Theme supplies the named colours. A game bundle takes the pieces through All and
 * packs them with its own art.
 */
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Look;

/// <summary>The kit's frames, buttons, fields and overlays as SVG art; the packer bakes every piece of
/// <see cref="All"/>.</summary>
public static partial class KitArt
{
    /// <summary>
    /// Serves both as the gradient's id and in the url(#...) that paints with it, so the two cannot
    /// drift apart. Ids count only within one document, which lets many pieces reuse this one.
    /// </summary>
    private const string GoldRim = "rim";

    /// <summary>
    /// The glow is centred a little above the middle, and its radius is a share of the box, so it
    /// stretches to an ellipse. The bottom corners lie just past the radius and get plain NightHex.
    /// </summary>
    public static readonly ArtPiece Backdrop = new("kit-backdrop", 320, 180, 0, Document(320, 180,
        Defs(Radial("glow", "0.5", "0.42", "0.75", NightGlowHex, "#1C0B2B", NightHex))
        + Rect(0, 0, 320, 180, 0, "url(#glow)")));

    /// <summary>
    /// Three nested rectangles make the edge: gold from 1, a dark line from 3.5, the body from 5.
    /// Each radius shrinks by the same step as the inset (22, 19.5, 18), which keeps the bands even
    /// around the corners.
    /// </summary>
    public static readonly ArtPiece Panel = new("kit-panel", 120, 120, 40, Document(120, 120,
        Defs(Vertical(GoldRim, GoldLightHex, GoldHex, GoldDeepHex),
            Vertical("body", PanelTopHex, PanelHex, PanelBottomHex),
            Vertical("sheen", "#FFFFFF/0.09", "#FFFFFF/0"))
        + Rect(1, 1, 118, 118, 22, $"url(#{GoldRim})")
        + Rect(3.5f, 3.5f, 113, 113, 19.5f, "#4A2C0C")
        + Rect(5, 5, 110, 110, 18, "url(#body)")
        + Rect(6, 6, 108, 34, 17, "url(#sheen)")));

    /// <summary>A soft dark shadow, drawn larger than the panel it sits under.</summary>
    public static readonly ArtPiece Shadow = new("kit-shadow", 120, 120, 44, Document(120, 120,
        Defs(Blur("soft", ShadowBlur / 2))
        + Rect(24, 24, 72, 72, 20, "#000000", Inv($"opacity='{ShadowOpacity}' filter='url(#soft)'"))));

    public static readonly ArtPiece TitlePlate = new("kit-title-plate", 120, 60, 28, Document(120, 60,
        Defs(Vertical(GoldRim, GoldLightHex, GoldDeepHex), Vertical("red", LacquerLightHex, LacquerHex, LacquerDarkHex),
            Vertical("gloss", "#FFFFFF/0.35", "#FFFFFF/0"))
        + Rect(1, 1, 118, 58, 28, $"url(#{GoldRim})")
        + Rect(4, 4, 112, 52, 25, "url(#red)")
        + Rect(8, 6, 104, 20, 10, "url(#gloss)")
        + Rect(9, 9, 102, 42, 20, "none", $"stroke='{GoldLightHex}' stroke-opacity='0.45' stroke-width='1'")));

    /// <summary>
    /// The cross is drawn twice, dark at width 7 and then light at 4.5, which leaves an outline of
    /// 1.25 on each side. The shadow circle sits 1.5 lower and ends at 55.5, just inside the canvas
    /// of 56.
    /// </summary>
    public static readonly ArtPiece CloseButton = new("kit-close", 56, 56, 0, Document(56, 56,
        Defs(Vertical(GoldRim, GoldLightHex, GoldDeepHex),
            Radial("red", "0.45", "0.35", "0.7", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + Circle(28, 29.5f, 26, "#000000", "opacity='0.35'")
        + Circle(28, 28, 26, $"url(#{GoldRim})")
        + Circle(28, 28, 22, "url(#red)")
        + "<path d='M19 19 L37 37 M37 19 L19 37' stroke='#5A0A16' stroke-width='7' stroke-linecap='round'/>"
        + $"<path d='M19 19 L37 37 M37 19 L19 37' stroke='{TextHex}' stroke-width='4.5' stroke-linecap='round'/>"));

    /// <summary>
    /// The three buttons differ only in name and body colours, given from top to bottom; size, rim
    /// and shading come from Button.
    /// </summary>
    public static readonly ArtPiece PrimaryButton = Button("kit-button-primary", LacquerLightHex, LacquerHex,
        LacquerDarkHex);

    public static readonly ArtPiece SecondaryButton = Button("kit-button-secondary", PlumLightHex, PlumHex,
        PlumDarkHex);

    public static readonly ArtPiece SuccessButton = Button("kit-button-success", JadeLightHex, JadeHex, JadeDarkHex);

    /// <summary>
    /// Shares its canvas, its fourth argument and its outer rectangle with TabOff, so swapping the
    /// two pictures does not shift the tab's outline.
    /// </summary>
    public static readonly ArtPiece TabOn = new("kit-tab-on", 100, 48, 18, Document(100, 48,
        Defs(Vertical("gold", GoldLightHex, GoldHex, GoldDeepHex), Vertical("gloss", "#FFFFFF/0.5", "#FFFFFF/0"))
        + Rect(1, 1, 98, 46, 14, "#7A4E12")
        + Rect(2.5f, 2.5f, 95, 43, 12.5f, "url(#gold)")
        + Rect(6, 4, 88, 16, 8, "url(#gloss)")));

    /// <summary>
    /// A stroke straddles the edge of its shape: 1.5 wide from x = 1 reaches out to 0.25, still
    /// inside the canvas.
    /// </summary>
    public static readonly ArtPiece TabOff = new("kit-tab-off", 100, 48, 18, Document(100, 48,
        Defs(Vertical("body", "#2E1B49", "#1E1133"))
        + Rect(1, 1, 98, 46, 14, "url(#body)", $"stroke='{GoldDeepHex}' stroke-opacity='0.55' stroke-width='1.5'")));

    /// <summary>
    /// Looks sunken because the shading is turned round: the inset is darkest at the top, under a
    /// dark strip, and the edge is brightest at the bottom.
    /// </summary>
    public static readonly ArtPiece Field = new("kit-field", 100, 52, 18, Document(100, 52,
        Defs(Vertical("inset", "#07030D", "#120A20", "#1A0F2C"), Vertical("edge", "#8A5E22", "#5A3A12", GoldDeepHex))
        + Rect(1, 1, 98, 50, 12, "url(#edge)")
        + Rect(2.5f, 2.5f, 95, 47, 10.5f, "url(#inset)")
        + Rect(3, 3, 94, 6, 3, "#000000", "opacity='0.45'")));

    /// <summary>
    /// Both radii are half their rectangle's height (21 of 42, 19.5 of 39), so the ends are full
    /// half circles.
    /// </summary>
    public static readonly ArtPiece Pill = new("kit-pill", 100, 44, 21, Document(100, 44,
        Defs(Vertical("inset", "#0A0512", "#1B1030"), Vertical(GoldRim, GoldLightHex, GoldDeepHex))
        + Rect(1, 1, 98, 42, 21, $"url(#{GoldRim})")
        + Rect(2.5f, 2.5f, 95, 39, 19.5f, "url(#inset)")));

    /// <summary>Near-white so that a tint gives the toast its kind's colour, with the gradient kept.</summary>
    public static readonly ArtPiece ToastBody = new("kit-toast-body", 120, 60, 28, Document(120, 60,
        Defs(Vertical("body", "#FFFFFF", "#D8D2E0", "#B4AABF"))
        + Rect(1, 1, 118, 58, 28, "url(#body)")));

    /// <summary>
    /// Kept apart from ToastBody so that tinting the body leaves the gold as it is. Both need the
    /// same canvas size to line up when stacked.
    /// </summary>
    public static readonly ArtPiece ToastRim = new("kit-toast-rim", 120, 60, 28, Document(120, 60,
        Defs(Vertical(GoldRim, GoldLightHex, GoldDeepHex), Vertical("gloss", "#FFFFFF/0.32", "#FFFFFF/0"))
        + Rect(6, 3.5f, 108, 22, 11, "url(#gloss)")
        + Rect(1.5f, 1.5f, 117, 57, 28, "none", $"stroke='url(#{GoldRim})' stroke-width='2.5'")));

    /// <summary>The scrim under pop-ups: darker at the edges, so the lit panel draws the eye.</summary>
    public static readonly ArtPiece Scrim = new("kit-scrim", 160, 90, 0, Document(160, 90,
        Defs(Radial("fade", "0.5", "0.5", "0.7", "#12081F/0.62", "#0A0412/0.84", "#05020A/0.93"))
        + Rect(0, 0, 160, 90, 0, "url(#fade)")));

    /// <summary>
    /// The arc runs clockwise from the top (48,12) to the left (12,48), three quarters of a circle.
    /// Both ends lie a quarter of the way along the diagonal gradient, so they are half faded, and
    /// the dot covers the one at the top. The blurred copy comes first to glow from beneath. The
    /// ring is centred on the canvas, so a turn about the middle does not wobble.
    /// </summary>
    public static readonly ArtPiece SpinnerRing = new("kit-spinner", 96, 96, 0, Document(96, 96,
        Defs(Linear("arc", "0", "0", "1", "1", "#FFE9A8/0", GoldDeepHex, GoldLightHex), Blur("glow", GlowBlur / 3))
        + Circle(48, 48, 36, "none", "stroke='#FFE9A8' stroke-opacity='0.14' stroke-width='8'")
        + "<path d='M48 12 A36 36 0 1 1 12 48' fill='none' stroke='#E2B651' stroke-width='9' "
        + "stroke-linecap='round' opacity='0.6' filter='url(#glow)'/>"
        + "<path d='M48 12 A36 36 0 1 1 12 48' fill='none' stroke='url(#arc)' stroke-width='7' stroke-linecap='round'/>"
        + Circle(48, 12, 6, GoldLightHex)));

    public static readonly ArtPiece ProgressTrack = new("kit-progress-track", 560, 26, 0, Document(560, 26,
        Defs(Vertical("inset", "#06020B", "#1A0F2C"))
        + Rect(1, 1, 558, 24, 12, "url(#inset)", $"stroke='{GoldDeepHex}' stroke-opacity='0.7' stroke-width='1.5'")));

    /// <summary>
    /// Drawn on the same canvas as ProgressTrack but inset 2 units further, so a rim of the track
    /// stays visible around the gold when one lies over the other.
    /// </summary>
    public static readonly ArtPiece ProgressFill = new("kit-progress-fill", 560, 26, 0, Document(560, 26,
        Defs(Vertical("gold", GoldLightHex, GoldHex, GoldDeepHex), Vertical("gloss", "#FFFFFF/0.6", "#FFFFFF/0"))
        + Rect(3, 3, 554, 20, 10, "url(#gold)")
        + Rect(8, 4, 544, 8, 4, "url(#gloss)")));

    /// <summary>
    /// The rim ends at y = 56 and the shadow at 58.5, so 2.5 units of shadow show below the button.
    /// The body fills 3 to 54, and the last rectangle darkens its lowest 8 units for a rounded
    /// look.
    /// </summary>
    private static ArtPiece Button(string name, string light, string middle, string dark) =>
        new(name, 120, 60, 22, Document(120, 60,
            Defs(Vertical(GoldRim, GoldLightHex, GoldDeepHex, "#8A5A16"), Vertical("body", light, middle, dark),
                Vertical("gloss", "#FFFFFF/0.42", "#FFFFFF/0.04"))
            + Rect(1, 2.5f, 118, 56, 15, "#000000", "opacity='0.35'")
            + Rect(1, 1, 118, 55, 15, $"url(#{GoldRim})")
            + Rect(3, 3, 114, 51, 13, "url(#body)")
            + Rect(6, 4.5f, 108, 21, 10, "url(#gloss)")
            + Rect(3, 46, 114, 8, 4, "#000000", "opacity='0.18'")));
}
