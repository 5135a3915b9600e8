/*
 * Pins how the slot records turn the server's loosely typed values and texts into numbers, lists
 * and labels, without a connection. The twenty-line and twenty-five-line records are fed the same
 * input where they share a rule, and separate input where their parsers differ, as with a trailing
 * separator. Malformed input is expected to end in a default, an empty list or a false result
 * instead of an exception.
 */
using Xivo.Client.Slots;
using Xivo.Client.Slots.Slot20;
using Xivo.Client.Slots.Slot25;

namespace Xivo.Tests.Client.Slots;

public sealed class SlotRecordTests
{
    [Theory]
    [InlineData("1, 2 ,3", new[] { 1, 2, 3 })]
    [InlineData("7,3", new[] { 7, 3 })]
    public void Last_lines_read_in_their_order_with_blanks_ignored(string text, int[] lines)
    {
        Assert.Equal(lines, new SRSSlot20LineAccount { LastLineData = text }.GetLineData());
        Assert.Equal(lines, new SRSSlot25LineAccount { LastLineData = text }.GetLineData());
    }

    [Theory]
    [InlineData("")]
    [InlineData("1,,2")]
    [InlineData("1,2,")]
    [InlineData("1,x")]
    public void Unreadable_last_lines_give_every_line_of_the_family(string text)
    {
        Assert.Equal(Enumerable.Range(1, 20), new SRSSlot20LineAccount { LastLineData = text }.GetLineData());
        Assert.Equal(Enumerable.Range(1, 25), new SRSSlot25LineAccount { LastLineData = text }.GetLineData());
    }

    /// <summary>
    /// Rooms 0 and 9 do not exist and fall back to 100, the bet of room 1.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(3, 5000)]
    [InlineData(4, 10000)]
    [InlineData(0, 100)]
    [InlineData(9, 100)]
    public void Rooms_bet_their_amount_per_line_and_unknown_rooms_never_throw(int room, int bet)
    {
        Assert.Equal(bet, new SRSSlot20LineAccount().RoomBetValue(room));
        Assert.Equal(bet, new SRSSlot25LineAccount().RoomBetValue(room));
    }

    [Fact]
    public void Twenty_line_picks_come_in_id_order_and_a_trailing_separator_empties_them()
    {
        // Entries are split by semicolons and sorted by their first field. The entry "2,201,2,900"
        // therefore comes second and is a chest, and "3,210,2,200" comes last and is a key.
        var bonus = new SRSSlot20LineBonusGame { GoldMinerData = "3,210,2,200;1,101,1,500;2,201,2,900" };
        var picks = bonus.GetItems();
        Assert.Equal([1, 2, 3], picks.Select(p => p.id));
        Assert.True(picks[1].IsChest());
        Assert.True(picks[2].IsKey());
        // The empty piece after the last semicolon makes the whole list unreadable here, unlike in
        // the twenty-five-line parser.
        Assert.Empty(new SRSSlot20LineBonusGame { GoldMinerData = "1,101,1,500;" }.GetItems());
        Assert.Empty(new SRSSlot20LineBonusGame().GetItems());
    }

    [Fact]
    public void Twenty_five_line_steps_skip_empty_pieces_and_sort_by_step()
    {
        // The trailing semicolon is harmless in this format, but a field that is no number, as in
        // "1,x", still empties the list.
        var bonus = new SRSSlot25LineBonusGame { BonusData = "2,300;1,100;" };
        Assert.Equal([(1, 100d), (2, 300d)], bonus.GetItems().Select(i => (i.step, i.money)));
        Assert.Empty(new SRSSlot25LineBonusGame { BonusData = "1,x" }.GetItems());
        Assert.False(new SRSSlot25LineResultSpin().IsBonusGame());
    }

    [Fact]
    public void Symbols_are_counted_from_zero_for_the_machine_without_changing_the_record()
    {
        var result = new SRSSlot20LineResultSpin { SlotsData = [1, 5, 9] };
        // Each symbol is lowered by one in a separate result. If the record itself were changed, a
        // second read would lower the symbols again.
        Assert.Equal([0, 4, 8], result.GetSlotData());
        Assert.Equal([1, 5, 9], result.SlotsData);
    }

