/*
 * Holds the state of one open table and routes hub traffic into it. The lobby calls Init with a
 * session and a hub client; Init binds the three hub callbacks and builds seats, hand and pile
 * from the session, so a player who returns in mid-game sees it as it stands. OnSRSHubEvent
 * handles joins, leaves and messages and passes other pushes to HandleFlow, while
 * OnSRSHubCallEvent takes the answers to the player's own calls. ClearUI empties the table on
 * opening, hiding and closing, and Close gives the client back by reloading the lobby.
 */
using System.Globalization;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Tables.Sam;

/// <summary>One Sâm table: the player's own seat and three others, the hand, the pile and the action buttons. The
/// hub decides every rule; the table shows what it pushes and sends the player's actions.</summary>
public sealed partial class LGameSam : UILayer
{
    public const string ErrorTitle = "Lỗi";
    public const string LostConnectionText = "Mất kết nối";

    /// <summary>What the player reads when the hub connection fails or closes, worded as the other table games.</summary>
    public const string ConnectionErrorText = "Mất kết nối tới máy chủ, xin vui lòng thử lại!";
    public const string LeaveRegisteredText = "Đăng ký rời bàn thành công";
    public const string LeaveCancelledText = "Hủy đăng ký rời bàn";
    public const int Seats = 4;

    public SamCardController _cardController = null!;
    public Label? txtRoomId;
    public Label? txtRoomBet;
    public Label? txtVanId;
    public Node? gNotify;
    public Label? txtNotify;
    public UISamPlayer uiUser = null!;
    public List<UISamPlayer> uiPlayers = [];
    public ZTButton? btLeave;
    public ZTButton? btDanhBai;
    public ZTButton? btXepBai;
    public ZTButton? btHuy;
    public ZTButton? btBatDau;
    public ZTButton? btBaoSam;
    public ZTButton? btHuySam;
    public Node? gBaoSamEffect;
    public List<Node> gUiCoints = [];
    public List<Node> gUiGolds = [];
    public List<Node> gUiSamNormals = [];
    public List<Node> gUiSamSolos = [];
    public Node tranWorld = null!;
    public Node tranTable = null!;
    public List<Node> tranUserCards = [];
    public Node? gMenuContent;
    public ZTButton? btSound;
    public ZTButton? btMusic;
    public Image? imgMoney;
    public List<Sprite?> sprMoneyIcon = [];
    public Vector2 xCardTableStart = new(-0.6f, 0.6f);
    public Vector2 yCardTableStart = new(1.0f, 1.3f);
    public float xCardTableRange = 0.34f;
    public float yCardTableRange = 0.25f;
    public float timeNextAction = 0.3f;
    public float timeWaitShowResult = 1f;
    public float timeWaitHideResult = 4f;

    [NotStored]
    public AssetBundleSettingItem? _assetBundleConfig;
    [NotStored]
    public SRSSamConfig _config = new();
    [NotStored]
    public SettingSoundItem? _settingSound;
    [NotStored]
    public SamSignalRServer? _server;
    [NotStored]
    public SRSSam _sam = new();
    [NotStored]
    public MAccountInfo? _account;
    /// <summary>
    /// Indexed by server position; the value is an index into uiPlayers, or -1 for no view.
    /// LoadUserFirst replaces it once the player's own position is known.
    /// </summary>
    [NotStored]
    public int[] indexPlayerPositions = [-1, 0, 1, 2];
    [NotStored]
    public List<SamCard> userCards = [];
    [NotStored]
    public List<SamCard> tableCards = [];
    [NotStored]
    public int turnInRound;
    [NotStored]
    public float xLastTableCard;
    [NotStored]
    public float yLastTableCard;
    [NotStored]
    public DateTime lastTimeClick;

    /// <summary>
    /// Made on the first Listen call and then reused, so switching off reaches the same watcher
    /// that was switched on.
    /// </summary>
    private BalanceWatch? balanceWatch;

    /// <summary>Whether the player has been told that the connection went, since it was last up.</summary>
    private bool toldLoss;

    /// <summary>The signed-in player's account id as the hub writes it.</summary>
    public string MyId => _account?.AccountID.ToString(CultureInfo.InvariantCulture) ?? "";

