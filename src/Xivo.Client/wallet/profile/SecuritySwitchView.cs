/*
 * Turns the account's one-time-password switch on or off through the server and redraws it from
 * the answer. Turning on sends a request at once; turning off first opens a panel, and its button
 * sends the typed code. Both paths keep the wanted value in isRequestActiveSecurity, which
 * TryApplySwitch hands to the account through ChangeSecuritySucceed when the answer succeeds. A
 * derived tab calls ShowSwitch to draw the stored state, starts listening itself and passes its
 * answers to TryApplySwitch.
 */
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Wallet.Profile;

/// <summary>What both security tabs share: the switch of one-time passwords at sign-in, whose off side asks for a
/// texted code in its own panel, and the answers of the switch and of the code.</summary>
public abstract class SecuritySwitchView : AbsInfoUser
{
    public const string NeedPhoneTitle = "Thông báo";
    public const string NeedPhoneText = "Đăng kí số điện thoại mới thực hiện được chức năng này";
    public const string NeedOtpTitle = "Thông báo!";
    public const string NeedOtpText = "Nhập OTP bạn nhận được!";
    public const string EnterPhoneTitle = "Thông báo";
    public const string EnterPhoneText = "Hãy nhập số điện thoại";

    private const float Dimmed = 0.5f;

    public Button? btActiveLoginSecurity;

    public Button? btDisableLoginSecurity;

    public Node? objPanelOTPSecurity;

    public Button? btClosePanelOTP;

    public Button? btRequestDeleleActiveSecurity;

    public Button? btGetOTP;

    public InputField? inputFieldOTP;

    /// <summary>The switch value asked for last, applied when the server agrees.</summary>
    public bool isRequestActiveSecurity;

    public bool isUpdatePhoneFisrt;

    protected static MAccountInfo? Account => Database.instance?.Account();

    /// <summary>
    /// With no account this reads as no phone, so the switch is refused rather than failing on
    /// null.
    /// </summary>
    protected static int PhoneState => Account?.State ?? PhoneStates.None;

    /// <summary>
    /// Close does not detach these handlers, so they last from one opening to the next.
    /// </summary>
    public override void Init(LViewInfoUser viewInfoUser)
    {
        base.Init(viewInfoUser);
        btActiveLoginSecurity?.OnClick.AddListener(ClickBtActiveSecurityLogin);
        btDisableLoginSecurity?.OnClick.AddListener(ClickBtDisableSecurityLogin);
        btClosePanelOTP?.OnClick.AddListener(ClickBtClosePanelOTP);
        btRequestDeleleActiveSecurity?.OnClick.AddListener(ClickBtRequestDeleteActiveSecurity);
        btGetOTP?.OnClick.AddListener(ClickBtGetOTP);
    }

    /// <summary>
    /// Ends the listening that the derived tab starts; nothing in this class starts it.
    /// </summary>
    public override void Close()
    {
        base.Close();
        StopListening();
    }

    /// <summary>Stores the switch value asked for and shows it: the side that is on in full, the other dimmed.</summary>
    public void ChangeSecuritySucceed()
    {
        if (Account is { } account)
        {
            account.IsOTP = isRequestActiveSecurity;
        }

        // Without an account there is nowhere to store the value, so the look follows the value
        // asked for.
        var on = Account?.IsOTP ?? isRequestActiveSecurity;
        Dim(btActiveLoginSecurity, on ? 1 : Dimmed);
        Dim(btDisableLoginSecurity, on ? Dimmed : 1);
        // Once the switch is off the code panel has no further use.
        if (!on)
        {
            ClickBtClosePanelOTP();
        }
    }

    public void ClickBtClosePanelOTP()
    {
        objPanelOTPSecurity?.SetActive(false);
        Click();
    }

