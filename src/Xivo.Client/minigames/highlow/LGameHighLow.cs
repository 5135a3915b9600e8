using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Jackpots;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.HighLow;

/// <summary>The High-Low window: a stake opens a turn, each right guess of higher or lower grows the pot, the pot can
/// be collected from the second card on, three aces win the room's jackpot, and a timer plays for a player who
/// waits too long. A turn left open is resumed from the server.</summary>
public sealed partial class LGameHighLow : UILayer
{
    public const string ErrorTitle = "Lỗi";
    public const string WaitRoomText = "Chờ hết lượt để đổi mệnh giá cược";
    public const string WaitMoneyText = "Chờ hết lượt để đổi loại tiền";

    public int _GAMEID = 5;
    public string _HUBNAME = "";
    public AudioClip? _SCLICK;
    public AudioClip? _SFAIL;
    public AudioClip? _SWIN;
    public AudioClip? _SJACKPOT;
    public AudioClip? _SLOSE;
    public AudioClip? _SREEL_SPIN;
    public AudioClip? _SREEL_STOP;
    public ZTTextValueChange? ztTxtJackpot;
    public UIHighLowCard? uiCard;
    public List<Node?> gCardAts = [];
    public List<Sprite?> lstImgAts = [];
    public List<Sprite?> sprites52qb = [];
    public Node? transformHis;
    public Node? itemHistoryTemplate;
    public ZTCountDown? ztCountDown;
    public float timeCountDown = 60;
    public List<ZTButton?> ztBtBets = [];
    public Node? gBtBetSelected;
    public List<int> roomBetValues = [];
    public MiniGameBalanceView? moneyView;

    /// <summary>The event-jackpot badges of the rooms.</summary>
    public UIMiniGameEvent? _uiEvent;
    public Image? imgSound;
    public List<Sprite?> sprSound = [];
    public Label? txtId;
    public Label? txtMoneyAdd;
    public Label? txtMoneyOver;
    public Label? txtMoneyUnder;
    public Label? txtMoneyWin;
    public Label? txtHistory;
    public Node? txtHistoryNotify;
    public ZTButton? btStart;
    public ZTButton? btNewGame;
    public ZTButton? btUp;
    public ZTButton? btDown;
    public Node? gNoti;
    public Label? txtNoti;
    public Node? gJackpot;
    public ZTTextValueChange? ztTxtWinJackpot;

    [NotStored]
    public HighLowSignalRServer? _server;

    [NotStored]
    public MAccountInfo? _account;

    [NotStored]
    public int moneyType = MoneyType.Gold;

    [NotStored]
    public int roomIdSelected = 1;

    [NotStored]
    public int roomBetValue;

    [NotStored]
    public int step;

    [NotStored]
    public bool isAuto;

    [NotStored]
    public SRSAccountInfoHilo? _highlow;

    [NotStored]
    public AssetBundleSettingItem? _assetBundleConfig;

    [NotStored]
    public Framework.Audio.SettingSoundItem? _soundSetting;

    public override void StartLayer()
    {
        base.StartLayer();
        if (ztCountDown != null)
        {
            ztCountDown.OnCountDownComplete += OnCountDownDone;
        }
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        Init();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        ApplyPendingBalance();
        _uiEvent?.ClearUI();
        ClearUI();
        _server?.HubCallHideSlot();
        SignalRController.Instance?.CloseServer(_GAMEID);
        _server = null;
    }

    public override void Close()
    {
        base.Close();
        PlayClick();
    }

    public void Init()
    {
        moneyType = MoneyType.Gold;
        roomIdSelected = 1;
        // A turn told to an earlier showing may have ended since: only what this connection tells is resumed.
        _highlow = null;
        ClearUI();
        UILayerController.Instance?.ShowLoading(true);
        _account = Database.Instance.mAccount;
        _assetBundleConfig = AssetbundlesManager.Instance?.assetSetting.GetItemByGameId(_GAMEID);
        _soundSetting = MiniGameSound.Setting(_GAMEID);
        var registry = SignalRController.Instance;
        if (registry != null)
        {
            _server = registry.CreateServer<HighLowSignalRServer>(_GAMEID);
            _server.OnSRSEvent = OnSRSEvent;
            _server.OnSRSHubEvent = OnSRSHubEvent;
            _server.SRSInit(API.CaoThapServer, _HUBNAME);
        }

        ShowSoundIcon();
        moneyView?.Show(moneyType);
        ztTxtJackpot?.UpdateNumber(0);
    }

