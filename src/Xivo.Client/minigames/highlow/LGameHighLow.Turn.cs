/*
 * Plays a High-Low turn from the stake to the collected pot. The buttons and the countdown send
 * steps through Send; an answer goes to OnStepAnswer, which either rolls a card in CardSequence or
 * reports the collection, and a failed call goes to OnStepCallFailed. The field step steers this:
 * 0 is no turn, 1 the first card, 2 or more a pot that can be collected. A stake waits in stakeOut
 * until the start is answered, and a new balance waits in pendingBalance until the card lands.
 * Resume rebuilds the display from a turn the server still holds open.
 */
using System.Collections;
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.MiniGames.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.MiniGames.HighLow;

public sealed partial class LGameHighLow
{
    public const string NotEnoughText = "Số dư của bạn không đủ!!!";
    public const string CannotCollectYetText = "Chưa thể sang lượt mới";
    public const string PressPlayText = "Bấm vào \"Chơi\" để bắt đầu chơi";
    public const string LostText = "Bạn đã thua";
    public const string StepRefusedText = "Lượt chơi không thành công, xin vui lòng thử lại!";

    /// <summary>
    /// These are the kinds of step sent to the hub, not values of the field step, which counts how
    /// far the turn has come.
    /// </summary>
    public const int StepStart = 0;
    public const int StepGuess = 1;
    public const int StepCollect = 2;

    /// <summary>The location the timer guesses with.</summary>
    public const int TimerGuess = 0;

    public const float ResumeMinimumSeconds = 2f;
    public const float JackpotDelaySeconds = 1f;
    public const float LostPauseSeconds = 1.5f;

    /// <summary>
    /// A card id is suit * 13 + rank, with ranks running from the two (0) to the ace (12). Id 25 is
    /// therefore the ace of suit 1, and id 26 the two of suit 2.
    /// </summary>
    private const int RanksPerSuit = 13;
    private const int Ace = 12;
    private const int Two = 0;

    // The collection notice as the server's texts spell it: tone marks as separate combining characters.
    private const string CollectedTurn = "L\u01B0\u01A1\u0323t #";
    private const string CollectedWon = " ba\u0323n \u0111a\u0303 th\u0103\u0301ng ";
    private const string CollectedAfter = " sau ";
    private const string CollectedSteps = " l\u00E2\u0300n m\u01A1\u0309 ba\u0300i.";

    /// <summary>
    /// Indexed by the suit of a card id, this gives the suit number used in the small pictures'
    /// names, which are numbered in another order.
    /// </summary>
    private static readonly int[] SuitOfSmallPicture = [2, 3, 0, 1];

    /// <summary>The stake taken for a start not yet answered, given back when the server refuses it.</summary>
    private (int MoneyType, double Stake)? stakeOut;

    /// <summary>The balance of an answer whose card is still rolling, applied when it lands or when cut off.</summary>
    private (int MoneyType, double Balance, DateTime Arrived)? pendingBalance;

    /// <summary>A step has been sent and its answer has not come.</summary>
    private bool awaitingAnswer;

    /// <summary>The timer ran out while a step was under way; it plays once the step has landed.</summary>
    private bool timeoutPending;

