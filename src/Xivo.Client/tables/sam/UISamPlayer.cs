/*
 * Draws one seat of the card table from the player data it is handed, and answers whether the seat
 * holds a given account. Init comes first: it stores the player, the table and the money type,
 * which the owner mark and the balance then read; UpdateUserData and UpdateMoney refresh what
 * changes later. The count-down and the auto-hide of the status each run as a routine whose handle
 * is kept, so that a new start can stop the one before. ClearUI stops the routines, forgets the
 * player and hides the seat, after which IsPlayer, IsPlaying and IsFilled answer false.
 */
using System.Collections;
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Widgets;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;

namespace Xivo.Client.Tables.Sam;

/// <summary>One seat of the Sâm table: name, avatar and balance, owner mark, turn count-down with its ring, card
/// stack, one-card and Báo Sâm marks, and a status picture with a money text.</summary>
public sealed class UISamPlayer : Component
{
    public ZTTextValueChange? txtMoney;
    public Label? txtUsername;
    public Label? txtCountDown;
    public Image? imgAvatar;
    public Image? imgCountDown;
    public Node? gMaster;
    public Node? gReady;
    public Node? gContent;
    public Node? gCountDown;
    public Node? gBao1La;
    public Node? gBaoSam;
    public Node? gStatus;
    public Image? imgStatus;
    public Label? txtMoneyStatus;
    public Node? gCard;
    public Label? txtNumberCard;
    public Color cResultWin = new(1f, 0.85f, 0.3f);
    public Color cResultOther = new(0.85f, 0.85f, 0.9f);

    [NotStored]
    public SRSSamPlayer? _playerData;
    [NotStored]
    public LGameSam? _layer;
    [NotStored]
    public int moneyType = 1;
    [NotStored]
    public Action<int>? OnChangeNumber;
    [NotStored]
    public Routine? ieAutoHideStatus;
    [NotStored]
    public Routine? ieShowCountDown;

    public SRSSamPlayer? PlayerData => _playerData;

    public void Init(SRSSamPlayer playerData, Sprite? sprAvatar, LGameSam lGameSam)
    {
        // Set before anything is drawn: ShowOwnerMark needs _playerData and _layer, and Balance
        // needs moneyType.
        _playerData = playerData;
        _layer = lGameSam;
        moneyType = lGameSam._sam.moneyType;
        gContent?.SetActive(true);
        if (txtUsername != null)
        {
            txtUsername.Text = playerData.Account?.UserName ?? "";
        }

        txtMoney?.SetNumber(Balance(playerData));
        ShowOwnerMark();
        if (imgAvatar != null)
        {
            imgAvatar.Sprite = sprAvatar;
        }

        // ShowCard writes 0 into the counter, so the real count has to follow it. A missing hand
        // counts as 0 cards.
        if (playerData.Status == SamPlayerStatus.PLAYING)
        {
            ShowCard();
            UpdateCardNumber(playerData.HandCards?.Count ?? 0);
        }
    }

    public void UpdateUserData(SRSSamPlayer playerData)
    {
        _playerData = playerData;
        ShowOwnerMark();
        txtMoney?.SetNumber(Balance(playerData));
    }

    /// <summary>
    /// Type 1 writes Gold, any other type Coin, the same split as in Balance. A missing account is
    /// created so that the amount isn't lost, and the text shows the new balance even when the seat
    /// holds no player data.
    /// </summary>
    public void UpdateMoney(int type, double balance)
    {
        if (_playerData != null)
        {
            _playerData.Account ??= new SRSSamAccount();
            if (type == 1)
            {
                _playerData.Account.Gold = balance;
            }
            else
            {
                _playerData.Account.Coin = balance;
            }
        }

        txtMoney?.UpdateNumber(balance);
    }

    public void ShowCard()
    {
        if (gCard == null)
        {
            return;
        }

        gCard.SetActive(true);
        if (txtNumberCard != null)
        {
            txtNumberCard.Text = "0";
        }
    }

    public void UpdateCardNumber(int number)
    {
        if (gCard != null && txtNumberCard != null)
        {
            txtNumberCard.Text = number.ToString(CultureInfo.InvariantCulture);
        }

        // The one-card mark follows the count both ways: 1 turns it on, 0 or 2 turns it off, also
        // when the seat has no card stack to draw.
        gBao1La?.SetActive(number == 1);
    }

    public void HideCard() => gCard?.SetActive(false);

    public void ShowBao1La() => gBao1La?.SetActive(true);

    public void HideBao1La() => gBao1La?.SetActive(false);

    public void ShowBaoSam() => gBaoSam?.SetActive(true);

    public void HideBaoSam() => gBaoSam?.SetActive(false);

    /// <summary>
    /// Restarts the count-down from the given seconds. Zero or less only stops the running one and
    /// leaves its panel as it was; HideCoundDown is what takes the panel away.
    /// </summary>
    public void ShowCoundDown(float time)
    {
        StopCountDown();
        if (time > 0)
        {
            ieShowCountDown = StartRoutine(WaitCountDown(time));
        }
    }

    public void HideCoundDown()
    {
        StopCountDown();
        gCountDown?.SetActive(false);
    }

