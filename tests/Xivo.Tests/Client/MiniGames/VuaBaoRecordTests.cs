/*
 * Pins down how a Vua Bão spin record reads its slot and prize texts, without a window or a world.
 * Spin builds a record from the two raw strings; LoadPrizesData then has to run before the prizes
 * or winning lines are read. Cells are numbered 0 to 8 from the top left, and a prize entry is
 * line, kind and value.
 */
using Xivo.Client.MiniGames.VuaBao;

namespace Xivo.Tests.Client.MiniGames;

public sealed class VuaBaoRecordTests
{
    /// <summary>Lines 1 (middle row), 2 (top row) and 3 (bottom row) of a 3×3 machine.</summary>
    private static readonly List<string> Map = ["3,4,5", "0,1,2", "6,7,8"];

    [Theory]
    [InlineData(7, "5,6,1", new[] { 0, 1, 2 })]
    [InlineData(6, "5,6,1", new[] { 0, 2 })]
    [InlineData(8, "5,6,1", new[] { 1, 2 })]
    [InlineData(9, "5,6,1", new[] { 0, 1, 2 })]
    [InlineData(9, "3,6,4", new[] { 1 })]
    [InlineData(10, "5,6,1", new int[0])]
    public void A_winning_line_marks_the_cells_its_kind_names(int kind, string topRow, int[] cells)
    {
        var spin = Spin(topRow + ",2,2,2,3,3,3", $"2,{kind},100");
        Assert.True(spin.LoadPrizesData());
        // An unmarked kind leaves no entry in prizesDatas, so Single would throw for it.
        var marked = kind == SRSVuaBaoResultSpin.UnmarkedPrizeKind
            ? []
            : spin.prizesDatas.Single().GetPosition(Map, spin.itemIds);
        Assert.Equal(cells, marked);
        Assert.Equal([2], spin.GetLinesWin());
    }

    [Fact]
    public void Unmarked_lines_are_drawn_but_not_kept_and_a_line_beyond_the_map_marks_nothing()
    {
        var spin = Spin("1,1,1,1,1,1,1,1,1", "2,10,0;1,7,500;9,7,300");
        Assert.True(spin.LoadPrizesData());
        Assert.Equal([2, 1, 9], spin.GetLinesWin());
        Assert.Equal([1, 9], spin.prizesDatas.Select(p => p.line));
        var beyond = spin.prizesDatas[1];
        Assert.Empty(beyond.GetPosition(Map, spin.itemIds));
        // The second call passes no icons and still gets the same list, so the cells are worked
        // out once and kept.
        Assert.Same(spin.prizesDatas[0].GetPosition(Map, spin.itemIds), spin.prizesDatas[0].GetPosition(Map, []));
        // Icon ids count from 1 in the text and from 0 in GetItems.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0], spin.GetItems());
    }

    [Theory]
    [InlineData("", 1000)]
    [InlineData("3,500", 1500)]
    public void The_lucky_bonus_adds_its_last_piece(string lucky, double total)
    {
        // With "3,500" only the last piece, 500, joins the 1000; an empty text adds nothing.
        var spin = Spin("1,2,3,4,5,6,1,2,3", "");
        spin._TotalPrizeValue = 1000;
        spin.LuckyData = lucky;
        Assert.Equal(total, spin.GetMoneyBonus());
    }

    /// <summary>
    /// A trailing comma or semicolon leaves an empty piece, which counts as unreadable, as does a
    /// prize entry with two parts.
    /// </summary>
    [Theory]
    [InlineData("1,2,x,4,5,6,1,2,3", "")]
    [InlineData("1,2,3,4,5,6,1,2,3,", "")]
    [InlineData("1,2,3,4,5,6,1,2,3", "1,7")]
    [InlineData("1,2,3,4,5,6,1,2,3", "1,7,100;")]
    [InlineData("", "")]
    public void A_record_with_a_piece_that_is_not_a_number_is_unreadable(string slots, string prizes)
    {
        var spin = Spin(slots, prizes);
        Assert.False(spin.IsReadable());
        Assert.False(spin.LoadPrizesData());
        Assert.Empty(spin.prizesDatas);
    }

    private static SRSVuaBaoResultSpin Spin(string slots, string prizes) =>
        new() { _SlotsData = slots, _PrizesData = prizes };
}