    public void OnSRSEvent(string command, object?[]? args)
    {
        switch (command)
        {
            case SRSConst.ON_CONNECTED:
                _server?.HubCallGetGetAccountInfoHiLo();
                OnShowContentAll();
                break;
            case SRSConst.ON_ERROR:
                UILayerController.Instance?.HideLoading();
                var error = args is { Length: > 0 } ? args[0] as string : null;
                if (!string.IsNullOrEmpty(error))
                {
                    LPopup.OpenPopup(ErrorTitle, error);
                }

                break;
            case SRSConst.ON_CLOSED:
                UILayerController.Instance?.HideLoading();
                ApplyPendingBalance();
                StopAllRoutines();
                break;
            case SRSConst.ON_RECONNECTED:
                // Answers sent while the connection was away are lost: start over from the server's open turn.
                ApplyPendingBalance();
                ClearUI();
                _highlow = null;
                _server?.HubCallGetGetAccountInfoHiLo();
                break;
        }
    }

    public void OnSRSHubEvent(string command, object?[] args)
    {
        try
        {
            HandlePush(command, args);
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException
            or IndexOutOfRangeException)
        {
            Log.Warn($"High-Low: '{command}' could not be shown ({e.Message}); the window closes.");
            Close();
        }
    }

    public void ChangeBet()
    {
        MiniGameControls.MarkRoom(ztBtBets, roomIdSelected, gBtBetSelected);

        roomBetValue = RoomStake(roomIdSelected);
        SetText(txtMoneyAdd, Framework.Common.ZTCommon.ConvertStringMoney(roomBetValue));
        UILayerController.Instance?.ShowLoading(true);
        _server?.HubCallGetJackPot(moneyType, roomIdSelected);
        _uiEvent?.Init(_GAMEID, roomIdSelected);
    }

    public void ButtonBetClickListener(int roomId)
    {
        if (roomId == roomIdSelected)
        {
            return;
        }

        if (step != 0)
        {
            PlaySound(_SFAIL);
            ShowNotice(WaitRoomText);
            return;
        }

        PlayClick();
        roomIdSelected = roomId;
        ChangeBet();
    }

    public void ButtonChangeMoneyClickListener()
    {
        if (step != 0)
        {
            PlaySound(_SFAIL);
            ShowNotice(WaitMoneyText);
            return;
        }

        PlayClick();
        moneyType = moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        moneyView?.Show(moneyType);
        UILayerController.Instance?.ShowLoading(true);
        _server?.HubCallGetJackPot(moneyType, roomIdSelected);
    }

    public void ButtonChangeSoundClickListener()
    {
        PlayClick();
        MiniGameSound.ToggleMute(_GAMEID);
        ShowSoundIcon();
    }

    public void ButtonHistoryClickListener()
    {
        PlayClick();
        OpenStatistics(rank: false);
    }

    public void ButtonTopClickListener()
    {
        PlayClick();
        OpenStatistics(rank: true);
    }

    public void ButtonTutorialClickListener()
    {
        PlayClick();
        if (_assetBundleConfig?.name is { } bundle)
        {
            UILayerController.Instance?.ShowLayer(UILayerKey.LGameHighLowHelp, bundle);
        }
    }

    private void HandlePush(string command, object?[] args)
    {
        switch (command)
        {
            case SRSConst.JACKPOT_HILO:
                UILayerController.Instance?.HideLoading();
                if (HubRecord.TryRead<SRSUpdateJackpot>(args, out var jackpot))
                {
                    ztTxtJackpot?.UpdateNumber(jackpot.Jackpot);
                }

                break;
            case SRSConst.RESULT_ACCOUNT_INFO_HILO:
                if (HubRecord.TryRead<SRSAccountInfoHilo>(args, out var turn))
                {
                    _highlow = turn;
                }

                break;
            case SRSConst.RESULT_HILO_SET_BET:
                if (HubRecord.TryRead<SRSResultHighLowSetBet>(args, out var answer))
                {
                    OnStepAnswer(answer);
                }

                break;
            case SRSConst.RESULT_ACCOUNT_INFO_HILO_DONE:
                Resume();
                break;
        }
    }

    private void OpenStatistics(bool rank) =>
        MiniGameControls.OpenStatistic<LGameHighLowStatistics>(
            _assetBundleConfig?.name, UILayerKey.LGameHighLowStatistics, API.CaoThapAPI, moneyType, rank);

    private int RoomStake(int roomId) => roomId >= 1 && roomId <= roomBetValues.Count ? roomBetValues[roomId - 1] : 0;

    private void ShowSoundIcon() => MiniGameControls.ShowSoundIcon(imgSound, sprSound, _GAMEID);

    private void ShowNotice(string text)
    {
        SetText(txtNoti, text);
        if (gNoti != null)
        {
            gNoti.SetActive(false);
            gNoti.SetActive(true);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private void PlayClick() => PlaySound(_SCLICK);

    private void PlaySound(AudioClip? clip) => MiniGameSound.Play(_GAMEID, clip);
}
