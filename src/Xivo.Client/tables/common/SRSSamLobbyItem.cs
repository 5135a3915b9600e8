namespace Xivo.Client.Tables.Common;

/// <summary>A bet level of the Sâm and Ba Cây lobbies: the level, its players, the balance it asks and the wire money
/// type (1 Gold, 0 Coin).</summary>
public sealed class SRSSamLobbyItem
{
    public int Item1 { get; set; }

    public int Item2 { get; set; }

    public int Item3 { get; set; }

    public int Item4 { get; set; }
}
