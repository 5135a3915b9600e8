using Newtonsoft.Json;

namespace Xivo.Practice;

/// <summary>The event service's "eventgame" hub: each call is answered by a push of its name with JSON text.</summary>
public sealed class JackpotHub : Hub
{
    public const string HubName = "eventgame";

    /// <summary>How often the funds grow and every lobby that asked for them is told them again.</summary>
    public static readonly TimeSpan FundPushPeriod = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan PortalOffset = TimeSpan.FromHours(7);

    private readonly JackpotBoard board;
    private readonly TimeProvider clock;
    private readonly object tickerGate = new();
    private readonly System.Collections.Concurrent.ConcurrentDictionary<string, SignalRConnection> watchers = new();
    private ITimer? ticker;

    internal JackpotHub(JackpotBoard board, TimeProvider clock)
        : base(HubName)
    {
        this.board = board;
        this.clock = clock;
        Method("GetAllJackpot", GetAllJackpot);
        Method("GetEventJackpot", call => Answer(call, JsonConvert.SerializeObject(EventStates())));
        Method("GetUserWinJackpot", GetUserWinJackpot);
        Method("CheckWeekend", call => Answer(call, IsWeekend() ? "True" : "False"));
    }

    /// <summary>Tells every lobby about a new jackpot winner.</summary>
    public Task AnnounceWinnerAsync(string accountName, string gameName, long prize, long bet)
    {
        board.SetWinner(accountName, gameName, prize, bet);
        return PushToAllAsync("GetUserWinJackpot", JsonConvert.SerializeObject(board.Winner()));
    }

    /// <summary>A lobby that asked for the funds is told them again as they grow; the first one starts the ticker.</summary>
    private Task<object?> GetAllJackpot(HubCall call)
    {
        watchers[call.Connection.Token] = call.Connection;
        lock (tickerGate)
            ticker ??= clock.CreateTimer(_ => PushFunds(), null,
                ClockTicks.UntilNext(clock.GetUtcNow(), FundPushPeriod), FundPushPeriod);
        return Answer(call, JsonConvert.SerializeObject(board.Funds()));
    }

    /// <summary>Grows the funds and tells the lobbies still connected; with none left the ticker ends.</summary>
    private void PushFunds()
    {
        var open = Connections.Select(c => c.Token).ToHashSet();
        foreach (var gone in watchers.Keys.Where(token => !open.Contains(token)))
            watchers.TryRemove(gone, out _);
        lock (tickerGate)
        {
            if (watchers.IsEmpty)
            {
                ticker?.Dispose();
                ticker = null;
                return;
            }
        }

        board.Grow();
        var funds = JsonConvert.SerializeObject(board.Funds());
        foreach (var connection in watchers.Values)
            _ = PushAsync(connection, "GetAllJackpot", funds);
    }

    private async Task<object?> Answer(HubCall call, string json)
    {
        await PushAsync(call.Connection, call.Method, json).ConfigureAwait(false);
        return null;
    }

    private Task<object?> GetUserWinJackpot(HubCall call)
    {
        var winner = board.Winner();
        return winner is null ? Task.FromResult<object?>(null) : Answer(call, JsonConvert.SerializeObject(winner));
    }

    private List<MEventGetBigJackpotInfo> EventStates() =>
        JackpotBoard.EventGames.Select(board.EventState).ToList();

    private bool IsWeekend() =>
        clock.GetUtcNow().ToOffset(PortalOffset).DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
}
