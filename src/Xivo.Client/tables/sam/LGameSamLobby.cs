/*
 * Lets the player choose a table by bet level and keeps the list of levels current. Init creates
 * the hub client; once connected, the lobby asks to enter, and the answer starts PollRooms, whose
 * replies LoadRoom draws. A row click or quick play sends a request, and the JOIN_GAME push opens
 * LGameSam on the same client. From then on the table's handlers are bound to that client, until
 * Reload takes them back and enters the lobby again, which restarts the polling.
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
using Xivo.Client.Shell.Jackpots;
using Xivo.Client.Tables.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Tables.Sam;

/// <summary>The Sâm lobby: connects the multi-player or the solo hub, lists the bet levels of the chosen currency,
/// enters one by a row or quick play, and opens the table when the hub seats the player.</summary>
public sealed class LGameSamLobby : UILayer
{
    public const string ErrorTitle = "Lỗi";
    public const string NotEnoughText = "Số dư của bạn không đủ để vào phòng";

    public SRSSamConfig config = new();
    public ZTTextValueChange? txtMoney;
    public Image? imgMoneyType;
    public List<Sprite?> sprMoneyType = [];
    public Node? gMenuContent;
    public ZTButton? btSound;
    public ZTButton? btMusic;
    public Node? roomTemplate;
    public Node? roomContent;
    public float timeLoadRoom = 5f;

    [NotStored]
    public List<UIGameSamRoomItem> uiRoomItems = [];
    [NotStored]
    public AssetBundleSettingItem? assetBundleConfig;
    [NotStored]
    public SettingSoundItem? settingSound;
    /// <summary>
    /// Shared with an open table but owned here: Init creates it and HideLayer closes it and sets
    /// it back to null.
    /// </summary>
    [NotStored]
    public SamSignalRServer? server;
    /// <summary>
    /// Held as the client's own value; calls to the hub and the choice of list go through WireType.
    /// </summary>
    [NotStored]
    public int moneyType = MoneyType.Gold;
    /// <summary>
    /// Null from Init until the first readable list arrives, during which ShownRooms yields an
    /// empty list.
    /// </summary>
    [NotStored]
    public SRSSamLobby? roomData;
    [NotStored]
    public bool isRoomSolo;

    private BalanceWatch? balanceWatch;

    /// <summary>The wire money type of the shown currency.</summary>
    private int WireType => SRSSamConfig.GetMoneyType(moneyType);

    public override void StartLayer()
    {
        base.StartLayer();
        TopJackpotController.instance?.ShowTopHu(false);
        Listen(true);
    }

    public override void FirstLoadLayer() => base.FirstLoadLayer();

    public override void ShowLayer()
    {
        base.ShowLayer();
        // HideLayer switches the watch off, so showing the layer again has to switch it on.
        Listen(true);
    }

    /// <summary>
    /// Starts a visit to one of the two hubs. The rest happens in the callbacks: the connect event
    /// enters the lobby, and the answer to that brings the rooms.
    /// </summary>
    public void Init(bool isSolo)
    {
        UILayerController.Instance?.ShowLoading();
        AudioAssistant.Instance?.PlayMusicGame(config.gameId, config.audioBackground);
        assetBundleConfig = AssetbundlesManager.Instance?.assetSetting.GetItemByGameId(config.gameId);
        settingSound = AudioAssistant.Instance?.GetSettingSound(config.gameId, false);
        isRoomSolo = isSolo;
        // Emptied before LoadRoom, so rows from an earlier visit, perhaps to the other hub,
        // disappear while the new connection is made.
        roomData = null;
        LoadRoom();
        server = SignalRController.Instance?.CreateServer<SamSignalRServer>(config.gameId);
        moneyType = MoneyType.Gold;
        ShowBalance();
        if (server == null)
        {
            // Without a client no event will come to take the loading cover away, so it goes here.
            UILayerController.Instance?.HideLoading();
            return;
        }

        // Bound before the connection starts, so the connect event finds its handler.
        Bind();
        server.SRSInit(isSolo ? API.SamLocSolo : API.SamLocMulti, config.hubName);
    }

    /// <summary>The table hands the hub client back when it closes.</summary>
    public void Reload()
    {
        if (server == null || server.IsDestroyed)
        {
            return;
        }

        Bind();
        // A table left while the connection was down has nothing to ask for until it is back.
        if (server.isConnected)
        {
            // The answer to this call restarts the polling that OpenTable stopped.
            server.HubCallEnterLobby();
        }
    }

    public void ButtonSelectRoomClickListener(UIGameSamRoomItem row)
    {
        PlayClick();
        if (row.data == null)
        {
            return;
        }

        // A balance equal to Item3 is enough to enter from a row.
        if (Balance() < row.data.Item3)
        {
            NotifyController.Instance?.Open(NotEnoughText, NotifyController.TypeNotify.Error);
            return;
        }

        Enter(row.data);
    }

    /// <summary>
    /// Picks the last level whose Item3 lies below the balance, stopping at the first that does
    /// not, so it relies on a list that rises by Item3. With levels of 1000, 5000 and 10000 and a
    /// balance of 6000, the second is chosen.
    /// </summary>
    public void ButtonChoiNhanhClickListener()
    {
        PlayClick();
        var balance = Balance();
        SRSSamLobbyItem? candidate = null;
        foreach (var item in ShownRooms())
        {
            if (balance <= item.Item3)
            {
                break;
            }

            candidate = item;
        }

        // Reached with null when the first level already stops the search or when no rooms are
        // held.
        if (candidate == null)
        {
            NotifyController.Instance?.Open(NotEnoughText, NotifyController.TypeNotify.Error);
            return;
        }

        Enter(candidate);
    }

    public void ButtonTaoBanClickListener() => PlayClick();

    public void ButtonLamMoiClickListener()
    {
        PlayClick();
        // Only asks; the rows change when LOBBY_INFO comes back.
        server?.HubCallGetLobbyInfo();
    }

    public void ButtonHoTroClickListener() => PlayClick();

    public void ButtonHuongDanClickListener() => PlayClick();

    public void ButtonChangeMoneyClickListener()
    {
        PlayClick();
        moneyType = moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        ShowBalance();
        // Both currencies are in the held roomData, so the switch redraws from it without a call
        // to the hub.
        LoadRoom();
    }

    public void ButtonMenuClickListener()
    {
        PlayClick();
        gMenuContent?.SetActive(true);
        LoadSound();
    }

    public void ButtonMusicClickListener()
    {
        PlayClick();
        AudioAssistant.Instance?.MuteMusicGame(config.gameId);
        // Reads the setting again after the change, so the buttons show the new state.
        LoadSound();
    }

    public void ButtonSoundClickListener()
    {
        PlayClick();
        AudioAssistant.Instance?.MuteSoundGame(config.gameId);
        LoadSound();
    }

    /// <summary>Closes the menu panel, from its own close button.</summary>
    public void ButtonCloseMenuClickListener() => gMenuContent?.SetActive(false);

    public override void HideLayer()
    {
        base.HideLayer();
        Listen(false);
        // Once the client is closed and the field null, Reload and Enter find no server. ClearUI
        // below then ends the polling routine.
        SignalRController.Instance?.CloseServer(config.gameId);
        server = null;
        ClearUI();
        TopJackpotController.instance?.ShowTopHu(true);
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
    }

    public void ClearUI()
    {
        gMenuContent?.SetActive(false);
        StopAllRoutines();
    }

    /// <summary>Shows the held list of the shown currency, reusing rows and hiding the rest.</summary>
    public void LoadRoom()
    {
        foreach (var row in uiRoomItems)
        {
            row.Node.SetActive(false);
        }

        var shown = ShownRooms();
        for (var i = 0; i < shown.Count; i++)
        {
            // With three rows held and five rooms to show, indexes 3 and 4 go to CreateRow. It
            // appends to uiRoomItems, so a row's place in that list stays equal to its room's
            // index.
            var row = i < uiRoomItems.Count ? uiRoomItems[i] : CreateRow();
            if (row == null)
            {
                // A row that cannot be made now could not be made for the next room either, so the
                // loop ends.
                return;
            }

            row.LoadData(shown[i], i);
        }
    }

    private List<SRSSamLobbyItem> ShownRooms() =>
        roomData?.GetRoomByMoneyType((SamMoneyType)WireType) ?? [];

    private UIGameSamRoomItem? CreateRow()
    {
        if (roomTemplate == null || roomContent == null)
        {
            return null;
        }

        var copy = ZTCommon.CreateScreenObject(roomTemplate, roomContent);
        // Position and scale are reset under the new parent, and the copy is switched on in case
        // the template is kept inactive.
        copy.LocalPosition = Vector2.Zero;
        copy.LocalScale = Vector2.One;
        copy.SetActive(true);
        var row = copy.GetComponent<UIGameSamRoomItem>();
        if (row == null)
        {
            return null;
        }

        row.onSelect = ButtonSelectRoomClickListener;
        uiRoomItems.Add(row);
        return row;
    }

    private void Enter(SRSSamLobbyItem item)
    {
        // Over a connection that has gone the call would wait for an answer that never comes.
        if (server is not { isConnected: true })
        {
            LPopup.OpenPopup(ErrorTitle, LGameSam.ConnectionErrorText, true);
            return;
        }

        // The cover stays until the hub reacts: JOIN_GAME, MESSAGE, BUY_MANUAL, an error or a
        // close each take it away.
        UILayerController.Instance?.ShowLoading();
        server?.HubCallPlayNow(item.Item1, WireType);
    }

    /// <summary>
    /// Assigns rather than adds, so whichever of lobby and table bound last is the one that
    /// receives the client's events.
    /// </summary>
    private void Bind()
    {
        if (server == null)
        {
            return;
        }

        server.OnSRSEvent = OnSRSEvent;
        server.OnSRSHubEvent = OnSRSHubEvent;
        server.OnSRSHubCallEvent = OnSRSHubCallEvent;
    }

    private void OnSRSEvent(string name, object?[]? args)
    {
        switch (name)
        {
            case SRSConst.ON_CONNECTED:
                UILayerController.Instance?.HideLoading();
                // Entering comes first; the list is requested only after the answer to this call.
                server?.HubCallEnterLobby();
                break;
            case SRSConst.ON_ERROR:
                UILayerController.Instance?.HideLoading();
                if (!string.IsNullOrEmpty(SamHubArgs.Text(args, 0)))
                {
                    LPopup.OpenPopup(ErrorTitle, LGameSam.ConnectionErrorText, true);
                }

                break;
            case SRSConst.ON_CLOSED:
                UILayerController.Instance?.HideLoading();
                // Ends the polling; a later connect enters the lobby again, and its answer
                // restarts it.
                StopAllRoutines();
                break;
        }
    }

    private void OnSRSHubEvent(string method, object?[] args)
    {
        switch (method)
        {
            case SRSConst.LOBBY_INFO:
                var json = ZTCommon.ConvertJsonDatas("rooms", SamHubArgs.Json(args, 0));
                // An unreadable push keeps the list already held instead of blanking the rows.
                roomData = JsonRecord.TryRead<SRSSamLobby>(json, out var read) ? read : roomData;
                LoadRoom();
                break;
            case SRSConst.MESSAGE:
                UILayerController.Instance?.HideLoading();
                NotifyController.Instance?.Open(SamHubArgs.Text(args, 0), NotifyController.TypeNotify.Error);
                break;
            case SRSConst.BUY_MANUAL:
                UILayerController.Instance?.HideLoading();
                NotifyController.Instance?.Open(
                    "Bạn cần tối thiểu " + ZTCommon.ConvertStringMoney(SamHubArgs.Text(args, 0)) + " để vào phòng!",
                    NotifyController.TypeNotify.Error);
                break;
            case SRSConst.JOIN_GAME:
                OpenTable(args);
                break;
        }
    }

    private void OnSRSHubCallEvent(string method, object?[] sent, object? result)
    {
        if (method != SRSConst.ENTER_LOBBY)
        {
            return;
        }

        // The lobby can be entered again after a table or a new connection, and stopping first
        // keeps a single poll running.
        StopAllRoutines();
        StartRoutine(PollRooms());
    }

    /// <summary>
    /// Asks at once, then again after each timeLoadRoom seconds. The floor of 0.5 means a setting
    /// of 0 waits half a second rather than asking without pause. It has no end of its own and runs
    /// until StopAllRoutines.
    /// </summary>
    private IEnumerator PollRooms()
    {
        while (true)
        {
            server?.HubCallGetLobbyInfo();
            yield return Wait.Seconds(Math.Max(0.5f, timeLoadRoom));
        }
    }

    private void OpenTable(object?[] args)
    {
        UILayerController.Instance?.HideLoading();
        if (!SamHubArgs.TryRead<SRSSamGameSession>(args, 0, out var session) || server == null)
        {
            return;
        }

        StopAllRoutines();
        // Copied into locals so that the callback uses the values of this moment: by the time the
        // layer is ready, HideLayer may have set server to null.
        var hub = server;
        var type = moneyType;
        var solo = isRoomSolo;
        UILayerController.Instance?.ShowLayer(UILayerKey.LGameSam, assetBundleConfig?.name ?? "", layer =>
        {
            if (layer is LGameSam table)
            {
                table.Init(config, assetBundleConfig, hub, session, type, solo);
            }
        });
    }

    private double Balance()
    {
        var account = Database.Instance.Account();
        // With no account the balance counts as 0.
        return account == null ? 0 : account.GetCurrentBalance(moneyType);
    }

    private void ShowBalance()
    {
        txtMoney?.SetNumber(Balance());
        // The sprite list holds gold first and coin second; a shorter list leaves the image
        // unchanged.
        var index = moneyType == MoneyType.Gold ? 0 : 1;
        if (imgMoneyType != null && index < sprMoneyType.Count)
        {
            imgMoneyType.Sprite = sprMoneyType[index];
        }
    }

    private void LoadSound()
    {
        var setting = AudioAssistant.Instance?.GetSettingSound(config.gameId, false);
        btSound?.SetupAll(setting is { isMuteSound: false });
        btMusic?.SetupAll(setting is { isMuteMusic: false });
    }

    private void PlayClick() => AudioAssistant.Instance?.PlaySoundGame(config.gameId, config.audioButtonClick);

    private void Listen(bool on) => (balanceWatch ??= new BalanceWatch(OnGold, OnCoin)).Listen(on);

    /// <summary>
    /// Changes of the currency not on display are dropped here, since ShowBalance reads the balance
    /// afresh when the player switches. OnCoin does the same for coins.
    /// </summary>
    private void OnGold(MAccountInfoUpdateGold info)
    {
        if (moneyType == MoneyType.Gold)
        {
            txtMoney?.SetNumber(info.Gold);
        }
    }

    private void OnCoin(MAccountInfoUpdateCoin info)
    {
        if (moneyType == MoneyType.Coin)
        {
            txtMoney?.SetNumber(info.Coin);
        }
    }

    /// <summary>
    /// Ends the subscription even if the layer was never hidden.
    /// </summary>
    protected override void OnDestroy() => Listen(false);
}
