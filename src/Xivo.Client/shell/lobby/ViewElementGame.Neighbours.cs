namespace Xivo.Client.Shell.Lobby;

/// <summary>What the tile asks of the sound manager and the floating menu.</summary>
public sealed partial class ViewElementGame
{
    private static void PlayTapSound(bool isPlaySound)
    {
        if (!isPlaySound)
        {
            return;
        }
    }

    private static void DisconnectMenuTaiXiu()
    {
    }
}
