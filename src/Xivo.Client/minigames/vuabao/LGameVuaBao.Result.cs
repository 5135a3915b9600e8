using System.Collections;
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Animation;

namespace Xivo.Client.MiniGames.VuaBao;

/// <summary>How the Vua Bão window shows a spin result, replays the last win and lights the win amount.</summary>
public sealed partial class LGameVuaBao
{
    public const double PerfectRatio = 25;
    public const double BigWinRatio = 10;
    public const float NoPrizeSeconds = 0.5f;
    public const float ReplayStartSeconds = 1.5f;
    public const float ReplayLineSeconds = 2.5f;
    public const float ReplayAllSeconds = 1.5f;
    public const float ReplayPauseSeconds = 1.5f;
    public const float AmountScaleFrom = 0.8f;
    public const float AmountScaleTo = 1.2f;
    public const float AmountScaleSeconds = 0.5f;
    public const int ColourSteps = 70;
    public const float ColourStepSeconds = 0.02f;

    private static readonly Color Yellow = Color.Hex("#FFE14D");

    [NotStored]
    public Routine? playLastResult;

    private Routine? resultDisplay;
    private Routine? colourAnimation;

    /// <summary>The balance of the result on show, until it has been applied or dropped.</summary>
    private (int MoneyType, double Balance, DateTime Arrived)? heldBalance;

    private void OnResultSpin(object? data)
    {
        if (!HubArgument.TryRead(data, out SRSVuaBaoResultSpin result))
        {
            RefuseSpin(null);
            return;
        }

        if (result._ResponseStatus < 0 || !result.IsReadable() || !result.LoadPrizesData())
        {
            RefuseSpin(result._ResponseStatus < 0 ? result._Balance : null);
            return;
        }

        SpinID.Text = "#" + result._SpinID.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        lastUpdateMoney = SessionClock.Now;
        isSpinning = true;
        heldBalance = (spinMoneyType, result._Balance, lastUpdateMoney);
        slotMachine.HideItemWin();
        slotMachine.HideLineWin();
        StopReplay();
        resultDisplay = StartRoutine(ShowResult(result));
    }

    /// <summary>A spin the server refused, or a record that can't be shown: the server's balance when it sent one,
    /// else the stake goes back; auto play stops and the controls are free again.</summary>
    private void RefuseSpin(double? balance)
    {
        var account = Database.Instance.Account();
        if (balance is { } known)
        {
            Database.Instance.UpdateUserMoney(spinMoneyType, known);
        }
        else if (account != null && spinStake > 0)
        {
            Log.Warn("Vua Bão: a spin result could not be read; the stake is given back");
            Database.Instance.UpdateUserMoney(spinMoneyType, account.GetCurrentBalance(spinMoneyType) + spinStake);
        }

        spinStake = 0;
        isAuto = false;
        btAuto.SetupAll(false);
        ReleaseControls();
    }

    private IEnumerator ShowResult(SRSVuaBaoResultSpin result)
    {
        lastResult = result;
        slotMachine.StartMachineLeftToRight(result.GetItems());
        yield return Wait.Seconds(timePlaySpin);
        Play(_SREEL_SPIN);
        yield return Wait.Until(() => !slotMachine.isRunning);
        slotMachine.ShowLineAndItemWin(result.GetLinesWin(), MarkedCells(result, result.prizesDatas));
        ApplyHeldBalance();
        var money = result.GetMoneyBonus();
        if (result._IsJackpot)
        {
            Play(_SJACKPOT);
            uiWin.InitJackpot((float)money);
            yield return Wait.Until(() => !uiWin.Node.ActiveSelf);
        }
        else if (result._TotalPrizeValue > 0)
        {
            var ratio = roomBetValue > 0 ? money / roomBetValue : 0;
            if (ratio >= PerfectRatio)
            {
                Play(_SBIGWIN);
                uiWin.InitPerfect((float)money);
                yield return Wait.Until(() => !uiWin.Node.ActiveSelf);
            }
            else if (ratio >= BigWinRatio)
            {
                Play(_SBONUS);
                uiWin.InitBigWin((float)money);
                yield return Wait.Until(() => !uiWin.Node.ActiveSelf);
            }
            else
            {
                Play(_SWIN);
                ShowMoneyAdd(money);
                yield return Wait.Until(() => !txtMoneyAdd.Node.ActiveSelf);
            }
        }
        else
        {
            yield return Wait.Seconds(NoPrizeSeconds);
        }

        resultDisplay = null;
        isSpinning = false;
        slotMachine.HideLineWin();
        StartReplay();
        if (isAuto)
        {
            ButtonSpinClickListener();
        }
        else
        {
            btSpin.Interactable = true;
        }
    }

