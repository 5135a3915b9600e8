using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Shell.Signin;

/// <summary>Change of the signed-in account's password with the old password and a one-time password.</summary>
public sealed class LChangePass : AccountLayer
{
    public Button btClose = null!;
    public InputField inputFieldPassOld = null!;
    public InputField inputFielPass = null!;
    public InputField inputFielPassAgain = null!;
    public InputField inputFielOTP = null!;
    public Button btGetOTPSms = null!;
    public Button btGetOTPTelegram = null!;
    public Button btRequestChangpass = null!;

    public override void StartLayer()
    {
        base.StartLayer();
        btClose.OnClick.AddListener(ClickClose);
        btGetOTPSms.OnClick.AddListener(ClickGetOtpSms);
        btGetOTPTelegram.OnClick.AddListener(ClickGetOtpTelegram);
        btRequestChangpass.OnClick.AddListener(ClickChangePass);
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        Listen();
    }

    /// <summary>Closing forgets what was typed, passwords included.</summary>
    public override void Close()
    {
        base.Close();
        StopListening();
        foreach (var field in new[] { inputFieldPassOld, inputFielPass, inputFielPassAgain, inputFielOTP })
        {
            field.Text = "";
        }
    }

    public void ClickClose()
    {
        Close();
        ClickSound();
    }

    public void ClickGetOtpSms()
    {
        SendRequest.SendGetOTP();
        ClickSound();
    }

    public void ClickGetOtpTelegram() => ZTCommon.OpenLink(OtpLinks.TelegramBot);

    public void ClickChangePass()
    {
        var old = inputFieldPassOld.Text;
        var password = inputFielPass.Text;
        var otp = inputFielOTP.Text.Trim();
        if (old.Length == 0 || password.Length == 0 || otp.Length == 0)
        {
            LPopup.OpenPopupTop("Thông Báo!", "Vui lòng nhập đầy đủ thông tin!");
            return;
        }

        // A slip in the new password would lock the player out, so the repeat must match.
        if (inputFielPassAgain.Text != password)
        {
            LPopup.OpenPopupTop("Thông Báo!", "Nhập lại mật khẩu sai");
            return;
        }

        Layers?.ShowLoading(true);
        SendRequest.SendChangePass(old, password, otp);
        ClickSound();
    }

    protected override void OnWebServiceResponse(Code code, Status status, string data)
    {
        if (code == Code.ReceiveOTP)
        {
            if (!Helper.CheckStatucSucess((int)status))
            {
                return;
            }

            Layers?.HideLoading();
            if (Helper.CheckResponseSuccess(ResultCode(data) ?? Busy))
            {
                LPopup.OpenPopupTop("Thông báo", "Kiểm tra điện thoại của bạn để lấy mã OTP");
            }
        }
        else if (code == Code.ChangePassSecurity)
        {
            Layers?.HideLoading();
            var changed = Helper.CheckStatucSucess((int)status)
                && Helper.CheckResponseSuccess(ResultCode(data) ?? Busy);
            inputFielOTP.Text = "";
            if (changed)
            {
                Changed(inputFielPass.Text);
            }
        }
    }

    private void Changed(string password)
    {
        var store = Database.Instance;
        store.passTemp = password;
        store.SavelLocalUser(store.accountTemp, store.passTemp);
        LPopup.OpenPopupTop("Thông Báo!", "Thay đổi mật khẩu thành công!");
        Close();
    }
}