    public void ClickBtActiveSecurityLogin()
    {
        // Only state 1 passes: a number still waiting for confirmation (2) gets the same pop-up as
        // no number.
        if (PhoneState != PhoneStates.Registered)
        {
            LPopup.OpenPopupTop(NeedPhoneTitle, NeedPhoneText);
            return;
        }

        // Already on, so no request goes out.
        if (Account?.IsOTP == true)
        {
            return;
        }

        UILayerController.Instance?.ShowLoading();
        // The first argument is false for turning on, which needs no code, and true for turning
        // off, which sends one.
        SendRequest.SendUpdateRegisterSmsPlus(false, "");
        isRequestActiveSecurity = true;
    }

    public void ClickBtDisableSecurityLogin()
    {
        if (PhoneState != PhoneStates.Registered)
        {
            LPopup.OpenPopupTop(NeedPhoneTitle, NeedPhoneText);
            return;
        }

        // Nothing is sent yet: the panel's own button sends the request with the code. When the
        // switch is already off, the click does nothing.
        if (Account?.IsOTP == true)
        {
            objPanelOTPSecurity?.SetActive(true);
        }
    }

    public void ClickBtGetOTP()
    {
        SendRequest.SendGetOTP();
        Click();
    }

    public void ClickBtRequestDeleteActiveSecurity()
    {
        // A missing input field counts as an empty code and is refused the same way.
        var otp = inputFieldOTP?.Text ?? "";
        if (otp.Length == 0)
        {
            LPopup.OpenPopupTop(NeedOtpTitle, NeedOtpText);
        }
        else
        {
            UILayerController.Instance?.ShowLoading();
            isRequestActiveSecurity = false;
            SendRequest.SendUpdateRegisterSmsPlus(true, otp);
        }

        Click();
    }

    /// <summary>Starts the tab from the account: the switch as stored, its panel closed.</summary>
    protected void ShowSwitch()
    {
        // The wanted value must be loaded from the account first, because ChangeSecuritySucceed
        // writes it back; a value left from an unanswered request would otherwise overwrite the
        // stored one.
        isRequestActiveSecurity = Account?.IsOTP ?? false;
        ChangeSecuritySucceed();
        // ChangeSecuritySucceed closes the panel only when the switch is off, so this covers an
        // account with it on.
        objPanelOTPSecurity?.SetActive(false);
    }

    /// <summary>The switch's answer; true when the code was the switch's.</summary>
    protected bool TryApplySwitch(Code code, Status status, string data)
    {
        // False tells the caller that the answer belongs to another request and is still to be
        // handled.
        if (code != Code.UpdateRegisterSMSPlus)
        {
            return false;
        }

        UILayerController.Instance?.HideLoading();
        // Both the request's status and the code inside the body must succeed. Otherwise the
        // switch and the typed code stay as they are.
        if (Helper.CheckStatucSucess((int)status) && Helper.CheckResponseSuccess(OtpRequest.ParseCode(data)))
        {
            if (inputFieldOTP != null)
            {
                inputFieldOTP.Text = "";
            }

            ChangeSecuritySucceed();
        }

        // True means the answer was handled, even when it was a failure.
        return true;
    }

    /// <summary>Sends the number to the bot, which the player then confirms there; an empty field is refused.</summary>
    protected bool SendToBot(string? phone)
    {
        if (string.IsNullOrEmpty(phone))
        {
            LPopup.OpenPopupTop(EnterPhoneTitle, EnterPhoneText);
            return false;
        }

        UILayerController.Instance?.ShowLoading();
        SendRequest.SendRegisterPhone(phone);
        Click();
        // True says only that the request was sent; the server's answer comes later.
        return true;
    }

    protected static void Click() => AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);

    protected static void SetField(InputField? field, string text)
    {
        if (field != null)
        {
            field.Text = text;
        }
    }

    private static void Dim(Button? button, float alpha)
    {
        // The whole tint is replaced by white, so only alpha tells the sides apart: 1 for the
        // active one, 0.5 for the other.
        if (button?.TargetGraphic is { } picture)
        {
            picture.Color = new Color(1, 1, 1, alpha);
        }
    }
}
