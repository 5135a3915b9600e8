using Newtonsoft.Json;

namespace Xivo.Practice;

/// <summary>The event service's "eventgame" hub: each call is answered by a push of its name with JSON text.</summary>
public sealed class JackpotHub : Hub
{
    public const string HubName = "eventgame";
    private static readonly TimeSpan PortalOffset = TimeSpan.FromHours(7);

    private readonly JackpotBoard board;
    private readonly TimeProvider clock;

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

    private static List<MEventGetBigJackpotInfo> EventStates() =>
        JackpotBoard.EventGames.Select(id => new MEventGetBigJackpotInfo { gameId = id }).ToList();

    private bool IsWeekend() =>
        clock.GetUtcNow().ToOffset(PortalOffset).DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;
}
