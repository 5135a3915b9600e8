using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Reels;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using static Xivo.Client.Framework.Layers.NotifyController;

namespace Xivo.Client.Slots;

/// <summary>What both slot tables do around the reels: room and lines, the stake and its local debit, control locks,
/// fast and auto play, the balance and jackpot shown, and leaving. The families add their records and sequences.</summary>
public abstract partial class SlotTable : UILayer
{
    public const string NoLineText = "Chưa chọn dòng cược";
    public const string LowBalanceText = "Số dư của bạn không đủ";
    public const string FreeSpinLinesText = "Bạn còn lượt quay miễn phí nên không đổi được dòng cược!";
    public const string MoneyTypeText = "Không đổi được loại tiền khi đang quay";
    public const string CloseText = "Chỉ có thể thoát khi trò chơi kết thúc!";
    public const string ErrorTitle = "Lỗi";
    public const string LostConnectionText = "Mất kết nối tới máy chủ, xin vui lòng thử lại!";

    public const string RoomFailedText = "Không vào được phòng, xin vui lòng thử lại!";

    /// <summary>Reel speed factor in fast mode.</summary>
    public const float FastSpeed = 3f;

    public ZTSlotMachine _machine = null!;
    public Label txtLine = null!;
    public ZTTextValueChange txtRomBet = null!;
    public ZTTextValueChange ztTxtJackpot = null!;
    public ZTTextValueChange ztTxtMyMoney = null!;
    public ZTTextValueChange ztTxtTotalBet = null!;
    public ZTTextValueChange ztTxtTotalWin = null!;
    public ZTButton btSieuToc = null!;
    public ZTButton btAutoSpin = null!;
    public ZTButton btSpin = null!;
    public ZTButton btLine = null!;
    public ZTButton btRoomBet = null!;
    public Image? imgAutoSpin;
    public List<Sprite> sprAutoSpin = [];
    public Node gNotifyMoneyWin = null!;
    public Label txtNotifyMoneyWin = null!;
    public Label txtNotifyFree = null!;
    public Node? gMenuContent2;
    public ZTButton btSound = null!;
    public ZTButton btMusic = null!;
    public Node? gEvent;
    public ZTRunNotice? ztEventNoticeRun;
    public Label? txtEventMulti;

    [NotStored]
    public AssetBundleSettingItem? _assetBundleConfig;
    [NotStored]
    public SettingSoundItem? _settingSound;
    [NotStored]
    public MAccountInfo? accountInfo;
    [NotStored]
    public int moneyType = MoneyType.Gold;
    [NotStored]
    public int moneyTypeNew = MoneyType.Gold;
    [NotStored]
    public int roomBetId = SlotRoom.First;
    [NotStored]
    public int roomBetValue;
    [NotStored]
    public int roomBetIdNew = SlotRoom.First;
    [NotStored]
    public Routine? waitMachineFinish;
    [NotStored]
    public Routine? playLastResult;
    [NotStored]
    public bool isAutoSpin;
    public bool isSieuToc;
    [NotStored]
    public string lineSelected = "";
    [NotStored]
    public double jackpot;

    /// <summary>Set while a spin is on its way: a refusal that comes as a "message" must unlock the table.</summary>
    [NotStored]
    public bool isWaitingSpin;

    /// <summary>The stake taken off the shown balance for the spin on its way, given back when it is refused.</summary>
    [NotStored]
    public double pendingStake;

    private Routine? reloadEvent;

    protected abstract SlotConfig Config { get; }

    protected abstract SlotSignalRServer? Server { get; }

    /// <summary>Free spins the player holds in the room.</summary>
    protected abstract int FreeSpins { get; set; }

    protected abstract int LineCount { get; }

    /// <summary>The layer key of the line picker of the family.</summary>
    protected abstract string PopupKey { get; }

    protected bool IsPlaying => waitMachineFinish != null;

    public override void StartLayer()
    {
        base.StartLayer();
        _machine.CallBackLineSpinDone = OnLineSpinDone;
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        reloadEvent = StartRoutine(WaitReloadEvent());
        if (WebServiceController.Instance is { } rest)
        {
            rest.OnWebServiceResponse += OnWebServiceResponse;
        }

        Database.Instance.OnUserUpdateGoldEvent += OnUserUpdateGold;
        Database.Instance.OnUserUpdateCoinEvent += OnUserUpdateCoin;
    }

