using Xivo.Client.Framework.Widgets;
using Xivo.Client.Net.Hubs;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.MiniGames.Common;

/// <summary>The frame the card mini-games share: stake buttons, money switch, sound, statistics and help buttons,
/// the jackpot counter and win panel, the notice, and a hub told of the window going before it closes. A game
/// says when a change of room or money type must wait and how it tells the player so.</summary>
/// <typeparam name="TServer">The game's hub client.</typeparam>
public abstract class MiniGameCardLayer<TServer> : MiniGameRoomLayer<TServer>
    where TServer : CallbackSignalRServer, ICardGameHub, new()
{
    public List<ZTButton?> ztBtBets = [];
    public Image? imgSound;

    /// <summary>Index 0 muted, 1 sound on.</summary>
    public List<Sprite?> sprSound = [];
    public ZTTextValueChange? ztTxtJackpot;
    public Node? gJackpot;
    public Node? gNoti;
    public Label? txtNoti;
    public MiniGameBalanceView? moneyView;

    /// <summary>The layer key of the game's statistics window, opened from its own bundle.</summary>
    protected abstract string StatisticKey { get; }

    protected abstract string TutorialKey { get; }

    /// <summary>The REST base the statistics window asks.</summary>
    protected abstract string StatisticApi { get; }

    /// <summary>Why the room can't change now, or null when it can.</summary>
    protected abstract string? RoomChangeRefusal { get; }

    /// <summary>Why the money type can't change now, or null when it can.</summary>
    protected abstract string? MoneyChangeRefusal { get; }

    /// <summary>Why the window can't close now, or null when it can.</summary>
    protected virtual string? CloseRefusal => null;

    public override void Close()
    {
        if (CloseRefusal is { } refusal)
        {
            Play(_SFAIL);
            ShowRefusal(refusal);
            return;
        }

        base.Close();
        Play(_SCLICK);
    }

    /// <summary>Marks the selected room and asks for its jackpot.</summary>
    public abstract void ChangeBet();

    public void ButtonBetClickListener(int roomId)
    {
        if (roomId == roomIdSelected)
        {
            return;
        }

        if (RoomChangeRefusal is { } refusal)
        {
            Play(_SFAIL);
            ShowRefusal(refusal);
            return;
        }

        Play(_SCLICK);
        ChooseRoom(roomId);
    }

    public void ButtonChangeMoneyClickListener()
    {
        if (MoneyChangeRefusal is { } refusal)
        {
            Play(_SFAIL);
            ShowRefusal(refusal);
            return;
        }

        Play(_SCLICK);
        moneyType = moneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        moneyView?.Show(moneyType);
        MiniGameCalls.ShowLoading();
        _server?.HubCallGetJackPot(moneyType, roomIdSelected);
    }

    public void ButtonChangeSoundClickListener()
    {
        Play(_SCLICK);
        MiniGameSound.ToggleMute(_GAMEID);
        ShowSoundIcon();
    }

    public void ButtonHistoryClickListener() => OpenStatistics(rank: false);

    public void ButtonTopClickListener() => OpenStatistics(rank: true);

    public void ButtonTutorialClickListener() => OpenPanel(TutorialKey);

    protected override void LeaveHub() => _server?.HubCallHideSlot();

    protected virtual void ChooseRoom(int roomId)
    {
        roomIdSelected = roomId;
        ChangeBet();
    }

    /// <summary>Tells the player why a change must wait; the notice panel unless the game says otherwise.</summary>
    protected virtual void ShowRefusal(string text) => ShowNotice(text);

    protected void ShowNotice(string text)
    {
        if (txtNoti != null)
        {
            txtNoti.Text = text;
        }

        if (gNoti != null)
        {
            // A notice shown again restarts its hiding time.
            gNoti.SetActive(false);
            gNoti.SetActive(true);
        }
    }

    /// <summary>A jackpot push: the room's jackpot counts to it, and the loading overlay of the request goes.</summary>
    protected void ShowJackpot(object?[] args)
    {
        MiniGameCalls.HideLoading();
        if (HubRecord.TryRead<SRSUpdateJackpot>(args, out var jackpot))
        {
            ztTxtJackpot?.UpdateNumber(jackpot.Jackpot);
        }
    }

    protected void ShowSoundIcon() => MiniGameControls.ShowSoundIcon(imgSound, sprSound, _GAMEID);

    private void OpenStatistics(bool rank)
    {
        Play(_SCLICK);
        MiniGameControls.OpenStatistic<LMiniGameStatistic>(BundleName, StatisticKey, StatisticApi, moneyType, rank);
    }
}
