/*
 * Turns each push about a running game into changes of cards, seats, buttons and sounds.
 * HandleFlow picks a handler by method name, and the handlers work on the hand, pile, session and
 * seat views that the rest of the class sets up. A result is shown in stages: it is parked in
 * pendingResult, WaitShowResult waits and then displays it, and CutResultShort settles its
 * balances if a new game, a newer result or a clearing of the table comes first. Arguments are
 * read by position, so their order in the message matters.
 */
using System.Collections;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Tables.Sam;

/// <summary>The course of a game as the hub pushes it: the deal, Báo Sâm, turns, plays and passes, rounds, money
/// changes and the result.</summary>
public sealed partial class LGameSam
{
    /// <summary>
    /// Kept so that CutResultShort can stop a display in progress; null again once the display has
    /// run to its end or been cut.
    /// </summary>
    [NotStored]
    private Routine? resultRoutine;

    /// <summary>A result whose balances the table has not stored yet.</summary>
    [NotStored]
    private SRSSamGameSession? pendingResult;

    /// <summary>
    /// Wired to the own seat's countdown in StartLayer. A 6 still plays the ticking clip, 5 and
    /// below the hurry-up clip.
    /// </summary>
    public void OnCountDownChangeNumber(int number) =>
        PlaySound(number > 5 ? _config.audioTicktak : _config.audioHurryup);

    private void HandleFlow(string method, object?[] args)
    {
        // Receives whatever OnSRSHubEvent does not handle itself; a name without a case here is
        // ignored.
        switch (method)
        {
            case SRSConst.START_GAME:
                HandleStartGame(args);
                break;
            case SRSConst.ASK_BAO_SAM:
                HandleAskBaoSam(args);
                break;
            case SRSConst.PLAYER_BAO_SAM:
                HandlePlayerBaoSam(args);
                break;
            case SRSConst.START_ACTION_TIMER:
                HandleStartActionTimer(args);
                break;
            case SRSConst.DANH_BAI:
                HandleDanhBai(args);
                break;
            case SRSConst.BO_LUOT:
                HandleBoLuot(args);
                break;
            case SRSConst.END_ROUND:
                HandleEndRound();
                break;
            case SRSConst.SHOW_RESULT:
                HandleShowResult(args);
                break;
            case SRSConst.UPDATE_ACCOUNT:
                HandleUpdateAccount(args);
                break;
        }
    }

    private void HandleStartGame(object?[] args)
    {
        if (!SamHubArgs.TryRead<SRSSamGameSession>(args, 0, out var session))
        {
            return;
        }

        // A display left over from the last game would wake later, put the finished session back
        // into _sam and clear the newly dealt cards, so it is stopped before anything is reset.
        CutResultShort();
        _cardController.GiveBackAll();
        userCards.Clear();
        tableCards.Clear();
        // OnPlayerJoin later writes into Players without a null check, so a missing dictionary
        // becomes an empty one before the session is shared.
        session.Players ??= [];
        _sam.session = session;
        LoadRoomTexts();
        if (session.Players.TryGetValue(MyId, out var me))
        {
            uiUser.UpdateUserData(me);
            PushBalances(me);
        }

        uiUser.HideStatus();
        uiUser.HideBao1La();
        uiUser.HideBaoSam();
        foreach (var seat in uiPlayers)
        {
            seat.HideStatus();
            seat.HideBao1La();
            seat.HideBaoSam();
            // A seat is refreshed only if it is filled and its account is in the new session;
            // otherwise it keeps its data and just loses the marks of the last game.
            var id = seat.PlayerData?.AccountID;
            if (seat.IsFilled() && id != null && session.Players.TryGetValue(id, out var record))
            {
                seat.UpdateUserData(record);
            }
        }

        ShowButton(btBatDau, false);
        turnInRound = 0;
        StartRoutine(WaitChiaBai());
    }

    /// <summary>
    /// Missing or unreadable seconds count as 0. The two choice buttons go away with a declaration,
    /// with the next action timer or when the hub accepts the player's own call.
    /// </summary>
    private void HandleAskBaoSam(object?[] args)
    {
        gBaoSamEffect?.SetActive(true);
        uiUser.ShowCoundDown(SamHubArgs.TryInt(args, 0, out var seconds) ? seconds : 0);
        ShowButton(btBaoSam, true);
        ShowButton(btHuySam, true);
        ShowButton(btXepBai, true);
    }

    private void HandlePlayerBaoSam(object?[] args)
    {
        PlaySound(_config.audioBaoSam);
        var id = SamHubArgs.Text(args, 0);
        if (id == MyId)
        {
            uiUser.ShowBaoSam();
        }
        else
        {
            SeatOf(id)?.ShowBaoSam();
        }

        // A declaration by anyone ends the choice. The effect stays active, because
        // HandleStartActionTimer reads it as the sign that the asking phase is still open.
        ShowButton(btBaoSam, false);
        ShowButton(btHuySam, false);
    }