    public override void StartLayer()
    {
        base.StartLayer();
        indexPlayerPositions = [-1, 0, 1, 2];
        userCards = [];
        tableCards = [];
        // Only the own seat's clock is wired to the ticking sounds here.
        uiUser.OnChangeNumber = OnCountDownChangeNumber;
        lastTimeClick = Time.Now;
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        Listen(true);
    }

    public override void HideLayer()
    {
        base.HideLayer();
        // The watch goes off first, so balances that ClearUI may store on the way out do not call
        // back into the seat it is emptying.
        Listen(false);
        ClearUI();
    }

    /// <summary>
    /// Makes the table ready for one session. The order is fixed by what each step reads: clearing
    /// comes first, then config, account and client, and the seats last.
    /// </summary>
    public void Init(SRSSamConfig config, AssetBundleSettingItem? assetBundleConfig, SamSignalRServer server,
        SRSSamGameSession session, int moneyType, bool isSolo)
    {
        _sam = new SRSSam { session = session, moneyType = moneyType };
        // Runs before _account is read again, so a result left from an earlier table is looked up
        // under the account that played it.
        ClearUI();
        _assetBundleConfig = assetBundleConfig;
        _config = config;
        _settingSound = AudioAssistant.Instance?.GetSettingSound(config.gameId, false);
        _account = Database.Instance.Account();
        _server = server;
        toldLoss = false;
        // Assignment replaces the lobby's handlers on the shared client; the lobby gets no events
        // from it until its own Bind runs again.
        server.OnSRSEvent = OnSRSEvent;
        server.OnSRSHubEvent = OnSRSHubEvent;
        server.OnSRSHubCallEvent = OnSRSHubCallEvent;
        ShowAll(gUiCoints, moneyType == MoneyType.Coin);
        ShowAll(gUiGolds, moneyType == MoneyType.Gold);
        ShowAll(gUiSamNormals, !isSolo);
        ShowAll(gUiSamSolos, isSolo);
        LoadRoomTexts();
        // Needs the session, _account and _config set above: it finds the player by MyId and takes
        // the avatars from the config.
        LoadUserFirst(isSolo);
    }

    public override void Close()
    {
        base.Close();
        ClearUI();
        // Comes after the clearing, because Reload binds the client to the lobby again and asks to
        // enter it. Without a lobby layer nothing is handed back.
        UILayerController.Instance?.GetLayer<LGameSamLobby>()?.Reload();
    }

    /// <summary>Empties the table. A result still waiting to be shown stores its balances first: the table may close
    /// on the player's own leave before its display began.</summary>
    public void ClearUI()
    {
        // StopAllRoutines alone would end the display but leave pendingResult set and its balances
        // unstored.
        CutResultShort();
        StopAllRoutines();
        gBaoSamEffect?.SetActive(false);
        btLeave?.SetupAll(true);
        DisableAllButton();
        foreach (var seat in uiPlayers)
        {
            seat.ClearUI();
        }

        uiUser?.ClearUI();
        _cardController?.GiveBackAll();
        userCards.Clear();
        tableCards.Clear();
        ShowNotify("");
        turnInRound = 0;
    }

    /// <summary>
    /// Lets one click through per timeNextAction seconds. With the default 0.3, after an accepted
    /// click at 0.0 one at 0.2 is refused and one at 0.35 accepted: a refusal does not move
    /// lastTimeClick, so quick tapping cannot extend the wait.
    /// </summary>
    public bool CheckCanAction()
    {
        var now = Time.Now;
        if ((now - lastTimeClick).TotalSeconds < timeNextAction)
        {
            return false;
        }

        lastTimeClick = now;
        return true;
    }

    /// <summary>
    /// Sets the buttons from the actions the hub allows. A playing user starts with play and pass
    /// visible but disabled, and each listed action enables its own button, so null or an empty
    /// list means it is not the player's turn. For a user who is not playing, only START_GAME
    /// brings up a button.
    /// </summary>
    public void LoadActionPlayer(IReadOnlyList<SamActionName>? actions)
    {
        if (uiUser.IsPlaying())
        {
            ShowButton(btDanhBai, true);
            ShowButton(btXepBai, true);
            ShowButton(btHuy, true);
            SetInteractable(btDanhBai, false);
            SetInteractable(btHuy, false);
            foreach (var action in actions ?? [])
            {
                switch (action)
                {
                    case SamActionName.WAIT:
                        // Hides the row; a later entry in the list can then only change whether a
                        // hidden button is interactable, not show it.
                        DisableAllButton();
                        break;
                    case SamActionName.DANH_BAI:
                        SetInteractable(btDanhBai, true);
                        break;
                    case SamActionName.BO_LUOT:
                        SetInteractable(btHuy, true);
                        break;
                }
            }

            return;
        }

        DisableAllButton();
        if (actions == null || !actions.Contains(SamActionName.START_GAME))
        {
            return;
        }

        ShowButton(btBatDau, true);
        // Being allowed to start is taken as owning the table: the master mark moves to the own
        // seat, and OwnerId below follows so that session and view agree.
        uiUser.ShowMaster(true);
        foreach (var seat in uiPlayers)
        {
            seat.ShowMaster(false);
        }

        _sam.session.OwnerId = MyId;
    }

