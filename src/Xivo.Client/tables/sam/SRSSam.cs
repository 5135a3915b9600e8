namespace Xivo.Client.Tables.Sam;

/// <summary>The table screen's hold on the latest session and the screen money type (1 Gold, 2 Coin).</summary>
public sealed class SRSSam
{
    public SRSSamGameSession session = new();
    public int moneyType = 1;

    /// <summary>An account's turn state in the session, or none when the hub sent none for it.</summary>
    public SRSSamGameStateItem? GetGameStateUser(string accountId)
    {
        var states = session.GameLoop?.GameState?.State;
        return states != null && states.TryGetValue(accountId, out var item) ? item : null;
    }
}
