/*
 * Drives the window from the server's pushes: OnSRSHubEvent hands each one to a handler that
 * updates _baucua and then redraws the faces, countdown and labels from it. A result is handled in
 * two steps: OnShowResult first stores the balances after payout through HoldPayout, then starts
 * ResultSequence, which shows dice and awards and applies those balances last. The history comes
 * separately over the web service, requested by RequestHistory and received in
 * OnWebServiceResponse while Listen has it subscribed.
 */
using System.Collections;
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The rounds of the Bầu Cua window: the table's pushes, the result sequence and the history strip.</summary>
public sealed partial class LGameBauCua
{
    public const int HistoryLength = 20;
    public const int HurryUpSeconds = 5;
    public const double RevealDivisor = 2.5;
    public const string NoHistory = "Không có lịch sử";
    public const string ErrorUnknown = "Lỗi không xác định";
    public const string ErrorBalance = "Số dư của bạn không đủ";
    public const string ErrorNotNow = "Không để đặt cược lúc này";

    /// <summary>When the result on show arrived, for applying its balances only if nothing changed them since.</summary>
    private DateTime resultArrived;

    /// <summary>A history request is out; a failed one is sent again, but never two at once.</summary>
    private bool historyInFlight;

    public void OnSRSHubEvent(string command, object?[] datas)
    {
        // While settling, the normal handlers are bypassed, so a hidden window neither redraws nor
        // starts the result routine.
        if (settlingHidden)
        {
            SettleHidden(command, datas);
            return;
        }

        switch (command)
        {
            case SRSConst.SESSION_INFO:
                OnSessionInfo(datas);
                break;
            case SRSConst.BET_SUCCESS_B:
                HubBetSuccess(datas);
                break;
            case SRSConst.ERROR_CODE:
                OnErrorCode(datas);
                break;
            case SRSConst.CHANGE_STATE:
                OnChangeState(datas);
                break;
            case SRSConst.UPDATE_BETTING:
                OnUpdateBetting(datas);
                break;
            case SRSConst.SHOW_RESULT:
                OnShowResult(datas);
                break;
        }
    }

    /// <summary>A hidden window hears only what moves its balance: a bet's confirmation and the round's result,
    /// whose payout is applied at once.</summary>
    private void SettleHidden(string command, object?[] datas)
    {
        // Compares the account object itself with the one held in _account, so a different object
        // ends the settling even if its values are equal.
        if (!ReferenceEquals(Database.Instance.Account(), _account))
        {
            // Signed out (or in as someone else) since: the round's money is no longer the shown account's.
            EndSettling();
            return;
        }

        switch (command)
        {
            case SRSConst.BET_SUCCESS_B:
                HubBetSuccess(datas);
                break;
            case SRSConst.SHOW_RESULT:
                if (SRSBauCuaGameResult.TryRead(datas, out var result))
                {
                    HoldPayout(result);
                }

                // Runs for an unreadable result too, so the hidden window does not go on waiting
                // for a round that is over.
                EndSettling();
                break;
        }
    }

    private void OnSessionInfo(object?[] datas)
    {
        // Argument 1 is the round record, 2 the table's bets and 3 the player's own. If the record
        // cannot be read, nothing held so far is changed.
        if (!HubArgument.TryRead(HubArgument.At(datas, 1), out SRSBauCuaSession session))
        {
            Log.Warn("Bầu Cua: a round record could not be read");
            return;
        }

        _baucua.session = session;
        _baucua.AddGameInfo(HubArgument.At(datas, 2));
        _baucua.AddPlayerBets(HubArgument.At(datas, 3));
        txtUser.Text = Whole(_baucua.NumberUserPlaying());
        txtId.Text = "#" + Whole(session.SessionId);
        // Must follow AddGameInfo and AddPlayerBets, since each face reads its totals from what
        // they stored.
        foreach (var gate in uiGates)
        {
            var face = (int)gate.gate;
            gate.ShowSessionInfo(_baucua.gameInfo.GetBetInfoByGate(face), _baucua.playerBets.GetPlayerBetByGate(face),
                _baucua.gameInfo.GetBetCountByGate(face));
        }

        ztCountDown.StartCoundown(session.Elapsed);
        // Someone who joins outside the betting state cannot stake yet and is told to wait.
        if (session.CurrentState != BauCuaState.BETTING)
        {
            SetNoti(NoticeWaitNextRound);
        }

        RequestHistory();
        MiniGameCalls.HideLoading();
        OnShowContentAll();
    }

