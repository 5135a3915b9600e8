using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Shell.Signin;

/// <summary>Recovery of a forgotten password by user name, phone number and a code sent to that phone; the portal's
/// answers are texts shown as they come.</summary>
public sealed class LForgetPass : AccountLayer
{
    private const string ConnectionFailed = "Lỗi kết nối. Hãy thử lại!";

    public Button btClose = null!;
    public InputField inputFieldName = null!;
    public InputField inputFieldPhone = null!;
    public InputField inputFieldOTP = null!;
    public Button btSendGetPass = null!;
    public Button btGetOTP = null!;
    public Label txtNotice = null!;

    public override void StartLayer()
    {
        base.StartLayer();
        btClose.OnClick.AddListener(ClickClose);
        btGetOTP.OnClick.AddListener(ClickGetOtp);
        btSendGetPass.OnClick.AddListener(ClickSendGetPass);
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

    public void ClickGetOtp()
    {
        ClickSound();
        var phone = inputFieldPhone.Text.Trim();
        var name = inputFieldName.Text.Trim();
        if (phone.Length == 0)
        {
            Notice(txtNotice, "Không thể bỏ trống SĐT");
            return;
        }

        if (name.Length == 0)
        {
            Notice(txtNotice, "Không thể bỏ trống tài khoản");
            return;
        }

        SendRequest.SendGetOTPForgetPass(phone, name);
    }

    public void ClickSendGetPass()
    {
        ClickSound();
        var name = inputFieldName.Text.Trim();
        var phone = inputFieldPhone.Text.Trim();
        var otp = inputFieldOTP.Text.Trim();
        if (name.Length == 0 || phone.Length == 0 || otp.Length == 0)
        {
            Notice(txtNotice, "Hãy nhập đủ thông tin");
            return;
        }

        Layers?.ShowLoading(true);
        SendRequest.SendForgetPass(name, phone, otp);
    }

    protected override void OnWebServiceResponse(Code code, Status status, string data)
    {
        if (code == Code.ForgetPass)
        {
            Layers?.HideLoading();
            LPopup.OpenPopupTop("Thông báo", status == Status.OK ? AnswerText(data) : ConnectionFailed);
        }
        else if (code == Code.ReceiveOTPForgetPass)
        {
            if (!Framework.Common.Helper.CheckStatucSucess((int)status))
            {
                LPopup.OpenPopupTop("Thông báo", ConnectionFailed);
                return;
            }

            Layers?.HideLoading();
            LPopup.OpenPopupTop("Thông báo", AnswerText(data));
        }
    }
}
