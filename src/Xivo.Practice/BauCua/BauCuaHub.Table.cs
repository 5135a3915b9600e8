/*
 * Runs the Bầu Cua table as an endless cycle of betting, result and preparation. RunAsync waits
 * for a clock tick and then calls StepAsync, which either lets computer players bet and pushes the
 * totals or, once the deadline has passed, moves to the next phase. ShowResultAsync rolls and
 * settles the round, and ChangeStateAsync makes the other two moves. The round, its bets and the
 * history are shared with the rest of the hub, so they are changed under gate and pushed to
 * clients after it is released.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The table's rounds: betting with computer players, the result with its settlement, preparation.</summary>
public sealed partial class BauCuaHub
{
    private static readonly string[] ComputerPlayers =
        ["Hải Đăng", "Thu Trang", "Minh Khôi", "Bảo Ngọc", "Quốc Huy", "Lan Anh", "Đức Tài", "Phương Vy"];

    /// <summary>
    /// Used for Gold and Coin alike.
    /// </summary>
    private static readonly long[] ComputerStakes = [1_000, 5_000, 10_000, 50_000];

    private static readonly TimeSpan PortalOffset = TimeSpan.FromHours(7);

    /// <summary>
    /// A step is awaited before the next tick is asked for, so two steps never overlap. Cancelling
    /// during the wait ends the loop quietly.
    /// </summary>
    private async Task RunAsync(CancellationToken cancel)
    {
        using var ticks = new ClockTicks(clock, Tick);
        while (!cancel.IsCancellationRequested)
        {
            try
            {
                await ticks.NextAsync(cancel).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            await StepAsync().ConfigureAwait(false);
        }
    }

    /// <summary>One second of the table: computer bets while betting, and the next phase when this one is over.</summary>
    private async Task StepAsync()
    {
        BauCuaPhase phase;
        bool over;
        // Phase and deadline are read together and kept in locals, because the pushes below are
        // awaited and a lock cannot be held across them.
        lock (gate)
        {
            phase = round.Phase;
            over = clock.GetUtcNow() >= round.PhaseEnds;
            if (phase == BauCuaPhase.Betting && !over)
                ComputerBets();
        }

        if (!over)
        {
            if (phase == BauCuaPhase.Betting)
                await PushTotalsAsync().ConfigureAwait(false);
            return;
        }

        switch (phase)
        {
            case BauCuaPhase.Betting:
                await ShowResultAsync().ConfigureAwait(false);
                break;
            case BauCuaPhase.Shaking:
                // The round itself is kept, so its dice and session number stay in place through
                // the preparation.
                await ChangeStateAsync(BauCuaPhase.Prepairing, PrepairingSeconds, r => r).ConfigureAwait(false);
                break;
            // Reached when preparation ends: a fresh round takes the next session number, so 41 is
            // followed by 42, and starts without the old bets.
            default:
                await ChangeStateAsync(BauCuaPhase.Betting, BettingSeconds, r => NewRound(r.SessionId + 1))
                    .ConfigureAwait(false);
                break;
        }
    }

    private BauCuaRound NewRound(long sessionId) => new(sessionId)
    {
        Phase = BauCuaPhase.Betting,
        PhaseEnds = clock.GetUtcNow().AddSeconds(BettingSeconds),
    };

    /// <summary>
    /// Places up to three bets per currency on each call, possibly none. The caller must hold gate.
    /// </summary>
    private void ComputerBets()
    {
        foreach (var type in new[] { MoneyType.Gold, MoneyType.Coin })
        {
            var bets = dice.Next(4);
            for (var i = 0; i < bets; i++)
            {
                var name = ComputerPlayers[dice.Next(ComputerPlayers.Length)];
                var face = dice.Next(BauCuaRules.Faces) + 1;
                var amount = ComputerStakes[dice.Next(ComputerStakes.Length)];
                // A name may be drawn twice for the same face, so stakes add up: 1,000 and then
                // 5,000 leave 6,000. The player's own bets and the round's totals are kept
                // separately, and both must be raised or the pushed totals would not match what is
                // settled.
                var mine = round.BetsOf(name, type);
                mine[face] = mine.GetValueOrDefault(face) + amount;
                round.Add(type, face, amount);
            }
        }
    }

    /// <summary>
    /// A connection gets the totals of the currency it is watching. The lock is taken briefly for
    /// each one and is free again before its push starts.
    /// </summary>
    private Task PushTotalsAsync()
    {
        var pushes = new List<Task>();
        foreach (var (connection, type) in tables)
        {
            Dictionary<string, double> info, count;
            lock (gate)
            {
                info = round.BetInfo(type);
                count = round.BetCount(type);
            }

            pushes.Add(PushAsync(connection, "updateBetting", info, count));
        }

        return Task.WhenAll(pushes);
    }

    /// <summary>
    /// The roundOf function runs under the lock and returns either the same round or its successor;
    /// phase and deadline are then set on whichever came back, replacing those NewRound gave it.
    /// The session number is copied so that the push matches this change even if the round moves
    /// on.
    /// </summary>
    private async Task ChangeStateAsync(BauCuaPhase next, int seconds, Func<BauCuaRound, BauCuaRound> roundOf)
    {
        long session;
        lock (gate)
        {
            round = roundOf(round);
            round.Phase = next;
            round.PhaseEnds = clock.GetUtcNow().AddSeconds(seconds);
            session = round.SessionId;
        }

        await PushToAllAsync("changeState", (int)next, seconds, session).ConfigureAwait(false);
    }

    /// <summary>Rolls, pays every player on the ledger, and tells each connection its own settlement.</summary>
    private async Task ShowResultAsync()
    {
        Dictionary<(string Player, MoneyType Type), Dictionary<int, BauCuaSettlementLine>> settled = [];
        int[] rolled;
        lock (gate)
        {
            // An outcome lined up in the book is used first and taken out of it; without one the
            // dice are rolled.
            rolled = outcomes.TryTake(OutcomeKey, out BauCuaDice lined)
                ? [lined.Dice1, lined.Dice2, lined.Dice3]
                : BauCuaRules.Roll(dice);
            round.Dice = rolled;
            // Dice, phase and settlement change within one hold of the lock, so other code that
            // takes gate never sees a rolled round that is still betting. The phase lasts
            // ResultPhaseSeconds, while clients are told ResultSeconds.
            round.Phase = BauCuaPhase.Shaking;
            round.PhaseEnds = clock.GetUtcNow().AddSeconds(ResultPhaseSeconds);
            // Newest first, so the entry dropped beyond HistoryLength is the oldest.
            history.Insert(0, new BauCuaHistoryRecord(Text(round.SessionId), rolled[0], rolled[1], rolled[2]));
            if (history.Count > HistoryLength)
                history.RemoveAt(history.Count - 1);
            foreach (var ((player, type), bets) in round.Bets)
                settled[(player, type)] = Settle(player, type, bets, rolled);
        }

        var diceRecord = new BauCuaDiceRecord(rolled[0], rolled[1], rolled[2]);
        var pushes = Connections.Select(connection =>
        {
            // Settlements are looked up by the lower-case name, so a player's bets must have been
            // stored under that form to be found. A currency without bets yields null.
            var player = connection.Player?.ToLowerInvariant() ?? "";
            var gold = settled.GetValueOrDefault((player, MoneyType.Gold));
            var coin = settled.GetValueOrDefault((player, MoneyType.Coin));
            return PushAsync(connection, "showResult", ResultSeconds, diceRecord, Keyed(gold), Keyed(coin));
        });
        await Task.WhenAll(pushes).ConfigureAwait(false);
    }

    /// <summary>
    /// Works out a line per face, with stake and award, and pays their sum to the ledger in one
    /// entry. The caller must hold gate. The dice parameter is the three rolled faces and hides the
    /// hub's field of that name.
    /// </summary>
    private Dictionary<int, BauCuaSettlementLine> Settle(string player, MoneyType type, Dictionary<int, long> bets,
        int[] dice)
    {
        var lines = bets.ToDictionary(b => b.Key, b => new BauCuaSettlementLine(b.Value,
            BauCuaRules.Award(b.Value, b.Key, dice)));
        var award = lines.Values.Sum(l => l.award);
        // Computer players have no ledger account: they can enter the winners' totals, but nothing
        // is paid or logged for them.
        var onLedger = ledger.Find(player) is not null;
        if (onLedger && award > 0)
            ledger.TryApply(player, type, award, null, out _);
        if (award > 0)
            winners[(player, type)] = winners.GetValueOrDefault((player, type)) + award;
        // A losing round is logged too, with an award of 0 beside the total staked.
        if (onLedger)
        {
            logs.Add(new BauCuaLogRecord(Now(), BauCuaRules.BetText(bets), Text(round.SessionId), award,
                bets.Values.Sum())
            { Player = player, Type = type });
        }

        return lines;
    }

    /// <summary>
    /// Turns the face numbers into text keys for the client; null stays null.
    /// </summary>
    private static Dictionary<string, BauCuaSettlementLine>? Keyed(Dictionary<int, BauCuaSettlementLine>? lines) =>
        lines?.ToDictionary(l => l.Key.ToString(CultureInfo.InvariantCulture), l => l.Value);

    /// <summary>
    /// Portal time is seven hours ahead of UTC, so 20:00 UTC is written as 03:00 on the next day.
    /// The text carries no offset, so a reader has to know this.
    /// </summary>
    private string Now() =>
        clock.GetUtcNow().ToOffset(PortalOffset).ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture);
}
