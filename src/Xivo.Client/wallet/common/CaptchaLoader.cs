using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Engine;
using Xivo.Engine.Drawing;

namespace Xivo.Client.Wallet.Common;

/// <summary>Fetches a captcha into a picture and keeps its token for the request it protects.</summary>
public sealed class CaptchaLoader
{
    public const string FailTitle = "Thông báo";
    public const string FailText = "Không lấy được Captcha. Hãy thử lại!";

    public MCaptchaResponse? captchaData;

    /// <summary>The kept token; empty until a captcha has arrived.</summary>
    public string Token => captchaData?.Token ?? "";

    /// <summary>Hides the old picture and asks for a new one.</summary>
    public static void Fetch(Image? image)
    {
        if (image != null)
        {
            image.Color = new Color(0, 0, 0, 0);
        }

        SendRequest.SendGenCaptchaRequest();
    }

    /// <summary>Takes a captcha answer; true when the code was the captcha's, whatever the outcome.</summary>
    public bool TryApply(WebServiceCode.Code code, WebServiceStatus.Status status, string data, Component owner,
        Image? image)
    {
        if (code != WebServiceCode.Code.GenCaptcha)
        {
            return false;
        }

        if (status != WebServiceStatus.Status.OK || !JsonRecord.TryRead<MCaptchaResponse>(data, out var record))
        {
            LPopup.OpenPopupTop(FailTitle, FailText);
            return true;
        }

        captchaData = record;
        if (image != null)
        {
            owner.StartRoutine(ZTCommon.LoadImageFromBase64(image, record.Data, 0));
        }

        return true;
    }
}
