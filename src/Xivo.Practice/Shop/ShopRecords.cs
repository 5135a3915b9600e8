namespace Xivo.Practice;

/// <summary>The MoMo account to pay into and which channels are open.</summary>
internal sealed class ResponseMoMoInfo
{
    public string AccountMM = "";
    public string NameMM = "";
    public string Description = "";
    public int Status;
    public int StatusAgency;
}

/// <summary>One card type of an offer, in toggle order.</summary>
internal sealed class CardCheck
{
    public int Type;
    public bool Enable;
    public List<CfgCard> Prizes = [];
}

/// <summary>One face value with its rate and promotion, in percent.</summary>
internal sealed class CfgCard
{
    public long Prize;
    public int Promotion;
    public int Rate;
}

/// <summary>The answer of a card top-up.</summary>
internal sealed class TopupResponse
{
    public int ErrorCode;
    public string Message = "";
    public long Balance;
    public long ExchangeValue;
}

/// <summary>The answer of a card cash-out.</summary>
internal sealed class CashoutModel
{
    public long Balance;
    public long Status;
    public MobileCard? CashoutCard;
    public string Msg = "";
}

/// <summary>A scratch card given by a cash-out.</summary>
internal sealed class MobileCard
{
    public string CardCode = "";
    public string CardSerial = "";
    public int CardType;
    public long Amount;
    public int Status;
}

/// <summary>The answer of a MoMo cash-out.</summary>
internal sealed class ResponseCashoutMoMo
{
    public long Balance;
    public long Status;
    public string Msg = "";
}

/// <summary>Both balances after an exchange.</summary>
internal sealed class MConvertGoldToCoin
{
    public long Coin;
    public long Gold;
}

/// <summary>One agent of the list.</summary>
internal sealed class MInfoCustomerCare
{
    public int ID;
    public string Displayname = "";
    public string GameName = "";
    public string Tel = "";
    public string Fb = "";
    public string Telegram = "";
    public string Information = "";
    public string NickName = "";
}

/// <summary>Result codes of the wallet requests, as the client's error table names them.</summary>
internal static class WalletCodes
{
    public const int Done = 1;
    public const int CaptchaExpired = -1;
    public const int CaptchaWrong = -2;
    public const int CardRefused = -13;
    public const int NotValid = -14;
    public const int BadCard = -15;
    public const int NoSuchAccount = -58;
    public const int WrongOtp = -60;
    public const int NotEnough = -62;
    public const int BelowMinimum = -80;
    public const int Busy = -99;
    public const int BadCardType = -100;
}
