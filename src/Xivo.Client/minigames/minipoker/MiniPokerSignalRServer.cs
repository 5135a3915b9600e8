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

    /// <summary>Sends a spin; <paramref name="failed"/> runs when the call is refused or never gets through.</summary>
    public void HubCallSpin(int moneyType, int roomId, Action<string>? failed = null) =>
        Call(SRSConst.SPIN, [moneyType, roomId], failed);

    public void HubCallHideSlot() => Call(HIDE_SLOT);
}
