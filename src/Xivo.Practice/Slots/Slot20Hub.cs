using System.Globalization;

namespace Xivo.Practice;

/// <summary>A 20-line slot hub: rooms, spins and bonus games of one game over the shared slot rules.</summary>
public sealed class Slot20Hub : Hub
{
    public const string PandaHubName = "slotPandaHub";
    public const int Accepted = 1;
    public const int NotEnoughMoney = -51;

    private readonly Ledger ledger;
    private readonly TimeProvider clock;

    internal Slot20Hub(string name, SlotGame game, Ledger ledger, TimeProvider clock)
        : base(name)
    {
        Game = game;
        this.ledger = ledger;
        this.clock = clock;
        Method("PingPong", _ => Task.FromResult<object?>(null));
        Method("PlayNow", PlayNow);
        Method("Spin", Spin);
        Method("FinishBonusGame", FinishBonusGame);
        Method("PlayLuckyGame", _ => Task.FromResult<object?>(null));
        Method("GetLuckyGame", _ => Task.FromResult<object?>(null));
    }

    public SlotGame Game { get; }

    private async Task<object?> PlayNow(HubCall call)
    {
        var player = call.RequirePlayer();
        var room = call.Argument<int>(1);
        if (!SlotRooms.IsRoom(room))
        {
            await PushAsync(call.Connection, "message", 0, "Phòng không tồn tại.").ConfigureAwait(false);
            return null;
        }
        var account = ledger.Find(player);
        await PushAsync(call.Connection, "joinGame", new Slot20Account
        {
            AccountID = account?.AccountId ?? 0,
            AccountName = account?.Username ?? player,
            FreeSpin = Game.FreeSpinsOf(player, room),
            LastLineData = Game.LastLinesOf(player, room),
            BonusId = Game.UnpaidBonusOf(player),
            ResponseStatus = Accepted,
        }).ConfigureAwait(false);
        await PushAsync(call.Connection, "UpdateJackpot", Game.Rooms.JackpotText()).ConfigureAwait(false);
        return null;
    }

    private async Task<object?> Spin(HubCall call)
    {
        var player = call.RequirePlayer();
        var room = call.Argument<int>(1);
        var lines = Game.ReadLines(call.Argument<string>(2));
        if (!SlotRooms.IsRoom(room) || lines == null)
        {
            await PushAsync(call.Connection, "message", 0, "Dòng cược không hợp lệ.").ConfigureAwait(false);
            return null;
        }
        var spin = Game.Play(player, room, lines);
        if (spin == null)
        {
            await PushAsync(call.Connection, "resultSpin", new Slot20Result
            {
                ResponseStatus = NotEnoughMoney,
                Balance = Game.GoldOf(player),
                Jackpot = Game.Rooms.Fund(room),
            }).ConfigureAwait(false);
            return null;
        }
        var result = Result(player, room, spin);
        var account = ledger.Find(player);
        Game.Book.Add(new SlotSpinRow(spin.SpinId, account?.AccountId ?? 0, player, room, SlotRooms.BetPerLine[room - 1],
            spin.Stake, string.Join(",", lines), string.Join(",", spin.Cells), spin.Stake == 0, spin.TotalPrize,
            (long)result.BonusGame.PrizeValue, clock.GetUtcNow()), spin.JackpotPrize);
        await PushAsync(call.Connection, "resultSpin", result).ConfigureAwait(false);
        await PushToAllAsync("UpdateJackpot", Game.Rooms.JackpotText()).ConfigureAwait(false);
        return null;
    }

    private Slot20Result Result(string player, int room, SlotSpin spin)
    {
        var betPerLine = SlotRooms.BetPerLine[room - 1];
        var jackpotEach = spin.JackpotCount > 0 ? spin.JackpotPrize / spin.JackpotCount : 0;
        var bonus = new Slot20Bonus();
        if (spin.HasBonus)
        {
            var (picks, prize) = Slot20BonusDraw.Draw(spin.BonusSymbols, betPerLine);
            bonus = new Slot20Bonus { StartBonus = spin.BonusSymbols, GoldMinerData = picks, PrizeValue = prize };
            Game.HoldBonus(player, spin.SpinId, room, prize);
        }
        return new Slot20Result
        {
            AccountID = ledger.Find(player)?.AccountId ?? 0,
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
    }

    private async Task<object?> FinishBonusGame(HubCall call)
    {
        var player = call.RequirePlayer();
        if (!long.TryParse(call.Argument<string>(1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var spinId))
            return null;
        var prize = Game.FinishBonus(player, spinId);
        if (prize > 0)
            await PushAsync(call.Connection, "BonusGameResult", 1, prize, Game.GoldOf(player)).ConfigureAwait(false);
        return null;
    }
}
