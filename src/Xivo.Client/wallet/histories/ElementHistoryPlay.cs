/*
 * Fills the same few labels for four kinds of history record, with one layout method per kind,
 * which the matching history view calls from its Fill. Id and time go through Head in every
 * layout, but the remaining labels change meaning with the record. No layout method shows or hides
 * the row itself.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Wallet.Histories;

/// <summary>One row of any history view: id, time, what it was, the amount and the balance after it.</summary>
public sealed class ElementHistoryPlay : Component
{
    /// <summary>
    /// Each prefix opens a colour tag that ColorEnd must close, which is why Signed joins all three
    /// parts.
    /// </summary>
    public const string PlusPrefix = "<color=#ffde00> +";
    public const string MinusPrefix = "<color=\"red\">-";
    public const string ColorEnd = "</color>";

    public Label? txtId;

    public Label? txtTime;

    public Label? txtGame;

    public Label? txtAdd;

    public Label? txtRemain;

    /// <summary>The name of a spending entry's service.</summary>
    public static string getServiceType(int type) => type switch
    {
        2 => "Trừ phí OTP",
        3 => "Chuyển W đến Người Chơi",
        4 => "Đổi W",
        5 => "Chuyển W đến Đại Lý",
        10 => "Trừ W bởi Admin",
        11 => "Chuyển Xivo vào Casino",
        _ => "Không xác định",
    };

    /// <summary>An amount in yellow with a plus, or in red with a minus.</summary>
    public static string Signed(long amount, bool plus) =>
        (plus ? PlusPrefix : MinusPrefix) + ZTCommon.ConvertStringMoney(amount) + ColorEnd;

    public void SetLayoutHistoryPlay(MPlayHistory data)
    {
        Head(data.ID, data.Time);
        Set(txtGame, Label.Escape(data.GameName));
        // Type 1 is drawn as a gain and any other type as a loss.
        Set(txtAdd, Signed(data.Amount, data.Type == 1));
        Set(txtRemain, ZTCommon.ConvertStringMoney(data.Balance));
    }

    /// <summary>
    /// The game label is left untouched, as in the transfer layout.
    /// </summary>
    public void SetLayoutLoadLoad(MTopUpHistory data)
    {
        Head(data.ID, data.Time);
        Set(txtAdd, Signed(data.Amount, plus: true));
        Set(txtRemain, ZTCommon.ConvertStringMoney(data.Balance));
    }

    public void SetLayoutUesdUsed(MDeductHistory data)
    {
        Head(data.ID, data.Time);
        Set(txtGame, getServiceType(data.Type));
        // Spending is shown with a plain minus and no colour tag, unlike the amounts built by
        // Signed.
        Set(txtAdd, "-" + ZTCommon.ConvertStringMoney(data.Amount));
        Set(txtRemain, ZTCommon.ConvertStringMoney(data.Balance));
    }

    public void SetLayoutHistoryTransfer(MTransferHistory data)
    {
        Head(data.ID, data.Time);
        // Here the amount label carries the other account's name, and the balance label carries
        // the signed amount, with a plus for type 2 only.
        Set(txtAdd, Label.Escape(data.AccountName));
        Set(txtRemain, Signed(data.Amount, data.Type == 2));
    }

    private void Head(long id, string time)
    {
        Set(txtId, "#" + id.ToString(CultureInfo.InvariantCulture));
        Set(txtTime, time);
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
