/*
 * Describes the shared art of the card mini-games as SVG text wrapped in named ArtPiece values.
 * Most pieces are layered from a gold rim, a darker body inside it and a pale gloss or a shadow,
 * and SVG paints in the order written, so the order of the joined strings is the order of the
 * layers. Felt, Icon and Rays build the parts that repeat. All gathers the pieces into one list.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Common;

/// <summary>Art that the card mini-games share: felts, reel windows, the lever, round icon buttons, money signs,
/// notice and jackpot plates, and the switch of the auto and fast options.</summary>
public static class MiniGameArt
{
    /// <summary>
    /// The id of the rim gradient, used both where a piece defines it and where it fills with
    /// url(#rim). Each piece is its own document, so they can share the id and still use different
    /// golds.
    /// </summary>
    private const string Rim = "rim";

    public static readonly ArtPiece FeltJade = Felt("mg-felt-jade", "#1E7A5C", "#0F4F3B", "#072B20");

    public static readonly ArtPiece FeltPlum = Felt("mg-felt-plum", "#5A2D7A", "#34184F", "#1A0B2B");

    /// <summary>
    /// The well lies 3 inside the rim on every side. The two dark bands mirror each other, at 4 to
    /// 26 and 170 to 192, so the reel seems to curve away at the top and bottom.
    /// </summary>
    public static readonly ArtPiece ReelWindow = new("mg-reel-window", 140, 196, 24, Document(140, 196,
        Defs(Vertical(Rim, GoldLightHex, GoldDeepHex, "#7A4E12"), Vertical("well", "#05020A", "#1A0F2C", "#05020A"))
        + Rect(1, 1, 138, 194, 16, $"url(#{Rim})")
        + Rect(4, 4, 132, 188, 13, "url(#well)")
        + Rect(4, 4, 132, 22, 11, "#000000", "opacity='0.5'")
        + Rect(4, 170, 132, 22, 11, "#000000", "opacity='0.5'")));

    /// <summary>
    /// The slot is 24 wide and centred on x 32, the middle of the base, which leaves room for the
    /// 12 wide rod of LeverStick.
    /// </summary>
    public static readonly ArtPiece LeverBase = new("mg-lever-base", 64, 150, 0, Document(64, 150,
        Defs(Vertical(Rim, GoldLightHex, GoldHex, "#7A4E12"), Vertical("slot", "#05020A", "#2A1840"))
        + Rect(8, 4, 48, 142, 20, $"url(#{Rim})")
        + Rect(20, 16, 24, 118, 12, "url(#slot)")
        + Rect(10, 6, 44, 24, 12, "#FFFFFF", "opacity='0.25'")));

    /// <summary>
    /// The gradient runs across the width, dark to light to dark, which makes the flat bar look
    /// round.
    /// </summary>
    public static readonly ArtPiece LeverStick = new("mg-lever-stick", 18, 120, 0, Document(18, 120,
        Defs(Linear("steel", "0", "0", "1", "0", "#7C6A8F", "#F2E8FF", "#6A5A7C"))
        + Rect(3, 0, 12, 120, 6, "url(#steel)")));

    /// <summary>
    /// The shadow is the same circle moved down by 2 and must come first, so that the ball leaves
    /// just its lower edge in view. It ends at y 62, inside the 64 high canvas.
    /// </summary>
    public static readonly ArtPiece LeverKnob = new("mg-lever-knob", 64, 64, 0, Document(64, 64,
        Defs(Radial("ball", "0.38", "0.32", "0.7", "#FF9AA2", LacquerHex, LacquerDarkHex))
        + Circle(32, 34, 28, "#000000", "opacity='0.35'")
        + Circle(32, 32, 28, "url(#ball)")
        + "<ellipse cx='24' cy='20' rx='10' ry='6' fill='#FFFFFF' opacity='0.6'/>"));

    /// <summary>
    /// Radii of 26 and 22.5 leave a 3.5 wide gold ring. The shadow ends at y 56, exactly the canvas
    /// edge, so a larger offset would be cut off.
    /// </summary>
    public static readonly ArtPiece IconButton = new("mg-icon-button", 56, 56, 0, Document(56, 56,
        Defs(Vertical(Rim, GoldLightHex, GoldDeepHex), Radial("body", "0.45", "0.35", "0.75", PlumLightHex, PlumHex,
            PlumDarkHex))
        + Circle(28, 30, 26, "#000000", "opacity='0.35'")
        + Circle(28, 28, 26, $"url(#{Rim})")
        + Circle(28, 28, 22.5f, "url(#body)")));

    /// <summary>
    /// The glyphs are drawn on the same 56 × 56 canvas as IconButton, around its middle at 28, so
    /// they line up when laid over it at the same size.
    /// </summary>
    public static readonly ArtPiece SoundOn = Icon("mg-sound-on",
        "<path d='M10 21 H18 L28 12 V44 L18 35 H10 Z' fill='#FFF6E0'/>"
        + "<path d='M34 20 Q40 28 34 36 M38 15 Q48 28 38 41' stroke='#FFF6E0' stroke-width='3.5' fill='none' stroke-linecap='round'/>");

    /// <summary>
    /// The speaker keeps SoundOn's outline, so swapping the two does not move it; it is dimmed to
    /// 0.7 and a red cross replaces the waves.
    /// </summary>
    public static readonly ArtPiece SoundOff = Icon("mg-sound-off",
        "<path d='M10 21 H18 L28 12 V44 L18 35 H10 Z' fill='#FFF6E0' opacity='0.7'/>"
        + "<path d='M34 21 L46 35 M46 21 L34 35' stroke='#EC5A66' stroke-width='4' stroke-linecap='round'/>");

    public static readonly ArtPiece History = Icon("mg-history",
        "<circle cx='28' cy='28' r='15' fill='none' stroke='#FFF6E0' stroke-width='3.5'/>"
        + "<path d='M28 19 V29 L35 33' stroke='#FFF6E0' stroke-width='3.5' fill='none' stroke-linecap='round'/>");

    public static readonly ArtPiece Trophy = Icon("mg-trophy",
        $"<path d='M18 13 H38 V23 Q38 35 28 36 Q18 35 18 23 Z' fill='{GoldLightHex}'/>"
        + $"<path d='M18 16 H11 Q11 27 19 28 M38 16 H45 Q45 27 37 28' stroke='{GoldLightHex}' stroke-width='3' fill='none'/>"
        + $"<rect x='25' y='36' width='6' height='6' fill='{GoldHex}'/><rect x='19' y='42' width='18' height='5' rx='2' fill='{GoldLightHex}'/>");

    public static readonly ArtPiece Help = Icon("mg-help",
        "<path d='M21 22 Q21 13 28 13 Q36 13 36 21 Q36 26 30 29 Q28 30 28 34' stroke='#FFF6E0' stroke-width='4' fill='none' stroke-linecap='round'/>"
        + "<circle cx='28' cy='42' r='3' fill='#FFF6E0'/>");

    /// <summary>The sign of Coin, the second money: a jade token.</summary>
    public static readonly ArtPiece JadeCoin = new("mg-coin-jade", 40, 40, 0, Document(40, 40,
        Defs(Radial("disc", "0.4", "0.35", "0.75", JadeLightHex, JadeHex, JadeDarkHex))
        + Circle(20, 21, 18, "#000000", "opacity='0.35'")
        + Circle(20, 20, 18, "url(#disc)")
        + Circle(20, 20, 12.5f, "none", "stroke='#E8FFF6' stroke-width='2.5' stroke-opacity='0.85'")
        + "<path d='M15 20 L20 14 L25 20 L20 26 Z' fill='#E8FFF6'/>"));

    public static readonly ArtPiece Notice = new("mg-notice", 120, 60, 26, Document(120, 60,
        Defs(Vertical(Rim, GoldLightHex, GoldDeepHex), Vertical("body", "#2A1443/0.96", "#12081F/0.96"))
        + Rect(1, 1, 118, 58, 26, $"url(#{Rim})")
        + Rect(3, 3, 114, 54, 24, "url(#body)")
        + Rect(8, 5, 104, 16, 8, "#FFFFFF", "opacity='0.12'")));

    public static readonly ArtPiece JackpotPlate = new("mg-jackpot-plate", 120, 64, 28, Document(120, 64,
        Defs(Vertical(Rim, GoldLightHex, GoldHex, "#7A4E12"), Vertical("red", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + Rect(1, 1, 118, 62, 30, $"url(#{Rim})")
        + Rect(4, 4, 112, 56, 27, "url(#red)")
        + Rect(10, 6, 100, 18, 9, "#FFFFFF", "opacity='0.25'")));

    /// <summary>
    /// Glow and rays come before the plate, which hides the rays' shared centre and leaves their
    /// ends showing around it. The plate spans 60 to 460 by 70 to 190, centred on (260, 130) like
    /// the rays, whose reach of 250 by 120 stays within the glow's 258 by 128.
    /// </summary>
    public static readonly ArtPiece JackpotBurst = new("mg-jackpot-burst", 520, 260, 0, Document(520, 260,
        Defs(Radial("glow", "0.5", "0.5", "0.5", "#FFF3C4", "#FFC94A/0.85", "#C8912B/0"),
            Vertical(Rim, GoldLightHex, GoldHex, "#7A4E12"), Vertical("red", LacquerLightHex, LacquerHex, LacquerDarkHex))
        + "<ellipse cx='260' cy='130' rx='258' ry='128' fill='url(#glow)'/>"
        + Rays(260, 130, 16, 250, 120)
        + Rect(60, 70, 400, 120, 40, $"url(#{Rim})")
        + Rect(66, 76, 388, 108, 35, "url(#red)")
        + Rect(80, 80, 360, 30, 15, "#FFFFFF", "opacity='0.22'")));

    /// <summary>
    /// The ellipse touches all four canvas edges, so its outer stop has to fade to nothing or the
    /// glow would end in a hard line.
    /// </summary>
    public static readonly ArtPiece RoomGlow = new("mg-room-glow", 140, 76, 0, Document(140, 76,
        Defs(Radial("glow", "0.5", "0.5", "0.5", "#FFE9A8", "#FFC94A/0.5", "#FFC94A/0"))
        + "<ellipse cx='70' cy='38' rx='70' ry='38' fill='url(#glow)'/>"));

    public static readonly ArtPiece SwitchOff = new("mg-switch-off", 36, 36, 0, Document(36, 36,
        Rect(2, 2, 32, 32, 9, "#12081F", $"stroke='{GoldDeepHex}' stroke-width='2.5'")));

    /// <summary>
    /// This is the tick alone, without a box. It shares SwitchOff's 36 × 36 canvas, so laid over
    /// that picture it falls inside the frame.
    /// </summary>
    public static readonly ArtPiece SwitchOn = new("mg-switch-on", 36, 36, 0, Document(36, 36,
        $"<path d='M8 18 L15 26 L29 9' stroke='{GoldLightHex}' stroke-width='5' fill='none' stroke-linecap='round' stroke-linejoin='round'/>"));

    /// <summary>A clear picture that only takes touches.</summary>
    public static readonly ArtPiece Touch = new("mg-touch", 8, 8, 0, Document(8, 8, ""));

    /// <summary>
    /// Builds a new list at each read, so unlike the stored list in FloatingGameArt it does not
    /// depend on where it stands among the fields. New pieces still have to be added by hand.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All =>
    [
        Touch,
        FeltJade, FeltPlum, ReelWindow, LeverBase, LeverStick, LeverKnob, IconButton, SoundOn, SoundOff, History,
        Trophy, Help, JadeCoin, Notice, JackpotPlate, JackpotBurst, RoomGlow, SwitchOff, SwitchOn,
    ];

    /// <summary>
    /// The three colours run from the light middle of the cloth out to its dark edge. The cloth
    /// lies 3 inside the gold rim, and a faint line at 10 serves as stitching.
    /// </summary>
    private static ArtPiece Felt(string name, string light, string middle, string dark) =>
        new(name, 200, 120, 36, Document(200, 120,
            Defs(Radial("felt", "0.5", "0.4", "0.8", light, middle, dark), Vertical(Rim, GoldLightHex, GoldDeepHex))
            + Rect(1, 1, 198, 118, 30, $"url(#{Rim})")
            + Rect(4, 4, 192, 112, 27, "url(#felt)")
            + Rect(10, 10, 180, 100, 22, "none", "stroke='#FFE9A8' stroke-opacity='0.22' stroke-width='1.5'")));

    /// <summary>
    /// Adds no shadow, unlike the helper of the same name in FloatingGameArt; the glyph is used as
    /// written.
    /// </summary>
    private static ArtPiece Icon(string name, string glyph) =>
        new(name, 56, 56, 0, Document(56, 56, glyph));

    /// <summary>
    /// Returns count thin triangles that fan out from the centre to points on an ellipse, or an
    /// empty string for a count of 0, since the loop holding the division never runs.
    /// </summary>
    private static string Rays(float cx, float cy, int count, float rx, float ry)
    {
        var rays = "";
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            // Each ray fills 1 / 2.6 of its step and leaves the rest open: with 16 rays the step
            // is 22.5° and a ray is about 8.7° wide.
            var b = a + (MathF.Tau / count / 2.6f);
            // For the burst's first ray this gives the corners (260, 130), (510, 130) and about
            // (507.2, 148.1). The numbers need a decimal point whatever the machine's culture, as
            // SVG would read a decimal comma as a separator.
            rays += Inv($"<path d='M{cx} {cy} L{cx + (rx * MathF.Cos(a)):0.#} {cy + (ry * MathF.Sin(a)):0.#} L{cx + (rx * MathF.Cos(b)):0.#} {cy + (ry * MathF.Sin(b)):0.#} Z' fill='#FFF3C4' opacity='0.35'/>");
        }

        return rays;
    }
}
