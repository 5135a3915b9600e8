using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class PortalDiceTests
{
    private static int[] Draws(GameDice dice)
    {
        var deck = Enumerable.Range(0, 52).ToArray();
        dice.Shuffle(deck.AsSpan());
        return [.. Enumerable.Range(0, 8).Select(_ => dice.Next(1, 7)), .. deck[..8]];
    }

    [Fact]
    public void A_seed_replays_each_games_draws_whatever_the_other_games_drew()
    {
        var first = new PortalDice(20261229);
        var second = new PortalDice(20261229);
        // The second portal's Tài Xỉu draws a lot first: a game's draws must not depend on another's.
        var taixiu = second.For("taixiu");
        for (var i = 0; i < 100; i++)
            taixiu.Next(6);
        var baucua = Draws(first.For("baucua"));

        Assert.Equal(baucua, Draws(second.For("baucua")));
        Assert.NotEqual(baucua, Draws(first.For("xocdia")));
        Assert.NotEqual(baucua, Draws(new PortalDice(20261230).For("baucua")));
        // The same in every process, so that a seed written down plays the same hour in another run.
        Assert.Equal([6, 6, 2, 5, 6, 5, 3, 2, 27, 49, 30, 31, 8, 23, 48, 0], Draws(new PortalDice(7).For("baucua")));
    }
}
