/*
 * Checks a transfer, has the player confirm it and sends it. ClickBtTransfer lets PrepareTransfer
 * build a TransferRequest from the fields as they stand, and the pop-up's callback passes that
 * same record to the private SendRequestTransfer. The portal answers with a single number, either
 * the new balance or an error code. SetAgent fills the names for the player and redirects the
 * request through maDL, until Reload empties the form. Editing the amount only refreshes the
 * figures on display.
 */
using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Kind = Xivo.Client.Framework.Layers.NotifyController.TypeNotify;

namespace Xivo.Client.Wallet.Shop;

/// <summary>Tab 2: Gold to another player or an agent, with a 2% fee, a minimum and a one-time password.</summary>
public sealed class ViewTransfer : GoldShopView
{
    public const string Title = "Thông báo";
    public const string NoAmountText = "Hãy nhập số tiền muốn chuyển";
    public const string NoReasonText = "Hãy nhập lý do muốn chuyển";
    public const string NoOtpText = "Hãy nhập mã OTP";
    public const string NamesDifferText = "Hai tên không trùng nhau";
    public const string BelowMinimumText = "Số tiền chuyển phải lớn hơn";
    public const string ConfirmButton = "Chuyển";
    public const string CancelButton = "Hủy bỏ";
    public const string FailedText = "Lỗi kết nối! Hãy kiểm tra lại";
    public const string DoneText = "Chuyển tiền thành công";

    public Label? txtQuantityGold;

    public InputField? inputFieldNameDisplay;

    public InputField? inputFieldNameDisplayAgain;

    public InputField? inputFielQuanityGoldTransfer;

    public InputField? inputfielReason;

    public InputField? inputFielOtp;

    public Label? txtQuantityGoldGive;

    public Label? txtQuantityFee;

    public Label? txtQuantityGoldTrans;

    public Button? btTransfer;

    public Button? btShowAgency;

    public Button? btGetOtpSMS;

    public Button? btGetOtpTELE;

    /// <summary>
    /// Only the percentage printed on the form. The sum comes from MoneyInput.TransferFee, which
    /// has its own 2%, so changing one calls for changing the other.
    /// </summary>
    public int fee = 2;

    /// <summary>
    /// Compared with the typed amount, before the fee: 11000 passes and 10999 is refused.
    /// </summary>
    public long minTransfer = 11000;

    /// <summary>
    /// The agent's code; when not empty it is sent as the account in place of the typed name.
    /// Reload clears it, so SetAgent has to be called after Reload.
    /// </summary>
    public string maDL = "";

    /// <summary>
    /// The amount with its fee, from the last edit or the last prepared transfer. The button's own
    /// path sends the amount in its record instead.
    /// </summary>
    public long quantityTransfer;

    public override void Init(object shop)
    {
        base.Init(shop);
        // Listeners are added here and never removed, so Init should run once for each view; a
        // second run would add them again.
        inputFielQuanityGoldTransfer?.OnEndEdit.AddListener(_ => EndInputQuantityGoldTransfer());
        btShowAgency?.OnClick.AddListener(ClickBtShowAgency);
        btTransfer?.OnClick.AddListener(ClickBtTransfer);
        btGetOtpSMS?.OnClick.AddListener(ClickBtGetOtpSMS);
        btGetOtpTELE?.OnClick.AddListener(ClickBtGetOtpTELE);
    }

    public override void Reload()
    {
        base.Reload();
        SetText(txtQuantityGold, ZTCommon.ConvertStringMoney(Database.instance?.Account()?.Gold ?? 0));
        SetText(txtQuantityFee, fee.ToString(CultureInfo.InvariantCulture) + "%");
        SetText(txtQuantityGoldGive, "0");
        SetText(txtQuantityGoldTrans, "0");
        foreach (var name in new[] { inputFieldNameDisplay, inputFieldNameDisplayAgain })
        {
            if (name != null)
            {
                // Undoes the lock SetAgent put on the names, so the next transfer can go to
                // another player.
                name.Interactable = true;
                name.SetTextWithoutNotify("");
            }
        }

        inputFielQuanityGoldTransfer?.SetTextWithoutNotify("");
        inputfielReason?.SetTextWithoutNotify("");
        inputFielOtp?.SetTextWithoutNotify("");
        maDL = "";
        quantityTransfer = 0;
    }

    public override void OnUpdateGold(MAccountInfoUpdateGold info) =>
        SetText(txtQuantityGold, ZTCommon.ConvertStringMoney(info.Gold));

    public void ClickBtShowAgency() => ShopLayers.Show(Framework.Layers.UILayerKey.LCustomerCare);

    public void ClickBtGetOtpSMS()
    {
        Click();
        OtpRequest.SendIfRegistered();
    }

    public void ClickBtGetOtpTELE()
    {
        Click();
        OtpRequest.OpenBotIfRegistered();
    }

    /// <summary>Shows the amount, and the amount with its fee as it will be sent.</summary>
    public void EndInputQuantityGoldTransfer()
    {
        var text = inputFielQuanityGoldTransfer?.Text;
        if (string.IsNullOrEmpty(text))
        {
            return;
        }

        SetText(txtQuantityGoldGive, ZTCommon.ConvertStringMoney(text));
        // Typing 50000 gives a fee of 1000 and shows 51000. Text that does not parse, or an amount
        // that would overflow with its fee, counts as 0.
        quantityTransfer = MoneyInput.Parse(text) is { } amount ? MoneyInput.WithFee(amount) ?? 0 : 0;
        SetText(txtQuantityGoldTrans, ZTCommon.ConvertStringMoney(quantityTransfer));
    }

