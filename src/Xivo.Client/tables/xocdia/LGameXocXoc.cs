/*
 * Shows one joined table and routes what the server says about it. The lobby builds the room model
 * and passes it to Init with the live hub client; Init clears the screen, takes over the client's
 * two callbacks and paints money, seats, gates, history and chips. After that, OnSRSHubEvent sorts
 * hub messages by name into handlers, while balance changes come by a separate path, from Database
 * events subscribed when the layer is shown. Close clears the screen, lets go of the callbacks and
 * asks the lobby to reload, which puts its own callbacks back on the same client.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Client.Tables.Common;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Tables.XocDia;

/// <summary>The Xóc Đĩa table: the round as the server runs it, the seats and the banker's seat, the gates and
/// chips, the banker's gate sale, and the result. It sends my actions and decides nothing.</summary>
public sealed partial class LGameXocXoc : UILayer
{
    public ZTObjectPoolManager ztChipPool = null!;
    public Node transWorld = null!;
    public Node transOtherPlayer = null!;
    public List<Sprite?> sprChips = [];
    public ZTCountDown ztCountDown = null!;
    public UIXocXocBatDia _batdia = null!;
    public Label txtRoomId = null!;
    public Label txtRoomBet = null!;
    public Label txtVanId = null!;
    public Label txtUserInRoom = null!;
    public Node panelVan = null!;
    public Node gNotify = null!;
    public Label txtNotify = null!;
    public Image imgMyAvatar = null!;
    public Image imgMyMoney = null!;
    public Label txtMyName = null!;
    public ZTTextValueChange txtMyMoney = null!;
    public List<Sprite?> sprMoneyIcon = [];
    public List<Sprite?> sprAvatar = [];
    public Label txtWinLose = null!;
    public Node gWinLose = null!;
    public List<Image> imgHistories = [];
    public List<Sprite?> sprDices = [];
    public Label txtHistoryLe = null!;
    public Label txtHistoryChan = null!;
    public List<UIXocXocGate> uiGates = [];
    public List<UIXocXocChip> uiChips = [];
    public Node gChipSelected = null!;
    public List<UIXocXocPlayer> uiPlayers = [];
    public Node transSystemChip = null!;
    public UIXocXocPlayer uiPlayerMaster = null!;
    public ZTButton btDatCuoc = null!;
    public ZTButton btHuyCuoc = null!;
    public ZTButton btGapDoi = null!;
    public ZTButton btBanChan = null!;
    public ZTButton btBanLe = null!;
    public ZTButton btCanTat = null!;
    public ZTButton btMuaChan = null!;
    public ZTButton btMuaLe = null!;
    public List<Node> gUiCoints = [];
    public List<Node> gUiGolds = [];
    public string colorRefund = "#90FF58";
    public string colorWin = "#90FF58";
    public string colorLose = "#90FF58";
    public Node gMenuContent = null!;
    public ZTButton btSound = null!;
    public ZTButton btMusic = null!;

    [NotStored]
    public AssetBundleSettingItem? _assetBundleConfig;

    /// <summary>
    /// Starts as a default object so that GameId can be read before Init has run.
    /// </summary>
    [NotStored]
    public SRSXocXocConfig _config = new();

    [NotStored]
    public SettingSoundItem? _settingSound;

    /// <summary>
    /// Borrowed from the lobby. Closing the table removes its callbacks and drops the reference but
    /// leaves the connection open, because the lobby goes on using it.
    /// </summary>
    [NotStored]
    public XocXocSignalRServer? _server;

    /// <summary>
    /// Replaced as a whole on each Init. The empty model it starts with keeps Session,
    /// MoneyTypeOfRoom and MyAccountId readable before the first join.
    /// </summary>
    [NotStored]
    public SRSXocXoc _xocxoc = new();

    [NotStored]
    public MAccountInfo? _account;

    [NotStored]
    public XocXocRoom roomType;

    [NotStored]
    public UIXocXocChip? uiChipSelected;

    [NotStored]
    public MAccountInfoUpdateGold? cacheGold;

    [NotStored]
    public MAccountInfoUpdateCoin? cacheCoin;

    private int GameId => _config.gameId;

    private SRSXocXocSession Session => _xocxoc.session;

    private int MoneyTypeOfRoom => _xocxoc.moneyType;

    private string? MyAccountId => _xocxoc.myData.AccountId;

    /// <summary>
    /// Also runs on a table layer that already exists, so it clears the screen before taking the
    /// new data. The order matters: GameId reads _config, and Session and MoneyTypeOfRoom read
    /// _xocxoc, so both fields must be set before the sound lookup and the painting below.
    /// </summary>
    public void Init(SRSXocXocConfig config, AssetBundleSettingItem? assetBundleConfig, XocXocSignalRServer server,
        SRSXocXoc xocXocData)
    {
        ClearUI();
        _assetBundleConfig = assetBundleConfig;
        _config = config;
        _xocxoc = xocXocData;
        _settingSound = TableGameCalls.Sound(GameId);
        _account = Database.Instance.Account();
        _server = server;
        // Plain assignment replaces whatever handler was there. The lobby has set its own to null
        // just before, so from here hub messages reach the table and not the lobby.
        server.OnSRSEvent = OnSRSEvent;
        server.OnSRSHubEvent = OnSRSHubEvent;
        // A Fifty room shows the system's chip place and hides the banker's seat; other room types
        // do the reverse.
        var fifty = Session.RoomType == XocXocRoom.Fifty;
        transSystemChip.SetActive(fifty);
        uiPlayerMaster.Node.SetActive(!fifty);
        gUiCoints.ForEach(g => g.SetActive(MoneyTypeOfRoom == MoneyType.Coin));
        gUiGolds.ForEach(g => g.SetActive(MoneyTypeOfRoom == MoneyType.Gold));
        SetNotify("");
        ShowMyMoney();
        imgMyAvatar.Sprite = Avatar(_xocxoc.myData.AvatarID);
        txtMyName.Text = _xocxoc.myData.AccountName ?? "";
        ShowRoom();
        ShowPlayers();
        foreach (var gate in uiGates)
        {
            // The map is keyed by the gate type's number. A gate missing from the join data is
            // skipped and stays as ClearUI left it.
            if (_xocxoc.gateDatas.TryGetValue((int)gate.gateType, out var data))
            {
                gate.ShowDataGate(data.TotalBet, data.OwnBet, false);
            }
        }

        LayoutSeats();
        LoadHistory();
        ShowButtonGroup();
        // The first chip becomes the starting choice. With no chips set up, index 0 would throw,
        // hence the check.
        if (uiChips.Count > 0)
        {
            ChangeChip(uiChips[0]);
        }

        UpdateGame();
    }

    public override void StartLayer()
    {
        base.StartLayer();
        foreach (var gate in uiGates)
        {
            gate.Init();
        }

        ztCountDown.OnChangeNumber = OnCountDownTick;
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        // Removing first keeps a single subscription even if the layer is shown twice without
        // being hidden; otherwise one balance change would be handled twice. Removing a handler
        // that is not subscribed does nothing.
        Database.Instance.OnUserUpdateGoldEvent -= OnUserUpdateGold;
        Database.Instance.OnUserUpdateCoinEvent -= OnUserUpdateCoin;
        Database.Instance.OnUserUpdateGoldEvent += OnUserUpdateGold;
        Database.Instance.OnUserUpdateCoinEvent += OnUserUpdateCoin;
    }

    public override void HideLayer()
    {
        base.HideLayer();
        Database.Instance.OnUserUpdateGoldEvent -= OnUserUpdateGold;
        Database.Instance.OnUserUpdateCoinEvent -= OnUserUpdateCoin;
    }

    /// <summary>Closes the table and hands the hub client back to the lobby.</summary>
    public override void Close()
    {
        base.Close();
        ClearUI();
        // Already null when CloseLocally leads here, as that method drops the client first.
        if (_server != null)
        {
            _server.OnSRSEvent = null;
            _server.OnSRSHubEvent = null;
        }

        _server = null;
        // Reload takes the callbacks back and restarts the room polling. It returns at once if the
        // lobby has no client, as happens when a pause closes the table.
        if (UILayerController.Instance?.GetLayer(UILayerKey.LGameXocXocLobby) is LGameXocXocLobby lobby)
        {
            lobby.Reload();
        }
    }

    /// <summary>Closes the table when its connection is gone, so that no table waits on a client that is closed.</summary>
    public void CloseLocally()
    {
        if (_server != null)
        {
            _server.OnSRSEvent = null;
            _server.OnSRSHubEvent = null;
            _server = null;
        }

        // Close finds _server null and goes straight on to the lobby's Reload, so the closed
        // client is not touched again.
        Close();
    }

    /// <summary>The table back to empty: nothing flies, nothing is pending, no sequence runs.</summary>
    public void ClearUI()
    {
        // Running sequences stop first, so none can move chips or widgets again after they are
        // reset below.
        StopAllRoutines();
        ztCountDown.Node.SetActive(true);
        ztCountDown.StopCountDown();
        foreach (var gate in uiGates)
        {
            gate.Node.KillTweens();
            gate.ClearUI();
        }

        ztChipPool.GiveBackAll();
        // A balance update still held here belongs to the round being cleared, so it is dropped
        // and not carried over to the next table.
        cacheGold = null;
        cacheCoin = null;
        uiPlayers.ForEach(p => p.ClearUI());
        btMuaChan.Node.SetActive(false);
        btMuaLe.Node.SetActive(false);
        gMenuContent.SetActive(false);
        gWinLose.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Covers a layer destroyed without being hidden first. The store itself may already be
        // gone at that point, so it is checked for null; a second removal after HideLayer is
        // harmless.
        if (Database.instance is { } store)
        {
            store.OnUserUpdateGoldEvent -= OnUserUpdateGold;
            store.OnUserUpdateCoinEvent -= OnUserUpdateCoin;
        }

        base.OnDestroy();
    }

    /// <summary>
    /// Handles the state of the connection, as opposed to OnSRSHubEvent, which handles the game's
    /// own messages. When the connection closes, running sequences stop but the table stays open
    /// and keeps its callbacks.
    /// </summary>
    private void OnSRSEvent(string name, object?[]? args)
    {
        switch (name)
        {
            case SRSConst.ON_CONNECTED:
                TableGameCalls.HideLoading();
                break;
            case SRSConst.ON_ERROR:
                TableGameCalls.ShowConnectionError(args);
                break;
            case SRSConst.ON_CLOSED:
                StopAllRoutines();
                break;
        }
    }

    /// <summary>
    /// The arguments go to each handler unread, so reading and checking them is the handler's job.
    /// A method name with no case here is ignored.
    /// </summary>
    private void OnSRSHubEvent(string method, object?[] args)
    {
        switch (method)
        {
            case SRSConst.ERROR_CODE:
                // An error code that is missing or not a whole number becomes -99, so the player
                // still gets a message from GetErrorMessage.
                SetNotify(SRSXocXocConfig.GetErrorMessage(Whole(args, 0, -99)));
                break;
            case SRSConst.SITTING:
                OnSitting(args);
                break;
            case SRSConst.CCU:
                OnCcu(args);
                break;
            case SRSConst.PLAYER_LEAVE:
                OnPlayerLeave(args);
                break;
            case SRSConst.BANKER_SELL_GATE:
                OnBankerSellGate(args);
                break;
            case SRSConst.USER_BUY_GATE:
                OnUserBuyGate(args);
                break;
            case SRSConst.BET_INFO:
                OnBetInfo(args);
                break;
            case SRSConst.PLAYER_BET:
                OnPlayerBet(args);
                break;
            case SRSConst.CHANGE_STATE:
                HandleChangeState(args);
                break;
            case SRSConst.SHOW_RESULT:
                OnShowResult(args);
                break;
        }
    }

    private void ShowMyMoney()
    {
        // Money types count from 1 and the icon list from 0. With two icons, type 1 takes index 0
        // and type 2 takes index 1, while types 0 and 3 give -1 and 2, fail the check and leave
        // the icon alone.
        if (MoneyTypeOfRoom - 1 >= 0 && MoneyTypeOfRoom - 1 < sprMoneyIcon.Count)
        {
            imgMyMoney.Sprite = sprMoneyIcon[MoneyTypeOfRoom - 1];
        }

        if (_account == null || MoneyTypeOfRoom is not (MoneyType.Gold or MoneyType.Coin))
        {
            return;
        }

        var balance = _account.GetCurrentBalance(MoneyTypeOfRoom);
        txtMyMoney.SetNumber(balance);
        if (_xocxoc.IsDealer())
        {
            uiPlayerMaster.txtMoney.SetNumber(balance);
        }
    }

    /// <summary>
    /// Updates arrive for the account, not for the room, so gold is shown only in a gold room.
    /// OnUserUpdateCoin mirrors this for coin.
    /// </summary>
    private void OnUserUpdateGold(MAccountInfoUpdateGold info)
    {
        if (MoneyTypeOfRoom == MoneyType.Gold)
        {
            ShowBalance(info.Gold);
        }
    }

    private void OnUserUpdateCoin(MAccountInfoUpdateCoin info)
    {
        if (MoneyTypeOfRoom == MoneyType.Coin)
        {
            ShowBalance(info.Coin);
        }
    }

    private void ShowBalance(double balance)
    {
        txtMyMoney.SetNumber(balance);
        if (_xocxoc.IsDealer())
        {
            uiPlayerMaster.txtMoney.UpdateNumber(balance);
        }
    }

    private void Play(Engine.Audio.AudioClip? clip) => TableGameCalls.Play(GameId, clip);

    /// <summary>
    /// The id is a zero-based index. With 10 sprites, ids 0 to 9 map directly, while -1 or 10 falls
    /// back to the first sprite; an empty list gives null.
    /// </summary>
    private Sprite? Avatar(int avatarId) => avatarId >= 0 && avatarId < sprAvatar.Count
        ? sprAvatar[avatarId]
        : sprAvatar.FirstOrDefault();

    /// <summary>
    /// Reads one hub argument as a whole number and returns the fallback when it cannot be read, so
    /// a malformed message does not throw in the caller.
    /// </summary>
    private static int Whole(object?[] args, int index, int fallback) =>
        MiniGames.Common.HubArgument.TryWhole(MiniGames.Common.HubArgument.At(args, index), out var value)
            ? value
            : fallback;

    private static string Money(double amount) => ZTCommon.ConvertStringMoney(amount);
}
