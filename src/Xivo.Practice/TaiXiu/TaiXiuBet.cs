namespace Xivo.Practice;

/// <summary>One bet of a session: who placed it (a computer player has no account), on which table and side
/// (wire numbering: 0 TÀI, 1 XỈU), how much and when.</summary>
public sealed record TaiXiuBet(string? Account, string Name, int MoneyType, int Side, long Amount, DateTimeOffset Time);

/// <summary>What a bettor gets back from a session on one table: the award (0 for a loss) and the refunded excess.</summary>
public sealed record TaiXiuPayout(string? Account, string Name, int MoneyType, long Bet, long Award, long Refund,
    int Side);
