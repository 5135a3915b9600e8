namespace Xivo.Client.Net.Hubs;

/// <summary>The jackpot hub client: each call with a game id is answered by a server call of the same name.</summary>
public sealed class TopJackpotSignalr : CallbackSignalRServer
{
    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        Forward(SRSConst.GET_ALL_JACKPOT);
        Forward(SRSConst.GET_EVENT_JACKPOT);
        Forward(SRSConst.GET_USER_WIN_JACKPOT);
        Forward(SRSConst.CHECK_WEEKEND_JACKPOT);
    }

    public void HubCallGetAllJackpot(int gameID) => Call(SRSConst.GET_ALL_JACKPOT, gameID);

    public void HubCallGetEventJackpot(int gameID) => Call(SRSConst.GET_EVENT_JACKPOT, gameID);

    public void HubCallGetUserWinJackpot(int gameID) => Call(SRSConst.GET_USER_WIN_JACKPOT, gameID);

    public void HubCallCheckWeekend(int gameID) => Call(SRSConst.CHECK_WEEKEND_JACKPOT, gameID);
}
