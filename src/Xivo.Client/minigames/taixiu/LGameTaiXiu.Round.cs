/*
 * Drives a round from the state held in _taixiu. UpdateGame is the entry: it clears for a new
 * round, starts the betting count-down with WaitBetting, or starts WaitShowResult for the result.
 * That sequence waits for a settlement if the player has bet, shows refund and matched money,
 * plays the dice, and may hand over to Squeeze before the win is shown and credited. Settlements
 * arrive apart from it through TakeWinResult, and sequenceRunning and credited decide who credits
 * them and keep it to once.
 */
using System.Collections;
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The round as it goes: count-downs and their ticks, the dragon's spin-up and the result sequence.</summary>
public sealed partial class LGameTaiXiu
{
    public const string NewRoundText = "Bắt đầu phiên mới";

    /// <summary>Betting seconds left when the dragon starts to spin up.</summary>
    public const float DragonSeconds = 10f;

    public const float DragonSpeedFrom = 120f;
    public const float DragonSpeedTo = 500f;

    /// <summary>Seconds the reveal keeps for itself before a squeeze is offered.</summary>
    public const float RevealReserve = 7f;

    /// <summary>The least squeeze time worth offering.</summary>
    public const float LeastSqueeze = 5f;

    public const float BowlMoveSeconds = 0.3f;
    public const float FadeSeconds = 1f;
    public const int HurryUpSeconds = 5;

    /// <summary>
    /// With at least this many seconds left the result plays in full, with its waits and dice
    /// animation. With fewer it jumps to the outcome.
    /// </summary>
    public float maxTimeGameOver = 12f;
    /// <summary>
    /// Seconds the full sequence waits for the dice, also taken off the time offered for a squeeze.
    /// </summary>
    public float maxTimeAnimDice = 2f;
    /// <summary>
    /// How far the bowl must be from the centre to count as lifted. posAutoMoveBatUp lies 220 away,
    /// beyond this range.
    /// </summary>
    public float rangeBatUp = 120f;
    public Vector2 posAutoMoveBatUp = new(0, 220);
    public bool allowCanKeo = true;
    public bool isShowCanCua = true;

    public Node? gBatUp;
    public Node? gNanContent;
    public Node? gLightWin;
    public Node? gEffectCanKeo;
    public CanvasGroup? dragonAlpha;
    public ZTRotate? dragonRotate;
    public List<Animator> animGates = [];
    public Animator? animResultGameOver;
    public Node? imgLightDotResult;
    public Label? txtResult;
    public Label? txtRefundTai;
    public Label? txtRefundXiu;

    [NotStored]
    public bool isNan;

    /// <summary>
    /// Squeeze seconds still left. Squeeze counts it down each frame and gives what is unused back
    /// to the closing count-down.
    /// </summary>
    [NotStored]
    public float timeForNan;

    [NotStored]
    public bool isPlayResult;

    /// <summary>The settlements credited, so none is credited twice. Each push is one settlement: a round's missed
    /// settlement heard on entry in a later round is not that round's.</summary>
    private readonly HashSet<SRSTaiXiuWinResult> credited = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// True from the start of WaitShowResult to its end or to the end of Squeeze. It stops a second
    /// sequence from starting and tells TakeWinResult to leave the credit to the running one, so
    /// each way out has to clear it.
    /// </summary>
    private bool sequenceRunning;

    public void UpdateGame()
    {
        switch (_taixiu.CurrentState)
        {
            case TaiXiuGameState.PrepareNewRound:
                ClearUI();
                _taixiu.StartNewGame();
                ShowNotify(NewRoundText);
                ztCountDown.Node.SetActive(true);
                ztCountDown.SetSeconds(0);
                SendRequest.SendCheckTaiXiuEvent(API.TaiXiuEvent);
                break;
            case TaiXiuGameState.ShowResult:
                SetBottom(TriggerIdle, open: false);
                if (dragonAlpha != null)
                {
                    dragonAlpha.Alpha = 1;
                    dragonAlpha.FadeTo(0, FadeSeconds);
                }

                UpdateGameInfo();
                // Session info can be pushed again while the result shows, so a running sequence
                // is not doubled. A start also needs a point to show and more than a second left.
                if (_taixiu.GetPoint() > 0 && _taixiu.Ellapsed > 1 && !sequenceRunning)
                {
                    ztCountDown.Node.SetActive(false);
                    StartRoutine(WaitShowResult(_taixiu.Ellapsed));
                }

                break;
            case TaiXiuGameState.Betting:
                ztCountDown.Node.SetActive(true);
                ztCountDown.SetSeconds(_taixiu.Ellapsed);
                ztCountDown.StartCoundown(_taixiu.Ellapsed);
                if (_taixiu.Ellapsed > 1)
                {
                    StartRoutine(WaitBetting());
                }

                UpdateGameInfo();
                break;
        }
    }

