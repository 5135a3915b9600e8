using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Wallet.Profile;

/// <summary>The security tab: a first phone by texted code or through the bot, a change of phone, and the switch of
/// one-time passwords at sign-in. Each texted code costs the player <see cref="goldGetOTP"/> Gold.</summary>
public sealed partial class ViewSecurityUser : SecuritySwitchView
{
    public const string ErrorTitle = "Lỗi";
    public const string PhoneForOtpText = "Hãy nhập số điện thoại của bạn để nhận mã OTP";
    public const string PhoneAndOtpText = "Hãy nhập đầy đủ thông tin gồm số điện thoại và mã OTP";

    public Node? objPhoneUpdateFisrt;

    public InputField? inputFieldPhoneUpdateFisrtTelegram;

    public InputField? inputFieldPhoneUpdateFisrtSMS;

    public Button? btGetOTPUpdatedFisrt;

    public InputField? inputFiedOTPUnUpdateFisrt;

    public Button? btUpdatePhoneFisrtTelegram;

    public Button? btUpdatePhoneFisrtSMS;

    public Node? objPhoneUpdated;

    public Label? txtPhoneOld;

    public InputField? inputFieldPhoneNew;

    public Button? btGetOTPPhoneNew;

    public InputField? inputFieldOTPPhoneNew;

    public Button? btRequestUpdatePhoneNew;

    public Label? txtTutUpdateMobile;

    public Node? objWaitActive;

    public Label? phoneNumber;

    public Label? phoneNumberRA;

    public Node? objWaitReactive;

    public Button? btnReactive;

    public InputField? inputFieldPhoneReactive;

    /// <summary>Gold each texted code costs, taken off the shown balance when the code is sent.</summary>
    public int goldGetOTP = 1000;

    public bool isRequestsGetOTPFisrt;

    public bool isUpdatePhoneTelegram;

    /// <summary>The number the pending phone request carried, stored when the server agrees.</summary>
    [NotStored]
    public string pendingPhone = "";

    public override void Init(LViewInfoUser viewInfoUser)
    {
        base.Init(viewInfoUser);
        btGetOTPUpdatedFisrt?.OnClick.AddListener(ClickBtGetOTPUpdatePhoneFisrt);
        btUpdatePhoneFisrtTelegram?.OnClick.AddListener(ClickBtRequestPhoneFisrtTelegram);
        btUpdatePhoneFisrtSMS?.OnClick.AddListener(ClickBtRequestPhoneFisrtSMS);
        btGetOTPPhoneNew?.OnClick.AddListener(ClickBtGetOTPUpdateNew);
        btRequestUpdatePhoneNew?.OnClick.AddListener(ClickBtRequestUpdateNew);
        btnReactive?.OnClick.AddListener(ClickBtReactivePhone);
    }

    public override void Reload()
    {
        base.Reload();
        Listen();
        SetField(inputFieldPhoneNew, "");
        SetField(inputFieldOTPPhoneNew, "");
        SetText(txtPhoneOld, "");
        ShowPanels();
        ShowSwitch();
    }

    /// <summary>The panel of the phone state: first registration, registered or waiting; any other state leaves the
    /// panels as they were.</summary>
    public void ShowPanels()
    {
        var state = PhoneState;
        if (!PhoneStates.HasNone(state) && state is not (PhoneStates.Registered or PhoneStates.Waiting))
        {
            return;
        }

        objPhoneUpdateFisrt?.SetActive(PhoneStates.HasNone(state));
        objPhoneUpdated?.SetActive(state == PhoneStates.Registered);
        objWaitActive?.SetActive(state == PhoneStates.Waiting);
        objWaitReactive?.SetActive(false);
        var masked = Account?.GetTel() ?? "";
        if (state == PhoneStates.Registered)
        {
            SetText(txtPhoneOld, masked);
        }

        if (state == PhoneStates.Waiting)
        {
            SetText(phoneNumber, masked);
        }
    }

    public void ClickBtGetOTPUpdatePhoneFisrt()
    {
        var phone = inputFieldPhoneUpdateFisrtSMS?.Text ?? "";
        if (phone.Length == 0)
        {
            LPopup.OpenPopupTop(ErrorTitle, PhoneForOtpText);
            return;
        }

        SendRequest.SendGetOtpFirst(phone);
        Click();
    }

    public void ClickBtRequestPhoneFisrtSMS()
    {
        var phone = inputFieldPhoneUpdateFisrtSMS?.Text ?? "";
        if (phone.Length == 0)
        {
            LPopup.OpenPopupTop(EnterPhoneTitle, EnterPhoneText);
            return;
        }

        UILayerController.Instance?.ShowLoading();
        pendingPhone = phone;
        SendRequest.SendUpdatePhone(phone, inputFiedOTPUnUpdateFisrt?.Text ?? "");
        Click();
        isUpdatePhoneFisrt = true;
    }

    public void ClickBtRequestPhoneFisrtTelegram()
    {
        var phone = inputFieldPhoneUpdateFisrtTelegram?.Text;
        if (SendToBot(phone))
        {
            pendingPhone = phone!;
            isUpdatePhoneFisrt = true;
        }
    }

    /// <summary>The number sent to the bot again, perhaps another one, while the first still waits.</summary>
    public void ClickBtReactivePhone()
    {
        var phone = inputFieldPhoneReactive?.Text;
        if (SendToBot(phone))
        {
            pendingPhone = phone!;
        }
    }

    /// <summary>The code for a change goes to the registered phone.</summary>
    public void ClickBtGetOTPUpdateNew()
    {
        SendRequest.SendGetOTP();
        Click();
    }

    public void ClickBtRequestUpdateNew()
    {
        var phone = inputFieldPhoneNew?.Text ?? "";
        var otp = inputFieldOTPPhoneNew?.Text ?? "";
        if (phone.Length == 0 || otp.Length == 0)
        {
            LPopup.OpenPopupTop(ErrorTitle, PhoneAndOtpText);
            return;
        }

        UILayerController.Instance?.ShowLoading();
        pendingPhone = phone;
        SendRequest.SendUpdatePhone(phone, otp);
        Click();
        isUpdatePhoneFisrt = false;
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
