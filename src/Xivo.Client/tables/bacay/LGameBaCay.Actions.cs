/*
 * Turns button presses and bet toggles into hub calls, and changes the buttons at once without
 * waiting for the server. SetUpBets derives betLevels from the session's limits, a toggle copies
 * its level into betSelected, and submitting sends that value. SetUpBets therefore has to run
 * before ChooseFirstBet or a toggle can pick a level. The card buttons make no hub call here; they
 * flip the player's own hand on the first view in players.
 */
using Xivo.Client.Framework.Common;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Tables.BaCay;

/// <summary>The player's choices at the table: the bet level, the bet, the chicken pot, opening cards and the bank.</summary>
public sealed partial class LGameBaCay
{
    public const string BuyRegistered = "Bạn đã đăng ký nhận chương";
    public const string SaleRefused = "Bạn đã từ chối nhận chương";
    public const string BankKept = "Bạn đã chấp nhận làm chương";

    internal const string PingPongCall = "PingPong";
    internal const string BetCall = "Bet";
    internal const string FeedChickenCall = "FeedChicken";
    internal const string BuyOwnerCall = "BuyOwner";
    internal const string SellOwnerCall = "SellOwner";
    internal const string LeaveGameCall = "LeaveGame";
    internal const string UnregisterLeaveRoomCall = "UnregisterLeaveRoom";

    private int[] betLevels = [];

    /// <summary>The level of each of a number of toggles, evenly from the smallest bet to the largest and cut toward
    /// zero, as the server reckons them.</summary>
    public static int[] BetLevels(int minBet, int maxBet, int toggles)
    {
        // A single toggle would make the divisor below zero, so it gets the smallest bet alone.
        if (toggles < 2)
        {
            return toggles == 1 ? [minBet] : [];
        }

        var levels = new int[toggles];
        // Dividing by one less than the toggles puts the last level on maxBet: from 1 to 10 with
        // five toggles the step is 2.25, which gives 1, 3, 5, 7 and 10.
        var step = (float)(maxBet - minBet) / (toggles - 1);
        for (var i = 0; i < toggles; i++)
        {
            levels[i] = (int)((step * i) + minBet);
        }

        return levels;
    }

    public void OnSubmitBetClick()
    {
        PlayClick();
        server?.HubCall(BetCall, betSelected);
        HideBetOptions();
        // The chicken pot is offered only once the bet is in; the bank, who doesn't bet, gets this
        // button straight from OnStartBettingTime.
        Show(submitChecken);
    }

    public void OnSubmitCheckenClick()
    {
        PlayClick();
        server?.HubCall(FeedChickenCall);
        Hide(submitChecken);
    }

    public void OnRegisterOwnerClick()
    {
        PlayClick();
        // The answer may come after the table has closed or generation has moved on; comparing
        // with the value at the click drops such a late notice.
        var start = generation;
        server?.HubCall(BuyOwnerCall, _ =>
        {
            if (open && start == generation)
            {
                ShowNotice(BuyRegistered);
            }
        });
        Hide(register);
    }

    public void OnRresignOwnerClick()
    {
        PlayClick();
        // True gives the bank up; OnTakeOwnerClick sends false to the same method to keep it.
        server?.HubCall(SellOwnerCall, true);
        Hide(resign, noResign);
        ShowNotice(SaleRefused);
    }

    public void OnTakeOwnerClick()
    {
        PlayClick();
        server?.HubCall(SellOwnerCall, false);
        Hide(resign, noResign);
        ShowNotice(BankKept);
    }

    public void OnShowOneCardClick()
    {
        PlayClick();
        if (OwnHand() is not { } hand || players.Count == 0)
        {
            return;
        }

        // Both buttons stay until FlipNextCard returns true, so the player can open one card and
        // then still choose to open them all.
        if (players[0].FlipNextCard(hand, cards))
        {
            Hide(showOneCard, showAllCard);
        }
    }

    public void OnShowAllCardClick()
    {
        PlayClick();
        if (OwnHand() is not { } hand || players.Count == 0)
        {
            return;
        }

        players[0].FlipAllCard(hand, cards);
        Hide(showOneCard, showAllCard);
    }

    /// <summary>
    /// Looked up afresh each time, because pushes replace bacayData and a kept hand could belong to
    /// an older session.
    /// </summary>
    private Hand? OwnHand() => bacayData.PlayerOf(accountIdNumber)?.Hand;

    /// <summary>The action buttons and the toggles are bound once per table object, however often it starts.</summary>
    private void BindOnce()
    {
        if (bound)
        {
            return;
        }

        bound = true;
        submitBet.OnClick.AddListener(OnSubmitBetClick);
        submitChecken.OnClick.AddListener(OnSubmitCheckenClick);
        register.OnClick.AddListener(OnRegisterOwnerClick);
        resign.OnClick.AddListener(OnRresignOwnerClick);
        noResign.OnClick.AddListener(OnTakeOwnerClick);
        showOneCard.OnClick.AddListener(OnShowOneCardClick);
        showAllCard.OnClick.AddListener(OnShowAllCardClick);
        for (var i = 0; i < bets.Count; i++)
        {
            // The handler needs its own copy: a lambda over i would share the loop variable, and
            // each toggle would report bets.Count as its index.
            var index = i;
            bets[i].OnValueChanged.AddListener(isOn => OnBetToggle(index, isOn));
        }
    }

    private void SetUpBets()
    {
        betLevels = BetLevels(bacayData.MinBet, bacayData.MaxBet, bets.Count);
        for (var i = 0; i < bets.Count; i++)
        {
            // Cleared without notifying, so that setting up the table neither plays the click
            // sound nor runs OnBetToggle.
            bets[i].SetIsOnWithoutNotify(false);
            if (bets[i].Node.GetComponentInChildren<Label>(includeInactive: true) is { } label)
            {
                label.Text = ZTCommon.ConvertSubMoneyString(betLevels[i], 3, false);
            }
        }
    }

    private void OnBetToggle(int index, bool isOn)
    {
        PlayClick();
        // The toggle being switched off reports here too, so only the one switched on may set the
        // bet.
        if (isOn && index < betLevels.Length)
        {
            betSelected = betLevels[index];
        }
    }

    /// <summary>The first level is chosen as the betting opens.</summary>
    private void ChooseFirstBet()
    {
        for (var i = 0; i < bets.Count; i++)
        {
            bets[i].SetIsOnWithoutNotify(i == 0);
        }

        // With no toggles there are no levels, and the session's smallest bet stands.
        betSelected = betLevels.Length > 0 ? betLevels[0] : bacayData.MinBet;
    }

    private void HideBetOptions()
    {
        betOptionContainer.SetActive(false);
        Hide(submitBet);
    }
}
