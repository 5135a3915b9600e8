/*
 * Extends the shared slot hub client with the pushes a 25-line game needs and the call that plays
 * a gamble step. RegisterHubFunction adds its forwards after those of the base class.
 */
namespace Xivo.Client.Slots.Slot25;

/// <summary>The 25-line family's hub client, with the gamble's step call and result push.</summary>
public sealed class Slot25lineSignalRServer : SlotSignalRServer
{
    public const string JOIN_ROOM = "JoinRoom";
    public const string SPIN_RESULT = "SpinResult";
    public const string LUCKY_GAME_RESULT = "LuckyGameResult";

    public override void RegisterHubFunction()
    {
        base.RegisterHubFunction();
        Forward(JOIN_ROOM);
        Forward(SPIN_RESULT);
        Forward(BONUS_GAME_RESULT);
        Forward(LUCKY_GAME_RESULT);
    }

    /// <summary>
    /// The spin id is held as a double and goes out as the text that IdText makes of it.
    /// </summary>
    public void HubCallPlayLuckyGame(int moneyType, int step, int roomId, double spinId) =>
        Call(PLAY_LUCKY_GAME, moneyType, step, roomId, SlotHubRecord.IdText(spinId));
}
