using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Shell.Signin;

/// <summary>The second step of a sign-in that asked for a one-time password: the player has the code sent and
/// types it. The sign-in answer goes to the lobby script, which closes this screen.</summary>
public sealed class LLogInWithOTP : AccountLayer
{
    /// <summary>Taps of the SMS button closer together than this are ignored, each restarting the wait.</summary>
    public const float SmsTapSeconds = 1f;

    public Button btClose = null!;
    public InputField inputFielOTP = null!;
    public Button btGetOTPSms = null!;
    public Button btGetOTPTelegram = null!;
    public Button btLogin = null!;
    public float timeClickGetOTP;

    public override void StartLayer()
    {
        base.StartLayer();
        btClose.OnClick.AddListener(ClickClose);
        btGetOTPSms.OnClick.AddListener(ClickGetOtpSms);
        btGetOTPTelegram.OnClick.AddListener(ClickGetOtpTelegram);
        btLogin.OnClick.AddListener(ClickLogin);
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        Listen();
    }

    public override void Close()
    {
        base.Close();
        StopListening();
    }

    public void ClickClose()
    {
        Close();
        ClickSound();
    }

    public void ClickGetOtpSms()
    {
        var now = (float)Time.Time;
        if (now > timeClickGetOTP + SmsTapSeconds)
        {
            SendRequest.SendGetOTPLogin(Database.Instance.tokenOTPLogin);
            ClickSound();
        }

        timeClickGetOTP = now;
    }

    public void ClickGetOtpTelegram() => ZTCommon.OpenLink(OtpLinks.TelegramBot);

    public void ClickLogin()
    {
        var code = inputFielOTP.Text.Trim();
        if (code.Length == 0)
        {
            LPopup.OpenPopupTop("THÔNG BÁO!", "Không được bỏ trống OTP");
            return;
        }

        SendRequest.SendLoginOTP(code, Database.Instance.tokenOTPLogin);
        ClickSound();
    }

    protected override void OnWebServiceResponse(Code code, Status status, string data)
    {
        if (code != Code.ReceiveLoginOTP || !Helper.CheckStatucSucess((int)status))
        {
            return;
        }

        Layers?.HideLoading();
        if (Helper.CheckResponseSuccess(ResultCode(data) ?? Busy))
        {
            LPopup.OpenPopupTop("THÔNG BÁO!", "Đã gửi mã OTP về số điện thoại của bạn hãy kiểm tra");
        }
    }
}
