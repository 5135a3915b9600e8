using System.Globalization;
using Xivo.Client.Framework.Common;
using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;

namespace Xivo.Client.Wallet.Common;

/// <summary>The one-time password by text message or by the portal's bot, and the answer to its request.</summary>
public static class OtpRequest
{
    public const string SentTitle = "THÔNG BÁO!";
    public const string SentText = "Đã gửi mã OTP về số điện thoại của bạn hãy kiểm tra";
    public const string NoPhoneTitle = "Thông báo";
    public const string NoPhoneText = "Hãy xác thực SĐT để thực hiện chức năng này";

    /// <summary>The bot's address, a deployment setting; none until the deployment names it.</summary>
    public static string? BotLink { get; set; }

    public static bool HasRegisteredPhone => Database.instance?.Account() is { State: 1 };

    /// <summary>Asks for a password by text message when the phone is registered, else says it must be.</summary>
    public static void SendIfRegistered()
    {
        if (!HasRegisteredPhone)
        {
            LPopup.OpenPopupTop(NoPhoneTitle, NoPhoneText);
            return;
        }

        SendRequest.SendGetOTP();
    }

    /// <summary>Opens the bot when the phone is registered, else says it must be.</summary>
    public static void OpenBotIfRegistered()
    {
        if (!HasRegisteredPhone)
        {
            LPopup.OpenPopupTop(NoPhoneTitle, NoPhoneText);
            return;
        }

        ZTCommon.OpenLink(BotLink);
    }

    /// <summary>The answer of a password request: the sent notice, or the pop-up of its error.</summary>
    public static void OnAnswer(WebServiceStatus.Status status, string data)
    {
        if (!Helper.CheckStatucSucess((int)status))
        {
            return;
        }

        UILayerController.Instance?.HideLoading();
        if (Helper.CheckResponseSuccess(ParseCode(data)))
        {
            LPopup.OpenPopupTop(SentTitle, SentText);
        }
    }

    /// <summary>A bare decimal number of a body; an unreadable one is the busy code rather than a throw.</summary>
    public static int ParseCode(string? data) =>
        int.TryParse(data?.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : BusyCode;

    /// <summary>The servers' "busy, try again" code.</summary>
    public const int BusyCode = -99;
}
