using System.Collections;
using System.Globalization;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Slots;

/// <summary>The spin request, auto play, the idle replay of the last lines and the event badge.</summary>
public abstract partial class SlotTable
{
    /// <summary>Seconds before the badge is read again after the table shows.</summary>
    public const float EventReloadSeconds = 10f;

    public const float ReplayPauseSeconds = 1.5f;
    public const float ReplayLineSeconds = 2.5f;

    /// <summary>Seconds before the next automatic spin after a result without a win.</summary>
    public const float AutoAfterLossSeconds = 0.2f;

    public const float CelebrationPauseSeconds = 0.5f;

    /// <summary>Seconds after the reels start before their sound, at normal speed.</summary>
    public const float SpinSoundDelaySeconds = 0.5f;

    public const string SpinFailedText = CallbackSignalRServer.SpinRefusedText;

    /// <summary>Counts the spins sent, so that the failure of one that was already given up is told apart.</summary>
    [NotStored]
    private int spinsSent;

    /// <summary>The family's winning lines of the last result, as line number, prize and cells.</summary>
    protected abstract IReadOnlyList<(int Line, double Prize, List<int> Cells)> LastLines { get; }

    protected abstract double LastTotalPrize { get; }

    public void ButtonSpinClickListener()
    {
        // A call made while the connection is down is lost without a word: refuse it before any stake is taken.
        if (Server is not { isConnected: true })
        {
            RefuseSpin(LostConnectionText);
            StopAuto();
            return;
        }

        var stake = (double)roomBetValue * _machine.idLineSelecteds.Count;
        if (FreeSpins <= 0)
        {
            if (_machine.idLineSelecteds.Count == 0)
            {
                RefuseSpin(NoLineText);
                return;
            }

            if (accountInfo == null || !accountInfo.IsEnoughToPlay(stake, moneyType))
            {
                RefuseSpin(LowBalanceText);
                StopAuto();
                return;
            }
        }

        Click();
        DisableToPlay();
        pendingStake = 0;
        if (FreeSpins <= 0 && accountInfo != null)
        {
            pendingStake = stake;
            Debit(stake);
        }

        isWaitingSpin = true;
        var spin = ++spinsSent;
        Server?.HubCallSpin(moneyType, roomBetId, lineSelected, refused => OnSpinFailed(spin, refused));
    }

    /// <summary>No result will come for the spin: the server refused the call, so the stake comes back, or the
    /// connection went before its answer, so the stake stays taken until the server next sends a balance. Either way
    /// auto play stops, the table unlocks and the player can leave; a failure of an earlier spin changes nothing.</summary>
    private void OnSpinFailed(int spin, bool refused)
    {
        if (!isWaitingSpin || spin != spinsSent)
        {
            return;
        }

        if (refused)
        {
            RefundStake();
        }

        pendingStake = 0;
        isWaitingSpin = false;
        isAutoSpin = false;
        LoadAutoSpinState();
        EnableToPlay();
        RefuseSpin(refused ? SpinFailedText : LostConnectionText);
    }

    /// <summary>Auto play off after a refused spin, with the controls unlocked.</summary>
    private void StopAuto()
    {
        if (!isAutoSpin)
        {
            return;
        }

        isAutoSpin = false;
        LoadAutoSpinState();
        EnableToPlay();
    }

    /// <summary>The family's order of toast and fail sound.</summary>
    protected abstract void RefuseSpin(string text);

    protected virtual void Debit(double stake) =>
        Database.Instance.UpdateUserMoney(moneyType, accountInfo!.GetCurrentBalance(moneyType) - stake, false);

    /// <summary>A refused result: auto play stops, the stake comes back (or the server's balance, when it sent one)
    /// and the controls unlock.</summary>
    protected void HandleRefusedSpin(double serverBalance)
    {
        isWaitingSpin = false;
        isAutoSpin = false;
        if (serverBalance >= 1)
        {
            pendingStake = 0;
            Database.Instance.UpdateUserMoney(moneyType, serverBalance, false);
        }

        RefundStake();
        LoadAutoSpinState();
        EnableToPlay();
    }

    /// <summary>What every accepted result does before its sequence starts.</summary>
    protected void BeginResult(double roomJackpot)
    {
        isWaitingSpin = false;
        pendingStake = 0;
        StopRoutine(playLastResult);
        playLastResult = null;
        SetNotifyMoney("");
        ztTxtTotalWin.UpdateNumber(0);
        _machine.HideItemWin();
        _machine.HideLineWin();
        StopRoutine(waitMachineFinish);
        jackpot = roomJackpot;
        UpdateJackpot();
    }

