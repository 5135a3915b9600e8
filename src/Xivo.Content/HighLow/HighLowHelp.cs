/*
 * Shows the rules as one wrapped text in a closing window.
 */
using Xivo.Client.MiniGames.HighLow;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Content.HighLow;

/// <summary>The High-Low help page: how a turn goes, how the rates are made and what wins the hũ.</summary>
public static class HighLowHelp
{
    /// <summary>
    /// The figures are typed in, not read from the game, so a change to TurnSeconds or AceMarkers
    /// in HighLowWindow needs an edit here too. Example of the rate: on an 8, 24 cards are higher,
    /// so 0.96 × 51 / 24 pays 2.04.
    /// </summary>
    public const string Rules =
        "Bấm CHƠI để đặt cược theo phòng đã chọn và mở lá đầu tiên.\n\n"
        + "Đoán lá tiếp theo CAO HƠN hay THẤP HƠN lá đang mở (2 nhỏ nhất, A lớn nhất; bằng nhau là thua).\n\n"
        + "Đoán đúng: tiền thưởng nhân với tỉ lệ hiện dưới nút. Tỉ lệ = 96% × 51 ÷ (số lá thắng), làm tròn xuống 0,01; "
        + "lá sau được rút từ 51 lá còn lại.\n\n"
        + "Từ lá thứ hai, bấm LƯỢT MỚI để nhận tiền thưởng. Đoán sai mất toàn bộ tiền thưởng của lượt.\n\n"
        + "Mở được 3 lá A trong một lượt: ăn toàn bộ hũ của phòng cùng tiền thưởng; mỗi lượt góp 1% mức cược vào hũ.\n\n"
        + "Hết 60 giây: ở lá đầu, máy đoán giúp bên dễ thắng hơn; từ lá thứ hai, máy nhận thưởng giúp bạn.";

    public static Node Build() => MiniGameKit.ClosingWindow<LGameHighLowHelp>("HƯỚNG DẪN", WindowSize.Medium, _ =>
        Kit.Text(Rules, 740, 420, Theme.Body, Theme.Text, TextAlignment.MiddleLeft, wrap: true));
}
