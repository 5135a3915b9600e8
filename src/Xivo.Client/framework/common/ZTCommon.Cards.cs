using System.Globalization;
using System.Text;

namespace Xivo.Client.Framework.Common;

public static partial class ZTCommon
{
    /// <summary>Cards in a deck; ids run 0..51, rank by id mod 13 and suit by id div 13.</summary>
    public const int DeckSize = 52;

    private const int RanksPerSuit = 13;

    // The card font draws these four characters as the suit symbols.
    private static readonly string[] Suits = ["}", "]", "[", "{"];
    private static readonly string[] FaceRanks = ["J", "Q", "K", "A"];

    private static readonly Dictionary<int, string> HandNames = new()
    {
        [1] = "Thùng phá sảnh đại",
        [2] = "Thùng phá sảnh",
        [3] = "Tứ quý",
        [4] = "Cù lũ",
        [5] = "Thùng",
        [6] = "Sảnh",
        [7] = "Sám",
        [8] = "2 đôi",
        [9] = "Đôi J trở lên",
        [10] = "Đôi 10 trở xuống",
        [11] = "Mậu thầu",
        [13] = "Thùng phá sảnh -J",
    };

    private const int JackpotHand = 12;

    /// <summary>A card as rank and suit character: 8 is "10}", 25 is "A]"; "" for an id outside the deck.</summary>
    public static string ConvertCardIdToString(int id)
    {
        if (id is < 0 or >= DeckSize)
        {
            return "";
        }

        var rank = id % RanksPerSuit;
        var rankText = rank < 9 ? (rank + 2).ToString(CultureInfo.InvariantCulture) : FaceRanks[rank - 9];
        return rankText + Suits[id / RanksPerSuit];
    }

    /// <summary>The cards' texts one after another, with no separator.</summary>
    public static string ConvertCardIdToString(int[] ids)
    {
        var text = new StringBuilder();
        foreach (var id in ids)
        {
            text.Append(ConvertCardIdToString(id));
        }

        return text.ToString();
    }

    /// <summary>The name of a Mini Poker hand class; "" for an unknown class.</summary>
    public static string ConvertCardTypeId(int cardTypeId, bool isNoHu)
    {
        if (cardTypeId == JackpotHand)
        {
            return isNoHu ? "Nổ hũ" : "Thùng phá sảnh +J";
        }

        return HandNames.GetValueOrDefault(cardTypeId, "");
    }
}
