namespace Xivo.Practice;

/// <summary>A bundle the configuration file offers: game id, tile badge, and whether the start preloads it.</summary>
public sealed record PortalBundle(string Name, int GameId, int TypeGame = -1, bool Preload = false);
