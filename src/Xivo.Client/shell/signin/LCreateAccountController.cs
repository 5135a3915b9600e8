using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Engine.Text;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;
using Status = Xivo.Client.Net.Rest.WebServiceStatus.Status;

namespace Xivo.Client.Shell.Signin;

/// <summary>The sign-up screen: user name, password twice and a captcha; a successful sign-up signs the player in
/// and asks for a display name when the account has none.</summary>
public sealed class LCreateAccountController : AccountLayer
{
    public const int ShortestPassword = 6;
    public const int LongestPassword = 20;
    private const int SignedUp = 1;

    /// <summary>Refusals that the form explains on its notice line; others open a pop-up.</summary>
    private static readonly int[] NoticeCodes = [-57, -30, -20, -2, -1];

    public InputField inputFieldNameLogin = null!;
    public InputField inputFielPass = null!;
    public InputField inputFielPassAgain = null!;
    public InputField inputFiedOTP = null!;
    public Image imgCapcha = null!;
    public Button btGetOTP = null!;
    public Button btCreateAccount = null!;
    public Button btClose = null!;
    public Label txtNotice = null!;

    [NotStored]
    public MCaptchaResponse captchaData = new();

    public override void StartLayer()
    {
        base.StartLayer();
        btClose.OnClick.AddListener(ClickClose);
        btGetOTP.OnClick.AddListener(ClickNewCaptcha);
        btCreateAccount.OnClick.AddListener(ClickCreateAccount);
        ReloadLayer();
    }

    public override void ReloadLayer()
    {
        base.ReloadLayer();
        Listen();
        captchaData = new MCaptchaResponse();
        foreach (var field in new[] { inputFieldNameLogin, inputFielPass, inputFielPassAgain, inputFiedOTP })
        {
            field.Text = "";
        }

        HideNotice(txtNotice);
        GetCaptcha();
    }

    public void ClickClose()
    {
        Layers?.HideLayer(this);
        ClickSound();
    }

    public void ClickNewCaptcha()
    {
        GetCaptcha();
        ClickSound();
    }

    public void ClickCreateAccount()
    {
        ClickSound();
        if (Layers?.IsCurrentLayer(UILayerKey.LCreateAccountController) != true)
        {
            return;
        }

        var name = inputFieldNameLogin.Text;
        var password = inputFielPass.Text;
        var again = inputFielPassAgain.Text;
        var refusal = CheckForm(name, password, again);
        if (refusal != null)
        {
            Notice(txtNotice, refusal);
            return;
        }

        Layers.ShowLoading(false);
        SendRequest.SendSignUpRequest(name, password, inputFiedOTP.Text, captchaData.Token);
    }

    /// <summary>Sends a sign-up as given, without the form's checks.</summary>
    public void RequestCreateAccount(string name, string pass, string captcha, string tokenCaptcha) =>
        SendRequest.SendSignUpRequest(name, pass, captcha, tokenCaptcha);

    /// <summary>The notice for a form that can't be sent, or null; the first failed rule wins.</summary>
    public static string? CheckForm(string name, string password, string again)
    {
        if (name.Length == 0)
        {
            return "Bạn chưa nhập 'Tên đăng nhập'";
        }

        if (password.Length == 0 || again.Length == 0)
        {
            return "Bạn chưa nhập 'Mật khẩu'";
        }

        if (name == password)
        {
            return "'Mật khẩu không được giống 'Tên đăng nhập'";
        }

        if (password != again)
        {
            return "Nhập lại mật khẩu sai";
        }

        return password.Length is < ShortestPassword or > LongestPassword ? "Mật khẩu phải từ 6 đến 20 kí tự!" : null;
    }

    protected override void OnWebServiceResponse(Code code, Status status, string data)
    {
        if (code == Code.GenCaptcha)
        {
            OnCaptcha(status, data);
        }
        else if (code == Code.SignUp)
        {
            OnSignUp(status, data);
        }
    }

    private void GetCaptcha()
    {
        imgCapcha.Color = Color.Clear;
        SendRequest.SendGenCaptchaRequest();
    }

    private void OnCaptcha(Status status, string data)
    {
        if (!RestAnswer.TryRead<MCaptchaResponse>(status, data, out var captcha))
        {
            LPopup.OpenPopupTop("Thông báo", "Không lấy được Captcha. Hãy thử lại!");
            return;
        }

        captchaData = captcha;
        StartRoutine(ZTCommon.LoadImageFromBase64(imgCapcha, captcha.Data, 0));
    }

    private void OnSignUp(Status status, string data)
    {
        Layers?.HideLoading();
        if (status != Status.OK)
        {
            return;
        }

        HideNotice(txtNotice);
        if (!RestAnswer.TryRead<MSignUpResponse>(status, data, out var answer))
        {
            // The captcha was spent on the refused answer: the player needs a new one either way.
            GetCaptcha();
            LPopup.OpenPopupTop("Thông báo", "Hãy thử lại!");
            return;
        }

        if (answer.Code != SignedUp || answer.Account == null)
        {
            Refused(answer.Code);
            return;
        }

        Database.Instance.SetAccountInfo(answer.Account);
        CallLobby("CreateNameSuccesss", answer.OTPToken);
        Close();
        if (!answer.Account.IsUpdateAccountName)
        {
            ShowLobbyScreen(UILayerKey.LCreateNewName);
        }
    }

    private void Refused(int code)
    {
        GetCaptcha();
        if (code == Busy)
        {
            LPopup.OpenPopupTop("Thông báo", Helper.GetStringError(Busy) + ". Hãy thử lại!");
        }
        else if (NoticeCodes.Contains(code))
        {
            Notice(txtNotice, Helper.GetStringError(code));
        }
        else
        {
            LPopup.OpenPopupTop("Thông báo", "Hãy thử lại!");
        }
    }
}