    public void DisableAllButton()
    {
        ShowButton(btDanhBai, false);
        ShowButton(btXepBai, false);
        ShowButton(btHuy, false);
        ShowButton(btBatDau, false);
        ShowButton(btBaoSam, false);
        ShowButton(btHuySam, false);
    }

    public void LoadSound()
    {
        // Uses the setting read in Init when the assistant gives none. With no setting at all both
        // patterns fail, and both buttons show as off.
        var setting = AudioAssistant.Instance?.GetSettingSound(_config.gameId, false) ?? _settingSound;
        btSound?.SetupAll(setting is { isMuteSound: false });
        btMusic?.SetupAll(setting is { isMuteMusic: false });
    }

    public void LoadMoneyType()
    {
        // Money types are one above the sprite index, so type 1 takes sprMoneyIcon[0]. Type 0 or
        // one beyond the list leaves the image as it was.
        var index = _sam.moneyType - 1;
        if (imgMoney != null && index >= 0 && index < sprMoneyIcon.Count)
        {
            imgMoney.Sprite = sprMoneyIcon[index];
        }
    }

    public void HandleReconnecting() => LPopup.OpenPopup(ErrorTitle, LostConnectionText, true);

    public void ShowNotify(string text)
    {
        // Null or empty text hides the panel, which is how ClearUI takes a notice down.
        if (string.IsNullOrEmpty(text))
        {
            gNotify?.SetActive(false);
            return;
        }

        gNotify?.SetActive(true);
        if (txtNotify != null)
        {
            txtNotify.Text = text;
        }
    }

    /// <summary>The seat view that shows an account, or none.</summary>
    public UISamPlayer? SeatOf(string accountId) => uiPlayers.FirstOrDefault(seat => seat.IsPlayer(accountId));

    /// <summary>The view of a server position, or none for the player's own or an unknown position.</summary>
    public UISamPlayer? ViewOf(int position)
    {
        if (position < 0 || position >= indexPlayerPositions.Length)
        {
            return null;
        }

        var view = indexPlayerPositions[position];
        return view >= 0 && view < uiPlayers.Count ? uiPlayers[view] : null;
    }

    /// <summary>Seat position to view index: the own position is -1, the others follow it round the table; a
    /// solo table puts its one opponent across.</summary>
    public static int[] RotatePositions(int own, bool isSolo)
    {
        var map = new int[Seats];
        for (var q = 0; q < Seats; q++)
        {
            // With own = 2 at a full table, position 3 gives 0, position 0 gives (-3 + 4) % 4 = 1,
            // position 1 gives (-2 + 4) % 4 = 2, and 2 itself gives -1. Seats is added because %
            // keeps the sign of a negative left side in C#. A solo table maps each position to 1,
            // which is why LoadUserFirst skips the own id itself.
            map[q] = isSolo ? 1 : q == own ? -1 : ((q - own - 1) % Seats + Seats) % Seats;
        }

        return map;
    }

