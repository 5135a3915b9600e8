using System.Collections;
using System.Globalization;
using Xivo.Client.MiniGames.Common;
using Xivo.Engine;
using Xivo.Engine.Ui;

namespace Xivo.Client.Tables.XocDia;

/// <summary>The table's round: the states the server names with their count-down and notices, the history strip
/// and the table notice.</summary>
public sealed partial class LGameXocXoc
{
    public const string NoticeNewRoundSoon = "Chuẩn bị phiên mới!";
    public const string NoticeBetting = "Bắt đầu phiên mới. Hãy đặt cược nào!";
    public const string NoticeBankerSelling = "Nhà cái bán cửa!";
    public const string NoticeWaitSale = "Đợi nhà cái bán cửa!";
    public const int HurryUpSeconds = 5;

    /// <summary>The notice's own short sequence, which fits its box to a new text.</summary>
    private Routine? notifyLayout;

    /// <summary>Applies the session's round state: the count-down, the state's notice and controls.</summary>
    public void UpdateGame()
    {
        ztCountDown.Node.SetActive(true);
        ztCountDown.StopCountDown();
        ztCountDown.StartCoundown(Session.Elapsed);
        var dealer = _xocxoc.IsDealer();
        switch (Session.CurrentState)
        {
            case XocXocGameState.WAITING:
                SetNotify(NoticeNewRoundSoon);
                _server?.HubCallGetReady();
                _batdia.CloseXocDia();
                ztChipPool.GiveBackAll();
                uiGates.ForEach(g => g.ClearUI());
                uiPlayers.ForEach(p => p.ReloadPlayer());
                uiPlayerMaster.ReloadPlayer();
                gWinLose.SetActive(false);
                // The seats' results of the last round go with mine: left, they would cover the faces all round.
                uiPlayers.ForEach(p => p.gWinLose.SetActive(false));
                uiPlayerMaster.gWinLose.SetActive(false);
                if (dealer)
                {
                    EnableBankerButtons(false);
                }

                break;
            case XocXocGameState.SHAKING:
                Play(_config.audioXocXoc);
                _batdia.PlayXocDia();
                break;
            case XocXocGameState.BETTING:
                SetNotify(NoticeBetting);
                ShowRoom();
                if (!dealer)
                {
                    EnablePlayerButton();
                }

                break;
            case XocXocGameState.SELL:
                if (dealer)
                {
                    EnableBankerButtons(true);
                    SetNotify(NoticeBankerSelling);
                }
                else
                {
                    SetNotify(NoticeWaitSale);
                }

                break;
        }
    }

    /// <summary>A new round state from the server, or from the table itself after a round played alone.</summary>
    public void HandleChangeState(object?[] args)
    {
        var state = Whole(args, 0, -1);
        if (!Enum.IsDefined(typeof(XocXocGameState), state))
        {
            Log.Warn("Xóc Đĩa: a round state out of range was skipped");
            return;
        }

        Session.CurrentState = (XocXocGameState)state;
        Session.Elapsed = HubArgument.TryNumber(HubArgument.At(args, 1), out var seconds) ? seconds : 0;
        Session.SessionId = HubArgument.Text(HubArgument.At(args, 2));
        Session.Banker = HubArgument.Text(HubArgument.At(args, 3));
        if (uiPlayerMaster.Node.ActiveSelf && !uiPlayerMaster.IsPlayer(Session.Banker))
        {
            LayoutSeats();
        }

        UpdateGame();
        ShowButtonGroup();
    }

    public void OnCountDownTick(int seconds) => Play(seconds <= HurryUpSeconds
        && Session.CurrentState == XocXocGameState.BETTING ? _config.audioHurryUp : _config.audioTicktak);

    /// <summary>The strip of past rounds, oldest first, with the counts of even and odd results.</summary>
    public void LoadHistory()
    {
        var history = Session.History;
        while (history.Count > imgHistories.Count)
        {
            history.RemoveAt(0);
        }

        var (even, odd) = (0, 0);
        for (var i = 0; i < imgHistories.Count; i++)
        {
            var shown = i < history.Count;
            imgHistories[i].Node.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            var isOdd = history[i] is 1 or 3;
            (even, odd) = isOdd ? (even, odd + 1) : (even + 1, odd);
            var mark = isOdd ? 1 : 0;
            imgHistories[i].Sprite = mark < sprDices.Count ? sprDices[mark] : null;
        }

        txtHistoryChan.Text = even.ToString(CultureInfo.InvariantCulture);
        txtHistoryLe.Text = odd.ToString(CultureInfo.InvariantCulture);
    }

    public void SetNotify(string text)
    {
        gNotify.SetActive(false);
        StopRoutine(notifyLayout);
        notifyLayout = null;
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        txtNotify.Text = text;
        notifyLayout = StartRoutine(FitNotify());
    }

    public void SetNotifyWinLose(string text)
    {
        txtWinLose.Text = text;
        gWinLose.SetActive(true);
    }

    /// <summary>Shows the notice, then lets its box take the new text's size on the next layout.</summary>
    private IEnumerator FitNotify()
    {
        gNotify.SetActive(true);
        var fitter = gNotify.GetComponent<ContentSizeFitter>();
        if (fitter != null)
        {
            fitter.Enabled = false;
        }

        yield return Wait.EndOfFrame;
        if (fitter != null)
        {
            fitter.Enabled = true;
        }

        notifyLayout = null;
    }
}
