using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Client.Wallet.Shop;

/// <summary>One price line of a card type: face value, promotion and Gold received, or face value and cost.</summary>
public sealed class ElementRateConvert : Component
{
    public Label? txtPrice;

    public Label? txtKM;

    public Label? txtChip;

    public void SetLayout(long price, int KM, long quantityQuenro)
    {
        SetText(txtPrice, ZTCommon.ConvertStringMoney(price));
        SetText(txtChip, ZTCommon.ConvertStringMoney(quantityQuenro));
        SetText(txtKM, KM.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The cash-out line: no promotion.</summary>
    public void SetLayoutTransCard(long price, long cost)
    {
        SetText(txtPrice, ZTCommon.ConvertStringMoney(price));
        SetText(txtChip, ZTCommon.ConvertStringMoney(cost));
        SetText(txtKM, "");
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
