namespace Xivo.Client.Net.Rest;

/// <summary>The VIP level, its rewards and the points texts "current/next/total".</summary>
public sealed class VipPoint
{
    public List<ListVippoint> ListVippoint = [];
    public int Vippoint;
    public string LevelPoint = "";
    public int Code;
}

/// <summary>One VIP level reward; status 0 can be claimed, 1 was claimed.</summary>
public sealed class ListVippoint
{
    public int RewardID;
    public int Level;
    public int LevelPoint;
    public int Status;
}

/// <summary>The result of claiming a VIP reward.</summary>
public sealed class RewardVP
{
    public long Balance;
    public string Msg = "";
    public int Code;
}

/// <summary>One VIP reward claimed.</summary>
public sealed class historyVP
{
    public int RewardID;
    public string RewardName = "";
    public int GoldReward;
    public string ReceiveDate = "";
    public int VipPoint;
    public int LevelPoint;
}

/// <summary>One line of the VIP ranking.</summary>
public sealed class EventTopVP
{
    public string Point = "";
    public int Rank_no;
    public string DisplayName = "";
}

/// <summary>The top-up promotion's state.</summary>
public sealed class TopupEvent
{
    public int RewardId;
    public int Card;
    public int Bonus;
    public float ProcessBar;
    public byte Status;
    public string Expireday = "";
    public string TopupDate = "";
    public string RewardDate = "";
    public int Type;
}

/// <summary>The result of claiming the top-up promotion; status 1 means done.</summary>
public sealed class RewardTopup
{
    public string msg = "";
    public long balance;
    public int status;
}

/// <summary>One lucky-point exchange rate.</summary>
public sealed class ExchangePoint
{
    public long Gold;
    public long Point;
}

/// <summary>The result of a lucky-point exchange.</summary>
public sealed class ResponseExchangePoint
{
    public string msg = "";
    public long balance;
    public int status;
    public long point;
}

/// <summary>The result of moving money to or from the sibling portal; code 1 means done.</summary>
public sealed class FMoneyResponse
{
    public int code;
    public string msg = "";
    public long currentMoney;
    public long currentMoneyCa;
}

/// <summary>The player's account in the sibling portal.</summary>
public sealed class FAccountResponse
{
    public int returnCode;
    public string message = "";
    public FAccountDetail? data;
}

/// <summary>The sibling portal's id and balance of the player.</summary>
public sealed class FAccountDetail
{
    public long userid;
    public long currentBalance;
}
