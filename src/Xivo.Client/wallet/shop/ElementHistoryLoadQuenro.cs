/*
 * Fills one row of the top-up history from a record in a single pass, keeping no reference to the
 * record.
 */
using Xivo.Client.Framework.Common;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Wallet.Shop;

/// <summary>One card top-up: PIN, serial, type, face value and state.</summary>
public sealed class ElementHistoryLoadQuenro : Component
{
    public Label? txtPin;

    public Label? txtSeri;

    public Label? txtTypeCard;

    public Label? txtPrize;

    public Label? txtState;

    /// <summary>
    /// Every negative status counts as failed, so -1 and -7 read alike, while 2 and above are
    /// unknown.
    /// </summary>
    public static string GetState(int status) => status switch
    {
        0 => "<color=red>Đang duyệt</color>",
        1 => "<color=green>Thành công</color>",
        < 0 => "<color=red>Thất bại</color>",
        _ => "<color=red>Không xác định</color>",
    };

    public void SetlayoutHistory(TopupHistory data)
    {
        Set(txtPin, Label.Escape(data.Pin));
        Set(txtSeri, Label.Escape(data.Serial));
        Set(txtTypeCard, CardNames.GetNameCard(data.CardType));
        Set(txtPrize, "<color=yellow>" + ZTCommon.ConvertStringMoney(data.Amount) + "</color>");
        Set(txtState, GetState(data.Status));
    }

    /// <summary>
    /// Writes the text as it comes, so the colour tags work; callers must escape record text first,
    /// as for PIN and serial.
    /// </summary>
    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
