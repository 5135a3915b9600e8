/*
 * Runs a slot window on top of a hub connection. Init resets the state and connects; once
 * connected, OnHubConnected shows the content and ChangeBet sets up the selected room. Pushes then
 * arrive in OnSRSHubEvent as a jackpot figure or a spin result. A spin has two phases: after the
 * click the stake is held in spinStake and the spin button is off, and once a readable result
 * comes isSpinning stays true until its display ends. Code that changes the room, the money type
 * or the spin state has to respect both phases.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Reels;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Audio;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.MiniGames.VuaBao;

/// <summary>The floating window of the mini slot Vua Bão: rooms, money type, lines, spins on the reel machine, win
/// lines and pop-ups, the replay of the last win, auto and fast spin, and its three panels.</summary>
public sealed partial class LGameVuaBao : MiniGameRoomLayer<VuaBaoSignalRServer>
{
    public const string NoticeSpinning = "Không thể đổi mức cược khi đang quay!!!";
    public const string NoticeMoneySpinning = "Không đổi được loại tiền khi đang quay";
    public const string NoticeBalance = "Số dư của bạn không đủ!!!";
    public const string NoticeClosing = "Không thể đóng game khi đang quay!!!";

    private const int AllLines = 20;
    private const float FastSpeed = 3f;
    private const float NormalSpeed = 1f;
    private static readonly Vector2 LightPlace = new(0, -3.5f);

    public string _API = "";
    public string _URL = "";
    public int _MAXRECORD;
    public AudioClip? _SBIGWIN;
    public AudioClip? _SBONUS;
    public AudioClip? _SREEL_STOP;
    public List<string> mapItemWins = [];
    public ZTTextValueChange ztTxtJackpot = null!;
    public UISelectLine uiSelect = null!;
    public List<ZTButton> ztBtBets = [];
    public Button btSpin = null!;
    public ZTButton btAuto = null!;
    public ZTButton btSieuToc = null!;
    public Node gLight = null!;
    public Image imgBtMoneyType = null!;
    public Label? txtMoneyType;
    /// <summary>
    /// Index 0 is the gold picture and index 1 the coin picture, as ShowMoneyType reads them.
    /// </summary>
    public Sprite?[] sprMoney = new Sprite?[2];
    public string[] strMoney = [];
    public Image imgSound = null!;
    /// <summary>
    /// Index 0 is shown when the game is muted, index 1 when it is audible.
    /// </summary>
    public Sprite?[] sprSound = new Sprite?[2];
    public Node gNoti = null!;
    public Label txtNoti = null!;
    public Label txtLine = null!;
    public Label txtMoneyAdd = null!;
    public Label SpinID = null!;
    public ZTSlotMachine slotMachine = null!;
    public UIMiniGameWin uiWin = null!;
    public float timePlaySpin = 0.3f;

    [NotStored]
    public MAccountInfo? accountInfo;

    [NotStored]
    public bool isSieuToc;

    /// <summary>
    /// True only while a result is on show. It is still false between the click and the answer;
    /// that wait shows in spinStake and in the disabled spin button.
    /// </summary>
    [NotStored]
    public bool isSpinning;

    /// <summary>
    /// When the last accepted result arrived; it is compared through CanUpdateMoney before that
    /// result's balance is applied.
    /// </summary>
    [NotStored]
    public DateTime lastUpdateMoney;

    /// <summary>
    /// The chosen line numbers joined with commas, such as "1,2,3", sent with the spin call.
    /// SetLine rebuilds it from the reel machine's selection.
    /// </summary>
    [NotStored]
    public string strLinesSelected = "";

    [NotStored]
    public SRSVuaBaoResultSpin? lastResult;

    public LGameVuaBao()
    {
        _GAMEID = 6;
        roomBetValues = [100, 1_000, 5_000, 10_000];
    }

    public override void StartLayer()
    {
        base.StartLayer();
        slotMachine.CallBackLineSelect = SetLine;
        slotMachine.CallBackLineSpinDone = OnLineSpinDone;
    }

    /// <summary>Closing is refused while a result is shown and while a sent spin waits for its result: hiding closes
    /// the hub client, and a result pushed after that would never reach the shown balance.</summary>
    public override void Close()
    {
        // spinStake covers the wait before a result and isSpinning the display after it, since
        // ApplyHeldBalance zeroes the stake while the display is still running.
        if (isSpinning || spinStake > 0)
        {
            Fail(NoticeClosing);
            return;
        }

        base.Close();
        Play(_SCLICK);
        StopAllRoutines();
        // The replay was stopped with the other routines, so its handle is dropped as well.
        playLastResult = null;
    }

    public override void Init()
    {
        MiniGameCalls.ShowLoading();
        uiSelect.Node.SetActive(false);
        _assetBundleConfig = MiniGameCalls.Bundle(_GAMEID);
        _soundSetting = MiniGameCalls.Sound(_GAMEID, true);
        moneyType = MoneyType.Gold;
        ConnectHub(API.CaDaiDuongServer);

        roomIdSelected = 1;
        lastResult = null;
        isAuto = false;
        btAuto.SetupAll(false);
        // ChangeBet refuses to run while isSpinning is true, so the flag has to be cleared before
        // the connected window sets up its room.
        ReleaseControls();
        for (var i = 0; i < ztBtBets.Count; i++)
        {
            // Room 1 is preselected, so its button, at index 0, starts disabled.
            ztBtBets[i].ZTInteractable = i != 0;
        }

        accountInfo = Database.Instance.Account();
        ShowSoundIcon();
        ShowMoneyType();
        slotMachine.ClearUI();
        slotMachine.InitLineSelected([.. Enumerable.Range(1, AllLines)]);
        SpinID.Text = "";
    }

    public override void OnSRSHubEvent(string command, object?[] args)
    {
        switch (command)
        {
            case SRSConst.UPDATE_JACKPOT_VB:
                // Also ends the loading sign raised by a change of room or money type, which both
                // ask for the jackpot. It is hidden before the number is read, so an unreadable
                // push can't leave it up.
                MiniGameCalls.HideLoading();
                if (HubArgument.TryNumber(HubArgument.At(args, 0), out var jackpot))
                {
                    ztTxtJackpot.UpdateNumber(jackpot);
                }

                break;
            case SRSConst.RESULT_SPIN_VB:
                OnResultSpin(HubArgument.At(args, 0));
                break;
        }
    }

    protected override void EndDisplay() => CutResultShort();

    protected override void OnHubConnected()
    {
        MiniGameCalls.HideLoading();
        OnShowContentAll();
        ChangeBet();
    }

    /// <summary>
    /// Only a spin still waiting for its answer is released; a result already on show plays on.
    /// </summary>
    protected override void OnHubReconnected() => ReleaseUnansweredSpin();

    private void ChangeBet()
    {
        if (isSpinning)
        {
            Fail(NoticeSpinning);
            return;
        }

        SpinID.Text = "";
        for (var i = 0; i < ztBtBets.Count; i++)
        {
            // Rooms count from 1 and buttons from 0: with room 3 selected, the button at index 2
            // is disabled and the others are enabled.
            ztBtBets[i].ZTInteractable = i != roomIdSelected - 1;
        }

        // The total stake is lines times the room's stake per line: 20 lines at 100 make 2,000.
        // SetLine repeats this sum when the lines change, so the two must stay in step.
        roomBetValue = slotMachine.idLineSelecteds.Count * RoomStake(roomIdSelected);
        if (roomIdSelected - 1 < ztBtBets.Count)
        {
            // The light takes its place relative to its new parent, so it lands at the same offset
            // on whichever button is selected.
            gLight.SetParent(ztBtBets[roomIdSelected - 1].Node, keepWorldPlace: false);
            gLight.LocalPosition = LightPlace;
            gLight.SetAsFirstSibling();
        }

        _server?.HubCallGetJackPot(moneyType, roomIdSelected);
        _uiEvent?.Init(_GAMEID, roomIdSelected);
    }

    private void SetNoti(string text)
    {
        txtNoti.Text = text;
        // Shown anew, so that its own timer starts again and it hides itself.
        gNoti.SetActive(false);
        gNoti.SetActive(true);
    }

    private void Fail(string notice)
    {
        Play(_SFAIL);
        SetNoti(notice);
    }

    private void ShowSoundIcon() => imgSound.Sprite = sprSound[MiniGameCalls.IsMuted(_GAMEID) ? 0 : 1];

    private void ShowMoneyType() => imgBtMoneyType.Sprite = sprMoney[moneyType == MoneyType.Coin ? 1 : 0];
}