    /// <summary>
    /// Reads from _sam.session, so the session must be stored before the call. It runs at each deal
    /// as well as in Init, which brings the game loop number up to date.
    /// </summary>
    private void LoadRoomTexts()
    {
        var session = _sam.session;
        SetText(txtRoomId, "Bàn " + session.Name);
        SetText(txtRoomBet, "Cược " + ZTCommon.ConvertStringMoney(session.MinBet));
        SetText(txtVanId, "#" + session.CurrentGameLoopId.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Builds the table from the session as it stands: own seat, then the others, then the pile. If
    /// the session has no record of the player, it stops before any seat is filled.
    /// </summary>
    private void LoadUserFirst(bool isSolo)
    {
        var session = _sam.session;
        session.Players ??= [];
        if (!session.Players.TryGetValue(MyId, out var me))
        {
            return;
        }

        // Must precede LoadActionPlayer, which asks uiUser whether it is playing before it decides
        // on the buttons.
        uiUser.Init(me, _config.GetAvatar(_account?.AvatarID ?? -1), this);
        PushBalances(me);
        if (me.Status == SamPlayerStatus.PLAYING)
        {
            LoadActionPlayer(_sam.GetGameStateUser(MyId)?.AllowedActions);
            RebuildHand(me);
        }

        btLeave?.SetupAll(!me.RegisterLeaveRoom);
        // Has to be set before the loop below, since ViewOf reads this map to find each seat.
        indexPlayerPositions = RotatePositions(me.Position, isSolo);
        foreach (var (id, player) in session.Players)
        {
            if (id != MyId && player != null)
            {
                ViewOf(player.Position)?.Init(player, _config.GetRandomAvatar(), this);
            }
        }

        // The pile comes back only while the turn timer is running and something has been played;
        // otherwise it stays empty.
        if (session.GameLoop is { TimerPaused: false, CurrTurnCards.Count: > 0 })
        {
            RebuildPile(session.GameLoop.CurrTurnCards);
        }
    }

    /// <summary>
    /// Writes both currencies whatever the table plays for. A record without an account changes
    /// nothing.
    /// </summary>
    private static void PushBalances(SRSSamPlayer player)
    {
        if (player.Account == null)
        {
            return;
        }

        Database.Instance.UpdateUserMoney(MoneyType.Gold, player.Account.Gold);
        Database.Instance.UpdateUserMoney(MoneyType.Coin, player.Account.Coin);
    }

    private void OnPlayerJoin(object?[] args)
    {
        if (!SamHubArgs.TryRead<SRSSamPlayer>(args, 0, out var player) || string.IsNullOrEmpty(player.AccountID))
        {
            return;
        }

        // The indexer replaces a record that already exists, so a repeated join does not throw.
        _sam.session.Players[player.AccountID] = player;
        // A position with no view leaves the player recorded in the session but not drawn.
        ViewOf(player.Position)?.Init(player, _config.GetRandomAvatar(), this);
    }

    private void OnPlayerLeave(object?[] args)
    {
        var id = SamHubArgs.Text(args, 0);
        // The player's own leave also arrives as a push, and it is what closes the table. Close
        // empties everything, so nothing below is needed then.
        if (id == MyId)
        {
            Close();
            return;
        }

        SeatOf(id)?.ClearUI();
        _sam.session.Positions?.Remove(id);
        _sam.session.Players?.Remove(id);
        // Tested after the leaver's seat has been cleared, so that seat no longer counts. When no
        // other seat is filled, the start button and the own clock go.
        if (uiPlayers.Any(seat => seat.IsFilled()))
        {
            return;
        }

        ShowButton(btBatDau, false);
        uiUser.HideCoundDown();
    }

    private void OnSRSEvent(string name, object?[]? args)
    {
        switch (name)
        {
            case SRSConst.ON_CONNECTED:
            case SRSConst.ON_RECONNECTED:
                UILayerController.Instance?.HideLoading();
                // A working connection allows the next loss to be told again.
                toldLoss = false;
                break;
            case SRSConst.ON_ERROR:
                // An error without text only takes the loading cover away.
                UILayerController.Instance?.HideLoading();
                // The connection's own wording is for the log, not for the player.
                if (!string.IsNullOrEmpty(SamHubArgs.Text(args, 0)))
                {
                    TellLoss();
                }

                break;
            case SRSConst.ON_CLOSED:
                // Also ends a result display in progress. If its balances are not stored yet,
                // pendingResult still holds them, and ClearUI stores them when the table closes.
                StopAllRoutines();
                UILayerController.Instance?.HideLoading();
                TellLoss();
                break;
        }
    }

    /// <summary>One pop-up per loss: a failure followed by the close tells the player once. Nothing sent now would
    /// be answered and no turn runs out, so only the leave button stays, and it closes the table at once.</summary>
    private void TellLoss()
    {
        // Repeated on each call, unlike the pop-up, because a push between the failure and the
        // close may have brought buttons or a clock back.
        DisableAllButton();
        uiUser.HideCoundDown();
        foreach (var seat in uiPlayers)
        {
            seat.HideCoundDown();
        }

        if (toldLoss)
        {
            return;
        }

        toldLoss = true;
        LPopup.OpenPopup(ErrorTitle, ConnectionErrorText, true);
    }

    private void OnSRSHubEvent(string method, object?[] args)
    {
        switch (method)
        {
            case SRSConst.PLAYER_JOIN:
                OnPlayerJoin(args);
                break;
            case SRSConst.PLAYER_LEAVE:
                OnPlayerLeave(args);
                break;
            case SRSConst.MESSAGE:
                UILayerController.Instance?.HideLoading();
                NotifyController.Instance?.Open(SamHubArgs.Text(args, 0), NotifyController.TypeNotify.Other);
                break;
            default:
                HandleFlow(method, args);
                break;
        }
    }

    /// <summary>
    /// Takes the hub's answers to calls the player made. The guarded cases act only on a true
    /// result, so a refused call matches none of them and leaves the buttons as they were. The
    /// sorting answer has no such guard, because OnSorted receives the result itself.
    /// </summary>
    private void OnSRSHubCallEvent(string method, object?[] sent, object? result)
    {
        var me = OwnRecord();
        switch (method)
        {
            case SamSignalRServer.BAO_SAM when SamHubArgs.IsTrue(result):
                ShowButton(btBaoSam, false);
                ShowButton(btHuySam, false);
                break;
            case SamSignalRServer.LEAVE_GAME when SamHubArgs.IsTrue(result):
                SetLeaveRegistered(me, true, LeaveRegisteredText);
                break;
            case SamSignalRServer.UNREGISTER_LEAVE_ROOM when SamHubArgs.IsTrue(result):
                SetLeaveRegistered(me, false, LeaveCancelledText);
                break;
            case SamSignalRServer.SORT_HAND_CARDS:
                OnSorted(result);
                break;
        }
    }

    /// <summary>
    /// The leave button is on while leaving can still be registered and off once it is, the same
    /// reading as in LoadUserFirst. The record is updated too, and the notice appears only for a
    /// player who is in a game.
    /// </summary>
    private void SetLeaveRegistered(SRSSamPlayer? me, bool registered, string notice)
    {
        btLeave?.SetupAll(!registered);
        if (me == null)
        {
            return;
        }

        me.RegisterLeaveRoom = registered;
        if (me.Status == SamPlayerStatus.PLAYING)
        {
            ShowNotify(notice);
        }
    }

    private SRSSamPlayer? OwnRecord() => uiUser.PlayerData;

    private void Listen(bool on) => (balanceWatch ??= new BalanceWatch(OnGold, OnCoin)).Listen(on);

    /// <summary>
    /// A gold change must not overwrite the amount at a coin table, and without player data there
    /// is no seat to update. OnCoin mirrors this for coins.
    /// </summary>
    private void OnGold(MAccountInfoUpdateGold info)
    {
        if (_sam.moneyType == MoneyType.Gold && uiUser.PlayerData != null)
        {
            uiUser.UpdateMoney(MoneyType.Gold, info.Gold);
        }
    }

    private void OnCoin(MAccountInfoUpdateCoin info)
    {
        if (_sam.moneyType == MoneyType.Coin && uiUser.PlayerData != null)
        {
            uiUser.UpdateMoney(MoneyType.Coin, info.Coin);
        }
    }

    /// <summary>
    /// Covers a layer that is destroyed without having been hidden first, which would otherwise
    /// stay subscribed.
    /// </summary>
    protected override void OnDestroy() => Listen(false);

    private void PlaySound(Xivo.Engine.Audio.AudioClip? clip) =>
        AudioAssistant.Instance?.PlaySoundGame(_config.gameId, clip);

    private static void ShowAll(List<Node> nodes, bool show)
    {
        foreach (var node in nodes)
        {
            node.SetActive(show);
        }
    }

    /// <summary>
    /// Switches the whole node on or off, while SetInteractable leaves visibility alone;
    /// LoadActionPlayer relies on the difference.
    /// </summary>
    private static void ShowButton(ZTButton? button, bool show) => button?.Node.SetActive(show);

    private static void SetInteractable(ZTButton? button, bool on)
    {
        if (button != null)
        {
            button.ZTInteractable = on;
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
