/*
 * Serves the lobby and table calls of one Sâm hub, whose tables, waiting pushes and quiet times
 * are guarded by one lock. A table call finds the caller's seat, acts under the lock, and Collect
 * moves the pushes the table made into a queue. A loop started by the first connection ticks the
 * tables and sends what is due after releasing the lock. Lobby info and refusals skip that queue
 * and go straight to the calling connection.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The Sâm hub, multi-player or solo: bet levels per currency, tables filled with computer players, and
/// the games played there. A player whose connection goes during a game keeps the seat and finds the game again
/// with the next "PlayNow".</summary>
public sealed partial class SamHub : Hub
{
    public const string HubName = "samHub";
    public const string OutcomeKey = "sam";
    public const string SoloOutcomeKey = "sam-solo";

    /// <summary>The client drops what arrives between the join and its table's start, so the rest waits this long;
    /// the table's screen is up a small part of it after the join.</summary>
    public static readonly TimeSpan JoinQuiet = TimeSpan.FromSeconds(1);

    /// <summary>
    /// PlayNow turns down a bet that isn't listed for its currency, and GetLobbyInfo shows one
    /// level per entry.
    /// </summary>
    public static readonly IReadOnlyList<int> GoldBets = [1_000, 5_000, 10_000, 50_000, 100_000];
    public static readonly IReadOnlyList<int> CoinBets = [100, 500, 1_000, 5_000, 10_000];

    private const int WireGold = 1;
    private const int WireCoin = 0;
    /// <summary>
    /// The loop's pace, so a push that falls due between two passes waits for the next one.
    /// </summary>
    private static readonly TimeSpan Tick = TimeSpan.FromMilliseconds(50);

    private readonly Ledger ledger;
    private readonly TimeProvider clock;
    private readonly OutcomeBook outcomes;
    private readonly GameDice dice;
    /// <summary>
    /// Held while tables, pending, quietUntil or the two counters are used; sending is awaited
    /// outside it.
    /// </summary>
    private readonly object gate = new();
    private readonly List<SamTable> tables = [];
    /// <summary>
    /// List order is sending order for each player: TakeDue holds back a player's later pushes
    /// while an earlier one must wait.
    /// </summary>
    private readonly List<(SamOut Push, DateTimeOffset NotBefore)> pending = [];
    /// <summary>
    /// When each player's latest join stops holding pushes back. A time already past has no effect
    /// in Collect, so old entries can stay.
    /// </summary>
    private readonly Dictionary<string, DateTimeOffset> quietUntil = new(StringComparer.OrdinalIgnoreCase);
    private readonly CancellationTokenSource stop = new();
    private readonly SamBank bank;
    /// <summary>
    /// NewTable counts up before using the number, so the first table is "101".
    /// </summary>
    private int tableCount = 100;
    private int botCount;
    private Task? loop;

    internal SamHub(Ledger ledger, TimeProvider clock, OutcomeBook outcomes, GameDice dice, bool solo)
        : base(HubName)
    {
        this.ledger = ledger;
        this.clock = clock;
        this.outcomes = outcomes;
        this.dice = dice;
        Solo = solo;
        bank = new SamBank(ledger);
        Method("PingPong", _ => (object?)null);
        Method("EnterLobby", _ => true);
        Method("ExitLobby", _ => true);
        Method("GetLobbyInfo", GetLobbyInfo);
        Method("PlayNow", PlayNow);
        Method("LeaveGame", LeaveGame);
        Method("UnregisterLeaveRoom", UnregisterLeaveRoom);
        Method("StartGame", StartGame);
        Method("DanhBai", DanhBai);
        Method("BaoSam", BaoSam);
        Method("BoLuot", BoLuot);
        Method("SortHandCards", SortHandCards);
    }

    public bool Solo { get; }

    /// <summary>The key under which tests line up deals (<see cref="SamDeal"/>).</summary>
    public string DealKey => Solo ? SoloOutcomeKey : OutcomeKey;

    /// <summary>The balance a level asks for: twenty bets, what a Sâm can cost.</summary>
    public static int MinimumBalance(int bet) => bet * SamTable.SamBets;

    /// <summary>Lines up the next deal.</summary>
    public void NextDeal(SamDeal deal) => outcomes.Next(DealKey, deal);

    /// <summary>Ends every table's current wait at once, for tests that would otherwise wait for it.</summary>
    public void EndWaits()
    {
        lock (gate)
        {
            // Only tables that are waiting get a new time; the loop acts on it at a later pass,
            // not this call.
            foreach (var table in tables.Where(t => t.Due is not null))
                table.Due = clock.GetUtcNow();
        }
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
        var player = connection.Player;
        // Another open connection of the same player keeps the seat connected.
        if (player is null || Connections.Any(c => c != connection && SamePlayer(c.Player, player)))
            return Task.CompletedTask;
        lock (gate)
        {
            if (TableOf(player) is { } found)
            {
                found.Table.Disconnect(found.Seat.Id);
                // Collect also drops the table if the disconnect left it without signed-in
                // players.
                Collect(found.Table);
            }
        }

        return Task.CompletedTask;
    }

    internal async Task StopAsync()
    {
        // RunAsync catches the cancellation and returns, so awaiting it doesn't throw for that;
        // loop is null if nobody ever connected.
        await stop.CancelAsync().ConfigureAwait(false);
        if (loop is not null)
            await loop.ConfigureAwait(false);
    }

    private object? GetLobbyInfo(HubCall call)
    {
        call.RequirePlayer();
        List<SamLevelWire> levels;
        // Levels is evaluated lazily, so the spreads must fill the list inside the lock, while the
        // tables can't change.
        lock (gate)
            levels = [.. Levels(WireGold, GoldBets), .. Levels(WireCoin, CoinBets)];
        _ = PushAsync(call.Connection, "lobbyInfo", levels);
        return null;
    }

    /// <summary>
    /// The count includes computer players: a new multi-player table with one player and two of
    /// them adds 3.
    /// </summary>
    private IEnumerable<SamLevelWire> Levels(int wire, IReadOnlyList<int> bets) => bets.Select(bet =>
        new SamLevelWire(bet, tables.Where(t => t.MinBet == bet && Wire(t.MoneyType) == wire).Sum(t => t.SeatList.Count),
            MinimumBalance(bet), wire));

    private async Task<object?> PlayNow(HubCall call)
    {
        var username = call.RequirePlayer();
        var bet = call.Argument<int>(0);
        // Any value other than 1 is taken as coins.
        var type = call.Argument<int>(1) == WireGold ? MoneyType.Gold : MoneyType.Coin;
        var account = ledger.Find(username) ?? throw new HubException("Không tìm thấy người chơi.");
        var offered = type == MoneyType.Gold ? GoldBets : CoinBets;
        if (!offered.Contains(bet))
        {
            await PushAsync(call.Connection, "message", "Mức cược không hợp lệ!").ConfigureAwait(false);
            return null;
        }

        lock (gate)
        {
            var now = clock.GetUtcNow();
            // A seat already held wins over the requested bet and currency, and comes before the
            // balance check, so a player whose balance fell during the game can still return.
            if (TableOf(username) is { } back)
            {
                back.Seat.Connected = true;
                // Join must precede Resume and Collect: it queues the join push for now and sets
                // the quiet time that Collect then gives the table's other pushes. With a join at
                // 0.0 s, those wait until 1.0 s.
                Join(back.Table, back.Seat, now);
                back.Table.Resume(back.Seat, now);
                Collect(back.Table);
                return null;
            }

            if (account.Balance(type) >= MinimumBalance(bet))
            {
                SamSeat seat;
                // Null when the hub is solo or when no table of this bet and currency has a free
                // seat.
                var table = FreeTable(bet, type);
                if (table is null)
                    table = NewTable(bet, type, account, out seat);
                else
                    seat = table.Sit(Text(account.AccountId), username, account.DisplayName, isBot: false);
                Join(table, seat, now);
                table.Joined(seat, now);
                Collect(table);
                return null;
            }
        }

        // Reached only when the balance is too low; a bet of 5,000 asks for 100,000.
        await PushAsync(call.Connection, "buyManual", MinimumBalance(bet)).ConfigureAwait(false);
        return null;
    }

    private object? LeaveGame(HubCall call) => OnTable(call, (table, seat, _) => table.Leave(seat.Id, out var _));

    private object? UnregisterLeaveRoom(HubCall call) => OnTable(call, (table, seat, _) => table.CancelLeave(seat.Id));

    private async Task<object?> StartGame(HubCall call)
    {
        // Start is tried before IsRunning is read: a table already running stays silent, and one
        // that could not start gets the text about players.
        var refusal = (string?)OnTable(call, (table, seat, now) =>
            table.OwnerId != seat.Id ? SamTexts.OwnerOnly
            : table.Start(now, outcomes, DealKey) ? null
            : table.IsRunning ? null : SamTexts.NeedTwoPlayers);
        return await Refuse(call, refusal).ConfigureAwait(false);
    }

    private async Task<object?> DanhBai(HubCall call)
    {
        // A missing card list becomes an empty one, leaving the table to judge it.
        var cards = call.Argument<int[]?>(0) ?? [];
        var refusal = (string?)OnTable(call, (table, seat, now) => table.Play(seat.Id, cards, now));
        return await Refuse(call, refusal).ConfigureAwait(false);
    }

    private async Task<object?> BoLuot(HubCall call)
    {
        var refusal = (string?)OnTable(call, (table, seat, now) => table.Pass(seat.Id, now));
        return await Refuse(call, refusal).ConfigureAwait(false);
    }

    private object? BaoSam(HubCall call)
    {
        var accepted = call.Argument<bool>(0);
        // A caller without a table gets false, since OnTable answers null there.
        return OnTable(call, (table, seat, now) => table.AnswerBaoSam(seat.Id, accepted, now)) ?? false;
    }

    private object? SortHandCards(HubCall call) =>
        OnTable(call, (table, seat, _) => table.Sort(seat.Id)) ?? new List<SamCardWire>();

    /// <summary>Runs an action on the caller's table; without a table the answer is none.</summary>
    private object? OnTable(HubCall call, Func<SamTable, SamSeat, DateTimeOffset, object?> action)
    {
        var username = call.RequirePlayer();
        lock (gate)
        {
            if (TableOf(username) is not { } found)
                return null;
            // The action runs under the lock, so it must be short and can't await. Collect follows
            // it even when the move was refused, because the table may still have made pushes.
            var answer = action(found.Table, found.Seat, clock.GetUtcNow());
            Collect(found.Table);
            return answer;
        }
    }

    private async Task<object?> Refuse(HubCall call, string? refusal)
    {
        // The refusal goes only to the calling connection; the call itself returns null either
        // way.
        if (refusal is not null)
            await PushAsync(call.Connection, "message", refusal).ConfigureAwait(false);
        return null;
    }

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    private static int Wire(MoneyType type) => type == MoneyType.Gold ? WireGold : WireCoin;

    /// <summary>
    /// Ignores case, as quietUntil and TakeDue do; the three must agree or one player could be
    /// treated as two.
    /// </summary>
    private static bool SamePlayer(string? a, string b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