    public override void HideLayer()
    {
        base.HideLayer();
        if (WebServiceController.Instance is { } rest)
        {
            rest.OnWebServiceResponse -= OnWebServiceResponse;
        }

        Database.Instance.OnUserUpdateGoldEvent -= OnUserUpdateGold;
        Database.Instance.OnUserUpdateCoinEvent -= OnUserUpdateCoin;
    }

    protected void PlaySound(Xivo.Engine.Audio.AudioClip? clip) => AudioAssistant.Instance?.PlaySoundGame(Config.gameId, clip);

    protected void Click() => PlaySound(Config.audioButtonClick);

    protected void Fail() => PlaySound(Config.audioButtonFail);

    protected static void Toast(string text, TypeNotify type = TypeNotify.Error) =>
        NotifyController.Instance?.Open(text, type);

    /// <summary>The steps of a room start that both families share, after the family kept its records.</summary>
    protected void InitRoom(int roomId, AssetBundleSettingItem? assetBundleConfig, List<int> lines)
    {
        _assetBundleConfig = assetBundleConfig;
        _settingSound = AudioAssistant.Instance?.GetSettingSound(Config.gameId, false);
        accountInfo = Database.Instance.Account();
        roomBetId = SlotRoom.IsKnown(roomId) ? roomId : SlotRoom.First;
        roomBetIdNew = roomBetId;
        moneyType = MoneyType.Gold;
        roomBetValue = SlotRoom.BetValue(roomBetId);
        txtRomBet.SetNumber(roomBetValue);
        SetNotifyFree();
        SetLineSelected(lines);
        OnEventUpdate();
        if (Server != null && Server.TryGetJackpot(roomBetId, out var fund))
        {
            jackpot = fund;
            UpdateJackpot();
        }

        ztTxtMyMoney.SetNumber(accountInfo?.GetCurrentBalance(moneyType) ?? 0);
    }

    public virtual void ClearUI()
    {
        ShowFastLook();
        isAutoSpin = false;
        isWaitingSpin = false;
        pendingStake = 0;
        ForgetLastResult();
        StopRoutine(waitMachineFinish);
        StopRoutine(playLastResult);
        StopRoutine(reloadEvent);
        StopAllRoutines();
        waitMachineFinish = null;
        playLastResult = null;
        reloadEvent = null;
        SetNotifyMoney("");
        ClearMenus();
        ztTxtTotalWin.SetNumber(0);
        _machine.ClearUI();
        if (gEvent != null && gEvent.ActiveSelf)
        {
            ztEventNoticeRun?.StopRunNotice();
            gEvent.SetActive(false);
        }

        LoadAutoSpinState();
        EnableToPlay();
    }

    /// <summary>What a reset does to the menus: the 20-line table folds them, the 25-line table leaves them.</summary>
    protected virtual void ClearMenus() => gMenuContent2?.SetActive(false);

    /// <summary>Drops the family's last result, so the idle replay and the gamble have nothing to show.</summary>
    protected abstract void ForgetLastResult();

    public abstract void SetNotifyFree();

    public void SetLineSelected(List<int> lines)
    {
        _machine.InitLineSelected(lines);
        lineSelected = SlotLines.Join(lines);
        txtLine.Text = lines.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ztTxtTotalBet.SetNumber((double)roomBetValue * lines.Count);
    }

    public void SetNotifyMoney(string text)
    {
        gNotifyMoneyWin.SetActive(!string.IsNullOrEmpty(text));
        txtNotifyMoneyWin.Text = text;
    }

    public void UpdateJackpot() => ztTxtJackpot.UpdateNumber(jackpot);

    public void LoadAutoSpinState()
    {
        if (imgAutoSpin != null && sprAutoSpin.Count >= 2)
        {
            imgAutoSpin.Sprite = sprAutoSpin[isAutoSpin ? 1 : 0];
        }
    }

    public virtual void DisableToPlay()
    {
        btSpin.ZTInteractable = false;
        btAutoSpin.Enabled = false;
        btAutoSpin.ZTInteractable = isAutoSpin;
        btLine.ZTInteractable = false;
        btRoomBet.ZTInteractable = false;
    }

    public virtual void EnableToPlay()
    {
        btSpin.ZTInteractable = !isAutoSpin;
        btLine.ZTInteractable = !isAutoSpin;
        btRoomBet.ZTInteractable = !isAutoSpin;
        btAutoSpin.Enabled = true;
        btAutoSpin.ZTInteractable = true;
    }

    private void ShowFastLook()
    {
        btSieuToc.SetupAll(!isSieuToc);
        _machine.SetSpeed(isSieuToc ? FastSpeed : 1f);
    }

    public void ButtonSieuTocClickListener()
    {
        Click();
        isSieuToc = !isSieuToc;
        ShowFastLook();
    }

