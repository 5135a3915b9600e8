using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;

namespace Xivo.Client.MiniGames.VuaBao;

/// <summary>The buttons of the Vua Bão window.</summary>
public sealed partial class LGameVuaBao
{
    /// <summary>The money type and stake of the spin in flight, so its result and its refusal touch that balance
    /// even when the player switches money type before it arrives.</summary>
    [Engine.NotStored]
    public int spinMoneyType = MoneyType.Gold;

    [Engine.NotStored]
    public int spinStake;

    public void ButtonBetClickListener(int roomId)
    {
        if (roomId == roomIdSelected)
        {
            return;
        }

        if (isSpinning)
        {
            Fail(NoticeSpinning);
            return;
        }

        MiniGameCalls.ShowLoading();
        roomIdSelected = roomId;
        Play(_SCLICK);
        ChangeBet();
    }

    public void ButtonChangeMoneyClickListener()
    {
        if (isSpinning)
        {
            Play(_SFAIL);
            MiniGameCalls.Toast(NoticeMoneySpinning, NotifyController.TypeNotify.Error);
            return;
        }

        moneyType = moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        Play(_SCLICK);
        ShowMoneyType();
        MiniGameCalls.ShowLoading();
        _server?.HubCallGetJackPot(moneyType, roomIdSelected);
    }

    public void ButtonChangeSoundClickListener()
    {
        Play(_SCLICK);
        MiniGameCalls.ToggleSound(_GAMEID);
        ShowSoundIcon();
    }

    public void SelectLineClickListener()
    {
        Play(_SCLICK);
        uiSelect.Init(slotMachine, OnSelectLineCallBack);
    }

    public void OnSelectLineCallBack() => Play(_SCLICK);

    public void SetLine()
    {
        var lines = slotMachine.idLineSelecteds;
        strLinesSelected = string.Join(",", lines);
        txtLine.Text = lines.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        roomBetValue = lines.Count * RoomStake(roomIdSelected);
    }

    public void OnLineSpinDone() => Play(_SREEL_STOP);

    public void ButtonSieuTocClickListener()
    {
        Play(_SCLICK);
        var previous = isSieuToc;
        isSieuToc = !isSieuToc;
        btSieuToc.SetupAll(previous);
        slotMachine.SetSpeed(isSieuToc ? FastSpeed : NormalSpeed);
    }

    /// <summary>Switching auto on spins at once when a spin may start; switching it off never stakes.</summary>
    public void ButtonAutoClickListener()
    {
        isAuto = !isAuto;
        btAuto.SetupAll(isAuto);
        if (isAuto && btSpin.Interactable)
        {
            ButtonSpinClickListener();
            return;
        }

        Play(_SCLICK);
    }

    public void ButtonSpinClickListener()
    {
        btSpin.Interactable = false;
        var account = Database.Instance.Account();
        if (account == null || account.GetCurrentBalance(moneyType) < roomBetValue)
        {
            isSpinning = false;
            btSpin.Interactable = true;
            Fail(NoticeBalance);
            return;
        }

        spinMoneyType = moneyType;
        spinStake = roomBetValue;
        Database.Instance.UpdateUserMoney(moneyType, account.GetCurrentBalance(moneyType) - roomBetValue);
        Play(_SCLICK);
        var server = _server;
        server?.HubCallSpin(moneyType, roomIdSelected, strLinesSelected, refused =>
        {
            // A failure of a hub client closed since, when the window hid, is no news of the spin in flight now.
            if (server == _server)
            {
                OnSpinCallFailed(refused);
            }
        });
    }

    public void ButtonHistoryClickListener() => OpenPanel(UILayerKey.LGameVuaBaoHistory,
        layer => (layer as LGameVuaBaoHistory)?.Init(API.CaDaiDuongAPI, moneyType));

    public void ButtonTopClickListener() => OpenPanel(UILayerKey.LGameVuaBaoRank,
        layer => (layer as LGameVuaBaoRank)?.Init(API.CaDaiDuongAPI, moneyType));

    public void ButtonTutorialClickListener() => OpenPanel(UILayerKey.LGameVuaBaoHelp, _ => { });

    /// <summary>Frees the spin button; the window is idle again.</summary>
    private void ReleaseControls()
    {
        isSpinning = false;
        btSpin.Interactable = true;
    }
}
