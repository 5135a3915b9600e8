/*
 * Runs one room of the 25-line table by filling in the hooks of SlotTable. Init binds the config,
 * server and account, after which game pushes enter through OnSRSHubEvent and go to the handler
 * for their command. The result sequence, the replay and the gamble share lastResult, where null
 * means there is no spin to work on. A JOIN_ROOM push runs Init again on the same server, so Init
 * must cope with a table already in use.
 */
using System.Globalization;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Slots.Slot25;

/// <summary>The 25-line slot table: one room of a 25-line game, its spins, their results and the gamble on a win.</summary>
public sealed partial class LGameSlot25Line : SlotTable
{
    public const string LayerKey = "LGameSlot25Line";
    public const string PopupLayerKey = "LGameSlot25LinePopup";
    public const string WinLayerKey = "LGameSlot25LineWin";
    public const string BonusLayerKey = "LGameSlot25LineBonus";

    /// <summary>The night-club game, whose mascot changes pose on a win.</summary>
    public const string SexyBundle = "slotsexy.bundle";

    public const string BongDaBundle = "slotbongda.bundle";

    public Node? girlSexyGraphicWin;
    public Node? girlSexyGraphicIdle;
    public UIMiniGameSlot25Line _minigame = null!;
    public ZTButton btLieu = null!;
    public Image? imgEventMulti;
    public List<Sprite> sprXHu = [];

    [NotStored]
    public SRSSlot25LineConfig _config = new();
    [NotStored]
    public Slot25lineSignalRServer? _server;
    [NotStored]
    public SRSSlot25LineAccount accountSpin = new();
    [NotStored]
    public SRSSlot25LineResultSpin? lastResult;
    [NotStored]
    public SRSSlot25LineFinishBonusGame? bonusResult;
    /// <summary>
    /// Holds whether auto play was on when a gamble began, so that it can resume afterwards;
    /// StopPlaying clears it so a lost connection can't restart spins.
    /// </summary>
    [NotStored]
    public bool isAutoSpinCache;

    protected override SlotConfig Config => _config;

    protected override SlotSignalRServer? Server => _server;

    /// <summary>
    /// The count lives in the account record, so replacing accountSpin in Init replaces it too.
    /// </summary>
    protected override int FreeSpins
    {
        get => accountSpin.FreeSpins;
        set => accountSpin.FreeSpins = value;
    }

    protected override int LineCount => SRSSlot25LineAccount.LineCount;

    protected override string PopupKey => PopupLayerKey;

    protected override string WinKey => WinLayerKey;

    protected override string BonusKey => BonusLayerKey;

    public override void StartLayer()
    {
        base.StartLayer();
        // Bound after the base start; the machine then plays the wild sound through
        // OnShowWildItem.
        _machine.CallBackShowWildItem = OnShowWildItem;
    }

    public void Init(SRSSlot25LineConfig config, Slot25lineSignalRServer server, SRSSlot25LineAccount account,
        AssetBundleSettingItem? assetBundleConfig, int roomId, int mType)
    {
        // The table is cleared first, while the old config and account are still set, so no gamble
        // or result of the last room carries over.
        ClearUI();
        _config = config;
        _server = server;
        // Handlers are assigned, not added, so running Init again on the same server doesn't
        // handle a push twice.
        server.OnSRSEvent = OnSRSEvent;
        server.OnSRSHubEvent = OnSRSHubEvent;
        accountSpin = account;
        InitRoom(roomId, assetBundleConfig, account.GetLineData());
        // A positive BonusSpinId marks a bonus game not yet finished, and the server is asked to
        // finish it. This comes after InitRoom because the call uses the table's moneyType.
        if (account.BonusSpinId > 0)
        {
            server.HubCallFinishBonusGame(moneyType, account.BonusSpinId);
        }
    }

    public override void ClearUI()
    {
        // The gamble ends before the base clears the table, without handing it back, so auto play
        // can't resume in the middle of a reset.
        EndGamble();
        btLieu.Node.SetActive(false);
        ShowMascot(win: false);
        base.ClearUI();
    }

    protected override void ClearMenus()
    {
    }

