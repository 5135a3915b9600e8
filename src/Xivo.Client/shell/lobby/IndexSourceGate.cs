using Xivo.Client.Framework.Layers;

namespace Xivo.Client.Shell.Lobby;

/// <summary>Positions of the screen templates in the lobby resources' layer list.</summary>
public static class IndexSourceGate
{
    public const int LBANK = 0;
    public const int LINFO_UESR = 1;
    public const int LCHANGE_AVATAR = 2;
    public const int LCHANGE_PASS = 3;
    public const int LCREATE_ACCOUNT = 4;
    public const int LCREATE_NEW_NAME = 5;
    public const int LLOGIN_WITH_OTP = 6;
    public const int LMAIL = 7;
    public const int LCustomerCare = 8;
    public const int LHistory = 9;
    public const int LGiftCode = 10;
    public const int LForgetPass = 11;
    public const int LX2Card = 12;
    public const int LFInfo = 13;
    public const int LEvent = 14;
    public const int LVipPoint = 15;
    public const int LThongBao = 16;
    public const int LFishGame = 17;
    public const int LEventDuaTop = 18;

    /// <summary>How many templates the list holds.</summary>
    public const int Count = 19;

    private static readonly Dictionary<string, int> ByKey = new()
    {
        [UILayerKey.LShop] = LBANK,
        [UILayerKey.LInfoUser] = LINFO_UESR,
        [UILayerKey.LChangeAvatar] = LCHANGE_AVATAR,
        [UILayerKey.LChangePass] = LCHANGE_PASS,
        [UILayerKey.LCreateAccountController] = LCREATE_ACCOUNT,
        [UILayerKey.LCreateNewName] = LCREATE_NEW_NAME,
        [UILayerKey.LLogInWithOTP] = LLOGIN_WITH_OTP,
        [UILayerKey.LMail] = LMAIL,
        [UILayerKey.LCustomerCare] = LCustomerCare,
        [UILayerKey.LHistory] = LHistory,
        [UILayerKey.LGiftCode] = LGiftCode,
        [UILayerKey.LForgetPass] = LForgetPass,
        [UILayerKey.LX2Card] = LX2Card,
        [UILayerKey.LFInfo] = LFInfo,
        [UILayerKey.LEvent] = LEvent,
        [UILayerKey.LVipPoint] = LVipPoint,
        [UILayerKey.LThongBao] = LThongBao,
        [UILayerKey.LFishGame] = LFishGame,
        [UILayerKey.LEventDuaTop] = LEventDuaTop,
    };

    /// <summary>The position of a screen's template by its layer key, or -1 for a screen the list doesn't hold.</summary>
    public static int Of(string key) => ByKey.GetValueOrDefault(key, -1);

    /// <summary>The layer key of a position, or null for a position the list doesn't have.</summary>
    public static string? KeyOf(int index) => ByKey.FirstOrDefault(pair => pair.Value == index).Key;
}
