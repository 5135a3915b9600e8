using Newtonsoft.Json;

namespace Xivo.Practice;

/// <summary>The event service's "eventgame" hub: each call is answered by a push of its name with JSON text.</summary>
public sealed class JackpotHub : Hub
{
    public const string HubName = "eventgame";

    /// <summary>How often the funds grow and every lobby is told them.</summary>
    public static readonly TimeSpan FundPushPeriod = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan PortalOffset = TimeSpan.FromHours(7);

    private readonly JackpotBoard board;
    private readonly TimeProvider clock;
    private readonly object tickerGate = new();
    private ITimer? ticker;

    internal JackpotHub(JackpotBoard board, TimeProvider clock)
        : base(HubName)
    {
        this.board = board;
        this.clock = clock;
        Method("GetAllJackpot", call => Answer(call, JsonConvert.SerializeObject(board.Funds())));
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

    /// <summary>Funds are pushed only while some lobby listens; the first one starts the ticker.</summary>
    protected override Task OnConnectedAsync(SignalRConnection connection)
    {
        lock (tickerGate)
            ticker ??= TimeProvider.System.CreateTimer(_ => PushFunds(), null, FundPushPeriod, FundPushPeriod);
        return Task.CompletedTask;
    }

    /// <summary>Grows the funds and tells every lobby; with nobody left listening the ticker ends.</summary>
    private void PushFunds()
    {
        lock (tickerGate)
        {
            if (Connections.Count == 0)
            {
                ticker?.Dispose();
                ticker = null;
                return;
            }
        }

        board.Grow();
        _ = PushToAllAsync("GetAllJackpot", JsonConvert.SerializeObject(board.Funds()));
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
