namespace Xivo.Client.Net.Rest;

/// <summary>A player's slot spin history.</summary>
public sealed class SSlot20LineGetHistory : BaseRequest
{
    public int moneyType;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("moneyType", moneyType)];
}

/// <summary>One page of a slot room's jackpot winners; pages count from 1.</summary>
public sealed class SSlot20LineGetJackpot : BaseRequest
{
    public int moneyType;
    public int currentPage;
    public int pageSize;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("moneyType", moneyType), Field("currentPage", currentPage), Field("pageSize", pageSize)];
}

/// <summary>A mini-game's history or top list; the money type travels as "betType".</summary>
public sealed class SGetMiniGameAPI : BaseRequest
{
    public int betType;
    public int topCount;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("betType", betType), Field("topCount", topCount)];
}

/// <summary>A mini-game's history, rank or transactions for one money type.</summary>
public sealed class SMiniGameGetHistory : BaseRequest
{
    public int moneyType;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("moneyType", moneyType)];
}

/// <summary>The details of one Tài Xỉu session.</summary>
public sealed class SMiniGameGetSessionInfo : BaseRequest
{
    public int moneyType;
    public string sessionId = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("moneyType", moneyType), Field("sessionId", sessionId)];
}

/// <summary>The kinds of Tài Xỉu streak.</summary>
public enum TaiXiuEventType
{
    Win = 1,
    Lose = 2,
}

/// <summary>A day's Tài Xỉu streak leader board; the day is written "yyyyMMdd".</summary>
public sealed class STaiXiuEventTop : BaseRequest
{
    public int type;
    public string day = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("type", type), Field("day", day)];
}

/// <summary>A Lucky Spin turn with the typed captcha and the picture's token.</summary>
public sealed class SSpinRequest : BaseRequest
{
    public string captcha = "";
    public string token = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("captcha", captcha), Field("token", token)];
}

/// <summary>One page of the Lucky Spin history.</summary>
public sealed class SSpinHistoryRequest : BaseRequest
{
    public int page;
    public int itemPerPage;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("page", page), Field("itemPerPage", itemPerPage)];
}
