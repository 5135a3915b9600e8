using System.Globalization;

namespace Xivo.Practice;

/// <summary>The hub's tables: finding or making one with computer players, and sending each table's pushes in
/// order, holding a newly seated player's until the table screen is up.</summary>
public sealed partial class SamHub
{
    private const int BotsAtMultiTable = 2;
    private const int BotsAtSoloTable = 1;
    private const int BotAvatars = 12;
    private const long BotStartBets = 2_000;

    private static readonly string[] ComputerPlayers =
        ["Minh Tuấn", "Thảo Vy", "Quang Huy", "Ngọc Hân", "Đức Anh", "Khánh Linh", "Hoàng Long", "Mai Phương"];

    /// <summary>Seats a player who is not signed in to any table in a game already running, as if the connection
    /// had dropped mid-game; the computer player beside them has led <paramref name="opening"/>. The player's next
    /// "PlayNow" finds it.</summary>
    public void SeatInRunningGame(string username, int bet, MoneyType type, SamDeal deal, IReadOnlyList<int> opening)
    {
        var account = ledger.Find(username) ?? throw new ArgumentException("No such player.", nameof(username));
        lock (gate)
        {
            var now = clock.GetUtcNow();
            var table = NewTable(bet, type, account, out var seat);
            seat.Connected = false;
            outcomes.Next(DealKey, deal);
            table.Start(now, outcomes, DealKey);
            var leader = table.SeatList.First(s => s.IsBot);
            table.OpenWith(leader.Id, opening, now);
            table.Outbox.Clear();
        }
    }

    private (SamTable Table, SamSeat Seat)? TableOf(string username)
    {
        foreach (var table in tables)
        {
            if (table.SeatList.FirstOrDefault(s => !s.IsBot && SamePlayer(s.Username, username)) is { } seat)
                return (table, seat);
        }

        return null;
    }

    private SamTable? FreeTable(int bet, MoneyType type) => Solo
        ? null
        : tables.FirstOrDefault(t => t.MinBet == bet && t.MoneyType == type && !t.IsFull);

    /// <summary>A new table with its first player at position 0 and the computer players after.</summary>
    private SamTable NewTable(int bet, MoneyType type, PortalAccount first, out SamSeat seat)
    {
        tableCount++;
        var table = new SamTable(Text(tableCount), bet, type, Solo, bank, dice);
        seat = table.Sit(Text(first.AccountId), first.Username, first.DisplayName, isBot: false);
        for (var i = 0; i < (Solo ? BotsAtSoloTable : BotsAtMultiTable); i++)
        {
            botCount++;
            var name = ComputerPlayers[botCount % ComputerPlayers.Length];
            table.Sit(Text(900_000 + botCount), "", name, isBot: true, botBalance: bet * BotStartBets);
        }

        tables.Add(table);
        return table;
    }

    /// <summary>The join push goes first; what follows for that player waits out <see cref="JoinQuiet"/>.</summary>
    private void Join(SamTable table, SamSeat seat, DateTimeOffset now)
    {
        pending.Add((new SamOut(seat.Username, "joinGame", [table.View(seat)]), now));
        quietUntil[seat.Username] = now + JoinQuiet;
    }

    /// <summary>Moves a table's new pushes to the send queue and forgets tables without signed-in players.</summary>
    private void Collect(SamTable table)
    {
        var now = clock.GetUtcNow();
        foreach (var push in table.Outbox)
        {
            var notBefore = quietUntil.TryGetValue(push.Username, out var quiet) && quiet > now ? quiet : now;
            pending.Add((push, notBefore));
        }

        table.Outbox.Clear();
        if (!table.HasHumans)
            tables.Remove(table);
    }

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

            List<SamOut> due;
            lock (gate)
            {
                var now = clock.GetUtcNow();
                foreach (var table in tables.ToList())
                {
                    table.Tick(now, outcomes, DealKey);
                    Collect(table);
                }

                due = TakeDue(now);
            }

            foreach (var push in due)
                await PushToPlayerAsync(push.Username, push.Method, push.Args).ConfigureAwait(false);
        }
    }

    /// <summary>The pushes whose time has come, each player's in order: one that must wait holds back the rest.</summary>
    private List<SamOut> TakeDue(DateTimeOffset now)
    {
        var held = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var due = new List<SamOut>();
        for (var i = 0; i < pending.Count; i++)
        {
            var (push, notBefore) = pending[i];
            if (held.Contains(push.Username) || notBefore > now)
            {
                held.Add(push.Username);
                continue;
            }

            due.Add(push);
            pending.RemoveAt(i);
            i--;
        }

        return due;
    }

    /// <summary>Balances: signed-in players' in the ledger, computer players' their own.</summary>
    private sealed class SamBank(Ledger ledger) : ISamBank
    {
        public long BalanceOf(SamSeat seat, MoneyType type) => seat.IsBot
            ? seat.BotBalance
            : ledger.Find(seat.Username)?.Balance(type) ?? 0;

        public long Apply(SamSeat seat, MoneyType type, long amount)
        {
            var applied = amount < 0 ? -Math.Min(-amount, BalanceOf(seat, type)) : amount;
            if (applied == 0)
                return 0;
            if (seat.IsBot)
            {
                seat.BotBalance += applied;
                return applied;
            }

            return ledger.TryApply(seat.Username, type, applied, null, out _) ? applied : 0;
        }

        public int AvatarOf(SamSeat seat) => seat.IsBot
            ? int.Parse(seat.Id, CultureInfo.InvariantCulture) % BotAvatars
            : ledger.Find(seat.Username)?.AvatarId ?? 0;
    }
}