    /// <summary>
    /// Returns the window to its state before a turn. It stops a running CardSequence but leaves
    /// stakeOut and pendingBalance as they are, so a caller that cuts a turn short has to settle
    /// those itself.
    /// </summary>
    public void ClearUI()
    {
        StopAllRoutines();
        uiCard?.ClearUI();
        for (var i = 0; i < ztBtBets.Count; i++)
        {
            if (ztBtBets[i] is { } button)
            {
                // The room in play is the one button that cannot be pressed; rooms count from 1
                // and buttons from 0.
                button.ZTInteractable = i != roomIdSelected - 1;
            }
        }

        // Collect stays enabled without a turn, so that pressing it can answer with the notice to
        // press play first.
        SetButtons(start: true, collect: true, up: false, down: false);
        SetText(txtMoneyAdd, ZTCommon.ConvertStringMoney(RoomStake(roomIdSelected)));
        SetText(txtMoneyOver, "");
        SetText(txtMoneyUnder, "");
        SetText(txtHistory, "");
        SetText(txtId, "");
        txtHistoryNotify?.SetActive(true);
        ztCountDown?.StopCountDown();
        ztCountDown?.SetSeconds(timeCountDown);
        if (transformHis != null)
        {
            for (var i = 0; i < transformHis.ChildCount; i++)
            {
                transformHis.GetChild(i).SetActive(false);
            }
        }

        step = 0;
        isAuto = false;
        awaitingAnswer = false;
        timeoutPending = false;
        foreach (var marker in gCardAts)
        {
            marker?.SetActive(false);
        }
    }

    /// <summary>
    /// Shows the pot and what a right guess each way would make of it. The cast from float to
    /// decimal rounds to about seven significant digits, which turns 1.3f into exactly 1.3; a pot
    /// outside decimal's range throws.
    /// </summary>
    public void CalculatorMoney(float rateUp, float rateDown, double pot)
    {
        // In decimal, so that a rate of 1.3 on a pot of 1000 is 1300 and not 1299.99.
        var amount = (decimal)pot;
        SetText(txtMoneyAdd, ZTCommon.ConvertStringMoney(pot));
        SetText(txtMoneyOver, ZTCommon.ConvertStringMoney((double)((decimal)rateUp * amount)));
        SetText(txtMoneyUnder, ZTCommon.ConvertStringMoney((double)((decimal)rateDown * amount)));
    }

    public void ButtonStartClickListener()
    {
        // Disabled before anything else, so a second press cannot take a second stake; the refusal
        // below enables them again.
        SetButtons(start: false, collect: false, up: false, down: false);
        _account ??= Net.Session.Database.Instance.mAccount;
        if (_server == null || !MiniGameMoney.CanPay(_account, moneyType, roomBetValue))
        {
            SetButtons(start: true, collect: true, up: false, down: false);
            Play(_SFAIL);
            ShowNotice(NotEnoughText);
            return;
        }

        MiniGameMoney.Debit(moneyType, roomBetValue);
        // The money type is stored with the stake, so a refund reaches the balance it was taken
        // from even if the selection has changed.
        stakeOut = (moneyType, roomBetValue);
        Play(_SCLICK);
        // Set ahead of the answer, so that the countdown and Collect already see a turn under way;
        // the answer's own step replaces it.
        step = 1;
        Send(StepStart, 0);
    }

    public void ButtonBetGameClickListener(int locationId)
    {
        Play(_SCLICK);
        Send(StepGuess, locationId);
        SetButtons(start: false, collect: false, up: false, down: false);
    }

    public void ButtonNewGameClickListener() => Collect(byTimer: false);

    /// <summary>
    /// Collects from step 2 on, when at least one guess has been won. Earlier it sends nothing and
    /// explains why: at step 1 it is too soon, at step 0 no turn has begun. The timer's call
    /// differs only in having no click sound.
    /// </summary>
    private void Collect(bool byTimer)
    {
        if (step >= 2)
        {
            if (!byTimer)
            {
                Play(_SCLICK);
            }

            SetButtons(start: false, collect: false, up: false, down: false);
            Send(StepCollect, 0);
            return;
        }

        Play(_SFAIL);
        ShowNotice(step == 1 ? CannotCollectYetText : PressPlayText);
    }

    private void Send(int stepType, int locationId)
    {
        // Set before the call, because the failure callback ignores failures while no answer is
        // awaited.
        awaitingAnswer = true;
        var server = _server;
        server?.HubCallSetBetHiLo(moneyType, roomIdSelected, stepType, locationId, refused =>
        {
            // A failure of a hub client closed since, when the window hid, is no news of the step in flight now.
            if (server == _server && awaitingAnswer)
            {
                OnStepCallFailed(refused);
            }
        });
    }

