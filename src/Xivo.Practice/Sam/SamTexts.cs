/*
 * SamTable.Play and SamTable.Pass return one of these texts when they refuse a move, and null when
 * the move is accepted.
 */
namespace Xivo.Practice;

/// <summary>The hub's own texts.</summary>
internal static class SamTexts
{
    public const string InvalidPlay = "Bài đánh không hợp lệ!";
    public const string NotYourTurn = "Chưa đến lượt của bạn!";
    public const string LeaderCannotPass = "Bạn đang đi đầu, không thể bỏ lượt!";
    public const string NeedTwoPlayers = "Cần ít nhất 2 người chơi để bắt đầu!";
    public const string OwnerOnly = "Chỉ chủ bàn mới được bắt đầu ván!";
}
