namespace Xivo.Client.Tables.Common;

/// <summary>A bet level of a card-table lobby: bet, players at it, balance needed, wire money type (1 Gold,
/// 0 Coin).</summary>
public sealed class SRSSamLobbyItem
{
    public int Item1;
    public int Item2;
    public int Item3;
    public int Item4;
}
