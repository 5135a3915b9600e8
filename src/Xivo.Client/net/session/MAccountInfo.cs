using Xivo.Client.Framework.Common;

namespace Xivo.Client.Net.Session;

/// <summary>The signed-in account, read from the answers that carry it.</summary>
public sealed class MAccountInfo
{
    public const int PhoneRegistered = 1;

    private const int ShownPrefix = 4;
    private const int HiddenDigits = 3;
    private const int ShortestMasked = 7;

    public int AccountID;
    public string Username = "";
    public string DisplayName = "";
    public int AvatarID;
    public double Gold;
    public double Coin;
    public bool IsUpdateAccountName;
    public bool IsOTP;
    public string CreatedTime = "";
    public string Tel = "";
    public int State;
    public string TokenFish = "";
    public string Token = "";
    public double BalanceFish;
    public string IdFish = "";
    public long LuckyPoint;

    /// <summary>The creation date as "dd/MM/yyyy"; "Ngày không xác định" when it can't be read.</summary>
    public string Time => ZTCommon.FormatDate(CreatedTime, "dd/MM/yyyy");

    /// <summary>Coin for money type 2, Gold for any other.</summary>
    public double GetCurrentBalance(int moneyType) => moneyType == MoneyType.Coin ? Coin : Gold;

    public bool IsEnoughToPlay(double fee, int moneyType) => fee <= GetCurrentBalance(moneyType);

    public bool IsRegisterPhone() => State == PhoneRegistered;

    /// <summary>The phone number with its fifth to seventh characters shown as "XXX".</summary>
    public string GetTel()
    {
        if (string.IsNullOrEmpty(Tel))
        {
            return "";
        }

        if (Tel.Length < ShortestMasked)
        {
            return Tel;
        }

        return Tel[..ShownPrefix] + "XXX" + Tel[(ShownPrefix + HiddenDigits)..];
    }
}

/// <summary>The two play balances as the REST answers number them.</summary>
public static class MoneyType
{
    public const int Gold = 1;
    public const int Coin = 2;
}

/// <summary>The authentication-token answer.</summary>
public sealed class DataTokenLogin
{
    public string key = "";
    public string token = "";
}

/// <summary>The game ids that run event jackpots.</summary>
public static class GameIDEvent
{
    public const int Panda = 1;
    public const int ThanTai = 2;
    public const int AiCap = 3;
    public const int Rome = 16;
    public const int MiniPoker = 4;
    public const int CaDaiDuong = 6;
}
