using System.Collections;
using Newtonsoft.Json;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.TaiXiu;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;

namespace Xivo.Client.Shell.Lobby;

/// <summary>The bubble's own Tài Xỉu connection: the round's seconds while bets are taken, then the winning side;
/// and the settlement of a bet whose window has closed since.</summary>
public sealed partial class MenuMiniGame
{
    /// <summary>Seconds between hiding the bubble and connecting, after a start or a resume.</summary>
    public const float ReconnectSeconds = 1f;

    public const int GoldMoneyType = 1;

    [NotStored]
    public SRSTaiXiu _taixiu = new();

    [NotStored]
    public SRSConfig? _config;

    [NotStored]
    public TaiXiuSignalRServer? _serverTaiXiu;

    /// <summary>Starts the status connection after the reconnect wait; scripts make the first one of a run.</summary>
    public void InitTaiXiu() => StartReconnect(ReconnectSeconds);

    /// <summary>Ends the status connection and a pending reconnect; nothing while the bubble is hidden.</summary>
    public void DisconnectTaiXiu()
    {
        if (_config == null || !gTaiXiuStatus.ActiveSelf)
        {
            return;
        }

        SignalRController.Instance?.CloseServer(_config.gameId);
        _serverTaiXiu = null;
        StopAllRoutines();
        gTaiXiuStatus.SetActive(false);
    }

    public void HandleConnected() => _serverTaiXiu?.HubCallEnterLobby(_taixiu.MoneyType);

    public void HandleConnectError(string msg)
    {
        if (!string.IsNullOrEmpty(msg))
        {
            NotifyController.Instance?.Open(msg, NotifyController.TypeNotify.Error);
        }
    }

    public void HandleConnectClose()
    {
    }

    public void HandleEnterLobby(object? data) => HandleSessionInfo(data);

    public void HandleSessionInfo(object? data)
    {
        if (data == null || !JsonRecord.TryRead<SRSTaiXiuSessionInfo>(JsonConvert.SerializeObject(data), out var info))
        {
            return;
        }

        _taixiu.UpdateInfo(info);
        UpdateGame();
    }

    /// <summary>Draws the bubble for the model's state; the in-between states leave it as it is.</summary>
    public void UpdateGame()
    {
        var state = _taixiu.CurrentState;
        if (state is TaiXiuGameState.PrepareNewRound or TaiXiuGameState.EndBetting)
        {
            return;
        }

        gTaiXiuStatus.SetActive(false);
        animTaiXiu.Enabled = false;
        gTaiXiuStatus.LocalScale = Vector2.One;
        gTaiStatus.SetActive(false);
        gXiuStatus.SetActive(false);
        if (ztTaiXiuCountDown.Node.ActiveSelf)
        {
            ztTaiXiuCountDown.StopCountDown();
        }

        ztTaiXiuCountDown.Node.SetActive(false);
        switch (state)
        {
            case TaiXiuGameState.ShowResult when _taixiu.GetPoint() > 0:
                gTaiXiuStatus.SetActive(true);
                animTaiXiu.Enabled = true;
                var isTai = TaiXiuSides.IsTai(_taixiu.GetPoint());
                gTaiStatus.SetActive(isTai);
                gXiuStatus.SetActive(!isTai);
                break;
            case TaiXiuGameState.Betting:
                gTaiXiuStatus.SetActive(true);
                ztTaiXiuCountDown.Node.SetActive(true);
                ztTaiXiuCountDown.StartCoundown(_taixiu.Ellapsed);
                break;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            StopAllRoutines();
            DisconnectTaiXiu();
            return;
        }

        // Only a run whose scripts have started the status reconnects: none makes the first connection itself.
        if (_config != null && UILayerController.Instance?.IsLayerExisted(UILayerKey.LGameTaiXiu) != true)
        {
            StartReconnect(ReconnectSeconds);
        }
    }

    private void StartReconnect(float seconds)
    {
        StopAllRoutines();
        gTaiXiuStatus.SetActive(false);
        StartRoutine(ReconnectAfter(seconds));
    }

    /// <summary>A player who signed out during the wait gets no connection: the table would refuse the entry.</summary>
    private IEnumerator ReconnectAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (Database.Instance.islogin)
        {
            ConnectTaiXiu();
        }
    }

    private void ConnectTaiXiu()
    {
        _taixiu = new SRSTaiXiu();
        var setting = Database.Instance.serverConfig.taixiu;
        _config = new SRSConfig
        {
            gameId = setting.gameId,
            hubName = setting.hubName,
            urlServer = API.TaiXiuServer,
            urlApi = API.TaiXiuAPI,
        };
        var registry = SignalRController.Instance;
        if (registry == null || registry.IsServerConnecting(_config.gameId))
        {
            return;
        }

        _taixiu.MoneyType = GoldMoneyType;
        var server = registry.CreateServer<TaiXiuSignalRServer>(_config.gameId);
        _serverTaiXiu = server;
        server.OnSRSEvent = (name, args) => OnStatusEvent(server, name, args);
        server.OnSRSHubEvent = OnStatusPush;
        server.SRSInit(_config.urlServer, _config.hubName);
    }

    private void OnStatusEvent(TaiXiuSignalRServer server, string name, object?[]? args)
    {
        switch (name)
        {
            case SRSConst.ON_CONNECTED:
                HandleConnected();
                break;
            case SRSConst.ON_ERROR:
                HandleConnectError(args is [string text, ..] ? text : "");
                DropFailed(server);
                break;
            case SRSConst.ON_CLOSED:
                HandleConnectClose();
                DropFailed(server);
                break;
        }
    }

    private void OnStatusPush(string method, object?[] args)
    {
        if (method == SRSConst.WIN_RESULT)
        {
            CreditSettlement(args);
            return;
        }

        if (args.Length < 2)
        {
            return;
        }

        switch (method)
        {
            case SRSConst.ENTER_LOBBY:
                HandleEnterLobby(args[1]);
                break;
            case SRSConst.SESSION_INFO:
                HandleSessionInfo(args[1]);
                break;
        }
    }

    /// <summary>A bet placed in the window and settled after it closed is settled over this connection: its award and
    /// refund reach the shown balance here, as the window is not there to add them.</summary>
    private static void CreditSettlement(object?[] args)
    {
        if (args is not [{ } data, ..]
            || !JsonRecord.TryRead<SRSTaiXiuWinResult>(JsonConvert.SerializeObject(data), out var settlement)
            || settlement.MoneyType is not (MoneyType.Gold or MoneyType.Coin)
            || Database.Instance.Account() is not { } account)
        {
            return;
        }

        var back = settlement.Award + settlement.Refund;
        if (double.IsFinite(back) && back > 0)
        {
            Database.Instance.UpdateUserMoney(settlement.MoneyType, account.GetCurrentBalance(settlement.MoneyType) + back,
                false);
        }
    }

    /// <summary>
    /// A client that failed or closed by itself leaves the registry, or the next start would find its key taken and
    /// never connect again. The bubble no longer follows the table, so it goes too.
    /// </summary>
    private void DropFailed(TaiXiuSignalRServer server)
    {
        World.Post(() =>
        {
            var registry = SignalRController.Instance;
            if (_config == null || registry == null || server.IsDestroyed
                || !registry.dictSRSs.TryGetValue(_config.gameId, out var held) || held != server)
            {
                return;
            }

            registry.CloseServer(_config.gameId);
            if (_serverTaiXiu == server)
            {
                _serverTaiXiu = null;
                gTaiXiuStatus.SetActive(false);
            }
        });
    }
}
