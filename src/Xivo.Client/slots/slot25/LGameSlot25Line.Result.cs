/*
 * Plays one spin result from the hub push to the next spin or the idle replay. HandleSpinResult
 * starts WaitMachineFinish when AcceptResult agrees, and that routine yields to each stage in
 * turn, so a later stage waits for the earlier one. The callback given to RunReels sets
 * lastResult, which then feeds LastLines, LastTotalPrize and ReplayExtra. HandleBonusGameResult
 * runs apart from this routine and leaves its record in bonusResult for HasBonusResult to report.
 */
using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The 25-line result sequence: reels and wilds, balance, lines with the bonus cells, the jackpot, free
/// spins, a big win, the bonus game, the win with its gamble offer, then auto play or the idle replay.</summary>
public sealed partial class LGameSlot25Line
{
    public const string BonusReplayText = "Bonus Game";

    protected override IReadOnlyList<(int Line, double Prize, List<int> Cells)> LastLines =>
        lastResult?.PrizeLines.Select(p => (p.LineId, p.PrizeValue, p.Position)).ToList() ?? [];

    protected override double LastTotalPrize => lastResult?.TotalPrizeValue ?? 0;

    protected override bool HasBonusResult => bonusResult != null;

    protected override bool HasReplayExtra => lastResult?.IsBonusGame() == true;

    protected override IEnumerator ReplayExtra(List<int> cells)
    {
        // The result is checked again here because lastResult may be set to null between the
        // HasReplayExtra test and this step.
        if (lastResult?.IsBonusGame() != true)
        {
            yield break;
        }

        var bonusCells = _machine.GetListItemBonus();
        cells.AddRange(bonusCells);
        _machine.ShowLineAndItemWin([], bonusCells);
        SetNotifyMoney(BonusReplayText);
        yield return Wait.Seconds(ReplayLineSeconds);
    }

    private void HandleSpinResult(object?[] datas)
    {
        var result = SlotHubRecord.Read<SRSSlot25LineResultSpin>(datas);
        if (AcceptResult(result.ResponseStatus, result.Balance, result.Jackpot))
        {
            waitMachineFinish = StartRoutine(WaitMachineFinish(result));
        }
    }

    private IEnumerator WaitMachineFinish(SRSSlot25LineResultSpin result)
    {
        yield return RunReels(result.GetSlotData(), () => lastResult = result);
        // The count before this result is kept, since accountSpin is overwritten further down and
        // two tests need the old value.
        var hadFree = accountSpin.FreeSpins;
        // If free spins were left, a balance of 0 or less is not written: with hadFree 3 and
        // Balance 0 the player's money stays as it is. With hadFree 0 the balance is written
        // whatever it is.
        if (hadFree < 1 || result.Balance > 0)
        {
            Database.Instance.UpdateUserMoney(moneyType, result.Balance, false);
        }

        var hasBonus = result.IsBonusGame();
        if (result.PrizeLines.Count > 0 || hasBonus)
        {
            ShowWins(result.PrizeLines.Select(p => p.LineId), result.PrizeLines.SelectMany(p => p.Position),
                _machine.GetListItemBonus());
            if (result.IsJackpot)
            {
                yield return Celebrate(Slot25LineWinType.JACKPOT, result.TotalJackpotValue);
                yield return Wait.Seconds(CelebrationPauseSeconds);
            }
        }

        // Free spins added while others were still left get no celebration. The amount passed is a
        // number of spins, not money.
        if (result.AddFreeSpin >= 1 && hadFree <= 0)
        {
            yield return Celebrate(Slot25LineWinType.FREE, result.AddFreeSpin);
            yield return Wait.Seconds(CelebrationPauseSeconds);
        }

        // The server's total wins over the added count: FreeSpins 4 with AddFreeSpin 5 gives 4,
        // FreeSpins 0 with AddFreeSpin 5 gives 5, and 0 with 0 gives 0.
        accountSpin.FreeSpins = result.FreeSpins >= 1 ? result.FreeSpins
            : result.AddFreeSpin >= 1 ? result.AddFreeSpin
            : result.FreeSpins;
        SetNotifyFree();
        // A negative kind means the prize is no big win. A jackpot is left out so that one prize
        // isn't celebrated twice.
        if (!result.IsJackpot && BigWinKind(result.TotalPrizeValue) is var kind and >= 0)
        {
            yield return Celebrate((Slot25LineWinType)kind, result.TotalPrizeValue);
            yield return Wait.Seconds(CelebrationPauseSeconds);
        }

        if (hasBonus)
        {
            yield return PlayBonus(result);
        }

        ShowWin(result);
        yield return EndResult(result.TotalPrizeValue);
    }

    /// <summary>
    /// This is a plain method that returns a routine, so its body runs at the call, before the
    /// first wait.
    /// </summary>
    private IEnumerator PlayBonus(SRSSlot25LineResultSpin result)
    {
        var bonusCount = GetBonusCount(result.SlotsData);
        // The old record is dropped before the layer opens, so HasBonusResult stays false until a
        // new bonus push arrives.
        bonusResult = null;
        return PlayBonusGame(result.SpinId, (layer, done) =>
            (layer as LGameSlot25LineBonus)?.Init(_config, result.BonusGame, roomBetValue, done, bonusCount));
    }

    private void ShowWin(SRSSlot25LineResultSpin result)
    {
        if (result.TotalPrizeValue > 0)
        {
            PlaySound(_config.audioWin);
            // The gamble button appears after a win; DisableToPlay and ClearUI hide it again.
            btLieu.Node.SetActive(true);
            ShowMascot(win: true);
        }

        SetNotifyMoney(result.TotalPrizeValue > 0 ? ZTCommon.ConvertStringMoney(result.TotalPrizeValue) : "");
        ztTxtTotalWin.UpdateNumber(result.TotalPrizeValue);
    }

    private IEnumerator EndResult(double totalPrize)
    {
        waitMachineFinish = null;
        if (isAutoSpin)
        {
            isAutoWaiting = true;
            yield return Wait.Seconds(totalPrize > 0 ? _config.timeWaitNextAuto : AutoAfterLossSeconds);
            isAutoWaiting = false;
            // Auto play may have been switched off during the wait, by the player or by a gamble
            // starting, so the flag is read again before spinning.
            if (isAutoSpin)
            {
                ButtonSpinClickListener();
                yield break;
            }
        }

        // While the gamble panel is playing the table stays locked; OnPlayLuckyGameDone gives it
        // back instead.
        if (!_minigame.isPlaying)
        {
            EnableToPlay();
        }

        StartAnimLastResult();
    }

    private IEnumerator Celebrate(Slot25LineWinType type, double money) => Celebrate((int)type, money);

    private void HandleBonusGameResult(object?[] datas)
    {
        var record = new SRSSlot25LineFinishBonusGame(datas);
        bonusResult = record;
        // The record stays in bonusResult until ShowBonusEnd runs the callback that clears it.
        ShowBonusEnd(record.prizeValue, record.moneyType, record.balance, record.IsComplete, () => bonusResult = null);
    }
}
