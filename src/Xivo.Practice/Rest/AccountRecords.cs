using System.Globalization;

namespace Xivo.Practice;

/// <summary>The account record of sign-in and sign-up answers, keys as the client reads them.</summary>
internal sealed class MAccountInfo
{
    private static readonly TimeSpan PortalOffset = TimeSpan.FromHours(7);

    public int AccountID;
    public string Username = "";
    public string DisplayName = "";
    public int AvatarID;
    public long Gold;
    public long Coin;
    public bool IsUpdateAccountName;
    public bool IsOTP;
    public string CreatedTime = "";
    public string Tel = "";
    public int State;
    public string TokenFish = "";
    public string Token = "";
    public long BalanceFish;
    public string IdFish = "";
    public long LuckyPoint;

    public static MAccountInfo From(PortalAccount account) => new()
    {
        AccountID = account.AccountId,
        Username = account.Username,
        DisplayName = account.DisplayName,
        AvatarID = account.AvatarId,
        Gold = account.Gold,
        Coin = account.Coin,
        IsUpdateAccountName = account.DisplayName.Length > 0,
        IsOTP = account.SignInOtp,
        Tel = account.Phone,
        State = account.PhoneState,
        BalanceFish = account.SiblingGold,
        LuckyPoint = account.LuckyPoint,
        CreatedTime = account.CreatedTime.ToOffset(PortalOffset)
            .ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture),
    };
}

/// <summary>The answer of sign-up and sign-in: result code, the account on success, one-time-password token.</summary>
internal sealed class MSignUpResponse
{
    public int Code;
    public MAccountInfo? Account;
    public string OTPToken = "";
}

/// <summary>A captcha picture (PNG as Base64 text) and the token that the typed answer goes back with.</summary>
internal sealed class MCaptchaResponse
{
    public string Data = "";
    public string Token = "";
}

/// <summary>The answer of requests that only report a result code.</summary>
internal sealed class MCodeResponse
{
    public int Code;
}

/// <summary>Result codes of the account requests, as the client's error table names them.</summary>
internal static class AccountCodes
{
    public const int Done = 1;
    public const int CaptchaExpired = -1;
    public const int CaptchaWrong = -2;
    public const int BadUsername = -20;
    public const int BadPassword = -30;
    public const int WrongOldPassword = -31;
    public const int DisplayNameTaken = -40;
    public const int SocialAccountUnknown = -50;
    public const int WrongSignIn = -51;
    public const int BadPhone = -54;
    public const int UsernameTaken = -57;
    public const int UnknownUsername = -58;
    public const int WrongOtp = -60;
    public const int PhoneNotOfAccount = -73;
    public const int Busy = -99;
}
