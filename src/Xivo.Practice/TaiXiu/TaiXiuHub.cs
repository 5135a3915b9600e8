using System.Collections.Concurrent;
using Newtonsoft.Json.Linq;

namespace Xivo.Practice;

/// <summary>
/// The Tài Xỉu hub "luckydicehub": entry answers with the running session, every client that entered hears
/// "SessionInfo" each time the round changes state and "OnChangeBetting" when its table's pots move; bets, chat and
/// each bettor's "WinResult" (losers too) as the result is first shown. Balances are never pushed: the client adds
/// the award and refund itself.
/// </summary>
public sealed class TaiXiuHub : Hub
{
    public const string HubName = "luckydicehub";

    /// <summary>How often the round clock is read while someone watches.</summary>
    private static readonly TimeSpan TickInterval = TimeSpan.FromMilliseconds(20);

    private readonly ConcurrentDictionary<SignalRConnection, int> watchers = new();
    private readonly ConcurrentDictionary<(long, string), IReadOnlyList<TaiXiuPayout>> undelivered = new();
    private readonly object gate = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly Ledger ledger;
    private readonly TaiXiuChatBook chat = new();
    private readonly TaiXiuComputerPlayers computers;
    private Task? ticker;
    private TaiXiuMoment? last;
    private (int, double, int, double)[] toldPots = new (int, double, int, double)[3];

    internal TaiXiuHub(TaiXiuTable table, Ledger ledger, GameDice computerDice)
        : base(HubName)
    {
        Table = table;
        this.ledger = ledger;
        computers = new TaiXiuComputerPlayers(computerDice);
        Method("EnterLobby", EnterLobby);
        Method("Bet", Bet);
        Method("GetMessage", GetMessage);
        Method("Text", Text);
    }

    public TaiXiuTable Table { get; }

    /// <summary>Tells the watchers about the round when its state has changed since last told; true when it had.</summary>
    public async Task<bool> TellChangeAsync()
    {
        var now = Table.Now;
        lock (gate)
        {
            if (last is { } told && told.Session == now.Session && told.State == now.State)
                return false;
            last = now;
        }
        await Task.WhenAll(watchers.Select(w => PushAsync(w.Key, "SessionInfo", w.Value, Table.Info(now, w.Value))))
            .ConfigureAwait(false);
        await SettleDueAsync(now).ConfigureAwait(false);
        return true;
    }

    /// <summary>Settles every session whose result has been shown, each once.</summary>
    private async Task SettleDueAsync(TaiXiuMoment now)
    {
        foreach (var session in Table.DueSessions(now))
        {
            if (Table.Settle(session) is { } payouts)
                await PayAsync(session, payouts).ConfigureAwait(false);
        }
    }

    /// <summary>Ends the clock reader for good, as the portal stops.</summary>
    internal void Stop()
    {
        watchers.Clear();
        stopping.Cancel();
    }

    protected override Task OnDisconnectedAsync(SignalRConnection connection)
    {
        watchers.TryRemove(connection, out _);
        return Task.CompletedTask;
    }

    /// <summary>Argument 0 is the money type; the push's first argument repeats it and the second is the session,
    /// then the player's own bet in it and its side. A settlement the player missed while away follows.</summary>
    private async Task<object?> EnterLobby(HubCall call)
    {
        var player = call.RequirePlayer();
        var moneyType = call.Argument<int>(0);
        var now = Table.Now;
        await SettleDueAsync(now).ConfigureAwait(false);
        var tai = Table.OwnBet(now.Session, player, moneyType, TaiXiuSettlement.WireTai);
        var xiu = Table.OwnBet(now.Session, player, moneyType, TaiXiuSettlement.WireXiu);
        object?[] args = tai + xiu > 0
            ? [moneyType, Table.Info(now, moneyType), tai > 0 ? tai : xiu,
                tai > 0 ? TaiXiuSettlement.WireTai : TaiXiuSettlement.WireXiu]
            : [moneyType, Table.Info(now, moneyType)];
        await PushAsync(call.Connection, "EnterLobby", args).ConfigureAwait(false);
        watchers[call.Connection] = moneyType;
        foreach (var key in undelivered.Keys.Where(k => string.Equals(k.Item2, player, StringComparison.OrdinalIgnoreCase)))
        {
            if (undelivered.TryRemove(key, out var missed))
                await PayPlayerAsync(call.Connection, missed).ConfigureAwait(false);
        }

        StartTicker(now);
        return null;
    }

