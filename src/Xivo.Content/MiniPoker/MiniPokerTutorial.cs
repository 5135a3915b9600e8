/*
 * Builds the help popup as two pages laid on the same spot, with the next and back buttons
 * likewise sharing one place. Only the first page and the next button start visible; ClickBtNext
 * and ClickBtPre on the popup handle the turning, through the four nodes stored here.
 */
using Xivo.Client.MiniGames.MiniPoker;
using Xivo.Content.Common;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Text;

namespace Xivo.Content.MiniPoker;

/// <summary>The two tutorial pages: how a spin goes, then what each hand pays.</summary>
public static class MiniPokerTutorial
{
    /// <summary>
    /// The stakes and the 1% share are written out by hand. The stakes repeat
    /// MiniPokerWindow.RoomStakes, so a change there has to be made here as well.
    /// </summary>
    private const string Rules =
        "Mỗi lần quay tốn đúng mức cược của phòng đang chọn (100, 1.000 hoặc 10.000).\n\n"
        + "Năm lá bài được chia ngẫu nhiên từ bộ 52 lá; bộ bài được xáo lại sau mỗi lần quay.\n\n"
        + "Tiền thưởng tính theo bài đẹp nhất của năm lá, nhân với mức cược.\n\n"
        + "Thùng phá sảnh từ 10 đến A ăn toàn bộ hũ của phòng; mỗi lần quay góp 1% mức cược vào hũ.\n\n"
        + "Bật \"Tự quay\" để máy quay liên tục, \"Quay nhanh\" để các cột dừng nhanh hơn.";

    public static Node Build() => MiniGameKit.ClosingWindow<LGameMiniPokerPopup>("HƯỚNG DẪN", WindowSize.Medium, popup =>
    {
        var body = Kit.Box("Body", 760, 440);
        popup.objTut = Kit.Put(body, Kit.Text(Rules, 720, 340, Theme.Label, Theme.Text, TextAlignment.MiddleLeft,
            wrap: true), 0, 30).Named("Page 1");
        popup.objTut2 = Kit.Put(body, PayTable(), 0, 30).Named("Page 2").Hidden();
        popup.objNext = Kit.Put(body, Kit.SecondaryButton("TIẾP ›", 180, 50), 0, -180).OnClick(popup.ClickBtNext);
        popup.objBack = Kit.Put(body, Kit.SecondaryButton("‹ QUAY LẠI", 180, 50), 0, -180).OnClick(popup.ClickBtPre)
            .Hidden();
        return body;
    });

    /// <summary>What each hand class pays, in stakes, as the help states it; the jackpot hand is paid from the hũ.</summary>
    public static IReadOnlyList<(int Hand, int Pays)> PayLines { get; } =
    [
        (1, 500), (2, 200), (3, 100), (4, 40), (5, 20), (6, 15), (7, 8), (8, 4), (9, 2),
    ];

    /// <summary>
    /// Ten rows of 34 take at least 340, reaching down to -140 with the buttons starting at -155.
    /// An eleventh row would run into them.
    /// </summary>
    private static Node PayTable()
    {
        var lines = new List<(string Hand, string Pays)>
        {
            ("Thùng phá sảnh 10 - A", "Nổ hũ"),
            ("Thùng phá sảnh J, Q, K", "x500"),
        };
        // The first pay line is skipped because the fixed "x500" row above already states it under
        // a fuller name; a new value for hand 1 must be changed in both places. The rest are
        // generated: (2, 200) becomes the name of hand 2 beside "x200".
        foreach (var (hand, pays) in PayLines.Skip(1))
        {
            lines.Add((Client.Framework.Common.ZTCommon.ConvertCardTypeId(hand, false),
                "x" + pays.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        var rows = lines.Select(line => Kit.Row(0,
            Kit.Text(line.Hand, 380, 34, Theme.Label, Theme.Text, TextAlignment.MiddleLeft),
            Kit.Text(line.Pays, 200, 34, Theme.Label, Theme.GoldLight, TextAlignment.MiddleRight, bold: true))).ToArray();
        return Kit.Column(2, rows);
    }
}
