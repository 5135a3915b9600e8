/*
 * Answers the calls of Ba Cây clients and keeps the tables they sit at. The constructor opens one
 * table per bet level and currency and registers the callable methods by name; the first
 * connection starts the loop that StopAsync later cancels and awaits. Tables and seats are shared
 * between calls and guarded by gate, so handlers find the caller's seat, check the phase and
 * change the table within one lock. Pushes and refusals are gathered there and sent after the lock
 * is released, because nothing may be awaited while it is held.
 */
using System.Globalization;

namespace Xivo.Practice;

/// <summary>The Ba Cây hub: bet levels in Gold and Coin, tables of six seats with computer players and a banker,
/// rounds of betting, dealing, showing and prizes, the chicken pot and the banker's sale.</summary>
public sealed partial class BaCayHub : Hub
{
    public const string HubName = "bacayHub";
    public const string OutcomeKey = "bacay";
    public const int GameId = 103;

    public const string RefuseBet = "Không thể đặt cược lúc này!";
    public const string RefuseBalance = "Số dư của bạn không đủ!";
    public const string RefuseChicken = "Không thể góp gà lúc này!";
    /// <summary>
    /// The placeholder is filled by BuyOwner with the bank balance the table asks for.
    /// </summary>
    public const string RefuseBank = "Bạn cần tối thiểu {0} để nhận chương!";

    /// <summary>The answer of "PlayNow" when the balance is too low or the level unknown.</summary>
    public const int Refused = -1;

    /// <summary>
    /// PlayNow accepts a level only from the list of the chosen currency: 50,000 is a Gold level
    /// alone, 100 a Coin level alone, and 1,000 is both. The constructor opens a table for each
    /// entry.
    /// </summary>
    private static readonly int[] GoldLevels = [1_000, 5_000, 10_000, 50_000];
    private static readonly int[] CoinLevels = [100, 500, 1_000];

    private readonly Ledger ledger;
    private readonly TimeProvider clock;
    private readonly OutcomeBook outcomes;
    private readonly GameDice dice;
    /// <summary>
    /// Guards the tables, their seats and the start of the loop. Code that calls TableOf must hold
    /// it for as long as it uses the table or seat it found.
    /// </summary>
    private readonly object gate = new();
    private readonly List<BaCayTable> tables = [];
    private readonly CancellationTokenSource stop = new();
    private int nextComputerId = ComputerIds;
    /// <summary>
    /// None until the first client connects, which is why StopAsync checks it before waiting.
    /// </summary>
    private Task? loop;

    internal BaCayHub(Ledger ledger, TimeProvider clock, OutcomeBook outcomes, GameDice dice)
        : base(HubName)
    {
        this.ledger = ledger;
        this.clock = clock;
        this.outcomes = outcomes;
        this.dice = dice;
        foreach (var level in GoldLevels)
            tables.Add(NewTable(level, MoneyType.Gold));
        foreach (var level in CoinLevels)
            tables.Add(NewTable(level, MoneyType.Coin));
        Method("PingPong", _ => (object?)true);
        Method("EnterLobby", EnterLobby);
        Method("GetLobbyInfo", GetLobbyInfo);
        Method("PlayNow", PlayNow);
        Method("Bet", Bet);
        Method("FeedChicken", FeedChicken);
        Method("BuyOwner", BuyOwner);
        Method("SellOwner", SellOwner);
        Method("LeaveGame", LeaveGame);
        Method("UnregisterLeaveRoom", UnregisterLeaveRoom);
    }

    /// <summary>While held, no table moves on and no computer player acts, for tests that act within a phase.</summary>
    public bool Held { get; set; }

    /// <summary>Ends the current phase of every table at once, for tests that would otherwise wait for it.</summary>
    public void EndPhase()
    {
        lock (gate)
        {
            foreach (var table in tables)
                table.PhaseEnds = clock.GetUtcNow();
        }
    }

    /// <summary>The phase of the table where a player sits; none when the player sits nowhere.</summary>
    public BaCayPhase? PhaseOf(string username)
    {
        lock (gate)
            return TableOf(username)?.Phase;
    }

    /// <summary>The phase of the first table of a bet level, where a player who enters that level sits.</summary>
    public BaCayPhase PhaseAt(int level, MoneyType type)
    {
        // Throws when no table has this level and currency, so callers must pass a pair from the
        // level lists.
        lock (gate)
            return tables.First(t => t.Level == level && t.Type == type).Phase;
    }

    /// <summary>Whether the player holds the bank of the table where they sit.</summary>
    public bool IsBanker(string username)
    {
        lock (gate)
        {
            var table = TableOf(username);
            // A computer player at the bank has no username, so the pattern fails and the answer
            // is false, as it is when the player sits nowhere.
            return table?.Owner?.Username is { } owner && string.Equals(owner, username, StringComparison.OrdinalIgnoreCase);
        }
    }

