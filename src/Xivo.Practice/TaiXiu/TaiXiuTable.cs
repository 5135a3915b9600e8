using System.Security.Cryptography;

namespace Xivo.Practice;

/// <summary>
/// The practice Tài Xỉu table: its round clock and each session's dice, rolled fairly (or as a test lined them up)
/// when the session first shows its result and kept for the session.
/// </summary>
public sealed class TaiXiuTable
{
    /// <summary>The outcome book's key for lined-up rolls.</summary>
    public const string OutcomeKey = "taixiu";

    /// <summary>Sessions whose dice are kept, newest last; enough for a result to be told more than once.</summary>
    private const int KeptSessions = 8;

    private readonly object gate = new();
    private readonly TimeProvider clock;
    private readonly OutcomeBook outcomes;
    private readonly SortedDictionary<long, TaiXiuRoll> rolls = [];

    internal TaiXiuTable(TimeProvider clock, OutcomeBook outcomes)
    {
        this.clock = clock;
        this.outcomes = outcomes;
        Origin = clock.GetUtcNow();
    }

    /// <summary>When the first session began.</summary>
    public DateTimeOffset Origin { get; }

    public TaiXiuMoment Now => TaiXiuRounds.At(Origin, clock.GetUtcNow());

    /// <summary>The session's record for a money type: its dice once the result is shown, else all 0.</summary>
    internal SRSTaiXiuSessionInfo Info(TaiXiuMoment moment, int moneyType)
    {
        var known = moment.State is TaiXiuState.ShowResult or TaiXiuState.PrepareNewRound;
        var roll = known ? RollOf(moment.Session) : null;
        return new SRSTaiXiuSessionInfo
        {
            CurrentState = (int)moment.State,
            SessionID = moment.Session,
            Ellapsed = moment.SecondsLeft,
            MoneyType = moneyType,
            Result = new SRSTaiXiuDice
            {
                Dice1 = roll?.Dice1 ?? 0,
                Dice2 = roll?.Dice2 ?? 0,
                Dice3 = roll?.Dice3 ?? 0,
                SessionId = moment.Session,
            },
        };
    }

    private TaiXiuRoll RollOf(long session)
    {
        lock (gate)
        {
            if (rolls.TryGetValue(session, out var kept))
                return kept;
            var roll = outcomes.TryTake<TaiXiuRoll>(OutcomeKey, out var lined) && IsRoll(lined) ? lined : FairRoll();
            rolls[session] = roll;
            while (rolls.Count > KeptSessions)
                rolls.Remove(rolls.Keys.First());
            return roll;
        }
    }

    private static bool IsRoll(TaiXiuRoll roll) => IsDie(roll.Dice1) && IsDie(roll.Dice2) && IsDie(roll.Dice3);

    private static bool IsDie(int value) => value is >= 1 and <= 6;

    private static TaiXiuRoll FairRoll() => new(Die(), Die(), Die());

    private static int Die() => RandomNumberGenerator.GetInt32(1, 7);
}
