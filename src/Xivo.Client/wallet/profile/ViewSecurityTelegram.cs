using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Wallet.Profile;

/// <summary>The security tab for players who take their codes from the bot: the sign-in switch and one phone field
/// whose number goes to the bot.</summary>
public sealed class ViewSecurityTelegram : SecuritySwitchView
{
    public const string PhoneAndOtpTitle = "Thông báo";
    public const string PhoneAndOtpText = "Hãy nhập đầy đủ thông tin gồm số điện thoại và mã OTP";

    public Node? objPhoneUpdateFisrt;

    public InputField? inputFieldPhoneUpdateFisrt;

    public Button? btUpdatePhoneFisrt;

    public bool isRequestsGetOTPFisrt;

    [NotStored]
    public string pendingPhone = "";

    public override void Init(LViewInfoUser viewInfoUser)
    {
        base.Init(viewInfoUser);
        btUpdatePhoneFisrt?.OnClick.AddListener(ClickBtRequestPhoneFisrt);
    }

    public override void Reload()
    {
        base.Reload();
        Listen();
        ShowPhone();
        ShowSwitch();
    }

    /// <summary>A registered phone shows masked in a field that can't be edited; otherwise the field takes one, and
    /// shows the number waiting for the bot if there is one.</summary>
    public void ShowPhone()
    {
        var registered = PhoneState == PhoneStates.Registered;
        btUpdatePhoneFisrt?.Node.SetActive(!registered);
        if (inputFieldPhoneUpdateFisrt is not { } field)
        {
            return;
        }

        // The masked number holds letters; a number to type takes digits only, and starts from the account's own.
        field.ContentType = registered ? InputContentType.Standard : InputContentType.IntegerNumber;
        field.Text = registered ? Account?.GetTel() ?? ""
            : PhoneState == PhoneStates.Waiting ? Account?.Tel ?? ""
            : "";

        field.Interactable = !registered;
    }

    public void ClickBtRequestPhoneFisrt()
    {
        var phone = inputFieldPhoneUpdateFisrt?.Text;
        if (string.IsNullOrEmpty(phone))
        {
            LPopup.OpenPopupTop(PhoneAndOtpTitle, PhoneAndOtpText);
            return;
        }

        if (SendToBot(phone))
        {
            pendingPhone = phone;
            isUpdatePhoneFisrt = true;
        }
    }

    /// <summary>The switch, the code for switching off and the number given to the bot.</summary>
    public override void OnWebServiceResponse(Code code, Status status, string data)
    {
        if (TryApplySwitch(code, status, data))
        {
            return;
        }

        if (code == Code.ReceiveOTP)
        {
            OtpRequest.OnAnswer(status, data);
            return;
        }

        if (code != Code.RegisterPhoneTelegram)
        {
            return;
        }

        UILayerController.Instance?.HideLoading();
        if (!Helper.CheckStatucSucess((int)status) || !Helper.CheckResponseSuccess(OtpRequest.ParseCode(data)))
        {
            return;
        }

        if (Account is { } account)
        {
            account.Tel = pendingPhone;
            account.State = PhoneStates.Waiting;
        }

        ShowPhone();
    }
}
