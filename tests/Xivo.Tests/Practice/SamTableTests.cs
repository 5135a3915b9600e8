/*
 * Runs forty games between four computer players on a bare SamTable, with time passed in by hand
 * through Tick. The checks rest on the total money and on each game ending, not on particular
 * cards.
 */
using Xivo.Practice;

namespace Xivo.Tests.Practice;

public sealed class SamTableTests
{
    private static readonly DateTimeOffset Start = new(2026, 12, 29, 9, 0, 0, TimeSpan.Zero);

    [Fact]
    public void Computer_players_play_whole_games_to_a_settlement_that_keeps_the_money()
    {
        var bank = new Bank();
        var table = new SamTable("1", 1_000, MoneyType.Gold, solo: false, bank, new PortalDice().For(SamHub.OutcomeKey));
        // Four seats of 1,000,000 each make the 4,000,000 checked after every game.
        for (var i = 0; i < 4; i++)
            table.Sit("9" + i, "", "Bot " + i, isBot: true, botBalance: 1_000_000);
        var outcomes = new OutcomeBook();
        var now = Start;
        for (var game = 0; game < 40; game++)
        {
            Assert.True(table.Start(now, outcomes, "sam"));
            var guard = 0;
            while (table.Phase != SamPhase.Result)
            {
                now = now.AddSeconds(1.5);
                table.Tick(now, outcomes, "sam");
                // Stops a stuck game after some twelve minutes of table time instead of looping
                // for ever.
                Assert.True(++guard < 500, "the game never ended");
            }

            Assert.Equal(4_000_000, table.SeatList.Sum(s => s.BotBalance));
            now = now.AddSeconds(SamTable.ResultPauseSeconds);
            table.Tick(now, outcomes, "sam");
            // Drops any pending deadline, since the loop starts the next game itself.
            table.Due = null;
        }
    }

    private sealed class Bank : ISamBank
    {
        public long BalanceOf(SamSeat seat, MoneyType type) => seat.BotBalance;

        /// <summary>
        /// A loss stops at what the seat has: -5,000 against 3,000 returns -3,000 and leaves 0.
        /// Winners must be paid from the returned figure, or the total would grow.
        /// </summary>
        public long Apply(SamSeat seat, MoneyType type, long amount)
        {
            var applied = amount < 0 ? -Math.Min(-amount, seat.BotBalance) : amount;
            seat.BotBalance += applied;
            return applied;
        }

        public int AvatarOf(SamSeat seat) => 0;
    }
}
