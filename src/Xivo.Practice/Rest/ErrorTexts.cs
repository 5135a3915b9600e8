namespace Xivo.Practice;

/// <summary>The texts of result codes for answers that carry a text to show rather than a code.</summary>
internal static class ErrorTexts
{
    private static readonly Dictionary<int, string> Texts = new()
    {
        [AccountCodes.UnknownUsername] = "Tên tài khoản không tồn tại",
        [AccountCodes.BadPhone] = "Định dạng số điện thoại di động chưa đúng",
        [AccountCodes.WrongOtp] = "Mã OTP không chính xác, vui lòng kiểm tra lại!",
        [AccountCodes.PhoneNotOfAccount] = "Số điện thoại không phù hợp với tài khoản",
        [AccountCodes.Busy] = "Hệ thống đang bận, xin vui lòng thử lại sau.",
    };

    public static string Of(int code) => Texts[code];
}