    /// <summary>Starts the reels on the result's cells and waits for them to rest.</summary>
    protected IEnumerator RunReels(List<int> cells, Action keep)
    {
        _machine.StartMachineLeftToRight(cells);
        if (!isSieuToc)
        {
            yield return Wait.Seconds(SpinSoundDelaySeconds);
            PlaySound(Config.audioSpin);
        }

        keep();
        yield return Wait.Until(() => !_machine.isRunning);
    }

    /// <summary>Marks every winning line and its cells, each cell once.</summary>
    protected void ShowWins(IEnumerable<int> lines, IEnumerable<int> cells, IEnumerable<int>? extra = null)
    {
        var marked = cells.Distinct().ToList();
        if (extra != null)
        {
            marked.AddRange(extra);
        }

        _machine.ShowLineAndItemWin(lines.ToList(), marked);
    }

    /// <summary>The celebration kind a plain win earns: 2 perfect, 1 big win, or none.</summary>
    protected int BigWinKind(double totalPrize)
    {
        var stake = (double)roomBetValue * _machine.idLineSelecteds.Count;
        if (stake <= 0)
        {
            return -1;
        }

        var ratio = Math.Truncate(totalPrize / stake);
        return ratio >= 25 ? SlotWinKind.PERFECT : ratio >= 10 ? SlotWinKind.BIGWIN : -1;
    }

    public void ButtonAutoClickListener()
    {
        isAutoSpin = !isAutoSpin;
        LoadAutoSpinState();
        OnAutoSwitched();
    }

    /// <summary>The family's sounds and spin request after the auto switch.</summary>
    protected abstract void OnAutoSwitched();

    public void StartAnimLastResult()
    {
        StopRoutine(playLastResult);
        playLastResult = null;
        if (LastLines.Count > 0 || HasReplayExtra)
        {
            playLastResult = StartRoutine(PlayLastSpinResult());
        }
    }

    /// <summary>Whether the replay has a step beyond the lines (the 25-line bonus cells).</summary>
    protected virtual bool HasReplayExtra => false;

    /// <summary>The 25-line bonus step of a replay pass; the 20-line table has none.</summary>
    protected virtual IEnumerator ReplayExtra(List<int> cells)
    {
        yield break;
    }

    private IEnumerator PlayLastSpinResult()
    {
        var lines = LastLines;
        var total = LastTotalPrize;
        yield return Wait.Seconds(ReplayPauseSeconds);
        while (true)
        {
            SetNotifyMoney("");
            var allLines = new List<int>();
            var allCells = new List<int>();
            foreach (var (line, prize, cells) in lines)
            {
                allLines.Add(line);
                allCells.AddRange(cells);
                _machine.ShowLineAndItemWin([line], cells);
                SetNotifyMoney(prize > 0 ? Framework.Common.ZTCommon.ConvertStringMoney(prize) : "");
                yield return Wait.Seconds(ReplayLineSeconds);
            }

            yield return ReplayExtra(allCells);
            if (total > 0)
            {
                SetNotifyMoney(Framework.Common.ZTCommon.ConvertStringMoney(total));
            }

            _machine.ShowLineAndItemWin(allLines, allCells);
            yield return Wait.Seconds(ReplayPauseSeconds);
            _machine.HideLineWin();
            _machine.HideItemWin();
            yield return Wait.Seconds(ReplayPauseSeconds);
        }
    }

    public void OnEventUpdate()
    {
        var state = Database.Instance.GetEventJackpotByKey(Config.gameId);
        var item = state.IsEvent ? state.GetInfoByRoom(roomBetId) : null;
        if (item != null && gEvent != null)
        {
            gEvent.SetActive(true);
            ShowEventMulti(item.Multi);
            ztEventNoticeRun?.RunNotify(item.SlotInfo(), -1);
            return;
        }

        if (gEvent != null && gEvent.ActiveSelf)
        {
            ztEventNoticeRun?.StopRunNotice();
            gEvent.SetActive(false);
        }
    }

    /// <summary>The badge's multiplier, as text or picture by family.</summary>
    protected virtual void ShowEventMulti(int multi)
    {
        if (txtEventMulti != null)
        {
            txtEventMulti.Text = "x" + multi.ToString(CultureInfo.InvariantCulture) + " HŨ";
        }
    }

    private IEnumerator WaitReloadEvent()
    {
        yield return Wait.Seconds(EventReloadSeconds);
        OnEventUpdate();
    }
}