    /// <summary>
    /// Cancels first and then waits, so that the loop has ended by the time the caller goes on; the
    /// other order would wait on a loop nobody had told to stop.
    /// </summary>
    internal async Task StopAsync()
    {
        await stop.CancelAsync().ConfigureAwait(false);
        if (loop is not null)
            await loop.ConfigureAwait(false);
    }

    protected override Task OnConnectedAsync(SignalRConnection connection)
    {
        // Started here rather than on the pool, so that its first wait is set from this moment.
        lock (gate)
            loop ??= RunAsync(stop.Token);
        return Task.CompletedTask;
    }

    /// <summary>
    /// Losing the connection frees the seat at once, even in the middle of a round, whereas
    /// LeaveGame lets a player in the round stay until it is over. The leaver is not told, since
    /// their connection is gone.
    /// </summary>
    protected override Task OnDisconnectedAsync(SignalRConnection connection)
    {
        List<Push> pushes = [];
        lock (gate)
        {
            foreach (var table in tables)
            {
                // The matches are copied first because People reads the seats lazily while Unseat
                // works on the same table.
                foreach (var seat in table.People.Where(s => s.Connection == connection).ToList())
                    Unseat(table, seat, pushes, tellLeaver: false);
            }
        }

        return SendAsync(pushes);
    }

    private object? EnterLobby(HubCall call)
    {
        var account = ledger.Find(call.RequirePlayer()) ?? throw new HubException("Tài khoản không tồn tại.");
        return new BaCayAccountRecord
        {
            AccountID = account.AccountId,
            UserName = NameOf(account),
            Gold = account.Gold,
            Coin = account.Coin,
        };
    }

    /// <summary>
    /// The levels travel in the "lobbyInfo" push to the caller; the call's own answer is null.
    /// </summary>
    private async Task<object?> GetLobbyInfo(HubCall call)
    {
        List<BaCayLevelRecord> levels;
        lock (gate)
        {
            levels = [.. GoldLevels.Select(l => Level(l, MoneyType.Gold)).Concat(CoinLevels.Select(l => Level(l, MoneyType.Coin)))];
        }

        await PushAsync(call.Connection, "lobbyInfo", levels).ConfigureAwait(false);
        return null;
    }

    /// <summary>
    /// Returns 1 when the player has a seat and Refused otherwise. A player already seated is shown
    /// that table again whatever level they ask for, and without a new balance check, which keeps a
    /// player to one seat over all tables.
    /// </summary>
    private async Task<object?> PlayNow(HubCall call)
    {
        var username = call.RequirePlayer();
        var level = call.Argument<int>(0);
        // A number other than the Gold one counts as Coin, and the level is then checked against
        // the Coin list.
        var type = call.Argument<int>(1) == WireGold ? MoneyType.Gold : MoneyType.Coin;
        var account = ledger.Find(username) ?? throw new HubException("Tài khoản không tồn tại.");
        List<Push> pushes = [];
        lock (gate)
        {
            if (!(type == MoneyType.Gold ? GoldLevels : CoinLevels).Contains(level))
                return Refused;
            var table = TableOf(username);
            if (table is null)
            {
                // A new player needs ten times the level: 50,000 to sit at level 5,000. The cast
                // makes the product a long, to match the balance.
                if (account.Balance(type) < (long)level * BaCayTable.EntryTimes)
                    return Refused;
                table = FreeTable(level, type);
                Seat(table, account, call.Connection, pushes);
            }
            else
            {
                // Already seated: the table is shown again as it stands.
                var seat = table.People.First(s => Same(s.Username, username));
                // Holds back table pushes while the client opens its view again. The "joinGame"
                // push below is added directly and so is not held back by this.
                seat.ReadyAt = clock.GetUtcNow().Add(JoinAllowance);
                pushes.Add(new Push(call.Connection, "joinGame", [SessionFor(table, seat.AccountId), Timer(table)]));
            }
        }

        await SendAsync(pushes).ConfigureAwait(false);
        return 1;
    }

    /// <summary>
    /// Accepts one bet per round from a player in the round who is not the banker. The amount must
    /// lie from the level to five times the level, both included: 1,000 to 5,000 at level 1,000. A
    /// refusal reaches the caller as an "error" push, and the call itself answers null either way.
    /// </summary>
    private async Task<object?> Bet(HubCall call)
    {
        var username = call.RequirePlayer();
        var amount = call.Argument<long>(0);
        List<Push> pushes = [];
        string? refusal = null;
        lock (gate)
        {
            var table = TableOf(username);
            // First cannot fail here: TableOf returned this table because the player is among its
            // people, and the lock is still held.
            var seat = table?.People.First(s => Same(s.Username, username));
            if (table is null || seat is null || table.Phase != BaCayPhase.Betting || !seat.InRound
                || seat.AccountId == table.OwnerId || seat.Bet > 0 || amount < table.MinBet || amount > table.MaxBet)
                refusal = RefuseBet;
            else if (Take(table, seat, amount) < amount)
                refusal = RefuseBalance;
            else
                PlaceBet(table, seat, amount, pushes);
        }

        if (refusal is not null)
            pushes.Add(new Push(call.Connection, "error", [refusal]));
        await SendAsync(pushes).ConfigureAwait(false);
        return null;
    }

