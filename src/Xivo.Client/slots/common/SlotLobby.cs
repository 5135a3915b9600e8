/*
 * Takes the player from opening a slot game to its table. StartLayer fills the addresses, attaches
 * the two hub handlers and starts the connection; the connected event then requests the first
 * room, and the server's JoinCommand push leads to OpenTable. The hub client has one handler slot
 * per event kind, so the lobby gives both up before the table opens, and Reload takes them back.
 * HideLayer closes the connection.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Jackpots;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Slots;

/// <summary>The room lobby of both families: it connects the game's hub, asks for a room (room 1 at once), opens the
/// table when the server places the player, and frees the game when it goes.</summary>
public abstract class SlotLobby : UILayer
{
    public const string ErrorTitle = "Lỗi";

    /// <summary>The text of the pop-up when a game has no address to connect to.</summary>
    public const string NoServerText = "Trò chơi chưa sẵn sàng, xin vui lòng thử lại sau!";

    /// <summary>
    /// Position i stands for room i + 1. The notice and image lists run parallel to this one and
    /// may be shorter, which FillEvents and HideEvent check; sprEvents is indexed by an event's
    /// Multi instead.
    /// </summary>
    public List<Node> gEvents = [];
    public List<ZTRunNotice> txtEvents = [];
    public List<Image> imgRoomEvents = [];
    public List<Sprite> sprEvents = [];

    [NotStored]
    public AssetBundleSettingItem? _assetBundleConfig;
    [NotStored]
    public SettingSoundItem? _settingSound;
    [NotStored]
    public int moneyType = MoneyType.Gold;
    /// <summary>
    /// Holds only known room ids, because ButtonSelectRoomClickListener replaces others with the
    /// first room before storing.
    /// </summary>
    [NotStored]
    public int roomIdSelected = SlotRoom.First;

    protected abstract SlotConfig Config { get; }

    protected abstract SlotSignalRServer? Server { get; }

    /// <summary>The server call that places the player: "joinGame" or "JoinRoom".</summary>
    protected abstract string JoinCommand { get; }

    public abstract string GetLinkConfig(int gameId, int type);

    /// <summary>Creates the family's hub client through the registry.</summary>
    protected abstract SlotSignalRServer? CreateServer();

    /// <summary>Shows the family's table and hands it the room the player asked for last.</summary>
    protected abstract void OpenTable(object?[] datas);

    /// <summary>Shows the table layer of that key; when it is the family's table, the lobby clears its view and the
    /// table takes the room.</summary>
    protected void ShowTable<TTable>(string key, Action<TTable> init)
        where TTable : UILayer =>
        UILayerController.Instance?.ShowLayer(key, _assetBundleConfig?.name ?? "", layer =>
        {
            // A layer of another type leaves the lobby's view as it was and never reaches init.
            if (layer is not TTable table)
            {
                return;
            }

            ClearView();
            init(table);
        });

    public override void StartLayer()
    {
        base.StartLayer();
        ShowJackpotPanel(false);
        // Both addresses must be set before the check and SRSInit below, which read urlServer from
        // Config.
        Config.urlApi = GetLinkConfig(Config.gameId, 1);
        Config.urlServer = GetLinkConfig(Config.gameId, 2);
        UILayerController.Instance?.ShowLoading();
        AudioAssistant.Instance?.PlayMusicGame(Config.gameId, Config.audioBackground);
        _assetBundleConfig = AssetbundlesManager.Instance?.assetSetting.GetItemByGameId(Config.gameId);
        _settingSound = AudioAssistant.Instance?.GetSettingSound(Config.gameId, false);
        moneyType = MoneyType.Gold;
        var server = CreateServer();
        if (server == null || string.IsNullOrEmpty(Config.urlServer))
        {
            // A game without an address can't connect; the player is told and the lobby closes.
            UILayerController.Instance?.HideLoading();
            LPopup.OpenPopup(ErrorTitle, NoServerText, _ => Close(), true);
            return;
        }

        // The handlers go on before SRSInit starts the connection, so an early connected or error
        // event isn't lost; without the connected event no room would be requested.
        server.OnSRSEvent = OnSRSEvent;
        server.OnSRSHubEvent = OnSRSHubEvent;
        server.SRSInit(Config.urlServer, Config.hubName);
        FillEvents();
    }

    public void ButtonSelectRoomClickListener(int roomId)
    {
        AudioAssistant.Instance?.PlaySoundGame(Config.gameId, Config.audioButtonClick);
        UILayerController.Instance?.ShowLoading();
        // An unknown id falls back to the first room: 5 becomes 1, while 3 stays 3.
        roomIdSelected = SlotRoom.IsKnown(roomId) ? roomId : SlotRoom.First;
        // On success nothing happens here: the loading screen stays until the join push arrives in
        // OnSRSHubEvent. The callback covers the case where no push will come, and its flag picks
        // the text: true for a refused call, false for a lost connection.
        Server?.HubCallPlayNow(moneyType, roomIdSelected, refused =>
        {
            UILayerController.Instance?.HideLoading();
            NotifyController.Instance?.Open(refused ? SlotTable.RoomFailedText : SlotTable.LostConnectionText,
                NotifyController.TypeNotify.Error);
        });
    }

    public void Reload(int mType)
    {
        // Takes back the two handler slots that OnSRSHubEvent emptied when the table opened; the
        // connection itself is left as it is.
        if (Server != null)
        {
            Server.OnSRSEvent = OnSRSEvent;
            Server.OnSRSHubEvent = OnSRSHubEvent;
        }

        moneyType = MoneyType.Gold;
        FillEvents();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        ShowJackpotPanel(true);
        // Closed by game id through the controller, so this also works when Server is null.
        SignalRController.Instance?.CloseServer(Config.gameId);
        ClearView();
    }

    public override void DestroyLayer()
    {
        base.DestroyLayer();
        GameLayers.Release(_assetBundleConfig);
    }

    public override void Close()
    {
        base.Close();
        AudioAssistant.Instance?.PlaySoundGame(Config.gameId, Config.audioButtonClick);
    }

    protected void OnSRSEvent(string name, object?[]? args)
    {
        switch (name)
        {
            case SRSConst.ON_CONNECTED:
                UILayerController.Instance?.HideLoading();
                // Connecting goes through the same path as a player's tap on the first room, so it
                // also plays the click and shows the loading screen again.
                ButtonSelectRoomClickListener(SlotRoom.First);
                break;
            case SRSConst.ON_ERROR:
                UILayerController.Instance?.HideLoading();
                var text = args is { Length: > 0 } ? SlotHubRecord.TextOf(args[0]) : "";
                // An error without text only ends the loading screen, as an empty pop-up would
                // tell the player nothing.
                if (!string.IsNullOrEmpty(text))
                {
                    LPopup.OpenPopup(ErrorTitle, text);
                }

                break;
            case SRSConst.ON_CLOSED:
                UILayerController.Instance?.HideLoading();
                StopAllRoutines();
                break;
        }
    }

    protected void OnSRSHubEvent(string method, object?[] args)
    {
        // Other pushes, such as jackpot updates, are ignored here; only the join answer moves the
        // lobby on.
        if (method != JoinCommand || Server == null)
        {
            return;
        }

        UILayerController.Instance?.HideLoading();
        // Must come before OpenTable: clearing the slots afterwards would wipe any handlers the
        // table had set on the same client.
        Server.OnSRSEvent = null;
        Server.OnSRSHubEvent = null;
        OpenTable(args);
    }

    /// <summary>The lobby shell's jackpot panel steps aside while the game is open.</summary>
    private static void ShowJackpotPanel(bool isShow)
    {
        if (TopJackpotController.instance is { IsLive: true } panel)
        {
            panel.ShowTopHu(isShow);
        }
    }

    /// <summary>
    /// Runs both when the table takes over and when the lobby hides. Running it twice does no harm,
    /// since HideEvent skips nodes that are already inactive.
    /// </summary>
    protected void ClearView()
    {
        StopAllRoutines();
        for (var i = 0; i < gEvents.Count; i++)
        {
            HideEvent(i);
        }
    }

    private void FillEvents()
    {
        var state = Database.Instance.GetEventJackpotByKey(Config.gameId);
        for (var i = 0; i < gEvents.Count; i++)
        {
            // Rooms count from 1 and the list from 0, so entry 0 asks for room 1. With no event
            // running, item is null and the entry is hidden.
            var item = state.IsEvent ? state.GetInfoByRoom(i + 1) : null;
            if (item == null)
            {
                HideEvent(i);
                continue;
            }

            gEvents[i].SetActive(true);
            // A Multi outside sprEvents keeps the image's earlier sprite, and the event is still
            // shown with its text.
            if (i < imgRoomEvents.Count && item.Multi >= 0 && item.Multi < sprEvents.Count)
            {
                imgRoomEvents[i].Sprite = sprEvents[item.Multi];
            }

            if (i < txtEvents.Count)
            {
                txtEvents[i].RunNotify(item.SlotInfo(), -1);
            }
        }
    }

    private void HideEvent(int i)
    {
        if (!gEvents[i].ActiveSelf)
        {
            return;
        }

        // The running notice is stopped before its node is switched off.
        if (i < txtEvents.Count)
        {
            txtEvents[i].StopRunNotice();
        }

        gEvents[i].SetActive(false);
    }
}