    /// <summary>A step with no answer to wait for: refused, nothing was played and a start's stake goes back; lost
    /// with the connection, the stake stays taken, as the server may have played it. Either way the window starts
    /// over from the server's open turn, as after a reconnection.</summary>
    private void OnStepCallFailed(bool refused)
    {
        if (refused)
        {
            GiveStakeBack();
        }

        // Matters for a lost connection: the stake is forgotten without a refund, so a later
        // refusal cannot give it back.
        stakeOut = null;
        OnHubReconnected();
        if (refused)
        {
            Play(_SFAIL);
            ShowNotice(StepRefusedText);
        }
    }

    /// <summary>
    /// Plays for the player when time runs out. Without a turn it does nothing; during a step it
    /// only leaves a note, which CardSequence picks up after the card lands, because a second step
    /// must not overtake the first.
    /// </summary>
    private void OnCountDownDone()
    {
        if (step == 0)
        {
            return;
        }

        if (awaitingAnswer || uiCard?.isRunning == true)
        {
            timeoutPending = true;
            return;
        }

        PlayForPlayer();
    }

    private void PlayForPlayer()
    {
        timeoutPending = false;
        if (step == 1)
        {
            // Makes CardSequence collect as soon as this guess wins, instead of waiting for a
            // player who let the time run out.
            isAuto = true;
            ButtonBetGameClickListener(TimerGuess);
            return;
        }

        Collect(byTimer: true);
    }

    private void Resume()
    {
        var turn = _highlow;
        // Taken out of the field so that the same open turn is not resumed twice.
        _highlow = null;
        var cards = turn?.CurrentCards ?? [];

        // A finished turn is not resumed: the window starts on its room selection.
        if (turn == null || turn.responseStatus < 0 || turn.currentStep < 1 || cards.Length == 0)
        {
            ChangeBet();
            return;
        }

        SetText(txtId, "#" + turn.currentTurnId.ToString("F0", CultureInfo.InvariantCulture));
        moneyType = turn.currentBetType == Net.Session.MoneyType.Coin ? Net.Session.MoneyType.Coin
            : Net.Session.MoneyType.Gold;
        moneyView?.Show(moneyType);
        step = turn.currentStep;
        txtHistoryNotify?.SetActive(false);
        var shown = cards[^1];
        uiCard?.SetCard(shown);
        foreach (var card in cards)
        {
            AddHistory(card);
        }

        for (var i = 0; i < gCardAts.Count && i < turn.acesCount; i++)
        {
            gCardAts[i]?.SetActive(true);
        }

        // A turn with no time left, such as remainTime 0, still gets 2 seconds, so the countdown
        // can run out and play it.
        ztCountDown?.StartCoundown(turn.remainTime < 1 ? ResumeMinimumSeconds : turn.remainTime);
        roomIdSelected = turn.currentRoomId;
        ChangeBet();
        CalculatorMoney(turn.betRateUp, turn.betRateDown, turn.currentBetValue);
        // Nothing ranks above an ace or below a two, so that guess is closed: id 12 disables up,
        // id 13 disables down. Collect is closed at step 1, as no guess has been won yet.
        SetButtons(start: false, collect: turn.currentStep != 1, up: Rank(shown) != Ace, down: Rank(shown) != Two);
    }

