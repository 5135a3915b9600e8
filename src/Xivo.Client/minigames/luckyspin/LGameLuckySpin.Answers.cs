/*
 * Handles the REST answers of the Lucky Spin window and settles each turn. A captcha answer stores
 * the token that the next spin request needs; a spin answer is kept in mSpinData and starts the
 * wheels. When they stop, SpinDone calls SettleTurn, which reads mSpinData for the prizes and the
 * balance. EndTurnShort takes the same path without the win display when the window is hidden in
 * mid-spin.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.MiniGames.Common;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.MiniGames.LuckySpin;

/// <summary>The Lucky Spin window's REST answers and the end of a turn.</summary>
public sealed partial class LGameLuckySpin
{
    public const string ExchangeTitle = "Thông báo";

    public void OnWebServiceResponse(Code code, Status status, string data)
    {
        switch (code)
        {
            case Code.GetAvailableSpin:
                // Loading ends and the content opens before the status is checked, so a failed
                // request still leaves a window the player can use and close.
                MiniGameCalls.HideLoading();
                OnShowContentAll();
                if (status == Status.OK && JsonRecord.TryRead(data, out MGetAvailableData available))
                {
                    LoadFreeTurn(available.SpinChance);
                }

                break;
            case Code.GetCaptchaSpin:
                OnCaptcha(status, data);
                break;
            case Code.SpinGame:
                OnSpin(status, data);
                break;
            case Code.GetDataExchangePoint:
                if (status == Status.OK)
                {
                    LoadExchangeRows(data);
                }

                break;
            case Code.SendExchangePoint:
                OnExchanged(status, data);
                break;
        }
    }

    /// <summary>Both wheels have stopped: the prizes show and the turn's Gold is applied.</summary>
    public void SpinDone() => SettleTurn(show: true);

    /// <summary>A window hidden while its wheels turn (a sign-out, a lost session) would find them stuck when shown
    /// again, its prize never counted: the turn ends at once and counts, unseen.</summary>
    private void EndTurnShort()
    {
        // HideLayer calls this on every hide. mSpinData outlives its turn, so settling with no
        // wheels turning would count an old result again, such as a second consolation point.
        if (!spinController.spinning)
        {
            return;
        }

        spinController.StopAll();
        SettleTurn(show: false);
    }

    private void SettleTurn(bool show)
    {
        isAwaitingSpin = false;
        btSpin.Interactable = true;
        txtGoldWin.Node.SetActive(false);
        txtCoinWin.Node.SetActive(false);
        if (mSpinData is not { } spin)
        {
            gWin.SetActive(false);
            return;
        }

        // Entry 0 of the map is never shown: with 8 entries, results 1 to 7 have a text and others
        // leave the coin prize hidden.
        if (spin.CoinResult >= 1 && spin.CoinResult < mapCoinResult.Count)
        {
            txtCoinWin.Text = mapCoinResult[spin.CoinResult];
            txtCoinWin.Node.SetActive(true);
        }

        if (spin.StarResult <= 0)
        {
            // The turn's answer carries no point total, so the consolation point is added here: 12
            // shown becomes 13 in both the label and the account.
            UpdateLuckyPoint(ShownLuckyPoints() + 1);
            ShowGoldPrize(ConsolationText, withSign: false);
        }
        else if (spin.StarResult < mapGoldResult.Count)
        {
            ShowGoldPrize(mapGoldResult[spin.StarResult], withSign: spin.StarResult != PrizeWithoutGold);
        }

        // Gold is a balance, not the amount won, so it is applied whole rather than added; zero or
        // less is ignored.
        if (spin.Gold > 0)
        {
            MiniGameMoney.ApplyServerBalance(MoneyType.Gold, spin.Gold, spinAnsweredAt);
        }

        // With show false the panel stays hidden and silent, although the points and Gold above
        // have already counted.
        var won = show && (txtGoldWin.Node.ActiveSelf || txtCoinWin.Node.ActiveSelf);
        gWin.SetActive(won);
        if (won)
        {
            Play(_SWIN);
        }
    }

    private void OnCaptcha(Status status, string data)
    {
        if (status != Status.OK || !JsonRecord.TryRead(data, out MGenCaptchaSpinData captcha))
        {
            BackToIdle();
            return;
        }

        // While the captcha is open, ButtonSpinClickListener sends nothing until this is set,
        // because it takes the token from here.
        mCaptchaData = captcha;
        StartRoutine(ZTCommon.LoadImageFromBase64(imgCaptcha, captcha.Data, 0));
    }

    private void OnSpin(Status status, string data)
    {
        if (status != Status.OK || !JsonRecord.TryRead(data, out MLuckySpinData spin))
        {
            BackToIdle();
            return;
        }

        mSpinData = spin;
        // Any code but 1 means no spin: the window may close again, the error shows, and a new
        // captcha replaces the used token.
        if (spin.Code != 1)
        {
            isAwaitingSpin = false;
            LPopup.OpenPopupError(spin.Code);
            AskCaptcha();
            return;
        }

        // Stamped before the wheels turn, so a balance change made during the spin counts as newer
        // than this answer.
        spinAnsweredAt = SessionClock.Now;
        LoadFreeTurn(spin.SpinChance);
        Play(_SREEL_SPIN);
        gWin.SetActive(false);
        // The wheels take slots, not results: gold result 2 stops at slot 7 and coin result 3 at
        // slot 5. SettleTurn still picks the prize texts by the raw results.
        spinController.SpinStart([ConvertGoldResult(spin.StarResult), ConvertCoinResult(spin.CoinResult)]);
    }

    /// <summary>A picture or a turn that could not be had leaves the window as before the first press.</summary>
    private void BackToIdle()
    {
        isAwaitingSpin = false;
        gCapcha.SetActive(false);
        btSpin.Interactable = true;
    }

    private void LoadExchangeRows(string data)
    {
        // An unreadable list leaves the rows as they were.
        if (!JsonRecord.TryRead(ZTCommon.ConvertJsonDatas("rows", data), out ExchangePointList list) || list.rows == null)
        {
            return;
        }

        for (var i = 0; i < exchangePoint.Count; i++)
        {
            // Rows without a price are hidden: with 5 rows and 3 prices the last two go. Prices
            // beyond the last row are not shown.
            var price = i < list.rows.Count ? list.rows[i] : null;
            exchangePoint[i].Node.SetActive(price != null);
            if (price != null)
            {
                exchangePoint[i].LoadPoint(price);
            }
        }
    }

    private void OnExchanged(Status status, string data)
    {
        MiniGameCalls.HideLoading();
        if (status != Status.OK || !JsonRecord.TryRead(data, out ResponseExchangePoint answer))
        {
            return;
        }

        // Balance and points change only on status 1, but the server's message shows for any
        // readable answer.
        if (answer.status == 1)
        {
            Database.Instance.UpdateUserGold(answer.balance);
            UpdateLuckyPoint(answer.point);
        }

        LPopup.OpenPopupTop(ExchangeTitle, answer.msg);
    }

    private void ShowGoldPrize(string text, bool withSign)
    {
        txtGoldWin.Text = text;
        txtGoldWin.Node.SetActive(true);
        iconGold.SetActive(withSign);
    }

    /// <summary>
    /// Falls back to the account, then to 0, when the label holds no whole number. HideLayer
    /// settles a cut-short turn before it blanks this label.
    /// </summary>
    private long ShownLuckyPoints() =>
        long.TryParse(txtLuckyPoint.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var shown)
            ? shown
            : Database.Instance.mAccount?.LuckyPoint ?? 0;

    /// <summary>The price list as it is read: the bare array wrapped under one key.</summary>
    private sealed class ExchangePointList
    {
        public List<ExchangePoint?>? rows = null;
    }
}
