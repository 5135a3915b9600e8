using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Content;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.BauCua;

/// <summary>The floating window of Bầu Cua: follows the table's rounds with a count-down, takes bets on the six
/// faces, shows the dice under the bowl, pays out and keeps the strip of past rounds.</summary>
public sealed partial class LGameBauCua : UILayer
{
    public const string NoticeWaitNextRound = "Xin vui lòng đợi phiên tiếp theo!";
    public const string NoticeNewRound = "Bắt đầu phiên mới. Hãy đặt cược nào!";

    public int _GAMEID = 9;
    public string _HUBNAME = "";
    public AudioClip? _SCLICK;
    public AudioClip? _SFAIL;
    public AudioClip? _SCOIN;
    public AudioClip? _SREEL_STOP;
    public AudioClip? _SREJECT;
    public AudioClip? _STICKTACK;
    public AudioClip? _STIMEOUT;
    public AudioClip? _SWIN;
    public AudioClip? _SHURRYUP;
    public ZTObjectPoolManager ztChipPool = null!;
    public Node tranWorld = null!;
    public List<Sprite?> sprChips = [];
    public ZTCountDown ztCountDown = null!;
    public UIBauCuaBatDia uiBatDia = null!;
    public List<UIBauCuaGate> uiGates = [];
    public List<UIBauCuaChip> uiChips = [];
    public List<UIBauCuaHistory> uiHistories = [];
    public List<Sprite?> sprDices = [];
    public Node gChipSelected = null!;
    public Image imgMoneyType = null!;
    public Sprite?[] sprMoneyType = new Sprite?[2];
    public Label txtId = null!;
    public Label txtUser = null!;
    public Node gNoti = null!;
    public Label txtNoti = null!;
    public Image imgSound = null!;
    public Sprite?[] sprSound = new Sprite?[2];

    [NotStored]
    public AssetBundleSettingItem? _assetBundleConfig;

    [NotStored]
    public Framework.Audio.SettingSoundItem? _soundSetting;

    [NotStored]
    public BauCuaSignalRServer? _server;

    [NotStored]
    public MAccountInfo? _account;

    [NotStored]
    public UIBauCuaChip? uiChipSelected;

    [NotStored]
    public SRSBauCua _baucua = new();

    [NotStored]
    public MAccountInfoUpdateGold? cacheGold;

    [NotStored]
    public MAccountInfoUpdateCoin? cacheCoin;

    /// <summary>Whether the window is shown, so that only a shown window connects again after a pause.</summary>
    private bool isShown;

    /// <summary>The window hid while the player's bets were in the round: its hub client stays until that round's
    /// result, so that the payout reaches the shown balance.</summary>
    private bool settlingHidden;

    public override void StartLayer()
    {
        base.StartLayer();
        foreach (var gate in uiGates)
        {
            gate.Init();
        }

        ztCountDown.OnShowSpecial = () => { };
        ztCountDown.OnChangeNumber = OnChangeNumber;
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        isShown = true;
        Listen(true);
        Init();
    }

    public override void HideLayer()
    {
        base.HideLayer();
        isShown = false;
        Listen(false);
        LetGo();
    }

    /// <summary>The window goes out of sight: its connection goes too, unless the player's bets wait for this round's
    /// result, which the server settles whatever the window does; then it stays until that result.</summary>
    private void LetGo()
    {
        if (_server != null && BetsAwaitResult())
        {
            settlingHidden = true;
            StopAllRoutines();
            return;
        }

        Disconnect();
    }

    /// <summary>Bets sent or taken in a round still open for bets: the server settles them whatever the window does.
    /// </summary>
    private bool BetsAwaitResult() => _baucua.session.CurrentState == BauCuaState.BETTING
        && (betInFlight || uiGates.Any(gate => gate.meBetOld > 0));

    /// <summary>The hidden window's round is settled, or can't be any more: its hub client goes.</summary>
    private void EndSettling()
    {
        settlingHidden = false;
        Disconnect();
    }

    public override void Close()
    {
        base.Close();
        Play(_SCLICK);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!isShown)
        {
            return;
        }

        if (paused)
        {
            LetGo();
            return;
        }

