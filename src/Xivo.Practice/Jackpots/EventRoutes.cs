namespace Xivo.Practice;

/// <summary>The event service's event-jackpot states, one path per game, open to signed-out lobbies too.</summary>
internal static class EventRoutes
{
    /// <summary>Each game's path and the id its state is kept under.</summary>
    private static readonly (string Path, int GameId)[] InfoPaths =
    [
        ("/api/Game1/GetBigJackpotInfo", 1),
        ("/api/SlotDino/GetBigJackpotInfo", 17),
        ("/api/Game2/GetBigJackpotInfo", 2),
        ("/api/Game3/GetBigJackpotInfo", 3),
        ("/api/MiniPoker/GetBigJackpotInfo", 4),
        ("/api/MiniSlot1/GetBigJackpotInfo", 6),
    ];

    public static void Map(RestRouter router, JackpotBoard board)
    {
        foreach (var (path, gameId) in InfoPaths)
            router.Map("GET", path, signedIn: false, _ => RestAnswer.Of(board.EventState(gameId)));
    }
}
