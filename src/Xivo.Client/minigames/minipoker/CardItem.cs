using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>One card face of a Mini Poker column: the rank text in the suit's colour and two suit pictures.</summary>
public sealed class CardItem : Component
{
    public const string BlackText = "#000000";
    public const string RedText = "#a01300";

    /// <summary>Ids from here on are of the two red suits.</summary>
    private const int FirstRedId = 26;

    private const int RanksPerSuit = 13;
    private const int LastNumberRank = 8;

    private static readonly string[] FaceRanks = ["J", "Q", "K", "A"];

    public Label? txtID;
    public Image? imgType;
    public Image? imgIcon;
    public List<Sprite?> sprType = [];

    /// <summary>The rank text of a card id: "2" to "10", then "J", "Q", "K", "A".</summary>
    public static string RankText(int id)
    {
        var rank = id % RanksPerSuit;
        return rank <= LastNumberRank
            ? (rank + 2).ToString(System.Globalization.CultureInfo.InvariantCulture)
            : FaceRanks[rank - LastNumberRank - 1];
    }

    public void LoadCard(int id)
    {
        if (id is < 0 or > 51)
        {
            return;
        }

        if (txtID != null)
        {
            txtID.Text = RankText(id);
            txtID.Color = Color.Hex(id < FirstRedId ? BlackText : RedText);
        }

        var suit = id / RanksPerSuit;
        var sprite = suit < sprType.Count ? sprType[suit] : null;
        if (imgType != null)
        {
            imgType.Sprite = sprite;
        }

        if (imgIcon != null)
        {
            imgIcon.Sprite = sprite;
        }
    }
}
