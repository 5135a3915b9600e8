/*
 * Draws four 32 by 32 icons as SVG text, in pairs that share a base shape so that switching state
 * changes only the telling detail. All gathers them for code that needs the whole set.
 */
using Xivo.Content.Look;
using static Xivo.Content.Look.Svg;
using static Xivo.Content.Look.Theme;

namespace Xivo.Content.TaiXiu;

/// <summary>The window's small icons: sound on and off, the squeezing hand on and off.</summary>
public static class TaiXiuScreenArt
{
    /// <summary>
    /// The body common to both sound icons; it ends at x 20, and the waves or the cross are drawn
    /// to its right.
    /// </summary>
    private const string Speaker = "<path d='M6 12 H12 L20 5 V27 L12 20 H6 Z' fill='" + TextHex + "'/>";

    public static readonly ArtPiece SoundOn = new("tx-sound-on", 32, 32, 0, Document(32, 32, Speaker
        + $"<path d='M23 10 Q27 16 23 22' stroke='{GoldLightHex}' stroke-width='2.5' fill='none' stroke-linecap='round'/>"
        + $"<path d='M26 6 Q32 16 26 26' stroke='{GoldLightHex}' stroke-width='2' fill='none' stroke-linecap='round'/>"));

    public static readonly ArtPiece SoundOff = new("tx-sound-off", 32, 32, 0, Document(32, 32, Speaker
        + $"<path d='M23 11 L30 21 M30 11 L23 21' stroke='{LacquerLightHex}' stroke-width='3' stroke-linecap='round'/>"));

    public static readonly ArtPiece HandOn = Hand("tx-hand-on", GoldLightHex);

    /// <summary>
    /// Only the finger strokes take this colour; the bowl's edge looks the same in both states.
    /// </summary>
    public static readonly ArtPiece HandOff = Hand("tx-hand-off", "#9C8FB0");

    /// <summary>
    /// A new icon must be added here too. Reading it builds a new sequence over the same four
    /// pieces.
    /// </summary>
    public static IEnumerable<ArtPiece> All => [SoundOn, SoundOff, HandOn, HandOff];

    /// <summary>A hand lifting the bowl's edge.</summary>
    private static ArtPiece Hand(string name, string colour) => new(name, 32, 32, 0, Document(32, 32,
        $"<path d='M4 24 Q16 10 28 24 Z' fill='{LacquerHex}' stroke='{GoldHex}' stroke-width='1.5'/>"
        + $"<path d='M14 16 V6 Q16 4 18 6 V14 M18 13 V7 Q20 5 22 7 V15 M22 14 V9 Q24 8 25 10 V18' stroke='{colour}' "
        + "stroke-width='2.2' fill='none' stroke-linecap='round'/>"));
}
