/*
 * Owns the lobby's side of the hub connection and decides how long it lives. Init creates the
 * client and connects it; once connected, the lobby enters with the chosen currency and PollRooms
 * keeps asking for the room list. While a table is open the client is on loan, with the lobby's
 * callbacks and polling off until the table's Close calls Reload. Hiding the lobby or pausing the
 * app closes the client, and resuming runs Init again from the start.
 */
using System.Collections;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Tables.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Tables.XocDia;

/// <summary>The Xóc Đĩa lobby: connects the game's hub, lists the rooms of the chosen currency, enters one by a row,
/// by quick play or by creating one, and opens the table when the server seats the player.</summary>
public sealed partial class LGameXocXocLobby : UILayer
{
    public const string MinimumText = "Bạn cần tối thiểu ";
    public const string MinimumTail = " để vào bàn!";

    public SRSXocXocConfig config = new();
    public ZTTextValueChange txtMoney = null!;
    public Image imgMoneyType = null!;
    public List<Sprite?> sprMoneyType = [];
    public Node gMenuContent = null!;
    public ZTButton btSound = null!;
    public ZTButton btMusic = null!;
    public Node roomTemplate = null!;
    public Node roomContainer = null!;
    /// <summary>
    /// Seconds between room list requests; PollRooms raises values below 1 to 1.
    /// </summary>
    public float timeLoadRoom = 5f;

    /// <summary>
    /// Row i shows room i of roomData. Rows beyond the current list stay here hidden, ready for
    /// reuse.
    /// </summary>
    [NotStored]
    public List<UIGameXocXocRoomItem> uiRoomItems = [];

    [NotStored]
    public AssetBundleSettingItem? assetBundleConfig;

    [NotStored]
    public SettingSoundItem? settingSound;

    /// <summary>
    /// Null before Init and again after the lobby is hidden or the app is paused, which is why
    /// callers use a null check.
    /// </summary>
    [NotStored]
    public XocXocSignalRServer? server;

    [NotStored]
    public int moneyType = MoneyType.Gold;

    /// <summary>
    /// Set by a quick play click and used up by the next readable list. Init and ClearUI also reset
    /// it, so an old click cannot join a room after a reconnect.
    /// </summary>
    [NotStored]
    public bool isClickChoiNhanh;

    /// <summary>
    /// Null until a list arrives for the current currency; LoadRoom treats null as an empty list.
    /// </summary>
    [NotStored]
    public SRSXocXocLobby? roomData;

    private int GameId => config.gameId;

    public override void StartLayer()
    {
        base.StartLayer();
        TableGameCalls.ShowJackpotPanel(false);
        Database.Instance.OnUserUpdateGoldEvent += OnUserUpdateGold;
        Database.Instance.OnUserUpdateCoinEvent += OnUserUpdateCoin;
        Init();
    }

    /// <summary>
    /// Runs on start and again when the app resumes, so it puts the currency, the list and the
    /// quick play flag back to their starting values before connecting. A player who had chosen
    /// coin is back on gold afterwards.
    /// </summary>
    public void Init()
    {
        TableGameCalls.ShowLoading();
        AudioAssistant.Instance?.PlayMusicGame(GameId, config.audioBackground);
        assetBundleConfig = AssetbundlesManager.Instance?.assetSetting.GetItemByGameId(GameId);
        settingSound = TableGameCalls.Sound(GameId);
        server = SignalRController.Instance?.CreateServer<XocXocSignalRServer>(GameId);
        isClickChoiNhanh = false;
        moneyType = MoneyType.Gold;
        roomData = null;
        LoadRoom();
        ShowMoney();
        if (server == null)
        {
            return;
        }

        // The callbacks are set before SRSInit starts the connection, so that an early connect or
        // error event is not missed.
        server.OnSRSEvent = OnSRSEvent;
        server.OnSRSHubEvent = OnSRSHubEvent;
        server.SRSInit(API.XocDiaServer, config.hubName);
    }

    /// <summary>The table gives the hub client back; the lobby lists rooms again.</summary>
    public void Reload()
    {
        // The client may have been closed while the table was open, for instance by a pause. There
        // is then nothing to take back, and the next Init makes a new client.
        if (server == null || server.IsDestroyed)
        {
            return;
        }

        // Stops any loop still running before a new one starts, so that two never poll side by
        // side.
        StopAllRoutines();
        server.OnSRSEvent = OnSRSEvent;
        server.OnSRSHubEvent = OnSRSHubEvent;
        server.HubCallEnterLobby(moneyType);
        StartRoutine(PollRooms());
    }