    public override void DisableToPlay()
    {
        btLieu.Node.SetActive(false);
        ShowMascot(win: false);
        base.DisableToPlay();
    }

    /// <summary>The night-club mascot's pose: winning or idle; other themes have none.</summary>
    private void ShowMascot(bool win)
    {
        // Both pictures are required, since one is shown as the other is hidden; with either
        // missing, neither changes.
        if (_assetBundleConfig?.name != SexyBundle || girlSexyGraphicWin == null || girlSexyGraphicIdle == null)
        {
            return;
        }

        girlSexyGraphicWin.SetActive(win);
        girlSexyGraphicIdle.SetActive(!win);
    }

    /// <summary>
    /// With null here, the replay has no lines and ButtonLieuClickListener refuses a gamble.
    /// </summary>
    protected override void ForgetLastResult() => lastResult = null;

    public override void SetNotifyFree()
    {
        txtNotifyFree.Node.SetActive(accountSpin.FreeSpins > 0);
        txtNotifyFree.Text = "FREE: " + accountSpin.FreeSpins.ToString(CultureInfo.InvariantCulture);
    }

    protected override void RefuseSpin(string text)
    {
        Fail();
        Toast(text);
    }

    /// <summary>
    /// The stake comes off the gold at once: 1000 less a stake of 250 shows 750. WaitMachineFinish
    /// later writes the balance the server sends. accountInfo must be set by now, as null throws.
    /// </summary>
    protected override void Debit(double stake) => Database.Instance.UpdateUserGold(accountInfo!.Gold - stake);

    protected override void OpenLinePicker() =>
        UILayerController.Instance?.ShowLayer(PopupLayerKey, _assetBundleConfig?.name ?? "", layer =>
            (layer as LGameSlot25LinePopup)?.InitSelectLine(_config, _machine.idLineSelecteds, SetLineSelected));

    protected override void CloseLobby() => UILayerController.Instance?.GetLayer<LGameSlot25LineLobby>()?.Close();

    protected override void OnAutoSwitched()
    {
        if (!isAutoSpin)
        {
            Click();
            return;
        }

        // Switched on during a spin or a pending auto wait, auto play starts nothing here:
        // EndResult reads the flag and spins when its turn comes. Spinning here as well would ask
        // for two spins.
        if (!IsPlaying && !IsAutoPending)
        {
            ButtonSpinClickListener();
        }
    }

    public void OnShowWildItem() => PlaySound(_config.audioWild);

    /// <summary>How many bonus symbols the reels show, from the server's cells.</summary>
    public static int GetBonusCount(List<int> slotsData) => slotsData.Count(s => s == 3);

    private void OnSRSHubEvent(string command, object?[] datas)
    {
        // A command with no case is ignored. The jackpot and message handlers take no data from
        // the push.
        switch (command)
        {
            case Slot25lineSignalRServer.SPIN_RESULT:
                HandleSpinResult(datas);
                break;
            case SlotSignalRServer.BONUS_GAME_RESULT:
                HandleBonusGameResult(datas);
                break;
            case Slot25lineSignalRServer.JOIN_ROOM:
                HandleJoinRoom(datas);
                break;
            case SRSConst.UPDATE_JACKPOT:
                HandleUpdateJackpot();
                break;
            case Slot25lineSignalRServer.LUCKY_GAME_RESULT:
                HandleLuckyGameResult(datas);
                break;
            case SRSConst.MESSAGE:
                HandleMessage();
                break;
        }
    }

    /// <summary>The server placed the player in the room asked for last; the table starts that room on Gold.</summary>
    private void HandleJoinRoom(object?[] datas)
    {
        // Loading is hidden before the server check, so it goes away even when the table has no
        // server.
        UILayerController.Instance?.HideLoading();
        if (_server == null)
        {
            return;
        }

        // The account is read from the push, but the room and money type come from the values
        // stored when the move was asked for.
        Init(_config, _server, SlotHubRecord.Read<SRSSlot25LineAccount>(datas), _assetBundleConfig, roomBetIdNew,
            moneyTypeNew);
    }
}
