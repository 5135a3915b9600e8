namespace Xivo.Practice;

/// <summary>Computer players: while bets are open one of them may bet each second, and now and then one chats.</summary>
internal sealed class TaiXiuComputerPlayers(GameDice dice)
{
    /// <summary>Seconds of betting between two chat lines.</summary>
    public const int ChatEverySeconds = 9;

    /// <summary>Names as players pick them, markup-like ones included: screens must show them as they stand.</summary>
    private static readonly string[] Names =
    [
        "Hổ Vằn", "bao_tu_99", "<b>Trùm</b>Xỉu", "Cô Ba Sài Gòn", "tiểu_long_nữ", "Rồng Vàng 8", "[color]Tí",
        "Mèo Mun",
    ];

    private static readonly string[] Lines =
    [
        "Tài đi anh em ơi!", "Xỉu chắc rồi", "Cầu bệt Tài 5 phiên", "Về bờ thôi", "Lên Xỉu nào <3", "gg", "Đặt nhẹ thôi",
    ];

    private long lastSecond = -1;

    /// <summary>Acts for one second of betting; the chat line it said, if any.</summary>
    public string[]? Act(TaiXiuTable table, TaiXiuMoment now)
    {
        var second = (now.Session * 100) + now.SecondsLeft;
        if (!table.ComputerPlayers || now.State != TaiXiuState.Betting || second == lastSecond)
            return null;
        lastSecond = second;
        var name = Names[dice.Next(Names.Length)];
        if (dice.Next(10) < 6)
        {
            var gold = dice.Next(10) < 7;
            var amount = (gold ? 1_000L : 100L) * dice.Next(1, 200);
            table.PlaceComputerBet(name, gold ? (int)MoneyType.Gold : (int)MoneyType.Coin,
                dice.Next(2), amount);
        }

        return now.SecondsLeft % ChatEverySeconds == 0
            ? [name, Lines[dice.Next(Lines.Length)]]
            : null;
    }
}