    private void OnChangeState(object?[] datas)
    {
        if (!HubArgument.TryWhole(HubArgument.At(datas, 0), out var state))
        {
            return;
        }

        // Stored before anything else, because CheckBetting and OnChangeNumber decide by the
        // current state.
        _baucua.session.State = state;
        if (HubArgument.TryNumber(HubArgument.At(datas, 1), out var seconds))
        {
            ztCountDown.StartCoundown((float)seconds);
        }

        // Only these two states need extra work; the others just change the stored state and, when
        // seconds are given, the countdown.
        switch ((BauCuaState)state)
        {
            case BauCuaState.PREPAIRING:
                uiGates.ForEach(g => g.ClearUI());
                break;
            case BauCuaState.BETTING:
                SetNoti(NoticeNewRound);
                // The round number is optional here; without it the earlier number stays on show.
                if (HubArgument.TryNumber(HubArgument.At(datas, 2), out var session))
                {
                    _baucua.session.SessionId = session;
                    txtId.Text = "#" + Whole(session);
                }

                break;
        }
    }

    private void OnUpdateBetting(object?[] datas)
    {
        // Each argument is taken on its own, so one that the push leaves out keeps its earlier
        // values.
        if (datas.Length >= 1)
        {
            _baucua.gameInfo.UpdateBetInfo(datas[0]);
        }

        if (datas.Length >= 2)
        {
            _baucua.gameInfo.UpdateBetCount(datas[1]);
        }

        foreach (var gate in uiGates)
        {
            gate.ShowBetInfo(_baucua.gameInfo.GetBetInfoByGate((int)gate.gate));
        }

        txtUser.Text = Whole(_baucua.NumberUserPlaying());
    }

    private void OnErrorCode(object?[] datas)
    {
        // An error also ends the wait for a bet's answer, so Bet works again.
        betInFlight = false;
        // A missing or unreadable code is treated as -99 and shown as the unknown error.
        var code = HubArgument.TryWhole(HubArgument.At(datas, 0), out var read) ? read : -99;
        SetNoti(code switch
        {
            -99 => ErrorUnknown,
            -51 => ErrorBalance,
            -1 => ErrorNotNow,
            _ => Helper.GetStringError(code),
        });
    }

    private void OnShowResult(object?[] datas)
    {
        if (!SRSBauCuaGameResult.TryRead(datas, out var result))
        {
            Log.Warn("Bầu Cua: a result could not be read");
            return;
        }

        // A bet still unanswered when the round ends must not block Bet in the next one.
        betInFlight = false;
        // Set here without waiting for a state push, so stakes are refused from the moment the
        // result arrives.
        _baucua.session.State = (int)BauCuaState.SHAKING;
        Play(_STIMEOUT);
        ztCountDown.StartCoundown((float)result.elapsed);
        // Comes before the routine starts, so the balances are already held if the display is cut
        // short.
        HoldPayout(result);
        var dice = result.result;
        // The newest round goes first, under the label as shown, "#" included. The strip is not
        // redrawn until ResultSequence calls LoadHistory, so it does not give the dice away early.
        _baucua.histories.Insert(0,
            new SRSBauCuaHistoryItem { SessionId = txtId.Text, Dice1 = dice.Dice1, Dice2 = dice.Dice2, Dice3 = dice.Dice3 });
        // The insert can make 21 entries; dropping the last one removes the oldest round.
        if (_baucua.histories.Count > HistoryLength)
        {
            _baucua.histories.RemoveAt(_baucua.histories.Count - 1);
        }

        StartRoutine(ResultSequence(result));
    }

    /// <summary>Holds the balances the result's payout makes, until the display (or the closing) applies them.</summary>
    private void HoldPayout(SRSBauCuaGameResult result)
    {
        var account = Database.Instance.Account();
        resultArrived = SessionClock.Now;
        // Holds the final balance, not the difference: 1000 gold and a payout of 250 are stored as
        // 1250. Any change in between would be overwritten, which is why ApplyCachedBalances
        // checks the arrival time. No account counts as 0.
        cacheGold = new MAccountInfoUpdateGold((account?.Gold ?? 0) + result.GetGoldAdd());
        cacheCoin = new MAccountInfoUpdateCoin((account?.Coin ?? 0) + result.GetCoinAdd());
    }

