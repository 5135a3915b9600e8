using Xivo.Content.Common;
using Xivo.Engine.Drawing;

namespace Xivo.Content.Tables;

/// <summary>Card faces of the table games, drawn in code: by suit (spade, club, diamond, heart) and rank (1 the ace
/// to 13 the king), each baked once.</summary>
public static class TableCards
{
    public const int Width = 120;
    public const int Height = 168;
    public const int Ranks = 13;

    private static readonly Dictionary<(int Suit, int Rank), Sprite> Baked = [];

    /// <summary>The file name of a face, without its extension, which is also the sprite's name.</summary>
    public static string NameOf(int suit, int rank) => $"table-card-{suit}-{rank}";

    public static Sprite Face(int suit, int rank)
    {
        lock (Baked)
        {
            if (!Baked.TryGetValue((suit, rank), out var sprite))
            {
                // The painter numbers ranks from the two up to the ace.
                var ordinal = rank == 1 ? Ranks - 1 : rank - 2;
                sprite = CardArt.Face((suit * Ranks) + ordinal, Width, Height, NameOf(suit, rank));
                Baked[(suit, rank)] = sprite;
            }

            return sprite;
        }
    }
}
