namespace Xivo.Practice;

/// <summary>What the configuration file offers for the lobby: its bundle, preloaded, and an entry for each game of
/// its tiles. A game that is not made yet points at the lobby's bundle with the game type "coming soon"; when a
/// game arrives, its own bundle replaces its line.</summary>
public static class LobbyBundles
{
    public const string Lobby = "lobby.bundle";

    /// <summary>The game type of a game that is announced but not playable yet.</summary>
    public const int ComingSoon = 2;

    /// <summary>The game ids of the lobby's tiles, the coming-soon tile's 7 last.</summary>
    public static readonly IReadOnlyList<int> TileGames = [1, 2, 3, 17, 4, 5, 6, 8, 9, 101, 102, 104, 103, 7];

    public static IReadOnlyList<PortalBundle> All { get; } = With([]);

    /// <summary>The lobby's entries with the games that have their own bundle; every other tile is coming soon.</summary>
    public static IReadOnlyList<PortalBundle> With(IReadOnlyList<PortalBundle> games) =>
    [
        new(Lobby, 0, Preload: true),
        .. games,
        .. TileGames.Where(id => games.All(g => g.GameId != id)).Select(id => new PortalBundle(Lobby, id, ComingSoon)),
    ];
}
