namespace Xivo.Practice;

/// <summary>The push "ResultSpin", with the keys the client reads.</summary>
internal sealed class VuaBaoSpinResult
{
    public long _SpinID { get; init; }
    public string _SlotsData { get; init; } = "";
    public string _PrizesData { get; init; } = "";
    public long _TotalBetValue { get; init; }
    public long _TotalPrizeValue { get; init; }
    public bool _IsJackpot { get; init; }
    public long _Jackpot { get; init; }
    public long _Balance { get; init; }
    public int _ResponseStatus { get; init; }
    public int _IsAutoFreeze { get; init; }
    public string LuckyData { get; init; } = "";
    public long TotalJackPot { get; init; }
}

/// <summary>One spin of a player, as both lists answer it.</summary>
internal sealed class VuaBaoSpinRecord
{
    public string Username { get; init; } = "";
    public string CreatedTime { get; init; } = "";
    public string SpinID { get; init; } = "";
    public int RoomID { get; init; }
    public long BetValue { get; init; }
    public int TotalLines { get; init; }
    public long TotalBetValue { get; init; }
    public long TotalPrizeValue { get; init; }

    [Newtonsoft.Json.JsonIgnore]
    public MoneyType Type { get; init; }
}

/// <summary>The reels a test lines up for the next spin: nine symbol ids, row by row.</summary>
public sealed record VuaBaoReels(params int[] Cells);
