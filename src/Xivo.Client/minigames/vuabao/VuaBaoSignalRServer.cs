using Xivo.Client.Net.Hubs;

namespace Xivo.Client.MiniGames.VuaBao;

/// <summary>The Vua Bão hub client: joins a room, spins, and forwards the jackpot and spin-result pushes.</summary>
public sealed class VuaBaoSignalRServer : CallbackSignalRServer
{
    public const string USER_SPIN = "UserSpin";

    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        Forward(SRSConst.UPDATE_JACKPOT_VB);
        Forward(SRSConst.RESULT_SPIN_VB);
    }

    /// <summary>Joins a room; the server answers with the room's jackpot. The room goes first on the wire.</summary>
    public void HubCallGetJackPot(int betType, int roomId) => Call(SRSConst.PLAY_NOW, roomId, betType);

    /// <summary>Sends a spin; <paramref name="failed"/> hears a refusal of the call (true) or a loss before its
    /// answer (false), after which no result will come for it.</summary>
    public void HubCallSpin(int betType, int id, string linesData, Action<bool>? failed = null) =>
        CallOrFail(USER_SPIN, failed, id, betType, linesData);
}
