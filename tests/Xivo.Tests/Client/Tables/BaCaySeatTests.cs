/*
 * Drives a single seat of the three-card table: its timer ring, the turning of its cards, and its
 * bet and prize display. The constructor builds the seat in a UiWorld and a distinct picture for
 * each card index, so a test can tell by reference which picture is showing. Animations advance
 * only when the test calls Wait or Step on the driver, and cards are dealt with MoveCard before
 * they are turned.
 */
using SkiaSharp;
using Xivo.Client.Tables.BaCay;
using Xivo.Content.BaCay;
using Xivo.Content.Look;
using Xivo.Engine;
using Xivo.Engine.Drawing;
using Xivo.Tests.Support;

namespace Xivo.Tests.Client.Tables;

public sealed class BaCaySeatTests : IDisposable
{
    private readonly UiWorld ui = new();
    private readonly PlayerBaCayController seat;
    private readonly List<Sprite?> pictures;

    public BaCaySeatTests()
    {
        seat = Kit.Put(ui.Canvas, BaCaySeatView.Build(0, cardsRight: true)).GetComponent<PlayerBaCayController>()!;
        seat.Node.SetActive(true);
        // The list position has to equal the card index, since the seat looks up faces and the
        // back by that number.
        pictures = [.. Enumerable.Range(0, PlayerBaCayController.PictureCount).Select(i => Art(i))];
    }

    public void Dispose() => ui.Dispose();

    [Fact]
    public void The_ring_starts_at_the_share_of_the_phase_left_and_goes_when_it_runs_out()
    {
        seat.ShowTimer(new BacayServerTime { Time = 5, TotalTime = 10 });
        Assert.Equal(0.5f, seat.iconTimer.FillAmount, 2);

        // Half of the remaining 5 seconds has gone: 2.5 of 10 gives 0.25. The next wait passes the
        // 5-second mark, after which the ring is hidden.
        ui.Driver.Wait(2.5f);
        Assert.Equal(0.25f, seat.iconTimer.FillAmount, 1);
        Assert.True(seat.iconTimer.Node.ActiveSelf);
        ui.Driver.Wait(2.6f);
        Assert.False(seat.iconTimer.Node.ActiveSelf);
    }

    [Fact]
    public void Turning_one_card_at_a_time_reports_the_last_and_then_nothing_left()
    {
        var hand = Hand((13, 9), (1, 0), (7, 27));
        seat.MoveCard(default, ui.Canvas, pictures);
        ui.Driver.Wait(0.5f);

        // The third call turns the last card and returns true; the fourth finds nothing to turn
        // and returns true as well. The first two return false because cards remain.
        Assert.Equal([false, false, true, true], [.. Enumerable.Range(0, 4).Select(_ => seat.FlipNextCard(hand, pictures))]);
        ui.Driver.Wait(0.6f);
        // Rank 13 of suit 9 is picture 13, the ace of suit 0 is 12, and rank 7 of suit 27 is 39 +
        // 6 = 45.
        Assert.Equal([pictures[13], pictures[12], pictures[45]], seat.cards.Select(c => c.Sprite));
        Assert.All(seat.cards, c => Assert.Equal(seat.Node.Find("Cards"), c.Node.Parent));
    }

    [Fact]
    public void Turning_all_turns_the_rest_one_after_the_other()
    {
        var hand = Hand((2, 0), (3, 18), (4, 27));
        seat.MoveCard(default, ui.Canvas, pictures);
        ui.Driver.Wait(0.5f);
        // One card is turned beforehand, so FlipAllCard has to go on from the second.
        seat.FlipNextCard(hand, pictures);
        ui.Driver.Wait(0.6f);

        seat.FlipAllCard(hand, pictures);
        ui.Driver.Step(5);
        // After five frames the second card shows its face while the third still shows the back,
        // 52. Four frames later the third has turned too.
        Assert.Equal([pictures[11], pictures[36], pictures[52]], seat.cards.Select(c => c.Sprite));
        ui.Driver.Step(4);
        Assert.Equal(pictures[48], seat.cards[2].Sprite);
    }

    /// <summary>
    /// A change of zero counts as a win and is written "+0"; only a negative change takes the
    /// losing picture.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false, "+0", "4 Điểm")]
    [InlineData(-5_000, 7, false, "-5.000", "7 Điểm")]
    [InlineData(12_000, 10, true, "+12.000", "10 Điểm")]
    public void A_prize_shows_the_change_the_points_and_who_took_the_pot(int change, int sum, bool killer,
        string text, string points)
    {
        var (win, lose) = (Art(0), Art(1));
        // The pot marker is shown first, so that the last assertion proves that the prize hides
        // it.
        seat.ShowFeedChecken();
        seat.ShowPrize(new ResultList { Change = change, Sum = sum, IsChickenKiller = killer }, win, lose);

        Assert.Equal(change < 0 ? lose : win, seat.result.Sprite);
        Assert.Equal((text, points), (seat.change.Text, seat.sum.Text));
        Assert.Equal(killer, seat.checkenKiler.ActiveSelf);
        Assert.False(seat.feedChecken.ActiveInHierarchy);
    }

    [Fact]
    public void Without_a_prize_the_seat_stays_as_it_was()
    {
        seat.ShowStart(new BacayServerTime { Time = 2, TotalTime = 2 });
        seat.ShowBet(990_000, 2_333);

        // A null prize must not clear the bet and money set just before, nor reveal the result.
        seat.ShowPrize(null, Art(0), Art(1));

        Assert.Equal(("Cược: 2.33K", "990.000"), (seat.betAmount.Text, seat.playerMoney.Text));
        Assert.False(seat.result.Node.ActiveSelf);
        Assert.False(seat.change.Node.ActiveSelf);
    }

    /// <summary>
    /// Tuples give the rank first and the suit second, in the order the cards are to be turned.
    /// </summary>
    private static Hand Hand(params (int Rank, int Suit)[] cards) =>
        new() { HandCards = [.. cards.Select(c => new HandCard { CardNumber = c.Rank, CardSuite = c.Suit })] };

    /// <summary>A picture of its own, told apart from the others by reference.</summary>
    private static Sprite Art(int index)
    {
        // The snapshot stays valid after the surface is disposed, so the sprite can outlive this
        // method.
        using var surface = SKSurface.Create(new SKImageInfo(2, 2));
        return new Sprite(surface.Snapshot()) { Name = "picture " + index };
    }
}
