/*
 * Sets the window up, routes the hub's pushes and decides when a change of room, a change of money
 * type or a close is refused. Init resets the controls, starts the connection and shows a random
 * hand; once the hub is connected, ChangeBet fixes the stake and asks for the room's jackpot. A
 * result push goes to OnResult, which starts the display of the hand. The refusals and the spin
 * code share isSpinning, isAuto and stakeOut, so a change to when one of these is set also changes
 * what the player may do meanwhile.
 */
using Xivo.Client.Framework.Layers;
using Xivo.Client.Framework.Widgets;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.MiniGames.MiniPoker;

/// <summary>The Mini Poker window: a fixed stake per press, five columns that roll to the dealt hand, the hand's
/// name and prize, the room's jackpot, and automatic spins.</summary>
public sealed partial class LGameMiniPoker : MiniGameCardLayer<MiniPokerSignalRServer>
{
    public const string RoomLockedText = "Không đổi được mức cược khi đang quay";
    public const string MoneyLockedText = "Không đổi được loại tiền khi đang quay";
    public const string CloseLockedText = "Không thể đóng game khi đang quay!!!";

    public List<LineMiniPoker?> lines = [];
    public Node? gLight;
    public ZTSkeleton? animSpin;
    public Toggle? toggleAuto;
    public Toggle? toggleFast;
    public ZTTextValueChange? txtJackpot;
    public Label? SpinID;

    [NotStored]
    public MAccountInfo? accountInfo;

    /// <summary>
    /// True from the arrival of a hand until its display ends. Between the press and the answer it
    /// is still false, and only isAbleSpin and stakeOut tell that a spin is out.
    /// </summary>
    [NotStored]
    public bool isSpinning;

    /// <summary>
    /// Goes false at the press and comes back when the display ends or the spin fails or is let go.
    /// In auto play it also stays false through the pause after a hand.
    /// </summary>
    [NotStored]
    public bool isAbleSpin = true;

    /// <summary>
    /// Taken when the result arrives and handed over with the balance after the columns stop, so
    /// the balance carries its arrival time and not the later time of display.
    /// </summary>
    [NotStored]
    public DateTime lastUpdateMoney;

    public LGameMiniPoker() => _GAMEID = 8;

    protected override string StatisticKey => UILayerKey.LGameMiniPokerStatistic;

    protected override string TutorialKey => UILayerKey.LGameMiniPokerPopup;

    protected override string StatisticApi => API.MiniPokerAPI;

    /// <summary>
    /// Auto play refuses too, since isSpinning is false in the pause between two automatic spins.
    /// </summary>
    protected override string? RoomChangeRefusal => isSpinning || isAuto ? RoomLockedText : null;

    protected override string? MoneyChangeRefusal => isSpinning ? MoneyLockedText : null;

    /// <summary>A sent spin waits for its hand: hiding closes the hub client, and a hand pushed after that would never
    /// bring its prize to the shown balance.</summary>
    protected override string? CloseRefusal => stakeOut != null ? CloseLockedText : null;

    public override void Init()
    {
        UILayerController.Instance?.ShowLoading(true);
        _assetBundleConfig = MiniGameCalls.Bundle(_GAMEID);
        _soundSetting = MiniGameSound.Setting(_GAMEID);
        // Runs before the money type is reset and a hub is connected, so a balance held by a cut
        // display is still applied and the controls start unlocked.
        EndCutDisplay();
        moneyType = MoneyType.Gold;
        moneyView?.Show(moneyType);
        ConnectHub(API.MiniPokerServer);

        accountInfo = Database.Instance.mAccount;
        roomIdSelected = 1;
        if (ztBtBets.Count > 0 && ztBtBets[0] != null)
        {
            ztBtBets[0]!.ZTInteractable = false;
        }

        ShowSoundIcon();
        // The toggles are set without notifying, so their listeners don't run during set-up;
        // isAuto and the column speed are therefore reset by hand below.
        toggleAuto?.SetIsOnWithoutNotify(false);
        toggleFast?.SetIsOnWithoutNotify(false);
        isAuto = false;
        ButtonFastSpinClickListener();
        ShowPreviewHand();
    }

    public override void OnSRSHubEvent(string command, object?[] args)
    {
        switch (command)
        {
            case SRSConst.JACKPOT_MINIPOKER:
                ShowJackpot(args);
                break;
            case SRSConst.RESULT_SPIN_MINIPOKER:
                if (HubRecord.TryRead<SRSResultSpinMiniPoker>(args, out var result))
                {
                    OnResult(result);
                }

                break;
        }
    }

    public override void ChangeBet()
    {
        if (SpinID != null)
        {
            SpinID.Text = "";
        }

        // Everything here reads roomIdSelected, so it must be set before the call. The stake
        // stored below is what the next press checks and debits.
        MiniGameControls.MarkRoom(ztBtBets, roomIdSelected, gLight);

        roomBetValue = RoomStake(roomIdSelected);
        _server?.HubCallGetJackPot(moneyType, roomIdSelected);
        _uiEvent?.Init(_GAMEID, roomIdSelected);
    }

    protected override void EndDisplay() => EndCutDisplay();

    protected override void OnHubConnected()
    {
        MiniGameCalls.HideLoading();
        ChangeBet();
        OnShowContentAll();
    }

    /// <summary>
    /// A hand already on display plays on, because the release returns early while isSpinning is
    /// true; only a spin still waiting is let go.
    /// </summary>
    protected override void OnHubReconnected() => ReleaseUnansweredSpin();

    protected override void ChooseRoom(int roomId)
    {
        MiniGameCalls.ShowLoading();
        base.ChooseRoom(roomId);
    }

    protected override void ShowRefusal(string text) =>
        MiniGameCalls.Toast(text, NotifyController.TypeNotify.Error);

    private void ShowPreviewHand()
    {
        // Gives the ids 1 to 49, all within the 0 to 51 a card accepts. Shuffling one list keeps
        // the columns' cards distinct, and there may be at most 49 columns.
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
}
