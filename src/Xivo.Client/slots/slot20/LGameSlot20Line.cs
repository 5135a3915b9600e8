using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Slots.Slot20;

/// <summary>The 20-line slot table: one room of a 20-line game, its spins and their results.</summary>
public sealed partial class LGameSlot20Line : SlotTable
{
    public const string LayerKey = "LGameSlot20Line";
    public const string PopupLayerKey = "LGameSlot20LinePopup";
    public const string WinLayerKey = "LGameSlot20LineWin";
    public const string BonusLayerKey = "LGameSlot20LineBonus";

    public bool isGamePanda;
    public List<string> strAutoSpin = [];
    public Node gNotifyFree = null!;
    public Node gChangeBet = null!;
    public Image? imgIconMoney;
    public List<Sprite> sprIconMoney = [];
    public Node? gMenuContent;

    [NotStored]
    public SRSSlot20LineConfig _config = new();
    [NotStored]
    public Slot20lineSignalRServer? _server;
    [NotStored]
    public SRSSlot20LineAccount accountSpin = new();
    [NotStored]
    public SRSSlot20LineResultSpin? lastResult;
    [NotStored]
    public SRSSlot20LineFinishBonusGame? bonusResult;

    protected override SlotConfig Config => _config;

    protected override SlotSignalRServer? Server => _server;

    protected override int FreeSpins
    {
        get => accountSpin.FreeSpin;
        set => accountSpin.FreeSpin = value;
    }

    protected override int LineCount => SRSSlot20LineAccount.LineCount;

    protected override string PopupKey => PopupLayerKey;

    protected override string WinKey => WinLayerKey;

    protected override string BonusKey => BonusLayerKey;

    public void Init(SRSSlot20LineConfig config, Slot20lineSignalRServer server, SRSSlot20LineAccount account,
        AssetBundleSettingItem? assetBundleConfig, int roomId, int mType)
    {
        _config = config;
        ClearUI();
        _server = server;
        server.OnSRSEvent = OnSRSEvent;
        server.OnSRSHubEvent = OnSRSHubEvent;
        accountSpin = account;
        InitRoom(roomId, assetBundleConfig, account.GetLineData());
        if (imgIconMoney != null && sprIconMoney.Count >= 2)
        {
            imgIconMoney.Sprite = sprIconMoney[moneyType == MoneyType.Gold ? 0 : 1];
        }

        if (account.BonusId > 0)
        {
            server.HubCallFinishBonusGame(moneyType, account.BonusId);
        }
    }

    protected override void ClearMenus()
    {
        base.ClearMenus();
        gMenuContent?.SetActive(false);
    }

    protected override void ForgetLastResult() => lastResult = null;

    public override void SetNotifyFree()
    {
        var count = accountSpin.FreeSpin;
        if (isGamePanda)
        {
            txtNotifyFree.Text = count.ToString(CultureInfo.InvariantCulture);
            return;
        }

        gNotifyFree.SetActive(count > 0);
        if (count > 0)
        {
            txtNotifyFree.Text = "Còn " + count.ToString(CultureInfo.InvariantCulture) + " lượt quay miễn phí";
        }
    }

    protected override void RefuseSpin(string text)
    {
        Toast(text);
        Fail();
    }

    protected override void OpenLinePicker() =>
        UILayerController.Instance?.ShowLayer(PopupLayerKey, _assetBundleConfig?.name ?? "", layer =>
            (layer as LGameSlot20LinePopup)?.InitSelectLine(_config, _machine.idLineSelecteds, SetLineSelected));

    protected override void CloseLobby() => UILayerController.Instance?.GetLayer<LGameSlot20LineLobby>()?.Close();

    protected override void OnAutoSwitched()
    {
        Click();
        if (isAutoSpin && !IsPlaying && !IsAutoPending)
        {
            ButtonSpinClickListener();
        }
    }

    public void ButtonBetClickListener()
    {
        Click();
        gChangeBet.SetActive(!gChangeBet.ActiveSelf);
    }

    public void ButtonChangeBetClickListener(int roomId)
    {
        if (roomId != roomBetId)
        {
            Click();
            UILayerController.Instance?.ShowLoading();
            roomBetIdNew = roomId;
            moneyTypeNew = moneyType;
            PlayNow(moneyType, roomId);
        }

        gChangeBet.SetActive(false);
    }

    private void OnSRSHubEvent(string command, object?[] datas)
    {
        switch (command)
        {
            case SRSConst.RESULT_SPIN:
                HandleSpinResult(datas);
                break;
            case SRSConst.FINISH_BONUS_GAME:
                HandleFinishBonusGame(datas);
                break;
            case SRSConst.JOIN_GAME:
                HandleJoinGame(datas);
                break;
            case SRSConst.UPDATE_JACKPOT:
                HandleUpdateJackpot();
                break;
            case SRSConst.MESSAGE:
                HandleMessage();
                break;
        }
    }

    /// <summary>The server placed the player in the room asked for last; the table starts that room on Gold.</summary>
    private void HandleJoinGame(object?[] datas)
    {
        UILayerController.Instance?.HideLoading();
        if (_server == null)
        {
            return;
        }

        Init(_config, _server, SlotHubRecord.Read<SRSSlot20LineAccount>(datas), _assetBundleConfig, roomBetIdNew,
            moneyTypeNew);
    }
}
