namespace Xivo.Client.Tables.XocDia;

/// <summary>A room of the Xóc Đĩa lobby; its bet is also the least balance that may enter.</summary>
public class SRSXocXocLobbyItem
{
    public int State;
    public string? RoomID;
    public int Bet;
    public int TotalPlayer;
    public int MaxPlayer;
}

/// <summary>The room list of one currency.</summary>
public sealed class SRSXocXocLobby
{
    public List<SRSXocXocLobbyItem> rooms = [];
}
