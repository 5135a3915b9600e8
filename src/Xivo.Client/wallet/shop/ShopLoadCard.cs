/*
 * Collects a card's details, sends the top-up and shows the answer. Refresh asks the portal for
 * the offers and a captcha; the TopupInfo answer fills listInfoTopup and sets
 * isGetDataInfoSuccess, and until then ClickToggle does nothing. Picking a type and a face value
 * leaves indexTypeCard and prize behind, which ClickBtLoadCard sends with the three typed texts
 * and the captcha's token. Answers come in through OnWebServiceResponse, where the captcha loader
 * gets each one first.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Wallet.Shop;

/// <summary>Top-up by scratch card (PIN, serial, captcha), or the MoMo account to pay into, with the current
/// prices of each type.</summary>
public sealed class ShopLoadCard : CardOfferView
{
    public const string Title = "Thông báo";
    public const string MissingText = "Hãy nhập đầy đủ thông tin!";
    public const string NoPriceText = "Hãy chọn mệnh giá của thẻ cào!";
    public const string NoCaptchaText = "Chưa có mã xác nhận, hãy lấy mã mới!";
    public const string FailedText = "Hãy kiểm tra lại kết nối!";
    public const string DoneText = "Nạp thẻ thành công!";

    public Button? btGetCaptcha;

    public Button? btLoadCard;

    public InputField? inputFieldCodeCard;

    public InputField? inputFieldSerial;

    public InputField? inputFieldCaptcha;

    public Image? imageCaptach;

    public List<CardCheck> listInfoTopup = [];

    public int indexPriceCard;

    public long prize;

    public ViewLoadQuenro? viewLoadQuenro;

    private readonly CaptchaLoader captcha = new();

    public MCaptchaResponse? captchaData => captcha.captchaData;

    protected override List<CardCheck> Offers => listInfoTopup;

    public override void Init(object shop)
    {
        base.Init(shop);
        // Null when the parent is of another type; ClickBtClose then closes without bringing a
        // chooser back.
        viewLoadQuenro = shop as ViewLoadQuenro;
        btGetCaptcha?.OnClick.AddListener(ClickBtGetCaptcha);
        btLoadCard?.OnClick.AddListener(ClickBtLoadCard);
    }

    protected override void Refresh()
    {
        SendRequest.SendTopupInfo();
        // Set without notifying, so OnChangeDropDown does not run and the index below is reset by
        // hand.
        dropPriceCard?.SetValueWithoutNotify(0);
        indexPriceCard = 0;
        Clear(inputFieldCodeCard);
        Clear(inputFieldSerial);
        Clear(inputFieldCaptcha);
        CaptchaLoader.Fetch(imageCaptach);
    }

    public override void ClickBtClose()
    {
        Close();
        viewLoadQuenro?.OpenListChoseFunc();
    }

    public void ClickBtGetCaptcha()
    {
        CaptchaLoader.Fetch(imageCaptach);
        Click();
    }

    public override void ClickToggle(int index, bool value)
    {
        if (!isGetDataInfoSuccess)
        {
            return;
        }

        // The panels follow a toggle switched on or off, but only one switched on, with an offer
        // at its place, changes the type and the prices.
        ShowPanelsFor(index);
        if (value && index < listInfoTopup.Count)
        {
            SetLayoutRateConvert(listInfoTopup[index]);
            indexTypeCard = index;
        }

        Click();
    }

    public override void OnChangeDropDown(int index)
    {
        indexPriceCard = index;
        if (PriceAt(index) is { } price)
        {
            prize = price.Prize;
        }
    }

    /// <summary>Each row: the face value, the promotion and the Gold it gives (rate, then promotion, on top).</summary>
    public void SetLayoutRateConvert(CardCheck data) =>
        FillPrices(data, (row, price) => row.SetLayout(price.Prize, price.Promotion, GoldFor(price)));

    /// <summary>
    /// Rate is a percentage of the face value, and Promotion a percentage of that result: 100000 at
    /// rate 80 with promotion 10 gives 80000 + 8000 = 88000. Fractions are kept in double until the
    /// last cast drops them.
    /// </summary>
    public static long GoldFor(CfgCard price)
    {
        var x = price.Prize * (double)price.Rate / 100;
        return (long)(x + (x * (price.Promotion / 100.0)));
    }

    public void ClickBtLoadCard()
    {
        // An absent field counts as empty, so past this check the three fields exist and the !
        // operators below hold.
        if (IsEmpty(inputFieldCodeCard) || IsEmpty(inputFieldSerial) || IsEmpty(inputFieldCaptcha))
        {
            LPopup.OpenPopupTop(Title, MissingText);
            return;
        }

        if (SelectedOption == 0)
        {
            LPopup.OpenPopupTop(Title, NoPriceText);
            return;
        }

        // The request carries the captcha's token, so a missing captcha stops it, and a new one is
        // fetched for the next try.
        if (captcha.captchaData == null)
        {
            LPopup.OpenPopupTop(Title, NoCaptchaText);
            CaptchaLoader.Fetch(imageCaptach);
            return;
        }

        UILayerController.Instance?.ShowLoading();
        // Types are numbered from 1 in the request: the first toggle, index 0, goes out as "1".
        SendRequest.SendTopup(inputFieldSerial!.Text, inputFieldCodeCard!.Text,
            (indexTypeCard + 1).ToString(CultureInfo.InvariantCulture), prize.ToString(CultureInfo.InvariantCulture),
            inputFieldCaptcha!.Text, captcha.Token);
        Click();
    }

    public override void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        if (captcha.TryApply(code, status, data, this, imageCaptach))
        {
            return;
        }

        switch (code)
        {
            // A failed or unreadable answer changes nothing, so offers read earlier stay usable.
            case Code.TopupInfo when status == WebServiceStatus.Status.OK:
                if (JsonRecord.TryRead<List<CardCheck>>(data, out var offers))
                {
                    listInfoTopup = offers;
                    isGetDataInfoSuccess = true;
                    SetLayoutTypeCard();
                }

                break;
            case Code.Topup:
                OnTopupAnswer(status, data);
                break;
        }
    }

    private void OnTopupAnswer(WebServiceStatus.Status status, string data)
    {
        // Hidden before the answer is judged, so failure, refusal and success alike release the
        // window that ClickBtLoadCard covered.
        UILayerController.Instance?.HideLoading();
        if (status != WebServiceStatus.Status.OK || !JsonRecord.TryRead<TopupResponse>(data, out var answer))
        {
            LPopup.OpenPopupTop(Title, FailedText);
            return;
        }

        // Only a positive ErrorCode is a success here; zero or less is a refusal, shown in the
        // portal's own words.
        if (answer.ErrorCode <= 0)
        {
            LPopup.OpenPopupTop(Title, answer.Message);
            CaptchaLoader.Fetch(imageCaptach);
            return;
        }

        Database.instance?.UpdateUserGold(answer.Balance);
        LPopup.OpenPopupTop(Title, DoneText);
    }

    private static bool IsEmpty(InputField? field) => string.IsNullOrEmpty(field?.Text);

    private static void Clear(InputField? field) => field?.SetTextWithoutNotify("");
}