    private IEnumerator ResultSequence(SRSBauCuaGameResult result)
    {
        foreach (var gate in uiGates)
        {
            gate.RemoveChip(ztChipPool, uiChips, tranWorld, isAnim: false);
        }

        var dice = result.result;
        uiBatDia.InitDice(dice.Dice1, dice.Dice2, dice.Dice3);
        // Faces are marked only after the dice have stopped, so the winners do not show before the
        // roll does.
        yield return Wait.Until(() => !uiBatDia.isRuning);
        foreach (var gate in uiGates)
        {
            gate.ShowResult(dice.IsWin((int)gate.gate));
        }

        yield return Wait.Seconds((float)result.elapsed);
        uiBatDia.ClearUI();
        // With an elapsed value of 10 the dice stay for 10 seconds, and the awards follow 4
        // seconds after they are cleared.
        yield return Wait.Seconds((float)(result.elapsed / RevealDivisor));
        double sum = 0;
        foreach (var gate in uiGates)
        {
            // Only the currency on show counts; a face without a win record gets 0 and is still
            // updated.
            var award = result.GetBetWin(_baucua.moneyType, (int)gate.gate)?.award ?? 0;
            gate.ShowWinLose(award);
            sum += award;
        }

        if (sum > 1)
        {
            Play(_SWIN);
        }

        LoadHistory();
        if (UILayerController.Instance?.GetLayer<LGameBauCuaStatistic>() is { } statistic)
        {
            statistic.LoadStatistic();
        }

        // Last on purpose: the balance moves only after the player has seen the awards.
        ApplyCachedBalances();
    }

    /// <summary>The balances a result held back, each applied only when nothing changed that balance since the
    /// result arrived (a later change already counts the payout).</summary>
    private void ApplyCachedBalances()
    {
        var session = Database.Instance;
        // Gold and coin are checked separately, so a later change to one does not hold back the
        // other.
        if (cacheGold != null && session.CanUpdateMoney(MoneyType.Gold, resultArrived))
        {
            session.UpdateUserGold(cacheGold);
        }

        if (cacheCoin != null && session.CanUpdateMoney(MoneyType.Coin, resultArrived))
        {
            session.UpdateUserCoin(cacheCoin);
        }

        // Cleared even when not applied, so a second call for the same result does nothing.
        cacheGold = null;
        cacheCoin = null;
    }

    public void LoadHistory()
    {
        // Stops at the shorter of the two lists; cells beyond the history keep what they had.
        for (var i = 0; i < uiHistories.Count && i < _baucua.histories.Count; i++)
        {
            var item = _baucua.histories[i];
            uiHistories[i].Node.SetActive(true);
            uiHistories[i].Load(StripDie(item.Dice1), StripDie(item.Dice2), StripDie(item.Dice3));
        }
    }

    /// <summary>
    /// At 5 during betting the hurry-up sound plays; at 6, or at 5 in any other state, the plain
    /// tick does.
    /// </summary>
    public void OnChangeNumber(int number) =>
        Play(number <= HurryUpSeconds && _baucua.session.CurrentState == BauCuaState.BETTING ? _SHURRYUP : _STICKTACK);

    private void RequestHistory()
    {
        if (historyInFlight)
        {
            return;
        }

        historyInFlight = true;
        SendRequest.SendGetBauCuaHistory(API.BauCuaAPI, _baucua.moneyType);
    }

    private void Listen(bool on)
    {
        if (WebServiceController.Instance is not { } rest)
        {
            return;
        }

        // Removing first keeps repeated calls with true at a single subscription; removing a
        // handler that is not subscribed does nothing.
        rest.OnWebServiceResponse -= OnWebServiceResponse;
        if (on)
        {
            rest.OnWebServiceResponse += OnWebServiceResponse;
        }

        // A reply that arrives while unsubscribed is not heard, so a flag left set would block
        // later requests.
        historyInFlight = false;
    }

    public void OnWebServiceResponse(WebServiceCode.Code code, WebServiceStatus.Status status, string data)
    {
        // Replies to other requests come through the same event and are ignored.
        if (code != WebServiceCode.Code.GetBauCuaHistory)
        {
            return;
        }

        // Must be cleared before the retry, since RequestHistory returns at once while it is set.
        historyInFlight = false;
        if (status != WebServiceStatus.Status.OK)
        {
            RequestHistory();
            return;
        }

        if (ZTCommon.StringIsNull(data))
        {
            MiniGameCalls.Toast(NoHistory, NotifyController.TypeNotify.Other);
            return;
        }

        // Text that cannot be read leaves the earlier history and strip in place; a good reply
        // replaces the whole list, including results inserted locally.
        if (JsonRecord.TryRead(ZTCommon.ConvertJsonDatas("histories", data), out SRSBauCuaHistory history))
        {
            _baucua.histories = history.histories;
            LoadHistory();
        }
    }

    /// <summary>
    /// Face 1 is the first sprite; a number outside the list, 0 included, gives no picture.
    /// </summary>
    private Engine.Drawing.Sprite? StripDie(int face) => face >= 1 && face <= sprDices.Count ? sprDices[face - 1] : null;

    /// <summary>
    /// No decimals or group separators in any culture: 12345 is shown as "12345".
    /// </summary>
    private static string Whole(double number) => number.ToString("0", CultureInfo.InvariantCulture);
}
