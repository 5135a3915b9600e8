using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The 25-line result sequence: reels and wilds, balance, lines with the bonus cells, the jackpot, free
/// spins, a big win, the bonus game, the win with its gamble offer, then auto play or the idle replay.</summary>
public sealed partial class LGameSlot25Line
{
    public const string BonusReplayText = "Bonus Game";

    [NotStored]
    private bool isCelebrating;

    [NotStored]
    private bool isBonusPlaying;

    /// <summary>Set while the table waits before the next automatic spin: the auto switch then sends nothing itself.</summary>
    [NotStored]
    private bool isAutoWaiting;

    protected override IReadOnlyList<(int Line, double Prize, List<int> Cells)> LastLines =>
        lastResult?.PrizeLines.Select(p => (p.LineId, p.PrizeValue, p.Position)).ToList() ?? [];

    protected override double LastTotalPrize => lastResult?.TotalPrizeValue ?? 0;

    protected override bool IsAutoPending => isAutoWaiting;

    protected override bool HasReplayExtra => lastResult?.IsBonusGame() == true;

    protected override IEnumerator ReplayExtra(List<int> cells)
    {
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
        btAutoSpin.Enabled = isAutoSpin;
        var result = SlotHubRecord.Read<SRSSlot25LineResultSpin>(datas);
        if (result.ResponseStatus != 1)
        {
            HandleRefusedSpin(result.Balance);
            return;
        }

        BeginResult(result.Jackpot);
        waitMachineFinish = StartRoutine(WaitMachineFinish(result));
    }

    private IEnumerator WaitMachineFinish(SRSSlot25LineResultSpin result)
    {
        yield return RunReels(result.GetSlotData(), () => lastResult = result);
        var hadFree = accountSpin.FreeSpins;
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

        if (result.AddFreeSpin >= 1 && hadFree <= 0)
        {
            yield return Celebrate(Slot25LineWinType.FREE, result.AddFreeSpin);
            yield return Wait.Seconds(CelebrationPauseSeconds);
        }

        accountSpin.FreeSpins = result.FreeSpins >= 1 ? result.FreeSpins
            : result.AddFreeSpin >= 1 ? result.AddFreeSpin
            : result.FreeSpins;
        SetNotifyFree();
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

    private IEnumerator PlayBonus(SRSSlot25LineResultSpin result)
    {
        var bonusCount = GetBonusCount(result.SlotsData);
        bonusResult = null;
        yield return Celebrate(Slot25LineWinType.BONUS, -1);
        isBonusPlaying = true;
        var finished = false;
        UILayerController.Instance?.ShowLayer(BonusLayerKey, _assetBundleConfig?.name ?? "", layer =>
        {
            if (layer is not LGameSlot25LineBonus bonus)
            {
                return;
            }

            bonus.Init(_config, result.BonusGame, roomBetValue, () =>
            {
                if (finished)
                {
                    return;
                }

                finished = true;
                isBonusPlaying = false;
                _server?.HubCallFinishBonusGame(moneyType, result.SpinId);
            }, bonusCount);
        });
        yield return Wait.Until(() => !isBonusPlaying);
        yield return Wait.Until(() => bonusResult != null);
        yield return Wait.Until(() => bonusResult == null);
    }

    private void ShowWin(SRSSlot25LineResultSpin result)
    {
        if (result.TotalPrizeValue > 0)
        {
            PlaySound(_config.audioWin);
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
            if (isAutoSpin)
            {
                ButtonSpinClickListener();
                yield break;
            }
        }

        if (!_minigame.isPlaying)
        {
            EnableToPlay();
        }

        StartAnimLastResult();
    }

    /// <summary>Shows a celebration and waits until it has closed; a second callback changes nothing.</summary>
    private IEnumerator Celebrate(Slot25LineWinType type, double money)
    {
        isCelebrating = true;
        UILayerController.Instance?.ShowLayer(WinLayerKey, _assetBundleConfig?.name ?? "", layer =>
        {
            if (layer is LGameSlot25LineWin win)
            {
                win.Init(type, _config, () => isCelebrating = false, money);
            }
            else
            {
                isCelebrating = false;
            }
        });
        yield return Wait.Until(() => !isCelebrating);
    }

    /// <summary>A bonus game's end: its celebration shows while the balance takes the server's figure, unless the
    /// push was short or garbled.</summary>
    private void HandleBonusGameResult(object?[] datas)
    {
        var record = new SRSSlot25LineFinishBonusGame(datas);
        bonusResult = record;
        UILayerController.Instance?.ShowLayer(WinLayerKey, _assetBundleConfig?.name ?? "", layer =>
        {
            if (layer is LGameSlot25LineWin win)
            {
                win.Init(Slot25LineWinType.FINISH_BONUS, _config, () => bonusResult = null, record.prizeValue);
            }
            else
            {
                bonusResult = null;
            }
        });
        if (record.IsComplete)
        {
            Database.Instance.UpdateUserMoney(record.moneyType, record.balance, false);
        }
    }
}
