using Xivo.Client.Tables.Common;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Tables.Sam;

/// <summary>The Sâm game's settings, set with the lobby's screen object and handed to the table: ids, hub name,
/// sounds and pictures, with the look-ups the screens use.</summary>
public sealed class SRSSamConfig : CardTableConfig
{
    private static readonly Dictionary<int, string> ErrorTexts = TableErrorTexts.With(new()
    {
        [-4] = "Không đủ tiền",
    });

    private const int FirstTwo = 48;
    private const int FourOfAKind = 4;

    public string urlServerSolo = "";
    public string urlServerMulti = "";
    public AudioClip? audioBaoSam;

    public SRSSamConfig()
        : base(104)
    {
    }

    /// <summary>Other players' avatars are the client's own choice, drawn from the world's seeded draws.</summary>
    public Sprite? GetRandomAvatar()
    {
        if (sprAvatars.Count == 0)
            return sprAvatarDefault;
        var random = World.HasCurrent ? World.Current.Random : Random.Shared;
        return sprAvatars[random.Next(sprAvatars.Count)];
    }

    public Sprite? GetPlayerResultStatus(int status) =>
        status >= 0 && status < sprPlayerResultStatus.Count ? sprPlayerResultStatus[status] : null;

    public int GetSamPlayerResurltStatus(int code) => (SamResultFamily)code switch
    {
        SamResultFamily.DEN_SAM => (int)SamPlayerResurltStatus.DEN_SAM,
        SamResultFamily.CONG_VA_THOI or SamResultFamily.CONG => (int)SamPlayerResurltStatus.CONG,
        SamResultFamily.THOI_BAI => (int)SamPlayerResurltStatus.THOI,
        SamResultFamily.NHAT => (int)SamPlayerResurltStatus.THANG,
        SamResultFamily.TOI_TRANG => (int)SamPlayerResurltStatus.TOI_TRANG,
        SamResultFamily.CHAN_SAM => (int)SamPlayerResurltStatus.CHAT_SAM,
        SamResultFamily.AN_CA_LANG => (int)SamPlayerResurltStatus.AN_SAM,
        _ => (int)SamPlayerResurltStatus.THUA,
    };

    /// <summary>The hub's money type for a screen money type.</summary>
    public static int GetMoneyType(int mType) => mType == 1 ? (int)SamMoneyType.Gold : (int)SamMoneyType.Coin;

    public static bool IsAttack2(SamCardAttackType type) => type is SamCardAttackType.ONE_CARD_TWO
        or SamCardAttackType.PAIR_TWO or SamCardAttackType.THREE_OFAKIND_TWO or SamCardAttackType.FOUR_OFAKIND_TWO;

    public static bool IsAttack2(IReadOnlyList<int> cardIds) => cardIds.Any(id => id >= FirstTwo);

    public static bool IsAttackTuQuy(SamCardAttackType type) =>
        type is SamCardAttackType.FOUR_OFAKIND_NORMAL or SamCardAttackType.FOUR_OFAKIND_TWO;

    /// <summary>Four consecutive ordinals: the four cards of a rank lie next to each other.</summary>
    public static bool IsAttackTuQuy(IReadOnlyList<int> cardIds)
    {
        if (cardIds.Count != FourOfAKind)
        {
            return false;
        }

        var sorted = cardIds.Order().ToArray();
        for (var i = 1; i < sorted.Length; i++)
        {
            if (sorted[i] != sorted[i - 1] + 1)
            {
                return false;
            }
        }

        return true;
    }

    public static string GetSamResultFamilyName(int code) => "";

    public static string GetErrorMessage(int code) => TableErrorTexts.Of(ErrorTexts, code);
}
