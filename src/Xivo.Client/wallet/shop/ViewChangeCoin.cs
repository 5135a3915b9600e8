/*
 * Previews and sends a conversion, then stores the balances the portal answers with. Reload and
 * OnUpdateGold keep quantityGoldRemain current, and both the preview and the button compare the
 * typed amount with it. EndEditInputConvert works out the preview when editing ends;
 * ClickBtChangeXu parses the field again rather than trusting that result. OnWebServiceResponse
 * reacts to ConvertGoldToCoin alone and hands the new figures to Database.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Wallet.Shop;

/// <summary>Gold into Coin at a fixed rate.</summary>
public sealed class ViewChangeCoin : GoldShopView
{
    public const string TooMuchText = "Nhập XIVO lớn hơn hiện có";
    public const string FailedTitle = "Thông báo";
    public const string FailedText = "Lỗi kết nối hãy thử lại. Hãy thử lại!";

    public Label? txtQuantityGoldRemain;

    public Label? txtQuantityCoinGive;

    public Button? btChangeXu;

    public InputField? inputQuantityGold;

    /// <summary>
    /// Coin shown per Gold, so 250 Gold previews as 25000 Coin. It serves the preview only: the
    /// request carries the Gold amount and no rate.
    /// </summary>
    public int rateConvert = 100;

    public long quantityGold;

    /// <summary>
    /// Whole Gold as last shown; the casts to long cut any fraction, so the check never counts part
    /// of a Gold.
    /// </summary>
    public long quantityGoldRemain;

    public long quantityConvert;

    public override void Init(object shop)
    {
        base.Init(shop);
        btChangeXu?.OnClick.AddListener(ClickBtChangeXu);
    }

    public override void Reload()
    {
        base.Reload();
        // One handler for the view's whole life: removing first keeps a reopening from adding a second.
        inputQuantityGold?.OnEndEdit.RemoveListener(OnEndEdit);
        inputQuantityGold?.OnEndEdit.AddListener(OnEndEdit);
        // Without a database or an account the balance reads as 0, and every positive amount is
        // then refused.
        ShowRemain((long)(Database.instance?.Account()?.Gold ?? 0));
        SetText(txtQuantityCoinGive, "0");
    }

    public override void OnUpdateGold(MAccountInfoUpdateGold info) => ShowRemain((long)info.Gold);

    /// <summary>Shows the Coin the typed Gold buys; an amount beyond the balance is refused with a toast.</summary>
    public void EndEditInputConvert()
    {
        var text = inputQuantityGold?.Text;
        if (string.IsNullOrEmpty(text))
        {
            SetText(txtQuantityCoinGive, "0");
            return;
        }

        // A sign, a separator as in "1.000" or more digits than fit does not parse, and previews
        // as 0.
        if (MoneyInput.Parse(text) is not { } amount)
        {
            quantityGold = 0;
            SetText(txtQuantityCoinGive, "0");
            return;
        }

        quantityGold = amount;
        if (quantityGoldRemain < amount)
        {
            NotifyController.Instance?.Open(TooMuchText, NotifyController.TypeNotify.Error);
            return;
        }

        // Compared before multiplying, so the product cannot overflow: at rate 100 an amount above
        // 92233720368547758 shows long.MaxValue. Math.Max keeps a rate of 0 from dividing by zero.
        quantityConvert = amount > long.MaxValue / Math.Max(1, rateConvert) ? long.MaxValue : amount * rateConvert;
        SetText(txtQuantityCoinGive, ZTCommon.ConvertStringMoney(quantityConvert));
    }

    /// <summary>Sends the amount now in the field; an empty, unreadable or non-positive one sends nothing.</summary>
    public void ClickBtChangeXu()
    {
        var amount = MoneyInput.Parse(inputQuantityGold?.Text);
        // The pattern rejects null as well as 0, so amount.Value below is present.
        if (amount is not > 0)
        {
            return;
        }

        quantityGold = amount.Value;
        if (quantityGoldRemain < quantityGold)
        {
            NotifyController.Instance?.Open(TooMuchText, NotifyController.TypeNotify.Error);
            return;
        }

        UILayerController.Instance?.ShowLoading();
        SendRequest.SendConvertGoldToCoin(quantityGold.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Both balances from the answer; a balance the answer leaves out is kept, not zeroed.</summary>
    public override void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        if (code != Code.ConvertGoldToCoin)
        {
            return;
        }

        UILayerController.Instance?.HideLoading();
        if (status != WebServiceStatus.Status.OK || !TryReadObject(data, out var answer))
        {
            LPopup.OpenPopupTop(FailedTitle, FailedText);
            return;
        }

        var store = Database.instance;
        // The type is tested before the cast because a missing member would make the cast throw;
        // text or null in its place is skipped too.
        if (answer["Gold"]?.Type is JTokenType.Integer or JTokenType.Float)
        {
            store?.UpdateUserGold((double)answer["Gold"]!);
        }

        if (answer["Coin"]?.Type is JTokenType.Integer or JTokenType.Float)
        {
            store?.UpdateUserCoin((double)answer["Coin"]!);
        }
    }

    /// <summary>
    /// A named method, so that Reload can remove the same handler it added; a lambda written afresh
    /// there would not match.
    /// </summary>
    private void OnEndEdit(string text) => EndEditInputConvert();

    private void ShowRemain(long gold)
    {
        quantityGoldRemain = gold;
        SetText(txtQuantityGoldRemain, ZTCommon.ConvertStringMoney(gold));
    }

    /// <summary>
    /// Malformed JSON is caught and gives false, and so does valid JSON that is not an object, such
    /// as a bare 5. The answer is null then, so it may be read only after true.
    /// </summary>
    private static bool TryReadObject(string data, out JObject answer)
    {
        answer = null!;
        try
        {
            if (JToken.Parse(data) is JObject parsed)
            {
                answer = parsed;
                return true;
            }
        }
        catch (Newtonsoft.Json.JsonException)
        {
        }

        return false;
    }
}
