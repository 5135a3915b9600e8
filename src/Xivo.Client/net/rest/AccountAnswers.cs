using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Session;

namespace Xivo.Client.Net.Rest;

/// <summary>The answer to a sign-up.</summary>
public sealed class MSignUpResponse
{
    public int Code;
    public MAccountInfo? Account;
    public string OTPToken = "";
}

/// <summary>A captcha picture as Base64 text and the token to send back with the typed captcha.</summary>
public sealed class MCaptchaResponse
{
    public string Data = "";
    public string Token = "";
}

/// <summary>The result of a safe-box movement.</summary>
public sealed class MUpdateLockGold
{
    public int ResponseCode;
    public long CurrentGold;
}

/// <summary>Free Gold and Gold in the safe box.</summary>
public sealed class MLockedGoldInfo
{
    public string Username = "";
    public long Gold;
    public long LockedGold;
}

/// <summary>One safe-box movement.</summary>
public sealed class MLockGoldTransaction
{
    public double ID;
    public string CreatedTime = "";
    public double Amount;
    public string Description = "";
    public int Type;

    public string Time => Helper.ConvertStringToFormatTime(CreatedTime);
}
