namespace Xivo.Client.Net.Hubs;

/// <summary>The lobby hub client: balance notices, the sign-in-elsewhere notice and the phone confirmation.</summary>
public sealed class LobbySignalRServer : CallbackSignalRServer
{
    /// <summary>The wire name of the balance notice; the owner hears it as "updateMoney".</summary>
    public const string UpdateMoneyLobbyMethod = "UpdateMoneyLobby";

    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        Forward(SRSCallConsts.ENTER_LOBBY);
        Forward(UpdateMoneyLobbyMethod, SRSConst.UPDATE_MONEY_LOBBY);
        Forward(SRSConst.KICK_USER);
        Forward(SRSConst.UPDATE_PHONE_SUCCESS);
    }

    public void HubCallEnterLobby(int gameID) => Call(SRSCallConsts.ENTER_LOBBY, gameID);
}