    public void ShowStatus(Sprite? sprStatus, bool showMoney, double money, float timeAutoHide)
    {
        if (imgStatus != null)
        {
            imgStatus.Sprite = sprStatus;
        }

        // The old timer must end here, or it would hide this new status too early. A timeAutoHide
        // of zero or less starts no other, so the status then stays until HideStatus or ClearUI.
        StopAutoHide();
        if (showMoney)
        {
            ShowMoneyText(money);
        }
        else
        {
            txtMoneyStatus?.Node.SetActive(false);
        }

        StartAutoHide(timeAutoHide);
        gStatus?.SetActive(true);
    }

    public void ShowMoneyStatus(double money, float timeAutoHide)
    {
        if (gStatus == null || !gStatus.ActiveSelf)
        {
            return;
        }

        StopAutoHide();
        ShowMoneyText(money);
        StartAutoHide(timeAutoHide);
    }

    public void HideStatus() => gStatus?.SetActive(false);

    public void ClearUI()
    {
        StopAllRoutines();
        _playerData = null;
        gContent?.SetActive(false);
        gCountDown?.SetActive(false);
        gMaster?.SetActive(false);
        gStatus?.SetActive(false);
        gBaoSam?.SetActive(false);
        gBao1La?.SetActive(false);
        HideCard();
        // StopAllRoutines has ended both, so the handles are dropped and a later start finds
        // nothing stale to stop.
        ieAutoHideStatus = null;
        ieShowCountDown = null;
    }

    /// <summary>
    /// An empty id matches nobody, and a seat whose content is hidden matches no id, even if it
    /// still holds data.
    /// </summary>
    public bool IsPlayer(string? accountId) =>
        !string.IsNullOrEmpty(accountId) && gContent is { ActiveSelf: true }
        && !string.IsNullOrEmpty(_playerData?.AccountID) && _playerData.AccountID == accountId;

    public bool IsPlaying() =>
        gContent is { ActiveSelf: true } && _playerData is { Status: SamPlayerStatus.PLAYING };

    /// <summary>Whether the seat shows anyone.</summary>
    public bool IsFilled() => gContent is { ActiveSelf: true } && _playerData != null;

    public void ShowMaster(bool show) => gMaster?.SetActive(show);

    /// <summary>The money text under a status: gains with a plus in the win colour, else as they are.</summary>
    public static string MoneyText(double money) =>
        money > 0 ? "+" + ZTCommon.ConvertStringMoney(money) : ZTCommon.ConvertStringMoney(money);

    private void ShowMoneyText(double money)
    {
        if (txtMoneyStatus == null)
        {
            return;
        }

        txtMoneyStatus.Node.SetActive(true);
        txtMoneyStatus.Text = MoneyText(money);
        // Zero is no gain: it takes cResultOther and, through MoneyText, no plus.
        txtMoneyStatus.Color = money > 0 ? cResultWin : cResultOther;
    }

    private void ShowOwnerMark()
    {
        var owner = _layer?._sam.session.OwnerId;
        // The test for an empty AccountID comes first because a missing owner and a missing
        // account are both null and would otherwise compare as equal.
        gMaster?.SetActive(!string.IsNullOrEmpty(_playerData?.AccountID) && _playerData.AccountID == owner);
    }

    private double Balance(SRSSamPlayer player) =>
        player.Account == null ? 0 : moneyType == 1 ? player.Account.Gold : player.Account.Coin;

    /// <summary>
    /// Ticks once a second and reports each value to OnChangeNumber before drawing it. From 3 s the
    /// texts run 3, 2, 1, 0 and the ring 1, 2/3, 1/3, 0. Math.Round takes halves to the even
    /// number, so 2.5 s shows 2, 2, 0, 0. The panel stays visible at the end.
    /// </summary>
    private IEnumerator WaitCountDown(float time)
    {
        var count = time;
        gCountDown?.SetActive(true);
        SetCount(1f, time);
        while (true)
        {
            yield return Wait.Seconds(1f);
            count -= 1;
            OnChangeNumber?.Invoke((int)Math.Round(Math.Max(count, 0)));
            if (count <= 0)
            {
                SetCount(0f, 0);
                ieShowCountDown = null;
                yield break;
            }

            SetCount(count / time, count);
        }
    }

    private void SetCount(float fill, float seconds)
    {
        if (imgCountDown != null)
        {
            imgCountDown.FillAmount = fill;
        }

        if (txtCountDown != null)
        {
            txtCountDown.Text = ((int)Math.Round(seconds)).ToString(CultureInfo.InvariantCulture);
        }
    }

    private void StopCountDown()
    {
        ieShowCountDown?.Stop();
        ieShowCountDown = null;
    }

    private void StopAutoHide()
    {
        ieAutoHideStatus?.Stop();
        ieAutoHideStatus = null;
    }

    private void StartAutoHide(float seconds)
    {
        if (seconds > 0)
        {
            ieAutoHideStatus = StartRoutine(AutoHide(seconds));
        }
    }

    private IEnumerator AutoHide(float seconds)
    {
        yield return Wait.Seconds(seconds);
        HideStatus();
        ieAutoHideStatus = null;
    }
}
