using System.Globalization;
using Xivo.Content.Common;
using Xivo.Engine.Drawing;

namespace Xivo.Content.HighLow;

/// <summary>The High-Low cards, baked once: 52 faces, 24 blurred frames, the turn row's small cards named
/// "card_&lt;rank&gt;_&lt;suit&gt;" and the four ace markers.</summary>
public static class HighLowArt
{
    public const int BlurFrames = 24;
    public const int SmallWidth = 40;
    public const int SmallHeight = 56;

    private static readonly Lazy<IReadOnlyList<Sprite>> FaceSprites = new(() =>
        [.. Enumerable.Range(0, 52).Select(id => CardArt.Face(id, CardArt.FaceWidth, CardArt.FaceHeight, "hl-card-" + Text(id)))]);

    private static readonly Lazy<IReadOnlyList<Sprite>> BlurSprites = new(() =>
        [.. Enumerable.Range(0, BlurFrames).Select(i => CardArt.Blur(i, CardArt.FaceWidth, CardArt.FaceHeight, "hl-blur-" + Text(i)))]);

    private static readonly Lazy<IReadOnlyList<Sprite>> SmallSprites = new(() =>
        [.. Enumerable.Range(0, 52).Select(id => CardArt.Face(id, SmallWidth, SmallHeight, SmallName(id)))]);

    private static readonly Lazy<IReadOnlyList<Sprite>> AceSprites = new(() =>
        [.. Enumerable.Range(0, 4).Select(suit => CardArt.Face((suit * 13) + 12, 44, 62, "hl-ace-" + Text(suit)))]);

    private static readonly int[] SmallSuit = [2, 3, 0, 1];

    /// <summary>By card id.</summary>
    public static IReadOnlyList<Sprite> Faces => FaceSprites.Value;

    public static IReadOnlyList<Sprite> Blurs => BlurSprites.Value;

    /// <summary>By card id; each named for its rank ("1" an ace, else 2..13) and its suit in the row's order.</summary>
    public static IReadOnlyList<Sprite> Small => SmallSprites.Value;

    /// <summary>By suit.</summary>
    public static IReadOnlyList<Sprite> Aces => AceSprites.Value;

    public static IEnumerable<Sprite> All => Faces.Concat(Blurs).Concat(Small).Concat(Aces);

    public static string SmallName(int id)
    {
        var rank = id % 13;
        return "card_" + Text(rank == 12 ? 1 : rank + 2) + "_" + Text(SmallSuit[id / 13]);
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
