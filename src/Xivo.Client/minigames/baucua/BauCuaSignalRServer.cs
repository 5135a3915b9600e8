/*
 * Sends the table's calls to the hub and passes on the pushes that LGameBauCua.OnSRSHubEvent
 * handles by name.
 */
using Xivo.Client.Net.Hubs;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The Bầu Cua hub client: chooses the money type, bets, and forwards the round's pushes.</summary>
public sealed class BauCuaSignalRServer : CallbackSignalRServer
{
    public const string SET_BET_TYPE = "SetBetType";

    /// <summary>
    /// A push needs both a Forward line here and a case in OnSRSHubEvent.
    /// </summary>
    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        Forward(SRSConst.SESSION_INFO);
        Forward(SRSConst.BET_SUCCESS_B);
        Forward(SRSConst.ERROR_CODE);
        Forward(SRSConst.CHANGE_STATE);
        Forward(SRSConst.UPDATE_BETTING);
        Forward(SRSConst.SHOW_RESULT);
    }

    public override void OnNonHubMessage(Engine.Net.HubClient connection, object? data)
    {
        base.OnNonHubMessage(connection, data);
        Engine.Log.Info("Bầu Cua hub: a message outside the hub");
    }

    public void HubCallSetBetType(int moneyType) => Call(SET_BET_TYPE, moneyType);

    /// <summary>
    /// Returns nothing; the answer comes later as BET_SUCCESS_B or ERROR_CODE, and either lets the
    /// window bet again.
    /// </summary>
    public void HubCallBet(int betType, string betData) => Call(SRSConst.BET, betType, betData);
}
