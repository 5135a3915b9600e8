/*
 * Collects a bet amount in otherNum and shows it in txtView, the label last handed over by
 * SetTextView. Keys and quick amounts share one path: change the number, Cap it to the balance,
 * Show it, then Refuse if nothing is left to bet. A typed amount goes through OnInputMoney, which
 * caps by itself and also corrects the input field. A number too large for a long becomes
 * long.MaxValue first, and the balance then cuts it down.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;

namespace Xivo.Client.MiniGames.TaiXiu;

/// <summary>
/// The bet pad: digit, thousands and backspace keys, quick amounts or a typed amount, always a whole number between
/// 0 and the balance of the window's table.
/// </summary>
public sealed class TaiXiuKeyboard : Component
{
    public const string NotEnoughText = "Không đủ tiền đặt cược";
    public const int ThousandsKey = 1000;

    public bool isMoney = true;
    public Node? PanelOther;
    public Node? PanelQuick;
    public InputField? inputOther;

    [NotStored]
    public Label? txtView;

    /// <summary>
    /// Tells which panel the next change opens: true the quick amounts, false the other one.
    /// </summary>
    public bool isQuick;

    [NotStored]
    public long otherNum;

    /// <summary>
    /// Supplies the money type, sounds and notices; while null, the pad still counts, silently and
    /// against the Gold balance.
    /// </summary>
    public LGameTaiXiu? _layerTaiXiu;

    /// <summary>A digit, the thousands key (1000) or backspace (negative); no leading zeros on an empty amount.</summary>
    public void ButtonNumberClick(int num)
    {
        Play(_layerTaiXiu?._SCOIN);
        if (otherNum == 0 && (num <= 0 || num == ThousandsKey))
        {
            return;
        }

        if (num < 0)
        {
            otherNum /= 10;
        }
        else if (num == ThousandsKey)
        {
            // The limit is tested by division because the product itself could overflow.
            otherNum = otherNum > long.MaxValue / ThousandsKey ? long.MaxValue : otherNum * ThousandsKey;
        }
        else
        {
            // The digit is appended as text: 12 and key 5 give 125, the thousands key then 125000,
            // and backspace 12500.
            var text = otherNum.ToString(CultureInfo.InvariantCulture) + (num % 10).ToString(CultureInfo.InvariantCulture);
            otherNum = long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var next)
                ? next
                : long.MaxValue;
        }

        Cap();
        Show();
        // Zero after a digit or the thousands key comes from a balance below 1. Backspace is
        // exempt, since emptying the amount is a normal step.
        if (num >= 0 && otherNum <= 0)
        {
            Refuse();
        }
    }

    public void ButtonNumberQuickClick(int num)
    {
        // A negative num takes away but stops at 0: 300 with -500 gives 0. The upper limit is
        // tested before adding, as the sum could wrap round.
        otherNum = num > 0 && otherNum > long.MaxValue - num ? long.MaxValue : Math.Max(0, otherNum + num);
        Play(_layerTaiXiu?._SCOIN);
        Cap();
        Show();
        if (otherNum <= 0)
        {
            Refuse();
        }
    }

    /// <summary>The typed amount: text that is not a whole number, or is negative, counts as nothing typed.</summary>
    public void OnInputMoney()
    {
        // An empty field leaves the amount as it was.
        if (inputOther == null || inputOther.Text.Length == 0)
        {
            return;
        }

        var digits = inputOther.Text.Trim();
        // Only plain digits pass, so "12.5", "-5" and "1,000" become 0 and end in Refuse.
        if (!digits.All(char.IsAsciiDigit))
        {
            otherNum = 0;
        }
        else
        {
            otherNum = long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var typed)
                ? typed
                : long.MaxValue;
        }

        var balance = Balance();
        // With a balance of 1500.75, a typed 2000 becomes 1500, and the field is rewritten to
        // agree with the amount.
        if (balance < otherNum)
        {
            otherNum = (long)Math.Floor(balance);
            inputOther.Text = otherNum.ToString(CultureInfo.InvariantCulture);
        }

        if (txtView != null)
        {
            txtView.Text = ZTCommon.ConvertStringMoney(otherNum);
        }

        if (otherNum < 1)
        {
            Refuse();
        }
    }

    public void ButtonHuyBoClickListener()
    {
        Play(_layerTaiXiu?._SREJECT);
        otherNum = 0;
        if (txtView != null)
        {
            txtView.Text = "0";
        }

        _layerTaiXiu?.CancelBet();
    }

    public void OnClickChangeTypeBet()
    {
        Play(_layerTaiXiu?._SCLICK);
        PanelQuick?.SetActive(isQuick);
        PanelOther?.SetActive(!isQuick);
        otherNum = 0;
        // Flipped only after both panels have read it.
        isQuick = !isQuick;
        if (txtView != null)
        {
            txtView.Text = "0";
        }

        ClearInput();
    }

    public void SetTextView(Label view)
    {
        // The same label keeps its amount; a different one zeroes the old label and starts from 0,
        // so no amount carries over between them.
        if (txtView == view)
        {
            view.Text = ZTCommon.ConvertStringMoney(otherNum);
            return;
        }

        if (txtView != null)
        {
            txtView.Text = "0";
        }

        txtView = view;
        view.Text = "0";
        otherNum = 0;
    }

    public void BetDone()
    {
        otherNum = 0;
        if (txtView != null)
        {
            txtView.Text = "0";
        }

        ClearInput();
    }

    public void ClearInput()
    {
        if (inputOther != null)
        {
            inputOther.Text = "";
        }
    }

    /// <summary>
    /// Without an account this is 0, so a positive amount is cut to 0 and refused.
    /// </summary>
    private double Balance() =>
        Database.Instance.Account()?.GetCurrentBalance(_layerTaiXiu?._taixiu.MoneyType ?? MoneyType.Gold) ?? 0;

    /// <summary>
    /// Rounds down so that the amount stays within the balance: 1500.75 allows 1500, and a negative
    /// balance allows 0.
    /// </summary>
    private void Cap()
    {
        var balance = Balance();
        if (balance < otherNum)
        {
            otherNum = (long)Math.Floor(Math.Max(0, balance));
        }
    }

    private void Show()
    {
        if (txtView != null)
        {
            txtView.Text = isMoney
                ? ZTCommon.ConvertStringMoney(otherNum)
                : otherNum.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void Refuse() => _layerTaiXiu?.ShowNotify(NotEnoughText);

    private void Play(Engine.Audio.AudioClip? clip)
    {
        if (_layerTaiXiu != null)
        {
            Framework.Audio.AudioAssistant.Instance?.PlaySoundGame(_layerTaiXiu._GAMEID, clip);
        }
    }
}
