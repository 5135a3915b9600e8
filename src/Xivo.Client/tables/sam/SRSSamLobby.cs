using Xivo.Client.Tables.Common;

namespace Xivo.Client.Tables.Sam;

/// <summary>The bet levels the Sâm hub lists, of both currencies.</summary>
public sealed class SRSSamLobby
{
    public List<SRSSamLobbyItem> rooms = [];

    /// <summary>The levels of one wire money type, lowest bet first; equal bets keep the hub's order.</summary>
    public List<SRSSamLobbyItem> GetRoomByMoneyType(SamMoneyType mType) =>
        [.. (rooms ?? []).Where(r => r != null && r.Item4 == (int)mType).OrderBy(r => r.Item1)];
}