    public void ButtonLineClickListener()
    {
        if (FreeSpins > 0)
        {
            Fail();
            Toast(FreeSpinLinesText);
            return;
        }

        Click();
        OpenLinePicker();
    }

    /// <summary>Shows the family's line picker over the table with the machine's own line list.</summary>
    protected abstract void OpenLinePicker();

    public void ButtonChangeBetUpDownClickListener()
    {
        Click();
        roomBetIdNew = SlotRoom.Next(roomBetId);
        PlayNow(MoneyType.Gold, roomBetIdNew);
    }

    public void ButtonChangeMoneyTypeClickListener()
    {
        if (isAutoSpin || IsPlaying)
        {
            Fail();
            Toast(MoneyTypeText);
            return;
        }

        moneyTypeNew = moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        Click();
        UILayerController.Instance?.ShowLoading();
        roomBetIdNew = roomBetId;
        PlayNow(moneyTypeNew, roomBetId);
    }

    /// <summary>Asks for another room or currency at this machine. When no join will come (the server refused the
    /// call, or the connection went), the table stays in its room, the overlay lifts and the player is told.</summary>
    protected void PlayNow(int type, int roomId) => Server?.HubCallPlayNow(type, roomId, refused =>
    {
        roomBetIdNew = roomBetId;
        moneyTypeNew = moneyType;
        UILayerController.Instance?.HideLoading();
        Toast(refused ? RoomFailedText : LostConnectionText);
    });

    public void ButtonCloseClickListener()
    {
        // A spin on its way is played on the server whatever the table does, so the table waits for its result;
        // a refusal of the call or a lost connection frees the wait.
        if (IsPlaying || isAutoSpin || isWaitingSpin)
        {
            Fail();
            Toast(CloseText);
            return;
        }

        Click();
        Close();
    }

    public override void Close()
    {
        base.Close();
        ClearUI();
        CloseLobby();
    }

    protected abstract void CloseLobby();

    protected void OnUserUpdateGold(MAccountInfoUpdateGold info)
    {
        if (moneyType == MoneyType.Gold)
        {
            ztTxtMyMoney.SetNumber(info.Gold);
        }
    }

    protected void OnUserUpdateCoin(MAccountInfoUpdateCoin info)
    {
        if (moneyType == MoneyType.Coin)
        {
            ztTxtMyMoney.SetNumber(info.Coin);
        }
    }

    public void OnLineSpinDone() => PlaySound(Config.audioStop);

    /// <summary>Connection events; a lost connection ends the sequences and frees the table rather than locking it.</summary>
    protected void OnSRSEvent(string command, object?[]? datas)
    {
        switch (command)
        {
            case SRSConst.ON_CONNECTED:
                UILayerController.Instance?.HideLoading();
                break;
            case SRSConst.ON_ERROR:
                HandleConnectError(datas is { Length: > 0 } ? SlotHubRecord.TextOf(datas[0]) : "");
                break;
            case SRSConst.ON_CLOSED:
                StopPlaying();
                break;
        }
    }

    protected void HandleConnectError(string error)
    {
        UILayerController.Instance?.HideLoading();
        if (!string.IsNullOrEmpty(error))
        {
            LPopup.OpenPopup(ErrorTitle, error);
        }
    }

    /// <summary>Stops every sequence, auto play and any wait for a spin, and unlocks: the player can leave.</summary>
    protected virtual void StopPlaying()
    {
        StopRoutine(waitMachineFinish);
        StopRoutine(playLastResult);
        waitMachineFinish = null;
        playLastResult = null;
        isAutoSpin = false;
        isWaitingSpin = false;
        LoadAutoSpinState();
        EnableToPlay();
    }

    /// <summary>A "message" push while a spin is on its way is the server refusing it: the stake comes back and the
    /// table unlocks.</summary>
    protected void HandleMessage()
    {
        if (!isWaitingSpin)
        {
            return;
        }

        RefundStake();
        isWaitingSpin = false;
        isAutoSpin = false;
        LoadAutoSpinState();
        EnableToPlay();
    }

    protected void RefundStake()
    {
        if (pendingStake > 0 && accountInfo != null)
        {
            Database.Instance.UpdateUserMoney(moneyType, accountInfo.GetCurrentBalance(moneyType) + pendingStake, false);
        }

        pendingStake = 0;
    }

    protected void HandleUpdateJackpot()
    {
        if (Server != null && Server.TryGetJackpot(roomBetId, out var fund))
        {
            jackpot = fund;
            UpdateJackpot();
        }
    }
}