        Init();
    }

    private void Init()
    {
        if (settlingHidden)
        {
            // Shown again before the result: the new connection hears that round's result instead.
            EndSettling();
        }

        _baucua = new SRSBauCua { moneyType = MoneyType.Gold };
        ClearUI();
        MiniGameCalls.ShowLoading();
        _account = Database.Instance.Account();
        _assetBundleConfig = MiniGameCalls.Bundle(_GAMEID);
        _soundSetting = MiniGameCalls.Sound(_GAMEID, false);
        _server = MiniGameCalls.CreateServer<BauCuaSignalRServer>(_GAMEID);
        if (_server != null)
        {
            _server.OnSRSEvent = OnSRSEvent;
            _server.OnSRSHubEvent = OnSRSHubEvent;
            _server.SRSInit(API.BauCuaServer, _HUBNAME);
        }

        ShowSoundIcon();
        ShowMoneyType();
        if (uiChips.Count > 0)
        {
            ChangeChip(uiChips[0]);
        }
    }

    /// <summary>Closes the connection; what a result was still holding back is applied first, so no balance that
    /// arrived is lost.</summary>
    private void Disconnect()
    {
        ApplyCachedBalances();
        ClearUI();
        MiniGameCalls.CloseServer(_GAMEID);
        _server = null;
    }

    public void ClearUI()
    {
        StopAllRoutines();
        uiBatDia.ClearUI();
        foreach (var gate in uiGates)
        {
            gate.ClearUI();
            gate.bcChips.Clear();
            gate.meBetValue = 0;
        }

        ztCountDown.StopCountDown();
        ztChipPool.GiveBackAll();
        txtUser.Text = "0";
        txtId.Text = "";
        cacheGold = null;
        cacheCoin = null;
        betInFlight = false;
    }

    public void OnSRSEvent(string command, object?[]? datas)
    {
        switch (command)
        {
            case SRSConst.ON_CONNECTED:
                MiniGameCalls.HideLoading();
                _server?.HubCallSetBetType(_baucua.moneyType);
                break;
            case SRSConst.ON_ERROR:
                MiniGameCalls.ShowHubError(datas);
                break;
            case SRSConst.ON_CLOSED:
                MiniGameCalls.HideLoading();
                ApplyCachedBalances();
                StopAllRoutines();
                betInFlight = false;
                if (settlingHidden)
                {
                    EndSettling();
                }

                break;
        }
    }

    public void SetNoti(string text)
    {
        txtNoti.Text = text;
        // Shown anew, so that its own timer starts again and it hides itself.
        gNoti.SetActive(false);
        gNoti.SetActive(true);
    }

    public void ButtonChangeMoneyClickListener()
    {
        _baucua.moneyType = _baucua.moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        Play(_SCLICK);
        ShowMoneyType();
        MiniGameCalls.ShowLoading();
        _server?.HubCallSetBetType(_baucua.moneyType);
        GiveBackChips();
    }

    public void ButtonChangeSoundClickListener()
    {
        Play(_SCLICK);
        MiniGameCalls.ToggleSound(_GAMEID);
        ShowSoundIcon();
    }

    public void ButtonHistoryClickListener() => OpenPanel(UILayerKey.LGameBauCuaLog,
        layer => (layer as LGameBauCuaLog)?.InitHistory(API.BauCuaAPI, _baucua.moneyType));

    public void ButtonStatisticClickListener() => OpenPanel(UILayerKey.LGameBauCuaStatistic, layer =>
    {
        if (layer is LGameBauCuaStatistic statistic)
        {
            statistic._baucua = _baucua;
            statistic.LoadStatistic();
        }
    });

    public void ButtonRankClickListener() => OpenPanel(UILayerKey.LGameBauCuaRank,
        layer => (layer as LGameBauCuaRank)?.Init(API.BauCuaAPI, _baucua.moneyType));

    public void ButtonHelpClickListener() => OpenPanel(UILayerKey.LGameBauCuaHelp, _ => { });

    private void OpenPanel(string key, Action<UILayer> callBack)
    {
        Play(_SCLICK);
        if (_assetBundleConfig != null)
        {
            UILayerController.Instance?.ShowLayer(key, _assetBundleConfig.name, callBack);
        }
    }

    /// <summary>Every chip back to the pool, and out of the faces' lists, so none is counted or moved again.</summary>
    private void GiveBackChips()
    {
        foreach (var gate in uiGates)
        {
            gate.bcChips.Clear();
            gate.meBetValue = 0;
        }

        ztChipPool.GiveBackAll();
    }

    private void Play(AudioClip? clip) => MiniGameCalls.Play(_GAMEID, clip);

    private void ShowSoundIcon() => imgSound.Sprite = sprSound[MiniGameCalls.IsMuted(_GAMEID) ? 0 : 1];

    private void ShowMoneyType() =>
        imgMoneyType.Sprite = sprMoneyType[_baucua.moneyType == MoneyType.Coin ? 1 : 0];
}