    /// <summary>
    /// The stake is fixed at the table's smallest bet and can be paid once per round. Unlike Bet,
    /// this lets the banker take part too.
    /// </summary>
    private async Task<object?> FeedChicken(HubCall call)
    {
        var username = call.RequirePlayer();
        List<Push> pushes = [];
        string? refusal = null;
        lock (gate)
        {
            var table = TableOf(username);
            var seat = table?.People.First(s => Same(s.Username, username));
            if (table is null || seat is null || table.Phase != BaCayPhase.Betting || !seat.InRound || seat.FedChicken)
                refusal = RefuseChicken;
            else if (Take(table, seat, table.MinBet) < table.MinBet)
                refusal = RefuseBalance;
            else
                Feed(table, seat, pushes);
        }

        if (refusal is not null)
            pushes.Add(new Push(call.Connection, "error", [refusal]));
        await SendAsync(pushes).ConfigureAwait(false);
        return null;
    }

    /// <summary>
    /// Puts the player on the list of buyers without moving the bank or any money. The balance must
    /// cover five other seats at the largest bet: at level 1,000 that is 5,000 * 5 = 25,000. Asking
    /// twice answers true again but lists the player once.
    /// </summary>
    private async Task<object?> BuyOwner(HubCall call)
    {
        var username = call.RequirePlayer();
        string? refusal = null;
        lock (gate)
        {
            var table = TableOf(username);
            var seat = table?.People.First(s => Same(s.Username, username));
            if (table is null || seat is null || table.Phase != BaCayPhase.Buying || seat.AccountId == table.OwnerId)
                refusal = RefuseBet;
            else if (BalanceOf(table, seat) < table.BankBalance)
                refusal = string.Format(CultureInfo.InvariantCulture, RefuseBank, Money(table.BankBalance));
            else if (!table.Buyers.Contains(seat.AccountId))
                table.Buyers.Add(seat.AccountId);
        }

        if (refusal is null)
            return true;
        // The refusal goes out twice, as a push carrying the text and as a failed call.
        await PushAsync(call.Connection, "error", refusal).ConfigureAwait(false);
        throw new HubException(refusal);
    }

    /// <summary>
    /// The banker may change their mind while the sale runs, as the last call counts. A call in
    /// another phase or from another player is ignored without an error.
    /// </summary>
    private object? SellOwner(HubCall call)
    {
        var username = call.RequirePlayer();
        var giveUp = call.Argument<bool>(0);
        lock (gate)
        {
            var table = TableOf(username);
            if (table is { Phase: BaCayPhase.Selling } && Same(table.Owner?.Username, username))
                table.OwnerSells = giveUp;
        }

        return null;
    }

    private async Task<object?> LeaveGame(HubCall call)
    {
        var username = call.RequirePlayer();
        List<Push> pushes = [];
        lock (gate)
        {
            var table = TableOf(username);
            var seat = table?.People.First(s => Same(s.Username, username));
            if (table is not null && seat is not null)
            {
                // Between rounds, or for a player who is sitting this one out, the seat is freed
                // now. Otherwise the wish is only noted, because the seat's hand and bet still
                // belong to the round.
                if (table.Phase == BaCayPhase.Waiting || !seat.InRound)
                    Unseat(table, seat, pushes, tellLeaver: true);
                else
                    seat.LeaveAfterRound = true;
            }
        }

        await SendAsync(pushes).ConfigureAwait(false);
        return null;
    }

    /// <summary>
    /// Takes back a leave noted by LeaveGame; it cannot restore a seat that has already been freed.
    /// </summary>
    private object? UnregisterLeaveRoom(HubCall call)
    {
        var username = call.RequirePlayer();
        lock (gate)
        {
            var table = TableOf(username);
            if (table?.People.FirstOrDefault(s => Same(s.Username, username)) is { } seat)
                seat.LeaveAfterRound = false;
        }

        return null;
    }

    /// <summary>
    /// Looks at signed-in players only and ignores case. The caller must hold gate.
    /// </summary>
    private BaCayTable? TableOf(string username) =>
        tables.FirstOrDefault(t => t.People.Any(s => Same(s.Username, username)));

    /// <summary>
    /// Two nulls count as the same, so computer players must be filtered out before their usernames
    /// are compared.
    /// </summary>
    private static bool Same(string? a, string? b) => string.Equals(a, b, StringComparison.OrdinalIgnoreCase);
}
