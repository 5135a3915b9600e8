using System.Globalization;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Client.Tables.Common;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Net;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.Tables.BaCay;

/// <summary>The Ba Cây table, beside the plain layer that carries it: players bet against the banker, may feed the
/// chicken pot, get three cards, open them and are paid, and between rounds the bank may change hands. The server
/// runs every rule; the table shows what it pushes and sends the player's choices.</summary>
public sealed partial class LGameBaCay : Component
{
    /// <summary>The table's layer name.</summary>
    public const string LayerName = "LGameBaCay";

    public const string LeaveRegistered = "Bạn đã đăng ký rời khỏi phòng chơi!";
    public const string LeaveCancelled = "Bạn đã hủy bỏ rời khỏi phòng chơi!";
    public const string BetPrefix = "Cược ";
    public const string NamePrefix = "Bàn ";
    public const string MatchPrefix = "#";

    private const float LeavingAlpha = 0.5f;
    private const float PingSeconds = 10f;

    public Label roomName = null!;
    public Label roomBet = null!;
    public Label matchId = null!;
    public Label roomState = null!;
    public Image iconMoney = null!;
    public Sprite? iconGold;
    public Sprite? iconCoin;
    public Label feedChecken = null!;
    public List<Sprite?> cards = [];
    public Node sprChip = null!;
    public Sprite? texWin;
    public Sprite? texLose;
    public List<PlayerBaCayController> players = [];
    public Button submitBet = null!;
    public Button submitChecken = null!;
    public Button register = null!;
    public Button resign = null!;
    public Button noResign = null!;
    public Button showOneCard = null!;
    public Button showAllCard = null!;
    public Button btnBack = null!;
    public Node betOptionContainer = null!;
    public List<Toggle> bets = [];
    public Label notify = null!;
    public Node gMenuContent = null!;
    public ZTButton btSound = null!;
    public ZTButton btMusic = null!;

    [NotStored]
    public SRSBaCayConfig config = new();

    [NotStored]
    public SignalRServer? server;

    [NotStored]
    public SRSBacay bacayData = new();

    [NotStored]
    public SettingSoundItem? settingSound;

    [NotStored]
    public int accountIdNumber;

    [NotStored]
    public string accountIdString = "";

    [NotStored]
    public int posRoot;

    [NotStored]
    public int betSelected;

    [NotStored]
    public bool leaveRoom;

    [NotStored]
    public float timeToMoveChip = 0.25f;

    public static readonly string[] lang =
    [
        "Đợi người chơi khác",
        "Bắt đầu ván mới",
        "Đặt cược",
        "Mở bài",
        "Tất cả mở bài",
        "Trả thưởng",
        "Bán chương",
        "Mua chương",
        "Bàn đang chơi, vui lòng chờ ván tiếp theo",
    ];

    private readonly Wait delayPing = Wait.Seconds(PingSeconds);
    private readonly Queue<Node> chipPool = new(10);
    private bool bound;

    /// <summary>Counts the tables' starts, so that an answer to an older start's ping starts no second chain.</summary>
    private int generation;

    private bool open;

    /// <summary>The connection whose loss the table watches for, from its start until it closes.</summary>
    private HubClient? watched;

    /// <summary>Whether the player has been told that the connection went, since it was last up.</summary>
    private bool toldLoss;

    public void Init(Account myself, SignalRServer server, SRSBacay bacayData, SRSBaCayConfig config)
    {
        generation++;
        open = true;
        accountIdNumber = myself.AccountID;
        accountIdString = accountIdNumber.ToString(CultureInfo.InvariantCulture);
        this.config = config;
        this.server = server;
        this.bacayData = bacayData;
        toldLoss = false;
        Watch(server.Connection);
        RegisterHandlers();
        settingSound = AudioAssistant.Instance?.GetSettingSound(config.gameId, false);
        posRoot = bacayData.PlayerOf(accountIdNumber)?.Position ?? 0;
        leaveRoom = false;
        SetBackAlpha(1);
        NoticePanel.SetActive(false);
        PotPanel.SetActive(false);
        Hide(register, resign, noResign, showOneCard, showAllCard, submitChecken);
        BindOnce();
        ReturnChips();
        ShowState((bacayData.GameLoop?.Phrase ?? -1) < 0 ? 0 : 8);
        SetUpBets();
        HideBetOptions();
        roomBet.Text = BetPrefix + ZTCommon.ConvertStringMoney(bacayData.MinBet);
        roomName.Text = NamePrefix + bacayData.Name;
        iconMoney.Sprite = IsGold ? iconGold : iconCoin;
        matchId.Text = MatchPrefix + bacayData.CurrentGameLoopId.ToString(CultureInfo.InvariantCulture);
        foreach (var view in players)
        {
            view.Node.SetActive(false);
        }

        RefreshSeats(forced: true);
        SendPing(generation);
        LoadSound();
    }

    /// <summary>Leaves the table: the layer closes, the hub client goes back to the lobby.</summary>
    public void Close()
    {
        open = false;
        StopAllRoutines();
        RemoveHandlers();
        Watch(null);
        Node.GetComponent<UILayer>()?.Close();
        NoticePanel.SetActive(false);
        var lobby = UILayerController.Instance?.GetLayer(LGameBaCayLobby.LayerName) as LGameBaCayLobby;
        lobby?.Reload(toldLoss);
    }