    /// <summary>Applies the result's balance to the money type it was played in, unless it changed since.</summary>
    private void ApplyHeldBalance()
    {
        if (heldBalance is not { } held)
        {
            return;
        }

        heldBalance = null;
        spinStake = 0;
        if (Database.Instance.CanUpdateMoney(held.MoneyType, held.Arrived))
        {
            Database.Instance.UpdateUserMoney(held.MoneyType, held.Balance);
        }
    }

    /// <summary>A result display cut off by hiding or a lost connection: its balance still lands, and the window is
    /// left idle rather than spinning for ever.</summary>
    private void CutResultShort()
    {
        StopAllRoutines();
        resultDisplay = null;
        playLastResult = null;
        colourAnimation = null;
        ApplyHeldBalance();
        uiWin.Close();
        if (isSpinning || !btSpin.Interactable)
        {
            isAuto = false;
            btAuto.SetupAll(false);
        }

        slotMachine.ClearUI();
        spinStake = 0;
        ReleaseControls();
    }

    /// <summary>A spin call with no result to wait for: refused by the server, the stake goes back; lost with the
    /// connection, the window lets go of it as of a push lost while the connection was away.</summary>
    private void OnSpinCallFailed(bool refused)
    {
        if (isSpinning || spinStake == 0)
        {
            return;
        }

        if (refused && Database.Instance.Account() is { } account)
        {
            Database.Instance.UpdateUserMoney(spinMoneyType, account.GetCurrentBalance(spinMoneyType) + spinStake);
        }

        ReleaseUnansweredSpin();
        if (refused)
        {
            Fail(CallbackSignalRServer.SpinRefusedText);
        }
    }

    /// <summary>A push sent while the connection was away is lost: a spin still waiting for its result lets go of
    /// the spin button and of auto play. The stake stays taken, as the server may have played it.</summary>
    private void ReleaseUnansweredSpin()
    {
        if (isSpinning || btSpin.Interactable)
        {
            return;
        }

        spinStake = 0;
        isAuto = false;
        btAuto.SetupAll(false);
        ReleaseControls();
    }

    private void StartReplay()
    {
        StopReplay();
        if (lastResult is { _PrizesData.Length: > 0 } result)
        {
            playLastResult = StartRoutine(Replay(result));
        }
    }

    private void StopReplay()
    {
        StopRoutine(playLastResult);
        playLastResult = null;
    }

    private IEnumerator Replay(SRSVuaBaoResultSpin result)
    {
        var money = result.GetMoneyBonus();
        yield return Wait.Seconds(ReplayStartSeconds);
        while (true)
        {
            foreach (var prize in result.prizesDatas)
            {
                slotMachine.ShowLineAndItemWin([prize.line], prize.GetPosition(mapItemWins, result.itemIds));
                yield return Wait.Seconds(ReplayLineSeconds);
            }

            if (money > 0)
            {
                ShowMoneyAdd(money);
            }

            slotMachine.ShowLineAndItemWin([.. result.prizesDatas.Select(p => p.line)],
                MarkedCells(result, result.prizesDatas));
            yield return Wait.Seconds(ReplayAllSeconds);
            slotMachine.HideLineWin();
            slotMachine.HideItemWin();
            yield return Wait.Seconds(ReplayPauseSeconds);
        }
    }

    private List<int> MarkedCells(SRSVuaBaoResultSpin result, List<SRSVuaBaoPrizesData> prizes) =>
        [.. prizes.SelectMany(p => p.GetPosition(mapItemWins, result.itemIds))];

    private void ShowMoneyAdd(double money)
    {
        txtMoneyAdd.Text = ZTCommon.ConvertStringMoney(money);
        // Shown anew, so that its own timer starts again.
        txtMoneyAdd.Node.SetActive(false);
        txtMoneyAdd.Node.SetActive(true);
        StopRoutine(colourAnimation);
        colourAnimation = StartRoutine(LightAmount());
    }

    private IEnumerator LightAmount()
    {
        var node = txtMoneyAdd.Node;
        node.LocalScale = new Vector2(AmountScaleFrom, AmountScaleFrom);
        node.ScaleTo(AmountScaleTo, AmountScaleSeconds);
        var p = 0f;
        for (var step = 0; step < ColourSteps; step++)
        {
            txtMoneyAdd.Color = Color.Lerp(txtMoneyAdd.Color, Yellow, p);
            p += 1f / ColourSteps;
            yield return Wait.Seconds(ColourStepSeconds);
        }
    }
}