    /// <summary>Forgets the hub client without closing it.</summary>
    public void RemoveServer() => server = null;

    public override void FirstLoadLayer() => base.FirstLoadLayer();

    public override void ShowLayer() => base.ShowLayer();

    public override void HideLayer()
    {
        base.HideLayer();
        Database.Instance.OnUserUpdateGoldEvent -= OnUserUpdateGold;
        Database.Instance.OnUserUpdateCoinEvent -= OnUserUpdateCoin;
        // The connection ends with the lobby's visit. The field is cleared as well, so later calls
        // through it do nothing.
        SignalRController.Instance?.CloseServer(GameId);
        server = null;
        ClearUI();
        TableGameCalls.ShowJackpotPanel(true);
    }

    public override void DestroyLayer()
    {
        base.DestroyLayer();
        // The bundle is released when the layer is destroyed, not when it is hidden, since a
        // hidden lobby still refers to its assets.
        GameLayers.Release(assetBundleConfig);
    }

    public override void Close()
    {
        base.Close();
        Click();
        StopAllRoutines();
    }

    public void ClearUI()
    {
        gMenuContent.SetActive(false);
        isClickChoiNhanh = false;
        StopAllRoutines();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A lobby that is not on screen ignores both pause and resume, so it does not open a
        // connection in the background.
        if (!Node.ActiveInHierarchy || IsDestroyed)
        {
            return;
        }

        if (paused)
        {
            SignalRController.Instance?.CloseServer(GameId);
            // Must be null before the table is closed below: the table's Close calls Reload on
            // this lobby, which would otherwise try to go on with the closed client.
            server = null;
            ClearUI();
            // The table's client is gone with the lobby's: no table may stay on it.
            if (UILayerController.Instance?.GetLayer(UILayerKey.LGameXocXoc) is LGameXocXoc table)
            {
                table.CloseLocally();
            }

            return;
        }

        // Reached on resume. The table was closed at the pause, so the player comes back to the
        // lobby with a new connection.
        Init();
    }

    protected override void OnDestroy()
    {
        if (Database.instance is { } store)
        {
            store.OnUserUpdateGoldEvent -= OnUserUpdateGold;
            store.OnUserUpdateCoinEvent -= OnUserUpdateCoin;
        }

        base.OnDestroy();
    }

    private IEnumerator PollRooms()
    {
        // Has no end of its own; StopAllRoutines ends it. The first request goes out at once and
        // the wait follows.
        while (true)
        {
            server?.HubCallRefreshLobby(moneyType);
            // The lower limit keeps a zero or negative setting from sending requests without a
            // pause: 0 waits 1 second, 5 waits 5.
            yield return Wait.Seconds(Math.Max(timeLoadRoom, 1f));
        }
    }

    private void OnSRSEvent(string name, object?[]? args)
    {
        switch (name)
        {
            case SRSConst.ON_CONNECTED:
                TableGameCalls.HideLoading();
                server?.HubCallEnterLobby(moneyType);
                // The old loop is stopped before the new one starts, so a repeated connect event
                // still leaves a single loop.
                StopAllRoutines();
                StartRoutine(PollRooms());
                break;
            case SRSConst.ON_ERROR:
                TableGameCalls.ShowConnectionError(args);
                break;
            // Polling stops, but the rows already drawn stay on screen.
            case SRSConst.ON_CLOSED:
                TableGameCalls.HideLoading();
                StopAllRoutines();
                break;
        }
    }

    private void Click() => TableGameCalls.Play(GameId, config.audioButtonClick);

    private void ShowMoney()
    {
        txtMoney.SetNumber(TableGameCalls.Balance(moneyType));
        // Gold uses icon 0 and coin icon 1. If the list is too short, the icon already shown
        // stays.
        var index = moneyType == MoneyType.Coin ? 1 : 0;
        if (index < sprMoneyType.Count)
        {
            imgMoneyType.Sprite = sprMoneyType[index];
        }
    }

    /// <summary>
    /// Updates for the currency not on show are ignored; ShowMoney reads the balance afresh when
    /// the player switches.
    /// </summary>
    private void OnUserUpdateGold(MAccountInfoUpdateGold info)
    {
        if (moneyType == MoneyType.Gold)
        {
            txtMoney.SetNumber(info.Gold);
        }
    }

    private void OnUserUpdateCoin(MAccountInfoUpdateCoin info)
    {
        if (moneyType == MoneyType.Coin)
        {
            txtMoney.SetNumber(info.Coin);
        }
    }
}
