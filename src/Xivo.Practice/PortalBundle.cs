namespace Xivo.Practice;

/// <summary>A bundle file offered by the configuration file: its game id, badge and whether the start preloads it.</summary>
public sealed record PortalBundle(string Name, int GameId, int TypeGame = -1, bool Preload = false);
