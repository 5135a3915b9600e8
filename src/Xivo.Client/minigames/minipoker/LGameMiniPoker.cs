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
using Xivo.Engine.Ui;

namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>The Mini Poker window: a fixed stake per press, five columns that roll to the dealt hand, the hand's
/// name and prize, the room's jackpot, and automatic spins.</summary>
public sealed partial class LGameMiniPoker : UILayer
{
    public const string ErrorTitle = "Lỗi";
    public const string RoomLockedText = "Không đổi được mức cược khi đang quay";
    public const string MoneyLockedText = "Không đổi được loại tiền khi đang quay";

    public int _GAMEID = 8;
    public string _HUBNAME = "";
    public AudioClip? _SCLICK;
    public AudioClip? _SFAIL;
    public AudioClip? _SWIN;
    public AudioClip? _SJACKPOT;
    public AudioClip? _SREEL_SPIN;
    public List<int> roomBetValues = [];
    public List<ZTButton?> ztBtBets = [];
    public List<LineMiniPoker?> lines = [];
    public Node? gLight;
    public ZTSkeleton? animSpin;
    public Image? imgSound;
    public List<Sprite?> sprSound = [];
    public Toggle? toggleAuto;
    public Toggle? toggleFast;
    public ZTTextValueChange? ztTxtJackpot;
    public Node? gJackpot;
    public ZTTextValueChange? txtJackpot;
    public Node? gNoti;
    public Label? txtNoti;
    public Label? SpinID;
    public MiniGameBalanceView? moneyView;

    /// <summary>The event-jackpot badges of the rooms.</summary>
    public UIMiniGameEvent? _uiEvent;

    [NotStored]
    public MiniPokerSignalRServer? _server;

    [NotStored]
    public MAccountInfo? accountInfo;

    [NotStored]
    public int moneyType = MoneyType.Gold;

    [NotStored]
    public int roomIdSelected = 1;

    [NotStored]
    public int roomBetValue;

    [NotStored]
    public bool isAuto;

    [NotStored]
    public bool isSpinning;

    [NotStored]
    public bool isAbleSpin = true;

    [NotStored]
    public DateTime lastUpdateMoney;

    [NotStored]
    public AssetBundleSettingItem? _assetBundleConfig;

    [NotStored]
    public Framework.Audio.SettingSoundItem? _soundSetting;

    public override void ShowLayer()
    {
        base.ShowLayer();
        Init();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        _uiEvent?.ClearUI();
        EndCutDisplay();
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
        UILayerController.Instance?.ShowLoading(true);
        _assetBundleConfig = AssetbundlesManager.Instance?.assetSetting.GetItemByGameId(_GAMEID);
        _soundSetting = MiniGameSound.Setting(_GAMEID);
        EndCutDisplay();
        moneyType = MoneyType.Gold;
        moneyView?.Show(moneyType);
        var registry = SignalRController.Instance;
        if (registry != null)
        {
            _server = registry.CreateServer<MiniPokerSignalRServer>(_GAMEID);
            _server.OnSRSEvent = OnSRSEvent;
            _server.OnSRSHubEvent = OnSRSHubEvent;
            _server.SRSInit(API.MiniPokerServer, _HUBNAME);
        }

        accountInfo = Database.Instance.mAccount;
        roomIdSelected = 1;
        if (ztBtBets.Count > 0 && ztBtBets[0] != null)
        {
            ztBtBets[0]!.ZTInteractable = false;
        }

        ShowSoundIcon();
        toggleAuto?.SetIsOnWithoutNotify(false);
        toggleFast?.SetIsOnWithoutNotify(false);
        isAuto = false;
        ButtonFastSpinClickListener();
        ShowPreviewHand();
    }

    public void OnSRSEvent(string command, object?[]? args)
    {
        switch (command)
        {
            case SRSConst.ON_CONNECTED:
                UILayerController.Instance?.HideLoading();
                ChangeBet();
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
                EndCutDisplay();
                break;
            case SRSConst.ON_RECONNECTED:
                ReleaseUnansweredSpin();
                break;
        }
    }

    public void OnSRSHubEvent(string command, object?[] args)
    {
        switch (command)
        {
            case SRSConst.JACKPOT_MINIPOKER:
                UILayerController.Instance?.HideLoading();
                if (HubRecord.TryRead<SRSUpdateJackpot>(args, out var jackpot))
                {
                    ztTxtJackpot?.UpdateNumber(jackpot.Jackpot);
                }

                break;
            case SRSConst.RESULT_SPIN_MINIPOKER:
                if (HubRecord.TryRead<SRSResultSpinMiniPoker>(args, out var result))
                {
                    OnResult(result);
                }

                break;
        }
    }

    public void ChangeBet()
    {
        if (SpinID != null)
        {
            SpinID.Text = "";
        }

        MiniGameControls.MarkRoom(ztBtBets, roomIdSelected, gLight);

        roomBetValue = roomIdSelected - 1 < roomBetValues.Count ? roomBetValues[roomIdSelected - 1] : 0;
        _server?.HubCallGetJackPot(moneyType, roomIdSelected);
        _uiEvent?.Init(_GAMEID, roomIdSelected);
    }

    public void ButtonBetClickListener(int roomId)
    {
        if (roomId == roomIdSelected)
        {
            return;
        }

        if (isSpinning || isAuto)
        {
            PlaySound(_SFAIL);
            NotifyController.Instance?.Open(RoomLockedText, NotifyController.TypeNotify.Error);
            return;
        }

        PlayClick();
        UILayerController.Instance?.ShowLoading(true);
        roomIdSelected = roomId;
        ChangeBet();
    }

    public void ButtonChangeMoneyClickListener()
    {
        if (isSpinning)
        {
            PlaySound(_SFAIL);
            NotifyController.Instance?.Open(MoneyLockedText, NotifyController.TypeNotify.Error);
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
        if (BundleName is { } bundle)
        {
            UILayerController.Instance?.ShowLayer(UILayerKey.LGameMiniPokerPopup, bundle);
        }
    }

    private string? BundleName => _assetBundleConfig?.name;

    private void OpenStatistics(bool rank) =>
        MiniGameControls.OpenStatistic<LGameMiniPokerStatistic>(
            BundleName, UILayerKey.LGameMiniPokerStatistic, API.MiniPokerAPI, moneyType, rank);

    private void ShowSoundIcon() => MiniGameControls.ShowSoundIcon(imgSound, sprSound, _GAMEID);

    private void ShowPreviewHand()
    {
        var ids = Enumerable.Range(1, 49).ToList();
        Framework.Common.ZTCommon.Shuffle(ids);
        if (SpinID != null)
        {
            SpinID.Text = "";
        }

        for (var i = 0; i < lines.Count; i++)
        {
            lines[i]?.LoadCard(ids[i]);
        }
    }

    private void PlayClick() => PlaySound(_SCLICK);

    private void PlaySound(AudioClip? clip) => MiniGameSound.Play(_GAMEID, clip);
}
