using System.Globalization;
using Xivo.Engine;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>
/// The Tài Xỉu table as one screen follows it: round state and clock, pots and player counts, the player's bets,
/// the results newest first, the current result and settlement, and the streak event's days.
/// </summary>
public sealed class SRSTaiXiu
{
    /// <summary>The most results the history keeps.</summary>
    public const int MaxHistories = 100;

    public TaiXiuGameState CurrentState;
    public int MoneyType;
    public double SessionID;
    public int Ellapsed;
    public int TotalTai;
    public int TotalXiu;
    public double TotalBetTai;
    public double TotalBetXiu;
    public double TotalMeBetTai;
    public double TotalMeBetXiu;
    public bool IsNan;
    public List<SRSTaiXiuDice> Histories = [];
    public SRSTaiXiuDice? Result;
    public SRSTaiXiuWinResult? WinResult;
    public SRSTaiXiuEventTime? taiXiuEventTime;
    public List<string> eventTimeRequests = [];
    public List<string> eventTimeShows = [];

    /// <summary>A new round: the player's bets, the result and the settlement go; the history stays.</summary>
    public void StartNewGame()
    {
        TotalMeBetTai = 0;
        TotalMeBetXiu = 0;
        Result = null;
        WinResult = null;
    }

    /// <summary>The sum of the dice, or -1 without a result.</summary>
    public int GetPoint() => Result?.Point ?? -1;

    /// <summary>The winning gate: 1 for TÀI, else 0, also without a result.</summary>
    public int GateWin() => Result is { } result && TaiXiuSides.IsTai(result.Point)
        ? TaiXiuSides.GateTai
        : TaiXiuSides.GateXiu;

    /// <summary>A gate number as the side the hub calls expect.</summary>
    public int CurrentGate(int gate) => TaiXiuSides.GateToWire(gate);

    /// <summary>
    /// Takes the round's state, clock, pots and dice; the record's money type and the player's bets are not touched.
    /// A record without dice leaves the model without a result rather than failing.
    /// </summary>
    public void UpdateInfo(SRSTaiXiuSessionInfo sessionInfo)
    {
        SessionID = sessionInfo.SessionID;
        CurrentState = (TaiXiuGameState)sessionInfo.CurrentState;
        Ellapsed = sessionInfo.Ellapsed;
        TotalTai = sessionInfo.TotalTai;
        TotalXiu = sessionInfo.TotalXiu;
        TotalBetTai = sessionInfo.TotalBetTai;
        TotalBetXiu = sessionInfo.TotalBetXiu;
        Result = sessionInfo.Result;
        if (Result != null)
        {
            Result.SessionId = SessionID;
        }
    }

    /// <summary>Puts the current result first, never twice in a row, keeping at most <see cref="MaxHistories"/>.</summary>
    public void AddHistory()
    {
        if (Result == null)
        {
            return;
        }

        if (Histories.Count > 0 && Histories[0].Id == Result.Id)
        {
            return;
        }

        Histories.Insert(0, Result);
        if (Histories.Count > MaxHistories)
        {
            Histories.RemoveAt(Histories.Count - 1);
        }
    }

    /// <summary>
    /// Keeps the event's period and lists its days newest first, from the last day back to the first one included,
    /// since the period the players are shown begins on that day.
    /// </summary>
    public void AddEventTime(SRSTaiXiuEventTime eventTime)
    {
        taiXiuEventTime = eventTime;
        eventTimeRequests = [];
        eventTimeShows = [];
        if (eventTime.TimeStart is not { } start || eventTime.TimeEnd is not { } end)
        {
            return;
        }

        for (var day = end; day >= start; day = day.AddDays(-1))
        {
            eventTimeRequests.Add(day.ToString(SRSTaiXiuEventTime.DayPattern, CultureInfo.InvariantCulture));
            eventTimeShows.Add(SRSTaiXiuEventTime.Show(day));
        }
    }

    /// <summary>Today when it is an event day, else the latest event day, else null.</summary>
    public string? GetEventToDay()
    {
        var now = World.HasCurrent ? World.Current.Time.Now : DateTime.Now;
        var today = now.ToString(SRSTaiXiuEventTime.DayPattern, CultureInfo.InvariantCulture);
        if (eventTimeRequests.Contains(today))
        {
            return today;
        }

        return eventTimeRequests.Count > 0 ? eventTimeRequests[0] : null;
    }
}