    public void ClickBtTransfer()
    {
        if (PrepareTransfer(out var refusal) is not { } request)
        {
            NotifyController.Instance?.Open(refusal, Kind.Error);
            return;
        }

        quantityTransfer = request.Amount;
        // The pop-up text contains colour markup, so the typed name is escaped to appear as plain
        // characters.
        var text = "Số tiền chuyển<color=\"yellow\">" + ZTCommon.ConvertStringMoney(request.Typed)
            + "</color> Tới tài khoản " + Label.Escape(inputFieldNameDisplay?.Text ?? "");
        // The callback captures this request, so fields edited or cleared while the pop-up is open
        // do not change what is sent.
        LPopup.OpenPopupTop(Title, text, ConfirmButton, CancelButton, agreed => SendRequestTransfer(agreed, request),
            true);
    }

    /// <summary>The transfer the fields make now, or the first reason to refuse it. What the pop-up shows is what
    /// is sent, whatever an earlier edit left in <see cref="quantityTransfer"/>.</summary>
    internal TransferRequest? PrepareTransfer(out string? refusal)
    {
        var amount = MoneyInput.Parse(inputFielQuanityGoldTransfer?.Text);
        var withFee = amount is { } typed ? MoneyInput.WithFee(typed) : null;
        // The first test that applies wins, so the order decides which message the player sees
        // when several things are missing. A null withFee covers both unreadable and overflowing
        // amounts, so past the refusals the amount, its fee, the reason and the OTP all exist and
        // the ! operators below hold.
        refusal = withFee == null ? NoAmountText
            : string.IsNullOrEmpty(inputfielReason?.Text) ? NoReasonText
            : string.IsNullOrEmpty(inputFielOtp?.Text) ? NoOtpText
            : inputFieldNameDisplay?.Text != inputFieldNameDisplayAgain?.Text ? NamesDifferText
            : amount < minTransfer ? BelowMinimumText + minTransfer.ToString(CultureInfo.InvariantCulture)
            : null;
        if (refusal != null)
        {
            return null;
        }

        return new TransferRequest(maDL.Length > 0 ? maDL : inputFieldNameDisplay?.Text ?? "", amount!.Value,
            withFee!.Value, inputfielReason!.Text, inputFielOtp!.Text);
    }

    /// <summary>
    /// For callers that have only a yes or no. quantityTransfer fills both amounts; that is enough,
    /// because Typed serves the pop-up text and is not sent.
    /// </summary>
    public void SendRequestTransfer(bool isSend) =>
        SendRequestTransfer(isSend, new TransferRequest(maDL.Length > 0 ? maDL : inputFieldNameDisplay?.Text ?? "",
            quantityTransfer, quantityTransfer, inputfielReason?.Text ?? "", inputFielOtp?.Text ?? ""));

    /// <summary>Makes both name fields the agent's and locks them; the request goes to the agent's code.</summary>
    public void SetAgent(string name, string code)
    {
        foreach (var field in new[] { inputFieldNameDisplay, inputFieldNameDisplayAgain })
        {
            if (field != null)
            {
                field.Interactable = false;
                field.SetTextWithoutNotify(name);
            }
        }

        maDL = code;
    }

    public override void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        if (code == Code.ReceiveOTP)
        {
            OtpRequest.OnAnswer(status, data);
            return;
        }

        if (code != Code.RequestTransferV2)
        {
            return;
        }

        // Hidden before the answer is judged, so each outcome below releases the window.
        UILayerController.Instance?.HideLoading();
        if (status != WebServiceStatus.Status.OK)
        {
            LPopup.OpenPopupTop(Title, FailedText);
            return;
        }

        // The body is a bare number with an optional sign, not JSON; one that does not parse is
        // handled as BusyCode.
        var result = long.TryParse(data.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture,
            out var value) ? value : OtpRequest.BusyCode;
        if (result <= 0)
        {
            // The result is at most 0 here, so only the lower end needs a limit to keep the cast
            // to int from wrapping.
            LPopup.OpenPopupTop(Title, Helper.GetStringError((int)Math.Max(result, int.MinValue)));
            return;
        }

        LPopup.OpenPopupTop(Title, DoneText);
        // A positive result is the new balance itself, not the amount moved, so it replaces the
        // stored Gold.
        Database.instance?.UpdateUserGold(result);
    }

    private static void SendRequestTransfer(bool isSend, TransferRequest request)
    {
        if (!isSend)
        {
            return;
        }

        UILayerController.Instance?.ShowLoading();
        // Amount already includes the fee, so the portal is sent 51000 for a typed 50000.
        SendRequest.SendRequestTransferV2(request.Account, request.Amount.ToString(CultureInfo.InvariantCulture),
            request.Reason, request.Otp);
    }

    private static void Click() => Framework.Audio.AudioAssistant.Shot(Framework.Audio.StringHelper.SOUND_GATE_BT);

    /// <summary>A transfer as the confirmation pop-up showed it: the typed amount, and with its fee as sent.</summary>
    internal sealed record TransferRequest(string Account, long Typed, long Amount, string Reason, string Otp);
}