    /// <summary>The back button: asks to leave after the round, or takes the request back. On a connection that is
    /// gone nothing would answer, so the table closes at once.</summary>
    public void OnButtonCloseClickListener()
    {
        PlayClick();
        if (server == null || !server.isConnected)
        {
            Close();
            return;
        }

        if (!leaveRoom)
        {
            server.HubCall(LeaveGameCall);
            ShowNotice(LeaveRegistered);
            leaveRoom = true;
            SetBackAlpha(LeavingAlpha);
            return;
        }

        server.HubCall(UnregisterLeaveRoomCall);
        ShowNotice(LeaveCancelled);
        leaveRoom = false;
        SetBackAlpha(1);
    }

    public void ButtonMenuClickListener()
    {
        PlayClick();
        gMenuContent.SetActive(!gMenuContent.ActiveSelf);
        LoadSound();
    }

    public void ButtonMusicClickListener()
    {
        PlayClick();
        AudioAssistant.Instance?.MuteMusicGame(config.gameId);
        LoadSound();
    }

    public void ButtonSoundClickListener()
    {
        PlayClick();
        AudioAssistant.Instance?.MuteSoundGame(config.gameId);
        LoadSound();
    }

    /// <summary>The seat view of a seat position: the player's own is view 0; none beyond the views.</summary>
    public PlayerBaCayController? ViewOf(int position)
    {
        var count = players.Count;
        if (position < 0 || position >= count)
        {
            return null;
        }

        var view = position - posRoot;
        if (view < 0)
        {
            view += count;
        }

        return view >= 0 && view < count ? players[view] : null;
    }

    public void ShowNotice(string text)
    {
        NoticePanel.SetActive(true);
        notify.Text = text;
    }

    private bool IsGold => bacayData.MoneyType == SRSBacay.GoldMoneyType;

    private Node NoticePanel => notify.Node.Parent ?? notify.Node;

    private Node PotPanel => feedChecken.Node.Parent ?? feedChecken.Node;

    private void ShowState(int index) => roomState.Text = lang[Math.Clamp(index, 0, lang.Length - 1)];

    private void SendPing(int start) => server?.HubCall(PingPongCall, _ =>
    {
        if (open && start == generation)
        {
            StartRoutine(PingLater(start));
        }
    });

    private IEnumerator<object?> PingLater(int start)
    {
        yield return delayPing;
        if (open && start == generation)
        {
            SendPing(start);
        }
    }

    /// <summary>Follows one connection's events, leaving the previous one's.</summary>
    private void Watch(HubClient? connection)
    {
        if (watched != null)
        {
            watched.Connected -= OnConnectionBack;
            watched.Reconnected -= OnConnectionBack;
            watched.Reconnecting -= OnConnectionLost;
            watched.Error -= OnConnectionError;
            watched.Closed -= OnConnectionLost;
        }

        watched = connection;
        if (connection != null)
        {
            connection.Connected += OnConnectionBack;
            connection.Reconnected += OnConnectionBack;
            connection.Reconnecting += OnConnectionLost;
            connection.Error += OnConnectionError;
            connection.Closed += OnConnectionLost;
        }
    }

    private void OnConnectionBack()
    {
        if (!open || !toldLoss)
        {
            return;
        }

        toldLoss = false;
        SendPing(generation);
    }

    private void OnConnectionError(string error)
    {
        Log.Info($"Ba Cây table connection error: {error}");
        OnConnectionLost();
    }

    /// <summary>One pop-up per loss, however many attempts to get the connection back fail. Nothing sent now would
    /// be answered, so the play controls and the seats' timers go, and the back button closes the table at once.</summary>
    private void OnConnectionLost()
    {
        if (!open)
        {
            return;
        }

        StopAllRoutines();
        UILayerController.Instance?.HideLoading();
        Hide(register, resign, noResign, showOneCard, showAllCard, submitChecken);
        HideBetOptions();
        foreach (var view in players)
        {
            view.HideTimer();
        }

        leaveRoom = false;
        SetBackAlpha(1);
        if (toldLoss)
        {
            return;
        }

        toldLoss = true;
        LPopup.OpenPopup(TableGameCalls.ErrorTitle, TableGameCalls.LostConnectionText, true);
    }

    private void SetBackAlpha(float alpha)
    {
        if (btnBack.TargetGraphic is { } image)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }

    private void LoadSound()
    {
        settingSound = AudioAssistant.Instance?.GetSettingSound(config.gameId, false) ?? settingSound;
        btSound.SetupAll(!(settingSound?.isMuteSound ?? false));
        btMusic.SetupAll(!(settingSound?.isMuteMusic ?? false));
    }

    private void PlayClick() => Play(config.audioButtonClick);

    private void Play(Xivo.Engine.Audio.AudioClip? clip) => AudioAssistant.Instance?.PlaySoundGame(config.gameId, clip);

    private static void Hide(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            button.Node.SetActive(false);
        }
    }

    private static void Show(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            button.Node.SetActive(true);
        }
    }
}
