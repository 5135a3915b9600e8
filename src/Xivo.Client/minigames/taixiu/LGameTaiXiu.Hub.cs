/*
 * Takes what the hub client reports and writes it into _taixiu, from which the labels and the
 * round are then drawn. OnSRSEventFrom follows the connection itself: once connected it enters the
 * lobby and asks for history and event, and once closed it settles and stops the running sequence.
 * OnSRSHubEventFrom sorts the table's pushes, whose arguments come by position and are read
 * through Read and Number. Pushes with session info end in UpdateGame, which picks the step of the
 * round from the state just stored.
 */
using System.Globalization;
using Newtonsoft.Json;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The window's connection events and the table's pushes.</summary>
public sealed partial class LGameTaiXiu
{
    /// <summary>Events of a client this window has already let go of are dropped: they belong to no table shown.</summary>
    private void OnSRSEventFrom(TaiXiuSignalRServer? server, string command, object?[]? datas)
    {
        if (server == null || server != _server)
        {
            return;
        }

        switch (command)
        {
            case SRSConst.ON_CONNECTED:
                server.HubCallEnterLobby(_taixiu.MoneyType);
                SendRequest.SendGetTaiXiuHistory(API.TaiXiuAPI, _taixiu.MoneyType);
                SendRequest.SendCheckTaiXiuEvent(API.TaiXiuEvent);
                OnShowContentAll();
                break;
            case SRSConst.ON_ERROR:
                UILayerController.Instance?.HideLoading();
                // The popup needs a first argument that is a string with text in it. Anything else
                // only takes the overlay away.
                if (datas is [string text, ..] && text.Length > 0)
                {
                    LPopup.OpenPopup(ErrorTitle, text, true);
                }

                break;
            case SRSConst.ON_CLOSED:
                UILayerController.Instance?.HideLoading();
                // Credit comes before the routines stop, because a stopped sequence never reaches
                // its own credit. The flag is cleared by hand for the same reason: left set, it
                // would keep UpdateGame from starting a result sequence after a new connection.
                CreditPending();
                StopAllRoutines();
                sequenceRunning = false;
                break;
        }
    }

    private void OnSRSHubEventFrom(TaiXiuSignalRServer? server, string command, object?[]? datas)
    {
        if (server == null || server != _server)
        {
            return;
        }

        var args = datas ?? [];
        switch (command)
        {
            case SRSConst.ENTER_LOBBY:
                OnEnterLobby(server, args);
                break;
            case SRSConst.SESSION_INFO:
                // UpdateGame acts on the state in the model, so it runs only when this push has
                // refreshed it.
                if (ReadInfo(args))
                {
                    UpdateGame();
                }

                break;
            case SRSConst.ON_CHANGE_BETTING:
                OnChangeBetting(args);
                break;
            case SRSConst.BET_SUCCESS:
                OnBetSuccess(args);
                break;
            case SRSConst.WIN_RESULT:
                if (args.Length > 0 && Read<SRSTaiXiuWinResult>(args[0]) is { } settlement)
                {
                    TakeWinResult(settlement);
                }

                break;
            case SRSConst.MSG:
                if (args.Length > 0 && Read<SRSTaiXiuChat>(args[0]) is { } line)
                {
                    // The line is kept even while the chat is closed. The label is written only
                    // when open, and opening the chat fills it from the kept text.
                    AddChat(line);
                    ShowChatIfOpen();
                }

                break;
            case SRSConst.LST_MSG:
                if (args.Length > 0 && args[0] != null)
                {
                    // LoadChatBacklog takes JSON text, so the decoded argument is written back to
                    // JSON first.
                    LoadChatBacklog(JsonConvert.SerializeObject(args[0]));
                }

                break;
            case SRSConst.ERROR:
                if (args.Length > 0 && args[0] != null)
                {
                    ShowNotify(Convert.ToString(args[0], CultureInfo.InvariantCulture) ?? "");
                }

                break;
        }
    }