    private void OnStepAnswer(SRSResultHighLowSetBet answer)
    {
        awaitingAnswer = false;
        step = answer.step;
        SetText(txtId, "#" + answer.turnId.ToString("F0", CultureInfo.InvariantCulture));
        txtHistoryNotify?.SetActive(false);
        if (answer.responseStatus < 0)
        {
            // Pays back only a refused start; for a refused guess or collection stakeOut is
            // already empty, so nothing is refunded.
            GiveStakeBack();
            ClearUI();
            return;
        }

        // The start has been accepted, so the stake is spent and must no longer be refundable.
        stakeOut = null;
        // A bet value above 1 marks an answer that brings a card; any other accepted answer is
        // handled as a collection.
        if (answer.betValue > 1)
        {
            StartRoutine(CardSequence(answer));
            return;
        }

        // Has to precede ClearUI, because the collected pot is read from txtMoneyAdd, which
        // ClearUI resets to the room's stake.
        ShowCollected(answer);
        ClearUI();
    }

    private void ShowCollected(SRSResultHighLowSetBet answer)
    {
        var pot = txtMoneyAdd?.Text ?? "";
        ShowNotice(CollectedTurn + answer.turnId.ToString("F0", CultureInfo.InvariantCulture) + CollectedWon + pot
            + " " + (moneyView?.NameOf(moneyType) ?? "") + CollectedAfter
            + answer.step.ToString(CultureInfo.InvariantCulture) + CollectedSteps);
        SetText(txtMoneyWin, "+" + pot);
        if (txtMoneyWin != null)
        {
            // Switched off and on so that a node still active from an earlier collection is
            // activated anew.
            txtMoneyWin.Node.SetActive(false);
            txtMoneyWin.Node.SetActive(true);
        }

        // The collected pot reaches the shown balance through the answer's balance.
        if (answer.balance >= 0)
        {
            MiniGameMoney.ApplyServerBalance(moneyType, answer.balance, Engine.World.Current.Time.Now);
        }
    }

    /// <summary>
    /// Rolls the answered card, then settles the balance and decides how the turn goes on: a
    /// jackpot or a loss ends in ClearUI, while a win opens the next guess or plays on for an
    /// absent player.
    /// </summary>
    private IEnumerator CardSequence(SRSResultHighLowSetBet answer)
    {
        if (answer.balance >= 0)
        {
            // Stamped with the arrival time before the roll, so a local money change made while
            // the card rolls counts as newer and is not overwritten. A negative balance is not
            // applied.
            pendingBalance = (moneyType, answer.balance, Engine.World.Current.Time.Now);
        }

        Play(_SREEL_SPIN);
        uiCard?.StartAnimation(answer.cardId);
        while (uiCard?.isRunning == true)
        {
            yield return null;
        }

        Play(_SREEL_STOP);
        AddHistory(answer.cardId);
        // True for the aces, ids 12, 25, 38 and 51.
        if ((answer.cardId + 1) % RanksPerSuit == 0)
        {
            ShowAceMarker(answer.cardId);
        }

        // Only the first card starts the countdown here; later steps of the turn go on using the
        // time that is left.
        if (answer.step == 1)
        {
            ztCountDown?.StartCoundown(timeCountDown);
        }

        // Waits for the card to land, so the balance does not give the result away during the
        // roll.
        ApplyPendingBalance();
        CalculatorMoney(answer.betRateUp, answer.betRateDown, answer.prizeValue);
        if (answer.isJackpot == 1)
        {
            yield return Wait.Seconds(JackpotDelaySeconds);
            Play(_SJACKPOT);
            gJackpot?.SetActive(false);
            gJackpot?.SetActive(true);
            ztTxtWinJackpot?.SetNumber(0);
            ztTxtWinJackpot?.UpdateNumber(answer.prizeValue);
            ClearUI();
            yield break;
        }

        // A prize above 1 means the turn is still alive; anything lower is a loss.
        if (answer.prizeValue > 1)
        {
            if (isAuto)
            {
                Collect(byTimer: true);
                yield break;
            }

            Play(_SWIN);
            var rank = Rank(answer.cardId);
            SetButtons(start: false, collect: answer.step != 1, up: step != 0 && rank != Ace,
                down: step != 0 && rank != Two);
            // Comes after the buttons are opened, because the step played for the player closes
            // them again.
            if (timeoutPending)
            {
                PlayForPlayer();
            }

            yield break;
        }

        Play(_SLOSE);
        ShowNotice(LostText);
        // Keeps the losing card and its notice in view before the window is reset.
        yield return Wait.Seconds(LostPauseSeconds);
        ClearUI();
    }

