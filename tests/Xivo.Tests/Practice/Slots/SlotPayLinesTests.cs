/*
 * Checks how a slot's fifteen cells turn into wins, and that the tutorial's tables agree with the
 * hub's. Grids are written as three rows of five, so a cell's index is row times 5 plus reel.
 * Symbol 1 is the wild, and 2, 3 and 4 bring the jackpot, the bonus and free spins. ExpandWilds
 * runs before Evaluate when a wild is to cover its reel.
 */
using Xivo.Content.Slots;
using Xivo.Practice;

namespace Xivo.Tests.Practice.Slots;

public sealed class SlotPayLinesTests
{
    /// <summary>
    /// The double spaces between rows are only for reading; empty entries are removed before
    /// parsing.
    /// </summary>
    private static int[] Cells(string rows) => [.. rows.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    [Fact]
    public void A_run_from_the_left_pays_its_symbol_and_a_wild_stands_in_for_it()
    {
        var cells = Cells("9 10 8 7 6  5 1 5 5 9  10 9 7 6 8");
        var win = Assert.Single(SlotPayLines.Evaluate(cells, [1, 2, 3], 100));
        Assert.Equal((1, 5, 4, 8_000L), (win.Line, win.Symbol, win.Count, win.Prize));
        Assert.Equal([5, 6, 7, 8], win.Cells);
    }

    [Fact]
    public void Special_symbols_count_only_for_themselves_from_the_first_reel()
    {
        var free = Assert.Single(SlotPayLines.Evaluate(Cells("9 10 8 7 6  4 4 4 4 9  10 9 7 6 8"), [1], 100));
        Assert.Equal((10, 0L), (free.FreeSpins, free.Prize));
        // The wild does not stand in for the bonus symbol, so the two 3s behind it start nothing.
        Assert.Empty(SlotPayLines.Evaluate(Cells("9 10 8 7 6  1 3 3 8 9  10 9 7 6 8"), [1], 100));
        var jackpot = Assert.Single(SlotPayLines.Evaluate(Cells("9 10 8 7 6  2 2 2 2 2  10 9 7 6 8"), [1], 100));
        Assert.True(jackpot.Jackpot);
        var bonus = Assert.Single(SlotPayLines.Evaluate(Cells("9 10 8 7 6  3 3 3 8 9  10 9 7 6 8"), [1], 100));
        Assert.True(bonus.Bonus);
    }

    [Fact]
    public void A_wild_covers_its_reel_but_leaves_the_special_symbols_as_they_are()
    {
        // Reel 2 holds a wild at the top: its middle cell turns wild, so line 1 reads 5 5 W 5 = four fives; the
        // bonus symbol under it stays, so line 3 still starts nothing.
        var shown = Cells("9 10 1 7 6  5 5 8 5 9  10 9 3 6 8");
        var read = SlotGame.ExpandWilds(shown);
        // Only cell 7 changes. Cell 12, the bonus symbol on the same reel, stays a 3.
        Assert.Equal(Cells("9 10 1 7 6  5 5 1 5 9  10 9 3 6 8"), read);
        var win = Assert.Single(SlotPayLines.Evaluate(read, [1, 3], 100));
        Assert.Equal((1, 5, 4), (win.Line, win.Symbol, win.Count));
        // The expansion works on a copy, so the cells shown to the player keep their 8.
        Assert.Equal(8, shown[7]);
    }

    [Fact]
    public void Only_the_lines_played_are_paid()
    {
        var cells = Cells("5 5 5 7 6  9 10 8 6 9  10 9 7 6 8");
        Assert.Empty(SlotPayLines.Evaluate(cells, [1, 3], 100));
        Assert.Equal(2, Assert.Single(SlotPayLines.Evaluate(cells, [2], 100)).Line);
    }

    /// <summary>
    /// The tables exist twice, once for paying and once for the tutorial, so a change to one must
    /// be made to the other.
    /// </summary>
    [Fact]
    public void The_tutorial_states_the_pay_table_the_hub_pays_and_draws_the_same_lines()
    {
        foreach (var (symbol, pays) in SlotSymbols.Pays)
        {
            // Symbols count from 1 and the tutorial's rows from 0.
            Assert.Equal(pays, SlotPayTable.Pays[symbol - 1]);
        }

        Assert.Equal(SlotSymbols.FreeSpins, SlotPayTable.FreeSpins);
        Assert.Equal(SlotLineShapes.All, SlotLineArt.Shapes);
    }

    [Fact]
    public void Reel_strips_hold_every_symbol_and_a_spin_shows_fifteen_of_them()
    {
        var reels = new SlotReels(new PortalDice().For("slot-panda"));
        // Distinct and sorted, a strip must give exactly 1 up to Count: no symbol missing and none
        // unknown.
        Assert.All(reels.Strips, strip => Assert.Equal(Enumerable.Range(1, SlotSymbols.Count), strip.Distinct().Order()));
        Assert.All(reels.Spin(), cell => Assert.InRange(cell, 1, SlotSymbols.Count));
    }
}
