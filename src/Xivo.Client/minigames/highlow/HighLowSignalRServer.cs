using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Hubs;

namespace Xivo.Client.MiniGames.HighLow;

/// <summary>The High-Low hub client: jackpot, open-turn and step pushes to the window; steps and requests out.</summary>
public sealed class HighLowSignalRServer : CallbackSignalRServer, ICardGameHub
{
    public const string GET_JACKPOT_HILO = "GetJackpotHiLo";
    public const string GET_ACCOUNT_INFO_HILO = "GetAccountInfoHiLo";
    public const string SET_BET_HILO = "SetBetHiLo";
    public const string HIDE_SLOT = "HideSlot";

    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        Forward(SRSConst.JACKPOT_HILO);
        Forward(SRSConst.RESULT_ACCOUNT_INFO_HILO);
        Forward(SRSConst.RESULT_HILO_SET_BET);
    }

    public void HubCallGetJackPot(int betType, int roomId) => Call(GET_JACKPOT_HILO, betType, roomId);

    /// <summary>Asks for the open turn; the turn arrives as a push, and the call's result says it has been sent.</summary>
    public void HubCallGetGetAccountInfoHiLo()
    {
        if (_hub == null)
        {
            return;
        }

        _hub.Call(GET_ACCOUNT_INFO_HILO, [], _ =>
            OnSRSHubEvent?.Invoke(SRSConst.RESULT_ACCOUNT_INFO_HILO_DONE, []));
    }

    /// <summary>The server takes the room last: money type, step type, location, room. <paramref name="failed"/> hears
    /// a refusal (true) or a connection gone before the answer (false).</summary>
    public void HubCallSetBetHiLo(int moneyType, int roomId, int stepType, int locationId,
        Action<bool>? failed = null) =>
        CallOrFail(SET_BET_HILO, failed, moneyType, stepType, locationId, roomId);

    public void HubCallHideSlot() => Call(HIDE_SLOT);
}
