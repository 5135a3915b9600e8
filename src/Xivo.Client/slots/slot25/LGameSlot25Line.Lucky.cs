using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The gamble on a win: the table hands the panel over, holds auto play while it runs, relays its steps
/// and answers, and gives the table back (or resumes auto play) once.</summary>
public sealed partial class LGameSlot25Line
{
    public const string GambleRefusedText = "Không chơi được Mini Game! xin thử lại sau!";

    public const int GambleStart = 1;
    public const int GambleOpen = 2;
    public const int GambleStop = 0;

    /// <summary>Set from the start of a gamble until it is handed back, so a second hand-back changes nothing.</summary>
    [NotStored]
    public bool isGambling;

    public void ButtonLieuClickListener()
    {
        if (lastResult == null || isGambling)
        {
            return;
        }

        Click();
        DisableToPlay();
        isGambling = true;
        isAutoSpinCache = isAutoSpin;
        isAutoSpin = false;
        _minigame.Init(_config);
        OnSendPlayLuckyGame(GambleStart);
    }

    public void OnSendPlayLuckyGame(int step) =>
        _server?.HubCallPlayLuckyGame(moneyType, step, roomBetId, lastResult?.SpinId ?? 0);

    private void HandleLuckyGameResult(object?[] datas)
    {
        var answer = SlotHubRecord.Read<SRSSlot25LineLuckyGameResult>(datas);
        if (answer.ResponseStatus <= 0)
        {
            var wasGambling = isGambling;
            _minigame.ClearUI();
            OnPlayLuckyGameDone();
            if (wasGambling)
            {
                Toast(GambleRefusedText);
            }

            return;
        }

        if (_minigame.isPlaying)
        {
            _minigame.LoadResult(answer);
        }

        if (answer.Balance > 1)
        {
            Database.Instance.UpdateUserMoney(moneyType, answer.Balance, false);
        }
    }

    public void OnPlayLuckyGameDone()
    {
        _minigame.ClearUI();
        if (!isGambling)
        {
            return;
        }

        isGambling = false;
        if (!isAutoSpinCache || IsPlaying)
        {
            EnableToPlay();
            return;
        }

        isAutoSpin = true;
        ButtonSpinClickListener();
    }

    /// <summary>A lost connection also ends a gamble: its answers can't come any more.</summary>
    protected override void StopPlaying()
    {
        EndGamble();
        isAutoSpinCache = false;
        base.StopPlaying();
    }

    /// <summary>Closes a gamble without handing the table back: the table is being reset.</summary>
    private void EndGamble()
    {
        isGambling = false;
        _minigame.ClearUI();
    }
}