    private void OnEnterLobby(TaiXiuSignalRServer server, object?[] args)
    {
        UILayerController.Instance?.HideLoading();
        // Asked before the info is read, so the chat backlog is requested even when the info turns
        // out unreadable.
        server.HubCallGetMessage();
        if (!ReadInfo(args))
        {
            return;
        }

        // The own bet made before entry is optional: args[2] is its amount and args[3] its side.
        // Without both, or with an amount of 0, the bets in the model stay as they are.
        if (args.Length > 2 && Number(args[2]) is var amount && amount > 0 && args.Length > 3)
        {
            switch ((int)Number(args[3]))
            {
                case TaiXiuSides.WireXiu:
                    _taixiu.TotalMeBetXiu = amount;
                    break;
                case TaiXiuSides.WireTai:
                    _taixiu.TotalMeBetTai = amount;
                    break;
            }
        }

        // The own bets must be in the model before UpdateGame, since a result sequence started
        // there reads them to decide whether to wait for a settlement.
        UpdateMeBet();
        UpdateGame();
        txtTaiInput.Text = BetLabelText;
        txtXiuInput.Text = BetLabelText;
    }

    private void OnChangeBetting(object?[] args)
    {
        // Positions 1 and 2 are Tai's players and money, 3 and 4 are Xiu's. A push shorter than
        // five arguments is dropped whole, so the totals are not half updated.
        if (args.Length < 5)
        {
            return;
        }

        _taixiu.TotalTai = (int)Number(args[1]);
        _taixiu.TotalXiu = (int)Number(args[3]);
        foreach (var animator in animTextIncreases)
        {
            animator.SetTrigger(TriggerPlay);
        }

        _taixiu.TotalBetTai = Number(args[2]);
        _taixiu.TotalBetXiu = Number(args[4]);
        // Once the result shows, the money labels carry the matched amount, and UpdateGameInfo
        // would put the unmatched totals back over it.
        if (_taixiu.CurrentState == TaiXiuGameState.ShowResult)
        {
            UpdateCanKeo();
        }
        else
        {
            UpdateGameInfo();
        }
    }

    /// <summary>A success for the other table (sent before a switch) moves that balance only, not this table's bets.</summary>
    private void OnBetSuccess(object?[] args)
    {
        if (args.Length < 4)
        {
            return;
        }

        // The arguments are money type, side, own bet on that side and new balance. The bet
        // replaces the stored one and is not added to it: with 100 stored, a push of 150 leaves
        // 150.
        var moneyType = (int)Number(args[0]);
        if (moneyType == _taixiu.MoneyType)
        {
            switch ((int)Number(args[1]))
            {
                case TaiXiuSides.WireXiu:
                    _taixiu.TotalMeBetXiu = Number(args[2]);
                    break;
                case TaiXiuSides.WireTai:
                    _taixiu.TotalMeBetTai = Number(args[2]);
                    break;
            }
        }

        Database.Instance.UpdateUserMoney(moneyType, Number(args[3]), false);
        UpdateMeBet();
    }

    public void UpdateMeBet()
    {
        txtTaiMoneyMe.Text = _taixiu.TotalMeBetTai > MinShownBet ? ZTCommon.ConvertStringMoney(_taixiu.TotalMeBetTai) : "";
        txtXiuMoneyMe.Text = _taixiu.TotalMeBetXiu > MinShownBet ? ZTCommon.ConvertStringMoney(_taixiu.TotalMeBetXiu) : "";
    }

    /// <summary>The least own bet that shows: amounts of 0.1 or less are rounding left-overs.</summary>
    private const double MinShownBet = 0.1;

    /// <summary>
    /// Reads the session info from args[1] into the model. On false the model is untouched, and
    /// callers skip whatever depends on fresh info.
    /// </summary>
    private bool ReadInfo(object?[] args)
    {
        if (args.Length < 2 || Read<SRSTaiXiuSessionInfo>(args[1]) is not { } info)
        {
            return false;
        }

        _taixiu.UpdateInfo(info);
        return true;
    }

    /// <summary>
    /// Turns a loosely typed hub argument into a record by writing it to JSON and reading that
    /// back. A null argument and an unreadable one both give null, so callers need one test.
    /// </summary>
    private static T? Read<T>(object? value)
        where T : class =>
        value != null && JsonRecord.TryRead<T>(JsonConvert.SerializeObject(value), out var record) ? record : null;

    /// <summary>A pushed number read through its text, as the hub hands numbers over in more than one type.</summary>
    private static double Number(object? value) =>
        double.TryParse(Convert.ToString(value, CultureInfo.InvariantCulture), NumberStyles.Float,
            CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : 0;
}
