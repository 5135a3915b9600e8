/*
 * Fills one row of the safe-box history: SetTxtHistory turns the row on and writes time, amount
 * and kind into slots 0, 1 and 2 of its label list.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Wallet.Profile;

/// <summary>One safe-box movement: time, amount and kind.</summary>
public sealed class ElementHistorySafes : Component
{
    public const string DepositText = "Gửi";
    public const string WithdrawalText = "Rút";

    public List<Label?> txt = [];

    public void SetTxtHistory(MLockGoldTransaction data)
    {
        Node.SetActive(true);
        Set(0, Helper.ConvertStringToFormatTime(data.CreatedTime));
        Set(1, ZTCommon.ConvertStringMoney(data.Amount));
        // A type other than TypeDeposit is shown as a withdrawal.
        Set(2, data.Type == ViewSafeDepositBox.TypeDeposit ? DepositText : WithdrawalText);
    }

    /// <summary>
    /// A list that is too short or an empty slot skips that text, so a row may carry fewer labels.
    /// </summary>
    private void Set(int index, string text)
    {
        if (index < txt.Count && txt[index] is { } label)
        {
            label.Text = text;
        }
    }
}
