/*
 * Holds the rooms and answers the calls by which clients see the lobby, create, join, sit and
 * leave. The constructor seeds the rooms and registers each call by name; the first connection
 * starts the loop that advances the rounds, and StopAsync ends it. Handlers change rooms under one
 * lock and gather pushes in an Outbox, which FlushAsync sends after the lock, as await isn't
 * allowed inside it. Helpers such as Member, Enter and RemoveMember take no lock themselves and
 * need their caller to hold it.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Xivo.Practice;

/// <summary>The Xóc Đĩa hub: rooms per currency, house rooms of fifty seats and twelve-seat rooms with a banker,
/// rounds of shaking, betting, the banker's sale of a gate and the result, with computer players who bet, bank,
/// sell and buy.</summary>
public sealed partial class XocDiaHub : Hub
{
    public const string HubName = "xocDiaHub";
    /// <summary>
    /// Settle looks for a prepared result in the OutcomeBook under this key.
    /// </summary>
    public const string OutcomeKey = "xocdia";

    /// <summary>
    /// Zero is a real refusal, yet betInfo also marks accepted bets with 0; there, the list a bet
    /// is in tells the two apart.
    /// </summary>
    public const int ErrorGate = 0;
    public const int ErrorNoPlayer = -1;
    public const int ErrorRoomGone = -3;
    public const int ErrorBalanceRoom = -4;
    public const int ErrorFull = -5;
    public const int ErrorCannotLeave = -6;
    public const int ErrorBankerCover = -7;
    public const int ErrorBalanceBet = -8;
    public const int ErrorNoBanker = -9;
    public const int ErrorCannotSell = -10;
    public const int ErrorSold = -11;
    public const int ErrorSeated = -12;
    public const int ErrorNotBetting = -13;
    public const int ErrorUnknown = -99;

    /// <summary>The bet level of a room that a player creates.</summary>
    public const int CreatedRoomBet = 1_000;

    /// <summary>A player's client opens the table before it hears the room: pushes wait this long after the join.</summary>
    public static readonly TimeSpan JoinQuiet = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Holds the balances of real players; computers keep theirs in Purse.
    /// </summary>
    private readonly Ledger ledger;
    private readonly TimeProvider clock;
    private readonly OutcomeBook outcomes;
    private readonly GameDice dice;
    /// <summary>
    /// Guards the rooms and their members, the two id counters and the queue of sales.
    /// </summary>
    private readonly object gate = new();
    private readonly List<XocDiaRoom> rooms = [];
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Taken in order by ComputersTrade, one for each decision of a computer banker.
    /// </summary>
    private readonly Queue<XocDiaGate> sales = new();
    private int nextRoomId = 101;
    private int nextComputerId = 1;
    /// <summary>
    /// Null until the first client connects.
    /// </summary>
    private Task? loop;

    internal XocDiaHub(Ledger ledger, TimeProvider clock, OutcomeBook outcomes, GameDice dice)
        : base(HubName)
    {
        this.ledger = ledger;
        this.clock = clock;
        this.outcomes = outcomes;
        this.dice = dice;
        // Uses the clock and the dice, so it has to follow the field assignments.
        SeedRooms();
        // Both lobby names lead to one handler, so a refresh sends the full list again.
        Method("EnterLobby", Lobby);
        Method("RefreshLobby", Lobby);
        Method("Create", Create);
        Method("Join", Join);
        Method("Sit", Sit);
        Method("GetReady", GetReady);
        Method("Bet", Bet);
        Method("SellGate", SellGate);
        Method("BuyGate", BuyGate);
        Method("Leave", Leave);
    }

    /// <summary>Ends the current state of every room at once, for tests that would otherwise wait for it.</summary>
    public void EndPhase()
    {
        // Only the deadline moves here. The phase itself changes on the loop's next pass, so a
        // caller must let the clock tick before it sees the new one.
        lock (gate)
        {
            foreach (var room in rooms)
                room.PhaseEnds = clock.GetUtcNow();
        }
    }

    /// <summary>The gate the next computer banker sells, instead of choosing for itself.</summary>
    public void NextSale(XocDiaGate sold)
    {
        // The queue belongs to the hub, not to a room: the first computer banker to decide, in
        // whichever room, takes the entry.
        lock (gate)
            sales.Enqueue(sold);
    }

    /// <summary>The state of the room a player is in, if any.</summary>
    public XocDiaPhase? PhaseOf(string username)
    {
        lock (gate)
            return RoomOf(username)?.Phase;
    }

    /// <summary>Whether the room's pushes reach the player yet, a moment after the join.</summary>
    public bool Hears(string username)
    {
        lock (gate)
        {
            // Comparing with true turns the null for a player in no room into false.
            return RoomOf(username)?.Members.Any(m => m.Listening
                && string.Equals(m.Username, username, StringComparison.OrdinalIgnoreCase)) == true;
        }
    }

    /// <summary>The banker's account id of the room a player is in: empty while the house banks.</summary>
    public string? BankerOf(string username)
    {
        lock (gate)
            return RoomOf(username)?.Banker;
    }

    /// <summary>
    /// Later connections find the loop already set and leave it alone, so a single loop serves the
    /// hub.
    /// </summary>
    protected override Task OnConnectedAsync(SignalRConnection connection)
    {
        // Started here rather than on the pool, so that its first wait is set from this moment.
        lock (gate)
            loop ??= RunAsync(stop.Token);
        return Task.CompletedTask;
    }

    /// <summary>
    /// A dropped player with stakes, a bought gate or the bank stays in the room as Gone, so that
    /// Settle can still pay or charge them, and StartPhase removes them at the next Waiting. Others
    /// leave at once.
    /// </summary>
    protected override async Task OnDisconnectedAsync(SignalRConnection connection)
    {
        var outbox = new Outbox();
        lock (gate)
        {
            foreach (var room in rooms.ToList())
            {
                // Matched by connection, not by name: after a rejoin on a new connection, the
                // closing of the old one finds nobody and the player stays in.
                if (room.Members.FirstOrDefault(m => m.Connection == connection) is not { } member)
                    continue;
                member.Gone = true;
                member.Connection = null;
                if (!InPlay(room, member))
                    RemoveMember(room, member, outbox);
            }
        }

        await FlushAsync(outbox).ConfigureAwait(false);
    }

    /// <summary>
    /// Cancels the wait and returns once the loop has ended. If no client ever connected, there is
    /// no loop to await.
    /// </summary>
    internal async Task StopAsync()
    {
        await stop.CancelAsync().ConfigureAwait(false);
        if (loop is not null)
            await loop.ConfigureAwait(false);
    }

    private async Task<object?> Lobby(HubCall call)
    {
        var type = Money(call.Argument<int>(0));
        // Filled completely under the lock; a lazy query would read the rooms after its release.
        List<XocDiaRoomItem> list;
        lock (gate)
            list = [.. rooms.Where(r => r.Money == type).Select(r => r.LobbyItem())];
        await PushAsync(call.Connection, "lobby", list).ConfigureAwait(false);
        return null;
    }

    /// <summary>A player's client is ready for the next round; nobody is put out of a room for being slow.</summary>
    private Task<object?> GetReady(HubCall call) => Task.FromResult<object?>(null);

    private async Task<object?> Create(HubCall call)
    {
        var account = Account(call);
        var type = Money(call.Argument<int>(0));
        var outbox = new Outbox();
        lock (gate)
        {
            // The creator becomes the banker, so the balance must meet the same reserve that
            // ChooseBanker asks for. The check comes before Enter, which takes the player out of
            // any other room.
            if (account.Balance(type) < CreatedRoomBet * XocDiaRound.BankerReserve)
                return Refuse(call, ErrorBalanceRoom);
            var room = AddRoom(type, XocDiaRoomType.Twelve, CreatedRoomBet);
            var member = Enter(room, account, call.Connection, outbox);
            // Seat and bank are filled before StartPhase, because ChooseBanker keeps a banker only
            // if they are seated and can cover.
            room.Seats[0] = member;
            room.Banker = member.AccountId;
            for (var i = 1; i <= 3; i++)
                room.Seats[i] = AddComputer(room, XocDiaRound.ComputerPurse);
            StartPhase(room, XocDiaPhase.Waiting, outbox);
            // The creator isn't listening yet, so the changeState from StartPhase passes them by;
            // the join push carries the room's state instead.
            outbox.Add(call.Connection, "join", JoinArgs(room, member));
        }

        await FlushAsync(outbox).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> Join(HubCall call)
    {
        var account = Account(call);
        var roomId = call.Argument<string?>(0) ?? "";
        var outbox = new Outbox();
        lock (gate)
        {
            var room = rooms.FirstOrDefault(r => r.Id == roomId);
            if (room is null)
                return Refuse(call, ErrorRoomGone);
            var me = Text(account.AccountId);
            // A returning member is already counted in Members, so a full room still lets them
            // back in.
            if (room.Find(me) is null && room.Members.Count >= room.MaxPlayer)
                return Refuse(call, ErrorFull);
            if (account.Balance(room.Money) < room.Bet)
                return Refuse(call, ErrorBalanceRoom);
            // A member found here keeps their seat, stakes and bank; only a newcomer goes through
            // Enter.
            var member = room.Find(me) ?? Enter(room, account, call.Connection, outbox);
            (member.Connection, member.Gone, member.Listening) = (call.Connection, false, false);
            // Starts the quiet time afresh for a returning member too; Step turns Listening on
            // once it has passed.
            member.ListensFrom = clock.GetUtcNow() + JoinQuiet;
            outbox.Add(call.Connection, "join", JoinArgs(room, member));
            // The joiner is still in the quiet time, so this reaches the others in the room.
            ToRoom(room, outbox, "ccu", room.Members.Count, room.MaxPlayer);
        }

        await FlushAsync(outbox).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> Sit(HubCall call)
    {
        var position = call.Argument<int>(0);
        var outbox = new Outbox();
        lock (gate)
        {
            if (Member(call) is not var (room, member))
                return Refuse(call, ErrorNoPlayer);
            // The range is tested first, because position - 1 indexes the array. Someone already
            // seated is refused too, so a player can't move straight from one seat to another.
            if (position < 1 || position > XocDiaRoom.Positions || room.Seats[position - 1] is not null
                || room.PositionOf(member) > 0)
            {
                return Refuse(call, ErrorSeated);
            }

            room.Seats[position - 1] = member;
            object?[] sitting = [position, PlayerRecord(room, member), room.Members.Count, room.MaxPlayer];
            ToRoom(room, outbox, "sitting", sitting);
            // ToRoom skips a member in the quiet time, but their client still needs the answer to
            // its own call.
            if (!member.Listening)
                outbox.Add(call.Connection, "sitting", sitting);
        }

        await FlushAsync(outbox).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> Leave(HubCall call)
    {
        var outbox = new Outbox();
        lock (gate)
        {
            if (Member(call) is not var (room, member))
                return Refuse(call, ErrorNoPlayer);
            // A lost connection keeps the member in the room as Gone; a deliberate exit is refused
            // instead while the round still involves them.
            if (InPlay(room, member))
                return Refuse(call, ErrorCannotLeave);
            RemoveMember(room, member, outbox);
            // RemoveMember has already taken the caller off the list, so its push misses them and
            // they are sent their own.
            outbox.Add(call.Connection, "playerLeave", member.AccountId, "", room.Members.Count, room.MaxPlayer);
        }

        await FlushAsync(outbox).ConfigureAwait(false);
        return null;
    }

    /// <summary>
    /// The push isn't awaited because callers hold the lock. The returned null becomes the call's
    /// result, and the client learns the code from the push.
    /// </summary>
    private object? Refuse(HubCall call, int code)
    {
        _ = PushAsync(call.Connection, "errorCode", code);
        return null;
    }

    /// <summary>
    /// Throws when the ledger has no such player, so handlers needn't test for null.
    /// </summary>
    private PortalAccount Account(HubCall call) =>
        ledger.Find(call.RequirePlayer()) ?? throw new HubException("Không tìm thấy tài khoản.");

    /// <summary>
    /// Finds the caller by username, ignoring case. Computers have no username and so never match.
    /// Null means the player is in no room, which handlers answer with ErrorNoPlayer.
    /// </summary>
    private (XocDiaRoom Room, XocDiaMember Member)? Member(HubCall call)
    {
        var player = call.RequirePlayer();
        foreach (var room in rooms)
        {
            if (room.Members.FirstOrDefault(m => string.Equals(m.Username, player, StringComparison.OrdinalIgnoreCase))
                is { } member)
            {
                return (room, member);
            }
        }

        return null;
    }

    private XocDiaRoom? RoomOf(string username) => rooms.FirstOrDefault(r =>
        r.Members.Any(m => string.Equals(m.Username, username, StringComparison.OrdinalIgnoreCase)));

    /// <summary>Whether the member still has something in the round: stakes, a bought gate, or the bank itself.</summary>
    private static bool InPlay(XocDiaRoom room, XocDiaMember member)
    {
        // Stakes are accepted from Betting on and settled on entry to ShowResult, so only these
        // two phases can hold anything open.
        var running = room.Phase is XocDiaPhase.Betting or XocDiaPhase.Sell;
        return running && (room.HasBets(member.AccountId) || room.Banker == member.AccountId
            || room.Buyer == member.AccountId);
    }

    /// <summary>A player into a room, standing; out of any other room first.</summary>
    private XocDiaMember Enter(XocDiaRoom room, PortalAccount account, SignalRConnection connection, Outbox outbox)
    {
        var id = Text(account.AccountId);
        // Keeps each player in one room at a time, which Member and RoomOf depend on when they
        // take the first match.
        foreach (var other in rooms.Where(r => r != room))
        {
            if (other.Find(id) is { } old)
                RemoveMember(other, old, outbox);
        }

        var member = new XocDiaMember
        {
            AccountId = id,
            Name = account.DisplayName.Length > 0 ? account.DisplayName : account.Username,
            AvatarId = account.AvatarId,
            Username = account.Username,
            Connection = connection,
            ListensFrom = clock.GetUtcNow() + JoinQuiet,
        };
        room.Members.Add(member);
        return member;
    }

    private void RemoveMember(XocDiaRoom room, XocDiaMember member, Outbox outbox)
    {
        // Removed before the push, so that the member isn't sent it and the count in it is the new
        // one.
        room.Members.Remove(member);
        var position = room.PositionOf(member);
        if (position > 0)
            room.Seats[position - 1] = null;
        // The bank then stays empty until ChooseBanker runs at the next Waiting.
        if (room.Banker == member.AccountId)
            room.Banker = "";
        ToRoom(room, outbox, "playerLeave", member.AccountId, "", room.Members.Count, room.MaxPlayer);
    }

    /// <summary>
    /// Gives a joining client the whole state in one push; the position is 0 for someone standing.
    /// </summary>
    private object?[] JoinArgs(XocDiaRoom room, XocDiaMember member) =>
        [room.Session(m => PlayerRecord(room, m), SecondsLeft(room)), PlayerRecord(room, member),
            room.PositionOf(member), room.Gates(member.AccountId)];

    private XocDiaPlayerRecord PlayerRecord(XocDiaRoom room, XocDiaMember member)
    {
        if (member.Username is { } username && ledger.Find(username) is { } account)
            return new XocDiaPlayerRecord(member.AccountId, member.Name, account.Gold, account.Coin, member.AvatarId);
        // A computer has one purse, in the room's currency: 500 shows as 500 gold and 0 coin in a
        // Gold room, and the reverse in a Coin room.
        var gold = room.Money == MoneyType.Gold ? member.Purse : 0;
        return new XocDiaPlayerRecord(member.AccountId, member.Name, gold, member.Purse - gold, member.AvatarId);
    }

    /// <summary>A member's balance in the room's currency.</summary>
    private long BalanceOf(XocDiaRoom room, XocDiaMember member) => member.Username is { } username
        ? ledger.Find(username)?.Balance(room.Money) ?? 0
        : member.Purse;

    /// <summary>
    /// Rounds up, so 2.3 seconds show as 3, and a deadline already passed gives 0 instead of a
    /// negative number.
    /// </summary>
    private double SecondsLeft(XocDiaRoom room) =>
        Math.Max(0, Math.Ceiling((room.PhaseEnds - clock.GetUtcNow()).TotalSeconds));

    /// <summary>A push to every member whose client listens to the room.</summary>
    private static void ToRoom(XocDiaRoom room, Outbox outbox, string method, params object?[] args)
    {
        foreach (var member in room.Members)
        {
            // Computers have no connection, so this test leaves them out as well.
            if (member is { Connection: { } to, Listening: true, Gone: false })
                outbox.Add(to, method, args);
        }
    }

    /// <summary>
    /// Each push is awaited before the next one starts, which keeps the order in which they were
    /// added.
    /// </summary>
    private async Task FlushAsync(Outbox outbox)
    {
        foreach (var (to, method, args) in outbox.Pushes)
            await PushAsync(to, method, args).ConfigureAwait(false);
    }

    /// <summary>
    /// The number is checked before the cast, since C# would turn any int into the enum without
    /// complaint.
    /// </summary>
    private static MoneyType Money(int type) => type is (int)MoneyType.Gold or (int)MoneyType.Coin
        ? (MoneyType)type
        : throw new HubException("Loại tiền không hợp lệ.");

    /// <summary>
    /// Ids are compared as strings, so they are all formatted alike, whatever the server's culture.
    /// </summary>
    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Pushes gathered under the lock and sent after it, in order.</summary>
    private sealed class Outbox
    {
        public List<(SignalRConnection To, string Method, object?[] Args)> Pushes { get; } = [];

        /// <summary>
        /// An array passed as args is stored as it is. ToRoom shares one among its recipients, so
        /// it must not be changed afterwards.
        /// </summary>
        public void Add(SignalRConnection to, string method, params object?[] args) => Pushes.Add((to, method, args));
    }
}
