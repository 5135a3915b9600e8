using Xivo.Client.Framework.Layers;
using Xivo.Client.Net.Rest;
using Xivo.Client.Net.Session;

namespace Xivo.Client.Framework.Common;

/// <summary>Vietnamese texts for the servers' result codes, and server date-times for people.</summary>
public static class Helper
{
    /// <summary>The text of a code that no list knows.</summary>
    public const string UnknownErrorText = "Hệ thống đang bận, xin vui lòng thử lại";

    // Leading blanks in some texts are the system's own.
    public static readonly IReadOnlyDictionary<int, string> dictErrorCodes = new Dictionary<int, string>
    {
        [-1] = "Mã xác nhận đã hết thời gian sử dụng!",
        [-2] = "Mã xác nhận không chính xác!",
        [-3] = "Số điện thoại mới trùng với số điện thoại cũ!",
        [-4] = "Số điện thoại này đã được kích hoạt sử dụng trước đó!",
        [-10] = "Thẻ này không được hệ thống chấp nhận",
        [-11] = "Bạn đã hết số lượt quay trong ngày",
        [-13] = "Thông tin thẻ không chính xác hoặc đã được sử dụng",
        [-14] = "Giao dịch không hợp lệ",
        [-15] = "Thông tin thẻ nạp không hợp lệ",
        [-16] = "Hệ thống đã ghi nhận thẻ, vui lòng đợi trong ít phút",
        [-20] = "Tên tài khoản không đúng quy định",
        [-30] = "Mật khẩu không đúng quy định",
        [-31] = "Mật khẩu cũ không chính xác",
        [-40] = "Tên hiển thị này đã tồn tại",
        [-50] = "Không xác nhận được tài khoản facebook này",
        [-51] = "Thông tin đăng nhập chưa đúng",
        [-52] = "Định dạng chứng minh thư chưa đúng",
        [-53] = "Định dạng email chưa đúng",
        [-54] = "Định dạng số điện thoại di động chưa đúng",
        [-55] = "Giftcode không hợp lệ hãy kiểm tra lại",
        [-56] = "Giftcode đã được sử dụng hãy kiểm tra lại",
        [-57] = "Tên tài khoản đã tồn tại",
        [-58] = "Tên tài khoản không tồn tại",
        [-60] = "Mã OTP không chính xác, vui lòng kiểm tra lại!",
        [-61] = "Số dư không đủ để gửi két",
        [-62] = "Số dư không đủ",
        [-65] = "Tài khoản của bạn đã bị khóa",
        [-70] = "Chỉ có thể nhận mã OTP 5 phút một lần",
        [-71] = "Bạn cần đăng ký sử dụng App OTP",
        [-72] = "Thiết bị này không được cho phép đăng nhập App OTP",
        [-73] = "Số điện thoại không phù hợp với tài khoản",
        [-80] = "Số Xivo chuyển khoản tối thiểu là 10.000",
        [-99] = "Hệ thống đang bận, xin vui lòng thử lại sau.",
        [-100] = "Loại thẻ này không chính xác",
        [-101] = " Xin vui lòng đợi hệ thống duyệt thẻ",
        [-102] = " Xin vui lòng đăng ký số điện thoại",
        [-103] = " Tài khoản chưa đủ điều kiện thực hiện giao dịch. Vui lòng liên hệ Admin",
        [-1000] = " Số tiền chuyển tối thiểu phải là 100.000đ",
        [0] = "Xin vui lòng đợi trong ít phút, thẻ đang được duyệt",
    };

    /// <summary>The text of a result code: the scene's list first, then the built-in table.</summary>
    public static string GetStringError(int code)
    {
        var sceneList = CodeReponseError.Current?.listCodeBug;
        var sceneEntry = sceneList?.FirstOrDefault(entry => entry.id == code);
        if (sceneEntry != null)
        {
            return sceneEntry.strNotice;
        }

        return dictErrorCodes.GetValueOrDefault(code, UnknownErrorText);
    }

    /// <summary>True for the success code 1; otherwise false, after the code's error pop-up when asked.</summary>
    public static bool CheckResponseSuccess(int code, bool showPopup = true)
    {
        if (code == 1)
        {
            return true;
        }

        if (showPopup)
        {
            LPopup.OpenPopupError(code);
        }

        return false;
    }

    /// <summary>True for the transport status OK; otherwise a pop-up asks the player to check the connection.</summary>
    public static bool CheckStatucSucess(int status)
    {
        if (status == (int)WebServiceStatus.Status.OK)
        {
            return true;
        }

        LPopup.OpenPopupTop("Thông Báo!", "Vui lòng kiểm tra kết nối internet của bạn");
        return false;
    }

    /// <summary>A server date-time as "HH:mm dd/MM/yyyy"; "Ngày không xác định" when it can't be read.</summary>
    public static string ConvertStringToFormatTime(string? text) => ZTCommon.ConvertCreatedTimeToTime(text);
}
