namespace Xivo.Client.Net.Hubs;

/// <summary>A jackpot fund as a game hub pushes it: the fund, money type, room and whether it changed.</summary>
public sealed class SRSUpdateJackpot
{
    public double Jackpot;
    public int BetType;
    public int RoomID;
    public bool IsChanged;
}
