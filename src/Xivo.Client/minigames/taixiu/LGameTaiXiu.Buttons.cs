/*
 * Handles the window's presses, from choosing a side and betting to opening the panels. A bet
 * takes two steps: a side button sets currentGate and points the number pad at that side's label,
 * then confirm checks the round state, the side and the balance before sending the pad's amount.
 * currentGate below 0 means no side, which CancelBet restores. The other buttons send requests for
 * the current money type or open a layer, and _taixiu holds the round state, money type and
 * history they read.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Shell.Lobby;
using Xivo.Client.Wallet.Events;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>The window's buttons: sides, confirm, squeeze, table, sound and the doors to the panels.</summary>
public sealed partial class LGameTaiXiu
{
    public const string LateText = "Hết thời gian đặt cược";
    public const string NotStartedText = "Phiên mới chưa bắt đầu";
    public const string ShortBalanceText = "Số dư không đủ";

    public void ButtonCloseClickListener()
    {
        Play(_SCLICK);
        Close();
    }

    public void ButtonGateClickListener(int gate)
    {
        // A second press on the chosen side stops here, so it doesn't wipe the amount already
        // typed.
        if (_taixiu.CurrentState != TaiXiuGameState.Betting || gate == currentGate)
        {
            return;
        }

        Play(_SCLICK);
        // Only the first choice opens the bet panel; moving from one side to the other finds it
        // open.
        if (currentGate < 0)
        {
            SetBottom(TriggerOpen, open: true);
        }

        currentGate = gate;
        gGateSelectedXiu.SetActive(gate == TaiXiuSides.GateXiu);
        gGateSelectedTai.SetActive(gate != TaiXiuSides.GateXiu);
        // The pad now writes into the chosen side's label, while the other gets its resting text
        // back. Clearing the input afterwards keeps an amount typed for one side from being
        // carried over to the other.
        _keyboard.SetTextView(gate == TaiXiuSides.GateTai ? txtTaiInput : txtXiuInput);
        (gate == TaiXiuSides.GateTai ? txtXiuInput : txtTaiInput).Text = BetLabelText;
        _keyboard.ClearInput();
    }

    /// <summary>Sends the pad's amount on the chosen side; with no side nothing goes out. An amount of 0 goes as it
    /// is: the table answers what it takes.</summary>
    public void ButtonDongYClickListener()
    {
        // The refused states are answered before the side is checked, so the player hears of a
        // late press even with no side chosen.
        switch (_taixiu.CurrentState)
        {
            case TaiXiuGameState.ShowResult or TaiXiuGameState.EndBetting:
                Refuse(LateText);
                return;
            case TaiXiuGameState.PrepareNewRound:
                Refuse(NotStartedText);
                return;
        }

        if (currentGate < 0 || _server == null)
        {
            return;
        }

        var amount = _keyboard.otherNum;
        // The comparison with true makes a missing account count as a short balance instead of
        // letting the bet through.
        if (amount < 0 || _account?.IsEnoughToPlay(amount, _taixiu.MoneyType) != true)
        {
            Refuse(ShortBalanceText);
            return;
        }

        Play(_SREEL_STOP);
        // The chosen gate is converted by CurrentGate on its way out. BetDone follows the send
        // directly, without waiting for the table's answer.
        _server.HubCallBet(_taixiu.MoneyType, amount, _taixiu.CurrentGate(currentGate));
        _keyboard.BetDone();
    }

    public void ButtonNanClickListener()
    {
        Play(_SCLICK);
        _taixiu.IsNan = !_taixiu.IsNan;
        ShowNanLook();
        // Turning the squeeze off hides its content at once; turning it on changes only the
        // setting and the button's look here.
        if (!_taixiu.IsNan)
        {
            gNanContent?.SetActive(false);
        }
    }

    /// <summary>The other table: its own bets come with its "EnterLobby", so this table's are dropped here.</summary>
    public void ButtonMoneyTypeClickListener()
    {
        Play(_SCLICK);
        ClearUI();
        _taixiu.StartNewGame();
        UILayerController.Instance?.ShowLoading();
        // The flip comes after the old table is cleared and before the calls below, which all read
        // MoneyType: switching from Gold asks for the Coin history and enters the Coin lobby.
        _taixiu.MoneyType = _taixiu.MoneyType == MoneyType.Gold ? MoneyType.Coin : MoneyType.Gold;
        ShowMoneyType();
        SendRequest.SendGetTaiXiuHistory(API.TaiXiuAPI, _taixiu.MoneyType);
        _server?.HubCallEnterLobby(_taixiu.MoneyType);
    }

    public void ButtonChangeSoundClickListener()
    {
        Play(_SCLICK);
        AudioAssistant.Instance?.MuteSoundGame(_GAMEID);
        // The setting is read again after the mute call, so that the button's look is drawn from
        // the changed value.
        _soundSetting = AudioAssistant.Instance?.GetSettingSound(_GAMEID, false);
        ShowSoundLook();
    }

    public void ButtonStatisticClickListener()
    {
        Play(_SCLICK);
        // Picture and text are taken at the press, so the layer gets the money type shown then
        // even if it is created later; the histories are read when the callback runs.
        var picture = imgMoneyType?.Sprite;
        var text = txtMoneyType?.Text ?? "";
        ShowSubLayer(UILayerKey.LGameTaiXiuStatistic, layer =>
            (layer as LGameTaiXiuStatistic)?.Init(_taixiu.Histories, picture, text));
    }

    public void ButtonRankClickListener()
    {
        Play(_SCLICK);
        SendGetRank(_taixiu.MoneyType);
    }

    public void ButtonHistoryClickListener()
    {
        Play(_SCLICK);
        SendGetTransactionHistory(_taixiu.MoneyType);
    }

    /// <summary>A strip image beyond the history has no session to show.</summary>
    public void ButtonGameInfoClickListener(int index)
    {
        Play(_SCLICK);
        if (index < 0 || index >= _taixiu.Histories.Count)
        {
            return;
        }

        SendGetSessionInfo(_taixiu.MoneyType, _taixiu.Histories[index].Id);
    }

    public void ButtonHelpClickListener()
    {
        Play(_SCLICK);
        ShowSubLayer(UILayerKey.LGameTaiXiuHelp, layer => (layer as LGameTaiXiuHelp)?.InitHelpTaiXiu());
    }

    public void ButtonHelpEventClickListener()
    {
        Play(_SCLICK);
        var template = DataResourceLobby.instance?.LayerTemplate(IndexSourceGate.LEvent);
        // The streak tab is opened only if a layer came back and it is an LEvent.
        if (UILayerController.Instance?.ShowLayer(UILayerKey.LEvent, template) is LEvent events)
        {
            events.OpenStreakTab();
        }
    }

    public void ButtonTopEventClickListener()
    {
        Play(_SCLICK);
        if (_taixiu.GetEventToDay() is { } day)
        {
            SendGetEventTop(TaiXiuEventType.Win, day);
            return;
        }

        // The period is not known yet: ask for it, and the player can press again once it is.
        strEventTime = "";
        SendRequest.SendGetTaiXiuEventTime(API.TaiXiuEvent);
    }

    /// <summary>The pad's cancel: no side chosen and the bet panel closes.</summary>
    public void CancelBet()
    {
        // With -1 a later confirm sends nothing, and the next side pressed counts as a first
        // choice and opens the panel again.
        currentGate = -1;
        gGateSelectedTai.SetActive(false);
        gGateSelectedXiu.SetActive(false);
        SetBottom(TriggerClose, open: false);
    }

    private void Refuse(string text)
    {
        Play(_SFAIL);
        ShowNotify(text);
    }

    private void ShowSubLayer(string key, Action<UILayer> created)
    {
        // Without a bundle entry no layer is opened and the callback never runs. The callers cast
        // the layer they receive, so one of another type is left uninitialised.
        if (_assetBundleConfig is { } entry)
        {
            UILayerController.Instance?.ShowLayer(key, entry.name, created);
        }
    }
}
