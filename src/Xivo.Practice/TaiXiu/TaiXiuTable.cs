
namespace Xivo.Practice;

/// <summary>
/// The practice Tài Xỉu table, with a Gold and a Coin pot on one round clock: each session's bets, its dice (rolled
/// fairly, or as a test lined them up, when the result is first shown) and its settlement on the ledger. It opens
/// with <see cref="OpeningHistory"/> finished sessions so that the history and the charts have something to show.
/// </summary>
public sealed partial class TaiXiuTable
{
    /// <summary>The outcome book's key for lined-up rolls.</summary>
    public const string OutcomeKey = "taixiu";

    public const int OpeningHistory = 100;

    /// <summary>Finished sessions kept for the history lists.</summary>
    private const int KeptSessions = 200;

    private readonly object gate = new();
    private readonly TimeProvider clock;
    private readonly OutcomeBook outcomes;
    private readonly GameDice dice;
    private readonly Ledger ledger;
    private readonly SortedDictionary<long, TaiXiuSession> sessions = [];

    internal TaiXiuTable(TimeProvider clock, OutcomeBook outcomes, Ledger ledger, GameDice dice)
    {
        this.clock = clock;
        this.outcomes = outcomes;
        this.dice = dice;
        this.ledger = ledger;
        Streaks = new TaiXiuStreaks(ledger, clock);
        Origin = clock.GetUtcNow();
        for (var id = TaiXiuRounds.FirstSession - OpeningHistory; id < TaiXiuRounds.FirstSession; id++)
        {
            var past = new TaiXiuSession(id) { Roll = FairRoll() };
            past.SettledAt = Origin - ((TaiXiuRounds.FirstSession - id) * TaiXiuRounds.RoundLength);
            past.Payouts = [];
            sessions[id] = past;
        }
    }

    /// <summary>When the first session began.</summary>
    public DateTimeOffset Origin { get; }

    /// <summary>The portal's clock, which the rounds follow.</summary>
    internal TimeProvider Clock => clock;

    public TaiXiuMoment Now => TaiXiuRounds.At(Origin, clock.GetUtcNow());

    /// <summary>The streak event that the table's settled rounds count for.</summary>
    public TaiXiuStreaks Streaks { get; }

    /// <summary>Whether the computer players bet and chat; tests that count pots switch them off.</summary>
    public bool ComputerPlayers { get; set; } = true;

    /// <summary>The session's record for a money type: pots, players and dice once the result is shown, else 0s.</summary>
    internal SRSTaiXiuSessionInfo Info(TaiXiuMoment moment, int moneyType)
    {
        var known = moment.State is TaiXiuState.ShowResult or TaiXiuState.PrepareNewRound;
        var roll = known ? RollOf(moment.Session) : null;
        var info = new SRSTaiXiuSessionInfo
        {
            CurrentState = (int)moment.State,
            SessionID = moment.Session,
            Ellapsed = moment.SecondsLeft,
            MoneyType = moneyType,
            Result = Dice(moment.Session, roll),
        };
        var pots = Pots(moment.Session, moneyType);
        (info.TotalTai, info.TotalBetTai, info.TotalXiu, info.TotalBetXiu) = pots;
        return info;
    }

    /// <summary>Players and pot per side of a table: (TÀI players, TÀI pot, XỈU players, XỈU pot).</summary>
    internal (int, double, int, double) Pots(long session, int moneyType)
    {
        lock (gate)
        {
            if (!sessions.TryGetValue(session, out var held))
                return (0, 0, 0, 0);
            var bets = held.BetsOn(moneyType).ToList();
            var tai = bets.Where(b => b.Side == TaiXiuSettlement.WireTai).ToList();
            var xiu = bets.Where(b => b.Side == TaiXiuSettlement.WireXiu).ToList();
            return (tai.Select(b => b.Name).Distinct().Count(), tai.Sum(b => b.Amount),
                xiu.Select(b => b.Name).Distinct().Count(), xiu.Sum(b => b.Amount));
        }
    }

    /// <summary>A player's own bet on a side of the running session and table.</summary>
    internal long OwnBet(long session, string account, int moneyType, int side)
    {
        lock (gate)
        {
            return sessions.TryGetValue(session, out var held)
                ? held.BetsOn(moneyType).Where(b => b.Account == account && b.Side == side).Sum(b => b.Amount)
                : 0;
        }
    }

    /// <summary>The dice of a session; all 0 until they are rolled.</summary>
    internal static SRSTaiXiuDice Dice(long session, TaiXiuRoll? roll) => new()
    {
        Dice1 = roll?.Dice1 ?? 0,
        Dice2 = roll?.Dice2 ?? 0,
        Dice3 = roll?.Dice3 ?? 0,
        SessionId = session,
    };

    private TaiXiuRoll RollOf(long session)
    {
        lock (gate)
        {
            var held = SessionOf(session);
            if (held.Roll is { } kept)
                return kept;
            var roll = outcomes.TryTake<TaiXiuRoll>(OutcomeKey, out var lined) && IsRoll(lined) ? lined : FairRoll();
            held.Roll = roll;
            return roll;
        }
    }

    private TaiXiuSession SessionOf(long session)
    {
        if (sessions.TryGetValue(session, out var held))
            return held;
        held = new TaiXiuSession(session);
        sessions[session] = held;
        while (sessions.Count > KeptSessions)
            sessions.Remove(sessions.Keys.First());
        return held;
    }

    private static bool IsRoll(TaiXiuRoll roll) => IsDie(roll.Dice1) && IsDie(roll.Dice2) && IsDie(roll.Dice3);

    private static bool IsDie(int value) => value is >= 1 and <= 6;

    private TaiXiuRoll FairRoll() => new(Die(), Die(), Die());

    private int Die() => dice.Next(1, 7);
}
