/*
 * Holds the icons as SVG text wrapped in ArtPiece values, made once when the class is first used.
 * The 64 × 64 icons go through Icon, which lays a soft shadow under the drawing; the jade coin is
 * written out whole with a shadow of its own. BauCuaWindow uses them on its side buttons.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.Common;

/// <summary>Icons of the mini-game windows: sound on and off, history, ranking, help, statistics and the Coin.</summary>
public static class FloatingGameArt
{
    /// <summary>
    /// Fill and outline attributes to be placed inside an open tag; the shapes using it close the
    /// tag themselves.
    /// </summary>
    private const string Gold = $"fill='{GoldLightHex}' stroke='#3A2408' stroke-width='2.5' stroke-linejoin='round'";

    public static readonly ArtPiece SoundOn = Icon("mini-sound-on",
        $"<path d='M10 24 H20 L32 13 V51 L20 40 H10 Z' {Gold}/>"
        + $"<path d='M39 22 Q46 32 39 42 M45 16 Q56 32 45 48' fill='none' stroke='{GoldLightHex}' stroke-width='4' "
        + "stroke-linecap='round'/>");

    /// <summary>
    /// Repeats SoundOn's speaker path exactly, so the speaker does not jump when the two pictures
    /// are swapped.
    /// </summary>
    public static readonly ArtPiece SoundOff = Icon("mini-sound-off",
        $"<path d='M10 24 H20 L32 13 V51 L20 40 H10 Z' {Gold}/>"
        + $"<path d='M40 24 L54 40 M54 24 L40 40' stroke='{LacquerLightHex}' stroke-width='5' stroke-linecap='round'/>");

    public static readonly ArtPiece History = Icon("mini-history",
        Circle(32, 32, 21, "none", $"stroke='{GoldLightHex}' stroke-width='5'")
        + $"<path d='M32 19 V33 L41 38' fill='none' stroke='{GoldLightHex}' stroke-width='4.5' stroke-linecap='round' "
        + "stroke-linejoin='round'/>"
        + $"<path d='M8 22 L14 30 L21 22 Z' {Gold}/>");

    public static readonly ArtPiece Rank = Icon("mini-rank",
        $"<path d='M18 12 H46 V24 Q46 40 32 42 Q18 40 18 24 Z' {Gold}/>"
        + $"<path d='M18 16 H10 Q10 30 20 31 M46 16 H54 Q54 30 44 31' fill='none' stroke='{GoldLightHex}' "
        + "stroke-width='3.5'/>"
        + $"<path d='M28 42 H36 V48 H42 V54 H22 V48 H28 Z' {Gold}/>");

    public static readonly ArtPiece Help = Icon("mini-help",
        Circle(32, 32, 22, "none", $"stroke='{GoldLightHex}' stroke-width='4.5'")
        + $"<path d='M24 26 Q24 18 32 18 Q40 18 40 25 Q40 30 33 33 V38' fill='none' stroke='{GoldLightHex}' "
        + "stroke-width='5' stroke-linecap='round'/>"
        + Circle(33, 46, 3.5f, GoldLightHex));

    /// <summary>
    /// The bars all end at y 50 (34 + 16, 22 + 28, 14 + 36), the upper edge of the 4 thick base
    /// line at 52.
    /// </summary>
    public static readonly ArtPiece Statistic = Icon("mini-statistic",
        $"<path d='M12 52 H54' stroke='{GoldLightHex}' stroke-width='4' stroke-linecap='round'/>"
        + Rect(15, 34, 8, 16, 2, GoldLightHex) + Rect(28, 22, 8, 28, 2, GoldHex) + Rect(41, 14, 8, 36, 2, GoldLightHex));

    /// <summary>The second balance: a jade coin, where Gold is the kit's gold one.</summary>
    public static readonly ArtPiece CoinJade = new("mini-coin-jade", 40, 40, 0, Document(40, 40,
        Defs(Radial("disc", "0.4", "0.32", "0.8", JadeLightHex, JadeHex, JadeDarkHex))
        + Circle(20, 21, 17, "#000000", "opacity='0.35'")
        + Circle(20, 20, 17, "url(#disc)")
        + Circle(20, 20, 12.5f, "none", "stroke='#E8FFF4' stroke-opacity='0.7' stroke-width='2'")
        + "<path d='M20 12 L23 18 L29 19 L24.5 23 L26 29 L20 26 L14 29 L15.5 23 L11 19 L17 18 Z' fill='#E8FFF4'/>"));

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below the pieces it lists;
    /// placed above them it would collect nulls. A new piece has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<ArtPiece> All { get; } = [SoundOn, SoundOff, History, Rank, Help, Statistic, CoinJade];

    /// <summary>
    /// The body is drawn twice: first shifted by (1, 2), faint and with its light gold turned
    /// black, then as it is. The match is exact, so other colours keep their hue in the shadow, and
    /// a light gold spelled in another way would too.
    /// </summary>
    private static ArtPiece Icon(string name, string body) => new(name, 64, 64, 0, Document(64, 64,
        "<g transform='translate(1 2)' opacity='0.4'>" + body.Replace(GoldLightHex, "#000000", StringComparison.Ordinal)
        + "</g>" + body));
}
