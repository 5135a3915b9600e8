using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line result sequence: reels, balance, lines, free spins, celebrations, the bonus game, the win,
/// then auto play or the idle replay.</summary>
public sealed partial class LGameSlot20Line
{
    protected override IReadOnlyList<(int Line, double Prize, List<int> Cells)> LastLines =>
        lastResult?.PrizesData.Select(p => (p.LineID, p.PrizeValue, p.Items)).ToList() ?? [];

    protected override double LastTotalPrize => lastResult?.TotalPrizeValue ?? 0;

    protected override bool HasBonusResult => bonusResult != null;

    private void HandleSpinResult(object?[] datas)
    {
        var result = SlotHubRecord.Read<SRSSlot20LineResultSpin>(datas);
        if (AcceptResult(result.ResponseStatus, result.Balance, result.Jackpot))
        {
            waitMachineFinish = StartRoutine(WaitMachineFinish(result));
        }
    }

    private IEnumerator WaitMachineFinish(SRSSlot20LineResultSpin result)
    {
        yield return RunReels(result.GetSlotData(), () => lastResult = result);
        var hadFree = accountSpin.FreeSpin;
        if (hadFree < 1 || result.Balance > 0)
        {
            Database.Instance.UpdateUserMoney(moneyType, result.Balance, false);
        }

        if (result.PrizesData.Count == 0)
        {
            accountSpin.FreeSpin = result.TotalFreeSpin;
            SetNotifyFree();
            yield return EndResult(result.TotalPrizeValue);
            yield break;
        }

        ShowWins(result.PrizesData.Select(p => p.LineID), result.PrizesData.SelectMany(p => p.Items));
        if (result.TotalFreeSpin >= 1 && hadFree <= 0)
        {
            yield return Celebrate(Slot20LineWinType.FREE, result.TotalFreeSpin);
            yield return Wait.Seconds(CelebrationPauseSeconds);
        }

        accountSpin.FreeSpin = result.TotalFreeSpin;
        SetNotifyFree();
        yield return JackpotOrBigWin(result);
        if (result.BonusGame is { StartBonus: > 0 } bonus)
        {
            yield return PlayBonus(result, bonus);
        }

        ShowWin(result);
        yield return EndResult(result.TotalPrizeValue);
    }

    private IEnumerator JackpotOrBigWin(SRSSlot20LineResultSpin result)
    {
        if (!result.IsJackpot)
        {
            var kind = BigWinKind(result.TotalPrizeValue);
            if (kind >= 0)
            {
                yield return Celebrate((Slot20LineWinType)kind, result.TotalPrizeValue);
                yield return Wait.Seconds(CelebrationPauseSeconds);
            }

            yield break;
        }

        // A count above the prize lines has no amount of its own: the extra celebrations are skipped.
        var amounts = result.PrizesData.Select(p => p.PrizeValue).OrderByDescending(v => v).ToList();
        var count = Math.Min(Math.Max(1, result.TotalJackpot), Math.Max(1, amounts.Count));
        for (var i = 0; i < count; i++)
        {
            yield return Celebrate(Slot20LineWinType.JACKPOT, i < amounts.Count ? amounts[i] : result.TotalPrizeValue);
            yield return Wait.Seconds(CelebrationPauseSeconds);
        }
    }

    private IEnumerator PlayBonus(SRSSlot20LineResultSpin result, SRSSlot20LineBonusGame bonus)
    {
        bonusResult = null;
        return PlayBonusGame(result.SpinID, (layer, done) =>
            (layer as LGameSlot20LineBonus)?.Init(_config, bonus, roomBetValue, done));
    }

    private void ShowWin(SRSSlot20LineResultSpin result)
    {
        if (result.TotalPrizeValue > 0)
        {
            PlaySound(_config.audioWin);
        }

        SetNotifyMoney(result.TotalPrizeValue > 0 ? ZTCommon.ConvertStringMoney(result.TotalPrizeValue) : "");
        var bonusPrize = result.BonusGame is { StartBonus: > 0, PrizeValue: > 0 } b ? b.PrizeValue : 0;
        ztTxtTotalWin.UpdateNumber(result.TotalPrizeValue + bonusPrize);
    }

    private IEnumerator EndResult(double totalPrize)
    {
        waitMachineFinish = null;
        if (!isAutoSpin)
        {
            EnableToPlay();
            StartAnimLastResult();
            yield break;
        }

        isAutoWaiting = true;
        yield return Wait.Seconds(totalPrize > 0 ? _config.timeWaitNextAuto / _machine.speed : AutoAfterLossSeconds);
        isAutoWaiting = false;
        if (isAutoSpin)
        {
            ButtonSpinClickListener();
            yield break;
        }

        EnableToPlay();
        StartAnimLastResult();
    }

    private IEnumerator Celebrate(Slot20LineWinType type, double money) => Celebrate((int)type, money);

    private void HandleFinishBonusGame(object?[] datas)
    {
        var record = new SRSSlot20LineFinishBonusGame(datas);
        bonusResult = record;
        ShowBonusEnd(record.bonusValue, record.moneyType, record.balance, record.IsComplete, () => bonusResult = null);
    }
}
