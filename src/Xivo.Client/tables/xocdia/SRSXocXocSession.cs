namespace Xivo.Client.Tables.XocDia;

/// <summary>A table's session as the join sends it: the room, the round, the seats and the past results.</summary>
public sealed class SRSXocXocSession
{
    public string? Id;
    public string? SessionId;
    public double BetValue;
    public int TotalPlayer;
    public int MaxPlayer;
    public int MoneyType;
    public Dictionary<int, SRSXocXocPlayer?> Sitting = [];
    public string? Banker;
    public XocXocRoom RoomType;
    public XocXocGameState CurrentState;
    public int Result;
    public double Elapsed;
    public List<int> History = [];

    /// <summary>Empties the first seat that holds the account and gives its position; -1 when none does.</summary>
    public int RemovePlayer(string? accountId)
    {
        foreach (var (position, player) in Sitting)
        {
            if (player != null && player.AccountId == accountId)
            {
                Sitting[position] = null;
                return position;
            }
        }

        return -1;
    }
}
