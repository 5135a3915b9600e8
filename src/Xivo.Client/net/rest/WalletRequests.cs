namespace Xivo.Client.Net.Rest;

/// <summary>A cash-out to a MoMo wallet.</summary>
public sealed class CashoutMoMo : BaseRequest
{
    public string phoneNumber = "";
    public string accountMomo = "";
    public int prize;
    public string otp = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("phoneNumber", phoneNumber), Field("accountMomo", accountMomo), Field("prize", prize), Field("otp", otp)];
}

/// <summary>A transfer to another player, confirmed with a captcha.</summary>
public sealed class STransfer : BaseRequest
{
    public string accountName = "";
    public string amount = "";
    public string reason = "";
    public string captcha = "";
    public string token = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
    [
        Field("accountName", accountName), Field("amount", amount), Field("reason", reason),
        Field("captcha", captcha), Field("token", token),
    ];
}

/// <summary>A transfer to another player, confirmed with a one-time password.</summary>
public sealed class STransferV2 : BaseRequest
{
    public string accountName = "";
    public string amount = "";
    public string reason = "";
    public string otp = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("accountName", accountName), Field("amount", amount), Field("reason", reason), Field("otp", otp)];
}

/// <summary>An exchange of Gold for Coin.</summary>
public sealed class SConvertGoldCoin : BaseRequest
{
    public string amount = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("amount", amount)];
}

/// <summary>A top-up by scratch card.</summary>
public sealed class STopup : BaseRequest
{
    public string serial = "";
    public string pin = "";
    public string cardType = "";
    public string prize = "";
    public string captcha = "";
    public string token = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
    [
        Field("serial", serial), Field("pin", pin), Field("cardType", cardType),
        Field("prize", prize), Field("captcha", captcha), Field("token", token),
    ];
}

/// <summary>A cash-out to a scratch card.</summary>
public sealed class SCashout : BaseRequest
{
    public string cardType = "";
    public string prize = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("cardType", cardType), Field("prize", prize)];
}

/// <summary>A gift code with the typed captcha.</summary>
public sealed class SGiftCode : BaseRequest
{
    public string code = "";
    public string captcha = "";
    public string token = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() =>
        [Field("code", code), Field("captcha", captcha), Field("token", token)];
}

/// <summary>Money to or from the sibling portal; it travels only as form fields.</summary>
public sealed class SFishingMoney : BaseRequest
{
    public string amount = "";
    public string captcha = "";
    public string token = "";

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [];

    protected override IEnumerable<KeyValuePair<string, string>> FormFields() =>
        [Field("amount", amount), Field("captcha", captcha), Field("token", token)];
}

/// <summary>Marks a mail read.</summary>
public sealed class SReadMail : BaseRequest
{
    public double Id;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("id", Id)];

    protected override IEnumerable<KeyValuePair<string, string>> FormFields() => [Field("Id", Id)];
}

/// <summary>Deletes a mail.</summary>
public sealed class SDeleteMail : BaseRequest
{
    public double Id;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("id", Id)];

    protected override IEnumerable<KeyValuePair<string, string>> FormFields() => [Field("Id", Id)];
}

/// <summary>The jackpot history of one game.</summary>
public sealed class JackpotHistoryRequest : BaseRequest
{
    public int gameId;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("gameId", gameId)];
}

/// <summary>Claims a VIP level reward.</summary>
public sealed class RewardVipPoint : BaseRequest
{
    public int rewardid;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("rewardid", rewardid)];
}

/// <summary>Claims a top-up promotion reward.</summary>
public sealed class RewardX2Card : BaseRequest
{
    public int rewardId;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("rewardId", rewardId)];
}

/// <summary>Exchanges lucky points for Gold.</summary>
public sealed class SendExchangePoint : BaseRequest
{
    public long point;

    protected override IEnumerable<KeyValuePair<string, string>> QueryFields() => [Field("point", point)];
}
