/*
 * Trades a gift code and a captcha answer for Gold through the REST service. Showing the window
 * starts listening for answers and requests a captcha, whose picture and token arrive later
 * through OnWebServiceResponse. Sending needs both fields filled and a captcha already received;
 * the answer to it is a bare number that is either an error code or a Gold balance. Closing stops
 * the listening, so answers that come afterwards are not handled here.
 */
using System.Globalization;
using Xivo.Client.Framework.Audio;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;
using Xivo.Client.Wallet.Common;
using Xivo.Engine.Drawing;
using Xivo.Engine.Ui;
using Code = Xivo.Client.Net.Rest.WebServiceCode.Code;

namespace Xivo.Client.Wallet.Rewards;

/// <summary>The gift-code window: a code and a captcha answer for Gold.</summary>
public sealed class LGiftCode : UILayer
{
    public const string Title = "Thông báo";
    public const string FillInText = "Hãy nhập đủ thông tin";
    public const string DoneText = "Nhận quà thành công!";
    public const string ConnectionText = "Lỗi kết nối. Hãy thử lại!";

    public Button? btClose;

    public InputField? inputFieldGiftCode;

    public InputField? inputFieldCaptcha;

    public Image? imgCaptcha;

    public Button? btGetCaptcha;

    public Button? btSendGiftCode;

    private readonly CaptchaLoader captcha = new();

    /// <summary>The last captcha: its picture and the token sent back with the code.</summary>
    public MCaptchaResponse? captchaData => captcha.captchaData;

    public override void StartLayer()
    {
        base.StartLayer();
        btClose?.OnClick.AddListener(ClickBtClose);
        btGetCaptcha?.OnClick.AddListener(ClickBtGetCaptcha);
        btSendGiftCode?.OnClick.AddListener(ClickBtSendGiftCode);
    }

    public override void ShowLayer()
    {
        base.ShowLayer();
        RestAnswers.Listen(OnWebServiceResponse);
        GetCaptcha();
    }

    public override void Close()
    {
        base.Close();
        RestAnswers.StopListening(OnWebServiceResponse);
    }

    public void GetCaptcha() => CaptchaLoader.Fetch(imgCaptcha);

    public void ClickBtClose()
    {
        Close();
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }

    public void ClickBtGetCaptcha()
    {
        GetCaptcha();
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
    }

    /// <summary>Sends the code with the captcha; nothing is sent while a field is empty or before a captcha came.</summary>
    public void ClickBtSendGiftCode()
    {
        AudioAssistant.Shot(StringHelper.SOUND_GATE_BT);
        var code = inputFieldGiftCode?.Text ?? "";
        var answer = inputFieldCaptcha?.Text ?? "";
        if (code.Length == 0 || answer.Length == 0)
        {
            LPopup.OpenPopupTop(Title, FillInText);
            return;
        }

        if (captchaData == null)
        {
            return;
        }

        // The overlay goes up only after the checks above, because the code that takes it down
        // runs on the answer to a sent gift code.
        UILayerController.Instance?.ShowLoading();
        SendRequest.SendRequestGiftCode(code, answer, captcha.Token);
    }

    public void OnWebServiceResponse(Code code, WebServiceStatus.Status status, string data)
    {
        // The loader gets the first look at each answer, so captcha answers end here; of the rest
        // only SendGiftCode goes on.
        if (captcha.TryApply(code, status, data, this, imgCaptcha) || code != Code.SendGiftCode)
        {
            return;
        }

        UILayerController.Instance?.HideLoading();
        if (status != WebServiceStatus.Status.OK)
        {
            LPopup.OpenPopupTop(Title, ConnectionText);
            return;
        }

        if (!long.TryParse(data.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value))
        {
            return;
        }

        if (value < 0)
        {
            // Negative numbers are error codes. The clamp keeps the cast to int from wrapping:
            // -3000000000 becomes -2147483648 instead of a positive 1294967296.
            LPopup.OpenPopupTop(Title, Helper.GetStringError((int)Math.Max(value, int.MinValue)));
            return;
        }

        // Zero or more is the player's new balance, not an amount to add: UpdateUserGold takes
        // totals, as where a texted code's cost is subtracted before the call.
        Database.instance?.UpdateUserGold(value, false);
        LPopup.OpenPopupTop(Title, DoneText);
    }
}
