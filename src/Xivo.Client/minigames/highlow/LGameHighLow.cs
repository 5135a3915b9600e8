using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.HighLow;

/// <summary>The High-Low window: a stake opens a turn, each right guess of higher or lower grows the pot, the pot can
/// be collected from the second card on, three aces win the room's jackpot, and a timer plays for a player who
/// waits too long. A turn left open is resumed from the server.</summary>
public sealed partial class LGameHighLow : MiniGameCardLayer<HighLowSignalRServer>
{
    public const string WaitRoomText = "Chờ hết lượt để đổi mệnh giá cược";
    public const string WaitMoneyText = "Chờ hết lượt để đổi loại tiền";
    public const string CloseLockedText = "Không thể đóng game khi đang chờ kết quả!!!";

    public AudioClip? _SLOSE;
    public AudioClip? _SREEL_STOP;
    public UIHighLowCard? uiCard;
    public List<Node?> gCardAts = [];
    public List<Sprite?> lstImgAts = [];
    public List<Sprite?> sprites52qb = [];
    public Node? transformHis;
    public Node? itemHistoryTemplate;
    public ZTCountDown? ztCountDown;
    public float timeCountDown = 60;
    public Node? gBtBetSelected;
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
    public ZTTextValueChange? ztTxtWinJackpot;

    [NotStored]
    public MAccountInfo? _account;

    [NotStored]
    public int step;

    [NotStored]
    public SRSAccountInfoHilo? _highlow;

    public LGameHighLow() => _GAMEID = 5;

    protected override string StatisticKey => UILayerKey.LGameHighLowStatistics;

    protected override string TutorialKey => UILayerKey.LGameHighLowHelp;

    protected override string StatisticApi => API.CaoThapAPI;

    protected override string? RoomChangeRefusal => step != 0 ? WaitRoomText : null;

    protected override string? MoneyChangeRefusal => step != 0 ? WaitMoneyText : null;

    /// <summary>A sent step waits for its answer: hiding closes the hub client, and a collected pot or a jackpot
    /// answered after that would never reach the shown balance.</summary>
    protected override string? CloseRefusal => awaitingAnswer ? CloseLockedText : null;

    public override void StartLayer()
    {
        base.StartLayer();
        if (ztCountDown != null)
        {
            ztCountDown.OnCountDownComplete += OnCountDownDone;
        }
    }

    public override void Init()
    {
        moneyType = MoneyType.Gold;
        roomIdSelected = 1;
        // A turn told to an earlier showing may have ended since: only what this connection tells is resumed.
        _highlow = null;
        ClearUI();
        UILayerController.Instance?.ShowLoading(true);
        _account = Database.Instance.mAccount;
        _assetBundleConfig = MiniGameCalls.Bundle(_GAMEID);
        _soundSetting = MiniGameSound.Setting(_GAMEID);
        ConnectHub(API.CaoThapServer);

        ShowSoundIcon();
        moneyView?.Show(moneyType);
        ztTxtJackpot?.UpdateNumber(0);
    }

    public override void OnSRSHubEvent(string command, object?[] args)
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

    public override void ChangeBet()
    {
        MiniGameControls.MarkRoom(ztBtBets, roomIdSelected, gBtBetSelected);

        roomBetValue = RoomStake(roomIdSelected);
        SetText(txtMoneyAdd, Framework.Common.ZTCommon.ConvertStringMoney(roomBetValue));
        UILayerController.Instance?.ShowLoading(true);
        _server?.HubCallGetJackPot(moneyType, roomIdSelected);
        _uiEvent?.Init(_GAMEID, roomIdSelected);
    }

    protected override void EndDisplay()
    {
        ApplyPendingBalance();
        ClearUI();
    }

    protected override void OnHubConnected()
    {
        _server?.HubCallGetGetAccountInfoHiLo();
        OnShowContentAll();
    }

    /// <summary>Starts over from the server's open turn.</summary>
    protected override void OnHubReconnected()
    {
        ApplyPendingBalance();
        ClearUI();
        _highlow = null;
        _server?.HubCallGetGetAccountInfoHiLo();
    }

    protected override void OnHubClosed()
    {
        ApplyPendingBalance();
        StopAllRoutines();
    }

    private void HandlePush(string command, object?[] args)
    {
        switch (command)
        {
            case SRSConst.JACKPOT_HILO:
                ShowJackpot(args);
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

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
