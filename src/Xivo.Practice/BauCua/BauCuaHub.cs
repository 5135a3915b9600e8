using System.Collections.Concurrent;
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The Bầu Cua hub: one table for everyone, rounds of betting, result and preparation, computer players
/// who bet every second, and the lists of past rounds, winners and each player's rounds.</summary>
public sealed partial class BauCuaHub : Hub
{
    public const string HubName = "bauCuaHub";
    public const string OutcomeKey = "baucua";

    public const int BettingSeconds = 30;

    /// <summary>The seconds of the result phase that the client is told; it waits them, then 1/2.5 of them more.</summary>
    public const int ResultSeconds = 5;

    /// <summary>Time allowed for the bowl's reveal before the client's own waits begin.</summary>
    public const double RevealAllowanceSeconds = 3;

    public const int PrepairingSeconds = 4;

    public const int ErrorNotNow = -1;
    public const int ErrorBalance = -51;
    public const int ErrorUnknown = -99;

    private const int HistoryLength = 50;
    private const int SeededRounds = 20;
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    private readonly Ledger ledger;
    private readonly TimeProvider clock;
    private readonly OutcomeBook outcomes;
    private readonly GameDice dice;
    private readonly object gate = new();
    private readonly ConcurrentDictionary<SignalRConnection, MoneyType> tables = new();
    private readonly List<BauCuaHistoryRecord> history = [];
    private readonly List<BauCuaLogRecord> logs = [];
    private readonly Dictionary<(string Name, MoneyType Type), long> winners = [];
    private readonly CancellationTokenSource stop = new();
    private BauCuaRound round;
    private Task? loop;

    internal BauCuaHub(Ledger ledger, TimeProvider clock, OutcomeBook outcomes, GameDice dice)
        : base(HubName)
    {
        this.ledger = ledger;
        this.clock = clock;
        this.outcomes = outcomes;
        this.dice = dice;
        round = NewRound(1_000);
        for (var i = 0; i < SeededRounds; i++)
        {
            var seeded = BauCuaRules.Roll(dice);
            history.Insert(0, new BauCuaHistoryRecord(Text(round.SessionId - SeededRounds + i), seeded[0], seeded[1],
                seeded[2]));
        }

        Method("SetBetType", SetBetType);
        Method("Bet", Bet);
    }

    /// <summary>The phase the table is in now.</summary>
    public BauCuaPhase Phase
    {
        get
        {
            lock (gate)
                return round.Phase;
        }
    }

    public long SessionId
    {
        get
        {
            lock (gate)
                return round.SessionId;
        }
    }

    /// <summary>Seconds from a result until the next preparation: the reveal, the result phase and its 1/2.5 more,
    /// and one second to spare, so the client's win texts show before the table is cleared.</summary>
    public static double ResultPhaseSeconds => RevealAllowanceSeconds + (1.4 * ResultSeconds) + 1;

    /// <summary>Ends the current phase at once, for tests that would otherwise wait for it.</summary>
    public void EndPhase()
    {
        lock (gate)
            round.PhaseEnds = clock.GetUtcNow();
    }

    protected override Task OnConnectedAsync(SignalRConnection connection)
    {
        // Started here rather than on the pool, so that its first wait is set from this moment.
        lock (gate)
            loop ??= RunAsync(stop.Token);
        return Task.CompletedTask;
    }

    protected override Task OnDisconnectedAsync(SignalRConnection connection)
    {
        tables.TryRemove(connection, out _);
        return Task.CompletedTask;
    }

    internal async Task StopAsync()
    {
        await stop.CancelAsync().ConfigureAwait(false);
        if (loop is not null)
            await loop.ConfigureAwait(false);
    }

    private async Task<object?> SetBetType(HubCall call)
    {
        var player = call.RequirePlayer();
        var type = Type(call.Argument<int>(0));
        tables[call.Connection] = type;
        object?[] args;
        lock (gate)
        {
            var session = new BauCuaSessionRecord
            {
                SessionId = round.SessionId,
                Elapsed = SecondsLeft(),
                State = (int)round.Phase,
                Result = new BauCuaDiceRecord(round.Dice[0], round.Dice[1], round.Dice[2]),
            };
            var totals = new { BetInfo = round.BetInfo(type), BetCount = round.BetCount(type) };
            var mine = round.BetsOf(player, type).Select(b => new BauCuaBetLine(b.Key, b.Value)).ToList();
            args = [(int)type, session, totals, mine];
        }

        await PushAsync(call.Connection, "SessionInfo", args).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> Bet(HubCall call)
    {
        var player = call.RequirePlayer();
        var type = Type(call.Argument<int>(0));
        var bets = BauCuaRules.ParseBets(call.Argument<string?>(1) ?? "");
        if (bets is null || bets.Count == 0)
            return await Refuse(call, ErrorUnknown).ConfigureAwait(false);
        List<BauCuaBetLine> confirmed = [];
        PortalAccount? account = null;
        var refusal = 0;
        lock (gate)
        {
            if (round.Phase != BauCuaPhase.Betting)
                refusal = ErrorNotNow;
            else if (!ledger.TryApply(player, type, -bets.Values.Sum(), null, out account))
                refusal = ErrorBalance;
            else
                confirmed = Place(round, player, type, bets);
        }

        if (refusal != 0)
            return await Refuse(call, refusal).ConfigureAwait(false);
        await PushAsync(call.Connection, "betSuccess", confirmed, account!.Balance(type), (int)type)
            .ConfigureAwait(false);
        return null;
    }

    /// <summary>Adds a call's bets and answers each of its faces with the player's whole amount on it.</summary>
    private static List<BauCuaBetLine> Place(BauCuaRound round, string player, MoneyType type,
        Dictionary<int, long> bets)
    {
        var mine = round.BetsOf(player, type);
        foreach (var (face, amount) in bets)
        {
            mine[face] = mine.GetValueOrDefault(face) + amount;
            round.Add(type, face, amount);
        }

        return bets.Keys.OrderBy(f => f).Select(f => new BauCuaBetLine(f, mine[f])).ToList();
    }

    private async Task<object?> Refuse(HubCall call, int code)
    {
        await PushAsync(call.Connection, "errorCode", code).ConfigureAwait(false);
        return null;
    }

    private double SecondsLeft() => Math.Max(0, Math.Ceiling((round.PhaseEnds - clock.GetUtcNow()).TotalSeconds));

    private static MoneyType Type(int type) => type is (int)MoneyType.Gold or (int)MoneyType.Coin
        ? (MoneyType)type
        : throw new HubException("Loại tiền không hợp lệ.");

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
}