    [Fact]
    public void A_hub_record_reads_by_key_from_decoded_values_and_keeps_its_nested_bonus()
    {
        // Decoded numbers arrive as doubles and nested records as dictionaries, so the reader has
        // to convert both. Unknown keys are ignored.
        var pushed = new Dictionary<string, object?>
        {
            ["SpinID"] = 12.0,
            ["SlotsData"] = new List<object?> { 1.0, 2.0 },
            ["PrizesData"] = new List<object?> { new Dictionary<string, object?> { ["LineID"] = 3.0, ["Items"] = new List<object?> { 5.0 } } },
            ["BonusGame"] = null,
            ["Unknown"] = "x",
        };
        var result = SlotHubRecord.Read<SRSSlot20LineResultSpin>([pushed]);
        Assert.Equal(12, result.SpinID);
        Assert.Equal([1, 2], result.SlotsData);
        Assert.Equal([5], result.PrizesData.Single().Items);
        // A pushed null must not replace the nested record, so that callers can read BonusGame
        // without a check.
        Assert.NotNull(result.BonusGame);
        Assert.Equal(0, SlotHubRecord.Read<SRSSlot25LineResultSpin>(["not json"]).ResponseStatus);
        Assert.Equal(0, SlotHubRecord.Read<SRSSlot25LineAccount>(null).FreeSpins);
    }

    /// <summary>
    /// Two arguments are too few and leave all three values at zero. With three, an unreadable
    /// balance turns to zero while type and prize are kept, and only IsComplete tells it from a
    /// real zero. Numbers sent as text are accepted.
    /// </summary>
    [Theory]
    [InlineData(new object[] { 1.0, 500.0, 12_000.0 }, 1, 500, 12_000, true)]
    [InlineData(new object[] { 1.0, 500.0 }, 0, 0, 0, false)]
    [InlineData(new object[] { 1.0, 500.0, "abc" }, 1, 500, 0, false)]
    [InlineData(new object[] { "1", "250", "9000" }, 1, 250, 9_000, true)]
    public void A_bonus_end_reads_money_type_prize_and_balance_and_says_when_it_is_incomplete(object[] args,
        int moneyType, double prize, double balance, bool complete)
    {
        var twenty = new SRSSlot20LineFinishBonusGame(args);
        Assert.Equal((moneyType, prize, balance, complete),
            (twenty.moneyType, twenty.bonusValue, twenty.balance, twenty.IsComplete));
        var twentyFive = new SRSSlot25LineFinishBonusGame(args);
        Assert.Equal((moneyType, prize, balance), (twentyFive.moneyType, twentyFive.prizeValue, twentyFive.balance));
    }

    /// <summary>
    /// The values must be real JSON numbers: "500" in quotes is refused, as are an array and a text
    /// that breaks off.
    /// </summary>
    [Theory]
    [InlineData("{\"1\":500000,\"2\":5000000.5}", true)]
    [InlineData("{\"1\":\"500\"}", false)]
    [InlineData("[1,2]", false)]
    [InlineData("{", false)]
    public void Jackpot_texts_read_only_as_one_object_of_numbers(string text, bool reads)
    {
        Assert.Equal(reads, SlotJackpots.TryParse(text, out var jackpots));
        if (reads)
        {
            Assert.Equal(5000000.5, jackpots["2"]);
        }
    }

    /// <summary>
    /// Ids are held as doubles, so the text is rounded to a whole number: 12.6 becomes 13.
    /// </summary>
    [Theory]
    [InlineData(1234567d, "1234567")]
    [InlineData(12.6d, "13")]
    public void Spin_ids_go_out_as_whole_decimal_text(double id, string text) =>
        Assert.Equal(text, SlotHubRecord.IdText(id));

    /// <summary>
    /// The label follows the prize divided by the bet: 25 times reaches the top label, 24.999 times
    /// stays one lower and 9.999 times gets none. A free spin is labelled even without a prize, and
    /// a zero bet gives no label.
    /// </summary>
    [Theory]
    [InlineData(false, 24_999, 1_000, "Thắng lớn")]
    [InlineData(false, 25_000, 1_000, "Giàu to")]
    [InlineData(false, 9_999, 1_000, "")]
    [InlineData(true, 0, 1_000, "Miễn phí")]
    [InlineData(false, 100, 0, "")]
    public void History_rows_label_their_wins(bool free, double prize, double bet, string label) =>
        Assert.Equal(label, UILGameSlot20LineHistoryItem.WinLabel(free, prize, bet));

    [Fact]
    public void An_unreadable_list_time_shows_a_placeholder()
    {
        // The time comes first, then the day before the month.
        Assert.Equal("13:05:09 02/01/2027", SlotTime.Format("2027-01-02T13:05:09"));
        Assert.Equal(SlotTime.Unknown, SlotTime.Format("hôm qua"));
    }
}
