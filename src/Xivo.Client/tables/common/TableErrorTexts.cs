using Xivo.Client.Framework.Common;

namespace Xivo.Client.Tables.Common;

/// <summary>The texts of the room hubs' answer codes that the table games word alike; each game adds or rewords
/// its own, and a code none of them knows reads as a general error.</summary>
public static class TableErrorTexts
{
    private static readonly Dictionary<int, string> Shared = new()
    {
        [3] = "Bạn bị đuổi khỏi phòng do chưa sẵn sàng chơi",
        [-1] = "Không tìm thấy người chơi",
        [-2] = "Người chơi chưa sãn sàng",
        [-3] = "Phòng chơi đã giải tán",
        [-5] = "Phòng đã đầy",
        [-6] = "Chưa thể thoát phòng chơi lúc này",
        [-7] = "Nhà cái không đủ tiền cân cửa",
        [-8] = "Số dư không đủ để đặt cửa",
        [-9] = "Không có nhà cái cân cửa",
        [-10] = "Không thể bán cửa",
        [-11] = "Cửa đã được bán",
        [-12] = "Đã ngồi rồi",
        [-13] = "Không trong thời gian đặt cược",
        [-99] = "Lỗi không xác định",
    };

    /// <summary>The shared texts with a game's own on top.</summary>
    public static Dictionary<int, string> With(Dictionary<int, string> own)
    {
        var texts = new Dictionary<int, string>(Shared);
        foreach (var (code, text) in own)
        {
            texts[code] = text;
        }

        return texts;
    }

    public static string Of(Dictionary<int, string> texts, int code) =>
        texts.TryGetValue(code, out var text) ? text : Helper.GetStringError(code);
}
