using Xivo.Client.Tables.XocDia;

namespace Xivo.Client.Tables.BaCay;

/// <summary>A Ba Cây room as the server lists it: a Xóc Đĩa room record with its room type.</summary>
public sealed class SRSBacayLobbyItem : SRSXocXocLobbyItem
{
    public int RoomType;
}
