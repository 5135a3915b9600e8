using Xivo.Client.Framework.Common;

namespace Xivo.Client.Net.Rest;

/// <summary>The result of a MoMo cash-out; status 1 means done.</summary>
public sealed class ResponseCashoutMoMo
{
    public long Balance;
    public long Status;
    public string Msg = "";
}

/// <summary>The portal's MoMo account to pay into and which channels are open.</summary>
public sealed class ResponseMoMoInfo
{
    public string AccountMM = "";
    public string NameMM = "";
    public string Description = "";
    public int Status;
    public int StatusAgency;
}

/// <summary>Both balances after a Gold-to-Coin exchange.</summary>
public sealed class MConvertGoldToCoin
{
    public long Coin;
    public long Gold;
}

/// <summary>The result of a card top-up.</summary>
public sealed class TopupResponse
{
    public int ErrorCode;
    public string Message = "";
    public long Balance;
    public long ExchangeValue;
}

/// <summary>The result of a card cash-out.</summary>
public sealed class CashoutModel
{
    public long Balance;
    public long Status;
    public MobileCard? CashoutCard;
    public string Msg = "";
}

/// <summary>A scratch card.</summary>
public sealed class MobileCard
{
    public string CardCode = "";
    public string CardSerial = "";
    public int CardType;
    public long Amount;
    public int Status;
}

/// <summary>One card type of the top-up and cash-out offers.</summary>
public sealed class CardCheck
{
    public int Type;
    public bool Enable;
    public List<CfgCard> Prizes = [];
}

/// <summary>One price row of a card type.</summary>
public sealed class CfgCard
{
    public long Prize;
    public int Promotion;
    public int Rate;
}

/// <summary>One card cash-out.</summary>
public sealed class CashoutHistory
{
    public long ID;
    public string CardCode = "";
    public string CardSerial = "";
    public int CardType;
    public long Amount;
    public int Status;
    public string CreatedTime = "";
    public string VerifyTime = "";
    public DateTime dataTime;

    public string TimeCreate => Helper.ConvertStringToFormatTime(CreatedTime);

    public string TimeReturn => Helper.ConvertStringToFormatTime(VerifyTime);
}

/// <summary>One card top-up.</summary>
public sealed class TopupHistory
{
    public int CardType;
    public int Amount;
    public string Pin = "";
    public string Serial = "";
    public int Status;
}
