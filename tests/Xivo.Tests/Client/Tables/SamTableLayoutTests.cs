/*
 * Checks the Sam table's placement arithmetic and money text by calling the layout code directly,
 * without building the screen. Seat rotation, card offsets and money text are static functions of
 * their arguments, whereas the pile's next place depends on fields that the caller updates after
 * each play.
 */
using Xivo.Client.Tables.Sam;
using Xivo.Engine;

namespace Xivo.Tests.Client.Tables;

public sealed class SamTableLayoutTests
{
    /// <summary>
    /// The view is (seat - own + 4) % 4 - 1, so the player's own seat gives -1; with own = 1, seat
    /// 0 gives 3 - 1 = 2. Solo play ignores the seat and gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, new[] { -1, 0, 1, 2 })]
    [InlineData(1, false, new[] { 2, -1, 0, 1 })]
    [InlineData(3, false, new[] { 0, 1, 2, -1 })]
    [InlineData(2, true, new[] { 1, 1, 1, 1 })]
    public void Seats_follow_the_player_round_the_table_and_a_solo_opponent_sits_across(int own, bool solo,
        int[] views) => Assert.Equal(views, LGameSam.RotatePositions(own, solo));

    [Fact]
    public void Plays_step_down_a_row_four_times_then_up_and_drift_back_to_the_middle()
    {
        var table = new LGameSam
        {
            xCardTableStart = new Vector2(-0.6f, 0.6f),
            yCardTableStart = new Vector2(0.3f, 0.6f),
            yCardTableRange = 0.2f,
        };
        var ys = new List<float>();
        for (var play = 0; play < 7; play++)
        {
            // NextPilePlace works from the last place and turnInRound, so the loop must store both
            // before asking again. Seven plays give six steps: four down by 0.2, then two up.
            var (x, y) = table.NextPilePlace();
            Assert.InRange(x, -1.2f, 1.2f);
            ys.Add(y);
            (table.xLastTableCard, table.yLastTableCard) = (x, y);
            table.turnInRound++;
        }

        var steps = ys.Zip(ys.Skip(1), (a, b) => MathF.Round(b - a, 3)).ToArray();
        Assert.Equal([-0.2f, -0.2f, -0.2f, -0.2f, 0.2f, 0.2f], steps);
        Assert.Equal([-40f, 0f, 40f], Enumerable.Range(0, 3).Select(j => LGameSam.PileCardX(0, 3, j, 40)));
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(15000, "+15.000")]
    [InlineData(-2500, "-2.500")]
    public void A_seats_money_text_marks_gains_only(double money, string text) =>
        Assert.Equal(text, UISamPlayer.MoneyText(money));
}
