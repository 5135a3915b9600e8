using Xivo.Client.Framework.Common;

namespace Xivo.Client.MiniGames.LuckySpin;

/// <summary>The free turns the player has left.</summary>
public sealed class MGetAvailableData
{
    public int Code;
    public int SpinChance;
}

/// <summary>One turn: the two wheels' results, the turns left and the Gold balance after the turn.</summary>
public sealed class MLuckySpinData
{
    public int Code;
    public int CoinResult;
    public int StarResult;
    public int SpinChance;
    public double Gold;
}

/// <summary>A captcha picture (Base64) and the token that names it to the server.</summary>
public sealed class MGenCaptchaSpinData
{
    public string Data = "";
    public string Token = "";
}

/// <summary>The player's past turns, in the order the server sent them.</summary>
public sealed class MSpinHistoryData
{
    public int Code;
    public List<MSpinHistoryDataItem>? History;
}

/// <summary>One past turn: its number, both wheels' results and when it was played.</summary>
public sealed class MSpinHistoryDataItem
{
    public double SessionId;
    public int BigResult;
    public int SmallResult;
    public string CreatedTime = "";

    public string Time => ZTCommon.ConvertCreatedTimeToTime(CreatedTime);
}