    public void UpdateGameInfo()
    {
        // Format F0 writes the session number as whole digits, without decimals or an exponent.
        // Before a session is known the label stays blank.
        txtId.Text = _taixiu.SessionID > 0 ? "#" + _taixiu.SessionID.ToString("F0", CultureInfo.InvariantCulture) : "";
        txtTaiMoney.SetNumber(_taixiu.TotalBetTai);
        txtXiuMoney.SetNumber(_taixiu.TotalBetXiu);
        txtTaiPlayer.Text = _taixiu.TotalTai.ToString(CultureInfo.InvariantCulture);
        txtXiuPlayer.Text = _taixiu.TotalXiu.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateCanKeo()
    {
        if (!isShowCanCua)
        {
            return;
        }

        // Only the smaller side's money is matched, so both labels show it: totals of 500 and 300
        // give 300 twice. The totals in the model do not change.
        var matched = Math.Min(_taixiu.TotalBetTai, _taixiu.TotalBetXiu);
        txtTaiMoney.SetNumber(matched);
        txtXiuMoney.SetNumber(matched);
    }

    /// <summary>
    /// The hurry-up sound belongs to betting alone: 5 sounds it while bets are open, 6 gives the
    /// plain tick, and 5 in another state gives the plain tick too.
    /// </summary>
    public void OnCountDownChangeNumber(int number) =>
        Play(number <= HurryUpSeconds && _taixiu.CurrentState == TaiXiuGameState.Betting ? _SHURRYUP : _STICKTACK);

    public void OnCountDownSpecial()
    {
    }

    public IEnumerator WaitBetting()
    {
        // On entry late in the betting the condition already holds, so the dragon starts at once
        // with less time to speed up.
        yield return Wait.Until(() => ztCountDown.countdown <= DragonSeconds);
        if (dragonRotate == null || dragonAlpha == null)
        {
            yield break;
        }

        dragonRotate.speed = DragonSpeedFrom;
        dragonAlpha.Alpha = 0;
        dragonAlpha.FadeTo(1, FadeSeconds);
        var rotate = dragonRotate;
        // The speed-up ends about a second before the count-down does: from 10 seconds left it
        // takes 9. The floor of 0.01 keeps the duration above zero when a second or less is left.
        rotate.Node.TweenValue(DragonSpeedFrom, DragonSpeedTo, Math.Max(0.01f, ztCountDown.countdown - 1),
            value => rotate.speed = value);
    }

    public IEnumerator WaitShowResult(float time)
    {
        sequenceRunning = true;
        Play(_STIMEOUT);
        // Decided once from the seconds left at the start, so later steps agree on it: 15 seconds
        // plays in full, 8 takes the short way.
        isPlayResult = time >= maxTimeGameOver;
        var hasBet = _taixiu.TotalMeBetTai > 0 || _taixiu.TotalMeBetXiu > 0;
        if (hasBet)
        {
            // Without full play it waits as well, so both sides' refunds show alike and the credit comes with them.
            yield return Wait.Until(() => _taixiu.WinResult != null);
            // The refund comes off the own bet only after the settlement is there, since
            // UpdateRefundCoin reads it from the model.
            UpdateRefundCoin();
        }

        if (allowCanKeo)
        {
            UpdateCanKeo();
            if (isPlayResult)
            {
                Play(_SCANCUA);
                // Each second waited is taken off time, as the squeeze time and the closing
                // count-down are worked out from what remains.
                time -= 1;
                gEffectCanKeo?.SetActive(true);
                yield return Wait.Seconds(1);
            }
        }

        if (isPlayResult)
        {
            time -= 1;
            yield return Wait.Seconds(1);
        }

        gEffectCanKeo?.SetActive(false);
        // A result is expected here: UpdateGame starts the sequence only with GetPoint() above 0.
        var dice = _taixiu.Result!.Dices;
        if (isPlayResult)
        {
            _dice.Init(dice);
            yield return Wait.Seconds(maxTimeAnimDice);
        }
        else
        {
            _dice.Show(dice);
            yield return Wait.Frame;
        }

        isNan = false;
        if (_taixiu.IsNan)
        {
            // With the default settings, 20 seconds left become 18 after the two waits, and 18 - 7
            // - 2 gives 9, enough for a squeeze. From 15 seconds it is 13 - 7 - 2 = 4, which is
            // too little, so the dice are shown openly.
            timeForNan = time - RevealReserve - (isPlayResult ? maxTimeAnimDice : 0);
            if (timeForNan > LeastSqueeze && gBatUp != null && gNanContent != null)
            {
                yield return Squeeze(time);
                // Squeeze has its own reveal, credit and closing count-down, so going on would run
                // them a second time.
                yield break;
            }
        }

        _dice.OnDiceDone();
        WinStep();
        ztCountDownNan.Node.SetActive(true);
        // This counter shows the point of the dice here, not seconds.
        ztCountDownNan.SetSeconds(_taixiu.GetPoint());
        ztCountDownEnd.Node.SetActive(true);
        ztCountDownEnd.StartCoundown(time);
        gLightWin?.SetActive(true);
        // In full play the balance and win text wait until the reveal has been seen. The short way
        // gives it a single frame.
        yield return isPlayResult ? Wait.Seconds(RevealReserve) : Wait.Frame;
        UpdateUserInfo();
        UpdateMoneyGameOver();
        sequenceRunning = false;
    }

    private IEnumerator Squeeze(float time)
    {
        isNan = true;
        // The whole squeeze time is set aside first and the unused part added back after the loop:
        // 18 with 9 for the squeeze leaves 9, and a bowl lifted with 3 left makes it 12.
        time -= timeForNan;
        gBatUp!.LocalPosition = Vector2.Zero;
        gNanContent!.SetActive(true);
        _dice.OnDiceDone();
        if (dragBatUp != null)
        {
            dragBatUp.isStop = false;
        }

        // The loop ends when the content is switched off, when the time runs out, or when the bowl
        // is moved out of range. Only running out of time moves the bowl away by itself.
        while (gNanContent.ActiveSelf)
        {
            timeForNan -= Time.DeltaTime;
            if (timeForNan <= 0)
            {
                if (dragBatUp != null)
                {
                    dragBatUp.isStop = true;
                }

                gBatUp.LocalMoveTo(posAutoMoveBatUp, BowlMoveSeconds);
                break;
            }

            // For the last seven seconds the counter shows the time left. The test for an inactive
            // node makes it start once and not on every frame.
            if (timeForNan < RevealReserve && !ztCountDownNan.Node.ActiveSelf)
            {
                ztCountDownNan.Node.SetActive(true);
                ztCountDownNan.StartCoundown(timeForNan);
            }

            if (IsBatUpOutOfBound())
            {
                break;
            }

            yield return Wait.Frame;
        }

        // The last frame can take timeForNan a little below zero, and the floor keeps that from
        // shortening time.
        time += Math.Max(0, timeForNan);
        // Switched on again because a bowl lifted early ends the loop before the counter was ever
        // shown. From here it shows the point in place of seconds.
        ztCountDownNan.Node.SetActive(true);
        ztCountDownNan.SetSeconds(_taixiu.GetPoint());
        gLightWin?.SetActive(true);
        WinStep();
        UpdateUserInfo();
        UpdateMoneyGameOver();
        yield return Wait.Seconds(2);
        time -= 2;
        ztCountDownEnd.Node.SetActive(true);
        ztCountDownEnd.StartCoundown(time);
        sequenceRunning = false;
    }

    public bool IsBatUpOutOfBound() => gBatUp != null && Vector2.Distance(Vector2.Zero, gBatUp.LocalPosition) > rangeBatUp;

    /// <summary>
    /// Shows the refund and takes it off the own bet on display: a bet of 100 with 30 refunded
    /// shows 70. It moves no balance, which is left to UpdateUserInfo. Each call subtracts again,
    /// so it belongs once in a sequence.
    /// </summary>
    public void UpdateRefundCoin()
    {
        if (_taixiu.WinResult is not { Refund: > 0 } settlement)
        {
            return;
        }

        var text = "+" + ZTCommon.ConvertStringMoney(settlement.Refund);
        if (_taixiu.TotalMeBetTai > 0)
        {
            _taixiu.TotalMeBetTai -= settlement.Refund;
            UpdateMeBet();
            ShowText(txtRefundTai, text);
        }
        else if (_taixiu.TotalMeBetXiu > 0)
        {
            _taixiu.TotalMeBetXiu -= settlement.Refund;
            UpdateMeBet();
            ShowText(txtRefundXiu, text);
        }
    }

    /// <summary>Credits the held settlement to its balance, once per session and table.</summary>
    public void UpdateUserInfo()
    {
        // Add returns false for a settlement object already credited, so the sequence, a late push
        // and a closing connection can all call this without paying twice.
        if (_taixiu.WinResult is not { } settlement || !credited.Add(settlement))
        {
            return;
        }

        var account = Net.Session.Database.Instance.Account();
        // UpdateUserMoney is given the new balance, not the gain: 1000 held, 190 awarded and 10
        // refunded makes 1200. The balance is that of the settlement's own money type, which need
        // not be this table's.
        var balance = settlement.Award + settlement.Refund + (account?.GetCurrentBalance(settlement.MoneyType) ?? 0);
        Net.Session.Database.Instance.UpdateUserMoney(settlement.MoneyType, balance, false);
    }

    public void UpdateMoneyGameOver()
    {
        // The own bets leave the table whether or not there is a settlement. A player without one
        // gets neither sound nor win text.
        txtTaiMoneyMe.Text = "";
        txtXiuMoneyMe.Text = "";
        if (_taixiu.WinResult is not { } settlement)
        {
            return;
        }

        if (settlement.Award > 0)
        {
            Play(_SWIN);
            ShowText(txtResult, "+" + ZTCommon.ConvertStringMoney(settlement.Award));
        }
        else
        {
            Play(_SLOSE);
        }
    }

    public void AddResutlToStatistic()
    {
        if (UILayerController.Instance?.GetLayer(UILayerKey.LGameTaiXiuStatistic) is LGameTaiXiuStatistic statistic
            && _taixiu.Result != null)
        {
            statistic.UpdateResult(_taixiu.Result);
        }
    }

    /// <summary>A settlement that arrives when no sequence will credit it (another table's, or after the sequence)
    /// is credited at once; one the running sequence waits for is left to it.</summary>
    private void TakeWinResult(SRSTaiXiuWinResult settlement)
    {
        // Stored before the credit, because UpdateUserInfo takes the settlement from the model and
        // not from an argument.
        _taixiu.WinResult = settlement;
        if (!sequenceRunning || settlement.MoneyType != _taixiu.MoneyType)
        {
            UpdateUserInfo();
        }

        // Heard while bets are still taken, it settles an earlier round missed while away: the round under way waits
        // for its own.
        if (_taixiu.CurrentState is TaiXiuGameState.Betting or TaiXiuGameState.EndBetting)
        {
            // Cleared only after the credit above. Left in place, it would end the next sequence's
            // wait at once with an earlier round's figures.
            _taixiu.WinResult = null;
        }
    }

    /// <summary>A settlement that a stopped sequence can no longer credit is credited now.</summary>
    private void CreditPending()
    {
        if (_taixiu.WinResult != null)
        {
            UpdateUserInfo();
        }
    }

    private void WinStep()
    {
        var gate = _taixiu.GateWin();
        if (animResultGameOver != null)
        {
            animResultGameOver.Enabled = true;
        }

        imgLightDotResult?.SetActive(true);
        if (gate < animGates.Count)
        {
            animGates[gate].SetTrigger(TriggerWin);
        }

        // The result joins the history before the strip is redrawn, since LoadHistory draws only
        // what the model holds.
        _taixiu.AddHistory();
        LoadHistory();
        AddResutlToStatistic();
    }

    /// <summary>
    /// Undoes what WinStep switched on: the result animator and light dot go off, and each gate
    /// returns to idle. The light dot and the strip's last image, where the newest result sits, are
    /// put back at their origin.
    /// </summary>
    private void ClearResultViews()
    {
        if (animResultGameOver != null)
        {
            animResultGameOver.Enabled = false;
        }

        if (imgLightDotResult != null)
        {
            imgLightDotResult.SetActive(false);
            imgLightDotResult.LocalPosition = Vector2.Zero;
        }

        if (imgHistories.Count > 0)
        {
            imgHistories[^1].Node.LocalPosition = Vector2.Zero;
        }

        foreach (var gate in animGates)
        {
            gate.SetTrigger(TriggerIdle);
        }
    }

    private static void ShowText(Label? label, string text)
    {
        if (label == null)
        {
            return;
        }

        label.Text = text;
        // Switching the node off first gives it a fresh activation even when the label was already
        // showing.
        label.Node.SetActive(false);
        label.Node.SetActive(true);
    }
}