    /// <summary>(money type, amount, side in wire numbering): "BetSuccess" with the side's total and the balance, or
    /// "Error" with the refusal.</summary>
    private async Task<object?> Bet(HubCall call)
    {
        var player = call.RequirePlayer();
        var moneyType = call.Argument<int>(0);
        var amount = call.Argument<double>(1);
        var side = call.Argument<int>(2);
        var whole = amount is > 0 and < long.MaxValue && Math.Floor(amount) == amount ? (long)amount : 0;
        var refusal = Table.TryBet(player, NameOf(player), moneyType, whole, side, out var session);
        if (refusal != null)
        {
            await PushAsync(call.Connection, "Error", refusal).ConfigureAwait(false);
            return null;
        }

        var balance = ledger.Find(player)?.Balance((MoneyType)moneyType) ?? 0;
        var total = Table.OwnBet(session, player, moneyType, side);
        await PushAsync(call.Connection, "BetSuccess", moneyType, side, total, balance).ConfigureAwait(false);
        await TellPotsAsync(session).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> GetMessage(HubCall call)
    {
        call.RequirePlayer();
        await PushAsync(call.Connection, "LstMsg", JArray.FromObject(chat.Backlog())).ConfigureAwait(false);
        return null;
    }

    /// <summary>An empty line is taken and dropped: there is nothing to show.</summary>
    private async Task<object?> Text(HubCall call)
    {
        var player = call.RequirePlayer();
        var text = call.Argument<string?>(0) ?? "";
        if (text.Trim().Length == 0)
            return null;
        await SayAsync(chat.Add(NameOf(player), text)).ConfigureAwait(false);
        return null;
    }

    private Task SayAsync(SRSTaiXiuChat line) =>
        Task.WhenAll(watchers.Keys.Select(w => PushAsync(w, "Msg", line)));

    private string NameOf(string player) =>
        ledger.Find(player) is { } account && account.DisplayName.Length > 0 ? account.DisplayName : player;

    /// <summary>Each watching table hears its pots when they moved since last told.</summary>
    private async Task TellPotsAsync(long session)
    {
        foreach (var moneyType in new[] { (int)MoneyType.Gold, (int)MoneyType.Coin })
        {
            var pots = Table.Pots(session, moneyType);
            lock (gate)
            {
                if (toldPots[moneyType] == pots)
                    continue;
                toldPots[moneyType] = pots;
            }

            var (taiPlayers, taiPot, xiuPlayers, xiuPot) = pots;
            await Task.WhenAll(watchers.Where(w => w.Value == moneyType)
                .Select(w => PushAsync(w.Key, "OnChangeBetting", moneyType, taiPlayers, taiPot, xiuPlayers, xiuPot)))
                .ConfigureAwait(false);
        }
    }

    /// <summary>Every bettor hears its settlement per table; a player with no watching connection hears it on entry.</summary>
    private async Task PayAsync(long session, IReadOnlyList<TaiXiuPayout> payouts)
    {
        foreach (var group in payouts.Where(p => p.Account != null).GroupBy(p => p.Account!))
        {
            var connections = watchers.Keys
                .Where(c => string.Equals(c.Player, group.Key, StringComparison.OrdinalIgnoreCase)).ToList();
            if (connections.Count == 0)
            {
                undelivered[(session, group.Key)] = group.ToList();
                continue;
            }

            foreach (var connection in connections)
                await PayPlayerAsync(connection, group.ToList()).ConfigureAwait(false);
        }
    }

    private Task PayPlayerAsync(SignalRConnection connection, IReadOnlyList<TaiXiuPayout> payouts) =>
        Task.WhenAll(payouts.GroupBy(p => p.MoneyType).Select(table => PushAsync(connection, "WinResult",
            new SRSTaiXiuWinResult
            {
                MoneyType = table.Key,
                Award = table.Sum(p => p.Award),
                Refund = table.Sum(p => p.Refund),
            })));

    /// <summary>One reader of the clock while anyone watches; it ends when the last watcher has gone.</summary>
    private void StartTicker(TaiXiuMoment entered)
    {
        lock (gate)
        {
            if (ticker is { IsCompleted: false } || stopping.IsCancellationRequested)
                return;
            last ??= entered;
            // Started here rather than on the pool, so that its first wait is set from this moment.
            ticker = TickAsync();
        }
    }

    private async Task TickAsync()
    {
        using var ticks = new ClockTicks(Table.Clock, TickInterval);
        try
        {
            while (!watchers.IsEmpty)
            {
                await ticks.NextAsync(stopping.Token).ConfigureAwait(false);
                await TellChangeAsync().ConfigureAwait(false);
                var now = Table.Now;
                if (computers.Act(Table, now) is [var name, var text])
                    await SayAsync(chat.Add(name, text)).ConfigureAwait(false);
                await TellPotsAsync(now.Session).ConfigureAwait(false);
            }
        }
        catch (OperationCanceledException)
        {
        }
    }
}
