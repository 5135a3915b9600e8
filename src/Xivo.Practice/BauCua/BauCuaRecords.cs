/*
 * Carries the table's bets, session state and list rows from the hub to its clients.
 */
namespace Xivo.Practice;

internal sealed record BauCuaBetLine(int Gate, long Amount);

internal sealed record BauCuaSettlementLine(long amount, long award);

internal sealed class BauCuaSessionRecord
{
    public long SessionId { get; init; }
    /// <summary>
    /// Filled from SecondsLeft, so it holds the whole seconds remaining in the phase, rounded up
    /// and not below zero.
    /// </summary>
    public double Elapsed { get; init; }
    public int State { get; init; }
    public BauCuaDiceRecord Result { get; init; } = new(1, 1, 1);
}

internal sealed record BauCuaDiceRecord(int Dice1, int Dice2, int Dice3);

internal sealed record BauCuaHistoryRecord(string SessionId, int Dice1, int Dice2, int Dice3);

internal sealed record BauCuaRankRecord(string AccountName, long Award);

internal sealed record BauCuaLogRecord(string CreatedTime, string Gate, string SessionId, long TotalAward, long TotalBet)
{
    /// <summary>
    /// Kept out of the JSON; RoundsOf filters on the player and the money type.
    /// </summary>
    [Newtonsoft.Json.JsonIgnore]
    public string Player { get; init; } = "";

    [Newtonsoft.Json.JsonIgnore]
    public MoneyType Type { get; init; }
}
