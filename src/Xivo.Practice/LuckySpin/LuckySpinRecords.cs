namespace Xivo.Practice;

/// <summary>The free turns left (code 73).</summary>
internal sealed class MGetAvailableData
{
    public int Code;
    public int SpinChance;
}

/// <summary>One turn's answer (code 74): the gold wheel's result as <c>StarResult</c>, the coin wheel's as
/// <c>CoinResult</c>, the turns left and the Gold balance after.</summary>
internal sealed class MLuckySpinData
{
    public int Code;
    public int CoinResult;
    public int StarResult;
    public int SpinChance;
    public double Gold;
}

/// <summary>The player's past turns (code 76).</summary>
internal sealed class MSpinHistoryData
{
    public int Code;
    public List<MSpinHistoryDataItem> History = [];
}

internal sealed class MSpinHistoryDataItem
{
    public double SessionId;
    public int BigResult;
    public int SmallResult;
    public string CreatedTime = "";
}

/// <summary>A price of the lucky-point exchange (code 102).</summary>
internal sealed class ExchangePoint
{
    public long Gold;
    public long Point;
}

/// <summary>The answer of an exchange (code 103); <c>status</c> 1 is done.</summary>
internal sealed class ResponseExchangePoint
{
    public string msg = "";
    public long balance;
    public int status;
    public long point;
}

/// <summary>A turn that tests line up: the gold wheel's result (0 a miss, 1 to 10 Gold, 11 a turn more) and the
/// coin wheel's (0 none, 1 to 7 a multiplier of the Gold prize).</summary>
public sealed record LuckySpinDraw(int Star, int Coin);
