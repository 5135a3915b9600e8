/*
 * Checks two pure helpers of the twenty-five-line bonus: the values shown on the unpicked chests
 * and the count of bonus symbols.
 */
using Xivo.Client.Slots.Slot25;

namespace Xivo.Tests.Client.Slots;

public sealed class Slot25BonusTests
{
    [Theory]
    [InlineData(5, 4, new[] { 3, 5 })]
    [InlineData(4, 2, new[] { 3, 4 })]
    [InlineData(3, 2, new[] { 1, 3 })]
    [InlineData(7, 3, new[] { 1, 2 })]
    // A multiplier outside the set removes nothing: the two other chests show its first two values, 1 and 2.
    [InlineData(3, 5, new[] { 1, 2, 3 })]
    [InlineData(5, 1, new[] { 3, 4, 5 })]
    public void The_other_chests_show_the_set_of_the_bonus_symbols_less_the_servers_multiplier(int symbols, int multiplier,
        int[] decoys) => Assert.Equal(decoys, LGameSlot25LineBonus.Decoys(symbols, multiplier));

    [Fact]
    public void The_bonus_symbols_are_counted_on_the_servers_cells()
    {
        // Symbol 3 stands at indexes 0, 2, 6 and 11, so it counts wherever it lies, not just along
        // one line.
        Assert.Equal(4, LGameSlot25Line.GetBonusCount([3, 9, 3, 7, 6, 5, 3, 5, 8, 9, 10, 3, 7, 6, 8]));
        Assert.Equal(0, LGameSlot25Line.GetBonusCount([]));
    }
}
