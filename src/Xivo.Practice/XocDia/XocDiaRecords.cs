/*
 * Gives the wire numbers of gates, phases and room types, and the immutable shapes in which a
 * room's state, stakes and payouts are reported. XocDiaRoom builds the session, gate and lobby
 * records afresh from its live seats and bets, casting enums to int, so renumbering a member
 * changes the reported data.
 */
namespace Xivo.Practice;

/// <summary>The six gates by their wire numbers.</summary>
public enum XocDiaGate
{
    Odd = 1,
    ThreeUp = 2,
    ThreeDown = 3,
    Even = 4,
    FourUp = 5,
    FourDown = 6,
}

/// <summary>A round's states by their wire numbers.</summary>
public enum XocDiaPhase
{
    Waiting = 0,
    Shaking = 1,
    Betting = 2,
    Sell = 3,
    ShowResult = 4,
}

/// <summary>A player banks in a twelve-seat room; the house banks in a fifty-seat one.</summary>
public enum XocDiaRoomType
{
    Twelve = 0,
    Fifty = 1,
}

internal sealed record XocDiaPlayerRecord(string AccountId, string AccountName, double Gold, double Coin, int AvatarID);

/// <summary>
/// State is 1 while this gate is the one sold in the round, else 0; OwnBet is already counted in
/// TotalBet.
/// </summary>
internal sealed record XocDiaGateRecord(double TotalBet, double OwnBet, int State);

internal sealed record XocDiaBetResponse(double amount, double gateTotal, int gate, int error);

/// <summary>
/// State is 2 once TotalPlayer reaches MaxPlayer, 1 with anyone inside and 0 when empty.
/// </summary>
internal sealed record XocDiaRoomItem(int State, string RoomID, int Bet, int TotalPlayer, int MaxPlayer);

internal sealed record XocDiaReward(int Gate, long Prize, long Refund, long Lose);

internal sealed record XocDiaMyWinLose(List<XocDiaReward> winLose, double balance);

internal sealed record XocDiaPlayerWinLose(string AccountId, double Balance, double TotalLose, double TotalWin,
    double TotalRefund, double TotalPrize);

internal sealed class XocDiaSessionRecord
{
    public string Id { get; init; } = "";
    public string SessionId { get; init; } = "";
    public double BetValue { get; init; }
    public int TotalPlayer { get; init; }
    public int MaxPlayer { get; init; }
    public int MoneyType { get; init; }
    /// <summary>
    /// Keyed "1" to "7" by position; an empty seat keeps its key with a null value.
    /// </summary>
    public Dictionary<string, XocDiaPlayerRecord?> Sitting { get; init; } = [];
    public string Banker { get; init; } = "";
    public int RoomType { get; init; }
    public int CurrentState { get; init; }
    /// <summary>
    /// The last entry of History, or 0 while History is empty.
    /// </summary>
    public int Result { get; init; }
    public double Elapsed { get; init; }
    public List<int> History { get; init; } = [];
}
