/*
 * Offers face values to cash out and sends the request the player confirms. The toggles and the
 * dropdown store the choice in typeCardRequest, prizeCard and quantityQuenroRequest.
 * ClickBtLoadCard checks it, and for MoMo the three text fields too; ShowNoticeInfoTransCard then
 * asks, with RequestDoiMoMo or RequestDoiThuong as the callback that sends. IsMoMoOn picks the
 * route at both steps. The Gold cost is only shown: both requests carry the face value, not the
 * cost.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Wallet.Shop;

/// <summary>Cash-out of Gold to a scratch card or to a MoMo wallet; each face value costs an amount of Gold.</summary>
public sealed class ShopTransQuenroToCard : CardOfferView
{
    public const string Title = "Thông báo";
    public const string MoMoTitle = "Thông Báo";
    public const string NoPriceText = "Hãy chọn mệnh giá muốn đổi!";
    public const string NoNameText = "Hãy nhập tên tài khoản MOMO!";
    public const string NoPhoneText = "Hãy nhập số điện thoại MOMO!";
    public const string NoOtpText = "Hãy nhập số mã OTP!";
    public const string BusyText = "Hệ thống bận, xin vui lòng thử lại sau.";
    public const string AskMoMoText = "Bạn có chắc chắn muốn đổi qua MOMO {0} với giá {1} XIVO";
    public const string AskCardText = "Bạn có chắc chắn muốn đổi thẻ {0} {1} với giá {2} XIVO";

    public Button? btTransCard;

    public Button? btGetOtp;

    public InputField? ipNameMoMo;

    public InputField? ipPhoneMoMo;

    public InputField? ipOTP;

    public List<CardCheck> listInfoCastout = [];

    /// <summary>
    /// One more than indexTypeCard, so the first toggle is sent as type 1; the confirmation looks
    /// up the card's name by the same number.
    /// </summary>
    public int typeCardRequest;

    public long quantityQuenroRequest;

    public long prizeCard;

    public ViewUseGold? viewUseQuenro;

    protected override List<CardCheck> Offers => listInfoCastout;

    public override void Init(object shop)
    {
        base.Init(shop);
        // Null when the parent is of another type; ClickBtClose then has no chooser to reopen.
        viewUseQuenro = shop as ViewUseGold;
        btGetOtp?.OnClick.AddListener(ClickBtGetOtp);
        btTransCard?.OnClick.AddListener(ClickBtLoadCard);
    }

    /// <summary>The kept offer shows at once; a fresh one is asked for at every opening, so changed prices
    /// replace it when they come.</summary>
    protected override void Refresh()
    {
        if (isGetDataInfoSuccess)
        {
            SetLayoutTypeCard();
        }

        SendRequest.SendCastoutInfo();
    }

    public override void ClickBtClose()
    {
        Close();
        // Close does not call this itself, so the typed name, phone and OTP are wiped here, when
        // the player leaves by the button.
        ClearInputField();
        viewUseQuenro?.OpenListChoseFunc();
    }

    public void ClearInputField()
    {
        ipNameMoMo?.SetTextWithoutNotify("");
        ipPhoneMoMo?.SetTextWithoutNotify("");
        ipOTP?.SetTextWithoutNotify("");
    }

    public void ClickBtGetOtp()
    {
        SendRequest.SendGetOTP();
        Click();
    }

    public override void ClickToggle(int index, bool value)
    {
        // Without offers there is nothing to price, so toggles are ignored until the first
        // CashoutInfo answer has been read.
        if (!isGetDataInfoSuccess)
        {
            return;
        }

        // A toggle being switched off, or one with no offer at its place, leaves the chosen type
        // as it was.
        if (value && index < listInfoCastout.Count)
        {
            SetLayoutRateConvert(listInfoCastout[index]);
            indexTypeCard = index;
            typeCardRequest = index + 1;
        }

        ShowPanelsFor(index);
        Click();
    }

    public void SetLayoutRateConvert(CardCheck entry) =>
        FillPrices(entry, (row, price) => row.SetLayoutTransCard(price.Prize, CostOf(price)));

    /// <summary>The Gold a face value costs: rate less promotion, in whole numbers.</summary>
    public static long CostOf(CfgCard price) => price.Prize * (price.Rate - price.Promotion) / 100;

    public override void OnChangeDropDown(int index)
    {
        // An option with no price behind it keeps the last face value and cost; ClickBtLoadCard
        // refuses option 0 before they can be used.
        if (PriceAt(index) is not { } price)
        {
            return;
        }

        prizeCard = price.Prize;
        // For example, a face value of 100000 at rate 120 with promotion 5 costs 100000 * 115 /
        // 100 = 115000 Gold; the integer division drops any remainder.
        quantityQuenroRequest = CostOf(price);
    }

    public void ClickBtLoadCard()
    {
        if (SelectedOption == 0)
        {
            LPopup.OpenPopupTop(Title, NoPriceText);
            return;
        }

        // Asked only for MoMo, because a card cash-out sends neither name, phone nor OTP.
        if (IsMoMoOn && MissingMoMoField() is { } missing)
        {
            LPopup.OpenPopupTop(Title, missing);
            return;
        }

        ShowNoticeInfoTransCard(prizeCard, quantityQuenroRequest, typeCardRequest);
        Click();
    }

    public void ShowNoticeInfoTransCard(long prize, long cost, int type)
    {
        var price = ZTCommon.ConvertStringMoney(prize);
        var gold = ZTCommon.ConvertStringMoney(cost);
        if (IsMoMoOn)
        {
            // The callback reads prizeCard and the text fields when the player answers, not the
            // strings formatted here, so whatever changes them while the pop-up is open changes
            // the request.
            LPopup.OpenPopupTop(Title, string.Format(CultureInfo.InvariantCulture, AskMoMoText, price, gold),
                RequestDoiMoMo, true);
            return;
        }

        var text = string.Format(CultureInfo.InvariantCulture, AskCardText, CardNames.GetNameCard(type), price, gold);
        LPopup.OpenPopupTop(Title, text, RequestDoiThuong, true);
    }

    public void RequestDoiThuong(bool agreed)
    {
        if (!agreed)
        {
            return;
        }

        // Stays up until the Cashout answer, successful or not, hides it.
        UILayerController.Instance?.ShowLoading();
        SendRequest.SendCashout(typeCardRequest.ToString(CultureInfo.InvariantCulture),
            prizeCard.ToString(CultureInfo.InvariantCulture));
    }

    public void RequestDoiMoMo(bool agreed)
    {
        if (!agreed)
        {
            return;
        }

        UILayerController.Instance?.ShowLoading();
        // The request takes an int while prizeCard is a long. Clamping first keeps the cast from
        // wrapping: 3000000000 would go out as 2147483647, and a negative value as 0.
        SendRequest.SendCashoutMoMo(ipNameMoMo?.Text ?? "", ipPhoneMoMo?.Text ?? "", ipOTP?.Text ?? "",
            (int)Math.Clamp(prizeCard, 0, int.MaxValue));
    }

    public override void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        switch (code)
        {
            // A failed or unreadable answer falls through without a message, and the offers
            // already kept stay in use.
            case Code.CashoutInfo when status == WebServiceStatus.Status.OK:
                if (JsonRecord.TryRead<List<CardCheck>>(data, out var offers))
                {
                    listInfoCastout = offers;
                    isGetDataInfoSuccess = true;
                    SetLayoutTypeCard();
                }

                break;
            case Code.Cashout:
                UILayerController.Instance?.HideLoading();
                // The portal's Msg is shown as it came; BusyText replaces it when the status is
                // not OK or the body cannot be read.
                LPopup.OpenPopupTop(Title, status == WebServiceStatus.Status.OK
                    && JsonRecord.TryRead<CashoutModel>(data, out var card) ? card.Msg : BusyText);
                break;
            case Code.CashoutMoMo:
                OnMoMoAnswer(status, data);
                break;
            case Code.ReceiveOTP:
                OtpRequest.OnAnswer(status, data);
                break;
        }
    }

    /// <summary>A failed MoMo cash-out says so, as a failed card cash-out does, rather than nothing.</summary>
    private static void OnMoMoAnswer(WebServiceStatus.Status status, string data)
    {
        UILayerController.Instance?.HideLoading();
        if (status != WebServiceStatus.Status.OK || !JsonRecord.TryRead<ResponseCashoutMoMo>(data, out var answer))
        {
            LPopup.OpenPopupTop(Title, BusyText);
            return;
        }

        // The balance is taken over only with Status 1; any other value shows the message and
        // leaves the stored Gold alone.
        if (answer.Status == 1)
        {
            Database.instance?.UpdateUserGold(answer.Balance);
        }

        LPopup.OpenPopupTop(MoMoTitle, answer.Msg);
    }

    /// <summary>
    /// Gives the text for the first empty field in the order name, phone, OTP, or null when all
    /// three are filled. An absent field counts as empty.
    /// </summary>
    private string? MissingMoMoField()
    {
        if (string.IsNullOrEmpty(ipNameMoMo?.Text))
        {
            return NoNameText;
        }

        if (string.IsNullOrEmpty(ipPhoneMoMo?.Text))
        {
            return NoPhoneText;
        }

        return string.IsNullOrEmpty(ipOTP?.Text) ? NoOtpText : null;
    }
}