    private void HandleStartActionTimer(object?[] args)
    {
        var id = SamHubArgs.Text(args, 0);
        var seconds = SamHubArgs.TryInt(args, 1, out var read) ? read : 0;
        var actions = SamHubArgs.Ints(args, 2).Select(a => (SamActionName)a).ToList();
        // Clocks on all seats stop before the named one starts, so two never run side by side.
        uiUser.HideCoundDown();
        foreach (var seat in uiPlayers)
        {
            seat.HideCoundDown();
        }

        if (gBaoSamEffect is { ActiveSelf: true })
        {
            ShowButton(btBaoSam, false);
            ShowButton(btHuySam, false);
            gBaoSamEffect.SetActive(false);
        }

        if (id == MyId)
        {
            PlaySound(_config.audioYourTurn);
            uiUser.ShowCoundDown(seconds);
            LoadActionPlayer(actions);
            return;
        }

        // A seat that is being offered the start of a game is not taking a turn, so it gets no
        // clock.
        if (!actions.Contains(SamActionName.START_GAME))
        {
            SeatOf(id)?.ShowCoundDown(seconds);
        }

        // Null leaves a playing user with play and pass visible but disabled, and hides the whole
        // row for one who is not playing.
        LoadActionPlayer(null);
    }

    private void HandleDanhBai(object?[] args)
    {
        var id = SamHubArgs.Text(args, 0);
        var played = SamHubArgs.Ints(args, 1);
        // The outcome is not tested: without a session the null-tolerant reads below yield no
        // turns, so the cards still move and the plain play sound is used.
        SamHubArgs.TryRead<SRSSamGameSession>(args, 2, out var after);
        uiUser.HideStatus();
        foreach (var seat in uiPlayers)
        {
            seat.HideStatus();
        }

        UISamPlayer? playerSeat = null;
        if (id == MyId)
        {
            playerSeat = uiUser;
            PlayOwnCards(played);
        }
        else
        {
            playerSeat = SeatOf(id);
            PlayOtherCards(playerSeat, played);
        }

        var turns = after?.GameLoop?.CurrTurnCards ?? [];
        // The newest play is at index 0 and the one it answers at index 1. If 0 passes
        // IsAttackTuQuy and 1 passes IsAttack2, the seat that played shows TU_QUY and the owner of
        // entry 1 shows BI_CHAT; over an ordinary play only TU_QUY appears.
        var latest = turns.Count > 0 ? turns[0]?.Value : null;
        if (latest != null && SRSSamConfig.IsAttackTuQuy(latest.Type))
        {
            playerSeat?.ShowStatus(Status(SamPlayerResurltStatus.TU_QUY), false, 0, 0);
            var chopped = turns.Count > 1 ? turns[1] : null;
            if (chopped?.Value != null
                && (SRSSamConfig.IsAttack2(chopped.Value.Type) || SRSSamConfig.IsAttackTuQuy(chopped.Value.Type)))
            {
                var victim = chopped.Key == MyId ? uiUser : SeatOf(chopped.Key);
                victim?.ShowStatus(Status(SamPlayerResurltStatus.BI_CHAT), false, 0, 0);
            }
        }

        PlaySound(latest != null && SRSSamConfig.IsAttack2(latest.Type) ? _config.audioDanh2 : _config.audioDanhBai);
    }

    /// <summary>
    /// Moves the played ordinals from hand to pile and lays the rest out again. An ordinal the hand
    /// does not hold is skipped: with 3, 7 and 9 in hand and 7 and 12 played, only 7 moves and two
    /// cards stay.
    /// </summary>
    private void PlayOwnCards(List<int> played)
    {
        var cards = new List<SamCard>();
        foreach (var ordinal in played)
        {
            var card = userCards.FirstOrDefault(c => c.Ordinal == ordinal);
            if (card == null)
            {
                continue;
            }

            userCards.Remove(card);
            // A card on the pile is no longer the player's to pick.
            card.DisableCardSelect();
            cards.Add(card);
        }

        AddCardToTable(cards, true);
        ReLayHand(userCards);
        // Counted after the removal, so playing one of two cards turns the sign on and playing the
        // last one turns it off.
        uiUser.gBao1La?.SetActive(userCards.Count == 1);
    }

    /// <summary>
    /// Makes a face card at the seat's marker for each ordinal. The entries of HandCards are not
    /// matched to the ordinals; the first is dropped per card just to keep the count, so ten
    /// entries and three played cards leave 7 for UpdateCardNumber.
    /// </summary>
    private void PlayOtherCards(UISamPlayer? seat, List<int> played)
    {
        var cards = new List<SamCard>();
        if (seat != null)
        {
            var hand = seat.PlayerData?.HandCards;
            foreach (var ordinal in played)
            {
                var card = FaceCard(ordinal);
                if (card == null)
                {
                    break;
                }

                card.Node.SetParent(tranWorld, keepWorldPlace: true);
                card.Node.Position = MarkerOf(seat);
                cards.Add(card);
                if (hand is { Count: > 0 })
                {
                    hand.RemoveAt(0);
                }
            }

            seat.UpdateCardNumber(hand?.Count ?? 0);
        }

        AddCardToTable(cards, true);
    }

