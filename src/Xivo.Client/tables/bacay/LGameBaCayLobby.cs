using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Jackpots;
using Xivo.Client.Tables.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Net;

namespace Xivo.Client.Tables.BaCay;

/// <summary>The Ba Cây lobby: connects the game's hub, shows the balance and the bet levels of the chosen currency,
/// enters a level by a row or by quick play, and opens the table when the server seats the player.</summary>
public sealed partial class LGameBaCayLobby : UILayer
{
    /// <summary>The lobby's layer name; the table finds its lobby by it.</summary>
    public const string LayerName = "LGameBaCayLobby";

    public const string ErrorTitle = "Lỗi";
    public const string LostConnectionText = TableGameCalls.LostConnectionText;

    public SRSBaCayConfig bacayConfig = new();
    public ZTTextValueChange txtMoney = null!;
    public Image imgMoneyType = null!;
    public List<Sprite?> sprMoneyType = [];
    public Node gMenuContent = null!;
    public ZTButton btSound = null!;
    public ZTButton btMusic = null!;

    [NotStored]
    public AssetBundleSettingItem? assetBundleConfig;

    [NotStored]
    public SettingSoundItem? settingSound;

    [NotStored]
    public SignalRServer? server;

    [NotStored]
    public Account? myself;

    /// <summary>The connection whose events the lobby follows: from connecting or coming back until a table opens.</summary>
    private HubClient? followed;

    /// <summary>Whether the player has been told that the connection went, since it was last up.</summary>
    private bool toldLoss;

    public override void StartLayer()
    {
        base.StartLayer();
        TopJackpotController.instance?.ShowTopHu(false);
        Database.Instance.OnUserUpdateGoldEvent += OnGoldChanged;
        Database.Instance.OnUserUpdateCoinEvent += OnCoinChanged;
        Init();
    }

    public void Init()
    {
        UILayerController.Instance?.ShowLoading();
        AudioAssistant.Instance?.PlayMusicGame(bacayConfig.gameId, bacayConfig.audioBackground);
        assetBundleConfig = AssetbundlesManager.Instance?.assetSetting.GetItemByGameId(bacayConfig.gameId);
        settingSound = AudioAssistant.Instance?.GetSettingSound(bacayConfig.gameId, false);
        moneyType = MoneyType.Gold;
        toldLoss = false;
        ShowBalance();
        server = SignalRController.Instance?.CreateServer<SignalRServer>(bacayConfig.gameId);
        if (server == null)
        {
            UILayerController.Instance?.HideLoading();
            return;
        }

        server.SRSInit(API.BaCayServer, bacayConfig.hubName);
        Follow(server.Connection);
        server.AddListener(LobbyInfo, OnLobbyInfo);
        server.AddListener(JoinGame, OnJoinGame);
        server.AddListener(Error, OnError);
    }

    /// <summary>The table is closing and hands the hub client back, saying whether it told the player of a lost
    /// connection, which is then not told twice.</summary>
    public void Reload(bool lossTold = false)
    {
        if (server == null)
        {
            return;
        }

        toldLoss = lossTold;
        Follow(server.Connection);
        if (!server.isConnected)
        {
            // The table was left on a connection that had gone: say so rather than wait for an answer.
            TellLoss();
            return;
        }

        EnterLobby();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        Database.Instance.OnUserUpdateGoldEvent -= OnGoldChanged;
        Database.Instance.OnUserUpdateCoinEvent -= OnCoinChanged;
        Follow(null);
        SignalRController.Instance?.CloseServer(bacayConfig.gameId);
        server = null;
        ClearUI();
    }

    public override void DestroyLayer()
    {
        base.DestroyLayer();
        GameLayers.Release(assetBundleConfig);
    }

    public override void Close()
    {
        base.Close();
        PlayClick();
        TopJackpotController.instance?.ShowTopHu(true);
    }

    public void ClearUI()
    {
        gMenuContent.SetActive(false);
        StopAllRoutines();
    }

    private void EnterLobby() => server?.HubCall(EnterLobbyCall, OnEnterLobby);

    private void OnEnterLobby(object? result)
    {
        var account = BaCayPayload.Record<Account>([result], 0);
        if (account == null)
        {
            return;
        }

        myself = account;
        Database.Instance.UpdateUserCoin(account.Coin);
        Database.Instance.UpdateUserGold(account.Gold);
        ShowBalance();
        server?.HubCall(GetLobbyInfoCall, _ => { });
    }

    private void OnConnected()
    {
        toldLoss = false;
        UILayerController.Instance?.HideLoading();
        EnterLobby();
    }

    /// <summary>The transport's words go to the log; the player reads the game's, once per loss.</summary>
    private void OnConnectionError(string error)
    {
        Log.Info($"Ba Cây lobby connection error: {error}");
        TellLoss();
    }

    private void OnConnectionClosed()
    {
        StopAllRoutines();
        TellLoss();
    }

    private void TellLoss()
    {
        UILayerController.Instance?.HideLoading();
        if (toldLoss)
        {
            return;
        }

        toldLoss = true;
        LPopup.OpenPopup(ErrorTitle, LostConnectionText, true);
    }

    /// <summary>Over a connection that has gone a join would wait for an answer that never comes: it is refused with
    /// the lost-connection message instead.</summary>
    private bool RefuseOffline()
    {
        if (server is { isConnected: true })
        {
            return false;
        }

        UILayerController.Instance?.HideLoading();
        LPopup.OpenPopup(ErrorTitle, LostConnectionText, true);
        return true;
    }

    private void OnError(object?[] args)
    {
        UILayerController.Instance?.HideLoading();
        var text = args.Length > 0 ? args[0] as string : null;
        NotifyController.Instance?.Open(text, NotifyController.TypeNotify.Error);
    }

    private void OnJoinGame(object?[] args)
    {
        UILayerController.Instance?.HideLoading();
        var session = BaCayPayload.Record<SRSBacay>(args, 0);
        var held = server;
        if (session == null || held == null)
        {
            return;
        }

        Follow(null);
        held.OnSRSEvent = null;
        held.OnSRSHubEvent = null;
        var me = myself ?? new Account { AccountID = Database.Instance.Account()?.AccountID ?? 0 };
        UILayerController.Instance?.ShowLayer(LGameBaCay.LayerName, assetBundleConfig?.name ?? "", layer =>
        {
            var table = layer.Node.GetComponent<LGameBaCay>();
            if (table == null)
            {
                return;
            }

            ClearUI();
            table.Init(me, held, session, bacayConfig);
        });
    }

    /// <summary>Follows one connection's connected, error and closed events, leaving the previous one.</summary>
    private void Follow(HubClient? connection)
    {
        if (followed != null)
        {
            followed.Connected -= OnConnected;
            followed.Error -= OnConnectionError;
            followed.Closed -= OnConnectionClosed;
        }

        followed = connection;
        if (connection != null)
        {
            connection.Connected += OnConnected;
            connection.Error += OnConnectionError;
            connection.Closed += OnConnectionClosed;
        }
    }

    protected override void OnDestroy()
    {
        Follow(null);
        base.OnDestroy();
    }
}