    /// <summary>
    /// Marks an ace on the first marker still hidden, with its suit's picture when the list has
    /// one. Once all markers are showing, further aces change nothing.
    /// </summary>
    private void ShowAceMarker(int cardId)
    {
        var marker = gCardAts.FirstOrDefault(node => node != null && !node.ActiveSelf);
        if (marker == null)
        {
            return;
        }

        var suit = cardId / RanksPerSuit;
        if (marker.GetComponent<Image>() is { } image && suit < lstImgAts.Count)
        {
            image.Sprite = lstImgAts[suit];
        }

        marker.SetActive(true);
    }

    /// <summary>Puts the card's small picture into the first free entry of the turn row, adding one when all are used.</summary>
    private void AddHistory(int cardId)
    {
        if (transformHis == null)
        {
            return;
        }

        Node? entry = null;
        for (var i = 0; i < transformHis.ChildCount; i++)
        {
            if (!transformHis.GetChild(i).ActiveSelf)
            {
                entry = transformHis.GetChild(i);
                break;
            }
        }

        // ClearUI hides entries rather than removing them, so the row grows only when a turn has
        // more cards than any entry is free for.
        if (entry == null)
        {
            if (itemHistoryTemplate == null)
            {
                return;
            }

            entry = Node.Instantiate(itemHistoryTemplate);
            entry.SetParent(transformHis, keepWorldPlace: false);
        }

        if (entry.GetComponent<Image>() is { } image)
        {
            image.Sprite = SmallPicture(cardId);
        }

        entry.SetActive(true);
    }

    /// <summary>The turn row's picture of a card: "card_" + rank ("1" an ace, else 2..13) + "_" + suit.</summary>
    public Sprite? SmallPicture(int cardId)
    {
        var rank = Rank(cardId);
        // Id 25 has rank 12 and suit 1, giving "card_1_3"; id 0 gives "card_2_2".
        var rankName = rank == Ace ? 1 : rank + 2;
        // Four suits are known, so a card id above 51 throws here.
        var suit = SuitOfSmallPicture[cardId / RanksPerSuit];
        var name = "card_" + rankName.ToString(CultureInfo.InvariantCulture) + "_"
            + suit.ToString(CultureInfo.InvariantCulture);
        // The underscore after the rank keeps "card_1_3" from matching "card_11_3". The result is
        // null when no sprite carries the name.
        return sprites52qb.FirstOrDefault(sprite => sprite != null && sprite.Name.Contains(name, StringComparison.Ordinal));
    }

    private void ApplyPendingBalance()
    {
        if (pendingBalance is { } pending)
        {
            // Emptied before use, so a held balance is applied at most once and a repeated call
            // does nothing.
            pendingBalance = null;
            MiniGameMoney.ApplyServerBalance(pending.MoneyType, pending.Balance, pending.Arrived);
        }
    }

    private void GiveStakeBack()
    {
        if (stakeOut is { } stake)
        {
            // Emptied first, so one stake cannot be refunded twice.
            stakeOut = null;
            MiniGameMoney.Refund(stake.MoneyType, stake.Stake);
        }
    }

    private void SetButtons(bool start, bool collect, bool up, bool down)
    {
        SetInteractable(btStart, start);
        SetInteractable(btNewGame, collect);
        SetInteractable(btUp, up);
        SetInteractable(btDown, down);
    }

    private static void SetInteractable(Framework.Widgets.ZTButton? button, bool on)
    {
        if (button != null)
        {
            button.ZTInteractable = on;
        }
    }

    private static int Rank(int cardId) => cardId % RanksPerSuit;
}
