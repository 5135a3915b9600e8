namespace Xivo.Practice;

/// <summary>One played spin: the cells shown, the line wins, what was paid and what the player holds after it.</summary>
public sealed record SlotSpin(
    long SpinId,
    int[] Cells,
    IReadOnlyList<SlotLineWin> Wins,
    long Stake,
    long LinePrize,
    long JackpotPrize,
    int JackpotCount,
    int AddedFreeSpins,
    int FreeSpinsLeft,
    int BonusSymbols,
    long Balance,
    double Fund)
{
    public long TotalPrize => LinePrize + JackpotPrize;

    public bool HasBonus => BonusSymbols > 0;
}
