using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Widgets;

namespace Xivo.Client.Shell.Lobby;

/// <summary>The tile's amounts and its sound.</summary>
public sealed partial class ViewElementGame
{
    /// <summary>The index of the text that game 2 sets at once before it counts.</summary>
    private const int SetAtOnceIndex = 2;

    public List<ZTTextValueChange> txtQuanityBet = [];

    /// <summary>Counts text <paramref name="index"/> to an amount, as money, in <paramref name="timeRun"/> seconds.</summary>
    public void SetQuantityBet(double bet, int index, float timeRun)
    {
        if (txtQuanityBet.Count == 0 || index < 0 || index >= txtQuanityBet.Count || txtQuanityBet[index] == null)
        {
            return;
        }

        if (index == SetAtOnceIndex && gameId == GameIds.Slot25Line)
        {
            txtQuanityBet[SetAtOnceIndex].SetNumber(bet);
        }

        var text = txtQuanityBet[index];
        text.StopValueChange();
        text.isMoney = true;
        text.SetTimeRun(timeRun);
        text.UpdateNumber(bet);
    }

    private static void PlayTapSound(bool isPlaySound)
    {
        if (isPlaySound)
        {
            AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        }
    }
}
