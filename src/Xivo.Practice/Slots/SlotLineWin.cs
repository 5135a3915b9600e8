/*
 * Turns the shown cells into wins for the lines played. Each line is judged alone: its first
 * symbol that isn't wild sets what is being matched, the unbroken run from the left sets the
 * count, and the two choose the kind of win. Nothing is paid here; SlotGame.Play sums the results
 * and moves the money.
 */
namespace Xivo.Practice;

/// <summary>What a line of a spin won: money, the jackpot, free spins or a bonus game, and the cells that did it.</summary>
public sealed record SlotLineWin(int Line, int Symbol, int Count, long Prize, int FreeSpins, bool Jackpot, bool Bonus,
    IReadOnlyList<int> Cells);

/// <summary>Reads the wins of a spin from the symbols shown, line by line from the leftmost reel.</summary>
public static class SlotPayLines
{
    private const int Shortest = 3;

    public static List<SlotLineWin> Evaluate(IReadOnlyList<int> cells, IEnumerable<int> lines, long betPerLine)
    {
        var wins = new List<SlotLineWin>();
        foreach (var line in lines)
        {
            if (Evaluate(cells, line, betPerLine) is { } win)
                wins.Add(win);
        }
        return wins;
    }

    private static SlotLineWin? Evaluate(IReadOnlyList<int> cells, int line, long betPerLine)
    {
        var symbols = Enumerable.Range(0, SlotLineShapes.Reels).Select(r => cells[SlotLineShapes.Cell(line, r)]).ToArray();
        // Five wilds leave no other symbol, so the line counts as five of the first plain one.
        var symbol = symbols.FirstOrDefault(s => s != SlotSymbols.Wild, SlotSymbols.Plain[0]);
        var special = symbol is SlotSymbols.Jackpot or SlotSymbols.Bonus or SlotSymbols.Free;
        var count = 0;
        // Wilds extend plain runs only: wild, wild, A, A, B counts 4 of A, while a wild ahead of
        // bonus symbols leaves the count at 0.
        while (count < symbols.Length && (symbols[count] == symbol || (!special && symbols[count] == SlotSymbols.Wild)))
            count++;
        if (count < Shortest || (special && symbols[0] != symbol))
            return null;
        var used = Enumerable.Range(0, count).Select(r => SlotLineShapes.Cell(line, r)).ToList();
        // Runs of 3, 4 and 5 become 0, 1 and 2, the places in the pay and free-spin tables.
        var index = count - Shortest;
        // Five jackpot symbols carry a prize of 0 because the game pays the room's fund instead; 3
        // or 4 fall through to the pay table like a plain symbol.
        return symbol switch
        {
            SlotSymbols.Free => new SlotLineWin(line, symbol, count, 0, SlotSymbols.FreeSpins[index], false, false, used),
            SlotSymbols.Bonus => new SlotLineWin(line, symbol, count, 0, 0, false, true, used),
            SlotSymbols.Jackpot when count == SlotLineShapes.Reels =>
                new SlotLineWin(line, symbol, count, 0, 0, true, false, used),
            _ => new SlotLineWin(line, symbol, count, betPerLine * SlotSymbols.Pays[symbol][index], 0, false, false, used),
        };
    }
}
