/*
 * Runs the window from showing to hiding and ties its hub connection, round model and widgets
 * together. ShowLayer subscribes to the REST answers and calls Init, which clears the view, makes
 * a new model and opens a connection whose events go to OnSRSEventFrom and OnSRSHubEventFrom.
 * Hiding or pausing closes that connection and calls ClearUI, and a resume while shown goes
 * through Init again. The REST subscription lives longer than the connection: it survives hiding
 * and ends in DestroyLayer.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Engine;
using Xivo.Engine.Animation;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>
/// The floating Tài Xỉu window: its own hub client and table model, the running round, the bet panel and pad, chat,
/// the result strip, the Gold and Coin tables, and the doors to the statistics, history, ranking, help and event.
/// </summary>
public sealed partial class LGameTaiXiu : UILayer
{
    public const string BetLabelText = "Đặt Cửa";
    public const string ErrorTitle = "Lỗi";
    public const string NoHistoryText = "Không có lịch sử";
    public const string LogPrefix = "LGameTaiXiu: ";

    public const string TriggerOpen = "Open";
    public const string TriggerClose = "Close";
    public const string TriggerIdle = "Idle";
    public const string TriggerPlay = "Play";
    public const string TriggerWin = "Win";

    /// <summary>
    /// Keys the hub connection, the sound setting and the asset bundle entry. CreateServer and
    /// CloseServer must get the same value, or closing would miss the connection that Init opened.
    /// </summary>
    public int _GAMEID = 4;
    public string _HUBNAME = "";

    public AudioClip? _SCLICK;
    public AudioClip? _SFAIL;
    public AudioClip? _SCOIN;
    public AudioClip? _SREEL_STOP;
    public AudioClip? _SREJECT;
    public AudioClip? _STICKTACK;
    public AudioClip? _SHURRYUP;
    public AudioClip? _STIMEOUT;
    public AudioClip? _SCANCUA;
    public AudioClip? _SWIN;
    public AudioClip? _SLOSE;

    public int maxChatItem = 1200;
    public string hexColorChatMe = "#FFD54A";
    public string hexColorChatOther = "#8FD3FF";

    /// <summary>
    /// Shares its index with strMoneyType: 0 is Gold, 1 the other table.
    /// </summary>
    public List<Sprite?> sprMoneyType = [];
    public List<string> strMoneyType = [];
    public List<Sprite?> sprSound = [];
    public List<Sprite?> sprNans = [];
    public List<Sprite?> sprDots = [];

    public TaiXiuEvent? _event;
    public TaiXiuDice _dice = null!;
    public TaiXiuKeyboard _keyboard = null!;
    public ZTCountDown ztCountDown = null!;
    public ZTCountDown ztCountDownNan = null!;
    public ZTCountDown ztCountDownEnd = null!;
    public DragGameMiniEvent? dragBatUp;
    public ZTButton? ztButtonMoneyType;
    public Image? imgMoneyType;
    public Label? txtMoneyType;
    public Image? imgSound;
    public Image? imgNan;
    public Label txtId = null!;
    public ZTTextValueChange txtTaiMoney = null!;
    public ZTTextValueChange txtXiuMoney = null!;
    public Label txtTaiMoneyMe = null!;
    public Label txtXiuMoneyMe = null!;
    public Label txtTaiPlayer = null!;
    public Label txtXiuPlayer = null!;
    public Label txtTaiInput = null!;
    public Label txtXiuInput = null!;
    public Node gNotify = null!;
    public Label txtNotify = null!;
    public Node gGateSelectedTai = null!;
    public Node gGateSelectedXiu = null!;
    public Animator? animContentBottom;
    public Node? gContentBottom;
    public List<Animator> animTextIncreases = [];
    public List<Image> imgHistories = [];
    public Node gChatContent = null!;
    public Engine.Ui.InputField inputChat = null!;
    public Label txtChatContent = null!;

    /// <summary>
    /// -1 means that no side is selected; ClearUI sets it together with hiding both gate markers,
    /// so the two must change together.
    /// </summary>
    [NotStored]
    public int currentGate = -1;

    [NotStored]
    public string chatData = "";

    /// <summary>
    /// Init replaces this object on each show and resume, so a reference kept from before then
    /// points at a model that is no longer updated here.
    /// </summary>
    [NotStored]
    public SRSTaiXiu _taixiu = new();

    /// <summary>
    /// Null from a hide or pause until the next Init, so code reached in between has to allow for
    /// no connection.
    /// </summary>
    [NotStored]
    public TaiXiuSignalRServer? _server;

    [NotStored]
    public MAccountInfo? _account;

    [NotStored]
    public AssetBundleSettingItem? _assetBundleConfig;

    [NotStored]
    public SettingSoundItem? _soundSetting;

    [NotStored]
    public string strEventTime = "";

    /// <summary>
    /// True while OnWebServiceResponse is attached to the transport; it keeps a second ShowLayer
    /// from attaching the handler twice and getting each answer twice.
    /// </summary>
    private bool listening;

    /// <summary>Between showing and hiding; hidden, the window still answers for the panels it opened.</summary>
    private bool shown;

    public override void StartLayer()
    {
        base.StartLayer();
        ztCountDown.OnShowSpecial = OnCountDownSpecial;
        ztCountDown.OnChangeNumber = OnCountDownChangeNumber;
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        // Set before Init because Init may call Close on failure; setting it afterwards could mark
        // a window that has already closed as shown.
        shown = true;
        Listen(true);
        Init();
    }

    public override void BeforeHideLayer() => base.BeforeHideLayer();

    public override void HideLayer()
    {
        base.HideLayer();
        // Cleared first, so that a pause or resume arriving while the window is hidden returns
        // early and does not open a connection again.
        shown = false;
        SignalRController.Instance?.CloseServer(_GAMEID);
        _server = null;
        MenuMiniGame.Instance?.InitTaiXiu();
        ClearUI();
    }

    public override void DestroyLayer()
    {
        base.DestroyLayer();
        // The transport's event holds a reference to this window through the handler, so without
        // this a destroyed window would stay alive and go on receiving answers.
        Listen(false);
    }

    /// <summary>
    /// A pause drops the connection and the view instead of keeping a round that would be out of
    /// date on return; the resume then starts from Init as a fresh show does.
    /// </summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!shown)
        {
            return;
        }

        if (paused)
        {
            SignalRController.Instance?.CloseServer(_GAMEID);
            _server = null;
            ClearUI();
            return;
        }

        Init();
    }

    /// <summary>A fresh model on Gold and a new connection; a failure closes the window.</summary>
    public void Init()
    {
        try
        {
            // Clears before the model is replaced, so CreditPending runs while _taixiu still
            // belongs to the round being left.
            ClearUI();
            _taixiu = new SRSTaiXiu { MoneyType = MoneyType.Gold };
            _assetBundleConfig = Database.Instance.serverConfig.assetbundle.GetItemByGameId(_GAMEID);
            _soundSetting = AudioAssistant.Instance?.GetSettingSound(_GAMEID, false);
            // A missing controller raises NullReferenceException here, which the catch below turns
            // into a closed window.
            var server = SignalRController.Instance!.CreateServer<TaiXiuSignalRServer>(_GAMEID);
            _server = server;
            // The handlers capture the local variable, not the _server field, so an event names
            // the connection it came from even after the field has moved on to a newer one or to
            // null. They are attached before SRSInit so that nothing raised while connecting is
            // lost.
            server.OnSRSEvent = (command, datas) => OnSRSEventFrom(server, command, datas);
            server.OnSRSHubEvent = (command, datas) => OnSRSHubEventFrom(server, command, datas);
            server.SRSInit(API.TaiXiuServer, _HUBNAME);
            _account = Database.Instance.Account();
            ShowSoundLook();
            ShowMoneyType();
            ShowNanLook();
            ztButtonMoneyType?.SetupAll(_taixiu.MoneyType == MoneyType.Gold);
            UpdateGameInfo();
        }
        catch (Exception failure) when (failure is InvalidOperationException or NullReferenceException
            or ArgumentException or KeyNotFoundException)
        {
            // Only the listed exception types end here; others reach the caller. Whatever Init had
            // set up by then is left to the closing of the layer.
            Close();
            ZTCommon.Log(LogPrefix + failure.Message);
        }
    }

    public void ShowNotify(string msg)
    {
        // Switching off first makes the activation count again when an earlier notice is still
        // showing; SetActive(true) alone would change nothing on an active node.
        gNotify.SetActive(false);
        gNotify.SetActive(true);
        txtNotify.Text = msg;
    }

    /// <summary>The view of no round: everything reset and every routine stopped, a held settlement credited.</summary>
    public void ClearUI()
    {
        // Comes first so that a held settlement is credited before the dice, labels and routines
        // it belongs to are reset.
        CreditPending();
        _dice.Clear();
        currentGate = -1;
        SetBottom(TriggerIdle, open: false);
        if (dragonAlpha != null)
        {
            dragonAlpha.Alpha = 0;
        }

        ztCountDownNan.Node.SetActive(false);
        ztCountDownEnd.Node.SetActive(false);
        gNanContent?.SetActive(false);
        gNotify.SetActive(false);
        gLightWin?.SetActive(false);
        gEffectCanKeo?.SetActive(false);
        txtId.Text = "";
        txtTaiMoney.SetNumber(0);
        txtXiuMoney.SetNumber(0);
        txtTaiMoneyMe.Text = "";
        txtXiuMoneyMe.Text = "";
        txtTaiPlayer.Text = "0";
        txtXiuPlayer.Text = "0";
        txtTaiInput.Text = BetLabelText;
        txtXiuInput.Text = BetLabelText;
        gGateSelectedTai.SetActive(false);
        gGateSelectedXiu.SetActive(false);
        ClearResultViews();
        ztCountDown.StopCountDown();
        ztCountDown.Node.SetActive(false);
        // A stopped routine runs no further code, so it cannot lower sequenceRunning at its own
        // end; the flag is lowered by hand, otherwise the next round would find a sequence still
        // marked as running.
        StopAllRoutines();
        sequenceRunning = false;
    }

    /// <summary>
    /// Entry for callers that do not know the connection: the event is treated as coming from the
    /// current one, which may be null.
    /// </summary>
    public void OnSRSEvent(string command, object?[]? datas) => OnSRSEventFrom(_server, command, datas);

    public void OnSRSHubEvent(string command, object?[]? datas) => OnSRSHubEventFrom(_server, command, datas);

    private void Listen(bool on)
    {
        // Also returns when there is no transport, leaving the flag unchanged, so a later call can
        // still subscribe or unsubscribe.
        if (listening == on || WebServiceController.Instance is not { } transport)
        {
            return;
        }

        listening = on;
        if (on)
        {
            transport.OnWebServiceResponse += OnWebServiceResponse;
        }
        else
        {
            transport.OnWebServiceResponse -= OnWebServiceResponse;
        }
    }

    /// <summary>
    /// Open and close triggers set the node to the given state. Idle can hide the node but not show
    /// it: with open true it only fires the trigger and leaves the node as it was.
    /// </summary>
    private void SetBottom(string trigger, bool open)
    {
        animContentBottom?.SetTrigger(trigger);
        if (trigger != TriggerIdle)
        {
            gContentBottom?.SetActive(open);
        }
        else if (!open)
        {
            gContentBottom?.SetActive(false);
        }
    }

    private void Play(AudioClip? clip) => AudioAssistant.Instance?.PlaySoundGame(_GAMEID, clip);

    /// <summary>
    /// A missing sound setting counts as sound on: null == true is false, so index 1 is shown, and
    /// index 0 only when muted.
    /// </summary>
    private void ShowSoundLook()
    {
        var muted = _soundSetting?.isMuteSound == true;
        SetSprite(imgSound, sprSound, muted ? 0 : 1);
    }

    private void ShowMoneyType()
    {
        var index = _taixiu.MoneyType == MoneyType.Gold ? 0 : 1;
        SetSprite(imgMoneyType, sprMoneyType, index);
        // With fewer captions than table types the old text stays, instead of an index error.
        if (txtMoneyType != null && index < strMoneyType.Count)
        {
            txtMoneyType.Text = strMoneyType[index];
        }
    }

    /// <summary>
    /// Index 0 is the look while IsNan is set, 1 while it is not.
    /// </summary>
    private void ShowNanLook() => SetSprite(imgNan, sprNans, _taixiu.IsNan ? 0 : 1);

    /// <summary>
    /// A missing image, a list that is too short or an empty slot leaves the present picture in
    /// place, so widgets that are not wired up do no harm to Init.
    /// </summary>
    private static void SetSprite(Image? image, List<Sprite?> sprites, int index)
    {
        if (image != null && index < sprites.Count && sprites[index] != null)
        {
            image.Sprite = sprites[index];
        }
    }
}
