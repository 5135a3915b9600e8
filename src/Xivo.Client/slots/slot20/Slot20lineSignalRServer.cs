/*
 * Adds the 20-line pushes to those the base class registers and wraps the lucky-game calls. The
 * turn id goes out as the text SlotHubRecord.IdText makes of it, while the money type and step go
 * as plain numbers.
 */
using Xivo.Client.Net.Hubs;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line family's hub client; it hands the server's "BonusGameResult" on as "FinishBonusGame".</summary>
public sealed class Slot20lineSignalRServer : SlotSignalRServer
{
    public const string GET_LUCKY_GAME = "GetLuckyGame";

    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        Forward(SRSConst.JOIN_GAME);
        Forward(SRSConst.RESULT_SPIN);
        Forward(BONUS_GAME_RESULT, SRSConst.FINISH_BONUS_GAME);
    }

    public void HubCallPlayLuckyGame(int moneyType, int step) => Call(PLAY_LUCKY_GAME, moneyType, step);

    public void HubCallGetLuckyGame(double turnId) => Call(GET_LUCKY_GAME, SlotHubRecord.IdText(turnId));
}
