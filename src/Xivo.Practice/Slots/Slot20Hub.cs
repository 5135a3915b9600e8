/*
 * Shapes what the shared SlotHub flow sends for the 20-line games. Once Game.Play has settled a
 * spin, the base calls Played, which draws any bonus game at once and has the game hold its prize.
 * That money reaches the ledger only when FinishBonusGame names the same spin, so the balance sent
 * with the spin leaves it out. JoinAnswer and Refusal only read state.
 */
namespace Xivo.Practice;

/// <summary>A 20-line slot hub: rooms, spins and bonus games of one game over the shared slot rules.</summary>
public sealed class Slot20Hub : SlotHub
{
    public const string PandaHubName = "slotPandaHub";
    public const int NotEnoughMoney = -51;

    internal Slot20Hub(string name, SlotGame game, Ledger ledger, TimeProvider clock)
        : base(name, game, ledger, clock)
    {
        // Both gamble calls complete with null and push no event; this family plays no gamble.
        Method("PlayLuckyGame", _ => Task.FromResult<object?>(null));
        Method("GetLuckyGame", _ => Task.FromResult<object?>(null));
    }

    private protected override string JoinEvent => "joinGame";

    private protected override string ResultEvent => "resultSpin";

    /// <summary>
    /// Free spins and last lines are kept per room, but the unpaid bonus is per player, so its id
    /// shows in whichever room is joined.
    /// </summary>
    private protected override object JoinAnswer(string player, int room, PortalAccount? account) => new Slot20Account
    {
        AccountID = account?.AccountId ?? 0,
        AccountName = account?.Username ?? player,
        FreeSpin = Game.FreeSpinsOf(player, room),
        LastLineData = Game.LastLinesOf(player, room),
        BonusId = Game.UnpaidBonusOf(player),
        ResponseStatus = Accepted,
    };

    private protected override object Refusal(string player, int room) => new Slot20Result
    {
        ResponseStatus = NotEnoughMoney,
        Balance = Game.GoldOf(player),
        Jackpot = Game.Rooms.Fund(room),
    };

    private protected override (object Answer, long BonusPrize) Played(string player, int room, SlotSpin spin)
    {
        var betPerLine = SlotRooms.BetPerLine[room - 1];
        // Each jackpot line takes the fund in turn, so the amounts can differ; the lines show an
        // even share, rounded down: 1001 over 2 lines shows 500 each.
        var jackpotEach = spin.JackpotCount > 0 ? spin.JackpotPrize / spin.JackpotCount : 0;
        var bonus = new Slot20Bonus();
        if (spin.HasBonus)
        {
            var (picks, prize) = Slot20BonusDraw.Draw(spin.BonusSymbols, betPerLine, Game.Dice);
            bonus = new Slot20Bonus { StartBonus = spin.BonusSymbols, GoldMinerData = picks, PrizeValue = prize };
            // Held before the answer goes out, so a finish sent on receiving it finds the prize. A
            // player has one place for this, and a new bonus replaces an unpaid one.
            Game.HoldBonus(player, spin.SpinId, room, prize);
        }
        var result = new Slot20Result
        {
            AccountID = Ledger.Find(player)?.AccountId ?? 0,
            SpinID = (int)spin.SpinId,
            SlotsData = [.. spin.Cells],
            PrizesData = [.. spin.Wins.Select(w => new Slot20PrizeLine
            {
                LineID = w.Line,
                PrizeID = w.Symbol,
                PrizeValue = w.Jackpot ? jackpotEach : w.Prize,
                Items = [.. w.Cells],
            })],
            TotalBetValue = spin.Stake,
            TotalPrizeValue = spin.TotalPrize,
            IsJackpot = spin.JackpotCount > 0,
            Jackpot = spin.Fund,
            Balance = spin.Balance,
            ResponseStatus = Accepted,
            TotalFreeSpin = spin.FreeSpinsLeft,
            TotalJackpot = spin.JackpotCount,
            BonusGame = bonus,
        };
        return (result, (long)bonus.PrizeValue);
    }
}