    private void HandleBoLuot(object?[] args)
    {
        // A pass only stops the clock here; the buttons change with the next action timer.
        var id = SamHubArgs.Text(args, 0);
        (id == MyId ? uiUser : SeatOf(id))?.HideCoundDown();
    }

    private void HandleEndRound()
    {
        RomeveTableCard();
        turnInRound = 0;
    }

    /// <summary>
    /// Both the account at 0 and the change at 1 must be readable, or nothing happens. Only the
    /// player's own balances are stored; for others the change is just displayed.
    /// </summary>
    private void HandleUpdateAccount(object?[] args)
    {
        if (!SamHubArgs.TryNumber(args, 1, out var change)
            || !SamHubArgs.TryRead<SRSSamAccount>(args, 0, out var account))
        {
            return;
        }

        if (account.AccountID == MyId)
        {
            Database.Instance.UpdateUserMoney(MoneyType.Gold, account.Gold);
            Database.Instance.UpdateUserMoney(MoneyType.Coin, account.Coin);
            uiUser.ShowMoneyStatus(change, timeWaitHideResult);
            return;
        }

        SeatOf(account.AccountID)?.ShowMoneyStatus(change, timeWaitHideResult);
    }

    private void HandleShowResult(object?[] args)
    {
        if (!SamHubArgs.TryRead<SRSSamGameSession>(args, 0, out var session))
        {
            return;
        }

        CutResultShort();
        // Parked before the routine starts, so a table closed during the first wait still has the
        // balances to store.
        pendingResult = session;
        resultRoutine = StartRoutine(WaitShowResult(session));
    }

    /// <summary>A result cut short by the next game or result still leaves its balances stored.</summary>
    private void CutResultShort()
    {
        // With nothing running or pending this does nothing. A cut during the later hold stores
        // nothing again, because WaitShowResult has emptied pendingResult by then.
        resultRoutine?.Stop();
        resultRoutine = null;
        if (pendingResult != null && pendingResult.Players?.TryGetValue(MyId, out var me) == true)
        {
            PushBalances(me);
        }

        pendingResult = null;
    }

    /// <summary>
    /// Waits twice: the last play stays visible for timeWaitShowResult, then the final session and
    /// outcomes appear, and after timeWaitHideResult cards and statuses are cleared.
    /// </summary>
    private IEnumerator WaitShowResult(SRSSamGameSession session)
    {
        yield return Wait.Seconds(timeWaitShowResult);
        session.Players ??= [];
        _sam.session = session;
        DisableAllButton();
        RomeveTableCard();
        foreach (var card in userCards)
        {
            card.DisableCardSelect();
        }

        var results = session.GameLoop?.SessionResult?.ResultList ?? [];
        uiUser.HideCard();
        uiUser.HideBao1La();
        uiUser.HideCoundDown();
        if (session.Players.TryGetValue(MyId, out var me))
        {
            // The view takes the record before it is marked as waiting, so it still gets the
            // status the hub sent.
            uiUser.UpdateUserData(me);
            me.Status = SamPlayerStatus.WAITING_MATCH;
            PushBalances(me);
        }

        pendingResult = null;
        var mine = results.FirstOrDefault(r => r?.AccountId == MyId);
        if (mine != null)
        {
            ShowResultStatus(uiUser, mine);
            // TOI_TRANG decides before the money does; otherwise a negative amount plays the
            // losing clip, and zero or more the winning one.
            PlaySound(mine.ResultFamily == SamResultFamily.TOI_TRANG ? _config.audioThangDam
                : mine.Money < 0 ? _config.audioThua : _config.audioThang);
        }

        foreach (var seat in uiPlayers)
        {
            seat.HideCoundDown();
            seat.HideCard();
            seat.HideBao1La();
            var id = seat.PlayerData?.AccountID;
            if (!seat.IsFilled() || id == null || !session.Players.TryGetValue(id, out var record))
            {
                continue;
            }

            seat.UpdateUserData(record);
            record.Status = SamPlayerStatus.WAITING_MATCH;
            var result = results.FirstOrDefault(r => r?.AccountId == id);
            if (result != null)
            {
                ShowResultStatus(seat, result);
                ShowCardInHand(seat);
            }
        }

        yield return Wait.Seconds(timeWaitHideResult);
        if (tableCards.Count > 0 || userCards.Count > 0)
        {
            _cardController.GiveBackAll();
            tableCards.Clear();
            userCards.Clear();
            uiUser.HideStatus();
            foreach (var seat in uiPlayers)
            {
                seat.HideStatus();
            }
        }

        resultRoutine = null;
    }

    /// <summary>
    /// Two lookups in a row: result family to status, then status to sprite. Status below needs
    /// only the second.
    /// </summary>
    private void ShowResultStatus(UISamPlayer seat, SRSSamResult result) =>
        seat.ShowStatus(_config.GetPlayerResultStatus(_config.GetSamPlayerResurltStatus((int)result.ResultFamily)),
            true, result.Money, 0);

    private Engine.Drawing.Sprite? Status(SamPlayerResurltStatus status) => _config.GetPlayerResultStatus((int)status);
}
