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
    public const string LostConnectionText = "Mất kết nối tới máy chủ, xin vui lòng thử lại!";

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

    /// <summary>The table is closing and hands the hub client back.</summary>
    public void Reload()
    {
        if (server == null)
        {
            return;
        }

        Follow(server.Connection);
        if (!server.isConnected)
        {
            // The table was left on a connection that had gone: say so rather than wait for an answer.
            UILayerController.Instance?.HideLoading();
            LPopup.OpenPopup(ErrorTitle, LostConnectionText, true);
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
        Database.Instance.currentGame = Database.NoGame;
        UILayerController.Instance?.RemoveLayerGame();
        if (assetBundleConfig != null)
        {
            AssetbundlesManager.Instance?.RemoveAssetBundleByKey(assetBundleConfig.name);
        }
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
        UILayerController.Instance?.HideLoading();
        EnterLobby();
    }

    private void OnConnectionError(string error)
    {
        UILayerController.Instance?.HideLoading();
        if (!string.IsNullOrEmpty(error))
        {
            LPopup.OpenPopup(ErrorTitle, error, true);
        }
    }

    private void OnConnectionClosed()
    {
        UILayerController.Instance?.HideLoading();
        StopAllRoutines();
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
