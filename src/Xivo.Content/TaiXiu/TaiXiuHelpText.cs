
/*
 * Supplies the two rich-text pages that TaiXiuPanels.Help lays out as wrapped labels, one for the
 * game's rules and one for the streak event.
 */
namespace Xivo.Content.TaiXiu;

/// <summary>The help pages' texts.</summary>
public static class TaiXiuHelpText
{
    /// <summary>
    /// Times, percentages and point ranges are typed in as words, so they follow no game setting by
    /// themselves.
    /// </summary>
    public const string Rules =
        "<b>Cách chơi</b>\n"
        + "Mỗi phiên có 40 giây đặt cược vào TÀI hoặc XỈU, rồi nhà cái tung ba xúc xắc.\n"
        + "• Tổng 11 đến 18 điểm: TÀI thắng. Tổng 3 đến 10 điểm: XỈU thắng. Bộ ba không có luật riêng.\n"
        + "• Hai cửa được cân: phần cửa lớn hơn vượt quá cửa nhỏ được hoàn lại, đặt sau hoàn trước.\n"
        + "• Cửa thắng nhận lại tiền cược đã khớp và thêm 98% số đó (nhà cái giữ 2%).\n"
        + "• Bật Nặn để tự kéo bát mở xúc xắc.\n"
        + "Có bàn XIVO và bàn COIN, mỗi bàn có quỹ riêng.";

    public const string Streak =
        "<b>Sự kiện chuỗi</b>\n"
        + "Thắng 15 phiên liên tiếp: thưởng 1.000.000 XIVO. Thua 15 phiên liên tiếp: thưởng 500.000 XIVO.\n"
        + "Bảng xếp hạng chuỗi dài nhất theo từng ngày của sự kiện.";
}
