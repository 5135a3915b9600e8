using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Hubs;

namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>The Mini Poker hub client: jackpot and spin pushes to the window, spins and jackpot requests out.</summary>
public sealed class MiniPokerSignalRServer : CallbackSignalRServer, ICardGameHub
{
    public const string GET_JACKPOT = "GetJackpot";
    public const string HIDE_SLOT = "HideSlot";

    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        Forward(SRSConst.JACKPOT_MINIPOKER);
        Forward(SRSConst.RESULT_SPIN_MINIPOKER);
    }

    public void HubCallGetJackPot(int moneyType, int roomId) => Call(GET_JACKPOT, moneyType, roomId);

    /// <summary>Sends a spin; <paramref name="failed"/> hears a refusal of the call (true) or a loss before its
    /// answer (false), after which no hand will come for it.</summary>
    public void HubCallSpin(int moneyType, int roomId, Action<bool>? failed = null) =>
        CallOrFail(SRSConst.SPIN, failed, moneyType, roomId);

    public void HubCallHideSlot() => Call(HIDE_SLOT);
}
